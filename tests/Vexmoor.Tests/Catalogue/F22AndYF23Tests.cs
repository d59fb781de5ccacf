/*
 * Checks the three F-22A records and the YF-23 against stated figures, and then checks how those
 * figures act together in radar detection, enemy selection and the hangar. Most tests fetch a
 * record by id through CatalogueSpots.Find; those concerned with inheritance or registry levels
 * compare it with one made by CatalogueSpots.Construct. The groups of ids at the top decide which
 * rows and assertions apply to which variant. The detection tests measure ranges by bisection over
 * RadarDetection, so they compare aircraft with each other and do not fix absolute distances.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the F-22A and the YF-23 states of their finished records, their bays and their stealth.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class F22AndYF23Tests : FreshCatalogues
{
    /// <summary>
    /// The order is of no importance to the tests, but every id has to appear: this list also
    /// supplies the Family theory rows.
    /// </summary>
    private static readonly string[] Ids = ["F-22A", "F-22A_16", "F-22A_16_EXT", "YF-23"];

    private static readonly string[] Raptors = ["F-22A", "F-22A_16", "F-22A_16_EXT"];

    private static readonly string[] Upgrades = ["F-22A_16", "F-22A_16_EXT"];

    /// <summary>
    /// The pylon variant is left out because its cross-section of 0.1 is a thousand times the
    /// Raptor's. The YF-23 must stay last, since Spots takes the first two entries as the Raptors
    /// with a cross-section of 0.0001.
    /// </summary>
    private static readonly string[] Stealthy = ["F-22A", "F-22A_16", "YF-23"];

    /// <summary>
    /// Factor from degrees to radians, so that angles can be written below in the degrees of the
    /// data sheet.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    public static TheoryData<string> Family => [.. Ids];

    /// <summary>
    /// Each entry names a group of ids, a value and its expected number, and becomes one test row
    /// per id. The value text can address a table entry, a length, a ratio or a point on a curve.
    /// Thrust entries are divided by their rating so that the expected numbers are the stored
    /// multipliers.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // the negative lift at zero angle raised to 0, the stall in radians, the animation from 8 degrees to 2 short of the stall
        (Ids, "cl0", 0),
        (Raptors, "alphaMax", 29.75 * Deg),
        (["YF-23"], "alphaMax", 25.96 * Deg),
        (Ids, "slatAlpha", 3 * Deg),
        (Ids, "alphaAnimTable[0]", 8 * Deg),
        (Raptors, "alphaAnimTable[1]", 27.75 * Deg),
        (["YF-23"], "alphaAnimTable[1]", 23.96 * Deg),
        (Ids, "alphaAnimRate", 2),
        // stored 0: the top-speed altitude becomes the ceiling, the transonic g limit the structural 9
        (Ids, "maxSpeedAltitude", 19812),
        (Ids, "transonicGLimit", 9),
        (Ids, "designLoadFactor", 11),
        // the Raptor's flames turn by 10 degrees of nozzle with the pitch channel; the YF-23's stay put
        (Raptors, "nozzleAnimGain", 0.17453292519943295),
        (["YF-23"], "nozzleAnimGain", 0),
        (Ids, "aiMinHeight", 500),
        (Ids, "pitchInputRate", 10),
        (Ids, "rollInputRate", 10),
        // signatures
        (Stealthy[..2], "radarCrossSection", 0.0001),
        (["YF-23"], "radarCrossSection", 1e-5),
        (["F-22A_16_EXT"], "radarCrossSection", 0.1),
        (Raptors, "irSignature", 0.6),
        (["YF-23"], "irSignature", 0.2),
        (["F-22A", "YF-23"], "radarRange", 296320),
        (Upgrades, "radarRange", 333360),
        (["F-22A", "YF-23"], "ecmStrength", 80),
        (Upgrades, "ecmStrength", 90),
        (Ids, "radarLevel", 3),
        (Ids, "rwrLevel", 2),
        (Ids, "decoys", 6),
        (Ids, "decoyDirection.Length", 10),
        // years, commonness and strength
        (Raptors, "lastYear", 2050),
        (["YF-23"], "lastYear", 1996),
        (Raptors, "commonness", 2),
        (["YF-23"], "commonness", 0),
        (["F-22A"], "durability", 0.9),
        (Upgrades, "durability", 1),
        (["YF-23"], "durability", 0.8),
        (Ids, "armorThreshold", 12),
        (Ids, "gunAmmo", 480),
        (Raptors, "weaponBayCount", 4),
        (["YF-23"], "weaponBayCount", 2),
        // the curves: the Raptor's drag peaks at Mach 1.1, the YF-23's only at 1.3 and barely above 1
        (Ids, "cd0VsMach.Length", 24),
        (Raptors, "cd0VsMach[11]", 1.936),
        (Raptors, "cd0VsMach[6]", 0.967),
        (Raptors, "cd0VsMach[23]", 1.258),
        (["YF-23"], "cd0VsMach[13]", 1.007),
        (["YF-23"], "cd0VsMach[23]", 0.702),
        (Raptors, "liftVsMach[11]", 0.691),
        (Raptors, "liftVsMach[23]", 0.691),
        (["YF-23"], "liftVsMach[11]", 0.835),
        (["YF-23"], "liftVsMach[23]", 0.835),
        (Ids, "liftVsMach[0]", 1),
        (Raptors, "rollVsMach[0]", 0.959),
        (Raptors, "rollVsMach[5]", 1.002),
        (Raptors, "rollVsMach[10]", 0.673),
        (Raptors, "rollVsMach[23]", 0.755),
        (["YF-23"], "rollVsMach[0]", 1.043),
        (["YF-23"], "rollVsMach[23]", 0.747),
        (Ids, "thrustABVsMach.Length", 25),
        (Ids, "thrustABVsMach[1]/thrustAB", 0.98),
        (Ids, "thrustABVsMach[23]/thrustAB", 3.475),
        (Ids, "thrustABVsMach[24]", 0),
        (Ids, "thrustMilVsMach.Length", 25),
        (Ids, "thrustMilVsMach[2]/thrustMil", 0.957),
        (Ids, "thrustMilVsMach[21]/thrustMil", 2.765),
        (Ids, "thrustMilVsMach[23]/thrustMil", 2.557),
        (Ids, "thrustMilVsMach[24]", 0),
        (Ids, "thrustVsAltitude.Length", 36),
        (Ids, "thrustVsAltitude[34]", 0.059),
        (Ids, "thrustVsAltitude[35]", 0),
        (Ids, "thrustVsAltitude@21336", 0),
        (Ids, "rollLimitVsEas@200", 1),
        (Raptors, "wingtipPosition.Length", new Vector3D(6.78, -3.786, -0.065).GetMagnitude()),
        (["YF-23"], "wingtipPosition.Length", new Vector3D(6.646, -2.218, -0.172).GetMagnitude()),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Nine decimals suit the smallest values: the YF-23's cross-section of 0.00001 is still
        // told apart from the Raptor's 0.0001.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 9);
    }

    /// <summary>The entries, with the levels the registry passes and the flag each level constructor writes.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-22A", 76, true }, { "F-22A_16", 97, false }, { "F-22A_16_EXT", 100, false }, { "YF-23", 100, false },
    };

    /// <summary>
    /// Takes the ids from the Levels rows, so a new entry there is included here too. Rows come out
    /// as object arrays, hence the cast.
    /// </summary>
    [Fact]
    public void TheFourEntriesStandSideBySide() => RegistryTable.Run(Levels.Select(row => (string)row[0]));

    [Theory]
    [MemberData(nameof(Levels))]
    public void EntriesCarryTheirLevelAndStoredFlag(string id, int level, bool flagA)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((level, flagA), (t.unlockLevel, t.flagA));
        // the parameterless record already holds the flag, and the level writes nothing else
        AircraftType plain = CatalogueSpots.Construct(id);
        // Without a level argument the unlock level is 0, while flagA already has its final value.
        // For F-22A the pair changes from (0, true) to (76, true).
        Assert.Equal((0, flagA), (plain.unlockLevel, plain.flagA));
        // Removes the one permitted difference and expects nothing to remain, so a level
        // constructor that touched any other value would fail.
        Assert.Equal([], RecordComparison.Differences(t, plain).Except(["unlockLevel"]));
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "F-22A_16", "F-22A", ["flagA", "id", "firstYear", "excludedUnlessFlag", "listFlagY", "modelName", "description", "durability", "storeNames", "radarName", "radarRange", "ecmStrength"] },
        { "F-22A_16_EXT", "F-22A_16", ["id", "modelName", "description", "storeCounts", "hardpoints", "hardpointAngles", "pylonRailLaunch", "bayIndex", "radarCrossSection"] },
    };

    /// <summary>
    /// The helper gets only the names written by the variant; values that follow from a changed
    /// load-out are its own concern. A new assignment in a variant's constructor needs its name
    /// added to the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Fact]
    public void TheUpgradesKeepTheRaptorsStationsAndLeaveTheRaptorAsItWas()
    {
        // Constructed directly, so that it is a second Raptor beside the registered one. The
        // comparison below finds only the level different, and the pairwise loop later uses both.
        AircraftType raptor = CatalogueSpots.Construct("F-22A");
        AircraftType upgrade = CatalogueSpots.Find("F-22A_16");
        AircraftType pylons = CatalogueSpots.Find("F-22A_16_EXT");
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(raptor, AircraftRegistry.FindById("F-22A")!));
        Assert.Equal(["AIM-9M", "AIM-120C"], raptor.storeNames!);
        Assert.Equal([2, 6], raptor.storeCounts!);
        Assert.Equal(["AIM-9X", "AIM-120D"], upgrade.storeNames!);
        Assert.Equal([2, 6], upgrade.storeCounts!);
        // These three compare contents only. That the upgrade has arrays of its own is shown by
        // the loop at the end.
        Assert.Equal(raptor.hardpoints!, upgrade.hardpoints!);
        Assert.Equal(raptor.hardpointAngles!, upgrade.hardpointAngles!);
        Assert.Equal(raptor.bayIndex!, upgrade.bayIndex!);
        Assert.Equal(["AIM-9X", "AIM-120D"], pylons.storeNames!);
        Assert.Equal([2, 10], pylons.storeCounts!);
        Assert.Equal("F-22A_ext", pylons.modelName);
        Assert.Equal("F-22A", upgrade.modelName);
        Assert.Null(raptor.modelName);
        // Four looked-up records and the constructed Raptor make five, giving ten pairs. Including
        // the extra Raptor shows that even two records of the same type share no array.
        AircraftType[] family = [.. Ids.Select(CatalogueSpots.Find), raptor];
        for (int i = 0; i < family.Length; i++)
        {
            // Starting after i visits each pair once and avoids comparing a record with itself,
            // which would naturally share everything.
            for (int j = i + 1; j < family.Length; j++)
            {
                // A shared array would let a change to one variant's load-out alter another's. The
                // message names the pair, because the count alone would not tell which two are
                // concerned.
                Assert.True(RecordComparison.SharedArrays(family[i], family[j]).Count == 0, $"{family[i].id} and {family[j].id}");
            }
        }
    }

    /// <summary>The bay door behind each hardpoint (-1: a pylon outside every bay) and whether it launches along a rail.</summary>
    public static TheoryData<string, int[], bool[]?> Bays => new()
    {
        { "F-22A", [3, 4, 1, 2, 1, 2, 1, 2], null },
        { "F-22A_16", [3, 4, 1, 2, 1, 2, 1, 2], null },
        { "F-22A_16_EXT", [3, 4, -1, -1, -1, -1, 1, 2, 1, 2, 1, 2], [true, true, true, true, true, true, false, false, false, false, false, false] },
        { "YF-23", [1, 1, 2, 2, 2, 2, 2, 2], null },
    };

    [Theory]
    [MemberData(nameof(Bays))]
    public void EachHardpointSitsBehindItsBayDoor(string id, int[] bays, bool[]? railLaunch)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(bays, t.bayIndex!);
        // Null is the expected value for types without pylons; only the pylon variant has a flag
        // for each hardpoint, true for its first six.
        Assert.Equal(railLaunch, t.pylonRailLaunch);
        // Stations, angles, bays and rail flags are parallel arrays read by hardpoint index, so
        // their lengths must agree. The store counts must add up to the same number: 2 + 6 = 8 for
        // the Raptor, 2 + 10 = 12 with pylons.
        Assert.Equal(bays.Length, t.hardpoints!.Length);
        Assert.Equal(bays.Length, t.hardpointAngles!.Length);
        Assert.Equal(bays.Length, t.storeCounts!.Sum());
        Assert.True(t.hasWeaponBay);
        // Bays are numbered from 1 without gaps at the top, so the highest number is the count.
        // The -1 of a pylon does not affect the maximum.
        Assert.Equal(bays.Max(), t.weaponBayCount);
        Assert.Equal((0.05f, 0.5f, 0.4f), (t.bayDoorTime, t.bayDoorValueA, t.bayDoorValueB));
        // the Sidewinders ride the first hardpoints, in their own bays away from the AMRAAMs'
        int[] sidewinderBays = [.. bays[..2]];
        // For F-22A this compares bays 3 and 4 with 1 and 2. Pylons are filtered out first, since
        // -1 is not a bay.
        Assert.Empty(sidewinderBays.Intersect(bays[2..].Where(b => b > 0)));
        Assert.Equal(["20MM_M61A2"], t.gunNames!);
        Assert.Equal(1, t.gunCounts!.Single());
        Assert.False(t.gunPod);
    }

    [Fact]
    public void ThePylonsStandOutsideTheSideBaysAndLeanOut()
    {
        AircraftType raptor = CatalogueSpots.Find("F-22A");
        AircraftType pylons = CatalogueSpots.Find("F-22A_16_EXT");
        // The four pylons are inserted after the two side-bay stations, so the Raptor's stations 2
        // to 7 become 6 to 11. Code or data that addresses a station by index must allow for this
        // shift.
        Assert.Equal(raptor.hardpoints![..2], pylons.hardpoints![..2]);
        Assert.Equal(raptor.hardpoints[2..], pylons.hardpoints[6..]);
        Assert.Equal(raptor.hardpointAngles![..2], pylons.hardpointAngles![..2]);
        // The absolute value covers both sides of the aircraft with one condition.
        Assert.All(pylons.hardpoints[2..6], p => Assert.True(System.Math.Abs(p.x) > 4 && p.z < -0.5));
        // stored as pitch, yaw, roll: the side-bay rails 3 degrees nose down and 6 out, the pylons rolled by 5
        Assert.Equal((-3.0, -6.0, 0.0), Parts(raptor.hardpointAngles[0]));
        Assert.Equal((-3.0, 6.0, 0.0), Parts(raptor.hardpointAngles[1]));
        // The order of the signs matters: the first and last of the four pylons roll one way and
        // the middle two the other, so swapping two stations can give a store the wrong lean.
        Assert.Equal([-5.0, 5.0, 5.0, -5.0], pylons.hardpointAngles[2..6].Select(a => a.roll));
        Assert.All(CatalogueSpots.Find("YF-23").hardpointAngles!, a => Assert.Equal((-3.0, 0.0, 0.0), Parts(a)));
    }

    /// <summary>
    /// Turns the angles into a named tuple, so that one assertion compares all three and a failure
    /// shows them together.
    /// </summary>
    private static (double Pitch, double Yaw, double Roll) Parts(Angles3D a) => (a.pitch, a.yaw, a.roll);

    [Theory]
    [MemberData(nameof(Family))]
    public void OnlyTheRaptorsAnimateAGunPort(string id)
    {
        AircraftType t = CatalogueSpots.Find(id);
        (float open, float close) = id == "YF-23" ? (0f, 0f) : (0.05f, 0.2f);
        // The YF-23 has to hold 0 for both values. They are compared exactly, as floats, so the
        // expected numbers need the f suffix.
        Assert.Equal((open, close), (t.gunAnimValue, t.gunAnimValueB));
    }

    [Fact]
    public void TheStealthyTypesCountAsStealthAndThePylonsGiveItAway()
    {
        Assert.All(Stealthy, id => Assert.True(RadarDetection.IsStealth(CatalogueSpots.Find(id)), id));
        // The Raptor with pylons and the F-15C are the counterexamples: without them, a stealth
        // test that answered true for everything would pass.
        Assert.False(RadarDetection.IsStealth(CatalogueSpots.Find("F-22A_16_EXT")));
        Assert.False(RadarDetection.IsStealth(CatalogueSpots.Find("F-15C")));
    }

    /// <summary>The farthest distance, to a metre, at which the observer's radar sees the target level ahead at 5000 m.</summary>
    private static double AirDetectionRange(AircraftType observer, AircraftType target)
    {
        // Everything except the distance is fixed once. Observer and target fly at the same
        // height, so differences between the measured ranges come from the two types and not from
        // the geometry.
        var q = new RadarDetection.AirQuery
        {
            observerType = observer,
            range = RadarDetection.RadarRange(observer),
            observerAltitude = 5000,
            observerHorizon = RadarDetection.RadarHorizon(5000),
            targetType = target,
            targetAltitude = 5000,
            direction = new Vector3D(0, 1, 0),
        };
        // The lambda changes the captured query before each call, so one query object serves the
        // whole search.
        return Farthest(d =>
        {
            q.distance = d;
            return RadarDetection.DetectAir(q);
        });
    }

    /// <summary>The farthest distance, to a metre, at which a ground radar sees the target at 200 m.</summary>
    private static double GroundDetectionRange(AircraftType target)
    {
        // The radar is made up here with only the two values given, so the result does not depend
        // on any vehicle in the catalogue. Only the ratio between targets is used later.
        var q = new RadarDetection.GroundQuery
        {
            radarType = new GroundVehicleType { threatRange = 40000, radarHeightScale = 100 },
            targetType = target,
            targetAltitude = 200,
        };
        return Farthest(d =>
        {
            q.distance = d;
            return RadarDetection.DetectByGroundRadar(q);
        });
    }

    /// <summary>
    /// Bisection, which is right only if detection holds up to some distance and fails beyond it.
    /// The bracket keeps seen as a detected distance, or 0, and lost as an undetected one. Halving
    /// 1e7 takes 24 steps to get within a metre. A target that is never detected yields 0.
    /// </summary>
    private static double Farthest(Func<double, bool> detects)
    {
        double seen = 0, lost = 1e7;
        // Establishes the upper end of the bracket. If the target were seen even here, the loop
        // would close in on 1e7 and return a meaningless range.
        Assert.False(detects(lost));
        while (lost - seen > 1)
        {
            double mid = (seen + lost) / 2;
            if (detects(mid))
            {
                seen = mid;
            }
            else
            {
                lost = mid;
            }
        }
        return seen;
    }

    [Fact]
    public void AStealthTypeIsSeenMuchCloserThanAnEagleUnderTheSameRadar()
    {
        AircraftType eagle = CatalogueSpots.Find("F-15C");
        // Two different observers are used so that the ranking of the targets is shown not to
        // belong to one particular radar.
        foreach (AircraftType observer in new[] { eagle, CatalogueSpots.Find("F-22A") })
        {
            double eagleRange = AirDetectionRange(observer, eagle);
            // Makes sure the reference is large enough to mean something: a tenth of it is then
            // more than 1000 m, which leaves room for the limits below.
            Assert.True(eagleRange > 10000, $"{eagleRange}");
            var ranges = Ids.ToDictionary(id => id, id => AirDetectionRange(observer, CatalogueSpots.Find(id)));
            // a hundred-thousandth of the Eagle's cross-section is seen at a tenth of its range and less
            Assert.All(Stealthy, id => Assert.InRange(ranges[id], 1, eagleRange / 10));
            // the YF-23's smaller cross-section is seen closer still, and the pylons bring the Raptor out again
            Assert.True(ranges["YF-23"] < ranges["F-22A"]);
            // The factor of 3 demands a clear jump, while the next line keeps the pylon variant
            // below the Eagle.
            Assert.True(ranges["F-22A_16_EXT"] > 3 * ranges["F-22A_16"]);
            Assert.True(ranges["F-22A_16_EXT"] < eagleRange);
        }
        // The same limit is applied to ground radar, which goes through a separate detection
        // method and so needs its own reference range.
        double groundEagle = GroundDetectionRange(eagle);
        Assert.All(Stealthy, id => Assert.InRange(GroundDetectionRange(CatalogueSpots.Find(id)), 1, groundEagle / 10));
    }

    [Fact]
    public void ThePrototypeServesUntil1996AndIsNeverChosenAsAnEnemy()
    {
        AircraftType t = AircraftRegistry.FindById("YF-23")!;
        Assert.True(t.isPrototype);
        Assert.Equal("F-23A Black Widow II (Prototype only)", AircraftArmamentInfo.FormatLongTitle(t));
        // The weight of 0 goes with the commonness of 0 stated in Spots, and the next line checks
        // the consequence for choosing an enemy.
        Assert.Equal(0.0, t.GetSelectionWeight());
        Assert.False(CatalogueSpots.ChosenAsEnemy(t));
        // The prototype mark must stay with the YF-23 alone, as the Raptors are production types.
        Assert.All(Raptors, id => Assert.False(CatalogueSpots.Find(id).isPrototype));
    }

    [Theory]
    [MemberData(nameof(Family))]
    public void EveryTypeFliesByWireAndStartsFast(string id)
    {
        AircraftType t = CatalogueSpots.Find(id);
        // All these flags are joined in one assertion, so a failure names the aircraft but not the
        // flag that is missing.
        Assert.True(t.flyByWire && t.fastStart && t.hasAfterburner && t.exhaustFlag && t.flagR && t.flagV && t.flagW, id);
        Assert.Equal((Nation.USAF, 1), (t.nation, t.crew));
        Assert.Null(t.altName);
        Assert.Null(t.loadingImage);
        // Both flags must be set for the two upgrades. For the other two it is enough that one of
        // them is unset, because only the combination is compared.
        Assert.Equal(id != "F-22A" && id != "YF-23", t.excludedUnlessFlag && t.listFlagY);
    }

    /// <summary>
    /// Smoothing replaces drag entry 11 only where it dips below both neighbours. The Raptor's
    /// curve peaks at that entry with 1.936, so nothing may change. The upgrades need no line here,
    /// because their lists in Written do not allow a different drag curve.
    /// </summary>
    [Fact]
    public void TheDragSmoothingLeavesEveryDragCurveAsStated()
    {
        Assert.Equal(F22AndYF23Curves.Drag1.Values, CatalogueSpots.Find("F-22A").cd0VsMach.aTable!);
        Assert.Equal(F22AndYF23Curves.Drag2.Values, CatalogueSpots.Find("YF-23").cd0VsMach.aTable!);
    }

    /// <summary>
    /// All four share the same expectation, enemy: false, even though the Raptors have a commonness
    /// of 2 and the YF-23 has 0. If one of them is to be treated differently, the argument has to
    /// depend on the id.
    /// </summary>
    [Theory]
    [MemberData(nameof(Family))]
    public void OfferedInTheHangarFromItsFirstYear(string id) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: false);
}
