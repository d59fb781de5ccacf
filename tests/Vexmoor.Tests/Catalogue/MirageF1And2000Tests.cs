/*
 * Builds the records of one aircraft family and compares them with literal expected values held in
 * this class. A record comes from AircraftRegistry.FindById for a registered id or from
 * CatalogueSpots.Construct as a fresh instance; CatalogueSpots.Find is used for registered and
 * unregistered ids alike. The id arrays at the top feed theory rows and loops, so an id added to
 * one of them is checked by several tests at once. The registry is reached through static calls,
 * and the shared xUnit collection keeps these tests from running in parallel with others of that
 * collection. FinishLoadout, which changes a record, is called only on a constructed instance.
 */
using System.Reflection;
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the Mirage F1 and Mirage 2000 family states of its finished records: the six-link F1 chain
/// with its three unregistered standards, the Mirage 2000s without lift data, their levels and their shared arrays.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MirageF1And2000Tests : FreshCatalogues
{
    /// <summary>
    /// Listed from parent to child: each id after the first names a class derived directly from the
    /// one before it, as the rows of Written assert. A value checked for the whole chain is
    /// therefore either inherited down to the F1CT or written again with the same result.
    /// </summary>
    private static readonly string[] F1C200Chain =
        ["MirageF1C_200", "MirageF1C_200_78", "MirageF1C_200_79", "MirageF1C_200_86", "MirageF1C_200_91", "MirageF1CT"];

    /// <summary>
    /// The plain F1C comes first and stands outside the chain, with its own tables (24 Mach entries
    /// against 22). The order matters: the test of the shared display name compares a filtered copy
    /// of this list element by element.
    /// </summary>
    private static readonly string[] F1s = ["MirageF1C", .. F1C200Chain];

    private static readonly string[] Mirage2000s = ["Mirage2000C", "Mirage2000C_87", "Mirage2000_5F"];

    /// <summary>
    /// The two types with the stronger engine data, 95126.8 in thrustAB and 33 altitude entries
    /// instead of 31. They are parent and child, while Mirage2000C is not related to either.
    /// </summary>
    private static readonly string[] M53P2 = ["Mirage2000C_87", "Mirage2000_5F"];

    /// <summary>
    /// FindById returns null for these ids, so tests must get them through CatalogueSpots and not
    /// through the registry.
    /// </summary>
    private static readonly string[] Unregistered = ["MirageF1C_200_78", "MirageF1C_200_86", "MirageF1C_200_91"];

    /// <summary>
    /// Radians per degree, so 2 * Deg is about 0.0349. System.Math is written in full because
    /// inside the Vexmoor namespaces the bare name Math means the namespace Vexmoor.Math.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (["MirageF1C"], "cd0VsMach.Length", 24),
        (["MirageF1C"], "cd0VsMach[10]", 2.174),
        (["MirageF1C"], "cd0VsMach[11]", 2.259),
        (["MirageF1C"], "cd0VsMach[23]", 1.867),
        (["MirageF1C"], "liftVsMach.Length", 24),
        (["MirageF1C"], "liftVsMach[5]", 0.998),
        (["MirageF1C"], "liftVsMach@2.3", 0.775),
        (["MirageF1C"], "liftVsMach@3", 0.775),
        (["MirageF1C"], "rollVsMach.Length", 24),
        (["MirageF1C"], "rollVsMach[0]", 1.091),
        (["MirageF1C"], "rollVsMach[23]", 0.187),
        (["MirageF1C"], "thrustVsAltitude.Length", 31),
        (["MirageF1C"], "thrustVsAltitude[29]", 0.115),
        (["MirageF1C"], "thrustABVsMach.Length", 25),
        (["MirageF1C"], "thrustABVsMach[23]/thrustAB", 4.571),
        (["MirageF1C"], "thrustMilVsMach[23]/thrustMil", 1.814),
        (["MirageF1C"], "rateC", 0.8),
        (["MirageF1C"], "durability", 0.8),
        (["MirageF1C"], "radarRange", 37000),
        (["MirageF1C"], "viewerDistance", 8.663),
        (F1C200Chain, "cd0VsMach.Length", 22),
        (F1C200Chain, "cd0VsMach[21]", 1.962),
        (F1C200Chain, "liftVsMach.Length", 22),
        (F1C200Chain, "liftVsMach[5]", 1),
        (F1C200Chain, "liftVsMach[8]", 0.935),
        (F1C200Chain, "liftVsMach@2.1", 0.776),
        (F1C200Chain, "liftVsMach@2.6", 0.776),
        (F1C200Chain, "rollVsMach.Length", 23),
        (F1C200Chain, "rollVsMach[21]", 0.197),
        (F1C200Chain, "rollVsMach[22]", 0.197),
        (F1C200Chain, "thrustVsAltitude.Length", 31),
        (F1C200Chain, "thrustABVsMach.Length", 23),
        (F1C200Chain, "thrustABVsMach[21]/thrustAB", 4.069),
        (F1C200Chain, "thrustABVsMach[22]", 0),
        (F1C200Chain, "thrustMilVsMach[21]/thrustMil", 1.884),
        (F1C200Chain, "thrustMilVsMach[22]", 0),
        (F1C200Chain, "maxMach", 2.1),
        (F1C200Chain, "maxSpeedAltitude", 15240),
        (F1C200Chain, "rateC", 1),
        (F1C200Chain, "viewerDistance", 8.43),
        (F1s, "slatAlpha", 2 * Deg),
        (F1s, "transonicGLimit", 6),
        (F1s, "alphaMax", 26.33 * Deg),
        (F1s, "cl0", 0),
        (F1s, "gunAmmo", 270),
        (Mirage2000s, "liftVsMach@0", 1),
        (Mirage2000s, "liftVsMach@0.95", 1),
        (Mirage2000s, "liftVsMach@1.1", 1),
        (Mirage2000s, "liftVsMach@2.35", 1),
        (Mirage2000s, "cd0VsMach.Length", 25),
        (Mirage2000s, "cd0VsMach[10]", 1.95),
        (Mirage2000s, "cd0VsMach[11]", 2.035),
        (Mirage2000s, "cd0VsMach[24]", 1.686),
        (Mirage2000s, "rollVsMach.Length", 25),
        (Mirage2000s, "rollVsMach[0]", 1.276),
        (Mirage2000s, "rollVsMach[24]", 0.285),
        (Mirage2000s, "thrustABVsMach.Length", 26),
        (Mirage2000s, "thrustABVsMach[25]", 0),
        (Mirage2000s, "alphaAnimTable[0]", 10 * Deg),
        (Mirage2000s, "alphaAnimTable[1]", 28.42 * Deg),
        (Mirage2000s, "alphaAnimRate", 2),
        (Mirage2000s, "alphaMax", 30.42 * Deg),
        (Mirage2000s, "slatAlpha", 3 * Deg),
        (Mirage2000s, "pitchDampingScale", 1.5),
        (Mirage2000s, "pitchInputRate", 10),
        (Mirage2000s, "rollInputRate", 10),
        (Mirage2000s, "transonicGLimit", 9),
        (Mirage2000s, "armorThreshold", 12),
        (Mirage2000s, "gunAmmo", 250),
        (Mirage2000s, "viewerDistance", 8.487),
        (Mirage2000s, "decoys", 6),
        (Mirage2000s, "decoyPosition.Length", System.Math.Sqrt(0.92 * 0.92 + 3.91 * 3.91 + 0.16 * 0.16)),
        (["Mirage2000C"], "thrustVsAltitude.Length", 31),
        (["Mirage2000C"], "thrustVsAltitude[29]", 0.096),
        (["Mirage2000C"], "thrustABVsMach[24]/thrustAB", 3.545),
        (["Mirage2000C"], "thrustMilVsMach[24]/thrustMil", 2.391),
        (["Mirage2000C"], "ceiling", 17060),
        (["Mirage2000C"], "durability", 0.9),
        (["Mirage2000C"], "radarRange", 47700),
        (M53P2, "thrustVsAltitude.Length", 33),
        (M53P2, "thrustVsAltitude[29]", 0.096),
        (M53P2, "thrustVsAltitude[32]", 0),
        (M53P2, "thrustABVsMach[23]/thrustAB", 4.571),
        (M53P2, "thrustABVsMach[24]/thrustAB", 4.772),
        (M53P2, "thrustMilVsMach[23]/thrustMil", 1.814),
        (M53P2, "thrustMilVsMach[24]/thrustMil", 1.781),
        (M53P2, "thrustAB", 95126.8),
        (M53P2, "ceiling", 18000),
        (M53P2, "maxSpeedAltitude", 16459.2),
        (M53P2, "durability", 1),
        (M53P2, "radarLevel", 2),
        (["Mirage2000C_87"], "radarRange", 55600),
        (["Mirage2000_5F"], "radarRange", 70000),
        (["Mirage2000_5F"], "ecmStrength", 60),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Compared to 7 decimal places, because quotients and degree conversions do not reproduce
        // the written decimals bit for bit.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    /// <summary>The seven entries with the levels the registry gives them (0: the parameterless constructor).</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "MirageF1C", 0 }, { "MirageF1C_200", 0 }, { "MirageF1C_200_79", 0 }, { "MirageF1CT", 41 }, { "Mirage2000C", 25 },
        { "Mirage2000C_87", 33 }, { "Mirage2000_5F", 58 },
    };

    /// <summary>
    /// Compares the registry with the classes found by reflection, so a class that is added but
    /// neither registered nor listed as unregistered makes the test fail.
    /// </summary>
    [Fact]
    public void TheSevenEntriesStandSideBySideAndTheThreeStandardsBetweenThemAreNeverListed()
    {
        string[] entries = RegistryTable.Run(Levels.Select(row => (string)row[0]));

        // Picks the family by class name prefix, which should give ten classes: the seven entries
        // and the three unregistered standards. Both sides are sorted before comparing, so the
        // order in which reflection returns types has no effect.
        Type[] family = [.. CatalogueClasses.All.Where(c => c.Name.StartsWith("AircraftMirageF1", StringComparison.Ordinal) || c.Name.StartsWith("AircraftMirage2000", StringComparison.Ordinal))];
        Assert.Equal(entries.Concat(Unregistered).Select(CatalogueClasses.ClassName).Order(), family.Select(c => c.Name).Order());
        // An unregistered id must miss in the lookup, in the index (-1) and by class, and yet the
        // class must still build a record carrying that id, since later variants derive from it.
        foreach (string id in Unregistered)
        {
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
            Assert.False(CatalogueClasses.IsRegistered(CatalogueClasses.ClassName(id)));
            Assert.Equal(id, CatalogueSpots.Construct(id).id);
        }
        // the ids of the standards live on only as model names; the F1C's model name is no type of the catalogue
        Assert.Equal("MirageF1C_200_78", AircraftRegistry.FindById("MirageF1C_200_79")!.modelName);
        // The 86 standard does not write modelName, so it keeps the value its grandparent, the 78
        // standard, set. The 91 standard writes its own.
        Assert.Equal("MirageF1C_200_78", CatalogueSpots.Construct("MirageF1C_200_86").modelName);
        Assert.Equal("MirageF1C_200_91", CatalogueSpots.Construct("MirageF1C_200_91").modelName);
        Assert.Equal("MirageF1C_75", AircraftRegistry.FindById("MirageF1C")!.modelName);
        Assert.Null(AircraftRegistry.FindById("MirageF1C_75"));
        Assert.Null(AircraftRegistry.FindById("MirageF1C_200")!.modelName);
    }

    /// <summary>
    /// Constructors are not inherited in C#, so each class that takes a level has to declare its
    /// own int constructor. The test ties that to the expected level: above 0 there are two public
    /// constructors, otherwise just the parameterless one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltWithItsOwnLevelAndNoneInheritsItsParents(string id, int level)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((level, false, false), (t.unlockLevel, t.hidden, t.flagA));
        Type type = t.GetType();
        Assert.Equal(level > 0, type.GetConstructor([typeof(int)]) != null);
        Assert.Null(type.GetConstructor([typeof(bool)]));
        Assert.Equal(level > 0 ? 2 : 1, type.GetConstructors(BindingFlags.Public | BindingFlags.Instance).Length);

        // A record built without a level must equal the registered one in all compared fields
        // except unlockLevel. For the F1CT that means 0 against 41 and no other difference; for an
        // entry of level 0 the list of differences is empty.
        AircraftType plain = CatalogueSpots.Construct(id);
        Assert.Equal(0, plain.unlockLevel);
        Assert.Equal(level > 0 ? ["unlockLevel"] : [], RecordComparison.Differences(plain, t));
    }

    [Fact]
    public void TheUnregisteredStandardsHaveNoLevelConstructorOfTheirOwn()
    {
        // The single 0 in the expected list is a parameter count: exactly one public constructor,
        // taking nothing.
        foreach (string id in Unregistered)
        {
            ConstructorInfo[] constructors = CatalogueClasses.All.Single(c => c.Name == CatalogueClasses.ClassName(id)).GetConstructors();
            Assert.Equal([0], constructors.Select(c => c.GetParameters().Length));
        }
        // The 5F built without a level has 0, although its parent class can be given 33. A level
        // reaches a record only through the constructor argument.
        Assert.Equal(0, new AircraftMirage2000_5F().unlockLevel);
        Assert.Equal(33, new AircraftMirage2000C_87(33).unlockLevel);
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        {
            "MirageF1C_200_78", "MirageF1C_200",
            ["id", "firstYear", "lastYear", "modelName", "listFlagY", "fixedEquipMass", "ecmStrength", "ecmPod", "decoys", "decoyPosition"]
        },
        { "MirageF1C_200_79", "MirageF1C_200_78", ["id", "firstYear", "excludedUnlessFlag", "description", "storeNames", "radarName", "radarRange"] },
        { "MirageF1C_200_86", "MirageF1C_200_79", ["id", "firstYear", "lastYear", "commonness", "storeNames"] },
        { "MirageF1C_200_91", "MirageF1C_200_86", ["id", "firstYear", "modelName", "fixedEquipMass", "ecmStrength", "decoyPosition"] },
        {
            "MirageF1CT", "MirageF1C_200_91",
            [
                "id", "displayName", "firstYear", "lastYear", "modelName", "excludedUnlessFlag", "listFlagY", "isFighter", "description",
                "fixedEquipMass", "durability", "storeCounts", "hardpoints", "gunCounts", "gunPositions", "ecmStrength", "decoyPosition",
            ]
        },
        {
            "Mirage2000_5F", "Mirage2000C_87",
            [
                "id", "displayName", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "description", "storeNames", "storeCounts",
                "hardpoints", "hardpointAngles", "radarName", "radarRange", "ecmStrength",
            ]
        },
    };

    /// <summary>
    /// The list has to match the variant's constructor: a field newly written there, with a value
    /// other than the parent's, needs its name added to the variant's row in Written.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written)
    {
        CatalogueSpots.AssertWritesOnly(id, parentId, written);
        // Cutting the prefix from the base class name gives the parent's id, for example
        // AircraftMirageF1C_200 becomes MirageF1C_200. This pins the direct parent, not just some
        // ancestor.
        Assert.Equal(parentId, CatalogueSpots.Construct(id).GetType().BaseType!.Name["Aircraft".Length..]);
    }

    /// <summary>
    /// Taken from the first column of Written, so a variant added there is also checked for its
    /// finishing step.
    /// </summary>
    public static TheoryData<string> VariantIds => [.. Written.Select(row => (string)row[0])];

    [Theory]
    [MemberData(nameof(VariantIds))]
    public void EveryVariantEndsWithFinishingItsLoadOut(string id)
    {
        // a variant whose last step is FinishLoadout is unchanged by one more; the years, masses and stores each variant
        // writes move its derived values, so one that skipped it would not be
        AircraftType built = CatalogueSpots.Construct(id);
        // A second instance is needed because FinishLoadout changes the record it is called on;
        // the first stays as the constructor left it.
        AircraftType again = CatalogueSpots.Construct(id);
        again.FinishLoadout();
        // decoyDirection is left out of the exact comparison because scaling a vector that already
        // has length 10 can change its last bits. The next assertion covers it with a tolerance
        // instead.
        Assert.Equal([], RecordComparison.Differences(built, again).Except(["decoyDirection"]));
        Assert.True((built.decoyDirection - again.decoyDirection).GetMagnitude() < 1e-12, "the decoy direction is only scaled to length 10 again");
    }

    /// <summary>
    /// Guards against a variant altering an array that its parent's record also holds. The expected
    /// values show single elements replaced along the chain: S530F arrives with the 79 standard,
    /// R550-2 with the 86, and the F1CT inherits both names while raising the first count from 2 to
    /// 3.
    /// </summary>
    [Fact]
    public void PatchingInheritedArraysInPlaceChangesOnlyTheVariantsOwnRecord()
    {
        AircraftType c200 = AircraftRegistry.FindById("MirageF1C_200")!;
        AircraftType c79 = AircraftRegistry.FindById("MirageF1C_200_79")!;
        AircraftType ct = AircraftRegistry.FindById("MirageF1CT")!;
        Assert.Equal(["R550", "R530"], c200.storeNames!);
        Assert.Equal(["R550", "S530F"], c79.storeNames!);
        Assert.Equal(["R550-2", "S530F"], CatalogueSpots.Construct("MirageF1C_200_86").storeNames!);
        Assert.Equal(["R550-2", "S530F"], ct.storeNames!);
        Assert.Equal([2, 2], c79.storeCounts!);
        Assert.Equal([3, 2], ct.storeCounts!);
        Assert.Equal([2], c79.gunCounts!);
        Assert.Equal([1], ct.gunCounts!);

        AircraftType c87 = AircraftRegistry.FindById("Mirage2000C_87")!;
        AircraftType m5 = AircraftRegistry.FindById("Mirage2000_5F")!;
        Assert.Equal(["R550-2", "S530D"], c87.storeNames!);
        Assert.Equal([2, 2], c87.storeCounts!);
        Assert.Equal(["MICA-IR", "MICA-EM"], m5.storeNames!);
        Assert.Equal([2, 4], m5.storeCounts!);

        // Compares all pairs of the eight records, 28 in total. Starting j at i + 1 leaves out
        // comparing a record with itself, which would share every array.
        AircraftType[] all = [c200, c79, ct, c87, m5, .. Unregistered.Select(CatalogueSpots.Construct)];
        for (int i = 0; i < all.Length; i++)
        {
            for (int j = i + 1; j < all.Length; j++)
            {
                Assert.Empty(RecordComparison.SharedArrays(all[i], all[j]));
            }
        }
    }

    /// <summary>
    /// Each variant's construction runs its parents' constructors again. If those scaled a table
    /// that several instances share, the thrust would be multiplied once more with every new
    /// object.
    /// </summary>
    [Fact]
    public void TheBasesBuiltAgainInsideTheirVariantsScaleTheirOwnFreshArraysOnce()
    {
        var c200 = new AircraftMirageF1C_200();
        // The spread makes copies before the variants are built. Comparing with c200's live arrays
        // alone would miss a change, since a shared array would change on both sides.
        double[] afterburner = [.. c200.thrustABVsMach!.aTable!];
        double[] dry = [.. c200.thrustMilVsMach.aTable!];
        AircraftType[] chain = [new AircraftMirageF1C_200_78(), new AircraftMirageF1C_200_79(), new AircraftMirageF1CT(), new AircraftMirageF1C_200_91()];
        Assert.Equal(afterburner, c200.thrustABVsMach.aTable);
        // Exact equality, with no tolerance. Entry 0 must already be in thrust units, and it would
        // differ if the scaling had run a second time.
        Assert.Equal(70216.4, afterburner[0]);
        foreach (AircraftType t in chain)
        {
            Assert.Equal(afterburner, t.thrustABVsMach!.aTable);
            Assert.Equal(dry, t.thrustMilVsMach.aTable);
            Assert.Equal(c200.clAlpha, t.clAlpha);
            Assert.Equal(c200.alphaMax, t.alphaMax);
            Assert.Empty(RecordComparison.SharedArrays(c200, t));
        }

        var c87 = new AircraftMirage2000C_87();
        var m5 = new AircraftMirage2000_5F();
        var again = new AircraftMirage2000_5F();
        // Each row is an angle in radians followed by the output value, going from 0 at 10 degrees
        // to 1 at 28.42 degrees.
        double[,] alpha = { { 10 * Deg, 0 }, { 28.42 * Deg, 1 } };
        Assert.Equal(alpha, new AircraftMirage2000C().alphaAnimTable!.aTable);
        Assert.Equal(alpha, c87.alphaAnimTable!.aTable);
        Assert.Equal(alpha, m5.alphaAnimTable!.aTable);
        // Entry 0 equals thrustAB itself, so its factor is 1. Scaled twice, it would be 95126.8
        // squared.
        Assert.Equal(95126.8, m5.thrustABVsMach!.aTable![0]);
        Assert.Empty(RecordComparison.SharedArrays(c87, m5));
        // Two instances of the same class must not share arrays either, which rules out a table
        // kept in a static field and handed to each record.
        Assert.Empty(RecordComparison.SharedArrays(m5, again));
    }

    [Fact]
    public void TheMirage2000sFillNoLiftTableAndTheF1sLiftTablesStayWhereTheyStart()
    {
        foreach (string id in Mirage2000s)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // With no table the curve falls back to defaultValue, which is why the Spots rows
            // expect a lift factor of 1 for these types at every Mach number tried.
            Assert.Null(t.liftVsMach.aTable);
            Assert.Equal(1.0, t.liftVsMach.defaultValue);
            Assert.True(t.flyByWire);
        }
        foreach (string id in F1s)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // Entry i of the lift table belongs to Mach 0.1 * i: entry 5 to Mach 0.5, and the last
            // of 22 entries to Mach 2.1, the F1C-200's maxMach.
            Assert.Equal((0.0, 0.1), (t.liftVsMach.zeroX, t.liftVsMach.deltaX));
            Assert.True(t.liftVsMach.Interpolate(1.0) < 1.0);
            Assert.False(t.flyByWire);
        }
    }

    [Fact]
    public void TheDragSmoothingLeavesEveryDragTableAsStored()
    {
        (string Id, StatedCurve Drag)[] stored =
        [
            ("MirageF1C", MirageF1And2000Curves.F1CDrag), .. F1C200Chain.Select(id => (id, MirageF1And2000Curves.F1C200Drag)),
            .. Mirage2000s.Select(id => (id, MirageF1And2000Curves.M2000Drag)),
        ];
        // Each finished table is compared exactly with the curve stored for its group, so the
        // check fails if construction changes even one entry.
        foreach ((string id, StatedCurve drag) in stored)
        {
            double[] a = CatalogueSpots.Find(id).cd0VsMach.aTable!;
            Assert.Equal(drag.Copy(), a);
            // Rules out a dip at entry 11, meaning a value below both neighbours. For the F1C
            // entry 10 is 2.174 and entry 11 is 2.259, so the first half of the condition already
            // fails.
            Assert.False(a[11] < a[10] && a[11] < a[12]);
        }
    }

    [Fact]
    public void TheAltitudeFactorsKnownOnlyByTheirLengthFollowTheFamilysOwn()
    {
        double[] f1c = CatalogueSpots.Find("MirageF1C").thrustVsAltitude.aTable!;
        Assert.All(F1C200Chain, id => Assert.Equal(f1c, CatalogueSpots.Find(id).thrustVsAltitude.aTable!));

        // the 2000C's factor carried on by its last step to the 1987 engine's two more entries, its final 0 kept last
        double[] c = CatalogueSpots.Find("Mirage2000C").thrustVsAltitude.aTable!;
        foreach (string id in M53P2)
        {
            double[] a = CatalogueSpots.Find(id).thrustVsAltitude.aTable!;
            // The 2000C has 31 entries; without its final 0 the other 30 must match the start of
            // the longer table.
            Assert.Equal(c[..^1], a[..30]);
            // The last step is 0.009, so after 0.096 at entry 29 come 0.087 and 0.078, then the
            // closing 0. That makes 30 + 3 = 33 entries.
            Assert.Equal([0.087, 0.078, 0], a[30..]);
        }
    }

    [Fact]
    public void TheF1CTHasOneGunAndAnUnpairedFirstHardpoint()
    {
        AircraftType ct = AircraftRegistry.FindById("MirageF1CT")!;
        AircraftType c91 = CatalogueSpots.Construct("MirageF1C_200_91");
        Assert.Equal([new Vector3D(0.295, 2.256, -0.648)], ct.gunPositions!);
        // The remaining gun is the second of the parent's two. gunAmmo stays at 270, the same
        // figure as for the two-gun F1s, so it does not halve with the gun count.
        Assert.Equal(c91.gunPositions![1], ct.gunPositions![0]);
        Assert.Equal(270, ct.gunAmmo);
        Assert.Equal(new Vector3D(2.881, -1.247, -0.191), ct.hardpoints![0]);
        // The new hardpoint is put in front and the parent's follow unchanged, so every inherited
        // hardpoint index moves up by one.
        Assert.Equal(c91.hardpoints!, ct.hardpoints[1..]);
        // A paired hardpoint would have a twin with x negated; none may sit at -2.881.
        Assert.DoesNotContain(ct.hardpoints, p => p.x == -2.881);
        Assert.False(ct.isFighter);
        Assert.All(Mirage2000s.Concat(F1s).Where(id => id != "MirageF1CT"), id => Assert.True(CatalogueSpots.Find(id).isFighter));
        Assert.True(ct.gunFireRate < c91.gunFireRate);
    }

    [Fact]
    public void NoTypeOfTheFamilyCarriesExtraStoresOrPerHardpointLaunchModes()
    {
        foreach (string id in F1s.Concat(Mirage2000s))
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.False(t.flagI);
            Assert.Null(t.extraStoreNames);
            Assert.Null(t.pylonRailLaunch);
            Assert.Null(t.rocketPods);
            Assert.Null(t.gunAmmoPerGun);
            // Only these two types fill hardpointAngles. For the others the array itself must be
            // null, not merely filled with zero angles.
            Assert.Equal(id == "MirageF1C" || id == "Mirage2000_5F", t.hardpointAngles != null);
        }
        Assert.Equal(new Angles3D(0, -1, 0), CatalogueSpots.Find("MirageF1C").hardpointAngles![2]);
        Assert.Equal(
            [new Angles3D(0, 0, 0), new Angles3D(0, 0, 0), new Angles3D(0, -2, 15), new Angles3D(0, -2, -15), new Angles3D(0, 1, 15), new Angles3D(0, 1, -15)],
            CatalogueSpots.Find("Mirage2000_5F").hardpointAngles!);
    }

    /// <summary>Decoy dispenser of each type as written (the record holds the direction scaled to length 10).</summary>
    public static TheoryData<string, Vector3D, Vector3D> Decoys => new()
    {
        { "MirageF1C", new(0, 0, 0), new(0, 0, -10) },
        { "MirageF1C_200", new(0, 0, 0), new(0, 0, -10) },
        { "MirageF1C_200_78", new(0.92, -3.91, -0.16), new(2.59, -6.83, -6.83) },
        { "MirageF1C_200_79", new(0.92, -3.91, -0.16), new(2.59, -6.83, -6.83) },
        { "MirageF1C_200_86", new(0.92, -3.91, -0.16), new(2.59, -6.83, -6.83) },
        { "MirageF1C_200_91", new(2.881, -2.962, -0.113), new(0, -9.682, -2.5) },
        { "MirageF1CT", new(1.234, -1.269, 0.087), new(0, 0, -10) },
        { "Mirage2000C", new(0.92, -3.91, -0.16), new(2.59, 0, -9.66) },
        { "Mirage2000C_87", new(0.92, -3.91, -0.16), new(2.59, 0, -9.66) },
        { "Mirage2000_5F", new(0.92, -3.91, -0.16), new(2.59, 0, -9.66) },
    };

    /// <summary>
    /// Decoys holds directions as written, while the record holds them rescaled, so the expected
    /// value is computed here. For the 91 standard (0, -9.682, -2.5) has length about 9.9996, which
    /// makes y about -9.6824. A row must not use a zero direction, since n would then be 0 and the
    /// division would give NaN.
    /// </summary>
    [Theory]
    [MemberData(nameof(Decoys))]
    public void EachTypeDropsItsDecoysFromItsOwnDispenser(string id, Vector3D position, Vector3D direction)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(position, t.decoyPosition);
        double n = direction.GetMagnitude();
        Assert.Equal(10 * direction.x / n, t.decoyDirection.x, 12);
        Assert.Equal(10 * direction.y / n, t.decoyDirection.y, 12);
        Assert.Equal(10 * direction.z / n, t.decoyDirection.z, 12);
        // A position at the origin stands for no dispenser and must go with 0 decoys; any other
        // position goes with 6. The direction is set in both cases.
        Assert.Equal(position.GetSquare() > 0 ? 6 : 0, t.decoys);
    }

    [Fact]
    public void TheF1C200NamesARadarButHasNoRadarLineUntilThe1979Upgrade()
    {
        AircraftType c200 = AircraftRegistry.FindById("MirageF1C_200")!;
        // The name and level 1 are filled in while the range is 0, and the specification text is
        // then empty. The 79 standard writes both radarName and radarRange, and its line appears.
        Assert.Equal(("Cyrano IV-2", 1, 0.0), (c200.radarName, c200.radarLevel, c200.radarRange));
        Assert.Equal("", AircraftSpecText.RadarLine(c200));
        Assert.Equal("Cyrano IVM radar", AircraftSpecText.RadarLine(AircraftRegistry.FindById("MirageF1C_200_79")!));
        Assert.Equal("Cyrano IV radar", AircraftSpecText.RadarLine(AircraftRegistry.FindById("MirageF1C")!));
    }

    [Fact]
    public void TheTwoMirage2000CEntriesAreUnrelatedClassesAndFiveF1sShareOneName()
    {
        AircraftType c = AircraftRegistry.FindById("Mirage2000C")!, c87 = AircraftRegistry.FindById("Mirage2000C_87")!;
        Assert.Equal(c.displayName, c87.displayName);
        Assert.False(c87 is AircraftMirage2000C);
        // Both derive separately from AircraftType, so a change to AircraftMirage2000C does not
        // reach the 1987 entry or the 5F derived from it. Shared data must be changed in both
        // classes.
        Assert.Equal(typeof(AircraftType), c87.GetType().BaseType);
        Assert.Equal("loading80", c.loadingImage);
        Assert.Null(c87.loadingImage);
        // The result follows the order of F1s. The plain F1C and the F1CT drop out because their
        // display names differ.
        Assert.Equal(
            ["MirageF1C_200", "MirageF1C_200_78", "MirageF1C_200_79", "MirageF1C_200_86", "MirageF1C_200_91"],
            F1s.Where(id => CatalogueSpots.Find(id).displayName == "Mirage F1C-200"));
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "MirageF1C", true }, { "MirageF1C_200", true }, { "MirageF1C_200_79", true },
        { "MirageF1CT", false }, // no fighter
        { "Mirage2000C", true }, { "Mirage2000C_87", true },
        { "Mirage2000_5F", false }, // in service only after the enemy choice's last year
    };

    /// <summary>
    /// The bool is the expected outcome handed to the helper, not a setting. Changing a type's
    /// isFighter or its service years can therefore require changing its row in EnemyChoice.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
