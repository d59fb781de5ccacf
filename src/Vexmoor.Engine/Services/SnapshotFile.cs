using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>
/// One stored snapshot: the cloud's copy ("cloud/&lt;name&gt;.snapshot") or a profile's cached copy
/// ("profiles/&lt;profile&gt;/snapshots/&lt;name&gt;.snapshot"), which also says which cloud revision it
/// was based on and whether it still has to reach the cloud. Saved whole through a temporary file. Every
/// field is checked when the file is read: a file that does not read whole is kept aside as
/// "*.corrupt-&lt;time&gt;", reported and taken as no snapshot. A file that exists but cannot be read at all, or
/// cannot be moved aside, blocks: nothing is written over it. A revision (and the base) that fits an integer field is
/// stored as one, as the files of every earlier build are; a later one is stored as its decimal text, so revisions
/// go on rising past 2147483647 and never wrap.
/// </summary>
internal sealed record SnapshotFile(SnapshotContent Content, long BaseRevision, bool Unsynced)
{
    private static readonly HashSet<string> Fields = ["revision", "playedMs", "description", "modified", "device", "data", "base", "unsynced"];

    /// <summary>The longest played time a snapshot can hold, in milliseconds (that of <see cref="TimeSpan.MaxValue"/>).</summary>
    internal const long MaxPlayedMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    /// <summary>The revision after <paramref name="revision"/>; null at the last one a file can hold, which has none.</summary>
    public static long? Next(long revision) => revision < long.MaxValue ? revision + 1 : null;

    public static string CloudPath(string cloudFolder, string name) => Path.Combine(cloudFolder, name + ".snapshot");

    public static string CachePath(string profileFolder, string name) => Path.Combine(profileFolder, "snapshots", name + ".snapshot");

    /// <summary>
    /// The snapshot at <paramref name="path"/>, or null: there is none, it did not read and was kept aside, or
    /// (<paramref name="blocked"/>) it exists and could neither be read nor moved aside.
    /// </summary>
    public static SnapshotFile? Load(string path, out bool blocked)
    {
        blocked = false;
        if (!BoundedFile.Exists(path))
        {
            return null;
        }

        var store = new FileKeyValueStore(path, () => Clock.UtcNow, "snapshot");
        if (store.ReadFailure != null)
        {
            blocked = true;   // reported by the store
            return null;
        }
        if (store.CorruptCopyPath != null)
        {
            return null;   // kept aside and reported by the store
        }

        if (Parse(store) is { } file)
        {
            return file;
        }

        blocked = !SetAside(path);
        return null;
    }

    /// <summary>The snapshot held by <paramref name="store"/> when every field is there, of its kind and in range; else null.</summary>
    private static SnapshotFile? Parse(FileKeyValueStore store)
    {
        if (!Fields.SetEquals(store.Keys))
        {
            return null;
        }

        if (ReadRevision(store, "revision") is not { } revision || ReadRevision(store, "base") is not { } baseRevision || !store.HoldsInt("unsynced"))
        {
            return null;
        }

        int unsynced = store.GetInt("unsynced");
        if (unsynced is not (0 or 1))
        {
            return null;
        }

        foreach (var key in new[] { "playedMs", "description", "modified", "device", "data" })
        {
            if (!store.HoldsString(key))
            {
                return null;
            }
        }
        if (!long.TryParse(store.GetString("playedMs"), NumberStyles.None, CultureInfo.InvariantCulture, out var played) || played > MaxPlayedMilliseconds)
        {
            return null;
        }

        if (!DateTime.TryParseExact(store.GetString("modified"), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var modified)
            || modified.Kind != DateTimeKind.Utc)
        {
            return null;
        }

        var device = store.GetString("device");
        if (!PlatformSettings.IsValidName(device))
        {
            return null;
        }

        byte[] data;
        try
        {
            data = Convert.FromBase64String(store.GetString("data"));
        }
        catch (FormatException)
        {
            return null;
        }
        var content = new SnapshotContent(revision, TimeSpan.FromTicks(played * TimeSpan.TicksPerMillisecond), store.GetString("description"),
            modified, device, data);
        return new SnapshotFile(content, baseRevision, unsynced != 0);
    }

    /// <summary>A revision field: an integer of 0 or more, or the decimal text of one beyond what an integer field holds.</summary>
    private static long? ReadRevision(FileKeyValueStore store, string key)
    {
        if (store.HoldsInt(key))
        {
            return store.GetInt(key) is var small and >= 0 ? small : null;
        }

        return store.HoldsString(key) && long.TryParse(store.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var large)
            && large > int.MaxValue ? large : null;
    }

    private static void WriteRevision(FileKeyValueStore store, string key, long revision)
    {
        if (revision <= int.MaxValue)
        {
            store.SetInt(key, (int)revision);
        }
        else
        {
            store.SetString(key, revision.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Moves a file that does not read aside and reports it; false when it could not be moved.</summary>
    private static bool SetAside(string path)
    {
        var aside = AtomicFile.KeepAside(path, Clock.UtcNow);
        EngineLog.Error(aside != null
            ? $"snapshot file {path} could not be read; kept it as {aside}"
            : $"snapshot file {path} could not be read nor moved aside; nothing is written over it");
        return aside != null;
    }

    /// <summary>
    /// Writes the file whole; false (reported) when that failed. A file in the way that does not read as a
    /// snapshot is kept aside first, and one that cannot be read at all is not written over.
    /// </summary>
    public bool Save(string path)
    {
        var store = new FileKeyValueStore(path, () => Clock.UtcNow, "snapshot");
        if (store.ReadFailure == null && store.Keys.Count > 0 && Parse(store) == null && !SetAside(path))
        {
            return false;
        }

        store.DeleteAll();
        WriteRevision(store, "revision", Content.Revision);
        store.SetString("playedMs", System.Math.Max(0L, (long)Content.PlayedTime.TotalMilliseconds).ToString(CultureInfo.InvariantCulture));
        store.SetString("description", Content.Description);
        var modified = Content.ModifiedUtc.Kind == DateTimeKind.Local ? Content.ModifiedUtc.ToUniversalTime() : DateTime.SpecifyKind(Content.ModifiedUtc, DateTimeKind.Utc);
        store.SetString("modified", modified.ToString("O", CultureInfo.InvariantCulture));
        store.SetString("device", Content.Device);
        store.SetString("data", Convert.ToBase64String(Content.Data));
        WriteRevision(store, "base", BaseRevision);
        store.SetInt("unsynced", Unsynced ? 1 : 0);
        return store.TrySave();
    }
}
