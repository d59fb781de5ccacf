/*
 * Flies a series of seeded sorties one after another, adds up what each returns and prints rates
 * taken from the totals. RunOne flies a single sortie: it starts a host, runs a few frames so that
 * the scene objects exist, lifts the player to his height and hands the sites to the mission one
 * per frame. Only then does it take its baselines for time, memory and collections and run the
 * timed loop. The local Frame function drives both phases.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vexmoor.Content.Ground;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using Vexmoor.Trials;

namespace Vexmoor.Bench;

/// <summary>
/// Headless sorties against the ground air defence: the player flies straight and level 1200 m over the terrain
/// while two gun sites and a missile site on his track engage him and the mission sends its waves. Frames of
/// 0.1 s of game time (five physics steps each), seeds from the base seed up. Prints the simulated seconds per
/// wall second, the physics steps per wall second and the bytes allocated per physics step over the timed part.
/// </summary>
public static class AirDefenceBench
{
    public static void Run(TextWriter output, long seed = 14, int sorties = 20, double seconds = 60.0)
    {
        double simulated = 0, wall = 0;
        long bytes = 0;
        int gen0 = 0, launches = 0, bursts = 0, lost = 0, hits = 0;
        for (int n = 0; n < sorties; n++)
        {
            Sortie result = RunOne(seed + n, seconds);
            simulated += result.Simulated;
            wall += result.Wall;
            bytes += result.Bytes;
            gen0 += result.Gen0;
            launches += result.Launches;
            bursts += result.Bursts;
            hits += result.PlayerHits;
            lost += result.PlayerLost ? 1 : 0;
        }
        // Steps are worked out from game time, not counted: with a fixed step of 0.02 s, 60
        // simulated seconds make 3000.
        double steps = simulated / Time.FixedStep;
        string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        output.WriteLine($"air defence: {sorties} sorties from seed {seed}, {F(simulated)} s simulated in {F(wall)} s wall");
        output.WriteLine($"  simulated seconds per wall second: {F(simulated / wall)}");
        output.WriteLine($"  physics steps per wall second: {F(steps / wall)}");
        output.WriteLine($"  bytes allocated per physics step: {F(bytes / steps)}; gen-0 collections: {gen0}");
        output.WriteLine($"  gun bursts: {bursts}; missiles launched: {launches}; player hits logged: {hits}; players lost: {lost}");
    }

    private readonly record struct Sortie(double Simulated, double Wall, long Bytes, int Gen0, int Launches, int Bursts, int PlayerHits, bool PlayerLost);

    private static Sortie RunOne(long seed, double seconds)
    {
        HeadlessHost host = SortieBench.StartSortie("Mission01", "F-100A", seed, seconds + 30.0, mixAudio: false, frameTime: 0.1f);

        var tilt = new TiltEmulator();
        void Frame()
        {
            host.Input.Accelerometer(tilt.Update(host.FrameTime, Vector2.Zero));
            host.RunFrame();
        }

        // The lookups below dereference the engine, the player's aircraft and its body without a
        // null check, so these frames must come first.
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }
        FlightEngine hub = SceneObject.FindComponent<FlightEngine>()!;
        RigidBody player = hub.playerAircraft!.body!;
        Vector3 p = hub.playerAircraft.Transform.Position;
        // The probe takes engine coordinates and its height is scaled to physics units before the
        // 1200 is added; only the height changes, the velocity stays.
        player.position.z = hub.terrainProbe!.GetHeightAt(p.X, p.Y, p.Z) * Coordinates.Engine2Vexmoor + 1200.0;
        var sites = new List<GroundObject>();
        foreach ((GroundVehicleType type, AISkillLevel skill, double ahead) in new[]
        {
            (StandInGroundUnits.GunSite(), AISkillLevel.Ace, 2000.0),
            (StandInGroundUnits.GunSite(), AISkillLevel.Regular, 3500.0),
            (StandInGroundUnits.MissileSite(), AISkillLevel.Veteran, 12000.0),
        })
        {
            // Dropping the vertical part before normalising makes the distance ahead a horizontal
            // one. It is worked out afresh for each site, since the player moves on during the
            // frame between them.
            var track = new Vexmoor.Math.Vector3D(player.velocity.x, player.velocity.y, 0);
            track.Normalize();
            var u = new Unit(type) { skill = skill };
            u.status.hostile = true;
            u.initialBody.position = player.position + track * ahead;
            u.initialBody.position.z = 0;
            // The mission has a single pending slot, so a frame must run before the next site
            // overwrites it.
            hub.mission!.pendingUnit = u;
            hub.mission.pendingUnitCreated = false;
            Frame();
            if (hub.groundObjectList?.Find(g => g.unit == u) is { } g)
            {
                sites.Add(g);
            }
        }

        double start = hub.mission!.Elapsed();
        // This counter covers the current thread only, while the collection count is for the whole
        // process.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int gen0 = GC.CollectionCount(0);
        int bursts = 0;
        var firing = new bool[sites.Count];
        var clock = Stopwatch.StartNew();
        int frames = (int)(seconds / host.FrameTime);
        for (int i = 0; i < frames && hub.mission != null && !hub.loading; i++)
        {
            Frame();
            for (int k = 0; k < sites.Count; k++)
            {
                // A burst is counted where firing goes from false to true between frames: false,
                // true, true, false, true gives 2. A pause that falls between two samples is not
                // seen.
                bool now = sites[k].state?.gunFiring ?? false;
                bursts += now && !firing[k] ? 1 : 0;
                firing[k] = now;
            }
        }
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Vexmoor.Mission.Mission? m = MissionSession.currentMission;
        // With no current mission left, the requested length stands in for the elapsed time.
        double simulated = (m?.Elapsed() ?? start + seconds) - start;
        int launches = sites.Sum(s => s.model?.mount.missileControl?.launchCount ?? 0);
        int hits = m?.log.Count(e => e.kind == MissionEventKind.PlayerHit) ?? 0;
        return new Sortie(simulated, clock.Elapsed.TotalSeconds, allocated, GC.CollectionCount(0) - gen0, launches, bursts, hits,
            m?.playerLost ?? false);
    }
}
