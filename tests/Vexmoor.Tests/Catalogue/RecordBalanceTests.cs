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
        ["F-5A"] = FreedomFighterReason,
        ["F-5C"] = FreedomFighterReason,
        ["MystereIVA"] = "every curve of the Mystère IVA is given in full; at the peak of its given Mach limit, 0.929 at "
            + "10,363 m, its given dry thrust and altitude factor fall about 10 % short of its given drag",
        ["F-4S"] = "not the given values alone: with its cd0 of 0.0245, the drag filled after its given peak of 2.379 at "
            + "Mach 1.1 and the afterburner rise filled between Mach 0.4 and 2.1 leave it 4.6 % short at its top sea-level "
            + "speed (Mach 1.19); the fill rule does not choose these values for the record yet",
    };

    private const string FreedomFighterReason =
        "its record's top sea-level speed is Mach 1.073, on the drag rise that the data give (2.571 at Mach 1.0, the "
        + "smoothed 2.590 at Mach 1.1); the afterburner thrust is given at Mach 1.0 and 1.5, and the one filled value "
        + "between them that counts, at Mach 1.1, would have to stand some 6 % above the Crusader shape it follows, a step that shape does not take";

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
