/*
 * Exercises the HUD's weapon panels on an aircraft fitted with made-up weapons, and checks what a
 * press writes to the player's controls. Fly builds the aircraft, starts the HUD and settles it;
 * where one kind of weapon is fitted, its panel is the first in weaponControls. Some tests set a
 * panel's lock by hand and call StepLock or RollOutcome directly, while others send touches and
 * run frames, so that drawing, re-arm times and reloads take part. The random outcomes are made
 * repeatable by seeding GameRandom.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The panels' fire rules: seeker lock, the outcome rolled at the press, magazines, rates and counts.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDFireTests : IDisposable
{
    // the rig resets the game first; the made-up weapons go in after it
    private readonly HudRig rig = new();
    private readonly SyntheticWeapons weapons = new();

    public void Dispose()
    {
        rig.Dispose();
        weapons.Dispose();
    }

    /// <summary>
    /// The gun figures give 515 / 100 = 5.15 s of continuous fire, which the magazine test relies
    /// on. Each store name gets a count of 2.
    /// </summary>
    private static AircraftType Type(params string[] stores) => new()
    {
        id = "TEST-FIRE",
        gunAmmo = 515,
        gunFireRate = 100,
        decoys = 3,
        storeNames = stores,
        storeCounts = stores.Select(_ => 2).ToArray(),
    };

    /// <summary>
    /// The decoys argument replaces the 3 set by Type. Whatever is not asked for is passed as null,
    /// so a test gets panels just for the weapons it names, each store station holding 2.
    /// </summary>
    private (GameHUD Hud, AircraftObject Player) Fly(string[] stores, bool gun = false, int decoys = 0)
    {
        var type = Type(stores);
        type.decoys = decoys;
        var player = rig.Aircraft(type,
            guns: gun ? [new WeaponStation(1, SyntheticWeapons.Cannon, 0)] : null,
            stores: stores.Length > 0 ? stores.Select((id, i) => (WeaponStation?)new WeaponStation(2, id, i)).ToArray() : null,
            decoys: decoys > 0 ? new WeaponStation(decoys, WeaponStation.DecoyDispenserId, 0) : null);
        var hud = rig.Start(player);
        rig.Settle();
        return (hud, player);
    }

    [Theory]
    [InlineData(0.3, 100)]   // a lock rate of 0.5 fills in 2 s
    [InlineData(2.0, 200)]   // a launch delay above 1 s slows it: 4 s
    public void TheLockFillsOnTargetAndDrainsInTwoSeconds(double launchDelay, int steps)
    {
        var (hud, _) = Fly([SyntheticWeapons.RearIr]);
        var panel = (GameHUD_AirMissileControl)hud.weaponControls![0];
        panel.missile!.guidanceDelay = launchDelay;
        panel.target = rig.Contact(Type(), new Vector3D(0, 3000, 0));
        panel.lockRate = 0.5f;
        panel.@lock = 0;
        panel.onTarget = true;
        // At a rate of 0.5 a step of 0.02 s adds 0.01, so 99 steps reach 0.99 and the hundredth
        // fills the lock. With the 2 s delay a step adds half as much, and 199 steps reach 0.995.
        // Both fall inside the range below, and one more step must complete the lock.
        for (int i = 0; i < steps - 1; i++)
        {
            panel.StepLock(0.02f);
        }

        Assert.InRange(panel.@lock, 0.98f, 0.9999f);
        panel.StepLock(0.02f);
        Assert.Equal(1f, panel.@lock, 4);

        // off target the lock drains at 0.5 a second
        panel.onTarget = false;
        for (int i = 0; i < 99; i++)
        {
            panel.StepLock(0.02f);
        }

        // 99 steps of 0.01 leave 0.01. The same count serves both rows, so the launch delay slows
        // the filling but not the draining.
        Assert.InRange(panel.@lock, 0.005f, 0.015f);
        panel.StepLock(0.02f);
        Assert.Equal(0f, panel.@lock, 4);

        // without a target the lock is gone at once
        panel.@lock = 0.6f;
        panel.target = null;
        panel.StepLock(0.02f);
        Assert.Equal(0f, panel.@lock);
    }

    [Fact]
    public void TheSeekerBoxSlewsOntoAContactAheadAndTheLockTagClimbs()
    {
        var (hud, _) = Fly([SyntheticWeapons.RearIr]);
        var panel = (GameHUD_AirMissileControl)hud.weaponControls![0];
        rig.Sensors();
        // 2 km ahead and a little to the right, tail on
        var contact = rig.Contact(Type(), new Vector3D(150, 2000, 0));
        rig.Frame(0.02f);
        rig.Frame(0.02f);
        Assert.Same(contact, panel.target);
        Assert.True(panel.lockRate > 0);
        Assert.False(panel.onTarget);   // slewing
        var seeker = rig.Hub.HUD_TargetSRMSeekerTex;
        // The box's place is noted while it is still slewing, so the later comparison proves that
        // it moved right and did not start on the contact.
        float firstX = rig.Textured(seeker).Single().Rect.Center.X;
        // The limit of 200 frames, 4 s, turns a box that never arrives into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 200 && !panel.onTarget; i++)
        {
            rig.Frame(0.02f);
        }

        Assert.True(panel.onTarget);
        // the box sits right of the centre, on the contact's screen point
        var p = Camera.Main!.WorldToScreenPoint(contact.Transform.Position);
        var box = rig.Textured(seeker).Single().Rect.Center;
        Assert.True(box.X > firstX);
        Assert.Equal(p.X, box.X, 0);
        // WorldToScreenPoint counts y up from the bottom edge while the drawn rectangles count
        // down from the top, hence the subtraction.
        Assert.Equal(Screen.Height - p.Y, box.Y, 0);
        // Another 0.4 s on target lets the lock climb far enough for tracking to come on.
        for (int i = 0; i < 20; i++)
        {
            rig.Frame(0.02f);
        }

        Assert.True(panel.tracking);
        // The tag is rounded down, so a lock of 0.129 would read 12%. The lock must be read after
        // the last frame, or the text would not match what was drawn.
        string tag = $"{(int)System.Math.Floor(panel.@lock * 100)}%";
        Assert.Equal(GameHUD.hudColor, rig.DrawList.Texts.Single(c => c.Text == tag).Color);
        Assert.NotEqual("0%", tag);
        Assert.True(panel.GetSeekerVolume() >= 0.25f);

        // the contact leaves the scene: no target, no lock, and the box goes back to the centre
        hud.AircraftRemoved(contact);
        rig.Hub.aircraftList!.Remove(contact);
        // Both are cleared by AircraftRemoved itself: no frame has run since the call. The box
        // needs the frames below to travel back.
        Assert.Null(panel.target);
        Assert.Equal(0f, panel.@lock);
        for (int i = 0; i < 100; i++)
        {
            rig.Frame(0.02f);
        }

        Assert.Equal(new Vector2(480, 320), rig.Textured(seeker).Single().Rect.Center);
        var idle = rig.DrawList.Texts.Single(c => c.Text == "0%");
        Assert.Equal(GameHUD_WeaponControl.armingTextColor, idle.Color);
    }

    /// <summary>
    /// The rows sit around the two thresholds: 0.009 fails without a roll, 0.5 and 0.989 are
    /// rolled, and 0.99 hits without a roll.
    /// </summary>
    [Theory]
    [InlineData(0.009f, 0.4f)]
    [InlineData(0.5f, 0.4f)]
    [InlineData(0.989f, 0.4f)]
    [InlineData(0.99f, 0.4f)]
    public void TheOutcomeIsRolledFromTheLockAndTheQuality(float @lock, float quality)
    {
        var (hud, _) = Fly([SyntheticWeapons.RearIr]);
        var panel = (GameHUD_AirMissileControl)hud.weaponControls![0];
        for (ulong seed = 1; seed <= 40; seed++)
        {
            panel.@lock = @lock;
            panel.lockRate = quality;
            // No StepLock runs here, so the flag is set by hand to agree with the lock before the
            // roll.
            panel.tracking = @lock >= GameHUD_SeekerControl.TrackingLock;
            GameRandom.SetSeed((long)seed);
            // The same seed gives this generator the same sequence as the game's, so the
            // comparison depends on RollOutcome drawing in the same order: the lock first, then
            // the quality, and the second only if the first missed. Seeding anew on each turn
            // keeps one outcome's draws from shifting the next.
            var reference = new UniformGenerator(seed);
            var expected = Expected(@lock, quality, reference);
            Assert.Equal(expected, panel.RollOutcome());
        }

        static GameHUD_WeaponControl.ResultCodeEnum Expected(float l, float q, UniformGenerator g)
        {
            if (l < 0.01f)
            {
                return GameHUD_WeaponControl.ResultCodeEnum.MissileFailed;
            }

            if (l >= 0.99f)
            {
                return GameHUD_WeaponControl.ResultCodeEnum.MissileFiredHit;
            }

            if (l * 100.0 > g.NextDouble() * 100.0)
            {
                return GameHUD_WeaponControl.ResultCodeEnum.MissileFiredHit;
            }

            // Reached only when the lock roll has failed, so quality separates a miss from a
            // failure and never adds hits. With a lock of 0.5 and a quality of 0.4 the chances are
            // 50% hit, 20% miss and 30% failure.
            if (q * 100.0 > g.NextDouble() * 100.0)
            {
                return GameHUD_WeaponControl.ResultCodeEnum.MissileFiredMiss;
            }

            return GameHUD_WeaponControl.ResultCodeEnum.MissileFailed;
        }
    }

    [Fact]
    public void AtHalfLockBothRollsDecideAndEachOutcomeOccurs()
    {
        var (hud, _) = Fly([SyntheticWeapons.RearIr]);
        var panel = (GameHUD_AirMissileControl)hud.weaponControls![0];
        // At these values a hit has a chance of 1/2 and a miss and a failure 1/4 each, so 200
        // rolls leave ample room for all three. The fixed seed makes the run repeatable.
        GameRandom.SetSeed(5);
        var seen = new HashSet<GameHUD_WeaponControl.ResultCodeEnum>();
        for (int i = 0; i < 200; i++)
        {
            panel.@lock = 0.5f;
            panel.lockRate = 0.5f;
            panel.tracking = true;
            seen.Add(panel.RollOutcome());
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void APressAtFullLockLaunchesASureKillAtTheTargetAndCountsAtOnce()
    {
        var (hud, player) = Fly([SyntheticWeapons.RearIr]);
        var panel = (GameHUD_AirMissileControl)hud.weaponControls![0];
        rig.Sensors();
        var target = rig.Contact(Type(), new Vector3D(0, 2000, 0));
        rig.Frames(5);
        Assert.Same(target, panel.target);
        // From 0.99 up the outcome needs no roll, so the sure kill below does not depend on a
        // seed.
        panel.@lock = 1f;
        rig.Frame(0.02f);
        Assert.Contains("99%", rig.Texts);
        Assert.Contains("x2", rig.Texts);
        rig.Tap(panel.weaponButton!);
        var controls = player.controls!;
        Assert.Equal(MissileLaunchOutcome.SureKill, controls.launchOutcome);
        Assert.Same(target, player.airTarget);   // copied before the panel moved on: no other target
        Assert.Null(panel.target);
        Assert.Equal(0, controls.selectedStation);
        Assert.True(controls.missileTrigger);
        Assert.Equal(1, panel.launchesLeft);
        Assert.Equal(2, panel.station!.count);   // the station counts only when the aircraft launches
        rig.Frame();
        Assert.Contains("x1", rig.Texts);

        // a second press within the 0.5 s re-arm is refused
        controls.missileTrigger = false;
        // The trigger was cleared by hand just before, so finding it still clear shows that this
        // press was refused.
        rig.Tap(panel.weaponButton!);
        Assert.False(controls.missileTrigger);
        Assert.Equal(1, panel.launchesLeft);
        rig.Frames(30);
        rig.Hub.aircraftList!.Remove(target);
        hud.AircraftRemoved(target);
        rig.Frame();
        rig.Tap(panel.weaponButton!);
        // without a lock: a dud with the targets cleared
        Assert.True(controls.missileTrigger);
        Assert.Equal(MissileLaunchOutcome.Dud, controls.launchOutcome);
        Assert.Null(player.airTarget);
        // A dud costs a missile like any other launch, and with none left the panel stops drawing
        // its button.
        Assert.Equal(0, panel.launchesLeft);
        rig.Frame();
        Assert.False(panel.HasMissileLeft());
        Assert.Empty(rig.Textured(rig.Hub.HUD_WeaponSRMTex));
    }

    [Fact]
    public void TheGunMagazineEmptiesAfter515RoundsAndReloads()
    {
        // The mission supplies the reload time and is in place before Fly starts the HUD.
        MissionSession.currentMission = new Vexmoor.Mission.Mission { gunReloadTime = 5 };
        var (hud, player) = Fly([], gun: true);
        var gun = (GameHUD_GunControl)hud.weaponControls![0];
        Assert.Equal(515f, gun.rounds);
        Assert.Contains("515", rig.Texts);
        var button = gun.weaponButton!.GetRect().Center;
        rig.Touch(6, TouchPhase.Began, button).Frame(0.02f);
        Assert.True(player.controls!.gunTrigger);
        int steps = 0;
        while (gun.loaded && steps < 1000)
        {
            // The touch is sent again as Stationary for each frame to keep the button held. The
            // limit of 1000 steps ends the loop if the magazine never empties.
            rig.Touch(6, TouchPhase.Stationary, button).Frame(0.02f);
            steps++;
        }
        // 5.15 s at 100 rounds a second, less the step in which the trigger came on
        Assert.InRange(steps * 0.02, 5.1, 5.2);
        // One more held frame shows that the trigger goes off for an empty gun even with the
        // finger still down.
        rig.Touch(6, TouchPhase.Stationary, button).Frame(0.02f);
        Assert.False(player.controls.gunTrigger);
        Assert.Contains(GameHUD_GunControl.ReloadingText, rig.Texts);
        Assert.Contains(rig.DrawList.Texts, c => c.Text == "0" && c.Color == GameHUD_WeaponControl.armingTextColor);
        rig.Touch(6, TouchPhase.Ended, button).Frame(0.02f);

        // the reload takes the mission's gun reload time, shown as a bar
        for (int i = 0; i < 248; i++)
        {
            rig.Frame(0.02f);
        }

        Assert.False(gun.loaded);
        Assert.InRange(gun.reloadBar!.normalizedValue, 0.98f, 1f);
        rig.Frames(3);
        Assert.True(gun.loaded);
        Assert.Equal(515f, gun.rounds);
    }

    [Fact]
    public void AHeldRocketButtonFiresEveryFifthStep()
    {
        var (hud, player) = Fly([SyntheticWeapons.Rocket]);
        var rockets = (GameHUD_RocketControl)hud.weaponControls![0];
        var button = rockets.weaponButton!.GetRect().Center;
        var fired = new List<int>();
        rig.Touch(6, TouchPhase.Began, button);
        for (int step = 1; step <= 30; step++)
        {
            // Clearing the trigger before each frame means that finding it set marks a launch in
            // this very step, not one left over from an earlier step.
            player.controls!.missileTrigger = false;
            rig.Frame(0.02f);
            if (player.controls.missileTrigger)
            {
                fired.Add(step);
                Assert.Equal(MissileLaunchOutcome.Miss, player.controls.launchOutcome);
            }
            rig.Touch(6, TouchPhase.Stationary, button);
        }
        // Pairs each launch with the next: launches at steps 1, 6 and 11 would give gaps of 5 and
        // 5. Five steps of 0.02 s are 0.1 s between rockets.
        var gaps = fired.Zip(fired.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Count >= 4);
        Assert.All(gaps, g => Assert.Equal(5, g));
    }

    [Fact]
    public void DecoysReleaseAtMostEveryHalfSecondAndTheButtonGoesAfterTheLast()
    {
        var (hud, player) = Fly([], decoys: 2);
        var panel = (GameHUD_DecoyControl)hud.weaponControls![0];
        Assert.Contains("x2", rig.Texts);
        rig.Tap(panel.weaponButton!);
        Assert.True(player.controls!.decoyTrigger);
        Assert.Equal(1, panel.decoysLeft);
        // Cleared by hand so that the refused second press can be told from the first. The 30
        // frames further down wait out the half second before the third.
        player.controls.decoyTrigger = false;
        rig.Tap(panel.weaponButton!);
        Assert.False(player.controls.decoyTrigger);
        rig.Frames(30);
        rig.Tap(panel.weaponButton!);
        Assert.True(player.controls.decoyTrigger);
        Assert.Equal(0, panel.decoysLeft);
        rig.Frame();
        Assert.Empty(rig.Textured(rig.Hub.HUD_WeaponDecoyTex));
    }

    [Fact]
    public void KeysAndGamepadButtonsAreBoundToTheShownButtons()
    {
        var (hud, _) = Fly([SyntheticWeapons.RearIr, SyntheticWeapons.Radar], gun: true, decoys: 3);
        // Single throws if two bindings claim the same button, so a clash fails the test here.
        // CurrentRect is read now, with the HUD settled, and is null for a button that is not on
        // screen.
        var bound = TouchBindings.All.GroupBy(b => b.Button).ToDictionary(g => g.Key, g => g.Single().CurrentRect());
        var panels = hud.weaponControls!;
        Assert.Equal(hud.throttleFastButton.GetRect(), bound[HostButton.LeftShift]);
        Assert.Equal(hud.throttleSlowButton.GetRect(), bound[HostButton.LeftControl]);
        Assert.Equal(hud.pauseButton.GetRect(), bound[HostButton.P]);
        // The first panel answers to both Space and the gamepad's A, the next two to the digit
        // keys, and the fourth to C.
        Assert.Equal(panels[0].weaponButton!.GetRect(), bound[HostButton.Space]);
        Assert.Equal(panels[1].weaponButton!.GetRect(), bound[HostButton.Digit1]);
        Assert.Equal(panels[2].weaponButton!.GetRect(), bound[HostButton.Digit2]);
        Assert.Equal(panels[3].weaponButton!.GetRect(), bound[HostButton.C]);
        Assert.Equal(panels[0].weaponButton!.GetRect(), bound[HostButton.GamepadA]);
        // not shown: no finger (the previous and next aircraft buttons are off screen while flying)
        Assert.Null(bound[HostButton.Z]);
        Assert.Null(bound[HostButton.X]);
        Assert.False(bound.ContainsKey(HostButton.Q));   // no rudder buttons without the setting
    }
}
