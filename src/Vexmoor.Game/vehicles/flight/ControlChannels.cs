namespace Vexmoor.Vehicles;

/// <summary>
/// The six control channels of one aircraft with the weapon requests of whoever flies it.
/// A negative pitch target raises the nose; a positive roll target lowers the right wing;
/// throttle runs 0..1 with the afterburner above the type's throttle step.
/// </summary>
public sealed class ControlChannels
{
    /// <summary>The channels belong to the player's aircraft.</summary>
    public bool playerControlled;

    /// <summary>The AI pilot flies the aircraft although it is the player's.</summary>
    public bool autopilot;

    /// <summary>Pitch command −1..1; negative is nose up.</summary>
    public ControlChannel pitch;

    /// <summary>Roll command −1..1; positive lowers the right wing.</summary>
    public ControlChannel roll;

    /// <summary>Rudder command −1..1.</summary>
    public ControlChannel yaw;

    /// <summary>0..1; above the type's throttle step the afterburner burns.</summary>
    public ControlChannel throttle;

    /// <summary>0..1.</summary>
    public ControlChannel airbrake;

    /// <summary>Share of engine thrust turned to lift while hovering, 0..1.</summary>
    public ControlChannel vtol;

    /// <summary>Store station to launch from.</summary>
    public int selectedStation;

    /// <summary>Launch request, cleared by the launch.</summary>
    public bool missileTrigger;

    /// <summary>The guns fire while set.</summary>
    public bool gunTrigger;

    /// <summary>Outcome for the next launched missile.</summary>
    public MissileLaunchOutcome launchOutcome;

    /// <summary>Decoy release request, cleared by the release.</summary>
    public bool decoyTrigger;

    /// <summary>Moves the channels in the order pitch, roll, yaw, throttle, airbrake, vtol.</summary>
    public void Update(double dt)
    {
        pitch.Update(dt);
        roll.Update(dt);
        yaw.Update(dt);
        throttle.Update(dt);
        airbrake.Update(dt);
        vtol.Update(dt);
    }
}
