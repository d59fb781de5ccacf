/*
 * Checks how the static PlayerCareer loads, saves and merges career strings. Most tests build a
 * string from Sample with a few changed fields, load it as the local career, then save it or merge
 * a second string as the cloud copy, and read the static fields. Loading replaces the whole career
 * and recomputes the keys, while merging keeps the better of both sides and touches the campaign
 * state only under its own rules. The changed flag tells whether a load or merge left something to
 * be saved.
 */
using System.Globalization;
using Vexmoor.Career;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class CareerSaveAndMergeTests : PlayerStateTest
{
    /// <summary>
    /// Builds a new record on each call, so the change passed in affects one string only. The
    /// defaults are chosen to agree with each other: 11 keys earned less 9 used gives the 2 held.
    /// </summary>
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

    /// <summary>
    /// Writes the record with the given day in place of the clock's, so that a test can make older
    /// or later saves.
    /// </summary>
    private static string Written(CareerRecord r, int day) => r.Format(day);

    [Fact]
    public void LoadTakesEverySavedFieldAndRecountsKeys()
    {
        PlayerCareer.LoadFromString(Written(Sample(), Today - 3));

        Assert.Equal((30_000, 10, 2, 9, 11), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.keys, PlayerCareer.keysUsed, PlayerCareer.keysEarned));
        Assert.Equal(("Europe1", 1962, 3), (PlayerCareer.campaignName, PlayerCareer.campaignYear, PlayerCareer.campaignProgress));
        Assert.Equal(4567.891, PlayerCareer.flightSeconds, 9);
        Assert.Equal((50, 30, 80, 5, 12), (PlayerCareer.sorties, PlayerCareer.successfulSorties, PlayerCareer.kills, PlayerCareer.losses, PlayerCareer.ownedCount));
        Assert.Equal("Europe1@1961", PlayerCareer.campaignResults);
        // Sample leaves legacyFlag false, so the true value seen here does not come from the
        // string.
        Assert.True(PlayerCareer.signedIn && PlayerCareer.fastForwardUnlocked && PlayerCareer.reservedFlag28 && PlayerCareer.legacyFlag);
        Assert.Equal((5, 9, 4), (PlayerCareer.campaignAchievementBits, PlayerCareer.medalBits, PlayerCareer.bestStarsThisYear));
        Assert.Equal((3, 4, 5, 6), (PlayerCareer.reservedCount32, PlayerCareer.reservedCount34, PlayerCareer.reservedCount35, PlayerCareer.reservedCount36));
        // Level 10 runs from 21250 to 24750. The 30000 points lie beyond that, yet the load keeps
        // the stored level and does not work it out again.
        Assert.Equal((21250, 3500), (PlayerCareer.levelStartXp, PlayerCareer.levelSpanXp));
        Assert.Equal((Today - 3, 3), (PlayerCareer.saveDay, PlayerCareer.daysSinceSave));
        // The save is three days old, which is enough to mark the career as changed; the next test
        // shows that a save from today does not.
        Assert.True(PlayerCareer.changed);
    }

    [Fact]
    public void LoadOfTodaysSaveIsUnchangedAndKeysFollowFromEarnedAndUsed()
    {
        // The stored 40 keys are not believed. With 15 earned, the 20 used are cut to 15, and 15 -
        // 15 leaves none.
        PlayerCareer.LoadFromString(Written(Sample(r => { r.keys = 40; r.keysUsed = 20; r.keysEarned = 15; }), Today));
        Assert.False(PlayerCareer.changed);
        Assert.Equal((0, 15, 15), (PlayerCareer.keys, PlayerCareer.keysUsed, PlayerCareer.keysEarned));

        // With the marker set no keys are held, although earned less used would give 2.
        PlayerCareer.LoadFromString(Written(Sample(r => r.maxLevelMarker = 1), Today));
        Assert.Equal(0, PlayerCareer.keys);
    }

    [Fact]
    public void TheOwnedListsHeaderCountRaisesTheOwnedCount()
    {
        // The second item of the list's header, 20, is larger than the 12 stored in the career, so
        // it wins. The list has to be loaded first, because the career reads its count during the
        // load.
        OwnedAircraftList.LoadLegacy("4\t20\t");
        PlayerCareer.LoadFromString(Written(Sample(), Today));
        Assert.Equal(20, PlayerCareer.ownedCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("4817\t15\tbroken")]
    public void AStringThatDoesNotReadGivesTheDefaultCareer(string text)
    {
        // A good career is loaded first so that any field the failed load did not put back to its
        // default would show.
        PlayerCareer.LoadFromString(Written(Sample(), Today));
        PlayerCareer.LoadFromString(text);
        Assert.Equal((0, 0, 0, 0), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.keys, PlayerCareer.kills));
        Assert.Equal(("Europe1", 1945, ""), (PlayerCareer.campaignName, PlayerCareer.campaignYear, PlayerCareer.campaignResults));
        Assert.Equal(Today, PlayerCareer.saveDay);
        // Loading alone writes no backup; the next test shows that it appears once a new career is
        // saved over the unreadable one.
        Assert.False(store.HasKey("Code1Backup"));
    }

    [Fact]
    public void AStoredCareerThatDoesNotReadIsKeptAsideBeforeTheNextSave()
    {
        // The year becomes text that is no number, so the string is still stored but cannot be
        // read as a career.
        var bad = Written(Sample(), Today).Replace("\t1962\t", "\t1999x\t", StringComparison.Ordinal);
        PreferenceStore.SetCareerData(bad);
        // The stored form is captured before Restart, since the backup has to equal exactly what
        // was in the store and not the default career that replaces it.
        var stored = store.GetString("Code1");
        Restart();

        PlayerCareer.LoadFromString(PreferenceStore.GetCareerData());
        PreferenceStore.SetCareerData(PlayerCareer.SaveToString());

        Assert.Equal(stored, store.GetString("Code1Backup"));
        Assert.Equal(0, PlayerCareer.xp);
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
            PlayerCareer.LoadFromString(Written(Sample(), Today - 10));
            PlayerCareer.AddXp(1234);
            PlayerCareer.RecordSortie(false, 2, 0.125);
            var text = PlayerCareer.SaveToString();
            // 4567.891 + 0.125 gives 4568.016, written with a point whatever the culture of the
            // thread.
            Assert.Contains("\t4568.016\t", text, StringComparison.Ordinal);

            // The values are copied before the load because the static fields are overwritten by
            // it. Saving again on the same day must then give the identical text.
            var expected = (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.keys, PlayerCareer.kills, PlayerCareer.flightSeconds);
            Restart();
            PlayerCareer.LoadFromString(text);
            Assert.Equal(expected, (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.keys, PlayerCareer.kills, PlayerCareer.flightSeconds));
            Assert.Equal(Today, PlayerCareer.saveDay);
            Assert.Equal(text, PlayerCareer.SaveToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void SaveKeepsTheReservedTextsLastRead()
    {
        // The reserved texts take part in the checksum by their length, and the save writes back
        // what was last read instead of dropping it.
        var r = Sample();
        r.reservedText2 = "keep";
        PlayerCareer.LoadFromString(Written(r, Today));
        Assert.Equal("keep", PlayerCareer.SaveToString().Split('\t')[2]);
    }

    [Fact]
    public void MergeTakesTheLargerStatisticsAndOrsTheBits()
    {
        PlayerCareer.LoadFromString(Written(Sample(), Today));
        // Cleared by hand so that only the merge can set it again.
        PlayerCareer.changed = false;
        PlayerCareer.MergeFromString(Written(Sample(r =>
        {
            r.xp = 40_000; r.level = 8; r.kills = 70; r.sorties = 60; r.flightSeconds = 5000; r.keysEarned = 14; r.keysUsed = 10;
            r.medalBits = 2; r.campaignAchievementBits = 8; r.signedIn = false; r.reservedFlag28 = false; r.reservedFlag29 = true;
            r.campaignResults = "Other@1970"; r.reservedCount36 = 1; r.maxLevelMarker = 0;
        }), Today + 5));

        Assert.True(PlayerCareer.changed);
        // Each value is compared on its own, so the result can mix both sides: experience and
        // sorties from the cloud, level and kills from the local career.
        Assert.Equal((40_000, 10, 80, 60), (PlayerCareer.xp, PlayerCareer.level, PlayerCareer.kills, PlayerCareer.sorties));
        Assert.Equal(5000, PlayerCareer.flightSeconds, 9);
        // Earned and used each take the larger value, and the keys follow from them: 14 - 10 = 4,
        // more than either side held.
        Assert.Equal((14, 10, 4), (PlayerCareer.keysEarned, PlayerCareer.keysUsed, PlayerCareer.keys));
        // Bits are united: 9 | 2 = 11 for the medals and 5 | 8 = 13 for the campaign achievements,
        // so nothing won on either side is lost.
        Assert.Equal((11, 13), (PlayerCareer.medalBits, PlayerCareer.campaignAchievementBits));
        Assert.True(PlayerCareer.signedIn);
        Assert.True(PlayerCareer.reservedFlag28);
        Assert.True(PlayerCareer.reservedFlag29);
        // The results are not united: the local text stays and the cloud's entry is not added.
        Assert.Equal("Europe1@1961", PlayerCareer.campaignResults);
        Assert.Equal(6, PlayerCareer.reservedCount36);
        // The save day comes from the cloud's string, five days ahead of the clock, so the days
        // since the save turn negative and are not cut to zero.
        Assert.Equal((Today + 5, -5), (PlayerCareer.saveDay, PlayerCareer.daysSinceSave));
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
        // The local side is Europe1 in round 0, year 1962, progress 3, 4 stars and nothing lost.
        // Names are compared without regard to case, and the round is weighed before the year.
        PlayerCareer.LoadFromString(Written(Sample(), Today));
        PlayerCareer.MergeFromString(Written(Sample(r =>
        {
            r.campaignName = name; r.campaignRound = round; r.campaignYear = year; r.campaignProgress = progress;
            r.bestStarsThisYear = stars; r.lostThisYear = lost; r.kills = 500;
        }), Today));
        Assert.Equal(expectedYear, PlayerCareer.campaignYear);
        Assert.Equal("Europe1", PlayerCareer.campaignName);
        // The statistics merge whatever happens to the campaign, so the 500 kills arrive even from
        // another campaign.
        Assert.Equal(500, PlayerCareer.kills);
        // None of the cloud rows uses 1962, so another year in the result means that the cloud
        // state was taken. It is then taken as a whole: progress, stars and the lost flag come
        // along even when lower.
        var taken = expectedYear != 1962;
        Assert.Equal(taken ? (round, progress, stars, lost) : (0, 3, 4, false),
            (PlayerCareer.campaignRound, PlayerCareer.campaignProgress, PlayerCareer.bestStarsThisYear, PlayerCareer.lostThisYear));
    }

    [Fact]
    public void TheSameYearMergesProgressAndFlags()
    {
        PlayerCareer.LoadFromString(Written(Sample(), Today));
        // With round and year equal neither side wins outright: progress and stars take the larger
        // value, 3 and 5, and a flag set on either side stays set.
        PlayerCareer.MergeFromString(Written(Sample(r => { r.campaignProgress = 1; r.bestStarsThisYear = 5; r.lostThisYear = true; r.campaignSkipped = true; }), Today));
        Assert.Equal((3, 5, true, true), (PlayerCareer.campaignProgress, PlayerCareer.bestStarsThisYear, PlayerCareer.lostThisYear, PlayerCareer.campaignSkipped));
    }

    /// <summary>
    /// Each case oversteps one limit by one: level 100 and 5250000 points are the highest accepted.
    /// </summary>
    [Theory]
    [InlineData(101, 1000)]
    [InlineData(50, 5_250_001)]
    public void ACloudCareerBeyondTheLimitsIsIgnored(int level, int xp)
    {
        PlayerCareer.LoadFromString(Written(Sample(), Today));
        PlayerCareer.changed = false;
        var record = PlayerCareer.Record;
        PlayerCareer.MergeFromString(Written(Sample(r => { r.level = level; r.xp = xp; r.kills = 999; }), Today));
        PlayerCareer.MergeFromString("not a career");
        Assert.False(PlayerCareer.changed);
        Assert.Equal(80, PlayerCareer.kills);
        // A refused merge leaves the very same record object in place, not just equal values, and
        // refusing it does not ask for a save.
        Assert.Same(record, PlayerCareer.Record);
    }
}
