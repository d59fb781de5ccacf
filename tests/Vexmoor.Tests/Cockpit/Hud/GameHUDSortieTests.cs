using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The HUD in a whole sortie: made and bound by the hub, drawn, and its buttons acting on the flight.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDSortieTests
{
    private static void Tap(SortieRig rig, FlyButton button)
    {
        var c = button.GetRect().Center;
        rig.host.Input.Touch(8, TouchPhase.Began, c.X, Screen.Height - c.Y);
        rig.Frame();
        rig.host.Input.Touch(8, TouchPhase.Ended, c.X, Screen.Height - c.Y);
        rig.Frame();
    }

    [Fact]
    public void TheHubDrivesTheHudThroughTheSortieAndItsButtonsPauseAndQuit()
    {
        using var rig = new SortieRig(aircraft: "F-100D");
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        GameHUD hud = hub.gameHUD!;
        Assert.Same(hub.playerAircraft, hud.playerAircraft);
        Assert.NotNull(hud.weaponControls);
        Assert.IsType<GameHUD_GunControl>(hud.weaponControls![0]);
        rig.Fly(2);
        Assert.True(hud.hudReady);

        // the readouts, the timer, the radar and the gun panel are drawn
        var state = hub.playerAircraft!.flightState!;
        var texts = rig.host.DrawList.Texts.Select(c => c.Text).ToList();
        Assert.Contains(System.Math.Round(state.equivalentAirspeed * GameHUD.KnotsPerMps).ToString(System.Globalization.CultureInfo.InvariantCulture), texts);
        Assert.Contains(rig.Mission!.GetTimeLeftText(), texts);
        Assert.Single(rig.host.DrawList.Textures, c => ReferenceEquals(c.Texture, hub.HUD_RadarTex));
        Assert.Single(rig.host.DrawList.Textures, c => ReferenceEquals(c.Texture, hub.HUD_WeaponGunTex));

        // the gun button fires the player's guns while held
        var gun = hud.weaponControls[0].weaponButton!.GetRect().Center;
        rig.host.Input.Touch(9, TouchPhase.Began, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        rig.host.Input.Touch(9, TouchPhase.Stationary, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        Assert.True(hub.playerAircraft.controls!.gunTrigger);
        rig.host.Input.Touch(9, TouchPhase.Ended, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        rig.Frame();
        Assert.False(hub.playerAircraft.controls.gunTrigger);

        // pause: the flight stands still, the camera orbits, previous / next and exit come on
        Tap(rig, hud.pauseButton);
        Assert.True(MissionSession.paused);
        Assert.True(hub.aircraftCamera!.orbitMode);
        var before = hub.playerAircraft.body!.position;
        rig.Fly(2);
        Assert.Equal(before, hub.playerAircraft.body.position);
        Assert.True(hud.exitButton.IsSettled() && hud.exitButton.IsMostlyOnScreen());
        bool bandText = false;
        for (int i = 0; i < 40; i++)
        {
            rig.Frame();
            bandText |= rig.host.DrawList.Texts.Any(c => c.Text == GameHUD.PausedText);
        }
        Assert.True(bandText, "the pause band never showed \"Paused\"");

        // the exit button starts the quick end fade, which runs on to the debriefing
        Tap(rig, hud.exitButton);
        Assert.NotNull(hub.missionEndFader);
        Assert.Equal(0.4f, hub.missionEndFader!.FadeTime, 3);
        Assert.True(rig.FlyToDebrief(5));
    }
}
