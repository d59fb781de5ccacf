using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Dialogs;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Engine;
using Vexmoor.Tests.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The key tags, the pause screen's key panel and the alerts' tags are never drawn smaller in the window than the
/// HUD's tags are on its 960x640 screen, whatever the screen and however large the window shows it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class KeyTagSizeTests : IDisposable
{
    private HudRig? rig;
    private SyntheticWeapons? weapons;

    public void Dispose() => CleanUp();

    private void CleanUp()
    {
        rig?.Dispose();
        weapons?.Dispose();
        rig = null;
        weapons = null;
    }

    /// <summary>A sortie with every bound HUD button (rudder on, another aircraft for the camera arrows) on a screen shown at a window scale.</summary>
    private GameHUD Fly(int width, int height, float windowScale)
    {
        CleanUp();
        rig = new HudRig(width, height);
        weapons = new SyntheticWeapons();
        Screen.WindowScale = windowScale;
        KeyboardHost.Register();
        PreferenceStore.showRudder = true;
        var player = GameHUDKeyLabelTests.ArmedJet(rig);
        var hud = rig.Start(player);
        rig.Contact(player.aircraftType!, new Vector3D(0, 2000, 0));
        rig.Settle();
        return hud;
    }

    /// <summary>The key tags on screen in the last frame: the text drawn on each tag's backing, by its text.</summary>
    private List<(string Key, Rect Backing, int FontSize)> Tags()
    {
        var backings = rig!.DrawList.Textures.Where(c => c.Texture?.Name == "key-label" && c.Rect.Overlaps(ScreenLayout.GetScreenRect()))
            .Select(c => c.Rect).ToList();
        return [.. rig.DrawList.Texts.Where(t => backings.Contains(t.Rect)).Select(t => (t.Text!, t.Rect, t.FontSize))];
    }

    /// <summary>The HUD's tags on its 960x640 screen in a window as large: the pause button's, as tall as all the others.</summary>
    private (float Height, int FontSize) HudTagAt960x640()
    {
        Fly(960, 640, 1f);
        rig!.Frame();
        var (_, backing, fontSize) = Assert.Single(Tags(), t => t.Key == "P");
        CleanUp();
        return (backing.Height, fontSize);
    }

    public static TheoryData<int, int, float> Screens() => new()
    {
        // screen width, height, window pixels per screen pixel
        { 960, 640, 1f },
        { 480, 320, 1f },
        { 800, 480, 1f },
        { 1920, 1280, 1f },
        { 960, 640, 0.5f },
        { 960, 640, 0.8f },
        { 1280, 800, 0.45f },
        { 480, 320, 2f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void NoTagNorTheKeyPanelIsSmallerInTheWindowThanTheHudsTagsAt960x640(int width, int height, float windowScale)
    {
        var least = HudTagAt960x640();
        var hud = Fly(width, height, windowScale);
        void AllAtLeast(string[] keys, string where)
        {
            var tags = Tags();
            Assert.Equal(keys.Order(), tags.Select(t => t.Key).Order());
            foreach (var (key, backing, fontSize) in tags)
            {
                Assert.True(backing.Height * windowScale >= least.Height - 1e-3f && fontSize * windowScale >= least.FontSize,
                    $"{where}, {key}: {backing.Height * windowScale} window pixels high at text size {fontSize * windowScale}; the HUD's at 960x640 are {least.Height} at {least.FontSize}");
            }
        }

        rig!.Frame();
        AllAtLeast(["Shift", "Ctrl", "Q", "E", "Space", "1", "2", "C", "P"], "in flight");

        rig.Tap(hud.pauseButton);
        rig.Frames(60);
        Assert.True(MissionSession.paused);
        AllAtLeast(["P", "Z", "X", "Esc"], "paused");
        var panel = Assert.Single(rig.DrawList.Texts, t => t.Text!.Contains("ends the sortie", StringComparison.Ordinal));
        Assert.True(panel.FontSize * windowScale >= least.FontSize, $"the key panel's text is {panel.FontSize * windowScale} window pixels");
        // the text fits its panel, and the panel covers neither a button of the paused screen nor its paused text
        var style = new GuiStyle { Font = panel.Font, FontSize = panel.FontSize };
        var text = style.CalcSize(panel.Text!);
        Assert.True(text.X <= panel.Rect.Width && text.Y <= panel.Rect.Height, $"the text ({text}) does not fit its panel {panel.Rect}");
        Assert.True(ScreenLayout.GetScreenRect().Contains(panel.Rect.Position) && panel.Rect.XMax <= Screen.Width && panel.Rect.YMax <= Screen.Height,
            $"the panel {panel.Rect} leaves the screen");
        foreach (var button in new[] { hud.pauseButton, hud.exitButton, hud.leftButton, hud.rightButton })
        {
            Assert.False(panel.Rect.Overlaps(button.GetRect()), $"the panel {panel.Rect} covers the button at {button.GetRect()}");
        }

        Assert.False(panel.Rect.Overlaps(hud.pausedRect), $"the panel {panel.Rect} covers the paused text at {hud.pausedRect}");

        // the alert's answers over the paused screen
        NativeDialogs.ShowAlert("Quit", "Are you sure you want to quit?", "Quit", "Cancel");
        rig.Frame();
        AllAtLeast(["P", "Z", "X", "Esc", "Enter", "Esc"], "with an alert");
    }
}
