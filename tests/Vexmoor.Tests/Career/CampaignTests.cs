/*
 * Checks the campaign rules that work on the static player career: how SelectCampaign, Resume and
 * StartCampaign set year, progress, keys and starter aircraft, which nations oppose a type, how
 * the year news is worded, and what the fast forward dialog and the unlock panel answer. A typical
 * test selects a campaign, changes fields of PlayerCareer and reads the outcome through
 * CampaignManager or PlayerCareer. That state outlives a test, so the constructor reloads the
 * career, and the shared xUnit collection keeps these tests from running in parallel with others
 * that use it.
 */
using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class CampaignTests : PlayerStateTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this load replaces whatever an earlier
    /// case left in the static career. Later tests count on its outcome: year 1945, campaign
    /// Europe1 and no keys.
    /// </summary>
    public CampaignTests() => PlayerCareer.LoadFromString("");

    [Fact]
    public void ANewCareerIsRaisedToTheFirstYearAndStartedOnTheFirstRun()
    {
        Assert.Equal((1945, "Europe1"), (PlayerCareer.campaignYear, PlayerCareer.campaignName));
        // The loaded year 1945 lies before the first campaign year, so it is raised to 1954, and
        // the F-100A is owned by the time Resume returns.
        CampaignManager.SelectCampaign(PlayerCareer.campaignName);
        CampaignManager.current!.Resume();
        Assert.Equal(1954, PlayerCareer.campaignYear);
        Assert.Equal(["F-100A"], OwnedAircraftList.Names());

        // Progress is set to a value other than zero so that the reset by StartCampaign shows.
        // Resume and StartCampaign together leave exactly one key, counted both as held and as
        // earned.
        PlayerCareer.campaignProgress = 3;
        CampaignManager.StartCampaign();
        Assert.Equal((1954, 0, 1, 1), (PlayerCareer.campaignYear, PlayerCareer.campaignProgress, PlayerCareer.keys, PlayerCareer.keysEarned));
        Assert.True(PlayerCareer.changed);
    }

    [Fact]
    public void ACampaignPlayedBeforeGivesNoStarterKeyAgain()
    {
        CampaignManager.SelectCampaign("Europe1");
        // The entry has the form name@year. One entry for the selected campaign is enough to count
        // it as played, so neither the key nor the F-100A is given; it must be in place before
        // StartCampaign runs.
        PlayerCareer.campaignResults = "Europe1@1970";
        CampaignManager.StartCampaign();
        Assert.Equal(0, PlayerCareer.keys);
        Assert.Equal(0, OwnedAircraftList.Count());
    }

    [Fact]
    public void AFinishedCampaignGivesNoStarterAtResume()
    {
        CampaignManager.SelectCampaign("anything");
        // 1993 is one past the last campaign year 1992, so Resume has nothing to continue: it
        // leaves the year alone and hands out no aircraft.
        PlayerCareer.campaignYear = 1993;
        CampaignManager.current!.Resume();
        Assert.Equal(0, OwnedAircraftList.Count());
        Assert.Equal(1993, PlayerCareer.campaignYear);
    }

    [Fact]
    public void TheColdWarCampaign()
    {
        // The name does not have to match a campaign: "x" still selects the Cold War campaign,
        // which reports its own name Europe1.
        CampaignManager.SelectCampaign("x");
        var c = CampaignManager.current!;
        Assert.IsType<ColdWarCampaign>(c);
        Assert.Equal(("Europe1", "Cold War 1954-92", 1954, 1992, 1, "F-100A"), (c.name, c.title, c.startYear, c.endYear, c.startKeys, c.starterAircraft));
        Assert.False(c.groupedYearNews || c.hasExtraYearNews);
        Assert.True(c.ShouldAwardYearKey(1960, 0, true));
        Assert.Equal(3, c.YearProgress(1960, 3));
        Assert.Equal("", c.ExtraYearNews(1960));
        Assert.Null(CampaignManager.GetMissionSceneName());
        Assert.Equal(0, CampaignManager.GetMissionKind());
        // Selecting builds a new campaign object on each call, so a reference held from before a
        // selection is no longer the current one.
        Assert.NotSame(c, SelectAgain());

        static Campaign SelectAgain()
        {
            CampaignManager.SelectCampaign("Europe1");
            return CampaignManager.current!;
        }
    }

    [Theory]
    [InlineData(1953, false, false)]
    [InlineData(1954, false, true)]
    [InlineData(1992, false, true)]
    [InlineData(1993, true, false)]
    public void YearsOfTheCampaign(int year, bool over, bool inCampaign)
    {
        // Being over and being in the campaign are separate questions: 1953 is neither, 1954 and
        // 1992 are the inclusive bounds, and 1993 is over.
        CampaignManager.SelectCampaign("Europe1");
        PlayerCareer.campaignYear = year;
        Assert.Equal(over, CampaignManager.IsCampaignOver());
        Assert.Equal(inCampaign, CampaignManager.IsYearInCampaign(year));
        // Service needs both a year inside the campaign and a first year already reached. A type
        // of 1953 therefore fails in 1953 itself, passes in 1954 and 1992, and fails again in
        // 1993.
        Assert.Equal(inCampaign, CampaignManager.IsAircraftInService(new AircraftType { firstYear = 1953 }));
        Assert.False(CampaignManager.IsAircraftInService(new AircraftType { firstYear = year + 1 }));
    }

    [Fact]
    public void WithoutACampaignEveryQuestionHasItsQuietAnswer()
    {
        // No campaign is selected here, and that counts as over. The other questions answer with
        // false, zero, null or an empty result instead of throwing, even for a null aircraft type.
        Assert.True(CampaignManager.IsCampaignOver());
        Assert.Equal(0, CampaignManager.YearProgress(1960, 5));
        Assert.False(CampaignManager.ShouldAwardYearKey(1960, 5, false));
        Assert.False(CampaignManager.IsYearInCampaign(1960));
        Assert.False(CampaignManager.IsAircraftInService(new AircraftType { firstYear = 1950 }));
        Assert.Equal("", CampaignManager.GetYearNews(1960));
        Assert.Null(CampaignManager.GetMissionSceneName());
        Assert.Equal(0, CampaignManager.GetMissionKind());
        Assert.Empty(CampaignManager.GetOpposingNations(null, 1960));
        // Starting without a selected campaign changes nothing, so the year stays at 1945 instead
        // of rising to 1954.
        CampaignManager.StartCampaign();
        Assert.Equal(1945, PlayerCareer.campaignYear);
    }

    [Theory]
    [InlineData(1966)]
    [InlineData(1967)]
    [InlineData(1992)]
    public void AWesternTypeMeetsTheTwelveEasternNations(int year)
    {
        // The eastern list does not depend on the year, so the same twelve nations are expected in
        // the same order for all three years.
        var list = CampaignSides.OpponentsFor(new AircraftType { nation = Nation.USAF }, year);
        Assert.Equal([Nation.SOVIET, Nation.POLAND, Nation.EGERMANY, Nation.CZECHOSLOVAKIA, Nation.CZECH_OLD, Nation.ROMANIA,
            Nation.BULGARIA, Nation.HUNGARY, Nation.RUSSIA_NEW, Nation.SOVIET_PVO, Nation.SOVIET_NAVY, Nation.RUSSIAN_NAVY], list);
        // Clearing the returned list must not shorten the next answer, which shows that callers
        // get a list of their own and may change it.
        list.Clear();
        Assert.Equal(12, CampaignSides.OpponentsFor(new AircraftType { nation = Nation.GERMANY_NEW }, year).Count);
    }

    [Fact]
    public void AnEasternTypeMeetsTheWestOfTheYear()
    {
        var soviet = new AircraftType { nation = Nation.SOVIET };
        Assert.Equal([Nation.USAF, Nation.USAF_OLD, Nation.RAF, Nation.WGERMANY, Nation.FRANCE, Nation.CANADA, Nation.CANADA_OLD,
            Nation.BELGIUM, Nation.NETHERLANDS, Nation.DENMARK, Nation.GERMANY_NEW], CampaignSides.OpponentsFor(soviet, 1966));
        // From 1967 on USAF_OLD and FRANCE drop out, so the eleven western opponents of 1966
        // become nine, with the order of the rest unchanged.
        Assert.Equal([Nation.USAF, Nation.RAF, Nation.WGERMANY, Nation.CANADA, Nation.CANADA_OLD, Nation.BELGIUM, Nation.NETHERLANDS,
            Nation.DENMARK, Nation.GERMANY_NEW], CampaignSides.OpponentsFor(soviet, 1967));
        // EGYPT gets the western opponents too, so the eastern treatment is not limited to the
        // nations in the list of twelve.
        Assert.Equal(11, CampaignSides.OpponentsFor(new AircraftType { nation = Nation.EGYPT }, 1960).Count);

        CampaignManager.SelectCampaign("Europe1");
        // The campaign must give the same answer as CampaignSides, so a change to the sides has to
        // reach both.
        Assert.Equal(CampaignSides.OpponentsFor(soviet, 1980), CampaignManager.current!.OpposingNations(soviet, 1980));
    }

    [Fact]
    public void TheWesternSideHoldsItsNinetyOneNations()
    {
        Assert.Equal(91, CampaignSides.WesternSideCount);
        Assert.True(CampaignSides.IsWesternSide(Nation.SPAINISHNAVY));
        Assert.False(CampaignSides.IsWesternSide(Nation.CHINA));
        Assert.False(CampaignSides.IsWesternSide(Nation.SOVIET));
    }

    /// <summary>
    /// In the news, y alone marks an upgrade and t alone a new user; a type with neither flag
    /// counts as a new aircraft.
    /// </summary>
    private static AircraftType Type(string name, int year, bool y = false, bool t = false, Nation nation = Nation.USAF, bool hidden = false, bool fullListOnly = false) =>
        new() { id = name, displayName = name, firstYear = year, listFlagY = y, listFlagT = t, nation = nation, hidden = hidden, excludedUnlessFlag = fullListOnly };

    /// <summary>
    /// Registers the types, filters them for the year and only then asks for the news, because the
    /// news names the aircraft left by that filter.
    /// </summary>
    private static string News(int year, params AircraftType[] types)
    {
        UseTypes(types);
        AircraftRegistry.BuildFilteredList(year, false, 0);
        CampaignManager.SelectCampaign("Europe1");
        return CampaignManager.GetYearNews(year);
    }

    [Fact]
    public void TheFirstYearListsEveryAircraftAvailable()
    {
        // In 1954 the news covers the whole stock, so the F-86F of 1950 is named as well; in later
        // years only types whose first year is the news year appear. The hidden type and the one
        // from 1955 stay out.
        Assert.Equal("----- Aircraft available in 1954: -----\nF-86F, F-100A.",
            News(1954, Type("F-86F", 1950), Type("F-100A", 1954), Type("Secret", 1950, hidden: true), Type("Late", 1955)));
    }

    [Fact]
    public void AYearWithoutNewAircraftSaysSo()
    {
        // The F-86F is not new in 1955, and Extra, though of that year, is held back by
        // excludedUnlessFlag. With nothing left, a sentence takes the place of the list.
        Assert.Equal("----- New aircraft available in 1955: -----\nNo new aircraft are available this year.",
            News(1955, Type("F-86F", 1950), Type("Extra", 1955, fullListOnly: true)));
    }

    [Fact]
    public void UpgradesWithoutNewUsersFollowAnEmptyLine()
    {
        // Without a section for new users, a blank line separates the upgrades from the new
        // aircraft. Old is from 1959 and A3 is hidden, so neither is named.
        Assert.Equal("----- New aircraft available in 1960: -----\nA, B.\n\n----- Aircraft upgraded in 1960: -----\nA2.",
            News(1960, Type("A", 1960), Type("Old", 1959), Type("B", 1960), Type("A2", 1960, y: true), Type("A3", 1960, y: true, hidden: true)));
    }

    [Fact]
    public void NewUsersAreNamedWithTheirService()
    {
        // With new users present the sections follow each other without a blank line. A4 carries
        // both flags and is listed as an upgrade only, so y wins over t; A3 has just t and appears
        // behind the name of its service.
        Assert.Equal("----- New aircraft available in 1961: -----\nA.\n----- Aircraft upgraded in 1961: -----\nA2, A4."
            + "\n----- New users in 1961: -----\nUnited States Air Force: A3.",
            News(1961, Type("A", 1961), Type("A2", 1961, y: true), Type("A3", 1961, t: true), Type("A4", 1961, y: true, t: true)));
    }

    [Fact]
    public void FastForwardOpensOnTheNextFrameAndAnswersTheYearAfterTheEnd()
    {
        UIViews.Init();
        CampaignManager.SelectCampaign("Europe1");
        var dialog = new FastForwardCampaignDialog();
        // The poll answers -1 while no decision exists. Right after construction nothing is on
        // screen yet; a frame has to run before the dialog opens.
        Assert.Equal(-1, dialog.PollAnswer());
        Assert.False(dialog.opened);
        Assert.Null(NativeDialogs.Current);

        EngineRuntime.RunFrame(0.016f, 0.016f, new InputSnapshot());
        Assert.Equal(-1, dialog.PollAnswer());
        Assert.True(dialog.opened);
        var alert = NativeDialogs.Current!;
        Assert.Equal(("Fast Forward Campaign", "Fast Forward", "Cancel"), (alert.Title, alert.PositiveButton, alert.NegativeButton));
        Assert.Equal("Skip to year 1993 and end this campaign?\n(no keys given for skipped years)", alert.Message);

        // The click alone does not change the answer: the poll still gives -1 until the pending
        // result has been delivered. Then it gives 1993, the year after the last campaign year
        // 1992.
        NativeDialogs.AnswerPositive();
        Assert.Equal(-1, dialog.PollAnswer());
        EngineRuntime.RunFrame(0.016f, 0.016f, new InputSnapshot());
        NativeDialogs.DeliverPending();
        Assert.Equal(1993, dialog.PollAnswer());
    }

    [Fact]
    public void FastForwardCancelledAnswersZero()
    {
        UIViews.Init();
        CampaignManager.SelectCampaign("Europe1");
        var dialog = new FastForwardCampaignDialog();
        // Opening directly skips the wait for a frame. Zero means cancelled, which callers must
        // keep apart from -1 for undecided and from a year.
        dialog.Open();
        NativeDialogs.Cancel();
        NativeDialogs.DeliverPending();
        Assert.Equal(0, dialog.PollAnswer());
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(99, 3, true)]
    [InlineData(100, 3, false)]
    [InlineData(5, 0, false)]
    public void AKeyUnlocksBelowTheTopLevel(int level, int keys, bool can)
    {
        (PlayerCareer.level, PlayerCareer.keys) = (level, keys);
        // Two conditions must hold: at least one key and a level under 100. Level 99 with three
        // keys passes, level 100 with the same keys does not.
        Assert.Equal(can, AircraftUnlockCheck.CanUnlockWithKey(new AircraftType { id = "F-16A" }));
        Assert.False(AircraftUnlockCheck.CanUnlockWithKey(null));
    }

    [Theory]
    [InlineData(1, "You can use 1 key to unlock this aircraft.\n(you have 1 key)")]
    [InlineData(3, "You can use 1 key to unlock this aircraft.\n(you have 3 keys)")]
    [InlineData(0, "You have no keys left to unlock this aircraft.")]
    public void TheUnlockPanelCountsTheKeys(int keys, string text)
    {
        PlayerCareer.keys = keys;
        Assert.False(AircraftUnlockRules.UpdateState(new AircraftType()));
        // State 1 means that a key can be spent and 0 that none can; the level is still low here,
        // so the keys alone decide.
        Assert.Equal(keys > 0 ? 1 : 0, AircraftUnlockRules.state);
        // The menu state is static, so it is reset in the finally block even when an assertion
        // fails, or it would carry over into later tests.
        try
        {
            var panel = AircraftUnlockRules.BuildPanelText(new AircraftType());
            Assert.Equal(text, panel.text);
            Assert.Equal(keys > 0 ? Color.White : Color.Yellow, panel.textColor);
            Assert.Equal(10f, panel.timeout);
            Assert.False(panel.leftAligned);
        }
        finally
        {
            Vexmoor.UI.AppShell.ResetMenuState();
        }
    }

    [Fact]
    public void NoKeyIsOfferedAtTheTopLevel()
    {
        (PlayerCareer.level, PlayerCareer.keys) = (100, 4);
        // Four keys do not help at level 100, and the update accepts null as the aircraft.
        AircraftUnlockRules.UpdateState(null);
        Assert.Equal(0, AircraftUnlockRules.state);
    }
}
