/*
 * Starts the real game up to the hangar, lays a service view or an alert over a screen, and feeds
 * keys and touches frame by frame to see which layer reacts. ReachTheHangarSignedIn has to run
 * first in each test, because it signs in and clears the opening popup that would otherwise take
 * the first Escape. PressEscape separates the press from its release by a chosen number of frames,
 * since a late release is what could reach the screen below.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Engine.Services;
using Vexmoor.UI;

namespace Vexmoor.Tests.UI;

/// <summary>
/// Escape pressed over a platform screen or an alert, with the real content: the overlay takes the whole press, so
/// its release, a frame or more later, does nothing to the screen below.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class OverlayKeyTests : RealContentTest
{
    private void ReachTheHangarSignedIn()
    {
        Assert.True(host.LoadScene("InitScreen"));
        // The property pattern is also false while no hangar exists, so the wait covers the scenes
        // before it.
        Assert.True(host.RunUntil(() => Hangar is { ready: true }, 3000));
        Online();
        SignInAndSettle();
        // the first start's help message goes first
        var hangar = Hangar!;
        if (hangar.popup != null)
        {
            // A popup ignores Escape until it is fully shown, so pressing sooner would leave it
            // open.
            Assert.True(host.RunUntil(() => hangar.popup.IsFullyShown(), 600));
            PressEscape(1);
            Assert.True(host.RunUntil(() => hangar.popup == null, 600));
        }
        host.RunFrames(10);
        Assert.Null(NativeDialogs.Current);
    }

    /// <summary>Escape down in one frame, up <paramref name="heldFrames"/> frames later, then a few frames more.</summary>
    private void PressEscape(int heldFrames)
    {
        host.Input.PressKey(Key.Escape);
        host.RunFrames(heldFrames);
        host.Input.ReleaseKey(Key.Escape);
        // These extra frames give a release that slipped through time to show its effect before
        // the caller asserts.
        host.RunFrames(5);
    }

    private static void Show(ServiceViewKind kind)
    {
        if (kind == ServiceViewKind.Leaderboard)
        {
            SocialPlatform.ShowLeaderboardUI(null);
        }
        else
        {
            SocialPlatform.ShowAchievementsUI();
        }

        // Without this check a test could pass merely because no view had opened.
        Assert.True(ServiceViews.IsOpen);
    }

    [Theory]
    [InlineData(ServiceViewKind.Leaderboard, 1)]
    [InlineData(ServiceViewKind.Achievements, 1)]
    [InlineData(ServiceViewKind.Leaderboard, 20)]
    public void EscapeClosesAServiceViewOverTheHangarWithoutAskingToQuit(ServiceViewKind kind, int heldFrames)
    {
        ReachTheHangarSignedIn();
        Show(kind);
        host.RunFrames(3);
        PressEscape(heldFrames);
        Assert.False(ServiceViews.IsOpen);
        Assert.Null(NativeDialogs.Current);
        Assert.Null(Hangar!.quitDialog);

        // the next press is the hangar's own again
        PressEscape(1);
        // Shows that the key still works, so the silence after the first press came from the
        // overlay taking it.
        Assert.Equal(DialogBoxConfirmQuit.Message, NativeDialogs.Current?.Message);
    }

    [Fact]
    public void EscapeCancelsTheQuitQuestionWithoutAskingAgain()
    {
        ReachTheHangarSignedIn();
        PressEscape(1);
        Assert.Equal(DialogBoxConfirmQuit.Message, NativeDialogs.Current?.Message);
        PressEscape(3);
        Assert.Null(NativeDialogs.Current);
        // Catches a question that is raised again some frames late.
        host.RunFrames(30);
        Assert.Null(NativeDialogs.Current);
        Assert.False(AppShell.quitting);
    }

    [Fact]
    public void AFingerThatAnswersAnAlertDoesNotLandOnTheScreenBelow()
    {
        ReachTheHangarSignedIn();
        PressEscape(1);
        var alert = NativeDialogs.Current!;
        var layout = DialogPresenter.LayoutFor(alert, Screen.Width, Screen.Height, new GuiSkin().Label);
        var cancel = layout.Negative!.Value.Center;
        // the finger goes down on Cancel; the alert goes away on Enter while the finger still rests
        host.Input.Touch(0, TouchPhase.Began, cancel.X, Screen.Height - cancel.Y);
        host.RunFrame();
        NativeDialogs.Cancel();
        for (int i = 0; i < 3; i++)
        {
            host.Input.Touch(0, TouchPhase.Stationary, cancel.X, Screen.Height - cancel.Y);
            host.RunFrame();
            Assert.Empty(Input.Touches);
        }
        host.Input.Touch(0, TouchPhase.Ended, cancel.X, Screen.Height - cancel.Y);
        host.RunFrame();
        Assert.Empty(Input.Touches);
        host.Input.Touch(0, TouchPhase.Began, cancel.X, Screen.Height - cancel.Y);
        host.RunFrame();
        Assert.Single(Input.Touches);   // a new finger is the game's
    }

    [Theory]
    [InlineData(ServiceViewKind.Leaderboard)]
    [InlineData(ServiceViewKind.Achievements)]
    public void EscapeClosesAServiceViewOverTheDebriefingAndTheDebriefingStays(ServiceViewKind kind)
    {
        ReachTheHangarSignedIn();
        Assert.True(host.LoadScene(AppShell.DebriefScreenLevel));
        // Looks the component up on each call, so the waits and assertions use the one in the
        // scene at that moment.
        DebriefScreen Debrief() => SceneObject.FindComponent<DebriefScreen>()!;
        Assert.True(host.RunUntil(() => Debrief().viewStarted && !AppShell.menuInputLocked, 600));
        host.RunFrames(30);
        int stage = Debrief().debriefStage;
        bool skipped = Debrief().tapToSkip;
        Show(kind);
        host.RunFrames(3);
        PressEscape(2);
        Assert.False(ServiceViews.IsOpen);
        Assert.Equal(AppShell.DebriefScreenLevel, SceneManager.ActiveSceneName);
        Assert.False(Debrief().buttonFlyOut);
        Assert.Equal(skipped, Debrief().tapToSkip);
        // The debriefing may move on by itself while frames run, so the stage may grow but not
        // fall back. tapToSkip must be unchanged, as Escape may not count as a skip.
        Assert.True(Debrief().debriefStage >= stage);
    }
}
