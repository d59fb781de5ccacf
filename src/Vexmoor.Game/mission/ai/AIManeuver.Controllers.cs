using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public abstract partial class AIManeuver
{
    /// <summary>Speed error (2.5 knots, m/s) inside which the throttle stays at its base setting.</summary>
    public const double SpeedDeadBand = 1.28611;

    /// <summary>Speed error (m/s) beyond which the afterburner may light or the airbrake extend.</summary>
    public const double LargeSpeedError = 50.0;

    /// <summary>Time the afterburner keeps a new setting, s.</summary>
    public const double AfterburnerHoldTime = 4.0;

    /// <summary>Largest level-flight trim of the altitude hold, rad (8°).</summary>
    public const double MaxTrim = 0.13962634015954636;

    /// <summary>Trim of the altitude hold for a type without a lift slope, rad (4°).</summary>
    public const double NoSlopeTrim = 0.06981317007977318;

    /// <summary>Largest pull or push the speed controller adds in one step, rad (10°).</summary>
    public const double MaxSpeedPull = 0.17453292519943295;

    /// <summary>
    /// Pitch demand toward an altitude error <paramref name="a"/> (m) at a vertical-speed command
    /// <paramref name="w"/> (m/s), inside the climb and dive limits.
    /// </summary>
    public void HoldAltitude(double a, double w)
    {
        double theta = Pitch;
        double vz = VerticalSpeed;
        double wanted = 0.01 * a - 0.01 * (vz - w) + LevelFlightTrim();
        if (theta > 0.0)
        {
            double hi = maxClimbPitch;
            if (theta < maxClimbPitch)
            {
                hi += (1.0 - theta / maxClimbPitch) * 90.0 * Deg;
            }

            wanted = System.Math.Min(hi, wanted);
        }
        else
        {
            double lo = theta > -10.0 * Deg ? -(theta / (10.0 * Deg) + 1.0) * 90.0 * Deg - 10.0 * Deg : -10.0 * Deg;
            wanted = System.Math.Max(lo, wanted);
        }

        SetPitchRate(AttitudeDemand(wanted - theta));
    }

    /// <summary>
    /// The angle of attack of level flight, m·g / (q·S·CLα), at most <see cref="MaxTrim"/>: q from the equivalent
    /// air speed at sea-level density; the type's finished lift slope already holds the wing area (per radian
    /// times S). <see cref="NoSlopeTrim"/> for a type without a lift slope.
    /// </summary>
    public double LevelFlightTrim() => LevelFlightTrim(Type, Body.GetMass(), V);

    /// <summary>As <see cref="LevelFlightTrim()"/> for a type of the given mass, kg, at an equivalent air speed, m/s.</summary>
    public static double LevelFlightTrim(AircraftType type, double mass, double speed)
    {
        if (!(type.clAlpha > 0.0))
        {
            return NoSlopeTrim;
        }

        double q = 0.5 * Atmosphere.SeaLevelDensity * speed * speed;
        return System.Math.Min(mass * Gravity.g / (q * type.clAlpha), MaxTrim);
    }

    /// <summary>
    /// A pitch error turned into a demand by how much of the pitch axis points up: divided on the way up
    /// (at most 1), multiplied on the way down; reversed while inverted.
    /// </summary>
    protected double AttitudeDemand(double e)
    {
        double c = 1.0 - System.Math.Abs(Body.orientation.i.z);
        if (Body.orientation.k.z < 0.0)
        {
            c = -c;
        }

        if (e > 0.0)
        {
            return e < c ? e / c : 1.0;
        }

        return e * c;
    }

    /// <summary>
    /// Throttle and airbrake toward a speed error <paramref name="e"/> (m/s): a base setting plus a share
    /// of the error, eased by the forward acceleration; the afterburner only with a large error after its
    /// hold time; excess or missing power turned into pull; the airbrake for a large excess when allowed.
    /// </summary>
    public void HoldSpeed(double e, bool allowBrake)
    {
        if (!RadarDetection.IsStealth(Type))
        {
            e = AdjustSpeedForChaser(e);
        }

        double throttle = AISkill.CruiseThrottle(Type);
        if (!(System.Math.Abs(e) < SpeedDeadBand))
        {
            throttle += 0.05 * e;
        }

        double acc = Body.bodyAcceleration.y;
        if (e * acc < 0.0 || System.Math.Abs(e) < SpeedDeadBand)
        {
            acc *= 2.0;
        }

        double step = Type.throttleStep;
        double prev = Channels.throttle.target;
        double lo = 0.0;
        double hi = 1.0;
        if (Type.hasAfterburner)
        {
            hi = step - 0.01;
            if (afterburnerAllowed)
            {
                afterburnerHold -= Dt;
                if (prev > step)
                {
                    hi = 1.0;
                    if (afterburnerHold > 0.0)
                    {
                        lo = step + 0.01;
                    }
                }
                else if (e > LargeSpeedError && afterburnerHold < 0.0)
                {
                    hi = 1.0;
                }
            }
        }

        throttle -= 0.01 * acc;
        double target = Misc.Clamp(lo, hi, throttle);
        Channels.throttle.target = target;
        if ((target > step) != (prev > step))
        {
            afterburnerHold = AfterburnerHoldTime;
        }

        if (throttle < 0.0)
        {
            pull += System.Math.Min(-0.004 * throttle, MaxSpeedPull);
        }
        else if (throttle > hi && Height > 2.0 * Skill.floorAltitude)
        {
            double margin = Height - 2.0 * Skill.floorAltitude;
            double k = margin < 100.0 ? 0.01 * margin : 1.0;
            pull -= System.Math.Min((throttle - hi) * 0.004 * k, MaxSpeedPull);
        }

        if (e >= 0.0 || throttle > 0.0 || !allowBrake)
        {
            Channels.airbrake.target = 0.0;
        }
        else if (e < -LargeSpeedError)
        {
            Channels.airbrake.target = 1.0;
        }
    }

    /// <summary>
    /// With the target behind and pointed at the pilot, blends the speed error toward a speed that
    /// makes the chaser overshoot when it is close and slows a less skilled pilot when it is far.
    /// </summary>
    public double AdjustSpeedForChaser(double e)
    {
        if (pilot.state is AIPilotState.SpeedRecovery or AIPilotState.PullUp
            || pilot.skill == AISkillLevel.Ace
            || pilot.targetBody is null
            || Channels.playerControlled)
        {
            return e;
        }

        Vector3D r = Body.position - pilot.targetBody.position;
        double m1 = Vector3D.DotProduct(r, pilot.targetBody.orientation.j);
        double m2 = Vector3D.DotProduct(r, Forward);
        if (!(m1 > 0.0 && m2 > 0.0))
        {
            return e;
        }

        double slow = 0.25 * S * pilot.cornerSpeed;
        double desired;
        bool wantsMore;
        if (m1 < 240.0)
        {
            afterburnerAllowed = true;
            desired = m1 / 240.0 * Vt + (1.0 - m1 / 240.0) * 5.0 * Type.maxSpeedSeaLevel;
            wantsMore = true;
        }
        else if (m1 < 360.0)
        {
            desired = Vt;
            wantsMore = false;
        }
        else if (m1 <= 600.0)
        {
            double g = (m1 - 360.0) / 240.0;
            desired = (1.0 - g) * Vt + g * slow;
            wantsMore = false;
        }
        else
        {
            afterburnerAllowed = false;
            desired = slow;
            wantsMore = false;
        }

        double d = desired - V;
        if (wantsMore ? d < e : d > e)
        {
            return e;
        }

        double w = m1 * m2 / r.GetSquare() * (1.0 - 0.25 * S);
        return (1.0 - w) * e + w * d;
    }

    /// <summary>
    /// Banks toward a heading error <paramref name="e0"/>. The hint <paramref name="h"/> is positive while
    /// the manoeuvre wants to climb (less bank), negative while it wants to descend or turn hard (more
    /// bank, more pull).
    /// </summary>
    public void TurnToHeading(double e0, double h)
    {
        double e = Angle.Normalize(e0);
        double rate = (lastHeadingError - e) / Dt;
        double phi = Roll;

        double b;
        if (System.Math.Abs(e) < 90.0 * Deg)
        {
            b = maxBank;
            if (h > 0.0)
            {
                b = System.Math.Min(b, System.Math.Max((1.0 - h) * maxBank, 60.0 * Deg));
            }
        }
        else
        {
            b = 90.0 * Deg;
        }

        if (h < 0.0)
        {
            b = h >= -0.5 ? (90.0 - 90.0 * h) * Deg : 135.0 * Deg;
        }

        if (!Type.isFighter)
        {
            b = System.Math.Min(b, 60.0 * Deg);
        }

        b = LowBankLimit(b);
        SetRoll(Misc.Clamp(-b, b, 15.0 * e - 0.5 * rate) - phi);

        double kz = Body.orientation.k.z;
        if ((e > 0.0 && phi > 0.0) || (e < 0.0 && phi < 0.0))
        {
            double p = (1.0 + 0.3 * S) * 0.23;
            if (System.Math.Abs(kz) > 0.5)
            {
                p *= 1.0 - 2.0 * (System.Math.Abs(kz) - 0.5);
            }

            if (h < 0.0 && kz > 0.0)
            {
                p += kz * h;
            }

            if (p > 0.0)
            {
                pull = pull < 0.0 ? p : pull + p;
            }

            Channels.pitch.target = System.Math.Min(Channels.pitch.target, kz);
        }
        else
        {
            Channels.pitch.target *= System.Math.Abs(kz);
        }

        lastHeadingError = e;
    }

    /// <summary>
    /// Banks toward a heading error gently: little bank for small errors, no pull when slow or at a high
    /// angle of attack.
    /// </summary>
    public void TurnToHeadingFine(double e0)
    {
        double e = Angle.Normalize(e0);
        double rate = (lastHeadingError - e) / Dt;
        double phi = Roll;
        double absE = System.Math.Abs(e);

        double target;
        double b;
        bool withPull;
        if (absE < 5.0 * Deg)
        {
            target = 7.5 * e - 5.0 * rate;
            b = System.Math.Min(maxBank, 10.0 * Deg);
            withPull = false;
        }
        else
        {
            target = absE < 45.0 * Deg ? 15.0 * e - 0.5 * rate : 15.0 * e;
            b = absE < 45.0 * Deg ? System.Math.Min(maxBank, 2.0 * absE) : maxBank;
            withPull = true;
        }

        double fa;
        if (State.alpha > 15.0 * Deg)
        {
            fa = 1.0;
            withPull = false;
        }
        else
        {
            fa = 1.0 - State.alpha / (15.0 * Deg);
        }

        double fv;
        double excess = V - pilot.minCombatSpeed;
        if (V < pilot.minCombatSpeed)
        {
            fv = 0.0;
            withPull = false;
            b = System.Math.Min(b, 10.0 * Deg);
        }
        else
        {
            fv = System.Math.Min(1.0, excess / 12.8611);
            if (excess <= 12.8611)
            {
                b = System.Math.Min(b, (fv + 1.0) * 10.0 * Deg);
            }
        }

        b = LowBankLimit(b);
        SetRoll(Misc.Clamp(-b, b, target) - phi);

        if (withPull)
        {
            double kz = Body.orientation.k.z;
            if ((e > 0.0 && phi > 0.0) || (e < 0.0 && phi < 0.0))
            {
                pull = kz > 0.5 ? fa * fv * (pull + 0.23 * (1.0 / kz - 1.0)) : fa * fv * (pull + 0.23);
                Channels.pitch.target = System.Math.Min(Channels.pitch.target, kz);
            }
            else
            {
                Channels.pitch.target *= System.Math.Abs(kz);
            }
        }

        lastHeadingError = e;
    }

    /// <summary>Below 250 m height the bank limit shrinks linearly to nothing at the ground.</summary>
    private double LowBankLimit(double b) =>
        Height < 250.0 ? System.Math.Min(b, 90.0 * Deg) * 0.004 * Height : b;
}
