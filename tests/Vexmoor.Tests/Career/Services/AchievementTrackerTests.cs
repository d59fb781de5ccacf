/*
 * Checks which achievement keys a mission, an unlocked aircraft, campaign progress or a resync
 * produces, and what is recorded in the career and the preferences. Two outputs are watched: the
 * keys passed to the KeySent hook, collected in order, and the reports that reach the simulated
 * platform after a frame. The two can differ, since a key without a platform identifier shows up
 * in the first and not in the second. Tests normally start a local career, sign in, discard the
 * keys this sent and then act.
 */
using Vexmoor.Career;
using Vexmoor.Engine.Services;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class AchievementTrackerTests : ServicesTest
{
    private readonly List<string> sent = [];

    public AchievementTrackerTests()
    {
        // A static hook, so TearDown has to clear it; otherwise later tests would go on adding to
        // this instance's list.
        AchievementTracker.KeySent = sent.Add;
        // Replaces the plain registry with a small one in which nation and first year are known,
        // as medals and wings depend on the nation and era bests on the year.
        UseTypes(
            Type("F-100A", Nation.USAF, 1954), Type("F9F8", Nation.USN, 1956), Type("Hunter1", Nation.RAF, 1954),
            Type("MiG-17F", Nation.SOVIET, 1953), Type("Kfir", Nation.ISRAEL, 1975), Type("Mirage", Nation.FRANCE, 1961),
            Type("CF-100", Nation.CANADA_OLD, 1959), Type("MiG-25PD", Nation.SOVIET_PVO, 1979), Type("F-16A", Nation.USAF, 1980),
            Type("F-104G", Nation.WGERMANY, 1960), Type("Tornado", Nation.GERMANY_NEW, 1982));
    }

    protected override void TearDown() => AchievementTracker.KeySent = null;

    private static MissionResult Mission(int score, int air = 0, int ground = 0, string? type = "F-100A") =>
        new(score, air, ground, type == null ? null : AircraftRegistry.FindById(type));

    private void SignedIn(CareerRecord? career = null, params string[] owned)
    {
        StartLocal(career, owned);
        SignInAndSettle();
        // Signing in sends keys by itself, and these would mix with the ones the test is about.
        sent.Clear();
    }

    /// <summary>
    /// Bit 32 goes with m_ach001, which five air kills earn and four do not. The other bit belongs
    /// to the nation: the Kfir adds 64 for medal005, so eight kills record 32 + 64 = 96, while the
    /// Mirage has no such medal and stays at 32.
    /// </summary>
    [Theory]
    [InlineData("Kfir", 8, 32 | 64, "m_ach001 medal005")]
    [InlineData("Mirage", 8, 32, "m_ach001")]
    [InlineData("CF-100", 8, 8 | 32, "medal003 m_ach001")]
    [InlineData("F-100A", 8, 1 | 32, "medal001 m_ach001")]
    [InlineData("MiG-25PD", 5, 32, "m_ach001")]
    [InlineData("Kfir", 4, 0, "")]
    public void AirKillsInOneMissionEarnTheMedalsOfTheAircraftsNation(string type, int kills, int bits, string keys)
    {
        SignedIn();
        AchievementTracker.ReportMissionResult(Mission(1000, air: kills, type: type));
        Assert.Equal(bits, PlayerCareer.medalBits);
        // Splitting an empty string would give one empty item, so the case without keys needs an
        // empty list of its own.
        Assert.Equal(keys.Length == 0 ? [] : keys.Split(' '), sent);
    }

    [Fact]
    public void GroundKillsCountForTheirOwnRows()
    {
        SignedIn();
        AchievementTracker.ReportMissionResult(Mission(1000, ground: 15, type: "MiG-17F"));
        Assert.Equal(AchievementTracker.BitOf(16) | AchievementTracker.BitOf(17), PlayerCareer.medalBits);
        Assert.Equal(["medal004", "m_ach002"], sent);
    }

    [Fact]
    public void AMissionWithNoScoreReportsNothingAtAll()
    {
        SignedIn(Experienced());
        AchievementTracker.ReportMissionResult(Mission(0, air: 10));
        Frame();
        Assert.Empty(sent);
        // Ten air kills would have added bit 32 had the score not been zero, so the unchanged 1
        // shows that the kills were ignored as well.
        Assert.Equal(1, PlayerCareer.medalBits);
        Assert.Empty(SocialPlatform.Reports);
    }

    [Fact]
    public void AnImplausibleScoreEarnsNoMedalNorEraBestButStillTheMilestonesAndTheExperience()
    {
        SignedIn(Experienced(r => r.medalBits = 0));
        AchievementTracker.ReportMissionResult(Mission(5001, air: 10));
        Frame();
        Assert.Equal(0, PlayerCareer.medalBits);
        // Five milestone keys are sent, but only three of them appear among the accepted reports
        // below, next to the leaderboard score.
        Assert.Equal(["ach001", "ach002", "ach004", "ach007", "ach008"], sent);
        Assert.Equal(0, HighScores.Best(1));
        Assert.Equal([IdOf("highscore"), IdOf("ach001"), IdOf("ach002"), IdOf("ach004")], AcceptedReports());
    }

    /// <summary>
    /// The rows sit on the borders: 1959 is still era 1, 1960 starts era 2, 1970 era 3 and 1980 era
    /// 4, which has no upper end.
    /// </summary>
    [Theory]
    [InlineData(1959, 1)]
    [InlineData(1960, 2)]
    [InlineData(1969, 2)]
    [InlineData(1970, 3)]
    [InlineData(1980, 4)]
    [InlineData(2015, 4)]
    public void ErasFollowTheFirstServiceYear(int year, int era) => Assert.Equal(era, HighScores.EraOf(year));

    [Fact]
    public void EraBestsAreKeptInThePreferencesAndOnlyABetterScoreChangesThem()
    {
        // Set before signing in, because the stored bests are read once and later changes to the
        // store go unnoticed.
        store.SetInt("HighScore4", 300);
        SignedIn(Experienced());
        AchievementTracker.ReportMissionResult(Mission(800, type: "CF-100"));
        Assert.Equal((800, 0, 0, 300), (store.GetInt("HighScore1"), store.GetInt("HighScore2"), store.GetInt("HighScore3"), store.GetInt("HighScore4")));
        store.SetInt("HighScore1", 5);   // read once: the stored best now lives in memory
        AchievementTracker.ReportMissionResult(Mission(800, type: "F-16A"));
        Assert.Equal(800, store.GetInt("HighScore4"));
        // The 5 written behind the cache is gone: when the better score for era 4 was stored, the
        // best of era 1 was written again from memory.
        Assert.Equal(800, store.GetInt("HighScore1"));
        store.SetInt("HighScore4", 1);
        AchievementTracker.ReportMissionResult(Mission(800, type: "F-16A"));   // equal: nothing written
        Assert.Equal(1, store.GetInt("HighScore4"));
        Frame();
        // The leaderboard receives one score, and it is none of the era bests above.
        Assert.Equal([(Alpha, 30_000L)], SocialPlatform.LeaderboardScores(IdOf("highscore")));
    }

    [Fact]
    public void SignedOutTheMedalsAreRecordedButNothingIsSentAndTheBestsStay()
    {
        StartLocal(Experienced(r => r.medalBits = 0));
        AchievementTracker.ReportMissionResult(Mission(900, air: 8, type: "Kfir"));
        Assert.Equal(32 | 64, PlayerCareer.medalBits);
        // The Kfir of 1975 belongs to era 3, so this is the key a signed-in player would have got.
        // The medals, by contrast, are recorded in the career while signed out.
        Assert.False(store.HasKey("HighScore3"));
        Assert.Empty(SocialPlatform.Reports);
    }

    [Fact]
    public void TheEndOfTheCampaignIsSentAndRecorded()
    {
        SignedIn(Experienced(r => r.campaignYear = 1993));
        CampaignManager.SelectCampaign(ColdWarCampaign.CampaignName);
        AchievementTracker.ReportCampaignProgress();
        Assert.Equal(["camp001"], sent);
        Assert.Equal(1, PlayerCareer.campaignAchievementBits);
        sent.Clear();
        // An achievement already recorded is sent again with a later mission, so a report that was
        // lost once gets another chance.
        AchievementTracker.ReportMissionResult(Mission(100));
        Assert.Contains("camp001", sent);
    }

    [Theory]
    [InlineData("MiG-25PD", "wings011")]
    [InlineData("Tornado", "wings006")]
    [InlineData("CF-100", "wings007")]
    public void UnlockingAnAircraftSendsTheWingsOfItsNation(string id, string wings)
    {
        SignedIn();
        OwnedAircraftList.TryAdd(id);
        AchievementTracker.ReportAircraftUnlocked(AircraftRegistry.IndexOf(id));
        Assert.Equal([wings], sent);
    }

    [Fact]
    public void FiftyAircraftBesidesTheFirstEarnTheCollectionWings()
    {
        // All sixty types share one nation, so the wings for the nation stay the same and the
        // collection wings stand out.
        UseTypes([.. Enumerable.Range(0, 60).Select(i => Type("T" + i, Nation.ITALY))]);
        SignedIn();
        for (int i = 0; i < 50; i++)
        {
            OwnedAircraftList.TryAdd("T" + i);
        }

        AchievementTracker.ReportAircraftUnlocked(0);
        Assert.Equal(["wings012"], sent);   // 49 besides the first
        // The 51st aircraft makes fifty besides the first, and the collection key then comes ahead
        // of the nation's.
        OwnedAircraftList.TryAdd("T50");
        sent.Clear();
        AchievementTracker.ReportAircraftUnlocked(50);
        Assert.Equal(["wings013", "wings012"], sent);
    }

    [Fact]
    public void AResyncSendsEachOwnedNationsWingsOnceAndEverythingEarned()
    {
        SignedIn(Experienced(r => { r.medalBits = 1 | 8; r.campaignAchievementBits = 1; }), "F-16A", "F-104G", "Tornado", "MiG-25PD", "Kfir");
        AchievementTracker.Resync();
        // The order is part of the check: wings, then milestones, then medals, then the campaign.
        // Medal bits 1 and 8 give medal001 and medal003. The key wings011 is expected twice, so
        // equal keys are not merged.
        Assert.Equal(
            ["wings002", "wings003", "wings011", "wings021", "wings011", "wings001", "wings006",
             "ach001", "ach002", "ach004", "ach007", "ach008", "medal001", "medal003", "camp001"],
            sent);
    }

    [Fact]
    public void OnlyTheFifteenMappedKeysEverReachThePlatform()
    {
        // Spreads the types over forty nation values and the years 1950 to 2009, which touches all
        // four eras, to provoke as many different keys as possible.
        UseTypes([.. Enumerable.Range(0, 60).Select(i => Type("T" + i, (Nation)(i % 40), 1950 + i))]);
        SignedIn(Experienced(r => { r.level = 100; r.xp = 5_000_000; r.kills = 500; r.successfulSorties = 200; r.campaignYear = 1993; }));
        CampaignManager.SelectCampaign(ColdWarCampaign.CampaignName);
        for (int i = 0; i < 60; i++)
        {
            OwnedAircraftList.TryAdd("T" + i);
            AchievementTracker.ReportAircraftUnlocked(i);
            // The score rises by one with each mission, so a later aircraft of the same era always
            // beats the best before it.
            AchievementTracker.ReportMissionResult(Mission(400 + i, air: 10, ground: 20, type: "T" + i));
        }
        AchievementTracker.Resync();
        Frame();
        var mapped = GameServicesIds.BuildTable().Values.ToHashSet();
        var reached = SocialPlatform.Reports.Select(r => r.Id).ToHashSet();
        Assert.Subset(mapped, reached);
        // Together with the subset check, equal counts mean the two sets are the same: nothing
        // outside the table got through, and each mapped identifier was reached at least once.
        Assert.Equal(mapped.Count, reached.Count);
        Assert.Contains("medal005", sent);   // earned, yet it has no identifier and never reached the platform
    }
}
