/*
 * Drives an AircraftCamera in a headless host and checks its chase, fly-by and pause-orbit views.
 * The constructor builds the camera and runs one frame without a target; Follow then connects the
 * stub hub and the player, and a test changes the stubs, runs frames or calls a step directly, and
 * reads the eye position, the transform or the orbit angles. Aircraft positions are in metres with
 * y north and z up, while the scene has y up and z north at ten metres to the unit, so 20 m appear
 * as 2. GameState, GameRandom, Time and AudioListener are static, so the order of calls within a
 * test matters.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others in it, which would
/// disturb the static state they use.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class AircraftCameraTests : IDisposable
{
    private sealed class Subject : ICameraSubject
    {
        public RigidBody? Body { get; set; } = new();
        /// <summary>
        /// The expected numbers below rest on these: 20 m back and 4 m up for the chase eye, 22.5 m
        /// and 50 m for the zoom limits, 16 m for the fly-by.
        /// </summary>
        public AircraftType? Type { get; set; } = new() { cameraDistance = 20, cameraHeight = 4, boundingRadius = 5, viewerDistance = 12 };
        public ControlChannels? Channels { get; set; } = new();
        /// <summary>
        /// At Mach 0.8 the speed adds no offset to the look point, so the plain chase test can
        /// expect exactly 20 m behind the aircraft.
        /// </summary>
        public FlightState? State { get; set; } = new() { mach = 0.8 };
    }

    private sealed class Hub : ICameraHub
    {
        public ICameraSubject? PlayerAircraft { get; set; }
        public ControlInput? ControlInput { get; set; } = new StillInput();
        /// <summary>
        /// Tests write the aim point here directly. The line of sight runs through it, so it
        /// decides the direction in which the chase eye sits behind the aircraft.
        /// </summary>
        public Vector3D aim;
        public Vector3D UpdateGunBallistics() => aim;
    }

    /// <summary>
    /// Begin and Poll do nothing, so the orbit turns only by rates a test writes or touches it
    /// sends to the host.
    /// </summary>
    private sealed class StillInput : ControlInput
    {
        public override void Begin() { }
        public override void Poll() { }
    }

    private readonly HeadlessHost host = new(480, 320);
    private readonly Subject player = new();
    private readonly Hub hub = new();
    private readonly AircraftCamera camera;

    /// <summary>
    /// Each test starts with the aircraft level at 1000 m and the aim point 1000 m due north at the
    /// same height, which makes the line of sight horizontal. The hub is not given to the camera
    /// yet, so the first frame runs without a target.
    /// </summary>
    public AircraftCameraTests()
    {
        GameState.Reset();
        hub.PlayerAircraft = player;
        player.Body!.position = new Vector3D(0, 0, 1000);
        player.Body.orientation = Matrix3D.IdentityMatrix();
        hub.aim = new Vector3D(0, 1000, 1000);
        var o = new SceneObject("Main Camera") { Tag = Vexmoor.Engine.Camera.MainCameraTag };
        o.AddComponent<Vexmoor.Engine.Camera>();
        camera = o.AddComponent<AircraftCamera>();
        host.RunFrame();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>
    /// The tolerance is in scene units, so the default 1e-4 stands for one millimetre.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The hub goes in before SetTarget, after which the camera is expected to hold the hub's
    /// control input. Tests call this again to start from the player once more.
    /// </summary>
    private void Follow()
    {
        camera.engine = hub;
        camera.SetTarget(player);
    }

    [Fact]
    public void StaysWherePlacedUntilTheHubSetsATarget()
    {
        camera.Transform.Position = new Vector3(1, 2, 3);
        host.RunFrames(3);
        Near(new Vector3(1, 2, 3), camera.Transform.Position);
        // These are the camera's own defaults. A target replaces them with the distances of its
        // type, here 20 instead of 16.
        Assert.Equal(16f, camera.distance);
        Assert.Equal(4f, camera.height);
        Assert.Equal(default, camera.view);
    }

    [Fact]
    public void SetTargetTakesTheTypesDistancesAndZoomLimits()
    {
        Follow();
        Assert.Same(player.Body, camera.targetBody);
        Assert.Same(hub.ControlInput, camera.controlInput);
        Assert.Equal(20f, camera.distance);
        Assert.Equal(22.5f, camera.zoomMinDistance, 4);     // 10.5 + min(18, max(5, 12))
        Assert.Equal(50f, camera.zoomMaxDistance, 4);
        // The orbit control holds its limits as multiples of the chase distance, so the metres are
        // divided by 20. The lower limit can exceed 1, as here with 1.125.
        Assert.Equal(22.5f / 20f, camera.orbitControl!.zoomMin, 5);
        Assert.Equal(2.5f, camera.orbitControl.zoomMax, 5);

        // a small aircraft against its chase distance: still 10.5 m plus the lesser term, ten radii at most
        player.Type = new AircraftType { cameraDistance = 30, cameraHeight = 5, boundingRadius = 1.5, viewerDistance = 0 };
        camera.SetTarget(player);
        // With a radius of 1.5 and no viewer distance the limits are 10.5 + 1.5 = 12 m and 10 x
        // 1.5 = 15 m, both divided by the chase distance of 30.
        Assert.Equal(12f / 30f, camera.orbitControl.zoomMin, 5);
        Assert.Equal(15f / 30f, camera.orbitControl.zoomMax, 5);
    }

    [Fact]
    public void ChaseEyeSitsBehindAndAboveAlongTheGunLineLeaningWithTheRollInput()
    {
        Follow();
        player.Channels!.roll.current = 1.0;
        host.RunFrame();
        // view turned by -0.05235 rad about the line of sight: up axis (sin a, 0, cos a)
        double a = -0.05235;
        // Full roll input tilts only the 4 m of height: the eye moves about 0.209 m sideways and
        // loses about 5 mm of height, while the 20 m back stay as they are.
        var expected = new Vector3D(4 * System.Math.Sin(a), -20, 1000 + 4 * System.Math.Cos(a));
        Assert.Equal(expected.x, camera.eyePosition.x, 6);
        Assert.Equal(expected.y, camera.eyePosition.y, 6);
        Assert.Equal(expected.z, camera.eyePosition.z, 6);
        Near(Coordinates.VexmoorEngine.toEngine(expected), camera.Transform.Position);
        // Looking north is +Z in the scene. The up axis (sin a, 0, cos a) becomes (sin a, cos a,
        // 0) for the same reason, as y and z change places.
        Near(Vector3.UnitZ, camera.Transform.Forward);
        Near(new Vector3((float)System.Math.Sin(a), (float)System.Math.Cos(a), 0f), camera.Transform.Up);
    }

    [Fact]
    public void ChaseLookPointMovesWithRatesThrottleMachAndAngleOfAttack()
    {
        Follow();
        var body = player.Body!;
        body.angularVelocity = new Vector3D(0, 0.5, 0.1);      // roll 0.5, yaw 0.1 rad/s
        player.Type!.hasAfterburner = false;
        player.Channels!.throttle.current = 0.5;               // 0.4 without afterburner
        player.State!.mach = 1.5;
        player.State.alpha = 0.1;
        player.Channels.vtol.current = 0.2;
        // The look point moves to (-0.1, -1.64, -0.1) relative to the aircraft. Giving the aim the
        // same x and z keeps the line of sight due north, so the 20 m back add nothing sideways or
        // in height.
        hub.aim = new Vector3D(-0.1, 1000, 1000 - 0.1);        // straight ahead of the look point
        host.RunFrame();
        // look point (0.5 - 0.6, -0.64 - 1, 0.2 - 0.3) then 20 m back along the line of sight and 4 m up
        Assert.Equal(-0.1, camera.eyePosition.x, 6);
        Assert.Equal(-1.64 - 20, camera.eyePosition.y, 6);
        Assert.Equal(1000 - 0.1 + 4, camera.eyePosition.z, 6);
    }

    /// <summary>
    /// Outside the pause orbit another target lasts only until the next frame, which goes back to
    /// the hub's player aircraft.
    /// </summary>
    [Fact]
    public void FollowsThePlayerAgainAfterAnotherAircraftWasShown()
    {
        Follow();
        var other = new Subject();
        other.Body!.position = new Vector3D(500, 0, 1000);
        camera.SetTarget(other);
        host.RunFrame();
        Assert.Same(player, camera.target);
    }

    [Fact]
    public void FlybyEyeIsBesideAheadAndBelowAndThenOnlyTurns()
    {
        // The side is drawn at random, so twelve seeds are tried and both must turn up. A set of
        // doubles can count them because each side gives the same exact offset, -16 or 16.
        var sides = new HashSet<double>();
        for (int seed = 1; seed <= 12; seed++)
        {
            GameRandom.SetSeed(seed);
            // StartFlyby does nothing while a fly-by is running, so the mode is cleared on each
            // pass; otherwise the eye of the first seed would stay.
            camera.LeavePauseOrbit();
            camera.flybyMode = false;
            player.Body!.position = new Vector3D(100, 200, 1000);
            player.Body.velocity = new Vector3D(0, 250, 0);
            Follow();
            camera.StartFlyby();
            Assert.True(camera.flybyMode);
            double dx = camera.eyePosition.x - 100;
            Assert.Equal(16.0, System.Math.Abs(dx), 6);        // 0.8 chase distances
            Assert.Equal(400.0, camera.eyePosition.y, 6);      // 200 + 0.8 s at 250 m/s
            Assert.Equal(998.0, camera.eyePosition.z, 6);
            sides.Add(dx);
        }
        Assert.Equal(2, sides.Count);

        var eye = camera.eyePosition;
        camera.StartFlyby();                                   // once only
        Assert.Equal(eye, camera.eyePosition);
        // The aircraft is now 200 m past the eye at y = 400. The eye must stay put while the
        // camera turns round to look after it.
        player.Body!.position = new Vector3D(100, 600, 1000);
        host.RunFrame();
        Assert.Equal(eye, camera.eyePosition);
        Near(Coordinates.VexmoorEngine.toEngine(eye), camera.Transform.Position);
        var toAircraft = Vector3.Normalize(Coordinates.VexmoorEngine.toEngine(player.Body.position - eye));
        Near(toAircraft, camera.Transform.Forward);
    }

    [Fact]
    public void PauseOrbitStartsLevelFromTheEyeAndLeavingItReturnsToTheChase()
    {
        Follow();
        host.RunFrame();
        camera.StartFlyby();
        // The eye is set by hand to get known angles. The aircraft lies 20 m north and 4 m below,
        // at a distance of sqrt(416) = 20.396 m, which gives yaw 0 and a pitch of about -11.31
        // degrees.
        camera.eyePosition = new Vector3D(0, -20, 1004);
        camera.EnterPauseOrbit();
        Assert.True(camera.orbitMode);
        Assert.False(camera.flybyMode);
        Assert.Equal(0f, camera.orbitYaw, 4);
        Assert.Equal((float)(System.Math.Asin(-4 / System.Math.Sqrt(416)) * 180 / System.Math.PI), camera.orbitPitch, 3);
        // A second call while already in orbit must not work the angles out again from the eye, or
        // the player's turn would be lost.
        camera.orbitYaw = 77f;
        camera.EnterPauseOrbit();
        Assert.Equal(77f, camera.orbitYaw);

        camera.LeavePauseOrbit();
        host.RunFrame();
        Assert.False(camera.flybyMode);
        Assert.Equal(-20.0, camera.eyePosition.y, 6);          // chase view again, the fly-by not resumed
    }

    /// <summary>
    /// Each change of what the camera does, over a still aircraft: the camera jumps to its new view, and the
    /// listener that it is hears that as a placement, no speed, on every frame after. The aircraft, the chase eye
    /// and another aircraft to show lie on one line through the scene's origin, along the view: the orbit's swing
    /// (spherical about the origin) toward the other then begins at its goal, and the jump is the only move.
    /// </summary>
    [Theory]
    [InlineData("pause orbit")]
    [InlineData("resume")]
    [InlineData("next aircraft")]
    [InlineData("fly-by")]
    public void AChangeOfViewPlacesTheListenerInsteadOfMovingIt(string change)
    {
        // A unit vector, so multiples of it are metres. At 1000 m the aircraft is at (0, 980.6,
        // -196.1), and the eye 20 m back and 4 m up lies on the same line, 20.396 m nearer the
        // origin.
        var line = new Vector3D(0, 20, -4) / System.Math.Sqrt(416);   // from the chase eye to the aircraft
        player.Body!.position = 1000.0 * line;
        hub.aim = player.Body.position + new Vector3D(0, 1000, 0);
        Follow();
        host.RunFrames(10);
        // For "pause orbit" entering the orbit is itself the change, so no frame runs before the
        // position is noted. The other two start from an orbit that has had ten frames to settle.
        if (change != "fly-by")
        {
            camera.EnterPauseOrbit();
            if (change != "pause orbit")
            {
                host.RunFrames(10);
            }
        }
        Assert.Equal(Vector3.Zero, AudioListener.Velocity);
        var before = camera.Transform.Position;
        switch (change)
        {
            case "resume":
                camera.LeavePauseOrbit();
                break;
            case "next aircraft":
                var other = new Subject();
                other.Body!.position = player.Body.position + 300.0 * line;
                camera.SetTarget(other);
                break;
            case "fly-by":
                camera.StartFlyby();
                break;
        }
        // The greatest distance seen is kept, not the last one, and it shows that the view really
        // changed; without it a camera that never moved would pass. Entering the orbit shifts the
        // eye only from 20.396 m to 20 m, about 0.04 units, hence the low bound of 0.02.
        float jumped = 0f;
        for (int f = 0; f < 20; f++)
        {
            host.RunFrame();
            jumped = System.Math.Max(jumped, Vector3.Distance(before, camera.Transform.Position));
            Assert.True(AudioListener.Velocity.Length() < 1e-3f, $"frame {f} after the {change}: the listener moves at {AudioListener.Velocity}");
        }
        Assert.True(jumped > 0.02f, $"the {change} moved the camera only {jumped} units");
    }

    /// <summary>The orbit looking north at an aircraft at the origin, the camera 20 m east of it looking north.</summary>
    private void StartOrbitEastOfTheAircraft()
    {
        Follow();
        // The orbit swings about the scene's origin, so an aircraft placed there makes the
        // expected path a plain circle around it.
        player.Body!.position = Vector3D.ZeroVector();
        camera.EnterPauseOrbit();
        // Entering the orbit derives the angles from the eye, so they and the transform are set by
        // hand only afterwards.
        camera.orbitYaw = 0f;
        camera.orbitPitch = 0f;
        camera.Transform.Position = new Vector3(2f, 0f, 0f);
        camera.Transform.Rotation = Quaternion.Identity;
    }

    [Fact]
    public void OrbitSwingsAlongTheSphereTowardItsGoalAtTheOrbitDistance()
    {
        StartOrbitEastOfTheAircraft();
        camera.UpdateOrbitView(0.02f);
        // goal 20 m south of the aircraft: scene (0, 0, -2); 0.3 of the 90 degree turn from east
        double turn = 0.3 * System.Math.PI / 2;
        // The swing covers 27 of the 90 degrees, to about (1.782, 0, -0.908), and keeps the radius
        // of 2 units, where a straight line between the points would cut inside it.
        Near(new Vector3((float)(2 * System.Math.Cos(turn)), 0f, (float)(-2 * System.Math.Sin(turn))), camera.Transform.Position);
        Assert.Equal(2f, camera.Transform.Position.Length(), 4);
        var look = Rotations.LookRotation(-camera.Transform.Position, Vector3.UnitY);
        // The rotation closes 5 x 0.02 = 0.1 of the angle to the new line of sight, so 0.9 of it
        // remains.
        Assert.Equal(0.9f * Rotations.Angle(Quaternion.Identity, look), Rotations.Angle(camera.Transform.Rotation, look), 2);
    }

    [Fact]
    public void OrbitStepsLongerThanATenthOfASecondCountAsATenth()
    {
        StartOrbitEastOfTheAircraft();
        camera.UpdateOrbitView(0.5f);
        var look = Rotations.LookRotation(-camera.Transform.Position, Vector3.UnitY);
        // Capped at 0.1 s, the step closes 5 x 0.1 = 0.5 of the angle. Uncapped, 0.5 s would give
        // 2.5 and nothing would remain.
        Assert.Equal(0.5f * Rotations.Angle(Quaternion.Identity, look), Rotations.Angle(camera.Transform.Rotation, look), 2);
    }

    [Fact]
    public void OrbitInputTurnsWithTheCoastingRatesAndClampsThePitch()
    {
        Follow();
        host.RunFrame(0.02f);   // the orbit control's own step is the last frame's time
        camera.EnterPauseOrbit();
        camera.orbitYaw = 10f;
        camera.orbitPitch = 0f;
        var orbit = camera.orbitControl!;
        orbit.rateX = 0.5f;
        orbit.rateY = 0.25f;
        orbit.settled = false;
        // The yaw rate falls from 0.5 to 0.48, or 60.48 degrees a second, just under the limit of
        // 62.5, so the yaw gains 1.2096 degrees. The pitch runs against its rate, at half the
        // yaw's factor.
        camera.StepOrbitInput(0.02f, false);
        // coasting: each rate loses 2 x dt of itself first
        Assert.Equal(10f + 126f * 0.48f * 0.02f, camera.orbitYaw, 4);
        Assert.Equal(0.24f * 0.02f * -63f, camera.orbitPitch, 4);
        Assert.True(camera.orbitMoving);

        orbit.rateX = 1f;
        orbit.settled = false;
        float yaw = camera.orbitYaw;
        camera.StepOrbitInput(0.02f, false);
        Assert.Equal(yaw + 62.5f * 0.02f, camera.orbitYaw, 4);  // at most 62.5 degrees a second

        orbit.rateY = -1f;
        // A negative rate raises the pitch: 0.96 x 63 x 0.1 is about 6 degrees, which would pass
        // 80 from 79.9 and so has to stop there.
        camera.orbitPitch = 79.9f;
        orbit.settled = false;
        camera.StepOrbitInput(0.1f, false);
        Assert.Equal(80f, camera.orbitPitch);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AFullDragTurnsTheOrbitAt62AndAHalfDegreesASecondAtAnyFrameRate(int framesPerSecond)
    {
        Follow();
        camera.EnterPauseOrbit();
        camera.orbitYaw = 0f;
        float dt = 1f / framesPerSecond;
        // a finger down in the middle of the orbit area, then 230 pixels to the right: well past the 96 pixels of a
        // full drag, so the rate stays at its limit while the drag's anchor creeps after the finger
        host.Input.Touch(1, TouchPhase.Began, 240, 160);
        host.RunFrame(dt);
        host.Input.Touch(1, TouchPhase.Moved, 470, 160);
        host.RunFrame(dt);
        for (int i = 0; i < 3 && camera.orbitControl!.rateX < 1f; i++)   // at 144 frames a second not every frame steps
        {
            host.Input.Touch(1, TouchPhase.Stationary, 470, 160);
            host.RunFrame(dt);
        }
        // The measurement may start only once the rate is at its limit, since the climb to it
        // would lower the average.
        Assert.Equal(1f, camera.orbitControl!.rateX);
        float yaw = camera.orbitYaw;
        double physics = Time.PhysicsTime;
        // Measured in physics time because the orbit turns in physics steps, not frames. The small
        // margin keeps rounding from adding a frame, and dividing by the time really elapsed
        // allows for a last frame that runs past 0.2 s.
        while (Time.PhysicsTime - physics < 0.2 - 1e-6)
        {
            host.Input.Touch(1, TouchPhase.Stationary, 470, 160);
            host.RunFrame(dt);
        }
        Assert.Equal(1f, camera.orbitControl.rateX);
        Assert.Equal(62.5, (camera.orbitYaw - yaw) / (Time.PhysicsTime - physics), 1);
    }

    [Fact]
    public void OrbitRunsInPhysicsStepsOnlyWithAControlInput()
    {
        Follow();
        camera.EnterPauseOrbit();
        // Without a control input the physics steps leave the transform alone, although the orbit
        // has been entered. Once it is back, five frames bring the camera to 2 units, 20 m, from
        // the aircraft.
        camera.controlInput = null;
        var before = camera.Transform.Position;
        host.RunFrames(5);
        Near(before, camera.Transform.Position);
        camera.controlInput = hub.ControlInput;
        host.RunFrames(5);
        Assert.Equal(2f, Vector3.Distance(camera.Transform.Position, Coordinates.VexmoorEngine.toEngine(player.Body!.position)), 3);
    }
}
