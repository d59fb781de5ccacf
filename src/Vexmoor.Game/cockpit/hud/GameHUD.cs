using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The in-flight head-up display of one sortie: a plain object that the sortie hub makes when the mission scene
/// starts and drives once per frame, per physics step, after each frame's updates and in the GUI pass. It owns
/// the radar, timer, target boxes, target director and damage bar and the weapon panels, draws the flight
/// readouts and the gun sight, turns the throttle, airbrake, rudder and weapon buttons into the player's
/// control-channel targets and fire commands, and runs the pause with its full-screen view.
/// </summary>
public sealed partial class GameHUD
{
    /// <summary>The side of the HUD's square buttons and of the panel rows, virtual units.</summary>
    public const float ButtonSize = 64f;

    /// <summary>The side of the rudder buttons, virtual units.</summary>
    public const float RudderButtonSize = 44.8f;

    /// <summary>Frames during which the pause button stays disabled after a toggle.</summary>
    public const int PauseLockFrames = 3;

    public const string PausedText = "Paused";

    /// <summary>Where <see cref="PausedText"/> shows while paused: a band across the bottom (virtual units).</summary>
    public static readonly Rect PausedArea = new(0, 300, 480, 20);

    public GameHUD_Radar radarDisplay;
    public GameHUD_Timer timerDisplay;
    public Texture2D? texBoxHUD;
    public Texture2D? texSightHUD;
    public FlyButton pauseButton;
    public FlyButton exitButton;
    public FlyButton throttleFastButton;
    public FlyButton throttleSlowButton;
    public FlyButton? rudderLeftButton;
    public FlyButton? rudderRightButton;
    public FlightEngine? flightEngine;
    public GameHUD_WeaponControl[]? weaponControls;
    public GameHUD_Target targetHUD;
    public GameHUD_TargetDirector directorHUD;
    public GameHUD_HealthBar healthBar;
    public AircraftObject? playerAircraft;
    public AircraftType? aircraftType;
    public FlightState? flightState;
    public ControlChannels? controls;
    public TouchStickView stickView;
    public Rect rectSpeed;
    public Rect rectAlt;
    public Rect rectMach;
    public Rect rectAGL;
    public Rect rectSight;
    public bool buttonsDisabled;
    public bool endMission;
    public FlyButton leftButton;
    public FlyButton rightButton;
    public FlashTimer pauseTimer;
    public Rect pausedRect;
    public int justPausedCount;
    public bool FullScreenMode;
    public bool hudReady;

    /// <summary>The rudder buttons were asked for when the HUD was made.</summary>
    private readonly bool showRudder;

    /// <summary>Lays out everything; every button starts off screen.</summary>
    public GameHUD()
    {
        flightEngine = MissionSession.currentFlightEngine;
        EnsureSpringParams();
        rectSpeed = ScreenLayout.ScaleRect(new Rect(102, 128, 64, 64));
        rectAlt = ScreenLayout.ScaleRect(new Rect(314, 128, 64, 64));
        rectMach = ScreenLayout.ScaleRect(new Rect(102, 144, 64, 64));
        rectAGL = ScreenLayout.ScaleRect(new Rect(314, 144, 64, 64));
        float sightW = ScreenLayout.ScaleX(16), sightH = ScreenLayout.ScaleY(16);
        rectSight = new Rect((ScreenLayout.screenWidth - sightW) * 0.5f, (ScreenLayout.screenHeight - sightH) * 0.5f, sightW, sightH);
        SetUpSharedState();

        radarDisplay = new GameHUD_Radar();
        timerDisplay = new GameHUD_Timer();
        targetHUD = new GameHUD_Target();
        directorHUD = new GameHUD_TargetDirector();
        healthBar = new GameHUD_HealthBar();
        texSightHUD = flightEngine?.HUD_SightTex;
        texBoxHUD = flightEngine?.HUD_BoxTex;
        stickView = new TouchStickView();

        showRudder = PreferenceStore.showRudder;
        float s = ButtonSide();
        var fe = flightEngine;
        throttleFastButton = new FlyButton(fe?.HUD_FastTex, fe?.HUD_FastTexHi, s, s, TextAnchor.LowerLeft,
            new Point2F(0, showRudder ? 129.7f : 157.5f));
        throttleSlowButton = new FlyButton(fe?.HUD_SlowTex, fe?.HUD_SlowTexHi, s, s, TextAnchor.UpperLeft,
            new Point2F(0, showRudder ? 132.2f : 162.5f));
        pauseButton = new FlyButton(fe?.HUD_PauseTex, fe?.HUD_PauseTexHi, s, s, TextAnchor.UpperLeft, new Point2F(0, 0));
        exitButton = new FlyButton(fe?.HUD_ExitTex, fe?.HUD_ExitTexHi, s, s, TextAnchor.UpperRight, new Point2F(480, 0));
        leftButton = new FlyButton(fe?.HUD_leftIcon, fe?.HUD_leftIconHi, s, s, TextAnchor.MiddleLeft, new Point2F(0, 160));
        rightButton = new FlyButton(fe?.HUD_rightIcon, fe?.HUD_rightIconHi, s, s, TextAnchor.MiddleRight,
            new Point2F(ScreenLayout.GetRightEdge(), 160));
        if (showRudder)
        {
            rudderLeftButton = new FlyButton(fe?.HUD_RudderLeftTex, fe?.HUD_RudderLeftTexHi, RudderButtonSize, RudderButtonSize,
                TextAnchor.MiddleRight, new Point2F(44.8f, 223.6f));
            rudderRightButton = new FlyButton(fe?.HUD_RudderRightTex, fe?.HUD_RudderRightTexHi, RudderButtonSize, RudderButtonSize,
                TextAnchor.MiddleLeft, new Point2F(47.3f, 223.6f));
        }
        pausedRect = ScreenLayout.ScaleRect(PausedArea);
        pauseTimer = new FlashTimer(0.5f);
        hudReady = false;
        BindKeys();
    }

    /// <summary>
    /// A sortie entered without a menu screen before it (no spring parameters installed) would leave every button
    /// motionless off screen; the HUD then installs the menu screens' parameters itself.
    /// </summary>
    private static void EnsureSpringParams()
    {
        if (AppShell.defaultSpringParams.Equals(default(SpringParams)))
        {
            AppShell.SetDefaultSpringParams(36, 7.2f, 1300, 1, 10);
        }
    }

    /// <summary>
    /// The side of the buttons and panel rows: 64 virtual units, less on a screen relatively taller than the
    /// canvas so that they keep their pixel shape.
    /// </summary>
    public static float ButtonSide()
    {
        float sx = ScreenLayout.ScaleX(1), sy = ScreenLayout.ScaleY(1);
        return sx < sy ? ButtonSize * sx / sy : ButtonSize;
    }

    /// <summary>The scene is paused.</summary>
    private static bool Paused => MissionSession.paused;

    /// <summary>Binds the player's aircraft, builds its weapon panels and flies the flight buttons on.</summary>
    public void SetPlayerObject(SceneObject? PlayerObject)
    {
        if (PlayerObject?.GetComponent<AircraftObject>() is { } aircraft)
        {
            playerAircraft = aircraft;
            flightState = aircraft.flightState;
            controls = aircraft.controls;
            aircraftType = aircraft.aircraftType;
            weaponControls = BuildWeaponControls(aircraft);
            BindPanelKeys();
        }
        FlyOnAllButtons();
        justPausedCount = 0;
    }

    public void UpdateFrame()
    {
        if (!hudReady)
        {
            return;
        }

        float dt = AppShell.GetClampedDeltaTime();
        radarDisplay.UpdateFrame();
        timerDisplay.UpdateFrame();
        healthBar.UpdateFrame();
        throttleFastButton.Update();
        throttleSlowButton.Update();
        rudderLeftButton?.Update();
        rudderRightButton?.Update();
        pauseButton.Update();
        leftButton.Update();
        rightButton.Update();
        exitButton.Update();
        directorHUD.UpdateFrame();
        stickView.UpdateFrame();
        flashTimer.Update(dt);
        if (Paused)
        {
            pauseTimer.Update(dt);
        }

        if (justPausedCount > 0)
        {
            justPausedCount--;
        }
    }

    public void UpdatePhysics()
    {
        if (!hudReady || weaponControls == null)
        {
            return;
        }

        foreach (var panel in weaponControls)
        {
            panel.UpdatePhysics();
        }
    }

    public void UpdateLate() => UpdateLate(ScreenProjection.OfMainCamera());

    /// <summary>The late step of every part, the markers projected through the view (none: nothing is on screen).</summary>
    public void UpdateLate(ScreenProjection? view)
    {
        if (playerAircraft == null || !playerAircraft.isSetUp)
        {
            return;
        }

        hudReady = true;
        flightState ??= playerAircraft.flightState;
        controls ??= playerAircraft.controls;
        radarDisplay.UpdateLate();
        targetHUD.UpdateLate(view);
        directorHUD.UpdateLate(view);
        if (weaponControls == null)
        {
            return;
        }

        foreach (var panel in weaponControls)
        {
            panel.UpdateLate();
        }
    }

    public void AircraftRemoved(AircraftObject? RemovedAircraft)
    {
        if (weaponControls == null)
        {
            return;
        }

        foreach (var panel in weaponControls)
        {
            panel.AircraftRemoved(RemovedAircraft);
        }
    }

    public void GroundObjectRemoved(GroundObject? RemovedGroundObject)
    {
        if (weaponControls == null)
        {
            return;
        }

        foreach (var panel in weaponControls)
        {
            panel.GroundObjectRemoved(RemovedGroundObject);
        }
    }

    public void PlayerHit(float Percent) => healthBar.PlayerHit(Percent);

    /// <summary>The first panel whose missile has a seeker the cockpit can hear, else none.</summary>
    public GameHUD_WeaponControl? GetSeekerWeaponControl() =>
        weaponControls?.FirstOrDefault(p => p.isSeekerMissile());

    /// <summary>Disables and flies off every button: the mission is complete or the player lost.</summary>
    public void EndMission()
    {
        buttonsDisabled = true;
        endMission = true;
        FlyOutAllButtons();
    }
}
