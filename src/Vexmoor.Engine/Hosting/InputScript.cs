using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;

namespace Vexmoor.Engine.Hosting;

/// <summary>
/// A scripted player for test runs (VEXMOOR_INPUT_SCRIPT): steps separated by ";" that wait for a scene
/// ("scene MainScreen", "scene Mission*" for a prefix), wait some frames ("wait 60"), tap the game screen at a
/// top-left pixel ("tap 886 566": down in one frame, up in the next), press Escape in one frame and release it
/// in the next ("key Escape") or end the run ("quit"). Its input is added to the real devices'. The whole script is read before the run
/// starts: a step that does not read stops it there, named in the message.
/// </summary>
public sealed class InputScript
{
    private enum StepKind
    {
        Scene,
        Wait,
        Tap,
        Escape,
        Quit,
    }

    private readonly record struct Step(StepKind Kind, string Scene = "", int Frames = 0, Vector2 At = default);

    private readonly List<Step> steps;
    private int next;
    private int waited;
    private Vector2? lifting;
    private bool releasingEscape;

    private InputScript(List<Step> steps) => this.steps = steps;

    /// <summary>
    /// Reads a script for a game screen of the given size. False, with <paramref name="error"/> naming the step and
    /// what is wrong with it, when any step does not read.
    /// </summary>
    public static bool TryParse(string script, int screenWidth, int screenHeight,
        [NotNullWhen(true)] out InputScript? parsed, [NotNullWhen(false)] out string? error)
    {
        ArgumentNullException.ThrowIfNull(script);
        var steps = new List<Step>();
        parsed = null;
        int number = 0;
        foreach (var text in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            number++;
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var problem = ParseStep(words, screenWidth, screenHeight, out var step);
            if (problem != null)
            {
                error = $"step {number.ToString(CultureInfo.InvariantCulture)} \"{text}\" of the input script {problem}";
                return false;
            }
            steps.Add(step);
        }
        parsed = new InputScript(steps);
        error = null;
        return true;
    }

    /// <summary>Null when the words make a step, else what is wrong with them.</summary>
    private static string? ParseStep(string[] words, int width, int height, out Step step)
    {
        step = default;
        switch (words[0])
        {
            case "scene":
                if (words.Length != 2)
                {
                    return "needs one scene name (or a prefix and *)";
                }

                step = new Step(StepKind.Scene, Scene: words[1]);
                return null;
            case "wait":
                if (words.Length != 2 || !TryNumber(words[1], int.MaxValue, out var frames))
                {
                    return $"needs a number of frames from 0 to {int.MaxValue.ToString(CultureInfo.InvariantCulture)}";
                }

                step = new Step(StepKind.Wait, Frames: frames);
                return null;
            case "tap":
                if (words.Length != 3 || !TryNumber(words[1], width - 1, out var x) || !TryNumber(words[2], height - 1, out var y))
                {
                    return $"needs a pixel of the {width.ToString(CultureInfo.InvariantCulture)}x{height.ToString(CultureInfo.InvariantCulture)} game screen: x and y, counted from the top left";
                }

                step = new Step(StepKind.Tap, At: new Vector2(x, height - y));
                return null;
            case "key":
                if (words.Length != 2 || words[1] != "Escape")
                {
                    return "can press only Escape";
                }

                step = new Step(StepKind.Escape);
                return null;
            case "quit":
                if (words.Length != 1)
                {
                    return "takes nothing after it";
                }

                step = new Step(StepKind.Quit);
                return null;
            default:
                return "is not a step (scene, wait, tap, key or quit)";
        }
    }

    private static bool TryNumber(string text, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value <= max;

    /// <summary>Every step has run.</summary>
    public bool Done => next >= steps.Count && lifting == null && !releasingEscape;

    /// <summary>The script's input for this frame, given the scene now active; at most one step acts per frame.</summary>
    public void Apply(InputSnapshot snapshot, string activeScene)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        if (lifting is { } up)
        {
            snapshot.Touches.Add(new Touch(0, TouchPhase.Ended, up));
            lifting = null;
            return;
        }
        if (releasingEscape)
        {
            snapshot.EscapeReleased = true;
            releasingEscape = false;
            return;
        }
        if (next >= steps.Count)
        {
            return;
        }

        var step = steps[next];
        switch (step.Kind)
        {
            case StepKind.Scene:
                if (!SceneMatches(step.Scene, activeScene ?? ""))
                {
                    return;
                }

                break;
            case StepKind.Wait:
                if (++waited < step.Frames)
                {
                    return;
                }

                waited = 0;
                break;
            case StepKind.Tap:
                snapshot.Touches.Add(new Touch(0, TouchPhase.Began, step.At));
                lifting = step.At;
                break;
            case StepKind.Escape:
                snapshot.EscapePressed = true;
                snapshot.EscapeHeld = true;
                releasingEscape = true;
                break;
            case StepKind.Quit:
                Application.Quit();
                break;
        }
        next++;
    }

    private static bool SceneMatches(string pattern, string scene) =>
        pattern.EndsWith('*') ? scene.StartsWith(pattern[..^1], StringComparison.Ordinal) : scene == pattern;
}
