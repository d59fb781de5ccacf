using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// A family's entries as the registry's order table holds them. A family's test names its types but never writes
/// their order, their places or their neighbours: those are the table's, and the registry order test alone pins
/// them, so that adding a type touches no other family's test.
/// </summary>
internal static class RegistryTable
{
    /// <summary>
    /// The family's ids in the table's order. Fails unless every id has its one entry and the entries stand side by
    /// side, one run of the table.
    /// </summary>
    public static string[] Run(IEnumerable<string> ids)
    {
        string[] family = [.. ids];
        Assert.Equal(family.Length, family.Distinct(StringComparer.Ordinal).Count());
        int[] places = [.. family.Select(id => Array.FindIndex(AircraftRegistryOrder.Entries, e => e.Id == id))];
        Assert.All(family.Zip(places), p => Assert.True(p.Second >= 0, $"{p.First} has no entry in the registry's order table"));
        int first = places.Min();
        Assert.Equal(Enumerable.Range(first, family.Length), places.Order());
        return [.. AircraftRegistryOrder.Entries.Skip(first).Take(family.Length).Select(e => e.Id)];
    }
}
