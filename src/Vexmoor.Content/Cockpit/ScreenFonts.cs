using System.Globalization;
using Vexmoor.Engine;

namespace Vexmoor.Content.Cockpit;

/// <summary>
/// The two screen fonts in their nine size steps: "InfoFont1" to "InfoFont9" for the menus and
/// "HUDFont1" to "HUDFont9" for the HUD, each sized for the middle of its step's screen heights,
/// and the plain names at the smallest step's size.
/// </summary>
public static class ScreenFonts
{
    public const string InfoFont = "InfoFont";
    public const string HudFont = "HUDFont";
    public const int Steps = 9;

    // a typical screen height for each step (the steps change at 304, 456, 570, 684, 790, 912, 1026, 1140)
    private static readonly int[] StepHeights = { 280, 380, 513, 627, 737, 851, 969, 1083, 1200 };

    /// <summary>Pixel size of a font at a step: about one 24th (menus) or one 28th (HUD) of the screen height.</summary>
    public static int PixelSize(string name, int step)
    {
        int height = StepHeights[System.Math.Clamp(step, 1, Steps) - 1];
        float share = name == HudFont ? 1f / 28 : 1f / 24;
        return System.Math.Max(8, (int)MathF.Round(height * share));
    }

    public static string StepName(string name, int step) => name + step.ToString(CultureInfo.InvariantCulture);

    public static Font Make(string name, int step) => new(name, PixelSize(name, step));

    public static Font MakePlain(string name) => new(name, PixelSize(name, 1));
}
