/*
 * Checks the finished Super Hornet records against fixed numbers, and the registry against the ids
 * it should and should not hold. The id groups at the top feed everything below: theories turn
 * them into rows and facts loop over them. Records come from the registry, from CatalogueSpots or
 * from a direct constructor call, and several tests compare two of these to show that building one
 * variant leaves another untouched. The registry is static state, so the class sits in a shared
 * xunit collection, whose tests do not run in parallel with each other.
 */
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Super Hornet family states of its finished records, its upgrade chains and its bays.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SuperHornetTests : FreshCatalogues
{
    /// <summary>
    /// F-18E_19 is left out because its drag, thrust and signatures have rows of their own; a test
    /// that means the whole single-seat group uses SingleSeat instead.
    /// </summary>
    private static readonly string[] SingleSeatLine = ["F-18E", "F-18E_05", "F-18E_07", "F-18E_16"];

    private static readonly string[] TwoSeatLine = ["F-18F", "F-18F_05", "F-18F_07", "F-18F_16"];

    private static readonly string[] BlockIII = ["F-18E_19", "F-18F_19"];

    /// <summary>
    /// The six records at ecmStrength 80, between the 70 of the two base types and the 85 of Block
    /// III. Two of them have no registry entry, so this group cannot be looked up through FindById.
    /// </summary>
    private static readonly string[] BlockII = ["F-18E_05", "F-18E_07", "F-18E_16", "F-18F_05", "F-18F_07", "F-18F_16"];

    /// <summary>
    /// Ten ids: four, four and two. Static field initializers run from top to bottom, so this has
    /// to stay below the three arrays it spreads; above them it would spread null and the class
    /// would fail to initialise.
    /// </summary>
    private static readonly string[] All = [.. SingleSeatLine, .. TwoSeatLine, .. BlockIII];

    private static readonly string[] Apg79 = ["F-18E_07", "F-18E_16", "F-18F_07", "F-18F_16", .. BlockIII];

    private static readonly string[] TwoSeat = [.. TwoSeatLine, "F-18F_19"];

    private static readonly string[] SingleSeat = [.. SingleSeatLine, "F-18E_19"];

    /// <summary>
    /// These types can be constructed but not found in the registry. They stay in All, so loops
    /// over All fetch records through CatalogueSpots.Find, where AircraftRegistry.FindById would
    /// give null.
    /// </summary>
    private static readonly string[] Unregistered = ["F-18E_07", "F-18F_07"];

    /// <summary>
    /// Each tuple names a group of ids, a value and its number, and becomes one theory row per id,
    /// so (BlockIII, "thrustAB", 234870) stands for two rows. A slash makes a ratio, which lets one
    /// row cover both engine ratings: 0.98 means 191810.5 at 195725 and 230172.6 at 234870. The ids
    /// of a group must agree on the number, so a variant that departs from it has to leave the
    /// group and get its own row.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        ([.. SingleSeatLine, .. TwoSeatLine], "cd0VsMach[9]", 1.108),
        ([.. SingleSeatLine, .. TwoSeatLine], "cd0VsMach[10]", 3.24),
        ([.. SingleSeatLine, .. TwoSeatLine], "cd0VsMach[19]", 1.724),
        (All, "cd0VsMach[6]", 0.981),
        (All, "cd0VsMach.Length", 20),
        (["F-18E_19"], "cd0VsMach[9]", 1.161),
        (["F-18E_19"], "cd0VsMach[10]", 4.05),
        (["F-18E_19"], "cd0VsMach[19]", 2.156),
        (["F-18F_19"], "cd0VsMach[9]", 1.151),
        (["F-18F_19"], "cd0VsMach[10]", 3.888),
        (["F-18F_19"], "cd0VsMach[19]", 2.069),
        (All, "liftVsMach[4]", 1),
        (SingleSeatLine, "liftVsMach[8]", 0.935),
        (SingleSeatLine, "liftVsMach[9]", 0.935),
        (SingleSeatLine, "liftVsMach[10]", 0.816),
        ([.. TwoSeatLine, .. BlockIII], "liftVsMach[8]", 0.936),
        ([.. TwoSeatLine, .. BlockIII], "liftVsMach[9]", 0.936),
        (TwoSeatLine, "liftVsMach[19]", 0.816),
        (BlockIII, "liftVsMach[10]", 0.817),
        (BlockIII, "liftVsMach[19]", 0.817),
        (All, "liftVsMach.Length", 20),
        (SingleSeatLine, "rollVsMach[0]", 1.134),
        (SingleSeatLine, "rollVsMach[9]", 0.926),
        (SingleSeatLine, "rollVsMach[19]", 0.535),
        (["F-18E_19"], "rollVsMach[0]", 1.134),
        (["F-18E_19"], "rollVsMach[19]", 0.535),
        (TwoSeatLine, "rollVsMach[0]", 1.132),
        (TwoSeatLine, "rollVsMach[19]", 0.539),
        (["F-18F_19"], "rollVsMach[0]", 1.125),
        (["F-18F_19"], "rollVsMach[19]", 0.556),
        ([.. TwoSeatLine, .. BlockIII], "rollVsMach[9]", 0.927),
        (All, "rollVsMach[4]", 1),
        (All, "rollVsMach[10]", 0.816),
        (All, "thrustABVsMach.Length", 21),
        (All, "thrustABVsMach[1]/thrustAB", 0.98),
        (All, "thrustABVsMach[2]/thrustAB", 0.98),
        (All, "thrustABVsMach[19]/thrustAB", 2.99),
        (All, "thrustABVsMach[20]", 0),
        ([.. SingleSeatLine, .. TwoSeatLine], "thrustAB", 195725),
        (BlockIII, "thrustAB", 234870),
        (All, "thrustMilVsMach.Length", 21),
        (All, "thrustMilVsMach[2]/thrustMil", 0.957),
        (All, "thrustMilVsMach[19]/thrustMil", 2.643),
        (All, "thrustMilVsMach[20]", 0),
        (All, "thrustVsAltitude.Length", 30),
        (All, "thrustVsAltitude[18]", 0.277),
        (All, "thrustVsAltitude[28]", 0.105),
        (All, "thrustVsAltitude[29]", 0),
        (All, "rollLimitVsEas@200", 1),
        (All, "alphaAnimTable[0]", 0.17453292519943295),
        (All, "alphaAnimTable[1]", 0.4872959271568168),
        (All, "alphaAnimRate", 2),
        (All, "maxSpeedAltitude", 15933),
        (All, "transonicGLimit", 7.6),
        (All, "gunAmmo", 412),
        (["F-18E", "F-18F"], "ecmStrength", 70),
        ([.. BlockII], "ecmStrength", 80),
        (BlockIII, "ecmStrength", 85),
        (["F-18E", "F-18E_05", "F-18F", "F-18F_05"], "radarRange", 83340),
        (["F-18E", "F-18E_05", "F-18F", "F-18F_05"], "radarLevel", 2),
        (Apg79, "radarRange", 194460),
        (Apg79, "radarLevel", 3),
        ([.. SingleSeatLine, .. TwoSeatLine], "rwrLevel", 2),
        (BlockIII, "rwrLevel", 3),
        ([.. SingleSeatLine, .. TwoSeatLine], "radarCrossSection", 0.1),
        (BlockIII, "radarCrossSection", 0.09),
        ([.. SingleSeatLine, .. TwoSeatLine], "irSignature", 1),
        (BlockIII, "irSignature", 0.9),
        ([.. SingleSeat, "F-18F_05", "F-18F_07", "F-18F_16"], "decoys", 6),
        (["F-18F", "F-18F_19"], "decoys", 9),
        (SingleSeat, "crew", 1),
        (TwoSeat, "crew", 2),
        ([.. SingleSeatLine, .. TwoSeatLine], "wingtipPosition.Length", 7.2849787),
        (BlockIII, "wingtipPosition.Length", 7.2921884),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Both sides are rounded to seven decimals first, which absorbs the noise of a division
        // such as thrustABVsMach[1]/thrustAB.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheEightEntriesStandSideBySideAndThe2007StepsAreNoEntries()
    {
        RegistryTable.Run(["F-18E", "F-18E_05", "F-18E_16", "F-18E_19", "F-18F", "F-18F_05", "F-18F_16", "F-18F_19"]);
        foreach (string id in Unregistered)
        {
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
            // Construct does not depend on a registry entry, so the step still yields a record
            // under its own id, with unlockLevel 0.
            AircraftType t = CatalogueSpots.Construct(id);
            Assert.Equal((id, 0, ""), (t.id, t.unlockLevel, t.description));
        }
    }

    /// <summary>The level entries, with the stored flag their level constructors write.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-18E", 56, true }, { "F-18E_05", 72, true }, { "F-18E_16", 95, false }, { "F-18E_19", 100, false },
        { "F-18F", 61, false }, { "F-18F_05", 73, false }, { "F-18F_16", 96, false }, { "F-18F_19", 100, false },
    };

    /// <summary>
    /// The levels 95 and 96 appear again as constructor arguments in the 2016 upgrade test, which
    /// compares whole records, so a changed level has to be changed in both places.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EntriesCarryTheirLevelsAndStoredFlag(string id, int level, bool flagA) =>
        CatalogueSpots.AssertLevelEntry(id, level, flagA);

    /// <summary>
    /// flagA passes down the chain until a constructor writes it: F-18E_05 has it set, F-18E_07
    /// leaves it alone, and F-18E_16 clears it. On the two-seat side it is false already at
    /// F-18F_05, so F-18F_07 shows false without writing anything.
    /// </summary>
    [Fact]
    public void TheUnregistered2007StepsKeepTheFlagTheirBlockIIParentSet()
    {
        Assert.True(new AircraftF18E_07().flagA);
        Assert.False(new AircraftF18F_07().flagA);
        Assert.True(new AircraftF18E_05().flagA);
        Assert.False(new AircraftF18E_16().flagA);
    }

    [Fact]
    public void The2016UpgradePatchesItsOwnStoreNamesAndLeavesItsRegisteredParentsAsTheyWere()
    {
        foreach ((string upgrade, string blockII) in new[] { ("F-18E_16", "F-18E_05"), ("F-18F_16", "F-18F_05") })
        {
            // The registered Block II record is two steps up the chain, since the 2007 step
            // between them has no entry.
            AircraftType parent = AircraftRegistry.FindById(blockII)!;
            AircraftType built = upgrade == "F-18E_16" ? new AircraftF18E_16(95) : new AircraftF18F_16(96);
            AircraftType registered = AircraftRegistry.FindById(upgrade)!;
            // Differences returns the names of the fields that differ, so an empty list means that
            // a direct build with the right level equals the registered record.
            Assert.Empty(RecordComparison.Differences(built, registered));
            // Read after the upgrade was built: had its constructor written "AIM-120D" into an
            // array shared with this record, the second name here would have changed too.
            Assert.Equal(["AIM-9X", "AIM-120C"], parent.storeNames!);
            Assert.Equal(["AIM-9X", "AIM-120D"], registered.storeNames!);
            Assert.Equal([4, 10], registered.storeCounts!);
            Assert.Equal(parent.hardpoints!, registered.hardpoints!);
            Assert.Equal(parent.pylonRailLaunch!, registered.pylonRailLaunch!);
            Assert.Empty(RecordComparison.SharedArrays(registered, parent));
            Assert.Empty(RecordComparison.SharedArrays(built, parent));
            // the 2016 standard's radar and model come from the unregistered 2007 step
            Assert.Equal(("APG-79", 194460.0, 3), (registered.radarName, registered.radarRange, registered.radarLevel));
            // The upgrade names the Block II id as its model, while the Block II record itself
            // leaves modelName null.
            Assert.Equal(blockII, registered.modelName);
            Assert.Null(parent.modelName);
        }
        // The base types are checked last: F-18E still has the older AIM-9M, and F-18F still has
        // 10 hardpoints where its Block II variant has 14.
        Assert.Equal(["AIM-9M", "AIM-120C"], AircraftRegistry.FindById("F-18E")!.storeNames!);
        Assert.Equal(10, AircraftRegistry.FindById("F-18F")!.hardpoints!.Length);
    }

    /// <summary>
    /// Arrays are mutable, so two records holding the same one would both change when either is
    /// edited in place. The two unregistered steps are included.
    /// </summary>
    [Fact]
    public void NoTwoRecordsOfTheFamilyShareAnArrayOrTable() => CatalogueSpots.AssertNoSharedArrays(All);

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "F-18E_05", "F-18E", ["id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "ecmStrength"] },
        { "F-18E_07", "F-18E_05", ["id", "firstYear", "lastYear", "modelName", "description", "radarName", "radarRange", "radarLevel"] },
        { "F-18E_16", "F-18E_07", ["flagA", "id", "firstYear", "lastYear", "description", "storeNames"] },
        { "F-18F_05", "F-18F", ["id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "ecmStrength", "decoys"] },
        { "F-18F_07", "F-18F_05", ["id", "firstYear", "lastYear", "modelName", "description", "radarName", "radarRange", "radarLevel"] },
        { "F-18F_16", "F-18F_07", ["id", "firstYear", "lastYear", "description", "storeNames"] },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written)
    {
        // Both sides are built through Construct, so the comparison shows what the constructors
        // write and not what a registry entry adds, such as its level.
        AircraftType variant = CatalogueSpots.Construct(id);
        AircraftType parent = CatalogueSpots.Construct(parentId);
        List<string> differ = RecordComparison.Differences(variant, parent);
        // No surprises allowed: a field that differs must be in the row or among the load-out
        // values.
        Assert.Equal([], differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        // The other direction: a listed field must really differ, so a value rewritten unchanged
        // does not belong in the row. F-18F_05 lists decoys because they drop from 9 to 6;
        // F-18E_05 does not, since its parent has 6 already.
        Assert.Equal([], written.Except(differ));
    }

    /// <summary>The launch mode per hardpoint: every wing station along its rail, the two fuselage stations ejected.</summary>
    public static TheoryData<string, int> RailLaunch => new()
    {
        { "F-18E", 10 }, { "F-18F", 10 },
        { "F-18E_05", 14 }, { "F-18E_07", 14 }, { "F-18E_16", 14 }, { "F-18F_05", 14 }, { "F-18F_07", 14 }, { "F-18F_16", 14 },
    };

    [Theory]
    [MemberData(nameof(RailLaunch))]
    public void OnlyTheLastTwoHardpointsEjectTheirStores(string id, int hardpoints)
    {
        AircraftType t = CatalogueSpots.Find(id);
        // True for all but the last two indexes: with 10 hardpoints 0 to 7 are rails and 8 and 9
        // eject, with 14 the ejecting pair is 12 and 13. The array runs parallel to hardpoints, so
        // a station added at the end would move the pair.
        bool[] expected = [.. Enumerable.Range(0, hardpoints).Select(i => i < hardpoints - 2)];
        Assert.Equal(expected, t.pylonRailLaunch!);
        Assert.Equal(hardpoints, t.hardpoints!.Length);
        // the ejected stations are the fuselage pair under the centre, the inner of them nearest the centreline
        Assert.Equal((-1.328, 1.328), (t.hardpoints[^2].x, t.hardpoints[^1].x));
        // Without a weapon bay the bay index stays null and pylonRailLaunch is filled; the Block
        // III records have it the other way round.
        Assert.False(t.hasWeaponBay);
        Assert.Equal(0, t.weaponBayCount);
        Assert.Null(t.bayIndex);
    }

    [Theory]
    [InlineData("F-18E_19")]
    [InlineData("F-18F_19")]
    public void BlockIIICarriesItsAmraamsInThreeBaysAndItsSidewindersOnTheTips(string id)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.True(t.hasWeaponBay);
        Assert.Equal(3, t.weaponBayCount);
        // One entry per store, in the order of storeCounts: the first 2 are the AIM-9X, with -1
        // for no bay, and the other 12 are the AIM-120D, four each in bays 1, 2 and 3. Bays are
        // numbered from 1.
        Assert.Equal([-1, -1, 2, 3, 2, 3, 2, 3, 2, 3, 1, 1, 1, 1], t.bayIndex!);
        // The tuple is compared exactly, hence the float literals: 0.05f and the double 0.05 are
        // different numbers.
        Assert.Equal((0.05f, 0.5f, 0.4f), (t.bayDoorTime, t.bayDoorValueA, t.bayDoorValueB));
        Assert.Null(t.pylonRailLaunch);
        Assert.Equal(["AIM-9X", "AIM-120D"], t.storeNames!);
        Assert.Equal([2, 12], t.storeCounts!);
        // bay 2 under the left wing, bay 3 under the right one
        for (int i = 2; i < 10; i++)
        {
            // Indexes 2 to 9 are the eight wing stations. Negative x is left, so the alternating
            // 2, 3 in bayIndex holds only while the hardpoints alternate left and right in the
            // same order.
            Assert.Equal(t.hardpoints![i].x < 0 ? 2 : 3, t.bayIndex![i]);
        }
        Assert.True(t.flagX && t.flagJ);
        Assert.Equal(id == "F-18E_19" ? "F-18E_BlockIII" : "F-18F_BlockIII", t.modelName);
    }

    [Fact]
    public void TheAlphaAnimationRunsFromTenDegreesToTwoBelowTheAlphaLimit()
    {
        // Vexmoor.Math is a namespace, so inside Vexmoor a bare Math would mean that and not the
        // class; the System prefix is needed.
        const double deg = System.Math.PI / 180;
        foreach (string id in All)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(0.0, t.alphaAnimTable!.Interpolate(5 * deg), 9);
            Assert.Equal(0.0, t.alphaAnimTable.Interpolate(10 * deg), 9);
            // 18.96 is the midpoint of 10 and 27.92, so a straight line gives 0.5. The probes at 5
            // and 35 degrees lie outside the table and show that the end values are held.
            Assert.Equal(0.5, t.alphaAnimTable.Interpolate(18.96 * deg), 9);
            Assert.Equal(1.0, t.alphaAnimTable.Interpolate(27.92 * deg), 9);
            Assert.Equal(1.0, t.alphaAnimTable.Interpolate(35 * deg), 9);
            // Row 1, column 0 is the upper angle in radians. It is tied to alphaMax, so changing
            // the limit alone breaks this check: 27.92 degrees belongs to a limit of 29.92.
            Assert.Equal(t.alphaMax - (2 * deg), t.alphaAnimTable.aTable![1, 0], 12);
        }
    }

    [Fact]
    public void TheTwoSeatersAreNoFightersAndTheFamilyFliesFromCarriers()
    {
        // Assert.All runs through the whole group and reports each id that fails, with the id as
        // the message.
        Assert.All(TwoSeat, id => Assert.False(CatalogueSpots.Find(id).isFighter, id));
        Assert.All(SingleSeat, id => Assert.True(CatalogueSpots.Find(id).isFighter, id));
        Assert.All(All, id =>
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.True(t.carrierFlag && t.flyByWire && t.exhaustFlag && t.hasAfterburner, id);
            Assert.Equal(Nation.USN, t.nation);
            Assert.Null(t.loadingImage);
        });
    }

    [Fact]
    public void TheDragSmoothingLeavesEveryDragCurveAsStated()
    {
        // Whole curves are compared element by element, one record for each of the three curves.
        // The other Super Hornets of the two lines rely on the spot values and on the check below.
        Assert.Equal(SuperHornetCurves.Drag1.Values, CatalogueSpots.Find("F-18E").cd0VsMach.aTable!);
        Assert.Equal(SuperHornetCurves.Drag2.Values, CatalogueSpots.Find("F-18E_19").cd0VsMach.aTable!);
        Assert.Equal(SuperHornetCurves.Drag3.Values, CatalogueSpots.Find("F-18F_19").cd0VsMach.aTable!);
        Assert.All(All, id =>
        {
            double[] drag = CatalogueSpots.Find(id).cd0VsMach.aTable!;
            // The smoothing leaves entry 11 alone when it is not below entry 12, so this states
            // the condition under which the curves above survive unchanged.
            Assert.True(drag[11] >= drag[12], id);
        });
    }

    /// <summary>
    /// All without the two 2007 steps, which leaves eight ids.
    /// </summary>
    public static TheoryData<string> Registered => [.. All.Except(Unregistered)];

    /// <summary>
    /// In the hangar from its first year; never chosen as an enemy, since every type of the family enters service after
    /// the enemy choice's last year (and the two-seaters are no fighters besides).
    /// </summary>
    [Theory]
    [MemberData(nameof(Registered))]
    public void OfferedInTheHangarFromItsFirstYearButNeverChosenAsAnEnemy(string id) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: false);
}
