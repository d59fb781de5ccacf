using System.Globalization;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>How the stand-in's sign-in answers.</summary>
public enum SignInOutcome
{
    /// <summary>The player is signed in.</summary>
    Succeed,

    /// <summary>The sign-in is refused.</summary>
    Fail,

    /// <summary>No answer ever comes.</summary>
    NeverAnswer,

    /// <summary>
    /// The answer is a failure (as when the sign-in screen timed out), yet the player ends up signed in
    /// after the sign-in delay, without a second answer.
    /// </summary>
    FailThenAuthenticate,
}

/// <summary>
/// How the game-services stand-in behaves: whose profile it serves, where its files live, how sign-in
/// answers and which requests fail. The desktop reads them from the environment (see
/// <see cref="FromEnvironment"/>); tests set them.
/// </summary>
public sealed record PlatformSettings
{
    public const string DefaultProfile = "player";

    /// <summary>The signed-in player's profile; two profiles on one machine stand in for two devices.</summary>
    public string Profile { get; init; } = DefaultProfile;

    /// <summary>The folder holding the profiles and the shared cloud folder; null: $XDG_DATA_HOME/vexmoor.</summary>
    public string? DataRoot { get; init; }

    public SignInOutcome SignIn { get; init; } = SignInOutcome.Succeed;

    /// <summary>Seconds of real time before the sign-in answers (0: in the next frame).</summary>
    public double SignInDelaySeconds { get; init; }

    /// <summary>The authentication request itself throws.</summary>
    public bool FailAuthenticationCall { get; init; }

    /// <summary>Opening a snapshot answers with an error.</summary>
    public bool FailSnapshotOpen { get; init; }

    /// <summary>Reading an opened snapshot answers with an error.</summary>
    public bool FailSnapshotRead { get; init; }

    /// <summary>Committing to a snapshot answers with an error and stores nothing.</summary>
    public bool FailCommit { get; init; }

    /// <summary>Opening the achievements or a leaderboard screen throws.</summary>
    public bool FailViewOpen { get; init; }

    /// <summary>When set, the network reachability the host starts with (the "VEXMOOR_NETWORK" setting).</summary>
    public bool? NetworkReachable { get; init; }

    /// <summary>
    /// Reads VEXMOOR_PROFILE (a name of letters, digits, '-' and '_'), VEXMOOR_SIGNIN ("ok", "fail",
    /// "never", "fail-then-ok"), VEXMOOR_SIGNIN_DELAY (seconds), VEXMOOR_NETWORK ("on", "off") and VEXMOOR_SERVICES_FAIL
    /// (a comma-separated list of "open", "read", "commit", "auth"). A value that does not read is reported on
    /// standard error and the setting keeps its default (a bad profile name is also refused by the desktop's start,
    /// <see cref="ProfileProblem"/>).
    /// </summary>
    public static PlatformSettings FromEnvironment(Func<string, string?> get)
    {
        ArgumentNullException.ThrowIfNull(get);
        var settings = new PlatformSettings();
        var profile = get("VEXMOOR_PROFILE");
        if (IsValidName(profile))
        {
            settings = settings with { Profile = profile! };
        }
        else if (!string.IsNullOrEmpty(profile))
        {
            EnvironmentValues.ReportBad("VEXMOOR_PROFILE", profile, ProfileRule, "playing as \"player\"");
        }

        var signIn = get("VEXMOOR_SIGNIN") ?? "";
        settings = signIn.Trim().ToLowerInvariant() switch
        {
            "" or "ok" => settings,
            "fail" => settings with { SignIn = SignInOutcome.Fail },
            "never" => settings with { SignIn = SignInOutcome.NeverAnswer },
            "fail-then-ok" => settings with { SignIn = SignInOutcome.FailThenAuthenticate },
            _ => Bad(settings, "VEXMOOR_SIGNIN", signIn, "ok, fail, never or fail-then-ok", "sign-in succeeds"),
        };
        var delayText = get("VEXMOOR_SIGNIN_DELAY");
        if (double.TryParse(delayText, NumberStyles.Float, CultureInfo.InvariantCulture, out var delay) && delay >= 0 && double.IsFinite(delay))
        {
            settings = settings with { SignInDelaySeconds = delay };
        }
        else if (!string.IsNullOrWhiteSpace(delayText))
        {
            EnvironmentValues.ReportBad("VEXMOOR_SIGNIN_DELAY", delayText, "a number of seconds, 0 or more", "the answer comes at once");
        }

        var network = get("VEXMOOR_NETWORK") ?? "";
        settings = network.Trim().ToLowerInvariant() switch
        {
            "" => settings,
            "off" => settings with { NetworkReachable = false },
            "on" => settings with { NetworkReachable = true },
            _ => Bad(settings, "VEXMOOR_NETWORK", network, "on or off", "the machine's own network state counts"),
        };
        foreach (var item in (get("VEXMOOR_SERVICES_FAIL") ?? "").Split(','))
        {
            settings = item.Trim().ToLowerInvariant() switch
            {
                "" => settings,
                "open" => settings with { FailSnapshotOpen = true },
                "read" => settings with { FailSnapshotRead = true },
                "commit" => settings with { FailCommit = true },
                "auth" => settings with { FailAuthenticationCall = true },
                _ => Bad(settings, "VEXMOOR_SERVICES_FAIL", item.Trim(), "a comma-separated list of open, read, commit and auth", "that item is left out"),
            };
        }
        return settings;
    }

    private static PlatformSettings Bad(PlatformSettings settings, string variable, string value, string accepts, string instead)
    {
        EnvironmentValues.ReportBad(variable, value, accepts, instead);
        return settings;
    }

    private const string ProfileRule = "a profile name of 1 to 64 letters, digits, '-' or '_'";

    /// <summary>Null when VEXMOOR_PROFILE is unset or a valid name; else why the start must stop.</summary>
    public static string? ProfileProblem(Func<string, string?> get)
    {
        ArgumentNullException.ThrowIfNull(get);
        var profile = get("VEXMOOR_PROFILE");
        return string.IsNullOrEmpty(profile) || IsValidName(profile)
            ? null
            : $"VEXMOOR_PROFILE must be {ProfileRule}: playing under another profile would sync this device as the wrong one";
    }

    /// <summary>A profile or snapshot name: 1 to 64 letters, digits, '-' or '_' (it becomes part of a file name).</summary>
    public static bool IsValidName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 64)
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c == '-' || c == '_'))
            {
                return false;
            }
        }
        return true;
    }

    internal string Root => DataRoot ?? ConfigPaths.DataDirectory();

    /// <summary>The profile's name as used in file names and leaderboards.</summary>
    internal string ProfileName => IsValidName(Profile) ? Profile : DefaultProfile;

    internal string ProfileFolder => Path.Combine(Root, "profiles", ProfileName);

    internal string CloudFolder => Path.Combine(Root, "cloud");
}
