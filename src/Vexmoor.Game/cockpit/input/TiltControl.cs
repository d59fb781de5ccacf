using Vexmoor.Math;
using Vector3F = System.Numerics.Vector3;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// Roll and pitch from the device's tilt: the accelerometer's gravity vector, low-pass filtered,
/// gives an attitude that is compared with a captured neutral attitude; each relative angle goes
/// through a gain, a dead zone and a quadratic response. The gains, dead zones, neutral attitude
/// and filter are shared by every instance; only the output axes belong to each one.
/// </summary>
public sealed class TiltControl : ControlInput
{
    private const float FilterFactor = 0.16666667f;
    private const float UnitsPerRadian = 1.2732395f; // 45° of relative angle is one unit before the gain

    public static float rollGain = 2;
    public static float pitchGain = 3;
    public static float rollDeadZone = 0.1f;
    public static float pitchDeadZone = 0.1f;
    /// <summary>Transpose of the attitude captured by the last calibration.</summary>
    public static Matrix3D neutralAttitude;
    public static Matrix3D currentAttitude;
    public static Matrix3D relativeAttitude;
    public static Vector3F filteredGravity;

    /// <summary>Back to the class-wide state of a fresh run.</summary>
    internal static void ResetShared()
    {
        rollGain = 2;
        pitchGain = 3;
        rollDeadZone = 0.1f;
        pitchDeadZone = 0.1f;
        neutralAttitude = default;
        currentAttitude = default;
        relativeAttitude = default;
        filteredGravity = default;
    }

    public override void Begin()
    {
        rateScale = 1;
        Input.ResetAxes();
        filteredGravity = ReadRemapped();
        Calibrate();
    }

    public override void Poll()
    {
        var c = ComputeAttitude();
        currentAttitude = c;
        var n = Matrix3D.GetTranspose(neutralAttitude);
        var r = new Matrix3D(InAxes(c.i, n), InAxes(c.j, n), InAxes(c.k, n));
        relativeAttitude = r;
        var angles = new Angles3D();
        angles.SetFromMatrix(r);
        roll = ShapeAxis((float)angles.roll * UnitsPerRadian, rollGain, rollDeadZone);
        pitch = ShapeAxis(-(float)angles.pitch * UnitsPerRadian, pitchGain, pitchDeadZone);
        lookX = 0;
    }

    /// <summary>Makes the present attitude the zero; the output axes are left as they are.</summary>
    public override void Calibrate()
    {
        neutralAttitude = Matrix3D.GetTranspose(ComputeAttitude());
    }

    public override bool IsButtonHeld(string name) => false;

    public override bool WasButtonReleased(string name) => false;

    public override void SetSensitivity(float rollSensitivity, float pitchSensitivity)
    {
        float sr = Misc.Clamp(0.5f, 1.5f, rollSensitivity);
        float sp = Misc.Clamp(0.5f, 1.5f, pitchSensitivity);
        rollGain = 2 * sr;
        pitchGain = 3 * sp;
        rollDeadZone = (2 - sr) * 0.1f;
        pitchDeadZone = (2 - sp) * 0.1f;
    }

    /// <summary>Gain, dead zone and quadratic response of one axis, clamped to -1..1.</summary>
    public static float ShapeAxis(float v, float gain, float deadZone)
    {
        float u = v * gain;
        if (System.Math.Abs(u) < deadZone) return 0;
        float shaped = u > 0 ? (u - deadZone) * (u - deadZone) : -((u + deadZone) * (u + deadZone));
        return Misc.Clamp(-1f, 1f, shaped);
    }

    /// <summary>
    /// The device attitude from the filtered gravity vector (the filter advances one step):
    /// pitch from its z component, carried past the vertical when it points forward, roll from y.
    /// </summary>
    private static Matrix3D ComputeAttitude()
    {
        var reading = ReadRemapped();
        filteredGravity += (reading - filteredGravity) * FilterFactor;
        float length = filteredGravity.Length();
        var g = length > 1e-5f ? filteredGravity / length : Vector3F.Zero;

        double a = SafeTrig.Asin(g.Z);
        double theta = g.X > 0 ? (a >= 0 ? System.Math.PI - a : -System.Math.PI - a) : a;
        double phi = -SafeTrig.Asin(g.Y);
        var m = new Matrix3D();
        m.SetFromAngles(0.0, theta, phi);
        return m;
    }

    private static Vector3D InAxes(Vector3D row, Matrix3D axes) =>
        new(row * axes.i, row * axes.j, row * axes.k);

    // device axes (x, y, z) to the attitude's axes (y, -x, z)
    private static Vector3F ReadRemapped()
    {
        var a = Input.Acceleration;
        return new Vector3F(a.Y, -a.X, a.Z);
    }
}
