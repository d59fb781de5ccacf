/*
 * Exercises FileKeyValueStore on real files in a temporary folder made for each test: round trips,
 * failed and refused saves, damaged files and the copies kept of them, and the folder rules of
 * ConfigPaths. Typically a test prepares the file at StorePath, opens a store on it, saves, and
 * compares the file and the caught reports with what was there before. A store reads its file when
 * constructed, so opening a second one on the same path shows what really reached the disk.
 * EngineLog.Sink, FileSync.Fault and Clock.Current are static, so tests that replace them clean up
 * in Dispose or in a finally block.
 */
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public sealed class FileKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder, so tests and runs cannot see each other's files and
    /// Dispose can delete it whole.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "vexmoor-store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _reports = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the sink from before the
    /// constructor replaces it.
    /// </summary>
    private readonly Action<string> _oldSink = EngineLog.Sink;

    public FileKeyValueStoreTests()
    {
        Directory.CreateDirectory(_dir);
        EngineLog.Sink = _reports.Add;
    }

    public void Dispose()
    {
        // The sink goes back first, so a folder that cannot be deleted does not leave the log
        // pointing at this test's list.
        EngineLog.Sink = _oldSink;
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// The constructor makes only the folder above "vexmoor", so the first save has to create the
    /// rest of the path. Tests that write the file themselves create that folder first.
    /// </summary>
    private string StorePath => Path.Combine(_dir, "vexmoor", "preferences.txt");

    [Fact]
    public void ValuesRoundTripThroughTheFile()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("HighScore1", -42);
        store.SetFloat("SoundVolume", 0.1f);
        // Tab and newline separate fields and lines in the file and the backslash starts an
        // escape, so a value or key holding them comes back whole only if they are escaped. The
        // accented letter checks text outside ASCII.
        store.SetString("Code1", "a\tb\nc\\d é");
        store.SetString("tab\tkey", "");
        store.Save();
        var back = new FileKeyValueStore(StorePath);
        Assert.Equal(-42, back.GetInt("HighScore1"));
        // Compared exactly, without a tolerance: the text written for the float must parse back to
        // the same float.
        Assert.Equal(0.1f, back.GetFloat("SoundVolume"));
        Assert.Equal("a\tb\nc\\d é", back.GetString("Code1"));
        Assert.True(back.HasKey("tab\tkey"));
        Assert.Equal(5, back.GetInt("SoundVolume", 5));   // wrong kind gives the default
        back.DeleteKey("HighScore1");
        back.Save();
        Assert.False(new FileKeyValueStore(StorePath).HasKey("HighScore1"));
        Assert.Empty(_reports);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(StorePath)!));   // no temporary file left behind
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileWholeAndIsReported()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetString("Code1", "old career");
        store.Save();
        var before = File.ReadAllBytes(StorePath);
        store.SetString("Code1", "new career");
        // The hook throws before the new content takes the old file's place. The old bytes must
        // stay, and the single file in the folder shows that the temporary one was removed after
        // the failure.
        store.BeforeRename = _ => throw new IOException("disk full");
        store.Save();
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(StorePath)!));
        Assert.Contains(_reports, r => r.Contains("disk full", StringComparison.Ordinal));
        store.BeforeRename = null;
        store.Save();   // still dirty: the next save writes
        Assert.Equal("new career", new FileKeyValueStore(StorePath).GetString("Code1"));
    }

    /// <summary>
    /// Four kinds of damage: no header line, a number that does not parse, an unknown kind letter,
    /// and an unknown escape in a key.
    /// </summary>
    [Theory]
    [InlineData("not a preferences file")]
    [InlineData("vexmoor-preferences 1\ni\tHighScore1\tlots\n")]
    [InlineData("vexmoor-preferences 1\nx\tkey\tvalue\n")]
    [InlineData("vexmoor-preferences 1\ns\tbad\\qescape\tv\n")]
    public void ACorruptFileIsKeptAsideReportedOnceAndTheStoreStartsEmpty(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, content);
        // A fixed clock makes the copy's name predictable: 03:04:05 UTC on 31 December 2026
        // becomes the ending 20261231T030405Z.
        var when = new DateTime(2026, 12, 31, 3, 4, 5, DateTimeKind.Utc);
        var store = new FileKeyValueStore(StorePath, () => when);
        Assert.False(store.HasKey("HighScore1"));
        Assert.Equal(StorePath + ".corrupt-20261231T030405Z", store.CorruptCopyPath);
        Assert.Equal(content, File.ReadAllText(store.CorruptCopyPath!));
        // The damaged file is moved, not copied, so the store starts with no file. The save below
        // writes a new one and must leave the copy unchanged, with no second report.
        Assert.False(File.Exists(StorePath));
        Assert.Single(_reports);
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(content, File.ReadAllText(store.CorruptCopyPath!));
        Assert.Single(_reports);
    }

    /// <summary>A preferences file whose every read fails with an I/O error: a link to a memory file that has nothing at offset 0.</summary>
    internal static void MakeUnreadable(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The link depends on /proc, so it works only where the system has it, as Linux does. The
        // path exists yet cannot be read, which sets this case apart from a missing file.
        File.CreateSymbolicLink(path, "/proc/self/mem");
    }

    [Fact]
    public void AFileThatExistsButCannotBeReadIsNeverSavedOver()
    {
        MakeUnreadable(StorePath);
        var store = new FileKeyValueStore(StorePath);
        // The store still opens, empty, and keeps the failure in ReadFailure. That is what makes
        // later saves refuse: an empty store written out would replace contents nobody has seen.
        Assert.NotNull(store.ReadFailure);
        Assert.False(store.HasKey("Code1"));
        Assert.Contains(_reports, r => r.Contains(StorePath, StringComparison.Ordinal));

        store.SetString("Code1", "fresh career");
        Assert.False(store.TrySave());
        store.Save();
        // A save that renamed a new file into place would have replaced the link by a plain file.
        // The link still having its target shows that no rename took place.
        Assert.Equal("/proc/self/mem", new FileInfo(StorePath).LinkTarget);
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(StorePath)!));
        // TrySave and Save were both refused, but only the first refusal is reported.
        Assert.Equal(2, _reports.Count);   // the read, and the first refusal

        // a missing file is a first run, saved as usual
        File.Delete(StorePath);
        var fresh = new FileKeyValueStore(StorePath);
        Assert.Null(fresh.ReadFailure);
        fresh.SetString("Code1", "fresh career");
        Assert.True(fresh.TrySave());
        Assert.Equal("fresh career", new FileKeyValueStore(StorePath).GetString("Code1"));
    }

    [Theory]
    [MemberData(nameof(OutsideFiles.Kinds), MemberType = typeof(OutsideFiles))]
    public void AFileTooLargeEndlessAPipeOrAFolderIsRefusedUnreadLeftAsItIsAndNeverSavedOver(string kind)
    {
        OutsideFiles.Make(kind, StorePath, FileKeyValueStore.MaxFileLength);
        // Taken before the store opens and compared after the refused save, so a change made by
        // either the opening or the save would show.
        var before = OutsideFiles.Describe(StorePath);
        var store = OutsideFiles.Within(StorePath, () => new FileKeyValueStore(StorePath));
        Assert.NotNull(store.ReadFailure);
        // Checked before a save is tried, since a first refused save can add a report of its own,
        // as with the unreadable file above.
        var report = Assert.Single(_reports);
        Assert.Contains(StorePath, report, StringComparison.Ordinal);

        store.SetString("Code1", "fresh career");
        Assert.False(store.TrySave());
        Assert.Equal(before, OutsideFiles.Describe(StorePath));
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(StorePath)!));
    }

    [Fact]
    public void AStoreThatRefusesSavesSaysSoOnceAndLeavesTheFileAsItIs()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetString("Code1", "old career");
        store.Save();
        var before = File.ReadAllBytes(StorePath);
        var reopened = new FileKeyValueStore(StorePath);
        // Unlike the cases above, the file here reads well and only saving is turned off. The
        // reason given must appear in the report together with the path, and the second attempt
        // adds no further report.
        reopened.RefuseSaves("the settings folder cannot be written");
        reopened.SetString("Code1", "new career");
        Assert.False(reopened.TrySave());
        reopened.Save();
        Assert.Equal("new career", reopened.GetString("Code1"));   // the run goes on with it in memory
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        var report = Assert.Single(_reports);
        Assert.Contains("the settings folder cannot be written", report, StringComparison.Ordinal);
        Assert.Contains(StorePath, report, StringComparison.Ordinal);
    }

    [Fact]
    public void AFileOfExactlyTheCapIsRead()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        var head = "vexmoor-preferences 1\ns\tCode1\t";
        // The head is 30 characters and the newline one more, so the value takes the cap less 31
        // and the file comes to exactly the cap. The text is plain ASCII, so one character is one
        // byte. A length equal to the cap is accepted; only more is refused.
        File.WriteAllText(StorePath, head + new string('x', (int)FileKeyValueStore.MaxFileLength - head.Length - 1) + "\n");
        Assert.Equal(FileKeyValueStore.MaxFileLength, new FileInfo(StorePath).Length);
        var store = new FileKeyValueStore(StorePath);
        Assert.Null(store.ReadFailure);
        Assert.Equal(FileKeyValueStore.MaxFileLength - head.Length - 1, store.GetString("Code1").Length);
    }

    /// <summary>
    /// The first value is the mode of the file already there, null for none, and the second the
    /// mode expected after a save. The last case matters most: its group read bit is wider than a
    /// new file's mode, so it survives only if the save carries it over.
    /// </summary>
    [Theory]
    [InlineData(null, UnixFileMode.UserRead | UnixFileMode.UserWrite)]   // a new file is the owner's alone
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite, UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ASaveMakesNewFilesPrivateAndKeepsTheModeOfTheFileItReplaces(UnixFileMode? before, UnixFileMode after)
    {
        // A file is saved first and given its mode by hand, so that the save below replaces an
        // existing file.
        if (before is { } mode)
        {
            var first = new FileKeyValueStore(StorePath);
            first.SetInt("a", 1);
            first.Save();
            File.SetUnixFileMode(StorePath, mode);
        }
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("a", 2);
        store.Save();
        Assert.Equal(after, File.GetUnixFileMode(StorePath));
        Assert.Equal(2, new FileKeyValueStore(StorePath).GetInt("a"));
    }

    [Fact]
    public void AFailedSyncKeepsTheOldFileAndIsReported()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetString("Code1", "old career");
        store.Save();
        var before = File.ReadAllBytes(StorePath);
        store.SetString("Code1", "new career");
        // A nonzero return makes the sync of that path fail with that error number, and 0 lets it
        // pass. Only the temporary file is hit, which is before the rename, so the old file must
        // still be whole.
        FileSync.Fault = path => path.EndsWith(".tmp", StringComparison.Ordinal) ? 5 : 0;   // EIO from the file's sync
        try
        {
            Assert.False(store.TrySave());
        }
        finally
        {
            // The fault is static: left in place after a failed assertion, it would break the
            // saves of later tests.
            FileSync.Fault = null;
        }
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(StorePath)!));
        Assert.Contains(_reports, r => r.Contains("could not sync", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFolderIsSyncedAfterTheRenameAndAFailureThereIsReported()
    {
        var synced = new List<string>();
        // Records each path in the order it is synced and fails only the folder's own sync.
        FileSync.Fault = path =>
        {
            synced.Add(path);
            return path == Path.GetDirectoryName(StorePath) ? 5 : 0;
        };
        try
        {
            var store = new FileKeyValueStore(StorePath);
            store.SetString("Code1", "career");
            store.Save();
        }
        finally
        {
            FileSync.Fault = null;
        }
        // The order is what makes a save last: the temporary file's contents first, the folder
        // holding the renamed entry last. By then the rename is done, so a failure there is
        // reported but the new value is already in the file.
        Assert.Equal(Path.GetDirectoryName(StorePath), synced[^1]);   // the folder, after the file
        Assert.EndsWith(".tmp", synced[0], StringComparison.Ordinal);
        Assert.Equal("career", new FileKeyValueStore(StorePath).GetString("Code1"));
        Assert.Contains(_reports, r => r.Contains("could not sync " + Path.GetDirectoryName(StorePath), StringComparison.Ordinal));
    }

    [Fact]
    public void StaleTemporaryFilesOfTheGamesOwnNamingAreRemovedWhenTheStoreOpens()
    {
        var dir = Path.GetDirectoryName(StorePath)!;
        Directory.CreateDirectory(dir);
        // The store's own temporary names are a dot, the file's name, a GUID of 32 digits and
        // ".tmp". Each of the foreign names below departs from that: no GUID, another file's name,
        // or neither part.
        string Temp(string middle) => Path.Combine(dir, ".preferences.txt." + middle + ".tmp");
        var stale = Temp(Guid.NewGuid().ToString("N"));
        var young = Temp(Guid.NewGuid().ToString("N"));
        var notOurs = new[] { Temp("notaguid"), Path.Combine(dir, ".other.txt." + Guid.NewGuid().ToString("N") + ".tmp"), Path.Combine(dir, "notes.tmp") };
        foreach (var f in notOurs.Append(stale).Append(young))
        {
            File.WriteAllText(f, "x");
        }

        // The foreign files are aged as well, so only their names can spare them. The young one
        // has the right name and keeps its fresh time, so only its age spares it.
        foreach (var f in notOurs.Append(stale))
        {
            File.SetLastWriteTimeUtc(f, DateTime.UtcNow - TimeSpan.FromHours(1));
        }

        // Opening the store does the cleaning; no save is needed.
        _ = new FileKeyValueStore(StorePath);
        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(young));   // may be a write under way
        Assert.All(notOurs, f => Assert.True(File.Exists(f), f));
    }

    [Fact]
    public void OnlyTheNewestCopiesSetAsideAreKept()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        var when = new DateTime(2026, 12, 31, 3, 4, 5, DateTimeKind.Utc);
        var kept = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            File.WriteAllText(StorePath, "damaged " + i);
            // The first six copies share one time and the last two are a day later, so the time
            // alone cannot name them apart or put them in order. The lambda reads the current i,
            // which is right because the store asks for the time while it is being constructed.
            kept.Add(new FileKeyValueStore(StorePath, () => i < 6 ? when : when.AddDays(1)).CorruptCopyPath!);
        }
        var left = Directory.GetFiles(Path.GetDirectoryName(StorePath)!, "preferences.txt.corrupt-*").Order().ToList();
        Assert.Equal(AtomicFile.KeptAsideCopies, left.Count);
        // The newest must remain: with a limit of five, the first three of the eight go and
        // "damaged 3" to "damaged 7" stay. Sorting both lists compares names alone, without
        // relying on the order the folder is read in.
        Assert.Equal(kept.Skip(8 - AtomicFile.KeptAsideCopies).Order(), left);
        Assert.Equal("damaged 7", File.ReadAllText(kept[^1]));
    }

    /// <summary>
    /// Five copies kept aside later than the clock now shows: by this store with the clock a day ahead, by another
    /// copy whose clock ran ahead, or by an earlier build that named its copies by the time alone.
    /// </summary>
    public static TheoryData<string> LaterCopies => new() { "made with the clock ahead", "earlier build's names" };

    [Theory]
    [MemberData(nameof(LaterCopies))]
    public void TheCopyJustKeptAsideIsKeptWhenTheClockWentBack(string earlier)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        var clock = new Vexmoor.Engine.ManualClock(new DateTime(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        Vexmoor.Engine.Clock.Current = clock;
        try
        {
            var older = new List<string>();
            for (int i = 0; i < AtomicFile.KeptAsideCopies; i++)
            {
                if (earlier == "earlier build's names")
                {
                    // Names running from 2 March 2027 on, all later than the time the clock is set
                    // to below. The day is one digit after a fixed 0, so this holds for a limit of
                    // up to eight copies.
                    older.Add(StorePath + ".corrupt-2027030" + (i + 2).ToString(System.Globalization.CultureInfo.InvariantCulture) + "T000000Z");
                    File.WriteAllText(older[^1], "damaged " + i);
                    continue;
                }
                // Here the store makes the copies itself, at 12:00, 11:00, 10:00 and so on, so the
                // order of their times is the reverse of the order they were made in.
                File.WriteAllText(StorePath, "damaged " + i);
                older.Add(new FileKeyValueStore(StorePath).CorruptCopyPath!);
                clock.Advance(TimeSpan.FromHours(-1));   // and back an hour before each
            }
            // A month earlier than any copy above. If copies were dropped by the time in their
            // names alone, the one about to be made would be the first to go.
            clock.UtcNow = new DateTime(2027, 2, 1, 12, 0, 0, DateTimeKind.Utc);
            File.WriteAllText(StorePath, "damaged now");
            // Clears the reports of the copies made above, so that the single report checked below
            // belongs to this opening.
            _reports.Clear();

            var aside = new FileKeyValueStore(StorePath).CorruptCopyPath!;
            Assert.Equal("damaged now", File.ReadAllText(aside));
            Assert.Contains(aside, Assert.Single(_reports), StringComparison.Ordinal);
            Assert.StartsWith(StorePath + ".corrupt-20270201T120000Z", aside, StringComparison.Ordinal);   // still named by its time
            var left = Directory.GetFiles(Path.GetDirectoryName(StorePath)!, "preferences.txt.corrupt-*");
            Assert.Equal(AtomicFile.KeptAsideCopies, left.Length);
            Assert.Equal(older.Skip(1).Append(aside).Order(StringComparer.Ordinal), left.Order(StringComparer.Ordinal));   // the first kept aside went

            File.WriteAllText(StorePath, "damaged again");
            // One more damaged file pushes out the next oldest, older[1], and not the copy made
            // just before, although that one's name still carries an earlier time than the others.
            var next = new FileKeyValueStore(StorePath).CorruptCopyPath!;
            Assert.True(File.Exists(aside));   // the one before is among the newest now
            Assert.True(File.Exists(next));
            Assert.False(File.Exists(older[1]));
        }
        finally
        {
            // Runs even when an assertion fails, because Clock.Current is static and was replaced
            // above.
            Vexmoor.Engine.EngineRuntime.Reset();
        }
    }

    /// <summary>
    /// An absolute XDG_CONFIG_HOME is used as the base; otherwise the base is .config under HOME. A
    /// relative value is ignored, so the folder does not depend on where the game was started.
    /// </summary>
    [Theory]
    [InlineData("/xdg", "/home/p", "/xdg/vexmoor")]
    [InlineData("", "/home/p", "/home/p/.config/vexmoor")]
    [InlineData(null, "/home/p", "/home/p/.config/vexmoor")]
    [InlineData("relative/dir", "/home/p", "/home/p/.config/vexmoor")]
    public void ConfigFolderFollowsTheXdgRules(string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, ConfigPaths.ConfigDirectory(n => env.GetValueOrDefault(n)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative")]
    public void NoHomeIsAClearErrorNotTheCurrentFolder(string? home)
    {
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = "", ["HOME"] = home };
        // With no usable base the method throws and names HOME, where a relative result would
        // scatter files over whatever folder is current.
        var e = Assert.Throws<InvalidOperationException>(() => ConfigPaths.ConfigDirectory(n => env.GetValueOrDefault(n)));
        Assert.Contains("HOME", e.Message, StringComparison.Ordinal);
        // The data folder needs no HOME when XDG_DATA_HOME is absolute: this lookup returns null
        // for every other name.
        Assert.Equal("/d/vexmoor", ConfigPaths.DataDirectory(n => n == "XDG_DATA_HOME" ? "/d" : null));
    }
}
