using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// The body velocity a flight step closed with, and the speed and angle of attack worked out from it. The
/// next step starts from the same velocity unless something moved the body in between, and then takes
/// these values in place of working them out again.
/// </summary>
internal readonly struct ClosingVelocity
{
    private readonly Vector3D velocity;
    private readonly bool set;
    public readonly double speed;
    public readonly double alpha;

    public ClosingVelocity(Vector3D velocity, double speed, double alpha)
    {
        this.velocity = velocity;
        this.speed = speed;
        this.alpha = alpha;
        set = true;
    }

    /// <summary>
    /// Whether <paramref name="v"/> is this velocity bit for bit (so a zero of the other sign, which the
    /// angle of attack tells apart, does not count as the same).
    /// </summary>
    public bool Holds(Vector3D v) =>
        set
        && BitConverter.DoubleToInt64Bits(v.x) == BitConverter.DoubleToInt64Bits(velocity.x)
        && BitConverter.DoubleToInt64Bits(v.y) == BitConverter.DoubleToInt64Bits(velocity.y)
        && BitConverter.DoubleToInt64Bits(v.z) == BitConverter.DoubleToInt64Bits(velocity.z);
}
