/*
 * Flies a sortie through SortieRig and checks where the chase camera stands relative to the
 * player's aircraft. The longer test is one continuous sequence on the same camera: chase, pause
 * orbit, drag, settle, then chase again, so each stage starts from the state the last one left.
 * The body's position and axes are in simulation coordinates, so they pass through
 * Coordinates.VexmoorEngine.toEngine before being compared with a scene transform.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The chase camera on a real sortie's main camera.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieCameraTests : IDisposable
{
    private readonly SortieRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ItsLateStepRunsBeforeTheHubs() =>
        Assert.True(new AircraftCamera().ExecutionOrder < new FlightEngine().ExecutionOrder);

    [Fact]
    public void ChasesThePlayerThenOrbitsItWhilePausedWithADragAndReturns()
    {
        rig.Fly(2.0);
        var hub = rig.Hub!;
        var camera = hub.aircraftCamera!;
        var body = hub.playerAircraft!.body!;
        double chase = (body.position - camera.eyePosition).GetMagnitude();
        Assert.InRange(chase, camera.distance * 0.9, camera.distance * 1.2);
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(Coordinates.VexmoorEngine.toEngine(body.GetOrientationVectorJ()))) > 0.9);

        // The test sets the flag and enters the orbit as two separate steps, and undoes both in
        // reverse order further down.
        MissionSession.paused = true;
        camera.EnterPauseOrbit();
        float yaw = camera.orbitYaw;
        // a drag to the right across the middle of the screen
        float y = Screen.Height / 2f;
        for (int f = 0; f <= 20; f++)
        {
            // Only the first frame sends Began, so the later ones continue the same finger's drag:
            // 10 px a frame, 200 px by f = 20.
            rig.host.Input.Touch(3, f == 0 ? TouchPhase.Began : TouchPhase.Moved, Screen.Width / 2f + f * 10, y);
            rig.Frame();
        }
        Assert.True(camera.orbitMoving);
        Assert.True(camera.orbitYaw > yaw + 1f, $"yaw {yaw} to {camera.orbitYaw}");
        rig.host.Input.Touch(3, TouchPhase.Ended, Screen.Width / 2f + 210, y);
        rig.Fly(3.0);
        var aircraft = Coordinates.VexmoorEngine.toEngine(body.position);
        // The orbit radius is distance scaled by zoom / 10, so a zoom of 10 gives distance itself.
        Assert.Equal(camera.distance * camera.zoom / 10f, Vector3.Distance(camera.Transform.Position, aircraft), 2);
        Assert.True(rig.Fly(5.0, () => !camera.orbitMoving), "the orbit never settled");

        camera.LeavePauseOrbit();
        MissionSession.paused = false;
        rig.Fly(0.5);
        chase = (body.position - camera.eyePosition).GetMagnitude();
        Assert.InRange(chase, camera.distance * 0.9, camera.distance * 1.2);
    }
}
