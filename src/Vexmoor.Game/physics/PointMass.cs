using Vexmoor.Math;

namespace Vexmoor.Physics;

/// <summary>
/// A body with three translational degrees of freedom (gun rounds, decoys), world axes. The force
/// accumulator starts each step holding the constant force, so the constant force set on a new body
/// acts from its second update on.
/// </summary>
public sealed class PointMass : MovingBody
{
    public PointMass()
    {
        Reset();
    }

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
