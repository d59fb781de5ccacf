using Vexmoor.Math;
using Vexmoor.Environment;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public partial class MissileFlightModel
{
    /// <summary>Manoeuvre limit (m/s², 35 g) of a missile sure to kill whose own limit is lower.</summary>
    public const double SureKillAcceleration = 343.23274999999995;

    /// <summary>Navigation gain at the edge of the seeker cone.</summary>
    public const double LowNavigationGain = 0.05;

    /// <summary>Navigation gain with the target on the nose.</summary>
    public const double HighNavigationGain = 3.0;

    /// <summary>A guiding unit holds its target within about 15° of its nose, or the narrower seeker cone.</summary>
    public const double GuidingNoseCos = 0.966;

    private const double HalfPi = 1.5707963267948966;

    /// <summary>
    /// Takes a new target, or drops the held one when none is given. A target the seeker cannot take is not
    /// held, and the missile is lost. Guidance starts its ramp and rate memory afresh either way.
    /// </summary>
    public void SetTarget(RigidBody? target, Unit? unit)
    {
        targetBody = null;
        targetStatus = null;
        targetType = null;
        if (target != null && unit != null && TrackTarget(target, unit.status))
        {
            targetBody = target;
            targetStatus = unit.status;
            targetType = unit.aircraftType;
        }
        guidanceRamp = 0.0;
        hasPreviousLineOfSight = false;
    }

    /// <summary>
    /// The seeker test: the guiding unit's support where the kind needs it, the range and the seeker cone
    /// (a sure kill lifts the last two). Sets the distance and line of sight; a failure loses the missile.
    /// </summary>
    public bool TrackTarget(RigidBody? target, UnitStatus? status)
    {
        if (target == null || status == null)
        {
            return false;
        }
        Vector3D r = target.position - body.position;
        double d = r.GetMagnitude();
        targetDistance = d;
        bool sureKill = state.launchOutcome == MissileLaunchOutcome.SureKill;
        bool support = MissileGuidance.IsLauncherIndependent(record) || IsTrackedByGuidingBody(target, status);
        bool inRange = sureKill || d <= record.maxRange;
        if (support && inRange)
        {
            if (MissileGuidance.IsAirToGround(record))
            {
                r.z += Misc.Clamp(1.0, 50.0, d / 60.0);
            }
            lineOfSight = d > 1.0 ? r / d : r;
            if (sureKill || Vector3D.DotProduct(body.GetOrientationVectorJ(), lineOfSight) >= record.cosSeekerCone)
            {
                return true;
            }
        }
        if (targetBody != null)
        {
            lostTimer = LostTimerOnTargetLoss;
        }
        state.flightState = MissileFlightState.Lost;
        return false;
    }

    /// <summary>
    /// Whether the guiding unit still holds the target near its nose; the player's own radar missiles also
    /// need the target in radar contact. A ground launcher always supports its missile.
    /// </summary>
    public bool IsTrackedByGuidingBody(RigidBody target, UnitStatus status)
    {
        if (guidingBody == null)
        {
            return false;
        }
        if (noLauncherBody)
        {
            return true;
        }
        if (launchedByPlayer && !status.radarDetected && !MissileGuidance.IsAirToGround(record))
        {
            return false;
        }
        Vector3D u = target.position - guidingBody.position;
        u.Normalize();
        double limit = System.Math.Max(record.cosSeekerCone, GuidingNoseCos);
        return Vector3D.DotProduct(guidingBody.GetOrientationVectorJ(), u) > limit;
    }

    /// <summary>
    /// One guidance step: the seeker test, steering by pursuit or by the line-of-sight rate, the fuze, and
    /// the end of the flight once the missile, past its boost, starts to move away from its target.
    /// </summary>
    public void Guide(double dt)
    {
        double previousDistance = targetDistance;
        if (TrackTarget(targetBody, targetStatus))
        {
            bool pursuit = MissileGuidance.IsAirToGround(record)
                || (record.guidanceKind == MissileGuidanceKind.InfraredRearAspectEarly
                    && state.launchOutcome != MissileLaunchOutcome.SureKill);
            if (pursuit)
            {
                PursueDirection(dt, lineOfSight);
            }
            else
            {
                SteerByLineOfSightRate(dt);
            }
            CheckFuze();
        }
        else if (!CheckFuze())
        {
            state.flightState = MissileFlightState.Lost;
        }

        // a missile that has just burst is not undone by the distance growing in the same step
        if (state.flightState is MissileFlightState.Launched or MissileFlightState.Detonated
            || state.motorPhase is not (MissileMotorPhase.Sustain or MissileMotorPhase.BurntOut)
            || !(targetDistance > previousDistance))
        {
            return;
        }
        state.finished = true;
        state.flightState = state.launchOutcome == MissileLaunchOutcome.SureKill && targetDistance < FuzeDistance
            ? MissileFlightState.Detonated
            : MissileFlightState.Lost;
    }

    private double FuzeDistance => record.fuzeRange + record.blastRadius;

    /// <summary>
    /// Fires the fuze inside the fuze distance of a held target: a sure kill bursts, a miss flies on, any
    /// other missile bursts when the kill roll succeeds and is lost otherwise. True when detonated.
    /// </summary>
    public bool CheckFuze()
    {
        if (targetBody == null || state.flightState == MissileFlightState.Launched || !(targetDistance < FuzeDistance))
        {
            return state.flightState == MissileFlightState.Detonated;
        }
        switch (state.launchOutcome)
        {
            case MissileLaunchOutcome.SureKill:
                Detonate();
                break;
            case MissileLaunchOutcome.Miss:
                break;
            default:
                double aspect = Vector3D.DotProduct(targetBody.GetOrientationVectorJ(), lineOfSight);
                int chance = targetStatus != null
                    ? MissileGuidance.KillChance(record, targetStatus, aspect, targetType)
                    : 0;
                if (GameRandom.CheckChance(chance))
                {
                    Detonate();
                }
                else
                {
                    state.flightState = MissileFlightState.Lost;
                }
                break;
        }
        return state.flightState == MissileFlightState.Detonated;
    }

    private void Detonate()
    {
        state.flightState = MissileFlightState.Detonated;
        state.finished = true;
    }

    /// <summary>
    /// The lateral acceleration guidance may command: the record's limit (at least 35 g for a sure kill),
    /// ramped up over the first second of guidance; the first call gives 0.
    /// </summary>
    public double GetMaxLateralAcceleration(double dt)
    {
        double a = record.maxG * Gravity.g;
        if (state.launchOutcome == MissileLaunchOutcome.SureKill && record.maxG < SureKillG)
        {
            a = SureKillAcceleration;
        }
        if (guidanceRamp < 1.0)
        {
            double ramped = guidanceRamp * a;
            guidanceRamp += dt;
            return ramped;
        }
        return a;
    }

    /// <summary>The low gain outside the seeker cone, rising linearly to the high gain on the nose.</summary>
    public double NavigationGain(double c, double low, double high)
    {
        double k = record.cosSeekerCone;
        if (c < k)
        {
            return low;
        }
        return low + (high - low) * (c - k) / (1.0 - k);
    }

    /// <summary>Turns the nose by a yaw and a pitch that together give the commanded right and up acceleration.</summary>
    public void ApplyLateralCommand(double dt, Vector3D command)
    {
        double limit = GetMaxLateralAcceleration(dt);
        if (!(limit > 0.0))
        {
            return;
        }
        double ax = command.x;
        double az = command.z;
        double square = ax * ax + az * az;
        if (square > limit * limit)
        {
            double scale = System.Math.Sqrt(limit * limit / square);
            ax *= scale;
            az *= scale;
        }
        double k = InverseForwardSpeed();
        double yaw = Misc.Clamp(-HalfPi, HalfPi, k * ax * dt);
        double pitch = Misc.Clamp(-HalfPi, HalfPi, k * az * dt);
        Matrix3D orientation = body.GetOrientation();
        orientation.RotateYaw(yaw);
        orientation.RotatePitch(pitch);
        body.SetOrientation(orientation);
    }

    /// <summary>Turns the nose toward a world direction by at most what the manoeuvre limit allows this step.</summary>
    public void PursueDirection(double dt, Vector3D direction)
    {
        double limit = GetMaxLateralAcceleration(dt);
        if (!(limit > 0.0))
        {
            return;
        }
        TurnToward(body.ConvertToBodyVector(direction), limit * InverseForwardSpeed() * dt);
    }

    /// <summary>
    /// Turns the body toward a body-axis direction by at most <paramref name="maxAngle"/> (rad); true when
    /// the direction was reached. A direction dead behind counts as reached and is faced at once.
    /// </summary>
    public bool TurnToward(Vector3D u, double maxAngle)
    {
        double f = u.y > -1.0 && u.y < 1.0 ? System.Math.Acos(u.y) : 0.0;
        Matrix3D turn = default;
        if (f <= maxAngle)
        {
            turn.SetFromVector(u);
        }
        else
        {
            double yaw = System.Math.Atan2(u.x, u.y);
            double pitch = System.Math.Atan2(u.z, System.Math.Sqrt(u.x * u.x + u.y * u.y));
            QuaternionD q = default;
            q.SetFromAngles(yaw, pitch);
            q.GetAxisAndRotation(out Vector3D axis, out double angle);
            q.SetAxisAndRotation(axis, angle * maxAngle / f);
            turn = new Matrix3D(q);
        }
        body.SetOrientation(body.GetOrientation() * turn);
        return f <= maxAngle;
    }

    // the proportional-navigation command from the turn rate of the line of sight
    private void SteerByLineOfSightRate(double dt)
    {
        Vector3D targetVelocity = targetBody != null ? targetBody.velocity : default;
        Vector3D relativeVelocity = targetVelocity - body.velocity;
        Vector3D rate = default;
        if (hasPreviousLineOfSight)
        {
            rate = (lineOfSight - previousLineOfSight) / dt;
        }
        else
        {
            hasPreviousLineOfSight = true;
        }
        previousLineOfSight = lineOfSight;

        Vector3D bodyRate = body.ConvertToBodyVector(rate);
        double yawAngle = SafeTrig.Atan2(bodyRate.x, bodyRate.y);
        double pitchAngle = SafeTrig.Atan2(bodyRate.z, bodyRate.y);
        double c = Vector3D.DotProduct(body.GetOrientationVectorJ(), lineOfSight);
        double gain = NavigationGain(c, LowNavigationGain, HighNavigationGain);
        double closing = Vector3D.DotProduct(lineOfSight, relativeVelocity);
        ApplyLateralCommand(dt, new Vector3D(-gain * closing * yawAngle, bodyRate.y, -gain * closing * pitchAngle));
    }

    private double InverseForwardSpeed()
    {
        double v = body.GetBodyVelocityY();
        return v > 1.0 ? 1.0 / v : 1.0;
    }
}
