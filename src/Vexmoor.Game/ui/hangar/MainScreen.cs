using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.UI;

/// <summary>
/// The hangar: shows one aircraft type at a time in the viewer, steps through the aircraft allowed by
/// the campaign year and the options, starts a sortie with an owned aircraft, unlocks a locked one
/// with a key, opens the detail and options screens and the game-services views, offers the campaign
/// fast-forward, shows the year news and help messages, and asks before quitting. Every way out flies
/// the buttons off, plays a closing slide and then loads the next scene directly.
/// </summary>
public sealed partial class MainScreen : Component
{
    public const string detailTexName = "blueprint";
    public const string initTexName = "initscreen_mobile";
    public const string titleTexName = "AndroidInit";
    public const string titleTexName2 = "AndroidInit2";
    public const string DirectionalLightName = "Directional light";
    public const float lockDurationDefault = 0.5f;
    public const float QuitDimmerTransparency = 0.4f;
    public const float ViewDimmerTransparency = 0.25f;

    /// <summary>Opacity of the black laid over the whole screen while the selected aircraft is locked.</summary>
    public const float LockedDimming = 0.4f;

    // Set up in the scene.
    public GuiSkin? customSkin;
    public Texture2D? ownedShadow;

    /// <summary>
    /// The edge shadow with the locked dimming already laid over it: one full-screen picture in place of two
    /// (none: the two are drawn one after the other).
    /// </summary>
    public Texture2D? lockedShadow;
    public Texture2D? startIcon, startIconHi;
    public Texture2D? detailIcon, detailIconHi;
    public Texture2D? leftIcon, leftIconHi;
    public Texture2D? rightIcon, rightIconHi;
    public Texture2D? optionsIcon, optionsIconHi;
    public Texture2D? lockIcon;
    public Texture2D? unlockIcon, unlockIconHi;
    public Texture2D? lockedIcon2;
    public Texture2D? levelIcon;
    public Texture2D? keyIcon;
    public Texture2D? starIcon, starEmptyIcon;
    public Texture2D? gradient;
    public Texture2D? gcLeaderboardIcon, gcLeaderboardIconHi;
    public Texture2D? gcAchievementsIcon, gcAchievementsIconHi;
    public Texture2D? forwardCampIcon, forwardCampIconHi;
    public Texture2D? whiteTexture;

    public FlyButton? startButton;
    public FlyButton? detailButton;
    public FlyButton? previousButton;
    public FlyButton? nextButton;
    public FlyButton? optionsButton;
    public FlyButton? lockedBadge;
    public GameServicesButton? leaderboardButton;
    public GameServicesButton? achievementsButton;
    public FlyButton? fastForwardButton;
    public GuiStyle? arrowStyle;
    public Rect bgRect;
    public Rect infoRect;
    public Rect infoTextRect;

    public int selectedIndex = -1;
    public AircraftType? selectedType;
    public bool available;
    public bool canUnlockWithKey;
    public bool selectionChanged;
    public string pendingAircraftId = "";
    public bool previousRequested;
    public bool nextRequested;
    public bool selectionLocked;
    public float lockTimer;
    public float lockDuration = lockDurationDefault;

    public bool buttonsOut = true;
    public bool buttonsIn;
    public bool ready;
    public int guiPasses;
    public bool firstSettlePending;
    public bool viewingHidesButtons;
    public bool leaving;
    public float leaveTimer = 1;
    public string? nextScene;
    public bool loadStarted;
    public bool showSpinnerOnLeave;
    public bool fadeMusicOnLeave;
    public bool startupMuted;

    public Texture2D? blueprintTexture;
    public Texture2D? titleTex;
    public Texture2D? titleTex2;
    public Texture2D? loadingPicture;
    public MenuScreenOpenSlide? openSlide;
    public MenuScreenCloseSlide? closeSlide;
    public PopupMessage? popup;
    public FlyButton? popupButton;
    public ModalDimmer? dimmer;
    public DialogBoxConfirmQuit? quitDialog;
    public Vexmoor.Career.FastForwardCampaignDialog? fastForwardDialog;
    public CalibrationNotice? calibrationNotice;

    public ObjectViewerCamera? viewer;
    public TiltControl? controlInput;
    public SceneObject? model;
    public SceneObject? oldModel;
    public SceneObject? directionalLight;
    public PlayerStatusPanel? statusPanel;
    public HelpMessages? helpMessages;
    public CenterTapDetector? centreTap;

    /// <summary>Held by the start, per-frame, GUI-pass, pause and focus handlers for their whole body.</summary>
    public static readonly Vexmoor.Career.SpinLock Lock = new();

    /// <summary>The year limit with which the aircraft list was last built.</summary>
    public static int listYear;

    protected override void OnCreate() => UseGuiLayout = false;

    protected override void OnStart() => Locked(StartScreen);

    protected override void OnUpdate() => Locked(Frame);

    protected override void OnGui() => Locked(DrawGui);

    protected override void OnPauseChanged(bool paused) => Locked(() =>
    {
        if (paused && SettledIn)
        {
            WriteSelection();
        }
    });

    protected override void OnFocusChanged(bool hasFocus) => Locked(() =>
    {
        if (hasFocus && SettledIn && AppShell.overlayPending)
        {
            CloseOverlay();
        }
    });

    /// <summary>The buttons are in and the first-settle work has run.</summary>
    private bool SettledIn => buttonsIn && !firstSettlePending;

    private static void Locked(Action body)
    {
        Lock.Enter();
        try
        {
            body();
        }
        finally
        {
            Lock.Exit();
        }
    }

    /// <summary>An overlay has gone (or never opened): input back, dimmer dropped, sound and music restored.</summary>
    private void CloseOverlay()
    {
        AppShell.CloseOverlayOnFocus(ref dimmer);
        if (!startupMuted)
        {
            MusicPlayer.SetFade(1);
        }
    }

    /// <summary>Back to the state at the start of a run.</summary>
    internal static void ResetShared() => listYear = 0;
}
