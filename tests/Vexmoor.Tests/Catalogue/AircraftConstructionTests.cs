/*
 * Checks how an aircraft record is built, using TestFighter and its variant TestFighterLate.
 * Curves are installed from constant data first, and finishing then derives the remaining values.
 * RecordComparison lists the fields in which two records differ and the arrays they share, so most
 * tests subtract the names allowed to differ and expect nothing to be left. A SyntheticWeapons is
 * created before each test body and disposed after it.
 */
using Vexmoor.Catalogue;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

[Collection(StaticStateCollection.Name)]
public sealed class AircraftConstructionTests : IDisposable
{
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    [Fact]
    public void BuildingTwiceGivesEqualRecordsThatShareNoArray()
    {
        var first = new TestFighter();
        var second = new TestFighter();
        Assert.Empty(RecordComparison.Differences(first, second));
        // Equal values are not enough: with a shared array, a change made in place to one record
        // would show up in the other.
        Assert.Empty(RecordComparison.SharedArrays(first, second));

        var late1 = new TestFighterLate();
        var late2 = new TestFighterLate();
        Assert.Empty(RecordComparison.Differences(late1, late2));
        Assert.Empty(RecordComparison.SharedArrays(late1, late2));
        Assert.Empty(RecordComparison.SharedArrays(first, late1));
    }

    [Fact]
    public void ConstantCurveDataIsNeverChangedByABuild()
    {
        // The numbers are read out before the builds; holding on to the arrays would compare them
        // with themselves.
        double before = TestFighter.Drag.Values[11];
        double abBefore = TestFighter.Afterburner.Values[0];
        _ = new TestFighter();
        _ = new TestFighter();
        Assert.Equal(before, TestFighter.Drag.Values[11]);
        Assert.Equal(abBefore, TestFighter.Afterburner.Values[0]);
        var t = new TestFighter();
        // This is the third build, and the entry is still 6 * 0.3333 = 1.9998. A conversion
        // written back into the constant data would have been applied again with each build.
        Assert.Equal((2 * 2.0 + 2.0) * 0.3333, t.cd0VsMach.aTable![11], 12);
        Assert.Equal(105000.0, t.thrustABVsMach!.aTable![0]);
    }

    [Fact]
    public void ATypeWithoutLiftDataFliesWithFactorOneAtEveryMach()
    {
        // The curves must be installed before Finish, which works on them. Lift is left out on
        // purpose.
        var delta = new AircraftType { id = "D-1", hasAfterburner = false, maxMach = 2.2, thrustMil = 40000 };
        delta.InstallCurves(new AircraftCurves
        {
            Drag = TestFighter.Drag,
            Roll = TestFighter.Roll,
            ThrustMil = TestFighter.Dry,
            ThrustVsAltitude = TestFighter.Altitude,
        });
        delta.Finish();
        // The table object exists but has no entries, and then reads 1.0 at any Mach tried, even
        // at 3.0, beyond the type's maxMach of 2.2.
        Assert.Null(delta.liftVsMach.aTable);
        Assert.All(new[] { 0.0, 0.5, 0.95, 1.1, 2.2, 3.0 }, m => Assert.Equal(1.0, delta.liftVsMach.Interpolate(m)));
    }

    [Fact]
    public void VariantKeepsItsParentsScaledCoefficientsAndCurves()
    {
        var parent = new TestFighter();
        var variant = new TestFighterLate();
        List<string> differ = RecordComparison.Differences(parent, variant);
        string[] expectedToDiffer =
        [
            "id", "firstYear", "excludedUnlessFlag", "listFlagY", "storeCounts", "hardpoints", "hardpointAngles",
            "ecmStrength", "loadedMass", "stallSpeed", "cruiseSpeed", "engageRange", "ratingAir", "ratingDefence",
            "ratingSpeed", "ratingManeuver", "rating", "scoreFactor", "cornerSpeed",
        ];
        // Names in the list may differ but need not, so the two checks that follow make sure the
        // variant really has a changed load-out.
        Assert.Empty(differ.Except(expectedToDiffer));
        Assert.Contains("loadedMass", differ);
        Assert.Contains("storeCounts", differ);
        Assert.Equal(parent.loadedMass + 2 * 230, variant.loadedMass, 9);
    }

    [Fact]
    public void VariantChangingAnArrayInPlaceLeavesItsParentAlone()
    {
        var parent = new TestFighter();
        _ = new TestFighterLate();
        // The parent is built before the variant, so a write into a shared array would show here.
        // The counts 2 and 4 match its six hardpoints.
        Assert.Equal([2, 4], parent.storeCounts!);
        Assert.Equal(6, parent.hardpoints!.Length);
    }

    [Fact]
    public void FinishLoadoutGivesTheSameRecordHoweverOftenItRuns()
    {
        var once = new TestFighterLate();
        var thrice = new TestFighterLate();
        // The two extra calls must start again from the stated values; adding to earlier results,
        // such as loadedMass, would make the records drift apart.
        thrice.FinishLoadout();
        thrice.FinishLoadout();
        Assert.Empty(RecordComparison.Differences(once, thrice));
    }

    [Theory]
    [InlineData(76)]
    [InlineData(0)]
    public void LevelConstructorChangesOnlyTheLevelAndFlag(int level)
    {
        var plain = new TestFighter();
        var levelled = new TestFighter(level);
        Assert.Equal(level, levelled.unlockLevel);
        Assert.False(levelled.flagA);
        // Except accepts unlockLevel whether it differs or not, which the row with level 0 needs
        // when that is also the value of the plain record.
        Assert.Empty(RecordComparison.Differences(plain, levelled).Except(["unlockLevel"]));

        // The two classes treat the flag differently: the level constructor of TestFighter leaves
        // it clear, that of TestFighterLate sets it.
        var flagged = new TestFighterLate(level);
        Assert.True(flagged.flagA);
        Assert.Equal(level, flagged.unlockLevel);
        Assert.Empty(RecordComparison.Differences(new TestFighterLate(), flagged).Except(["unlockLevel", "flagA"]));
    }

    [Fact]
    public void LevelConstructorCanKeepTheFlag()
    {
        // The initializer sets the flag after the constructor has run, so Keep has a set flag to
        // preserve while the level is still written.
        var t = new TestFighter { flagA = true };
        t.ApplyLevel(30, LevelFlag.Keep);
        Assert.True(t.flagA);
        Assert.Equal(30, t.unlockLevel);
    }

    [Fact]
    public void HiddenConstructorSetsOnlyHidden()
    {
        // The bool argument selects a different constructor from the int one that takes a level.
        var hidden = new TestFighter(true);
        Assert.True(hidden.hidden);
        Assert.Empty(RecordComparison.Differences(new TestFighter(), hidden).Except(["hidden"]));
    }
}
