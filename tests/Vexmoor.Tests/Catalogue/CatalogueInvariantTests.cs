/*
 * Builds records through the parameterless constructors that CatalogueClasses finds and holds them
 * to rules that do not depend on the aircraft: finite values in order, load-out arrays of matching
 * lengths, and thrust tables that end at zero. Most tests are theories that receive a class name
 * and build the record themselves. RecordComparison then shows that two builds are equal and share
 * no array, and that a variant keeps the converted values of its parent. The last test ties the
 * registry back to the same set of classes.
 */
using System.Reflection;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// What every catalogue record must be, registered or not: the types come from reflection over every catalogue
/// class, so a new family is checked here without a list of its own.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class CatalogueInvariantTests : IDisposable
{
    public CatalogueInvariantTests()
    {
        GameState.Reset();
    }

    public static TheoryData<string> Classes => CatalogueClasses.Names;

    /// <summary>
    /// The distance is the length of the vector: the root of 4.069² + 4.788² + 0.093² is 6.28,
    /// within the 5 % that the load-out test allows.
    /// </summary>
    private const string FirstGripenDecoys = "the stated dispenser at (4.069, -4.788, -0.093) is 6.28 m out, 3.2 % beyond its exhaust's 6.087 m";

    /// <summary>
    /// Types whose given decoy point lies a little beyond the radius that the finishing step takes from the span,
    /// stores, guns, wingtips and exhausts (the decoy point is not among them), with the reason.
    /// </summary>
    private static readonly Dictionary<string, string> DecoysJustBeyondTheRadius = new()
    {
        ["AircraftSu34"] = "its decoys leave from the tail sting, 9.52 m aft, 3.5 cm beyond its wingtip's 9.49 m",
        ["AircraftJAS39A"] = FirstGripenDecoys,
        ["AircraftJAS39C"] = FirstGripenDecoys,
        ["AircraftJAS39C_16"] = FirstGripenDecoys,
    };

    public void Dispose() => GameState.Reset();

    [Theory]
    [MemberData(nameof(Classes))]
    public void EveryTypeFinishesWithSaneDerivedValues(string className)
    {
        AircraftType t = CatalogueClasses.Build(className);
        // CatalogueClasses finds a class from an id by this naming rule, so an id such as "D-1"
        // needs a class called AircraftD1 or AircraftD1Base.
        Assert.Contains(className, new[] { CatalogueClasses.ClassName(t.id), CatalogueClasses.ClassName(t.id) + "Base" });
        // Only a class the registry does not build may keep the placeholder description.
        Assert.True(t.description != "TODO" || !CatalogueClasses.IsRegistered(className), "description");
        Assert.True(t.lastYear >= t.firstYear);
        // Reflection brings a newly added public double field under this check by itself. Values
        // inside arrays and tables are not looked at here.
        foreach (FieldInfo f in typeof(AircraftType).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.GetValue(t) is double d)
            {
                Assert.False(double.IsNaN(d) || double.IsInfinity(d), f.Name);
            }
        }
        Assert.True(t.loadedMass > t.emptyMass + t.internalFuel);
        Assert.True(t.hitPoints > 0);
        Assert.InRange(t.stallSpeed, 20, 0.5 * t.maxSpeedSeaLevel);
        Assert.InRange(t.cornerSpeed, t.stallSpeed, t.maxSpeedSeaLevel);
        Assert.InRange(t.alphaMax, 0.2, 0.6);
        // Finishing multiplies the coefficient by wing area and span, so dividing by both recovers
        // it. The 1e-12 lets values exactly on a limit pass despite rounding.
        Assert.InRange(t.cnBeta / (t.wingArea * t.wingSpan), 0.04 - 1e-12, 0.1 + 1e-12);
        Assert.True(t.cl0 >= 0);
        Assert.True(t.maxMachSeaLevel <= t.maxMach && t.maxSpeedAltitude <= t.ceiling && t.maxSpeedAltitude > 0);
        Assert.Equal(t.hasAfterburner ? 0.65 : 0.75, t.throttleStep);
        // The direction is not a unit vector: its length is 10.
        Assert.Equal(10.0, t.decoyDirection.GetMagnitude(), 9);
        // The comparison with 0 binds first, so this reads as: a type has a fire rate exactly when
        // it has guns. A null and an empty gun list both count as no guns.
        Assert.True(t.gunFireRate > 0 == (t.gunNames is { Length: > 0 }));
        Assert.True(t.rating > 0);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void LoadOutArraysMatchAndEveryWeaponResolves(string className)
    {
        AircraftType t = CatalogueClasses.Build(className);
        int stores = 0;
        // If one of the two arrays is given, the other must be as well and with the same length;
        // if both are missing, the type carries no stores.
        if (t.storeNames != null || t.storeCounts != null)
        {
            Assert.Equal(t.storeNames!.Length, t.storeCounts!.Length);
            stores = t.storeCounts.Sum();
            Assert.All(t.storeNames, name => Assert.NotNull(MissileCatalog.FindById(name)));
        }
        // There is one hardpoint for each single store, not for each kind: counts of 2 and 4 need
        // six hardpoints. A missing array counts as none.
        Assert.Equal(stores, t.hardpoints?.Length ?? 0);
        Assert.True(t.hardpointAngles == null || t.hardpointAngles.Length == stores);
        Assert.True(t.bayIndex == null || t.bayIndex.Length == stores);
        // a launch-mode array may stop short of the hardpoints: those beyond it keep their missile's own mode
        Assert.True(t.pylonRailLaunch == null || t.pylonRailLaunch.Length <= stores);

        string[] guns = t.gunNames ?? [];
        Assert.Equal(guns.Length, t.gunCounts?.Length ?? 0);
        Assert.All(guns, name => Assert.NotNull(GunCatalog.FindById(name)));
        // Positions also go by single gun: counts of 1 and 2 need three positions, and the
        // ammunition per gun, where given, follows the positions.
        Assert.Equal(t.gunCounts?.Sum() ?? 0, t.gunPositions?.Length ?? 0);
        Assert.True(t.gunAmmoPerGun == null || t.gunAmmoPerGun.Length == t.gunPositions!.Length);
        Assert.Equal(guns.Length > 0, t.gunAmmo > 0);
        Assert.True(guns.Length > 0 || stores > 0, "a type without weapons");

        // a dry vectored-thrust type may give no exhaust point: its nozzles swivel with the model's hover animation
        Assert.True(t.exhaustPositions != null || t is { isVtol: true, hasAfterburner: false }, "no exhaust positions");
        // A missing array counts as 1 here, so the types let through by the check above pass this
        // one too.
        Assert.InRange(t.exhaustPositions?.Length ?? 1, 1, 2);
        IEnumerable<Vector3D> points = (t.hardpoints ?? []).Concat(t.gunPositions ?? []).Concat(t.exhaustPositions ?? [])
            .Append(t.wingtipPosition);
        // For a listed type the decoy point is left out of the check against the radius, and the
        // line after it then demands that the point really lies outside.
        bool decoysBeyond = DecoysJustBeyondTheRadius.ContainsKey(className);
        Assert.All(decoysBeyond ? points : points.Append(t.decoyPosition), p => Assert.True(p.GetMagnitude() <= t.boundingRadius + 1e-9, $"{p} outside {t.boundingRadius}"));
        Assert.Equal(decoysBeyond, t.decoyPosition.GetMagnitude() > t.boundingRadius + 1e-9);
        // This limit holds for the listed types too: with a radius of 6 m, a decoy point may be at
        // most 6.3 m out.
        Assert.True(t.decoyPosition.GetMagnitude() <= 1.05 * t.boundingRadius, "decoys far outside the airframe");
        Assert.True(t.boundingRadius >= t.wingSpan / 2);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void BuildingTwiceGivesEqualRecordsThatShareNoArray(string className)
    {
        AircraftType a = CatalogueClasses.Build(className);
        AircraftType b = CatalogueClasses.Build(className);
        // Equality is checked over the whole record, so a build that changed the data it starts
        // from would show as a difference in the second one.
        Assert.Empty(RecordComparison.Differences(a, b));
        Assert.Empty(RecordComparison.SharedArrays(a, b));
    }

    [Fact]
    public void NoTwoTypesShareAnArray()
    {
        // One record of each class is kept, and each pair is compared once because j starts after
        // i. Two records of the same class are covered by the test above.
        AircraftType[] all = CatalogueClasses.All.Select(c => CatalogueClasses.Build(c.Name)).ToArray();
        for (int i = 0; i < all.Length; i++)
        {
            for (int j = i + 1; j < all.Length; j++)
            {
                Assert.True(RecordComparison.SharedArrays(all[i], all[j]).Count == 0, $"{all[i].id} and {all[j].id}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void ThrustTablesFollowTheAfterburner(string className)
    {
        AircraftType t = CatalogueClasses.Build(className);
        // The table and the rated value go together: a type without an afterburner must have a
        // null table and no afterburning thrust, so code may test either.
        Assert.Equal(t.hasAfterburner, t.thrustABVsMach != null);
        Assert.Equal(t.hasAfterburner, t.thrustAB > 0);
        // The first entry must equal the rated thrust, and the last entry and the default must
        // both be 0.
        Assert.Equal(t.thrustMil, t.thrustMilVsMach.aTable![0], 9);
        Assert.Equal(0.0, t.thrustMilVsMach.aTable[^1]);
        Assert.Equal(0.0, t.thrustMilVsMach.defaultValue);
        if (t.thrustABVsMach != null)
        {
            Assert.Equal(t.thrustAB, t.thrustABVsMach.aTable![0], 9);
            Assert.Equal(0.0, t.thrustABVsMach.aTable[^1]);
        }
        Assert.Equal(0.0, t.thrustVsAltitude.aTable![^1]);
        Assert.True(t.maxMachVsAltitude == null || t.maxMachVsAltitude.aTable![^1] == 0.0);
        // This holds one way only: a type with an afterburner may lack the table, but one without
        // it must not have it.
        Assert.True(t.tableS == null || t.hasAfterburner);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void TablesStandOnTheirAxes(string className)
    {
        AircraftType t = CatalogueClasses.Build(className);
        // The steps are compared exactly, without a tolerance, so an axis with any other spacing
        // fails.
        Assert.Equal(0.1, t.cd0VsMach.deltaX);
        Assert.Equal(609.6, t.thrustVsAltitude.deltaX);
        Assert.True(t.maxMachVsAltitude == null || t.maxMachVsAltitude.deltaX == 609.6);
        // Where a type gives no roll limit table, reading it must give the neutral factor 1.0.
        Assert.True(t.rollLimitVsEas.aTable != null || t.rollLimitVsEas.Interpolate(300) == 1.0);
    }

    /// <summary>What only the first finishing converts or derives: a variant must carry its parent's, bit for bit.</summary>
    private static readonly string[] Converted =
    [
        "cd0VsMach", "liftVsMach", "rollVsMach", "rollLimitVsEas", "thrustABVsMach", "thrustMilVsMach", "thrustVsAltitude",
        "maxMachVsAltitude", "tableS", "alphaAnimTable", "machAnimTable", "cl0", "clAlpha", "cd0", "cmq", "cmAlphaDot",
        "sideForceBeta", "clBeta", "clp", "clr", "cnBeta", "cnp", "cnr", "alphaMax", "slatAlpha", "rateC",
        "inducedDragFactor", "aspectRatio", "aeroCenterArm", "pitchControlPower", "aileronPower", "rudderSideForcePower",
        "rudderYawPower", "maxPitchRate", "highAltSpeedGain", "boundingRadius", "throttleStep",
    ];

    /// <summary>
    /// A variant is a class whose direct base is itself in the catalogue list. One derived from an
    /// abstract class, or from AircraftType itself, is not included.
    /// </summary>
    public static TheoryData<string> Variants => [.. CatalogueClasses.All.Where(t => CatalogueClasses.All.Contains(t.BaseType)).Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void AVariantKeepsItsParentsCurvesAndConvertedValues(string className)
    {
        AircraftType variant = CatalogueClasses.Build(className);
        AircraftType parent = CatalogueClasses.Build(variant.GetType().BaseType!.Name);
        // Only the converted names count here; a variant may differ in other fields. A second
        // conversion in its constructor would scale such values twice, and they would then appear
        // in the differences.
        Assert.Empty(RecordComparison.Differences(variant, parent).Intersect(Converted));
        // The equal tables must be copies, so that changing the variant cannot alter its parent.
        Assert.Empty(RecordComparison.SharedArrays(variant, parent));
    }

    [Fact]
    public void EveryRegisteredTypeIsACatalogueClass()
    {
        // The first check shows that the registry holds nothing the reflection search misses; the
        // strict inequality after it requires more classes than registry entries.
        Assert.All(AircraftRegistry.GetAll(), t => Assert.Contains(t.GetType(), CatalogueClasses.All));
        Assert.True(CatalogueClasses.All.Length > AircraftRegistry.GetCount(), "unregistered classes are found too");
    }
}
