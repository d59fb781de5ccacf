using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// Small aircraft registries, a fresh career in the Cold War campaign and a stand-in for the sortie hub that
/// creates the units the mission asks for, for the mission director's tests.
/// </summary>
internal static class MissionFixture
{
    public static AircraftType Type(string id, Nation nation, int firstYear, int lastYear = 2050, int commonness = 2,
        double engageRange = 3000.0, bool fighter = true)
    {
        var t = new AircraftType
        {
            id = id,
            displayName = id,
            nation = nation,
            firstYear = firstYear,
            lastYear = lastYear,
            commonness = commonness,
            engageRange = engageRange,
            isFighter = fighter,
            radarCrossSection = 5.0,
            missionTime = 180.0,
        };
        return t;
    }

    /// <summary>A Western player type and Eastern enemies of several years.</summary>
    public static List<AircraftType> Sample() =>
    [
        Type("F-86F", Nation.USAF, 1953),
        Type("MiG-15", Nation.SOVIET, 1950),
        Type("MiG-17", Nation.SOVIET, 1953),
        Type("MiG-19", Nation.POLAND, 1955),
        Type("MiG-21F", Nation.EGERMANY, 1960),
        Type("Su-7", Nation.SOVIET, 1961),
        Type("Tu-16", Nation.SOVIET, 1954, fighter: false),
        Type("Yak-25", Nation.SOVIET, 1955, commonness: 0),
        Type("Hunter", Nation.RAF, 1956),
    ];

    /// <summary>Every static the director reads, back to its start; the campaign selected at the given year and level.</summary>
    public static void Reset(int seed = 1234, int campaignYear = 1956, int careerLevel = 0, int killTotal = 0)
    {
        EngineRuntime.Reset();
        GameState.Reset();
        GameRandom.SetSeed(seed);
        CampaignManager.SelectCampaign(null);
        PlayerCareer.campaignYear = campaignYear;
        PlayerCareer.level = careerLevel;
        PlayerCareer.kills = killTotal;
    }

    public static void CleanUp()
    {
        EngineRuntime.Reset();
        GameState.Reset();
    }
}

/// <summary>One unit asked for by the mission: when, and whether it led a new flight.</summary>
internal sealed record Ask(double Time, Unit Unit, bool Leader);

/// <summary>
/// Plays the sortie hub for the mission: each frame it creates the pending unit the mission asks for, steps
/// the radio queue, ticks the clock and runs the mission's late-step update, with a fixed frame time.
/// </summary>
internal sealed class ScriptedSortie
{
    public readonly MissionDirector mission;
    public readonly double dt;
    public readonly List<Ask> asks = [];
    public double time;

    public ScriptedSortie(MissionDirector mission, double dt)
    {
        this.mission = mission;
        this.dt = dt;
        mission.BeginFlight();
    }

    public void Frame()
    {
        if (mission.HasUnitToCreate())
        {
            mission.pendingUnit!.MarkSpawned();
            mission.pendingUnitCreated = true;
        }
        time += dt;
        mission.radioQueue?.Update(dt);
        mission.clock!.Tick(dt);
        Unit? before = mission.pendingUnit;
        int spawned = mission.unitsSpawned;
        mission.Update(dt);
        if (mission.unitsSpawned != spawned)
        {
            asks.Add(new Ask(time, mission.pendingUnit!, before == null));
        }
    }

    /// <summary>Runs frames until the time is reached or the condition holds after a frame.</summary>
    public void RunUntil(double until, Func<bool>? stop = null)
    {
        while (time < until - 1e-9)
        {
            Frame();
            if (stop != null && stop())
            {
                return;
            }
        }
    }

    public int LiveEnemies() => mission.units!.Count(u => u.IsActiveHostile());

    /// <summary>Destroys an enemy and credits the kill with the same weapon as the hit rules do.</summary>
    public void Kill(Unit u, WeaponRecord? weapon = null)
    {
        u.status.destroyed = true;
        mission.RecordAirKill(u.aircraftType, weapon);
    }
}
