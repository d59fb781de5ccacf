/*
 * Checks the ten registered MiG-21 records against stated numbers, and the relations between them:
 * which variants share a curve, which have a hidden constructor, and how the bisL follows from the
 * bis. Records come from CatalogueSpots.Find or the registry, while CatalogueSpots.Construct
 * supplies a second build to compare with. RecordComparison.Differences names the fields in which
 * two records differ, so an empty result means that they match. The Ids array feeds most theories
 * and loops, and one test holds it against the registry's full list of MiG-21 types.
 */
using System.Reflection;
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// The tests read the static registry, so the class shares a collection with the other static-state
/// tests, and xUnit runs them one after another.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MiG21Tests : FreshCatalogues
{
    /// <summary>The family; the air-defence variant MiG-21bisL derives from the MiG-21bis.</summary>
    private static readonly string[] Ids =
        ["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM", "MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"];

    /// <summary>
    /// The rows state stall angles in degrees, while the finished records hold radians.
    /// </summary>
    private const double Deg = System.Math.PI / 180;

    public static TheoryData<string> Family => [.. Ids];

    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        // one airframe: a negative lift at zero angle raised to 0, a yaw stability above the clamp, the stall angle in radians
        (Ids, "cl0", 0),
        (Ids, "cnBeta/area*span", 0.1),
        (Ids, "rateC", 0.8),
        (Ids, "maxRollRate", 240),
        (Ids, "rollRateSpeed", 177.1),
        (Ids, "radarCrossSection", 23 * 23 * 0.005),
        (Ids, "wingtipPosition.Length", new Vector3D(3.627, -3.028, -0.193).GetMagnitude()),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM", "MiG-21S", "MiG-21SM", "MiG-21bisL", "MiG-21bis"], "alphaMax", 26.66 * Deg),
        (["MiG-21M", "MiG-21MF"], "alphaMax", 27.66 * Deg),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF"], "designLoadFactor", 8.5),
        (["MiG-21PFM", "MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "designLoadFactor", 0),
        // a transonic g limit of 0 takes the structural limit on a Mach 2 type
        (["MiG-21F_B", "MiG-21F"], "transonicGLimit", 7),
        (["MiG-21PF", "MiG-21PFM", "MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF"], "transonicGLimit", 7),
        (["MiG-21bisL", "MiG-21bis"], "transonicGLimit", 8.5),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF"], "rollVsMach.Length", 22),
        (["MiG-21bisL", "MiG-21bis"], "rollVsMach.Length", 22),
        (["MiG-21PFM", "MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF"], "rollVsMach.Length", 23),
        (["MiG-21PFM", "MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF"], "rollVsMach[22]", 0.312),
        // stored roll factors above 1 stay as stored; with no roll limit of its own the table's 1 caps them
        (Ids, "rollVsMach[0]", 1.287),
        (Ids, "rollVsMach[3]", 1.126),
        (Ids, "rollLimitVsEas@150", 1),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM"], "thrustVsAltitude.Length", 35),
        (["MiG-21S", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "thrustVsAltitude.Length", 33),
        (["MiG-21M"], "thrustVsAltitude.Length", 32),
        (Ids, "thrustVsAltitude[18]", 0.335),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM"], "thrustVsAltitude@20726.4", 0),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM"], "thrustVsAltitude[33]", 0.034),
        (["MiG-21S", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "thrustVsAltitude@19507.2", 0),
        (["MiG-21bisL", "MiG-21bis"], "thrustVsAltitude[31]", 0.04),
        (["MiG-21M"], "thrustVsAltitude@18897.6", 0),
        (Ids, "thrustABVsMach.Length", 23),
        (Ids, "thrustABVsMach@2.2", 0),
        (Ids, "thrustABVsMach[21]/thrustAB", 4.069),
        (Ids, "thrustMilVsMach[21]/thrustMil", 1.884),
        (Ids, "thrustMilVsMach@2.2", 0),
        (Ids, "cd0VsMach.Length", 22),
        (["MiG-21F_B", "MiG-21F"], "cd0VsMach[10]", 1.969),
        (["MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "cd0VsMach[10]", 1.945),
        (["MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "cd0VsMach[21]", 1.987),
        (["MiG-21F_B"], "liftVsMach[10]", 0.81),
        (["MiG-21bisL", "MiG-21bis"], "liftVsMach[10]", 0.813),
        (["MiG-21F_B"], "gunAmmo", 120),
        (["MiG-21F"], "gunAmmo", 60),
        (["MiG-21PF"], "gunAmmo", 0),
        (["MiG-21PFM", "MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "gunAmmo", 200),
        (["MiG-21PF", "MiG-21M", "MiG-21MF"], "radarRange", 7500),
        (["MiG-21PFM"], "radarRange", 8500),
        (["MiG-21S", "MiG-21SM", "MiG-21bisL", "MiG-21bis"], "radarRange", 11200),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM"], "rwrLevel", 1),
        (["MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "rwrLevel", 2),
        (Ids, "decoys", 0),
        (Ids, "ecmStrength", 0),
        (Ids, "unlockLevel", 0),
        (["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM"], "missionTime", 120),
        (["MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF"], "missionTime", 150),
        (["MiG-21bisL", "MiG-21bis"], "missionTime", 180),
        (["MiG-21F_B"], "durability", 0.8),
        (["MiG-21F"], "durability", 0.9),
        (["MiG-21F_B", "MiG-21F"], "viewerDistance", 8.06),
        (["MiG-21PF", "MiG-21PFM"], "viewerDistance", 7.54),
        (["MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"], "viewerDistance", 7.96),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void StatedValuesHold(string id, string value, double expected)
    {
        // Nine decimal places leave room for rounding in derived values such as radians and
        // squared sizes.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 9);
    }

    [Theory]
    [MemberData(nameof(Family))]
    public void EveryTypeIsRegisteredListedFromItsFirstYearAndFlownAgainst(string id)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        // The class name is the id without hyphens after "Aircraft", while an underscore stays:
        // MiG-21F_B becomes AircraftMiG21F_B. A new type that breaks this pattern fails here.
        Assert.Equal("Aircraft" + id.Replace("-", "", StringComparison.Ordinal), t.GetType().Name);
        // The registered record must equal a fresh build, so neither registration nor later use
        // may have changed a compared field.
        Assert.Empty(RecordComparison.Differences(CatalogueSpots.Construct(id), t));
        Assert.False(t.hidden);
        // Three variants carry the exclusion flag; being registered does not depend on it, since
        // they are found above like the rest.
        Assert.Equal(id is "MiG-21M" or "MiG-21MF" or "MiG-21bisL", t.excludedUnlessFlag);
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: true);
    }

    [Fact]
    public void TheFamilyStandsSideBySideAndHoldsNoOtherMiG21()
    {
        RegistryTable.Run(Ids);
        // Both sides are sorted, so registry order does not matter, but the sets must match: a new
        // MiG-21 type has to be added to Ids as well.
        Assert.Equal(Ids.Order(), AircraftRegistry.GetAll().Where(t => t.id.StartsWith("MiG-21", StringComparison.Ordinal)).Select(t => t.id).Order());
        // An unknown id gives -1 from IndexOf and null from FindById, without an exception. The
        // bare family name is not an id either.
        Assert.Equal(-1, AircraftRegistry.IndexOf("MiG-21"));
        Assert.Null(AircraftRegistry.FindById("MiG-21bisN"));
    }

    [Fact]
    public void OnlyTheStatedClassesHaveAHiddenConstructorAndItSetsOnlyHidden()
    {
        string[] withHidden = ["MiG-21F", "MiG-21PFM", "MiG-21S", "MiG-21SM", "MiG-21bis"];
        foreach (string id in Ids)
        {
            Type type = CatalogueSpots.Construct(id).GetType();
            // GetConstructor looks for a public constructor with exactly one bool and returns null
            // when the class declares none. Constructors are not inherited, so the bisL has none
            // although its parent does.
            ConstructorInfo? hidden = type.GetConstructor([typeof(bool)]);
            Assert.Equal(withHidden.Contains(id), hidden != null);
            // No class of this family takes an unlock level, so an int constructor must be missing
            // throughout.
            Assert.Null(type.GetConstructor([typeof(int)]));
            if (hidden != null)
            {
                var t = (AircraftType)hidden.Invoke([true]);
                Assert.True(t.hidden);
                // Compared with a plain build, only the field "hidden" may differ, so the flag
                // must not bring other changes with it.
                Assert.Equal(["hidden"], RecordComparison.Differences(CatalogueSpots.Construct(id), t));
            }
        }
    }

    [Fact]
    public void TheAirDefenceVariantIsTheBisUnderItsOwnNameFinishedOnce()
    {
        AircraftType bisL = AircraftRegistry.FindById("MiG-21bisL")!, bis = AircraftRegistry.FindById("MiG-21bis")!;
        // The variant derives from the bis but is a separate record, so a change to one entry
        // leaves the other alone.
        Assert.NotSame(bis, bisL);
        Assert.IsAssignableFrom<AircraftMiG21bis>(bisL);
        // The list is exact in both directions. firstYear is missing from it, so the 1972 asserted
        // below is the first year of the bis too. The names are sorted because the order in which
        // differences are reported is no part of the check.
        Assert.Equal(
            new[] { "commonness", "description", "displayName", "excludedUnlessFlag", "id", "lastYear", "nation" },
            RecordComparison.Differences(bisL, bis).Order());
        // Equal curves must still be separate array objects, otherwise an in-place change to one
        // record would reach the other.
        Assert.Empty(RecordComparison.SharedArrays(bisL, bis));
        Assert.Equal(Nation.SOVIET_PVO, bisL.nation);
        Assert.Equal("MiG-21bis 'Fishbed-L'", bisL.displayName);
        Assert.Equal((1972, 1985, 2), (bisL.firstYear, bisL.lastYear, bisL.commonness));
        // These ratings are equal although the names and years differ. Working them out a second
        // time from already finished values could make the variant drift from its parent, and this
        // loop would show it.
        foreach (string value in new[] { "hitPoints", "engageRange", "ratingAir", "ratingDefence", "ratingSpeed", "ratingManeuver", "rating", "scoreFactor" })
        {
            Assert.Equal(CatalogueSpots.Value(bis, value), CatalogueSpots.Value(bisL, value));
        }
    }

    [Fact]
    public void WeaponsGrowFromTwoCannonToSixPylons()
    {
        AircraftType fb = CatalogueSpots.Find("MiG-21F_B");
        // A type without stores has null arrays, not empty ones.
        Assert.Null(fb.storeNames);
        Assert.Null(fb.hardpoints);
        Assert.Equal(["30MM_NR30"], fb.gunNames!);
        // Counts run parallel to the gun names, while positions are listed per gun: one name,
        // count 2, two mirrored points.
        Assert.Equal([2], fb.gunCounts!);
        Assert.Equal([new Vector3D(0.38, 3.49, -0.42), new Vector3D(-0.38, 3.49, -0.42)], fb.gunPositions!);

        AircraftType pf = CatalogueSpots.Find("MiG-21PF");
        // The gunless PF keeps null gun arrays and a zero fire rate, and relies on its one missile
        // type.
        Assert.Null(pf.gunNames);
        Assert.Null(pf.gunCounts);
        Assert.Null(pf.gunPositions);
        Assert.Equal(0.0, pf.gunFireRate);
        Assert.Equal(["AA-2"], pf.storeNames!);

        foreach (string id in new[] { "MiG-21F_B", "MiG-21F" })
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(0.0, t.radarRange);
            // A ranging radar is marked by its own flag, with radarRange left at 0, so a zero
            // range does not mean that the aircraft has no radar name.
            Assert.True(t.rangingRadar);
            Assert.Equal(id == "MiG-21F" ? "SRD-5M" : "SRD-5", t.radarName);
        }
        foreach (string id in Ids)
        {
            AircraftType t = CatalogueSpots.Find(id);
            Assert.Equal(id is "MiG-21PFM" or "MiG-21S", t.gunPod);
            // The gun name is compared only for pod carriers, because the other types have
            // different guns and the PF has a null array.
            if (t.gunPod)
            {
                Assert.Equal(["GP_GP9"], t.gunNames!);
            }
            Assert.Equal([new Vector3D(0, -6, 0)], t.exhaustPositions!);
            // The two F models are the only ones without this flag.
            Assert.Equal(!(id is "MiG-21F_B" or "MiG-21F"), t.aiManeuverFlag);
        }
    }

    public static TheoryData<string, string[], int[], double[]> PylonOrder => new()
    {
        // id, store types, their counts, the |x| of each hardpoint pair in array order (left before right in each pair)
        { "MiG-21S", ["AA-2", "AA-2C"], [2, 2], [2.103, 2.675] },
        { "MiG-21SM", ["AA-2D", "AA-2C"], [2, 2], [2.103, 2.675] },
        { "MiG-21M", ["AA-2"], [4], [2.675, 2.103] },
        { "MiG-21MF", ["AA-2D"], [4], [2.675, 2.103] },
        { "MiG-21bis", ["AA-8", "AA-2C"], [4, 2], [2.103, 2.321, 2.675] },
        { "MiG-21bisL", ["AA-8", "AA-2C"], [4, 2], [2.103, 2.321, 2.675] },
    };

    [Theory]
    [MemberData(nameof(PylonOrder))]
    public void StoresTakeThePylonPairsInTheStatedOrder(string id, string[] stores, int[] counts, double[] pairs)
    {
        AircraftType t = CatalogueSpots.Find(id);
        Assert.Equal(stores, t.storeNames!);
        Assert.Equal(counts, t.storeCounts!);
        Vector3D[] points = t.hardpoints!;
        // Each distance expands to a left and a right point: 2.103 and 2.675 give -2.103, 2.103,
        // -2.675, 2.675. Order counts, since the S and the M use the same two distances but list
        // them the opposite way round.
        Assert.Equal(pairs.SelectMany(x => new[] { -x, x }), points.Select(p => p.x));
        Assert.Null(t.hardpointAngles);
        // Steps through the points two at a time. The check above has already fixed an even number
        // of them, so i + 1 stays inside the array.
        for (int i = 0; i < points.Length; i += 2)
        {
            Assert.Equal(points[i].y, points[i + 1].y);
            Assert.Equal(points[i].z, points[i + 1].z);
        }
    }

    [Fact]
    public void TheBisPointsAreTheStatedOnes()
    {
        AircraftType bis = CatalogueSpots.Find("MiG-21bis");
        // The pylon theory checks distances and symmetry only; this pins all three coordinates of
        // the six points.
        Assert.Equal(
            [
                new Vector3D(-2.103, -0.493, -0.667), new Vector3D(2.103, -0.493, -0.667), new Vector3D(-2.321, -0.493, -0.386),
                new Vector3D(2.321, -0.493, -0.386), new Vector3D(-2.675, -1.333, -0.542), new Vector3D(2.675, -1.333, -0.542),
            ],
            bis.hardpoints!);
        // The twin-barrel gun has one position, not one per barrel.
        Assert.Equal([new Vector3D(0, 2.34, -0.64)], bis.gunPositions!);
        Assert.Equal(["23MM_GSH23"], bis.gunNames!);
    }

    /// <summary>The groups of types that share one curve, as the family states them; any two groups differ.</summary>
    public static TheoryData<string, string[][]> SharedCurves => new()
    {
        { "cd0VsMach", [["MiG-21F_B", "MiG-21F"], ["MiG-21PF"], ["MiG-21PFM"], ["MiG-21S", "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis"]] },
        { "liftVsMach", [["MiG-21F_B"], ["MiG-21F"], ["MiG-21PF"], ["MiG-21PFM"], ["MiG-21S"], ["MiG-21M"], ["MiG-21SM"], ["MiG-21MF"], ["MiG-21bisL", "MiG-21bis"]] },
        { "thrustVsAltitude", [["MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM"], ["MiG-21S", "MiG-21SM"], ["MiG-21M"], ["MiG-21MF"], ["MiG-21bisL", "MiG-21bis"]] },
        { "thrustABVsMach", [[.. Ids]] },
    };

    [Theory]
    [MemberData(nameof(SharedCurves))]
    public void TypesShareACurveExactlyWhereTheFamilySaysSo(string curve, string[][] groups)
    {
        double[] Values(string id)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // The row names a public field of AircraftType as text, so renaming the field breaks
            // this only at run time: GetField returns null and the next call throws.
            var table = (Table1D)typeof(AircraftType).GetField(curve)!.GetValue(t)!;
            // Afterburner tables hold absolute thrust, so they are divided by the rating to
            // compare plain factors. Rounding to nine places removes what the multiplication and
            // division leave behind. The other curves are compared as they are.
            return curve == "thrustABVsMach" ? [.. table.aTable!.Select(v => System.Math.Round(v / t.thrustAB, 9))] : table.aTable!;
        }
        // Checks both directions: equal values inside a group and different values between groups.
        // Moving a type to another curve therefore means editing the groups.
        CatalogueSpots.AssertSharedExactlyWithinGroups(groups, Values);
    }

    [Fact]
    public void EveryAltitudeFactorBeginsWithTheSharedNineteenValuesAndEndsInZero()
    {
        double[] shared = [1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335];
        foreach (string id in Ids)
        {
            double[] a = CatalogueSpots.Find(id).thrustVsAltitude.aTable!;
            // The slice takes indexes 0 to 18, so its last value is the 0.335 that the spot rows
            // give for index 18. Variants may differ only above that height.
            Assert.Equal(shared, a[..19]);
            Assert.Equal(0.0, a[^1]);
            // Zero is allowed at the last entry alone, so thrust may not vanish earlier.
            Assert.All(a[..^1], v => Assert.True(v > 0));
            // Pairs each entry with the next and wants a strict fall, so two equal neighbours fail
            // as well.
            Assert.True(a.Zip(a.Skip(1)).All(p => p.Second < p.First), $"{id} falls with height");
        }
    }
}
