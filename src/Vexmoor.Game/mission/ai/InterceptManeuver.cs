using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// Closes on a distant target at full power toward where it will be within 5 s, a little above it
/// for better pilots; ends when the target is gone.
/// </summary>
public sealed class InterceptManeuver : AIManeuver
{
    /// <summary>Longest look-ahead, s.</summary>
    public const double MaxHorizon = 5.0;

    protected override bool Start()
    {
        if (!HasTarget())
        {
            return false;
        }

        CruiseSetup();
        speedCmd = pilot.cornerSpeed;
        return true;
    }

    public override bool Update()
    {
        if (!HasTarget())
        {
            return false;
        }

        Vector2D aim = InterceptAim(MaxHorizon, out _, out double h, out _);
        double zt = pilot.targetBody!.position.z;
        if (S >= 2)
        {
            zt += 10.0 * (S - 1);
        }

        double a = FloorAltitude(zt);
        double demand = 0.0;
        if (AlongNose(aim) > 0.0)
        {
            Channels.throttle.target = 1.0;
            double gamma = Misc.Clamp(-45.0 * Deg, 15.0 * Deg, System.Math.Atan2(a - Altitude, h));
            demand = ClimbAngleDemand(gamma);
        }
        else
        {
            HoldSpeed(speedCmd - V, false);
        }

        SetPitchRate(demand);
        TurnToAim(aim, demand);
        ApplyPull();
        LimitPullAtLowSpeed();
        return true;
    }
}
