/*
 * Checks aircraft records of the Mystere and Mirage types: their curves, weapons, variants and
 * registration. A table of ids and factories feeds the theories, which either build fresh records
 * or fetch the registered ones and compare the two. Variants are compared with their parents field
 * by field, so an unlisted change in a data class fails here as well as a wrong number. Game state
 * is static, so it is reset around each test case, and the class belongs to the collection for
 * tests that touch such state.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// xUnit runs the tests of one collection one after another. Outside it, a parallel test could
/// change the static state between this class's reset and its assertions.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MystereAndMirageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, theory rows included, so this reset runs
    /// before each row and not once for the class.
    /// </summary>
    public MystereAndMirageTests()
    {
        GameState.Reset();
    }

    /// <summary>
    /// Runs after the test case even when an assertion has failed, so later tests in the collection
    /// don't inherit its state.
    /// </summary>
    public void Dispose() => GameState.Reset();

    /// <summary>
    /// Factories rather than instances, so each call gives a new record that a test can't have
    /// altered for another. The flag states whether the registry is expected to know the id and
    /// decides which rows the registry tests receive. A new type needs its row here before `Build`
    /// can find it.
    /// </summary>
    private static readonly (string Id, Func<AircraftType> Build, bool Registered)[] Types =
    [
        ("MystereIVA", () => new AircraftMystereIVA(), true),
        ("SuperMystereB2", () => new AircraftSuperMystereB2(), true),
        ("SuperMystereB2_60", () => new AircraftSuperMystereB2_60(), true),
        ("Mirage3C", () => new AircraftMirage3C(), true),
        ("Mirage3C_75", () => new AircraftMirage3C_75(), true),
        ("Mirage3E", () => new AircraftMirage3E(), true),
        ("Mirage3E_75", () => new AircraftMirage3E_75(), true),
        ("Mirage5BA", () => new AircraftMirage5BA(), true),
        ("Mirage5BA_80", () => new AircraftMirage5BA_80(), true),
        ("Mirage5F", () => new AircraftMirage5F(), true),
        ("Mirage5F_75", () => new AircraftMirage5F_75(), true),
        ("Mirage3CJ", () => new AircraftMirage3CJ(), false),
        ("Mirage3CJ_71", () => new AircraftMirage3CJ_71(), false),
    ];

    /// <summary>
    /// `Single` throws on an unknown id and on one entered twice, so a mistyped theory row fails
    /// loudly instead of testing the wrong type.
    /// </summary>
    private static AircraftType Build(string id) => Types.Single(t => t.Id == id).Build();

    /// <summary>
    /// Selected by id prefix and not by the flag, so the two unregistered Mirage3CJ types are
    /// covered too.
    /// </summary>
    public static TheoryData<string> Mirages => [.. Types.Where(t => t.Id.StartsWith("Mirage", StringComparison.Ordinal)).Select(t => t.Id)];

    public static TheoryData<string> Registered => [.. Types.Where(t => t.Registered).Select(t => t.Id)];

    [Theory]
    [MemberData(nameof(Mirages))]
    public void MiragesFlyWithoutLiftDataAtFactorOne(string id)
    {
        AircraftType t = Build(id);
        // With no table the curve still has to give a usable factor. The samples run from Mach 0
        // to 3 and are compared exactly, because the result is the constant 1 and not a computed
        // value.
        Assert.Null(t.liftVsMach.aTable);
        foreach (double mach in new[] { 0.0, 0.5, 0.9, 0.95, 1.0, 1.5, 2.2, 3.0 })
        {
            Assert.Equal(1.0, t.liftVsMach.Interpolate(mach));
        }
        Assert.Equal(["30MM_DEFA552"], t.gunNames!);
        Assert.Equal(250, t.gunAmmo);
        Assert.Equal(new Vector3D(4.035, -3.557, -0.484), t.wingtipPosition);
        Assert.All(t.hardpointAngles!, a => Assert.Equal(0.0, a.yaw));
    }

    [Fact]
    public void TheMystereIVsShortLiftTableIsMovedByFinishing()
    {
        var m = new AircraftMystereIVA();
        // The four values stand 0.05 apart from 0.805, at Mach 0.805, 0.855, 0.905 and 0.955. Mach
        // 0.8 lies before the first and gives 1, 0.855 meets the second and gives 0.917, and 1.2
        // lies past the last and stays at 0.
        Assert.Equal(0.805, m.liftVsMach.zeroX, 12);
        Assert.Equal(0.05, m.liftVsMach.deltaX);
        Assert.Equal([1, 0.917, 0.667, 0], m.liftVsMach.aTable!);
        Assert.Equal(1.0, m.liftVsMach.Interpolate(0.8));
        Assert.Equal(0.917, m.liftVsMach.Interpolate(0.855), 12);
        Assert.Equal(0.0, m.liftVsMach.Interpolate(0.955), 12);
        Assert.Equal(0.0, m.liftVsMach.Interpolate(1.2));

        // The contrast case: this table starts at 0 in steps of 0.1, so Mach 1.2 is index 12 of
        // its 16 values.
        var b2 = new AircraftSuperMystereB2();
        Assert.Equal(0.0, b2.liftVsMach.zeroX);
        Assert.Equal(0.1, b2.liftVsMach.deltaX);
        Assert.Equal(16, b2.liftVsMach.aTable!.Length);
        Assert.Equal(0.758, b2.liftVsMach.Interpolate(1.2));
    }

    [Fact]
    public void TheMystereIVHasDryThrustOnlyAndItsOwnMachLimit()
    {
        var m = new AircraftMystereIVA();
        Assert.False(m.hasAfterburner);
        Assert.Null(m.thrustABVsMach);
        Assert.Equal(0.0, m.thrustAB);
        Assert.Equal(0.75, m.throttleStep);
        Assert.Equal(12, m.thrustMilVsMach.aTable!.Length);
        // The curve holds thrust already multiplied by 34318, not the bare factor 1.024. The zero
        // at Mach 1.1 is held beyond it, as the sample at 1.4 shows.
        Assert.Equal(1.024 * 34318, m.thrustMilVsMach.Interpolate(1.0), 9);
        Assert.Equal(0.0, m.thrustMilVsMach.Interpolate(1.1), 9);
        Assert.Equal(0.0, m.thrustMilVsMach.Interpolate(1.4));
        Assert.Equal(609.6, m.maxMachVsAltitude!.deltaX);
        Assert.Equal(28, m.maxMachVsAltitude.aTable!.Length);
        Assert.Equal(0.929, m.maxMachVsAltitude.aTable.Max());
        // The altitude is written as index times step: entry 22 stands at 22 * 609.6 = 13411.2, so
        // the stored value must come back without blending.
        Assert.Equal(0.518, m.maxMachVsAltitude.Interpolate(22 * 609.6), 12);
        Assert.Equal(15240, m.maxSpeedAltitude);
        Assert.Equal(0.0, m.cl0);
        // `cnBeta` is kept multiplied by wing area and span. Dividing both out recovers the
        // coefficient 0.1 whatever the wing's size.
        Assert.Equal(0.1, m.cnBeta / (m.wingArea * m.wingSpan), 12);
        Assert.Equal(0.0, new AircraftSuperMystereB2().cl0);
        Assert.Equal(17700, new AircraftMirage3CJ().maxSpeedAltitude);
    }

    public static TheoryData<string, int, int, int> CurveLengths => new()
    {
        // id, values of the drag, roll and altitude curves; the thrust tables have one more than the drag but on the Super Mystere
        { "MystereIVA", 13, 13, 28 },
        { "SuperMystereB2", 16, 15, 32 },
        { "Mirage3C", 23, 23, 33 },
        { "Mirage3E", 24, 24, 33 },
        { "Mirage5BA", 24, 24, 31 },
        { "Mirage5BA_80", 24, 24, 31 },
        { "Mirage5F", 24, 24, 30 },
        { "Mirage3CJ", 23, 23, 32 },
    };

    /// <summary>
    /// Curve lengths fix where each curve ends, so a lost or added value would shift its end even
    /// if the others were right.
    /// </summary>
    [Theory]
    [MemberData(nameof(CurveLengths))]
    public void DragIsKeptAsStoredAndCurvesHaveTheirLengths(string id, int drag, int roll, int altitude)
    {
        AircraftType t = Build(id);
        double[] a = t.cd0VsMach.aTable!;
        Assert.Equal(drag, a.Length);
        // Fails only when value 11 lies below both neighbours. Index 12 must exist, which the
        // shortest drag table, with 13 values, just allows.
        Assert.False(a[11] < a[10] && a[11] < a[12], "no dip at Mach 1.1");
        Assert.Equal(roll, t.rollVsMach.aTable!.Length);
        Assert.Equal(altitude, t.thrustVsAltitude.aTable!.Length);
        Assert.Equal(0.0, t.thrustVsAltitude.aTable[^1]);
        // The MystereIVA has no afterburner curve and skips these checks. For the others the dry
        // and afterburning tables must be equally long and the afterburning one must end in zero;
        // the Mirage3C, with 23 drag values, needs 24.
        if (t.thrustABVsMach != null)
        {
            Assert.Equal(id == "SuperMystereB2" ? 17 : drag + 1, t.thrustABVsMach.aTable!.Length);
            Assert.Equal(t.thrustABVsMach.aTable.Length, t.thrustMilVsMach.aTable!.Length);
            Assert.Equal(0.0, t.thrustABVsMach.aTable[^1]);
        }
    }

    [Fact]
    public void ThrustAndRollShapesFollowTheMirageIIIC()
    {
        AircraftType c = new AircraftMirage3C(), e = new AircraftMirage3E(), b2 = new AircraftSuperMystereB2();
        AircraftType cj = new AircraftMirage3CJ(), f = new AircraftMirage5F();
        // Dividing by the rated thrust leaves only the shape of the curve, so engines of different
        // strength can be compared. The division brings rounding errors, hence the tolerance in
        // the comparisons below.
        double[] cAb = [.. c.thrustABVsMach!.aTable!.Select(v => v / c.thrustAB)];
        double[] eAb = [.. e.thrustABVsMach!.aTable!.Select(v => v / e.thrustAB)];
        double[] eDry = [.. e.thrustMilVsMach.aTable!.Select(v => v / e.thrustMil)];
        Assert.Equal(4.571, eAb[^2], 12);
        Assert.Equal(1.814, eDry[^2], 12);
        // The Mirage3E table is one value longer. Without the closing zero of one and the last two
        // values of the other, both have 23 values; the extra one is the 4.571 checked above.
        Assert.Equal(cAb[..^1], eAb[..^2], new DoubleTolerance(1e-12));
        Assert.Equal(cAb[..16], b2.thrustABVsMach!.aTable!.Take(16).Select(v => v / b2.thrustAB), new DoubleTolerance(1e-12));
        Assert.Equal([.. c.rollVsMach.aTable!, 0.285], e.rollVsMach.aTable!);
        Assert.Equal(e.rollVsMach.aTable, f.rollVsMach.aTable);
        // Only the first four roll values are the Mirage3CJ's own; from index 4 on they must equal
        // the Mirage3C's.
        Assert.Equal([1.283, 1.266, 1.213, 1.124], cj.rollVsMach.aTable![..4]);
        Assert.Equal(c.rollVsMach.aTable[4..], cj.rollVsMach.aTable[4..]);
        Assert.Equal(c.thrustABVsMach.aTable!.Length, cj.thrustABVsMach!.aTable!.Length);
        Assert.Equal(new AircraftMirage5BA().cd0VsMach.aTable, new AircraftMirage5F_75().cd0VsMach.aTable);
        Assert.Equal(new AircraftMirage5BA().rollVsMach.aTable, new AircraftMirage5BA_80().rollVsMach.aTable);
    }

    /// <summary>
    /// The Mirage5F_75 row lacks `excludedUnlessFlag` because its parent already has it set, so the
    /// two don't differ there.
    /// </summary>
    public static TheoryData<string, string, string[]> Variants => new()
    {
        // variant, parent, the fields the variant itself changes besides those its load-out finishing works out again
        {
            "SuperMystereB2_60", "SuperMystereB2",
            ["id", "firstYear", "excludedUnlessFlag", "listFlagY", "description", "extraMass", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"]
        },
        {
            "Mirage3C_75", "Mirage3C",
            ["id", "firstYear", "excludedUnlessFlag", "listFlagY", "description", "extraMass", "storeNames", "hardpoints", "hardpointAngles"]
        },
        {
            "Mirage3E_75", "Mirage3E",
            ["id", "firstYear", "excludedUnlessFlag", "listFlagY", "description", "extraMass", "storeNames", "hardpoints", "hardpointAngles"]
        },
        {
            "Mirage5F_75", "Mirage5F",
            ["id", "firstYear", "listFlagY", "description", "extraMass", "storeNames", "hardpoints", "hardpointAngles"]
        },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void AVariantKeepsItsParentsConvertedValuesAndCurves(string id, string parentId, string[] changes)
    {
        AircraftType variant = Build(id), parent = Build(parentId);
        Assert.IsAssignableFrom(parent.GetType(), variant);
        // Both sides are sorted because only the set of names matters. A listed field that stops
        // differing fails the test just as an unlisted new difference does.
        Assert.Equal(changes.OrderBy(c => c), RecordComparison.Differences(variant, parent).Except(CatalogueSpots.LoadOutValues).OrderBy(c => c));
        Assert.NotEqual(parent.lastYear, variant.lastYear);
        Assert.True(variant.loadedMass > parent.loadedMass);
        // An array held by both records would let a write to the variant's pylons change the
        // parent as well.
        Assert.Empty(RecordComparison.SharedArrays(variant, parent));
    }

    [Fact]
    public void The1975UpgradeMovesAndRollsTheWingPylonsOfItsOwnRecordOnly()
    {
        foreach ((AircraftType late, AircraftType early) in new (AircraftType, AircraftType)[]
        {
            (new AircraftMirage3C_75(), new AircraftMirage3C()),
            (new AircraftMirage3E_75(), new AircraftMirage3E()),
            (new AircraftMirage5F_75(), new AircraftMirage5F()),
        })
        {
            Assert.Equal("R550", late.storeNames![0]);
            Assert.Equal("AIM-9B", early.storeNames![0]);
            Assert.Equal(early.storeNames.Skip(1), late.storeNames.Skip(1));
            Assert.Equal(early.storeCounts, late.storeCounts);
            // The pylons are mirror images: x and roll change sign from left to right. The upgrade
            // moves them outward from 3.07 to 3.38 and leaves the stations from index 2 on alone.
            Assert.Equal(new Vector3D(-3.38, -2.28, -0.85), late.hardpoints![0]);
            Assert.Equal(new Vector3D(3.38, -2.28, -0.85), late.hardpoints[1]);
            Assert.Equal(new Angles3D(0, -2, 60), late.hardpointAngles![0]);
            Assert.Equal(new Angles3D(0, -2, -60), late.hardpointAngles[1]);
            Assert.Equal(new Vector3D(-3.07, -2.28, -0.89), early.hardpoints![0]);
            Assert.Equal(early.hardpoints.Skip(2), late.hardpoints.Skip(2));
            Assert.Equal(new Angles3D(0, -3, 0), early.hardpointAngles![0]);
            // Shows the constructor's argument order: the second argument is the pitch, so `(0,
            // -2, 60)` above means pitch -2 and roll 60.
            Assert.Equal(-3.0, early.hardpointAngles[0].pitch);
            Assert.Equal(100, late.extraMass);
            Assert.Equal(1, late.commonness);
            Assert.Equal(early.displayName, late.displayName);
        }
        // The parent is fetched first and checked only after the variant has been looked up, so a
        // variant writing into the registered parent's arrays would show.
        AircraftType registeredParent = AircraftRegistry.FindById("Mirage3C")!;
        _ = AircraftRegistry.FindById("Mirage3C_75");
        Assert.Equal(new Vector3D(-3.07, -2.28, -0.89), registeredParent.hardpoints![0]);
        Assert.Equal(new Angles3D(0, -3, 0), registeredParent.hardpointAngles![1]);
    }

    [Fact]
    public void TheMirage5sAreUnarmedByRadarAndTheLastOneDefendsItself()
    {
        foreach (string id in new[] { "Mirage5BA", "Mirage5BA_80", "Mirage5F", "Mirage5F_75" })
        {
            AircraftType t = Build(id);
            Assert.Equal(0.0, t.radarRange);
            Assert.False(t.isFighter);
            Assert.True(t.excludedUnlessFlag);
        }
        var ba80 = new AircraftMirage5BA_80();
        Assert.Equal(6, ba80.decoys);
        Assert.Equal(60, ba80.ecmStrength);
        Assert.Equal(2, ba80.rwrLevel);
        Assert.Equal("loading60", ba80.loadingImage);
        Assert.Equal(new Vector3D(0.49, -4.02, -0.6), ba80.decoyPosition);
        // The direction is scaled to length 10. Here n is about 10.0012, which turns 2.59 into
        // about 2.5897 and -9.66 into about -9.6589.
        double n = System.Math.Sqrt(2.59 * 2.59 + 9.66 * 9.66);
        Assert.Equal(10 * 2.59 / n, ba80.decoyDirection.x, 12);
        Assert.Equal(10 * -9.66 / n, ba80.decoyDirection.z, 12);
        var ba = new AircraftMirage5BA();
        Assert.Equal(0, ba.decoys);
        Assert.Equal(new Vector3D(0, 0, -10), ba.decoyDirection);
        Assert.Equal(["AIM-9N"], ba80.storeNames!);
    }

    [Fact]
    public void TheSuperMystere60CarriesSidewindersUnderItsWings()
    {
        var b2 = new AircraftSuperMystereB2();
        var late = new AircraftSuperMystereB2_60();
        Assert.Null(b2.storeNames);
        Assert.Null(b2.hardpoints);
        Assert.Equal(["AIM-9B"], late.storeNames!);
        Assert.Equal([2], late.storeCounts!);
        // One store name with a count of 2 fills two mirrored stations, so names and hardpoints
        // are not matched one to one.
        Assert.Equal([new Vector3D(-3.66, -1.48, -1.31), new Vector3D(3.66, -1.48, -1.31)], late.hardpoints!);
        Assert.All(late.hardpointAngles!, a => Assert.Equal(new Angles3D(0, -3, 0), a));
        Assert.Equal(112, late.extraMass);
        Assert.Equal(300, late.gunAmmo);
        Assert.Equal(b2.displayName, late.displayName);
    }

    [Fact]
    public void TheShahaksAreBuiltButNeverRegistered()
    {
        var cj = new AircraftMirage3CJ();
        var cj71 = new AircraftMirage3CJ_71();
        Assert.Equal(22200, cj.radarRange);
        Assert.Equal("", cj.radarName);
        Assert.Equal(["Shafrir2"], cj71.storeNames!);
        Assert.Equal(2, cj71.rwrLevel);
        // The registry answers an unknown id with -1 or null and doesn't throw, so callers have to
        // test for it.
        Assert.Equal(-1, AircraftRegistry.IndexOf("Mirage3CJ"));
        Assert.Null(AircraftRegistry.FindById("Mirage3CJ_71"));
    }

    [Theory]
    [MemberData(nameof(Registered))]
    public void EveryRegisteredTypeIsListedAndOnlyFightersAreFlownAgainst(string id)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.IsType(Build(id).GetType(), t);
        // The registered record must equal a newly built one in its compared fields, so
        // registration adds nothing to these types. Mirage5 ids expect no enemy role, in line with
        // their `isFighter` being false.
        Assert.Empty(RecordComparison.Differences(Build(id), t));
        Assert.Equal(0, t.unlockLevel);
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: !id.StartsWith("Mirage5", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRegisteredTypesStandSideBySide() => RegistryTable.Run(Types.Where(t => t.Registered).Select(t => t.Id));

    private sealed class DoubleTolerance(double tolerance) : IEqualityComparer<double>
    {
        /// <summary>
        /// The bound is inclusive, and NaN equals nothing, itself included. `System.Math` is
        /// written in full because plain `Math` means the `Vexmoor.Math` namespace here.
        /// </summary>
        public bool Equals(double x, double y) => System.Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code. Since nearby
        /// doubles hash differently, a constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }
}
