/*
 * Pins down how a rigid body and a simpler point mass advance by one time step: the integration
 * rule, the limits, the sign conventions and the handling of odd input. Tests set state or add
 * forces and moments, call an update, then read the results. Added forces and moments last for one
 * step, while a constant force stays. World axes are x east, y north and z up; body axes are i
 * right wing, j nose and k up. Each test builds its own bodies, so nothing is shared.
 */
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Tests.Physics;

public class RigidBodyTests
{
    private static void AssertNear(Vector3D expected, Vector3D actual, double tol)
    {
        Assert.True((expected - actual).GetMagnitude() <= tol, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void ANewBodyIsAtRestLevelFacingNorth()
    {
        var b = new RigidBody();
        Assert.True(b.orientation.IsIdentity());
        Assert.True(b.angles.IsIdentity());
        Assert.Equal(1.0, b.GetMass());
        Assert.Equal(new Vector3D(1, 1, 1), b.invInertia);
        Assert.Equal(new Vector3D(Angle.twoPi, Angle.twoPi, Angle.twoPi), b.angularVelocityLimit);
    }

    [Fact]
    public void AFallingBodyFollowsTheIntegrationRule()
    {
        var b = new RigidBody();
        b.SetMass(2.0);
        b.SetConstantForce(new Vector3D(0, 0, -19.6133));
        b.Update(0.1);
        // Acceleration is −19.6133 / 2 = −9.80665, so velocity after 0.1 s is −0.980665. Position
        // moves by dt · 0.5 · (3 · new velocity − old velocity), here 0.05 · 3 · −0.980665 =
        // −0.14709975.
        Assert.Equal(-0.980665, b.velocity.z, 12);
        Assert.Equal(-0.14709975, b.position.z, 12);
        Assert.Equal(-9.80665, b.acceleration.z, 12);
        Assert.Equal(-9.80665, b.bodyAcceleration.z, 12);
        Assert.Equal(new Vector3D(0, 0, -19.6133), b.constantForce); // kept for the next step
        b.Update(0.1);
        Assert.Equal(-1.96133, b.velocity.z, 12);
        // The old velocity is no longer zero in the second step, so this is the first check that
        // it is subtracted.
        Assert.Equal(-0.14709975 + 0.1 * 0.5 * (3 * -1.96133 + 0.980665), b.position.z, 12);
    }

    [Fact]
    public void BodyForceActsAlongTheBodyAxes()
    {
        var b = new RigidBody();
        b.SetHeading(System.Math.PI / 2); // nose east, right wing south
        b.AddForce(new Vector3D(10, 0, 0));
        b.Update(0.1);
        // With the nose east, body x points to world −y, so 10 units of force on unit mass give
        // (0, −10, 0). The body-frame values below still read along x.
        AssertNear(new Vector3D(0, -10, 0), b.acceleration, 1e-12);
        // An added force is used up by the step and must be added again for the next one.
        Assert.Equal(0.0, b.force.GetMagnitude());
        AssertNear(new Vector3D(10, 0, 0), b.bodyAcceleration, 1e-12);
        AssertNear(new Vector3D(1, 0, 0), b.bodyVelocity, 1e-12);
    }

    /// <summary>
    /// A mass or inertia of zero or less yields a reciprocal of 1, which avoids a division by zero.
    /// Each inertia axis is treated separately: the middle one stays 2 and gives 0.5 in every case.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(-3.0, 1.0)]
    [InlineData(4.0, 0.25)]
    public void NonPositiveMassOrInertiaGivesAUnitReciprocal(double m, double inv)
    {
        var b = new RigidBody();
        b.SetMass(m);
        Assert.Equal(inv, b.GetInvMass());
        b.SetInertia(m, 2.0, m);
        Assert.Equal(new Vector3D(inv, 0.5, inv), b.invInertia);
    }

    [Fact]
    public void EulersEquationsCoupleTheAxes()
    {
        var b = new RigidBody();
        b.SetInertia(1, 2, 3);
        b.SetAngularVelocity(new Vector3D(1, 0, 1));
        b.Update(0.001);
        // The y acceleration is (Iz − Ix) · ωz · ωx / Iy = (3 − 1) · 1 · 1 / 2 = 1, with no moment
        // applied. The x term contains ωy, which is zero.
        Assert.Equal(1.0, b.angularAcceleration.y, 12);
        Assert.Equal(0.0, b.angularAcceleration.x, 12);

        var c = new RigidBody();
        // Equal inertias cancel the coupling, leaving 3 / 2 = 1.5 and, after 0.01 s, a rate of
        // 0.015.
        c.SetInertia(2, 2, 2);
        c.AddMoment(new Vector3D(0, 0, 3));
        c.Update(0.01);
        Assert.Equal(1.5, c.angularAcceleration.z, 12);
        Assert.Equal(0.015, c.angularVelocity.z, 12);
        Assert.Equal(0.0, c.moment.GetMagnitude());
    }

    [Fact]
    public void AngularAccelerationAndRateAreLimited()
    {
        var b = new RigidBody();
        b.AddMoment(new Vector3D(100, -100, 0));
        b.Update(0.1);
        // A moment of 100 on unit inertia would give 100, so each axis is cut to 8π (about 25.13)
        // with its sign kept.
        Assert.Equal(8 * System.Math.PI, b.angularAcceleration.x, 12);
        Assert.Equal(-8 * System.Math.PI, b.angularAcceleration.y, 12);

        // Starting just under 2π (about 6.283), one step at the capped acceleration would reach
        // 6.2 + 25.13 · 0.02 = 6.70, so the rate limit acts from the first pass.
        b.SetAngularVelocity(new Vector3D(6.2, 0, -6.2));
        for (int n = 0; n < 5; n++)
        {
            b.AddMoment(new Vector3D(100, 0, -100));
            b.Update(0.02);
            // Tested after every step, so that an overshoot corrected later would still fail.
            Assert.True(b.angularVelocity.x <= 2 * System.Math.PI);
        }
        // Compared without a tolerance because a limited rate takes the limit's own value.
        Assert.Equal(2 * System.Math.PI, b.angularVelocity.x);
        Assert.Equal(-2 * System.Math.PI, b.angularVelocity.z);
    }

    /// <summary>
    /// Heading grows clockwise from north, while a positive rate about the body's up axis turns
    /// anticlockwise, hence the opposite signs.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 0.5, -1)] // positive yaw rate: heading decreases
    [InlineData(0.0, 0.0, -0.5, 1)]
    public void YawRateTurnsTheNoseLeftWhenPositive(double wx, double wy, double wz, int headingSign)
    {
        var b = new RigidBody();
        b.SetHeading(1.0);
        b.SetAngularVelocity(new Vector3D(wx, wy, wz));
        // Fifty steps of 0.02 s make one second, so a rate of 0.5 takes the heading from 1.0 to
        // 0.5, and −0.5 takes it to 1.5.
        for (int n = 0; n < 50; n++)
        {
            b.Update(0.02);
        }
        Assert.Equal(headingSign, System.Math.Sign(b.GetYawAngle() - 1.0));
        Assert.Equal(1.0 - wz, b.GetYawAngle(), 2);
    }

    [Fact]
    public void PitchAndRollRatesRaiseTheNoseAndLowerTheRightWing()
    {
        var p = new RigidBody();
        p.SetAngularVelocity(new Vector3D(0.3, 0, 0));
        p.Update(0.1);
        Assert.True(p.GetPitchAngle() > 0);

        var r = new RigidBody();
        r.SetAngularVelocity(new Vector3D(0, 0.3, 0));
        r.Update(0.1);
        Assert.True(r.GetRollAngle() > 0);
        // The right wing's axis pointing below the horizon confirms the roll's direction without
        // relying on the angle's sign.
        Assert.True(r.orientation.i.z < 0);
    }

    /// <summary>
    /// Three spins about single axes and one about all of them. Every component stays below the 2π
    /// limit, so the limiter does not alter the spin.
    /// </summary>
    public static TheoryData<double, double, double> Spins() => new()
    {
        { 3.0, 0.0, 0.0 },
        { 0.0, 3.0, 0.0 },
        { 0.0, 0.0, 3.0 },
        { 2.0, -1.5, 4.0 },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void AConstantSpinStaysOrthonormal(double wx, double wy, double wz)
    {
        var b = new RigidBody();
        b.SetAngles(new Angles3D(0.4, 0.2, -0.3));
        b.SetAngularVelocity(new Vector3D(wx, wy, wz));
        for (int n = 0; n < 50; n++)
        {
            b.Update(0.02);
        }
        Matrix3D m = b.orientation;
        // The step must keep the matrix a pure rotation: unit axes, right angles between them and
        // k = i × j. Here * is the dot product and ^ the cross product. Without this, rounding
        // would build up over many steps into scaling and skew.
        Assert.Equal(1.0, m.i.GetMagnitude(), 12);
        Assert.Equal(1.0, m.j.GetMagnitude(), 12);
        Assert.Equal(1.0, m.k.GetMagnitude(), 12);
        Assert.True(System.Math.Abs(m.i * m.j) < 1e-12);
        Assert.True(System.Math.Abs(m.j * m.k) < 1e-12);
        Assert.True(System.Math.Abs(m.k * m.i) < 1e-12);
        AssertNear(m.k, m.i ^ m.j, 1e-12);
        // The rates stay exactly as set, since the default inertias are equal and no moment acts.
        Assert.Equal(new Vector3D(wx, wy, wz), b.angularVelocity);

        // The body keeps its angles alongside its matrix, and both must describe the same attitude
        // after a step.
        var check = new Angles3D();
        check.SetFromMatrix(m);
        Assert.Equal(check, b.angles);
    }

    [Fact]
    public void ASpinAboutTheNoseTurnsTheWingsAtTheRate()
    {
        var b = new RigidBody();
        b.SetAngularVelocity(new Vector3D(0, 1.0, 0));
        // A thousand steps of 0.0005 s at 1 rad/s make a roll of 0.5. The nose is the spin axis
        // and must not drift.
        for (int n = 0; n < 1000; n++)
        {
            b.Update(0.0005);
        }
        Assert.Equal(0.5, b.GetRollAngle(), 3);
        AssertNear(new Vector3D(0, 1, 0), b.orientation.j, 1e-12);
    }

    [Fact]
    public void ZeroOrNaNStepChangesNothing()
    {
        var b = new RigidBody();
        b.SetVelocity(new Vector3D(1, 2, 3));
        b.AddForce(new Vector3D(4, 5, 6));
        b.AddMoment(new Vector3D(1, 1, 1));
        b.SetAngularVelocity(new Vector3D(0.1, 0.2, 0.3));
        // A step that is zero, NaN or negative must leave before doing any work. The force and
        // moment therefore remain pending, and the body stays put despite its velocity.
        b.Update(0.0);
        b.Update(double.NaN);
        b.UpdateNoRotation(-1.0, true);
        Assert.Equal(new Vector3D(4, 5, 6), b.GetForce());
        Assert.Equal(new Vector3D(1, 1, 1), b.GetMoment());
        Assert.Equal(new Vector3D(), b.position);
        Assert.True(b.orientation.IsIdentity());
    }

    [Fact]
    public void NoRotationStepKeepsOnlyTheForwardSpeed()
    {
        var b = new RigidBody();
        b.SetVelocity(new Vector3D(5, 20, 0));
        b.AddMoment(new Vector3D(0, 0, 7));
        b.UpdateNoRotation(0.1, false);
        // The sideways 5 is dropped from the velocity, but it still counts in this step's
        // movement: 5 · 0.1 = 0.5 in the position below.
        Assert.Equal(new Vector3D(0, 20, 0), b.velocity);
        Assert.Equal(new Vector3D(0, 20, 0), b.bodyVelocity);
        Assert.Equal(new Vector3D(0.5, 2.0, 0), b.position);
        Assert.True(b.orientation.IsIdentity());
        Assert.Equal(new Vector3D(0, 0, 7), b.moment); // moments are not used here
    }

    [Fact]
    public void NoRotationStepCanLayTheNoseAlongTheFlightPath()
    {
        var b = new RigidBody();
        b.SetConstantForce(new Vector3D(0, 0, -10));
        b.SetVelocity(new Vector3D(0, 100, 0));
        // One second of −10 turns the velocity into (0, 100, −10). The nose is then laid along it,
        // so the whole speed, about 100.5, becomes forward speed and none is lost.
        b.UpdateNoRotation(1.0, true);
        Vector3D dir = b.velocity;
        dir.Normalize();
        AssertNear(dir, b.orientation.j, 1e-12);
        Assert.True(b.GetPitchAngle() < 0);
        Assert.Equal(0.0, b.bodyVelocity.x, 12);
        Assert.Equal(0.0, b.bodyVelocity.z, 12);
        Assert.Equal(b.velocity.GetMagnitude(), b.bodyVelocity.y, 12);
    }

    [Fact]
    public void FramesAndOffsets()
    {
        var b = new RigidBody();
        b.position = new Vector3D(100, 200, 300);
        b.SetAngles(new Angles3D(0.5, 0.2, -0.4));
        var offset = new Vector3D(1, 2, 3);
        Vector3D world = b.GetWorldPosition(offset);
        // Going to world and back must return the offset, so both calls have to use the same
        // position and orientation.
        AssertNear(offset, b.GetBodyOffset(world), 1e-12);
        // The angle offset is the dot product of the nose axis with the given vector.
        Assert.Equal(b.orientation.j * new Vector3D(3, 4, 5), b.GetAngleOffset(new Vector3D(3, 4, 5)), 12);

        var local = new Matrix3D();
        local.SetFromAngles(0.3, -0.1, 0.2);
        Matrix3D w = b.ConvertToWorldMatrix(local);
        Matrix3D back = b.ConvertToBodyMatrix(w);
        AssertNear(local.i, back.i, 1e-12);
        AssertNear(local.j, back.j, 1e-12);
        AssertNear(local.k, back.k, 1e-12);

        // Body-frame setters store world values: 50 forward becomes 50 along the nose axis.
        b.SetBodyVelocity(new Vector3D(0, 50, 0));
        AssertNear(b.orientation.j * 50, b.velocity, 1e-12);
        b.SetBodyAcceleration(new Vector3D(0, 0, 2));
        AssertNear(b.orientation.k * 2, b.acceleration, 1e-12);

        var other = new RigidBody { position = new Vector3D(1, 1, 1) };
        // Subtracting bodies gives the difference of their positions.
        Assert.Equal(new Vector3D(99, 199, 299), b - other);

        // The force comes first and its point of action second. The moment is offset × force: (0,
        // −5, 0) × (0, 0, 10) = (−50, 0, 0).
        b.AddForceOffset(new Vector3D(0, 0, 10), new Vector3D(0, -5, 0));
        Assert.Equal(new Vector3D(-50, 0, 0), b.GetMoment()); // lift behind the reference point: nose down
    }

    [Fact]
    public void PointMassTakesUpItsConstantForceFromTheSecondUpdate()
    {
        var p = new PointMass();
        p.SetConstantForce(new Vector3D(0, 0, -9.80665));
        // The first update runs with no force, because the constant force is loaded only for the
        // step that follows. The second then gives the same numbers as a rigid body's first.
        p.Update(0.1);
        Assert.Equal(new Vector3D(), p.velocity);
        Assert.Equal(new Vector3D(), p.position);
        p.Update(0.1);
        Assert.Equal(-9.80665, p.acceleration.z, 12);
        Assert.Equal(-0.980665, p.velocity.z, 12);
        Assert.Equal(-0.14709975, p.position.z, 12);
        // An added force joins the constant one already loaded, so it acts in the very next
        // update.
        p.AddForce(new Vector3D(1, 0, 0));
        p.Update(0.1);
        Assert.Equal(1.0, p.acceleration.x, 12);
    }

    [Fact]
    public void PointMassMassAndReset()
    {
        var p = new PointMass();
        p.SetMass(0.0);
        Assert.Equal(1.0, p.invMass);
        p.SetMass(4.0);
        p.AddForce(new Vector3D(8, 0, 0));
        // A zero step keeps the pending force, and the next real step uses it: 8 / 4 = 2.
        p.Update(0.0);
        Assert.Equal(new Vector3D(8, 0, 0), p.force);
        p.Update(0.5);
        Assert.Equal(2.0, p.acceleration.x);
        p.Reset();
        Assert.Equal(1.0, p.GetMass());
        Assert.Equal(new Vector3D(), p.velocity);
    }
}
