using System.Globalization;
using Vexmoor.Career;
using CareerState = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class CareerSaveAndMergeTests : PlayerStateTest
{
    private static CareerRecord Sample(Action<CareerRecord>? change = null)
    {
        var r = new CareerRecord
        {
            xp = 30_000, level = 10, keys = 2, campaignName = "Europe1", campaignYear = 1962, campaignProgress = 3,
            flightSeconds = 4567.891, sorties = 50, successfulSorties = 30, kills = 80, losses = 5, keysUsed = 9,
            ownedCount = 12, keysEarned = 11, campaignResults = "Europe1@1961", signedIn = true, fastForwardUnlocked = true,
            campaignRound = 0, campaignAchievementBits = 5, medalBits = 9, reservedFlag28 = true, bestStarsThisYear = 4,
            reservedCount32 = 3, reservedCount34 = 4, reservedCount35 = 5, reservedCount36 = 6,
        };
        change?.Invoke(r);
        return r;
    }

    private static string Written(CareerRecord r, int day) => r.Format(day);

    [Fact]
    public void LoadTakesEverySavedFieldAndRecountsKeys()
    {
        CareerState.LoadFromString(Written(Sample(), Today - 3));

        Assert.Equal((30_000, 10, 2, 9, 11), (CareerState.xp, CareerState.level, CareerState.keys, CareerState.keysUsed, CareerState.keysEarned));
        Assert.Equal(("Europe1", 1962, 3), (CareerState.campaignName, CareerState.campaignYear, CareerState.campaignProgress));
        Assert.Equal(4567.891, CareerState.flightSeconds, 9);
        Assert.Equal((50, 30, 80, 5, 12), (CareerState.sorties, CareerState.successfulSorties, CareerState.kills, CareerState.losses, CareerState.ownedCount));
        Assert.Equal("Europe1@1961", CareerState.campaignResults);
        Assert.True(CareerState.signedIn && CareerState.fastForwardUnlocked && CareerState.reservedFlag28 && CareerState.legacyFlag);
        Assert.Equal((5, 9, 4), (CareerState.campaignAchievementBits, CareerState.medalBits, CareerState.bestStarsThisYear));
        Assert.Equal((3, 4, 5, 6), (CareerState.reservedCount32, CareerState.reservedCount34, CareerState.reservedCount35, CareerState.reservedCount36));
        Assert.Equal((21250, 3500), (CareerState.levelStartXp, CareerState.levelSpanXp));
        Assert.Equal((Today - 3, 3), (CareerState.saveDay, CareerState.daysSinceSave));
        Assert.True(CareerState.changed);
    }

    [Fact]
    public void LoadOfTodaysSaveIsUnchangedAndKeysFollowFromEarnedAndUsed()
    {
        CareerState.LoadFromString(Written(Sample(r => { r.keys = 40; r.keysUsed = 20; r.keysEarned = 15; }), Today));
        Assert.False(CareerState.changed);
        Assert.Equal((0, 15, 15), (CareerState.keys, CareerState.keysUsed, CareerState.keysEarned));

        CareerState.LoadFromString(Written(Sample(r => r.maxLevelMarker = 1), Today));
        Assert.Equal(0, CareerState.keys);
    }

    [Fact]
    public void TheOwnedListsHeaderCountRaisesTheOwnedCount()
    {
        OwnedAircraftList.LoadLegacy("4\t20\t");
        CareerState.LoadFromString(Written(Sample(), Today));
        Assert.Equal(20, CareerState.ownedCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("4817\t15\tbroken")]
    public void AStringThatDoesNotReadGivesTheDefaultCareer(string text)
    {
        CareerState.LoadFromString(Written(Sample(), Today));
        CareerState.LoadFromString(text);
        Assert.Equal((0, 0, 0, 0), (CareerState.xp, CareerState.level, CareerState.keys, CareerState.kills));
        Assert.Equal(("Europe1", 1945, ""), (CareerState.campaignName, CareerState.campaignYear, CareerState.campaignResults));
        Assert.Equal(Today, CareerState.saveDay);
        Assert.False(store.HasKey("Code1Backup"));
    }

    [Fact]
    public void AStoredCareerThatDoesNotReadIsKeptAsideBeforeTheNextSave()
    {
        var bad = Written(Sample(), Today).Replace("\t1962\t", "\t1999x\t", StringComparison.Ordinal);
        PreferenceStore.SetCareerData(bad);
        var stored = store.GetString("Code1");
        PreferenceStore.Reset();
        PreferenceStore.Store = store;

        CareerState.LoadFromString(PreferenceStore.GetCareerData());
        PreferenceStore.SetCareerData(CareerState.SaveToString());

        Assert.Equal(stored, store.GetString("Code1Backup"));
        Assert.Equal(0, CareerState.xp);
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void SaveAndLoadRoundTripInAnyCulture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = culture.Length == 0 ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(culture);
            CareerState.LoadFromString(Written(Sample(), Today - 10));
            CareerState.AddXp(1234);
            CareerState.RecordSortie(false, 2, 0.125);
            var text = CareerState.SaveToString();
            Assert.Contains("\t4568.016\t", text, StringComparison.Ordinal);

            var expected = (CareerState.xp, CareerState.level, CareerState.keys, CareerState.kills, CareerState.flightSeconds);
            CareerState.Reset();
            CareerState.LoadFromString(text);
            Assert.Equal(expected, (CareerState.xp, CareerState.level, CareerState.keys, CareerState.kills, CareerState.flightSeconds));
            Assert.Equal(Today, CareerState.saveDay);
            Assert.Equal(text, CareerState.SaveToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void SaveKeepsTheReservedTextsLastRead()
    {
        var r = Sample();
        r.reservedText2 = "keep";
        CareerState.LoadFromString(Written(r, Today));
        Assert.Equal("keep", CareerState.SaveToString().Split('\t')[2]);
    }

    [Fact]
    public void MergeTakesTheLargerStatisticsAndOrsTheBits()
    {
        CareerState.LoadFromString(Written(Sample(), Today));
        CareerState.changed = false;
        CareerState.MergeFromString(Written(Sample(r =>
        {
            r.xp = 40_000; r.level = 8; r.kills = 70; r.sorties = 60; r.flightSeconds = 5000; r.keysEarned = 14; r.keysUsed = 10;
            r.medalBits = 2; r.campaignAchievementBits = 8; r.signedIn = false; r.reservedFlag28 = false; r.reservedFlag29 = true;
            r.campaignResults = "Other@1970"; r.reservedCount36 = 1; r.maxLevelMarker = 0;
        }), Today + 5));

        Assert.True(CareerState.changed);
        Assert.Equal((40_000, 10, 80, 60), (CareerState.xp, CareerState.level, CareerState.kills, CareerState.sorties));
        Assert.Equal(5000, CareerState.flightSeconds, 9);
        Assert.Equal((14, 10, 4), (CareerState.keysEarned, CareerState.keysUsed, CareerState.keys));
        Assert.Equal((11, 13), (CareerState.medalBits, CareerState.campaignAchievementBits));
        Assert.True(CareerState.signedIn);
        Assert.True(CareerState.reservedFlag28);
        Assert.True(CareerState.reservedFlag29);
        Assert.Equal("Europe1@1961", CareerState.campaignResults);
        Assert.Equal(6, CareerState.reservedCount36);
        Assert.Equal((Today + 5, -5), (CareerState.saveDay, CareerState.daysSinceSave));
    }

    public static TheoryData<string, int, int, int, int, bool, int> CampaignMerges() => new()
    {
        // cloud name, round, year, progress, best stars, lost -> expected year
        { "Europe1", 0, 1965, 1, 2, false, 1965 },   // later year: all taken
        { "EUROPE1", 1, 1958, 1, 2, false, 1958 },   // later round wins over an earlier year
        { "Europe1", 0, 1960, 4, 5, true, 1962 },    // earlier year: own state kept
        { "Attack1", 0, 1990, 4, 5, true, 1962 },    // another campaign: own state kept
    };

    [Theory]
    [MemberData(nameof(CampaignMerges))]
    public void CampaignStateMergesOnlyWithinTheSameCampaign(string name, int round, int year, int progress, int stars, bool lost, int expectedYear)
    {
        CareerState.LoadFromString(Written(Sample(), Today));
        CareerState.MergeFromString(Written(Sample(r =>
        {
            r.campaignName = name; r.campaignRound = round; r.campaignYear = year; r.campaignProgress = progress;
            r.bestStarsThisYear = stars; r.lostThisYear = lost; r.kills = 500;
        }), Today));
        Assert.Equal(expectedYear, CareerState.campaignYear);
        Assert.Equal("Europe1", CareerState.campaignName);
        Assert.Equal(500, CareerState.kills);
        var taken = expectedYear != 1962;
        Assert.Equal(taken ? (round, progress, stars, lost) : (0, 3, 4, false),
            (CareerState.campaignRound, CareerState.campaignProgress, CareerState.bestStarsThisYear, CareerState.lostThisYear));
    }

    [Fact]
    public void TheSameYearMergesProgressAndFlags()
    {
        CareerState.LoadFromString(Written(Sample(), Today));
        CareerState.MergeFromString(Written(Sample(r => { r.campaignProgress = 1; r.bestStarsThisYear = 5; r.lostThisYear = true; r.campaignSkipped = true; }), Today));
        Assert.Equal((3, 5, true, true), (CareerState.campaignProgress, CareerState.bestStarsThisYear, CareerState.lostThisYear, CareerState.campaignSkipped));
    }

    [Theory]
    [InlineData(101, 1000)]
    [InlineData(50, 5_250_001)]
    public void ACloudCareerBeyondTheLimitsIsIgnored(int level, int xp)
    {
        CareerState.LoadFromString(Written(Sample(), Today));
        CareerState.changed = false;
        var record = CareerState.Record;
        CareerState.MergeFromString(Written(Sample(r => { r.level = level; r.xp = xp; r.kills = 999; }), Today));
        CareerState.MergeFromString("not a career");
        Assert.False(CareerState.changed);
        Assert.Equal(80, CareerState.kills);
        Assert.Same(record, CareerState.Record);
    }
}
