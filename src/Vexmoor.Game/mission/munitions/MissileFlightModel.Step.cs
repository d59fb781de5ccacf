using Vexmoor.Math;
using Vexmoor.Environment;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public partial class MissileFlightModel
{
    /// <summary>
    /// One physics step: motor, guidance start and guidance, weight, drag, the slide along the rail or free
    /// flight, and the end-of-flight rules. Nothing moves while the sortie is paused or before launch.
    /// </summary>
    public void Step(double dt)
    {
        if (MissionSession.paused || (state.attached && state.flightState == MissileFlightState.Attached))
        {
            return;
        }

        Atmosphere.SetCurrentAltitude(body.position.z);
        double invSpeedOfSound = Atmosphere.GetCurrentInvSpeedOfSound();
        double density = Atmosphere.GetCurrentDensity();
        Atmosphere.ClearCurrentAltitude();
        Vector3D bodyVelocity = body.GetBodyVelocity();
        double speedSquared = bodyVelocity.GetSquare();
        double mach = bodyVelocity.y * invSpeedOfSound;

        double thrust = StepMotor(dt);
        StartGuidance(dt);
        thrust += Weight();

        double c = state.motorPhase is MissileMotorPhase.BurntOut or MissileMotorPhase.IgnitionWait
            ? CoastDragCoefficient(body.position.z, mach, record)
            : PoweredDragCoefficient(body.position.z, mach, record);
        if (state.launchOutcome == MissileLaunchOutcome.SureKill)
        {
            c *= 0.5;
        }
        double forward = thrust - density * 0.5 * speedSquared * c * record.area;

        if (state.attached)
        {
            SlideOnRail(dt, forward);
            body.ZeroForce();
            return;
        }

        body.AddForce(new Vector3D(0.0, forward, 0.0));
        body.UpdateNoRotation(dt, state.flightState != MissileFlightState.Guided);
        CheckEndOfFlight(dt, mach);
    }

    // advances the motor clock and phase; the thrust force it gives this step
    private double StepMotor(double dt)
    {
        motorClock += dt;
        double t0 = record.ignitionDelay;
        if (state.motorPhase == MissileMotorPhase.BurntOut || !(motorClock > t0))
        {
            return 0.0;
        }
        if (motorClock < t0 + record.boostTime)
        {
            state.motorPhase = MissileMotorPhase.Boost;
            return record.boostAcceleration * record.mass;
        }
        state.onRail = false;
        if (motorClock < t0 + record.boostTime + record.sustainTime)
        {
            state.motorPhase = MissileMotorPhase.Sustain;
            return record.sustainAcceleration * record.mass;
        }
        state.motorPhase = MissileMotorPhase.BurntOut;
        return 0.0;
    }

    // off the launcher, once the guidance delay has run (or half a second for a sure kill off the rail),
    // a guided kind takes up guidance, or loses it for good when it is a dud
    private void StartGuidance(double dt)
    {
        if (state.attached || record.guidanceKind == MissileGuidanceKind.UnguidedRocket)
        {
            return;
        }
        bool due = motorClock > record.guidanceDelay
            || (!state.onRail && state.launchOutcome == MissileLaunchOutcome.SureKill && motorClock > SureKillGuidanceDelay);
        if (!due)
        {
            return;
        }
        if (state.flightState == MissileFlightState.Launched)
        {
            state.flightState = state.launchOutcome == MissileLaunchOutcome.Dud
                ? MissileFlightState.Lost
                : MissileFlightState.Guided;
        }
        if (state.flightState == MissileFlightState.Guided)
        {
            Guide(dt);
        }
    }

    // a guided or attached missile feels its weight only along its axis; any other falls under all of it
    private double Weight()
    {
        if (state.flightState == MissileFlightState.Guided || state.attached)
        {
            if (gravityForceSet)
            {
                body.SetConstantForce(default);
                gravityForceSet = false;
            }
            return body.GetMass() * body.ConvertToBodyVector(Gravity.vector).y;
        }
        if (!gravityForceSet)
        {
            body.SetConstantForce(Gravity.vector * body.GetMass());
            gravityForceSet = true;
        }
        return 0.0;
    }

    private void SlideOnRail(double dt, double forward)
    {
        if (state.onRail && launcherBody != null)
        {
            double a = forward / body.GetMass();
            double s0 = railSpeed;
            double s1 = s0 + Misc.RectangularIntegration(dt, a);
            double travel = Misc.AdamsIntegration(dt, s1, s0);
            railSpeed = s1;
            mountOffset += mountMatrix.j * travel;
            body.SetVelocity(launcherBody.velocity + body.GetOrientationVectorJ() * s1);
            if (motorClock >= record.railClearTime)
            {
                state.onRail = false;
            }
            guidanceRamp = 0.0;
            return;
        }
        state.onRail = false;
    }

    // flight time, speed and the lost timer end a missile; a detonation of this step stands and is left alone
    private void CheckEndOfFlight(double dt, double mach)
    {
        if (state.flightState is MissileFlightState.Attached or MissileFlightState.Launched or MissileFlightState.Detonated)
        {
            return;
        }
        if (state.launchOutcome != MissileLaunchOutcome.SureKill && motorClock > record.maxFlightTime)
        {
            state.flightState = MissileFlightState.Lost;
        }
        if (targetBody != null && state.flightState == MissileFlightState.Guided)
        {
            return;
        }
        if (state.motorPhase is not (MissileMotorPhase.Sustain or MissileMotorPhase.BurntOut))
        {
            return;
        }
        lostTimer += dt;
        if (mach < LostMinMach || lostTimer > LostTimeLimit || motorClock > record.maxFlightTime)
        {
            state.flightState = MissileFlightState.Lost;
            state.finished = true;
        }
    }
}
