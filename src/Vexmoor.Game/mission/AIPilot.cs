using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The pilot of an aircraft that the player does not fly. It is created with the aircraft's
/// flight model, shares its type, body, channels and flight state, and once per physics step may
/// write the channel targets and weapon requests. This pilot holds the controls as it finds
/// them: the aircraft flies on with the channels as they stand.
/// </summary>
public sealed class AIPilot
{
    /// <summary>Length of the current physics step, s.</summary>
    public double timeStep;

    public readonly AircraftType aircraftType;
    public readonly RigidBody body;
    public readonly ControlChannels channels;
    public readonly FlightState flightState;

    /// <summary>Ace for the player's own aircraft, else the unit's skill.</summary>
    public readonly AISkillLevel skill;

    /// <summary>Copy of the type's corner speed, m/s.</summary>
    public double cornerSpeed;

    /// <summary>Slowest speed the pilot fights at, m/s: 1.2 × stall speed at Novice down to 1.0 × at Ace.</summary>
    public double minCombatSpeed;

    public AIPilot(FlightModel model, Unit unit)
    {
        aircraftType = model.type;
        body = model.body;
        channels = model.channels;
        flightState = model.flightState;
        skill = unit.IsPlayer() ? AISkillLevel.Ace : unit.skill;
    }

    /// <summary>Called whenever the flight model sets the aircraft's mass; the mass itself is not used.</summary>
    public void UpdateSpeedLimits(double mass)
    {
        _ = mass;
        cornerSpeed = aircraftType.cornerSpeed;
        minCombatSpeed = (1.0 + 0.05 * (4 - (int)skill)) * aircraftType.stallSpeed;
    }

    /// <summary>One physics step, before the channels move.</summary>
    public void Update(double dt)
    {
        timeStep = dt;
    }
}
