using System.Globalization;

namespace Vexmoor.Desktop;

/// <summary>
/// Test seams read from the environment (documented in the README's developer section):
/// VEXMOOR_EXIT_AFTER_FRAMES ends the run after that many frames, VEXMOOR_SCREENSHOT writes the last frame as
/// PNG, VEXMOOR_SCENE starts in another registered scene, VEXMOOR_UNCAPPED lifts the 60 fps cap,
/// VEXMOOR_FRAME_STATS prints frame-time figures at exit, VEXMOOR_NO_AUDIO skips the audio device,
/// VEXMOOR_FIXED_STEP advances the game by exactly one 60th of a second each frame, however long the frame took,
/// VEXMOOR_INPUT_SCRIPT plays scripted input (<see cref="InputScript"/>), VEXMOOR_WINDOW_REFUSED points the window
/// library, once the display check has passed, at a display that refuses it, VEXMOOR_SEED seeds the game's shared
/// random generator, so that a fixed-step run flies the same sortie every time.
/// </summary>
public sealed record DesktopOptions
{
    public int ExitAfterFrames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? Scene { get; init; }
    public bool Uncapped { get; init; }
    public bool FrameStats { get; init; }
    public bool NoAudio { get; init; }
    public bool FixedStep { get; init; }
    public string? InputScript { get; init; }
    public bool WindowRefused { get; init; }
    public long? Seed { get; init; }
    public int Width { get; init; } = 960;
    public int Height { get; init; } = 640;

    public static DesktopOptions FromEnvironment(Func<string, string?> get)
    {
        static bool Flag(string? v) => v is not null && v.Length > 0 && v != "0";
        var framesText = get("VEXMOOR_EXIT_AFTER_FRAMES");
        int frames = 0;
        if (int.TryParse(framesText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0)
        {
            frames = n;
        }
        else if (!string.IsNullOrWhiteSpace(framesText))
        {
            Vexmoor.Engine.Services.EnvironmentValues.ReportBad("VEXMOOR_EXIT_AFTER_FRAMES", framesText, "a number of frames, 0 or more", "the run has no frame limit");
        }

        var seedText = get("VEXMOOR_SEED");
        long? seed = null;
        if (long.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s))
        {
            seed = s;
        }
        else if (!string.IsNullOrWhiteSpace(seedText))
        {
            Vexmoor.Engine.Services.EnvironmentValues.ReportBad("VEXMOOR_SEED", seedText, "a whole number", "the generator is seeded from the clock");
        }

        return new DesktopOptions
        {
            ExitAfterFrames = frames,
            ScreenshotPath = string.IsNullOrWhiteSpace(get("VEXMOOR_SCREENSHOT")) ? null : get("VEXMOOR_SCREENSHOT"),
            Scene = string.IsNullOrWhiteSpace(get("VEXMOOR_SCENE")) ? null : get("VEXMOOR_SCENE"),
            Uncapped = Flag(get("VEXMOOR_UNCAPPED")),
            FrameStats = Flag(get("VEXMOOR_FRAME_STATS")),
            NoAudio = Flag(get("VEXMOOR_NO_AUDIO")),
            FixedStep = Flag(get("VEXMOOR_FIXED_STEP")),
            InputScript = string.IsNullOrWhiteSpace(get("VEXMOOR_INPUT_SCRIPT")) ? null : get("VEXMOOR_INPUT_SCRIPT"),
            WindowRefused = Flag(get("VEXMOOR_WINDOW_REFUSED")),
            Seed = seed,
        };
    }
}
