/*
 * Edits the player's settings in a menu scene, with the engine callbacks from start onwards run
 * under one lock. StartScreen reads the current values into working fields and copies them to the
 * orig fields for a later Cancel. Step pushes the working values into the PreferenceStore caches
 * every frame, writes them to the store when savePrefs asks for it, and moves the buttons. Leaving
 * takes two stages: FlyOutAllButtons starts the fly-out while the caller picks nextLevel, then
 * Step loads that scene once the buttons are gone or the timer has run out.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.UI;

/// <summary>
/// The options screen: three check boxes and four sliders over seven settings, the volumes, sensitivities
/// and rudder choice in force while the player drags; Accept or Escape write the settings, Cancel puts back
/// what was in force when the screen opened. When the network was reachable at start a Privacy button
/// leaves for the privacy page after saving.
/// </summary>
public sealed partial class OptionsScreen : Component
{
    public const string YearLimitText = "Show later aircraft than current year";
    public const string FullListText = "Show minor aircraft versions and skins";
    public const string RudderText = "Show rudder control buttons";
    public const string PitchText = "Pitch sensitivity";
    public const string RollText = "Roll sensitivity";
    public const string SoundText = "Sound volume";
    public const string MusicText = "Music volume";

    /// <summary>
    /// Static, so all instances of the screen share it and IsLocked needs no instance.
    /// </summary>
    private static readonly Vexmoor.Career.SpinLock screenLock = new();

    // set up in the scene
    public GuiSkin? customSkin;
    public Texture2D? bg;
    public Texture2D? acceptIcon;
    public Texture2D? acceptIconHi;
    public Texture2D? cancelIcon;
    public Texture2D? cancelIconHi;
    public Texture2D? sliderThumIcon;
    public Texture2D? sliderThumIconHi;
    public Texture2D? whiteTexture;
    public Texture2D? checkBoxIcon;
    public Texture2D? checkBoxIconHi;
    public Texture2D? privacyIcon;
    public Texture2D? privacyIconHi;

    public FlyButton? acceptButton;
    public FlyButton? cancelButton;
    public MenuCheckBox? gameYearLimitToggle;
    public MenuCheckBox? gameFullListToggle;
    public MenuSlider? soundVolumeSlider;
    public MenuSlider? musicVolumeSlider;
    public MenuSlider? gyroSensitivityPitchSlider;
    public MenuSlider? gyroSensitivityRollSlider;
    public FlyButton? privacyButton;
    public Rect bgRect;

    public bool showLoadingText;
    public bool buttonFlyOut;
    /// <summary>
    /// Upper bound on the wait for the fly-out. Step counts it down only while buttonFlyOut is set,
    /// and at zero or below it loads nextLevel even if a button is still on screen.
    /// </summary>
    public float flyOutTimer = MenuScreenFlow.FlyOutTime;
    public string? nextLevel;
    /// <summary>
    /// Set just before the load routine starts; from then on Step neither starts a second load nor
    /// moves the buttons.
    /// </summary>
    public bool loading;
    /// <summary>
    /// A request rather than a state: leaving with a save raises it, and _CheckSaveData clears it
    /// after writing.
    /// </summary>
    public bool savePrefs;

    public bool disableYearLimit;
    public bool displayFullList;
    public bool showRudder;
    public float pitchScale;
    public float rollScale;
    public float soundVolume;
    public float musicVolume;
    public bool shareReplay;

    /// <summary>
    /// Start values for _RestoreData. A new setting needs its own orig field, copied in
    /// StartScreen, or Cancel cannot undo it.
    /// </summary>
    public bool origDisableYearLimit;
    public bool origDisplayFullList;
    public bool origShowRudder;
    public float origPitchScale;
    public float origRollScale;
    public float origSoundVolume;
    public float origMusicVolume;
    public bool origShareReplay;

    public MenuCheckBox? showRudderToggle;
    public bool privacyButtonEnabled;
    /// <summary>
    /// _GotoPrivacyScreen turns this off, so that scene loads without the busy indicator.
    /// </summary>
    public bool showActivity = true;

    /// <summary>Whether the screen's lock is held (by a handler running now).</summary>
    public static bool IsLocked => screenLock.IsHeld;

    protected override void OnCreate() => UseGuiLayout = false;

    protected override void OnStart() => screenLock.Run(StartScreen);

    protected override void OnUpdate() => screenLock.Run(Step);

    protected override void OnGui() => screenLock.Run(DrawScreen);

    /// <summary>
    /// Does no work of its own; it only passes through the lock.
    /// </summary>
    protected override void OnPauseChanged(bool paused) => screenLock.Run(() => { });

    protected override void OnFocusChanged(bool hasFocus) => screenLock.Run(() =>
    {
        // CheckEnableButtons takes a dimmer by reference; this handler has none to offer and hands
        // over an empty local.
        ModalDimmer? none = null;
        MenuScreenFlow.CheckEnableButtons(hasFocus, ref none);
    });

    private void StartScreen()
    {
        MissionSession.UpdateOnlineFlag();
        MenuScreenFlow.BeginScreen();
        bgRect = ScreenLayout.GetScreenRect();

        acceptButton = new FlyButton(acceptIcon, acceptIconHi, AppShell.ButtonSize, AppShell.ButtonSize, TextAnchor.LowerRight,
            new Point2F(AppShell.RightButtonX, AppShell.BottomButtonY));
        cancelButton = new FlyButton(cancelIcon, cancelIconHi, AppShell.ButtonSize, AppShell.ButtonSize, TextAnchor.LowerLeft,
            new Point2F(AppShell.LeftButtonX, AppShell.BottomButtonY));
        acceptButton.FlyOnScreen();
        cancelButton.FlyOnScreen();

        // These two are read straight from the store, with any non-zero number counting as on. The
        // other six come from the static fields that _UpdateData writes back.
        disableYearLimit = PreferenceStore.GetInt(PreferenceStore.DisableYearLimitKey) != 0;
        displayFullList = PreferenceStore.GetInt(PreferenceStore.DisplayFullListKey) != 0;
        showRudder = PreferenceStore.showRudder;
        pitchScale = PreferenceStore.pitchSensitivity;
        rollScale = PreferenceStore.rollSensitivity;
        soundVolume = PreferenceStore.soundVolume;
        musicVolume = PreferenceStore.musicVolume;
        shareReplay = PreferenceStore.shareReplay;
        origDisableYearLimit = disableYearLimit;
        origDisplayFullList = displayFullList;
        origShowRudder = showRudder;
        origPitchScale = pitchScale;
        origRollScale = rollScale;
        origSoundVolume = soundVolume;
        origMusicVolume = musicVolume;
        origShareReplay = shareReplay;

        LayoutControls();

        privacyButton = new FlyButton(privacyIcon, privacyIconHi, AppShell.ButtonSize, AppShell.ButtonSize, TextAnchor.UpperRight,
            new Point2F(ScreenLayout.VirtualWidth, 0));
        // Sampled once: if the network comes or goes while the screen is open, the button stays as
        // decided here.
        privacyButtonEnabled = Application.InternetReachability != NetworkReachability.NotReachable;
        if (privacyButtonEnabled)
        {
            privacyButton.FlyOnScreen();
        }

        flyOutTimer = MenuScreenFlow.FlyOutTime;
        // The lock flag is static and outlives a scene, so a lock set by a fly-out such as
        // FlyOutAllButtons has to be lifted by the screen that follows.
        AppShell.UnlockMenuInput();
    }

    private void Step()
    {
        MissionSession.UpdateOnlineFlag();
        GameServices.Update();
        // FlyOutAllButtons sets both flags tested here, so a second Escape during the fly-out is
        // ignored. The test comes before _CheckSaveData, so Escape saves within the same frame.
        if (Input.GetKeyReleased(Key.Escape) && !buttonFlyOut && !AppShell.menuInputLocked)
        {
            _ReturnToLastScreen(true);
        }

        _UpdateData();
        // The fade works as a switch, not a level: 0 at or below the threshold, 1 above it.
        MusicPlayer.SetFade(musicVolume > MusicPlayer.Threshold ? 1f : 0f);
        _CheckSaveData();
        // Placed after _CheckSaveData so that the settings are stored before the scene load
        // starts. A running quit blocks the load.
        if (buttonFlyOut && !AppShell.quitting && !loading && (AllButtonsOffScreen() || flyOutTimer <= 0))
        {
            loading = true;
            if (showActivity)
            {
                ActivityIndicatorManager.Show();
            }

            StartRoutine(MenuScreenFlow.LoadLevel(nextLevel));
        }
        if (loading)
        {
            return;
        }

        acceptButton!.Update();
        cancelButton!.Update();
        if (privacyButtonEnabled)
        {
            privacyButton!.Update();
        }

        if (buttonFlyOut)
        {
            flyOutTimer = MenuScreenFlow.CountDown(flyOutTimer);
        }
    }

    /// <summary>Leaves for the return scene; with <paramref name="SavePref"/> false the start values are put back first.</summary>
    public void _ReturnToLastScreen(bool SavePref)
    {
        FlyOutAllButtons();
        // Without a return scene the main screen is used.
        nextLevel = string.IsNullOrEmpty(AppShell.ReturnScreenLevel) ? AppShell.MainScreenLevel : AppShell.ReturnScreenLevel;
        savePrefs = SavePref;
        if (!SavePref)
        {
            _RestoreData();
        }
    }

    public void _GotoPrivacyScreen()
    {
        FlyOutAllButtons();
        nextLevel = AppShell.PrivacyScreenLevel;
        // Only raises the request; Step writes the settings before it can start the load.
        savePrefs = true;
        showActivity = false;
    }

    /// <summary>The settings with a cache follow the controls.</summary>
    public void _UpdateData()
    {
        // Running every frame makes a drag take effect at once. If the sound opened at 0.8 and is
        // dragged to 0.3, the cache follows to 0.3; Accept then stores 0.3, while Cancel brings
        // 0.8 back. The year limit and full list settings are not mirrored here and go out only
        // through _CheckSaveData.
        PreferenceStore.soundVolume = soundVolume;
        PreferenceStore.musicVolume = musicVolume;
        PreferenceStore.pitchSensitivity = pitchScale;
        PreferenceStore.rollSensitivity = rollScale;
        PreferenceStore.showRudder = showRudder;
        PreferenceStore.shareReplay = shareReplay;
    }

    /// <summary>When asked: the eight settings written and the store flushed, once.</summary>
    public void _CheckSaveData()
    {
        if (!savePrefs)
        {
            return;
        }

        PreferenceStore.SetFloat(PreferenceStore.SoundVolumeKey, soundVolume);
        PreferenceStore.SetFloat(PreferenceStore.MusicVolumeKey, musicVolume);
        PreferenceStore.SetFloat(PreferenceStore.SensitivityPitchKey, pitchScale);
        PreferenceStore.SetFloat(PreferenceStore.SensitivityRollKey, rollScale);
        PreferenceStore.SetBool(PreferenceStore.RudderKey, showRudder);
        PreferenceStore.SetBool(PreferenceStore.DisableYearLimitKey, disableYearLimit);
        PreferenceStore.SetBool(PreferenceStore.DisplayFullListKey, displayFullList);
        PreferenceStore.SetBool(PreferenceStore.ShareReplayKey, shareReplay);
        PreferenceStore.Save();
        // Without this, every remaining frame of the fly-out would write and flush again.
        savePrefs = false;
    }

    /// <summary>Every edited value back to its start value, and the caches with them.</summary>
    public void _RestoreData()
    {
        disableYearLimit = origDisableYearLimit;
        displayFullList = origDisplayFullList;
        showRudder = origShowRudder;
        pitchScale = origPitchScale;
        rollScale = origRollScale;
        soundVolume = origSoundVolume;
        musicVolume = origMusicVolume;
        shareReplay = origShareReplay;
        // Corrects the caches at once, so nothing reads a cancelled value before the next Step.
        _UpdateData();
    }

    public void FlyOutAllButtons()
    {
        acceptButton!.FlyOffScreen();
        cancelButton!.FlyOffScreen();
        if (privacyButtonEnabled)
        {
            privacyButton!.FlyOffScreen();
        }

        showLoadingText = true;
        buttonFlyOut = true;
        AppShell.LockMenuInput();
    }

    /// <summary>
    /// The optional privacy button is not consulted, so it does not hold up the load.
    /// </summary>
    public bool AllButtonsOffScreen() => acceptButton!.IsOffScreen() && cancelButton!.IsOffScreen();
}
