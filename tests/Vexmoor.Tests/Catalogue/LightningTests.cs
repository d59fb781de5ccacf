/*
 * Checks six Lightning aircraft records, from their finished curves and equipment to their entries
 * in the registry. Most tests build a fresh record through the Types table, keyed by id, and
 * compare it with stated numbers; the registration test compares such a build with the record the
 * registry holds. Theory rows carry the id as a string, and the test method turns it back into a
 * record. GameState is reset before and after each test case, so no case depends on what ran
 * before it.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// xUnit runs classes of one collection one after another, which keeps this class from changing
/// static state while another class of the collection reads it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class LightningTests : IDisposable
{
    public LightningTests()
    {
        // xUnit creates a new instance for each test case, theory rows included, so this runs
        // before each row.
        GameState.Reset();
    }

    public void Dispose() => GameState.Reset();

    /// <summary>
    /// Holds factories, not records, so each call gives a new object that a test can compare with
    /// the registry's own.
    /// </summary>
    private static readonly (string Id, Func<AircraftType> Build)[] Types =
    [
        ("Lightning1", () => new AircraftLightning1()),
        ("Lightning1A", () => new AircraftLightning1A()),
        ("Lightning2", () => new AircraftLightning2()),
        ("Lightning2A", () => new AircraftLightning2A()),
        ("Lightning3", () => new AircraftLightning3()),
        ("Lightning6", () => new AircraftLightning6()),
    ];

    /// <summary>
    /// Single throws when an id is missing or listed twice, so a mistyped row fails at once.
    /// </summary>
    private static AircraftType Build(string id) => Types.Single(t => t.Id == id).Build();

    public static TheoryData<string> Ids => [.. Types.Select(t => t.Id)];

    public static TheoryData<string, double, double, double, double> SmoothedDrag => new()
    {
        // id, stored Mach 1.0 and 1.2 drag where the data sheet gives them (0: filled), the Mach 1.1 value as smoothed, rounded
        { "Lightning1", 1.967, 2.133, 2.0221, 1.16 },
        { "Lightning1A", 1.967, 2.133, 2.0221, 1.16 },
        { "Lightning2", 1.967, 2.133, 2.0221, 1.16 },
        { "Lightning3", 0, 0, 2.0608, 1.175 },
        { "Lightning2A", 2.254, 2.533, 2.3468, 1.345 },
        { "Lightning6", 2.254, 2.533, 2.3468, 1.345 },
    };

    [Theory]
    [MemberData(nameof(SmoothedDrag))]
    public void TheDipAtMach11IsSmoothedToTheStatedValue(string id, double at10, double at12, double smoothed, double stored)
    {
        // The step is 0.1 Mach, so indexes 10, 11 and 12 are Mach 1.0, 1.1 and 1.2.
        double[] a = Build(id).cd0VsMach.aTable!;
        Assert.Equal(smoothed, System.Math.Round(a[11], 4));
        // The lower neighbour counts twice: (2 * 1.967 + 2.133) * 0.3333 = 2.0221. The factor must
        // stay 0.3333, since an exact third gives 2.0223 and fails at twelve places.
        Assert.Equal((2 * a[10] + a[12]) * 0.3333, a[11], 12);
        Assert.True(a[10] > stored && a[12] > stored, "the stored value is a dip");
        // A row with 0 has no stated neighbours, as for Lightning3, so only the smoothing itself
        // is checked there.
        if (at10 > 0)
        {
            Assert.Equal(at10, a[10]);
            Assert.Equal(at12, a[12]);
        }
    }

    public static TheoryData<string, int, double> ThrustEnds => new()
    {
        // id, number of values of every Mach curve, Mach of the thrust tables' final 0
        { "Lightning1", 19, 1.9 },
        { "Lightning1A", 19, 1.9 },
        { "Lightning2", 19, 1.9 },
        { "Lightning2A", 22, 2.2 },
        { "Lightning3", 22, 2.2 },
        { "Lightning6", 22, 2.2 },
    };

    [Theory]
    [MemberData(nameof(ThrustEnds))]
    public void CurvesHaveTheirLengthsAndTheThrustEndsInZero(string id, int length, double lastMach)
    {
        AircraftType t = Build(id);
        foreach (Table1D curve in new[] { t.cd0VsMach, t.liftVsMach, t.rollVsMach })
        {
            Assert.Equal(length, curve.aTable!.Length);
            Assert.Equal(0.0, curve.zeroX);
            Assert.Equal(0.1, curve.deltaX);
        }
        Assert.Equal(33, t.thrustVsAltitude.aTable!.Length);
        foreach (Table1D thrust in new[] { t.thrustABVsMach!, t.thrustMilVsMach })
        {
            // Thrust tables hold one entry more than the other Mach curves: 19 values end at Mach
            // 1.8, and the twentieth is the 0 at Mach 1.9.
            Assert.Equal(length + 1, thrust.aTable!.Length);
            // The last grid point is compared to nine places to allow for rounding in the lookup;
            // beyond the end the result must be exactly 0.
            Assert.Equal(0.0, thrust.Interpolate(lastMach), 9);
            Assert.Equal(0.0, thrust.Interpolate(lastMach + 0.5));
            Assert.True(thrust.Interpolate(lastMach - 0.1) > 0);
        }
        // The finished table holds thrust itself, not factors, so its value at Mach 0 is the rated
        // afterburner thrust.
        Assert.Equal(t.thrustAB, t.thrustABVsMach!.Interpolate(0));
        Assert.Null(t.maxMachVsAltitude);
        Assert.Null(t.tableS);
        Assert.Null(t.alphaAnimTable);
        Assert.Null(t.machAnimTable);
        Assert.Equal(1.0, t.rollLimitVsEas.Interpolate(300));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void RecordsFinishAsStated(string id)
    {
        AircraftType t = Build(id);
        Assert.Equal(0.0, t.cl0);
        // The finished cnBeta contains wing area times span; dividing both out gives back the
        // coefficient 0.1.
        Assert.Equal(0.1, t.cnBeta / (t.wingArea * t.wingSpan), 12);
        Assert.True(t.fastStart);
        Assert.Equal(0.5, t.pitchAnimGain);
        Assert.Equal(1.0, t.rollAnimGain);
        Assert.Equal(0.65, t.throttleStep);
        Assert.Equal(new Angles3D(0, 0, 90), t.hardpointAngles![0]);
        Assert.Equal(new Angles3D(0, 0, -90), t.hardpointAngles[1]);
        Assert.Equal(2, t.exhaustPositions!.Length);
        Assert.Equal(t.exhaustPositions[0].y, t.exhaustPositions[1].y);
        Assert.Equal(0.0, t.exhaustPositions[0].x);
        Assert.True(t.exhaustPositions[0].z > t.exhaustPositions[1].z, "one exhaust above the other");
        Assert.Equal(id is "Lightning1" or "Lightning1A" ? 6.0 : 0.0, t.designLoadFactor);
        // The missile follows the radar: Lightning3 with 37040 is above 35000 and carries Redtop.
        // Single also proves that there is one store type.
        Assert.Equal(t.radarRange > 35000 ? "Redtop" : "Firestreak", t.storeNames!.Single());
    }

    [Fact]
    public void TheF3HasNoGunAtAll()
    {
        var f3 = new AircraftLightning3();
        // A type without a gun has null arrays, not empty ones, so code that reads them must allow
        // for null.
        Assert.Null(f3.gunNames);
        Assert.Null(f3.gunCounts);
        Assert.Null(f3.gunPositions);
        Assert.Equal(0, f3.gunAmmo);
        Assert.Equal(0.0, f3.gunFireRate);
        Assert.Equal("AI.23B", f3.radarName);
        Assert.Equal(37040, f3.radarRange);
    }

    [Fact]
    public void SharedTablesAndPointsAreTheSame()
    {
        AircraftType f1 = new AircraftLightning1(), f1a = new AircraftLightning1A(), f2 = new AircraftLightning2();
        AircraftType f2a = new AircraftLightning2A(), f3 = new AircraftLightning3(), f6 = new AircraftLightning6();
        foreach (AircraftType t in new[] { f1a, f2 })
        {
            // Arrays are compared element by element here, so equal values pass even when each
            // record owns its copy.
            Assert.Equal(f1.cd0VsMach.aTable, t.cd0VsMach.aTable);
            Assert.Equal(f1.rollVsMach.aTable, t.rollVsMach.aTable);
            // Only the length is compared, because the entries are absolute thrust and depend on
            // each type's rating.
            Assert.Equal(f1.thrustABVsMach!.aTable!.Length, t.thrustABVsMach!.aTable!.Length);
            Assert.Equal(f1.gunPositions, t.gunPositions);
            Assert.Equal(f1.wingtipPosition, t.wingtipPosition);
        }
        Assert.Equal(f1.liftVsMach.aTable, f1a.liftVsMach.aTable);
        Assert.Equal(f6.cd0VsMach.aTable, f2a.cd0VsMach.aTable);
        Assert.Equal(f6.liftVsMach.aTable, f2a.liftVsMach.aTable);
        // Equal absolute values mean that the rated afterburner thrust, the entry at index 0, is
        // equal too.
        Assert.Equal(f6.thrustABVsMach!.aTable, f2a.thrustABVsMach!.aTable);
        Assert.Equal(f6.thrustABVsMach.aTable, f3.thrustABVsMach!.aTable);
        Assert.Equal(f6.thrustMilVsMach.aTable, f3.thrustMilVsMach.aTable);
        Assert.All(new[] { f1a, f2, f2a, f3, f6 }, t => Assert.Equal(f1.thrustVsAltitude.aTable, t.thrustVsAltitude.aTable));
        Assert.All(new[] { f1a, f2, f2a, f3, f6 }, t => Assert.Equal(f1.hardpoints, t.hardpoints));
        Assert.Equal(f1.wingtipPosition, f3.wingtipPosition);
        Assert.Equal(f6.wingtipPosition, f2a.wingtipPosition);
        Assert.NotEqual(f1.wingtipPosition, f6.wingtipPosition);
        // The F2A mixes both layouts: gun positions of the F1, wingtip of the F6.
        Assert.Equal(f1.gunPositions, f2a.gunPositions);
        Assert.NotEqual(f1.gunPositions, f6.gunPositions);
        Assert.NotEqual(f6.cd0VsMach.aTable, f3.cd0VsMach.aTable);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryTypeIsRegisteredListedAndFlownAgainst(string id)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        // IsType wants the exact class and also fails on null, which covers an id the registry
        // does not know.
        Assert.IsType(Build(id).GetType(), t);
        Assert.Empty(RecordComparison.Differences(Build(id), t));
        Assert.Equal(0, t.unlockLevel);
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy: true);
    }

    [Fact]
    public void TheFamilyStandsSideBySide() => RegistryTable.Run(Types.Select(t => t.Id));
}
