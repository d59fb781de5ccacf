/*
 * Sets up the hangar when its scene starts: buttons and keys, tilt input, viewer, aircraft list,
 * first model, opening slide and first pop-up. StartScreen runs the steps in an order that
 * matters, since the keys need the buttons, the selection needs the filtered list, and the camera
 * and light need the model. StartOpeningSlide consumes the MissionSession flags telling how the
 * screen was reached, so StartScreen reads them beforehand. The view starts frozen and the
 * selection locked, and FirstSettle later completes the work.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

public sealed partial class MainScreen
{
    private void StartScreen()
    {
        // Read before StartOpeningSlide, which resets backFromDebrief.
        startupMuted = MissionSession.backFromDebrief;
        if (startupMuted)
        {
            AudioListener.Volume = 0;
        }

        Screen.SleepTimeout = Screen.NeverSleep;
        ActivityIndicatorManager.Show();
        MissionSession.UpdateOnlineFlag();
        firstSettlePending = true;
        MenuScreenFlow.BeginScreen();
        if (whiteTexture != null)
        {
            AppShell.whiteTexture = whiteTexture;
        }

        directionalLight = SceneObject.Find(DirectionalLightName);
        bgRect = new Rect(0, 0, ScreenLayout.screenWidth, ScreenLayout.screenHeight);

        CreateButtons();
        // Bind dereferences the buttons, so they must exist by now.
        BindKeys();
        ComputeInfoRects();
        statusPanel = new PlayerStatusPanel(whiteTexture, levelIcon, keyIcon, starIcon, starEmptyIcon, false, gradient);
        buttonsOut = true;

        MissionSession.currentFlightEngine = null;
        MissionSession.inMission = false;
        MissionSession.paused = true;
        leaveTimer = 1;

        controlInput = new TiltControl();
        controlInput.Begin();
        controlInput.SetSensitivity(PreferenceStore.rollSensitivity, PreferenceStore.pitchSensitivity);
        // Stays null when there is no main camera or it lacks the component; the uses below check
        // for that.
        viewer = Camera.Main?.GetComponent<ObjectViewerCamera>();
        if (viewer != null)
        {
            viewer.SetControlInput(controlInput);
            // While frozen, UpdateView returns at once, so the camera keeps the place
            // SetCameraPosition gives it below.
            viewer.viewFrozen = true;
        }

        BuildAircraftList();
        // The remembered index may be filtered out by the year or the options, so it is snapped to
        // the list just built.
        selectedIndex = AircraftRegistry.SnapToFiltered(PreferenceStore.selectedAircraftIndex);
        LoadSelectedModel();
        available = PlayerCareer.IsAircraftAvailable(selectedType);
        if (viewer != null)
        {
            // Also sets up a viewer whose own OnStart has not run yet, giving it a distance. It
            // turns the camera, so it has to precede SetCameraPosition, which aims it at the
            // model.
            viewer.ResetView();
            // Holds the turntable motion until FirstSettle sets the flag from available.
            viewer.lockedView = true;
        }
        SetCameraPosition(false, false);
        SetDirectionalLight();

        selectionLocked = true;
        lockTimer = 0;
        helpMessages = new HelpMessages();
        centreTap = new CenterTapDetector();

        // Copied now because StartOpeningSlide clears the flag, and the choice of help message
        // below still depends on it.
        bool firstEntry = MissionSession.firstMainScreenEntry;
        StartOpeningSlide();
        lockedBadge!.SnapOnScreen();
        AppShell.ReturnScreenLevel = AppShell.MainScreenLevel;

        // Year news goes first; help messages are considered only if it produced no pop-up.
        if (PlayerCareer.campaignYear != PreferenceStore.lastCampaignMessage)
        {
            ShowYearNews(PlayerCareer.campaignYear);
        }

        if (popup == null)
        {
            if (firstEntry)
            {
                popup = helpMessages.CheckHelpMessage2();
                if (popup != null)
                {
                    // Ties this message to the fast-forward button; the other pop-ups here leave
                    // popupButton alone.
                    popupButton = fastForwardButton;
                }
                else
                {
                    popup = helpMessages.CheckHelpMessage3();
                }
            }
            else
            {
                popup = helpMessages.CheckHelpMessage3();
            }
        }
    }

    /// <summary>
    /// Picks the slide by the way in: the start picture on the first entry, the debrief picture
    /// after a mission, otherwise the blueprint. The first two clear their flag, so the next visit
    /// takes another branch.
    /// </summary>
    private void StartOpeningSlide()
    {
        if (MissionSession.firstMainScreenEntry)
        {
            openSlide = new MenuScreenOpenSlide(Resources.Load<Texture2D>(initTexName));
            titleTex = Resources.Load<Texture2D>(titleTexName);
            titleTex2 = Resources.Load<Texture2D>(titleTexName2);
            MissionSession.firstMainScreenEntry = false;
            // This sound plays at the player's volume until FirstSettle silences and destroys it.
            var flyby = SceneObject.Find(AppShell.LoadingSoundObject1)?.GetComponent<AudioSource>();
            if (flyby != null)
            {
                flyby.Volume = PreferenceStore.soundVolume;
            }

            MusicPlayer.SetFade(0);
        }
        else if (MissionSession.backFromDebrief)
        {
            openSlide = new MenuScreenOpenSlide(MissionSession.debriefPicture);
            // Drops the session's reference now that the slide has the picture.
            MissionSession.debriefPicture = null;
            MissionSession.backFromDebrief = false;
            MusicPlayer.SetFade(0);
        }
        else
        {
            blueprintTexture = Resources.Load<Texture2D>(detailTexName);
            openSlide = new MenuScreenOpenSlide(blueprintTexture);
            // The only branch that can start with music up, and only when its volume is above the
            // threshold.
            MusicPlayer.SetFade(PreferenceStore.musicVolume > MusicPlayer.Threshold ? 1 : 0);
        }
    }

    private void CreateButtons()
    {
        startButton = new FlyButton(startIcon, startIconHi, 64, 64, TextAnchor.LowerRight, new Point2F(470, 315));
        detailButton = new FlyButton(detailIcon, detailIconHi, 64, 64, TextAnchor.LowerLeft, new Point2F(10, 315));
        previousButton = new FlyButton(leftIcon, leftIconHi, 64, 64, TextAnchor.MiddleLeft, new Point2F(0, 160));
        // Takes the layout's right edge instead of a fixed x like its neighbours.
        nextButton = new FlyButton(rightIcon, rightIconHi, 64, 64, TextAnchor.MiddleRight, new Point2F(ScreenLayout.GetRightEdge(), 160));
        optionsButton = new FlyButton(optionsIcon, optionsIconHi, 64, 64, TextAnchor.UpperRight, new Point2F(480, 0));
        lockedBadge = new FlyButton(lockedIcon2, null, 64, 64, TextAnchor.MiddleCenter, new Point2F(240, 160));
        // The x positions 352, 416 and 480 of this, the achievements and the options button step
        // by 64, the button width, so the three sit side by side.
        leaderboardButton = new GameServicesButton(gcLeaderboardIcon, gcLeaderboardIconHi, 64, 64, TextAnchor.UpperRight, new Point2F(352, 0));
        achievementsButton = new GameServicesButton(gcAchievementsIcon, gcAchievementsIconHi, 64, 64, TextAnchor.UpperRight, new Point2F(416, 0));
        achievementsButton.SetShowAchievements(true);
        fastForwardButton = new FlyButton(forwardCampIcon, forwardCampIconHi, 32, 32, TextAnchor.MiddleLeft, new Point2F(170, 21));
    }

    /// <summary>Z and X (or the D-pad) press the arrows and Space (or A) the start button, as a finger would.</summary>
    private void BindKeys()
    {
        Bind(previousButton!, HostButton.Z, HostButton.GamepadDPadLeft);
        Bind(nextButton!, HostButton.X, HostButton.GamepadDPadRight);
        Bind(startButton!, HostButton.Space, HostButton.GamepadA);
    }

    private void Bind(FlyButton button, params HostButton[] keys)
    {
        // A name already set is kept; otherwise it is made from the whole key list.
        button.keyName ??= KeyLegend.NameOf(keys);
        foreach (var key in keys)
        {
            TouchBindings.Bind(this, key, button.KeyFingerRect, button.IsArriving);
        }
    }

    /// <summary>
    /// RefreshAfterCloudChange calls this again after ScreenLayout.Init, because the scaled
    /// rectangles depend on the layout.
    /// </summary>
    private void ComputeInfoRects()
    {
        infoRect = ScreenLayout.ScaleRect(new Rect(10, 235, 460, 80));
        infoTextRect = ScreenLayout.ScaleRect(new Rect(75, 255, 331, 60));
    }
}
