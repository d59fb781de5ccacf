using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Storage;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using CareerState = Vexmoor.Career.Career;

namespace Vexmoor.Bench;

/// <summary>
/// A whole sortie run headless at 60 frames a second of game time: the player weaves over the landscape under
/// keyboard tilt, firing a gun burst every five seconds, while the mission sends its waves. Prints the simulated seconds per wall second and the bytes
/// and allocations per physics step (the GC's allocated-bytes counter over the run divided by the steps).
/// </summary>
public static class SortieBench
{
    /// <summary>
    /// A headless host with fresh settings and career in the 1956 campaign, the aircraft selected with the mission
    /// time given, the content registered and the mission scene loaded, paused until the flight starts.
    /// </summary>
    public static HeadlessHost StartSortie(string scene, string aircraft, long seed, double missionTime, bool mixAudio, float frameTime)
    {
        var host = new HeadlessHost(960, 640) { MixAudio = mixAudio, FrameTime = frameTime };
        PreferenceStore.Reset();
        PreferenceStore.Store = new InMemoryKeyValueStore();
        PreferenceStore.LoadSettings();
        CareerState.Reset();
        CampaignManager.Reset();
        CampaignManager.SelectCampaign(null);
        CareerState.campaignYear = 1956;
        MissionSession.Reset();
        Vexmoor.Math.Random.SetSeed(seed);
        PreferenceStore.selectedAircraftIndex = AircraftRegistry.IndexOf(aircraft);
        AircraftRegistry.GetByIndex(PreferenceStore.selectedAircraftIndex)!.missionTime = missionTime;
        MissionSession.paused = true;
        GameContent.Register();
        host.LoadScene(scene);
        return host;
    }

    public static void Run(TextWriter output, string scene = "Mission01", string aircraft = "F-100A", double seconds = 300.0, long seed = 7,
        bool mixAudio = true)
    {
        HeadlessHost host = StartSortie(scene, aircraft, seed, seconds + 10.0, mixAudio, 1f / 60f);

        var tilt = new TiltEmulator();
        // one warm-up second: the start sequence, the first frame's loads and the start fade
        int frame = 0;
        for (; frame < 60; frame++)
        {
            host.Input.Accelerometer(tilt.Update(host.FrameTime, 0f, 0f, Vector2.Zero));
            host.RunFrame();
        }
        FlightEngine hub = SceneObject.FindComponent<FlightEngine>()!;
        double start = hub.mission!.Elapsed();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int gen0 = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        int frames = (int)(seconds * 60.0);
        int maxAircraft = 0;
        for (int i = 0; i < frames && hub.mission != null && !hub.loading; i++, frame++)
        {
            // a gentle weave: a short bank one way every 10 s, then the other, holding about 2500 m over the ground
            float t = frame / 60f;
            float phase = t % 20f;
            float roll = phase < 1f ? 0.4f : phase is >= 10f and < 11f ? -0.4f : 0f;
            double height = hub.playerAircraft?.flightState?.heightAboveTerrain ?? 2500.0;
            float pitch = (float)System.Math.Clamp((height - 2500.0) / 2000.0, -0.4, 0.4);
            // a one-second gun burst every five seconds
            if (hub.playerAircraft?.controls is { } channels)
            {
                channels.gunTrigger = t % 5f < 1f;
            }
            host.Input.Accelerometer(tilt.Update(host.FrameTime, roll, pitch, Vector2.Zero));
            host.RunFrame();
            maxAircraft = System.Math.Max(maxAircraft, hub.aircraftList?.Count ?? 0);
        }
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        double simulated = (hub.mission?.Elapsed() ?? seconds) - start;
        double steps = simulated / Time.FixedStep;
        string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        output.WriteLine($"sortie {scene} {aircraft}, audio {(mixAudio ? "mixed" : "not mixed")}: {F(simulated)} s simulated in {F(clock.Elapsed.TotalSeconds)} s wall");
        output.WriteLine($"  simulated seconds per wall second: {F(simulated / clock.Elapsed.TotalSeconds)}");
        output.WriteLine($"  physics steps: {F(steps)}; bytes allocated per physics step: {F(allocated / steps)}; gen-0 collections: {GC.CollectionCount(0) - gen0}");
        output.WriteLine($"  most aircraft at once: {maxAircraft}; player lost: {hub.mission?.playerLost}; kills: {hub.mission?.kills}");
    }
}
