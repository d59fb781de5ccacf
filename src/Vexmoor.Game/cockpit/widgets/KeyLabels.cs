using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// The look of the key labels on buttons and alerts: the HUD's font, its green on the grey of its tags. Each screen
/// start sets it (the engine's reset drops it), so an alert shown before any HUD has the same look.
/// </summary>
public static class KeyLabels
{
    public static void EnsureLook()
    {
        // a look made before the fonts were loaded is made again
        if (KeyLegend.LabelStyle is { Font: not null })
        {
            return;
        }

        KeyLegend.LabelStyle = new GuiStyle
        {
            Name = "KeyLabel",
            Font = FontLoader.LoadScreenFont(GameHUD.HudFontName),
            TextColor = GameHUD.NormalColor,
        };
        KeyLegend.LabelBacking = GameHUD_WeaponControl.textBackgroundColor;
    }
}
