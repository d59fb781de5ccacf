/*
 * Checks how a ground vehicle model takes its pose and mass from a unit, and how Update moves the
 * turret mount and copies its angles into the state. Each test builds a model, steps it with a
 * time in seconds and reads back the mount, the state and the turret positions. GameState and
 * MissionSession are static, so the tests share one collection and do not run in parallel with
 * each other.
 */
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class GroundVehicleModelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this reset and the one in Dispose bracket
    /// every test with the same static state.
    /// </summary>
    public GroundVehicleModelTests() => GameState.Reset();

    public void Dispose() => GameState.Reset();

    /// <summary>
    /// The position is set before the model is built, because the constructor takes the start pose
    /// from initialBody.
    /// </summary>
    private static GroundVehicleModel Place(GroundVehicleType type)
    {
        var unit = new Unit(type);
        unit.initialBody.position = new Vector3D(100, 200, 0);
        return new GroundVehicleModel(unit);
    }

    [Fact]
    public void ModelTakesTheStartPoseAndTheTypeMass()
    {
        var type = new SyntheticGroundVehicle(withTurret: true);
        var unit = new Unit(type);
        unit.initialBody.position = new Vector3D(100, 200, 5);
        unit.initialBody.SetAngles(new Angles3D(0.7, 0, 0));
        var model = new GroundVehicleModel(unit);

        Assert.Same(unit.status.body, model.body);
        Assert.Equal(new Vector3D(100, 200, 5), model.body.position);
        Assert.Equal(0.7, model.body.GetYawAngle(), 12);
        Assert.Equal(type.emptyMass, model.body.GetMass());
        Assert.NotNull(model.turret);
    }

    [Fact]
    public void TypeWithoutGunsOrLaunchersHasNoTurretButItsMountStillSteps()
    {
        var model = Place(new SyntheticGroundVehicle(withTurret: false));
        Assert.Null(model.turret);

        // The angle must still reach the state although turret is null, so Update copies mount
        // angles without asking for a turret.
        model.mount.angles.yaw = 0.5; // a mount that cannot traverse stays where it is
        model.Update(0.02);

        Assert.Equal(0.5, model.state.turretYaw);
        Assert.Equal(model.mount.angles.pitch, model.state.turretPitch);
    }

    [Fact]
    public void TurretSlewsToItsDesiredAnglesAndCarriesItsGunsRound()
    {
        var model = Place(new SyntheticGroundVehicle(withTurret: true));
        Assert.Equal(new Vector3D(0, 1.5, 2.0), model.turret!.pivotPosition); // at rest: where the model put it
        Assert.Equal(10.0 * Angle.deg2Rad, model.mount.angles.pitch, 12); // the mount starts at its rest angles

        TargetDueEast(model);
        for (int n = 0; n < 150; n++)
        {
            model.Update(0.02); // 3 s: the traverse reaches 90 degrees and the elevation 0
        }

        Assert.Equal(System.Math.PI / 2, model.state.turretYaw, 9);
        Assert.Equal(0.0, model.state.turretPitch, 9);
        // The pivot itself circles a vertical axis at (0, 0.5): 1.0 ahead of that axis at rest
        // becomes 1.0 to the right after a quarter turn.
        AssertClose(new Vector3D(1.0, 0.5, 2.0), model.turret.pivotPosition);
        // Relative to the turned pivot the guns lie 3.0 east, 0.5 north or south and 0.5 up.
        AssertClose(new Vector3D(100 + 4.0, 200 + 1.0, 2.5), model.turret.GetGunWorldPosition(0));
        AssertClose(new Vector3D(100 + 4.0, 200 + 0.0, 2.5), model.turret.GetGunWorldPosition(1));
        AssertClose(model.body.GetWorldPosition(model.turret.pivotPosition), model.turret.GetLauncherWorldPosition(0)); // no launchers
    }

    [Fact]
    public void NothingStepsWhilePausedOrStopped()
    {
        var model = Place(new SyntheticGroundVehicle(withTurret: true));
        TargetDueEast(model);

        MissionSession.paused = true;
        model.Update(1.0);
        Assert.Equal(0.0, model.mount.angles.yaw);

        MissionSession.paused = false;
        model.state.stopped = true;
        model.Update(1.0);
        Assert.Equal(0.0, model.mount.angles.yaw);

        model.state.stopped = false;
        // The same step now moves 45 degrees in one second, which proves that the flags, not an
        // idle mount, held the yaw at zero above.
        model.Update(1.0);
        Assert.Equal(45.0 * Angle.deg2Rad, model.mount.angles.yaw, 9);
    }

    /// <summary>A target level with the unit, due east: the mount without a fire control points straight at it.</summary>
    private static void TargetDueEast(GroundVehicleModel model) =>
        model.mount.SetTarget(new RigidBody { position = model.body.position + new Vector3D(5000, 0, 0) }, null);

    private static void AssertClose(Vector3D expected, Vector3D actual)
    {
        Assert.True((expected - actual).GetMagnitude() < 1e-9, $"expected {expected}, got {actual}");
    }
}
