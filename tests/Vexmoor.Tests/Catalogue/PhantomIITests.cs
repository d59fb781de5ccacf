/*
 * Checks the Phantom II records against stated values, hardpoint layouts, guns and registration,
 * first for the early lines and then for the later ones. Arrays of ids group types that share a
 * value, and `CatalogueSpots.Rows` turns each group into theory rows whose text names the value to
 * read. Other tests compare a variant with its parent, or a registered entry with a newly built
 * record, and name the fields allowed to differ. A few types can be built but are not registered,
 * so tests that use the registry directly leave them out or expect them to be absent.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheets of the Phantom II family state of their finished records.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class PhantomIITests : FreshCatalogues
{
    private static readonly string[] F4B = ["F-4B", "F-4B_65", "F-4B_67"];

    /// <summary>
    /// The F-4D_75 can be built but is not registered, so tests that call
    /// `AircraftRegistry.FindById` must leave it out of this group.
    /// </summary>
    private static readonly string[] F4D = ["F-4D", "F-4D_67", "F-4D_75"];

    private static readonly string[] F4E = ["F-4E", "F-4E_72", "F-4E_75"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// arrays it spreads. Moved above them, it would read null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly string[] Early = [.. F4B, "F-4C", .. F4D, .. F4E];

    private static readonly string[] F4F = ["F-4F", "F-4F_80", "F-4F_ICE"];

    /// <summary>
    /// The F-4J_72 is a stage between the other two that is not registered, though its values are
    /// still tested.
    /// </summary>
    private static readonly string[] F4J = ["F-4J", "F-4J_72", "F-4J_74"];

    /// <summary>
    /// The F-4K and F-4M lines are grouped because they share drag, roll and thrust curves, which
    /// are shorter than those of the F-4J line.
    /// </summary>
    private static readonly string[] Spey = ["F-4K", "F-4K_75", "F-4M", "F-4M_75", "F-4M_80"];

    /// <summary>
    /// Like `Early`, this depends on the arrays above it. It also holds `F-4SBase`, which is a name
    /// for this test class only: the record it stands for has the id F-4S.
    /// </summary>
    private static readonly string[] Late = [.. F4F, .. F4J, .. Spey, "F-4N", "F-4S", "F-4SBase"];

    /// <summary>The later registered entries.</summary>
    private static readonly string[] LaterEntries = ["F-4F", "F-4F_80", "F-4F_ICE", "F-4J", "F-4J_74", "F-4K", "F-4K_75", "F-4M", "F-4M_75", "F-4M_80", "F-4N", "F-4S"];

    /// <summary>
    /// The records keep angles in radians while the rows state degrees; 13.5 degrees becomes about
    /// 0.2356.
    /// </summary>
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
        // `Find` also has to supply types the registry lacks, since F-4D_75 is among the rows.
        // Seven decimals absorb the rounding from unit conversion and from dividing scales back
        // out.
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

    /// <summary>
    /// Indexes count from zero, so index 4 is the fifth station. The expected angles are given as
    /// yaw, pitch, roll, which is the constructor's order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hardpoints))]
    public void HardpointsStandWhereTheirLayoutPutsThem(string id, int index, Vector3D position, Angles3D angles)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(position, t.hardpoints![index]);
        // Compares the components as a tuple, so a failure shows which of the three angles is off.
        Assert.Equal((angles.pitch, angles.yaw, angles.roll), (t.hardpointAngles![index].pitch, t.hardpointAngles[index].yaw, t.hardpointAngles[index].roll));
    }

    [Fact]
    public void TheFifthF4bHardpointIsRolledAndYawedAsStored()
    {
        // The layout rows build their expected angles with the constructor, so swapped pitch and
        // yaw arguments could pass there unnoticed. Naming the components here pins which is
        // which: the 2 is yaw and the 47 is roll.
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
        // A gunless type has a null name array, not an empty one, and `Single` would throw on an
        // empty array or on a second gun.
        Assert.Equal(gun, t.gunNames?.Single());
        Assert.Equal(pod, t.gunPod);
        // Without a gun both arrays must be null. With one, this line asks only that at least one
        // of them is present.
        Assert.Equal(gun == null, t.gunPositions == null && t.gunCounts == null);
        Assert.Equal(gun != null, t.gunFireRate > 0);
    }

    [Fact]
    public void TheF4eLineNamesItsOwnLoadingPictureUntil1975()
    {
        // The expected list follows the order of `F4E`, so the null belongs to the F-4E_75.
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
        // The names are compared as text with what `Differences` reports, so renaming a record
        // field means changing them here too.
        string[] written =
        [
            "id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "airRatingBonus", "description", "fixedEquipMass",
            "durability", "storeNames", "hardpoints", "hardpointAngles", "gunNames", "rwrLevel", "ecmStrength", "ecmPod",
        ];
        AircraftType variant = new AircraftF4D_67();
        AircraftType parent = new AircraftF4D();
        List<string> differ = RecordComparison.Differences(variant, parent);
        // The two checks work in opposite directions. This one rejects a difference that is
        // neither listed nor recomputed by the load-out; the next rejects a listed name that no
        // longer differs.
        Assert.Empty(differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        Assert.Empty(written.Except(differ));
        Assert.Empty(RecordComparison.SharedArrays(variant, parent));
        // Hit points scale with durability, here 1.1 against the parent's 1.0, so a variant that
        // changed its durability without recomputing them would give a ratio of 1.
        Assert.Equal(1.1 / 1.0, variant.hitPoints / parent.hitPoints, 9);
    }

    [Fact]
    public void TheEarlyEntriesStandSideBySideAndTheF4dOf1975IsNotRegistered()
    {
        RegistryTable.Run(["F-4B", "F-4B_65", "F-4B_67", "F-4C", "F-4D", "F-4D_67", "F-4E", "F-4E_72", "F-4E_75"]);
        // Absence is checked through both lookups, by record and by index, and the type is then
        // built directly to show that it still exists.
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
        // Each pair differs only in the constructor argument, so a constructor that skipped part
        // of the setup when hidden would report more than this one field.
        Assert.All(pairs, p => Assert.Equal(["hidden"], RecordComparison.Differences(p.Hidden, p.Plain)));
        // The F-4D_75 is taken out because its lookup gives null, which would fail on the member
        // access.
        Assert.All(Early.Except(["F-4D_75"]), id => Assert.False(AircraftRegistry.FindById(id)!.hidden));
    }

    /// <summary>Whether the mission's enemy choice can pick each type: every registered Phantom is a common fighter.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-4B", true }, { "F-4B_65", true }, { "F-4B_67", true }, { "F-4C", true }, { "F-4D", true },
        { "F-4D_67", true }, { "F-4E", true }, { "F-4E_72", true }, { "F-4E_75", true },
    };

    /// <summary>
    /// The enemy expectation stands in the row and is not derived from the record, so a change to
    /// the data can't quietly change the expected answer too.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);

    /// <summary>
    /// Table ends differ by line. With Mach steps of 0.1 the F-4J's last afterburning factor is
    /// entry 22, before the zero at Mach 2.3, while the F-4K and F-4M stop at entry 20 and reach
    /// zero at 2.1. The altitude curves end at 30 steps of 609.6 (18288) or at 31 (18897.6).
    /// </summary>
    public static TheoryData<string, string, double> LateSpots => CatalogueSpots.Rows(
    [
        (F4F, "cnBeta/area*span", 0.1),
        ([.. F4J, .. Spey, "F-4N", "F-4S"], "cnBeta/area*span", 0.0975),
        (Late, "maxMachSeaLevel", 0.98),
        (Late, "transonicGLimit", 6.5),
        (["F-4F", .. F4J, .. Spey, "F-4N", "F-4S"], "viewerDistance", 9.37),
        (["F-4F_80", "F-4F_ICE"], "viewerDistance", 10.03),
        (F4F, "cd0VsMach[11]", 2.289),
        (F4J, "cd0VsMach.Length", 23),
        (F4J, "cd0VsMach[22]", 1.756),
        (Spey, "cd0VsMach.Length", 21),
        (Spey, "cd0VsMach[20]", 1.851),
        (["F-4N"], "cd0VsMach[21]", 1.802),
        (["F-4S"], "cd0VsMach[10]", 2.073),
        (["F-4S"], "cd0VsMach[11]", 2.379),
        ([.. F4F, "F-4N", "F-4S"], "thrustABVsMach@2.2", 0),
        ([.. F4F, "F-4N", "F-4S"], "thrustABVsMach[21]/thrustAB", 4.069),
        (F4J, "thrustABVsMach[22]/thrustAB", 4.335),
        (F4J, "thrustABVsMach@2.3", 0),
        (F4J, "thrustMilVsMach@2.3", 0),
        (Spey, "thrustABVsMach[20]/thrustAB", 3.131),
        (Spey, "thrustABVsMach@2.1", 0),
        (Spey, "thrustMilVsMach[20]/thrustMil", 2.704),
        (Spey, "thrustMilVsMach@2.1", 0),
        ([.. F4F, .. F4J], "thrustVsAltitude@18897.6", 0),
        ([.. F4F, .. F4J], "thrustVsAltitude[30]", 0.105),
        (Spey, "thrustVsAltitude@18288", 0),
        (Spey, "thrustVsAltitude[1]", 0.94),
        (["F-4N", "F-4S"], "thrustVsAltitude@18288", 0),
        (F4J, "rollVsMach[22]", 0.208),
        (Spey, "rollVsMach[20]", 0.221),
        ([.. F4F, "F-4S"], "alphaAnimTable[0]", Deg(13.5)),
        ([.. F4F, "F-4S"], "alphaAnimTable[1]", Deg(14.5)),
        ([.. F4F, "F-4S"], "slatAlpha", Deg(2)),
        (F4F, "gunAmmo", 639),
        (["F-4M", "F-4M_75", "F-4M_80"], "gunAmmo", 1200),
        ([.. F4J, "F-4K", "F-4K_75", "F-4N", "F-4S"], "gunAmmo", 0),
        (["F-4J_74"], "durability", 1.2),
        (["F-4J_74"], "ratingAdjust", 0),
        (["F-4J_72"], "ratingAdjust", 1),
        (["F-4J"], "durability", 1.1),
        (["F-4F_ICE"], "fixedEquipMass", 285.76),
        (["F-4F_ICE"], "radarRange", 64820),
        (["F-4S"], "radarRange", 52967.2),
    ]);

    [Theory]
    [MemberData(nameof(LateSpots))]
    public void LaterRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // `F-4SBase` is built directly because its record carries the id F-4S, and a lookup by
        // that id yields the derived `AircraftF4S` instead.
        AircraftType t = id == "F-4SBase" ? new AircraftF4SBase() : CatalogueSpots.Find(id);
        Assert.Equal(expected, CatalogueSpots.Value(t, value), 7);
    }

    /// <summary>Each of the later layouts by one of its stations: the German wing at its own height, the ICE's three fuselage stations, the British wing spacing.</summary>
    public static TheoryData<string, int, Vector3D, Angles3D> LateHardpoints => new()
    {
        { "F-4F", 0, new(-2.39, 0.93, -1.12), new(0, -1, 90) },
        { "F-4F_ICE", 4, new(0.5, 3.37, -0.929), new(-2, 0, 43) },
        { "F-4F_ICE", 6, new(1.08, -2.35, -0.959), new(0, 2, 40) },
        { "F-4J_74", 4, new(-0.5, 3.37, -0.94), new(2, 0, 47) },
        { "F-4K", 0, new(-2.3, 0.93, -1.18), new(0, -1, 90) },
        { "F-4M_80", 3, new(1.8, 0.93, -1.18), new(0, -1, 90) },
        { "F-4S", 7, new(1.08, -2.35, -0.97), new(0, 2, 40) },
    };

    /// <summary>
    /// Calls the early layout test as a plain method, so both sets of rows are held to the same
    /// comparison and a change there affects both.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateHardpoints))]
    public void LaterHardpointsStandWhereTheirLayoutPutsThem(string id, int index, Vector3D position, Angles3D angles) =>
        HardpointsStandWhereTheirLayoutPutsThem(id, index, position, angles);

    [Fact]
    public void TheF4j74KeepsTheF4jsFinishedValuesAndItsOwnLoadOutAfterBothLoadOutRuns()
    {
        AircraftType j74 = CatalogueSpots.Find("F-4J_74");
        AircraftType j = CatalogueSpots.Find("F-4J");
        Assert.Equal("", j74.modelName);
        Assert.Equal("F-4J_74", j74.GetAnimationBaseName());
        Assert.Equal("F-4J", new AircraftF4J_72().modelName);
        Assert.Equal((1.2, 0, 50.0, 6, true), (j74.durability, j74.ratingAdjust, j74.ecmStrength, j74.decoys, j74.flagW));
        // Durability rises from 1.1 to 1.2, so hit points must rise by the same ratio, about
        // 1.0909.
        Assert.Equal(1.2 / 1.1, j74.hitPoints / j.hitPoints, 9);
        Assert.Equal(["AIM-9H", "AIM-7E-2"], j74.storeNames!);
        Assert.Equal([4, 4], j74.storeCounts!);
        string[] written =
        [
            "id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "modelName", "description", "durability", "storeNames",
            "ecmStrength", "decoys",
        ];
        List<string> differ = RecordComparison.Differences(j74, j);
        // As for the F-4D_67, the check runs both ways: no unlisted difference beyond the load-out
        // values, and no listed field that has stayed the same.
        Assert.Empty(differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        Assert.Empty(written.Except(differ));
        Assert.Empty(RecordComparison.SharedArrays(new AircraftF4J_74(), new AircraftF4J()));
        var again = new AircraftF4J_74();
        // Building has already finished the load-out. A second run must change nothing, which
        // would fail if the method added masses or counts to its earlier result instead of working
        // them out anew.
        again.FinishLoadout();
        Assert.Empty(RecordComparison.Differences(again, new AircraftF4J_74()));
    }

    [Fact]
    public void TheF4sIsItsBaseButForTheModelNameAndTheStoredFlag()
    {
        AircraftType s = CatalogueSpots.Find("F-4S");
        var grey = new AircraftF4SBase();
        // `IsType` demands the exact class. Since both classes use the same id, this is what
        // proves the lookup gives the derived one and not its base.
        Assert.IsType<AircraftF4S>(s);
        // The names are sorted, so the expected pair has to stay in alphabetical order.
        Assert.Equal(["flagA", "modelName"], RecordComparison.Differences(s, grey).Order());
        Assert.Equal(("F-4S", true, "F-4S_GREY", false), (s.modelName, s.flagA, grey.modelName, grey.flagA));
        Assert.Equal(("F-4S", "F-4S"), (grey.id, s.id));
        Assert.Empty(RecordComparison.SharedArrays(s, grey));
    }

    [Fact]
    public void TheIceEntryCarriesItsLevelAndItsOwnLoadOut()
    {
        AircraftType ice = AircraftRegistry.FindById("F-4F_ICE")!;
        var plain = new AircraftF4F_ICE();
        Assert.Equal((42, false), (ice.unlockLevel, ice.flagA));
        // The level of 42 is on the registered entry but not on a newly built record, so the
        // constructor doesn't set it. Code that needs the level has to take the registered entry.
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(ice, plain));
        AircraftType f80 = CatalogueSpots.Find("F-4F_80");
        // Loaded mass must exceed the F-4F_80's by exactly the fixed equipment of 285.76 and three
        // AIM-120A. The missile mass is read from the catalogue, so the test follows a change
        // there.
        double missiles = 3 * MissileCatalog.FindById("AIM-120A")!.mass;
        Assert.Equal(f80.loadedMass + 285.76 + missiles, ice.loadedMass, 6);
        Assert.Equal(["AIM-9L", "AIM-120A"], ice.storeNames!);
        Assert.Equal(7, ice.hardpoints!.Length);
    }

    [Fact]
    public void TheLaterEntriesStandSideBySideAndTheirStagesAreNotRegistered()
    {
        RegistryTable.Run(LaterEntries);
        // The F-4J_72 is missing from the registry although the F-4J_74 is present, so a
        // registered entry doesn't imply that the stages before it are registered.
        Assert.Null(AircraftRegistry.FindById("F-4J_72"));
        Assert.Equal(-1, AircraftRegistry.IndexOf("F-4J_72"));
    }

    [Fact]
    public void WithoutTheFullListTheF4jIsTheOnlyLaterPhantomOffered()
    {
        // The year 2050 is late enough that no first year holds a type back, which leaves the
        // missing full list to explain why the others are not offered. The ids must be registered
        // ones, or `IndexOf` would pass on -1.
        Assert.Equal(["F-4J"], LaterEntries.Where(id => CatalogueSpots.Offered(AircraftRegistry.IndexOf(id), 2050, fullList: false)));
    }

    /// <summary>Whether the enemy choice can pick each later type.</summary>
    public static TheoryData<string, bool> LateEnemyChoice => new()
    {
        { "F-4F", true }, { "F-4F_80", true }, { "F-4F_ICE", true }, { "F-4J", true }, { "F-4J_74", true }, { "F-4K", true },
        { "F-4K_75", true }, { "F-4M", true }, { "F-4M_75", true }, { "F-4M_80", true }, { "F-4N", true }, { "F-4S", true },
    };

    /// <summary>
    /// Uses the same shared check as the early types; the rows leave out the F-4J_72 and the F-4S
    /// base, which have no registry entry of their own.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateEnemyChoice))]
    public void LaterTypesAreOfferedFromTheirFirstYearAndChosenAsEnemies(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
