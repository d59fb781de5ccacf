using System.Numerics;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>The HUD's reads of the sortie's sensor picture and fire-control predictions, in one place.</summary>
internal static class HudSortie
{
    /// <summary>An enemy missile homes on the player's aircraft (the last scan's two warnings).</summary>
    public static bool MissileInbound(FlightEngine? engine) =>
        engine?.targetScanner is { } s && (s.irMissileWarning || s.radarMissileWarning);

    /// <summary>Where a rocket of the record fired now would hit (simulation frame); none without a flight.</summary>
    public static Vector3D? PredictRocketImpact(FlightEngine? engine, MissileRecord record) =>
        engine?.playerFrame == null ? null : engine.PredictRocketImpact(record);

    /// <summary>The confidence of the last rocket prediction, 0..1.</summary>
    public static float RocketPipperAlpha(FlightEngine? engine) => (float)(engine?.GetRocketPipperAlpha() ?? 0.0);

    /// <summary>The sortie's cockpit sounds; none with the sound off.</summary>
    public static CockpitSounds? CockpitSounds(FlightEngine? engine) => engine?.cockpitSounds;

    /// <summary>The chase camera found on the main camera at flight start; none without one.</summary>
    public static AircraftCamera? AircraftCamera(FlightEngine? engine) => engine?.aircraftCamera;

    /// <summary>The sortie has the player's threat estimator: without it no box or arrow is built or drawn.</summary>
    public static bool HasThreatEstimator(FlightEngine? engine) => engine?.threatEstimator != null;

    /// <summary>The threat level of a unit, 0..1.</summary>
    public static float ThreatLevel(FlightEngine? engine, Unit unit) => engine?.threatEstimator?.GetThreatLevel(unit) ?? 0f;

    /// <summary>Where the player's gun must aim to hit the aircraft, scene frame.</summary>
    public static Vector3? GunLeadPoint(FlightEngine? engine, AircraftObject aircraft) =>
        engine == null || aircraft.unit == null ? null : engine.GetGunLeadPoint(aircraft.unit);
}
