using System.Globalization;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Trials;

/// <summary>
/// Headless AI duels: for each skill level, two AI-flown aircraft of that level start 6 km apart head-on
/// at 3000 m over flat ground at sea level and fight each other for a given time. Missiles and rounds are
/// not flown: a pulled missile trigger is counted with the outcome the pilot chose and takes the missile
/// off its station (it stays "in flight" for 10 s). Printed per skill, for both aircraft together: ground
/// collisions, gun bursts and firing time, missile triggers by outcome and the time spent in each
/// manoeuvre. The shared generator is seeded for every duel, so a seed always gives the same output.
/// </summary>
public static class DuelBench
{
    private const double Dt = 0.02;
    private const double MissileFlightTime = 10.0;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The pairings flown when none is named: the starter pair, then a pair with missiles.</summary>
    public static readonly (string A, string B)[] DefaultPairs = [("F-100A", "MiG-17F"), ("F-8E", "MiG-19P_60")];

    public static void Run(TextWriter output, long seed, double seconds, IReadOnlyList<(string A, string B)> pairs)
    {
        bool any = false;
        foreach (var (a, b) in pairs)
        {
            AircraftType? typeA = AircraftRegistry.FindById(a);
            AircraftType? typeB = AircraftRegistry.FindById(b);
            if (typeA is null || typeB is null)
            {
                output.WriteLine(string.Format(Inv, "{0} vs {1}: not registered", a, b));
                continue;
            }

            any = true;
            RunPair(output, seed, seconds, typeA, typeB);
        }

        if (!any)
        {
            output.WriteLine("no aircraft types to fly");
        }
    }

    private static void RunPair(TextWriter output, long seed, double seconds, AircraftType a, AircraftType b)
    {
        output.WriteLine(string.Format(
            Inv,
            "AI duel {0} vs {1}, both at the skill of the row, {2:F0} s, seed {3}",
            a.id,
            b.id,
            seconds,
            seed));
        output.WriteLine(string.Format(
            Inv,
            "{0,-8} {1,6} {2,7} {3,7} {4,8} {5,7} {6,5} {7,5}  {8}",
            "skill",
            "ground",
            "bursts",
            "gun s",
            "missiles",
            "normal",
            "miss",
            "dud",
            "time in manoeuvre, s (both aircraft)"));

        for (int level = 0; level < AISkill.LevelCount; level++)
        {
            var skill = (AISkillLevel)level;
            GameRandom.SetSeed(seed);
            var result = Fly(a, b, skill, seconds);
            output.WriteLine(string.Format(
                Inv,
                "{0,-8} {1,6} {2,7} {3,7:F1} {4,8} {5,7} {6,5} {7,5}  {8}",
                skill,
                result.GroundCollisions,
                result.Bursts,
                result.GunTime,
                result.Outcomes.Values.Sum(),
                result.Outcomes[MissileLaunchOutcome.Normal],
                result.Outcomes[MissileLaunchOutcome.Miss],
                result.Outcomes[MissileLaunchOutcome.Dud],
                string.Join(", ", result.TimeInState.Where(p => p.Value > 0).Select(p => string.Format(Inv, "{0} {1:F1}", p.Key, p.Value)))));
        }

        output.WriteLine();
    }

    /// <summary>Figures of one duel, both aircraft together.</summary>
    public sealed class Result
    {
        public int GroundCollisions;
        public int Bursts;
        public double GunTime;
        public readonly SortedDictionary<MissileLaunchOutcome, int> Outcomes = new()
        {
            [MissileLaunchOutcome.Normal] = 0,
            [MissileLaunchOutcome.Dud] = 0,
            [MissileLaunchOutcome.SureKill] = 0,
            [MissileLaunchOutcome.Miss] = 0,
        };

        public readonly SortedDictionary<AIPilotState, double> TimeInState = new();
    }

    /// <summary>One duel of two aircraft of the given skill.</summary>
    public static Result Fly(AircraftType a, AircraftType b, AISkillLevel skill, double seconds)
    {
        var result = new Result();
        foreach (AIPilotState s in Enum.GetValues<AIPilotState>())
        {
            result.TimeInState[s] = 0.0;
        }

        var first = new Fighter(a, skill, new Vector3D(0, -3000, 3000), 0.0);
        var second = new Fighter(b, skill, new Vector3D(0, 3000, 3000), System.Math.PI);
        first.Pilot.SetTarget(second.Model);
        second.Pilot.SetTarget(first.Model);
        Fighter[] both = [first, second];

        int steps = (int)System.Math.Round(seconds / Dt);
        for (int n = 0; n < steps; n++)
        {
            foreach (var f in both)
            {
                f.Step(result);
            }
        }

        return result;
    }

    /// <summary>
    /// One AI-flown aircraft with its store stations; its scene object (not in a scene) keeps the armament
    /// summary of the flight state as in a sortie.
    /// </summary>
    private sealed class Fighter
    {
        public readonly FlightModel Model;
        private readonly AircraftObject stores;
        private readonly WeaponStation[] stations;
        private readonly List<double> missilesInFlight = [];
        private bool firing;

        public Fighter(AircraftType type, AISkillLevel skill, Vector3D position, double heading)
        {
            var unit = new Unit(type) { fuelFraction = 1.0, skill = skill };
            unit.status.health = 1.0;
            unit.initialBody.position = position;
            unit.initialBody.SetHeading(heading);
            Model = new FlightModel(unit);
            Model.flightState.heightAboveTerrain = position.z;
            Model.flightState.hasGuns = type.gunNames is { Length: > 0 };

            int count = type.storeNames?.Length ?? 0;
            stations = new WeaponStation[count];
            for (int i = 0; i < count; i++)
            {
                int loaded = type.storeCounts is { } counts && i < counts.Length ? counts[i] : 0;
                stations[i] = new WeaponStation(loaded, type.storeNames![i], i);
            }

            stores = new AircraftObject { flightState = Model.flightState };
        }

        public AIPilot Pilot => Model.aiPilot!;

        public void Step(Result result)
        {
            FlightState state = Model.flightState;
            if (state.destroyed)
            {
                return;
            }

            stores.ClearMissileAvailability();
            foreach (var station in stations)
            {
                stores.UpdateMissileAvailability(station);
            }

            state.missilesInFlight = missilesInFlight.Count;
            state.heightAboveTerrain = Model.body.position.z;
            Model.Step(Dt);
            result.TimeInState[Pilot.state] += Dt;

            ControlChannels ch = Model.channels;
            if (ch.gunTrigger)
            {
                result.GunTime += Dt;
                if (!firing)
                {
                    result.Bursts++;
                }
            }

            firing = ch.gunTrigger;
            if (ch.missileTrigger)
            {
                ch.missileTrigger = false;
                int i = ch.selectedStation;
                if (i >= 0 && i < stations.Length && stations[i].count > 0 && stations[i].IsMissileStation())
                {
                    stations[i].OnMissileFired();
                    missilesInFlight.Add(MissileFlightTime);
                    result.Outcomes[ch.launchOutcome]++;
                }
            }

            for (int i = missilesInFlight.Count - 1; i >= 0; i--)
            {
                missilesInFlight[i] -= Dt;
                if (missilesInFlight[i] <= 0)
                {
                    missilesInFlight.RemoveAt(i);
                }
            }

            if (Model.body.position.z <= 0.0)
            {
                result.GroundCollisions++;
                state.destroyed = true;
            }
        }
    }
}
