using Vexmoor.Math;

namespace Vexmoor.Physics;

/// <summary>
/// A body with six degrees of freedom (aircraft, missiles, ground vehicles). Its owner accumulates
/// forces and moments in body axes during a physics step, then calls one update. World frame x east,
/// y north, z up; body frame x right wing, y nose, z up. Angular velocity is right-handed about the body
/// axes: x the pitch rate (nose up), y the roll rate (right wing down), z the yaw rate (nose left).
/// </summary>
public sealed class RigidBody : MovingBody
{
    /// <summary>Angular acceleration limit of <see cref="Update(double)"/>, 8π rad/s².</summary>
    public const double DefaultMaxAngularAcceleration = 25.132741228718345;

    public Vector3D inertia;
    public Vector3D invInertia;
    public Vector3D moment;
    public Vector3D bodyAcceleration;
    public Vector3D bodyVelocity;
    public Vector3D angularAcceleration;
    public Vector3D angularVelocity;
    public Matrix3D orientation;
    public Angles3D angles;
    public Vector3D angularVelocityLimit;

    public RigidBody()
    {
        Reset();
    }

    /// <summary>At rest at the origin, level and facing north, unit mass and inertia, one turn a second at most.</summary>
    public override void Reset()
    {
        base.Reset();
        inertia = new Vector3D(1.0, 1.0, 1.0);
        invInertia = new Vector3D(1.0, 1.0, 1.0);
        moment = default;
        bodyAcceleration = default;
        bodyVelocity = default;
        angularAcceleration = default;
        angularVelocity = default;
        orientation.Identity();
        angles = default;
        angularVelocityLimit = new Vector3D(Angle.twoPi, Angle.twoPi, Angle.twoPi);
    }

    private static double Reciprocal(double v) => v > 0.0 ? 1.0 / v : 1.0;

    public double GetInvMass() => invMass;

    public void SetInertia(double ix, double iy, double iz)
    {
        inertia = new Vector3D(ix, iy, iz);
        invInertia = new Vector3D(Reciprocal(ix), Reciprocal(iy), Reciprocal(iz));
    }

    public void SetInertia(Vector3D i) => SetInertia(i.x, i.y, i.z);

    public Vector3D GetInertia() => inertia;

    /// <summary>A world force applied at every update and never cleared (a missile's weight).</summary>
    public void SetConstantForce(Vector3D f) => constantForce = f;

    /// <summary>Adds a body-axis force.</summary>
    public void AddForce(Vector3D f) => force += f;

    /// <summary>Adds a body-axis force acting at <paramref name="r"/> from the reference point, with its moment.</summary>
    public void AddForceOffset(Vector3D f, Vector3D r)
    {
        force += f;
        moment += Vector3D.CrossProduct(r, f);
    }

    /// <summary>Adds a body-axis moment.</summary>
    public void AddMoment(Vector3D m) => moment += m;

    public void ZeroForce() => force.Zero();

    public void ZeroMoment() => moment.Zero();

    public Vector3D GetForce() => force;

    public Vector3D GetMoment() => moment;

    public void SetVelocity(Vector3D v)
    {
        velocity = v;
        bodyVelocity = ConvertToBodyVector(v);
    }

    public void SetBodyVelocity(Vector3D vb)
    {
        bodyVelocity = vb;
        velocity = ConvertToWorldVector(vb);
    }

    public void SetBodyAcceleration(Vector3D ab)
    {
        bodyAcceleration = ab;
        acceleration = ConvertToWorldVector(ab);
    }

    public void SetAngularVelocity(Vector3D w) => angularVelocity = w;

    public void SetAngularVelocityLimit(Vector3D limit) => angularVelocityLimit = limit;

    public void SetOrientation(Matrix3D m)
    {
        orientation = m;
        angles.SetFromMatrix(orientation);
    }

    public void SetAngles(Angles3D a)
    {
        angles = a;
        orientation.SetFromAngles(a.yaw, a.pitch, a.roll);
    }

    /// <summary>Level, wings flat, nose on heading <paramref name="h"/>.</summary>
    public void SetHeading(double h) => SetAngles(new Angles3D(h, 0.0, 0.0));

    public Matrix3D GetOrientation() => orientation;

    public Angles3D GetAngles() => angles;

    public Vector3D GetOrientationVectorI() => orientation.i;

    public Vector3D GetOrientationVectorJ() => orientation.j;

    public Vector3D GetOrientationVectorK() => orientation.k;

    public double GetYawAngle() => angles.yaw;

    public double GetPitchAngle() => angles.pitch;

    public double GetRollAngle() => angles.roll;

    public Vector3D GetBodyVelocity() => bodyVelocity;

    public double GetBodyVelocityX() => bodyVelocity.x;

    public double GetBodyVelocityY() => bodyVelocity.y;

    public double GetBodyVelocityZ() => bodyVelocity.z;

    public Vector3D GetBodyAcceleration() => bodyAcceleration;

    public double GetBodyAccelerationX() => bodyAcceleration.x;

    public double GetBodyAccelerationY() => bodyAcceleration.y;

    public double GetBodyAccelerationZ() => bodyAcceleration.z;

    public Vector3D GetAngularVelocity() => angularVelocity;

    public double GetAngularVelocityX() => angularVelocity.x;

    public double GetAngularVelocityY() => angularVelocity.y;

    public double GetAngularVelocityZ() => angularVelocity.z;

    public Vector3D GetAngularAcceleration() => angularAcceleration;

    public double GetAngularAccelerationX() => angularAcceleration.x;

    public double GetAngularAccelerationY() => angularAcceleration.y;

    public double GetAngularAccelerationZ() => angularAcceleration.z;

    /// <summary>A world vector in body axes.</summary>
    public Vector3D ConvertToBodyVector(Vector3D w) => w * orientation;

    /// <summary>A body vector in world axes.</summary>
    public Vector3D ConvertToWorldVector(Vector3D b) => orientation * b;

    /// <summary>An orientation given relative to the body, in world axes.</summary>
    public Matrix3D ConvertToWorldMatrix(Matrix3D b) => orientation * b;

    /// <summary>A world orientation relative to the body.</summary>
    public Matrix3D ConvertToBodyMatrix(Matrix3D w) =>
        new(ConvertToBodyVector(w.i), ConvertToBodyVector(w.j), ConvertToBodyVector(w.k));

    /// <summary>Where a point fixed on the body at <paramref name="offset"/> (body axes) is in the world.</summary>
    public Vector3D GetWorldPosition(Vector3D offset) => position + ConvertToWorldVector(offset);

    /// <summary>Where a world point lies in body axes relative to the reference point.</summary>
    public Vector3D GetBodyOffset(Vector3D p) => ConvertToBodyVector(p - position);

    /// <summary>The component of <paramref name="v"/> along the nose.</summary>
    public double GetAngleOffset(Vector3D v) => Vector3D.DotProduct(v, orientation.j);

    /// <summary>The vector from <paramref name="b"/>'s position to <paramref name="a"/>'s.</summary>
    public static Vector3D operator -(RigidBody a, RigidBody b) => a.position - b.position;

    public void Update(double dt) => Update(dt, DefaultMaxAngularAcceleration);

    /// <summary>
    /// One six-degree-of-freedom step: explicit Euler for the velocities, the two-step Adams rule for
    /// the position, Euler's equations for principal axes (angular acceleration limited to
    /// ±<paramref name="maxAngularAccel"/>, then the rate to its limit), a first-order turn of the axes
    /// re-orthonormalised each step. Nothing happens unless <paramref name="dt"/> &gt; 0.
    /// </summary>
    public void Update(double dt, double maxAngularAccel)
    {
        if (!(dt > 0.0))
        {
            return;
        }

        acceleration = invMass * (constantForce + ConvertToWorldVector(force));

        Vector3D w = angularVelocity;
        Vector3D alpha = new(
            (moment.x - w.y * w.z * (inertia.z - inertia.y)) * invInertia.x,
            (moment.y - w.x * w.z * (inertia.x - inertia.z)) * invInertia.y,
            (moment.z - w.x * w.y * (inertia.y - inertia.x)) * invInertia.z);
        angularAcceleration = Misc.Clamp(-maxAngularAccel, maxAngularAccel, alpha);

        Vector3D v0 = velocity;
        velocity = v0 + acceleration * dt;

        angularVelocity = Misc.Clamp(-angularVelocityLimit, angularVelocityLimit, angularVelocity + angularAcceleration * dt);

        position += dt * 0.5 * (3.0 * velocity - v0);

        Matrix3D turned = Turned(orientation, angularVelocity, dt);
        orientation = turned;
        angles.SetFromMatrix(turned);

        bodyAcceleration = acceleration * turned;
        bodyVelocity = velocity * turned;

        force.Zero();
        moment.Zero();
    }

    /// <summary>The axes turned by angular velocity <paramref name="w"/> over <paramref name="dt"/>, first order, then re-orthonormalised.</summary>
    private static Matrix3D Turned(in Matrix3D m, Vector3D w, double dt) =>
        Matrix3D.OrthoNormalized(m.i + (w.z * m.j - w.y * m.k) * dt, m.j + (w.x * m.k - w.z * m.i) * dt);

    /// <summary>
    /// A translational step for a body that does not turn under moments (missiles). With
    /// <paramref name="setFrameToVelocity"/> the nose is laid along the new velocity keeping the old up
    /// side; without it the body keeps its orientation and only the velocity along its nose is kept.
    /// </summary>
    public void UpdateNoRotation(double dt, bool setFrameToVelocity)
    {
        if (!(dt > 0.0))
        {
            return;
        }

        acceleration = invMass * (constantForce + ConvertToWorldVector(force));
        Vector3D v0 = velocity;
        velocity = v0 + acceleration * dt;
        position += dt * 0.5 * (3.0 * velocity - v0);

        if (setFrameToVelocity)
        {
            orientation.SetFromVectors(velocity, orientation.k);
            angles.SetFromMatrix(orientation);
        }

        bodyAcceleration = ConvertToBodyVector(acceleration);
        bodyVelocity = ConvertToBodyVector(velocity);

        if (!setFrameToVelocity)
        {
            double forward = bodyVelocity.y;
            bodyVelocity = new Vector3D(0.0, forward, 0.0);
            velocity = orientation.j * forward;
        }

        force.Zero();
    }
}
