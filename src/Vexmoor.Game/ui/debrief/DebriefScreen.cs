/*
 * Holds the debriefing's state and does its one-time work at the start. StartScreen builds the
 * buttons, notes the key count, credits the mission through ScoreMission if debriefDone is not yet
 * set, and then starts the timer that limits the wait for the upload. The fields set here, such as
 * starCount, showSuccess and the two texts, are what the stages later present. The report to the
 * achievements can be requested from several places, and sentAchievements lets one through per
 * screen.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

/// <summary>
/// The debriefing: once per mission it scores the finished sortie into the career (stars, experience, the
/// sortie, campaign progress), reports it to the achievements and high scores and saves the career with a
/// cloud upload; then, once the upload is done or 5 s have passed, it presents the result (picture, stars,
/// texts, the mission log on request) and leaves for the main screen.
/// </summary>
public sealed partial class DebriefScreen : LockedScreen<DebriefScreen>
{
    /// <summary>
    /// Seconds between the fills of neighbouring stars; it also sets how long the stage after them
    /// waits.
    /// </summary>
    public const float starDelay = 0.3f;
    public const int SaveWaitSeconds = 5;
    public const int MaxStars = 5;
    public const int ScorePerStar = 100;

    // set up in the scene
    public GuiSkin? customSkin;
    public Texture2D? bg;
    public Texture2D? bg_red;
    public Texture2D? acceptIcon;
    public Texture2D? acceptIconHi;
    public Texture2D? detailIcon;
    public Texture2D? detailIconHi;
    public Texture2D? returnIcon;
    public Texture2D? returnIconHi;
    public Texture2D? gcLeaderboardIcon;
    public Texture2D? gcLeaderboardIconHi;
    public Texture2D? gcAchievementsIcon;
    public Texture2D? gcAchievementsIconHi;
    public Texture2D? successTex;
    public Texture2D? failedTex;
    public Texture2D? bigStarTex;
    public Texture2D? bigStarEmptyTex;
    public Texture2D? whiteTexture;

    public FlyButton? acceptButton;
    public FlyButton? detailButton;
    public GameServicesButton? leaderboardButton;
    public GameServicesButton? achievementsButton;
    public Rect bgRect;
    public bool showLoadingText;
    public bool buttonFlyOut;
    public float flyOutTimer = MenuScreenFlow.FlyOutTime;
    public string? nextLevel;
    public bool loading;
    /// <summary>
    /// Set by StartView; until then the stages stand still and presses of the buttons are ignored.
    /// </summary>
    public bool viewStarted;
    public int startFrameCounter;
    public bool doDelayedLoading;
    public Vexmoor.Mission.Mission? mission;
    public bool promoted;
    public bool yearAdvanced;
    /// <summary>
    /// Key count before crediting; BuildResultTexts subtracts it from the later count to get
    /// keysEarned.
    /// </summary>
    public int keysBefore;
    public int keysEarned;
    public int starCount;
    public string? debriefText1;
    public string? debriefText2;
    public bool showDetailLog;
    public string? logText;
    /// <summary>
    /// Null once the opening fade has finished, was skipped or the screen is leaving; stage 0 and
    /// DelayedStart wait for that.
    /// </summary>
    public MenuScreenOpenFader? openFader;
    public bool showSuccess;
    public MenuSlidingImage? slidingImage1;
    public MenuSlidingTextBox? slidingText1;
    public MenuSlidingTextBox? slidingText2;
    public MenuSlidingTextBox? slidingTextLog;
    public DebriefStar[]? stars;
    /// <summary>
    /// Rises from 0 to 4: picture, stars, texts and buttons are made on leaving stages 0, 1, 2 and
    /// 3, and 4 is the resting state.
    /// </summary>
    public int debriefStage;
    public float starTimer;
    /// <summary>
    /// Set by _Skip and not cleared, so the remaining stages pass their waits and use zero delays.
    /// </summary>
    public bool tapToSkip;
    public bool sentAchievements;
    public ModalDimmer? dimmer;
    public bool showSavingText;
    public CooldownTimer? saveWaitTimer;

    /// <summary>Stars of a score: one per 100 points, at most five, and at least one with a kill.</summary>
    public static int StarsFor(int score, int kills)
    {
        // Integer division drops the rest: 250 gives 2, 900 gives 9 and is cut to 5, and -150 is
        // raised to 0. A score of 99 gives 0, which one kill lifts to 1.
        int stars = System.Math.Clamp(score / ScorePerStar, 0, MaxStars);
        return kills > 0 && stars == 0 ? 1 : stars;
    }

    protected override void StartScreen()
    {
        MissionSession.UpdateOnlineFlag();
        doDelayedLoading = true;
        showSavingText = true;
        mission = MissionSession.currentMission;

        MusicPlayer.SetFade(0f);
        MenuScreenFlow.BeginScreen();
        if (whiteTexture != null)
        {
            AppShell.whiteTexture = whiteTexture;
        }

        bgRect = ScreenLayout.GetScreenRect();

        float size = AppShell.ButtonSize;
        acceptButton = new FlyButton(acceptIcon, acceptIconHi, size, size, TextAnchor.LowerRight, new Point2F(AppShell.RightButtonX, AppShell.BottomButtonY));
        detailButton = new FlyButton(detailIcon, detailIconHi, size, size, TextAnchor.LowerLeft, new Point2F(AppShell.LeftButtonX, AppShell.BottomButtonY));
        leaderboardButton = new GameServicesButton(gcLeaderboardIcon, gcLeaderboardIconHi, size, size, TextAnchor.UpperRight, new Point2F(416, 0));
        achievementsButton = new GameServicesButton(gcAchievementsIcon, gcAchievementsIconHi, size, size, TextAnchor.UpperRight, new Point2F(ScreenLayout.VirtualWidth, 0));
        achievementsButton.SetShowAchievements(true);

        // Must be read before ScoreMission, or keys gained by the crediting would be missing from
        // keysEarned.
        keysBefore = PlayerCareer.keys;
        flyOutTimer = MenuScreenFlow.FlyOutTime;
        // Lifts the lock that FlyOutAllButtons sets on leaving; with it in place Step would ignore
        // escape and touches.
        AppShell.UnlockMenuInput();
        AppShell.ReturnScreenLevel = AppShell.DebriefScreenLevel;
        keysEarned = 0;

        // debriefDone lives on the mission, not on the screen, so opening the debriefing again for
        // the same mission does not credit it twice.
        if (mission != null && !mission.debriefDone)
        {
            ScoreMission(mission);
        }

        DebriefStar.FindStarSound();
        openFader = new MenuScreenOpenFader();
        debriefStage = 0;
        saveWaitTimer = new CooldownTimer();
        // Started after the save has been requested, so the 5 s are not used up by the scoring
        // above.
        saveWaitTimer.Start(SaveWaitSeconds);
    }

    /// <summary>The one crediting of a finished mission to the career, the campaign and the reports, then the save with an upload.</summary>
    private void ScoreMission(Vexmoor.Mission.Mission m)
    {
        // Comes first because the campaign progress and showSuccess are derived from it.
        starCount = StarsFor(m.score, m.kills);
        promoted = PlayerCareer.AddXp(m.score);
        PlayerCareer.RecordSortie(m.playerLost, m.kills, m.flightTime);
        if (m.campaignEra)
        {
            yearAdvanced = PlayerCareer.AddCampaignProgress(starCount);
        }

        _UpdateAchivements();
        m.debriefDone = true;
        showSuccess = starCount > 0;
        // Follows the crediting, since the texts quote the new level, campaign year and key count;
        // the save comes last to include all changes to the career.
        BuildResultTexts();
        AppShell.SaveCareer(true);
    }

    public void _UpdateAchivements()
    {
        // Stage 3 and the exit call this too, so a mission that skipped ScoreMission is still
        // reported; with no mission there is nothing to send.
        if (sentAchievements || mission == null)
        {
            return;
        }

        AchievementTracker.ReportMissionResult(new MissionResult(mission.score, mission.airKills, mission.groundKills, mission.playerAircraftType));
        sentAchievements = true;
    }

    /// <summary>
    /// The dimmer goes by reference so that the shared helper can change this screen's field
    /// itself.
    /// </summary>
    public override void _CheckEnableButtons(bool active) => MenuScreenFlow.CheckEnableButtons(active, ref dimmer);

    public void DelayedStart()
    {
        // Cleared first, as Step calls this whenever the flag is set and the screen is at rest.
        doDelayedLoading = false;
        Resources.UnloadUnused();
        Screen.SleepTimeout = Screen.SystemSetting;
    }
}
