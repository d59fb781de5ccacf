using System.Globalization;
using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Desktop;

/// <summary>
/// A scripted player for test runs (VEXMOOR_INPUT_SCRIPT): steps separated by ";" that wait for a scene
/// ("scene MainScreen", "scene Mission*" for a prefix), wait some frames ("wait 60"), tap the game screen at a
/// top-left pixel ("tap 886 566": down in one frame, up in the next), press Escape in one frame and release it
/// in the next ("key Escape") or end the run ("quit"). Its input is added to the real devices'.
/// </summary>
public sealed class InputScript
{
    private readonly List<string[]> steps = [];
    private readonly int screenHeight;
    private int next;
    private int waited;
    private Vector2? lifting;
    private bool releasingEscape;

    public InputScript(string script, int screenHeight)
    {
        this.screenHeight = screenHeight;
        foreach (var step in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            steps.Add(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Every step has run.</summary>
    public bool Done => next >= steps.Count && lifting == null && !releasingEscape;

    /// <summary>The script's input for this frame, given the scene now active; at most one step acts per frame.</summary>
    public void Apply(InputSnapshot snapshot, string activeScene)
    {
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
        if (next >= steps.Count) return;
        var step = steps[next];
        switch (step[0])
        {
            case "scene":
                if (!SceneMatches(step[1], activeScene)) return;
                break;
            case "wait":
                if (++waited < Number(step[1])) return;
                waited = 0;
                break;
            case "tap":
                var at = new Vector2(Number(step[1]), screenHeight - Number(step[2]));
                snapshot.Touches.Add(new Touch(0, TouchPhase.Began, at));
                lifting = at;
                break;
            case "key":
                snapshot.EscapePressed = true;
                snapshot.EscapeHeld = true;
                releasingEscape = true;
                break;
            case "quit":
                Application.Quit();
                break;
            default:
                throw new FormatException("unknown input script step: " + string.Join(' ', step));
        }
        next++;
    }

    private static bool SceneMatches(string pattern, string scene) =>
        pattern.EndsWith('*') ? scene.StartsWith(pattern[..^1], StringComparison.Ordinal) : scene == pattern;

    private static int Number(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
