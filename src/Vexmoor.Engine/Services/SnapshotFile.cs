using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>
/// One stored snapshot: the cloud's copy ("cloud/&lt;name&gt;.snapshot") or a profile's cached copy
/// ("profiles/&lt;profile&gt;/snapshots/&lt;name&gt;.snapshot"), which also says which cloud revision it
/// was based on and whether it still has to reach the cloud. Saved whole through a temporary file. Every
/// field is checked when the file is read: a file that does not read whole is kept aside as
/// "*.corrupt-&lt;time&gt;", reported and taken as no snapshot. A file that exists but cannot be read at all, or
/// cannot be moved aside, blocks: nothing is written over it.
/// </summary>
internal sealed record SnapshotFile(SnapshotContent Content, int BaseRevision, bool Unsynced)
{
    private static readonly HashSet<string> Fields = ["revision", "playedMs", "description", "modified", "device", "data", "base", "unsynced"];

    /// <summary>The longest played time a snapshot can hold, in milliseconds (that of <see cref="TimeSpan.MaxValue"/>).</summary>
    internal const long MaxPlayedMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    public static string CloudPath(string cloudFolder, string name) => Path.Combine(cloudFolder, name + ".snapshot");

    public static string CachePath(string profileFolder, string name) => Path.Combine(profileFolder, "snapshots", name + ".snapshot");

    /// <summary>
    /// The snapshot at <paramref name="path"/>, or null: there is none, it did not read and was kept aside, or
    /// (<paramref name="blocked"/>) it exists and could neither be read nor moved aside.
    /// </summary>
    public static SnapshotFile? Load(string path, out bool blocked)
    {
        blocked = false;
        if (!File.Exists(path)) return null;
        var store = new FileKeyValueStore(path, () => Clock.UtcNow, "snapshot");
        if (store.ReadFailure != null)
        {
            blocked = true;   // reported by the store
            return null;
        }
        if (store.CorruptCopyPath != null) return null;   // kept aside and reported by the store
        if (Parse(store) is { } file) return file;
        blocked = !SetAside(path);
        return null;
    }

    /// <summary>The snapshot held by <paramref name="store"/> when every field is there, of its kind and in range; else null.</summary>
    private static SnapshotFile? Parse(FileKeyValueStore store)
    {
        if (!Fields.SetEquals(store.Keys)) return null;
        if (!store.HoldsInt("revision") || !store.HoldsInt("base") || !store.HoldsInt("unsynced")) return null;
        int revision = store.GetInt("revision"), baseRevision = store.GetInt("base"), unsynced = store.GetInt("unsynced");
        if (revision < 0 || baseRevision < 0 || unsynced is not (0 or 1)) return null;
        foreach (var key in new[] { "playedMs", "description", "modified", "device", "data" })
        {
            if (!store.HoldsString(key)) return null;
        }
        if (!long.TryParse(store.GetString("playedMs"), NumberStyles.None, CultureInfo.InvariantCulture, out var played) || played > MaxPlayedMilliseconds) return null;
        if (!DateTime.TryParseExact(store.GetString("modified"), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var modified)
            || modified.Kind != DateTimeKind.Utc) return null;
        var device = store.GetString("device");
        if (!PlatformSettings.IsValidName(device)) return null;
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
        if (store.ReadFailure == null && store.Keys.Count > 0 && Parse(store) == null && !SetAside(path)) return false;
        store.DeleteAll();
        store.SetInt("revision", Content.Revision);
        store.SetString("playedMs", System.Math.Max(0L, (long)Content.PlayedTime.TotalMilliseconds).ToString(CultureInfo.InvariantCulture));
        store.SetString("description", Content.Description);
        var modified = Content.ModifiedUtc.Kind == DateTimeKind.Local ? Content.ModifiedUtc.ToUniversalTime() : DateTime.SpecifyKind(Content.ModifiedUtc, DateTimeKind.Utc);
        store.SetString("modified", modified.ToString("O", CultureInfo.InvariantCulture));
        store.SetString("device", Content.Device);
        store.SetString("data", Convert.ToBase64String(Content.Data));
        store.SetInt("base", BaseRevision);
        store.SetInt("unsynced", Unsynced ? 1 : 0);
        return store.TrySave();
    }
}
