using Vexmoor.Engine.Storage;

namespace Vexmoor.Career;

/// <summary>
/// What the player must be told at start about the saved state: a preferences file that could not be read, a
/// career kept aside because it did not read, a cloud copy that can take no later revision. Each is reported on
/// standard error when it is found and shown on screen by the start-up screen, all together in one alert (what the
/// cloud load finds, in one after it).
/// </summary>
public static class SaveNotices
{
    private static readonly List<string> Pending = [];

    /// <summary>Reports <paramref name="text"/> on standard error and keeps it for the start-up alert.</summary>
    public static void Report(string text)
    {
        EngineLog.Error(text);
        Add(text);
    }

    /// <summary>Keeps <paramref name="text"/> for the start-up alert only (it was reported elsewhere).</summary>
    public static void Add(string text)
    {
        if (!Pending.Contains(text))
        {
            Pending.Add(text);
        }
    }

    /// <summary>The texts not yet shown, one paragraph each, or null; they are forgotten once taken.</summary>
    public static string? Take()
    {
        if (Pending.Count == 0)
        {
            return null;
        }

        var text = string.Join("\n\n", Pending);
        Pending.Clear();
        return text;
    }

    public static void Reset() => Pending.Clear();
}
