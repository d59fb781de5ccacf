/*
 * Serves screen texts from one selected table, held in static state that all callers share. Init
 * builds the tables and selects the default, SetLangage can select another, and GetText reads from
 * the selection. SetLangage and GetText both run Init first, so a caller need not do so, even
 * after Reset has dropped the tables.
 */
namespace Vexmoor.Career;

/// <summary>
/// The game's texts by language code and key. Only the "EN" table exists; a key the selected table
/// lacks reads as the key itself.
/// </summary>
public static class LocalizedString
{
    public const string defaultLanguage = "EN";

    /// <summary>
    /// The outer key is a language code and the inner key a text code. Comparison is ordinal, so
    /// "en" does not find the "EN" table.
    /// </summary>
    public static Dictionary<string, Dictionary<string, string>> globalDictionary = new(StringComparer.Ordinal);
    /// <summary>
    /// Refers to one of the inner tables of globalDictionary, not to a copy; null before Init and
    /// after Reset.
    /// </summary>
    public static Dictionary<string, string>? localDictionary;
    public static bool initialized;

    /// <summary>Builds the tables and selects the default language; later calls do nothing.</summary>
    public static void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        _InitGlobalDictionary();
        localDictionary = globalDictionary.GetValueOrDefault(defaultLanguage);
    }

    /// <summary>Selects a language's table; the default language's when the code has none.</summary>
    public static void SetLangage(string? LanguageCode)
    {
        Init();
        if (LanguageCode == defaultLanguage)
        {
            return;
        }

        localDictionary = null;
        // A null code must skip the first lookup, because a dictionary throws on a null key. "FR"
        // finds no table, so the second lookup supplies the "EN" one.
        localDictionary = (LanguageCode != null ? globalDictionary.GetValueOrDefault(LanguageCode) : null)
            ?? globalDictionary.GetValueOrDefault(defaultLanguage);
    }

    /// <summary>The selected table's text for the key, or the key itself.</summary>
    public static string GetText(string TextCode)
    {
        Init();
        // A missing key does not throw: "OBB_err_open" gives its sentence, while an unlisted
        // "OBB_err_x" comes back unchanged as "OBB_err_x".
        if (localDictionary != null && localDictionary.TryGetValue(TextCode, out var text))
        {
            return text;
        }

        return TextCode;
    }

    private static void _InitGlobalDictionary()
    {
        globalDictionary = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        _InitGlobalDictionaryEN();
    }

    private static void _InitGlobalDictionaryEN()
    {
        // Stored under defaultLanguage because Init and the fallback in SetLangage look it up by
        // that constant. The initializer assigns through the indexer, so a key listed twice would
        // silently keep the later text.
        globalDictionary[defaultLanguage] = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["GDPR_p1m1"] = "Data Privacy and Consent (page 1/2)\n\n1. Analytics\n\nWith your consent, this app can send usage data and crash reports to third-party service. These data help us find bugs and improve our app, but may contain some of your personal data (such as Device ID and IP address).",
            ["GDPR_p1m2"] = "This app uses the following third-party analytics service:",
            ["GDPR_p1b1"] = "Yes, send usage data and crash reports.",
            ["GDPR_p1b2"] = "No, do not send usage data and crash reports.",
            ["GDPR_p1i_analytics"] = "Engine usage statistics",
            ["GDPR_p2m1"] = "Data Privacy and Consent (page 2/2)\n\n2. Advertising\n\nWith your consent, this app can share some of your personal data (such as Advertising ID and IP address) to third-party advertising partners so they can serve personalized ads that are relevant to you based on your interest.",
            ["GDPR_p2m2"] = "This app uses the following third-party advertising partners:",
            ["GDPR_p2b1"] = "Yes, show personalized ads.",
            ["GDPR_p2b2"] = "No, do not show personalized ads.",
            ["GDPR_p1i_partner1"] = "Advertising partner 1",
            ["GDPR_p1i_partner2"] = "Advertising partner 2",
            ["GDPR_p1i_partner3"] = "Advertising partner 3",
            ["GDPR_p1i_partner4"] = "Advertising partner 4",
            ["GDPR_p1i_partner5"] = "Advertising partner 5.",
            ["GDPR_m3"] = "You can change the setting later by clicking on the privacy button on options screen.",
            ["GDPR_m4"] = "To learn more, click on the button to open their Privacy Policy web page.",
            ["PS_m3"] = "You must restart the app for the new privacy settings to take effect.",
            ["OBB_err_download"] = "Failed to download external data file.",
            ["OBB_err_permission"] = "Permission to write external data file denied.",
            ["OBB_err_storage"] = "External storage not available.",
            ["OBB_err_open"] = "Failed to open external data file.",
        };
    }

    /// <summary>
    /// Clearing the flag makes the next GetText or SetLangage build the tables again. The earlier
    /// language choice is lost, and the default applies until SetLangage runs.
    /// </summary>
    public static void Reset()
    {
        globalDictionary = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        localDictionary = null;
        initialized = false;
    }
}
