namespace Vexmoor.Engine;

/// <summary>
/// Scenes by name. Content registers a builder for each name; loading destroys every object not kept across
/// scenes and runs the builder inside one creation batch.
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

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public static void Register(string name, Action build) => State.Builders[name] = build;

    public static bool IsRegistered(string name) => State.Builders.ContainsKey(name);

    public static IReadOnlyCollection<string> RegisteredNames => State.Builders.Keys;

    /// <summary>
    /// Loads a scene. Outside a frame it is built at once; inside a frame the switch happens at the end of this frame.
    /// False for a name that no builder serves.
    /// </summary>
    public static bool Load(string name)
    {
        if (!State.Builders.ContainsKey(name)) return false;
        if (!EngineRuntime.World.InFrame)
        {
            State.Switch(name);
            return true;
        }
        State.Pending = new SceneLoad(name, Time.FrameCount);
        return true;
    }

    /// <summary>
    /// Starts loading a scene in the background; it replaces the current one at the end of a later frame.
    /// Null for a name that no builder serves.
    /// </summary>
    public static SceneLoad? LoadInBackground(string name)
    {
        if (!State.Builders.ContainsKey(name)) return null;
        var op = new SceneLoad(name, Time.FrameCount) { Background = true };
        State.Pending = op;
        return op;
    }
}

internal sealed class SceneState
{
    public readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    public readonly List<SceneLoad> Superseded = new();
    private SceneLoad? _pending;

    public string ActiveName = "";
    public event Action<string>? Loaded;

    public SceneLoad? Pending
    {
        get => _pending;
        set
        {
            if (_pending != null) Superseded.Add(_pending);
            _pending = value;
        }
    }

    /// <summary>At the end of a frame: a pending direct load switches now, a background load from an earlier frame too.</summary>
    public void EndOfFrame(int frame)
    {
        var p = _pending;
        if (p == null) return;
        if (p.Background && p.RequestedFrame >= frame) return;
        _pending = null;
        Switch(p.SceneName);
        p.IsDone = true;
        foreach (var s in Superseded) s.IsDone = true;
        Superseded.Clear();
    }

    public void Switch(string name)
    {
        var world = EngineRuntime.World;
        world.DestroyAllExceptKept();
        EngineRuntime.Gui.DrawList.Clear();
        ActiveName = name;
        world.BeginCreationBatch();
        try
        {
            Builders[name]();
        }
        finally
        {
            world.EndCreationBatch();
        }
        Loaded?.Invoke(name);
    }
}
