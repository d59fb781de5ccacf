/*
 * Tests the hangar's small parts one at a time, without loading the hangar scene. Drawn parts run
 * in a WidgetHost, whose Frame takes an update and a GUI callback, and the tests then read the
 * recorded draw commands. The career, the help marks, the preference store and the service state
 * are static, so a test sets the values it needs before it makes or draws a part. The
 * game-services tests also advance GameServices after each frame, so that a press, its delay and
 * the opening of the view can be followed frame by frame.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;
using Vexmoor.Mission;
using Vexmoor.Tests.Career;
using Vexmoor.Tests.Cockpit;
using Vexmoor.UI;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

/// <summary>The hangar's small parts: status panel, help messages, loading picture, calibration notice, game-services button.</summary>
[Collection(StaticStateCollection.Name)]
public class HangarPartsTests : ServicesTest
{
    private readonly WidgetHost host;
    /// <summary>
    /// The pictures are compared by reference with the Texture of a draw command, so one separate
    /// object per role is enough to tell what was drawn.
    /// </summary>
    private static readonly Texture2D White = new("white", 4, 4);
    private static readonly Texture2D LevelIcon = new("level", 8, 8);
    private static readonly Texture2D KeyIcon = new("key", 8, 8);
    private static readonly Texture2D Star = new("star", 8, 8);
    private static readonly Texture2D StarEmpty = new("starEmpty", 8, 8);

    public HangarPartsTests()
    {
        host = new WidgetHost(960, 640);
        UseProfile(Alpha);
        PreferenceStore.Store = store;
        CampaignManager.SelectCampaign(null);
        // Set after SelectCampaign, so that nothing the selection does can replace the year the
        // tests count from.
        PlayerCareer.campaignYear = 1960;
    }

    protected override void TearDown()
    {
        host.Dispose();
    }

    private PlayerStatusPanel MakePanel() => new(White, LevelIcon, KeyIcon, Star, StarEmpty, false, null);

    private List<GuiCommand> DrawPanel(PlayerStatusPanel panel, AircraftType? type)
    {
        // Tick belongs to the update pass and Draw to the GUI pass of the same frame. The commands
        // are copied so that a later frame cannot change a list a test still holds. A null type
        // leaves out the campaign lines.
        host.Frame(update: panel.Tick, gui: () => panel.Draw(type));
        return host.DrawList.Commands.ToList();
    }

    [Fact]
    public void ExperienceBarShowsTheLevelsProgressAndTheMaxLevelText()
    {
        PlayerCareer.level = 0;
        PlayerCareer.xp = 900;
        PlayerCareer.keys = 3;
        PlayerCareer.RecomputeLevelThresholds();
        var panel = MakePanel();
        var drawn = DrawPanel(panel, null);
        // 900 of the 1000 points the level needs fill the bar to 0.9.
        Assert.Equal(0.9f, panel.xpBar.normalizedValue, 4);
        var texts = drawn.Where(c => c.Kind == GuiCommandKind.Text).Select(c => c.Text).ToList();
        // The texts come in drawing order: progress, level, keys.
        Assert.Equal(["900/1000", "0", "3"], texts);
        Assert.Contains(drawn, c => c.Texture == KeyIcon);

        // At level 100 the bar is full although xp is still 900, and the key icon and count are
        // gone although there are still 3 keys.
        PlayerCareer.level = 100;
        drawn = DrawPanel(panel, null);
        Assert.Equal(1, panel.xpBar.normalizedValue);
        Assert.Equal(["(at max level)", "100"], drawn.Where(c => c.Kind == GuiCommandKind.Text).Select(c => c.Text));
        Assert.DoesNotContain(drawn, c => c.Texture == KeyIcon);
    }

    /// <summary>
    /// The campaign year is 1960, so the rows cover a type from before, one from that very year,
    /// which still counts, and one that comes a year too late.
    /// </summary>
    [Theory]
    [InlineData(1955, true)]
    [InlineData(1960, true)]
    [InlineData(1961, false)]
    public void CampaignLinesAreGreenWithStarsOnlyForATypeInServiceByTheYear(int firstYear, bool counts)
    {
        PlayerCareer.campaignProgress = 2;
        var panel = MakePanel();
        var drawn = DrawPanel(panel, new AircraftType { id = "X", firstYear = firstYear });
        var texts = drawn.Where(c => c.Kind == GuiCommandKind.Text).ToList();
        var year = texts.Single(c => c.Text == "Current Year: 1960");
        Assert.Contains(texts, c => c.Text == "Campaign: Cold War 1954-92");
        // A type that is too new keeps its campaign lines, but in translucent red and without
        // stars.
        Assert.Equal(counts ? Color.Green : new Color(1, 0, 0, 0.6f), year.Color);
        var stars = drawn.Where(c => c.Texture == Star || c.Texture == StarEmpty).ToList();
        if (!counts)
        {
            Assert.Empty(stars);
            return;
        }
        // A progress of 2 gives two full stars followed by three empty ones, set 28 apart.
        Assert.Equal([Star, Star, StarEmpty, StarEmpty, StarEmpty], stars.Select(s => s.Texture));
        Assert.Equal(28, stars[1].Rect.X - stars[0].Rect.X, 3);
    }

    [Fact]
    public void CampaignLinesNeedATypeStarPicturesAndARunningCampaign()
    {
        // In service since 1950, so the year cannot be what hides the lines. The three checks take
        // away one condition each: the star pictures, the type, and a year within the campaign,
        // which ends in 1992.
        var type = new AircraftType { id = "X", firstYear = 1950 };
        var detail = new PlayerStatusPanel(White, LevelIcon, KeyIcon, sideBySide: true);
        Assert.DoesNotContain(DrawPanel(detail, type), c => c.Text?.StartsWith("Campaign", StringComparison.Ordinal) == true);
        var panel = MakePanel();
        Assert.DoesNotContain(DrawPanel(panel, null), c => c.Text?.StartsWith("Campaign", StringComparison.Ordinal) == true);
        PlayerCareer.campaignYear = 1993;
        Assert.DoesNotContain(DrawPanel(panel, type), c => c.Text?.StartsWith("Campaign", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void LevelPictureLeavesStraightUpAndTheBarFollowsIt()
    {
        var panel = MakePanel();
        Assert.Equal(-32, panel.levelButton.offScreenPosition.y);
        panel.FlyOn();
        // Only Tick runs here, so the movement must progress without any drawing.
        for (int n = 0; n < 240; n++)
        {
            host.Frame(update: panel.Tick);
        }

        Assert.False(panel.IsOffScreen());
        DrawPanel(panel, null);
        Assert.Equal(0, panel.offsetRect.Y, 3);
        panel.FlyOff();
        // Tick moves the picture and Draw follows with the bar, so both are needed before the two
        // offsets can be compared.
        host.Frame(update: panel.Tick, gui: () => panel.Draw(null));
        host.Frame(update: panel.Tick, gui: () => panel.Draw(null));
        Assert.True(panel.offsetRect.Y < 0);
        Assert.Equal(panel.levelButton.GetOffset().Y, panel.offsetRect.Y);
        // Stops as soon as the panel is out; the limit of 240 frames keeps a panel that never
        // leaves from hanging the test, and the assertion below then fails.
        for (int n = 0; n < 240 && !panel.IsOffScreen(); n++)
        {
            host.Frame(update: panel.Tick);
        }

        Assert.True(panel.IsOffScreen());
    }

    [Fact]
    public void HelpMessagesAreShownOnceAndRememberedAcrossRuns()
    {
        var help = new HelpMessages();
        // A check that comes too early returns null without setting the mark, otherwise the
        // message could not appear further down.
        Assert.Null(help.CheckHelpMessage3());   // before the first sortie
        PlayerCareer.sorties = 1;
        // One kill short of the five the text asks for, so the advice still applies.
        PlayerCareer.kills = 4;
        var popup = help.CheckHelpMessage3();
        Assert.NotNull(popup);
        Assert.Equal("Score 5 kills to progress to the next year\nand unlock more advanced aircraft.", popup!.text);
        Assert.Equal(15, popup.timeout);
        Assert.True(PreferenceStore.GetBool("Help3Shown"));
        Assert.Null(help.CheckHelpMessage3());

        // A later run reads the mark from the store.
        HelpMessages.ResetShared();
        Assert.Null(new HelpMessages().CheckHelpMessage3());
        // An entry may exist with a null msg, as index 2 does now, while an index outside the list
        // gives no entry at all. Callers have to expect both.
        Assert.Null(HelpMessages.GetHelpMessage(2)!.msg);
        Assert.Null(HelpMessages.GetHelpMessage(5));
        Assert.Null(help.ShowHelpMessage(-1));
    }

    [Fact]
    public void HelpForFiveKillsIsMarkedWithoutAppearing()
    {
        PlayerCareer.sorties = 3;
        // The goal is already reached, so the advice would be pointless. The mark is set all the
        // same, which keeps the message from appearing later.
        PlayerCareer.kills = 5;
        Assert.Null(new HelpMessages().CheckHelpMessage3());
        Assert.True(PreferenceStore.GetBool("Help3Shown"));
    }

    [Fact]
    public void YearAndFastForwardHelpFollowTheCampaign()
    {
        var help = new HelpMessages();
        // A type from the campaign year itself gives no reason for the message, and the null
        // result uses nothing up: the 1961 type below still brings it up.
        Assert.Null(help.CheckHelpMessage1(new AircraftType { id = "A", firstYear = 1960 }));
        Assert.Null(help.CheckHelpMessage2());
        var later = help.CheckHelpMessage1(new AircraftType { id = "B", firstYear = 1961 });
        Assert.StartsWith("Only aircraft available", later!.text);
        // This type is also too new, but the message has been shown by now.
        Assert.Null(help.CheckHelpMessage1(new AircraftType { id = "C", firstYear = 1970 }));

        PlayerCareer.fastForwardUnlocked = true;
        Assert.NotNull(help.CheckHelpMessage2());
        Assert.Null(help.CheckHelpMessage2());

        // The campaign over: the entries are marked without appearing.
        HelpMessages.ResetShared();
        // The marks set above are in the store as well, so resetting only the shared entries would
        // read them back and the checks below would prove nothing.
        PreferenceStore.Store.DeleteAll();
        PlayerCareer.campaignYear = 1993;
        Assert.Null(help.CheckHelpMessage1(new AircraftType { id = "D", firstYear = 2000 }));
        Assert.Null(help.CheckHelpMessage2());
        Assert.True(PreferenceStore.GetBool("Help1Shown"));
        Assert.True(PreferenceStore.GetBool("Help2Shown"));
    }

    /// <summary>
    /// The rows sit on both sides of each border: up to 1960, 1961 to 1975, 1976 to 1984, and from
    /// 1985 on.
    /// </summary>
    [Theory]
    [InlineData(1950, "loading50")]
    [InlineData(1960, "loading50")]
    [InlineData(1961, "loading60")]
    [InlineData(1975, "loading60")]
    [InlineData(1976, "loading70")]
    [InlineData(1984, "loading70")]
    [InlineData(1985, "loading80")]
    [InlineData(2020, "loading80")]
    public void LoadingPictureByEra(int firstYear, string expected)
    {
        var type = new AircraftType { id = "X", firstYear = firstYear };
        Assert.Equal(expected, LoadingScreen._GetDefaultLoadingScreenTexName(type));
        Resources.Register(expected, () => new Texture2D(expected, 4, 4));
        // A picture name that cannot be found must lead back to the picture of the era and not to
        // none.
        type.loadingImage = "no such picture";
        Assert.Equal(expected, LoadingScreen.GetLoadingScreenTexture(type)!.Name);
    }

    [Fact]
    public void LoadingPictureFallsBackToBlackAndThenToNone()
    {
        // Nothing is registered yet, so even the black picture is missing and the result is null.
        Assert.Null(LoadingScreen.GetLoadingScreenTexture(null));
        Resources.Register("blank_black", () => new Texture2D("blank_black", 4, 4));
        Resources.Register("own", () => new Texture2D("own", 4, 4));
        Assert.Equal("blank_black", LoadingScreen.GetLoadingScreenTexture(null)!.Name);
        // 1990 asks for "loading80", which is not registered here, so the black picture takes its
        // place.
        Assert.Equal("blank_black", LoadingScreen.GetLoadingScreenTexture(new AircraftType { id = "X", firstYear = 1990 })!.Name);
        Assert.Equal("own", LoadingScreen.GetLoadingScreenTexture(new AircraftType { id = "X", loadingImage = "own" })!.Name);
    }

    [Fact]
    public void CalibrationNoticeIsSetUpOnceAtTheFirstDraw()
    {
        var notice = new CalibrationNotice();
        Assert.False(notice.initialised);
        // The style is created in the first GUI pass and not in the constructor; the second draw
        // must reuse the same object.
        host.Frame(gui: notice.Draw);
        var style = notice.textStyle;
        Assert.NotNull(style);
        Assert.Equal(new Rect(0, 100, 960, 200), notice.textRect);
        var text = host.DrawList.Texts.Single();
        Assert.Equal(CalibrationNotice.NoticeText, text.Text);
        Assert.Equal(new Color(0, 1, 0, 1), text.Color);
        host.Frame(gui: notice.Draw);
        Assert.Same(style, notice.textStyle);
    }

    // Game-services button: 64 x 64 at the top right, pressed by a tap at its centre.
    private GameServicesButton MakeServicesButton(bool achievements = false)
    {
        // The anchor puts the upper right corner at x 416, so the button covers x 352 to 416 and y
        // 0 to 64, with its centre at (384, 32).
        var b = new GameServicesButton(LevelIcon, KeyIcon, 64, 64, TextAnchor.UpperRight, new Point2F(416, 0));
        b.SetShowAchievements(achievements);
        b.SnapOnScreen();
        return b;
    }

    private (bool pressed, bool failed) ButtonFrame(GameServicesButton b, bool tap = false)
    {
        bool pressed = false, failed = false;
        if (tap)
        {
            // The centre (384, 32) in screen pixels, at two pixels per unit: (768, 64).
            host.Touch(0, TouchPhase.Ended, 2 * 384, 64);
        }

        // Step runs before DrawAndPoll, so a press reported in one frame can be reported as failed
        // in the next frame at the earliest.
        host.Frame(update: () => failed = b.Step(), gui: () => pressed = b.DrawAndPoll());
        GameServices.Update();
        return (pressed, failed);
    }

    private void SignedInOnline()
    {
        Online();
        // Has to be set before a button is made, because a button made offline gets no open delay.
        MissionSession.online = true;
        SignInAndSettle();
        Assert.True(GameServices.IsSignedIn());
    }

    [Fact]
    public void PressOpensTheViewOnceAfterItsDelay()
    {
        SignedInOnline();
        var b = MakeServicesButton(achievements: true);
        Assert.True(ButtonFrame(b, tap: true).pressed);
        // Input is locked from the press on and not only when the view opens, so nothing else can
        // be pressed during the delay.
        Assert.True(AppShell.menuInputLocked);
        Assert.True(AppShell.overlayPending);
        int frames = 0;
        while (!ServiceViews.IsOpen && frames < 20)
        {
            var (pressed, failed) = ButtonFrame(b, tap: true);   // a second press within the delay arms nothing
            Assert.False(pressed);
            Assert.False(failed);
            frames++;
        }
        Assert.Equal(ServiceViewKind.Achievements, ServiceViews.Current!.Kind);
        // The delay lasts 8 to 10 frames; the loop limit of 20 only keeps a view that never opens
        // from hanging the test.
        Assert.InRange(frames, 8, 10);
        Assert.False(b.openDelay!.armed);
    }

    [Fact]
    public void LostSignInOrAFailedOpenReportsThePressAsComeToNothing()
    {
        SignedInOnline();
        var b = MakeServicesButton();
        Assert.True(ButtonFrame(b, tap: true).pressed);
        // Signing out while the delay runs must end it: the next Step reports the failure once and
        // disarms the delay. The 12 frames that follow outlast the usual delay, so a late opening
        // or a second report would be noticed.
        GameServices.SignOut();
        Assert.True(ButtonFrame(b).failed);
        Assert.False(b.openDelay!.armed);
        for (int n = 0; n < 12; n++)
        {
            Assert.False(ButtonFrame(b).failed);
        }

        Assert.False(ServiceViews.IsOpen);

        AppShell.UnlockMenuInput();   // the owning screen undoes the overlay state
        AppShell.overlayPending = false;
        SignInAndSettle();
        ChangeSettings(s => s with { FailViewOpen = true });
        Assert.True(ButtonFrame(b, tap: true).pressed);
        bool failed = false;
        // Here the attempt itself fails, so the report comes only after the delay has run out and
        // may take several frames.
        for (int n = 0; n < 12 && !failed; n++)
        {
            failed = ButtonFrame(b).failed;
        }

        Assert.True(failed);
        Assert.False(ServiceViews.IsOpen);
    }

    [Fact]
    public void AButtonMadeOfflineNeverShows()
    {
        Offline();
        // The button is made while offline and so has no delay object. Going online and signing in
        // afterwards does not bring it to life: it draws nothing and ignores the tap.
        MissionSession.online = false;
        var b = MakeServicesButton();
        Assert.Null(b.openDelay);
        Online();
        SignInAndSettle();
        Assert.False(ButtonFrame(b, tap: true).pressed);
        Assert.Empty(host.DrawList.Textures);
    }
}
