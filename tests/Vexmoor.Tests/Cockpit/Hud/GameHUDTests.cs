/*
 * Tests the HUD's readouts, throttle buttons, pause button, shared style and damage bar. The
 * throttle rules are also called directly as static methods of GameHUD; the other tests run the
 * HUD in a HudRig, which steps it at 1/60 s a frame and records what it draws. Flight values are
 * held through rig.BeforeDraw, which writes them again before each draw, and the test then reads
 * texts, textures or control targets. Frame counts matter, because the blink, the pause guard and
 * the damage bar's fade all run over frames. Colours, style, blink timer and session are static,
 * so the tests share one collection.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The HUD root: readouts and their warning colours, throttle rules, pause, style and the damage bar.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDTests
{
    /// <summary>
    /// The expected numbers in this class rest on these values: a corner speed of 180 m/s, a stall
    /// speed of 70 m/s, and a throttleStep of 0.8, which goes with a cruise throttle of 0.79. The
    /// optional action changes the type before it is used.
    /// </summary>
    private static AircraftType Fighter(Action<AircraftType>? adjust = null)
    {
        var t = new AircraftType { id = "TEST-HUD", cornerSpeed = 180, stallSpeed = 70, throttleStep = 0.8, gunAmmo = 515, gunFireRate = 100 };
        adjust?.Invoke(t);
        return t;
    }

    /// <summary>
    /// Two factors scale the cruise throttle, each falling evenly from 1 to 0: one from Mach 0.8 to
    /// 0.9, the other from 180 to 330 m/s. They multiply, so 255 m/s at Mach 0.85 gives 0.79 * 0.5
    /// * 0.5 = 0.1975. At 331 m/s the result stays at zero and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(150, 0.5, 0.79)]        // slow and subsonic: cruise
    [InlineData(150, 0.8, 0.79)]
    [InlineData(150, 0.85, 0.395)]      // half of cruise at Mach 0.85
    [InlineData(150, 0.9, 0.0)]
    [InlineData(255, 0.5, 0.395)]       // half way through the 150 m/s above the corner speed
    [InlineData(331, 0.5, 0.0)]
    [InlineData(255, 0.85, 0.1975)]     // both at once
    public void TheReleasedThrottleFallsAboveTheCornerSpeedAndMach08(double airspeed, double mach, double expected) =>
        Assert.Equal(expected, GameHUD.ReleasedThrottle(Fighter(), airspeed, mach), 6);

    [Fact]
    public void HeldAndVtolThrottleRules()
    {
        Assert.Equal(1.0, GameHUD.HeldThrottle(Fighter(), 0));
        // The 1.2 needs both conditions, a fighter and no afterburner; the next line drops the
        // fighter flag and is back at 1.0.
        Assert.Equal(1.2, GameHUD.HeldThrottle(Fighter(t => t.hasAfterburner = false), 0));
        Assert.Equal(1.0, GameHUD.HeldThrottle(Fighter(t => { t.hasAfterburner = false; t.isFighter = false; }), 0));
        var vtol = Fighter(t => t.isVtol = true);
        Assert.Equal(0.79, GameHUD.HeldThrottle(vtol, 0.3), 6);   // nozzles down: cruise
        Assert.Equal(1.0, GameHUD.HeldThrottle(vtol, 0));
        // The stall speed of 70 divides these two cases: a VTOL type at 60 m/s gets 0.5, and at 80
        // m/s the usual cruise throttle.
        Assert.Equal(0.5, GameHUD.ReleasedThrottle(vtol, 60, 0.2));
        Assert.Equal(0.79, GameHUD.ReleasedThrottle(vtol, 80, 0.2), 6);
    }

    [Fact]
    public void TheFastAndSlowButtonsSetThrottleAndAirbrakeTargets()
    {
        using var rig = new HudRig();
        var player = rig.Aircraft(Fighter());
        var hud = rig.Start(player);
        var fs = player.flightState!;
        // The state is written again before every draw so that it holds through the 150 settling
        // frames. Mach 0.85 at 150 m/s then halves the cruise throttle to 0.395.
        rig.BeforeDraw = () => { fs.mach = 0.85; fs.equivalentAirspeed = 150; };
        rig.Settle();
        var controls = player.controls!;
        Assert.Equal(0.395, controls.throttle.target, 6);
        rig.BeforeDraw = () => { fs.mach = 0.9; fs.equivalentAirspeed = 150; };
        rig.Frame();
        Assert.Equal(0.0, controls.throttle.target);

        // held fast button: full throttle, no airbrake
        var fast = hud.throttleFastButton.GetRect().Center;
        // The finger needs a frame for going down and another for resting; the held target is read
        // after the second.
        rig.Touch(4, TouchPhase.Began, fast).Frame();
        rig.Touch(4, TouchPhase.Stationary, fast).Frame();
        Assert.Equal(1.0, controls.throttle.target);
        Assert.Equal(0.0, controls.airbrake.target);
        // One more frame is run after the finger lifts before the released rule is checked.
        rig.Touch(4, TouchPhase.Ended, fast).Frame();
        rig.Frame();
        Assert.Equal(0.0, controls.throttle.target);   // released again at Mach 0.9

        // held slow button: airbrake out, throttle closed; released: airbrake in
        rig.BeforeDraw = () => { fs.mach = 0.5; fs.equivalentAirspeed = 150; };
        var slow = hud.throttleSlowButton.GetRect().Center;
        rig.Touch(4, TouchPhase.Began, slow).Frame();
        Assert.Equal(1.0, controls.airbrake.target);
        Assert.Equal(0.0, controls.throttle.target);
        rig.Touch(4, TouchPhase.Ended, slow).Frame();
        rig.Frame();
        Assert.Equal(0.0, controls.airbrake.target);
        Assert.Equal(0.79, controls.throttle.target, 6);

        // paused: the buttons change nothing
        MissionSession.paused = true;
        // 0.33 is a value that neither the held nor the released rule would give here, so finding
        // it unchanged shows that neither wrote to the target while paused.
        controls.throttle.target = 0.33;
        rig.Touch(4, TouchPhase.Began, fast).Frame();
        Assert.Equal(0.33, controls.throttle.target);
    }

    /// <summary>
    /// The margins are counted in knots above the stall, and 70 m/s is about 136.1 kt. 121.4444 m/s
    /// is about 236.1 kt, a margin of 100, and keeps the normal colour; 121 m/s is about 235.2 kt,
    /// a margin of 99.1, and turns yellow; 95 m/s has about 48.6 kt left and is red.
    /// </summary>
    [Theory]
    [InlineData(124.0, "241", "hudColor")]
    [InlineData(121.4444, "236", "hudColor")]    // exactly 100 kt above the stall
    [InlineData(121.0, "235", "yellow")]
    [InlineData(95.0, "185", "red")]
    [InlineData(190.0, "369", "hudColor")]      // above the corner speed
    public void TheSpeedReadoutIsInKnotsAndWarnsNearTheStall(double airspeed, string text, string colour)
    {
        using var rig = new HudRig();
        var player = rig.Aircraft(Fighter());
        rig.Start(player);
        rig.BeforeDraw = () => { player.flightState!.equivalentAirspeed = airspeed; player.flightState.heightAboveTerrain = 3000; };
        rig.Frames(2);
        var label = Assert.Single(rig.DrawList.Texts, c => c.Text == text);
        // Attribute arguments must be constants, so the rows name the colour and it is looked up
        // here. That happens after the HUD is made, because its constructor sets the static
        // colours.
        var expected = colour switch { "yellow" => GameHUD.hudColorYellow, "red" => GameHUD.hudColorRed, _ => GameHUD.hudColor };
        Assert.Equal(expected, label.Color);
        Assert.Equal(ScreenLayout.ScaleRect(new Rect(102, 128, 64, 64)).Center, label.Rect.Center);
    }

    [Fact]
    public void MachShowsAbove08AndTheHeightAboveGroundBelow2500Feet()
    {
        using var rig = new HudRig();
        var player = rig.Aircraft(Fighter());
        rig.Start(player);
        var fs = player.flightState!;
        // Holds one flight state and draws one frame with it. Height is stored in metres, so the
        // feet are converted back; the altitude stays at 1000 m to show that it is read apart from
        // the height above ground.
        void At(double mach, double feet)
        {
            rig.BeforeDraw = () => { fs.mach = mach; fs.heightAboveTerrain = feet / GameHUD.FeetPerMetre; fs.altitude = 1000; };
            rig.Frame();
        }
        // Both limits are exclusive: at exactly Mach 0.8 and 2500 ft neither label may appear.
        At(0.8, 2500);
        Assert.DoesNotContain(rig.Texts, t => t.StartsWith("M ", StringComparison.Ordinal) || t.EndsWith(" AGL", StringComparison.Ordinal));
        Assert.Contains("3281", rig.Texts);   // 1000 m in feet
        At(0.85, 2499);
        Assert.Contains("M 0.85", rig.Texts);
        Assert.Equal(GameHUD.hudColor, rig.DrawList.Texts.Single(c => c.Text == "2499 AGL").Color);
        At(0.85, 700);
        Assert.Equal(GameHUD.hudColorYellow, rig.DrawList.Texts.Single(c => c.Text == "700 AGL").Color);

        // below 500 ft the red label blinks with the HUD's 0.167 s timer
        var shown = new List<bool>();
        // Forty frames last about 0.67 s, some four blink intervals, so both the shown and the
        // hidden state must turn up.
        for (int i = 0; i < 40; i++)
        {
            At(0.5, 499);
            var label = rig.DrawList.Texts.Where(c => c.Text == "499 AGL").ToList();
            // Assert.All passes on an empty list, so the colour is checked just on the frames
            // where the label is drawn.
            Assert.All(label, c => Assert.Equal(GameHUD.hudColorRed, c.Color));
            shown.Add(label.Count == 1);
        }
        Assert.Contains(true, shown);
        Assert.Contains(false, shown);
    }

    [Fact]
    public void AGunlessAircraftDrawsNoSight()
    {
        using var rig = new HudRig();
        using var weapons = new SyntheticWeapons();
        var gunless = rig.Aircraft(Fighter());
        rig.Start(gunless);
        rig.Frames(2);
        Assert.Empty(rig.Textured(rig.Hub.HUD_SightTex));
        // Both rigs work on the same static state, so the first is cleaned up before the second
        // sets its own. The using declaration disposes it once more at the end, so Dispose has to
        // bear a second call.
        rig.Dispose();

        using var rig2 = new HudRig();
        var armed = rig2.Aircraft(Fighter(), guns: [new WeaponStation(1, SyntheticWeapons.Cannon, 0)]);
        rig2.Start(armed);
        rig2.Frames(2);
        var sight = Assert.Single(rig2.Textured(rig2.Hub.HUD_SightTex));
        // The sight sits at the middle of the rig's default screen of 960 by 640 pixels.
        Assert.Equal(new Vector2(480, 320), sight.Rect.Center);
        Assert.Equal(GameHUD.hudColor, sight.Color);
    }

    [Fact]
    public void PressingPauseTwiceWithinThreeFramesTogglesOnce()
    {
        using var rig = new HudRig();
        var player = rig.Aircraft(Fighter());
        var hud = rig.Start(player);
        rig.Settle();
        Assert.False(MissionSession.paused);
        rig.Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);
        // A tap takes two frames, so this one ends two frames after the first. That falls within
        // the guard and must not toggle back; the three frames that follow let the guard run out.
        rig.Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);
        rig.Frames(3);
        rig.Tap(hud.pauseButton);
        Assert.False(MissionSession.paused);

        // paused: the band and, blinking, "Paused"; the play image on the pause button
        rig.Frames(3);
        rig.Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);
        var texts = new List<bool>();
        for (int i = 0; i < 80; i++)
        {
            rig.Frame();
            texts.Add(rig.Texts.Contains(GameHUD.PausedText));
            Assert.Single(rig.Textured(rig.Hub.HUD_PlayTexHi));
        }
        Assert.Contains(true, texts);
        Assert.Contains(false, texts);
        // The band shares the white texture with other fills and is found as the last of them
        // drawn, so the check depends on draw order.
        var band = rig.Textured(rig.Hub.HUD_WhiteTexture).Last();
        Assert.Equal(new Color(0, 0, 0, 0.2f), band.Color);
        Assert.Equal(ScreenLayout.ScaleRect(new Rect(0, 300, 480, 20)), band.Rect);

        // after the mission's end the pause button no longer toggles and the readouts are gone
        rig.Frames(3);
        rig.Tap(hud.pauseButton);
        Assert.False(MissionSession.paused);
        hud.EndMission();
        // Waiting out the guard first means that a tap without effect can only be put down to
        // EndMission.
        rig.Frames(3);
        rig.Tap(hud.pauseButton);
        Assert.False(MissionSession.paused);
        Assert.Empty(rig.Textured(rig.Hub.HUD_BoxTex));
    }

    [Fact]
    public void ASecondHudKeepsTheStyleButSetsColoursAndBlinkAfresh()
    {
        using var rig = new HudRig();
        var hud = rig.Start(rig.Aircraft(Fighter()));
        rig.Frames(2);
        var style = GameHUD.HUDStyle;
        Assert.NotNull(style);
        Assert.Equal("HUDFont", style!.Font!.Name.TrimEnd('1', '2', '3', '4', '5', '6', '7', '8', '9'));
        // Spoiling the static colour shows that the constructor writes it again, while the style
        // object made by the first HUD is kept.
        GameHUD.hudColor = Color.Black;
        var blink = GameHUD.flashTimer;
        // The instance is thrown away, since building it is enough to change the static state
        // under test.
        _ = new GameHUD();
        Assert.Same(style, GameHUD.HUDStyle);
        Assert.Equal(new Color(0.1f, 1f, 0.4f, 0.9f), GameHUD.hudColor);
        Assert.NotSame(blink, GameHUD.flashTimer);
        Assert.False(GameHUD.flashTimer.IsFlashing());

        // frames of 1/60 s flip the blink on every eleventh frame
        var flips = new List<int>();
        bool last = false;
        for (int frame = 1; frame <= 44; frame++)
        {
            GameHUD.flashTimer.Update(1f / 60);
            if (GameHUD.flashTimer.IsFlashing() != last)
            {
                flips.Add(frame);
            }

            last = GameHUD.flashTimer.IsFlashing();
        }
        // Ten frames last 0.1667 s, just short of the 0.167 s interval, so the first flip comes on
        // frame 11. The later flips are ten frames apart because the time left over is carried on;
        // a timer restarted from zero would flip on 11, 22, 33 and 44.
        Assert.Equal([11, 21, 31, 41], flips);
    }

    [Fact]
    public void TheDamageBarShowsTwoSecondsAfterEachHitFadingOut()
    {
        using var rig = new HudRig();
        var hud = rig.Start(rig.Aircraft(Fighter()));
        rig.Frames(2);
        var white = rig.Hub.HUD_WhiteTexture;
        // Finds the bar's fill as the last pure red draw of the white texture. The cast to a
        // nullable colour makes LastOrDefault return null when there is none, where a plain struct
        // would give a default colour that looks like a result.
        Color? Fill() => rig.Textured(white).Where(c => c.Color.R == 1 && c.Color.G == 0).Select(c => (Color?)c.Color).LastOrDefault();
        Assert.Null(Fill());
        hud.PlayerHit(0.75f);
        rig.Frame();
        var first = Fill();
        Assert.NotNull(first);
        // One frame into a two-second fade leaves an alpha of about 1 - 1/120 = 0.99.
        Assert.True(first!.Value.A > 0.98f);
        Assert.Equal(0.75f, hud.healthBar.healthBar.normalizedValue);
        for (int i = 0; i < 59; i++)
        {
            rig.Frame();
        }

        // Sixty frames after the hit, one second has gone and about half the alpha is left.
        Assert.InRange(Fill()!.Value.A, 0.45f, 0.55f);
        // A second hit during the fade must start the two seconds again as well as lower the bar.
        hud.PlayerHit(0.5f);
        rig.Frame();
        Assert.True(Fill()!.Value.A > 0.98f);
        Assert.Equal(0.5f, hud.healthBar.healthBar.normalizedValue);
        // With the frame already run this makes 119 since the second hit, or 1.98 s, so the bar is
        // still just drawn. Three more frames bring it to 2.03 s and it must be gone.
        for (int i = 0; i < 118; i++)
        {
            rig.Frame();
        }

        Assert.NotNull(Fill());
        rig.Frames(3);
        Assert.Null(Fill());
    }
}
