/*
 * Checks the short texts that describe an aircraft's guns, missiles, rockets, radar, avionics and
 * defences, and its thrust-to-weight and power-to-weight ratios. Each test fills in the fields
 * that matter to one line and compares the whole string, so wording, plural and separators are all
 * fixed here. The weapon names come from SyntheticWeapons, which lives as long as the test. An
 * empty string stands for a line with nothing to show, while certain lines write "None" instead.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class AircraftSpecTextTests : IDisposable
{
    /// <summary>
    /// No test reads this field. xUnit builds the class anew for each test, so the instance lives
    /// from just before the test until Dispose.
    /// </summary>
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    /// <summary>
    /// The arrays mix filled and blank slots: the second gun and the second store have a count of
    /// zero, and the fourth store has a count but a name that is not known.
    /// </summary>
    private static AircraftType Armed(int guns) => new()
    {
        gunNames = [SyntheticWeapons.Cannon, SyntheticWeapons.MachineGun],
        gunCounts = [guns, 0],
        storeNames = [SyntheticWeapons.AllAspectIr, SyntheticWeapons.Radar, SyntheticWeapons.LongRadar, "UNKNOWN"],
        storeCounts = [2, 0, 4, 2],
    };

    /// <summary>
    /// The plural starts at two guns. With no guns the first line reads None, while later lines
    /// stay empty, whether the slot has a zero count (1) or lies past the arrays (5).
    /// </summary>
    [Theory]
    [InlineData(1, 0, "1x 20mm test cannon")]
    [InlineData(4, 0, "4x 20mm test cannons")]
    [InlineData(0, 0, "None")]
    [InlineData(1, 1, "")]
    [InlineData(1, 5, "")]
    public void GunLineCountsTheGuns(int guns, int i, string expected)
    {
        Assert.Equal(expected, AircraftSpecText.GunLine(Armed(guns), i));
    }

    [Theory]
    [InlineData(0, "2x All IR")]
    [InlineData(1, "None")]
    [InlineData(2, "4x Long M")]
    [InlineData(3, "")]
    [InlineData(7, "")]
    public void MissileLineOrNoneFillsTheFirstTwoLines(int i, string expected)
    {
        Assert.Equal(expected, AircraftSpecText.MissileLineOrNone(Armed(1), i));
        Assert.Equal(expected == "None" ? "" : expected, AircraftSpecText.MissileLine(Armed(1), i));
    }

    [Fact]
    public void MissingTypeHasNoneOnTheFirstStoreLines()
    {
        Assert.Equal("None", AircraftSpecText.MissileLineOrNone(null, 0));
        Assert.Equal("None", AircraftSpecText.MissileLineOrNone(null, 1));
        Assert.Equal("", AircraftSpecText.MissileLineOrNone(null, 2));
    }

    [Fact]
    public void RocketLineCountsEveryLauncher()
    {
        // The count is rockets per pod times pods: 16 × 2 = 32. A named rocket without pods still
        // gives a line with 0x, while the name NONE or an unset name gives an empty one.
        var t = new AircraftType
        {
            rocketName = SyntheticWeapons.Rocket,
            rocketsPerPod = 16,
            rocketPods = [new Vector3D(-1, 0, 0), new Vector3D(1, 0, 0)],
        };
        Assert.Equal("32x Test rocket", AircraftSpecText.RocketLine(t));
        Assert.Equal("0x Test rocket", AircraftSpecText.RocketLine(new AircraftType { rocketName = SyntheticWeapons.Rocket, rocketsPerPod = 16 }));
        Assert.Equal("", AircraftSpecText.RocketLine(new AircraftType { rocketName = "NONE", rocketsPerPod = 16, rocketPods = t.rocketPods }));
        Assert.Equal("", AircraftSpecText.RocketLine(new AircraftType()));
    }

    /// <summary>
    /// A range above zero makes it a full radar, and an empty name falls back to a general term.
    /// With no range and no ranging radar the name alone is not enough for a line.
    /// </summary>
    [Theory]
    [InlineData("APG-66", 70000, false, "APG-66 radar")]
    [InlineData("", 70000, false, "Air-intercept radar")]
    [InlineData("", 0, true, "Gun-ranging radar")]
    [InlineData("AN/APG-30", 0, true, "AN/APG-30 ranging radar")]
    [InlineData("APG-66", 0, false, "")]
    public void RadarLineNamesTheRadar(string name, double range, bool ranging, string expected)
    {
        var t = new AircraftType { radarName = name, radarRange = range, rangingRadar = ranging };
        Assert.Equal(expected, AircraftSpecText.RadarLine(t));
    }

    [Fact]
    public void AvionicsAndDefenceLinesJoinTheirItems()
    {
        // RWR level 1 is shown as tail-only in the avionics line but left out of the defence line;
        // level 3 appears plainly in both. The cross-section of 5 keeps Stealth out of the way.
        var t = new AircraftType { ecmStrength = 20, ecmPod = true, rwrLevel = 1, decoys = 30, radarCrossSection = 5 };
        Assert.Equal("ECM pod, RWR (tail-only), 30 decoys", AircraftSpecText.AvionicsLine(t));
        Assert.Equal("ECM pod, 30 decoys", AircraftSpecText.DefenceLine(t));

        t.rwrLevel = 3;
        t.ecmPod = false;
        Assert.Equal("ECM, RWR, 30 decoys", AircraftSpecText.AvionicsLine(t));
        Assert.Equal("ECM, RWR, 30 decoys", AircraftSpecText.DefenceLine(t));
    }

    [Fact]
    public void StealthTakesThePlaceOfTheJammer()
    {
        // The small cross-section replaces the ECM item in the defence line only; the avionics
        // line still lists the jammer.
        var t = new AircraftType { ecmStrength = 20, radarCrossSection = 0.005 };
        Assert.Equal("Stealth", AircraftSpecText.DefenceLine(t));
        Assert.Equal("ECM", AircraftSpecText.AvionicsLine(t));
    }

    [Fact]
    public void EmptyDefenceLineReadsNone()
    {
        var t = new AircraftType { radarCrossSection = 5, rwrLevel = 1 };
        Assert.Equal("", AircraftSpecText.DefenceLine(t));
        Assert.Equal("None", AircraftSpecText.DefenceLineOrNone(t));
        Assert.Equal("", AircraftSpecText.AvionicsLine(new AircraftType()));
    }

    [Fact]
    public void ThrustToWeightUsesTheAfterburnerWhenFitted()
    {
        // 100000 / (10000 × 9.80665) is about 1.02. Clearing hasAfterburner switches to the
        // military thrust and gives about 0.61.
        var t = new AircraftType { thrustAB = 100000, thrustMil = 60000, loadedMass = 10000 };
        Assert.Equal((float)(100000 / (10000 * 9.80665)), AircraftSpecText.ThrustToWeight(t));
        t.hasAfterburner = false;
        Assert.Equal((float)(60000 / (10000 * 9.80665)), AircraftSpecText.ThrustToWeight(t));
        Assert.Equal(0f, AircraftSpecText.PowerToWeight(t));
        t.propeller = new AircraftType.PropellerData { power = 1000000 };
        // The factors turn watts into horsepower and kilograms into pounds: 1341 hp over 22046 lb
        // is about 0.061. Without propeller data the result is 0, as checked above.
        Assert.Equal((float)(1000000 * 0.001341022 / (10000 * 2.204623)), AircraftSpecText.PowerToWeight(t));
    }
}
