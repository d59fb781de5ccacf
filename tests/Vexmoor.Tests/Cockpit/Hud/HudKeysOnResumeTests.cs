using Vexmoor.Cockpit;
using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Tests.Engine;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// A store key pressed while the HUD's panels fly back in after P resumes the sortie, through the desktop's own
/// tracker, at 60 frames a second: the press waits for its panel and launches once the panel is shown, however
/// short it was; a press while the panels fly off does not wait.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class HudKeysOnResumeTests : IDisposable
{
    private readonly SortieRig rig = new(aircraft: "Su-27", campaignYear: 1985);
    private readonly DesktopPointer pointer;

    public HudKeysOnResumeTests()
    {
        MissileTemplates.Register();
        pointer = new DesktopPointer(rig.host);
        Assert.True(rig.Fly(10, () => rig.Hub is { flight_started: true }), "the flight never started");
        Frames(120);
    }

    public void Dispose() => rig.Dispose();

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            pointer.Frame();
        }
    }

    /// <summary>The second store panel, the one the 2 key presses.</summary>
    private GameHUD_WeaponControl SecondStorePanel =>
        rig.Hub!.gameHUD!.weaponControls!.Where(p => p is not GameHUD_GunControl and not GameHUD_DecoyControl).ElementAt(1);

    private int Launches => rig.Hub!.missileList!.Count;

    /// <summary>P held for a tenth of a second, from the next frame on; the sortie toggles when it comes up.</summary>
    private void PressP()
    {
        pointer.Hold(HostButton.P);
        Frames(6);
        pointer.Release(HostButton.P);
    }

    [Theory]
    // frames 2 is held for, from 0.1 s after P comes up: a tap over before the panel is back, and a hold past it
    [InlineData(9)]
    [InlineData(60)]
    public void AStoreKeyPressedAsThePanelFliesBackInLaunchesOnceThePanelIsShown(int heldFrames)
    {
        PressP();
        Frames(60);
        Assert.True(MissionSession.paused);
        int before = Launches;
        var button = SecondStorePanel.weaponButton!;
        PressP();
        int shownAt = -1, launchedAt = -1;
        for (int f = 0; f < 120; f++)
        {
            if (f == 6)
            {
                pointer.Hold(HostButton.Digit2);
            }

            if (f == 6 + heldFrames)
            {
                pointer.Release(HostButton.Digit2);
            }

            pointer.Frame();
            if (shownAt < 0 && button.IsMostlyOnScreen())
            {
                shownAt = f;
            }

            if (launchedAt < 0 && Launches > before)
            {
                launchedAt = f;
            }
        }
        Assert.False(MissionSession.paused);
        Assert.Equal(1, Launches - before);
        // the tap is over before the panel is back and launches as it comes; the hold launches when let go
        bool tap = 6 + heldFrames <= shownAt;
        Assert.Equal(heldFrames < 10, tap);
        Assert.InRange(launchedAt, tap ? shownAt : 6 + heldFrames, (tap ? shownAt : 6 + heldFrames) + 3);
    }

    [Fact]
    public void AStoreKeyTappedAsThePanelsFlyOffForThePauseIsDropped()
    {
        int before = Launches;
        // 2 tapped in the frames right after the pause took hold, as the panels leave
        PressP();
        pointer.Frame();
        Assert.True(MissionSession.paused);
        pointer.Hold(HostButton.Digit2);
        Frames(3);
        pointer.Release(HostButton.Digit2);
        Frames(60);
        PressP();
        Frames(120);
        Assert.False(MissionSession.paused);
        Assert.Equal(before, Launches);
    }
}
