/*
 * Checks the sign-in session and what depends on it: opening the cloud save, sending achievements
 * and scores, and showing the platform's screens. Sign-in is asynchronous: SignIn issues a
 * request, an engine frame delivers the answer, and GameServices.Update acts on it, with Frame()
 * running the last two in that order. Tests choose the platform's behaviour through its settings
 * before signing in, then advance simulated time by frame length. The platform, the session and
 * the career are static, so each scenario starts from the state that ServicesTest prepares.
 */
using Vexmoor.Career;
using Vexmoor.Engine.Services;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class GameServicesTests : ServicesTest
{
    [Fact]
    public void SignInWithAnEmptyCloudSettlesAtOnceAndOpensNothingElse()
    {
        StartLocal();
        var before = PlayerCareer.SaveToString();
        var steps = SignInAndSettle();
        // An empty cloud has nothing to merge, so no step may report a change, although the
        // sign-in itself succeeds and the cloud save opens.
        Assert.DoesNotContain(true, steps);
        Assert.True(GameServices.IsSignedIn());
        Assert.True(CloudSave.IsOpen());
        Assert.False(CloudSave.IsBusy());
        Assert.Equal(before, PlayerCareer.SaveToString());
        Assert.Null(SavedGames.PeekCloud(CloudSave.SnapshotName));   // reading wrote nothing
        Assert.False(GameServices.PollSignInFailed());
    }

    [Fact]
    public void ASignInRequestIsAnsweredInALaterFrameAndTheStepWaitsForIt()
    {
        StartLocal();
        GameServices.SignIn();
        Assert.False(GameServices.IsSignedInFlag());
        // Update is called without an engine frame, so the answer cannot have been delivered yet.
        Assert.False(GameServices.Update());   // request out: nothing happens
        Assert.False(CloudSave.IsOpen());
        GameServices.SignIn();                 // a second request is not issued
        Assert.Equal(1, ServiceCallbacks.PendingCount);
        Frame();
        Assert.True(GameServices.IsSignedInFlag());
    }

    [Fact]
    public void AFailedSignInIsReportedUntilAcknowledged()
    {
        UseProfile(Alpha, s => s with { SignIn = SignInOutcome.Fail });
        StartLocal();
        GameServices.SignIn();
        Frame();
        // Polling does not clear the failure; AcknowledgeSignIn does, and the frame after it must
        // not start a session.
        Assert.True(GameServices.PollSignInFailed());
        Assert.False(GameServices.IsSignedInFlag());
        GameServices.AcknowledgeSignIn();
        Assert.False(GameServices.PollSignInFailed());
        Frame();
        Assert.False(CloudSave.IsOpen());
    }

    [Fact]
    public void ASignInThatNeverAnswersLeavesTheStartUpToItsTimeLimit()
    {
        UseProfile(Alpha, s => s with { SignIn = SignInOutcome.NeverAnswer });
        StartLocal();
        GameServices.SignIn();
        // These frames add up to 125 simulated seconds in which neither success nor failure may be
        // reported. The caller has to end the wait itself, since polling never tells it to.
        for (int i = 0; i < 125; i++)
        {
            Assert.False(Frame(1f));
        }

        Assert.False(GameServices.PollSignInFailed());
        Assert.False(GameServices.IsSignedInFlag());
        GameServices.AcknowledgeSignIn();
        Assert.False(GameServices.IsSignedIn());
    }

    [Fact]
    public void ALateAnswerStillSignsInAndLoadsTheCloud()
    {
        SeedCloud(Experienced().Format(Today) + "\\" + Body("F-16A"));
        // The answer is due after 130 seconds. The loop covers 120 of them, so the player is still
        // signed out when the wait is abandoned, and the single 10-second frame then reaches the
        // due time.
        UseProfile(Alpha, s => s with { SignInDelaySeconds = 130 });
        StartLocal();
        GameServices.SignIn();
        for (int i = 0; i < 120; i++)
        {
            Frame(1f);
        }

        // Acknowledging ends only the waiting; the request stays alive and its answer is still
        // accepted later.
        GameServices.AcknowledgeSignIn();   // the start-up gave up and went on
        Assert.False(GameServices.IsSignedInFlag());
        Frame(10f);
        Assert.True(GameServices.IsSignedInFlag());
        // Both conditions are needed, because a cloud save that is closed also counts as idle and
        // the wait could end before the load began.
        var steps = FramesUntil(() => CloudSave.IsIdle() && CloudSave.IsOpen());
        // One step brings in the career and another the owned list, just as after a prompt
        // sign-in.
        Assert.Equal(2, steps.Count(s => s));
        Assert.Equal(30_000, PlayerCareer.xp);
        Assert.True(OwnedAircraftList.Contains("F-16A"));
    }

    [Fact]
    public void AFailedAnswerFollowedByAnAuthenticationIsFoundByThePoll()
    {
        // The failure comes in the first frame and the authentication 5 seconds later. The
        // 6-second frame passes that moment, and no second SignIn call is made.
        UseProfile(Alpha, s => s with { SignIn = SignInOutcome.FailThenAuthenticate, SignInDelaySeconds = 5 });
        StartLocal();
        GameServices.SignIn();
        Frame();
        Assert.True(GameServices.PollSignInFailed());
        Frame(6f);
        Assert.False(GameServices.PollSignInFailed());   // the platform now reports the player authenticated
        Assert.True(GameServices.IsSignedIn());
        FramesUntil(() => CloudSave.IsOpen() && CloudSave.IsIdle());
    }

    [Fact]
    public void OfflineAtStartNoRequestIsMadeAndNothingIsSent()
    {
        Offline();
        StartLocal();
        GameServices.SignIn();
        // Being offline is checked before anything is sent: no callback is pending and the
        // platform is not even activated. It does not count as a failed sign-in either.
        Assert.Equal(0, ServiceCallbacks.PendingCount);
        Assert.False(SocialPlatform.IsActivated);
        Assert.False(Frame());
        Assert.False(GameServices.IsSignedInFlag());
        Assert.False(GameServices.PollSignInFailed());
        // This complete achievement is accepted when signed in, so the empty report list comes
        // from the missing session and not from the key.
        GameServices.ReportAchievement("ach001", 1);
        GameServices.ReportHighScore(1000);
        Assert.Empty(SocialPlatform.Reports);
    }

    [Fact]
    public void AnErrorStartingTheSignInIsReportedAsAFailure()
    {
        UseProfile(Alpha, s => s with { FailAuthenticationCall = true });
        StartLocal();
        GameServices.SignIn();
        // The failure is visible before any frame runs, unlike a refused sign-in, whose answer has
        // to be delivered first.
        Assert.True(GameServices.PollSignInFailed());
        Assert.False(Frame());
        Assert.False(GameServices.IsSignedInFlag());
    }

    [Fact]
    public void LosingTheNetworkWhileSignedInClosesTheSessionAndTheCloudSave()
    {
        StartLocal();
        SignInAndSettle();
        Offline();
        // Nothing is told about the lost network; the next services step finds it gone and closes
        // both the session and the cloud save.
        Assert.False(Frame());
        Assert.False(GameServices.IsSignedIn());
        Assert.False(GameServices.IsSignedInFlag());
        Assert.False(SocialPlatform.IsAuthenticated);
        Assert.False(CloudSave.IsOpen());
        Assert.True(CloudSave.IsIdle());
        // Regaining the network is not enough, as only another SignIn call would start a new
        // request.
        Online();
        Frame();
        Assert.False(GameServices.IsSignedInFlag());   // not signed in again during the run
    }

    [Fact]
    public void SignOutClosesTheSessionAndTheRecordOfTheLastSignInFollowsTheSession()
    {
        StartLocal();
        PlayerCareer.changed = false;
        SignInAndSettle();
        GameServices.SignOut();
        Assert.False(GameServices.IsSignedIn());
        Assert.False(SocialPlatform.IsAuthenticated);
        Assert.False(CloudSave.IsOpen());

        // Sets up a career that remembers a signed-in player, with the changed flag cleared, so
        // that the offline SignIn below must be what resets the one and raises the other.
        PlayerCareer.signedIn = true;
        PlayerCareer.changed = false;
        Offline();
        GameServices.SignIn();
        Assert.False(PlayerCareer.signedIn);   // the next career save writes that the player is signed out
        Assert.True(PlayerCareer.changed);
    }

    /// <summary>
    /// Progress counts as complete from 1 upwards: 1.5 is sent and still arrives as 100, while 0.99
    /// is not rounded up. The last three rows are complete but have no identifier to send under.
    /// </summary>
    [Theory]
    [InlineData("ach001", 1f, true)]
    [InlineData("ach001", 1.5f, true)]
    [InlineData("ach001", 0.99f, false)]
    [InlineData("ach007", 1f, false)]
    [InlineData("medal005", 1f, false)]
    [InlineData("", 1f, false)]
    public void OnlyCompleteAchievementsWithAnIdentifierAreSent(string key, float progress, bool sent)
    {
        StartLocal();
        SignInAndSettle();
        GameServices.ReportAchievement(key, progress);
        Frame();
        if (sent)
        {
            Assert.Equal([IdOf(key)], AcceptedReports());
            Assert.Equal(100, SocialPlatform.Reports.Single().Value);
            Assert.Equal(100, SocialPlatform.AchievementProgress(IdOf(key)));
        }
        else
        {
            Assert.Empty(SocialPlatform.Reports);
        }
    }

    [Fact]
    public void ScoresGoOnlyToTheMappedLeaderboard()
    {
        StartLocal();
        // The final count of two reports also covers this call: it must be dropped, not kept until
        // the sign-in.
        GameServices.ReportHighScore(100);   // signed out: nothing
        SignInAndSettle();
        GameServices.ReportScore("high01", 4000);
        GameServices.ReportScore("highscore", 1234);
        GameServices.ReportHighScore(5678);
        Frame();
        Assert.Equal([IdOf("highscore"), IdOf("highscore")], AcceptedReports());
        Assert.Equal(2, SocialPlatform.Reports.Count);
        // Both scores are accepted as reports, yet the board holds one entry for alpha, with 5678
        // and not 1234.
        Assert.Equal([(Alpha, 5678L)], SocialPlatform.LeaderboardScores(IdOf("highscore")));
    }

    /// <summary>
    /// The second value names the expected view: "lb" is the board mapped to the key, "all" is a
    /// view without a leaderboard id, used when the key has no board of its own.
    /// </summary>
    [Theory]
    [InlineData("highscore", "lb")]
    [InlineData("", "all")]
    [InlineData("high02", "all")]
    public void TheLeaderboardScreenShowsTheKeysBoardOrAll(string key, string expected)
    {
        StartLocal();
        // All three screens are requested while signed out, and one check afterwards covers them
        // together.
        GameServices.ShowLeaderboard(key);
        GameServices.ShowAchievements();
        GameServices.ShowHighScoreLeaderboard();
        Assert.False(ServiceViews.IsOpen);   // nothing opens while signed out
        SignInAndSettle();
        GameServices.ShowLeaderboard(key);
        var view = ServiceViews.Current!;
        Assert.Equal(ServiceViewKind.Leaderboard, view.Kind);
        Assert.Equal(expected == "lb" ? IdOf("highscore") : null, view.LeaderboardId);
        // Closing first ensures that the next check sees a newly opened view and not the one left
        // from the key under test.
        ServiceViews.Close();
        GameServices.ShowHighScoreLeaderboard();
        Assert.Equal(IdOf("highscore"), ServiceViews.Current!.LeaderboardId);
        // The leaderboard is still open here, so this also shows that a new screen takes the place
        // of the current one.
        GameServices.ShowAchievements();
        Assert.Equal(ServiceViewKind.Achievements, ServiceViews.Current!.Kind);
        Assert.Equal(14, ServiceViews.Current.Rows.Count);
    }

    [Fact]
    public void CloudDataThatChangedTheCareerSendsEarnedAchievementsAgain()
    {
        StartLocal(Experienced(r => r.signedIn = true));
        // The cloud's 120 kills exceed the local 80, which makes the merge change the career. With
        // equal records there would be no change to set off the sending.
        SeedCloud(Experienced(r => r.kills = 120).Format(Today) + "\\" + Body("F-16A"));
        SignInAndSettle();
        // The cloud changed the career and a re-sync was wanted: earned achievements go out again.
        FramesUntil(() => AcceptedReports().Contains(IdOf("ach003")));
        // No test code reports an achievement here, so what was accepted came from the services
        // step itself. Both records hold medalBits 1, and a medal is expected to go out along with
        // the achievement.
        Assert.Contains(IdOf("medal001"), AcceptedReports());
    }
}
