/*
 * Checks which weapon panels the HUD builds for a load-out, in which order and place, and how the
 * rudder buttons steer the yaw target. Loadouts supplies each made-up load-out with its expected
 * panels at two screen sizes, and Build turns one into an aircraft plus the store stations it
 * carries. The layout test compares type, station, button rectangle and drawn icon panel by panel.
 * Expected rectangles are written in a 480 by 320 layout and passed through
 * ScreenLayout.ScaleRect. The rig must exist before the weapons, and both before the aircraft is
 * built.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The weapon panels the HUD builds for an aircraft's stations, where their buttons are drawn, and their fire rules.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDPanelTests
{
    /// <summary>A made-up load-out: guns, store types (and rocket pods), decoys, and the panels expected, in order.</summary>
    public sealed record Loadout(string Name, bool Gun, string[] Stores, bool Pods, int Decoys, (Type Panel, int Row, string Icon, int Station)[] Expected)
    {
        /// <summary>
        /// Gives each theory case its short name in place of the record's generated text, which
        /// would print the members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Marks the decoy dispenser in the Station column, where other values index the store
    /// stations. It shares its number with BottomRow, but the two belong to different columns.
    /// </summary>
    private const int Decoy = -1;
    private const int BottomRow = -1;

    /// <summary>
    /// Every load-out is run twice, at 960 by 640 (3:2) and at 1024 by 768 (4:3), because the
    /// button side depends on the screen's shape.
    /// </summary>
    public static TheoryData<Loadout, int, int> Loadouts()
    {
        // Each expected entry reads panel type, row, icon field on the hub, and index into the
        // store stations; for a gun panel that index is not used. Row and station can differ: with
        // pods and a missile, the rocket panel takes row 1 with station 1 while the missile takes
        // row 2 with station 0.
        Loadout[] loadouts =
        [
            new("gun only", true, [], false, 0, [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0)]),
            new("infrared", true, [SyntheticWeapons.RearIr], false, 0,
                [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0), (typeof(GameHUD_AirMissileControl), 1, "HUD_WeaponSRMTex", 0)]),
            new("infrared and radar", true, [SyntheticWeapons.AllAspectIr, SyntheticWeapons.Radar], false, 0,
                [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0), (typeof(GameHUD_AirMissileControl), 1, "HUD_WeaponSRMTex", 0),
                 (typeof(GameHUD_AirMissileControl), 2, "HUD_WeaponMRMTex", 1)]),
            new("radar without gun", false, [SyntheticWeapons.Radar, SyntheticWeapons.RearIr], false, 0,
                [(typeof(GameHUD_AirMissileControl), 0, "HUD_WeaponMRMTex", 0), (typeof(GameHUD_AirMissileControl), 1, "HUD_WeaponMRMTex", 1)]),
            new("rocket store", true, [SyntheticWeapons.Rocket, SyntheticWeapons.RearIr], false, 0,
                [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0), (typeof(GameHUD_RocketControl), 1, "HUD_WeaponRocketTex", 0),
                 (typeof(GameHUD_AirMissileControl), 2, "HUD_WeaponSRMTex", 1)]),
            new("rocket pods only", false, [SyntheticWeapons.Rocket], true, 0,
                [(typeof(GameHUD_RocketControl), 0, "HUD_WeaponRocketTex", 0)]),
            new("rocket pods and a missile", true, [SyntheticWeapons.RearIr, SyntheticWeapons.Rocket], true, 0,
                [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0), (typeof(GameHUD_RocketControl), 1, "HUD_WeaponRocketTex", 1),
                 (typeof(GameHUD_AirMissileControl), 2, "HUD_WeaponSRMTex", 0)]),
            // the rocket station is the aircraft object's last one, however many store types come before it
            new("rocket pods after two store types", false, [SyntheticWeapons.RearIr, SyntheticWeapons.Radar, SyntheticWeapons.Rocket], true, 0,
                [(typeof(GameHUD_RocketControl), 0, "HUD_WeaponRocketTex", 2), (typeof(GameHUD_AirMissileControl), 1, "HUD_WeaponSRMTex", 0)]),
            new("air-to-surface", false, [SyntheticWeapons.AirToSurface, SyntheticWeapons.RearIr], false, 0,
                [(typeof(GameHUD_GroundMissileControl), 0, "HUD_WeaponEOTex", 0), (typeof(GameHUD_AirMissileControl), 1, "HUD_WeaponSRMTex", 1)]),
            new("command-guided", true, [CommandGuided], false, 0,
                [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0), (typeof(GameHUD_GroundMissileControl), 1, "HUD_WeaponMRMTex", 0)]),
            new("anti-radiation and radar", false, [AntiRadiation, SyntheticWeapons.Radar], false, 0,
                [(typeof(GameHUD_GroundMissileControl), 0, "HUD_WeaponAntiRadarTex", 0), (typeof(GameHUD_AirMissileControl), 1, "HUD_WeaponMRMTex", 1)]),
            new("decoys", true, [], false, 30,
                [(typeof(GameHUD_GunControl), 0, "HUD_WeaponGunTex", 0), (typeof(GameHUD_DecoyControl), BottomRow, "HUD_WeaponDecoyTex", Decoy)]),
            new("none", false, [], false, 0, []),
        ];
        var data = new TheoryData<Loadout, int, int>();
        foreach (var l in loadouts)
        {
            data.Add(l, 960, 640);
            data.Add(l, 1024, 768);
        }
        return data;
    }

    private const string CommandGuided = "T-AGM-CMD";
    private const string AntiRadiation = "T-ARM";

    /// <summary>The made-up weapons and two more air-to-surface kinds.</summary>
    internal static SyntheticWeapons Weapons()
    {
        // The made-up weapons must be in the catalog before its slots are read. The slots are
        // copied into an array before Reset, since the new source then returns that array and must
        // not read the catalog it replaces. The caller owns the returned object and disposes it.
        var weapons = new SyntheticWeapons();
        var missiles = Enumerable.Range(0, MissileCatalog.Count()).Select(MissileCatalog.GetBySlot).OfType<MissileRecord>().ToList();
        missiles.Add(SyntheticWeapons.Missile(CommandGuided, MissileGuidanceKind.CommandGuided, 8000, 300, 3, "Test CMD"));
        missiles.Add(SyntheticWeapons.Missile(AntiRadiation, MissileGuidanceKind.AntiRadiation, 25000, 350, 4, "Test ARM"));
        var list = missiles.ToArray();
        MissileCatalog.Reset(() => list);
        return weapons;
    }

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void EachLoadoutGetsItsPanelsInRowsDownTheRightEdge(Loadout loadout, int width, int height)
    {
        // Using declarations are disposed in reverse, so the weapons go before the rig.
        using var rig = new HudRig(width, height);
        using var weapons = Weapons();
        var (player, stores) = Build(rig, loadout);
        var hud = rig.Start(player);
        rig.Settle();

        float s = GameHUD.ButtonSide();
        // At 3:2 the side is 64 layout units (960 * 2 = 640 * 3 = 1920). At 1024 by 768 it is 64 *
        // 2.1333 / 2.4, about 56.889.
        Assert.Equal(width * 2 == height * 3 ? 64f : 64f * (width / 480f) / (height / 320f), s, 3);
        // An aircraft without stations leaves weaponControls null rather than empty, so there is
        // nothing further to compare.
        if (loadout.Expected.Length == 0)
        {
            Assert.Null(hud.weaponControls);
            return;
        }
        Assert.Equal(loadout.Expected.Select(e => e.Panel), hud.weaponControls!.Select(p => p.GetType()));
        // Row 0 is centred in the 320-unit height and later rows follow below it. With a side of
        // 64 the rows start at 128, 192 and 256, and the third ends exactly at the bottom edge.
        float top = (320 - s) / 2;
        var seen = new Dictionary<string, int>();
        for (int i = 0; i < loadout.Expected.Length; i++)
        {
            var (_, row, icon, station) = loadout.Expected[i];
            var panel = hud.weaponControls![i];
            // Compared by reference: the panel must hold the aircraft's own station object, not an
            // equal one.
            Assert.Same(station == Decoy ? player.decoyDispenser : panel is GameHUD_GunControl ? player.gunStations![0] : stores[station], panel.station);
            // The decoy button sits in the lower-left corner; all other panels stand against the
            // right edge, at x 416 when the side is 64.
            var expected = row == BottomRow
                ? ScreenLayout.ScaleRect(new Rect(0, 320 - s, s, s))
                : ScreenLayout.ScaleRect(new Rect(480 - s, top + row * s, s, s));
            AssertRect(expected, panel.weaponButton!.GetRect());
            // the square icon is drawn fitted into the button's pixel rectangle
            int n = seen.GetValueOrDefault(icon);
            // Counts the earlier panels with this icon, so the nth such panel is matched with the
            // nth drawing of the texture. In "radar without gun" both missile panels show
            // HUD_WeaponMRMTex: the first checks drawing 0, the second drawing 1.
            seen[icon] = n + 1;
            // The icon is named by its hub field, so the texture is fetched by reflection.
            // ElementAt throws if it was drawn fewer times than expected.
            var drawn = rig.Textured(rig.Hub.GetType().GetField(icon)!.GetValue(rig.Hub) as Texture2D).ElementAt(n).Rect;
            Assert.Equal(expected.Center.X, drawn.Center.X, 1);
            Assert.Equal(expected.Center.Y, drawn.Center.Y, 1);
            // At 4:3 the scaled rectangle need not be square, so the icon takes the shorter side.
            Assert.Equal(System.Math.Min(expected.Width, expected.Height), drawn.Width, 1);
        }
    }

    [Fact]
    public void TheRudderButtonsComeWithTheSettingAndSetTheYawTarget()
    {
        using var rig = new HudRig();
        using var weapons = Weapons();
        // Set before rig.Start so that the HUD is built with its rudder buttons.
        Vexmoor.Career.PreferenceStore.showRudder = true;
        // The expected list can stay empty because Build does not read it.
        var (player, _) = Build(rig, new("gun only", true, [], false, 0, []));
        var hud = rig.Start(player);
        rig.Settle();
        var left = hud.rudderLeftButton!;
        var right = hud.rudderRightButton!;
        // Both rudder buttons are 44.8 units square and centred on y 223.6, so they start at
        // 201.2. The right one begins at 47.3, leaving a gap of 2.5.
        AssertRect(ScreenLayout.ScaleRect(new Rect(0, 223.6f - 22.4f, 44.8f, 44.8f)), left.GetRect());
        AssertRect(ScreenLayout.ScaleRect(new Rect(47.3f, 223.6f - 22.4f, 44.8f, 44.8f)), right.GetRect());
        // The throttle buttons keep the same 2.5 gap: the fast one ends at 129.7 and the slow one
        // starts at 132.2. The slow one ends at 196.2, above the rudder pair.
        AssertRect(ScreenLayout.ScaleRect(new Rect(0, 129.7f - 64, 64, 64)), hud.throttleFastButton.GetRect());
        AssertRect(ScreenLayout.ScaleRect(new Rect(0, 132.2f, 64, 64)), hud.throttleSlowButton.GetRect());
        // The keys work through touch bindings, so Q and E must point at the rectangles where the
        // buttons are now.
        Assert.Contains(TouchBindings.All, b => b.Button == HostButton.Q && b.CurrentRect() == left.GetRect());
        Assert.Contains(TouchBindings.All, b => b.Button == HostButton.E && b.CurrentRect() == right.GetRect());

        var controls = player.controls!;
        // Holding left asks for full yaw of -1 and holding right for +1. After the release one
        // more frame runs before the target is checked to be back at 0.
        rig.Touch(7, TouchPhase.Began, left.GetRect().Center).Frame();
        Assert.Equal(-1.0, controls.yaw.target);
        rig.Touch(7, TouchPhase.Ended, left.GetRect().Center).Frame();
        rig.Frame();
        Assert.Equal(0.0, controls.yaw.target);
        rig.Touch(7, TouchPhase.Began, right.GetRect().Center).Frame();
        Assert.Equal(1.0, controls.yaw.target);
    }

    /// <summary>
    /// Builds the aircraft for a load-out and also returns its store stations, so that a test can
    /// compare them by reference.
    /// </summary>
    internal static (Vexmoor.Mission.AircraftObject Player, WeaponStation?[] Stores) Build(HudRig rig, Loadout l)
    {
        var type = new AircraftType
        {
            id = "TEST-LOADOUT",
            gunAmmo = 515,
            gunFireRate = 100,
            decoys = l.Decoys,
            storeNames = l.Stores,
            storeCounts = l.Stores.Select(_ => 4).ToArray(),
            rocketPods = l.Pods ? [default] : null,
        };
        // The index given to each station is its place in storeNames, which is what the Station
        // column of the expected panels refers to.
        var stores = l.Stores.Select((id, i) => (WeaponStation?)new WeaponStation(4, id, i)).ToArray();
        var guns = l.Gun ? new[] { new WeaponStation(1, SyntheticWeapons.Cannon, 0) } : null;
        var decoys = l.Decoys > 0 ? new WeaponStation(l.Decoys, WeaponStation.DecoyDispenserId, 0) : null;
        // Missing guns, stores or decoys are passed as null, not as empty arrays or a station with
        // count 0. The returned stores array is still empty rather than null.
        return (rig.Aircraft(type, guns, stores.Length > 0 ? stores : null, decoys), stores);
    }

    /// <summary>
    /// Compares to one decimal place, since scaled float coordinates rarely match exactly.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(expected.Y, actual.Y, 1);
        Assert.Equal(expected.Width, actual.Width, 1);
        Assert.Equal(expected.Height, actual.Height, 1);
    }
}
