/*
 * Checks the finished catalogue records of two aircraft families, three Tornado entries and eight
 * Typhoon ones, against stated values. The theories draw on id groups in static fields and on
 * TheoryData tables; the facts build or look up records and compare them with their parents or
 * with each other. Find and FindById look an entry up by its id, while a constructor call or
 * CatalogueSpots.Construct gives a separate object that a test can finish or compare without
 * touching the looked-up one. Ids recur in several tables, so a new variant has to be entered in
 * each table that covers its family.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What the data sheet of the Tornado F.3 and the Typhoon family states of its finished records: the swing wing,
/// the wing-pylon stations that follow the model, the raised fuselage stations of 2003, and the Typhoon chains.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class TornadoAndTyphoonTests : FreshCatalogues
{
    /// <summary>
    /// A value listed for this group in Spots must hold for all three ids. What sets the three
    /// apart, such as missiles and station heights, is tested by id in the facts below.
    /// </summary>
    private static readonly string[] Tornados = ["Tornado3", "Tornado3_03", "Tornado3_AMI"];

    /// <summary>
    /// Captor, Captor80 and CaptorE split these eight ids without overlap. A ninth id needs a place
    /// here and in one of those three, or its durability, ecmStrength and radar values go unchecked
    /// by Spots.
    /// </summary>
    private static readonly string[] Typhoons =
        ["Typhoon2", "Typhoon4", "Typhoon4_16", "EF-2000_DE", "EF-2000_18_DE", "EF-2000_IT", "EF-2000_08_IT", "EF-2000_18_IT"];

    /// <summary>
    /// The ids whose first four hardpoints differ from those of Typhoon2. A Typhoon left out of
    /// this list is expected to keep the Typhoon2 positions.
    /// </summary>
    private static readonly string[] EuroStations = ["EF-2000_DE", "EF-2000_18_DE", "EF-2000_IT", "EF-2000_08_IT", "EF-2000_18_IT"];

    /// <summary>
    /// The three groups from here on follow ecmStrength, 70, 80 and 90, and not the nation. This
    /// one and Captor80 have the same radar values, which is why Spots joins the two for them.
    /// </summary>
    private static readonly string[] Captor = ["Typhoon2", "EF-2000_DE", "EF-2000_IT"];

    private static readonly string[] Captor80 = ["Typhoon4", "EF-2000_08_IT"];

    private static readonly string[] CaptorE = ["Typhoon4_16", "EF-2000_18_DE", "EF-2000_18_IT"];

    /// <summary>
    /// A row names a group of ids, a value path and the expected number. A path can index a curve,
    /// ask for its Length or divide by another field: thrustABVsMach holds its factors already
    /// multiplied by thrustAB, so dividing by thrustAB gives the factor back, 3.475 at index 23.
    /// Rows that expect zero need no divisor.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (Tornados, "rollVsMach[0]", 1.2777777777777777),
        (Tornados, "rollVsMach[3]", 1.2777777777777777),
        (Tornados, "rollVsMach[4]", 1),
        (Tornados, "rollVsMach[23]", 0.849),
        (Tornados, "transonicDragPeak", 2.612358031368308),
        (Tornados, "wingtipEmitterMode", 2),
        (Tornados, "wingtipPosition.Length", 0),
        (Tornados, "machAnimTable[0]", 0.4),
        (Tornados, "machAnimTable[1]", 0.81),
        (Tornados, "alphaAnimTable[0]", 0.23561944901923448),
        (Tornados, "alphaAnimTable[1]", 0.2530727415391778),
        (Tornados, "alphaAnimRate", 2),
        (Tornados, "liftVsMach[0]", 1.222),
        (Tornados, "liftVsMach[3]", 1.222),
        (Tornados, "liftVsMach[23]", 0.915),
        (Tornados, "cd0VsMach.Length", 24),
        (Tornados, "cd0VsMach[10]", 2.297),
        (Tornados, "cd0VsMach[11]", 1.868),
        (Tornados, "thrustVsAltitude.Length", 28),
        (Tornados, "thrustVsAltitude[26]", 0.055),
        (Tornados, "thrustABVsMach.Length", 25),
        (Tornados, "thrustABVsMach[23]/thrustAB", 3.475),
        (Tornados, "thrustABVsMach[24]", 0),
        (Tornados, "thrustMilVsMach[23]/thrustMil", 2.557),
        (Tornados, "maxSpeedAltitude", 12192),
        (Tornados, "crew", 2),
        (Tornados, "gunAmmo", 180),
        (Tornados, "radarRange", 83340),
        (Tornados, "ecmStrength", 40),
        (Tornados, "irSignature", 1),
        (Tornados, "cnBeta/area*span", 0.04),
        (Tornados, "cl0", 0),
        (Typhoons, "rollVsMach[0]", 1.282),
        (Typhoons, "rollVsMach.Length", 25),
        (Typhoons, "transonicDragPeak", 0),
        (Typhoons, "wingtipEmitterMode", 1),
        (Typhoons, "alphaAnimTable[0]", 0.17453292519943295),
        (Typhoons, "alphaAnimTable[1]", 0.48275807110163155),
        (Typhoons, "liftVsMach[0]", 0.971),
        (Typhoons, "liftVsMach[4]", 1),
        (Typhoons, "liftVsMach[24]", 0.493),
        (Typhoons, "cd0VsMach[24]", 1.598),
        (Typhoons, "thrustVsAltitude.Length", 36),
        (Typhoons, "thrustVsAltitude[34]", 0.059),
        (Typhoons, "thrustABVsMach[23]/thrustAB", 3.475),
        (Typhoons, "thrustABVsMach[24]/thrustAB", 3.545),
        (Typhoons, "thrustABVsMach[25]", 0),
        (Typhoons, "thrustMilVsMach[24]/thrustMil", 2.391),
        (Typhoons, "thrustMilVsMach[25]", 0),
        (Typhoons, "maxSpeedAltitude", 19812),
        (Typhoons, "radarCrossSection", 0.1),
        (Typhoons, "irSignature", 0.7),
        (Typhoons, "armorThreshold", 12),
        (Typhoons, "pitchInputRate", 10),
        (Typhoons, "rollInputRate", 10),
        (Typhoons, "gunAmmo", 150),
        (Typhoons, "crew", 1),
        (Captor, "durability", 0.9),
        (Captor, "ecmStrength", 70),
        (Captor80, "durability", 1),
        (Captor80, "ecmStrength", 80),
        (CaptorE, "durability", 1),
        (CaptorE, "ecmStrength", 90),
        ([.. Captor, .. Captor80], "radarRange", 185000),
        ([.. Captor, .. Captor80], "radarLevel", 2),
        (CaptorE, "radarRange", 250000),
        (CaptorE, "radarLevel", 3),
        (CaptorE, "rwrLevel", 3),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Seven decimals are enough for radians and quotients that come out of arithmetic. Some of
        // the same numbers are compared exactly in the facts below.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    /// <summary>The eleven entries with the levels their level constructors are given.</summary>
    public static TheoryData<string, int> Levels => new()
    {
        { "Tornado3", 31 }, { "Tornado3_03", 66 }, { "Tornado3_AMI", 47 }, { "Typhoon2", 68 }, { "Typhoon4", 80 },
        { "Typhoon4_16", 96 }, { "EF-2000_DE", 70 }, { "EF-2000_18_DE", 99 }, { "EF-2000_IT", 70 }, { "EF-2000_08_IT", 81 },
        { "EF-2000_18_IT", 99 },
    };

    /// <summary>
    /// Comparing sorted class names works in both directions: a class of either family without an
    /// entry fails, and so does an entry whose class lies outside them. The ids come from Levels,
    /// so that table is also the list of expected entries.
    /// </summary>
    [Fact]
    public void TheElevenEntriesStandSideBySideAndEveryClassOfTheFamilyIsOne()
    {
        string[] entries = RegistryTable.Run(Levels.Select(row => (string)row[0]));

        // no class of the family stays unregistered, so no id of it is missing from the registry
        Type[] family = [.. CatalogueClasses.All.Where(c => typeof(AircraftTornado3).IsAssignableFrom(c) || typeof(AircraftTyphoon2).IsAssignableFrom(c))];
        Assert.Equal(entries.Select(CatalogueClasses.ClassName).Order(), family.Select(c => c.Name).Order());
        // The bare family names are not ids, and looking one up must give null and not some
        // variant.
        Assert.Null(AircraftRegistry.FindById("Tornado"));
        Assert.Null(AircraftRegistry.FindById("EF-2000"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachEntryIsBuiltByItsLevelConstructorAndHasNoHiddenOne(string id, int level) =>
        CatalogueSpots.AssertBuiltByLevelConstructorOnly(id, level);

    /// <summary>
    /// The first four points of the finished curve are 230 / 180 = 1.2778, with 180 as the roll
    /// rate the constructor stored. From index 4 on the curve is the stated one, unchanged.
    /// </summary>
    [Fact]
    public void TheSwingWingsRollStartIsTheSweptRollRateOverTheRollRateTheConstructorStored()
    {
        // Copied before any curve is installed here, so the last assertion can show that
        // InstallCurves wrote its four points into the record's own array and not into the shared
        // stated curve.
        double[] stated = [.. TornadoAndTyphoonCurves.Tornado3Roll.Copy()];
        foreach (string id in Tornados)
        {
            double[] roll = CatalogueSpots.Find(id).rollVsMach.aTable!;
            Assert.Equal(Enumerable.Repeat(230.0 / 180.0, 4), roll[..4]);
            Assert.Equal(stated[4..], roll[4..]);
        }
        // Guards the loop above: if the stated curve already began with 1.2778, the loop would
        // pass even with no start replaced.
        Assert.NotEqual(230.0 / 180.0, stated[0]);

        // another roll rate set before the curves gives another start; the stated curve is left as it was
        var other = new AircraftType { maxRollRate = 200 };
        // InstallCurves divides by the roll rate stored at that moment, so maxRollRate must be set
        // first. Here the start becomes 230 / 200 = 1.15.
        other.InstallCurves(new AircraftCurves { Roll = TornadoAndTyphoonCurves.Tornado3Roll, SweptRollRate = 230 });
        Assert.Equal(Enumerable.Repeat(1.15, 4), other.rollVsMach.aTable![..4]);
        Assert.Equal(stated, TornadoAndTyphoonCurves.Tornado3Roll.Copy());
    }

    [Fact]
    public void TheWingSweepsBackBetweenMach04And081AndTheDragPeakComesFromTheSpan()
    {
        var f3 = new AircraftTornado3();
        // The table falls in a straight line from 1 at Mach 0.4 to 0 at Mach 0.81. Mach 0.605 is
        // halfway, (0.605 - 0.4) / 0.41 = 0.5, and lookups beyond either end, as at 0.2 and 1.2,
        // hold the end value.
        Assert.Equal(new[,] { { 0.4, 1.0 }, { 0.81, 0.0 } }, f3.machAnimTable!.aTable);
        Assert.Equal(1.0, f3.machAnimTable.Interpolate(0.2));
        Assert.Equal(0.5, f3.machAnimTable.Interpolate(0.605), 12);
        Assert.Equal(0.0, f3.machAnimTable.Interpolate(1.2));
        Assert.Equal(0.2, f3.machAnimRate);
        // The peak is the squared ratio of the span to 8.6: 13.9 / 8.6 = 1.6163, squared 2.6124. A
        // changed span would move the peak with it and break the literal on the next line.
        Assert.Equal(System.Math.Pow(f3.wingSpan / 8.6, 2), f3.transonicDragPeak);
        Assert.Equal(2.612358031368308, f3.transonicDragPeak);
        Assert.Equal(0.0, f3.wingtipPosition.GetSquare());
        Assert.All(Typhoons, id => Assert.Null(CatalogueSpots.Find(id).machAnimTable));
    }

    /// <summary>
    /// Construction turns degrees into radians and thrust factors into thrust inside the arrays. A
    /// row shared between two records would therefore be scaled again by the second construction,
    /// which is what this test rules out.
    /// </summary>
    [Fact]
    public void EveryConstructionScalesItsOwnFreshRowsOnceEvenWhereTheTyphoonIsBuiltInsideItsVariants()
    {
        var typhoon = new AircraftTyphoon2();
        // These are copies because the live arrays, compared with themselves after the chain is
        // built, would match even if a later constructor had changed them.
        double[,] alpha = (double[,])typhoon.alphaAnimTable!.aTable!.Clone();
        double[] afterburner = [.. typhoon.thrustABVsMach!.aTable!];
        // Building a variant also runs the AircraftTyphoon2 constructor. AircraftEF2000_18_DE
        // stands at indexes 2 and 4 so that two objects of the same class can be checked for
        // shared arrays as well.
        AircraftType[] chain = [new AircraftTyphoon4(), new AircraftTyphoon4_16(), new AircraftEF2000_18_DE(), new AircraftEF2000_18_IT(), new AircraftEF2000_18_DE()];
        Assert.Equal(alpha, typhoon.alphaAnimTable.aTable);
        Assert.Equal(afterburner, typhoon.thrustABVsMach.aTable);
        // 10 and 27.66 degrees give 0.1745 and 0.4828 rad. A second conversion would shrink the
        // first to about 0.003.
        Assert.Equal(10 * System.Math.PI / 180, alpha[0, 0]);
        Assert.Equal((29.66 - 2) * System.Math.PI / 180, alpha[1, 0]);
        foreach (AircraftType t in chain)
        {
            Assert.Equal(alpha, t.alphaAnimTable!.aTable);
            // The factor at index 0 is 1, so one scaling leaves exactly thrustAB there, and a
            // second would multiply by thrustAB once more.
            Assert.Equal(t.thrustAB, t.thrustABVsMach!.aTable![0]);
            Assert.Empty(RecordComparison.SharedArrays(typhoon, t));
        }
        Assert.Empty(RecordComparison.SharedArrays(chain[2], chain[4]));

        var f3 = new AircraftTornado3();
        var adv = new AircraftTornado3_AMI();
        Assert.Equal(new[,] { { 13.5 * System.Math.PI / 180, 0.0 }, { 14.5 * System.Math.PI / 180, 1.0 } }, adv.alphaAnimTable!.aTable);
        Assert.Equal(f3.alphaAnimTable!.aTable, adv.alphaAnimTable.aTable);
        Assert.Empty(RecordComparison.SharedArrays(f3, adv));
    }

    [Fact]
    public void TheTornadosWingMissilesFollowTheModelsPylonNodesAndTheFuselageMissilesTheirHardpoints()
    {
        // One name per hardpoint, in the same order. The first four hang on the model's pylon
        // nodes, left and right in turn; null leaves the last four at their own hardpoint
        // positions.
        string?[] nodes = ["pylon_L", "pylon_R", "pylon_L", "pylon_R", null, null, null, null];
        foreach (string id in Tornados)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.True(t.flagI);
            Assert.Equal(nodes, t.extraStoreNames!);
            Assert.Equal(t.hardpoints!.Length, t.extraStoreNames!.Length);
            // The two counts must add up to the eight stations, or missiles and hardpoints would
            // no longer match.
            Assert.Equal([4, 4], t.storeCounts!);
            Assert.All(t.hardpoints[..4], p => Assert.Equal(-0.275, p.z));
            // Ties the node name to the side: pylon_L has to go with a negative x. Changing only
            // the names or only the signs would fail here.
            Assert.Equal(t.hardpoints[0].x < 0, t.extraStoreNames[0] == "pylon_L");
            Assert.Equal(t.hardpoints[2].x < 0, t.extraStoreNames[2] == "pylon_L");
        }
        Assert.Equal(["AIM-132", "AIM-120A"], CatalogueSpots.Find("Tornado3_03").storeNames!);
        Assert.Equal(["AIM-9L", "Skyflash"], CatalogueSpots.Find("Tornado3_AMI").storeNames!);
        Assert.All(Typhoons, id => Assert.True(CatalogueSpots.Find(id) is { flagI: false, extraStoreNames: null }));
    }

    [Fact]
    public void The2003StandardRaisesTheFourFuselageStationsBy11Millimetres()
    {
        AircraftType f3 = CatalogueSpots.Find("Tornado3");
        AircraftType f3_03 = CatalogueSpots.Find("Tornado3_03");
        // The absolute heights catch a shift made to both records alike, which the differences in
        // the loop would miss. The first is -1.047 + 0.011 = -1.036.
        Assert.Equal([-1.036, -1.037, -1.011, -1.011], f3_03.hardpoints![4..].Select(p => p.z));
        for (int i = 0; i < 8; i++)
        {
            Vector3D raised = f3_03.hardpoints[i], own = f3.hardpoints![i];
            Assert.Equal((own.x, own.y), (raised.x, raised.y));
            // Stations 0 to 3 must coincide and 4 to 7 may differ in height only. Subtraction
            // leaves a rounding error, hence twelve decimals where x and y are compared exactly.
            Assert.Equal(i < 4 ? 0.0 : 0.011, raised.z - own.z, 12);
        }
        Assert.Equal(f3.hardpointAngles!, f3_03.hardpointAngles!);
        Assert.Equal(f3.hardpoints, CatalogueSpots.Find("Tornado3_AMI").hardpoints!);
    }

    [Fact]
    public void TheEuroStationsReplaceTheFirstFourHardpointsOnlyOnTheEF2000s()
    {
        Vector3D[] typhoon = CatalogueSpots.Find("Typhoon2").hardpoints!;
        Vector3D[] euro = [new(-4.494, -2.667, -0.903), new(4.494, -2.667, -0.903), new(-3.707, -1.848, -0.99), new(3.707, -1.848, -0.99)];
        foreach (string id in Typhoons)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(10, t.hardpoints!.Length);
            // The stations from index 4 on are the same for all eight ids, so a variant may
            // replace only the first four. The counts 4 and 6 add up to the ten stations.
            Assert.Equal(EuroStations.Contains(id) ? euro : typhoon[..4], t.hardpoints[..4]);
            Assert.Equal(typhoon[4..], t.hardpoints[4..]);
            Assert.Equal([4, 6], t.storeCounts!);
        }
        // Without a real difference between the two sets, the choice in the loop would pass
        // whichever set a record had.
        Assert.NotEqual(euro, typhoon[..4]);
    }

    /// <summary>The short- and long-range missiles of each Typhoon, and the nation it flies for.</summary>
    public static TheoryData<string, string, string, Nation> Missiles => new()
    {
        { "Typhoon2", "AIM-132", "AIM-120A", Nation.RAF },
        { "Typhoon4", "AIM-132", "AIM-120B", Nation.RAF },
        { "Typhoon4_16", "AIM-132", "Meteor", Nation.RAF },
        { "EF-2000_DE", "IRIS-T", "AIM-120B", Nation.GERMANY_NEW },
        { "EF-2000_18_DE", "IRIS-T", "Meteor", Nation.GERMANY_NEW },
        { "EF-2000_IT", "AIM-9L", "AIM-120B", Nation.ITALY },
        { "EF-2000_08_IT", "IRIS-T", "AIM-120B", Nation.ITALY },
        { "EF-2000_18_IT", "IRIS-T", "Meteor", Nation.ITALY },
    };

    [Theory]
    [MemberData(nameof(Missiles))]
    public void EachTyphoonCarriesItsOwnMissilesForItsOwnNation(string id, string shortRange, string longRange, Nation nation)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        // The order counts: short range comes first, so a swapped pair fails.
        Assert.Equal([shortRange, longRange], t.storeNames!);
        Assert.Equal(nation, t.nation);
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "Tornado3_03", "Tornado3", ["id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "modelName", "description", "storeNames", "hardpoints"] },
        { "Typhoon4", "Typhoon2", ["id", "displayName", "firstYear", "lastYear", "commonness", "description", "durability", "storeNames", "ecmStrength"] },
        { "Typhoon4_16", "Typhoon4", ["id", "firstYear", "lastYear", "excludedUnlessFlag", "listFlagY", "modelName", "description", "storeNames", "radarName", "radarRange", "radarLevel", "rwrLevel", "ecmStrength"] },
        { "EF-2000_DE", "Typhoon2", ["id", "displayName", "nation", "firstYear", "lastYear", "commonness", "description", "storeNames", "hardpoints"] },
        { "EF-2000_18_DE", "Typhoon4_16", ["id", "displayName", "nation", "firstYear", "lastYear", "modelName", "description", "storeNames", "hardpoints"] },
        { "EF-2000_IT", "Typhoon2", ["id", "displayName", "nation", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "description", "storeNames", "hardpoints"] },
        { "EF-2000_08_IT", "Typhoon4", ["id", "displayName", "nation", "lastYear", "excludedUnlessFlag", "listFlagY", "description", "storeNames", "hardpoints"] },
        { "EF-2000_18_IT", "Typhoon4_16", ["id", "displayName", "nation", "firstYear", "lastYear", "modelName", "description", "storeNames", "hardpoints"] },
    };

    /// <summary>
    /// The two assertions close the list from both sides. The first fails when a variant differs in
    /// a value that is neither listed nor a load-out value, the second when a listed value turns
    /// out equal to the parent's. That is why firstYear is missing for EF-2000_08_IT: it equals
    /// that of Typhoon4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written)
    {
        List<string> differ = RecordComparison.Differences(CatalogueSpots.Construct(id), CatalogueSpots.Construct(parentId));
        Assert.Equal([], differ.Except(written).Except(CatalogueSpots.LoadOutValues));
        Assert.Equal([], written.Except(differ));
    }

    [Fact]
    public void TheTornadoAdvEndsWithoutFinishingItsLoadOutAndKeepsTheF3sRating()
    {
        AircraftType f3 = new AircraftTornado3(), adv = new AircraftTornado3_AMI();
        string[] written = ["id", "displayName", "nation", "firstYear", "lastYear", "commonness", "excludedUnlessFlag", "listFlagT", "description"];
        // Load-out values get no allowance here, unlike in the theory above: the differences must
        // be exactly the listed names, which holds only while the constructor leaves the load-out
        // unfinished.
        Assert.Equal(written.Order(), RecordComparison.Differences(adv, f3).Order());
        Assert.Equal(1995, adv.firstYear);
        Assert.Equal(f3.rating, adv.rating);

        // finishing the load-out works the year 1995 into the rating: the ADV is not finished so
        var finished = new AircraftTornado3_AMI();
        // Finishing changes the record, so it is done on a third object and the comparison above
        // keeps its unfinished one.
        finished.FinishLoadout();
        Assert.NotEqual(f3.rating, finished.rating);
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "Tornado3", true },
        { "Tornado3_03", false }, { "Tornado3_AMI", false }, // in service only after the enemy choice's last year
        { "Typhoon2", false }, { "Typhoon4", false }, { "Typhoon4_16", false }, { "EF-2000_DE", false },
        { "EF-2000_18_DE", false }, { "EF-2000_IT", false }, { "EF-2000_08_IT", false }, { "EF-2000_18_IT", false },
    };

    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);

    [Fact]
    public void TheTyphoonF2AndTheTornadoAdvAreNeverDrawnByCommonness()
    {
        // A weight of 0 keeps a type out of the draw. The 4 of the EF-2000_DE shows that the
        // method does not simply return 0 for the whole family.
        Assert.Equal(0, CatalogueSpots.Find("Typhoon2").GetSelectionWeight());
        Assert.Equal(0, CatalogueSpots.Find("Tornado3_AMI").GetSelectionWeight());
        Assert.Equal(4, CatalogueSpots.Find("EF-2000_DE").GetSelectionWeight());
    }
}
