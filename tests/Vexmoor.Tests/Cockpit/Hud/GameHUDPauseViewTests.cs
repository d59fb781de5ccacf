using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Tests.Mission;
using Vexmoor.UI;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The paused view of a whole sortie: the previous and next aircraft buttons move the camera along the hub's
/// aircraft list, and a drag of the orbit turns the full-screen view on and its end turns it off.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDPauseViewTests : IDisposable
{
    private readonly SortieRig rig = new(aircraft: "F-100D");

    public void Dispose() => rig.Dispose();

    private void Tap(FlyButton button)
    {
        var c = button.GetRect().Center;
        rig.host.Input.Touch(8, TouchPhase.Began, c.X, Screen.Height - c.Y);
        rig.Frame();
        rig.host.Input.Touch(8, TouchPhase.Ended, c.X, Screen.Height - c.Y);
        rig.Frame();
    }

    /// <summary>Flies until the sortie has at least the given number of aircraft, then pauses and lets the buttons settle.</summary>
    private GameHUD PauseWithAircraft(int count)
    {
        rig.Frame();
        Assert.True(rig.Fly(60, () => rig.Hub!.aircraftList!.Count >= count), "the sortie never had enough aircraft");
        var hud = rig.Hub!.gameHUD!;
        rig.Fly(0.5);
        Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);
        rig.Fly(2.5);
        return hud;
    }

    /// <summary>At home: the spring is within a pixel of the button's place on screen.</summary>
    private static bool Home(FlyButton b) => b.GetOffset().Length() < 1f;

    /// <summary>Gone: moved away from home at least by the button's own size.</summary>
    private static bool Away(FlyButton b) => b.GetOffset().Length() >= System.Math.Max(b.GetRect().Width, b.GetRect().Height);

    private ICameraSubject? Viewed => rig.Hub!.aircraftCamera!.target;

    [Fact]
    public void PreviousAndNextStepThroughTheAircraftListWrappingAtBothEndsAndHideTheDamageBar()
    {
        var hud = PauseWithAircraft(3);
        var list = rig.Hub!.aircraftList!;
        Assert.Same(rig.Hub.playerAircraft, Viewed);
        int n = list.Count;
        Assert.True(hud.leftButton.IsSettled() && hud.leftButton.IsMostlyOnScreen());
        Assert.True(hud.rightButton.IsSettled() && hud.rightButton.IsMostlyOnScreen());

        // from the player (the first entry) previous wraps to the last entry
        Assert.Same(list[0], Viewed);
        hud.healthBar.PlayerHit(0.5f);
        Assert.True(hud.healthBar.showHealth);
        Tap(hud.leftButton);
        Assert.Same(list[n - 1], Viewed);
        Assert.False(hud.healthBar.showHealth);

        // next from the last wraps to the first, then moves one entry at a time
        Tap(hud.rightButton);
        Assert.Same(list[0], Viewed);
        Tap(hud.rightButton);
        Assert.Same(list[1], Viewed);
        Tap(hud.rightButton);
        Assert.Same(list[2], Viewed);
        Tap(hud.leftButton);
        Assert.Same(list[1], Viewed);

        // the camera's viewed aircraft is the one shown: the orbit centres on it
        rig.Fly(2.0);
        var eye = rig.Hub.aircraftCamera!.Transform.Position;
        var shown = Coordinates.VexmoorEngine.toEngine(list[1].body!.position);
        var player = Coordinates.VexmoorEngine.toEngine(list[0].body!.position);
        Assert.True(Vector3.Distance(eye, shown) < Vector3.Distance(eye, player));

        // unpaused the buttons leave and the camera goes back to the player
        Tap(hud.pauseButton);
        Assert.False(MissionSession.paused);
        rig.Fly(2.5);
        Assert.Same(rig.Hub.playerAircraft, Viewed);
        Assert.False(hud.leftButton.IsMostlyOnScreen());
        Assert.False(hud.rightButton.IsMostlyOnScreen());
    }

    [Fact]
    public void DraggingTheOrbitWhilePausedShowsTheFullScreenViewUntilTheOrbitSettles()
    {
        var hud = PauseWithAircraft(2);
        var camera = rig.Hub!.aircraftCamera!;
        FlyButton[] view = [hud.timerDisplay.timerButton, hud.pauseButton, hud.leftButton, hud.rightButton, hud.exitButton];
        Assert.All(view, b => Assert.True(Home(b)));
        Assert.False(hud.FullScreenMode);
        Assert.False(AppShell.menuInputLocked);

        // a drag across the middle of the screen
        float y = Screen.Height / 2f;
        for (int f = 0; f <= 20; f++)
        {
            rig.host.Input.Touch(3, f == 0 ? TouchPhase.Began : TouchPhase.Moved, Screen.Width / 2f + f * 10, y);
            rig.Frame();
        }
        Assert.True(camera.orbitMoving);
        Assert.True(hud.FullScreenMode);
        Assert.True(AppShell.menuInputLocked);
        for (int f = 0; f < 150; f++)
        {
            rig.host.Input.Touch(3, TouchPhase.Stationary, Screen.Width / 2f + 200, y);
            rig.Frame();
        }
        Assert.True(hud.FullScreenMode);
        Assert.All(view, b => Assert.True(Away(b), $"{b.GetOffset()} {b.GetRect()}"));
        // the paused buttons that were never on stay off, the band still shows
        Assert.True(Away(hud.throttleFastButton));

        // released, the orbit coasts to rest and the view comes back
        rig.host.Input.Touch(3, TouchPhase.Ended, Screen.Width / 2f + 200, y);
        Assert.True(rig.Fly(8.0, () => !camera.orbitMoving), "the orbit never settled");
        rig.Frame();
        Assert.False(hud.FullScreenMode);
        Assert.False(AppShell.menuInputLocked);
        rig.Fly(2.5);
        Assert.All(view, b => Assert.True(Home(b)));
        Assert.True(MissionSession.paused);

        // the exit button works again after the view: its click starts the quick end fade
        Tap(hud.exitButton);
        Assert.NotNull(rig.Hub.missionEndFader);
    }

    [Fact]
    public void TheFullScreenViewIsOnlyForThePauseAndRepeatedCallsChangeNothing()
    {
        rig.Frame();
        rig.Fly(1.0);
        var hud = rig.Hub!.gameHUD!;
        Assert.False(MissionSession.paused);
        hud.SetFullScreenMode(true);
        Assert.False(hud.FullScreenMode);
        Assert.False(AppShell.menuInputLocked);
        rig.Fly(2.5);
        Assert.True(Home(hud.pauseButton));

        Tap(hud.pauseButton);
        rig.Fly(2.5);
        hud.SetFullScreenMode(false);
        Assert.False(hud.FullScreenMode);
        Assert.False(AppShell.menuInputLocked);
        Assert.True(Home(hud.pauseButton));

        hud.SetFullScreenMode(true);
        hud.SetFullScreenMode(true);
        Assert.True(hud.FullScreenMode);
        Assert.True(AppShell.menuInputLocked);
        rig.Fly(2.5);
        Assert.True(Away(hud.pauseButton));
        Assert.True(Away(hud.exitButton));
        Assert.True(Away(hud.timerDisplay.timerButton));

        // while the view is on the pause button cannot be pressed: it is off screen, the game stays paused
        Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);

        hud.SetFullScreenMode(false);
        hud.SetFullScreenMode(false);
        Assert.False(hud.FullScreenMode);
        Assert.False(AppShell.menuInputLocked);
        rig.Fly(2.5);
        Assert.True(Home(hud.pauseButton));
        Assert.True(Home(hud.exitButton));
        Assert.True(Home(hud.timerDisplay.timerButton));
    }
}
