/*
 * Checks the rows that DetailSheet.Rows builds from an AircraftType: the text of single rows,
 * their order, and the rounding helpers. The types hold SI figures and the sheet shows knots, feet
 * and pounds, so the expected texts test the conversion and the rounding together. Real aircraft
 * classes stand beside made-up types whose figures convert to round numbers, for example 9144 m to
 * 30,000 ft. The theory names a type by a key into a table of factories, so a case works on a
 * fresh object.
 */
using Vexmoor.Catalogue;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.UI;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, so this class takes turns with
/// the others that carry this name.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class DetailSheetTests
{
    /// <summary>A piston fighter with round figures: 3,000 kg empty, 4,000 kg loaded, 2,000 hp, 20 m² of wing.</summary>
    private static AircraftType Piston() => new()
    {
        crew = 2, emptyMass = 3000, loadedMass = 4000, wingArea = 20, maxG = 6, maxMach = 0.6, maxSpeedSeaLevel = 180, ceiling = 9144,
        missionTime = 240, propeller = new AircraftType.PropellerData { power = 1491399 }, gunNames = ["20MM_M39"], gunCounts = [4],
    };

    /// <summary>A strike jet with an anti-radiation, an air-to-air and an air-to-ground missile type.</summary>
    private static AircraftType Striker() => new()
    {
        emptyMass = 9000, loadedMass = 15000, wingArea = 40, hasAfterburner = false, thrustMil = 44482.2,
        storeNames = ["AGM-45A", "AIM-9B", "AGM-12B"], storeCounts = [2, 2, 2], decoys = 30, radarCrossSection = 5,
    };

    /// <summary>
    /// Two pods of 16 rockets must add up to the "32x" row. Its AIM-9B is listed under "Air-to-air
    /// missiles:", where the F-100D, which has no rockets here, lists the same missile as
    /// heat-seeking.
    /// </summary>
    private static AircraftType RocketPods() => new()
    {
        emptyMass = 9000, loadedMass = 15000, wingArea = 40, rocketName = "Rocket_57mm", rocketsPerPod = 16,
        rocketPods = [new(1, 0, 0), new(-1, 0, 0)], storeNames = ["AIM-9B"], storeCounts = [2],
    };

    /// <summary>
    /// The rockets are an ordinary store here and not pods, so the count of 8 is shown as it is.
    /// They stand first in the list, ahead of a guided missile that must still get its own row.
    /// </summary>
    private static AircraftType RocketFirst() => new()
    {
        emptyMass = 9000, loadedMass = 15000, wingArea = 40, storeNames = ["HVAR_5", "AGM-12B"], storeCounts = [8, 2],
    };

    /// <summary>
    /// InlineData accepts only constants, so the cases pass these keys. The values are factories
    /// and not instances, which keeps a change to one object out of the other cases.
    /// </summary>
    private static readonly Dictionary<string, Func<AircraftType>> Types = new()
    {
        ["F-100A"] = () => new AircraftF100A(),
        ["F-100D"] = () => new AircraftF100D(),
        ["Hunter1"] = () => new AircraftHunter1(),
        ["MiG-17F"] = () => new AircraftMiG17F(),
        ["piston"] = Piston,
        ["striker"] = Striker,
        ["pods"] = RocketPods,
        ["rocket"] = RocketFirst,
    };

    /// <summary>A label with "+" names the row without label that follows it.</summary>
    [Theory]
    [InlineData("F-100A", "Crew:", "1")]
    [InlineData("F-100A", "Total engine thrust:", "9,700 lbf dry, 14,800 lbf AB")]
    [InlineData("F-100A", "Max speed", "Mach 1.29 at height, 650 kts SL")]
    [InlineData("F-100A", "Ceiling:", "51,200 ft")]
    [InlineData("F-100A", "Max g-loading:", "7.33 g's")]
    [InlineData("F-100A", "Wing area:", "385 ft2")]
    [InlineData("F-100A", "Guns:", "4x 20mm M39 cannons")]
    [InlineData("F-100A", "Heat-seeking missiles:", "None")]
    [InlineData("F-100A", "Radar-guided missiles:", "None")]
    [InlineData("F-100A", "Countermeasures:", "None")]
    [InlineData("F-100A", "Mission Time:", "2:30")]
    [InlineData("F-100D", "Total engine thrust:", "10,200 lbf dry, 16,000 lbf AB")]
    [InlineData("F-100D", "Ceiling:", "49,400 ft")]
    [InlineData("F-100D", "Heat-seeking missiles:", "4x AIM-9B Sidewinder")]
    [InlineData("F-100D", "Radar-guided missiles:", "None")]
    [InlineData("F-100D", "Mission Time:", "3:00")]
    [InlineData("Hunter1", "Total engine thrust:", "7,500 lbf")]
    [InlineData("Hunter1", "Max speed", "Mach 0.94 at height, 609 kts SL")]
    [InlineData("Hunter1", "Ceiling:", "45,000 ft")]
    [InlineData("Hunter1", "Max g-loading:", "7.00 g's")]
    [InlineData("Hunter1", "Wing area:", "340 ft2")]
    [InlineData("Hunter1", "Guns:", "4x 30mm ADEN Mk.4 cannons")]
    [InlineData("Hunter1", "Mission Time:", "1:30")]
    [InlineData("MiG-17F", "Total engine thrust:", "5,730 lbf dry, 7,450 lbf AB")]
    [InlineData("MiG-17F", "Max speed", "Mach 0.98 at height, 572 kts SL")]
    [InlineData("MiG-17F", "Ceiling:", "54,000 ft")]
    [InlineData("MiG-17F", "Wing area:", "243 ft2")]
    [InlineData("MiG-17F", "Guns:", "1x 37mm N-37D cannon")]
    [InlineData("MiG-17F", "Guns:+", "2x 23mm NR-23 cannons")]
    [InlineData("MiG-17F", "Countermeasures:", "None")]
    [InlineData("piston", "Crew:", "2")]
    [InlineData("piston", "Empty weight:", "6,610 lb")]
    [InlineData("piston", "Loaded weight:", "8,820 lb")]
    [InlineData("piston", "Total engine power:", "2,000 hp")]
    [InlineData("piston", "Power-to-weight ratio:", "0.23 hp/lb at loaded weight")]
    [InlineData("piston", "Max speed", "Mach 0.60 at height, 350 kts SL")]
    [InlineData("piston", "Ceiling:", "30,000 ft")]
    [InlineData("piston", "Wing area:", "215 ft2")]
    [InlineData("piston", "Wing loading:", "41.0 lb/ft2 at loaded weight")]
    [InlineData("piston", "Mission Time:", "4:00")]
    [InlineData("striker", "Total engine thrust:", "10,000 lbf")]
    [InlineData("striker", "Anti-radiation missiles:", "2x AGM-45A Shrike")]
    [InlineData("striker", "Air-to-air missiles:", "2x AIM-9B Sidewinder")]
    [InlineData("striker", "Air-to-ground missiles:", "2x AGM-12B Bullpup-A")]
    [InlineData("striker", "Countermeasures:", "30 decoys")]
    [InlineData("striker", "Guns:", "None")]
    [InlineData("pods", "Unguided rockets:", "32x 57mm rockets")]
    [InlineData("pods", "Air-to-air missiles:", "2x AIM-9B Sidewinder")]
    [InlineData("rocket", "Unguided rockets:", "8x 5\" rockets")]
    [InlineData("rocket", "Air-to-ground missiles:", "2x AGM-12B Bullpup-A")]
    public void TheSheetShowsEachTypeInKnotsFeetAndPounds(string type, string label, string value)
    {
        // Worked example for "piston": 3000 kg is 6,613.9 lb, shown as 6,610, and 4000 kg is
        // 8,818.5 lb, shown as 8,820. Dividing 2,000 hp by the unrounded loaded weight gives
        // 0.227, shown as 0.23. The 240 minutes of mission time become 4:00.
        var rows = DetailSheet.Rows(Types[type]());
        // "Guns:+" is looked up as "Guns:" and then moves one row down, which for the MiG-17F is
        // the row of its second gun type.
        bool next = label.EndsWith('+');
        int at = rows.FindIndex(r => r.Label == label.TrimEnd('+'));
        // Checked before indexing so that a missing row fails with its label and not with an index
        // exception.
        Assert.True(at >= 0, "no row " + label);
        var row = next ? rows[at + 1] : rows[at];
        // A null label proves that the row continues the group above; without this check the next
        // heading's row could be compared by mistake.
        if (next)
        {
            Assert.Null(row.Label);
        }

        Assert.Equal(value, row.Value);
    }

    [Fact]
    public void RowsComeInTheirFixedOrder()
    {
        // The MiG-17F has two gun types, so its list also fixes the place of the unlabelled row,
        // directly after "Guns:".
        var labels = DetailSheet.Rows(new AircraftMiG17F()).Select(r => r.Label).ToList();
        Assert.Equal(new string?[]
        {
            "Crew:", "Empty weight:", "Loaded weight:", "Total engine thrust:", "Thrust-to-weight ratio:", "Max speed", "Ceiling:",
            "Max g-loading:", "Wing area:", "Wing loading:", "Guns:", null, "Heat-seeking missiles:", "Radar-guided missiles:",
            "Countermeasures:", "Mission Time:",
        }, labels);
        // A type with propeller data gets the engine power row in place of the thrust row.
        Assert.DoesNotContain("Total engine thrust:", DetailSheet.Rows(Piston()).Select(r => r.Label));
    }

    [Fact]
    public void AStrikerWithoutGuidedStoresShowsNoAirToGroundMissiles()
    {
        // The factory returns a new object, so it may be changed here. Names and counts are paired
        // by position and have to be replaced together. With the AGM-12B gone, the rockets alone
        // still bring up the air-to-ground row, now reading "None".
        var t = RocketFirst();
        t.storeNames = ["HVAR_5"];
        t.storeCounts = [8];
        var rows = DetailSheet.Rows(t);
        // Contains looks for an equal row and not the same object, so this relies on
        // DetailSheetRow comparing by value.
        Assert.Contains(new DetailSheetRow("Air-to-ground missiles:", "None"), rows);
    }

    /// <summary>
    /// The value is divided by ten, rounded and multiplied back: 994.9 gives 99.49, then 99, then
    /// 990. Exact halves go to the even neighbour, so 45 (4.5) becomes 40 and 55 (5.5) becomes 60.
    /// Only the last three digits are set off by a comma, hence "1000,000" for a million.
    /// </summary>
    [Theory]
    [InlineData(22046.23, "22,050")]
    [InlineData(999.4, "1,000")]
    [InlineData(994.9, "990")]
    [InlineData(45, "40")]
    [InlineData(55, "60")]
    [InlineData(1_000_000, "1000,000")]
    [InlineData(0, "0")]
    public void RoundedToTenGoesHalvesToTheEvenTenWithOneComma(double v, string text) =>
        Assert.Equal(text, DetailSheet.RoundedToTen(v));

    /// <summary>
    /// Same rule in steps of a hundred: 150 (1.5) and 250 (2.5) both end at 200, and 1049 (10.49)
    /// falls to 1,000. The 15240 m case shows that the rounding also absorbs small floating-point
    /// errors of the conversion.
    /// </summary>
    [Theory]
    [InlineData(150, "200")]
    [InlineData(250, "200")]
    [InlineData(15240 * DetailSheet.MetreToFeet, "50,000")]
    [InlineData(1049, "1,000")]
    public void RoundedToHundredGoesHalvesToTheEvenHundred(double v, string text) =>
        Assert.Equal(text, DetailSheet.RoundedToHundred(v));
}
