using System.Globalization;

namespace Vexmoor.Tests.Career;

/// <summary>Runs a check under a given culture: the saved player state must not depend on it.</summary>
public static class CultureRuns
{
    /// <summary>The invariant culture ("") and two whose decimal mark is a comma.</summary>
    public static readonly string[] Names = ["", "de-DE", "fr-FR"];

    public static TheoryData<string> Cultures() => new(Names);

    public static void Under(string culture, Action check)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = culture.Length == 0 ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(culture);
            if (culture.Length > 0)
            {
                Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
            }

            check();
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
