/*
 * Checks the shell's fades, alerts and overlays one at a time, without loading a scene. The faders
 * are stepped with chosen frame times, so opacity and volume can be worked out exactly. The
 * dialogs are answered through NativeDialogs, and a WidgetHost frame then delivers the answer that
 * Poll reports. AppShell, AudioListener and NativeDialogs are static, so the tests run in the
 * shared collection.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Tests.Cockpit;
using Vexmoor.UI;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class ShellDialogTests : IDisposable
{
    private readonly WidgetHost w = new();

    public ShellDialogTests()
    {
        UIViews.Init();
        AppShell.whiteTexture = Texture2D.Solid("white", 2, 2, new Color32(255, 255, 255));
    }

    public void Dispose()
    {
        w.Dispose();
    }

    [Fact]
    public void TheQuitFaderGoesBlackInThreeTenthsAndCompletesOnlyAfterFourBlackFrames()
    {
        var fader = new QuitFader(AppShell.whiteTexture);
        Assert.Equal(new Rect(-1, -1, 961, 641), fader.rect);
        Assert.False(fader.Step(0.5f));   // a long frame counts as 0.1 s
        Assert.Equal(0.1f, fader.elapsed, 5);
        // A step of 0.1 s out of 0.3 s is one third of the fade, so the volume has dropped from 1
        // to about 0.667.
        Assert.Equal(1f - 1f / 3f, AudioListener.Volume, 4);
        Assert.False(fader.Step(0.1f));
        Assert.False(fader.Step(0.1f));   // this step reaches 0.3 s
        Assert.Equal(1f, fader.colour.A, 4);
        Assert.Equal(0f, AudioListener.Volume);
        for (int drawn = 1; drawn <= 4; drawn++)
        {
            // Step alone does not count a black frame; Draw has to run as well, so each pass does
            // both and framesAtFull follows the pass number.
            Assert.False(fader.Step(0.016f));
            w.Frame(gui: fader.Draw);
            Assert.Equal(drawn, fader.framesAtFull);
        }
        Assert.True(fader.Step(0.016f));
    }

    [Fact]
    public void TheDimmerStopsAtItsOpacityWhileTheMusicFadesToSilence()
    {
        PreferenceStore.musicVolume = 0.5f;
        var dimmer = new ModalDimmer(0.25f);
        float darkest = 0;
        for (int i = 0; i < 40; i++)
        {
            w.Frame(update: dimmer.Step, gui: dimmer.Draw, frameTime: 0.05f);
            darkest = System.Math.Max(darkest, dimmer.colour.A);
            // Frame index 9 is the tenth frame of 0.05 s, which makes 0.5 s.
            if (i == 9)
            {
                Assert.Equal(0f, MusicPlayer.currentVolume, 4);   // 0.5 s: silent
            }
        }
        // The argument is the share of light left: 0.25 gives an opacity of 1 - 0.25 = 0.75, and
        // 0.4 gives 0.6. Without an argument the result is 0.75 too.
        Assert.Equal(0.75f, darkest, 4);
        Assert.Equal(0.6f, new ModalDimmer(0.4f).targetOpacity, 4);
        Assert.Equal(0.75f, new ModalDimmer().targetOpacity, 4);
        dimmer.Close();
        // Closing brings the music back to the player's own setting, not to full volume.
        Assert.Equal(0.5f, MusicPlayer.currentVolume, 4);
    }

    [Fact]
    public void TheNetworkDownMessageStaysClosedOnceClosed()
    {
        var message = new NetworkDownMessage("Unable to sign into game services!");
        Assert.Equal(("Error", "Unable to sign into game services!", "OK"),
            (NativeDialogs.Current!.Title, NativeDialogs.Current.Message, NativeDialogs.Current.PositiveButton));
        Assert.False(message.Poll());
        NativeDialogs.AnswerPositive();
        // The answer reaches the message with the next frame, so Poll turns true only after it.
        w.Frame();
        Assert.True(message.Poll());
        UIViews.showMessage("Error", "another", "OK");   // a later alert does not reopen it
        Assert.True(message.Poll());
        Assert.Null(message.messageBox);
    }

    [Theory]
    [InlineData("quit", 1)]
    [InlineData("cancel", 0)]
    [InlineData("back", 0)]
    public void TheQuitConfirmationReadsMinusOneUntilAnswered(string answer, int expected)
    {
        var confirm = new DialogBoxConfirmQuit();
        Assert.Equal(("", "Are you sure you want to quit?"), (NativeDialogs.Current!.Title, NativeDialogs.Current.Message));
        w.Frame();
        Assert.Equal(-1, confirm.Poll());
        if (answer == "quit")
        {
            NativeDialogs.AnswerPositive();
        }
        else if (answer == "cancel")
        {
            NativeDialogs.AnswerNegative();
        }
        else
        {
            NativeDialogs.Cancel();
        }

        Assert.Equal(-1, confirm.Poll());   // the answer arrives between frames
        w.Frame();
        Assert.Equal(expected, confirm.Poll());
    }

    [Fact]
    public void AnOverlayClosesOnlyOnceWhenTheFocusComesBack()
    {
        ActivityIndicatorManager.Show();
        AudioListener.Volume = 0.3f;
        ModalDimmer? dimmer = AppShell.OpenOverlay(0.4f, lockInput: true);
        // CloseOverlayOnFocus sets the passed variable to null, so a second reference is kept to
        // check the closed dimmer.
        var opened = dimmer;
        opened.Step();
        Assert.True(AppShell.overlayPending && AppShell.menuInputLocked);
        Assert.Equal(0.6f, dimmer.targetOpacity, 4);

        Assert.True(AppShell.CloseOverlayOnFocus(ref dimmer));
        Assert.Null(dimmer);
        Assert.False(AppShell.overlayPending || AppShell.menuInputLocked);
        Assert.Null(ActivityIndicatorManager.myIndicator);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(1f, opened.musicFade);

        // Locks the input again with no overlay pending: a focus return must not release a lock
        // that something else holds.
        AppShell.LockMenuInput();
        Assert.False(AppShell.CloseOverlayOnFocus(ref dimmer));   // nothing pending: nothing touched
        Assert.True(AppShell.menuInputLocked);
    }
}
