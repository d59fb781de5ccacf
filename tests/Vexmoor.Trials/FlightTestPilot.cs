using Vexmoor.Vehicles;

namespace Vexmoor.Trials;

/// <summary>
/// A simple flight-test pilot for headless runs: it holds a bank angle and a flight-path angle
/// by writing the roll and pitch channel targets of one flight model, and sets the throttle.
/// Higher-level holds (altitude, speed by pitch, speed by bank) choose those two angles.
/// </summary>
public sealed class FlightTestPilot
{
    private readonly FlightModel model;
    private double pitchIntegral;
    private double previousGamma;
    private bool hasPreviousGamma;
    private double speedIntegral;
    private double pullIntegral;
    private double turnThrottle = 1.0;

    public FlightTestPilot(FlightModel model)
    {
        this.model = model;
        if (model.aiPilot is { } ai)
        {
            ai.suspended = true;
        }
    }

    /// <summary>Flight-path angle, rad (positive climbing).</summary>
    public double Gamma
    {
        get
        {
            var v = model.body.velocity;
            double speed = v.GetMagnitude();
            return speed > 1e-6 ? System.Math.Asin(System.Math.Clamp(v.z / speed, -1.0, 1.0)) : 0.0;
        }
    }

    /// <summary>True airspeed, m/s.</summary>
    public double Speed => model.body.velocity.GetMagnitude();

    /// <summary>Holds the bank angle (rad, positive right wing down) and the flight-path angle (rad) at the throttle.</summary>
    public void Fly(double dt, double bank, double gamma, double throttle)
    {
        var channels = model.channels;
        RollTo(bank);

        double g = Gamma;
        double gammaRate = hasPreviousGamma ? (g - previousGamma) / dt : 0.0;
        previousGamma = g;
        hasPreviousGamma = true;

        double error = gamma - g;
        pitchIntegral = System.Math.Clamp(pitchIntegral + 0.8 * error * dt, -1.0, 1.0);
        double pull = 2.5 * error - 0.8 * gammaRate + pitchIntegral;
        channels.pitch.target = -System.Math.Clamp(pull, -1.0, 1.0);
        channels.throttle.target = throttle;
    }

    /// <summary>Flight-path angle that brings the aircraft to the altitude.</summary>
    public double GammaForAltitude(double altitude)
    {
        double speed = System.Math.Max(Speed, 1.0);
        double climbRate = System.Math.Clamp(0.1 * (altitude - model.body.position.z), -0.15 * speed, 0.15 * speed);
        return System.Math.Asin(climbRate / speed);
    }

    /// <summary>Flight-path angle that holds the true airspeed by trading it for height (a climb schedule).</summary>
    public double GammaForSpeed(double dt, double speed, double minGamma, double maxGamma)
    {
        double error = (Speed - speed) / speed;
        speedIntegral = System.Math.Clamp(speedIntegral + 0.3 * error * dt, minGamma, maxGamma);
        return System.Math.Clamp(2.0 * error + speedIntegral, minGamma, maxGamma);
    }

    /// <summary>
    /// A level turn at the true airspeed: the pull holds the speed (harder when fast), the bank holds
    /// the altitude, and only when the pull is at its limit does the throttle come back.
    /// </summary>
    public void FlyLevelTurn(double dt, double speed, double altitude)
    {
        double error = (Speed - speed) / speed;
        pullIntegral = System.Math.Clamp(pullIntegral + 1.0 * error * dt, 0.0, 1.0);
        double pull = System.Math.Clamp(3.0 * error + pullIntegral, 0.0, 1.0);
        model.channels.pitch.target = -pull;

        double n = System.Math.Max(1.0, model.flightState.loadFactor + model.body.GetOrientationVectorK().z);
        double levelBank = System.Math.Acos(1.0 / n);
        double bank = levelBank + 0.002 * (model.body.position.z - altitude) + 0.01 * model.body.velocity.z;
        RollTo(System.Math.Clamp(bank, 0.0, 110.0 * System.Math.PI / 180.0));

        turnThrottle += (pull >= 0.99 && error > 0 ? -0.5 : 0.5) * dt;
        turnThrottle = System.Math.Clamp(turnThrottle, 0.0, 1.0);
        model.channels.throttle.target = turnThrottle;
    }

    private void RollTo(double bank)
    {
        double roll = model.body.GetRollAngle();
        double rollRate = model.body.GetAngularVelocity().y;
        model.channels.roll.target = System.Math.Clamp(2.0 * WrapPi(bank - roll) - 0.4 * rollRate, -1.0, 1.0);
    }

    private static double WrapPi(double a)
    {
        while (a > System.Math.PI)
        {
            a -= 2.0 * System.Math.PI;
        }

        while (a < -System.Math.PI)
        {
            a += 2.0 * System.Math.PI;
        }

        return a;
    }
}
