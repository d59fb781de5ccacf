using Vexmoor.Career;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

/// <summary>
/// Flies one aircraft. Each physics step it reads the control channels, works out the
/// aerodynamic forces and moments from the finished type record, adds weight and thrust,
/// applies the type's g, speed and altitude limits and integrates the unit's rigid body.
/// Body axes: x right, y forward, z up; ωx is the pitch rate, ωy the roll rate, ωz the yaw rate.
/// </summary>
public sealed partial class FlightModel
{

    /// <summary>Highest altitude any aircraft reaches, m.</summary>
    public const double AltitudeCap = 24384.0;

    /// <summary>Forward speed a VTOL type may slow to, m/s EAS.</summary>
    public const double VtolMinimumSpeed = 0.3086664;

    /// <summary>Height below which a hovering aircraft gets extra lift, m.</summary>
    public const double HoverCushionHeight = 76.2;

    /// <summary>Least share of thrust turned to lift in a slow hover with lift engines.</summary>
    public const double HoverMinimumVtol = 0.2222222222222222;

    public readonly FlightState flightState;
    public readonly AircraftType type;

    /// <summary>The unit's status body.</summary>
    public readonly RigidBody body;

    public readonly ControlChannels channels;

    /// <summary>Absent for a playback-only unit.</summary>
    public readonly AIPilot? aiPilot;

    public readonly UnitStatus status;

    public double previousAlpha;
    public double manoeuvreScale = 1.0;
    public double thrustScale = 1.0;
    public double speedLimitScale = 1.0;

    /// <summary>Equivalent airspeed at the start of the step being flown, m/s.</summary>
    private double stepEquivalentAirspeed;

    /// <summary>The body velocity the last step closed with, with its speed and angle of attack.</summary>
    private ClosingVelocity closing;

    private static double stepLength;
    private static double invStepLength;

    /// <summary>Builds the model for an aircraft unit and sets it off at its start speed.</summary>
    public FlightModel(Unit u)
    {
        type = u.aircraftType ?? throw new ArgumentException("A flight model needs an aircraft unit.", nameof(u));
        body = u.status.body;
        status = u.status;
        flightState = new FlightState();
        channels = new ControlChannels { playerControlled = u.IsPlayer() };

        if (!status.playbackOnly)
        {
            aiPilot = new AIPilot(this, u);
        }

        body.position = u.initialBody.position;
        body.SetAngles(u.initialBody.GetAngles());

        double mass = StartMass(type, u.fuelFraction);
        body.SetMass(mass);
        body.SetInertia(mass / type.emptyMass * new Vector3D(type.inertiaPitch, type.inertiaRoll, type.inertiaYaw));
        aiPilot?.UpdateSpeedLimits(mass);

        if (channels.playerControlled)
        {
            channels.pitch.rate = 10.0;
            channels.roll.rate = 10.0;
            manoeuvreScale = PlayerTuning.GetManoeuvreScale();
            thrustScale = PlayerTuning.GetThrustScale();
            speedLimitScale = System.Math.Sqrt(thrustScale);
        }
        else
        {
            channels.pitch.rate = type.pitchInputRate;
            channels.roll.rate = type.rollInputRate;
        }

        channels.yaw.rate = 2.0;
        channels.throttle.rate = type.rateC;
        channels.airbrake.rate = 1.5;
        channels.vtol.rate = 0.2;

        double v = StartSpeed(type, channels.playerControlled);
        Vector3D nose = body.GetOrientationVectorJ();
        body.SetVelocity(v / Atmosphere.GetSqrtDensityRatio(body.position.z) * nose);

        flightState.mach = 0.8;
        flightState.equivalentAirspeed = v;
        flightState.heightAboveTerrain = body.position.z;
        flightState.gLimit = type.maxG;
        flightState.cornerSpeed = type.cornerSpeed;
    }

    /// <summary>Take-off mass for the given fuel fraction, kg.</summary>
    public static double StartMass(AircraftType t, double fuelFraction)
    {
        if (fuelFraction >= 1.0)
        {
            return t.loadedMass;
        }

        if (fuelFraction > 0.25)
        {
            return t.loadedMass - t.internalFuel + fuelFraction * t.internalFuel;
        }

        return t.emptyMass + 0.25 * t.internalFuel;
    }

    /// <summary>Equivalent airspeed an aircraft of the type starts a sortie at, m/s.</summary>
    public static double StartSpeed(AircraftType t, bool player)
    {
        double v = System.Math.Min(t.cruiseSpeed, 0.7 * t.maxSpeedSeaLevel);
        if (t.fastStart)
        {
            v = System.Math.Max(0.6 * t.maxSpeedSeaLevel, System.Math.Max(t.cornerSpeed, t.cruiseSpeed));
        }

        if (player && t.propeller is not null)
        {
            v = System.Math.Max(1.25 * t.cornerSpeed, v);
        }

        return System.Math.Min(v, 0.9 * t.maxSpeedSeaLevel);
    }

    /// <summary>Length of the step being flown, s.</summary>
    public static double StepLength => stepLength;

    /// <summary>Inverse length of the step being flown, 1/s.</summary>
    public static double InvStepLength => invStepLength;

    /// <summary>Start-up state of the class-wide step length: none flown yet.</summary>
    public static void Reset()
    {
        stepLength = 0.0;
        invStepLength = 0.0;
    }

    /// <summary>0.6 + 0.4·health when damaged, else 1.</summary>
    public double GetDamageFactor() => DamageFactor(status.health);

    private static double DamageFactor(double health) => health < 1.0 ? 0.6 + 0.4 * health : 1.0;

    /// <summary>A player-flown VTOL type in hover control (not handed to the autopilot).</summary>
    private bool PlayerHovers => type.isVtol && channels.playerControlled && !channels.autopilot;

    /// <summary>V²/Vr² below the reference speed, else 1.</summary>
    public static double GetSpeedSquaredRatio(double referenceSpeed, double speed) =>
        speed < referenceSpeed ? speed * speed / (referenceSpeed * referenceSpeed) : 1.0;

    /// <summary>b·t + (1 − t)·a.</summary>
    public static double Blend(double a, double b, double t) => b * t + (1.0 - t) * a;

    /// <summary>1 below 98 % of the limit, falling to 0 at the limit.</summary>
    public static double CutOff(double x, double limit) => 1.0 - Misc.RampStep(0.98 * limit, limit, x);

    /// <summary>
    /// Current g limit, corner speed and slat factor from the speed of sound a and the root of
    /// the density ratio r.
    /// </summary>
    public void UpdateGLimit(double a, double r)
    {
        double k = type.maxMach < 1.0 ? 0.3 * type.maxMach + 0.6 : 0.9;

        double g = type.maxG;
        if (type.maxG > type.transonicGLimit)
        {
            double m0 = type.transonicGLimitMach >= 1.0 ? 1.0 : type.transonicGLimitMach;
            if (flightState.mach > m0)
            {
                double d = flightState.mach - m0;
                g = d > 0.1
                    ? type.transonicGLimit
                    : (1.0 - 10.0 * d) * (type.maxG - type.transonicGLimit) + type.transonicGLimit;
            }
        }

        double vc = type.cornerSpeed;
        double vk = k * a * r;
        if (vc > vk)
        {
            g *= vk * vk / (vc * vc);
            vc = vk;
        }

        flightState.gLimit = System.Math.Max(2.5, g * manoeuvreScale);
        flightState.cornerSpeed = vc;

        if (type.slatAlpha > 0)
        {
            double d = type.slatMach - flightState.mach;
            flightState.lowSpeedDeviceFactor = d <= 0 ? 0.0 : d >= 0.1 ? 1.0 : 10.0 * d;
        }
    }

    /// <summary>Targets of the channels from a recorded control source.</summary>
    public void CopyInputsToChannels()
    {
        if (status.inputSlot == -1)
        {
            return;
        }

        channels.pitch.target = status.stick.x;
        channels.roll.target = status.stick.y;
        channels.yaw.target = status.stick.z;
        channels.throttle.target = status.throttle;
        channels.airbrake.target = status.airbrake ? 1.0 : 0.0;
    }

    /// <summary>The channel targets back into the recorded control source.</summary>
    public void CopyChannelsToInputs()
    {
        if (status.inputSlot == -1)
        {
            return;
        }

        status.stick = new Vector3D(channels.pitch.target, channels.roll.target, channels.yaw.target);
        status.throttle = (float)channels.throttle.target;
        status.airbrake = channels.airbrake.target >= 0.5;
    }

    /// <summary>Whether the rudder follows the channel as commanded rather than the auto-rudder.</summary>
    private bool RudderByHand => (channels.playerControlled && PreferenceStore.showRudder) || status.playbackOnly;
}
