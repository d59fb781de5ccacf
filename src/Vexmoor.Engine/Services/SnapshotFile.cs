using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>
/// One stored snapshot: the cloud's copy ("cloud/&lt;name&gt;.snapshot") or a profile's cached copy
/// ("profiles/&lt;profile&gt;/snapshots/&lt;name&gt;.snapshot"), which also says which cloud revision it
/// was based on and whether it still has to reach the cloud. Saved whole through a temporary file; a
/// file that does not read is kept aside, reported and taken as no snapshot.
/// </summary>
internal sealed record SnapshotFile(SnapshotContent Content, int BaseRevision, bool Unsynced)
{
    public static string CloudPath(string cloudFolder, string name) => Path.Combine(cloudFolder, name + ".snapshot");

    public static string CachePath(string profileFolder, string name) => Path.Combine(profileFolder, "snapshots", name + ".snapshot");

    public static SnapshotFile? Load(string path)
    {
        if (!File.Exists(path)) return null;
        var store = new FileKeyValueStore(path, () => Clock.UtcNow, "snapshot");
        if (store.CorruptCopyPath != null || !store.HasKey("revision")) return null;
        if (!long.TryParse(store.GetString("playedMs"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var played) ||
            !DateTime.TryParseExact(store.GetString("modified"), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var modified))
        {
            Report(path);
            return null;
        }
        byte[] data;
        try
        {
            data = Convert.FromBase64String(store.GetString("data"));
        }
        catch (FormatException)
        {
            Report(path);
            return null;
        }
        var content = new SnapshotContent(store.GetInt("revision"), TimeSpan.FromMilliseconds(played), store.GetString("description"),
            DateTime.SpecifyKind(modified, DateTimeKind.Utc), store.GetString("device"), data);
        return new SnapshotFile(content, store.GetInt("base"), store.GetInt("unsynced") != 0);
    }

    private static void Report(string path)
    {
        var aside = AtomicFile.KeepAside(path, Clock.UtcNow);
        EngineLog.Error(aside != null
            ? $"snapshot file {path} could not be read; kept it as {aside}"
            : $"snapshot file {path} could not be read nor moved aside");
    }

    /// <summary>Writes the file whole; false (reported) when that failed.</summary>
    public bool Save(string path)
    {
        var store = new FileKeyValueStore(path, () => Clock.UtcNow, "snapshot");
        store.DeleteAll();
        store.SetInt("revision", Content.Revision);
        store.SetString("playedMs", ((long)Content.PlayedTime.TotalMilliseconds).ToString(CultureInfo.InvariantCulture));
        store.SetString("description", Content.Description);
        store.SetString("modified", Content.ModifiedUtc.ToString("O", CultureInfo.InvariantCulture));
        store.SetString("device", Content.Device);
        store.SetString("data", Convert.ToBase64String(Content.Data));
        store.SetInt("base", BaseRevision);
        store.SetInt("unsynced", Unsynced ? 1 : 0);
        return store.TrySave();
    }
}
