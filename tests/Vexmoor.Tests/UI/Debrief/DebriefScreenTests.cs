/*
 * Drives the debriefing screen through a test host, from a finished mission to the return to the
 * main screen. A test sets career values, calls Fly to make a mission current, then Open to load
 * the screen, which scores the mission and updates the career. Later frames move the presentation
 * through numbered stages, with 4 as the end, where the tests use the buttons. Career, campaign
 * and session state is process-wide, so the class runs in the collection that is not run in
 * parallel.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class DebriefScreenTests : ScreenTest
{
    /// <summary>
    /// Looked up at each use, since every Open loads the scene again and a kept reference would
    /// point to the earlier screen.
    /// </summary>
    private static DebriefScreen Debrief => SceneObject.FindComponent<DebriefScreen>()!;

    /// <summary>
    /// The test framework builds a new instance for each test, so every test starts from a fresh
    /// campaign. The changed flag is cleared last, so that the setup is not taken for a change to
    /// save.
    /// </summary>
    public DebriefScreenTests()
    {
        CampaignManager.SelectCampaign(ColdWarCampaign.CampaignName);
        CampaignManager.StartCampaign();
        PlayerCareer.RecomputeLevelThresholds();
        PlayerCareer.changed = false;
    }

    /// <summary>
    /// Must be called before Open, which scores whatever mission is current. All kills are entered
    /// as air kills.
    /// </summary>
    private static MissionDirector Fly(int score, int kills, bool lost = false, bool campaign = true, double seconds = 130)
    {
        var m = new MissionDirector
        {
            score = score, kills = kills, airKills = kills, playerLost = lost, campaignEra = campaign, flightTime = seconds,
            playerAircraftType = AircraftRegistry.GetByIndex(3),
        };
        MissionSession.currentMission = m;
        return m;
    }

    private void Open()
    {
        // Cleared before loading so that write counts cover this visit alone.
        writes.Clear();
        Assert.True(host.LoadScene(AppShell.DebriefScreenLevel));
        host.RunFrame();
        // Supplies star pictures only where none were loaded, since tests below count the stars
        // that have a full image.
        Debrief.bigStarTex ??= new Texture2D("star", 8, 8);
        Debrief.bigStarEmptyTex ??= new Texture2D("starEmpty", 8, 8);
    }

    /// <summary>
    /// Stars are the whole hundreds of the score, held between 0 and 5: 250 gives 2 and 1700 gives
    /// 5. A kill lifts the result to at least 1, so 99 with a kill gives 1 and without one gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(99, 0, 0)]
    [InlineData(99, 1, 1)]
    [InlineData(250, 0, 2)]
    [InlineData(500, 0, 5)]
    [InlineData(1700, 9, 5)]
    [InlineData(-40, 0, 0)]
    public void StarsAreTheHundredsOfTheScoreAtLeastOneWithAKill(int score, int kills, int stars) =>
        Assert.Equal(stars, DebriefScreen.StarsFor(score, kills));

    [Fact]
    public void AMissionIsScoredOnceAndASecondVisitAddsNothing()
    {
        PlayerCareer.campaignYear = 1960;
        var m = Fly(250, 2);
        Open();

        Assert.Equal(2, Debrief.starCount);
        Assert.True(Debrief.showSuccess);
        // This mark stays on the mission, not the screen, so it outlives the scene and stops a
        // second scoring.
        Assert.True(m.debriefDone);
        Assert.Equal(250, PlayerCareer.xp);
        Assert.Equal(1, PlayerCareer.sorties);
        Assert.Equal(1, PlayerCareer.successfulSorties);
        Assert.Equal(2, PlayerCareer.kills);
        Assert.Equal(130, PlayerCareer.flightSeconds);
        // Campaign progress grows by the stars earned, two here, which is not enough to move the
        // year on.
        Assert.Equal(2, PlayerCareer.campaignProgress);
        Assert.Equal(1960, PlayerCareer.campaignYear);
        Assert.Equal(1, WritesOf(PreferenceStore.CareerDataKey));
        Assert.Equal("Mission score: 250\nMission kills: 2", Debrief.debriefText1);
        Assert.Equal("New keys earned: 0", Debrief.debriefText2);

        // The second visit gets a new screen with the same mission. Career totals stay, nothing is
        // written, and the star count and text keep their unset values.
        Open();
        Assert.Same(m, Debrief.mission);
        Assert.Equal(250, PlayerCareer.xp);
        Assert.Equal(1, PlayerCareer.sorties);
        Assert.Equal(2, PlayerCareer.campaignProgress);
        Assert.Equal(0, WritesOf(PreferenceStore.CareerDataKey));
        Assert.Equal(0, Debrief.starCount);
        Assert.Null(Debrief.debriefText1);
        Assert.False(Debrief.sentAchievements);
    }

    [Fact]
    public void ALostSortieOutsideTheCampaignEraAddsNoProgress()
    {
        PlayerCareer.campaignProgress = 4;
        Fly(300, 3, lost: true, campaign: false);
        Open();
        // A score of 300 would be worth three stars of progress, but a mission outside the
        // campaign era leaves it at 4.
        Assert.Equal(4, PlayerCareer.campaignProgress);
        Assert.Equal(1, PlayerCareer.losses);
        Assert.Equal(0, PlayerCareer.successfulSorties);
        Assert.Equal("You were killed\nMission score: 300\nMission kills: 3", Debrief.debriefText1);
    }

    [Fact]
    public void PromotionAndTheYearAdvanceAreAnnouncedWithTheKeysTheyEarned()
    {
        PlayerCareer.campaignYear = 1960;
        PlayerCareer.campaignProgress = 4;
        int keys = PlayerCareer.keys;
        // A score of 1200 gives five stars on top of a progress of 4. The year advances and
        // progress restarts at 0, with the surplus not carried over.
        Fly(1200, 3);
        Open();
        Assert.Equal(1, PlayerCareer.level);
        Assert.Equal(1961, PlayerCareer.campaignYear);
        Assert.Equal(0, PlayerCareer.campaignProgress);
        // Compared with the count taken before the flight, so keys already held do not matter.
        Assert.Equal(2, PlayerCareer.keys - keys);
        Assert.Equal("You've been promoted to Level 1!\nCampaign is advancing to year 1961!\nNew keys earned: 2", Debrief.debriefText2);
    }

    [Fact]
    public void TheLastYearsAdvanceFinishesTheCampaign()
    {
        // In the campaign's last year an advance ends the campaign, and the finishing message
        // replaces the one naming a new year.
        PlayerCareer.campaignYear = 1992;
        PlayerCareer.campaignProgress = 3;
        Fly(300, 3);
        Open();
        Assert.True(CampaignManager.IsCampaignOver());
        Assert.Equal("You've finished the Cold War 1954-92 campaign!\nNew keys earned: 2", Debrief.debriefText2);
    }

    [Fact]
    public void AtTheTopLevelWithNothingToAnnounceThereIsNoSecondTextAndTheButtonsFollowTheFirst()
    {
        // The level is set directly, so experience and thresholds must be brought into line with
        // it before scoring. Together with a mission outside the campaign era, this leaves nothing
        // to announce.
        PlayerCareer.level = PlayerCareer.MaxLevel;
        PlayerCareer.xp = PlayerCareer.XpToReach(PlayerCareer.MaxLevel);
        PlayerCareer.RecomputeLevelThresholds();
        Fly(150, 1, campaign: false);
        Open();
        Assert.Null(Debrief.debriefText2);
        Assert.True(host.RunUntil(() => Debrief.debriefStage == 4, 900));
        // No second text is created, so the final stage must follow from the first text coming to
        // rest, not wait for a second.
        Assert.Null(Debrief.slidingText2);
        Assert.True(Debrief.slidingText1!.IsStopped());
    }

    [Fact]
    public void ThePresentationRunsStageByStageAndAcceptLeavesForTheMainScreenDroppingTheMission()
    {
        Fly(350, 4);
        Open();
        Assert.True(Debrief.showSavingText);
        // The frame counts are upper limits for each wait, not expected durations.
        Assert.True(host.RunUntil(() => Debrief.viewStarted, 60));
        Assert.False(Debrief.showSavingText);
        Assert.True(host.RunUntil(() => Debrief.debriefStage == 2, 600));
        // A score of 350 gives three stars. Their full images are assigned by stage 2, while the
        // filling itself is awaited further down.
        Assert.Equal(3, Debrief.stars!.Count(s => s.fullImage != null));
        Assert.True(host.RunUntil(() => Debrief.debriefStage == 4, 900));
        Assert.True(host.RunUntil(() => Debrief.stars!.Count(s => s.IsFull) == 3, 120));
        // The button has to come to rest first, or the tap could miss its moving rectangle.
        RunUntilSettled(Debrief.acceptButton!);

        Tap(Debrief.acceptButton!.GetRect());
        Assert.True(Debrief.buttonFlyOut);
        Assert.True(MissionSession.backFromDebrief);
        // The background is handed to the session by reference, so the same picture is available
        // after this scene is gone.
        Assert.Same(Debrief.bg, MissionSession.debriefPicture);
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel, 200));
        Assert.Null(MissionSession.currentMission);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultPictureLeavesTheTopButtonsClear(bool success)
    {
        Fly(success ? 150 : 0, success ? 1 : 0, lost: true);
        Open();
        // the picture as the screen draws it: scaled to fit its rectangle of the virtual canvas
        var picture = Vexmoor.Content.Menus.ScreenPictures.MakeResult("result", success);
        var area = DebriefScreen.ResultPictureRect;
        // The smaller ratio fits the whole picture without distortion, and the rest of the area is
        // split evenly on both sides.
        float scale = System.Math.Min(area.Width / picture.Width, area.Height / picture.Height);
        float left = area.X + (area.Width - picture.Width * scale) / 2, top = area.Y + (area.Height - picture.Height * scale) / 2;
        foreach (var button in new FlyButton[] { Debrief.leaderboardButton!, Debrief.achievementsButton! })
        {
            // The home position refers to the button's anchor, so the anchor offset is subtracted
            // to get the top left corner at rest.
            var home = new Rect(button.homePosition.x - button.anchorOffset.x, button.homePosition.y - button.anchorOffset.y, button.width, button.height);
            int covered = 0;
            for (int y = 0; y < picture.Height; y++)
            {
                for (int x = 0; x < picture.Width; x++)
                {
                    // Pixels with an alpha of 25 or less count as invisible. Each pixel is tested
                    // at its centre, hence the added half before scaling.
                    if (picture.GetPixel(x, y).A > 25 && home.Contains(new System.Numerics.Vector2(left + (x + 0.5f) * scale, top + (y + 0.5f) * scale)))
                    {
                        covered++;
                    }
                }
            }
            Assert.True(covered == 0, $"{covered} pixels of the picture lie under the button at {home}");
        }
    }

    [Fact]
    public void ASortieLostAfterAKillScoredAStarAndShowsTheScoringPictureOverYouWereKilled()
    {
        // A kill earns one star even at score 0, and the success picture follows from that
        // although the player was lost.
        Fly(0, 1, lost: true);
        Open();
        Assert.True(host.RunUntil(() => Debrief.slidingImage1 != null, 600));
        Assert.True(Debrief.showSuccess);
        Assert.Same(Debrief.successTex, Debrief.slidingImage1!.imageTex);
        Assert.StartsWith("You were killed\n", Debrief.debriefText1, StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedSortieShowsTheFailurePictureAndBackground()
    {
        Fly(0, 0);
        Open();
        Assert.True(host.RunUntil(() => Debrief.slidingImage1 != null, 600));
        Assert.False(Debrief.showSuccess);
        Assert.Same(Debrief.failedTex, Debrief.slidingImage1!.imageTex);
        // The background is the first texture drawn, so checking the first one shows which
        // background is in use.
        Assert.Same(Debrief.bg_red, host.DrawList.Textures.First().Texture);
    }

    [Fact]
    public void EscapeOrATouchSkipsToTheEndAndASecondEscapeLeaves()
    {
        Fly(500, 5);
        Open();
        // Before the view has started, Escape is ignored and must not count as a skip.
        Escape();
        Assert.False(Debrief.tapToSkip);
        Assert.True(host.RunUntil(() => Debrief.viewStarted, 60));

        host.Input.Touch(0, TouchPhase.Began, 300, 300);
        host.RunFrame();
        Assert.True(Debrief.tapToSkip);
        // One frame is enough to jump to the last stage, with the second text already created.
        Assert.Equal(4, Debrief.debriefStage);
        Assert.NotNull(Debrief.slidingText2);
        // Skipped stars are marked as having played their sound, and they fill within the few
        // frames run after the touch ends.
        Assert.All(Debrief.stars!, s => Assert.True(s.soundPlayed));
        host.Input.Touch(0, TouchPhase.Ended, 300, 300);
        host.RunFrames(3);
        Assert.All(Debrief.stars!, s => Assert.True(s.IsFull));

        // Once the presentation has ended, Escape acts like the accept button and leaves.
        Escape();
        Assert.True(Debrief.buttonFlyOut);
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel, 200));
    }

    [Fact]
    public void TheLogOpensAndClosesAndIsBuiltOnce()
    {
        var m = Fly(100, 1);
        m.log.Add(new MissionLogEntry(12, MissionEventKind.AirKill, new AircraftType { displayName = "MiG-17F" }, null));
        Open();
        Assert.True(host.RunUntil(() => Debrief.debriefStage == 4, 900));
        RunUntilSettled(Debrief.detailButton!);
        Tap(Debrief.detailButton!.GetRect());
        Assert.True(Debrief.showDetailLog);
        string log = Debrief.logText!;
        Assert.Equal("Mission Log:\n\n(0:12) MiG-17F killed", log);
        RunUntilSettled(Debrief.detailButton!);
        Tap(Debrief.detailButton!.GetRect());
        Assert.False(Debrief.showDetailLog);
        // Closing the log sets the result picture sliding again, so the buttons need another wait
        // before the next tap.
        Assert.False(Debrief.slidingImage1!.IsStopped());
        RunUntilSettled(Debrief.detailButton!);
        Tap(Debrief.detailButton!.GetRect());
        // Compares references, so a log rebuilt with equal text would fail.
        Assert.Same(log, Debrief.logText);
    }

    [Fact]
    public void NoMissionScoresNothingAndShowsTheFailure()
    {
        MissionSession.currentMission = null;
        // With no mission the screen must still run to its last stage. The missing text becomes an
        // empty string when the sliding text is made.
        Open();
        Assert.Equal(0, PlayerCareer.sorties);
        Assert.Equal(0, WritesOf(PreferenceStore.CareerDataKey));
        Assert.Null(Debrief.debriefText1);
        Assert.True(host.RunUntil(() => Debrief.debriefStage == 4, 900));
        Assert.Equal("", Debrief.slidingText1!.textMsg);
    }

    [Fact]
    public void TheSaveWaitRunsOnTheUtcClockAndEndsOnceMoreThanItsSecondsHavePassed()
    {
        var clock = (ManualClock)Clock.Current;
        var timer = new CooldownTimer();
        // A timer that was never started counts as elapsed.
        Assert.True(timer.IsElapsed());
        timer.Start(DebriefScreen.SaveWaitSeconds);
        // Time moves only when the test advances it: after 3 s and 5 s in all the wait still
        // holds, and at 5.5 s it is over.
        clock.Advance(TimeSpan.FromSeconds(3));
        Assert.False(timer.IsElapsed());
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.False(timer.IsElapsed());
        clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.True(timer.IsElapsed());
        // The running flag is off once the timer has reported that it elapsed.
        Assert.False(timer.running);
    }
}
