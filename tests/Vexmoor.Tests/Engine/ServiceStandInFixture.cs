using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

/// <summary>A headless engine with the service stand-ins on a throw-away data folder, activated and configured.</summary>
internal sealed class ServiceStandInFixture : IDisposable
{
    private readonly Action<string> oldSink = EngineLog.Sink;

    /// <param name="profile">The profile signed in first.</param>
    /// <param name="root">The data folder, when another process shares it (it is then left in place); else a new one.</param>
    public ServiceStandInFixture(string profile = "alpha", string? root = null)
    {
        Root = root ?? Path.Combine(Path.GetTempPath(), "vexmoor-services-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost();
        Directory.CreateDirectory(Root);
        EngineLog.Sink = Reports.Add;
        Use(profile);
        SocialPlatform.Activate(Configuration);
    }

    public static ClientConfiguration Configuration { get; } = new(true,
        [new("ACH_A", "First blood"), new("ACH_B", "Ace")],
        [new("LB_XP", "Experience"), new("LB_OTHER", "Other")]);

    public HeadlessHost Host { get; }

    public string Root { get; }

    public List<string> Reports { get; } = [];

    /// <summary>Switches to another profile (another device on the same cloud), keeping the rest of the settings.</summary>
    public void Use(string profile, Func<PlatformSettings, PlatformSettings>? change = null)
    {
        var s = new PlatformSettings { DataRoot = Root, Profile = profile, NetworkReachable = true };
        SocialPlatform.Settings = change == null ? s : change(s);
    }

    public void Change(Func<PlatformSettings, PlatformSettings> change) => SocialPlatform.Settings = change(SocialPlatform.Settings);

    /// <summary>Signs the current profile in and waits for the answer.</summary>
    public void SignIn()
    {
        bool? answer = null;
        SocialPlatform.Authenticate(ok => answer = ok);
        Host.RunFrame();
        Assert.True(answer);
    }

    /// <summary>Runs frames until the callback fills the value.</summary>
    public T Await<T>(Func<T?> read, int maxFrames = 5) where T : class
    {
        for (int i = 0; i < maxFrames; i++)
        {
            Host.RunFrame();
            if (read() is { } v)
            {
                return v;
            }
        }
        throw new Xunit.Sdk.XunitException("no result arrived");
    }

    public SnapshotHandle Open(string name = "SavedGames", SnapshotConflictPolicy policy = SnapshotConflictPolicy.UseOriginal)
    {
        (SavedGameStatus Status, SnapshotHandle? Handle)? result = null;
        SavedGames.Open(name, SnapshotDataSource.ReadCacheOrNetwork, policy, (s, h) => result = (s, h));
        var r = Await(() => result is { } x ? Tuple.Create(x) : null).Item1;
        Assert.Equal(SavedGameStatus.Success, r.Status);
        return r.Handle!;
    }

    public SavedGameStatus Commit(SnapshotHandle handle, string text, double playedSeconds = 60, string description = "d")
    {
        SavedGameStatus? status = null;
        SavedGames.CommitUpdate(handle, new SnapshotMetadataChange(TimeSpan.FromSeconds(playedSeconds), description),
            System.Text.Encoding.UTF8.GetBytes(text), (s, _) => status = s);
        return Await(() => status is { } x ? Tuple.Create(x) : null).Item1;
    }

    public string Read(SnapshotHandle handle)
    {
        byte[]? bytes = null;
        SavedGameStatus? status = null;
        SavedGames.ReadBinaryData(handle, (s, b) => { status = s; bytes = b; });
        Await(() => status is { } x ? Tuple.Create(x) : null);
        Assert.Equal(SavedGameStatus.Success, status);
        return System.Text.Encoding.UTF8.GetString(bytes!);
    }

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        EngineRuntime.Reset();
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}
