/*
 * Keeps integers, floats and strings boxed in one dictionary, so the latest setter called on a key
 * decides its kind as well as its value.
 */
namespace Vexmoor.Engine.Storage;

/// <summary>A store that lives only in memory; <see cref="Save"/> counts calls so tests can see them.</summary>
public sealed class InMemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    /// <summary>
    /// A live view, not a copy: later sets and deletes show through it.
    /// </summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The type test converts nothing: after SetFloat("a", 1f), GetInt("a", 7) gives 7.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    /// <summary>
    /// Null becomes "", so the key still exists afterwards.
    /// </summary>
    public void SetString(string key, string value) => _values[key] = value ?? "";

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>
    /// Counts even when nothing has changed.
    /// </summary>
    public void Save() => SaveCount++;
}
