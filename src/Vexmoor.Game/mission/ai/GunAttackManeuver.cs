using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// A gun attack: aims at a lead point that takes in more of the target's acceleration the more bursts
/// have been fired, closes to gun range and fires timed bursts with 1 s pauses, sweeping the aim across
/// the target during a burst; ends when the target is gone.
/// </summary>
public sealed class GunAttackManeuver : AIManeuver
{
    /// <summary>Seconds of round flight per metre of range.</summary>
    public const double LeadPerMetre = 0.001;

    /// <summary>Pause after each burst, s.</summary>
    public const double BurstPause = 1.0;

    /// <summary>cos 15°: the aim cone of a head-on pass.</summary>
    public const double HeadOnConeCos = 0.966;

    public double burstLength;

    /// <summary>Time into the burst while firing, the pause left while not.</summary>
    public double burstTimer;

    public int bursts;

    /// <summary>A nose-up pitch-target offset drawn at start, up to 0.2.</summary>
    public double aimBias;

    /// <summary>The burst sweeps the aim downward across the target.</summary>
    public bool sweepDown;

    protected override bool Start()
    {
        if (!StartCombat())
        {
            return false;
        }
        burstLength = Skill.shortBurst;
        burstTimer = 0.0;
        bursts = 0;
        aimBias = pilot.random.GetRandom(0.2);
        sweepDown = false;
        return true;
    }

    public override bool Update()
    {
        if (!HasTarget())
        {
            return false;
        }

        var target = pilot.targetBody!;
        var targetType = pilot.targetType!;
        AISkillParams k = Skill;

        double f = 0.0;
        if (Channels.gunTrigger)
        {
            burstTimer += Dt;
            if (burstTimer < burstLength)
            {
                f = Misc.Clamp(0.0, 1.0, burstTimer / burstLength);
            }
            else
            {
                Channels.gunTrigger = false;
                burstTimer = BurstPause;
                bursts++;
            }
        }
        else if (burstTimer > 0.0)
        {
            burstTimer -= Dt;
        }

        double accuracy = Misc.Clamp(0.0, 1.0, 0.4 * System.Math.Min(4, bursts + S));
        if (f < 0.5 && bursts + S >= 3)
        {
            accuracy += 0.1 * (1.0 - 2.0 * f);
        }

        Vector3D aim = LeadPointWithAcceleration(target, LeadPerMetre, accuracy * target.acceleration);
        Vector3D u = UnitOf(aim, out double r);
        Vector3D b = Body.ConvertToBodyVector(u);

        SetRoll(ChaseRollError(b, k.gunConeCos, true) - 0.1 * Body.bodyVelocity.x);

        double radius = targetType.boundingRadius;
        double sweep = Channels.gunTrigger ? (sweepDown ? -1.0 : 1.0) * radius / r * f : 0.0;
        double p = 5.0 * System.Math.Atan2(b.z + sweep, b.y);
        if (p < 0.0)
        {
            p *= 1.5;
        }

        Channels.pitch.target = 0.2 * Body.angularVelocity.x - p - aimBias;

        double r2 = r * r;
        double c = Vector3D.DotProduct(u, Forward);
        if (r2 >= k.engageRangeSq)
        {
            double desired = c > 0.0 ? System.Math.Max(speedCmd, Vt) + 0.0001 * r2 * c : speedCmd;
            HoldSpeed(desired - V, false);
            LimitPullAtLowSpeed();
            return true;
        }

        double along = r * b.y;
        double f2 = along * along;
        double error;
        if (r2 < k.closeRangeSq)
        {
            error = V > Vt ? -V : 0.0;
        }
        else if (f2 < k.gunRangeSq)
        {
            error = V > Vt ? Vt + (f2 - k.gunRangeSq) * 0.001 - V : Vt - V;
        }
        else
        {
            error = c > 0.0 ? Vt + (f2 - k.gunRangeSq) * 0.0001 * c - V : Vt - V;
        }

        HoldSpeed(error, true);
        TryOpenFire(u, r, f2, b);
        return true;
    }

    /// <summary>Starts a burst when the gun is free, the bank allows it and the aim is on the target.</summary>
    private void TryOpenFire(Vector3D u, double r, double f2, Vector3D b)
    {
        AISkillParams k = Skill;
        if (Channels.gunTrigger || burstTimer > 0.0 || System.Math.Abs(Roll) >= k.gunBankLimit * Deg)
        {
            return;
        }

        var target = pilot.targetBody!;
        double radius = pilot.targetType!.boundingRadius;
        double dPsi = Angle.Normalize(target.angles.yaw - Yaw);
        bool headOn = System.Math.Abs(dPsi) > 90.0 * Deg;
        Vector3D miss = r * (u - Forward);
        double missLength = miss.GetMagnitude();

        bool onTarget = missLength <= radius || (f2 < radius * radius && !headOn);
        if (!onTarget)
        {
            Vector3D shifted = u;
            if (radius < r)
            {
                Vector3D m = missLength > 1.0 ? miss / missLength : miss;
                shifted = u - radius / r * m;
            }

            double length = shifted.GetMagnitude();
            double cosine = length > 0.0 ? Vector3D.DotProduct(shifted, Forward) / length : 0.0;
            onTarget = cosine > (headOn ? HeadOnConeCos : k.gunConeCos);
        }

        if (!onTarget)
        {
            return;
        }

        burstLength = k.shortBurst;
        if (Type.aiManeuverFlag)
        {
            double ownLoad = State.loadFactor;
            double targetLoad = pilot.targetState?.loadFactor ?? 0.0;
            bool inRange = f2 <= k.gunRangeSq && !headOn;
            bool steady = System.Math.Abs(targetLoad - ownLoad) <= 1.0
                && System.Math.Abs(Angle.Normalize(target.angles.roll - Roll)) <= 15.0 * Deg;
            if ((inRange && steady)
                || (!inRange
                    && S <= 2
                    && System.Math.Abs(Vector3D.DotProduct(Forward, target.orientation.j)) < 0.5
                    && pilot.random.CheckChance(25.0)))
            {
                burstLength = k.longBurst;
            }
        }

        Channels.gunTrigger = true;
        sweepDown = b.z < 0.0;
    }
}
