using System.Text;
using Vexmoor.Career;
using Vexmoor.Content;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Engine.Services;
using Vexmoor.UI;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

/// <summary>
/// Progress moving between two devices of one player through the cloud snapshot, with the real screens:
/// each device has its own preference file and its own game-services profile, and both share the cloud
/// folder of the stand-in.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class CloudSyncLoopTests : ShellLoopTest
{
    private const string Home = "home";
    private const string Travel = "travel";

    /// <summary>Starts the game on a device and waits for its hangar, signed in with the cloud load settled.</summary>
    private MainScreen StartUp(string device, Func<PlatformSettings, PlatformSettings>? change = null)
    {
        var online = change ?? (s => s);
        var hangar = StartOffline(device, s => online(s with { NetworkReachable = true }));
        Assert.True(GameServices.IsSignedIn(), "not signed in on " + device);
        Assert.True(CloudSave.IsIdle());
        return hangar;
    }

    /// <summary>Starts the game on a device without the network (unless <paramref name="change"/> says otherwise) and waits for its hangar.</summary>
    private MainScreen StartOffline(string device, Func<PlatformSettings, PlatformSettings>? change = null)
    {
        var settings = new PlatformSettings { Profile = device, NetworkReachable = false };
        StartDevice(device + "-config", change == null ? settings : change(settings));
        Assert.True(host.LoadScene(GameContent.FirstScene));
        return ReadyHangar();
    }

    /// <summary>A sortie whose debriefing uploads, waited for until the upload has settled.</summary>
    private MainScreen FlyAndUpload(MainScreen hangar, int kills)
    {
        var (_, back) = FlySortie(hangar, kills);
        Assert.True(host.RunUntil(() => !CloudSave.IsBusy(), 600), "the upload never settled");
        return back;
    }

    /// <summary>The key spent on an aircraft in the hangar, as its unlock does: saved on this device only.</summary>
    private static void UnlockWithKey(string id)
    {
        PlayerCareer.AwardKey();
        AppShell.UnlockAircraftWithKey(id);
        Assert.True(OwnedAircraftList.Contains(id));
    }

    private static CareerRecord LocalCareer()
    {
        var r = new CareerRecord();
        Assert.True(r.TryParse(PreferenceStore.GetCareerData()));
        return r;
    }

    private static (CareerRecord Career, string Owned) Cloud()
    {
        var content = SavedGames.PeekCloud(CloudSave.SnapshotName);
        Assert.NotNull(content);
        var plain = StringCipher.Decrypt(Encoding.UTF8.GetString(content.Data), CipherSettings.Current.CloudPassPhrase);
        var cut = plain.IndexOf(CloudSave.PartSeparator, StringComparison.Ordinal);
        Assert.True(cut > 0, "no career part in the cloud");
        var r = new CareerRecord();
        Assert.True(r.TryParse(plain[..cut]));
        return (r, plain[(cut + 1)..]);
    }

    private static bool CloudOwns(string id) => Cloud().Owned.Split('\t').Contains(NameCodeTable.Encode(id));

    [Fact]
    public void ProgressGoesFromOneDeviceToAFreshOneAndBackWithoutEitherLosingItsOwn()
    {
        // home: a first start with an empty cloud, an aircraft bought with a key, a sortie uploaded
        var hangar = StartUp(Home);
        Assert.Null(SavedGames.PeekCloud(CloudSave.SnapshotName));
        UnlockWithKey("F-100C");
        FlyAndUpload(hangar, 10);
        var homeXp = PlayerCareer.xp;
        var homeLevel = PlayerCareer.level;
        Assert.Equal(10 * Vexmoor.Mission.Mission.AirKillScore, homeXp);
        Assert.True(homeLevel >= 1, "the sortie earned no level");
        Assert.Equal((homeXp, homeLevel, 10), (Cloud().Career.xp, Cloud().Career.level, Cloud().Career.kills));
        Assert.True(CloudOwns("F-100C"));
        UnlockWithKey("F-8A");   // bought after the upload: on home alone until its next upload

        // travel: a fresh settings folder, the same player
        hangar = StartUp(Travel);
        Assert.Equal((homeXp, homeLevel, 10, 1), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.kills, PlayerCareer.sorties));
        Assert.Equal((homeXp, homeLevel), (hangar.statusPanel!.xp, hangar.statusPanel.level));
        Assert.True(OwnedAircraftList.Contains("F-100C"));
        Assert.False(OwnedAircraftList.Contains("F-8A"));

        // what the sign-in merged is this device's own now: a start without the network still has it
        StartOffline(Travel);
        Assert.False(GameServices.IsSignedIn());
        Assert.Equal((homeXp, homeLevel, 10), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.kills));
        Assert.True(OwnedAircraftList.Contains("F-100C"));
        hangar = StartUp(Travel);
        UnlockWithKey("F-86F_53");
        FlyAndUpload(hangar, 3);
        var travelXp = homeXp + 3 * Vexmoor.Mission.Mission.AirKillScore;
        Assert.Equal(travelXp, PlayerCareer.xp);
        Assert.Equal((travelXp, 13, 2), (LocalCareer().xp, LocalCareer().kills, LocalCareer().sorties));
        Assert.Equal(travelXp, Cloud().Career.xp);
        Assert.True(CloudOwns("F-86F_53"));

        // home again: travel's progress merged in, its own purchase kept
        hangar = StartUp(Home);
        Assert.Equal((travelXp, 13, 2), (PlayerCareer.xp, PlayerCareer.kills, PlayerCareer.sorties));
        Assert.Equal(travelXp, hangar.statusPanel!.xp);
        Assert.True(OwnedAircraftList.Contains("F-100C"));
        Assert.True(OwnedAircraftList.Contains("F-8A"));
        Assert.True(OwnedAircraftList.Contains("F-86F_53"));
        FlyAndUpload(hangar, 1);
        Assert.Equal((travelXp + Vexmoor.Mission.Mission.AirKillScore, 14, 3), (Cloud().Career.xp, Cloud().Career.kills, Cloud().Career.sorties));
        Assert.True(CloudOwns("F-8A"));
        Assert.True(CloudOwns("F-86F_53"));
        Assert.Equal(Cloud().Career.xp, LocalCareer().xp);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("read")]
    [InlineData("late sign-in")]
    public void ADeviceThatCouldNotReadTheCloudNeverOverwritesTheCareerThere(string failing)
    {
        var hangar = StartUp(Home);
        UnlockWithKey("F-100C");
        FlyAndUpload(hangar, 10);
        var homeXp = PlayerCareer.xp;
        var revision = SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision;

        // travel's read of the snapshot fails, or its sign-in is refused and the platform signs the player
        // in only after the start-up went on (the session is not signed in again this run): it plays on
        // with its fresh career
        hangar = StartOffline(Travel, s => (s with { NetworkReachable = true }) switch
        {
            var o when failing == "open" => o with { FailSnapshotOpen = true },
            var r when failing == "read" => r with { FailSnapshotRead = true },
            var l => l with { SignIn = SignInOutcome.FailThenAuthenticate, SignInDelaySeconds = 2 },
        });
        if (NativeDialogs.IsOpen)
        {
            NativeDialogs.AnswerPositive();
        }

        host.RunFrames(180);
        Assert.Equal(failing != "late sign-in", GameServices.IsSignedIn());
        Assert.True(SocialPlatform.IsAuthenticated);
        Assert.Equal(0, PlayerCareer.xp);
        SocialPlatform.Settings = SocialPlatform.Settings with { FailSnapshotOpen = false, FailSnapshotRead = false };
        FlyAndUpload(hangar, 1);
        Assert.Equal(Vexmoor.Mission.Mission.AirKillScore, LocalCareer().xp);
        Assert.Equal(revision, SavedGames.PeekCloud(CloudSave.SnapshotName)!.Revision);
        Assert.Equal((homeXp, 10), (Cloud().Career.xp, Cloud().Career.kills));
        Assert.True(CloudOwns("F-100C"));

        // travel's next start reads the cloud: home's career and travel's own sortie both count
        hangar = StartUp(Travel);
        Assert.Equal((homeXp, 10, 1), (PlayerCareer.xp, PlayerCareer.kills, PlayerCareer.sorties));
        Assert.True(OwnedAircraftList.Contains("F-100C"));
        Assert.Equal(homeXp, hangar.statusPanel!.xp);
    }
}
