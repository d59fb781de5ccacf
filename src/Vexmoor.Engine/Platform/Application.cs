namespace Vexmoor.Engine;

public enum NetworkReachability
{
    NotReachable,
    ViaCarrierDataNetwork,
    ViaLocalAreaNetwork,
}

/// <summary>Languages the game tells apart; the rest are <see cref="Other"/>.</summary>
public enum SystemLanguage
{
    English,
    French,
    German,
    Greek,
    Hungarian,
    Italian,
    Czech,
    Dutch,
    Polish,
    Portuguese,
    Spanish,
    Russian,
    Other,
}

/// <summary>The application: quit requests, focus, network reachability, system language and platform name.</summary>
public static class Application
{
    private static ServiceState S => EngineRuntime.Services;

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => S.QuitRequested = true;

    public static bool QuitRequested => S.QuitRequested;

    /// <summary>
    /// What the game does when the user closes the window (for example, save what must not be lost).
    /// The application ends after it either way.
    /// </summary>
    public static Action? CloseHandler { get => S.CloseHandler; set => S.CloseHandler = value; }

    /// <summary>The window is being closed: runs the close handler once, then asks the host to end.</summary>
    public static void RequestClose()
    {
        var handler = S.CloseHandler;
        S.CloseHandler = null;
        try
        {
            handler?.Invoke();
        }
        finally
        {
            Quit();
        }
    }

    public static bool HasFocus => S.HasFocus;

    public static bool IsPaused => S.IsPaused;

    /// <summary>Whether the network can be reached; hosts set it, tests may replace it.</summary>
    public static NetworkReachability InternetReachability { get => S.Reachability; set => S.Reachability = value; }

    /// <summary>The system language, from the environment (LANGUAGE, LC_ALL, LC_MESSAGES, LANG).</summary>
    public static SystemLanguage SystemLanguage => LanguageFromCode(SystemLanguageCode);

    /// <summary>The two-letter code of the system language ("en" when the environment names none).</summary>
    public static string SystemLanguageCode
    {
        get => S.LanguageCode ??= LanguageCodeFromEnvironment(Environment.GetEnvironmentVariable);
        set => S.LanguageCode = value;
    }

    /// <summary>The platform's name, for example "Linux".</summary>
    public static string Platform { get => S.PlatformName; set => S.PlatformName = value; }

    /// <summary>The language code the locale variables name, the first one set winning; "en" for none, "C" or "POSIX".</summary>
    public static string LanguageCodeFromEnvironment(Func<string, string?> getVariable)
    {
        foreach (var name in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = getVariable(name);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }

            var first = value.Split(':')[0];
            int cut = first.IndexOfAny(['_', '.', '@', '-']);
            var code = (cut >= 0 ? first[..cut] : first).ToLowerInvariant();
            if (code is "c" or "posix" or "")
            {
                continue;
            }

            return code;
        }
        return "en";
    }

    public static SystemLanguage LanguageFromCode(string code) => code.ToLowerInvariant() switch
    {
        "en" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "hu" => SystemLanguage.Hungarian,
        "it" => SystemLanguage.Italian,
        "cs" => SystemLanguage.Czech,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "es" => SystemLanguage.Spanish,
        "ru" => SystemLanguage.Russian,
        _ => SystemLanguage.Other,
    };
}
