using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// Maps the 480 x 320 virtual canvas onto the screen's pixels. The two scales are independent:
/// on a screen that is not 3:2 the canvas is stretched.
/// </summary>
public static class ScreenLayout
{
    public const float VirtualWidth = 480;
    public const float VirtualHeight = 320;

    public static float screenWidth = VirtualWidth;
    public static float screenHeight = VirtualHeight;
    public static float scaleX = 1;
    public static float scaleY = 1;

    /// <summary>Back to the state before any screen was read.</summary>
    internal static void Reset()
    {
        screenWidth = VirtualWidth;
        screenHeight = VirtualHeight;
        scaleX = 1;
        scaleY = 1;
    }

    /// <summary>
    /// Reads the screen size in landscape. The desktop window is always landscape and full size; a
    /// screen reported taller than wide is recorded turned, the larger side as the width.
    /// </summary>
    public static void ReadScreenSize() => SetScreenSize(Screen.Width, Screen.Height);

    /// <summary>Reads the screen and fixes the scales; the argument has no effect.</summary>
    public static void Init(bool flag)
    {
        ReadScreenSize();
        UpdateScales();
        KeyLabels.EnsureLook();
    }

    /// <summary>Records a screen size, turned to landscape when it is reported taller than wide.</summary>
    internal static void SetScreenSize(float width, float height)
    {
        screenWidth = System.Math.Max(width, height);
        screenHeight = System.Math.Min(width, height);
    }

    /// <summary>Fixes the scales from the recorded screen size.</summary>
    internal static void UpdateScales()
    {
        scaleX = screenWidth / VirtualWidth;
        scaleY = ScreenInsets.GetUsableHeight() / VirtualHeight;
    }

    public static float ScaleX(float v) => v * scaleX;
    public static float ScaleY(float v) => v * scaleY;
    public static float UnscaleX(float p) => p / scaleX;
    public static float UnscaleY(float p) => p / scaleY;

    /// <summary>A virtual rectangle in pixels.</summary>
    public static Rect ScaleRect(Rect r) => new(r.X * scaleX, r.Y * scaleY, r.Width * scaleX, r.Height * scaleY);

    /// <summary>The rectangle with every side moved inwards by the given amount.</summary>
    public static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);

    public static Rect GetScreenRect() => new(0, 0, screenWidth, screenHeight);

    public static Rect GetVirtualRect() => new(0, 0, VirtualWidth, VirtualHeight);

    /// <summary>A platform position (origin at the bottom left) in top-left pixel coordinates.</summary>
    public static Vector2 FromPlatform(Vector2 p) => new(p.X, screenHeight - p.Y);

    /// <summary>The virtual x of the usable right edge.</summary>
    public static float GetRightEdge() => VirtualWidth - ScreenInsets.GetRightInset() / scaleX;
}
