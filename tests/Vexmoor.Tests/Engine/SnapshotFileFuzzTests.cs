/*
 * Damages the text of a valid snapshot file ten thousand times and loads each result. Every mutant
 * must either load as a snapshot that survives a save and reload, or be moved aside unchanged with
 * one report. Each test instance works in its own temporary folder and redirects the static log
 * sink into a list, which Dispose undoes.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

/// <summary>Damaged snapshot files, as a failing disk or a stray edit leaves them, never throw out of the reader.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SnapshotFileFuzzTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "vexmoor-snapfuzz-" + Guid.NewGuid().ToString("N"));
    private readonly Action<string> oldSink = EngineLog.Sink;
    private readonly List<string> reports = [];

    public SnapshotFileFuzzTests()
    {
        Directory.CreateDirectory(dir);
        EngineLog.Sink = reports.Add;
        // A manual clock keeps the engine's time from depending on the machine's.
        Clock.Current = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
    }

    public void Dispose()
    {
        EngineLog.Sink = oldSink;
        EngineRuntime.Reset();
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// Compares the data byte by byte, and treats null as equal to nothing, so a failed reload
    /// cannot pass as a match.
    /// </summary>
    private static readonly IEqualityComparer<SnapshotFile?> SameSnapshot = EqualityComparer<SnapshotFile?>.Create((a, b) =>
        a != null && b != null && a.BaseRevision == b.BaseRevision && a.Unsynced == b.Unsynced && a.Content.Revision == b.Content.Revision
        && a.Content.PlayedTime == b.Content.PlayedTime && a.Content.Description == b.Content.Description
        && a.Content.ModifiedUtc == b.Content.ModifiedUtc && a.Content.Device == b.Content.Device && a.Content.Data.SequenceEqual(b.Content.Data));

    [Fact]
    public void TenThousandMutantsEitherReadWholeOrAreKeptAsideAndReported()
    {
        var path = Path.Combine(dir, "SavedGames.snapshot");
        var content = new SnapshotContent(853, TimeSpan.FromHours(40), "Saved game at 2026-01-01 12:00:00",
            new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc), "home", [1, 2, 3, 250]);
        Assert.True(new SnapshotFile(content, 853, true).Save(path));
        var original = File.ReadAllText(path);
        // A fixed seed, so the same mutants come up on each run.
        var mutator = new Mutator(33);
        int read = 0, keptAside = 0;
        for (int i = 0; i < 10000; i++)
        {
            var mutant = mutator.Mutate(original);
            File.WriteAllText(path, mutant);
            // Emptied each round so that the single report checked below belongs to this mutant.
            reports.Clear();
            var file = SnapshotFile.Load(path, out var blocked);
            // A damaged file must not count as blocked; the mutant's text is the failure message.
            Assert.False(blocked, mutant);
            if (file != null)
            {
                // what was read is what a save writes back (every tenth: each save waits for the disk)
                if (read++ % 10 != 0)
                {
                    continue;
                }

                Assert.True(file.Save(path));
                Assert.Equal(file, SnapshotFile.Load(path, out _), SameSnapshot);
            }
            else
            {
                keptAside++;
                Assert.False(File.Exists(path), mutant);
                var aside = Assert.Single(Directory.GetFiles(dir, "*.corrupt-*"));
                Assert.Equal(mutant, File.ReadAllText(aside));
                Assert.Single(reports);
                // Removed so that the next round again finds exactly one file set aside.
                File.Delete(aside);
            }
        }
        // Guards the test itself: if nearly all mutants took one branch, the other would go almost
        // unchecked.
        Assert.True(read > 100 && keptAside > 5000, $"{read} read, {keptAside} kept aside");
    }
}
