/*
 * Decides which nations the player meets in the campaign, from the nation of the player's aircraft
 * type and the campaign year. OpponentsFor asks IsWesternSide first: a Western player gets the
 * Eastern nations, any other player one of two Western lists picked by year. The methods read the
 * shared arrays without changing them, so there is no order of calls to keep.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>The sides of the Cold War campaign: whose aircraft the player meets.</summary>
public static class CampaignSides
{
    /// <summary>Nations on the Western side (91).</summary>
    private static readonly Nation[] WesternSide =
    [
        Nation.USAF, Nation.USAF_OLD, Nation.USN, Nation.USMC, Nation.RAF, Nation.ROYALNAVY, Nation.WGERMANY, Nation.FRANCE,
        Nation.FRENCHNAVY, Nation.ITALY, Nation.CANADA, Nation.CANADA_OLD, Nation.GREECE, Nation.TURKEY, Nation.BELGIUM,
        Nation.SWEDEN, Nation.FINLAND, Nation.TAIWAN, Nation.JAPAN, Nation.SVIETNAM, Nation.SKOREA, Nation.ISRAEL,
        Nation.IRAN_OLD, Nation.PAKISTAN, Nation.AUSTRALIA, Nation.NEWZEALAND, Nation.SPAIN, Nation.NETHERLANDS, Nation.NORWAY,
        Nation.DENMARK, Nation.BRAZIL, Nation.THAILAND, Nation.SAUDIARABIA, Nation.KUWAIT, Nation.WGERMANNAVY,
        Nation.AUSTRALIANNAVY, Nation.AUSTRIA, Nation.SWISS, Nation.SINGAPORE, Nation.SOUTHAFRICA, Nation.RHODESIA,
        Nation.ETHIOPIA, Nation.CHAD, Nation.SYEMEN, Nation.OMAN, Nation.OMAN_OLD, Nation.PHILIPPINES, Nation.PORTUGAL,
        Nation.UKRAINE, Nation.GEORGIA, Nation.AZERBAIJAN, Nation.MOLDOVA, Nation.COLOMBIA, Nation.PERU, Nation.BOLIVIA,
        Nation.CHILE, Nation.PARAGUAY, Nation.URUGUAY, Nation.HONDURAS, Nation.MEXICO, Nation.BRAZILIANNAVY, Nation.MOROCCO,
        Nation.BOTSWANA, Nation.TUNISIA, Nation.BAHRAIN, Nation.QATAR, Nation.UAE, Nation.CROATIA, Nation.MACEDONIA,
        Nation.SLOVENIA, Nation.ESTONIA, Nation.LATVIA, Nation.LITHUANIA, Nation.SPAINISHNAVY, Nation.ITALIANNAVY,
        Nation.THAINAVY, Nation.NETHERLANDSNAVY, Nation.LAOS, Nation.LAOS_OLD, Nation.CAMEROON, Nation.GABON, Nation.GHANA,
        Nation.IVORYCOAST, Nation.KENYA, Nation.TOGO, Nation.ZAIRE, Nation.ZAIRE_OLD71, Nation.ZAIRE_OLD, Nation.ZIMBABWE,
        Nation.DOMINICANREPUBLIC, Nation.GERMANY_NEW,
    ];

    /// <summary>The Eastern nations (12), in order.</summary>
    private static readonly Nation[] Eastern =
    [
        Nation.SOVIET, Nation.POLAND, Nation.EGERMANY, Nation.CZECHOSLOVAKIA, Nation.CZECH_OLD, Nation.ROMANIA,
        Nation.BULGARIA, Nation.HUNGARY, Nation.RUSSIA_NEW, Nation.SOVIET_PVO, Nation.SOVIET_NAVY, Nation.RUSSIAN_NAVY,
    ];

    /// <summary>The Western nations met up to 1966 (11).</summary>
    private static readonly Nation[] WesternTo1966 =
    [
        Nation.USAF, Nation.USAF_OLD, Nation.RAF, Nation.WGERMANY, Nation.FRANCE, Nation.CANADA, Nation.CANADA_OLD,
        Nation.BELGIUM, Nation.NETHERLANDS, Nation.DENMARK, Nation.GERMANY_NEW,
    ];

    /// <summary>The Western nations met from 1967 (9).</summary>
    private static readonly Nation[] WesternFrom1967 =
    [
        Nation.USAF, Nation.RAF, Nation.WGERMANY, Nation.CANADA, Nation.CANADA_OLD, Nation.BELGIUM, Nation.NETHERLANDS,
        Nation.DENMARK, Nation.GERMANY_NEW,
    ];

    /// <summary>
    /// Inclusive: 1966 still gives WesternTo1966, and 1967 is the first year of the shorter list,
    /// which lacks USAF_OLD and FRANCE.
    /// </summary>
    public const int LastYearOfFrenchPart = 1966;

    /// <summary>
    /// IndexOf gives -1 for a nation that is not in the array. Such a nation counts as not Western
    /// and so meets Western opponents; a new nation needs an entry in WesternSide to be treated
    /// otherwise.
    /// </summary>
    public static bool IsWesternSide(Nation nation) => Array.IndexOf(WesternSide, nation) >= 0;

    /// <summary>
    /// A new list each call: the Eastern nations for a type of a Western-side nation; otherwise the
    /// Western nations of the year.
    /// </summary>
    public static List<Nation> OpponentsFor(AircraftType? playerType, int year)
    {
        // The null test must come first because nation is read from the type. Without a type the
        // player is treated as not Western.
        if (playerType != null && IsWesternSide(playerType.nation))
        {
            // The spread copies the elements, so a caller may change its list without altering the
            // shared array.
            return [.. Eastern];
        }

        return year <= LastYearOfFrenchPart ? [.. WesternTo1966] : [.. WesternFrom1967];
    }

    /// <summary>
    /// Taken from the array, so it follows edits to the list; a nation entered twice would count
    /// twice.
    /// </summary>
    internal static int WesternSideCount => WesternSide.Length;
}
