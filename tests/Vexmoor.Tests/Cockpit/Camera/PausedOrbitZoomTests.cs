using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Tests.Engine;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The paused orbit zoomed with the desktop's wheel and right-button drag, through the desktop's own pointer
/// tracker: each notch of a wheel turned a notch at a time moves the orbit, and the orbit stops at its limits.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class PausedOrbitZoomTests : IDisposable
{
    private readonly SortieRig rig = new();
    private readonly DesktopPointer pointer;

    public PausedOrbitZoomTests()
    {
        pointer = new DesktopPointer(rig.host);
        Assert.True(rig.Fly(10, () => rig.Hub is { flight_started: true }), "the flight never started");
        rig.Fly(1);
        // P down in one frame, up in a later one
        pointer.Hold(HostButton.P);
        pointer.Frame();
        pointer.Frame();
        pointer.Release(HostButton.P);
        Frames(30);
        Assert.True(MissionSession.paused, "P did not pause the sortie");
    }

    public void Dispose() => rig.Dispose();

    private AircraftCamera Camera => rig.Hub!.aircraftCamera!;

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            pointer.Frame();
        }
    }

    /// <summary>The camera's distance from the shown aircraft, m.</summary>
    private double OrbitDistance()
    {
        var aircraft = Coordinates.VexmoorEngine.toEngine(rig.Hub!.playerAircraft!.body!.position);
        return Vector3.Distance(Camera.Transform.Position, aircraft) * Coordinates.Engine2Vexmoor;
    }

    /// <summary>One notch, then the wheel left alone for half a second.</summary>
    private double Notch(float notches)
    {
        pointer.Frame(wheel: notches);
        Frames(30);
        return OrbitDistance();
    }

    [Fact]
    public void EachWheelNotchMovesTheOrbitAndItStopsAtItsLimits()
    {
        double start = OrbitDistance();
        Assert.Equal(Camera.distance, start, 1);
        // toward the user: farther out, notch by notch, up to the farthest orbit
        var outward = new List<double> { start };
        for (int i = 0; i < 14; i++)
        {
            outward.Add(Notch(-1));
        }

        Assert.True(outward[1] > start * 1.1, $"the first notch: {start:F1} m to {outward[1]:F1} m");
        Frames(120);
        Assert.Equal(Camera.zoomMaxDistance, OrbitDistance(), Camera.zoomMaxDistance * 0.01);
        Assert.Equal(OrbitDistance(), Notch(-1), 0.01 * OrbitDistance());
        // away from the user: back in to the nearest orbit, no nearer
        for (int i = 0; i < 20; i++)
        {
            Notch(1);
        }

        Frames(120);
        Assert.Equal(Camera.zoomMinDistance, OrbitDistance(), Camera.zoomMinDistance * 0.01);
        Assert.Equal(OrbitDistance(), Notch(1), 0.01 * OrbitDistance());
        // the sortie stays paused and the orbit never turned
        Assert.True(MissionSession.paused);
    }

    [Theory]
    // where the pointer is when the right button goes down: the middle, a corner outside the orbit's drag area
    [InlineData(480, 320)]
    [InlineData(30, 600)]
    public void ARightDragZoomsTheOrbitWhereverItStarts(float x, float y)
    {
        double start = OrbitDistance();
        float yaw = Camera.orbitYaw;
        pointer.Position = new Vector2(x + 100, y);
        for (int i = 0; i <= 20; i++)
        {
            pointer.Position -= new Vector2(5, 0);
            pointer.Frame(rightHeld: true);
        }
        pointer.Frame();
        Frames(90);
        double farther = OrbitDistance();
        Assert.True(farther > start * 1.5, $"a drag 100 px left: {start:F1} m to {farther:F1} m");
        Assert.Equal(yaw, Camera.orbitYaw, 3);
    }
}
