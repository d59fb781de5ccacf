using Vexmoor.Catalogue;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// The F-35B hovers on its lift fan in a headless sortie. The player holds the fast-throttle button from a standstill
/// at 300 m: the hover holds the height while the nozzles share the thrust between lift and forward push, and the
/// aircraft gathers speed until it flies on its wing.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class LightningIIHoverTests
{
    [Fact]
    public void AnF35BAtFullThrottleFromAStandstillAt300MetresHoldsItsHeightWhileItHovers()
    {
        using var rig = new SortieRig(aircraft: "F-35B", seed: 7);
        MissileTemplates.Register();
        EffectContent.Register();
        AircraftRegistry.UseTypes([new AircraftF35B(94), new AircraftMiG19P_60 { nation = Nation.SOVIET, lastYear = 2030 }]);
        Vexmoor.Career.PreferenceStore.selectedAircraftIndex = 0;
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AircraftType t = player.aircraftType!;
        Assert.Equal("F-35B", t.id);
        player.body!.position = new Vector3D(player.body.position.x, player.body.position.y, 300);
        player.body.SetVelocity(new Vector3D(0, 0, 0));
        player.body.SetAngularVelocity(new Vector3D(0, 0, 0));

        FlightModel model = player.flightModel!;
        var hovering = new List<(double Climb, double Nozzles)>();
        double speed = 0;
        rig.Fly(10, () =>
        {
            speed = model.flightState.equivalentAirspeed;
            if (speed < t.stallSpeed)
            {
                hovering.Add((player.body.velocity.z, model.channels.vtol.current));
            }
            return false;
        }, fullThrottle: true);

        // below its stall speed the lift fan and the turned-down nozzles hold the height within 1 m/s
        Assert.All(hovering, h => Assert.InRange(h.Climb, -1.0, 1.0));
        Assert.True(hovering.Count * rig.host.FrameTime > 7.0, $"hovered only {hovering.Count * rig.host.FrameTime:F1} s");
        Assert.True(hovering.Max(h => h.Nozzles) > 0.5, "the nozzles never turned down");
        // the held throttle keeps pushing forward: by 10 s it flies on its wing
        Assert.True(speed > t.stallSpeed, $"still at {speed:F1} m/s");
    }
}
