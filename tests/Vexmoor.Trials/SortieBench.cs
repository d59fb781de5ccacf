using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vexmoor.Career;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Storage;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Trials;

/// <summary>What one headless sortie flies: the scene, the player's type, the live-enemy cap, the length and the seed.</summary>
public sealed record SortieOptions
{
    public string Scene { get; init; } = "Mission01";
    public string Aircraft { get; init; } = "F-8C";
    public int Enemies { get; init; } = 8;
    public double Seconds { get; init; } = 300.0;
    public long Seed { get; init; } = 8;
    public bool MixAudio { get; init; }

    /// <summary>How the mission scene is reached; null: it is loaded at once, before the first frame.</summary>
    public SortieEntry? Entry { get; init; }

    /// <summary>The career level the mission sets its waves from.</summary>
    public int CareerLevel { get; init; } = 30;

    /// <summary>The campaign year; 0: the player type's first year, so that it flies in its own era.</summary>
    public int Year { get; init; }
}

/// <summary>Figures of one headless sortie.</summary>
public sealed class SortieResult
{
    public double Simulated;
    public double Wall;
    public long Bytes;

    /// <summary>Bytes and simulated seconds after the first 10 s of the timed part.</summary>
    public long SteadyBytes;
    public double SteadySimulated;
    public int Gen0;
    public int Gen1;
    public int MostAircraft;
    public int MostMissiles;
    public int MostRounds;

    /// <summary>Round objects built over the sortie (the rest were used again).</summary>
    public int RoundObjectsBuilt;
    public double MeanAircraft;
    public int Kills;
    public int Score;
    public int PlayerHits;
    public bool PlayerLost;

    /// <summary>Methods the JIT compiled during the timed part, on all threads, and the time it spent on them.</summary>
    public long MethodsCompiled;
    public double CompileSeconds;

    /// <summary>The mission log, one line per entry: time, event, vehicle, weapon.</summary>
    public readonly List<string> Log = [];

    /// <summary>Every live aircraft's type and position (m, in full) every 10 s of the timed part and at its end.</summary>
    public readonly List<string> Positions = [];

    /// <summary>Frames of the mission scene's load through <see cref="SortieOptions.Entry"/>; 0 for a scene loaded at once.</summary>
    public int LoadFrames;

    public double Steps => Simulated / Time.FixedStep;
}

/// <summary>
/// A whole sortie run headless at 60 frames a second of game time, as a player would meet it: a level-30 career's
/// air patrol whose waves keep coming until the live-enemy cap of the options is reached, and the player's own jet
/// flown by its AI pilot at Ace against the nearest enemy. Prints the simulated seconds per wall second, the bytes
/// allocated per physics step (over the whole timed part and after its first 10 s), the collections, how many
/// aircraft, missiles and rounds were alive and the kills on both sides.
/// </summary>
public static class SortieBench
{
    /// <summary>Seconds at the start of the timed part that the steady-flight allocation leaves out.</summary>
    public const double SteadyAfter = 10.0;

    /// <summary>
    /// A headless host with fresh settings and career in the 1956 campaign at the career level given, the aircraft
    /// selected with the mission time given, the content registered and the mission scene loaded, paused until the
    /// flight starts.
    /// </summary>
    public static HeadlessHost StartSortie(string scene, string aircraft, long seed, double missionTime, bool mixAudio, float frameTime,
        int careerLevel = 0, int year = 1956)
    {
        HeadlessHost host = PrepareSortie(aircraft, seed, missionTime, mixAudio, frameTime, careerLevel, year);
        host.LoadScene(scene);
        return host;
    }

    /// <summary>The host of <see cref="StartSortie"/> before its mission scene is loaded.</summary>
    public static HeadlessHost PrepareSortie(string aircraft, long seed, double missionTime, bool mixAudio, float frameTime,
        int careerLevel = 0, int year = 1956)
    {
        var host = new HeadlessHost(960, 640) { MixAudio = mixAudio, FrameTime = frameTime };
        GameState.Reset();
        PreferenceStore.Store = new InMemoryKeyValueStore();
        PreferenceStore.LoadSettings();
        CampaignManager.SelectCampaign(null);
        PlayerCareer.campaignYear = year;
        if (careerLevel > 0)
        {
            PlayerCareer.level = careerLevel;
            PlayerCareer.xp = PlayerCareer.XpToReach(careerLevel);
            PlayerCareer.kills = 10 * careerLevel;
        }
        GameRandom.SetSeed(seed);
        PreferenceStore.selectedAircraftIndex = AircraftRegistry.IndexOf(aircraft);
        AircraftRegistry.GetByIndex(PreferenceStore.selectedAircraftIndex)!.missionTime = missionTime;
        MissionSession.paused = true;
        GameContent.Register();
        return host;
    }

    /// <summary>Flies one sortie to its time or its end and gathers the figures; <paramref name="afterFrame"/>, when given, sees each timed frame.</summary>
    public static SortieResult Fly(SortieOptions options, Action<int>? afterFrame = null)
    {
        AircraftType type = AircraftRegistry.FindById(options.Aircraft)
            ?? throw new ArgumentException("unknown aircraft type " + options.Aircraft);
        double savedTime = type.missionTime;
        try
        {
            return FlyCore(options, afterFrame);
        }
        finally
        {
            type.missionTime = savedTime;
        }
    }

    private static SortieResult FlyCore(SortieOptions options, Action<int>? afterFrame)
    {
        HeadlessHost host = PrepareSortie(options.Aircraft, options.Seed, options.Seconds + 10.0, options.MixAudio, 1f / 60f,
            options.CareerLevel, options.Year > 0 ? options.Year : AircraftRegistry.FindById(options.Aircraft)!.firstYear);
        int loadFrames = 0;
        if (options.Entry == null)
        {
            host.LoadScene(options.Scene);
        }
        else
        {
            loadFrames = options.Entry.Enter(host, options.Scene);
        }
        // one warm-up second: the start sequence, the first frame's loads and the start fade
        host.RunFrames(60);
        FlightEngine hub = SceneObject.FindComponent<FlightEngine>()
            ?? throw new InvalidOperationException("the sortie scene has no flight engine");
        Vexmoor.Mission.Mission mission = hub.mission ?? throw new InvalidOperationException("the sortie has no mission");
        mission.maxAliveEnemies = options.Enemies;
        mission.reinforceLimit = options.Enemies - 1;
        mission.reinforceLimitMax = options.Enemies - 1;
        HandToPilot(hub);

        var result = new SortieResult { LoadFrames = loadFrames };
        double start = mission.Elapsed();
        long startBytes = GC.GetAllocatedBytesForCurrentThread();
        long steadyBytes = -1;
        double steadyStart = 0.0;
        long sampling = 0;
        int gen0 = GC.CollectionCount(0);
        int gen1 = GC.CollectionCount(1);
        long aircraftSum = 0;
        int samples = 0;
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        TimeSpan compiling = System.Runtime.JitInfo.GetCompilationTime();
        var clock = Stopwatch.StartNew();
        int frames = (int)(options.Seconds * 60.0);
        for (int i = 0; i < frames && hub.mission != null && !hub.loading && !mission.missionComplete; i++)
        {
            AimPlayer(hub);
            host.RunFrame();
            afterFrame?.Invoke(i);
            if (steadyBytes < 0 && mission.Elapsed() - start >= SteadyAfter)
            {
                steadyBytes = GC.GetAllocatedBytesForCurrentThread() - sampling;
                steadyStart = mission.Elapsed();
            }
            if (i % 600 == 599)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                result.Positions.AddRange(Positions(hub, mission));
                sampling += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            if (i % 60 == 0)
            {
                // the count of rounds makes a list: its bytes are left out of the figures
                long before = GC.GetAllocatedBytesForCurrentThread();
                int aircraft = hub.aircraftList?.Count ?? 0;
                aircraftSum += aircraft;
                samples++;
                result.MostAircraft = System.Math.Max(result.MostAircraft, aircraft);
                result.MostMissiles = System.Math.Max(result.MostMissiles, hub.missileList?.Count ?? 0);
                result.MostRounds = System.Math.Max(result.MostRounds, SceneObject.FindComponents<BulletObject>().Count);
                sampling += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
        clock.Stop();
        result.MethodsCompiled = System.Runtime.JitInfo.GetCompiledMethodCount() - compiled;
        result.CompileSeconds = (System.Runtime.JitInfo.GetCompilationTime() - compiling).TotalSeconds;
        long end = GC.GetAllocatedBytesForCurrentThread() - sampling;
        result.Positions.AddRange(Positions(hub, mission));
        result.Wall = clock.Elapsed.TotalSeconds;
        result.Simulated = mission.Elapsed() - start;
        result.Bytes = end - startBytes;
        if (steadyBytes >= 0)
        {
            result.SteadyBytes = end - steadyBytes;
            result.SteadySimulated = mission.Elapsed() - steadyStart;
        }
        result.Gen0 = GC.CollectionCount(0) - gen0;
        result.Gen1 = GC.CollectionCount(1) - gen1;
        result.MeanAircraft = samples > 0 ? (double)aircraftSum / samples : 0.0;
        result.RoundObjectsBuilt = hub.roundPool?.Built ?? 0;
        result.Kills = mission.kills;
        result.Score = mission.score;
        result.PlayerLost = mission.playerLost;
        result.Log.AddRange(LogLines(mission));
        result.PlayerHits = (mission.log ?? []).Count(e => e.kind == MissionEventKind.PlayerHit);
        return result;
    }

    /// <summary>The mission log, one line per entry: time, event, vehicle, weapon.</summary>
    public static IEnumerable<string> LogLines(Vexmoor.Mission.Mission mission) =>
        (mission.log ?? []).Select(e => string.Format(CultureInfo.InvariantCulture, "{0:F2} {1} {2} {3}", e.time, e.kind, e.objectType?.id ?? "-",
            e.weapon?.id ?? "-"));

    /// <summary>Every live aircraft's type and position (m, in full), each line led by the mission time.</summary>
    public static IEnumerable<string> Positions(FlightEngine hub, Vexmoor.Mission.Mission mission) =>
        (hub.aircraftList ?? []).Where(a => a.body != null && !a.IsDestroyed()).Select(a => string.Format(CultureInfo.InvariantCulture,
            "{0:F2} {1} {2:R} {3:R} {4:R}", mission.Elapsed(), a.aircraftType?.id, a.body!.position.x, a.body.position.y, a.body.position.z));

    /// <summary>The player's jet is flown by its AI pilot as an enemy's would be: it fights, not only cruises.</summary>
    public static void HandToPilot(FlightEngine hub)
    {
        if (hub.playerAircraft?.controls is not { } controls)
        {
            throw new InvalidOperationException("the sortie has no player aircraft");
        }
        controls.playerControlled = false;
        hub.playerAircraft.EngageAutopilot();
    }

    /// <summary>Without a live target the player's pilot takes the nearest live enemy aircraft.</summary>
    public static void AimPlayer(FlightEngine hub)
    {
        AircraftObject? player = hub.playerAircraft;
        if (player?.body == null || player.flightModel?.aiPilot is not { } pilot || player.IsDestroyed())
        {
            return;
        }
        if (player.airTarget != null && !player.airTarget.IsDestroyed())
        {
            return;
        }
        AircraftObject? nearest = NearestEnemy.Of(hub);
        player.airTarget = nearest;
        if (nearest != null)
        {
            pilot.SetTarget(nearest.flightModel!);
        }
        else
        {
            pilot.targetBody = null;
            pilot.targetState = null;
            pilot.targetType = null;
        }
    }

    /// <summary>Flies the sorties one after another in this process (the first is the cold one) and prints each.</summary>
    public static void Run(TextWriter output, SortieOptions options, int sorties)
    {
        for (int n = 0; n < sorties; n++)
        {
            SortieResult r = Fly(options);
            Print(output, options, r, n == 0 ? "first in process" : "warm");
        }
    }

    private static void Print(TextWriter output, SortieOptions o, SortieResult r, string which)
    {
        string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        output.WriteLine($"sortie {o.Scene} {o.Aircraft}, {o.Enemies} enemies, level {o.CareerLevel}, year {o.Year}, seed {o.Seed}, audio {(o.MixAudio ? "mixed" : "not mixed")} ({which}): {F(r.Simulated)} s simulated in {F(r.Wall)} s wall");
        output.WriteLine($"  simulated seconds per wall second: {F(r.Simulated / r.Wall)}");
        double steadySteps = r.SteadySimulated / Time.FixedStep;
        output.WriteLine($"  physics steps: {F(r.Steps)}; bytes per physics step: {F(r.Bytes / r.Steps)}; after the first {F(SteadyAfter)} s: {F(steadySteps > 0 ? r.SteadyBytes / steadySteps : 0)}");
        output.WriteLine($"  gen-0 collections: {r.Gen0}; gen-1 collections: {r.Gen1}");
        output.WriteLine($"  alive at most: {r.MostAircraft} aircraft (mean {F(r.MeanAircraft)}), {r.MostMissiles} missiles, {r.MostRounds} rounds; round objects built: {r.RoundObjectsBuilt}");
        output.WriteLine($"  methods the JIT compiled: {r.MethodsCompiled}, in {F(r.CompileSeconds * 1000.0)} ms of compiling on all threads");
        output.WriteLine($"  kills by the player: {r.Kills} (score {r.Score}); hits on the player: {r.PlayerHits}; player lost: {r.PlayerLost}");
    }
}
