namespace Vexmoor.Engine.Services;

/// <summary>The outcome of a saved-game request.</summary>
public enum SavedGameStatus
{
    Success,

    /// <summary>The network could not be reached and no cached copy served.</summary>
    NetworkError,

    /// <summary>Nobody is signed in.</summary>
    AuthenticationError,

    /// <summary>A bad name, a handle that is not open, or saved games not enabled.</summary>
    BadInput,

    /// <summary>The platform failed (or a test made it fail).</summary>
    InternalError,
}

/// <summary>Where an open may read the snapshot from.</summary>
public enum SnapshotDataSource
{
    /// <summary>The device's cached copy when the network is down, else the cloud.</summary>
    ReadCacheOrNetwork,

    /// <summary>Only the cloud.</summary>
    ReadNetworkOnly,
}

/// <summary>
/// How an open settles a pending conflict: a version committed on this device that has not reached the
/// cloud, while the cloud holds a version written elsewhere in the meantime.
/// </summary>
public enum SnapshotConflictPolicy
{
    /// <summary>Keep the cloud's version (the base version); this device's unsent one is dropped.</summary>
    UseOriginal,

    /// <summary>Keep this device's unsent version (the unmerged one); it replaces the cloud's.</summary>
    UseUnmerged,

    /// <summary>Keep the version with the longer played time (the cloud's on a tie).</summary>
    UseLongestPlaytime,

    /// <summary>Keep the version written last (the cloud's on a tie).</summary>
    UseMostRecentlyModified,
}

/// <summary>Which version a conflict resolution kept.</summary>
public enum SnapshotVersion
{
    Original,
    Unmerged,
}

/// <summary>A settled conflict, as recorded by the stand-in.</summary>
public sealed record SnapshotConflictResolution(string Name, SnapshotConflictPolicy Policy, SnapshotVersion Kept);

/// <summary>The metadata changes a commit carries; null leaves a value as it was.</summary>
public sealed record SnapshotMetadataChange(TimeSpan? PlayedTime = null, string? Description = null);

/// <summary>A snapshot's content and metadata as stored. Each write to the cloud gives it the next revision.</summary>
public sealed record SnapshotContent(long Revision, TimeSpan PlayedTime, string Description, DateTime ModifiedUtc, string Device, byte[] Data);

/// <summary>
/// An opened snapshot. It holds the content as it was when opened; it can be committed once, after which
/// it is closed.
/// </summary>
public sealed class SnapshotHandle
{
    internal SnapshotHandle(string name, SnapshotContent content, string profileFolder, string cloudFolder)
    {
        Name = name;
        Content = content;
        ProfileFolder = profileFolder;
        CloudFolder = cloudFolder;
    }

    public string Name { get; }

    public string Description => Content.Description;

    public TimeSpan PlayedTime => Content.PlayedTime;

    public DateTime LastModifiedUtc => Content.ModifiedUtc;

    internal SnapshotContent Content { get; }

    internal string ProfileFolder { get; }

    internal string CloudFolder { get; }

    /// <summary>Not yet committed.</summary>
    public bool IsOpen { get; internal set; } = true;
}
