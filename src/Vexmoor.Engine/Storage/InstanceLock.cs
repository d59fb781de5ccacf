namespace Vexmoor.Engine.Storage;

/// <summary>
/// One running game per settings folder: the first instance holds "instance.lock" in the folder open and locked
/// for its whole run (the system drops the lock when the process ends, however it ends), and a second instance
/// on the same folder cannot take it, so it never overwrites the first one's saves. Only a lock that another
/// process holds means another copy: in a folder that cannot be written (a read-only disk) the lock file an earlier
/// run left is locked through a read-only open, and the run goes on with <see cref="Unwritable"/> said.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileLock held;

    private InstanceLock(FileLock held) => this.held = held;

    /// <summary>
    /// Why the settings folder cannot be written (the system's words), or null. The run must save nothing there; the
    /// lock may still be held, so that a second copy on the same read-only folder is still turned away.
    /// </summary>
    public string? Unwritable => held.Unwritable;

    /// <summary>Takes the lock of <paramref name="folder"/>; null when another process holds it.</summary>
    public static InstanceLock? TryTake(string folder) =>
        FileLock.TryTake(Path.Combine(folder, FileName)) is { } taken ? new InstanceLock(taken) : null;

    public void Dispose() => held.Dispose();
}
