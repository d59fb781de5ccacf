namespace Vexmoor.Desktop;

/// <summary>
/// GPU copies of engine objects: uploaded when first used, refreshed when the object's version changes, freed when
/// the object is gone or has not been used for <see cref="EvictAfterFrames"/> frames.
/// </summary>
internal abstract class GpuCache<TSource, TGpu> : IDisposable where TSource : class
{
    public const int EvictAfterFrames = 600;
    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<TSource> _evict = new();
    private int _frame;

    private sealed class Entry
    {
        public TGpu Gpu = default!;
        public int Version;
        public int LastUsed;
    }

    public int Count => _entries.Count;

    protected abstract int VersionOf(TSource source);

    protected abstract TGpu Upload(TSource source);

    /// <summary>Brings a GPU copy up to date after the source changed.</summary>
    protected abstract TGpu Refresh(TSource source, TGpu gpu);

    protected abstract void Unload(TGpu gpu);

    /// <summary>True when the source was released and its copy can go at once.</summary>
    protected virtual bool IsGone(TSource source) => false;

    public TGpu Get(TSource source)
    {
        if (!_entries.TryGetValue(source, out var e))
        {
            e = new Entry { Gpu = Upload(source), Version = VersionOf(source) };
            _entries[source] = e;
        }
        else if (e.Version != VersionOf(source))
        {
            e.Gpu = Refresh(source, e.Gpu);
            e.Version = VersionOf(source);
        }
        e.LastUsed = _frame;
        return e.Gpu;
    }

    /// <summary>Counts a frame; once a second, frees what is gone or unused.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
        {
            return;
        }

        _evict.Clear();
        foreach (var kv in _entries)
        {
            if (IsGone(kv.Key) || _frame - kv.Value.LastUsed > EvictAfterFrames)
            {
                _evict.Add(kv.Key);
            }
        }
        foreach (var s in _evict)
        {
            Unload(_entries[s].Gpu);
            _entries.Remove(s);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
        {
            Unload(e.Gpu);
        }

        _entries.Clear();
    }
}
