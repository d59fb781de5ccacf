using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>In a headless sortie the Tornado F.3's wings follow its Mach: spread when slow, swept when fast.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TornadoSweepSortieTests
{
    private static void SetMach(AircraftObject a, double mach) => SortieRig.SetMach(a, mach);

    /// <summary>The sweep the aircraft drives, and the model's "_Mach" state where the model has one.</summary>
    private static double Sweep(AircraftObject a)
    {
        if (a.machAnim != null)
        {
            Assert.Equal((float)a.machAnimChannel.current, a.machAnim.NormalizedTime);
        }
        return a.machAnimChannel.current;
    }

    [Fact]
    public void TheMachAnimationStateGoesFromSpreadAtLowSpeedToSweptAboveMach081()
    {
        using var rig = new SortieRig(aircraft: "Tornado3", campaignYear: 1988);
        rig.Frame();
        AircraftObject tornado = rig.Hub!.playerAircraft!;
        Assert.Equal("Tornado3", tornado.aircraftType!.id);
        Assert.Equal(0.2, tornado.machAnimChannel.rate);

        // slow flight at Mach 0.3: the wings spread, never sweeping back, and stay fully forward
        double last = Sweep(tornado);
        for (int i = 0; i < 6 * 60; i++)
        {
            SetMach(tornado, 0.3);
            rig.Frame();
            double sweep = Sweep(tornado);
            Assert.True(sweep >= last, $"the wings swept back at Mach {tornado.flightState!.mach}");
            last = sweep;
        }
        Assert.Equal(1.0, tornado.machAnimChannel.target);
        Assert.Equal(1.0, Sweep(tornado));

        // a dash at full power from Mach 0.95, always above 0.81: the wings sweep fully back within five seconds
        SetMach(tornado, 0.95);
        bool fast = rig.Fly(2.5, () => tornado.flightState!.mach <= 0.81, fullThrottle: true);
        Assert.False(fast, "the dash fell below Mach 0.81");
        Assert.Equal(0.5, Sweep(tornado), 1);
        Assert.False(rig.Fly(3.0, () => tornado.flightState!.mach <= 0.81, fullThrottle: true));
        Assert.Equal(0.0, tornado.machAnimChannel.target);
        Assert.Equal(0.0, Sweep(tornado));
    }

    [Fact]
    public void TheFuselageStationsStayAtTheirHardpointsOnceTheStationsAreResolved()
    {
        using var rig = new SortieRig(aircraft: "Tornado3", campaignYear: 1988);
        rig.Frame();
        Vexmoor.Vehicles.AircraftType t = rig.Hub!.playerAircraft!.aircraftType!;
        Assert.Equal(8, t.extraStorePositions!.Length);
        Assert.Equal(t.hardpoints![4..], t.extraStorePositions[4..]);
    }
}
