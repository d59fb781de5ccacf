using System.Numerics;
using Vexmoor.Math;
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
    public static Vector3 filteredGravity;

    /// <summary>
    /// What the last worked-out poll read and answered. A device held still soon leaves the filtered gravity
    /// exactly as it was; with the neutral attitude and the shaping unchanged too, the answer is the same.
    /// </summary>
    private struct Answer
    {
        public bool taken;
        public Vector3 gravity;
        public Matrix3D neutral;
        public float rollGain, pitchGain, rollDeadZone, pitchDeadZone;
        public Matrix3D current, relative;
        public float roll, pitch;
    }

    private static Answer lastAnswer;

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
        lastAnswer = default;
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
        StepFilter();
        if (!IsLastAnswerCurrent())
        {
            lastAnswer = WorkOut();
        }
        currentAttitude = lastAnswer.current;
        relativeAttitude = lastAnswer.relative;
        roll = lastAnswer.roll;
        pitch = lastAnswer.pitch;
        lookX = 0;
    }

    /// <summary>The attitudes and axes from the filtered gravity, the neutral attitude and the shaping as they are.</summary>
    private static Answer WorkOut()
    {
        var c = AttitudeOf(filteredGravity);
        var n = Matrix3D.GetTranspose(neutralAttitude);
        var r = new Matrix3D(InAxes(c.i, n), InAxes(c.j, n), InAxes(c.k, n));
        var angles = new Angles3D();
        angles.SetFromMatrix(r);
        return new Answer
        {
            taken = true,
            gravity = filteredGravity,
            neutral = neutralAttitude,
            rollGain = rollGain,
            pitchGain = pitchGain,
            rollDeadZone = rollDeadZone,
            pitchDeadZone = pitchDeadZone,
            current = c,
            relative = r,
            roll = ShapeAxis((float)angles.roll * UnitsPerRadian, rollGain, rollDeadZone),
            pitch = ShapeAxis(-(float)angles.pitch * UnitsPerRadian, pitchGain, pitchDeadZone),
        };
    }

    /// <summary>Every input of the last answer is bit for bit what the poll would read now.</summary>
    private static bool IsLastAnswerCurrent()
    {
        ref readonly Answer a = ref lastAnswer;
        return a.taken && Same(a.gravity.X, filteredGravity.X) && Same(a.gravity.Y, filteredGravity.Y) && Same(a.gravity.Z, filteredGravity.Z)
            && Same(a.neutral, neutralAttitude) && Same(a.rollGain, rollGain) && Same(a.pitchGain, pitchGain)
            && Same(a.rollDeadZone, rollDeadZone) && Same(a.pitchDeadZone, pitchDeadZone);
    }

    private static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static bool Same(Vector3D a, Vector3D b) =>
        BitConverter.DoubleToInt64Bits(a.x) == BitConverter.DoubleToInt64Bits(b.x)
        && BitConverter.DoubleToInt64Bits(a.y) == BitConverter.DoubleToInt64Bits(b.y)
        && BitConverter.DoubleToInt64Bits(a.z) == BitConverter.DoubleToInt64Bits(b.z);

    private static bool Same(Matrix3D a, Matrix3D b) => Same(a.i, b.i) && Same(a.j, b.j) && Same(a.k, b.k);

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
        if (System.Math.Abs(u) < deadZone)
        {
            return 0;
        }

        float shaped = u > 0 ? (u - deadZone) * (u - deadZone) : -((u + deadZone) * (u + deadZone));
        return Misc.Clamp(-1f, 1f, shaped);
    }

    /// <summary>The device attitude once the filter has taken one step (<see cref="AttitudeOf"/>).</summary>
    private static Matrix3D ComputeAttitude()
    {
        StepFilter();
        return AttitudeOf(filteredGravity);
    }

    /// <summary>The low-pass filter takes one step toward the present reading.</summary>
    private static void StepFilter()
    {
        var reading = ReadRemapped();
        filteredGravity += (reading - filteredGravity) * FilterFactor;
    }

    /// <summary>
    /// The device attitude from a filtered gravity vector: pitch from its z component, carried past the vertical
    /// when it points forward, roll from y.
    /// </summary>
    private static Matrix3D AttitudeOf(Vector3 gravity)
    {
        float length = gravity.Length();
        var g = length > 1e-5f ? gravity / length : Vector3.Zero;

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
    private static Vector3 ReadRemapped()
    {
        var a = Input.Acceleration;
        return new Vector3(a.Y, -a.X, a.Z);
    }
}
