namespace Vexmoor.Mission;

/// <summary>
/// Wings level and pull toward a 15° climb, power on only while the nose is above the horizon; ends
/// once the ground is no longer close.
/// </summary>
public sealed class PullUpManeuver : AIManeuver
{
    /// <summary>Angle of attack above which the pull is halved, rad (7.5°).</summary>
    public const double HighAlpha = 0.1308996938995747;

    /// <summary>The climb the pull-up holds, rad (15°).</summary>
    public const double ClimbPitch = 15.0 * Deg;

    /// <summary>Climb angle aimed for, rad.</summary>
    public double targetPitch;

    protected override bool Start()
    {
        CruiseSetup();
        maxClimbPitch = VerticalSpeed < 0.0 || Height < 50.0 ? 45.0 * Deg : 15.0 * Deg;
        maxBank = 60.0 * Deg;
        speedCmd = Type.maxSpeedSeaLevel;
        afterburnerAllowed = true;
        targetPitch = ClimbPitch;
        return true;
    }

    public override bool Update()
    {
        double p0 = Channels.pitch.target;
        double phi = Roll;
        double theta = Pitch;
        double alpha = State.alpha;
        bool sinking = VerticalSpeed < 0.0;

        SetRoll(-phi);
        double demand = 0.0;
        if (System.Math.Abs(phi) < 1.0 && alpha < 15.0 * Deg)
        {
            demand = 1.0 - System.Math.Abs(phi);
            if (!sinking && theta >= targetPitch)
            {
                demand *= targetPitch - theta;
            }
            else if (alpha >= HighAlpha)
            {
                demand *= 0.5;
            }
        }

        SetPitchRate(demand);
        afterburnerHold = 0.0;
        afterburnerAllowed = theta > 0.0;
        if (theta < 0.0 && sinking && alpha < HighAlpha)
        {
            HoldSpeed(-V, true);
        }
        else
        {
            HoldSpeed(speedCmd - V, false);
        }

        pull = 0.0;
        if (p0 > 0.0)
        {
            Channels.pitch.target -= p0;
        }

        return pilot.NeedsPullUp();
    }
}
