using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The flight of one gun round: a point mass under gravity and a drag against its motion that grows with
/// the square of its speed, with the air sampled once at launch. Spent when its lifetime runs out or it
/// falls below Mach 0.7.
/// </summary>
public sealed class BulletBallistics
{
    /// <summary>(0.7)² in double precision: the squared Mach number below which a round is spent.</summary>
    public const double SpentMachSquared = 0.48999999999999994;

    public PointMass pointMass;
    public bool expired;

    /// <summary>Held only while the object is built.</summary>
    public GunRecord? gun;

    /// <summary>1 / (speed of sound)² at the launch height, s²/m².</summary>
    public double invSoundSpeedSq;

    /// <summary>The gun's drag factor times the density ratio at the launch height; negative.</summary>
    public double dragFactor;

    /// <summary>Seconds left before the round expires.</summary>
    public double lifeLeft;

    /// <summary>
    /// A round fired from an aircraft: the aircraft's velocity plus the muzzle velocity along its nose. A spent
    /// flight given as <paramref name="reuse"/> is set off again in place of a new one.
    /// </summary>
    public static BulletBallistics FromAircraft(GunRecord gun, RigidBody firingBody, Vector3D muzzle, BulletBallistics? reuse = null) =>
        Launch(reuse, gun, muzzle, firingBody.velocity + gun.GetMuzzleVelocity(firingBody.GetOrientationVectorJ()));

    /// <summary>A round fired from a ground gun along its aim direction; a spent flight may be reused as above.</summary>
    public static BulletBallistics FromGroundGun(GunRecord gun, Vector3D aimDirection, Vector3D muzzle, BulletBallistics? reuse = null) =>
        Launch(reuse, gun, muzzle, gun.GetMuzzleVelocity(aimDirection));

    private static BulletBallistics Launch(BulletBallistics? reuse, GunRecord gun, Vector3D muzzle, Vector3D velocity)
    {
        if (reuse == null)
        {
            return new BulletBallistics(gun, muzzle, velocity);
        }
        reuse.Set(gun, muzzle, velocity);
        return reuse;
    }

    /// <summary>A round of this gun leaving the muzzle with this velocity.</summary>
    public BulletBallistics(GunRecord gun, Vector3D muzzle, Vector3D velocity)
    {
        pointMass = new PointMass();
        Set(gun, muzzle, velocity);
    }

    /// <summary>Everything as for a round just leaving the muzzle.</summary>
    private void Set(GunRecord gun, Vector3D muzzle, Vector3D velocity)
    {
        this.gun = gun;
        expired = false;
        pointMass.Reset();
        pointMass.position = muzzle;
        pointMass.velocity = velocity;
        SetMassAndGravity();
        SampleAtmosphere();
        this.gun = null;
    }

    public Vector3D Position => pointMass.position;

    public Vector3D Velocity => pointMass.velocity;

    private void SetMassAndGravity()
    {
        double mass = gun!.projectileMass;
        pointMass.SetMass(mass);
        pointMass.SetConstantForce(Gravity.vector * mass);
    }

    // the air a second of climb above the muzzle, taken for the whole flight
    private void SampleAtmosphere()
    {
        Atmosphere.SetCurrentAltitude(pointMass.position.z + pointMass.velocity.z);
        double inv = Atmosphere.GetCurrentInvSpeedOfSound();
        invSoundSpeedSq = inv * inv;
        dragFactor = Atmosphere.GetCurrentDensityRatio() * gun!.dragFactor;
        lifeLeft = gun.lifetime;
        Atmosphere.ClearCurrentAltitude();
    }

    /// <summary>One step of flight; nothing once spent or while the sortie is paused.</summary>
    public void Step(double dt)
    {
        if (expired || MissionSession.paused)
        {
            return;
        }
        Vector3D v = pointMass.velocity;
        pointMass.AddForce(v * (v.GetMagnitude() * dragFactor));
        pointMass.Update(dt);
        lifeLeft -= dt;
        if (lifeLeft < 0.0 || pointMass.velocity.GetSquare() * invSoundSpeedSq < SpentMachSquared)
        {
            expired = true;
        }
    }
}
