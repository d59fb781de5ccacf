using System.Globalization;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Trials;

/// <summary>
/// Seeded headless sorties over one landscape, counting the aircraft that fly into the terrain. The player's
/// aircraft is handed to an Ace AI pilot that fights the nearest enemy (its gun fires as the pilot asks), so the
/// enemies attack, defend, dive away and extend over the hills as against a player. An AI aircraft dies at its
/// first hit, so every enemy that ends with no height left above the terrain flew into it undamaged. Prints one
/// line per sortie (seed, enemies met, enemies and player into the terrain, with the pilot's state, the
/// height above the terrain 3 s before and the climb rate at each) and the totals.
/// </summary>
public static class TerrainSortieBench
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The scene flown when none is named: the hills of Mission03.</summary>
    public const string DefaultScene = "Mission03";

    /// <summary>The player's type flown when none is named.</summary>
    public const string DefaultAircraft = "F-8E";

    /// <summary>The career level the waves are set from when none is named.</summary>
    public const int DefaultLevel = 15;

    public static (int Enemies, int Player) Run(TextWriter output, string scene = DefaultScene, string aircraft = DefaultAircraft,
        int level = DefaultLevel, int sorties = 20, double seconds = 300.0)
    {
        output.WriteLine(string.Format(Inv, "aircraft into the terrain, {0} sorties of {1:F0} s in {2} at career level {3}, the player's {4} flown by an AI pilot",
            sorties, seconds, scene, level, aircraft));
        int enemies = 0;
        int players = 0;
        int met = 0;
        int kills = 0;
        int shotDown = 0;
        for (int seed = 1; seed <= sorties; seed++)
        {
            Sortie s = Fly(scene, aircraft, level, seed, seconds);
            enemies += s.EnemyCollisions;
            players += s.PlayerCollision ? 1 : 0;
            met += s.EnemiesMet;
            kills += s.Kills;
            shotDown += s.PlayerShotDown ? 1 : 0;
            output.WriteLine(string.Format(
                Inv,
                "  seed {0,2}: {1,3} enemies, {2} into the terrain, player {3}; {4} shot down by the player, player {5}{6}",
                seed,
                s.EnemiesMet,
                s.EnemyCollisions,
                s.PlayerCollision ? "into the terrain" : "not",
                s.Kills,
                s.PlayerShotDown ? "shot down" : "not shot down",
                s.Notes));
        }

        output.WriteLine(string.Format(Inv, "total: {0} of {1} enemies and {2} of {3} players flew into the terrain", enemies, met, players, sorties));
        output.WriteLine(string.Format(Inv, "kills: {0} enemies shot down by the player, the player shot down in {1} of {2} sorties", kills, shotDown, sorties));
        return (enemies, players);
    }

    /// <summary>
    /// What one sortie showed: the enemies met, the enemies and the player into the terrain, the enemies the
    /// player shot down, and whether an enemy shot the player down.
    /// </summary>
    public sealed record Sortie(int EnemiesMet, int EnemyCollisions, bool PlayerCollision, int Kills, bool PlayerShotDown, string Notes);

    /// <summary>
    /// One sortie of the given game time (or until it ends) at the career level given, in the player type's first
    /// year, with the player's aircraft under an AI pilot.
    /// </summary>
    public static Sortie Fly(string scene, string aircraft, int level, int seed, double seconds)
    {
        AircraftType type = AircraftRegistry.FindById(aircraft)
            ?? throw new ArgumentException("unknown aircraft type " + aircraft);
        double savedTime = type.missionTime;
        try
        {
            return FlyCore(scene, type, level, seed, seconds);
        }
        finally
        {
            type.missionTime = savedTime;
        }
    }

    private static Sortie FlyCore(string scene, AircraftType type, int level, int seed, double seconds)
    {
        HeadlessHost host = SortieBench.StartSortie(scene, type.id, seed, seconds + 10.0, false, 1f / 60f, level, type.firstYear);
        Vexmoor.Mission.Mission? mission = null;
        var seen = new HashSet<AircraftObject>();
        var heightBefore = new Dictionary<AircraftObject, Queue<double>>();
        var live = new List<(AircraftObject Aircraft, AIPilotState State, double Climb)>();
        var notes = new System.Text.StringBuilder();
        int collisions = 0;
        bool playerCollision = false;
        int frames = (int)(seconds * 60.0);
        for (int frame = 0; frame < frames; frame++)
        {
            FlightEngine? hub = SceneObject.FindComponent<FlightEngine>();
            mission ??= hub?.mission;
            if (frame > 60 && (hub is null or { mission: null } or { loading: true }))
            {
                break;
            }

            live.Clear();
            if (hub?.aircraftList is { } list)
            {
                AircraftObject? player = hub.playerAircraft;
                foreach (AircraftObject a in list)
                {
                    if (a.flightState is not { destroyed: false } state || a.body is null)
                    {
                        continue;
                    }

                    live.Add((a, a.flightModel?.aiPilot?.state ?? AIPilotState.None, a.body.velocity.z));
                    if (!heightBefore.TryGetValue(a, out var heights))
                    {
                        heightBefore[a] = heights = new Queue<double>();
                    }

                    heights.Enqueue(state.heightAboveTerrain);
                    if (heights.Count > 180)
                    {
                        heights.Dequeue();
                    }

                    if (a.IsPlayer() || player?.body is null)
                    {
                        continue;
                    }

                    seen.Add(a);
                }

                if (player is { flightModel.aiPilot: { } pilot, controls: { } channels } && NearestEnemy.Of(hub)?.flightModel is { } enemy)
                {
                    channels.playerControlled = false;
                    channels.autopilot = true;
                    if (!ReferenceEquals(pilot.targetBody, enemy.body))
                    {
                        pilot.SetTarget(enemy);
                    }
                }
            }

            host.RunFrame();

            foreach (var (a, state, climb) in live)
            {
                if (a.flightState is { destroyed: true, heightAboveTerrain: <= 0.0 })
                {
                    if (a.IsPlayer())
                    {
                        playerCollision = true;
                    }
                    else
                    {
                        collisions++;
                    }

                    notes.Append(string.Format(
                        Inv,
                        "; {0}{1} at {2:F0} s in {3}, {4:F0} m up 3 s before, climbing {5:F0} m/s",
                        a.IsPlayer() ? "player " : "",
                        a.aircraftType?.id,
                        frame / 60.0,
                        state,
                        heightBefore[a].Peek(),
                        climb));
                }
            }
        }

        int kills = mission?.kills ?? 0;
        bool shotDown = mission is { playerLost: true } && !playerCollision;
        return new Sortie(seen.Count, collisions, playerCollision, kills, shotDown, notes.ToString());
    }
}
