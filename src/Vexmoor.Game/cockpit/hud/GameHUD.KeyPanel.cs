using System.Text;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

public sealed partial class GameHUD
{
    /// <summary>Where the pause screen lists the flight keys: across the top, between the timer and the exit button (virtual units).</summary>
    public static readonly Rect KeyPanelArea = new(174, 4, 240, 52);

    /// <summary>The panel's text height (virtual units).</summary>
    public const float KeyPanelTextHeight = 7.5f;

    /// <summary>Where the bottom of a grown panel stays: just above the paused text (virtual units).</summary>
    public static float GrownKeyPanelBottom => PausedArea.Y - 2;

    /// <summary>What the exit button shows, as the panel names it: its cross.</summary>
    public const string ExitButtonName = "X";

    private string? keyPanelText;
    private GameHUD_WeaponControl[]? keyPanelPanels;
    private GuiStyle? keyPanelStyle;

    /// <summary>
    /// The flight keys in a few lines, read from the keys the buttons are bound to (the rudder's only while its
    /// buttons are shown) and the names the host gives its tilt keys, its pointer stick and its back key; null on a
    /// host without a keyboard.
    /// </summary>
    public string? KeyPanelText()
    {
        if (KeyLegend.Names is not { } names)
        {
            return null;
        }

        if (keyPanelText != null && keyPanelPanels == weaponControls)
        {
            return keyPanelText;
        }

        var text = new StringBuilder();
        text.Append("Bank and pitch: ").Append(names.TiltKeys).Append(", or ").Append(names.PointerStick);
        var throttle = new StringBuilder();
        Item(throttle, "Full throttle ", throttleFastButton.keyName);
        Item(throttle, "Airbrake ", throttleSlowButton.keyName);
        Item(throttle, "Rudder ", Joined(rudderLeftButton?.keyName, rudderRightButton?.keyName));
        if (throttle.Length > 0)
        {
            text.Append('\n').Append(throttle);
        }

        var weapons = new StringBuilder();
        Item(weapons, "Gun ", GunPanelKeys());
        Item(weapons, "Stores ", StorePanelKeys());
        Item(weapons, "Decoys ", DecoyPanelKeys());
        if (weapons.Length > 0)
        {
            text.Append('\n').Append(weapons);
        }

        var pause = new StringBuilder();
        Item(pause, "Pause ", pauseButton.keyName);
        Item(pause, "Camera while paused ", Joined(leftButton.keyName, rightButton.keyName));
        if (pause.Length > 0)
        {
            text.Append('\n').Append(pause);
        }

        text.Append('\n').Append(ExitButtonName + " or ").Append(names.Back).Append(" ends the sortie");
        keyPanelText = text.ToString();
        keyPanelPanels = weaponControls;
        return keyPanelText;
    }

    /// <summary>
    /// Where the panel and its text go on this screen in its window (pixels): the text at
    /// <see cref="KeyPanelTextHeight"/>, or larger where that would be smaller than a key label may be
    /// (<see cref="KeyLegend.LeastTextSize"/>). A panel whose text grows grows with it, and, no longer fitting between
    /// the timer and the exit button, moves to the bottom of the view, centred above the paused text, where the
    /// paused screen shows no button.
    /// </summary>
    public static (Rect Area, int TextSize) KeyPanelLayout()
    {
        float nominal = ScreenLayout.ScaleY(KeyPanelTextHeight);
        int size = System.Math.Max(KeyLegend.LeastTextSize, (int)nominal);
        float grow = size / nominal;
        if (grow <= 1f)
        {
            return (ScreenLayout.ScaleRect(KeyPanelArea), size);
        }

        float width = System.Math.Min(KeyPanelArea.Width * grow, ScreenLayout.VirtualWidth);
        float height = KeyPanelArea.Height * grow;
        var area = new Rect((ScreenLayout.VirtualWidth - width) * 0.5f, GrownKeyPanelBottom - height, width, height);
        return (ScreenLayout.ScaleRect(area), size);
    }

    /// <summary>The panel over the paused view, while the buttons are shown.</summary>
    private void DrawKeyPanel()
    {
        if (FullScreenMode || KeyPanelText() is not { } text)
        {
            return;
        }

        var (area, size) = KeyPanelLayout();
        if (keyPanelStyle == null || keyPanelStyle.FontSize != size)
        {
            keyPanelStyle = new GuiStyle(HUDStyle!)
            {
                FontSize = size,
                Alignment = TextAnchor.MiddleCenter,
                ImagePosition = ImagePosition.TextOnly,
                WordWrap = false,
            };
        }

        var saved = Gui.Color;
        Gui.Color = GameHUD_WeaponControl.textBackgroundColor.WithAlpha(0.75f);
        Gui.DrawTexture(area, flightEngine?.HUD_WhiteTexture);
        Gui.Color = hudColor;
        Gui.Label(area, text, keyPanelStyle);
        Gui.Color = saved;
    }

    private IEnumerable<string?> PanelKeys(Func<GameHUD_WeaponControl, bool> kind) =>
        (weaponControls ?? []).Where(kind).Select(p => p.weaponButton?.keyName);

    private string? GunPanelKeys() => Joined([.. PanelKeys(p => p is GameHUD_GunControl)]);

    private string? DecoyPanelKeys() => Joined([.. PanelKeys(p => p is GameHUD_DecoyControl)]);

    private string? StorePanelKeys() => Joined([.. PanelKeys(p => p is not (GameHUD_GunControl or GameHUD_DecoyControl))]);

    private static string? Joined(params string?[] keys)
    {
        var named = keys.Where(k => k != null).ToArray();
        return named.Length == 0 ? null : string.Join(", ", named);
    }

    private static void Item(StringBuilder line, string what, string? keys)
    {
        if (keys == null)
        {
            return;
        }

        if (line.Length > 0)
        {
            line.Append("   ");
        }

        line.Append(what).Append(keys);
    }
}
