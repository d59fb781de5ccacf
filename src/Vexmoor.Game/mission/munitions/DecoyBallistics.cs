using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Mission;

/// <summary>The fall of a flare: a unit mass under gravity whose speed halves at about a second's rate, for 4 s.</summary>
public sealed class DecoyBallistics
{
    /// <summary>Seconds a flare burns.</summary>
    public const double Lifetime = 4.0;

    /// <summary>Share of its velocity a flare loses per second.</summary>
    public const double SlowDownRate = 0.5;

    public PointMass pointMass;
    public bool expired;
    public double lifeLeft;

    public DecoyBallistics(Vector3D position, Vector3D velocity)
    {
        pointMass = new PointMass { position = position, velocity = velocity };
        pointMass.SetMass(1.0);
        pointMass.SetConstantForce(Gravity.vector);
        lifeLeft = Lifetime;
    }

    public Vector3D Position => pointMass.position;

    public void Step(double dt)
    {
        if (expired)
        {
            return;
        }
        pointMass.velocity *= 1.0 - SlowDownRate * dt;
        pointMass.Update(dt);
        lifeLeft -= dt;
        if (lifeLeft <= 0.0)
        {
            expired = true;
        }
    }
}
