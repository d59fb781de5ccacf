using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// A radar missile attack: flies an intercept course, and once the target is inside the detection
/// range aims ahead of it, waits out the launch delay and fires up to two missiles.
/// </summary>
public sealed class RadarMissileManeuver : MissileAttackManeuver
{
    /// <summary>Longest look-ahead of the intercept, s.</summary>
    public const double MaxHorizon = 30.0;

    /// <summary>Seconds of look-ahead per metre of range, as stored in single precision.</summary>
    public const double HorizonPerMetre = 0.0010000000474974513;

    protected override bool Infrared => false;

    public override void ResetLaunchDelay()
    {
        var target = pilot.targetType!;
        launchDelay = System.Math.Max(
            5.0,
            Missile!.guidanceDelay + Skill.launchDelayBase + pilot.random.GetRandom(Skill.decisionInterval));
        if (target.ecmStrength > 0.0)
        {
            launchDelay += 0.1 * target.ecmStrength;
        }

        if (Vehicles.RadarDetection.IsStealth(target))
        {
            launchDelay += 5.0;
        }
    }

    public override bool Update()
    {
        if (!StepFrame())
        {
            return false;
        }

        var target = pilot.targetType!;
        double detection = System.Math.Min(Missile!.maxRange, Type.radarRange) * target.radarSignature;
        if (target.ecmStrength > 0.0)
        {
            detection *= 1.0 - 0.008 * target.ecmStrength;
        }

        double horizon = MaxHorizon;
        Vector3D d = ToTarget;
        double range = d.GetMagnitude();
        if (range < detection)
        {
            horizon = System.Math.Min(HorizonPerMetre * range, MaxHorizon);
            Vector3D u = UnitOf(d + pilot.targetBody!.velocity * horizon, out _);
            double c = Vector3D.DotProduct(u, Forward);
            if (TryLaunch(u, horizon) && launches > 1)
            {
                return false;
            }

            maxBank = c > NoseCos ? 20.0 * Deg : 45.0 * Deg;
        }

        Steer(horizon);
        HoldSpeed(speedCmd - V, false);
        return true;
    }

    /// <summary>cos 15°.</summary>
    private const double NoseCos = 0.966;

    /// <summary>Flies toward where the target will be within the horizon, climbing or diving at most 15°.</summary>
    public void Steer(double horizon)
    {
        Vector2D aim = InterceptAim(horizon, out Vector3D v, out double h, out double tau);
        double a = FloorAltitude(pilot.targetBody!.position.z + v.z * tau);

        double demand = 0.0;
        if (AlongNose(aim) > 0.0)
        {
            double gamma = Misc.Clamp(-15.0 * Deg, 15.0 * Deg, System.Math.Atan2(a - Altitude, h));
            demand = ClimbAngleDemand(gamma);
        }

        SetPitchRate(demand);
        TurnToAim(aim, demand);
        ApplyPull();
        LimitPullAtLowSpeed();
    }
}
