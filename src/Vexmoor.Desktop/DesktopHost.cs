using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Numerics;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// The desktop application: one window, the engine's frame loop, the scene and GUI renderers, input and audio.
/// The game sees the fixed screen size chosen at start; a resized window shows the finished frame scaled to fit.
/// </summary>
public sealed class DesktopHost
{
    private readonly DesktopOptions _options;

    /// <summary>The longest frame time the game is given: a stall is not caught up.</summary>
    public const float MaxFrameTime = 0.25f;

    /// <summary>The frame time of a fixed-step run: runs judged by a frame number see the same game time at it on any machine.</summary>
    public const float FixedFrameTime = 1f / 60f;

    public DesktopHost(DesktopOptions options) => _options = options;

    /// <summary>The exit code of a start refused because another instance runs on the same settings folder.</summary>
    public const int AlreadyRunningExitCode = 5;

    /// <summary>The exit code of a start without a display or without OpenGL 3.3.</summary>
    public const int NoWindowExitCode = 2;

    public int Run()
    {
        EngineRuntime.Reset();
        KeyLegend.Register(DesktopKeyNames.Build());
        Screen.SetSize(_options.Width, _options.Height);
        if (PlatformSettings.ProfileProblem(System.Environment.GetEnvironmentVariable) is { } profileProblem)
        {
            EngineLog.Error(profileProblem);
            return 2;
        }
        // the stand-ins' settings are read now, so that a value that does not read is reported at the start
        _ = SocialPlatform.Settings;
        _ = ExpansionFiles.Settings;
        _ = RuntimePermissions.Settings;
        if (!TakeSettingsFolder(out var instanceLock))
        {
            return AlreadyRunningExitCode;
        }

        using var heldLock = instanceLock;
        InstallPreferences(heldLock?.Unwritable);
        Application.InternetReachability = NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.ViaLocalAreaNetwork
            : NetworkReachability.NotReachable;
        GameContent.Register();
        if (_options.Seed is { } seed)
        {
            Vexmoor.Math.GameRandom.SetSeed(seed);
        }

        string scene = _options.Scene ?? GameContent.FirstScene;
        if (!SceneManager.IsRegistered(scene))
        {
            EngineLog.Error($"no scene named \"{scene}\"");
            return 2;
        }
        InputScript? script = null;
        if (_options.InputScript != null && !InputScript.TryParse(_options.InputScript, _options.Width, _options.Height, out script, out var scriptError))
        {
            EngineLog.Error("VEXMOOR_INPUT_SCRIPT: " + scriptError);
            return 2;
        }

        // the window library neither reports a missing display nor a missing OpenGL 3.3: it crashes
        if (DisplayProbe.Problem() is { } noWindow)
        {
            EngineLog.Error("cannot open the window: " + noWindow);
            return NoWindowExitCode;
        }
        Rl.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow);
        WindowOpening.Open(_options.Width, _options.Height, _options.WindowRefused);
        if (!Rl.IsWindowReady())
        {
            EngineLog.Error("cannot open the window: the window library failed; " + DisplayProbe.Headless);
            return NoWindowExitCode;
        }
        Rl.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (!_options.Uncapped)
        {
            Rl.SetTargetFPS(60);
        }

        var target = Rl.LoadRenderTexture(_options.Width, _options.Height);
        Rl.SetTextureFilter(target.Texture, Raylib_cs.TextureFilter.Bilinear);
        var textures = new TextureCache();
        var fonts = new FontCache();
        var scenes = new SceneRenderer(textures);
        var audio = new AudioOutput(!_options.NoAudio);
        Gui.TextMeasurer = fonts;
        var gui = new GuiRenderer(textures, fonts);
        var input = new DesktopInput(_options.Width, _options.Height);
        var stats = new FrameStats();
        int frames = 0, meshes = 0, triangles = 0;
        string lastScene = scene;
        try
        {
            SceneManager.Load(scene);
            frames = Loop(target, scenes, gui, textures, input, script, audio, stats);
            // the figures belong to the whole run; the scene named is the one it ended in
            lastScene = SceneManager.ActiveSceneName;
            meshes = scenes.UploadedMeshes;
            triangles = scenes.TrianglesDrawn;
        }
        finally
        {
            KeyValueStore.Current.Save();
            input.Dispose();
            audio.Dispose();
            scenes.Dispose();
            fonts.Dispose();
            textures.Dispose();
            Rl.UnloadRenderTexture(target);
            Rl.CloseWindow();
        }
        if (_options.FrameStats)
        {
            Console.WriteLine(stats.Report(frames, lastScene, meshes, triangles));
        }

        return _options.ScreenshotPath != null && _options.ExitAfterFrames > 0 && !ScreenshotWritten ? 4 : 0;
    }

    /// <summary>Runs frames until a quit request or the frame limit; returns the number of frames run.</summary>
    private int Loop(Raylib_cs.RenderTexture2D target, SceneRenderer scenes, GuiRenderer gui, TextureCache textures,
        DesktopInput input, InputScript? script, AudioOutput audio, FrameStats stats)
    {
        int frames = 0;
        bool focused = true, minimized = false;
        var clock = Stopwatch.StartNew();
        double lastReal = 0;
        while (true)
        {
            if (Rl.WindowShouldClose())
            {
                Application.RequestClose();
            }

            double now = clock.Elapsed.TotalSeconds;
            float wall = (float)(now - lastReal);
            lastReal = now;
            float real = _options.FixedStep ? (frames == 0 ? 0f : FixedFrameTime) : wall;
            float dt = frames == 0 ? 0f : System.Math.Min(real, MaxFrameTime);

            var viewport = Viewport();
            Screen.WindowScale = viewport.Scale;
            var snapshot = input.Read(dt, viewport.Scale, viewport.Offset);
            script?.Apply(snapshot, SceneManager.ActiveSceneName);
            bool hasFocus = Rl.IsWindowFocused();
            if (hasFocus != focused)
            {
                focused = hasFocus;
                snapshot.FocusChange = hasFocus;
            }
            bool isMinimized = Rl.IsWindowMinimized();
            if (isMinimized != minimized)
            {
                minimized = isMinimized;
                snapshot.PauseChange = isMinimized;
            }

            long start = Stopwatch.GetTimestamp();
            EngineRuntime.RunFrame(dt, real, snapshot);
            audio.Pump(dt);

            Rl.BeginTextureMode(target);
            scenes.Draw();
            gui.Draw(EngineRuntime.DrawList);
            Rl.EndTextureMode();

            Rl.BeginDrawing();
            Rl.ClearBackground(new RlColor(0, 0, 0, 255));
            var src = new Raylib_cs.Rectangle(0, 0, _options.Width, -_options.Height);
            var dst = new Raylib_cs.Rectangle(viewport.Offset.X, viewport.Offset.Y, _options.Width * viewport.Scale, _options.Height * viewport.Scale);
            Rl.DrawTexturePro(target.Texture, src, dst, Vector2.Zero, 0f, new RlColor(255, 255, 255, 255));
            double work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Rl.EndDrawing();
            frames++;
            if (frames > 1)
            {
                stats.Add(work, wall * 1000.0, SceneManager.ActiveSceneName);
            }

            textures.EndFrame();

            bool last = _options.ExitAfterFrames > 0 && frames >= _options.ExitAfterFrames;
            if (last && _options.ScreenshotPath != null)
            {
                ScreenshotWritten = Screenshot(target, _options.ScreenshotPath);
            }

            if (last || Application.QuitRequested)
            {
                return frames;
            }
        }
    }

    /// <summary>
    /// Takes the settings folder for this run; false (said on standard error and on screen) when another instance of
    /// the game holds it. With no settings folder at all there is nothing to share; one that cannot be written is
    /// taken with the reason said in the lock.
    /// </summary>
    private bool TakeSettingsFolder(out InstanceLock? held)
    {
        held = null;
        string folder;
        try
        {
            folder = ConfigPaths.ConfigDirectory();
        }
        catch (InvalidOperationException)
        {
            return true;
        }
        held = InstanceLock.TryTake(folder);
        if (held != null)
        {
            return true;
        }

        var message = $"Vexmoor is already running with the settings in {folder}. Close it first, or give this one a settings folder of its own (XDG_CONFIG_HOME), so that neither overwrites the other's saves.";
        EngineLog.Error(message);
        NoticeWindow.Show(_options, message);
        return false;
    }

    /// <summary>Opens the preference store; one in a folder that cannot be written (<paramref name="unwritable"/>) saves nothing.</summary>
    private static void InstallPreferences(string? unwritable)
    {
        try
        {
            KeyValueStore.Current = FileKeyValueStore.OpenDefault(unwritable);
        }
        catch (InvalidOperationException e)
        {
            EngineLog.Error(e.Message + " Settings and saves are kept in memory for this run only.");
        }
    }

    /// <summary>Where the game screen sits in the window: scaled to fit, aspect kept, centred.</summary>
    private (float Scale, Vector2 Offset) Viewport()
    {
        float w = Rl.GetScreenWidth(), h = Rl.GetScreenHeight();
        if (w <= 0f || h <= 0f)
        {
            return (1f, Vector2.Zero);
        }

        var fit = GuiGeometry.FitInside(new Rect(0, 0, w, h), (float)_options.Width / _options.Height);
        return (fit.Width / _options.Width, new Vector2(fit.X, fit.Y));
    }

    /// <summary>True once the asked-for screenshot of the last frame is on disk.</summary>
    public bool ScreenshotWritten { get; private set; }

    private static bool Screenshot(Raylib_cs.RenderTexture2D target, string path)
    {
        var image = Rl.LoadImageFromTexture(target.Texture);
        Rl.ImageFlipVertical(ref image);
        bool written;
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null)
            {
                Directory.CreateDirectory(dir);
            }

            written = Rl.ExportImage(image, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            written = false;
        }
        Rl.UnloadImage(image);
        if (!written)
        {
            EngineLog.Error("could not write the screenshot " + path);
        }

        return written;
    }
}
