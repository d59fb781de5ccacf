/*
 * Gives an aircraft's body and trim colours for its nation. For matches the nations that have a
 * fixed pair first; any other nation takes the Palette entry at the remainder of its enum value.
 */
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Aircraft;

/// <summary>The paint of a nation's aircraft: main colour and trim.</summary>
public static class NationColours
{
    /// <summary>
    /// With six entries, a nation valued 8 takes entry 2 (8 % 6). Adding, removing or reordering
    /// entries repaints nations that have no case in For.
    /// </summary>
    private static readonly (Color32 Body, Color32 Trim)[] Palette =
    [
        (new Color32(150, 156, 165), new Color32(90, 96, 110)),
        (new Color32(120, 130, 100), new Color32(80, 90, 70)),
        (new Color32(170, 170, 160), new Color32(120, 40, 40)),
        (new Color32(110, 120, 130), new Color32(60, 70, 90)),
        (new Color32(160, 150, 120), new Color32(100, 90, 70)),
        (new Color32(140, 150, 160), new Color32(50, 80, 130)),
    ];

    public static (Color32 Body, Color32 Trim) For(Nation n) => n switch
    {
        Nation.USAF or Nation.USAF_OLD => (new Color32(168, 172, 178), new Color32(70, 80, 100)),
        Nation.USN => (new Color32(190, 192, 196), new Color32(60, 70, 110)),
        Nation.SOVIET or Nation.RUSSIA_NEW or Nation.SOVIET_PVO => (new Color32(185, 190, 185), new Color32(150, 40, 40)),
        Nation.RAF => (new Color32(105, 115, 95), new Color32(80, 85, 95)),
        Nation.FRANCE => (new Color32(140, 150, 155), new Color32(40, 60, 120)),
        _ => Palette[(int)n % Palette.Length],
    };
}
