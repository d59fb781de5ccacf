/*
 * Builds the early jet types (Sabre to Crusader, Venom, Hunter and the MiGs) through
 * EarlyFamilies.Build or their own constructors and compares the finished records with numbers
 * written out here. Finishing changes what a class stores: it shifts lift tables, smooths one drag
 * entry, scales thrust curves and derives mass and hit points, so the expected values are those
 * after finishing. Theory data feeds the table and scalar checks, while the detail tests pin the
 * peculiarities of single types. The last group goes through AircraftRegistry and
 * EarlyFamilies.Classes to show that registered classes can be found by id, and that each record
 * owns its table arrays.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. That matters here because
/// GameState is static, and a neighbour changing it halfway through would disturb the records being
/// built.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class EarlyFamiliesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this reset runs before every theory row
    /// as well as every fact.
    /// </summary>
    public EarlyFamiliesTests()
    {
        GameState.Reset();
    }

    /// <summary>
    /// Resets again after the case, so that nothing a test left in the static state reaches the
    /// next class in the collection.
    /// </summary>
    public void Dispose() => GameState.Reset();

    /// <summary>
    /// Covers the types whose lift table is checked for its starting point. Rows with start 0 and
    /// step 0.1 expect a table that begins at Mach 0; the others expect a short table beginning
    /// near the speed where lift starts to fall.
    /// </summary>
    public static TheoryData<string, double, double> LiftStarts => new()
    {
        // id, first Mach of the lift table after finishing, its step
        { "Venom1", 0.565, 0.11 },
        { "Venom4", 0.575, 0.11 },
        { "Hunter1", 0.81, 0.05 },
        { "Hunter2", 0.81, 0.05 },
        { "Hunter4", 0.815, 0.05 },
        { "Hunter5", 0.815, 0.05 },
        { "Hunter6", 0, 0.1 },
        { "Hunter9", 0, 0.1 },
        { "F-100A", 0, 0.1 },
        { "MiG-15bis_51", 0.735, 0.07 },
        { "MiG-17", 0.83, 0.05 },
        { "MiG-17F", 0.855, 0.05 },
        { "MiG-17PF", 0.845, 0.05 },
        { "MiG-17PFU", 0.823, 0.05 },
        { "MiG-19", 0.85, 0.08 },
        { "MiG-19P", 0, 0.1 },
    };

    [Theory]
    [MemberData(nameof(LiftStarts))]
    public void ShortLiftTablesStartWhereFinishingMovesThem(string id, double start, double step)
    {
        // The start is compared to 9 decimals and the step to 12. A table shifted by even a
        // thousandth of a Mach therefore fails, as between MiG-17F at 0.855 and MiG-17PF at 0.845.
        AircraftType t = EarlyFamilies.Build(id);
        Assert.Equal(start, t.liftVsMach.zeroX, 9);
        Assert.Equal(step, t.liftVsMach.deltaX, 12);
        // Only a four-entry table ending in 0 has both flat ends to test. Below its start it must
        // hold 1, and past its last node it must hold 0. For Venom1 the last node is 0.565 + 3 *
        // 0.11 = 0.895, so the second probe is at 0.905.
        if (t.liftVsMach.aTable!.Length == 4 && t.liftVsMach.aTable[3] == 0)
        {
            Assert.Equal(1.0, t.liftVsMach.Interpolate(start - 0.1));
            Assert.Equal(0.0, t.liftVsMach.Interpolate(start + 3 * step + 0.01));
        }
    }

    /// <summary>
    /// Rows are id, field name, index and finished value. Thrust rows are written as multiplier
    /// times rating, so index 0 shows the bare rating. Drag entry 11 is often a smoothed value: for
    /// F-100A, entries 10 and 12 are 2.874 and 3.027, and (2 * 2.874 + 3.027) * 0.3333 = 2.9247075.
    /// </summary>
    public static TheoryData<string, string, int, double> Golden => new()
    {
        { "F-100A", "cd0VsMach", 11, 2.9247075 },
        { "F-100A", "cd0VsMach", 10, 2.874 },
        { "F-100A", "cd0VsMach", 12, 3.027 },
        { "F-100C", "cd0VsMach", 11, 2.9237076 },
        { "F-100D", "cd0VsMach", 11, 2.8000533 },
        { "F-86F_53", "cd0VsMach", 11, 3.2336766 },
        { "F-86F_56", "cd0VsMach", 11, 4.4 },
        { "F-86F_53", "thrustMilVsMach", 0, 26289.4 },
        { "F-100A", "thrustMilVsMach", 0, 43147.8 },
        { "F-100A", "thrustABVsMach", 0, 65833.7 },
        { "F-100A", "thrustABVsMach", 13, 1.908 * 65833.7 },
        { "F-100C", "thrustABVsMach", 14, 2.105 * 71171.6 },
        { "F-100C", "thrustMilVsMach", 14, 1.545 * 45371.9 },
        { "F-86F_53", "thrustMilVsMach", 10, 1.024 * 26289.4 },
        { "Venom1", "cd0VsMach", 11, 6.943 },
        { "Hunter1", "cd0VsMach", 10, 3.572 },
        { "Hunter1", "thrustMilVsMach", 10, 1.231 * 33361.7 },
        { "Venom4", "thrustMilVsMach", 9, 1.16 * 21574.2 },
        { "MiG-17F", "cd0VsMach", 11, 2.5110822 },
        { "MiG-17F", "cd0VsMach", 10, 2.473 },
        { "MiG-17", "cd0VsMach", 11, 2.5110822 },
        { "MiG-17PF", "cd0VsMach", 11, 2.6557344 },
        { "MiG-17PFU", "cd0VsMach", 11, 2.7270606 },
        { "MiG-19", "cd0VsMach", 11, 3.92 },
        { "MiG-15bis_51", "cd0VsMach", 11, 2.5110822 },
        { "MiG-17F", "thrustABVsMach", 0, 33146.5 },
        { "MiG-17F", "thrustABVsMach", 10, 1.024 * 33146.5 },
        { "MiG-17F", "thrustMilVsMach", 0, 25497.3 },
        { "MiG-17F", "thrustMilVsMach", 10, 0.748 * 25497.3 },
        { "MiG-19", "thrustABVsMach", 14, 2.105 * 63743.2 },
        { "MiG-19", "tableS", 28, 0.9 },
        { "MiG-19", "maxMachVsAltitude", 18, 1.366 },
        { "MiG-17F", "rollLimitVsEas", 10, 0.4 },
        { "F-8A", "cd0VsMach", 11, 2.6500683 },
        { "F-8D", "cd0VsMach", 11, 2.6500683 },
        { "F-8H", "cd0VsMach", 11, 2.6500683 },
        { "F-8J", "cd0VsMach", 11, 2.6400693 },
        { "F9F8", "cd0VsMach", 11, 6.1197213 },
        { "F11F1", "cd0VsMach", 11, 2.4917508 },
        { "F-8E", "cd0VsMach", 14, 2.788 },
        { "F-8A", "thrustABVsMach", 16, 2.579 * 72061.2 },
        { "F-8D", "thrustABVsMach", 19, 3.48 * 80068 },
        { "F9F8", "thrustMilVsMach", 9, 0.976 * 32250.1 },
        { "F11F1", "thrustMilVsMach", 12, 1.382 * 33139.8 },
        { "F-8A", "liftVsMach", 16, 0.757 },
    };

    [Theory]
    [MemberData(nameof(Golden))]
    public void TablesHoldTheirKnownValues(string id, string table, int index, double expected)
    {
        AircraftType t = EarlyFamilies.Build(id);
        // The table name from the row is looked up by reflection among the public fields of
        // AircraftType. Renaming a field breaks these rows only at run time, with a null reference
        // here instead of a compile error.
        var tab = (Table1D)typeof(AircraftType).GetField(table)!.GetValue(t)!;
        Assert.Equal(expected, tab.aTable![index], 7);
    }

    /// <summary>
    /// The last column is only empty mass, fuel and a fixed 90. For F-86F_53 that is 4932.9 +
    /// 1488.9 + 90 = 6511.8; the test adds rounds, stores and extra mass itself, because those come
    /// from other catalogues or the record.
    /// </summary>
    public static TheoryData<string, int, int, double, double> Scalars => new()
    {
        // id, gun ammo, guns, hit points, loaded mass
        { "F-86F_53", 1800, 6, HitPoints(1.1, 4932.9, 1488.9, 28.08), 4932.9 + 1488.9 + 90 },
        { "F-100A", 800, 4, HitPoints(0.8, 8248.7, 2193.6, 35.77), 8248.7 + 2193.6 + 90 },
        { "F-100D_64", 800, 4, HitPoints(1.1, 9267, 3505.4, 37.16), 9267 + 3505.4 + 90 },
        { "Venom1", 1000, 4, HitPoints(0.9, 4174, 1152.6, 25.92), 4174 + 1152.6 + 90 },
        { "Hunter1", 600, 4, HitPoints(1, 5830.6, 1165.8, 31.59), 5830.6 + 1165.8 + 90 },
        { "Hunter6_60", 600, 4, HitPoints(1, 6291.4, 1369, 32.42), 6291.4 + 1369 + 90 },
        { "MiG-19", 340, 3, HitPoints(0.8, 5100, 1700, 25.16), 5100 + 1700 + 90 },
        { "MiG-19P_60", 140, 2, HitPoints(1, 5226, 1700, 25.16), 5226 + 1700 + 90 },
        { "F-8A", 576, 4, HitPoints(0.8, 7036.7, 3923.5, 34.84), 7036.7 + 3923.5 + 90 },
        { "F-8J_69", 576, 4, HitPoints(1, 8988.1, 4157.9, 34.84), 8988.1 + 4157.9 + 90 },
        { "F9F8", 760, 4, HitPoints(1.1, 5382.4, 3278.8, 31.31), 5382.4 + 3278.8 + 90 },
        { "F9F8_56", 760, 4, HitPoints(1.2, 5382.4, 3278.8, 31.31), 5382.4 + 3278.8 + 90 },
        { "F11F1", 500, 4, HitPoints(1, 6500.1, 3235.6, 23.23), 6500.1 + 3235.6 + 90 },
    };

    [Theory]
    [MemberData(nameof(Scalars))]
    public void DerivedValuesFollowTheStoredOnes(string id, int ammo, int guns, double hitPoints, double massWithoutWeapons)
    {
        AircraftType t = EarlyFamilies.Build(id);
        Assert.Equal(ammo, t.gunAmmo);
        Assert.Equal(guns, t.gunCounts!.Sum());
        Assert.Equal(hitPoints, t.hitPoints, 9);
        // All rounds are weighed as those of the first gun, so a row is valid only if the type's
        // guns fire rounds of equal mass. A type with mixed calibres, such as MiG-17F, needs a
        // separate sum, as in MiGDetails. A type without guns would fail here, since its gunNames
        // is null.
        GunRecord gun = GunCatalog.FindById(t.gunNames![0])!;
        // Names and counts are parallel arrays, joined by index. A type without stores has null
        // for its names, and the empty fallback then makes the sum 0 without touching the counts.
        double stores = (t.storeNames ?? []).Select((n, i) => MissileCatalog.FindById(n)!.mass * t.storeCounts![i]).Sum();
        Assert.Equal(massWithoutWeapons + ammo * gun.roundMass + stores + t.extraMass, t.loadedMass, 6);
    }

    [Fact]
    public void SabreAndSuperSabreDetails()
    {
        var f86 = new AircraftF86F_58();
        Assert.Equal(0, f86.commonness);
        Assert.Null(f86.hardpointAngles);
        Assert.Equal(2, f86.hardpoints!.Length);
        Assert.Equal("F-86F Sabre", f86.displayName);
        // Both probes must give exactly 0: the military thrust curve has to end in a zero that is
        // held beyond its last node, or the type could still push itself along at Mach 1.5.
        Assert.Equal(0.0, f86.thrustMilVsMach.Interpolate(1.1));
        Assert.Equal(0.0, f86.thrustMilVsMach.Interpolate(1.5));

        var f100a = new AircraftF100A();
        Assert.Equal(0.23561945, f100a.alphaAnimTable!.aTable![0, 0], 8);
        Assert.Equal(0.24434610, f100a.alphaAnimTable.aTable[1, 0], 8);
        // The animation table is optional, and the Sabre shows the case without one. Code reading
        // alphaAnimTable has to accept null.
        Assert.Null(new AircraftF86F_53().alphaAnimTable);

        var d = new AircraftF100D();
        var d64 = new AircraftF100D_64();
        // Hit points are proportional to durability, so a ratio of exactly 1.1 also shows that the
        // variant keeps the mass, fuel and wing area that enter the formula.
        Assert.Equal(1.1 * d.hitPoints, d64.hitPoints, 9);
        Assert.Equal(new Angles3D(0, -3, -45), d.hardpointAngles![0]);
        Assert.Equal(-3, d.hardpointAngles[1].pitch);
        Assert.Equal(45, d.hardpointAngles[1].roll);

        var hidden = new AircraftF100C(true);
        Assert.True(hidden.hidden);
        // The constructor argument may set the hidden flag and nothing else. Comparing the whole
        // record catches a value that changes along with it.
        Assert.Equal(["hidden"], RecordComparison.Differences(new AircraftF100C(), hidden));
    }

    [Fact]
    public void VenomAndHunterDetails()
    {
        var venom = new AircraftVenom1();
        Assert.Equal(0.0, venom.cl0);
        Assert.Equal("", venom.radarName);
        Assert.False(venom.rangingRadar);
        Assert.Null(venom.loadingImage);
        Assert.Equal(0.0, venom.thrustMilVsMach.Interpolate(1.0));

        var hunter = new AircraftHunter1();
        // The record stores the coefficient already multiplied by wing area and span. Dividing by
        // both recovers the plain 0.1, so the check stays valid if the wing figures are changed.
        Assert.Equal(0.1, hunter.cnBeta / (hunter.wingArea * hunter.wingSpan), 12);
        Assert.True(hunter.rangingRadar);
        Assert.Equal(0.0, hunter.radarRange);
        // The two probes bracket the end of the curve: there must still be thrust at Mach 1.0 and
        // none at 1.1.
        Assert.True(hunter.thrustMilVsMach.Interpolate(1.0) > 0);
        Assert.Equal(0.0, hunter.thrustMilVsMach.Interpolate(1.1));
        Assert.Equal(hunter.ceiling, hunter.maxSpeedAltitude);
        // Variants can borrow the model of a sister type, so modelName may differ from the
        // record's own id.
        Assert.Equal("Hunter1", new AircraftHunter2().modelName);
        Assert.Equal("Hunter4", new AircraftHunter5().modelName);

        var f6 = new AircraftHunter6();
        var nl = new AircraftHunter6_60();
        // Lists what the 1960 variant sets itself, together with values that follow from its load,
        // such as masses, speeds and ratings. Anything else that differs from the plain Hunter6 is
        // an unintended change.
        string[] mayDiffer =
        [
            "id", "nation", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "listFlagY", "description",
            "storeNames", "storeCounts", "hardpoints", "hardpointAngles", "extraMass", "loadedMass", "stallSpeed",
            "cruiseSpeed", "engageRange", "ratingAir", "ratingDefence", "ratingSpeed", "ratingManeuver", "rating",
            "scoreFactor", "cornerSpeed",
        ];
        List<string> differ = RecordComparison.Differences(f6, nl);
        Assert.Empty(differ.Except(mayDiffer));
        // Guards the check above against passing emptily: a comparison that found no differences
        // at all would also leave nothing after Except.
        Assert.Contains("loadedMass", differ);
        // The variant's extra weight is its extra mass of 84.02 plus two missiles. The missile
        // mass is read from the catalogue, so a change there does not break this line.
        Assert.Equal(f6.loadedMass + 84.02 + 2 * MissileCatalog.FindById("AIM-9B")!.mass, nl.loadedMass, 6);
        Assert.Equal(Nation.NETHERLANDS, nl.nation);
        Assert.Equal("Hunter F.6", nl.displayName);
        Assert.Equal(new Angles3D(0, -1, 0), nl.hardpointAngles![1]);
    }

    [Fact]
    public void MiGDetails()
    {
        var f = new AircraftMiG17F();
        Assert.Equal(200, f.gunAmmo);
        // Two calibres share one ammunition count: 40 + 160 = 200 rounds, the gunAmmo asserted
        // above. Each part is weighed with its own round mass.
        double rounds = 40 * GunCatalog.FindById("37MM_N37D")!.roundMass + 160 * GunCatalog.FindById("23MM_NR23")!.roundMass;
        Assert.Equal(3919 + 1173 + 90 + rounds, f.loadedMass, 6);
        Assert.Equal(HitPoints(1.1, 3919, 1173, 22.6), f.hitPoints, 9);
        Assert.Equal(6.27, f.viewerDistance);
        // This type's lift table starts at 0.855 with a step of 0.05, so its fourth node is at
        // 1.005, and 1.01 lies just beyond it.
        Assert.Equal(0.0, f.liftVsMach.Interpolate(1.01));
        Assert.Equal(0.65, f.throttleStep);
        Assert.Equal(0.75, new AircraftMiG17().throttleStep);
        Assert.Equal(14700, new AircraftMiG17().maxSpeedAltitude);

        var mig15 = new AircraftMiG15bis_51();
        Assert.Equal(["37MM_N37D", "23MM_NR23"], mig15.gunNames!);
        Assert.Equal("23MM_NS23", new AircraftMiG15bis().gunNames![1]);
        Assert.Equal("TODO", new AircraftMiG15bis().description);
        Assert.Null(mig15.thrustABVsMach);
        Assert.Equal(15500, mig15.maxSpeedAltitude);
        // Unlike the MiG-17F, whose lift factor has dropped to 0 by Mach 1.01, the MiG-19 must
        // keep some at 1.2.
        Assert.Equal(0.192, new AircraftMiG19().liftVsMach.Interpolate(1.2));

        // Types armed with missiles only have a null gun list, not an empty one, while ammunition
        // and fire rate are 0. Code that walks the guns has to allow for that.
        foreach (AircraftType missilesOnly in new AircraftType[] { new AircraftMiG17PFU(), new AircraftMiG19PM() })
        {
            Assert.Null(missilesOnly.gunNames);
            Assert.Equal(0, missilesOnly.gunAmmo);
            Assert.Equal(0.0, missilesOnly.gunFireRate);
            Assert.Equal(["AA-1"], missilesOnly.storeNames!);
            Assert.Equal(4, missilesOnly.hardpoints!.Length);
        }

        var p60 = new AircraftMiG19P_60();
        Assert.Equal(new AircraftMiG19P().displayName, p60.displayName);
        Assert.Equal(["30MM_NR30"], p60.gunNames!);
        Assert.Null(p60.hardpointAngles);
        Assert.Equal("", new AircraftMiG19P_57().description);
        Assert.True(new AircraftMiG19S(true).hidden);
    }

    [Fact]
    public void CrusaderCougarAndTigerDetails()
    {
        var cougar = new AircraftF9F8();
        // A type without stores leaves all four load-out arrays null. Together with the missing
        // afterburner curve and tableS, this makes the Cougar the record with the most optional
        // parts absent in this test.
        Assert.Null(cougar.storeNames);
        Assert.Null(cougar.storeCounts);
        Assert.Null(cougar.hardpoints);
        Assert.Null(cougar.hardpointAngles);
        Assert.Null(cougar.thrustABVsMach);
        Assert.Null(cougar.tableS);
        Assert.Equal(13716, cougar.maxSpeedAltitude);
        Assert.Equal(6.5, cougar.transonicGLimit);
        Assert.Equal(0.1, cougar.cnBeta / (cougar.wingArea * cougar.wingSpan), 12);
        Assert.Equal(0.0, cougar.thrustMilVsMach.Interpolate(1.0));
        Assert.True(cougar.thrustMilVsMach.Interpolate(0.95) > 0);

        var late = new AircraftF9F8_56();
        // Durability and hitPoints are allowed here, though not for the Hunters, because this
        // variant raises durability from 1.1 to 1.2. HardpointAngles is left out since it must
        // stay null in both.
        string[] mayDiffer =
        [
            "id", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "listFlagY", "durability", "description",
            "storeNames", "storeCounts", "hardpoints", "extraMass", "hitPoints", "loadedMass", "stallSpeed", "cruiseSpeed",
            "engageRange", "ratingAir", "ratingDefence", "ratingSpeed", "ratingManeuver", "rating", "scoreFactor", "cornerSpeed",
        ];
        Assert.Empty(RecordComparison.Differences(cougar, late).Except(mayDiffer));
        Assert.Null(late.hardpointAngles);
        Assert.Equal(cougar.displayName, late.displayName);

        var tiger = new AircraftF11F1();
        Assert.Equal(0.98, tiger.maxMachSeaLevel);
        Assert.Equal(6.5, tiger.transonicGLimit);
        Assert.Equal(0.0505, tiger.cnBeta / (tiger.wingArea * tiger.wingSpan), 12);
        Assert.True(tiger.exhaustFlag);
        Assert.Null(tiger.hardpointAngles);
        Assert.Equal(0.0, tiger.thrustABVsMach!.Interpolate(1.3));

        var f8a = new AircraftF8A();
        // The Crusader's transonic limit equals its general g limit, whereas the Cougar and the
        // Tiger have a lower one of their own, 6.5.
        Assert.Equal(f8a.maxG, f8a.transonicGLimit);
        Assert.Equal(0.0, f8a.cl0);
        Assert.Equal(new Angles3D(0, 0, 90), f8a.hardpointAngles![0]);
        Assert.Equal(0.0, f8a.thrustABVsMach!.Interpolate(1.7));
        Assert.Equal(8.87, f8a.viewerDistance);
        Assert.Equal("F8U-1 Crusader", f8a.altName);
        var f8h = new AircraftF8H();
        Assert.Equal(3, f8h.decoys);
        Assert.Equal(new Vector3D(0, -3.21, -0.88), f8h.decoyPosition);
        Assert.Equal(new Vector3D(0, 0, -10), f8h.decoyDirection);
        Assert.False(new AircraftF8H_69().flagA);
        // The class can be constructed but has no registry entry; IndexOf reports that with -1.
        Assert.Equal(-1, AircraftRegistry.IndexOf("F-8H_69"));
    }

    /// <summary>
    /// The expected type is taken from a freshly built object, so the list needs no upkeep when a
    /// class is added. xUnit reads member data before it creates a test instance, so these rows
    /// cannot rely on the reset in the constructor.
    /// </summary>
    public static TheoryData<string, Type> Registered
    {
        get
        {
            var data = new TheoryData<string, Type>();
            foreach ((string id, Func<AircraftType> build, bool registered) in EarlyFamilies.Classes)
            {
                if (registered)
                {
                    data.Add(id, build().GetType());
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Registered))]
    public void RegistryEntryIsBuiltFromItsClass(string id, Type type)
    {
        // The lower-case id shows that the lookup ignores case. IsType then demands the exact
        // class, so an entry built from a parent or a derived variant fails even if its id
        // matches.
        AircraftType? t = AircraftRegistry.FindById(id.ToLowerInvariant());
        Assert.NotNull(t);
        Assert.IsType(type, t);
        Assert.Equal(0, t.unlockLevel);
        Assert.False(t.hidden);
    }

    /// <summary>The four families, each by a pattern of its types' ids.</summary>
    public static TheoryData<string, string> Families => new()
    {
        { "Sabre and Super Sabre", "^F-(86|100)" },
        { "Crusader, Cougar and Tiger", "^(F-8[A-Z]|F9F|F11F)" },
        { "Venom and Hunter", "^(Venom|Hunter)" },
        { "MiG-15, MiG-17 and MiG-19", "^MiG-1[579]" },
    };

    /// <summary>
    /// Keeps the order of EarlyFamilies.Classes and drops classes that are not registered, since
    /// those cannot be found in the registry.
    /// </summary>
    private static string[] RegisteredIds(string pattern) =>
        [.. EarlyFamilies.Classes.Where(c => c.Registered && Regex.IsMatch(c.Id, pattern)).Select(c => c.Id)];

    [Theory]
    [MemberData(nameof(Families))]
    public void EachFamilysEntriesStandSideBySide(string family, string pattern)
    {
        string[] ids = RegisteredIds(pattern);
        // A pattern that matches one id or none has probably gone wrong, and there would be
        // nothing to compare. The family name serves as the failure message.
        Assert.True(ids.Length > 1, family);
        RegistryTable.Run(ids);
    }

    [Fact]
    public void EveryRegisteredClassIsInOneFamilyAndFoundByItsId()
    {
        string[] registered = [.. EarlyFamilies.Classes.Where(c => c.Registered).Select(c => c.Id)];
        // The count is fixed on purpose: registering or removing a class must be accompanied by a
        // change here.
        Assert.Equal(38, registered.Length);
        // Both sides are sorted and compared with duplicates kept. An id that no pattern matches
        // shortens the right side, and one matched by two patterns appears twice, so either
        // mistake fails.
        Assert.Equal(registered.Order(StringComparer.Ordinal), Families.SelectMany(row => RegisteredIds((string)row[1])).Order(StringComparer.Ordinal));
        Assert.All(registered, id => Assert.NotEqual(-1, AircraftRegistry.IndexOf(id)));
        Assert.Equal("F-100A", AircraftRegistry.FindById("f-100a")!.id);
        Assert.Equal(-1, AircraftRegistry.IndexOf("F-100C_65"));
    }

    [Fact]
    public void EveryTableHoldsItsOwnCopyOfItsStoredCurve()
    {
        var problems = new List<string>();
        var built = new Dictionary<string, AircraftType>();
        foreach ((string id, string table, StatedCurve curve) in EarlyFamilyCurveUse.All)
        {
            // Several curve rows refer to the same type, so each type is built once and reused.
            // The keys collected this way are also the evidence for the final check that no class
            // lacks a row.
            if (!built.TryGetValue(id, out AircraftType? t))
            {
                t = built[id] = EarlyFamilies.Build(id);
            }
            var tab = (Table1D)typeof(AircraftType).GetField(table)!.GetValue(t)!;
            double[] stored = curve.ValueArray;
            // Works on a copy because the smoothing below writes into the array; writing into the
            // stored curve would change what later rows compare against.
            double[] expected = curve.Copy();
            // Stored thrust curves are multipliers, and finishing turns them into forces by the
            // matching rating. All other tables are taken over unscaled.
            double factor = table == "thrustABVsMach" ? t.thrustAB : table == "thrustMilVsMach" ? t.thrustMil : 1.0;
            // Repeats the finishing rule for drag: only when entry 11 lies below both neighbours
            // is it replaced by a weighted mean. The factor must be 0.3333, not an exact third:
            // for F-100A a third would give 2.925 instead of 2.9247075, far outside the tolerance.
            if (table == "cd0VsMach" && expected[11] < expected[10] && expected[11] < expected[12])
            {
                expected[11] = (2 * expected[10] + expected[12]) * 0.3333;
            }
            // The null test comes first because the later ones use the array. Sharing the stored
            // array counts as a fault even when the values agree, since a change to one aircraft
            // would then reach the stored curve. The tolerance grows with the factor: about
            // 0.000066 for a rating of 65833.7.
            if (tab.aTable == null || ReferenceEquals(tab.aTable, stored) || tab.aTable.Length != expected.Length
                || expected.Where((v, i) => System.Math.Abs(v * factor - tab.aTable[i]) > 1e-9 * System.Math.Max(1, factor)).Any())
            {
                problems.Add($"{id} {table}");
            }
        }
        Assert.Empty(problems);
        // Catches a class that has no curve row at all, which the loop would silently pass over.
        Assert.Equal(EarlyFamilies.Classes.Select(c => c.Id).OrderBy(i => i), built.Keys.OrderBy(i => i));
    }

    /// <summary>
    /// Restates the hit point formula independently of the production code. For F-100A, 10442.2 to
    /// the power 0.333 is about 21.79 and the root of 35.77 about 5.98, so 0.8 * 0.5 * (3.27 +
    /// 3.29) gives about 2.62. The exponent is 0.333, not a third, and has to stay so to agree to 9
    /// decimals.
    /// </summary>
    private static double HitPoints(double durability, double empty, double fuel, double wingArea) =>
        durability * 0.5 * (0.15 * System.Math.Pow(empty + fuel, 0.333) + 0.55 * System.Math.Sqrt(wingArea));
}
