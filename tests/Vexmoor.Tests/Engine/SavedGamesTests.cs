/*
 * Checks saved-game snapshots that live in two places: a cache file per profile, standing for a
 * device, and one cloud file that the profiles share. Tests open a handle, commit through it, and
 * then compare what PeekCache and PeekCloud show, switching profile to play a second device. A
 * commit goes up only if the cloud has not moved on since the handle was opened; otherwise it
 * stays in the cache as unsynced until a later open settles it. Requests answer through callbacks,
 * so the tests run host frames before reading the statuses. Several tests damage, lock or replace
 * the files directly.
 */
using System.Text;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public sealed class SavedGamesTests : IDisposable
{
    private readonly ServiceStandInFixture f = new();

    /// <summary>
    /// xUnit builds the class anew for each test, so every test starts with its own fixture and a
    /// signed-in player; without one, requests answer AuthenticationError.
    /// </summary>
    public SavedGamesTests() => f.SignIn();

    public void Dispose() => f.Dispose();

    [Fact]
    public void AMissingSnapshotOpensEmptyAndACommitReachesAnotherProfile()
    {
        var h = f.Open();
        Assert.Equal("", f.Read(h));
        Assert.Equal(SavedGameStatus.Success, f.Commit(h, "career A", 90, "Saved game at noon"));
        var cloud = SavedGames.PeekCloud("SavedGames")!;
        // The first commit of a snapshot gets revision 1, and later uploads count up from there.
        Assert.Equal(1, cloud.Revision);
        Assert.Equal(TimeSpan.FromSeconds(90), cloud.PlayedTime);
        Assert.Equal("Saved game at noon", cloud.Description);
        Assert.Equal("alpha", cloud.Device);

        f.Use("beta");
        var b = f.Open();
        Assert.Equal("career A", f.Read(b));
        Assert.Equal("Saved game at noon", b.Description);
    }

    [Fact]
    public void AHandleCommitsOnceAndRequestsNeedASignedInPlayer()
    {
        var h = f.Open();
        Assert.Equal(SavedGameStatus.Success, f.Commit(h, "x"));
        // The first commit used up the handle, so the second is refused as BadInput and the cloud
        // keeps "x". Saving again needs a new open.
        Assert.Equal(SavedGameStatus.BadInput, f.Commit(h, "y"));
        Assert.Equal("x", Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));

        var bad = new List<SavedGameStatus>();
        // A name that would lead out of the snapshot folder is refused as bad input. The player is
        // still signed in here, so this answer cannot be confused with the sign-in error that
        // follows.
        SavedGames.Open("../escape", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal, (s, _) => bad.Add(s));
        SocialPlatform.SignOut();
        SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal, (s, _) => bad.Add(s));
        f.Host.RunFrame();
        Assert.Equal([SavedGameStatus.BadInput, SavedGameStatus.AuthenticationError], bad);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("read")]
    [InlineData("commit")]
    public void ScriptedFailuresAnswerWithAnErrorAndStoreNothing(string which)
    {
        // Opened and therefore valid before the failure is switched on, so the read and the commit
        // below have a good handle even in the "open" case.
        var h = f.Open();
        f.Change(s => which switch
        {
            "open" => s with { FailSnapshotOpen = true },
            "read" => s with { FailSnapshotRead = true },
            _ => s with { FailCommit = true },
        });
        var statuses = new List<SavedGameStatus>();
        // The three requests are sent in one frame and their answers land in one list, so the
        // position in the list tells which request failed. The other two must still succeed.
        SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal, (s, _) => statuses.Add(s));
        SavedGames.ReadBinaryData(h, (s, _) => statuses.Add(s));
        SavedGames.CommitUpdate(h, new SnapshotMetadataChange(), [1, 2], (s, _) => statuses.Add(s));
        f.Host.RunFrame();
        var expected = new[]
        {
            which == "open" ? SavedGameStatus.InternalError : SavedGameStatus.Success,
            which == "read" ? SavedGameStatus.InternalError : SavedGameStatus.Success,
            which == "commit" ? SavedGameStatus.InternalError : SavedGameStatus.Success,
        };
        Assert.Equal(expected, statuses);
        // With a failed commit there is no cloud snapshot, so the ?. yields null. In the other
        // cases the commit went through as revision 1.
        Assert.Equal(which == "commit" ? null : 1, SavedGames.PeekCloud("SavedGames")?.Revision);
    }

    /// <summary>
    /// Original is the cloud's copy and Unmerged the one waiting on the device. Beta commits first
    /// with 60 seconds played; alpha commits a minute later with 120, so both the longest-playtime
    /// and the most-recent policies pick alpha.
    /// </summary>
    [Theory]
    [InlineData(SnapshotConflictPolicy.UseOriginal, "from beta", SnapshotVersion.Original)]
    [InlineData(SnapshotConflictPolicy.UseUnmerged, "from alpha", SnapshotVersion.Unmerged)]
    [InlineData(SnapshotConflictPolicy.UseLongestPlaytime, "from alpha", SnapshotVersion.Unmerged)]
    [InlineData(SnapshotConflictPolicy.UseMostRecentlyModified, "from alpha", SnapshotVersion.Unmerged)]
    public void AWriteThatMissedAnotherDevicesWriteIsAConflictSettledByThePolicyOfTheNextOpen(SnapshotConflictPolicy policy, string kept, SnapshotVersion version)
    {
        // Alpha opens before beta writes, so this handle rests on a cloud without beta's commit.
        // Opening it later would leave nothing to conflict.
        var a = f.Open();
        f.Use("beta");
        f.SignIn();
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "from beta", 60));
        f.Use("alpha");
        ((ManualClock)Clock.Current).Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(SavedGameStatus.Success, f.Commit(a, "from alpha", 120));   // on the device only
        Assert.Equal("from beta", Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));
        Assert.True(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);
        // The commit only records the clash on the device; nothing is decided until an open brings
        // a policy.
        Assert.Empty(SavedGames.ConflictResolutions);

        var opened = f.Open(policy: policy);
        Assert.Equal(kept, f.Read(opened));
        Assert.Equal([new SnapshotConflictResolution("SavedGames", policy, version)], SavedGames.ConflictResolutions);
        // Settling writes the winner to both sides: the cloud holds the kept text, and the cache
        // is no longer unsynced even when the device's own copy lost.
        Assert.Equal(kept, Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));
        Assert.False(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);
    }

    [Fact]
    public void ACommitMadeOfflineWaitsOnTheDeviceAndGoesUpAtTheNextOpen()
    {
        var h = f.Open();
        Application.InternetReachability = NetworkReachability.NotReachable;
        // Success here means stored on the device; the cloud is still empty, as the next line
        // shows.
        Assert.Equal(SavedGameStatus.Success, f.Commit(h, "offline"));
        Assert.Null(SavedGames.PeekCloud("SavedGames"));
        Assert.Equal("offline", f.Read(f.Open()));   // served from the device's cache

        var network = new List<SavedGameStatus>();
        // ReadNetworkOnly may not fall back on the cache, so it fails where the open above was
        // served.
        SavedGames.Open("SavedGames", SnapshotDataSource.ReadNetworkOnly, SnapshotConflictPolicy.UseOriginal, (s, _) => network.Add(s));
        f.Host.RunFrame();
        Assert.Equal([SavedGameStatus.NetworkError], network);

        Application.InternetReachability = NetworkReachability.ViaLocalAreaNetwork;
        // The open itself uploads what was waiting. No other device wrote in the meantime, so
        // there is no conflict to resolve.
        f.Open();
        Assert.Equal("offline", Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));
        Assert.Empty(SavedGames.ConflictResolutions);
    }

    [Fact]
    public void ACloudFileThatDoesNotReadIsKeptAsideReportedAndOpensEmpty()
    {
        var cloud = Path.Combine(f.Root, "cloud");
        Directory.CreateDirectory(cloud);
        File.WriteAllText(Path.Combine(cloud, "SavedGames.snapshot"), "garbage\n");
        Assert.Equal("", f.Read(f.Open()));
        // The bad file is renamed rather than deleted, so its content can still be recovered, and
        // the report names it.
        Assert.Single(Directory.GetFiles(cloud, "SavedGames.snapshot.corrupt-*"));
        Assert.Contains(f.Reports, r => r.Contains("SavedGames.snapshot", StringComparison.Ordinal));
    }

    /// <summary>
    /// The path the service itself uses for the shared copy. Tests plant, lock and inspect the file
    /// here, so it must follow any change in the service's folder layout.
    /// </summary>
    private string CloudFile => Path.Combine(f.Root, "cloud", "SavedGames.snapshot");

    [Fact]
    public void ACloudCopyThatAnotherDeviceKeepsLockedFailsTheOpenAndTheCommitWaitsOnTheDevice()
    {
        // Opened while the cloud is still free, so that the commit below can be tried although new
        // opens fail.
        var early = f.Open();
        // Holding the lock file next to the snapshot plays another device that is in the middle of
        // its own write.
        using (var other = Vexmoor.Engine.Storage.FileLock.TryTake(CloudFile + ".lock"))
        {
            Assert.NotNull(other);
            // Shortens the wait for the lock to 50 ms, so the open gives up quickly instead of
            // slowing the test.
            SavedGames.CloudLockPatience = TimeSpan.FromMilliseconds(50);
            var opened = new List<SavedGameStatus>();
            SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal, (s, _) => opened.Add(s));
            f.Host.RunFrames(2);
            Assert.Equal([SavedGameStatus.InternalError], opened);
            // The open fails under the lock but the commit succeeds, because the text can be kept
            // in the cache. It is marked unsynced and the cloud stays empty.
            Assert.Equal(SavedGameStatus.Success, f.Commit(early, "a 2-sortie career"));
            Assert.Null(SavedGames.PeekCloud("SavedGames"));
            Assert.True(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);
            Assert.Contains(f.Reports, r => r.Contains(CloudFile, StringComparison.Ordinal) && r.Contains("locked", StringComparison.Ordinal));
        }

        // given up, the next open takes what waited up
        Assert.Equal("a 2-sortie career", f.Read(f.Open()));
        Assert.Equal("a 2-sortie career", Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));
    }

    [Fact]
    public void OnACloudFolderWhereNoLockFileCanBeMadeRequestsGoOnUnlocked()
    {
        Vexmoor.Engine.Storage.FileLock.WriteFault = _ => 30;   // EROFS for the lock's read-write open
        try
        {
            Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "a 3-sortie career"));
            Assert.Equal("a 3-sortie career", f.Read(f.Open()));
        }
        finally
        {
            // The fault is static, so it must be cleared even when an assertion fails, or later
            // tests would inherit it.
            Vexmoor.Engine.Storage.FileLock.WriteFault = null;
        }
        Assert.False(File.Exists(CloudFile + ".lock"));
        // The commit reached the cloud although no lock file could be created.
        Assert.Equal(1, SavedGames.PeekCloud("SavedGames")!.Revision);
    }

    [Fact]
    public async Task TwoDevicesCommittingAtOnceTakeTurnsAndTheCloudEndsWithTheLinesOfBoth()
    {
        // Gives both devices a common starting point at revision 1.
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "a career begun at home"));
        var go = Path.Combine(f.Root, "go");
        string[] devices = ["home", "travel"];
        // Each run is a process of its own, so the two meet only through the files. Both signal
        // that they are ready and then wait for the "go" file, which makes their commits overlap.
        var runs = devices.Select(d => TwoDeviceCommit.Start(f.Root, d, go, holdMs: 300)).ToList();
        try
        {
            // Reading starts before the wait for exit: a child that fills its output pipe would
            // otherwise block and never finish.
            var outputs = runs.Select(r => (Out: r.StandardOutput.ReadToEndAsync(), Errors: r.StandardError.ReadToEndAsync())).ToList();
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // Stops when both are ready, when either has exited early, or after 90 seconds. An
            // early exit is not reported here but by the exit code check below, together with the
            // child's output.
            while (!devices.All(d => File.Exists(TwoDeviceCommit.ReadyFile(f.Root, d))) && runs.All(r => !r.HasExited) && waited.Elapsed < TimeSpan.FromSeconds(90))
            {
                Thread.Sleep(5);
            }
            File.WriteAllText(go, "");   // both commit at once
            var revisions = new List<long>();
            for (int i = 0; i < runs.Count; i++)
            {
                Assert.True(runs[i].WaitForExit(TimeSpan.FromSeconds(90)), devices[i] + " did not finish");
                var said = await outputs[i].Out + await outputs[i].Errors;
                Assert.True(runs[i].ExitCode == 0, devices[i] + ": " + said);
                // The last word a child prints must be the revision it reached, since the parse
                // takes whatever follows the final space.
                revisions.Add(long.Parse(said.Trim().Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture));
            }

            // each device's line reached a revision of its own, one after the other, and the later holds both
            Assert.Equal([2L, 3L], revisions.Order());
            // The starting commit was revision 1, so the two devices took 2 and 3 in either order.
            // The later one must have merged the earlier one's line, or one of the three lines
            // would be missing.
            var cloud = SavedGames.PeekCloud("SavedGames")!;
            Assert.Equal(3, cloud.Revision);
            Assert.Equal(["a career begun at home", "home", "travel"], TwoDeviceCommit.Lines(Encoding.UTF8.GetString(cloud.Data)));
        }
        finally
        {
            // Reached after a failed assertion too, so no child keeps running and using the test's
            // folder.
            foreach (var r in runs)
            {
                if (!r.HasExited)
                {
                    r.Kill();
                }
                r.Dispose();
            }
        }
    }

    /// <summary>The cloud's snapshot as another device left it, with one line of its file changed.</summary>
    private void DamageCloud(string field, string? line)
    {
        // Starts from a valid snapshot, so the one changed field is the only thing that can make
        // the file fail.
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "the 853-sortie career"));
        // Drops the line whose middle part of three is the field; lines of another shape, such as
        // the header, stay. A null line leaves the field missing, and for "extra" nothing matches,
        // so a line is only added.
        var lines = File.ReadAllLines(CloudFile).Where(l => l.Split('\t') is not [_, var key, _] || key != field);
        File.WriteAllLines(CloudFile, line == null ? lines : lines.Append(line));
        // Keeps reports from the setup out of the test's own check.
        f.Reports.Clear();
    }

    /// <summary>
    /// A field line is a type letter, a key and a value, parted by tabs. The first case is just
    /// over the limit: a TimeSpan holds about 922337203685477.58 milliseconds, so ...478 does not
    /// fit. Several others have a sound value under the wrong type letter, since a revision that
    /// fits an integer must be written with i, and s is for those beyond it.
    /// </summary>
    [Theory]
    [InlineData("playedMs", "s\tplayedMs\t922337203685478")]      // beyond what a played time can hold
    [InlineData("playedMs", "s\tplayedMs\t-5")]
    [InlineData("playedMs", "s\tplayedMs\t 60000")]
    [InlineData("revision", null)]                                // a truncated file that still parses
    [InlineData("revision", "s\trevision\t1")]
    [InlineData("revision", "i\trevision\t-1")]
    [InlineData("revision", "s\trevision\t2147483647")]                  // text only beyond what an integer field holds
    [InlineData("base", "s\tbase\t-2147483649")]
    [InlineData("modified", "s\tmodified\tyesterday")]
    [InlineData("modified", "s\tmodified\t2026-01-01T12:00:00.0000000")]   // no zone: not a UTC time
    [InlineData("device", "s\tdevice\t../x")]
    [InlineData("data", "s\tdata\tnot base64!")]
    [InlineData("data", null)]
    [InlineData("unsynced", "i\tunsynced\t2")]
    [InlineData("base", "f\tbase\t1")]
    [InlineData("extra", "s\textra\tfrom a newer build")]
    public void ASnapshotWithAnyFieldWrongIsKeptAsideReportedAndOpensEmpty(string field, string? line)
    {
        DamageCloud(field, line);
        // Beta has no cached copy. Alpha would have one from the commit in DamageCloud, so the
        // empty result is clearest on a device that never saw the career.
        f.Use("beta");
        f.SignIn();
        Assert.Equal("", f.Read(f.Open()));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(CloudFile)!, "SavedGames.snapshot.corrupt-*"));
        Assert.Contains(f.Reports, r => r.Contains(aside, StringComparison.Ordinal));
        // The damaged file was moved away, so the cloud now counts as having no snapshot.
        Assert.Null(SavedGames.PeekCloud("SavedGames"));
    }

    [Theory]
    [InlineData("unreadable")]
    [InlineData("folder")]
    public void AnUnreadableCloudSnapshotIsNeverOverwrittenAndTheUploadWaitsOnTheDevice(string kind)
    {
        // Opened before the obstacle is put in place, so its commit can be tried while new opens
        // fail.
        var early = f.Open();
        if (kind == "folder")
        {
            OutsideFiles.Make(kind, CloudFile, 0);
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(CloudFile)!);
            // The link can be opened but not read, which tells a read error apart from a file with
            // bad content. The path exists on Linux.
            File.CreateSymbolicLink(CloudFile, "/proc/self/mem");   // every read fails with an I/O error
        }

        var before = OutsideFiles.Describe(CloudFile);

        var opened = new List<SavedGameStatus>();
        SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseUnmerged, (s, _) => opened.Add(s));
        f.Host.RunFrames(2);
        // A file that cannot be read may still hold a good career, so the open fails instead of
        // giving an empty snapshot that could later be saved over it.
        Assert.Equal([SavedGameStatus.InternalError], opened);

        Assert.Equal(SavedGameStatus.Success, f.Commit(early, "a 1-sortie career"));
        // The commit succeeds on the device only and leaves whatever lies at the cloud path just
        // as it was.
        Assert.Equal(before, OutsideFiles.Describe(CloudFile));
        Assert.True(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);
        Assert.Contains(f.Reports, r => r.Contains(CloudFile, StringComparison.Ordinal));

        // once the file reads again, the next open settles what waited
        if (kind == "folder")
        {
            // Removing the obstacle leaves no cloud file at all, so the next open can upload the
            // waiting copy without a conflict.
            Directory.Delete(CloudFile, true);
        }
        else
        {
            File.Delete(CloudFile);
        }

        Assert.Equal("a 1-sortie career", f.Read(f.Open()));
        Assert.False(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);
    }

    [Theory]
    [MemberData(nameof(OutsideFiles.Kinds), MemberType = typeof(OutsideFiles))]
    public void ACloudSnapshotTooLargeEndlessAPipeOrAFolderFailsTheRequestsOfEveryProfileAndStaysAsItIs(string kind)
    {
        OutsideFiles.Make(kind, CloudFile, Vexmoor.Engine.Storage.FileKeyValueStore.MaxFileLength);
        var before = OutsideFiles.Describe(CloudFile);
        // Two profiles, because the fault lies in the shared file: switching device must not get
        // round it, nor may the first one's attempt change what the second finds.
        foreach (var profile in new[] { "alpha", "beta" })
        {
            f.Use(profile);
            f.SignIn();
            f.Reports.Clear();
            var opened = new List<SavedGameStatus>();
            SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseOriginal, (s, _) => opened.Add(s));
            OutsideFiles.Within(CloudFile, () => f.Host.RunFrames(2));
            Assert.Equal([SavedGameStatus.InternalError], opened);
            Assert.Contains(f.Reports, r => r.Contains(CloudFile, StringComparison.Ordinal));
        }
        Assert.Equal(before, OutsideFiles.Describe(CloudFile));
        // Unlike a file with bad content, this one is not set aside; it stays in place and
        // requests fail.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(CloudFile)!, "SavedGames.snapshot.corrupt-*"));
    }

    /// <summary>
    /// The cache path carries the profile name, unlike the cloud path, so alpha and beta keep
    /// separate copies of one snapshot.
    /// </summary>
    private string CacheFile(string profile) => Path.Combine(f.Root, "profiles", profile, "snapshots", "SavedGames.snapshot");

    /// <summary>Gives the snapshot file these revision and base lines, as a long-played career would have them.</summary>
    private static void SetRevisions(string path, string revision, string baseRevision)
    {
        // Removes both old lines first, so that neither key appears twice once the new ones are
        // appended.
        var lines = File.ReadAllLines(path).Where(l => l.Split('\t') is not [_, "revision" or "base", _]);
        File.WriteAllLines(path, lines.Append(revision).Append(baseRevision));
    }

    [Fact]
    public void RevisionsKeepRisingPastTheLargestIntegerAndStayInOrder()
    {
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "the 853-sortie career"));
        // Cloud and cache get the same numbers, so the device still counts as in step with the
        // cloud and the next open finds no conflict.
        SetRevisions(CloudFile, "i\trevision\t2147483647", "i\tbase\t2147483647");   // as earlier builds wrote them
        SetRevisions(CacheFile("alpha"), "i\trevision\t2147483647", "i\tbase\t2147483647");

        var early = f.Open();
        Assert.Equal("the 853-sortie career", f.Read(early));
        Assert.Equal(SavedGameStatus.Success, f.Commit(early, "one sortie more"));
        // One more than 2147483647, the largest 32-bit integer. An int counter would have wrapped
        // to a negative number and made the newest save look the oldest.
        Assert.Equal(2147483648L, SavedGames.PeekCloud("SavedGames")!.Revision);
        Assert.False(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);

        // another device reads it, and the order of revisions still tells who wrote last
        f.Use("beta");
        f.SignIn();
        // This handle rests on revision 2147483648. Alpha then moves the cloud to 2147483649, so
        // beta's later commit is recognised as out of date and stays on the device.
        var stale = f.Open();
        Assert.Equal("one sortie more", f.Read(stale));
        f.Use("alpha");
        f.SignIn();
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "two sorties more"));
        Assert.Equal(2147483649L, SavedGames.PeekCloud("SavedGames")!.Revision);
        f.Use("beta");
        f.SignIn();
        Assert.Equal(SavedGameStatus.Success, f.Commit(stale, "beta's sortie"));
        Assert.Equal("two sorties more", Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));
        Assert.True(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);   // it waits for the next open to settle it
        // Neither the old integer form nor the larger numbers were taken for damage.
        Assert.Empty(Directory.GetFiles(f.Root, "*.corrupt-*", SearchOption.AllDirectories));
        Assert.Empty(f.Reports);
    }

    [Fact]
    public void AtTheLastRevisionAFileCanHoldACommitWaitsOnTheDeviceAndNothingWraps()
    {
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "the 853-sortie career"));
        SetRevisions(CloudFile, "s\trevision\t9223372036854775807", "i\tbase\t0");
        // Base equals revision in the cache, which marks the device as in step with the cloud, so
        // the commit below fails to go up only for want of a higher number.
        SetRevisions(CacheFile("alpha"), "s\trevision\t9223372036854775807", "s\tbase\t9223372036854775807");

        // The next revision would be 9223372036854775808, which a long cannot hold. The commit is
        // kept on the device and answers Success, while the cloud keeps its number and text.
        Assert.Equal(SavedGameStatus.Success, f.Commit(f.Open(), "one sortie more"));
        var cloud = SavedGames.PeekCloud("SavedGames")!;
        Assert.Equal((long.MaxValue, "the 853-sortie career"), (cloud.Revision, Encoding.UTF8.GetString(cloud.Data)));
        Assert.True(SavedGames.PeekCache("SavedGames")!.Value.Unsynced);

        var opened = new List<SavedGameStatus>();
        SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, SnapshotConflictPolicy.UseUnmerged, (s, _) => opened.Add(s));
        f.Host.RunFrames(2);
        // UseUnmerged would have to upload the waiting copy under a new revision, and there is
        // none, so the open fails.
        Assert.Equal([SavedGameStatus.InternalError], opened);
        Assert.Equal(long.MaxValue, SavedGames.PeekCloud("SavedGames")!.Revision);
        Assert.Empty(Directory.GetFiles(f.Root, "*.corrupt-*", SearchOption.AllDirectories));
        Assert.Equal(CloudFile, SavedGames.AtLastRevision("SavedGames"));
        // The failed open above hit the same limit but added no second report.
        var said = Assert.Single(f.Reports);   // once, at the commit that stayed on the device
        Assert.Contains(CloudFile, said, StringComparison.Ordinal);
        Assert.Contains("last", said, StringComparison.Ordinal);

        // the next start: its first open fails for the same reason, and says so once
        SavedGames.Reset();
        // Reset plays a restart: it also forgets that the limit was reported, so one new report is
        // expected for the two opens below, whichever policy they use.
        f.Reports.Clear();
        foreach (var policy in new[] { SnapshotConflictPolicy.UseOriginal, SnapshotConflictPolicy.UseUnmerged })
        {
            SavedGames.Open("SavedGames", SnapshotDataSource.ReadCacheOrNetwork, policy, (s, _) => opened.Add(s));
            f.Host.RunFrames(2);
        }
        // The list still holds the failure from before the reset, so the two opens bring it to
        // three.
        Assert.Equal([SavedGameStatus.InternalError, SavedGameStatus.InternalError, SavedGameStatus.InternalError], opened);
        Assert.Contains(CloudFile, Assert.Single(f.Reports), StringComparison.Ordinal);
        Assert.Null(SavedGames.AtLastRevision("Other"));
    }

    [Fact]
    public void ACommitNeverWritesOverACachedCopyThatDoesNotRead()
    {
        var h = f.Open();
        var cache = Path.Combine(f.Root, "profiles", "alpha", "snapshots", "SavedGames.snapshot");
        Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
        // Planted after the open, so the commit is the first to meet it. It has a data line but
        // lacks the other fields, so it does not read as a snapshot.
        File.WriteAllText(cache, "vexmoor-preferences 1\ns\tdata\tAAAA\n");
        Assert.Equal(SavedGameStatus.Success, f.Commit(h, "new"));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(cache)!, "SavedGames.snapshot.corrupt-*"));
        // The old content survives unchanged in the file set aside, and the new commit still
        // reaches the cloud.
        Assert.Equal("vexmoor-preferences 1\ns\tdata\tAAAA\n", File.ReadAllText(aside));
        Assert.Equal("new", Encoding.UTF8.GetString(SavedGames.PeekCloud("SavedGames")!.Data));
    }
}
