/*
 * Tests the object viewer camera in two settings. The first tests enter the hangar scene and check
 * where the main screen places the model and the camera and which zoom limits it sets for a type.
 * The later ones use BareViewer, a camera with no model and an input that never changes by itself,
 * to check turntable, idle rotation and free look. Their expected angles and times follow from the
 * number of frames run, so changing a frame count means working out the expected value again.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.UI;

/// <summary>The hangar viewer and the main screen's model and camera placement.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class HangarViewerTests : HangarTest
{
    /// <summary>
    /// Begin and Poll do nothing, so roll and pitch keep the values a test writes into them.
    /// </summary>
    private sealed class StillInput : ControlInput
    {
        public override void Begin() { }
        public override void Poll() { }
    }

    public HangarViewerTests()
    {
        // The order matters, as the tests select by index 0 to 3. NoModel gets no template below,
        // which makes it the case of a type without a model.
        UseTypes(
            new AircraftType { id = "F-100A", displayName = "F-100A", firstYear = 1954, boundingRadius = 7, viewerDistance = 7.154 },
            new AircraftType { id = "Hunter1", displayName = "Hunter1", firstYear = 1954, boundingRadius = 40 },
            new AircraftType { id = "Tiny", displayName = "Tiny", firstYear = 1954, boundingRadius = 1 },
            new AircraftType { id = "NoModel", displayName = "NoModel", firstYear = 1954 });
        foreach (var id in new[] { "F-100A", "Hunter1", "Tiny" })
        {
            string i = id;
            Resources.Register(i, () => new Template(i, root => root.AddComponent<AircraftObject>(a => a.typeId = i)));
        }
        // The stored value and the one in memory are set alike, so the campaign message for 1954
        // counts as shown whichever of them is read.
        store.SetInt(PreferenceStore.LastCampaignMessageKey, 1954);
        PreferenceStore.lastCampaignMessage = 1954;
    }

    private static ObjectViewerCamera Viewer => Screen.viewer!;

    [Fact]
    public void TheSelectedModelStandsAtTheOriginWithTheCameraOnItsLeft()
    {
        PreferenceStore.selectedAircraftIndex = 0;
        Enter();
        host.RunFrame();
        var model = Screen.model!;
        Assert.Equal(Vector3.Zero, model.Transform.Position);
        Assert.Same(model.Transform, Viewer.target);
        Assert.True(model.GetComponent<AircraftObject>()!.displayOnly);
        // The model's right wing direction turned into world space and reversed. A dot product
        // above 0.9 allows the camera about 25 degrees off the exact left.
        var left = -model.Transform.TransformDirection(Coordinates.ModelRightWing);
        var toCamera = Vector3.Normalize(Camera.Main!.Transform.Position - model.Transform.Position);
        Assert.True(Vector3.Dot(left, toCamera) > 0.9f);
    }

    /// <summary>
    /// One world unit is ten metres: 7.154 m are 0.7154, and 0.35 more gives 1.0654. The other two
    /// rows hit the upper and lower bound of the nearest distance.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0654f, 7f)]    // the viewer distance 7.154 m, 0.35 further
    [InlineData(1, 1.8f, 40f)]       // at most 1.8
    [InlineData(2, 1f, 1f)]          // at least 1
    public void ZoomLimitsFollowTheTypesSize(int index, float nearest, float farthest)
    {
        PreferenceStore.selectedAircraftIndex = index;
        Enter();
        host.RunFrame();
        Assert.Equal(nearest, Viewer.zoomMinDistance, 4);
        Assert.Equal(farthest, Viewer.zoomMaxDistance, 4);
        // Zoom is a factor on the base distance of 2, so a nearest distance of 1.0654 becomes a
        // zoom of 0.5327.
        Assert.Equal(nearest / 2, Viewer.orbitControl!.zoomMin, 4);
    }

    [Fact]
    public void ANextStepPutsTheNewModelBesideTheCameraAndTheCameraGlidesToIt()
    {
        PreferenceStore.selectedAircraftIndex = 0;
        EnterReady();
        var first = Screen.model!;
        var cameraBefore = Camera.Main!.Transform.Position;
        TapButton(Screen.nextButton!);
        var second = Screen.model!;
        Assert.NotSame(first, second);
        // Destruction may still be pending or already done at this point, and either is accepted.
        Assert.True(first.IsDestroyPending || first.IsDestroyed);
        Assert.Null(Screen.oldModel);
        Assert.Equal(0, second.Transform.Position.Y, 4);
        // Height is left out because the camera need not be level with the model. The 40 m come to
        // 4 world units.
        var flat = new Vector2(second.Transform.Position.X - cameraBefore.X, second.Transform.Position.Z - cameraBefore.Z);
        Assert.Equal(4, flat.Length(), 1);   // 20 base distances of 2, 40 m

        host.RunFrames(240);
        float d = Vector3.Distance(Camera.Main!.Transform.Position, second.Transform.Position);
        // After 240 frames the glide must have ended at the viewer's own distance, which is base
        // distance times zoom.
        Assert.Equal(Viewer.distance * Viewer.zoom, d, 2);
    }

    [Fact]
    public void ATypeWithoutAModelLeavesTheViewerWithoutATarget()
    {
        PreferenceStore.selectedAircraftIndex = 3;
        Enter();
        host.RunFrame();
        Assert.Null(Screen.model);
        Assert.Null(Viewer.target);
        Assert.Equal("NoModel", Screen.selectedType!.id);
    }

    private ObjectViewerCamera BareViewer()
    {
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>();
        var viewer = cam.AddComponent<ObjectViewerCamera>();
        // Set before the first frame runs, so that no other input can move the viewer.
        viewer.SetControlInput(new StillInput());
        host.RunFrame();
        return viewer;
    }

    [Fact]
    public void TheTurntableIgnoresTiltAndTouchAndSwingsTheElevationWithTheYaw()
    {
        var viewer = BareViewer();
        viewer.lockedView = true;
        viewer.touchEnabled = true;
        // Strong tilt here and a touch every tenth frame below would both move a viewer that
        // listened to them.
        viewer.controlInput!.roll = 1;
        viewer.controlInput.pitch = -1;
        float yaw = viewer.yaw;
        for (int n = 0; n < 100; n++)
        {
            if (n % 10 == 0)
            {
                host.Input.Touch(0, TouchPhase.Moved, 300 + n, 300);
            }

            host.RunFrame(0.02f);
            Assert.Equal(ObjectViewerCamera.TurntableElevation(viewer.yaw), viewer.pitch);
        }
        // 100 frames of 0.02 s are 2 s, and at 12.5 degrees a second the yaw falls by 25.
        Assert.Equal(yaw - 12.5f * 2, viewer.yaw, 2);
        Assert.Equal(19.08f, ObjectViewerCamera.TurntableElevation(90), 2);
    }

    [Fact]
    public void IdleRotationStartsAfterFifteenStillSecondsAndStopsOnATilt()
    {
        var viewer = BareViewer();
        Assert.False(viewer.autoRotate);
        // 14 s at 60 frames a second, still short of the 15 s limit; the next 90 frames bring it
        // to 15.5 s.
        host.RunFrames(60 * 14);
        Assert.False(viewer.autoRotate);
        host.RunFrames(90);
        Assert.True(viewer.autoRotate);
        float yaw = viewer.yaw;
        host.RunFrames(60);
        Assert.Equal(yaw - 12.5f, viewer.yaw, 1);
        // A single frame with a tilt is enough to end the rotation.
        viewer.controlInput!.roll = 0.2f;
        host.RunFrame();
        Assert.False(viewer.autoRotate);
        Assert.InRange(viewer.pitch, ObjectViewerCamera.MinPitch, ObjectViewerCamera.MaxPitch);
    }

    [Fact]
    public void WithoutATargetTheCameraStaysAndTurnsTowardTheLookPoint()
    {
        var viewer = BareViewer();
        var camera = viewer.Transform;
        camera.Position = new Vector3(1, 2, 3);
        // Ten units along X from the camera, so the wanted direction is exactly UnitX. Only the
        // rotation may change, as there is no target to follow.
        viewer.lookPoint = new Vector3(11, 2, 3);
        host.RunFrames(240);
        Assert.Equal(new Vector3(1, 2, 3), camera.Position);
        Assert.True(Vector3.Dot(camera.Forward, Vector3.UnitX) > 0.99f);
        viewer.viewFrozen = true;
        var frozen = camera.Rotation;
        // Now the look point lies along negative Z, so a viewer that was not frozen would turn
        // visibly within the 30 frames.
        viewer.lookPoint = new Vector3(1, 2, -20);
        host.RunFrames(30);
        Assert.Equal(frozen, camera.Rotation);
    }
}
