using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine : Component
{
    /// <summary>Names of the HUD texture fields that the scene content fills, in declaration order.</summary>
    public static readonly string[] HudTextureNames =
    [
        "HUD_RadarTex", "HUD_RadarSweepTex", "HUD_RadarBlipTex", "HUD_RadarMissileBlipTex", "HUD_BoxTex", "HUD_SightTex",
        "HUD_FastTex", "HUD_FastTexHi", "HUD_SlowTex", "HUD_SlowTexHi", "HUD_PauseTex", "HUD_PauseTexHi", "HUD_PlayTex",
        "HUD_PlayTexHi", "HUD_WeaponGunTex", "HUD_WeaponGunTexHi", "HUD_WeaponRocketTex", "HUD_WeaponRocketTexHi",
        "HUD_WeaponSRMTex", "HUD_WeaponSRMTexHi", "HUD_WeaponMRMTex", "HUD_WeaponMRMTexHi", "HUD_WeaponAntiRadarTex",
        "HUD_WeaponAntiRadarTexHi", "HUD_WeaponEOTex", "HUD_WeaponEOTexHi", "HUD_WeaponDecoyTex", "HUD_WeaponDecoyTexHi",
        "HUD_Shadow", "HUD_WhiteTexture", "HUD_TargetRadarTex", "HUD_TargetSRMSeekerTex", "HUD_TargetMRMSeekerTex",
        "HUD_TargetAntiRadarSeekerTex", "HUD_TargetEOSeekerTex", "HUD_TargetRocketCCIPTex", "HUD_TargetLCOSTex",
        "HUD_DirectorTex", "HUD_MissileTex", "HUD_DirectorMissileTex", "HUD_DirectorGunFireTex", "HUD_leftIcon",
        "HUD_leftIconHi", "HUD_rightIcon", "HUD_rightIconHi", "HUD_DirectorGroundTex", "HUD_ExitTex", "HUD_ExitTexHi",
        "HUD_RudderLeftTex", "HUD_RudderLeftTexHi", "HUD_RudderRightTex", "HUD_RudderRightTexHi",
    ];

    public Texture2D? HUD_RadarTex;
    public Texture2D? HUD_RadarSweepTex;
    public Texture2D? HUD_RadarBlipTex;
    public Texture2D? HUD_RadarMissileBlipTex;
    public Texture2D? HUD_BoxTex;
    public Texture2D? HUD_SightTex;
    public Texture2D? HUD_FastTex;
    public Texture2D? HUD_FastTexHi;
    public Texture2D? HUD_SlowTex;
    public Texture2D? HUD_SlowTexHi;
    public Texture2D? HUD_PauseTex;
    public Texture2D? HUD_PauseTexHi;
    public Texture2D? HUD_PlayTex;
    public Texture2D? HUD_PlayTexHi;
    public Texture2D? HUD_WeaponGunTex;
    public Texture2D? HUD_WeaponGunTexHi;
    public Texture2D? HUD_WeaponRocketTex;
    public Texture2D? HUD_WeaponRocketTexHi;
    public Texture2D? HUD_WeaponSRMTex;
    public Texture2D? HUD_WeaponSRMTexHi;
    public Texture2D? HUD_WeaponMRMTex;
    public Texture2D? HUD_WeaponMRMTexHi;
    public Texture2D? HUD_WeaponAntiRadarTex;
    public Texture2D? HUD_WeaponAntiRadarTexHi;
    public Texture2D? HUD_WeaponEOTex;
    public Texture2D? HUD_WeaponEOTexHi;
    public Texture2D? HUD_WeaponDecoyTex;
    public Texture2D? HUD_WeaponDecoyTexHi;
    public Texture2D? HUD_Shadow;
    public Texture2D? HUD_WhiteTexture;
    public Texture2D? HUD_TargetRadarTex;
    public Texture2D? HUD_TargetSRMSeekerTex;
    public Texture2D? HUD_TargetMRMSeekerTex;
    public Texture2D? HUD_TargetAntiRadarSeekerTex;
    public Texture2D? HUD_TargetEOSeekerTex;
    public Texture2D? HUD_TargetRocketCCIPTex;
    public Texture2D? HUD_TargetLCOSTex;
    public Texture2D? HUD_DirectorTex;
    public Texture2D? HUD_MissileTex;
    public Texture2D? HUD_DirectorMissileTex;
    public Texture2D? HUD_DirectorGunFireTex;
    public Texture2D? HUD_leftIcon;
    public Texture2D? HUD_leftIconHi;
    public Texture2D? HUD_rightIcon;
    public Texture2D? HUD_rightIconHi;
    public Texture2D? HUD_DirectorGroundTex;
    public Texture2D? HUD_ExitTex;
    public Texture2D? HUD_ExitTexHi;
    public Texture2D? HUD_RudderLeftTex;
    public Texture2D? HUD_RudderLeftTexHi;
    public Texture2D? HUD_RudderRightTex;
    public Texture2D? HUD_RudderRightTexHi;

    public AircraftType? playerAircraftType { get; set; }
    public SceneObject? playerObject { get; set; }
    public AircraftObject? playerAircraft { get; set; }
    public RigidBody? playerFrame { get; set; }
    public List<AircraftObject>? aircraftList { get; set; }
    public ControlInput? controlInput { get; set; }
    public TerrainProbe? terrainProbe { get; set; }
    public TouchStick? touchStick { get; set; }
    /// <summary>The desktop's flight keys, added to the control input after the touch stick.</summary>
    public KeyStick? keyStick { get; set; }
    public Mission? mission { get; set; }

    public bool flight_started;
    public bool fadeIn;

    /// <summary>Gun record of the player's first gun station.</summary>
    public GunRecord? playerGun;

    public MissionStartFader? missionStartFader;
    public MissionEndFader? missionEndFader;
    public MissionEndFlyby? missionEndFlyby;
    public bool missionEnded;

    /// <summary>The debriefing is loading; every callback but the GUI pass returns at once.</summary>
    public bool loading;

    /// <summary>The screen in pixels.</summary>
    public Rect bgRect;

    public bool fullScreenTouchMode;

    /// <summary>The player type's hit points once the aircraft exists.</summary>
    public double playerDamageCapacity = 3.0;

    public double playerDamageTaken;

    /// <summary>Seconds until a gun round may damage the player again.</summary>
    public double hitCooldown;

    /// <summary>Metres along the gun line at which the aim point lies.</summary>
    public const double AimPointDistance = 1000.0;

    public double roundSpeed = 1000.0;
    public double roundDragCoefficient;
    public Vector3D roundVelocity;
    public Vector3D roundDragAcceleration;
    public Vector3D roundAimPoint;
    public Vector3D roundDirection;
    public float rocketPipperAlpha;

    /// <summary>The sortie could not be built; a short message shows until Escape or a few seconds pass.</summary>
    public bool startFailed;

    /// <summary>Frame time since the start failed, s.</summary>
    public float startFailTimer;

    /// <summary>Seconds the start-failure message stays before the main screen is loaded.</summary>
    public const float StartFailureHoldTime = 4f;

    /// <summary>What the player sees when the sortie cannot be built.</summary>
    public const string StartFailureText = "The sortie could not be prepared. Press Escape to return.";

    /// <summary>The scene loaded when the sortie ends.</summary>
    public const string DebriefScene = "DebriefScreen";

    /// <summary>The scene loaded when the sortie cannot start.</summary>
    public const string MainScene = "MainScreen";

    /// <summary>What the loading band says while the debriefing loads.</summary>
    public const string SavingText = "Saving data, please wait...";

    /// <summary>Tag of the player's aircraft object.</summary>
    public const string PlayerTag = "Player";

    protected override void OnCreate() => UseGuiLayout = false;

    /// <summary>The first aircraft of the list bound to the unit, or none.</summary>
    public AircraftObject? _GetAircraftObject(Unit? u)
    {
        if (aircraftList == null || u == null)
        {
            return null;
        }
        foreach (AircraftObject a in aircraftList)
        {
            if (a.IsBoundTo(u))
            {
                return a;
            }
        }
        return null;
    }
}
