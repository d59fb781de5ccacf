/*
 * Checks the static dialog queue: showing or answering a dialog changes its state at once, while
 * the resulting events wait until DeliverPending raises them. Each test shows a dialog, answers it
 * and compares the recorded list, in which a blur comes before the answer and a focus after it.
 * The constructor resets the shared state and then subscribes one recorder for each event, so the
 * list also shows the order between different events.
 */
using Vexmoor.Engine.Dialogs;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public sealed class NativeDialogsTests : IDisposable
{
    private readonly List<string> events = [];

    public NativeDialogsTests()
    {
        NativeDialogs.Reset();
        NativeDialogs.ButtonClicked += b => events.Add("click:" + b);
        NativeDialogs.AlertCancelled += () => events.Add("cancel");
        NativeDialogs.PromptFinished += t => events.Add("prompt:" + t);
        NativeDialogs.PromptCancelled += () => events.Add("prompt-cancel");
        NativeDialogs.FocusChanged += f => events.Add(f ? "focus" : "blur");
    }

    public void Dispose() => NativeDialogs.Reset();

    [Fact]
    public void AnswersArriveOnlyWhenDeliveredWithTheFocusAroundThem()
    {
        NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        Assert.True(NativeDialogs.IsOpen);
        Assert.Empty(events);
        NativeDialogs.DeliverPending();
        Assert.Equal(["blur"], events);

        // Answering closes the dialog straight away, but the click and the returning focus stay
        // queued.
        NativeDialogs.AnswerPositive();
        Assert.False(NativeDialogs.IsOpen);
        Assert.Equal(["blur"], events);
        NativeDialogs.DeliverPending();
        Assert.Equal(["blur", "click:Quit", "focus"], events);
        // The queue was emptied by the delivery before, so a second one repeats nothing.
        NativeDialogs.DeliverPending();
        Assert.Equal(3, events.Count);
    }

    /// <summary>
    /// Kind of dialog, the answer given, and the one event expected between blur and focus. For a
    /// prompt, the negative button and cancelling end in the same event, while a two-button alert
    /// tells them apart.
    /// </summary>
    public static TheoryData<AlertKind, string, string> Answers() => new()
    {
        { AlertKind.TwoButton, "positive", "click:Yes" },
        { AlertKind.TwoButton, "negative", "click:No" },
        { AlertKind.TwoButton, "cancel", "cancel" },
        { AlertKind.OneButton, "positive", "click:Yes" },
        { AlertKind.OneButton, "cancel", "cancel" },
        { AlertKind.TextPrompt, "positive", "prompt:preset!" },
        { AlertKind.TextPrompt, "negative", "prompt-cancel" },
        { AlertKind.TextPrompt, "cancel", "prompt-cancel" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EachAnswerGivesItsEvent(AlertKind kind, string answer, string expected)
    {
        switch (kind)
        {
            case AlertKind.OneButton: NativeDialogs.ShowAlert("t", "m", "Yes"); break;
            case AlertKind.TwoButton: NativeDialogs.ShowAlert("t", "m", "Yes", "No"); break;
            default: NativeDialogs.ShowPrompt("t", "m", "hint", "preset", "Yes", "No"); break;
        }
        // The first argument is text to add and the second the number of characters to delete:
        // "preset" becomes "presetx", then "preset" again, then "preset!", with the line break
        // dropped. On the alerts these calls must have no effect.
        NativeDialogs.EditPromptText("x", 0);
        NativeDialogs.EditPromptText("", 1);
        NativeDialogs.EditPromptText("!\n", 0);
        Action act = answer switch
        {
            "positive" => NativeDialogs.AnswerPositive,
            "negative" => NativeDialogs.AnswerNegative,
            _ => NativeDialogs.Cancel,
        };
        act();
        NativeDialogs.DeliverPending();
        Assert.Equal(["blur", expected, "focus"], events);
    }

    [Fact]
    public void AOneButtonAlertHasNoNegativeAnswer()
    {
        NativeDialogs.ShowAlert("t", "m", "OK");
        // With no such button the call is ignored and the alert stays open, waiting for a real
        // answer.
        NativeDialogs.AnswerNegative();
        Assert.True(NativeDialogs.IsOpen);
        Assert.Equal(AlertKind.OneButton, NativeDialogs.Current!.Kind);
        Assert.Null(NativeDialogs.Current.NegativeButton);
    }

    [Fact]
    public void ANewAlertDismissesTheShownOneWithoutAnEvent()
    {
        NativeDialogs.ShowAlert("first", "m", "A", "B");
        NativeDialogs.ShowAlert("second", "m", "C", "D");
        Assert.Equal("second", NativeDialogs.Current!.Title);
        NativeDialogs.AnswerNegative();
        NativeDialogs.DeliverPending();
        // Both alerts were shown before the first delivery, yet there is a single blur, and
        // nothing tells of the first alert's end.
        Assert.Equal(["blur", "click:D", "focus"], events);
    }

    [Fact]
    public void AnUndeliveredAnswerIsDroppedWhenANewAlertIsShown()
    {
        NativeDialogs.ShowAlert("first", "m", "A", "B");
        NativeDialogs.DeliverPending();
        NativeDialogs.AnswerPositive();
        NativeDialogs.ShowAlert("second", "m", "C", "D");
        NativeDialogs.DeliverPending();
        // The click on A and the focus that would have followed it are both gone. The second alert
        // adds no blur of its own, because the focus has not come back since the first.
        Assert.Equal(["blur"], events);
        NativeDialogs.Cancel();
        NativeDialogs.DeliverPending();
        Assert.Equal(["blur", "cancel", "focus"], events);
    }

    [Fact]
    public void AnswersGivenOnAnotherThreadAreRaisedOnTheDeliveringThread()
    {
        var mainThread = System.Environment.CurrentManagedThreadId;
        var raisedOn = new List<int>();
        NativeDialogs.ButtonClicked += _ => raisedOn.Add(System.Environment.CurrentManagedThreadId);
        var worker = new Thread(() =>
        {
            NativeDialogs.ShowAlert("t", "m", "Yes", "No");
            NativeDialogs.AnswerPositive();
        });
        worker.Start();
        // Waiting for the worker ensures that its answer is queued before the delivery; the empty
        // list then shows that nothing was raised on the worker itself.
        worker.Join();
        Assert.Empty(events);
        NativeDialogs.DeliverPending();
        // A list of exactly one entry checks both the thread and that the click was raised only
        // once.
        Assert.Equal([mainThread], raisedOn);
    }
}
