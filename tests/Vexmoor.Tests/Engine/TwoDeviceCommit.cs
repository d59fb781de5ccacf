using System.Diagnostics;
using System.Globalization;
using Vexmoor.Engine.Services;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// One device of a player, in a process of its own on a shared data folder: it opens the cloud snapshot (a set of
/// lines), says it is ready, waits for the go (a file appearing), adds its own line and commits. A commit that waits
/// on the device (another device wrote first) is merged again from the cloud's copy and committed anew. It prints
/// the revision its line reached the cloud with.
/// </summary>
internal static class TwoDeviceCommit
{
    public const string HelperName = "two-device-commit";
    public const string Snapshot = "SavedGames";

    /// <summary>The file the helper of <paramref name="device"/> makes once its snapshot is open.</summary>
    public static string ReadyFile(string root, string device) => Path.Combine(root, device + ".ready");

    /// <summary>
    /// Starts the helper for <paramref name="device"/>; each commit holds the cloud's copy <paramref name="holdMs"/>
    /// between its read and its write, so that a second device's commit falls in between.
    /// </summary>
    public static Process Start(string root, string device, string go, int holdMs)
    {
        var info = new ProcessStartInfo
        {
            FileName = System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { typeof(TwoDeviceCommit).Assembly.Location, HelperName, root, device, go, holdMs.ToString(CultureInfo.InvariantCulture) })
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("could not start " + info.FileName);
    }

    /// <summary>The lines a snapshot holds.</summary>
    public static SortedSet<string> Lines(string text) => new(text.Split('\n', StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);

    public static int Run(string[] args)
    {
        var (root, device, go, hold) = (args[0], args[1], args[2], int.Parse(args[3], CultureInfo.InvariantCulture));
        var f = new ServiceStandInFixture(device, root);   // not disposed: the folder belongs to the test
        f.SignIn();
        var handle = f.Open(Snapshot);
        var lines = Lines(f.Read(handle));
        File.WriteAllText(ReadyFile(root, device), "");
        var waited = Stopwatch.StartNew();
        while (!File.Exists(go))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
            {
                Console.Error.WriteLine("no go within 60 s");
                return 3;
            }
            Thread.Sleep(1);
        }

        SavedGames.BeforeCloudWrite = () => Thread.Sleep(hold);
        for (int attempt = 0; attempt < 5; attempt++)
        {
            lines.Add(device);
            var status = f.Commit(handle, string.Join('\n', lines));
            var cache = SavedGames.PeekCache(Snapshot);
            if (status == SavedGameStatus.Success && cache is { Unsynced: false } reached)
            {
                Console.WriteLine("revision " + reached.Content.Revision.ToString(CultureInfo.InvariantCulture));
                return 0;
            }
            // another device wrote first: take the cloud's copy (the device's own waiting one is dropped) and merge again
            handle = f.Open(Snapshot);
            lines = Lines(f.Read(handle));
        }
        Console.Error.WriteLine(string.Join('\n', f.Reports.Prepend("the commit never reached the cloud")));
        return 4;
    }
}
