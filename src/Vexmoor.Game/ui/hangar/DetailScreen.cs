/*
 * Shows the data of one aircraft picked from the filtered registry list and lets the player step
 * to its neighbours, unlock it, fly it or go back. StartScreen builds the list, the selection and
 * the widgets, which Step and the button methods then use without null checks. Leaving takes
 * several frames: FlyOutAllButtons raises buttonFlyOut, Step waits for the buttons or the timer,
 * then saves and loads nextLevel. The shown index goes to PreferenceStore as soon as it changes,
 * while the aircraft's id waits for SaveSelectedAircraft on a pause or on leaving.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

/// <summary>
/// The detail screen: the data sheet of one aircraft of the hangar's selection list, stepped through
/// with two arrows; the shown aircraft can be unlocked with a key or flown (its mission scene loaded in the
/// background behind the closing slide), or the player goes back to the main screen.
/// </summary>
public sealed partial class DetailScreen : LockedScreen<DetailScreen>
{
    // set up in the scene
    public GuiSkin? customSkin;
    public Texture2D? bg;
    public Texture2D? startIcon;
    public Texture2D? startIconHi;
    public Texture2D? backIcon;
    public Texture2D? backIconHi;
    public Texture2D? lockIcon;
    public Texture2D? unlockIcon;
    public Texture2D? unlockIconHi;
    public Texture2D? leftIcon;
    public Texture2D? leftIconHi;
    public Texture2D? rightIcon;
    public Texture2D? rightIconHi;
    public Texture2D? whiteTexture;
    public Texture2D? levelIcon;
    public Texture2D? keyIcon;

    public FlyButton? startButton;
    public FlyButton? backButton;
    public FlyButton? previousButton;
    public FlyButton? nextButton;
    public Rect bgRect;
    public Rect infoRect;
    public Rect infoRect1;
    public Rect infoRect2;
    public bool showLoadingText;
    public bool buttonFlyOut;
    /// <summary>
    /// Upper bound on the wait for the fly-out; Step counts it down and also uses it as the music's
    /// fade level on the way to a sortie.
    /// </summary>
    public float flyOutTimer = MenuScreenFlow.FlyOutTime;
    public string? nextLevel;
    /// <summary>
    /// Set when the scene load starts and not cleared here, so the load is started once and the
    /// widgets stop updating.
    /// </summary>
    public bool loading;
    public bool selectionChanged;
    /// <summary>
    /// Index into the aircraft registry, not a position in the filtered list; -1 means nothing is
    /// selected.
    /// </summary>
    public int selectedIndex = -1;
    public AircraftType? selectedType;
    /// <summary>
    /// Held apart from selectedType because StartSortie clears that field before Step gets to save
    /// the selection.
    /// </summary>
    public string? changedAircraftId;
    public bool aircraftAvailable;
    public GuiStyle? arrowStyle;
    public bool doDelayedLoading;
    public bool fadeMusicOnLeave;
    public PlayerStatusPanel? statusPanel;
    public MenuScreenCloseSlide? closeSlide;
    public PopupMessage? popup;
    public CalibrationNotice? calibrationNotice;

    /// <summary>A pause keeps the shown aircraft as the selected one.</summary>
    protected override void PauseChanged() => SaveSelectedAircraft();

    /// <summary>The selection list's year: none with the year limit off, the campaign over or the top level; else the career year.</summary>
    public static int SelectionYearLimit() =>
        PreferenceStore.GetInt(PreferenceStore.DisableYearLimitKey) != 0 || CampaignManager.IsCampaignOver() || PlayerCareer.IsMaxLevel()
            ? -1
            : PlayerCareer.campaignYear;

    /// <summary>
    /// The order matters: the filtered list must exist before an index is snapped to it, and the
    /// buttons and status panel must exist before FlyOnAllButtons dereferences them.
    /// </summary>
    protected override void StartScreen()
    {
        MissionSession.UpdateOnlineFlag();
        doDelayedLoading = true;
        MenuScreenFlow.BeginScreen();
        bgRect = ScreenLayout.GetScreenRect();
        LayoutInfoRects();

        float size = AppShell.ButtonSize;
        startButton = new FlyButton(startIcon, startIconHi, size, size, TextAnchor.LowerRight, new Point2F(AppShell.RightButtonX, AppShell.BottomButtonY));
        backButton = new FlyButton(backIcon, backIconHi, size, size, TextAnchor.LowerLeft, new Point2F(AppShell.LeftButtonX, AppShell.BottomButtonY));
        previousButton = new FlyButton(leftIcon, leftIconHi, size, size, TextAnchor.MiddleLeft, new Point2F(0, 160));
        nextButton = new FlyButton(rightIcon, rightIconHi, size, size, TextAnchor.MiddleRight, new Point2F(ScreenLayout.GetRightEdge(), 160));

        AircraftRegistry.BuildFilteredList(SelectionYearLimit(), PreferenceStore.GetInt(PreferenceStore.DisplayFullListKey) != 0);
        statusPanel = new PlayerStatusPanel(whiteTexture, levelIcon, keyIcon, null, null, true, null);

        // The remembered aircraft may not be in the list under the current year limit, so its
        // index is snapped to the filtered list first.
        selectedIndex = AircraftRegistry.SnapToFiltered(PreferenceStore.selectedAircraftIndex);
        ApplySelection();
        // Read directly rather than through RefreshAvailability, which would also bounce two
        // buttons that have not flown on yet.
        aircraftAvailable = PlayerCareer.IsAircraftAvailable(selectedType);

        FlyOnAllButtons();
        flyOutTimer = MenuScreenFlow.FlyOutTime;
        AppShell.UnlockMenuInput();
        AppShell.ReturnScreenLevel = AppShell.DetailScreenLevel;
    }

    /// <summary>
    /// The two columns split the full box exactly: 65 + 147 = 212 is where the second begins, and
    /// 147 + 203 = 350 is the full width. Change the three together.
    /// </summary>
    public void LayoutInfoRects()
    {
        infoRect = ScreenLayout.ScaleRect(new Rect(65, 37, 350, 280));
        infoRect1 = ScreenLayout.ScaleRect(new Rect(65, 37, 147, 280));
        infoRect2 = ScreenLayout.ScaleRect(new Rect(212, 37, 203, 280));
    }

    protected override void Step(bool escape)
    {
        MissionSession.UpdateOnlineFlag();
        GameServices.Update();
        // Music and resource clean-up wait until the start button has come to rest; DelayedStart
        // clears the flag, so this happens once.
        if (doDelayedLoading && startButton!.IsSettled())
        {
            DelayedStart();
        }

        // With a popup open, Escape closes it and the screen stays; without one it starts the way
        // back. Once the buttons are flying out the key is ignored, so the chosen target can't be
        // replaced.
        if (escape && !buttonFlyOut)
        {
            if (popup != null)
            {
                popup.Close();
            }
            else
            {
                Leave(AppShell.MainScreenLevel);
            }
        }
        if (buttonFlyOut && !loading)
        {
            // Either condition is enough, so a button that doesn't report being off screen can't
            // hold up the load beyond the timer.
            if (AllButtonsOffScreen() || flyOutTimer <= 0)
            {
                loading = true;
                // Selection and career are saved before the load routine starts, while this
                // screen's state is still at hand.
                SaveSelectedAircraft();
                AppShell.SaveCareer(false);
                if (fadeMusicOnLeave)
                {
                    MusicPlayer.SetFade(0f);
                }

                ActivityIndicatorManager.Show();
                StartRoutine(MenuScreenFlow.LoadLevel(nextLevel));
            }
            else if (fadeMusicOnLeave)
            {
                // The remaining time serves as the level, so the music sinks with the timer and is
                // set to 0 when the load begins.
                MusicPlayer.SetFade(flyOutTimer);
            }
        }
        // Also taken in the frame that has just started the load, so nothing below moves after
        // that point.
        if (loading)
        {
            return;
        }

        if (popup != null && popup.Update())
        {
            popup = null;
        }

        startButton!.Update();
        backButton!.Update();
        previousButton!.Update();
        nextButton!.Update();
        statusPanel!.Tick();
        closeSlide?.Update(Time.DeltaTime);
        // Counted down after the test above, so a fly-out begun by Escape in this frame is first
        // tested with its full time.
        if (buttonFlyOut)
        {
            flyOutTimer = MenuScreenFlow.CountDown(flyOutTimer);
        }
    }

    /// <summary>
    /// Leaves fadeMusicOnLeave alone, so the music isn't faded on the way to the main screen.
    /// </summary>
    private void Leave(string scene)
    {
        FlyOutAllButtons();
        nextLevel = scene;
    }

    /// <summary>
    /// With -1 the former type and the stored index stay as they are.
    /// </summary>
    public void ApplySelection()
    {
        if (selectedIndex == -1)
        {
            return;
        }

        selectedType = AircraftRegistry.GetByIndex(selectedIndex);
        PreferenceStore.selectedAircraftIndex = selectedIndex;
    }

    /// <summary>
    /// An index equal to the current one ends here, so a step that finds no other aircraft neither
    /// bounces the buttons nor marks a change to save.
    /// </summary>
    public void SelectIndex(int index)
    {
        if (index == selectedIndex)
        {
            return;
        }

        selectedIndex = index;
        ApplySelection();
        RefreshAvailability();
        FlyInScrollButtons();
        // Read after ApplySelection has replaced the type. An index without a type leaves nothing
        // to save, and drops a change still pending from an earlier step.
        selectionChanged = selectedType != null;
        changedAircraftId = selectedType?.id;
    }

    public void SelectPrevious() => SelectIndex(AircraftRegistry.PreviousInFiltered(selectedIndex));

    public void SelectNext() => SelectIndex(AircraftRegistry.NextInFiltered(selectedIndex));

    public void RefreshAvailability()
    {
        if (selectedType == null)
        {
            aircraftAvailable = false;
            return;
        }
        aircraftAvailable = PlayerCareer.IsAircraftAvailable(selectedType);
        startButton!.Bounce();
        backButton!.Bounce();
    }

    /// <summary>"PlayerAircraft" written and flushed when the player stepped to another aircraft here.</summary>
    public void SaveSelectedAircraft()
    {
        // Opening the screen and leaving without a step writes nothing, because only SelectIndex
        // raises the flag.
        if (selectionChanged && !string.IsNullOrEmpty(changedAircraftId))
        {
            PreferenceStore.SetString(PreferenceStore.PlayerAircraftKey, changedAircraftId);
            PreferenceStore.Save();
        }
        selectionChanged = false;
        changedAircraftId = null;
    }

    /// <summary>
    /// Needs a selected type. The refresh comes last so that it reads the availability as it stands
    /// after the unlock.
    /// </summary>
    public void UnlockWithKey()
    {
        AppShell.UnlockAircraftWithKey(selectedType!.id);
        AchievementTracker.ReportAircraftUnlocked(selectedIndex);
        RefreshAvailability();
    }

    /// <summary>
    /// Must run while selectedType is still set, since the picture is chosen from it; the same
    /// picture is handed on through MissionSession.
    /// </summary>
    public void PrepareCloseSlide()
    {
        var picture = LoadingScreen.GetLoadingScreenTexture(selectedType);
        MissionSession.loadingPicture = picture;
        closeSlide = new MenuScreenCloseSlide(picture, true);
    }

    /// <summary>Off for a sortie in the shown aircraft: the close slide, the calibration notice, the mission scene, the music fading.</summary>
    public void StartSortie()
    {
        FlyOutAllButtons();
        PrepareCloseSlide();
        calibrationNotice = new CalibrationNotice();
        // Cleared only after the slide has taken its picture; the id to save survives in
        // changedAircraftId.
        selectedType = null;
        nextLevel = Vexmoor.Mission.Mission.PickSceneName();
        fadeMusicOnLeave = true;
        if (PreferenceStore.musicVolume <= 0)
        {
            MusicPlayer.DestroySource();
        }
    }

    public void FlyOnAllButtons()
    {
        startButton!.FlyOnScreen();
        backButton!.FlyOnScreen();
        previousButton!.FlyOnScreen();
        nextButton!.FlyOnScreen();
        statusPanel!.FlyOn();
    }

    /// <summary>
    /// Raising buttonFlyOut is what makes Step head for the load, so callers set nextLevel in the
    /// same call, before Step can test it.
    /// </summary>
    public void FlyOutAllButtons()
    {
        startButton!.FlyOffScreen();
        backButton!.FlyOffScreen();
        previousButton!.FlyOffScreen();
        nextButton!.FlyOffScreen();
        statusPanel!.FlyOff();
        showLoadingText = true;
        buttonFlyOut = true;
        AppShell.LockMenuInput();
    }

    public void FlyInScrollButtons()
    {
        // Snapped off first so that the arrows fly in from the edge again on each change of
        // aircraft, instead of staying at rest.
        previousButton!.SnapOffScreen();
        nextButton!.SnapOffScreen();
        previousButton.FlyOnScreen();
        nextButton.FlyOnScreen();
    }

    /// <summary>
    /// The status panel isn't asked, so its fly-off doesn't delay the load.
    /// </summary>
    public bool AllButtonsOffScreen() =>
        startButton!.IsOffScreen() && backButton!.IsOffScreen() && previousButton!.IsOffScreen() && nextButton!.IsOffScreen();

    /// <summary>The focus is back after an outside overlay: input unlocked, indicator hidden, music back, the loading band laid out again.</summary>
    public override void _CheckEnableButtons(bool active)
    {
        if (!active || !AppShell.overlayPending)
        {
            return;
        }

        // The shared routine takes a dimmer by reference; this screen has none, so an empty local
        // stands in for it.
        ModalDimmer? none = null;
        MenuScreenFlow.CheckEnableButtons(active, ref none);
        LoadingMessage.Invalidate();
    }

    public void DelayedStart()
    {
        doDelayedLoading = false;
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        Resources.UnloadUnused();
    }
}
