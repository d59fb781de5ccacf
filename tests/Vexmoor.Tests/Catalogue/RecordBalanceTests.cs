using Vexmoor.Environment;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// Every registered type can reach its own record: at full power in level flight at 1 g, at the mass its
/// ratings take (loaded, without internal fuel), its
/// thrust before the flight model's fade near the limits is at least its drag at the record's top sea-level
/// speed, and at the peak of its Mach limit by altitude at the altitude of that peak.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RecordBalanceTests : IDisposable
{
    /// <summary>Types whose given values alone keep them from a point of their record, with the reason.</summary>
    private static readonly Dictionary<string, string> Exceptions = new()
    {
        ["Hunter1"] = HunterReason,
        ["Hunter2"] = HunterReason,
        ["Hunter4"] = HunterReason,
        ["Hunter5"] = HunterReason,
        ["MystereIVA"] = "every curve of the Mystère IVA is given in full; at the peak of its given Mach limit, 0.929 at "
            + "10,363 m, its given dry thrust and altitude factor fall about 10 % short of its given drag",
    };

    private const string HunterReason =
        "its drag, dry-thrust and Mach-limit curves are the Hunter F.6's given ones (its own data give only their lengths, "
        + "the dry-thrust shape and the peak); the F.6's Mach limit is flat from 610 m, where the F.6's steep drag rise "
        + "above Mach 0.9 takes more than the earlier Avon's given thrust: no filled value of its own decides it";

    public RecordBalanceTests()
    {
        GameState.Reset();
    }

    public void Dispose() => GameState.Reset();

    /// <summary>
    /// Filled entries that the fill rule chose for the record: the types that fly them, the curve, the entry.
    /// Each must be the least thrust (or the largest drag) in thousandths with which all of them reach their
    /// top sea-level speed.
    /// </summary>
    public static TheoryData<string[], string, int> ChosenEntries => new()
    {
        { ["F-5A", "F-5C"], "afterburner thrust", 11 },
        { ["F-4S"], "drag", 12 },
    };

    [Theory]
    [MemberData(nameof(ChosenEntries))]
    public void AnEntryChosenForTheRecordIsTheLeastStepThatReachesIt(string[] ids, string curve, int index)
    {
        AircraftType[] types = [.. ids.Select(id => AircraftRegistry.GetAll().Single(t => t.id == id))];
        bool thrust = curve == "afterburner thrust";
        double Step(AircraftType t) => thrust ? t.thrustAB * 0.001 : 0.001;
        double[] Entries(AircraftType t) => thrust ? t.thrustABVsMach!.aTable! : t.cd0VsMach.aTable!;
        bool AllReach() => types.All(t => FlightModel.LevelFlightExcessThrust(
            t, t.loadedMass - t.internalFuel, t.maxSpeedSeaLevel / Atmosphere.GetSpeedOfSound(0.0), 0.0) >= 0);

        double chosen = Entries(types[0])[index] / (thrust ? types[0].thrustAB : 1.0);
        Assert.Equal(chosen, System.Math.Round(chosen, 3), 12);
        Assert.True(AllReach());
        foreach (AircraftType t in types)
        {
            Entries(t)[index] += thrust ? -Step(t) : Step(t);
        }
        Assert.False(AllReach(), $"{curve} entry {index}: one thousandth {(thrust ? "less" : "more")} than {chosen} still reaches the record");
    }

    /// <summary>
    /// The two points of the record a type must reach, (what, Mach, altitude): its top sea-level speed, and
    /// the peak of its Mach limit by altitude (first where it falls) at that altitude, or the record's speed
    /// limit there where that comes first.
    /// </summary>
    internal static IEnumerable<(string What, double Mach, double Altitude)> RecordPoints(AircraftType t)
    {
        yield return ("top sea-level speed", t.maxSpeedSeaLevel / Atmosphere.GetSpeedOfSound(0.0), 0.0);
        if (t.maxMachVsAltitude?.aTable is { } limits)
        {
            int peak = Array.IndexOf(limits, limits.Max());
            double altitude = t.maxMachVsAltitude.zeroX + peak * t.maxMachVsAltitude.deltaX;
            double speedLimitMach = (t.maxSpeedSeaLevel + t.highAltSpeedGain * altitude)
                / Atmosphere.GetSqrtDensityRatio(altitude) / Atmosphere.GetSpeedOfSound(altitude);
            yield return ("Mach-limit peak", System.Math.Min(limits[peak], speedLimitMach), altitude);
        }
    }

    [Fact]
    public void EveryRegisteredTypeHasTheThrustToReachItsRecord()
    {
        var short_ = new List<string>();
        var excepted = new HashSet<string>();
        foreach (AircraftType t in AircraftRegistry.GetAll())
        {
            foreach ((string what, double mach, double altitude) in RecordPoints(t))
            {
                double excess = FlightModel.LevelFlightExcessThrust(t, t.loadedMass - t.internalFuel, mach, altitude);
                double thrust = FlightModel.JetThrustBeforeFade(t, 1.0, mach, altitude);
                if (excess < 0)
                {
                    excepted.Add(t.id);
                }
                if (excess < 0 && !Exceptions.ContainsKey(t.id))
                {
                    short_.Add($"{t.id} at its {what} (Mach {mach:F3}, {altitude:F0} m): thrust {thrust:F0} N, drag {thrust - excess:F0} N ({-excess / (thrust - excess):P1} short)");
                }
            }
        }
        Assert.True(short_.Count == 0, string.Join("\n", short_));
        Assert.Equal(Exceptions.Keys.Order(), excepted.Order());
    }
}
