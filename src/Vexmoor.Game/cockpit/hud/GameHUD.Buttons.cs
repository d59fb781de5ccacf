/*
 * Turns button and weapon-panel input into the player's control targets and triggers, and moves
 * the HUD's controls on and off the screen around a pause. Draw calls _DrawThrottleButtons and
 * then _DrawWeaponControls; both write into the shared controls object and do nothing without one.
 * Throttle targets come from static rules that depend only on their arguments and share Cruise as
 * their base. A click on the pause button reaches _HandlePauseGame, which swaps the flight
 * controls for the camera and exit buttons, or back. While paused, ViewAircraft changes the
 * camera's subject and SetFullScreenMode clears the remaining buttons.
 */
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

public sealed partial class GameHUD
{
    /// <summary>Speed band (m/s) above the corner speed over which the released throttle falls to 0.</summary>
    public const double OverspeedBand = 150;

    /// <summary>Mach number from which the released throttle falls, reaching 0 at 0.9.</summary>
    public const double ThrottleMachStart = 0.8;

    public const float AirbrakeVolume = 0.5f;

    /// <summary>
    /// The throttle target with the fast button held: 1.2 for a fighter without afterburner, else 1.0; a VTOL
    /// type with its nozzles turned down holds cruise.
    /// </summary>
    public static double HeldThrottle(AircraftType type, double nozzle) =>
        type.isVtol && nozzle > 0 ? Cruise(type) : !type.hasAfterburner && type.isFighter ? 1.2 : 1.0;

    /// <summary>
    /// The throttle target with the fast button released: cruise, falling to 0 over the 150 m/s above the
    /// corner speed and between Mach 0.8 and 0.9; a VTOL type below its stall speed at most half.
    /// </summary>
    public static double ReleasedThrottle(AircraftType type, double airspeed, double mach)
    {
        // The limits below stack on this value. With a throttle step of 0.9 and a corner speed of
        // 200 m/s, cruise is 0.89; at 275 m/s it halves to 0.445, and at Mach 0.85 it halves again
        // to about 0.22.
        double target = Cruise(type);
        double c = type.cornerSpeed;
        if (airspeed > c)
        {
            // At exactly the end of the band the formula itself gives 0, so the target has no jump
            // there.
            target = airspeed > c + OverspeedBand ? 0 : target * (1 - (airspeed - c) / OverspeedBand);
        }
        if (mach > ThrottleMachStart)
        {
            // Multiplies what the speed band left, so either limit alone can bring the target to
            // 0.
            target = mach >= 0.9 ? 0 : target * System.Math.Clamp(1 - (mach - ThrottleMachStart) / 0.1, 0, 1);
        }
        if (type.isVtol && airspeed < type.stallSpeed)
        {
            // A ceiling, not a setting: a target already under 0.5 stays as it is.
            target = System.Math.Min(target, 0.5);
        }
        return target;
    }

    /// <summary>The cruise throttle: just below the afterburner step.</summary>
    public static double Cruise(AircraftType type) => type.throttleStep - 0.01;

    /// <summary>Throttle, airbrake and rudder buttons into the player's channel targets.</summary>
    private void _DrawThrottleButtons()
    {
        if (controls == null)
        {
            return;
        }

        var style = HUDStyle!;
        style.ImagePosition = ImagePosition.ImageLeft;
        // The buttons are still drawn, but their answers are dropped and no target is written, so
        // throttle, airbrake and yaw keep the targets they had before.
        if (Paused || buttonsDisabled)
        {
            style.Alignment = TextAnchor.LowerLeft;
            throttleFastButton.Draw(style, false, false);
            style.Alignment = TextAnchor.UpperLeft;
            throttleSlowButton.Draw(style, false, false);
            if (rudderLeftButton != null && rudderRightButton != null)
            {
                style.Alignment = TextAnchor.MiddleRight;
                rudderLeftButton.Draw(style, false, false);
                style.Alignment = TextAnchor.MiddleLeft;
                rudderRightButton.Draw(style, false, false);
            }
            return;
        }
        var type = aircraftType;
        style.Alignment = TextAnchor.LowerLeft;
        if (throttleFastButton.Draw(style, true, true))
        {
            if (type != null)
            {
                // Uses the nozzle's current position rather than its target, so a VTOL type stays
                // at cruise until the nozzles have actually come back to 0.
                controls.throttle.target = HeldThrottle(type, controls.vtol.current);
            }

            controls.airbrake.target = 0;
        }
        else if (type != null && flightState != null)
        {
            // Recomputed on each draw with the button up, so the target follows speed and Mach.
            // Without a type or flight state the last target stays.
            controls.throttle.target = ReleasedThrottle(type, flightState.equivalentAirspeed, flightState.mach);
        }

        var sounds = HudSortie.CockpitSounds(flightEngine);
        bool airbrake = type?.flagU ?? false;
        style.Alignment = TextAnchor.UpperLeft;
        // Handled after the fast button, so with both held this one wins: throttle 0 and airbrake
        // out.
        if (throttleSlowButton.Draw(style, true, true))
        {
            // Tested before the target is set below: a target still at 0 marks the start of a
            // press, and the next draw with the button held finds 1.0 and starts no second sound.
            // A brake still more than 0.6 out also starts none.
            if (controls.airbrake.target <= 0 && controls.airbrake.current <= 0.6 && sounds != null && airbrake)
            {
                sounds.PlayOnce(CockpitSounds.AirBrakes, AirbrakeVolume);
            }
            controls.airbrake.target = 1.0;
            controls.throttle.target = 0;
        }
        else
        {
            // Releasing the button retracts the brake; there is no latched position.
            controls.airbrake.target = 0;
            if (sounds != null && airbrake)
            {
                sounds.Stop(CockpitSounds.AirBrakes);
            }
        }

        if (rudderLeftButton != null && rudderRightButton != null)
        {
            // Centred first, so the rudder returns to neutral when neither button is held. The
            // right button is read last and wins if both are. Without both buttons yaw is not
            // touched here.
            controls.yaw.target = 0;
            style.Alignment = TextAnchor.MiddleRight;
            if (rudderLeftButton.Draw(style, true, true))
            {
                controls.yaw.target = -1.0;
            }

            style.Alignment = TextAnchor.MiddleLeft;
            if (rudderRightButton.Draw(style, true, true))
            {
                controls.yaw.target = 1.0;
            }
        }
    }

    /// <summary>Every panel's answer into the player's triggers, launch outcome and targets.</summary>
    private void _DrawWeaponControls()
    {
        if (controls == null || weaponControls == null)
        {
            return;
        }

        // Cleared before the pause check, so the gun fires only as long as a panel reports it in
        // this draw, and a pause releases the trigger.
        controls.gunTrigger = false;
        bool ignore = Paused || buttonsDisabled;
        foreach (var panel in weaponControls)
        {
            // Drawn even when input is ignored, so the panels stay visible; only the result is
            // thrown away.
            var result = panel.Draw();
            if (ignore)
            {
                continue;
            }

            switch (result)
            {
                case GameHUD_WeaponControl.ResultCodeEnum.GunFired:
                    controls.gunTrigger = true;
                    break;
                case GameHUD_WeaponControl.ResultCodeEnum.MissileFiredHit:
                    Launch(panel, MissileLaunchOutcome.SureKill);
                    break;
                case GameHUD_WeaponControl.ResultCodeEnum.MissileFiredMiss:
                    Launch(panel, MissileLaunchOutcome.Miss);
                    break;
                case GameHUD_WeaponControl.ResultCodeEnum.MissileFailed:
                    // A dud leaves with both aircraft targets cleared, unlike Launch, which hands
                    // over the panel's targets. The station is still selected and the panel still
                    // moves on.
                    controls.launchOutcome = MissileLaunchOutcome.Dud;
                    SetTargets(null, panel);
                    controls.selectedStation = panel.GetMissileIndex();
                    panel.GotoNextTarget();
                    controls.missileTrigger = true;
                    break;
                case GameHUD_WeaponControl.ResultCodeEnum.DecoyReleased:
                    controls.decoyTrigger = true;
                    break;
            }
        }
    }

    /// <summary>A launch at the panel's current targets, copied before the panel moves on to the next.</summary>
    private void Launch(GameHUD_WeaponControl panel, MissileLaunchOutcome outcome)
    {
        // Outcome, targets and station are all in place before the trigger is set, so whatever
        // reads the trigger finds a complete launch. GotoNextTarget comes last because the panel's
        // current target is what this launch must use.
        controls!.launchOutcome = outcome;
        SetTargets(panel, panel);
        controls.selectedStation = panel.GetMissileIndex();
        controls.missileTrigger = true;
        panel.GotoNextTarget();
    }

    /// <summary>The aircraft's targets from a panel, or cleared.</summary>
    private void SetTargets(GameHUD_WeaponControl? from, GameHUD_WeaponControl panel)
    {
        if (playerAircraft == null)
        {
            return;
        }

        // A null source gives null for both, which is how the dud case clears them.
        playerAircraft.airTarget = from?.GetCurrentAirTarget();
        playerAircraft.groundTarget = from?.GetCurrentGroundTarget();
    }

    /// <summary>
    /// Toggles the pause. The flag flips first and the branches then read its new value: pausing
    /// fades the music to 0 and puts the camera in its orbit, resuming undoes both and resets the
    /// stick view.
    /// </summary>
    private void _HandlePauseGame()
    {
        MissionSession.paused = !MissionSession.paused;
        var camera = HudSortie.AircraftCamera(flightEngine);
        if (MissionSession.paused)
        {
            PauseFlyOutButtons();
            MusicPlayer.SetFade(0);
            camera?.EnterPauseOrbit();
        }
        else
        {
            UnpauseFlyOnButtons();
            MusicPlayer.SetFade(1);
            camera?.LeavePauseOrbit();
            stickView.Reset();
        }
        // Set on both pausing and resuming. DrawPauseButton keeps the button disabled while this
        // count is above 0, so one press cannot toggle twice in a row.
        justPausedCount = PauseLockFrames;
    }

    /// <summary>The paused view on or off while the camera's orbit is dragged.</summary>
    public void SetFullScreenMode(bool cmd)
    {
        if (!Paused)
        {
            return;
        }

        // The flag makes repeated calls with the same value do nothing, which keeps each menu
        // input lock matched by a single unlock.
        if (cmd && !FullScreenMode)
        {
            AppShell.LockMenuInput();
            FullScreenMode = true;
            timerDisplay.FlyOffScreen();
            pauseButton.FlyOffScreen();
            leftButton.FlyOffScreen();
            rightButton.FlyOffScreen();
            exitButton.FlyOffScreen();
        }
        else if (!cmd && FullScreenMode)
        {
            timerDisplay.FlyOnScreen();
            pauseButton.FlyOnScreen();
            leftButton.FlyOnScreen();
            rightButton.FlyOnScreen();
            exitButton.FlyOnScreen();
            FullScreenMode = false;
            AppShell.UnlockMenuInput();
        }
    }

    /// <summary>
    /// Moves the controls used in flight: radar, throttle and rudder buttons and weapon panels.
    /// Timer, pause, camera and exit buttons are left to the callers, since they follow other
    /// rules.
    /// </summary>
    private void FlightButtons(bool on)
    {
        void Fly(FlyButton? b)
        {
            // The rudder buttons are optional, so a missing one is skipped.
            if (b == null)
            {
                return;
            }

            if (on)
            {
                b.FlyOnScreen();
            }
            else
            {
                b.FlyOffScreen();
            }
        }
        if (on)
        {
            radarDisplay.FlyOnScreen();
        }
        else
        {
            radarDisplay.FlyOffScreen();
        }

        Fly(throttleFastButton);
        Fly(throttleSlowButton);
        Fly(rudderLeftButton);
        Fly(rudderRightButton);
        foreach (var panel in weaponControls ?? [])
        {
            if (on)
            {
                panel.FlyOnScreen();
            }
            else
            {
                panel.FlyOffScreen();
            }
        }
    }

    /// <summary>
    /// Brings in the flight view only; the camera and exit buttons belong to the pause and are not
    /// called in.
    /// </summary>
    private void FlyOnAllButtons()
    {
        FlightButtons(true);
        timerDisplay.FlyOnScreen();
        pauseButton.FlyOnScreen();
    }

    /// <summary>
    /// Clears the whole HUD, including the buttons that show only in a pause, and locks menu input
    /// as well.
    /// </summary>
    private void FlyOutAllButtons()
    {
        FlightButtons(false);
        timerDisplay.FlyOffScreen();
        pauseButton.FlyOffScreen();
        AppShell.LockMenuInput();
        leftButton.FlyOffScreen();
        rightButton.FlyOffScreen();
        exitButton.FlyOffScreen();
    }

    /// <summary>
    /// Timer and pause button are not moved, so the player can still resume from the paused view.
    /// </summary>
    private void PauseFlyOutButtons()
    {
        FlightButtons(false);
        leftButton.FlyOnScreen();
        rightButton.FlyOnScreen();
        exitButton.FlyOnScreen();
    }

    /// <summary>
    /// Mirror of PauseFlyOutButtons; a button added to one needs its counterpart in the other.
    /// </summary>
    private void UnpauseFlyOnButtons()
    {
        FlightButtons(true);
        leftButton.FlyOffScreen();
        rightButton.FlyOffScreen();
        exitButton.FlyOffScreen();
    }

    private void GotoPrevAircraft() => ViewAircraft(-1);

    private void GotoNextAircraft() => ViewAircraft(1);

    /// <summary>The paused camera moves to the previous or next aircraft of the list, wrapping; the damage bar hides.</summary>
    private void ViewAircraft(int step)
    {
        var list = flightEngine?.aircraftList;
        var camera = HudSortie.AircraftCamera(flightEngine);
        if (list == null || list.Count == 0 || camera == null)
        {
            return;
        }

        int n = list.Count;
        // Gives -1 when the camera's target is not in the list. The next line then picks the last
        // aircraft for a step back and the first for a step forward.
        int i = list.FindIndex(a => ReferenceEquals(a, camera.target));
        // With three aircraft, stepping back from index 0 gives 2 and stepping forward from 2
        // gives 0. Only the sign of the step counts, not its size.
        int next = step < 0 ? (i <= 0 ? n - 1 : i - 1) : (i < n - 1 ? i + 1 : 0);
        // The cast yields null for an aircraft that is not a camera subject, and that null is
        // passed on.
        camera.SetTarget((object)list[next] as ICameraSubject);
        healthBar.Hide();
    }
}
