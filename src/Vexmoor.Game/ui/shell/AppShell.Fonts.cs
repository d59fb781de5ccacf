using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

public static partial class AppShell
{
    public const string InfoFontName = "InfoFont";
    public const string HudFontName = "HUDFont";

    /// <summary>The font of menu texts, pop-up messages and the GUI skin.</summary>
    public static Font? GetInfoFont() => FontLoader.LoadScreenFont(InfoFontName);

    /// <summary>The font of value bar labels.</summary>
    public static Font? GetBarFont() => FontLoader.LoadScreenFont(InfoFontName);

    /// <summary>The font of the HUD and the loading texts.</summary>
    public static Font? GetHudFont() => FontLoader.LoadScreenFont(HudFontName);

    /// <summary>Gives a skin the info font; every screen calls it before installing its skin.</summary>
    public static void ApplyInfoFontToSkin(GuiSkin? skin)
    {
        if (skin != null)
        {
            skin.Font = GetInfoFont();
        }
    }
}
