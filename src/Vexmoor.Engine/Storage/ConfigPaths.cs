namespace Vexmoor.Engine.Storage;

/// <summary>
/// Where the game keeps its files: settings under $XDG_CONFIG_HOME/vexmoor, data under $XDG_DATA_HOME/vexmoor.
/// An unset, empty or relative variable falls back to ~/.config or ~/.local/share; with no usable home
/// directory either, there is no place, and that is an error (never the current folder).
/// </summary>
public static class ConfigPaths
{
    public const string AppFolder = "vexmoor";

    public static string ConfigDirectory(Func<string, string?>? getVariable = null) =>
        Resolve(getVariable ?? Environment.GetEnvironmentVariable, "XDG_CONFIG_HOME", ".config");

    public static string DataDirectory(Func<string, string?>? getVariable = null) =>
        Resolve(getVariable ?? Environment.GetEnvironmentVariable, "XDG_DATA_HOME", Path.Combine(".local", "share"));

    private static string Resolve(Func<string, string?> getVariable, string variable, string homeRelative)
    {
        var xdg = getVariable(variable);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, AppFolder);
        }

        var home = getVariable("HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
        {
            throw new InvalidOperationException(
                $"Cannot find a place for Vexmoor's files: {variable} is not an absolute path and HOME is not set to one.");
        }
        return Path.Combine(home, homeRelative, AppFolder);
    }
}
