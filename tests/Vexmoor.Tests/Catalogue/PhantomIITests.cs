using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheets of the Phantom II family state of their finished records.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class PhantomIITests : FreshCatalogues
{
    private static readonly string[] F4B = ["F-4B", "F-4B_65", "F-4B_67"];

    private static readonly string[] F4D = ["F-4D", "F-4D_67", "F-4D_75"];

    private static readonly string[] F4E = ["F-4E", "F-4E_72", "F-4E_75"];

    private static readonly string[] Early = [.. F4B, "F-4C", .. F4D, .. F4E];

    private static double Deg(double degrees) => degrees * System.Math.PI / 180.0;

    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        ([.. F4B, "F-4C", .. F4D], "cnBeta/area*span", 0.0975),
        (["F-4E", "F-4E_72", "F-4E_75"], "cnBeta/area*span", 0.1),
        (Early, "radarCrossSection", 49.24 * 49.24 * 0.005),
        (Early, "maxMachSeaLevel", 0.98),
        (Early, "maxSpeedAltitude", 15849.6),
        (Early, "viewerDistance", 9.37),
        (Early, "transonicGLimit", 6.5),
        (Early, "throttleStep", 0.65),
        ([.. F4B, "F-4C", .. F4D], "cd0VsMach[10]", 2.465),
        ([.. F4B, "F-4C", .. F4D], "cd0VsMach[21]", 1.802),
        (["F-4E"], "cd0VsMach[10]", 2.406),
        (["F-4E_72", "F-4E_75"], "cd0VsMach[10]", 2.036),
        (["F-4E_72", "F-4E_75"], "cd0VsMach[11]", 2.289),
        (Early, "cd0VsMach.Length", 22),
        (["F-4B"], "liftVsMach[6]", 0.996),
        (["F-4E"], "liftVsMach[21]", 0.694),
        (["F-4D_75"], "liftVsMach[7]", 0.969),
        (Early, "rollVsMach@0", 1.105),
        (Early, "rollVsMach@1.1", 0.81),
        (Early, "rollVsMach@2.5", 0.215),
        (Early, "thrustABVsMach[21]/thrustAB", 4.069),
        (Early, "thrustABVsMach@2.2", 0),
        (Early, "thrustABVsMach@2.5", 0),
        (Early, "thrustMilVsMach[20]/thrustMil", 1.889),
        (Early, "thrustMilVsMach@2.2", 0),
        ([.. F4B, "F-4C", .. F4D], "thrustVsAltitude@18288", 0),
        ([.. F4B, "F-4C", .. F4D], "thrustVsAltitude[29]", 0.115),
        (F4E, "thrustVsAltitude[30]", 0.105),
        (F4E, "thrustVsAltitude@18897.6", 0),
        (Early, "thrustVsAltitude@6096", 0.578),
        (["F-4E_72", "F-4E_75"], "alphaAnimTable[0]", Deg(13.5)),
        (["F-4E_72", "F-4E_75"], "alphaAnimTable[1]", Deg(14.5)),
        (["F-4E_72", "F-4E_75"], "slatAlpha", Deg(2)),
        (["F-4E_72", "F-4E_75"], "alphaMax", Deg(26.37)),
        ([.. F4B, "F-4C", "F-4D", "F-4D_67", "F-4E"], "alphaMax", Deg(24.37)),
        (["F-4D", "F-4D_67", "F-4D_75"], "gunAmmo", 1200),
        (F4E, "gunAmmo", 639),
        ([.. F4B, "F-4C"], "gunAmmo", 0),
        ([.. F4B, "F-4C"], "gunFireRate", 0),
        (["F-4B_67"], "decoys", 3),
        (["F-4E_75", "F-4D_75"], "decoys", 6),
        (["F-4E_75", "F-4D_75", "F-4B_67"], "decoyDirection", 10),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    /// <summary>Each of the three hardpoint layouts by one of its wing and one of its fuselage stations.</summary>
    public static TheoryData<string, int, Vector3D, Angles3D> Hardpoints => new()
    {
        { "F-4B", 0, new(-2.39, 0.93, -1.18), new(0, -1, 90) },
        { "F-4B", 4, new(-0.5, 3.37, -0.94), new(2, 0, 47) },
        { "F-4C", 3, new(1.71, 0.93, -1.18), new(0, -1, 90) },
        { "F-4D", 0, new(-2.3, 0.93, -1.25), new(0, -1, 45) },
        { "F-4D", 7, new(1.08, -2.35, -0.97), new(0, 2, 40) },
        { "F-4D_67", 0, new(-2.39, 0.93, -1.12), new(0, -1, 90) },
        { "F-4E", 1, new(2.39, 0.93, -1.12), new(0, -1, -90) },
        { "F-4E_75", 5, new(0.5, 3.37, -0.94), new(-2, 0, 43) },
        { "F-4D_75", 6, new(-1.08, -2.35, -0.97), new(0, 2, 50) },
    };

    [Theory]
    [MemberData(nameof(Hardpoints))]
    public void HardpointsStandWhereTheirLayoutPutsThem(string id, int index, Vector3D position, Angles3D angles)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(position, t.hardpoints![index]);
        Assert.Equal((angles.pitch, angles.yaw, angles.roll), (t.hardpointAngles![index].pitch, t.hardpointAngles[index].yaw, t.hardpointAngles[index].roll));
    }

    [Fact]
    public void TheFifthF4bHardpointIsRolledAndYawedAsStored()
    {
        Angles3D a = CatalogueSpots.Find("F-4B").hardpointAngles![4];
        Assert.Equal((0.0, 2.0, 47.0), (a.pitch, a.yaw, a.roll));
    }

    /// <summary>Which guns each line carries: none on the F-4B line and the F-4C, pods on the F-4D line, the cannon on the F-4E.</summary>
    public static TheoryData<string, string?, bool> Guns => new()
    {
        { "F-4B", null, false }, { "F-4B_65", null, false }, { "F-4B_67", null, false }, { "F-4C", null, false },
        { "F-4D", "GP_SUU16", true }, { "F-4D_67", "GP_SUU23", true }, { "F-4D_75", "GP_SUU23", true },
        { "F-4E", "20MM_M61A1", false }, { "F-4E_72", "20MM_M61A1", false }, { "F-4E_75", "20MM_M61A1", false },
    };

    [Theory]
    [MemberData(nameof(Guns))]
    public void EachLineCarriesItsGun(string id, string? gun, bool pod)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(gun, t.gunNames?.Single());
        Assert.Equal(pod, t.gunPod);
        Assert.Equal(gun == null, t.gunPositions == null && t.gunCounts == null);
        Assert.Equal(gun != null, t.gunFireRate > 0);
    }

    [Fact]
    public void TheF4eLineNamesItsOwnLoadingPictureUntil1975()
    {
        Assert.Equal(["loading_f4e", "loading_f4e", null], F4E.Select(id => CatalogueSpots.Find(id).loadingImage));
        Assert.All(Early.Except(F4E), id => Assert.Null(CatalogueSpots.Find(id).loadingImage));
    }

    /// <summary>
    /// The F-4D of 1967 is the F-4D's record but for what it writes and what its <c>FinishLoadout</c> works out
    /// again: every converted coefficient and curve stays bit for bit, and its hit points follow its own durability.
    /// </summary>
    [Fact]
    public void TheF4d67DiffersFromTheF4dOnlyInWhatItWritesAndTheLoadOutValues()
    {
        string[] written =
        [
            "id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "airRatingBonus", "description", "fixedEquipMass",
            "durability", "storeNames", "hardpoints", "hardpointAngles", "gunNames", "rwrLevel", "ecmStrength", "ecmPod",
        ];
        AircraftType variant = new AircraftF4D_67();
        AircraftType parent = new AircraftF4D();
        List<string> differ = RecordComparison.Differences(variant, parent);
        Assert.Empty(differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        Assert.Empty(written.Except(differ));
        Assert.Empty(RecordComparison.SharedArrays(variant, parent));
        Assert.Equal(1.1 / 1.0, variant.hitPoints / parent.hitPoints, 9);
    }

    [Fact]
    public void TheEarlyEntriesStandInOrderAndTheF4dOf1975IsNotRegistered()
    {
        string[] order = ["F-4B", "F-4B_65", "F-4B_67", "F-4C", "F-4D", "F-4D_67", "F-4E", "F-4E_72", "F-4E_75"];
        Assert.Equal(Enumerable.Range(20, 9), order.Select(AircraftRegistry.IndexOf));
        Assert.Null(AircraftRegistry.FindById("F-4D_75"));
        Assert.Equal(-1, AircraftRegistry.IndexOf("F-4D_75"));
        Assert.False(new AircraftF4D_75().flagA);
    }

    [Fact]
    public void TheHiddenConstructorsChangeOnlyTheHiddenFlagAndNoEntryIsHidden()
    {
        (AircraftType Hidden, AircraftType Plain)[] pairs =
        [
            (new AircraftF4C(true), new AircraftF4C()), (new AircraftF4D(true), new AircraftF4D()),
            (new AircraftF4E(true), new AircraftF4E()), (new AircraftF4E_72(true), new AircraftF4E_72()),
            (new AircraftF4E_75(true), new AircraftF4E_75()),
        ];
        Assert.All(pairs, p => Assert.Equal(["hidden"], RecordComparison.Differences(p.Hidden, p.Plain)));
        Assert.All(Early.Except(["F-4D_75"]), id => Assert.False(AircraftRegistry.FindById(id)!.hidden));
    }

    /// <summary>Whether the mission's enemy choice can pick each type: every registered Phantom is a common fighter.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-4B", true }, { "F-4B_65", true }, { "F-4B_67", true }, { "F-4C", true }, { "F-4D", true },
        { "F-4D_67", true }, { "F-4E", true }, { "F-4E_72", true }, { "F-4E_75", true },
    };

    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
