using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>Every catalogue class with a parameterless constructor, registered or not, found by reflection.</summary>
internal static class CatalogueClasses
{
    public static readonly Type[] All = typeof(StatedCurve).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(StatedCurve).Namespace && typeof(AircraftType).IsAssignableFrom(t)
            && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    public static TheoryData<string> Names => [.. All.Select(t => t.Name)];

    /// <summary>A new record of the named class, through its parameterless constructor.</summary>
    public static AircraftType Build(string className) =>
        (AircraftType)Activator.CreateInstance(All.Single(t => t.Name == className))!;

    /// <summary>The class name of an id: "Aircraft" and the id without hyphens (an unregistered base may end in "Base").</summary>
    public static string ClassName(string id) => "Aircraft" + id.Replace("-", "", StringComparison.Ordinal);

    /// <summary>Whether the registry builds an instance of the class.</summary>
    public static bool IsRegistered(string className) => AircraftRegistry.GetAll().Any(t => t.GetType().Name == className);
}
