namespace Vexmoor.Mission;

/// <summary>Full power away from the target at the current altitude; never ends.</summary>
public class ExtendManeuver : AIManeuver
{
    /// <summary>Heading away from the target, rad.</summary>
    public double headingCmd;

    protected override bool Start()
    {
        if (!HasTarget())
        {
            return false;
        }

        CruiseSetup();
        SetAltitude();
        headingCmd = BearingToBody(pilot.targetBody!) + System.Math.PI;
        return true;
    }

    /// <summary>The altitude to run at.</summary>
    protected virtual void SetAltitude() => HoldCurrentAltitude();

    public override bool Update()
    {
        Channels.throttle.target = 1.0;
        TurnToHeading(headingCmd - Yaw, -1.0);
        HoldAltitude(altitudeCmd - Altitude, 0.0);
        return true;
    }
}

/// <summary>Full power away from the target, down to the floor; never ends.</summary>
public sealed class DiveAwayManeuver : ExtendManeuver
{
    protected override void SetAltitude() => DiveToFloor();
}

/// <summary>Full power away from the target, climbing to 12,000 m or the ceiling; never ends.</summary>
public sealed class ClimbAwayManeuver : ExtendManeuver
{
    /// <summary>Highest altitude the climb aims for, m.</summary>
    public const double ClimbAltitude = 12000.0;

    protected override void SetAltitude() => altitudeCmd = System.Math.Min(ClimbAltitude, Type.ceiling);

    public override bool Update()
    {
        Channels.throttle.target = 1.0;
        TurnToHeadingFine(headingCmd - Yaw);
        HoldAltitude(altitudeCmd - Altitude, 0.0);
        return true;
    }
}
