/*
 * Runs the start-up screen on a headless host and checks, frame by frame, when it saves, waits for
 * the sign-in, leaves for the main screen or quits. Tests that load the scene first choose their
 * conditions (Offline or Online, settings, stored preferences), since StartUp and the frames after
 * it act on them. They then run until the title rests and assert on a particular frame, so adding
 * or dropping a RunFrame changes what is tested. The main screen is only a counter here:
 * mainScreenBuilt tells whether, and how often, the scene change happened.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Engine.Services;
using Vexmoor.Mission;
using Vexmoor.UI;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other; these share static state
/// such as PlayerCareer, AppShell and NativeDialogs.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class InitScreenTests : ShellTest
{
    /// <summary>
    /// Searches the texts in the engine's draw list for a partial match, so it tests what was drawn
    /// and not what the screen's fields say.
    /// </summary>
    private static bool LoadingBandShows(string text) =>
        Vexmoor.Engine.EngineRuntime.DrawList.Texts.Any(c => c.Text != null && c.Text.Contains(text, StringComparison.Ordinal));

    [Fact]
    public void AFirstRunSavesOnceWithTheCampaignStartedAndTheStartersOwned()
    {
        Offline();
        StartUp();
        host.RunFrame();

        Assert.True(PreferenceStore.firstRun);
        Assert.Equal(1, WritesOf("Code1"));
        Assert.True(store.HasKey("Code2") && store.HasKey("Code3"));
        Assert.Contains("save", writes);
        Assert.Equal(1954, PlayerCareer.campaignYear);
        Assert.False(PlayerCareer.changed);
        foreach (var id in EditionConfig.StarterAircraft)
        {
            Assert.True(OwnedAircraftList.Contains(id), id);
        }

        // Decrypts what was stored and compares it with the career in memory, so a save made
        // before the campaign was fully set up would fail here.
        var saved = StringCipher.Decrypt(store.GetString("Code1"), PreferenceStore.CareerPassPhrase);
        Assert.Equal(PlayerCareer.SaveToString(), saved);
        Assert.True(MissionSession.firstMainScreenEntry);
        Assert.Equal(Vexmoor.Engine.Screen.NeverSleep, Vexmoor.Engine.Screen.SleepTimeout);

        RunUntilTitleSettled();
        host.RunFrames(5);
        Assert.Equal(1, WritesOf("Code1"));   // and not again
    }

    [Fact]
    public void ALaterRunDoesNotSaveAtStartAndConvertsAnOldOwnedListForTheNextUpload()
    {
        PreferenceStore.SetOwnedListHeader("3\t2\tF-100C\tF9F8");
        // Goes to the inner store directly, beneath the logging wrapper, so this write is not
        // logged.
        store.SetString(PreferenceStore.SoundVolumeKey, "1");
        // Empties the log after the seeding, so that the counts below hold only what the start
        // itself writes.
        writes.Clear();
        Offline();
        StartUp();
        host.RunFrame();

        Assert.False(PreferenceStore.firstRun);
        Assert.Equal(0, WritesOf("Code1"));
        // The converted list is written at once while the career (Code1) is not; the changed flag
        // and the stale cloud copy below leave the rest to the next upload.
        Assert.Equal(1, WritesOf("Code3"));
        Assert.True(OwnedAircraftList.Contains("F-100C"));
        Assert.True(PlayerCareer.changed);
        Assert.False(AppShell.cloudCopyCurrent);
    }

    /// <summary>
    /// The cases are a known id in another letter case, an unknown id and an empty one; the last
    /// two fall back to F-100A.
    /// </summary>
    [Theory]
    [InlineData("f-100c", "F-100C")]
    [InlineData("NoSuchJet", "F-100A")]
    [InlineData("", "F-100A")]
    public void TheSelectedAircraftComesFromThePreferenceElseTheF100A(string stored, string expected)
    {
        Assert.Equal(Vexmoor.Vehicles.AircraftRegistry.IndexOf(expected), InitScreen.SelectedAircraftIndex(stored));
    }

    [Fact]
    public void WithoutAnF100ATheFirstTypeIsSelected()
    {
        // Neither the stored id nor F-100A is among these two types, so index 0, here MiG-21F, is
        // the last resort.
        UseTypes(new Vexmoor.Vehicles.AircraftType { id = "MiG-21F" }, new Vexmoor.Vehicles.AircraftType { id = "Su-7" });
        Assert.Equal(0, InitScreen.SelectedAircraftIndex("Nothing"));
    }

    [Fact]
    public void OfflineTheMainScreenLoadsAsSoonAsTheTitleHasSlidIn()
    {
        Offline();
        StartUp();
        host.RunFrame();
        Assert.False(Screen.titleSlide!.IsSettled());
        Assert.Null(ActivityIndicatorManager.myIndicator);
        // Stops at whichever comes first, so the next assert proves that the title came to rest
        // before the screen began to leave.
        Assert.True(host.RunUntil(() => Screen.titleSlide!.IsSettled() || Screen.leaving, 600));
        Assert.False(Screen.leaving);
        host.RunFrame();   // the first frame that finds the title at rest
        Assert.True(Screen.leaving);
        Assert.NotNull(ActivityIndicatorManager.myIndicator);
        Assert.False(Screen.showSignInText);
        // The scene changes one frame after leaving is set.
        host.RunFrame();
        Assert.Equal(1, mainScreenBuilt);
        Assert.NotNull(ActivityIndicatorManager.myIndicator);   // kept across the change
    }

    [Fact]
    public void ASignedInStartWaitsForTheCloudSnapshotShowingTheSignInTextUntilSignedIn()
    {
        Online();
        // The delay keeps the sign-in open beyond the title's slide, long enough for the text to
        // be seen.
        ChangeSettings(s => s with { SignInDelaySeconds = 1 });
        StartUp();
        RunUntilTitleSettled();
        host.RunFrame();
        Assert.True(Screen.showSignInText);
        Assert.Equal("Signing into game services...", Screen.signInText);
        Assert.True(LoadingBandShows("Signing into game services..."));
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 600));
        // The main screen exists by now, so an unfinished sign-in or cloud transfer here would
        // mean that the start had not waited.
        Assert.True(GameServices.IsSignedInFlag());
        Assert.True(CloudSave.IsIdle());
        Assert.Null(NativeDialogs.Current);
    }

    [Fact]
    public void AFailedSignInShowsTheAlertAndGoesOnInTheNextFrameWithoutWaitingForIt()
    {
        Online();
        ChangeSettings(s => s with { SignIn = SignInOutcome.Fail });
        StartUp();
        RunUntilTitleSettled();
        // Stops on the frame that sets the message, so the asserts below see the screen before it
        // moves on; the next frame clears the message and sets leaving.
        Assert.True(host.RunUntil(() => Screen.failureMessage != null, 60));
        Assert.Equal(("Error", "Unable to sign into game services!", "OK"),
            (NativeDialogs.Current!.Title, NativeDialogs.Current.Message, NativeDialogs.Current.PositiveButton));
        Assert.False(Screen.leaving);
        Assert.False(LoadingBandShows("Loading data"));
        host.RunFrame();
        Assert.True(Screen.leaving);
        Assert.Null(Screen.failureMessage);
        host.RunFrame();
        Assert.Equal(1, mainScreenBuilt);
        Assert.NotNull(NativeDialogs.Current);   // the alert stays up until the player closes it
    }

    [Fact]
    public void WithoutAnAnswerTheWaitEndsAfter120SecondsOfFrameTimeCountedOnlyAfterTheTitleSettled()
    {
        Online();
        ChangeSettings(s => s with { SignIn = SignInOutcome.NeverAnswer });
        StartUp();
        host.RunFrame(100f);   // while sliding: not counted
        RunUntilTitleSettled();
        host.RunFrame();
        // The timer already holds a little from the frames since the title settled. Had the 100 s
        // frame been counted, this would be far above 1.
        float before = Screen.signInTimer;
        Assert.True(before < 1f);
        // Brings the timer to 119.5 whatever it held before; the next frames make it 119.9 and
        // then 120.1. The failure is expected only in the frame after that, which finds the limit
        // passed.
        host.RunFrame(119.5f - before);
        host.RunFrame(0.4f);
        Assert.Null(Screen.failureMessage);
        host.RunFrame(0.2f);   // adds the last time
        Assert.Null(Screen.failureMessage);
        host.RunFrame();   // at 120 s
        Assert.NotNull(Screen.failureMessage);
        Assert.Equal("Unable to sign into game services!", NativeDialogs.Current!.Message);
        host.RunFrame();
        Assert.True(Screen.leaving);
    }

    [Fact]
    public void ASingle120SecondStallEndsTheWait()
    {
        Online();
        ChangeSettings(s => s with { SignIn = SignInOutcome.NeverAnswer });
        StartUp();
        RunUntilTitleSettled();
        // One frame as long as the whole wait is counted in full, and the following frame reports
        // the failure.
        host.RunFrame(120f);
        host.RunFrame();
        Assert.NotNull(Screen.failureMessage);
    }

    [Fact]
    public void WithTheSoundOffBothSceneSoundsAreGoneAndNothingPlaysOnLeaving()
    {
        store.SetFloat(PreferenceStore.SoundVolumeKey, 0f);
        Offline();
        StartUp();
        host.RunFrame();
        Assert.Null(SceneObject.Find(AppShell.LoadingSoundObject1));
        Assert.Null(SceneObject.Find(AppShell.LoadingSoundObject2));
        Assert.True(host.RunUntil(() => Screen.leaving, 600));
        Assert.False(Screen.startSound!.playing);
        Assert.False(Screen.flybySound!.valid);
    }

    [Fact]
    public void TheFlybyPlaysAtOnceAndTheStartSoundWhenLeavingBothKeptAcrossTheChange()
    {
        Offline();
        StartUp();
        host.RunFrame();
        // Both objects are fetched before the scene change, so that the same instances can be
        // checked for destruction afterwards.
        var flyby = SceneObject.Find(AppShell.LoadingSoundObject1)!;
        var start = SceneObject.Find(AppShell.LoadingSoundObject2)!;
        Assert.True(flyby.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(start.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(host.RunUntil(() => mainScreenBuilt > 0, 600));
        Assert.False(flyby.IsDestroyed);
        Assert.False(start.IsDestroyed);
        Assert.True(start.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(1f, start.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void EscapeDuringTheSignInWaitQuitsThroughTheFadeInOrder()
    {
        Online();
        // Without an answer the screen stays in its wait, so Escape arrives while the indicator is
        // up.
        ChangeSettings(s => s with { SignIn = SignInOutcome.NeverAnswer });
        StartUp();
        RunUntilTitleSettled();
        host.RunFrame();
        Assert.NotNull(ActivityIndicatorManager.myIndicator);
        // Gives the quit an unsaved change, so that a save of the career is due.
        PlayerCareer.xp += 10;
        PlayerCareer.changed = true;
        writes.Clear();

        host.Input.TapKey(Key.Escape);
        host.RunFrame();
        host.RunFrame();   // the key comes up in the second frame
        // at once: input locked, career saved, indicator hidden, dialog hooks off, the fade begun
        Assert.True(AppShell.quitting && AppShell.menuInputLocked);
        Assert.Equal(["Code1", "save"], writes);
        Assert.Null(ActivityIndicatorManager.myIndicator);
        Assert.NotNull(AppShell.quitFader);
        Assert.False(Application.QuitRequested);
        // The sleep setting is still the game's own here; it goes back to the system's only at the
        // shutdown, after the fade.
        Assert.Equal(Vexmoor.Engine.Screen.NeverSleep, Vexmoor.Engine.Screen.SleepTimeout);

        var fader = AppShell.quitFader;
        AppShell.QuitApplication();   // a second request changes nothing
        Assert.Same(fader, AppShell.quitFader);
        Assert.Equal(["Code1", "save"], writes);

        int frames = 0;
        while (!Application.QuitRequested && frames < 100)
        {
            // Checked before each frame, so a shutdown that ran ahead of the quit request would be
            // caught.
            Assert.False(AppShell.shutdownDone);
            host.RunFrame();
            frames++;
        }
        Assert.True(Application.QuitRequested);
        Assert.True(AppShell.shutdownDone);
        Assert.Equal(Vexmoor.Engine.Screen.SystemSetting, Vexmoor.Engine.Screen.SleepTimeout);
        Assert.Equal(0f, AudioListener.Volume);
        // At 60 frames a second the 0.3 s fade takes about 18 frames and four black ones follow,
        // so 20 is a lower bound with some room.
        Assert.True(frames >= 20, $"the fade took only {frames} frames");
        Assert.False(Screen.leaving);
        Assert.Equal(0, mainScreenBuilt);
    }
}
