/*
 * Checks the key labels drawn on the HUD buttons and the key list on the pause screen, both of
 * which depend on whether a keyboard host is registered. Fly prepares that host and the rudder
 * setting, starts the HUD on the fully armed jet from ArmedJet and lets it settle. The tests then
 * read what the rig's draw list holds, so a frame must run after a change before its effect can be
 * asserted. Labels are told from readouts by their smaller font, and the pause list by the phrase
 * "ends the sortie".
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Tests.Engine;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>On a host with keys each bound HUD button shows its key, and the pause screen lists the flight keys.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDKeyLabelTests : IDisposable
{
    /// <summary>
    /// Field order matters: the rig comes first and the made-up weapons go in after it, before any
    /// aircraft refers to them by id.
    /// </summary>
    private readonly HudRig rig = new();
    private readonly SyntheticWeapons weapons = new();

    public void Dispose()
    {
        rig.Dispose();
        weapons.Dispose();
    }

    /// <summary>
    /// The keyboard and the rudder setting are both in place before the HUD starts. The setting is
    /// written even when false, so a value left by another test cannot carry over.
    /// </summary>
    private GameHUD Fly(bool keyboard, bool rudder = false)
    {
        if (keyboard)
        {
            KeyboardHost.Register();
        }

        PreferenceStore.showRudder = rudder;
        var hud = rig.Start(ArmedJet(rig));
        rig.Settle();
        return hud;
    }

    /// <summary>A jet with every weapon panel: the gun, two store panels and the decoys.</summary>
    internal static AircraftObject ArmedJet(HudRig rig)
    {
        var type = new AircraftType { id = "TEST-KEYS", gunAmmo = 515, gunFireRate = 100, decoys = 3, storeNames = [SyntheticWeapons.RearIr, SyntheticWeapons.Radar], storeCounts = [2, 2] };
        // Station indices follow the order of storeNames. The HUD gives this jet four panels: gun
        // at 0, the infrared store at 1, the radar store at 2 and decoys at 3, which is the order
        // the label test indexes.
        return rig.Aircraft(type,
            guns: [new WeaponStation(1, SyntheticWeapons.Cannon, 0)],
            stores: [new WeaponStation(2, SyntheticWeapons.RearIr, 0), new WeaponStation(2, SyntheticWeapons.Radar, 1)],
            decoys: new WeaponStation(3, WeaponStation.DecoyDispenserId, 0));
    }

    /// <summary>
    /// The font size filter keeps full-size readouts out: a store count of "2" has the same text as
    /// the label of key 2. The query is lazy, so it reads the draw list at the moment it is
    /// enumerated.
    /// </summary>
    private IEnumerable<GuiCommand> LabelTexts(string name) =>
        rig.DrawList.Texts.Where(c => c.Text == name && c.FontSize < GameHUD.HUDStyle!.EffectiveFontSize);

    [Fact]
    public void EveryBoundButtonShowsItsKeyInItsCornerAndNoLabelCoversAReadout()
    {
        var hud = Fly(keyboard: true, rudder: true);
        rig.Frame();
        var panels = hud.weaponControls!;
        // The rudder buttons are nullable and exist here because Fly was called with rudder true;
        // without it the Q and E entries would have no button.
        var expected = new (FlyButton Button, string Key)[]
        {
            (hud.throttleFastButton, "Shift"), (hud.throttleSlowButton, "Ctrl"), (hud.pauseButton, "P"),
            (panels[0].weaponButton!, "Space"), (panels[1].weaponButton!, "1"), (panels[2].weaponButton!, "2"), (panels[3].weaponButton!, "C"),
            (hud.rudderLeftButton!, "Q"), (hud.rudderRightButton!, "E"),
        };
        var labels = new List<Rect>();
        foreach (var (button, key) in expected)
        {
            // Single fails both when a label is missing and when the same key is drawn twice at
            // label size.
            var label = Assert.Single(LabelTexts(key)).Rect;
            InUpperLeftCorner(label, button, key);
            // GuiColour looks for a "key-label" texture in exactly the label's rectangle and
            // throws if there is none, so this also proves that the text has a backing of the same
            // size.
            Assert.Equal(GameHUD_WeaponControl.textBackgroundColor, GuiColour(label));
            labels.Add(label);
        }
        // in the HUD's font and green
        Assert.All(expected, e => Assert.Equal(GameHUD.HUDStyle!.Font?.ToString(), Assert.Single(LabelTexts(e.Key)).Font?.ToString()));
        Assert.All(expected, e => Assert.Equal(GameHUD.hudColor, Assert.Single(LabelTexts(e.Key)).Color));

        // the readouts: every other text (counts, lock, speed, altitude) and the tags behind them
        var readouts = rig.DrawList.Texts.Where(c => !labels.Contains(c.Rect)).Select(c => c.Rect)
            .Concat(rig.Textured(rig.Hub.HUD_WhiteTexture).Select(c => c.Rect)).ToList();
        // Guards the loop below against passing on nothing: at least one collected readout must
        // really lie on the gun button.
        Assert.Contains(readouts, r => r.Overlaps(panels[0].weaponButton!.GetRect()));   // the gun's round count
        foreach (var label in labels)
        {
            Assert.DoesNotContain(readouts, r => r.Overlaps(label));
        }
    }

    /// <summary>The tint of the label's backing drawn in exactly that rectangle.</summary>
    private Color GuiColour(Rect label) =>
        rig.DrawList.Textures.First(c => c.Rect == label && c.Texture?.Name == "key-label").Color;

    [Fact]
    public void AHostWithoutKeysShowsNoLabelsAndNoKeyPanel()
    {
        // Pausing is asserted before the absences are, because the key panel belongs to the pause
        // screen and its absence in flight would prove nothing.
        var hud = Fly(keyboard: false);
        rig.Tap(hud.pauseButton);
        rig.Frames(60);
        Assert.True(MissionSession.paused);
        Assert.DoesNotContain(rig.DrawList.Textures, c => c.Texture?.Name == "key-label");
        Assert.DoesNotContain(rig.Texts, t => t.Contains("ends the sortie", StringComparison.Ordinal));
    }

    /// <summary>The label in the button's upper-left corner, inside it and small.</summary>
    private static void InUpperLeftCorner(Rect label, FlyButton button, string key)
    {
        // The label may reach one pixel past half the button's width and down to a third of its
        // height. On a 96 by 96 button at the origin that means XMax up to 49 and YMax up to 32.
        var b = button.GetRect();
        Assert.True(label.X >= b.X && label.Y >= b.Y && label.XMax <= b.X + b.Width / 2 + 1 && label.YMax <= b.Y + b.Height / 3,
            $"{key}: label {label} is not in the upper-left corner of {b}");
    }

    [Theory]
    [InlineData(false, "Full throttle Shift   Airbrake Ctrl")]
    [InlineData(true, "Full throttle Shift   Airbrake Ctrl   Rudder Q, E")]
    public void ThePauseScreenListsTheFlightKeysUntilTheOrbitIsDraggedOrTheSortieResumes(bool rudder, string throttleLine)
    {
        var hud = Fly(keyboard: true, rudder);
        // Searches the current texts on each call, so it follows the frames run in between, and
        // fails unless exactly one text holds the phrase.
        string Panel() => Assert.Single(rig.Texts, t => t.Contains("ends the sortie", StringComparison.Ordinal));
        Assert.DoesNotContain(rig.Texts, t => t.Contains("ends the sortie", StringComparison.Ordinal));

        rig.Tap(hud.pauseButton);
        rig.Frames(60);
        var lines = Panel().Split('\n');
        Assert.Equal(
            ["Bank and pitch: W A S D or arrows, or drag the mouse", throttleLine, "Gun Space   Stores 1, 2   Decoys C",
                "Pause P   Camera while paused Z, X", "X or Esc ends the sortie"],
            lines);
        // compact: one panel inside the top band between the timer and the exit button
        var panel = rig.DrawList.Texts.First(c => c.Text == Panel()).Rect;
        Assert.Equal(ScreenLayout.ScaleRect(GameHUD.KeyPanelArea), panel);
        Assert.False(panel.Overlaps(hud.exitButton.GetRect()));
        Assert.False(panel.Overlaps(hud.pauseButton.GetRect()));
        // the exit button, which ends the sortie as Escape does, shows Esc
        InUpperLeftCorner(Assert.Single(LabelTexts("Esc")).Rect, hud.exitButton, "Esc");

        // Sets the full-screen view directly instead of dragging the orbit; the list must go while
        // the game is still paused.
        hud.SetFullScreenMode(true);
        rig.Frame();
        Assert.DoesNotContain(rig.Texts, t => t.Contains("ends the sortie", StringComparison.Ordinal));
        hud.SetFullScreenMode(false);
        rig.Frame();
        // The result is dropped on purpose: the call itself asserts that the list is back.
        Panel();

        // The full-screen view moves the buttons away, so these frames give the pause button time
        // to return before it is tapped.
        rig.Frames(30);
        rig.Tap(hud.pauseButton);
        rig.Frames(5);
        Assert.False(MissionSession.paused);
        Assert.DoesNotContain(rig.Texts, t => t.Contains("ends the sortie", StringComparison.Ordinal));
    }
}
