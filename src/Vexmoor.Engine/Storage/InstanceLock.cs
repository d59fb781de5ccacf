namespace Vexmoor.Engine.Storage;

/// <summary>
/// One running game per settings folder: the first instance holds "instance.lock" in the folder open and locked
/// for its whole run (the system drops the lock when the process ends, however it ends), and a second instance
/// on the same folder cannot take it, so it never overwrites the first one's saves.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream stream;

    private InstanceLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>; null when another process holds it. Other failures (a folder
    /// that cannot be made) are passed on.
    /// </summary>
    public static InstanceLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            return new InstanceLock(new FileStream(path, options));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;   // held by another process
        }
    }

    public void Dispose() => stream.Dispose();
}
