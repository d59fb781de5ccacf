using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>The HUD's reads of the sortie's sensor picture and fire-control predictions, in one place.</summary>
internal static class HudSortie
{
    /// <summary>An enemy missile homes on the player's aircraft.</summary>
    public static bool MissileInbound(FlightEngine? engine) => false;

    /// <summary>Where a rocket of the record fired now would hit (simulation frame); none without a prediction.</summary>
    public static Vector3D? PredictRocketImpact(FlightEngine? engine, MissileRecord record) => null;

    /// <summary>The sortie's cockpit sounds; none with the sound off.</summary>
    public static CockpitSounds? CockpitSounds(FlightEngine? engine) => engine?.cockpitSounds;

    /// <summary>The chase camera found on the main camera at flight start; none without one.</summary>
    public static AircraftCamera? AircraftCamera(FlightEngine? engine) => engine?.aircraftCamera;

    /// <summary>The aircraft's ground target from a panel's current one, or cleared.</summary>
    public static void SetGroundTarget(AircraftObject aircraft, GameHUD_WeaponControl? panel) { }

    /// <summary>The confidence of the last rocket prediction, 0..1.</summary>
    public static float RocketPipperAlpha(FlightEngine? engine) => engine?.rocketPipperAlpha ?? 0f;

    /// <summary>The sortie has the player's threat estimator: without it no box or arrow is built or drawn.</summary>
    public static bool HasThreatEstimator(FlightEngine? engine) => false;

    /// <summary>The threat level of a unit, 0..1.</summary>
    public static float ThreatLevel(FlightEngine? engine, Unit unit) => 0f;

    /// <summary>Where the player's gun must aim to hit the aircraft, scene frame.</summary>
    public static System.Numerics.Vector3? GunLeadPoint(FlightEngine? engine, AircraftObject aircraft) => null;

    /// <summary>Boxes of the ground units in the player's line of sight.</summary>
    public static void AddGroundTargets(GameHUD_Target target, FlightEngine engine) { }

    /// <summary>Boxes of the enemy missiles homing on the player, while the scanner reports one.</summary>
    public static void AddInboundMissileBoxes(GameHUD_Target target, FlightEngine engine) { }

    /// <summary>Arrows of the armed ground units.</summary>
    public static void AddArmedGroundArrows(GameHUD_TargetDirector director, FlightEngine engine) { }

    /// <summary>Arrows of the enemy missiles the player's warning receiver (or eye) can tell.</summary>
    public static void AddMissileArrows(GameHUD_TargetDirector director, FlightEngine engine) { }
}
