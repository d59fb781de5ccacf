/*
 * Checks the static player career: level curve and keys, campaign years and results, sortie
 * counts, aircraft availability, played time and limits. The tests share static fields, so the
 * constructor reloads the career and selects Europe1 before each case; a test then sets the fields
 * its rule reads, makes the call and compares the fields. StartCampaign puts the year at 1954, so
 * a test that wants another year sets it afterwards. The PlayerCareer alias is needed because
 * Career alone names the enclosing namespace here.
 */
using Vexmoor.Career;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. The static career fields
/// need this, since another class writing level or keys in the middle of a test would change its
/// result.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class CareerTests : PlayerStateTest
{
    /// <summary>
    /// xUnit builds a new instance for every fact and every theory row, so no row sees the level,
    /// keys or results left by the one before.
    /// </summary>
    public CareerTests()
    {
        PlayerCareer.LoadFromString("");
        CampaignManager.SelectCampaign("Europe1");
    }

    /// <summary>
    /// Level n spans 1000 + 250n points and starts at the sum of the spans below it, 1000n + 125n(n
    /// - 1). For level 10 that is 10000 + 11250 = 21250, with a span of 3500.
    /// </summary>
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
        PlayerCareer.level = level;
        Assert.Equal(start, PlayerCareer.XpAtLevelStart());
        Assert.Equal(span, PlayerCareer.XpSpanOfLevel());
        // The stored pair levelStartXp and levelSpanXp must agree with the two methods once it is
        // recomputed for the level just set.
        PlayerCareer.RecomputeLevelThresholds();
        Assert.Equal((start, span), (PlayerCareer.levelStartXp, PlayerCareer.levelSpanXp));
    }

    [Fact]
    public void ANegativeLevelHasNoWidth()
    {
        PlayerCareer.level = -1;
        Assert.Equal(0, PlayerCareer.XpSpanOfLevel());
    }

    [Fact]
    public void ExperienceRaisesTheLevelByOneAtMostPerCall()
    {
        // 2300 points pass the starts of level 1 (1000) and level 2 (2250) at once, yet this call
        // moves only to level 1. The next call, with 0 points, takes the second step, and the
        // third returns false because level 3 starts at 3750.
        Assert.True(PlayerCareer.AddXp(2300));
        Assert.Equal(1, PlayerCareer.level);
        Assert.Equal(1, PlayerCareer.keys);
        Assert.True(PlayerCareer.AddXp(0));
        Assert.Equal(2, PlayerCareer.level);
        Assert.False(PlayerCareer.AddXp(0));
        Assert.Equal((2300, 2), (PlayerCareer.xp, PlayerCareer.keysEarned));
        Assert.True(PlayerCareer.changed);
    }

    [Fact]
    public void AtTheTopLevelExperienceStillGathersUpToTheCap()
    {
        PlayerCareer.level = 100;
        PlayerCareer.xp = 5_249_000;
        // 5,249,000 + 5000 would be 5,254,000, so the total is cut to 5,250,000. The result is
        // false because it reports a level gained, not points gained.
        Assert.False(PlayerCareer.AddXp(5000));
        Assert.Equal(5_250_000, PlayerCareer.xp);
        Assert.Equal(100, PlayerCareer.level);
        PlayerCareer.xp = 10;
        PlayerCareer.level = 3;
        // A negative amount is ignored; clamping the sum at zero would have left 0 instead of 10.
        Assert.False(PlayerCareer.AddXp(-500));
        Assert.Equal(10, PlayerCareer.xp);
    }

    /// <summary>Keys and keys used one short of the playable count (every plain type), at it, and all keys held.</summary>
    public static TheoryData<int, int, bool> KeyAwardCases => new()
    {
        { 100, RegistryIds.Length - 101, true },
        { 100, RegistryIds.Length - 100, false },
        { RegistryIds.Length, 0, false },
    };

    [Theory]
    [MemberData(nameof(KeyAwardCases))]
    public void ALevelUpAwardsAKeyOnlyWhileKeysAndUsedStayBelowThePlayableCount(int keys, int used, bool awarded)
    {
        PlayerCareer.keys = keys;
        PlayerCareer.keysUsed = used;
        // 1000 is exactly the start of level 1, so AddXp(0) levels up in each row and returns true
        // even where no key is given.
        PlayerCareer.xp = 1000;
        Assert.True(PlayerCareer.AddXp(0));
        Assert.Equal(awarded ? keys + 1 : keys, PlayerCareer.keys);
    }

    /// <summary>
    /// A sum of 5 or more ends the year: 4 + 1 advances, 3 + 1 leaves progress at 4. An advance
    /// sets progress and best stars to 0, gives a key and writes the new year, not the finished
    /// one, into the results.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    public void FivePointsMoveTheYearOn(int progress, int stars, bool advanced)
    {
        CampaignManager.StartCampaign();
        PlayerCareer.campaignProgress = progress;
        var keys = PlayerCareer.keys;
        Assert.Equal(advanced, PlayerCareer.AddCampaignProgress(stars));
        Assert.Equal(advanced ? 1955 : 1954, PlayerCareer.campaignYear);
        Assert.Equal(advanced ? 0 : progress + stars, PlayerCareer.campaignProgress);
        Assert.Equal(advanced ? keys + 1 : keys, PlayerCareer.keys);
        Assert.Equal(advanced ? "Europe1@1955" : "", PlayerCareer.campaignResults);
        Assert.Equal(advanced ? 0 : stars, PlayerCareer.bestStarsThisYear);
    }

    [Fact]
    public void AYearAlreadyReachedGivesNoKeyAndKeepsTheYearState()
    {
        CampaignManager.StartCampaign();
        PlayerCareer.campaignResults = "Europe1@1960";
        PlayerCareer.campaignProgress = 4;
        PlayerCareer.lostThisYear = true;
        var keys = PlayerCareer.keys;
        // 4 + 3 passes 5, so the year moves on from 1954, but 1955 lies below the recorded 1960.
        // Without a new best there is no key, and the 3 stars and the loss mark are kept instead
        // of cleared.
        Assert.True(PlayerCareer.AddCampaignProgress(3));
        Assert.Equal((1955, keys, 3, true), (PlayerCareer.campaignYear, PlayerCareer.keys, PlayerCareer.bestStarsThisYear, PlayerCareer.lostThisYear));
        Assert.Equal("Europe1@1960", PlayerCareer.campaignResults);
    }

    /// <summary>
    /// In round 0, leaving 1992 gives one key for the new year and one for the end of the campaign.
    /// In round 1 it gives neither, although the year moves on in the same way.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void LeavingTheLastYearGivesTheYearKeyAndTheEndKey(int round, int keysGiven)
    {
        CampaignManager.StartCampaign();
        PlayerCareer.campaignYear = 1992;
        PlayerCareer.campaignProgress = 4;
        PlayerCareer.campaignRound = round;
        var keys = PlayerCareer.keys;
        Assert.True(PlayerCareer.AddCampaignProgress(5));
        Assert.Equal(1993, PlayerCareer.campaignYear);
        Assert.True(CampaignManager.IsCampaignOver());
        Assert.Equal(keys + keysGiven, PlayerCareer.keys);

        // Once the campaign is over, more stars neither move the year nor build up progress.
        Assert.False(PlayerCareer.AddCampaignProgress(5));
        Assert.Equal((1993, 0), (PlayerCareer.campaignYear, PlayerCareer.campaignProgress));
    }

    [Fact]
    public void WithoutACampaignProgressCountsNothing()
    {
        // Reset drops the campaign selected in the constructor.
        CampaignManager.Reset();
        Assert.False(PlayerCareer.AddCampaignProgress(5));
        Assert.Equal(0, PlayerCareer.campaignProgress);
        Assert.Equal(0, PlayerCareer.bestStarsThisYear);
    }

    /// <summary>
    /// Three kills make a sortie successful unless it was lost; the kills of a lost one still
    /// count. With no kill and no loss it is neither a success nor a loss.
    /// </summary>
    [Theory]
    [InlineData(false, 3, true, 1, 0)]
    [InlineData(true, 3, false, 0, 1)]
    [InlineData(false, 0, false, 0, 0)]
    public void SortiesAreCounted(bool lost, int kills, bool successful, int successes, int losses)
    {
        CampaignManager.StartCampaign();
        PlayerCareer.RecordSortie(lost, kills, 95.5);
        // The second call shows that the counters add up instead of being overwritten.
        PlayerCareer.RecordSortie(lost, kills, 100.25);
        Assert.Equal(2, PlayerCareer.sorties);
        Assert.Equal(2 * kills, PlayerCareer.kills);
        Assert.Equal(successful ? 2 : 0, PlayerCareer.successfulSorties);
        Assert.Equal(2 * losses, PlayerCareer.losses);
        Assert.Equal(successes == 0 && lost, PlayerCareer.lostThisYear);
        Assert.Equal(195.75, PlayerCareer.flightSeconds, 9);
    }

    [Fact]
    public void ALossAfterTheCampaignDoesNotMarkTheYear()
    {
        // 1993 lies past the last campaign year, so the loss enters the total while the mark for
        // the year stays unset.
        PlayerCareer.campaignYear = 1993;
        PlayerCareer.RecordSortie(true, 0, 10);
        Assert.False(PlayerCareer.lostThisYear);
        Assert.Equal(1, PlayerCareer.losses);
    }

    /// <summary>
    /// The entry is found by campaign name without regard to case, taken out, and the new one put
    /// in front. The others keep their order and text, even Attack1@x with its unreadable year.
    /// NONE counts as no entry, so it is not kept.
    /// </summary>
    [Theory]
    [InlineData("Europe1@1960|Attack1@1975", "Europe1@1961|Attack1@1975")]
    [InlineData("Attack1@1975|europe1@1958|Air2@1990", "Europe1@1961|Attack1@1975|Air2@1990")]
    [InlineData("", "Europe1@1961")]
    [InlineData("NONE", "Europe1@1961")]
    [InlineData("Europe1|Attack1@x", "Europe1@1961|Attack1@x")]
    public void RecordingAResultReplacesTheCampaignsOwnEntry(string before, string after)
    {
        PlayerCareer.campaignName = "Europe1";
        PlayerCareer.campaignYear = 1961;
        PlayerCareer.campaignResults = before;
        PlayerCareer.RecordCampaignResult();
        Assert.Equal(after, PlayerCareer.campaignResults);
    }

    /// <summary>
    /// Only a year above the recorded one is a new best: 1961 beats 1960 but not 1961 or 1962.
    /// Other campaigns do not matter, and Europe1 without a year is no result.
    /// </summary>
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
        PlayerCareer.campaignName = "Europe1";
        PlayerCareer.campaignYear = year;
        PlayerCareer.campaignResults = results;
        Assert.Equal(isNew, PlayerCareer.IsNewCampaignBest());
    }

    /// <summary>
    /// The word none marks a list without results, so even a campaign asked for by that name is not
    /// found.
    /// </summary>
    [Theory]
    [InlineData("", "Europe1", false)]
    [InlineData("none", "none", false)]
    [InlineData("Attack1@1975|europe1@1960", "Europe1", true)]
    [InlineData("Attack1@1975", "Europe1", false)]
    public void HasCampaignResult(string results, string name, bool has)
    {
        PlayerCareer.campaignResults = results;
        Assert.Equal(has, PlayerCareer.HasCampaignResult(name));
    }

    [Fact]
    public void RecordIfNewChangesOnlyABetterYear()
    {
        PlayerCareer.campaignYear = 1993;
        PlayerCareer.campaignResults = "Europe1@1993";
        PlayerCareer.changed = false;
        // An equal year must not mark the career as changed. The campaign name comes from the
        // constructor's selection, as this test does not set it.
        PlayerCareer.RecordCampaignResultIfNew();
        Assert.False(PlayerCareer.changed);
        PlayerCareer.campaignYear = 1994;
        PlayerCareer.RecordCampaignResultIfNew();
        Assert.True(PlayerCareer.changed);
        Assert.Equal("Europe1@1994", PlayerCareer.campaignResults);
    }

    [Fact]
    public void KeysAreSpentAndGiven()
    {
        PlayerCareer.AddKeys(3);
        PlayerCareer.SpendKey();
        PlayerCareer.AwardKey();
        // Held keys go 3, 2, 3. Spending moves one key to keysUsed and leaves keysEarned alone, so
        // that counts 3 + 1 = 4.
        Assert.Equal((3, 1, 4), (PlayerCareer.keys, PlayerCareer.keysUsed, PlayerCareer.keysEarned));
    }

    /// <summary>
    /// At level 100 an unfinished campaign is skipped: the year jumps from 1960 to 2020, past the
    /// end, and progress returns to 0. Below that the year stays, and fast forward unlocks at level
    /// 2 but not at level 1.
    /// </summary>
    [Theory]
    [InlineData(100, 1960, 2020, true, false)]
    [InlineData(2, 1960, 1960, false, true)]
    [InlineData(1, 1960, 1960, false, false)]
    public void CampaignFlagsAtStartUp(int level, int year, int newYear, bool skipped, bool fastForward)
    {
        PlayerCareer.level = level;
        PlayerCareer.campaignYear = year;
        PlayerCareer.campaignProgress = 3;
        // In the first two rows the flag starts opposite to the expected value, so the call has to
        // clear it at level 100 and set it at level 2.
        PlayerCareer.fastForwardUnlocked = level == 100;
        PlayerCareer.UpdateCampaignFlags();
        Assert.Equal(newYear, PlayerCareer.campaignYear);
        Assert.Equal(skipped, PlayerCareer.campaignSkipped);
        Assert.Equal(fastForward, PlayerCareer.fastForwardUnlocked);
        Assert.Equal(level == 100 ? 0 : 3, PlayerCareer.campaignProgress);
        Assert.Equal(level == 100, CampaignManager.IsCampaignOver());
    }

    /// <summary>
    /// Two cases block the skip at level 100: a year already past the end, and no selected
    /// campaign.
    /// </summary>
    [Fact]
    public void CampaignFlagsLeaveAFinishedCampaignAlone()
    {
        PlayerCareer.level = 100;
        PlayerCareer.campaignYear = 1993;
        PlayerCareer.UpdateCampaignFlags();
        Assert.Equal(1993, PlayerCareer.campaignYear);
        CampaignManager.Reset();
        PlayerCareer.campaignYear = 1960;
        PlayerCareer.UpdateCampaignFlags();
        Assert.Equal(1960, PlayerCareer.campaignYear);
    }

    [Fact]
    public void AvailabilityFollowsTheOwnedListBelowTheTopLevel()
    {
        var f100 = new Vexmoor.Vehicles.AircraftType { id = "F-100A" };
        var mig = new Vexmoor.Vehicles.AircraftType { id = "MiG-21F" };
        OwnedAircraftList.TryAdd("F-100A");
        Assert.True(PlayerCareer.IsAircraftAvailable(f100));
        Assert.False(PlayerCareer.IsAircraftAvailable(mig));
        // The second aircraft is still missing from the owned list; the level alone makes it
        // available.
        PlayerCareer.level = 100;
        Assert.True(PlayerCareer.IsAircraftAvailable(mig));
        Assert.True(EditionConfig.AllAircraftAvailable(null));
        Assert.False(EditionConfig.HasLockedAircraft());
    }

    /// <summary>
    /// All three conditions must hold: nothing owned, level 0 and fewer than 5 kills. The last
    /// three rows each break one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, true)]
    [InlineData(1, 0, 4, false)]
    [InlineData(0, 1, 4, false)]
    [InlineData(0, 0, 5, false)]
    public void NewPlayer(int owned, int level, int kills, bool isNew)
    {
        (PlayerCareer.ownedCount, PlayerCareer.level, PlayerCareer.kills) = (owned, level, kills);
        Assert.Equal(isNew, PlayerCareer.IsNewPlayer());
    }

    /// <summary>
    /// 0.25 becomes 2.5 and so 2, 0.35 becomes 3.5 and so 4, and 3600.05 becomes 36000.5 and so
    /// 36000.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(12.34, 123)]
    [InlineData(0.25, 2)]
    [InlineData(0.35, 4)]
    [InlineData(3600.05, 36000)]
    public void PlayedTimeIsTenTimesTheFlightTimeRoundedHalfToEven(double seconds, int played)
    {
        PlayerCareer.flightSeconds = seconds;
        Assert.Equal(TimeSpan.FromSeconds(played), PlayerCareer.GetPlayedTime());
    }

    /// <summary>
    /// Days are rounded down, not towards zero: noon on the day before the epoch is half a day
    /// early and gives -1. Parse leaves the kind unspecified for these texts, so SpecifyKind marks
    /// them as UTC.
    /// </summary>
    [Theory]
    [InlineData("2013-06-06T00:00:00", 0)]
    [InlineData("2013-06-06T23:59:59", 0)]
    [InlineData("2013-06-07T00:00:00", 1)]
    [InlineData("2014-06-06T12:00:00", 365)]
    [InlineData("2013-06-05T12:00:00", -1)]
    public void DayNumbersCountWholeDaysFromTheEpoch(string utc, int day) =>
        Assert.Equal(day, CareerCalendar.DayNumber(DateTime.SpecifyKind(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc)));

    /// <summary>
    /// Both limits are inclusive, and the points limit equals the cap that AddXp keeps. The type
    /// needs its full name because this method hides it.
    /// </summary>
    [Fact]
    public void CareerLimits()
    {
        Assert.True(Vexmoor.Career.CareerLimits.Check(new CareerRecord { level = 100, xp = 5_250_000 }));
        Assert.False(Vexmoor.Career.CareerLimits.Check(new CareerRecord { level = 101 }));
        Assert.False(Vexmoor.Career.CareerLimits.Check(new CareerRecord { xp = 5_250_001 }));
    }
}
