using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// An AI-flown aircraft and its target, each with a real flight model, placed by hand. The own aircraft
/// starts at the origin's x and y, heading north; weapons are given as letters: G gun, R rear-aspect
/// infrared, A all-aspect infrared, M radar missile.
/// </summary>
internal sealed class PilotRig
{
    public readonly FlightModel own;
    public readonly FlightModel target;

    public PilotRig(AISkillLevel skill, AircraftType? ownType = null, AircraftType? targetType = null, double altitude = 5000.0)
    {
        GameState.Reset();
        own = Build(ownType ?? new SyntheticFighter(), skill, false, altitude);
        target = Build(targetType ?? new SyntheticFighter(), AISkillLevel.Ace, true, altitude);
        Pilot.SetTarget(target);
    }

    public AIPilot Pilot => own.aiPilot!;

    private static FlightModel Build(AircraftType type, AISkillLevel skill, bool player, double altitude)
    {
        var unit = new Unit(type) { fuelFraction = 1.0, skill = skill };
        unit.status.isPlayer = player;
        unit.status.health = 1.0;
        unit.initialBody.position = new Vector3D(0, 0, altitude);
        var model = new FlightModel(unit);
        model.flightState.heightAboveTerrain = altitude;
        model.flightState.altitude = altitude;
        return model;
    }

    /// <summary>Own attitude (degrees) and air speed (m/s, flown along the nose).</summary>
    public void SetOwn(double headingDeg, double pitchDeg, double rollDeg, double speed) => Set(own, headingDeg, pitchDeg, rollDeg, speed);

    /// <summary>
    /// Puts the target at a range and a bearing off the own nose (degrees, clockwise seen from above), at
    /// the given height difference, flying the given heading at the given speed.
    /// </summary>
    public void PlaceTarget(double range, double bearingDeg, double headingDeg, double speed, double dz = 0.0)
    {
        double b = (own.body.angles.yaw * Angle.rad2Deg + bearingDeg) * Angle.deg2Rad;
        target.body.position = own.body.position + new Vector3D(range * System.Math.Sin(b), range * System.Math.Cos(b), dz);
        Set(target, headingDeg, 0.0, 0.0, speed);
        target.flightState.heightAboveTerrain = target.body.position.z;
    }

    private static void Set(FlightModel m, double headingDeg, double pitchDeg, double rollDeg, double speed)
    {
        m.body.SetAngles(new Angles3D(headingDeg * Angle.deg2Rad, pitchDeg * Angle.deg2Rad, rollDeg * Angle.deg2Rad));
        m.body.SetBodyVelocity(new Vector3D(0, speed, 0));
        m.flightState.equivalentAirspeed = speed;
        m.flightState.heading = m.body.angles.yaw;
    }

    public static MissileRecord RearIr { get; } = SyntheticWeapons.Missile(SyntheticWeapons.RearIr, MissileGuidanceKind.InfraredRearAspect, 9000, 85, 3, "Rear IR");
    public static MissileRecord AllIr { get; } = SyntheticWeapons.Missile(SyntheticWeapons.AllAspectIr, MissileGuidanceKind.InfraredAllAspect, 8000, 90, 8, "All IR");
    public static MissileRecord Radar { get; } = SyntheticWeapons.Missile(SyntheticWeapons.Radar, MissileGuidanceKind.SemiActiveRadar, 30000, 230, 5, "Radar M");

    /// <summary>Writes the armament summary the aircraft scene object would write.</summary>
    public static void Arm(FlightState s, string weapons)
    {
        s.hasGuns = weapons.Contains('G');
        s.hasRearAspectIrMissile = weapons.Contains('R');
        s.hasAllAspectIrMissile = weapons.Contains('A');
        s.hasRadarMissile = weapons.Contains('M');
        s.irMissile = s.hasAllAspectIrMissile ? AllIr : s.hasRearAspectIrMissile ? RearIr : null;
        s.irMissileStation = s.irMissile is null ? 0 : 1;
        s.radarMissile = s.hasRadarMissile ? Radar : null;
        s.radarMissileStation = s.radarMissile is null ? 0 : 2;
    }
}
