/*
 * Exercises the options scene through taps, drags and Escape, and checks what reaches the
 * preference store. Each test calls Open, which sets the network state, loads the scene and
 * empties the write log, so the log afterwards holds just what the screen wrote. Accept, Escape
 * and the privacy button store all eight keys and flush once, while cancel stores nothing and puts
 * the live settings back.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class OptionsScreenTests : ScreenTest
{
    /// <summary>
    /// The order matters: the tests compare it with the write log element by element.
    /// </summary>
    private static readonly string[] EightKeys =
    [
        "SoundVolume", "MusicVolume", "SensitivityPitch", "SensitivityRoll", "Rudder", "DisableYearLimit", "DisplayFullList", "ShareReplay",
    ];

    /// <summary>
    /// Looked up again at each use, because every test loads a new scene; use it only while the
    /// options scene is active.
    /// </summary>
    private static OptionsScreen Options => SceneObject.FindComponent<OptionsScreen>()!;

    private void Open(bool online = true)
    {
        if (online)
        {
            Online();
        }
        else
        {
            Offline();
        }

        // Accept, cancel and Escape go to this level, so it must be set before the screen is left.
        AppShell.ReturnScreenLevel = AppShell.MainScreenLevel;
        Assert.True(host.LoadScene(AppShell.OptionsScreenLevel));
        host.RunFrame();
        // Taps aim at the button's current rectangle, so it has to stop moving first.
        RunUntilSettled(Options.acceptButton!);
        writes.Clear();
    }

    [Fact]
    public void AcceptWritesAllEightKeysWithOneFlushAndLoadsTheReturnScene()
    {
        store.SetFloat("SensitivityPitch", 2.0f);
        store.SetInt("ShareReplay", 1);
        // The fixture has already loaded the settings, so values put into the store afterwards
        // need another load to be seen.
        PreferenceStore.LoadSettings();
        Open();
        Assert.Equal(1f, Options.gyroSensitivityPitchSlider!.normalizedValue);

        Tap(Options.gameYearLimitToggle!.checkBoxPos);
        Assert.True(Options.disableYearLimit);
        Tap(Options.acceptButton!.GetRect());

        // Keys the player did not touch are written too; the pitch of 2.0 and the replay flag come
        // back unchanged.
        Assert.Equal([.. EightKeys, "save"], writes);
        Assert.Equal(1, store.GetInt("DisableYearLimit"));
        Assert.Equal(2.0f, store.GetFloat("SensitivityPitch"));
        Assert.Equal(1, store.GetInt("ShareReplay"));
        Assert.True(AppShell.menuInputLocked);
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel));
        Assert.NotNull(ActivityIndicatorManager.myIndicator);
    }

    [Fact]
    public void EscapeSavesLikeAccept()
    {
        Open();
        Escape();
        host.RunFrame();
        Assert.Equal([.. EightKeys, "save"], writes);
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel));
    }

    [Fact]
    public void MusicSliderToZeroSilencesAtOnceAndCancelWritesNothingAndRestores()
    {
        float music = PreferenceStore.musicVolume;
        Open();
        var slider = Options.musicVolumeSlider!;
        var bar = slider.barInsidePos;
        float y = ScreenLayout.screenHeight - (bar.Y + bar.Height / 2);
        // Begins one pixel inside the bar to take hold of the slider, then drags 40 pixels past
        // its left end, where the value clamps to 0.
        host.Input.Touch(0, TouchPhase.Began, bar.X + 1, y);
        host.RunFrame();
        host.Input.Touch(0, TouchPhase.Moved, bar.X - 40, y);
        host.RunFrame();
        host.RunFrame();
        Assert.Equal(0f, Options.musicVolume);
        // The change is live before anything is accepted, which is why cancel has to restore the
        // volume and the rudder setting.
        Assert.Equal(0f, PreferenceStore.musicVolume);
        Assert.Equal(0f, MusicPlayer.currentVolume);
        host.Input.Touch(0, TouchPhase.Ended, bar.X - 40, y);
        host.RunFrame();

        Tap(Options.showRudderToggle!.checkBoxPos);
        Assert.True(PreferenceStore.showRudder);

        Tap(Options.cancelButton!.GetRect());
        Assert.Equal(music, PreferenceStore.musicVolume);
        Assert.False(PreferenceStore.showRudder);
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel));
        Assert.Empty(writes);
    }

    /// <summary>
    /// Whether the button exists is settled when the screen opens; a network that returns later
    /// does not bring it in.
    /// </summary>
    [Fact]
    public void OfflineAtStartThereIsNoPrivacyButtonEvenWhenTheNetworkReturns()
    {
        Open(online: false);
        Online();
        host.RunFrames(30);
        Assert.False(Options.privacyButtonEnabled);
        Assert.True(Options.privacyButton!.IsOffScreen() || !Options.privacyButton.IsMostlyOnScreen());
        Tap(Options.acceptButton!.GetRect());
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel));
    }

    [Fact]
    public void PrivacySavesAndLeavesWithoutTheBusyIndicator()
    {
        Open();
        Assert.True(Options.privacyButtonEnabled);
        // Open waits for the accept button only, so this one needs its own wait before the tap.
        RunUntilSettled(Options.privacyButton!);
        Tap(Options.privacyButton!.GetRect());
        Assert.Equal([.. EightKeys, "save"], writes);
        Assert.True(RunUntilLoaded(AppShell.PrivacyScreenLevel));
        Assert.Null(ActivityIndicatorManager.myIndicator);
    }
}
