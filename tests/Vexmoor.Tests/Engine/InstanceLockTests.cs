using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The settings folder's lock on a disk that cannot be written. Tests run as root, where a folder's mode stops no
/// write, so the read-only disk is the lock's own seam: its read-write open fails with EROFS, as on a read-only mount.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class InstanceLockTests : IDisposable
{
    private const int ReadOnlyFileSystem = 30;   // EROFS
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vexmoor-lock-" + Guid.NewGuid().ToString("N"), "vexmoor");

    public void Dispose()
    {
        FileLock.WriteFault = null;
        Directory.Delete(Path.GetDirectoryName(folder)!, true);
    }

    private void ReadOnlyDisk() => FileLock.WriteFault = _ => ReadOnlyFileSystem;

    [Fact]
    public void TheLockFileAnEarlierRunLeftOnAReadOnlyDiskIsNoSecondCopy()
    {
        InstanceLock.TryTake(folder)!.Dispose();   // the earlier run, which left instance.lock behind
        ReadOnlyDisk();
        using var taken = InstanceLock.TryTake(folder);
        Assert.NotNull(taken);
        Assert.Contains("Read-only file system", taken.Unwritable, StringComparison.Ordinal);

        // it holds the lock all the same: a second copy on the same read-only folder is turned away
        Assert.Null(InstanceLock.TryTake(folder));
    }

    [Fact]
    public void ALockHeldByALiveRunMeansAnotherCopyWhetherOrNotTheDiskCanBeWritten()
    {
        using var first = InstanceLock.TryTake(folder);
        Assert.Null(first!.Unwritable);
        Assert.Null(InstanceLock.TryTake(folder));
        ReadOnlyDisk();
        Assert.Null(InstanceLock.TryTake(folder));
    }

    [Fact]
    public void AReadOnlyDiskWithoutALockFileIsTakenAsUnwritable()
    {
        ReadOnlyDisk();
        using var taken = InstanceLock.TryTake(folder);
        Assert.NotNull(taken!.Unwritable);
        Assert.False(File.Exists(Path.Combine(folder, InstanceLock.FileName)));
        using var second = InstanceLock.TryTake(folder);   // nothing to hold: nothing to tell a second copy
        Assert.NotNull(second!.Unwritable);
    }
}
