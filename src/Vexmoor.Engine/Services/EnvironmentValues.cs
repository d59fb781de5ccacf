using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>The one way a setting read from the environment that does not read is reported: the variable, the value and what it takes.</summary>
public static class EnvironmentValues
{
    /// <summary>
    /// Reports on standard error that <paramref name="variable"/> holds <paramref name="value"/>, which it does not
    /// take; <paramref name="accepts"/> says what it takes and <paramref name="instead"/> what happens now.
    /// </summary>
    public static void ReportBad(string variable, string value, string accepts, string instead) =>
        EngineLog.Error($"{variable}=\"{Shown(value)}\" is not understood: it takes {accepts}; {instead}");

    /// <summary>A value as a message may show it: one line, at most 80 characters.</summary>
    private static string Shown(string value)
    {
        var line = value.ReplaceLineEndings(" ");
        return line.Length <= 80 ? line : line[..77] + "...";
    }
}
