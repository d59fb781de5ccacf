using Vexmoor.Math;

namespace Vexmoor.Physics;

/// <summary>
/// A body with three translational degrees of freedom (gun rounds, decoys), world axes. The force
/// accumulator starts each step holding the constant force, so the constant force set on a new body
/// acts from its second update on.
/// </summary>
public sealed class PointMass
{
    public Vector3D position;
    public Vector3D velocity;
    public Vector3D acceleration;
    public double mass;
    public double invMass;
    public Vector3D force;
    public Vector3D constantForce;

    public PointMass()
    {
        Reset();
    }

    public void Reset()
    {
        position = default;
        velocity = default;
        acceleration = default;
        mass = 1.0;
        invMass = 1.0;
        force = default;
        constantForce = default;
    }

    public void SetMass(double m)
    {
        mass = m;
        invMass = m > 0.0 ? 1.0 / m : 1.0;
    }

    public double GetMass() => mass;

    /// <summary>Sets the constant world force; the accumulator takes it up after the next update.</summary>
    public void SetConstantForce(Vector3D f) => constantForce = f;

    /// <summary>Adds a world force to the accumulator.</summary>
    public void AddForce(Vector3D f) => force += f;

    /// <summary>Euler for the velocity, the two-step Adams rule for the position; nothing unless dt &gt; 0.</summary>
    public void Update(double dt)
    {
        if (!(dt > 0.0))
        {
            return;
        }
        acceleration = force * invMass;
        Vector3D v0 = velocity;
        velocity = v0 + acceleration * dt;
        position += dt * 0.5 * (3.0 * velocity - v0);
        force = constantForce;
    }
}
