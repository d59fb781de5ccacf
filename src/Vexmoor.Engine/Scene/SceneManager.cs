namespace Vexmoor.Engine;

/// <summary>
/// Scenes by name. Content registers a builder for each name; loading runs the scene's preparation (see
/// <see cref="SceneBuild"/>), destroys every object not kept across scenes and runs its assembly inside one creation
/// batch.
/// </summary>
public static class SceneManager
{
    private static SceneState State => EngineRuntime.Scenes;

    /// <summary>The name of the scene on screen ("" before the first load).</summary>
    public static string ActiveSceneName => State.ActiveName;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public static event Action<string>? SceneLoaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>Registers (or replaces) the builder of a scene that has nothing to prepare.</summary>
    public static void Register(string name, Action build) => State.Builders[name] = () => new SceneBuild(build);

    /// <summary>
    /// Registers (or replaces) a scene made in two parts: <paramref name="plan"/> is called when a load is asked for
    /// and gives that load's preparation and assembly.
    /// </summary>
    public static void Register(string name, Func<SceneBuild> plan) => State.Builders[name] = plan;

    /// <summary>
    /// Seconds a frame may spend at most on the main-thread jobs of a background load's preparation; at least one job
    /// runs each frame, so 0 runs one a frame.
    /// </summary>
    public static double PreparationBudget
    {
        get => State.PreparationBudget;
        set => State.PreparationBudget = System.Math.Max(0.0, value);
    }

    public static bool IsRegistered(string name) => State.Builders.ContainsKey(name);

    public static IReadOnlyCollection<string> RegisteredNames => State.Builders.Keys;

    /// <summary>
    /// Loads a scene. Outside a frame it is built at once; inside a frame the switch happens at the end of this frame.
    /// False for a name that no builder serves.
    /// </summary>
    public static bool Load(string name)
    {
        if (!State.Builders.TryGetValue(name, out var plan))
        {
            return false;
        }

        if (!EngineRuntime.World.InFrame)
        {
            State.Switch(name, plan());
            return true;
        }
        State.Pending = new SceneLoad(name, Time.FrameCount, plan());
        return true;
    }

    /// <summary>
    /// Starts loading a scene in the background: its preparation's work starts now and is handed back over the
    /// frames that follow, while the current scene goes on; the new scene replaces it at the end of the first later
    /// frame by which the preparation is done. Null for a name that no builder serves.
    /// </summary>
    public static SceneLoad? LoadInBackground(string name)
    {
        if (!State.Builders.TryGetValue(name, out var plan))
        {
            return null;
        }

        var op = new SceneLoad(name, Time.FrameCount, plan()) { Background = true };
        op.Build.Start();
        State.Pending = op;
        return op;
    }
}

internal sealed class SceneState
{
    public readonly Dictionary<string, Func<SceneBuild>> Builders = new(StringComparer.Ordinal);
    public readonly List<SceneLoad> Superseded = new();
    private SceneLoad? _pending;

    public string ActiveName = "";
    public double PreparationBudget = 0.004;
    public event Action<string>? Loaded;

    public SceneLoad? Pending
    {
        get => _pending;
        set
        {
            if (_pending != null)
            {
                _pending.Build.Cancel();
                Superseded.Add(_pending);
            }

            _pending = value;
        }
    }

    /// <summary>
    /// At the end of a frame: a pending direct load switches now; a background load takes this frame's share of its
    /// preparation and switches once that is done, in a frame after the one it was asked for in.
    /// </summary>
    public void EndOfFrame(int frame)
    {
        var p = _pending;
        if (p == null)
        {
            return;
        }

        if (p.Background)
        {
            bool prepared;
            try
            {
                prepared = p.Build.Step(PreparationBudget);
            }
            catch
            {
                _pending = null;   // a failed preparation is not tried again every frame
                Drop(p);
                throw;
            }
            if (!prepared || p.RequestedFrame >= frame)
            {
                return;
            }
        }
        _pending = null;
        try
        {
            Switch(p.SceneName, p.Build);
        }
        catch
        {
            Drop(p);
            throw;
        }
        p.IsDone = true;
        EndSuperseded();
    }

    /// <summary>
    /// A load that failed: the rest of its build is given up, and the loads it replaced are over all the same (their
    /// waiters go on), while it stays not done.
    /// </summary>
    private void Drop(SceneLoad failed)
    {
        failed.Build.Cancel();
        EndSuperseded();
    }

    private void EndSuperseded()
    {
        foreach (var s in Superseded)
        {
            s.IsDone = true;
        }

        Superseded.Clear();
    }

    /// <summary>
    /// The rest of the preparation, waiting for it, then the old scene goes and the assembly makes the new one. The new
    /// scene starts on a whole physics step: the time the old scene's frames left toward its next step is dropped, so
    /// the new scene's steps fall in the same frames however many frames the old one ran.
    /// </summary>
    public void Switch(string name, SceneBuild build)
    {
        build.Finish();
        var world = EngineRuntime.World;
        EngineRuntime.Time.Accumulator = 0.0;
        world.DestroyAllExceptKept();
        EngineRuntime.Gui.DrawList.Clear();
        ActiveName = name;
        world.BeginCreationBatch();
        try
        {
            build.Assemble();
        }
        finally
        {
            world.EndCreationBatch();
        }
        Loaded?.Invoke(name);
    }
}
