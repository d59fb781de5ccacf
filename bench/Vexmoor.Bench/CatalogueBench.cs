using System.Diagnostics;
using System.Globalization;
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Bench;

/// <summary>
/// The cost of building the aircraft catalogue: the registry's first build in a fresh process, as the game
/// makes it (every stated curve filled on the way, each class's constructor compiled, on all cores), and the
/// figure for the whole registry at that cost per record; then the curves filled again and every
/// catalogue class built again, warm.
/// </summary>
public static class CatalogueBench
{
    private static readonly int RegistrySize = AircraftRegistryOrder.Entries.Length;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void Run(TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        MissileCatalog.BuildList();
        GunCatalog.BuildList();
        double weapons = watch.Elapsed.TotalMilliseconds;

        watch.Restart();
        AircraftRegistry.BuildList();
        double first = watch.Elapsed.TotalMilliseconds;
        int registered = AircraftRegistry.GetCount();

        (string Name, StatedCurve Curve)[] curves = typeof(StatedCurve).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(StatedCurve).Namespace)
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
                .Where(f => f.FieldType == typeof(StatedCurve))
                .Select(f => (t.Name + "." + f.Name, (StatedCurve)f.GetValue(null)!)))
            .ToArray();
        int filled = curves.Sum(c => c.Curve.Values.Count);
        watch.Restart();
        const int rounds = 20;
        for (int r = 0; r < rounds; r++)
        {
            foreach ((_, StatedCurve c) in curves)
            {
                _ = CurveFillRule.Fill(c);
            }
        }
        double fillAgain = watch.Elapsed.TotalMilliseconds / rounds;

        Type[] classes = typeof(StatedCurve).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(StatedCurve).Namespace && typeof(AircraftType).IsAssignableFrom(t)
                && t.GetConstructor(Type.EmptyTypes) != null)
            .ToArray();
        watch.Restart();
        for (int r = 0; r < rounds; r++)
        {
            foreach (Type c in classes)
            {
                _ = Activator.CreateInstance(c);
            }
        }
        double warmPerRecord = watch.Elapsed.TotalMilliseconds / (rounds * classes.Length);

        output.WriteLine(string.Format(Inv, "weapon registries: {0:F1} ms", weapons));
        output.WriteLine(string.Format(Inv, "aircraft registry, first build on {0} cores: {1} records in {2:F1} ms ({3:F3} ms per record), the curves filled on the way", System.Environment.ProcessorCount, registered, first, first / registered));
        output.WriteLine(string.Format(Inv, "{0} records at that cost per record: {1:F1} ms", RegistrySize, first * RegistrySize / registered));
        output.WriteLine(string.Format(Inv, "every stated curve filled again: {0} curves ({1} values) in {2:F2} ms", curves.Length, filled, fillAgain));
        output.WriteLine(string.Format(Inv, "every catalogue class built again ({0} classes x {1}): {2:F3} ms per record", classes.Length, rounds, warmPerRecord));
    }
}
