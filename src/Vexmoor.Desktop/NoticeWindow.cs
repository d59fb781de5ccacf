using System.Diagnostics;
using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// A window that shows one message, in the game's font, before the game ends without starting: until the player
/// presses any key or mouse button or closes the window, for at most <see cref="CloseAfter"/>, or until the run's
/// frame limit. Without a display there is nothing to show.
/// </summary>
internal static class NoticeWindow
{
    /// <summary>How long the notice stays up when nobody answers it.</summary>
    public static readonly TimeSpan CloseAfter = TimeSpan.FromSeconds(15);

    private const int TextSize = 22, FooterSize = 16;

    public static void Show(DesktopOptions options, string text)
    {
        // the window library crashes rather than report a missing display or OpenGL 3.3
        if (DisplayProbe.Problem() != null)
        {
            return;
        }

        WindowOpening.Open(options.Width, options.Height, options.WindowRefused);
        if (!Rl.IsWindowReady())
        {
            return;
        }

        Rl.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Rl.SetTargetFPS(30);
        var fonts = new FontCache();
        var clicks = XRawButtons.TryOpen();
        try
        {
            Loop(options, text, fonts, clicks);
        }
        finally
        {
            clicks?.Dispose();
            fonts.Dispose();   // the fonts' textures go while the window's context is still there
            Rl.CloseWindow();
        }
    }

    private static void Loop(DesktopOptions options, string text, FontCache fonts, XRawButtons? clicks)
    {
        var font = fonts.Get(null, TextSize);
        var footerFont = fonts.Get(null, FooterSize);
        var lines = Vexmoor.Engine.TextLayout.Wrap(text, line => fonts.Measure(line, null, TextSize).X, options.Width - 80);
        float lineHeight = Vexmoor.Engine.TextLayout.LineHeight(TextSize);
        var shown = Stopwatch.StartNew();
        for (int frame = 1; ; frame++)
        {
            int left = (int)System.Math.Ceiling((CloseAfter - shown.Elapsed).TotalSeconds);
            Rl.BeginDrawing();
            Rl.ClearBackground(new RlColor(24, 28, 36, 255));
            float y = options.Height / 2f - lines.Count * lineHeight / 2f;
            foreach (var line in lines)
            {
                Rl.DrawTextEx(font, line, new Vector2(40, MathF.Round(y)), TextSize, FontCache.Spacing(TextSize), new RlColor(235, 235, 235, 255));
                y += lineHeight;
            }
            var footer = $"Press any key or click to close (it closes by itself in {System.Math.Max(left, 0)} s).";
            Rl.DrawTextEx(footerFont, footer, new Vector2(40, options.Height - 50), FooterSize, FontCache.Spacing(FooterSize), new RlColor(160, 170, 185, 255));
            Rl.EndDrawing();
            bool last = options.ExitAfterFrames > 0 && frame >= options.ExitAfterFrames;
            if (last && options.ScreenshotPath != null)
            {
                var image = Rl.LoadImageFromScreen();
                Rl.ExportImage(image, options.ScreenshotPath);
                Rl.UnloadImage(image);
            }
            if (last || Rl.WindowShouldClose() || Answered(clicks) || shown.Elapsed >= CloseAfter)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Any key or mouse button went down since the last frame, a quick one already let go included: the key queue
    /// keeps every press, and the X server's raw events (where available) every click the button state misses.
    /// </summary>
    private static bool Answered(XRawButtons? clicks)
    {
        if (Rl.GetKeyPressed() != 0 || clicks?.Poll().Count > 0)
        {
            return true;
        }

        foreach (var button in Enum.GetValues<Raylib_cs.MouseButton>())
        {
            if (Rl.IsMouseButtonPressed(button))
            {
                return true;
            }
        }
        return false;
    }
}
