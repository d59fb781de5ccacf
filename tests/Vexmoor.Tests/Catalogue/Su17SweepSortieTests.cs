using Vexmoor.Environment;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// In a headless sortie the Su-17's wings follow its three-stop schedule: spread below Mach 0.4, held at the middle
/// sweep from Mach 0.41 to 0.8, fully back above Mach 0.81.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class Su17SweepSortieTests
{
    private static void SetMach(AircraftObject a, double mach)
    {
        double speed = mach * Atmosphere.GetSpeedOfSound(a.body!.position.z);
        a.body.velocity *= speed / a.body.velocity.GetMagnitude();
    }

    /// <summary>Flies held at the Mach number until the sweep has had time to settle, then reads it.</summary>
    private static double SettledSweep(SortieRig rig, AircraftObject a, double mach, double seconds)
    {
        for (int i = 0; i < seconds * 60; i++)
        {
            SetMach(a, mach);
            rig.Frame();
        }
        if (a.machAnim != null)
        {
            Assert.Equal((float)a.machAnimChannel.current, a.machAnim.NormalizedTime);
        }
        return a.machAnimChannel.current;
    }

    [Fact]
    public void TheWingsSpreadHoldTheMiddleSweepAndSweepBackAsTheMachRises()
    {
        using var rig = new SortieRig(aircraft: "Su-17_aa", campaignYear: 1971);
        rig.Frame();
        AircraftObject su17 = rig.Hub!.playerAircraft!;
        Assert.Equal("Su-17_aa", su17.aircraftType!.id);
        Assert.Equal(0.2, su17.machAnimChannel.rate);

        Assert.Equal(1.0, SettledSweep(rig, su17, 0.3, 6), 6);
        // from spread to the middle stop, 0.52 of travel at 0.2 a second
        Assert.Equal(0.48, SettledSweep(rig, su17, 0.6, 3.5), 6);
        Assert.Equal(0.48, su17.machAnimChannel.target, 6);
        Assert.Equal(0.0, SettledSweep(rig, su17, 0.9, 3.5), 6);
        Assert.Equal(0.0, su17.machAnimChannel.target);
    }
}
