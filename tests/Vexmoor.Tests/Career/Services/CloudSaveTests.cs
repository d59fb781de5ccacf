/*
 * Exercises the merge of a cloud snapshot into the local career and owned list at sign-in, and the
 * upload of both back to the cloud. The payload is one enciphered string, with the career before
 * the first backslash and the owned list after it. Tests typically seed the cloud as profile beta,
 * build local state, sign in and run frames until the load settles. An upload also finishes over
 * several frames, so the snapshot is read only after SettleUpload. Career, list, cloud save and
 * clock are static, so the order of seeding, signing in and changing settings decides what a test
 * proves.
 */
using System.Text;
using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

/// <summary>
/// The tests drive static classes, so they belong to one named collection; xUnit runs the tests of
/// a collection one after another.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class CloudSaveTests : ServicesTest
{
    [Fact]
    public void ACloudCareerAndOwnedListGoWholeIntoAFreshCareer()
    {
        SeedCloud(Experienced().Format(Today - 2) + "\\" + Body("F-16A", "MiG-29A"));
        StartLocal();
        Assert.True(PlayerCareer.IsNewPlayer());

        var steps = SignInAndSettle();
        Assert.Equal(2, steps.Count(s => s));   // the career part, then the owned part in the next step
        Assert.Equal((30_000, 10, 80), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.kills));
        // The merge has to mark the career as changed, or the merged values would not be seen as
        // needing a save.
        Assert.True(PlayerCareer.changed);
        // The four starters granted by StartLocal keep their places and the cloud's aircraft are
        // appended, so the order is checked as well as the content.
        Assert.Equal(["F-100A", "F9F8", "Hunter1", "MiG-17F", "F-16A", "MiG-29A"], OwnedAircraftList.Names());
        Assert.Equal(Body("F-100A", "F9F8", "Hunter1", "MiG-17F", "F-16A", "MiG-29A"), StoredBody());
    }

    [Fact]
    public void AnExperiencedCareerTakesTheBetterOfEachFieldAndWritesTheOwnedBodyOnlyWhenSomethingWasAdded()
    {
        // Each side is ahead somewhere: the cloud has 150 kills against 80, the local career
        // 30,000 xp against 20,000. The medal bits are disjoint, 4 in the cloud and 1 here, so the
        // expected 5 proves they are combined; taking the larger would give 4.
        SeedCloud(Experienced(r => { r.xp = 20_000; r.kills = 150; r.medalBits = 4; }).Format(Today) + "\\" + Body("F-16A"));
        StartLocal(Experienced(r => r.medalBits = 1), "F-16A", "F-4E");
        Assert.False(PlayerCareer.IsNewPlayer());
        // Adding aircraft through TryAdd does not write the stored body, so a Code3 key found
        // after the merge could only come from the merge.
        Assert.False(store.HasKey("Code3"));

        SignInAndSettle();
        Assert.Equal((30_000, 150, 5), (PlayerCareer.xp, PlayerCareer.kills, PlayerCareer.medalBits));
        Assert.Equal(["F-100A", "F9F8", "Hunter1", "MiG-17F", "F-16A", "F-4E"], OwnedAircraftList.Names());
        Assert.False(store.HasKey("Code3"));   // nothing new: the body is not rewritten

        GameServices.SignOut();
        // The second cloud list lacks F-4E, which is owned here, and adds Su-27. Keeping the one
        // while gaining the other tells a union apart from a replacement.
        SeedCloud(Experienced().Format(Today) + "\\" + Body("F-16A", "Su-27"));
        PlayerCareer.signedIn = false;
        SignInAndSettle();
        Assert.True(OwnedAircraftList.Contains("Su-27"));
        Assert.True(OwnedAircraftList.Contains("F-4E"));   // merged, never replaced
        Assert.Equal(Body("F-100A", "F9F8", "Hunter1", "MiG-17F", "F-16A", "F-4E", "Su-27"), StoredBody());
    }

    [Fact]
    public void ACloudStringUnderAnotherPassPhraseMergesNothing()
    {
        SeedCloud(Experienced().Format(Today) + "\\" + Body("F-16A"), "another-16-chars");
        StartLocal();
        PlayerCareer.changed = false;
        var before = PlayerCareer.SaveToString();
        var steps = SignInAndSettle();
        // A true step means that cloud data changed something, so a payload that cannot be
        // deciphered must never produce one.
        Assert.DoesNotContain(true, steps);
        Assert.Equal(before, PlayerCareer.SaveToString());
        Assert.False(OwnedAircraftList.Contains("F-16A"));
        Assert.False(store.HasKey("Code3"));
    }

    [Fact]
    public void APayloadWithoutTheOwnedPartMergesTheCareerAndSettlesAtOnce()
    {
        SeedCloud(Experienced().Format(Today));
        StartLocal();
        var steps = SignInAndSettle();
        // With both parts present two steps return true; here only the career step does, and the
        // list stays at the four starters.
        Assert.Equal(1, steps.Count(s => s));
        Assert.Equal(30_000, PlayerCareer.xp);
        Assert.Equal(4, OwnedAircraftList.Count());
    }

    [Fact]
    public void ADebriefingUploadWritesPlayedTimeAndDescriptionAndAnIdenticalSaveWritesNothing()
    {
        StartLocal();
        SignInAndSettle();
        // The 123.4 given here is expected back as a played time of 1234 seconds, ten times the
        // number, since the career is fresh and has no earlier time to add to.
        PlayerCareer.RecordSortie(false, 3, 123.4);
        PlayerCareer.AddXp(450);
        ((ManualClock)Clock.Current).LocalOffset = TimeSpan.FromHours(1);
        CloudSave.UploadIfReady();
        Assert.True(CloudSave.IsBusy());
        CloudSave.UploadIfReady();   // while busy: not queued
        SettleUpload();
        var content = SavedGames.PeekCloud(CloudSave.SnapshotName)!;
        // Revision 1 after two upload calls shows that the one made while busy left no second
        // commit behind.
        Assert.Equal(1, content.Revision);
        Assert.Equal(PlayerCareer.GetPlayedTime(), content.PlayedTime);
        Assert.Equal(TimeSpan.FromSeconds(1234), content.PlayedTime);
        Assert.Equal("Saved game at " + Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture), content.Description);
        Assert.Equal((PlayerCareer.SaveToString(), OwnedAircraftList.SerializeBody()), CloudParts());

        // The commit count is compared as well as the busy flag, so a commit of identical bytes
        // would be noticed.
        var commits = SavedGames.CommitCount;
        CloudSave.UploadIfReady();
        SettleUpload();
        Assert.Equal(commits, SavedGames.CommitCount);
        Assert.False(CloudSave.IsBusy());

        OwnedAircraftList.TryAdd("F-16A");   // the owned list alone changed
        CloudSave.UploadIfReady();
        SettleUpload();
        Assert.Equal(2, SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision);
        // A newly added aircraft goes to the end of the list, so its encoded name closes the owned
        // part.
        Assert.EndsWith(Body("F-16A"), CloudParts()!.Value.Owned);
    }

    [Theory]
    [InlineData("commit")]
    [InlineData("open")]
    public void AFailedUploadLeavesTheCloudAsItWasAndTheSameContentIsOfferedAgain(string failing)
    {
        SeedCloud(Experienced(r => r.xp = 1000).Format(Today) + "\\" + Body("F-16A"));
        StartLocal();
        SignInAndSettle();
        var seeded = SavedGames.PeekCloud(CloudSave.SnapshotName)!;
        PlayerCareer.AddXp(5000);
        // The failure is switched on only after the load has settled. Set earlier, the open
        // failure would hit the load, and the upload would be refused for a different reason.
        ChangeSettings(s => failing == "commit" ? s with { FailCommit = true } : s with { FailSnapshotOpen = true });
        CloudSave.UploadIfReady();
        SettleUpload();
        Assert.Equal(seeded.Revision, SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision);

        ChangeSettings(s => s with { FailCommit = false, FailSnapshotOpen = false });
        // The comparison that skips identical saves must therefore use what was really committed,
        // not what was last attempted; otherwise a failed save would be lost until the next
        // change.
        CloudSave.UploadIfReady();   // nothing changed since, yet the cloud does not hold it: written now
        SettleUpload();
        Assert.Equal(seeded.Revision + 1, SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision);
        Assert.Equal(PlayerCareer.SaveToString(), CloudParts()!.Value.Career);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("read")]
    public void ALoadThatCouldNotReadTheCloudNeverOverwritesIt(string failing)
    {
        SeedCloud(Experienced().Format(Today) + "\\" + Body("F-16A"));
        ChangeSettings(s => failing == "open" ? s with { FailSnapshotOpen = true } : s with { FailSnapshotRead = true });
        StartLocal();
        var steps = SignInAndSettle();
        Assert.DoesNotContain(true, steps);
        Assert.Equal(0, PlayerCareer.xp);
        ChangeSettings(s => s with { FailSnapshotOpen = false, FailSnapshotRead = false });
        // The extra xp gives the upload something new to write, so staying idle is a refusal and
        // not the skipping of an identical save. Writing here would replace the 30,000 xp that
        // could not be read with a career of 100.
        PlayerCareer.AddXp(100);
        CloudSave.UploadIfReady();
        Assert.False(CloudSave.IsBusy());
        Frame();
        Assert.Equal(30_000, CareerRecordFromCloud().xp);
    }

    [Fact]
    public void AnUploadRequestedBeforeTheLoadSettledIsNotQueued()
    {
        SeedCloud(Experienced().Format(Today) + "\\" + Body("F-16A"));
        StartLocal();
        GameServices.SignIn();
        // The wait stops as soon as the cloud save is open, which puts the upload call between
        // opening and the end of the load.
        FramesUntil(() => CloudSave.IsOpen());
        CloudSave.UploadIfReady();
        FramesUntil(() => CloudSave.IsIdle());
        SettleUpload();
        // The merge leaves content worth uploading, so the seed's revision 1 would have become 2
        // had the request been remembered.
        Assert.Equal(1, SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision);
    }

    [Fact]
    public void LosingTheNetworkDuringAnUploadDropsItAndTheCloudKeepsTheLastCommit()
    {
        StartLocal();
        SignInAndSettle();
        PlayerCareer.AddXp(300);
        CloudSave.UploadIfReady();
        Assert.True(CloudSave.IsBusy());
        // Frame() would run the engine frame and the services step together. They are separated
        // here so that the network can vanish between the open's answer and the commit.
        EngineRuntime.RunFrame(0.02f, 0.02f, new InputSnapshot());   // the snapshot is open for writing
        Offline();
        GameServices.Update();   // the step that would commit finds the network gone
        Assert.False(CloudSave.IsBusy());
        Assert.False(GameServices.IsSignedIn());
        Frames(3);
        // No commit had ever been made, so both cloud and device cache must still be empty.
        Assert.Null(SavedGames.PeekCloud(CloudSave.SnapshotName));
        Assert.Null(SavedGames.PeekCache(CloudSave.SnapshotName));
    }

    [Fact]
    public void APendingConflictOnReadKeepsTheCloudsVersionWhichIsThenMerged()
    {
        StartLocal();
        SignInAndSettle();
        // This device wrote while another wrote too: its version waits on the device.
        var mine = OpenRaw();
        // The order creates the conflict: the handle is opened first, beta commits next, and the
        // commit through the now outdated handle stays unsynced in the device cache.
        SeedCloud(Experienced().Format(Today) + "\\" + Body("MiG-29A"));
        CommitRaw(Encoding.UTF8.GetBytes(StringCipher.Encrypt(PlayerCareer.SaveToString() + "\\", CipherSettings.Current.CloudPassPhrase)), mine);
        Assert.True(SavedGames.PeekCache(CloudSave.SnapshotName)!.Value.Unsynced);
        GameServices.SignOut();

        SignInAndSettle();
        // On a load the original version is the cloud's, so beta's 30,000 xp and MiG-29A reach the
        // merge below.
        Assert.Equal([new SnapshotConflictResolution(CloudSave.SnapshotName, SnapshotConflictPolicy.UseOriginal, SnapshotVersion.Original)],
            SavedGames.ConflictResolutions);
        Assert.Equal(30_000, PlayerCareer.xp);
        Assert.True(OwnedAircraftList.Contains("MiG-29A"));
    }

    [Fact]
    public void APendingConflictOnWriteKeepsThisDevicesVersionAndTheUploadGoesOnTop()
    {
        StartLocal();
        SignInAndSettle();
        var mine = OpenRaw();
        SeedCloud(Experienced().Format(Today) + "\\" + Body("MiG-29A"));
        // The pending bytes are plain text, not an enciphered save, so the career read back below
        // can only come from the upload.
        CommitRaw(Encoding.UTF8.GetBytes("unsent"), mine);
        PlayerCareer.AddXp(700);
        CloudSave.UploadIfReady();
        SettleUpload();
        // The policy is the reverse of the one used for reading: a write keeps the device's
        // unmerged version and then commits the current state over it.
        Assert.Equal([new SnapshotConflictResolution(CloudSave.SnapshotName, SnapshotConflictPolicy.UseUnmerged, SnapshotVersion.Unmerged)],
            SavedGames.ConflictResolutions);
        Assert.Equal(PlayerCareer.SaveToString(), CloudParts()!.Value.Career);
        Assert.False(SavedGames.PeekCache(CloudSave.SnapshotName)!.Value.Unsynced);
    }

    [Fact]
    public void ProgressMadeUnderOneProfileAppearsUnderAnother()
    {
        UseProfile(Beta);
        StartLocal(null, "F-16A");
        SignInAndSettle();
        PlayerCareer.RecordSortie(false, 6, 200);
        PlayerCareer.AddXp(1200);
        CloudSave.UploadIfReady();
        SettleUpload();
        var betaCareer = PlayerCareer.SaveToString();
        GameServices.SignOut();

        // Another device: a fresh local state signing in as alpha.
        Restart();
        // With the local store emptied, beta's upload is the only source for the values checked
        // below; both profiles use the same data root and so the same cloud.
        store.DeleteAll();
        UseProfile(Alpha);
        StartLocal();
        SignInAndSettle();
        Assert.Equal((1200, 1, 6), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.kills));
        Assert.True(OwnedAircraftList.Contains("F-16A"));
        Assert.Equal(betaCareer, CloudParts()!.Value.Career);
    }

    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Frame();
        }
    }

    /// <summary>
    /// Parses into a separate record, so the static career under test is untouched. It needs an
    /// existing snapshot: CloudParts returns null without one, and taking its Value then throws.
    /// </summary>
    private static CareerRecord CareerRecordFromCloud()
    {
        var r = new CareerRecord();
        Assert.True(r.TryParse(CloudParts()!.Value.Career));
        return r;
    }
}
