/*
 * Pins the finished values of the F-104 and F-105 records, mostly through Spots, whose rows name a
 * group of ids, a value and its expected number. Separate tests cover what a single number can't
 * show: missing guns, what the F-104S ASA changes against the F-104S, its registry level and the
 * choice of enemies. The class belongs to the static-state collection, so it doesn't run in
 * parallel with the other test classes of that collection.
 */
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Starfighter and Thunderchief families states of their finished records.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class StarfighterAndThunderchiefTests : FreshCatalogues
{
    private static readonly string[] F104 =
        ["F-104A", "F-104C", "F-104C_61", "F-104C_66", "CF-104", "CF-104_72", "CF-104_76", "F-104G", "F-104S", "F-104S_ASA"];

    private static readonly string[] F105 = ["F-105D", "F-105D_66"];

    /// <summary>
    /// A name such as thrustABVsMach[24]/thrustAB divides a table entry by the static thrust,
    /// because the finished table holds thrust and not a factor. The radar cross-sections have the
    /// form the Su-27 family derives from wing area: 18.22 * 18.22 * 0.005 = 1.659842 and 35.77 *
    /// 35.77 * 0.005 = 6.3974645. Where a length and a zero are both given, the zero is the last
    /// entry, as index 22 of 23.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (F104, "radarCrossSection", 1.659842),
        (F105, "radarCrossSection", 6.3974645),
        (F104, "cd0VsMach[10]", 3.551),
        (F104, "cd0VsMach[11]", 3.2610072),
        (F104, "cd0VsMach[12]", 2.682),
        (F105, "cd0VsMach[10]", 2.586),
        (F105, "cd0VsMach[11]", 2.4147585),
        (F105, "cd0VsMach[12]", 2.073),
        (F104, "cl0", 0),
        (F105, "cl0", 0),
        (F105, "cnBeta/area*span", 0.1),
        (F104, "cnBeta/area*span", 0.0671),
        (F105, "transonicGLimit", 6.5),
        (["F-104A", "F-104C", "F-104C_61", "F-104C_66", "CF-104", "CF-104_72", "CF-104_76", "F-104G"], "transonicGLimit", 7.33),
        (["F-104S", "F-104S_ASA"], "transonicGLimit", 6.5),
        (F104, "maxMachSeaLevel", 1.03),
        (F104, "maxSpeedAltitude", 12192),
        (F105, "maxSpeedAltitude", 12700),
        (["F-104A", "F-104C"], "thrustABVsMach.Length", 23),
        (["F-104A", "F-104C", "F-104C_61", "F-104C_66"], "thrustABVsMach[22]", 0),
        (["CF-104"], "thrustABVsMach.Length", 26),
        (["CF-104"], "thrustABVsMach[24]/thrustAB", 4.772),
        (["CF-104_72", "CF-104_76", "F-104G", "F-104S", "F-104S_ASA"], "thrustMilVsMach.Length", 25),
        (["F-104S"], "thrustABVsMach[23]/thrustAB", 4.571),
        (F105, "thrustABVsMach.Length", 24),
        (F105, "thrustMilVsMach[22]/thrustMil", 1.849),
        (["F-104A"], "thrustVsAltitude[29]", 0.115),
        (["F-104A"], "thrustVsAltitude[30]", 0),
        (["F-104C", "F-104S"], "thrustVsAltitude.Length", 32),
        (["F-104C", "F-104S"], "thrustVsAltitude[31]", 0),
        (["CF-104", "F-104G"], "thrustVsAltitude[28]", 0),
        (F105, "thrustVsAltitude[26]", 0.084),
        (F105, "thrustVsAltitude[27]", 0),
        (["CF-104", "F-104S", "F-104S_ASA"], "gunAmmo", 0),
        (["CF-104_72", "F-104G"], "gunAmmo", 725),
        (F105, "gunAmmo", 1028),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Both numbers are rounded to 7 decimals before they are compared, which is why derived
        // values are written with that many.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheCanadianAndItalianStandardsCarryNoGunUntilTheCf104GetsItBack()
    {
        foreach (string id in new[] { "CF-104", "F-104S", "F-104S_ASA" })
        {
            AircraftType t = CatalogueSpots.Find(id);
            // An unarmed type has null gun arrays, not empty ones, so code that reads them must
            // expect null.
            Assert.True(t.gunNames == null && t.gunCounts == null && t.gunPositions == null, id);
            Assert.Equal(0.0, t.gunFireRate);
        }
        AircraftType back = CatalogueSpots.Find("CF-104_72");
        Assert.Equal(["20MM_M61A1"], back.gunNames!);
        Assert.True(back.gunFireRate > 0);
    }

    /// <summary>
    /// The F-104S ASA's record is the F-104S's but for what it writes and what its <c>FinishLoadout</c> works out
    /// again from the new missiles and radar: every converted coefficient, curve and position stays bit for bit.
    /// </summary>
    [Fact]
    public void TheAsaDiffersFromTheF104sOnlyInWhatItWritesAndTheLoadOutValues()
    {
        string[] written = ["flagA", "id", "displayName", "firstYear", "lastYear", "excludedUnlessFlag", "modelName", "description", "storeNames", "radarName", "radarRange"];
        // Both records come from parameterless constructors, so a level given by the registry
        // can't show up as a difference.
        AircraftType variant = new AircraftF104S_ASA();
        AircraftType parent = new AircraftF104S();
        List<string> differ = RecordComparison.Differences(variant, parent);
        // The two checks work in opposite directions: this one rejects a difference that isn't
        // listed, the next one rejects a listed name that no longer differs.
        Assert.Empty(differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        Assert.Empty(written.Except(differ));
        // The engagement range is not written by the variant, so its difference shows that the
        // load-out values were worked out again.
        Assert.Contains("engageRange", differ);
        Assert.Empty(RecordComparison.SharedArrays(variant, parent));
    }

    [Fact]
    public void TheAsaEntryCarriesItsLevelAndKeepsItsStoredFlagCleared()
    {
        AircraftType asa = AircraftRegistry.FindById("F-104S_ASA")!;
        Assert.Equal((30, false), (asa.unlockLevel, asa.flagA));
        // The level comes from the registry entry alone; a record built without an argument stays
        // at 0.
        Assert.Equal(0, new AircraftF104S_ASA().unlockLevel);
        // Passing a level must not touch the flag, whatever the number, so 12 is used here and not
        // the entry's 30.
        Assert.True(new AircraftF104S_ASA(12).flagA == new AircraftF104S_ASA().flagA);
    }

    /// <summary>Whether the mission's enemy choice can pick each type, and why not.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-104A", true }, { "F-104C", true }, { "F-104C_61", true }, { "F-104C_66", true }, { "CF-104", true },
        { "CF-104_72", true }, { "CF-104_76", true }, { "F-104G", true }, { "F-104S", true }, { "F-104S_ASA", true },
        { "F-105D", false }, { "F-105D_66", false }, // not fighters
    };

    /// <summary>
    /// Nothing ties EnemyChoice to the F104 and F105 lists, so a new type needs its own row there.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
