using Vexmoor.Math;

namespace Vexmoor.Physics;

/// <summary>
/// What the point mass and the rigid body share: the world position, velocity and acceleration, the mass and
/// the force accumulator with its constant force.
/// </summary>
public abstract class MovingBody
{
    public Vector3D position;
    public Vector3D velocity;
    public Vector3D acceleration;
    public double mass;
    public double invMass;
    public Vector3D force;
    public Vector3D constantForce;

    /// <summary>At rest at the origin with unit mass and no force.</summary>
    public virtual void Reset()
    {
        position = default;
        velocity = default;
        acceleration = default;
        mass = 1.0;
        invMass = 1.0;
        force = default;
        constantForce = default;
    }

    /// <summary>The mass, kg; a mass of zero or less keeps an inverse mass of 1.</summary>
    public void SetMass(double m)
    {
        mass = m;
        invMass = m > 0.0 ? 1.0 / m : 1.0;
    }

    public double GetMass() => mass;
}
