/*
 * Exercises the scripted social platform, its screens, the settings read from the environment and
 * the queue that brings results back. A test usually scripts an outcome through f.Change, calls
 * the static SocialPlatform and runs frames on f.Host, since a sign-in answer reaches its handler
 * during a later frame. Time moves only by what the test passes to a frame, so long delays cost no
 * waiting. The profile in use decides whose achievements are seen, while leaderboards hold the
 * scores of every profile.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Services;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests change static state
/// (platform, screens, queue, input), so running beside another such class would mix their results.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class SocialPlatformTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each row of a theory also
    /// begins with its own fixture and ends with Dispose.
    /// </summary>
    private readonly ServiceStandInFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(SignInOutcome.Succeed, 0.0, true, true)]
    [InlineData(SignInOutcome.Fail, 0.0, false, false)]
    [InlineData(SignInOutcome.Succeed, 130.0, true, true)]
    [InlineData(SignInOutcome.Fail, 130.0, false, false)]
    public void SignInAnswersLaterWithTheScriptedOutcome(SignInOutcome outcome, double delay, bool answer, bool authenticated)
    {
        f.Change(s => s with { SignIn = outcome, SignInDelaySeconds = delay });
        var answers = new List<bool>();
        SocialPlatform.Authenticate(answers.Add);
        Assert.Empty(answers);   // never inside the request
        if (delay > 0)
        {
            // The second argument is the one that counts towards the delay: 130 is passed as 129
            // and then 1, while the first arguments add up to only 2. The check between the two
            // frames proves that the answer does not come early.
            f.Host.RunFrame(1f, (float)delay - 1f);
            Assert.Empty(answers);
            f.Host.RunFrame(1f, 1f);
        }
        else
        {
            f.Host.RunFrame();
        }
        Assert.Equal([answer], answers);
        Assert.Equal(authenticated, SocialPlatform.IsAuthenticated);
        // Further frames show that the handler is called once and then let go.
        f.Host.RunFrames(3);
        Assert.Single(answers);
    }

    [Fact]
    public void ASignInThatNeverAnswersStaysUnanswered()
    {
        f.Change(s => s with { SignIn = SignInOutcome.NeverAnswer });
        var answers = new List<bool>();
        SocialPlatform.Authenticate(answers.Add);
        f.Host.RunFrame(1f, 500f);
        Assert.Empty(answers);
        Assert.False(SocialPlatform.IsAuthenticated);
    }

    [Fact]
    public void AFailedAnswerCanBeFollowedByASilentAuthentication()
    {
        // The delay here holds back the later authentication, not the failure: false arrives in
        // the first frame, and the platform becomes authenticated only after the 11 seconds that
        // pass the 10.
        f.Change(s => s with { SignIn = SignInOutcome.FailThenAuthenticate, SignInDelaySeconds = 10 });
        var answers = new List<bool>();
        SocialPlatform.Authenticate(answers.Add);
        f.Host.RunFrame();
        Assert.Equal([false], answers);
        Assert.False(SocialPlatform.IsAuthenticated);
        f.Host.RunFrame(1f, 11f);
        // The handler hears nothing of the late success, so a caller that wants to notice it has
        // to read IsAuthenticated.
        Assert.Equal([false], answers);
        Assert.True(SocialPlatform.IsAuthenticated);
    }

    [Fact]
    public void SignInFailsOfflineAndTheRequestThrowsWhenNotActivatedOrScriptedTo()
    {
        Application.InternetReachability = NetworkReachability.NotReachable;
        bool? answer = null;
        SocialPlatform.Authenticate(ok => answer = ok);
        f.Host.RunFrame();
        // A null answer fails this assertion too, so it proves both that an answer came and that
        // it was false.
        Assert.False(answer);

        f.Change(s => s with { FailAuthenticationCall = true });
        Assert.Throws<InvalidOperationException>(() => SocialPlatform.Authenticate(_ => { }));
        SocialPlatform.Reset();
        Assert.Throws<InvalidOperationException>(() => SocialPlatform.Authenticate(_ => { }));
    }

    [Fact]
    public void ASignOutDropsAnAnswerStillOnItsWay()
    {
        f.Change(s => s with { SignInDelaySeconds = 5 });
        var answers = new List<bool>();
        SocialPlatform.Authenticate(answers.Add);
        SocialPlatform.SignOut();
        // Six seconds are past the delay of five, so an empty list means the answer was dropped
        // and is not merely still waiting.
        f.Host.RunFrame(1f, 6f);
        Assert.Empty(answers);
        Assert.False(SocialPlatform.IsAuthenticated);
    }

    [Fact]
    public void ReportsAreStoredOnlyForKnownIdentifiersWhileSignedIn()
    {
        var results = new List<bool>();
        SocialPlatform.ReportProgress("ACH_A", 100, results.Add);   // signed out
        f.SignIn();
        SocialPlatform.ReportProgress("ACH_A", 100, results.Add);
        SocialPlatform.ReportProgress("ACH_B", 40, results.Add);
        SocialPlatform.ReportProgress("ACH_B", 10, results.Add);    // progress never goes back
        SocialPlatform.ReportProgress("UNKNOWN", 100, results.Add);
        SocialPlatform.ReportScore(500, "LB_XP", results.Add);
        SocialPlatform.ReportScore(300, "LB_XP", results.Add);      // the best stays
        SocialPlatform.ReportScore(1, "NOPE", results.Add);
        Assert.Equal([false], results);   // only the answer to the report made while signed out has come
        f.Host.RunFrame();
        // In the order of the calls: signed out false, ACH_A true, ACH_B at 40 and again at 10
        // true, UNKNOWN false, both LB_XP scores true, NOPE false. A report lower than the stored
        // value is accepted and answered with true; it just changes nothing.
        Assert.Equal([false, true, true, true, false, true, true, false], results);
        Assert.Equal(100, SocialPlatform.AchievementProgress("ACH_A"));
        Assert.Equal(40, SocialPlatform.AchievementProgress("ACH_B"));
        Assert.Equal(0, SocialPlatform.AchievementProgress("UNKNOWN"));
        Assert.Equal([("alpha", 500L)], SocialPlatform.LeaderboardScores("LB_XP"));
        // Refused reports are recorded as well, with Accepted false: eight calls were made and
        // five were accepted.
        Assert.Equal(8, SocialPlatform.Reports.Count);
        Assert.Equal(["ACH_A", "ACH_B", "ACH_B", "LB_XP", "LB_XP"], SocialPlatform.Reports.Where(r => r.Accepted).Select(r => r.Id));
    }

    [Fact]
    public void LeaderboardsAreSharedAndAchievementsKeptPerProfile()
    {
        f.SignIn();
        SocialPlatform.ReportScore(500, "LB_XP");
        SocialPlatform.ReportProgress("ACH_A", 100);
        f.Host.RunFrame();
        // Changing the profile leaves the player signed in, or the score of 900 below would not be
        // stored.
        f.Use("beta");
        SocialPlatform.ReportScore(900, "LB_XP");
        f.Host.RunFrame();
        // Rows come with the highest score first, whichever profile reported first.
        Assert.Equal([("beta", 900L), ("alpha", 500L)], SocialPlatform.LeaderboardScores("LB_XP"));
        Assert.Equal(0, SocialPlatform.AchievementProgress("ACH_A"));
        f.Use("alpha");
        Assert.Equal(100, SocialPlatform.AchievementProgress("ACH_A"));
    }

    [Fact]
    public void AScreenTakesTheFocusHoldsBackInputAndGivesTheFocusBackWhenClosed()
    {
        var log = new List<string>();
        new SceneObject("screen").AddComponent<Recorder>(r =>
        {
            r.Label = "s";
            r.Log = log;
        });
        SocialPlatform.ShowAchievementsUI();   // signed out: nothing opens
        Assert.False(ServiceViews.IsOpen);
        f.SignIn();
        SocialPlatform.ReportProgress("ACH_A", 100);
        f.Host.RunFrame();
        // Entries from the sign-in and the earlier frames are dropped, so the focus change found
        // below can only come from the screen.
        log.Clear();
        SocialPlatform.ShowAchievementsUI();
        var view = ServiceViews.Current!;
        Assert.Equal(ServiceViewKind.Achievements, view.Kind);
        // The box is ticked for ACH_A, reported at 100, and empty for the achievement without
        // progress.
        Assert.Equal(["[x] First blood", "[ ] Ace"], view.Rows);
        f.Host.Input.Touch(0, TouchPhase.Began, 10, 10);
        f.Host.RunFrame();
        Assert.Contains("s:focus off", log);
        // The touch that began while the screen was open does not reach the game's own input.
        Assert.Empty(Input.Touches);
        Assert.Contains(f.Host.DrawList.Texts, t => t.Text == "First blood" || t.Text == "[x] First blood");
        Assert.Contains(f.Host.DrawList.Texts, t => t.Text == ServiceViews.CloseText);

        log.Clear();
        var close = ServiceViews.CloseButtonRect;
        // The button's rectangle is measured from the top and a touch from the bottom, hence the
        // subtraction from the screen height. The 5 puts the touch just inside the button's
        // corner.
        f.Host.Input.Touch(0, TouchPhase.Ended, close.X + 5, Screen.Height - (close.Y + 5));
        f.Host.RunFrame();
        Assert.False(ServiceViews.IsOpen);
        Assert.Contains("s:focus on", log);
    }

    [Fact]
    public void TheLeaderboardScreenShowsOneBoardOrAllAndEscapeClosesIt()
    {
        f.SignIn();
        SocialPlatform.ReportScore(700, "LB_XP");
        f.Host.RunFrame();
        SocialPlatform.ShowLeaderboardUI("LB_XP");
        Assert.Equal("Experience", ServiceViews.Current!.Title);
        Assert.Equal(["1. alpha (you)   700"], ServiceViews.Current.Rows);
        f.Host.Input.PressKey(Key.Escape);
        f.Host.RunFrame();
        Assert.False(ServiceViews.IsOpen);
        // A null identifier lists every board: its title, then its rows, or a line saying there
        // are none.
        SocialPlatform.ShowLeaderboardUI(null);
        Assert.Equal(["Experience", "1. alpha (you)   700", "Other", "No scores yet"], ServiceViews.Current!.Rows);
    }

    /// <summary>
    /// Besides plain values, the rows fix what bad input gives: an unknown sign-in word falls back
    /// to Succeed, a negative delay becomes 0, and a profile name with path characters becomes
    /// "player". One list of failures can set several flags, so the expected text holds name=value
    /// pairs parted by spaces.
    /// </summary>
    [Theory]
    [InlineData("VEXMOOR_SIGNIN", "fail", "SignIn=Fail")]
    [InlineData("VEXMOOR_SIGNIN", "never", "SignIn=NeverAnswer")]
    [InlineData("VEXMOOR_SIGNIN", "fail-then-ok", "SignIn=FailThenAuthenticate")]
    [InlineData("VEXMOOR_SIGNIN", "bogus", "SignIn=Succeed")]
    [InlineData("VEXMOOR_SIGNIN_DELAY", "130", "SignInDelaySeconds=130")]
    [InlineData("VEXMOOR_SIGNIN_DELAY", "-1", "SignInDelaySeconds=0")]
    [InlineData("VEXMOOR_NETWORK", "off", "NetworkReachable=False")]
    [InlineData("VEXMOOR_PROFILE", "tablet_2", "Profile=tablet_2")]
    [InlineData("VEXMOOR_PROFILE", "../etc", "Profile=player")]
    [InlineData("VEXMOOR_SERVICES_FAIL", "open, commit", "FailSnapshotOpen=True FailCommit=True")]
    public void SettingsComeFromTheEnvironment(string variable, string value, string expected)
    {
        // Every other variable reads as null, so a row depends on its own variable and not on the
        // machine running the test.
        var s = PlatformSettings.FromEnvironment(n => n == variable ? value : null);
        foreach (var pair in expected.Split(' '))
        {
            var (name, want) = (pair.Split('=')[0], pair.Split('=')[1]);
            // Properties are found by name, so renaming one in PlatformSettings breaks the row
            // that names it at run time, not when compiling.
            var got = typeof(PlatformSettings).GetProperty(name)!.GetValue(s);
            Assert.Equal(want, Convert.ToString(got, System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void ResultsComeInTheOrderQueuedAndAFaultyHandlerIsReportedWithoutLosingTheOthers()
    {
        var got = new List<int>();
        ServiceCallbacks.Post(() => got.Add(1));
        // Queued second but due after 2 seconds: the first two frames bring the time to 0.2, and
        // the last one to 2.2, when 3 is added.
        ServiceCallbacks.Post(() => got.Add(3), 2);
        ServiceCallbacks.Post(() => throw new InvalidOperationException("handler"));
        ServiceCallbacks.Post(() =>
        {
            got.Add(2);
            ServiceCallbacks.Post(() => got.Add(4));   // waits for the next frame
        });
        f.Host.RunFrame(0.1f, 0.1f);   // the fault ends neither the frame nor the game
        Assert.Equal([1, 2], got);
        Assert.Contains(f.Reports, r => r.Contains("InvalidOperationException: handler", StringComparison.Ordinal));
        f.Host.RunFrame(0.1f, 0.1f);
        Assert.Equal([1, 2, 4], got);
        f.Host.RunFrame(1f, 2f);
        Assert.Equal([1, 2, 4, 3], got);
    }
}
