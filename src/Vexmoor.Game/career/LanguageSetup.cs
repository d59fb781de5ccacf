/*
 * Maps the system language to a two-letter code and hands it to LocalizedString, which falls back
 * to English when it has no table for that code.
 */
using Vexmoor.Engine;

namespace Vexmoor.Career;

/// <summary>Picks the texts' language from the system language.</summary>
public static class LanguageSetup
{
    public static void Init()
    {
        LocalizedString.Init();
        LocalizedString.SetLangage(CodeOf(Application.SystemLanguage));
    }

    /// <summary>
    /// A language without its own arm, English included, takes the last one and gives "EN".
    /// </summary>
    public static string CodeOf(SystemLanguage language) => language switch
    {
        SystemLanguage.French => "FR",
        SystemLanguage.German => "DE",
        SystemLanguage.Greek => "EL",
        SystemLanguage.Hungarian => "HU",
        SystemLanguage.Italian => "IT",
        SystemLanguage.Czech => "CZ",
        SystemLanguage.Dutch => "NL",
        SystemLanguage.Polish => "PL",
        SystemLanguage.Portuguese => "PT",
        SystemLanguage.Spanish => "ES",
        _ => "EN",
    };
}
