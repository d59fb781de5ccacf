using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>The loading text band across the bottom 50 units of the canvas, in the HUD font and colour.</summary>
public static class LoadingMessage
{
    public const string DefaultText = "Loading data, please wait...";

    public static bool layoutValid;
    public static int fontScreenHeight;
    public static Rect bandRect;
    public static GuiStyle? textStyle;

    /// <summary>Draws the default text in the band; the flag has no visible effect.</summary>
    public static void Draw(bool flag) => DrawOffset(DefaultText, 0);

    /// <summary>Draws a text (the default when empty) in a band of the same size whose top is at virtual y.</summary>
    public static void DrawAt(string? text, float y)
    {
        var style = Layout();
        var band = bandRect with { Y = ScreenLayout.ScaleY(y) };
        Gui.Label(band, TextOrDefault(text), style);
    }

    /// <summary>Draws a text (the default when empty) in the band moved down by dy pixels.</summary>
    public static void DrawOffset(string? text, float dy)
    {
        var style = Layout();
        var band = bandRect with { Y = bandRect.Y + dy };
        Gui.Label(band, TextOrDefault(text), style);
    }

    /// <summary>The style and the band are made again on the next draw.</summary>
    public static void Invalidate() => layoutValid = false;

    internal static void Reset()
    {
        layoutValid = false;
        fontScreenHeight = 0;
        bandRect = default;
        textStyle = null;
    }

    private static string TextOrDefault(string? text) => string.IsNullOrEmpty(text) ? DefaultText : text;

    private static GuiStyle Layout()
    {
        int height = (int)ScreenLayout.screenHeight;
        if (layoutValid && textStyle != null && height != fontScreenHeight)
        {
            textStyle.Font = AppShell.GetHudFont();
            fontScreenHeight = height;
            layoutValid = false;
        }
        else if (!layoutValid || textStyle == null)
        {
            textStyle = new GuiStyle
            {
                Font = AppShell.GetHudFont(),
                Alignment = TextAnchor.MiddleCenter,
                TextColor = AppShell.GetHudTextColor(),
            };
            fontScreenHeight = height;
            layoutValid = false;
        }
        if (!layoutValid)
        {
            bandRect = ScreenLayout.ScaleRect(new Rect(0, 270, ScreenLayout.VirtualWidth, 50));
            layoutValid = true;
        }
        return textStyle;
    }
}
