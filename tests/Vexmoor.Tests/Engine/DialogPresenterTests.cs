/*
 * Opens alerts and prompts through NativeDialogs on a HeadlessHost and checks the answer, the
 * drawing and what the game notices meanwhile. The constructor turns the four dialog events into
 * strings in one list, and a GameProbe in the scene counts the input and focus changes that reach
 * the game. A test shows a dialog, puts input into the host's next frame and runs it; that frame
 * closes the dialog, and the event arrives in the frame after, which is why many tests run two.
 * Dispose resets the engine runtime, as the dialogs are reached through static members.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>The in-window alert: answered from the frame's input, drawn over the game, holding the focus while shown.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class DialogPresenterTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];
    private readonly GameProbe probe;

    public DialogPresenterTests()
    {
        // The kind of event and its argument are joined into one string, such as "click:Quit", so
        // a single list comparison checks which event came, with what, and that no other did.
        NativeDialogs.ButtonClicked += b => events.Add("click:" + b);
        NativeDialogs.AlertCancelled += () => events.Add("cancel");
        NativeDialogs.PromptFinished += t => events.Add("prompt:" + t);
        NativeDialogs.PromptCancelled += () => events.Add("prompt-cancel");
        probe = new SceneObject("probe").AddComponent<GameProbe>();
        // This frame runs with the probe in the scene before any dialog opens. It leaves the
        // probe's focus list empty, so the first entry a test finds there comes from its own
        // alert.
        host.RunFrame();
    }

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// Stands for the game behind the dialog. Its counters only grow, so a zero at the end of a
    /// test means that no frame let the input through.
    /// </summary>
    private sealed class GameProbe : Component
    {
        public readonly List<bool> Focus = [];
        public int Escapes;
        public int Touches;
        public int Clicks;

        protected override void OnUpdate()
        {
            if (Input.GetKeyPressed(Key.Escape))
            {
                Escapes++;
            }

            // This adds up over frames: one finger present in three frames would count as three.
            Touches += Input.TouchCount;
            if (Input.MouseButtonReleased)
            {
                Clicks++;
            }
        }

        protected override void OnFocusChanged(bool hasFocus) => Focus.Add(hasFocus);
    }

    /// <summary>
    /// Works out where the buttons are for the dialog now open. It needs NativeDialogs.Current, so
    /// it has to be called after the dialog is shown and before an answer closes it.
    /// </summary>
    private DialogPresenter.Layout Layout() =>
        DialogPresenter.LayoutFor(NativeDialogs.Current!, Screen.Width, Screen.Height, new GuiSkin().Label);

    /// <summary>A finger lifted at a point given with the top-left origin.</summary>
    private void TapAt(Rect rect)
    {
        // Layout rectangles measure Y from the top and the host's touches from the bottom, so Y is
        // turned over: on a screen 640 high, a centre at 400 is touched at 240. The Ended phase
        // alone is enough to answer.
        var c = rect.Center;
        host.Input.Touch(0, TouchPhase.Ended, c.X, Screen.Height - c.Y);
    }

    [Fact]
    public void TheFocusGoesWithTheAlertAndComesBackAfterTheAnswer()
    {
        NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        // ShowAlert itself does not take the focus; the next frame does, and tells the probe once.
        Assert.True(Application.HasFocus);
        host.RunFrame();
        Assert.Equal([false], probe.Focus);
        Assert.False(Application.HasFocus);

        // Enter answers with the positive button. This frame only closes the alert; the click
        // event and the returning focus are both seen after the following one.
        host.Input.Next.EnterPressed = true;
        host.RunFrame();
        Assert.False(NativeDialogs.IsOpen);
        Assert.Empty(events);                       // never inside the frame that answered

        host.RunFrame();
        Assert.Equal(["click:Quit"], events);
        Assert.Equal([false, true], probe.Focus);
        Assert.True(Application.HasFocus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAHostWithKeysTheAnswersShowEnterAndEsc(bool twoButtons)
    {
        // Registering comes before the frame is drawn, because the key labels depend on it: the
        // same alert on a host without it shows neither "Enter" nor "Esc".
        KeyboardHost.Register();
        if (twoButtons)
        {
            NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        }
        else
        {
            NativeDialogs.ShowAlert("Note", "Saved.", "OK");
        }

        host.RunFrame();
        var layout = Layout();
        var enter = Assert.Single(host.DrawList.Texts, c => c.Text == "Enter").Rect;
        // The label must start inside the positive button and end left of the button's centre.
        Assert.True(layout.Positive.Contains(enter.Position) && enter.XMax < layout.Positive.Center.X, $"{enter} in {layout.Positive}");
        var esc = host.DrawList.Texts.Where(c => c.Text == "Esc").Select(c => c.Rect).ToList();
        // A one-button alert has no negative rectangle, and then no "Esc" label may be drawn
        // anywhere.
        if (layout.Negative is { } negative)
        {
            Assert.True(negative.Contains(Assert.Single(esc).Position), $"{esc[0]} in {negative}");
        }
        else
        {
            Assert.Empty(esc);
        }
    }

    [Fact]
    public void AHostWithoutKeysLabelsNoAnswer()
    {
        NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        host.RunFrame();
        Assert.DoesNotContain(host.DrawList.Texts, c => c.Text is "Enter" or "Esc");
    }

    /// <summary>
    /// Enter gives the same event as the positive button, but Escape is not the same as the
    /// negative one: it raises the cancel event instead of a click on "Cancel".
    /// </summary>
    public static TheoryData<string, string> Answers() => new()
    {
        { "positive", "click:Quit" },
        { "negative", "click:Cancel" },
        { "escape", "cancel" },
        { "enter", "click:Quit" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TwoButtonAlertAnswers(string how, string expected)
    {
        NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        // The layout is taken while the alert is open; after the answer there is no current dialog
        // to lay out.
        var layout = Layout();
        switch (how)
        {
            case "positive": TapAt(layout.Positive); break;
            case "negative": TapAt(layout.Negative!.Value); break;
            case "escape": host.Input.TapKey(Key.Escape); break;
            default: host.Input.Next.EnterPressed = true; break;
        }
        host.RunFrames(2);
        Assert.Equal([expected], events);
        Assert.Equal(0, probe.Escapes);             // the alert took the key, not the game
        Assert.Equal(0, probe.Touches);
    }

    [Fact]
    public void TheMouseAnswersWhenNoFingerIsDown()
    {
        NativeDialogs.ShowAlert("Info", "Saved.", "OK");
        var c = Layout().Positive.Center;
        // The mouse answers on release, not on press: the frame with the button down must leave
        // the alert open. The probe must not see that release as a click either.
        host.Input.Mouse(c.X, Screen.Height - c.Y, true);
        host.RunFrame();
        Assert.True(NativeDialogs.IsOpen);
        host.Input.Mouse(c.X, Screen.Height - c.Y, false);
        host.RunFrames(2);
        Assert.Equal(["click:OK"], events);
        Assert.Equal(0, probe.Clicks);
    }

    [Fact]
    public void ATapBesideTheButtonsAnswersNothing()
    {
        NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        var panel = Layout().Panel;
        // The first tap lands two pixels inside the panel's top-left corner, the second near the
        // bottom-left corner of the screen. Neither answers, and neither reaches the game: an open
        // alert swallows touches that miss its buttons.
        TapAt(new Rect(panel.X, panel.Y, 4, 4));
        host.Input.Touch(1, TouchPhase.Ended, 2, 2);
        host.RunFrames(3);
        Assert.True(NativeDialogs.IsOpen);
        Assert.Empty(events);
        Assert.Equal(0, probe.Touches);
    }

    [Fact]
    public void AOneButtonAlertHasOnlyItsButton()
    {
        NativeDialogs.ShowAlert("Error", "Something went wrong.", "OK");
        var layout = Layout();
        Assert.Null(layout.Negative);
        Assert.InRange(layout.Positive.Center.X, layout.Panel.Center.X - 1, layout.Panel.Center.X + 1);
    }

    [Fact]
    public void ThePromptTakesTypingAndBackspace()
    {
        NativeDialogs.ShowPrompt("Name", "Your call sign?", "call sign", "Vip", "OK", "Cancel");
        // "Vip" less two characters is "V", and "en" makes it "Ven". In the other order "Vipen"
        // would lose its "en" and stay "Vip". The next frame's "om" completes "Venom".
        host.Input.Next.TypedText = "en";
        host.Input.Next.BackspacePresses = 2;      // the backspaces of a frame come before its typing
        host.RunFrame();
        Assert.Equal("Ven", NativeDialogs.Current!.Text);
        host.Input.Next.TypedText = "om";
        host.RunFrame();
        host.Input.Next.EnterPressed = true;
        host.RunFrames(2);
        Assert.Equal(["prompt:Venom"], events);
    }

    [Fact]
    public void TheAlertIsDrawnOverTheGameUntilAnswered()
    {
        NativeDialogs.ShowAlert("Fast Forward Campaign", "Skip to year 1993 and end this campaign?", "Fast Forward", "Cancel");
        host.RunFrame();
        var texts = host.DrawList.Texts.Select(t => t.Text).ToList();
        // The list is in drawing order: title, message, negative button, positive button. It is
        // compared whole, so any further text drawn in the frame would fail it.
        Assert.Equal(["Fast Forward Campaign", "Skip to year 1993 and end this campaign?", "Cancel", "Fast Forward"], texts);
        var layout = Layout();
        Assert.True(layout.Panel.X >= 0 && layout.Panel.XMax <= Screen.Width && layout.Panel.Y >= 0 && layout.Panel.YMax <= Screen.Height);
        Assert.True(layout.Message.YMax <= layout.Positive.Y);

        host.Input.TapKey(Key.Escape);
        // The alert is already gone from the drawing of the frame that answers it, without waiting
        // for the cancel event.
        host.RunFrame();
        Assert.Empty(host.DrawList.Texts);
    }

    [Fact]
    public void WithoutAnAlertTheGameGetsItsInput()
    {
        // The counterpart to the zero counts above: with no alert open the same kinds of input do
        // reach the probe, so a zero elsewhere means the alert held them back.
        host.Input.TapKey(Key.Escape);
        host.Input.Touch(0, TouchPhase.Ended, 10, 10);
        host.RunFrame();
        Assert.Equal(1, probe.Escapes);
        Assert.Equal(1, probe.Touches);
        Assert.Empty(probe.Focus);
    }
}
