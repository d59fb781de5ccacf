using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The small shared record of one missile's life, owned by its flight model and read by the missile's
/// scene object, the launching aircraft's weapon panels and the sortie hub.
/// </summary>
public sealed class MissileState
{
    public MissileFlightState flightState;

    /// <summary>Chosen by the firing side at launch.</summary>
    public MissileLaunchOutcome launchOutcome;

    /// <summary>The flight model has ended the flight; the scene object removes the missile in the same step.</summary>
    public bool finished;

    /// <summary>Still riding the launcher: on its station, or sliding on the rail.</summary>
    public bool attached;

    /// <summary>The scene object has ended the missile; nothing steps it any more.</summary>
    public bool flightOver;

    /// <summary>Sliding along the launch rail under thrust.</summary>
    public bool onRail;

    public MissileMotorPhase motorPhase;

    /// <summary>Index of the weapon station, or ground launcher rail, it was loaded on.</summary>
    public int stationIndex;

    public RigidBody body;

    /// <summary>Would lift the range, seeker-cone, flight-time and fuze rules; nothing sets it.</summary>
    public bool ignoreLimits;

    public MissileState()
    {
        ignoreLimits = false;
        body = new RigidBody();
    }
}
