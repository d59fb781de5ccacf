using System.Numerics;
using Vexmoor.Content.Munitions;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>The Flankers in a sortie: the vectoring nozzles' flames follow the pitch channel; each hardpoint launches its own way.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FlankerSortieTests
{
    /// <summary>
    /// How far the exhaust flame's frame is turned from the aircraft's about its right wing, in radians (its nose
    /// up positive), and how far off that pitch plane its nose points.
    /// </summary>
    internal static (double Tilt, double OffPlane) ExhaustTilt(AircraftObject a, int exhaust)
    {
        Quaternion flame = a.afterburnerEffects![exhaust].node!.Rotation;
        Quaternion body = a.Transform.Rotation;
        Vector3 forward = Vector3.Transform(Coordinates.ModelNose, flame);
        Vector3 bodyForward = Vector3.Transform(Coordinates.ModelNose, body), bodyUp = Vector3.Transform(Coordinates.ModelUp, body);
        Vector3 bodyRight = Vector3.Transform(Coordinates.ModelRightWing, body);
        return (System.Math.Atan2(Vector3.Dot(forward, bodyUp), Vector3.Dot(forward, bodyForward)), System.Math.Abs(Vector3.Dot(forward, bodyRight)));
    }

    [Theory]
    [InlineData("Su-35")]
    [InlineData("Su-27")]
    public void TheExhaustFlamesTiltByTheNozzleAngleTimesThePitchChannel(string aircraft)
    {
        using var rig = new SortieRig(aircraft: aircraft, campaignYear: 2014);
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        double gain = player.aircraftType!.nozzleAnimGain;
        Assert.Equal(aircraft == "Su-35" ? System.Math.PI / 18 : 0.0, gain, 15);
        rig.Fly(1, fullThrottle: true);
        Assert.True(player.unit!.status.afterburnerLit);
        var seen = new List<double>();
        foreach (float pitch in new[] { -1f, 0f, 1f })
        {
            rig.Fly(0.6, pitch: pitch, fullThrottle: true);
            double channel = player.controls!.pitch.current;
            Assert.Equal(2, player.afterburnerEffects!.Length);
            for (int exhaust = 0; exhaust < 2; exhaust++)
            {
                (double tilt, double offPlane) = ExhaustTilt(player, exhaust);
                Assert.Equal(gain * channel, tilt, 4);
                Assert.True(offPlane < 1e-4, $"{offPlane}");
            }
            seen.Add(channel);
        }
        // the pitch channel swung both ways, so the flames did
        Assert.True(seen[0] < -0.5 && seen[2] > 0.5, string.Join(", ", seen));
    }

    [Fact]
    public void EachMissileLeavesByRailOrIsPushedOffAsItsHardpointSays()
    {
        using var rig = new SortieRig(aircraft: "Su-27", campaignYear: 1985);
        MissileTemplates.Register();
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        AircraftType t = player.aircraftType!;
        MissileObject[] missiles = [.. player.storeMissiles!.Select(m => m!)];
        Assert.Equal(10, missiles.Length);
        Assert.Equal(t.pylonRailLaunch!, missiles.Select(m => m.railLaunch));
        // the six radar missiles share one record, so the launch mode is the hardpoint's, not the missile's
        Assert.All(missiles[4..], m => Assert.Same(missiles[4].record, m.record));
        Assert.Equal([true, true, false, false, false, false], missiles[4..].Select(m => m.railLaunch));
    }
}
