/*
 * Scripted taps, clicks and keys work the hangar screen here, and the tests check the selection,
 * popups, dialogs, stored preferences and scene loads that result. The constructor fills the
 * aircraft registry and sets the saved selection and the last announced year before each test. A
 * test then adjusts career, preference or session state, enters the screen with Enter or
 * EnterReady, and runs frames before it asserts. Much of that state is static and is read on
 * entry, so the set-up has to come before the entering call. Waits are a fixed number of frames,
 * or run until a condition holds within a frame limit.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Mission;
using Vexmoor.Tests.Engine;
using Vexmoor.UI;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

/// <summary>The hangar's state machine driven by scripted touches and keys.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MainScreenTests : HangarTest
{
    // Registry: 0 F-86F_53 1953 (locked), 1 F-100A 1954 (owned), 2 Hunter1 1954 (owned), 3 X-56 1956 (locked),
    // 4 Z-54 1954 shown only with the full list, 5 MiG-21F 1960 (locked).
    public MainScreenTests()
    {
        // The argument order fixes the registry indices that the tests pass as plain numbers, such
        // as 3 for X-56 and 5 for MiG-21F. Inserting or moving a type shifts those numbers and the
        // order in which the arrows step.
        UseTypes(
            Type("F-86F_53", 1953),
            Type("F-100A", 1954),
            Type("Hunter1", 1954),
            Type("X-56", 1956),
            new AircraftType { id = "Z-54", displayName = "Z-54", firstYear = 1954, excludedUnlessFlag = true },
            Type("MiG-21F", 1960));
        // Starting on index 1 gives an owned aircraft with a neighbour on each side: in 1954 one
        // step on is Hunter1, and a second step wraps to index 0.
        PreferenceStore.selectedAircraftIndex = 1;
        // Both the stored key and the static field say that the news of 1954 has been seen, so no
        // news popup opens over the screen. Tests that want the popup set both back to 0.
        store.SetInt(PreferenceStore.LastCampaignMessageKey, 1954);
        PreferenceStore.lastCampaignMessage = 1954;
    }

    /// <summary>
    /// The description is the id followed by " text", which is the marker the dimming test searches
    /// for among the drawn texts.
    /// </summary>
    private static AircraftType Type(string id, int year) => new() { id = id, displayName = id, firstYear = year, description = id + " text" };

    /// <summary>
    /// Turns each position in the filtered list into a registry index with FilteredAt and then into
    /// an id, so the result keeps the list's own order and a test can compare both content and
    /// sequence.
    /// </summary>
    private static List<string> FilteredIds() =>
        Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(p => AircraftRegistry.GetByIndex(AircraftRegistry.FilteredAt(p))!.id).ToList();

    /// <summary>
    /// In 1957 the X-56 of 1956 joins the list while the MiG-21F of 1960 stays out. Z-54 needs the
    /// full-list option: lifting the year limit, by the option or by the year 1993, does not bring
    /// it in.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1954, "F-86F_53,F-100A,Hunter1")]
    [InlineData(false, true, 1954, "F-86F_53,F-100A,Hunter1,Z-54")]
    [InlineData(false, false, 1957, "F-86F_53,F-100A,Hunter1,X-56")]
    [InlineData(true, false, 1954, "F-86F_53,F-100A,Hunter1,X-56,MiG-21F")]
    [InlineData(false, false, 1993, "F-86F_53,F-100A,Hunter1,X-56,MiG-21F")]
    public void TheListFollowsTheCampaignYearAndTheOptions(bool noYearLimit, bool fullList, int year, string expected)
    {
        store.SetInt(PreferenceStore.DisableYearLimitKey, noYearLimit ? 1 : 0);
        store.SetInt(PreferenceStore.DisplayFullListKey, fullList ? 1 : 0);
        PlayerCareer.campaignYear = year;
        EnterReady();
        Assert.Equal(expected.Split(','), FilteredIds());
        // A listYear of -1 means that no year limit applies. The option gives it even in 1954, and
        // a year after 1992 gives it without the option, so 1993 yields -1 while 1957 yields 1957.
        Assert.Equal(noYearLimit || year > 1992 ? -1 : year, MainScreen.listYear);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ALockedAircraftIsDimmedByOneFullScreenPicture(int selected, bool locked)
    {
        PreferenceStore.selectedAircraftIndex = selected;
        EnterReady();
        host.RunFrame();
        // Only textures of at least 960 by 640 are kept, which leaves out icons and panels. Of the
        // two shadows and the white texture exactly one draw may remain, so a second layer of
        // dimming makes the sequences differ and fails the test.
        var full = host.DrawList.Commands
            .Where(c => c.Kind == GuiCommandKind.Texture && c.Rect.Width >= 960f && c.Rect.Height >= 640f)
            .Select(c => c.Texture)
            .ToList();
        var expected = locked ? Screen.lockedShadow : Screen.ownedShadow;
        Assert.Equal(new[] { expected }, full.Where(t => t == Screen.ownedShadow || t == Screen.lockedShadow || t == Screen.whiteTexture));

        // the info text is written once for the aircraft shown, not every frame
        string? Info() => host.DrawList.Commands.FirstOrDefault(c => c.Text?.Contains(" text\n\n", StringComparison.Ordinal) == true).Text;
        string? first = Info();
        Assert.NotNull(first);
        host.RunFrame();
        // Assert.Same compares references, so a text rebuilt with the same characters in the
        // second frame would fail here where Assert.Equal would pass.
        Assert.Same(first, Info());
    }

    [Fact]
    public void AtTheTopLevelEveryYearIsListed()
    {
        // The test leaves the campaign year and the year-limit option alone, so the level by
        // itself has to lift the limit and bring in the MiG-21F of 1960.
        PlayerCareer.level = 100;
        EnterReady();
        Assert.Equal(-1, MainScreen.listYear);
        Assert.Contains("MiG-21F", FilteredIds());
    }

    [Fact]
    public void ArrowsStepThroughTheListWrappingAndHoldAHalfSecondLock()
    {
        EnterReady();
        Assert.Equal("F-100A", Screen.selectedType!.id);
        TapButton(Screen.nextButton!);
        Assert.Equal("Hunter1", Screen.selectedType!.id);
        Assert.True(Screen.selectionLocked);
        TapButton(Screen.nextButton!);   // within the lock: ignored
        Assert.Equal("Hunter1", Screen.selectedType!.id);

        // Forty frames outlast the selection lock, so the next tap counts. Without the wait it
        // would be ignored like the one before it.
        host.RunFrames(40);
        TapButton(Screen.nextButton!);
        Assert.Equal("F-86F_53", Screen.selectedType!.id);   // wrapped to the first
        host.RunFrames(40);
        TapButton(Screen.previousButton!);
        Assert.Equal("Hunter1", Screen.selectedType!.id);
        // Stepping back from index 0 wraps to the last listed type, registry index 2. The choice
        // is held as an index in the preferences and as a pending id, which the quit and detail
        // tests later find in the store.
        Assert.Equal(2, PreferenceStore.selectedAircraftIndex);
        Assert.True(Screen.selectionChanged);
        Assert.Equal("Hunter1", Screen.pendingAircraftId);
    }

    /// <summary>The next arrow worked from the desktop's mouse and keys, quickly and slowly: one step each time.</summary>
    [Theory]
    [InlineData("click within a frame")]
    [InlineData("click over two frames")]
    [InlineData("click held")]
    [InlineData("X within a frame")]
    [InlineData("X over two frames")]
    public void TheNextArrowStepsOnceForEveryPress(string how)
    {
        EnterReady();
        // The pointer takes the button's rectangle once, just below, so the buttons first get
        // sixty frames to come to rest. A position read from a moving button could miss it later.
        host.RunFrames(60);
        Assert.Equal("F-100A", Screen.selectedType!.id);
        var pointer = new DesktopPointer(host) { Position = Screen.nextButton!.GetRect().Center };
        pointer.Frame();
        // Each case makes one press by a different route. The two held-click cases do not let go
        // here: their release is the first Frame call without leftHeld in the loop below.
        switch (how)
        {
            case "click within a frame":
                pointer.Click();
                pointer.Frame();
                break;
            case "click over two frames":
                pointer.Frame(leftHeld: true);
                break;
            case "click held":
                for (int i = 0; i < 20; i++)
                {
                    pointer.Frame(leftHeld: true);
                }
                break;
            case "X within a frame":
                pointer.Tap(HostButton.X);
                pointer.Frame();
                break;
            case "X over two frames":
                pointer.Hold(HostButton.X);
                pointer.Frame();
                pointer.Release(HostButton.X);
                break;
        }
        // Ninety frames outlast the half-second selection lock, so a press that was counted again
        // late would have time to move the selection past Hunter1.
        for (int i = 0; i < 90; i++)
        {
            pointer.Frame();
        }

        Assert.Equal("Hunter1", Screen.selectedType!.id);
    }

    [Fact]
    public void KeysAreBoundToTheArrowsAndTheStartButtonWhileTheyShow()
    {
        EnterReady();
        // Single throws if a host button has more than one binding, so this also checks that each
        // bound key leads to one place. The rectangles are read at once, in the same frame as the
        // buttons they are compared with.
        var bound = TouchBindings.All.GroupBy(b => b.Button).ToDictionary(g => g.Key, g => g.Single().CurrentRect());
        Assert.Equal(Screen.previousButton!.GetRect(), bound[HostButton.Z]);
        Assert.Equal(Screen.nextButton!.GetRect(), bound[HostButton.X]);
        Assert.Equal(Screen.startButton!.GetRect(), bound[HostButton.Space]);
        TapButton(Screen.startButton!);
        host.RunFrames(90);
        // the arrows are gone: their binding puts no finger down, or went with the hangar
        Assert.All(TouchBindings.All.Where(b => b.Button == HostButton.X), b => Assert.Null(b.CurrentRect()));
    }

    [Theory]
    [InlineData(1)]   // an owned aircraft: the start button
    [InlineData(0)]   // a locked one: the unlock button in its place
    public void OnAHostWithKeysTheArrowsAndTheStartButtonShowTheirKeys(int selected)
    {
        Vexmoor.Tests.Engine.KeyboardHost.Register();
        // The key matters for the locked row: it is what lets the aircraft at index 0 be unlocked
        // from the start button's place.
        PlayerCareer.keys = 1;
        PreferenceStore.selectedAircraftIndex = selected;
        EnterReady();
        host.RunFrame();
        foreach (var (button, key) in new[] { (Screen.previousButton!, "Z"), (Screen.nextButton!, "X"), (Screen.startButton!, "Space") })
        {
            var b = button.GetRect();
            var label = Assert.Single(host.DrawList.Texts, c => c.Text == key).Rect;
            // The label has to begin inside the button and stay within half its width, with one
            // unit to spare, and a third of its height. On a button 120 wide and 90 high it may
            // reach 61 across and 30 down.
            Assert.True(b.Contains(label.Position) && label.XMax <= b.X + b.Width / 2 + 1 && label.YMax <= b.Y + b.Height / 3, $"{key}: {label} in {b}");
        }
        // nothing else in the hangar is labelled
        Assert.Equal(3, host.DrawList.Textures.Count(c => c.Texture?.Name == "key-label"));
    }

    [Fact]
    public void AKeyUnlocksTheLockedAircraftAndThePlayerStays()
    {
        PlayerCareer.keys = 1;
        EnterReady();
        SelectNow(0);
        Assert.False(Screen.available);
        Assert.True(Screen.canUnlockWithKey);
        host.RunFrame();
        Assert.Contains(host.DrawList.Textures, c => c.Texture?.Name == "Hangar_unlockIcon");
        // Deleting the stored list gives the later HasKey check its meaning: the entry can be
        // there again only because the unlock wrote it.
        store.DeleteKey(PreferenceStore.OwnedListBodyKey);

        TapButton(Screen.startButton!);
        Assert.Equal(0, PlayerCareer.keys);
        Assert.True(OwnedAircraftList.Contains("F-86F_53"));
        Assert.True(store.HasKey(PreferenceStore.OwnedListBodyKey));
        Assert.True(Screen.available);
        Assert.False(Screen.leaving);
        Assert.False(Screen.startButton!.spring.IsAtRest());   // bounced
        host.RunFrames(60);
        Assert.Contains(host.DrawList.Textures, c => c.Texture?.Name == "Hangar_startIcon");
        // The same button starts a sortie once the aircraft is owned, so an empty load list after
        // sixty frames shows that the unlocking tap was not taken as a start as well.
        Assert.Empty(loads);
    }

    [Fact]
    public void WithoutAKeyTheLockButtonExplainsWhy()
    {
        PlayerCareer.keys = 0;
        EnterReady();
        SelectNow(0);
        Assert.False(Screen.canUnlockWithKey);
        // The button still answers without a key, but the tap ends in a note and leaves the owned
        // list as it was.
        TapButton(Screen.startButton!);
        Assert.Equal("You have no keys left to unlock this aircraft.", Screen.popup!.text);
        Assert.False(OwnedAircraftList.Contains("F-86F_53"));
    }

    [Fact]
    public void ATapInTheCentreOfALockedAircraftShowsTheUnlockPanel()
    {
        PlayerCareer.keys = 2;
        EnterReady();
        SelectNow(0);
        // This point is the middle of a 960 by 640 layout, over the aircraft and away from the
        // buttons.
        Tap(480, 320);
        Assert.Equal("You can use 1 key to unlock this aircraft.\n(you have 2 keys)", Screen.popup!.text);
        // popupButton ties the note to the button it speaks of, here the start button in its
        // unlocking role.
        Assert.Same(Screen.startButton, Screen.popupButton);
    }

    [Fact]
    public void TheClickThatClosesALockedAircraftsNoteDoesNothingElseAndTheNextOneUnlocks()
    {
        PlayerCareer.keys = 2;
        EnterReady();
        SelectNow(0);
        Tap(480, 320);
        var note = Screen.popup!;
        // Waiting for the whole note makes sure that the tap meets a popup ready to close and not
        // one still opening.
        Assert.True(host.RunUntil(note.IsFullyShown, 120));
        // the first click, on the key button, only closes the note
        TapButton(Screen.startButton!);
        Assert.True(note.IsClosing());
        Assert.Equal(2, PlayerCareer.keys);
        Assert.False(OwnedAircraftList.Contains("F-86F_53"));
        Assert.True(host.RunUntil(() => Screen.popup == null, 120));
        // Checked before the second tap, so that an input lock left behind by the note shows up
        // here and not as a puzzling failure to unlock.
        Assert.False(AppShell.menuInputLocked);
        host.RunFrames(30);
        TapButton(Screen.startButton!);
        Assert.Equal(1, PlayerCareer.keys);
        Assert.True(OwnedAircraftList.Contains("F-86F_53"));
    }

    /// <summary>Selects a registry index as an arrow would, then waits out the selection lock.</summary>
    private void SelectNow(int index)
    {
        Screen.SelectAircraft(index);
        host.RunFrames(40);
        // Selecting can open a popup, such as the locked or later-aircraft help, and another may
        // follow it. The loop closes whatever is showing and gives it 30 frames to go, so callers
        // continue with no popup on the screen.
        while (Screen.popup != null)
        {
            Screen.popup.Close();
            host.RunFrames(30);
        }
    }

    [Fact]
    public void HelpForALaterAircraftIsShownOnceAndThenNeverAgain()
    {
        PlayerCareer.campaignYear = 1957;
        EnterReady();
        SelectNow(3);   // X-56 of 1956 counts in 1957: no help
        Assert.False(PreferenceStore.GetBool("Help1Shown"));

        PlayerCareer.campaignYear = 1954;
        // With the limit off, the MiG-21F of 1960 can be listed in 1954, and choosing an aircraft
        // later than the current year is what brings up the help.
        store.SetInt(PreferenceStore.DisableYearLimitKey, 1);
        EnterReady();
        Screen.SelectAircraft(5);
        Assert.StartsWith("Only aircraft available on or before the current year", Screen.popup!.text);
        Assert.True(PreferenceStore.GetBool("Help1Shown"));
        host.RunFrames(40);
        Screen.popup!.Close();
        host.RunFrames(40);
        // X-56 of 1956 is also later than 1954, so only the Help1Shown flag set by the first help
        // keeps a second popup away.
        Screen.SelectAircraft(3);
        Assert.Null(Screen.popup);
    }

    [Fact]
    public void FirstEntryOffersTheFastForwardHelpAndLaterEntriesTheKillsHelp()
    {
        PlayerCareer.fastForwardUnlocked = true;
        PlayerCareer.sorties = 2;
        PlayerCareer.kills = 1;
        // Both helps qualify at once, since fast forward is unlocked and one kill is below five.
        // This flag lets the fast-forward help go first, and entering clears it, so the second
        // entry shows the kills help and the third shows none.
        MissionSession.firstMainScreenEntry = true;
        Enter();
        host.RunFrame();
        Assert.Equal("You have enough points to enable\nFast Forward Campaign.", Screen.popup!.text);
        Assert.Same(Screen.fastForwardButton, Screen.popupButton);
        Assert.False(MissionSession.firstMainScreenEntry);

        Enter();
        host.RunFrame();
        Assert.StartsWith("Score 5 kills", Screen.popup!.text);
        Enter();
        host.RunFrame();
        Assert.Null(Screen.popup);
    }

    [Fact]
    public void TheYearNewsIsShownOncePerCareerYear()
    {
        // Undoes the constructor's 1954 in the store and in the static field, so the news of 1954
        // counts as unseen. The first entry writes 1954 back, and for that reason the second opens
        // no popup.
        store.SetInt(PreferenceStore.LastCampaignMessageKey, 0);
        PreferenceStore.lastCampaignMessage = 0;
        Enter();
        host.RunFrame();
        Assert.Equal(CampaignManager.GetYearNews(1954), Screen.popup!.text);
        Assert.Equal(1954, store.GetInt(PreferenceStore.LastCampaignMessageKey));
        Enter();
        host.RunFrame();
        Assert.Null(Screen.popup);
    }

    [Fact]
    public void TheStartButtonCoversTheScreenWithTheLoadingPictureAndLoadsAMissionScene()
    {
        EnterReady();
        Assert.Equal("loading50", Screen.loadingPicture!.Name);
        TapButton(Screen.startButton!);
        Assert.True(Screen.leaving);
        Assert.Equal("loading50", MissionSession.loadingPicture!.Name);
        // Any of the five scenes from Mission01 to Mission05 is accepted, so the test does not
        // depend on which one is picked.
        Assert.Matches("^Mission0[1-5]$", Screen.nextScene);
        var slide = Screen.closeSlide!;
        Assert.True(slide.slideUp);
        // The name is kept from the moment of the tap, so the wait below counts loads of the very
        // scene that was chosen then.
        string scene = Screen.nextScene!;
        Assert.True(host.RunUntil(() => Loads(scene) == 1, 200));
        Assert.True(slide.Closed);
        Assert.Null(MissionSession.currentMission);   // the mission scene makes it
        Assert.False(PlayerCareer.changed);
    }

    /// <summary>
    /// A campaign that names its own mission scene through MissionSceneName, which is the override
    /// under test. Its years and opposing nations come from the Cold War campaign, and the
    /// remaining overrides return fixed values.
    /// </summary>
    private sealed class OwnSceneCampaign : Campaign
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the years can already be read
        /// from this object there.
        /// </summary>
        private readonly ColdWarCampaign cold = new();

        public OwnSceneCampaign()
        {
            name = "Own";
            title = "Own";
            startYear = cold.startYear;
            endYear = cold.endYear;
        }

        public override bool ShouldAwardYearKey(int year, int bestStars, bool lostThisYear) => true;
        public override int YearProgress(int year, int stars) => stars;
        public override string ExtraYearNews(int year) => "";
        public override string? MissionSceneName() => "Mission04";
        public override int MissionKind() => 0;
        public override List<Nation> OpposingNations(AircraftType? playerType, int year) => cold.OpposingNations(playerType, year);
    }

    [Fact]
    public void ACampaignWithItsOwnSceneFliesThere()
    {
        CampaignManager.current = new OwnSceneCampaign();
        EnterReady();
        TapButton(Screen.startButton!);
        Assert.True(host.RunUntil(() => Loads("Mission04") == 1, 200));
    }

    [Fact]
    public void StartingWithTheMusicOffDestroysTheMusicSource()
    {
        // The sounds have to be registered before the screen is entered, because the test needs a
        // living music source before it can see one destroyed. The volume then drops to 0 only
        // after that source has been found.
        Vexmoor.Content.Sounds.SoundContent.Register();
        EnterReady();
        Assert.NotNull(MusicPlayer.Source);
        PreferenceStore.musicVolume = 0;
        TapButton(Screen.startButton!);
        host.RunFrame();
        Assert.Null(MusicPlayer.Source);
    }

    [Fact]
    public void EscapeDuringTheOpeningDoesNothingAndAfterItAsksBeforeQuitting()
    {
        Enter();
        host.RunFrame();
        // One frame after entry the screen is not yet ready, so this press must not raise the quit
        // question.
        Escape();
        Assert.Null(NativeDialogs.Current);

        Assert.True(host.RunUntil(() => Screen.ready, 600));
        Escape();
        Assert.Equal("Are you sure you want to quit?", NativeDialogs.Current!.Message);
        Assert.True(AppShell.overlayPending);
        Assert.NotNull(Screen.dimmer);

        NativeDialogs.AnswerNegative();
        host.RunFrames(3);
        Assert.Null(Screen.quitDialog);
        Assert.False(AppShell.quitting);
        // Stands for the platform giving focus back once its dialog has gone. The overlay flag and
        // the dimmer are checked only after this and one more frame.
        host.Input.Focus(true);
        host.RunFrame();
        Assert.False(AppShell.overlayPending);
        Assert.Null(Screen.dimmer);

        Escape();
        NativeDialogs.AnswerPositive();
        host.RunFrames(3);
        Assert.True(AppShell.quitting);
        // No arrow was used in this test, so the stored id has to be the default one.
        Assert.Equal(PreferenceStore.DefaultPlayerAircraft, store.GetString(PreferenceStore.PlayerAircraftKey));
    }

    [Fact]
    public void QuittingAfterAChangeOfAircraftStoresTheNewOne()
    {
        EnterReady();
        TapButton(Screen.nextButton!);
        host.RunFrames(40);
        Escape();
        NativeDialogs.AnswerPositive();
        host.RunFrames(3);
        Assert.Equal("Hunter1", store.GetString(PreferenceStore.PlayerAircraftKey));
    }

    [Fact]
    public void EscapeClosesAPopupOnlyOnceItIsFullyShown()
    {
        store.SetInt(PreferenceStore.LastCampaignMessageKey, 0);
        PreferenceStore.lastCampaignMessage = 0;
        Enter();
        // buttonsIn comes while the news popup is still opening, which gives the first Escape a
        // moment when it must be ignored. The second closes the popup and must not go on to raise
        // the quit question.
        Assert.True(host.RunUntil(() => Screen.buttonsIn, 60));
        var popup = Screen.popup!;
        Escape();
        Assert.False(popup.IsClosing());
        Assert.True(host.RunUntil(popup.IsFullyShown, 120));
        Escape();
        Assert.True(popup.IsClosing());
        Assert.Null(NativeDialogs.Current);
    }

    [Fact]
    public void TheMenuKeyLeavesForTheOptionsOnlyOnceReady()
    {
        Enter();
        host.RunFrame();
        host.Input.TapKey(Key.Menu);
        host.RunFrame();
        host.RunFrame();   // the key comes up in the second frame
        Assert.False(Screen.leaving);

        Assert.True(host.RunUntil(() => Screen.ready, 600));
        host.Input.TapKey(Key.Menu);
        host.RunFrame();
        host.RunFrame();   // the key comes up in the second frame
        Assert.True(Screen.leaving);
        // The slide to the options runs the other way from those for a sortie and the detail
        // screen, where slideUp is true.
        Assert.False(Screen.closeSlide!.slideUp);
        Assert.True(host.RunUntil(() => Loads(AppShell.OptionsScreenLevel) == 1, 200));
        Assert.Equal(AppShell.MainScreenLevel, AppShell.ReturnScreenLevel);
    }

    [Fact]
    public void TheDetailButtonLeavesForTheDetailScreenWritingAChangedSelection()
    {
        EnterReady();
        TapButton(Screen.nextButton!);
        host.RunFrames(40);
        TapButton(Screen.detailButton!);
        Assert.True(Screen.closeSlide!.slideUp);
        Assert.Equal("blueprint", Screen.closeSlide.closeTex!.Name);
        Assert.True(host.RunUntil(() => Loads(AppShell.DetailScreenLevel) == 1, 200));
        Assert.Equal("Hunter1", store.GetString(PreferenceStore.PlayerAircraftKey));
    }

    [Fact]
    public void FastForwardToTheEndFinishesTheCampaignAndWidensTheList()
    {
        PlayerCareer.fastForwardUnlocked = true;
        EnterReady();
        host.RunFrame();
        Assert.Contains(host.DrawList.Textures, c => c.Texture?.Name == "Hangar_forwardCampIcon");
        TapButton(Screen.fastForwardButton!);
        Assert.NotNull(Screen.fastForwardDialog);
        host.RunFrames(2);
        Assert.Equal(FastForwardCampaignDialog.Title, NativeDialogs.Current!.Title);
        NativeDialogs.AnswerPositive();
        host.RunFrames(2);

        // 1993 is one past the campaign's last year, so the campaign is over and the year limit
        // falls away. The open screen has to refresh its list by itself, as the test does not
        // enter it again.
        Assert.Equal(1993, PlayerCareer.campaignYear);
        Assert.True(PlayerCareer.campaignSkipped);
        Assert.True(CampaignManager.IsCampaignOver());
        Assert.Equal("You've finished the Cold War 1954-92 campaign!", Screen.popup!.text);
        Assert.Equal(-1, MainScreen.listYear);
        Assert.Contains("MiG-21F", FilteredIds());
        Assert.Null(Screen.dimmer);
        host.RunFrame();
        Assert.DoesNotContain(host.DrawList.Textures, c => c.Texture?.Name == "Hangar_forwardCampIcon");
    }

    [Fact]
    public void BackFromTheDebriefingTheOpeningSlideCarriesItsPicture()
    {
        var picture = new Texture2D("debrief", 4, 4);
        MissionSession.backFromDebrief = true;
        MissionSession.debriefPicture = picture;
        Enter();
        host.RunFrame();
        // The picture passes from the static session to the slide, and the session's flag and
        // reference are cleared so that a later entry does not pick them up again.
        Assert.Same(picture, Screen.openSlide!.openTex);
        Assert.False(MissionSession.backFromDebrief);
        Assert.Null(MissionSession.debriefPicture);
        Assert.Equal(1, AudioListener.Volume);
        Assert.True(MissionSession.paused);
        Assert.False(MissionSession.inMission);
    }

    [Fact]
    public void AServicesPressWhoseViewNeverOpensGivesTheScreenBack()
    {
        Online();
        MissionSession.online = true;
        SignInAndSettle();
        EnterReady();
        host.RunFrames(60);
        TapButton(Screen.leaderboardButton!);
        Assert.NotNull(Screen.dimmer);
        Assert.True(AppShell.overlayPending);
        Assert.True(AppShell.menuInputLocked);
        // Signing out straight after the tap keeps the leaderboard view from opening, so no
        // closing view can tell the screen to recover. The dimmer, the pending flag and the input
        // lock must be released all the same.
        GameServices.SignOut();
        host.RunFrames(3);
        Assert.False(AppShell.overlayPending);
        Assert.False(AppShell.menuInputLocked);
        Assert.Null(Screen.dimmer);
    }

    [Fact]
    public void AfterTheModelIsTurnedWithTheMouseSpaceStillStartsTheSortie()
    {
        ScreenLayout.Init(false);   // as the start-up screens leave it
        EnterReady();
        host.RunFrames(60);
        var pointer = new DesktopPointer(host) { Position = new Vector2(400, 300) };
        // a drag across the aircraft, then the button let go in a frame of its own
        for (int i = 0; i < 20; i++)
        {
            // Twenty steps of 6 take the pointer from x 400 to 520 with the button held, which is
            // enough to turn the model and hide the buttons.
            pointer.Position += new Vector2(6, 0);
            pointer.Frame(leftHeld: true);
        }
        Assert.True(Screen.viewer!.orbitMoving, "the drag did not turn the aircraft");
        Assert.True(Screen.viewingHidesButtons);
        pointer.Frame();
        // Space acts through the start button's rectangle, so the key is pressed only after the
        // buttons have returned and settled.
        Assert.True(host.RunUntil(() => !Screen.viewingHidesButtons && Screen.startButton!.IsSettled(), 600), "the buttons never came back");
        pointer.Frame();
        // Space down in a later frame, held a moment, let go
        pointer.Hold(HostButton.Space);
        for (int i = 0; i < 5; i++)
        {
            pointer.Frame();
        }

        pointer.Release(HostButton.Space);
        pointer.Frame();
        pointer.Frame();
        Assert.True(Screen.leaving, "Space did not start the sortie");
        Assert.Matches("^Mission0[1-5]$", Screen.nextScene);
    }
}
