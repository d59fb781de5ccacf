using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>What the in-flight camera reads of the aircraft it shows.</summary>
public interface ICameraSubject
{
    /// <summary>Position, velocity, orientation and body rates; none before the aircraft is built.</summary>
    RigidBody? Body { get; }

    /// <summary>The type record: chase distance and height, viewing distance, bounding radius, afterburner.</summary>
    AircraftType? Type { get; }

    /// <summary>Throttle, roll and nozzle channels.</summary>
    ControlChannels? Channels { get; }

    /// <summary>Mach number and angle of attack.</summary>
    FlightState? State { get; }
}

/// <summary>What the in-flight camera reads of the sortie hub.</summary>
public interface ICameraHub
{
    /// <summary>The player's aircraft; none until spawned.</summary>
    ICameraSubject? PlayerAircraft { get; }

    /// <summary>The sortie's control input; the paused orbit runs only while there is one.</summary>
    ControlInput? ControlInput { get; }

    /// <summary>Recomputes the player's gun round launch values; the world point 1000 m along the round's path.</summary>
    Vexmoor.Math.Vector3D UpdateGunBallistics();
}
