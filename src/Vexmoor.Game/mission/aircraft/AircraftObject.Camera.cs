/*
 * Exposes four fields through ICameraSubject's explicit properties; each reads the field anew, so
 * null shows until Setup has filled it.
 */
using Vexmoor.Cockpit;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>What the in-flight camera reads of an aircraft.</summary>
public sealed partial class AircraftObject : ICameraSubject
{
    RigidBody? ICameraSubject.Body => body;

    AircraftType? ICameraSubject.Type => aircraftType;

    ControlChannels? ICameraSubject.Channels => controls;

    FlightState? ICameraSubject.State => flightState;
}
