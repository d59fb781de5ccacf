/*
 * Draws the HUD in a fixed order and acts on its buttons in the same pass, so one call to Draw
 * both paints and changes the sortie's controls. The pause button comes first, then readouts and
 * sights, throttle and weapon controls, camera and exit buttons, and last the paused overlay.
 * Gui.Color and the one shared style are changed along the way, so each step sets the alignment
 * and image position it needs, and Draw restores the colour between steps.
 */
using System.Globalization;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

public sealed partial class GameHUD
{
    private readonly ReadoutText speedText = new();
    private readonly ReadoutText altitudeText = new();
    private readonly ReadoutText machText = new();
    private readonly ReadoutText heightText = new();
    /// <summary>Below this height above the ground (ft) the AGL readout shows.</summary>
    public const double AglShownBelow = 2500;

    /// <summary>Mach number above which the Mach readout shows.</summary>
    public const double MachShownAbove = 0.8;

    public const double KnotsPerMps = 1.9426801;
    public const double FeetPerMetre = 3.280839895013123;

    /// <summary>Draws the HUD and handles its buttons.</summary>
    public void Draw()
    {
        // Must come before the style is read: the next line relies on it being non-null.
        EnsureStyle();
        var style = HUDStyle!;
        if (!hudReady || playerAircraft == null || !playerAircraft.isSetUp)
        {
            return;
        }

        style.Alignment = TextAnchor.MiddleCenter;
        var saved = Gui.Color;
        radarDisplay.Draw();
        Gui.Color = saved;

        DrawPauseButton(style);

        // In a pause the flight readouts and stick are left out, and the health bar and target
        // displays stay only if the camera is on the player's aircraft, since they would not fit a
        // view of another one.
        if (flightState != null && !endMission)
        {
            if (!Paused)
            {
                DrawReadouts(style);
                stickView.Draw();
                healthBar.Draw();
                targetHUD.Draw();
                directorHUD.Draw();
            }
            else if (CameraViewsPlayer())
            {
                healthBar.Draw();
                targetHUD.Draw();
                directorHUD.Draw();
            }
        }

        // The readouts leave their own colour behind; without this the buttons would be tinted by
        // it.
        Gui.Color = saved;
        _DrawThrottleButtons();
        _DrawWeaponControls();
        timerDisplay.Display();

        // With fewer than two aircraft there is nothing to switch to, so the camera buttons are
        // not drawn at all.
        if ((flightEngine?.aircraftList?.Count ?? 0) >= 2)
        {
            Gui.Color = saved;
            style.ImagePosition = ImagePosition.ImageLeft;
            style.Alignment = TextAnchor.MiddleLeft;
            if (leftButton.Draw(style, Paused, false) && Paused)
            {
                GotoPrevAircraft();
            }

            style.Alignment = TextAnchor.MiddleRight;
            if (rightButton.Draw(style, Paused, false) && Paused)
            {
                GotoNextAircraft();
            }
        }

        style.ImagePosition = ImagePosition.ImageLeft;
        style.Alignment = TextAnchor.MiddleCenter;
        if (exitButton.Draw(style, Paused, false))
        {
            flightEngine?.HitEscapeKey();
        }

        if (Paused)
        {
            // Black at 20 percent darkens the paused area behind the text.
            Gui.Color = new Color(0, 0, 0, 0.2f);
            Gui.DrawTexture(pausedRect, flightEngine?.HUD_WhiteTexture);
            // Only the text blinks; the dark area and the key panel are drawn throughout the
            // pause.
            if (pauseTimer.IsFlashing())
            {
                Gui.Color = hudColor;
                style.ImagePosition = ImagePosition.TextOnly;
                style.Alignment = TextAnchor.MiddleCenter;
                Gui.Label(pausedRect, PausedText, style);
                style.ImagePosition = ImagePosition.ImageLeft;
            }
            DrawKeyPanel();
        }
        Gui.Color = saved;
    }

    private void DrawPauseButton(GuiStyle style)
    {
        style.ImagePosition = ImagePosition.ImageLeft;
        style.Alignment = TextAnchor.MiddleCenter;
        // while paused the normal image shows "play" for this draw only
        var normal = pauseButton.normalImage;
        if (Paused)
        {
            pauseButton.normalImage = flightEngine?.HUD_PlayTexHi;
        }

        // Disabled while the count set by _HandlePauseGame is above 0.
        bool clicked = pauseButton.Draw(style, justPausedCount <= 0, false);
        // Put back before the click is handled, so the borrowed play image never stays on the
        // button.
        pauseButton.normalImage = normal;
        style.ImagePosition = ImagePosition.ImageLeft;
        style.Alignment = TextAnchor.MiddleCenter;
        // With buttons disabled the button is still drawn, but a click has no effect.
        if (clicked && !buttonsDisabled)
        {
            _HandlePauseGame();
        }
    }

    /// <summary>Speed and altitude in their boxes, Mach when high, height above the ground when low, the gun sight.</summary>
    private void DrawReadouts(GuiStyle style)
    {
        // Draw has already checked that the flight state is there.
        var fs = flightState!;
        style.ImagePosition = ImagePosition.TextOnly;
        style.Alignment = TextAnchor.MiddleCenter;
        Gui.Color = hudColor;
        Gui.DrawTexture(rectSpeed, texBoxHUD);
        Gui.DrawTexture(rectAlt, texBoxHUD);
        Gui.Color = SpeedColour(aircraftType, fs.equivalentAirspeed);
        // A button used only to show text; its click result is ignored.
        Gui.Button(rectSpeed, speedText.Whole(fs.equivalentAirspeed * KnotsPerMps), style);
        Gui.Color = hudColor;
        Gui.Button(rectAlt, altitudeText.Whole(fs.altitude * FeetPerMetre), style);
        if (fs.mach > MachShownAbove)
        {
            Gui.Label(rectMach, machText.Format("M ", fs.mach, "0.00"), style);
        }
        double agl = fs.heightAboveTerrain * FeetPerMetre;
        // At 700 m above the ground the height is about 2297 ft and shows; at 800 m it is about
        // 2625 ft and does not.
        if (agl < AglShownBelow)
        {
            var colour = AglColour(agl);
            // No colour means the dark half of the blink, so the label is skipped for this draw.
            if (colour is { } c)
            {
                Gui.Color = c;
                Gui.Label(rectAGL, heightText.Whole(agl, "", " AGL"), style);
            }
        }
        style.ImagePosition = ImagePosition.ImageLeft;
        // An aircraft without gun stations gets no sight.
        if (playerAircraft?.gunStations is { Length: > 0 })
        {
            Gui.Color = hudColor;
            Gui.DrawTexture(rectSight, texSightHUD);
        }
    }

    /// <summary>
    /// The speed readout's colour: yellow below the corner speed and within 100 kt of the stall, red within
    /// 50 kt of it, else the normal green.
    /// </summary>
    public static Color SpeedColour(Vexmoor.Vehicles.AircraftType? type, double airspeed)
    {
        // Reaching either limit is enough for the normal colour. With a stall speed of 60 m/s and
        // a corner speed of 120, 115 is green, 90 is yellow and 80 is red, the steps lying at
        // about 111.4 and 85.7.
        if (type == null || airspeed >= type.cornerSpeed || airspeed >= type.stallSpeed + 51.4444)
        {
            return hudColor;
        }

        return airspeed < type.stallSpeed + 25.7222 ? hudColorRed : hudColorYellow;
    }

    /// <summary>The AGL readout's colour at a height in feet; none while a warning blinks dark.</summary>
    public static Color? AglColour(double feet)
    {
        if (feet >= 1000)
        {
            return hudColor;
        }

        if (feet >= 500)
        {
            return hudColorYellow;
        }

        // Below 500 ft the shared flash timer decides: red while its flag is set, nothing while it
        // is not.
        return flashTimer.IsFlashing() ? hudColorRed : null;
    }

    /// <summary>The paused camera shows the player's own aircraft.</summary>
    private bool CameraViewsPlayer()
    {
        var camera = HudSortie.AircraftCamera(flightEngine);
        // Having no camera counts as viewing the player, so the displays stay on.
        return camera == null || ReferenceEquals(camera.target, playerAircraft);
    }
}
