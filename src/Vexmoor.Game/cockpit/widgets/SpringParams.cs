using Vexmoor.Math;

namespace Vexmoor.Cockpit;

/// <summary>
/// The five constants of a damped spring, in the units of the animated quantity.
/// </summary>
public struct SpringParams : IEquatable<SpringParams>
{
    /// <summary>Acceleration per unit of distance from the target (1/s²).</summary>
    public float stiffness;
    /// <summary>Deceleration per unit of velocity (1/s).</summary>
    public float damping;
    /// <summary>The velocity is clamped to ±maxSpeed after every step (units/s).</summary>
    public float maxSpeed;
    /// <summary>Distance from the target within which the spring may come to rest.</summary>
    public float valueTolerance;
    /// <summary>Speed below which the spring may come to rest.</summary>
    public float speedTolerance;

    public SpringParams(float stiffness, float damping, float maxSpeed, float valueTolerance, float speedTolerance)
    {
        this.stiffness = stiffness;
        this.damping = damping;
        this.maxSpeed = maxSpeed;
        this.valueTolerance = valueTolerance;
        this.speedTolerance = speedTolerance;
    }

    public static bool operator ==(SpringParams a, SpringParams b) => a.Equals(b);
    public static bool operator !=(SpringParams a, SpringParams b) => !a.Equals(b);

    public readonly bool Equals(SpringParams other) =>
        stiffness == other.stiffness && damping == other.damping && maxSpeed == other.maxSpeed
        && valueTolerance == other.valueTolerance && speedTolerance == other.speedTolerance;

    public override readonly bool Equals(object? obj) => obj is SpringParams p && Equals(p);
    public override readonly int GetHashCode() =>
        HashCode.Combine(stiffness, damping, maxSpeed, valueTolerance, speedTolerance);

    /// <summary>
    /// One explicit Euler step of one axis from the values before the step, velocity clamped after.
    /// The caller has already made the rest test.
    /// </summary>
    internal readonly void Integrate(ref float value, ref float velocity, float target, float dt)
    {
        float oldValue = value;
        value += velocity * dt;
        velocity += (stiffness * (target - oldValue) - damping * velocity) * dt;
        velocity = Misc.Clamp(-maxSpeed, maxSpeed, velocity);
    }

    /// <summary>True when one axis lies within both rest tolerances.</summary>
    internal readonly bool WithinRest(float value, float velocity, float target) =>
        System.Math.Abs(target - value) <= valueTolerance && System.Math.Abs(velocity) <= speedTolerance;
}
