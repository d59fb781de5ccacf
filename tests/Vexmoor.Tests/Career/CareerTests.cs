using Vexmoor.Career;
using CareerState = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class CareerTests : PlayerStateTest
{
    public CareerTests()
    {
        CareerState.LoadFromString("");
        CampaignManager.SelectCampaign("Europe1");
    }

    [Theory]
    [InlineData(0, 0, 1000)]
    [InlineData(1, 1000, 1250)]
    [InlineData(2, 2250, 1500)]
    [InlineData(3, 3750, 1750)]
    [InlineData(5, 7500, 2250)]
    [InlineData(10, 21250, 3500)]
    [InlineData(20, 67500, 6000)]
    [InlineData(50, 356250, 13500)]
    [InlineData(100, 1337500, 26000)]
    public void LevelCurve(int level, int start, int span)
    {
        CareerState.level = level;
        Assert.Equal(start, CareerState.XpAtLevelStart());
        Assert.Equal(span, CareerState.XpSpanOfLevel());
        CareerState.RecomputeLevelThresholds();
        Assert.Equal((start, span), (CareerState.levelStartXp, CareerState.levelSpanXp));
    }

    [Fact]
    public void ANegativeLevelHasNoWidth()
    {
        CareerState.level = -1;
        Assert.Equal(0, CareerState.XpSpanOfLevel());
    }

    [Fact]
    public void ExperienceRaisesTheLevelByOneAtMostPerCall()
    {
        Assert.True(CareerState.AddXp(2300));
        Assert.Equal(1, CareerState.level);
        Assert.Equal(1, CareerState.keys);
        Assert.True(CareerState.AddXp(0));
        Assert.Equal(2, CareerState.level);
        Assert.False(CareerState.AddXp(0));
        Assert.Equal((2300, 2), (CareerState.xp, CareerState.keysEarned));
        Assert.True(CareerState.changed);
    }

    [Fact]
    public void AtTheTopLevelExperienceStillGathersUpToTheCap()
    {
        CareerState.level = 100;
        CareerState.xp = 5_249_000;
        Assert.False(CareerState.AddXp(5000));
        Assert.Equal(5_250_000, CareerState.xp);
        Assert.Equal(100, CareerState.level);
        CareerState.xp = 10;
        CareerState.level = 3;
        Assert.False(CareerState.AddXp(-500));
        Assert.Equal(10, CareerState.xp);
    }

    [Theory]
    [InlineData(100, 156, true)]
    [InlineData(100, 157, false)]
    [InlineData(257, 0, false)]
    public void ALevelUpAwardsAKeyOnlyWhileKeysAndUsedStayBelowThePlayableCount(int keys, int used, bool awarded)
    {
        CareerState.keys = keys;
        CareerState.keysUsed = used;
        CareerState.xp = 1000;
        Assert.True(CareerState.AddXp(0));
        Assert.Equal(awarded ? keys + 1 : keys, CareerState.keys);
    }

    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    public void FivePointsMoveTheYearOn(int progress, int stars, bool advanced)
    {
        CampaignManager.StartCampaign();
        CareerState.campaignProgress = progress;
        var keys = CareerState.keys;
        Assert.Equal(advanced, CareerState.AddCampaignProgress(stars));
        Assert.Equal(advanced ? 1955 : 1954, CareerState.campaignYear);
        Assert.Equal(advanced ? 0 : progress + stars, CareerState.campaignProgress);
        Assert.Equal(advanced ? keys + 1 : keys, CareerState.keys);
        Assert.Equal(advanced ? "Europe1@1955" : "", CareerState.campaignResults);
        Assert.Equal(advanced ? 0 : stars, CareerState.bestStarsThisYear);
    }

    [Fact]
    public void AYearAlreadyReachedGivesNoKeyAndKeepsTheYearState()
    {
        CampaignManager.StartCampaign();
        CareerState.campaignResults = "Europe1@1960";
        CareerState.campaignProgress = 4;
        CareerState.lostThisYear = true;
        var keys = CareerState.keys;
        Assert.True(CareerState.AddCampaignProgress(3));
        Assert.Equal((1955, keys, 3, true), (CareerState.campaignYear, CareerState.keys, CareerState.bestStarsThisYear, CareerState.lostThisYear));
        Assert.Equal("Europe1@1960", CareerState.campaignResults);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void LeavingTheLastYearGivesTheYearKeyAndTheEndKey(int round, int keysGiven)
    {
        CampaignManager.StartCampaign();
        CareerState.campaignYear = 1992;
        CareerState.campaignProgress = 4;
        CareerState.campaignRound = round;
        var keys = CareerState.keys;
        Assert.True(CareerState.AddCampaignProgress(5));
        Assert.Equal(1993, CareerState.campaignYear);
        Assert.True(CampaignManager.IsCampaignOver());
        Assert.Equal(keys + keysGiven, CareerState.keys);

        Assert.False(CareerState.AddCampaignProgress(5));
        Assert.Equal((1993, 0), (CareerState.campaignYear, CareerState.campaignProgress));
    }

    [Fact]
    public void WithoutACampaignProgressCountsNothing()
    {
        CampaignManager.Reset();
        Assert.False(CareerState.AddCampaignProgress(5));
        Assert.Equal(0, CareerState.campaignProgress);
        Assert.Equal(0, CareerState.bestStarsThisYear);
    }

    [Theory]
    [InlineData(false, 3, true, 1, 0)]
    [InlineData(true, 3, false, 0, 1)]
    [InlineData(false, 0, false, 0, 0)]
    public void SortiesAreCounted(bool lost, int kills, bool successful, int successes, int losses)
    {
        CampaignManager.StartCampaign();
        CareerState.RecordSortie(lost, kills, 95.5);
        CareerState.RecordSortie(lost, kills, 100.25);
        Assert.Equal(2, CareerState.sorties);
        Assert.Equal(2 * kills, CareerState.kills);
        Assert.Equal(successful ? 2 : 0, CareerState.successfulSorties);
        Assert.Equal(2 * losses, CareerState.losses);
        Assert.Equal(successes == 0 && lost, CareerState.lostThisYear);
        Assert.Equal(195.75, CareerState.flightSeconds, 9);
    }

    [Fact]
    public void ALossAfterTheCampaignDoesNotMarkTheYear()
    {
        CareerState.campaignYear = 1993;
        CareerState.RecordSortie(true, 0, 10);
        Assert.False(CareerState.lostThisYear);
        Assert.Equal(1, CareerState.losses);
    }

    [Theory]
    [InlineData("Europe1@1960|Attack1@1975", "Europe1@1961|Attack1@1975")]
    [InlineData("Attack1@1975|europe1@1958|Air2@1990", "Europe1@1961|Attack1@1975|Air2@1990")]
    [InlineData("", "Europe1@1961")]
    [InlineData("NONE", "Europe1@1961")]
    [InlineData("Europe1|Attack1@x", "Europe1@1961|Attack1@x")]
    public void RecordingAResultReplacesTheCampaignsOwnEntry(string before, string after)
    {
        CareerState.campaignName = "Europe1";
        CareerState.campaignYear = 1961;
        CareerState.campaignResults = before;
        CareerState.RecordCampaignResult();
        Assert.Equal(after, CareerState.campaignResults);
    }

    [Theory]
    [InlineData("", 1961, true)]
    [InlineData("none", 1961, true)]
    [InlineData("Europe1@1960", 1961, true)]
    [InlineData("EUROPE1@1961", 1961, false)]
    [InlineData("Europe1@1962", 1961, false)]
    [InlineData("Attack1@1990", 1961, true)]
    [InlineData("Europe1@abc|Europe1@1970", 1961, false)]   // an unreadable entry is passed over
    [InlineData("Europe1", 1961, true)]
    public void NewCampaignBest(string results, int year, bool isNew)
    {
        CareerState.campaignName = "Europe1";
        CareerState.campaignYear = year;
        CareerState.campaignResults = results;
        Assert.Equal(isNew, CareerState.IsNewCampaignBest());
    }

    [Theory]
    [InlineData("", "Europe1", false)]
    [InlineData("none", "none", false)]
    [InlineData("Attack1@1975|europe1@1960", "Europe1", true)]
    [InlineData("Attack1@1975", "Europe1", false)]
    public void HasCampaignResult(string results, string name, bool has)
    {
        CareerState.campaignResults = results;
        Assert.Equal(has, CareerState.HasCampaignResult(name));
    }

    [Fact]
    public void RecordIfNewChangesOnlyABetterYear()
    {
        CareerState.campaignYear = 1993;
        CareerState.campaignResults = "Europe1@1993";
        CareerState.changed = false;
        CareerState.RecordCampaignResultIfNew();
        Assert.False(CareerState.changed);
        CareerState.campaignYear = 1994;
        CareerState.RecordCampaignResultIfNew();
        Assert.True(CareerState.changed);
        Assert.Equal("Europe1@1994", CareerState.campaignResults);
    }

    [Fact]
    public void KeysAreSpentAndGiven()
    {
        CareerState.AddKeys(3);
        CareerState.SpendKey();
        CareerState.AwardKey();
        Assert.Equal((3, 1, 4), (CareerState.keys, CareerState.keysUsed, CareerState.keysEarned));
    }

    [Theory]
    [InlineData(100, 1960, 2020, true, false)]
    [InlineData(2, 1960, 1960, false, true)]
    [InlineData(1, 1960, 1960, false, false)]
    public void CampaignFlagsAtStartUp(int level, int year, int newYear, bool skipped, bool fastForward)
    {
        CareerState.level = level;
        CareerState.campaignYear = year;
        CareerState.campaignProgress = 3;
        CareerState.fastForwardUnlocked = level == 100;
        CareerState.UpdateCampaignFlags();
        Assert.Equal(newYear, CareerState.campaignYear);
        Assert.Equal(skipped, CareerState.campaignSkipped);
        Assert.Equal(fastForward, CareerState.fastForwardUnlocked);
        Assert.Equal(level == 100 ? 0 : 3, CareerState.campaignProgress);
        Assert.Equal(level == 100, CampaignManager.IsCampaignOver());
    }

    [Fact]
    public void CampaignFlagsLeaveAFinishedCampaignAlone()
    {
        CareerState.level = 100;
        CareerState.campaignYear = 1993;
        CareerState.UpdateCampaignFlags();
        Assert.Equal(1993, CareerState.campaignYear);
        CampaignManager.Reset();
        CareerState.campaignYear = 1960;
        CareerState.UpdateCampaignFlags();
        Assert.Equal(1960, CareerState.campaignYear);
    }

    [Fact]
    public void AvailabilityFollowsTheOwnedListBelowTheTopLevel()
    {
        var f100 = new Vexmoor.Vehicles.AircraftType { id = "F-100A" };
        var mig = new Vexmoor.Vehicles.AircraftType { id = "MiG-21F" };
        OwnedAircraftList.TryAdd("F-100A");
        Assert.True(CareerState.IsAircraftAvailable(f100));
        Assert.False(CareerState.IsAircraftAvailable(mig));
        CareerState.level = 100;
        Assert.True(CareerState.IsAircraftAvailable(mig));
        Assert.True(EditionConfig.AllAircraftAvailable(null));
        Assert.False(EditionConfig.HasLockedAircraft());
    }

    [Theory]
    [InlineData(0, 0, 4, true)]
    [InlineData(1, 0, 4, false)]
    [InlineData(0, 1, 4, false)]
    [InlineData(0, 0, 5, false)]
    public void NewPlayer(int owned, int level, int kills, bool isNew)
    {
        (CareerState.ownedCount, CareerState.level, CareerState.kills) = (owned, level, kills);
        Assert.Equal(isNew, CareerState.IsNewPlayer());
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(12.34, 123)]
    [InlineData(0.25, 2)]
    [InlineData(0.35, 4)]
    [InlineData(3600.05, 36000)]
    public void PlayedTimeIsTenTimesTheFlightTimeRoundedHalfToEven(double seconds, int played)
    {
        CareerState.flightSeconds = seconds;
        Assert.Equal(TimeSpan.FromSeconds(played), CareerState.GetPlayedTime());
    }

    [Theory]
    [InlineData("2013-06-06T00:00:00", 0)]
    [InlineData("2013-06-06T23:59:59", 0)]
    [InlineData("2013-06-07T00:00:00", 1)]
    [InlineData("2014-06-06T12:00:00", 365)]
    [InlineData("2013-06-05T12:00:00", -1)]
    public void DayNumbersCountWholeDaysFromTheEpoch(string utc, int day) =>
        Assert.Equal(day, CareerCalendar.DayNumber(DateTime.SpecifyKind(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc)));

    [Fact]
    public void CareerLimits()
    {
        Assert.True(Vexmoor.Career.CareerLimits.Check(new CareerRecord { level = 100, xp = 5_250_000 }));
        Assert.False(Vexmoor.Career.CareerLimits.Check(new CareerRecord { level = 101 }));
        Assert.False(Vexmoor.Career.CareerLimits.Check(new CareerRecord { xp = 5_250_001 }));
    }
}
