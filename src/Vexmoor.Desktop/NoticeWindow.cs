using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// A window that shows one message before the game ends without starting: until the player closes it, presses
/// Escape or Enter or clicks, or the run's frame limit is reached. Without a display there is nothing to show.
/// </summary>
internal static class NoticeWindow
{
    public static void Show(DesktopOptions options, string text)
    {
        // the window library crashes rather than report a missing display or OpenGL 3.3
        if (DisplayProbe.Problem() != null) return;
        WindowOpening.Open(options.Width, options.Height, options.WindowRefused);
        if (!Rl.IsWindowReady()) return;
        Rl.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Rl.SetTargetFPS(30);
        var lines = Vexmoor.Engine.TextLayout.Wrap(text, line => Rl.MeasureText(line, 20), options.Width - 80);
        for (int frame = 1; ; frame++)
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(new RlColor(24, 28, 36, 255));
            float y = options.Height / 2f - lines.Count * 13;
            foreach (var line in lines)
            {
                Rl.DrawText(line, 40, (int)y, 20, new RlColor(235, 235, 235, 255));
                y += 26;
            }
            Rl.DrawText("Press Escape to close.", 40, options.Height - 50, 16, new RlColor(160, 170, 185, 255));
            Rl.EndDrawing();
            bool last = options.ExitAfterFrames > 0 && frame >= options.ExitAfterFrames;
            if (last && options.ScreenshotPath != null)
            {
                var image = Rl.LoadImageFromScreen();
                Rl.ExportImage(image, options.ScreenshotPath);
                Rl.UnloadImage(image);
            }
            if (last || Rl.WindowShouldClose() || Rl.IsKeyReleased(Raylib_cs.KeyboardKey.Escape) || Rl.IsKeyReleased(Raylib_cs.KeyboardKey.Enter)
                || Rl.IsMouseButtonReleased(Raylib_cs.MouseButton.Left)) break;
        }
        Rl.CloseWindow();
    }
}
