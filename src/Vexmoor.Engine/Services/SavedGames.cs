using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>
/// The stand-in for the platform's saved games. The cloud is a folder shared by every profile
/// ("cloud/&lt;name&gt;.snapshot"); each profile keeps a cached copy of what it last read or wrote. A
/// commit goes to the cache first and on to the cloud when the network is up and nobody else wrote since
/// the snapshot was opened; otherwise it waits on the device, and the next open settles the conflict by
/// the policy it is given. Snapshots that do not exist open empty. Every result comes back through
/// <see cref="ServiceCallbacks"/> in a later frame. What reads the cloud's copy, compares it and writes it again holds
/// the lock file beside it ("&lt;name&gt;.snapshot.lock") meanwhile, so that two devices (two processes) writing at
/// the same moment take turns: the second sees what the first wrote, and its commit waits on the device.
/// </summary>
public static class SavedGames
{
    /// <summary>How long a request waits for another device to give the cloud's copy up before it fails.</summary>
    public static readonly TimeSpan DefaultCloudLockPatience = TimeSpan.FromSeconds(10);

    private static readonly Lock Gate = new();
    private static readonly List<SnapshotConflictResolution> Resolutions = [];
    private static readonly Dictionary<string, string> AtLastRevisionFiles = new(StringComparer.Ordinal);
    private static int commits;

    /// <summary>Every conflict settled by an open, in order.</summary>
    public static IReadOnlyList<SnapshotConflictResolution> ConflictResolutions
    {
        get
        {
            lock (Gate)
            {
                return [.. Resolutions];
            }
        }
    }

    /// <summary>Commits that were stored (on the device or in the cloud) since the last reset.</summary>
    public static int CommitCount
    {
        get
        {
            lock (Gate)
            {
                return commits;
            }
        }
    }

    /// <summary>The cloud's copy of a snapshot, or null.</summary>
    public static SnapshotContent? PeekCloud(string name) =>
        PlatformSettings.IsValidName(name) ? SnapshotFile.Load(SnapshotFile.CloudPath(SocialPlatform.Settings.CloudFolder, name), out _)?.Content : null;

    /// <summary>The signed-in profile's cached copy: its content and whether it still waits to reach the cloud.</summary>
    public static (SnapshotContent Content, bool Unsynced)? PeekCache(string name)
    {
        if (!PlatformSettings.IsValidName(name))
        {
            return null;
        }

        var file = SnapshotFile.Load(SnapshotFile.CachePath(SocialPlatform.Settings.ProfileFolder, name), out _);
        return file == null ? null : (file.Content, file.Unsynced);
    }

    /// <summary>Opens a snapshot by name, creating it empty when it does not exist.</summary>
    public static void Open(string name, SnapshotDataSource source, SnapshotConflictPolicy policy, Action<SavedGameStatus, SnapshotHandle?> onOpened)
    {
        ArgumentNullException.ThrowIfNull(onOpened);
        var error = RequestError(name);
        var s = SocialPlatform.Settings;
        if (error == null && s.FailSnapshotOpen)
        {
            error = SavedGameStatus.InternalError;
        }

        if (error is { } e)
        {
            ServiceCallbacks.Post(() => onOpened(e, null));
            return;
        }
        var profileFolder = s.ProfileFolder;
        var cloudFolder = s.CloudFolder;
        var device = s.ProfileName;
        ServiceCallbacks.Post(() =>
        {
            var (status, handle) = OpenNow(name, source, policy, profileFolder, cloudFolder, device);
            onOpened(status, handle);
        });
    }

    private static SavedGameStatus? RequestError(string name)
    {
        if (!SocialPlatform.IsAuthenticated)
        {
            return SavedGameStatus.AuthenticationError;
        }

        if (SocialPlatform.Configuration is not { SavedGamesEnabled: true } || !PlatformSettings.IsValidName(name))
        {
            return SavedGameStatus.BadInput;
        }

        return null;
    }

    private static (SavedGameStatus, SnapshotHandle?) OpenNow(string name, SnapshotDataSource source, SnapshotConflictPolicy policy,
        string profileFolder, string cloudFolder, string device)
    {
        var cachePath = SnapshotFile.CachePath(profileFolder, name);
        var cloudPath = SnapshotFile.CloudPath(cloudFolder, name);
        // a copy that can be neither read nor moved aside is never written over: the request fails until it reads
        var cache = SnapshotFile.Load(cachePath, out var cacheBlocked);
        if (cacheBlocked)
        {
            return (SavedGameStatus.InternalError, null);
        }

        if (!SocialPlatform.NetworkReachable)
        {
            if (source == SnapshotDataSource.ReadCacheOrNetwork && cache != null)
            {
                return (SavedGameStatus.Success, new SnapshotHandle(name, cache.Content, profileFolder, cloudFolder));
            }

            return (SavedGameStatus.NetworkError, null);
        }
        using var cloudLock = LockCloud(cloudPath);
        if (cloudLock == null)
        {
            return (SavedGameStatus.InternalError, null);
        }

        var cloud = SnapshotFile.Load(cloudPath, out var cloudBlocked);
        if (cloudBlocked)
        {
            return (SavedGameStatus.InternalError, null);
        }

        var cloudRevision = cloud?.Content.Revision ?? 0;
        SnapshotContent current;
        if (cache is { Unsynced: true })
        {
            // a cloud copy at the last revision a file can hold takes no later one: what waits stays on the device
            var nextRevision = SnapshotFile.Next(cloudRevision);
            if (cache.BaseRevision == cloudRevision)
            {
                // Nobody wrote in between: what waited on the device goes up.
                if (nextRevision == null)
                {
                    return ReachedLastRevision(name, cloudPath);
                }

                current = cache.Content with { Revision = nextRevision.Value };
                if (!new SnapshotFile(current, current.Revision, false).Save(cloudPath))
                {
                    return (SavedGameStatus.InternalError, null);
                }
            }
            else
            {
                var original = cloud!.Content;
                var unmerged = cache.Content;
                var kept = Resolve(policy, original, unmerged);
                lock (Gate)
                {
                    Resolutions.Add(new SnapshotConflictResolution(name, policy, kept));
                }

                if (kept == SnapshotVersion.Unmerged)
                {
                    if (nextRevision == null)
                    {
                        return ReachedLastRevision(name, cloudPath);
                    }

                    current = unmerged with { Revision = nextRevision.Value };
                    if (!new SnapshotFile(current, current.Revision, false).Save(cloudPath))
                    {
                        return (SavedGameStatus.InternalError, null);
                    }
                }
                else
                {
                    current = original;
                }
            }
        }
        else
        {
            current = cloud?.Content ?? new SnapshotContent(0, TimeSpan.Zero, "", Clock.UtcNow, device, []);
        }
        if (cloud != null || cache != null)
        {
            new SnapshotFile(current, current.Revision, false).Save(cachePath);
        }

        return (SavedGameStatus.Success, new SnapshotHandle(name, current, profileFolder, cloudFolder));
    }

    private static SnapshotVersion Resolve(SnapshotConflictPolicy policy, SnapshotContent original, SnapshotContent unmerged) => policy switch
    {
        SnapshotConflictPolicy.UseUnmerged => SnapshotVersion.Unmerged,
        SnapshotConflictPolicy.UseLongestPlaytime => unmerged.PlayedTime > original.PlayedTime ? SnapshotVersion.Unmerged : SnapshotVersion.Original,
        SnapshotConflictPolicy.UseMostRecentlyModified => unmerged.ModifiedUtc > original.ModifiedUtc ? SnapshotVersion.Unmerged : SnapshotVersion.Original,
        _ => SnapshotVersion.Original,
    };

    /// <summary>Reads the bytes of an opened snapshot as they were when it was opened.</summary>
    public static void ReadBinaryData(SnapshotHandle handle, Action<SavedGameStatus, byte[]?> onRead)
    {
        ArgumentNullException.ThrowIfNull(onRead);
        SavedGameStatus? error = handle is not { IsOpen: true } ? SavedGameStatus.BadInput
            : !SocialPlatform.IsAuthenticated ? SavedGameStatus.AuthenticationError
            : SocialPlatform.Settings.FailSnapshotRead ? SavedGameStatus.InternalError
            : null;
        if (error is { } e)
        {
            ServiceCallbacks.Post(() => onRead(e, null));
            return;
        }
        var bytes = (byte[])handle.Content.Data.Clone();
        ServiceCallbacks.Post(() => onRead(SavedGameStatus.Success, bytes));
    }

    /// <summary>
    /// Commits new bytes and metadata to an opened snapshot, which is closed by the request whatever its
    /// outcome. The result's handle describes what was stored.
    /// </summary>
    public static void CommitUpdate(SnapshotHandle handle, SnapshotMetadataChange change, byte[] data, Action<SavedGameStatus, SnapshotHandle?> onCommitted)
    {
        ArgumentNullException.ThrowIfNull(onCommitted);
        SavedGameStatus? error = handle is not { IsOpen: true } ? SavedGameStatus.BadInput
            : !SocialPlatform.IsAuthenticated ? SavedGameStatus.AuthenticationError
            : SocialPlatform.Settings.FailCommit ? SavedGameStatus.InternalError
            : change?.PlayedTime < TimeSpan.Zero ? SavedGameStatus.BadInput
            : null;
        if (handle != null)
        {
            handle.IsOpen = false;
        }

        if (error is { } e)
        {
            ServiceCallbacks.Post(() => onCommitted(e, null));
            return;
        }
        var content = new SnapshotContent(handle!.Content.Revision, change?.PlayedTime ?? handle.PlayedTime, change?.Description ?? handle.Description,
            Clock.UtcNow, SocialPlatform.Settings.ProfileName, (byte[])(data ?? []).Clone());
        ServiceCallbacks.Post(() =>
        {
            var (status, stored) = CommitNow(handle, content);
            onCommitted(status, stored);
        });
    }

    private static (SavedGameStatus, SnapshotHandle?) CommitNow(SnapshotHandle handle, SnapshotContent content)
    {
        var cachePath = SnapshotFile.CachePath(handle.ProfileFolder, handle.Name);
        var cloudPath = SnapshotFile.CloudPath(handle.CloudFolder, handle.Name);
        var baseRevision = handle.Content.Revision;
        if (!new SnapshotFile(content, baseRevision, true).Save(cachePath))
        {
            return (SavedGameStatus.InternalError, null);
        }

        lock (Gate)
        {
            commits++;
        }

        var stored = content;
        // the cloud's copy is replaced only when it reads and nobody wrote since the open; else the commit waits on the device
        using (var cloudLock = SocialPlatform.NetworkReachable ? LockCloud(cloudPath) : null)
        {
            if (cloudLock != null && SnapshotFile.Load(cloudPath, out var cloudBlocked) is var cloud && !cloudBlocked
                && (cloud?.Content.Revision ?? 0) == baseRevision)
            {
                if (SnapshotFile.Next(baseRevision) is not { } nextRevision)
                {
                    ReachedLastRevision(handle.Name, cloudPath);   // the commit stays on the device
                }
                else
                {
                    BeforeCloudWrite?.Invoke();
                    var up = content with { Revision = nextRevision };
                    if (new SnapshotFile(up, up.Revision, false).Save(cloudPath))
                    {
                        new SnapshotFile(up, up.Revision, false).Save(cachePath);
                        stored = up;
                    }
                }
            }
        }
        return (SavedGameStatus.Success, new SnapshotHandle(handle.Name, stored, handle.ProfileFolder, handle.CloudFolder) { IsOpen = false });
    }

    /// <summary>
    /// The cloud's copy of <paramref name="name"/> when a request found it at the last revision a file can hold, so that
    /// what this device saved since can never go up; null otherwise.
    /// </summary>
    public static string? AtLastRevision(string name)
    {
        lock (Gate)
        {
            return AtLastRevisionFiles.GetValueOrDefault(name);
        }
    }

    /// <summary>
    /// A request that would put up what waits on the device finds the cloud's copy at the last revision: said once on
    /// standard error (and kept for <see cref="AtLastRevision"/>); the request fails and what waits stays on the device.
    /// </summary>
    private static (SavedGameStatus, SnapshotHandle?) ReachedLastRevision(string name, string cloudPath)
    {
        bool first;
        lock (Gate)
        {
            first = AtLastRevisionFiles.TryAdd(name, cloudPath);
        }

        if (first)
        {
            EngineLog.Error($"the cloud snapshot {cloudPath} is at revision {long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture)}, "
                + "the last a file can hold: what this device saved stays on it and is not sent up");
        }

        return (SavedGameStatus.InternalError, null);
    }

    /// <summary>Test seam: runs in a commit after the cloud's copy was read and compared, before it is written.</summary>
    internal static Action? BeforeCloudWrite { get; set; }

    /// <summary>How long a request waits for the cloud's lock (tests shorten it).</summary>
    internal static TimeSpan CloudLockPatience { get; set; } = DefaultCloudLockPatience;

    /// <summary>
    /// The lock over the cloud's copy at <paramref name="cloudPath"/>, taken when another device gives it up; null
    /// (reported) when it did not within <see cref="CloudLockPatience"/>.
    /// </summary>
    private static FileLock? LockCloud(string cloudPath)
    {
        var taken = FileLock.Take(cloudPath + ".lock", CloudLockPatience);
        if (taken == null)
        {
            EngineLog.Error($"the cloud snapshot {cloudPath} stayed locked by another device for {CloudLockPatience.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s; the request fails, and a commit waits on the device");
        }

        return taken;
    }

    /// <summary>Forgets the recorded resolutions, the snapshots found at their last revision and the commit count, and clears the test seams (the files stay).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Resolutions.Clear();
            AtLastRevisionFiles.Clear();
            commits = 0;
            BeforeCloudWrite = null;
            CloudLockPatience = DefaultCloudLockPatience;
        }
    }
}
