/*
 * Drives the static UIViews alerts and checks what a polling screen reads from isAlertClosed,
 * getButtonPressed and getText. One class answers through NativeDialogs directly, the other taps
 * the laid-out buttons under a headless host. In both an answer is first only pending and reaches
 * UIViews when it is delivered, by DeliverPending or by a later frame. The state is static, so
 * both classes join one collection, which keeps their tests from running side by side, and each
 * resets it before Init and again on disposal.
 */
using Vexmoor.Career;
using Vexmoor.Engine.Dialogs;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class UIViewsTests : IDisposable
{
    public UIViewsTests()
    {
        NativeDialogs.Reset();
        GameState.Reset();
        UIViews.Init();
    }

    public void Dispose()
    {
        GameState.Reset();
        NativeDialogs.Reset();
    }

    /// <summary>
    /// Answering alone leaves the answer pending, so the delivery must follow before UIViews can
    /// report the alert as closed.
    /// </summary>
    private static void Answer(Action answer)
    {
        answer();
        NativeDialogs.DeliverPending();
    }

    [Theory]
    [InlineData("positive", 1)]
    [InlineData("negative", 0)]
    [InlineData("back", 0)]
    public void QuitConfirmationTellsTheAnswerOnceClosed(string answer, int pressed)
    {
        UIViews.showMessage("", "Are you sure you want to quit?", "Cancel", "Quit");
        Assert.Equal("Quit", NativeDialogs.Current!.PositiveButton);
        Assert.Equal("Cancel", NativeDialogs.Current.NegativeButton);
        Assert.False(UIViews.isAlertClosed());
        // With two buttons the pressed value already reads 1 while the alert is open, so it means
        // something only once isAlertClosed is true.
        Assert.Equal(1, UIViews.getButtonPressed());

        // The "back" row takes the default arm: cancelling reads 0, just as the negative button
        // does.
        Answer(answer switch
        {
            "positive" => NativeDialogs.AnswerPositive,
            "negative" => NativeDialogs.AnswerNegative,
            _ => NativeDialogs.Cancel,
        });

        Assert.True(UIViews.isAlertClosed());
        Assert.Equal(pressed, UIViews.getButtonPressed());
    }

    [Fact]
    public void APositiveButtonDifferingOnlyInCaseCountsAsPressed()
    {
        UIViews.showMessage("t", "m", "Cancel", "Fast Forward");
        // Raises the click event without going through the dialog. The text is matched to the
        // positive button regardless of case, so "FAST FORWARD" counts as "Fast Forward" and gives
        // 1.
        UIViews.alertButtonClickedEvent("FAST FORWARD");
        Assert.True(UIViews.isAlertClosed());
        Assert.Equal(1, UIViews.getButtonPressed());
        // A further click event still overwrites the value after the alert has closed, here from 1
        // to 0.
        UIViews.alertButtonClickedEvent("Cancel");
        Assert.Equal(0, UIViews.getButtonPressed());
    }

    [Fact]
    public void AOneButtonAlertReadsZeroUntilAndAfterItsAnswer()
    {
        UIViews.showMessage("", "Unable to sign into game services!", "OK");
        Assert.False(UIViews.isAlertClosed());
        // With a single button the value stays 0 even after a positive answer, so only
        // isAlertClosed tells that the player has responded.
        Assert.Equal(0, UIViews.getButtonPressed());
        Answer(NativeDialogs.AnswerPositive);
        Assert.True(UIViews.isAlertClosed());
        Assert.Equal(0, UIViews.getButtonPressed());
    }

    [Fact]
    public void APromptKeepsTheConfirmedText()
    {
        UIViews.showPrompt("Name", "Your call sign?", "call sign", "Maverick", "Cancel", "OK");
        Assert.Equal(AlertKind.TextPrompt, NativeDialogs.Current!.Kind);
        // The edit works on the initial text: "2" typed onto "Maverick" gives "Maverick2".
        NativeDialogs.EditPromptText("2", 0);
        Answer(NativeDialogs.AnswerPositive);
        Assert.True(UIViews.isAlertClosed());
        Assert.Equal(1, UIViews.getButtonPressed());
        Assert.Equal("Maverick2", UIViews.getText());

        UIViews.showPrompt("Name", "Your call sign?", "", "", "Cancel", "OK");
        // A cancelled prompt leaves getText at the last confirmed text, although this prompt
        // opened empty. Callers must look at the pressed value before using the text.
        Answer(NativeDialogs.Cancel);
        Assert.Equal(0, UIViews.getButtonPressed());
        Assert.Equal("Maverick2", UIViews.getText());
    }

    [Fact]
    public void AfterExitAnswersNoLongerReachTheGame()
    {
        UIViews.showMessage("t", "m", "Cancel", "Quit");
        UIViews.Exit();
        // Exit cuts UIViews off from the dialogs, so a delivered answer no longer changes its
        // state and the alert still counts as open until Init sets it back to closed.
        Answer(NativeDialogs.AnswerPositive);
        Assert.False(UIViews.isAlertClosed());

        UIViews.Init();
        Assert.True(UIViews.isAlertClosed());
        UIViews.Init();
        UIViews.showMessage("t", "m", "Cancel", "Quit");
        var clicks = 0;
        NativeDialogs.ButtonClicked += _ => clicks++;
        Answer(NativeDialogs.AnswerNegative);
        Assert.Equal(1, clicks);
        Assert.Equal(0, UIViews.getButtonPressed());
    }
}

/// <summary>The whole way of an alert: shown by the game, answered in the window, polled by a screen.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class UIViewsInWindowTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the host already exists when
    /// GameState is reset and UIViews is initialised.
    /// </summary>
    private readonly Vexmoor.Engine.Hosting.HeadlessHost host = new();

    public UIViewsInWindowTests()
    {
        GameState.Reset();
        UIViews.Init();
    }

    public void Dispose()
    {
        GameState.Reset();
        Vexmoor.Engine.EngineRuntime.Reset();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ATapOnAButtonIsTheAnswerTheScreenReadsAFrameLater(bool quit, int pressed)
    {
        UIViews.showMessage("", "Are you sure you want to quit?", "Cancel", "Quit");
        host.RunFrame();
        var layout = DialogPresenter.LayoutFor(NativeDialogs.Current!, Vexmoor.Engine.Screen.Width, Vexmoor.Engine.Screen.Height, new Vexmoor.Engine.GuiSkin().Label);
        var button = quit ? layout.Positive : layout.Negative!.Value;
        // Touches count y from the bottom of the screen and the layout from the top, hence the
        // subtraction: at a height of 720, a button centred at 500 is touched at 220.
        host.Input.Touch(0, Vexmoor.Engine.TouchPhase.Ended, button.Center.X, Vexmoor.Engine.Screen.Height - button.Center.Y);
        host.RunFrame();
        // The frame that takes the tap only records the answer; the next one delivers it.
        Assert.False(UIViews.isAlertClosed());
        host.RunFrame();
        Assert.True(UIViews.isAlertClosed());
        Assert.Equal(pressed, UIViews.getButtonPressed());
    }
}
