namespace Vexmoor.Engine.Storage;

/// <summary>The application's preference store. In memory until a host installs the file-backed one.</summary>
public static class KeyValueStore
{
    private static IKeyValueStore _current = new InMemoryKeyValueStore();

    public static IKeyValueStore Current
    {
        get => _current;
        set => _current = value ?? new InMemoryKeyValueStore();
    }

    /// <summary>Back to a fresh in-memory store (tests).</summary>
    public static void Reset() => _current = new InMemoryKeyValueStore();
}
