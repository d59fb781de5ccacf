/*
 * Checks RegistryTable.Run from both sides: it must reject ids that form no unbroken run and
 * return a valid run in table order. Ids are taken from the live order table by place, so no type
 * is named.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

public sealed class RegistryTableTests
{
    private static string At(int place) => AircraftRegistryOrder.Entries[place].Id;

    /// <summary>Families that are no run of the table, by the places of their entries (-1: an id with none).</summary>
    public static TheoryData<string, int[]> NoRun => new()
    {
        { "entries apart", [0, 2] },
        { "an id twice", [3, 3] },
        { "an id without an entry", [4, -1] },
    };

    [Theory]
    [MemberData(nameof(NoRun))]
    public void AFamilyThatIsNoRunOfTheTableFails(string what, int[] places)
    {
        // The places [4, -1] become the fifth entry's id and a text that matches no entry.
        string[] ids = [.. places.Select(p => p < 0 ? "no such type" : At(p))];
        // Only an assertion failure counts; no exception, or one of another kind, fails the case.
        Assert.True(Record.Exception(() => RegistryTable.Run(ids)) is Xunit.Sdk.XunitException, what);
    }

    [Fact]
    public void ARunComesBackInTheTablesOrderWhateverOrderItIsNamedIn()
    {
        Assert.Equal([At(5), At(6), At(7)], RegistryTable.Run([At(7), At(5), At(6)]));
    }
}
