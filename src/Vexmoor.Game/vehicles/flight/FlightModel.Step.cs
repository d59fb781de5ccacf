using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

public sealed partial class FlightModel
{
    /// <summary>One physics step of dt seconds.</summary>
    public void Step(double dt)
    {
        if (MissionSession.paused || flightState.destroyed)
        {
            return;
        }

        stepLength = dt;
        invStepLength = 1.0 / dt;

        Atmosphere.AirData air = Atmosphere.GetAirData(body.position.z);
        double a = air.SpeedOfSound;
        double invA = air.InvSpeedOfSound;
        double r = air.SqrtDensityRatio;
        double rho = air.Density;

        UpdateGLimit(a, r);

        Vector3D vb = body.GetBodyVelocity();
        Vector3D omega = body.GetAngularVelocity();
        double mass = body.GetMass();
        bool sameVelocity = closing.Holds(vb);
        double v = sameVelocity ? closing.speed : vb.GetMagnitude();
        double weight = mass * Gravity.g;
        double z = body.position.z;

        // Inputs, then the channels move.
        if (status.playbackOnly)
        {
            CopyInputsToChannels();
        }
        else if (!channels.playerControlled || channels.autopilot)
        {
            aiPilot?.Update(dt);
        }

        channels.Update(dt);

        // Angle of attack, sideslip and their rates.
        double alpha = sameVelocity ? closing.alpha : System.Math.Atan2(-vb.z, vb.y);
        double beta = SafeTrig.Asin(vb.x / System.Math.Max(0.001, System.Math.Sqrt(vb.x * vb.x + vb.y * vb.y)));
        double kV = vb.y > 1.0 ? 1.0 / vb.y : 1.0;
        double alphaDot = Misc.Clamp(-0.1, 0.1, kV * (alpha - previousAlpha) * invStepLength);
        previousAlpha = alpha;

        // Lift and induced drag inside the angle-of-attack limits.
        double alphaUp = manoeuvreScale * type.alphaMax;
        double alphaDown = type.slatAlpha > 0 ? alphaUp - type.slatAlpha * flightState.lowSpeedDeviceFactor : alphaUp;
        double alphaClamped = Misc.Clamp(-alphaDown, alphaUp, alpha);
        double cl = type.cl0 + alphaClamped * type.clAlpha;
        double inducedAlpha = System.Math.Min(alphaDown, alphaClamped);
        double mach = v * invA;
        double kL = type.liftVsMach.Interpolate(mach);
        double cd = DragCoefficient(type, inducedAlpha, mach, channels.yaw.current, kL);
        double cosA = System.Math.Cos(alpha);
        double sinA = System.Math.Sin(alpha);
        double cx = beta * type.sideForceBeta;
        double cy = cl * sinA - cd * cosA;
        double cz = cl * cosA + cd * sinA;

        // Control authorities.
        double eas = v * r;
        stepEquivalentAirspeed = eas;
        double kP = eas > type.pitchStiffenSpeed ? Square(type.pitchStiffenSpeed / eas) : 1.0;
        double kR = RollAuthority(eas, mach);
        double kH = DamageFactor(status.health);

        double w = ShapePitchCommand(
            kH * kL * kP * channels.pitch.current,
            eas,
            flightState.cornerSpeed,
            alpha - alphaUp,
            !PlayerHovers);
        double rollCommand = kH * channels.roll.current * kR;

        // Moments.
        double liftMomentCoefficient = (type.cl0 + alpha * type.clAlpha) * type.aeroCenterArm;
        double cmx = type.cmAlphaDot * alphaDot + type.cmq * kV * omega.x + liftMomentCoefficient + type.pitchControlPower * w;
        double cmy = type.aileronPower * rollCommand + type.clp * kV * omega.y - type.clr * kV * omega.z;
        double cmz = type.cnr * kV * omega.z - type.cnBeta * beta;

        if (mach < 1.0)
        {
            double rudder = RudderDeflection(mach, eas, omega);
            cmz += type.rudderYawPower * rudder;
            cx -= type.rudderSideForcePower * rudder;
        }

        double q = 0.5 * rho * v * v;
        Vector3D force = new(q * cx, q * cy, q * cz);
        Vector3D moment = new(q * cmx, q * cmy, q * cmz);

        double normal = Misc.Clamp(-0.6667 * weight * flightState.gLimit, weight * flightState.gLimit, force.z);
        if (normal != force.z)
        {
            // The limit holds back the lift that would pull harder: its forward part goes with it, or a pull
            // past the limit would drive the aircraft forward like thrust.
            force.y -= q * cl * sinA * (1.0 - normal / force.z);
            force.z = normal;
        }

        Vector3D down = body.ConvertToBodyVector(new Vector3D(0.0, 0.0, -1.0));

        // Low-speed trim and hover.
        double trimSpeed = 1.2 * type.stallSpeed;
        double forwardEas = vb.y * r;
        double kT = forwardEas < trimSpeed ? Square(forwardEas / trimSpeed) : 1.0;
        double kF = 1.0;
        if (forwardEas < trimSpeed && PlayerHovers)
        {
            kF = Hover(forwardEas, q, alpha, omega, down, weight, z, ref force, ref moment);
        }

        force += weight * down;
        flightState.loadFactor = force.z / weight;

        double thrust = type.propeller is not null ? GetPropellerThrust() : GetJetThrust();
        force.y += thrustScale * kF * thrust;

        if (channels.airbrake.current > 0 && (type.flagU || type.isVtol))
        {
            force.y -= r * weight * System.Math.Max(mach, 1.0) * channels.airbrake.current;
        }

        moment.x -= kT * weight * type.aeroCenterArm;

        // Minimum forward speed.
        double floor = type.stallSpeed / r;
        if (vb.y < floor)
        {
            if (type.isVtol)
            {
                floor = VtolMinimumSpeed / r;
            }
            else if (z > type.ceiling && type.ceiling < AltitudeCap)
            {
                floor *= System.Math.Max(0.0, (AltitudeCap - z) / (AltitudeCap - type.ceiling));
            }

            force.y = System.Math.Max(force.y, mass * invStepLength * (floor - vb.y));
        }

        // Sideslip limit.
        double slip = System.Math.Min(20.0, 0.3 * vb.y) * System.Math.Abs(body.GetOrientationVectorJ().z);
        force.x = Misc.Clamp(mass * invStepLength * (-vb.x - slip), mass * invStepLength * (slip - vb.x), force.x);

        body.AddMoment(moment);
        body.AddForce(force);
        body.Update(dt);

        if (type.flyByWire)
        {
            LimitRates(w, rollCommand);
        }

        if (body.position.z > AltitudeCap)
        {
            body.position.z = AltitudeCap;
        }

        // Outputs, with the atmosphere of the step's start.
        Vector3D vNew = body.GetBodyVelocity();
        double speed = vNew.GetMagnitude();
        flightState.equivalentAirspeed = speed * r;
        flightState.mach = speed * invA;
        flightState.altitude = body.position.z;
        flightState.alpha = System.Math.Atan2(-vNew.z, vNew.y);
        closing = new ClosingVelocity(vNew, speed, flightState.alpha);
        flightState.sideslip = beta;
        flightState.heading = body.GetYawAngle();

        if (!status.playbackOnly)
        {
            CopyChannelsToInputs();
        }
    }

    /// <summary>
    /// The drag coefficient (scaled by the wing area, as the record holds it): zero-lift drag by Mach plus
    /// the induced drag of the angle of attack and of the rudder, raised in the transonic range.
    /// </summary>
    public static double DragCoefficient(AircraftType type, double inducedAlpha, double mach, double yaw) =>
        DragCoefficient(type, inducedAlpha, mach, yaw, type.liftVsMach.Interpolate(mach));

    /// <summary>As above, with the type's lift factor at this Mach already looked up.</summary>
    public static double DragCoefficient(AircraftType type, double inducedAlpha, double mach, double yaw, double liftFactor)
    {
        double cdi = type.inducedDragFactor * inducedAlpha * inducedAlpha + 0.01 * type.inducedDragFactor * yaw * yaw;
        cdi *= TransonicInducedDragFactor(mach, type.transonicDragPeak, liftFactor, type.aspectRatio);
        return type.cd0 * type.cd0VsMach.Interpolate(mach) + cdi;
    }

    /// <summary>
    /// Multiplier of the induced drag above Mach 0.8: the transonic peak, the loss of lift
    /// effectiveness and the supersonic rise.
    /// </summary>
    public static double TransonicInducedDragFactor(double mach, double transonicDragPeak, double liftFactor, double aspectRatio)
    {
        double factor = 1.0;
        if (mach <= 0.8)
        {
            return factor;
        }

        double m = mach < 0.9 ? (mach - 0.8) * 10.0 : 1.0;
        if (transonicDragPeak > 1.0)
        {
            factor *= 1.0 + m * (transonicDragPeak - 1.0);
        }

        if (liftFactor < 1.0)
        {
            double l = liftFactor > 0.5 ? 1.0 / liftFactor - 1.0 : 1.0;
            factor *= 1.0 + m * l;
        }

        if (mach > 1.0)
        {
            double u = aspectRatio * 0.7854;
            factor *= System.Math.Sqrt(u * u * (mach * mach - 1.0) + 1.0);
        }

        return factor;
    }

    /// <summary>
    /// Shapes a pitch command w (negative nose up): a pull loses up to a fifth below the corner
    /// speed and, past the stall angle, is eased by half the excess (unless stall easing is off);
    /// a push gets two thirds of the power.
    /// </summary>
    public static double ShapePitchCommand(double w, double eas, double cornerSpeed, double alphaExcess, bool easeStall)
    {
        if (w < 0)
        {
            if (eas < cornerSpeed)
            {
                w *= 0.2 * eas / cornerSpeed + 0.8;
            }

            if (alphaExcess > 0 && easeStall)
            {
                w += 0.5 * alphaExcess;
            }
        }
        else
        {
            w *= 0.67;
        }

        return w;
    }

    /// <summary>
    /// Rudder deflection below Mach 1. The player with the rudder setting on (or a recorded
    /// source) steers it by hand; otherwise the auto-rudder sets the yaw target from the roll
    /// target and the bank.
    /// </summary>
    private double RudderDeflection(double mach, double eas, Vector3D omega)
    {
        double corner = flightState.cornerSpeed;
        double kY = (1.0 - mach * mach) * (eas > corner ? Square(corner / eas) : 1.0);

        if (!RudderByHand)
        {
            kY *= System.Math.Max(0.0, System.Math.Cos(System.Math.Abs(1.3 * channels.roll.target))) * 1.4;
            double iz = body.GetOrientationVectorI().z;
            double lower;
            double upper;
            if (iz < 0)
            {
                lower = -1.0;
                upper = System.Math.Max(0.0, 1.0 + 2.0 * iz);
            }
            else
            {
                lower = System.Math.Min(0.0, 2.0 * iz - 1.0);
                upper = 1.0;
            }

            kY *= Misc.Clamp(0.0, 1.0, 1.0 - 0.5 * System.Math.Abs(omega.y));
            channels.yaw.target = -Misc.Clamp(lower, upper, -channels.roll.target);
            kY = Misc.Clamp(0.0, 1.0, kY);
        }

        return channels.yaw.current * kY * Misc.Clamp(0.0, 1.0, 1.0 - 25.0 * omega.z * omega.z);
    }

    /// <summary>
    /// Hover control of a player-flown VTOL type below 1.2 × stall speed: the share of thrust
    /// turned to lift, the attitude hold and the engine lift. Returns the forward thrust factor.
    /// </summary>
    private double Hover(
        double forwardEas,
        double q,
        double alpha,
        Vector3D omega,
        Vector3D down,
        double weight,
        double z,
        ref Vector3D force,
        ref Vector3D moment)
    {
        channels.vtol.target = 0.0;
        double hoverSpeed = 1.1 * type.stallSpeed;
        if (forwardEas >= hoverSpeed)
        {
            return 1.0;
        }

        if (channels.throttle.target >= 0.6)
        {
            double share = Misc.Clamp(0.0, 1.0, 1.0 - forwardEas / type.stallSpeed);
            if (forwardEas < type.stallSpeed && type.liftThrust > 0)
            {
                share = System.Math.Max(share, HoverMinimumVtol);
            }

            channels.vtol.target = share;
        }
        else
        {
            channels.vtol.target = 1.0;
        }

        double blend = 1.0 - forwardEas * forwardEas / (hoverSpeed * hoverSpeed);
        moment.x -= q * (type.cl0 + alpha * type.clAlpha) * type.aeroCenterArm * blend;

        Angles3D attitude = body.GetAngles();
        Vector3D hold = new(-4.0 * attitude.pitch - omega.x, -2.0 * attitude.roll - omega.y, -omega.z);
        bool upright = down.z < 0;
        double up = -down.z;
        if (upright)
        {
            hold.x -= up * channels.pitch.current;
            hold.y += up * 0.5 * channels.roll.current;
            hold.z -= up * channels.roll.current;
        }

        hold = blend * hold;
        moment.x += type.hoverMoments.x * hold.x;
        moment.y += type.hoverMoments.y * Misc.Clamp(-1.0, 1.0, hold.y);
        moment.z += type.hoverMoments.z * Misc.Clamp(-1.0, 1.0, hold.z);

        if (!upright)
        {
            return 1.0;
        }

        double need = weight * (1.0 - 0.02 * body.velocity.z) - force.z;
        if (flightState.heightAboveTerrain < HoverCushionHeight)
        {
            need += (1.0 - flightState.heightAboveTerrain / HoverCushionHeight) * 0.25 * weight;
        }

        if (need <= 0)
        {
            return 1.0;
        }

        double kA = type.thrustVsAltitude.Interpolate(z);
        double mil = kA * type.thrustMil;
        double lift = kA * type.liftThrust;
        double engineLift = up * System.Math.Min(mil + lift, need);
        force.z += engineLift;

        double fromMain = engineLift - lift;
        if (fromMain <= 0)
        {
            return 1.0;
        }

        double k = mil > fromMain ? 1.0 - System.Math.Asin(fromMain / mil) / (System.Math.PI / 2.0) : 0.0;
        return Misc.Clamp(0.0, 1.0, channels.vtol.target < 1.0 ? k + 0.5 : k);
    }

    private static double Square(double x) => x * x;
}
