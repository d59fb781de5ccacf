namespace Vexmoor.Engine;

/// <summary>
/// Assets by name. Content registers a generator per name; the first load runs it and caches the result.
/// A missing name (or one holding another kind of asset) gives null, never an error. Names are only keys:
/// they never become file paths.
/// </summary>
public static class Resources
{
    private static ResourceState S => EngineRuntime.Resources;

    /// <summary>Registers (or replaces) the generator of a name; a cached asset of that name is dropped.</summary>
    public static void Register<T>(string name, Func<T> generator) where T : class
    {
        S.Generators[name] = generator;
        S.Kinds[name] = typeof(T);
        S.Cache.Remove(name);
    }

    /// <summary>
    /// Puts a content pack in place (null takes it away): names it holds are loaded from it instead of
    /// being generated; an entry that does not decode falls back to its generator.
    /// </summary>
    public static void MountPack(ContentPack? pack) => S.Pack = pack;

    public static ContentPack? MountedPack => S.Pack;

    /// <summary>Loads taken from the mounted pack so far.</summary>
    public static int PackLoads => S.PackLoads;

    /// <summary>
    /// Runs every generator registered as a texture or a sound clip (not caching what it makes) and writes
    /// the results as a content pack.
    /// </summary>
    public static byte[] BuildPack()
    {
        var builder = StartPack();
        while (!builder.Step(double.PositiveInfinity)) { }
        return builder.Finish();
    }

    /// <summary>A content pack built a little at a time, so a caller on the frame loop can keep drawing.</summary>
    public static PackBuilder StartPack() =>
        new(S.Kinds.Where(k => ContentPack.CanHold(k.Value) && S.Generators.ContainsKey(k.Key))
            .Select(k => k.Key).OrderBy(k => k, StringComparer.Ordinal).ToList());

    /// <summary>
    /// Builds the pack's assets on all cores in the background, from the moment it is made; the caller looks in with
    /// <see cref="Step"/> (a frame's worth of waiting at a time) and writes the pack, in name order, once all are done.
    /// </summary>
    public sealed class PackBuilder
    {
        private readonly List<string> names;
        private readonly object?[] built;
        private readonly Task work;
        private int done;

        internal PackBuilder(List<string> names)
        {
            this.names = names;
            built = new object?[names.Count];
            // the generators are looked up here, on the caller's thread; only running them goes to other threads
            var generators = new Func<object?>?[names.Count];
            for (int i = 0; i < names.Count; i++)
            {
                generators[i] = S.Generators.TryGetValue(names[i], out var g) ? g : null;
            }

            work = Task.Run(() => Parallel.For(0, generators.Length, i =>
            {
                built[i] = generators[i]?.Invoke();
                Interlocked.Increment(ref done);
            }));
        }

        /// <summary>How much of the pack is built, 0 to 1.</summary>
        public double Progress => names.Count == 0 ? 1.0 : (double)Volatile.Read(ref done) / names.Count;

        /// <summary>Waits up to the budget (seconds) for the assets; true when all are built. A generator's failure is thrown here.</summary>
        public bool Step(double budgetSeconds)
        {
            try
            {
                return double.IsPositiveInfinity(budgetSeconds)
                    ? work.Wait(Timeout.Infinite)
                    : work.Wait(TimeSpan.FromSeconds(System.Math.Max(0.0, budgetSeconds)));
            }
            catch (AggregateException e) when (e.Flatten().InnerExceptions.Count > 0)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.Flatten().InnerExceptions[0]).Throw();
                throw;
            }
        }

        /// <summary>The pack of every asset built, in name order; waits for the build first.</summary>
        public byte[] Finish()
        {
            Step(double.PositiveInfinity);
            var assets = new List<KeyValuePair<string, object>>(names.Count);
            for (int i = 0; i < names.Count; i++)
            {
                if (built[i] is { } asset)
                {
                    assets.Add(new(names[i], asset));
                }
            }
            return ContentPack.Write(assets);
        }
    }

    public static bool Exists(string name) => S.Generators.ContainsKey(name);

    public static IReadOnlyCollection<string> RegisteredNames => S.Generators.Keys;

    /// <summary>The asset of that name when it is a <typeparamref name="T"/>; null otherwise.</summary>
    public static T? Load<T>(string name) where T : class => Load(name) as T;

    public static object? Load(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (S.Cache.TryGetValue(name, out var entry))
        {
            if (entry.Strong != null)
            {
                return entry.Strong;
            }

            if (entry.Weak.TryGetTarget(out var alive))
            {
                entry.Strong = alive;
                return alive;
            }
        }
        if (FromPack(name) is { } packed)
        {
            S.Cache[name] = new ResourceEntry(packed);
            return packed;
        }
        if (!S.Generators.TryGetValue(name, out var generator))
        {
            return null;
        }

        var asset = generator();
        if (asset == null)
        {
            return null;
        }

        S.Cache[name] = new ResourceEntry(asset);
        return asset;
    }

    private static object? FromPack(string name)
    {
        if (S.Pack is not { } pack)
        {
            return null;
        }

        var asset = Decode(pack, name);
        if (asset != null)
        {
            S.PackLoads++;
        }

        return asset;
    }

    /// <summary>The pack's entry of that name made into an asset; null when it has none or it does not decode.</summary>
    private static object? Decode(ContentPack pack, string name)
    {
        if (!pack.Contains(name))
        {
            return null;
        }

        try
        {
            return pack.Decode(name);
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// The work of loading a texture or a sound clip ahead of its use, to run on a worker thread: its pack entry
    /// decoded or its generator run, neither of which touches the engine's state (the content pack is built the same
    /// way). None for an asset already in the cache, an unknown name or another kind.
    /// </summary>
    internal static Func<object?>? LoadAhead(string name)
    {
        if (string.IsNullOrEmpty(name) || IsLoaded(name) || !S.Kinds.TryGetValue(name, out var kind) || !ContentPack.CanHold(kind))
        {
            return null;
        }

        var pack = S.Pack;
        S.Generators.TryGetValue(name, out var generator);
        return () =>
        {
            if (pack != null && Decode(pack, name) is { } packed)
            {
                return new Ahead(packed, true, generator);
            }

            return generator?.Invoke() is { } made ? new Ahead(made, false, generator) : null;
        };
    }

    /// <summary>
    /// On the main thread: puts what <see cref="LoadAhead"/> made into the cache, unless the name has been loaded (or
    /// its generator replaced) meanwhile, when the load it got is kept.
    /// </summary>
    internal static void TakeAhead(string name, object? result)
    {
        if (result is not Ahead ahead)
        {
            return;
        }

        bool held = S.Cache.TryGetValue(name, out var entry) && (entry.Strong != null || entry.Weak.TryGetTarget(out _));
        if (held || !S.Generators.TryGetValue(name, out var generator) || !ReferenceEquals(generator, ahead.Generator))
        {
            return;
        }

        S.Cache[name] = new ResourceEntry(ahead.Asset);
        if (ahead.FromPack)
        {
            S.PackLoads++;
        }
    }

    private sealed record Ahead(object Asset, bool FromPack, Func<object>? Generator);

    /// <summary>True while the asset of that name is held in the cache.</summary>
    public static bool IsLoaded(string name) => S.Cache.TryGetValue(name, out var e) && e.Strong != null;

    /// <summary>Drops one asset from the cache; the next load of its name builds a new one.</summary>
    public static void Unload(object? asset)
    {
        if (asset == null)
        {
            return;
        }

        string? key = null;
        foreach (var kv in S.Cache)
        {
            if (ReferenceEquals(kv.Value.Strong, asset) || (kv.Value.Weak.TryGetTarget(out var t) && ReferenceEquals(t, asset)))
            {
                key = kv.Key;
                break;
            }
        }
        if (key != null)
        {
            S.Cache.Remove(key);
        }

        if (asset is Texture2D tex)
        {
            tex.IsUnloaded = true;
        }
    }

    /// <summary>
    /// Releases the cache's hold on every asset: what nothing else refers to is freed; an asset still in use is
    /// found again by its next load.
    /// </summary>
    public static void UnloadUnused()
    {
        foreach (var e in S.Cache.Values)
        {
            e.Strong = null;
        }
    }
}

internal sealed class ResourceEntry
{
    public ResourceEntry(object asset)
    {
        Strong = asset;
        Weak = new WeakReference<object>(asset);
    }

    public object? Strong;
    public readonly WeakReference<object> Weak;
}

internal sealed class ResourceState
{
    public readonly Dictionary<string, Func<object>> Generators = new(StringComparer.Ordinal);
    public readonly Dictionary<string, ResourceEntry> Cache = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Type> Kinds = new(StringComparer.Ordinal);
    public ContentPack? Pack;
    public int PackLoads;
}
