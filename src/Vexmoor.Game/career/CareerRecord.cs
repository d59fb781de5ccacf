/*
 * Holds the saved fields of a career and converts them to and from the career string, in which an
 * item's position alone tells its meaning. Format writes the items in order and ends with the
 * checksum; TryParse runs Parse, repairs the key counts of older versions and finishes with
 * Validate. Parse overwrites fields before it knows whether the string is good, so Career parses
 * into a Clone and keeps its record when a merge fails. Career also uses this type for its live
 * state, and CopySavedFieldsTo carries the fields between the two.
 */
using System.Globalization;

namespace Vexmoor.Career;

/// <summary>
/// The career string: one line of TAB-separated items with a version and an additive checksum.
/// The writer always writes version 15 with 38 items; the reader accepts versions 1 to 15.
/// Numbers are written and read in the invariant culture; the reader also takes "," as the
/// decimal mark of the flight time (strings written on devices whose culture used it).
/// </summary>
public sealed class CareerRecord
{
    /// <summary>
    /// Written by Format and the highest version Validate accepts. A new item needs a higher
    /// version here, a larger ItemCount, an entry in SinceVersion, a higher loop limit in Parse, a
    /// case in ReadItem, and a line each in Format, SetDefaults and CopySavedFieldsTo.
    /// </summary>
    public const int CurrentVersion = 15;
    public const int ItemCount = 38;
    /// <summary>
    /// Version 1 holds items 0 to 19 and then the checksum, which makes 21.
    /// </summary>
    public const int MinItemCount = 21;
    /// <summary>
    /// Texts are joined without escaping, so a text field must not contain a TAB: the items after
    /// it would shift.
    /// </summary>
    public const char Separator = '\t';

    /// <summary>Item 0 of every string this build writes.</summary>
    public const int checksumSeed = 4817;

    /// <summary>
    /// The version of the string last parsed; Format writes CurrentVersion whatever stands here.
    /// </summary>
    public int version;
    public string reservedText2 = "";
    public string reservedText3 = "";
    public string reservedText4 = "";
    public int xp;
    public int level;
    public int keys;
    public string campaignName = "";
    public int campaignYear;
    public int campaignProgress;
    public bool legacyFlag;
    public double flightSeconds;
    public int sorties;
    public int successfulSorties;
    public int kills;
    public int losses;
    public int keysUsed;
    public int ownedCount;
    public int keysEarned;
    public string campaignResults = "";
    public bool signedIn;
    public bool fastForwardUnlocked;
    public bool campaignSkipped;
    public int campaignRound;
    /// <summary>
    /// The day read from item 25. Format writes the day it is given instead and leaves this field
    /// as it is.
    /// </summary>
    public int saveDay;
    public int campaignAchievementBits;
    public int medalBits;
    public bool reservedFlag28;
    public bool reservedFlag29;
    public int bestStarsThisYear;
    public bool lostThisYear;
    public int reservedCount32;
    /// <summary>
    /// Above zero, it makes Parse and Career.RecomputeKeys set keys to 0.
    /// </summary>
    public int maxLevelMarker;
    public int reservedCount34;
    public int reservedCount35;
    public int reservedCount36;

    public const string DefaultCampaignName = "Europe1";
    public const int DefaultCampaignYear = 1945;
    public const int MinCampaignYear = 1945;
    /// <summary>
    /// Career.UpdateCampaignFlags sets the year to MaxLevelYear, also 2020, so a lower limit here
    /// would make Validate refuse such a career.
    /// </summary>
    public const int MaxCampaignYear = 2020;

    /// <summary>Items 20 to 36: the first version that holds each, in item order.</summary>
    private static readonly int[] SinceVersion = [2, 3, 4, 5, 5, 6, 7, 7, 8, 9, 9, 9, 12, 13, 14, 14, 15];

    public CareerRecord() => SetDefaults();

    /// <summary>
    /// A shallow copy is enough: the fields are plain values and strings, which cannot change, so
    /// the copy shares no changeable data.
    /// </summary>
    public CareerRecord Clone() => (CareerRecord)MemberwiseClone();

    /// <summary>
    /// Also called on a record that a failed Parse has partly filled, so a field left out here
    /// would keep a value from the refused string.
    /// </summary>
    public void SetDefaults()
    {
        version = CurrentVersion;
        reservedText2 = reservedText3 = reservedText4 = "";
        xp = level = keys = 0;
        campaignName = DefaultCampaignName;
        campaignYear = DefaultCampaignYear;
        campaignProgress = 0;
        legacyFlag = false;
        flightSeconds = 0;
        sorties = successfulSorties = kills = losses = keysUsed = ownedCount = keysEarned = 0;
        campaignResults = "";
        signedIn = fastForwardUnlocked = campaignSkipped = false;
        campaignRound = 0;
        // Today rather than 0, so that a fresh career counts no days since its last save.
        saveDay = CareerCalendar.Today();
        campaignAchievementBits = medalBits = 0;
        reservedFlag28 = reservedFlag29 = false;
        bestStarsThisYear = 0;
        lostThisYear = false;
        reservedCount32 = maxLevelMarker = reservedCount34 = reservedCount35 = reservedCount36 = 0;
    }

    /// <summary>The 38 items of version 15; item 25 is today's day number.</summary>
    public string Format() => Format(CareerCalendar.Today());

    internal string Format(int todayDayNumber)
    {
        // The index is the position in the string, and must match the order of reads in Parse and
        // the case numbers in ReadItem.
        var items = new string[ItemCount];
        items[0] = Int(checksumSeed);
        items[1] = Int(CurrentVersion);
        items[2] = reservedText2 ?? "";
        items[3] = reservedText3 ?? "";
        items[4] = reservedText4 ?? "";
        items[5] = Int(xp);
        items[6] = Int(level);
        items[7] = Int(keys);
        items[8] = campaignName ?? "";
        items[9] = Int(campaignYear);
        items[10] = Int(campaignProgress);
        items[11] = Bool(legacyFlag);
        // At most a half thousandth of a second is lost per save: 12.3456 is written as 12.346.
        items[12] = flightSeconds.ToString("0.000", CultureInfo.InvariantCulture);
        items[13] = Int(sorties);
        items[14] = Int(successfulSorties);
        items[15] = Int(kills);
        items[16] = Int(losses);
        items[17] = Int(keysUsed);
        items[18] = Int(ownedCount);
        items[19] = Int(keysEarned);
        items[20] = campaignResults ?? "";
        items[21] = Bool(signedIn);
        items[22] = Bool(fastForwardUnlocked);
        items[23] = Bool(campaignSkipped);
        items[24] = Int(campaignRound);
        items[25] = Int(todayDayNumber);
        items[26] = Int(campaignAchievementBits);
        items[27] = Int(medalBits);
        items[28] = Bool(reservedFlag28);
        items[29] = Bool(reservedFlag29);
        items[30] = Int(bestStarsThisYear);
        items[31] = Bool(lostThisYear);
        items[32] = Int(reservedCount32);
        items[33] = Int(maxLevelMarker);
        items[34] = Int(reservedCount34);
        items[35] = Int(reservedCount35);
        items[36] = Int(reservedCount36);
        items[37] = Int(ComputeChecksum(checksumSeed));
        return string.Join(Separator, items);
    }

    /// <summary>The additive checksum over the items that enter it, in wrapping 32-bit arithmetic.</summary>
    public int ComputeChecksum(int checksumBase)
    {
        // Keeps the sum wrapping even in a build with overflow checks on, so writer and reader
        // agree on large values.
        unchecked
        {
            // Texts count by length. A default career gives 4817 + 7 for "Europe1" + 1945 = 6769.
            // Adding or removing a term would make strings already saved fail the comparison in
            // Parse.
            return checksumBase
                + (reservedText2?.Length ?? 0) + (reservedText3?.Length ?? 0) + (reservedText4?.Length ?? 0)
                + xp + level + keys
                + (campaignName?.Length ?? 0) + campaignYear + campaignProgress
                + (legacyFlag ? 1 : 0)
                + keysUsed + ownedCount + keysEarned;
        }
    }

    /// <summary>
    /// Fills the record from a career string. False on a wrong item count or checksum; raises
    /// <see cref="FormatException"/> on a malformed item or too few items for the version.
    /// Fields of items the version does not hold keep what the record held.
    /// </summary>
    public bool Parse(string text)
    {
        var items = text.Split(Separator);
        if (items.Length < MinItemCount || items.Length > ItemCount)
        {
            return false;
        }

        var next = 0;
        // Hands out the items one by one, so the order of the calls below is the format itself.
        string Next()
        {
            if (next >= items.Length)
            {
                throw new FormatException("The career string has fewer items than its version needs.");
            }

            return items[next++];
        }

        // The sum is checked against the base the string carries, not against checksumSeed, so a
        // string with another item 0 can still be read.
        var checksumBase = ParseInt(Next());
        version = ParseInt(Next());
        reservedText2 = Next();
        reservedText3 = Next();
        reservedText4 = Next();
        xp = ParseInt(Next());
        level = ParseInt(Next());
        keys = ParseInt(Next());
        campaignName = Next();
        campaignYear = ParseInt(Next());
        campaignProgress = ParseInt(Next());
        legacyFlag = ParseBool(Next());
        flightSeconds = ParseSeconds(Next());
        sorties = ParseInt(Next());
        successfulSorties = ParseInt(Next());
        kills = ParseInt(Next());
        losses = ParseInt(Next());
        keysUsed = ParseInt(Next());
        ownedCount = ParseInt(Next());
        keysEarned = ParseInt(Next());

        // Stops at the first item newer than the string's version, which relies on SinceVersion
        // never decreasing. Version 9 reads items 20 to 31 and finds its checksum at 32, 33 items
        // in all.
        for (var item = 20; item <= 36 && SinceVersion[item - 20] <= version; item++)
        {
            ReadItem(item, Next());
        }

        // Item 33 came with version 13, so for older strings the marker is derived from the level.
        if (version < 13 && level >= 100)
        {
            maxLevelMarker = 1;
        }

        var storedChecksum = ParseInt(Next());
        // Must run before keys is cleared below, because keys enters the sum: with 3 stored keys
        // the result would otherwise be 3 too low.
        var computed = ComputeChecksum(checksumBase);
        if (maxLevelMarker > 0)
        {
            keys = 0;
        }

        return storedChecksum == computed;
    }

    private void ReadItem(int item, string text)
    {
        switch (item)
        {
            case 20: campaignResults = text; break;
            case 21: signedIn = ParseBool(text); break;
            case 22: fastForwardUnlocked = ParseBool(text); break;
            case 23: campaignSkipped = ParseBool(text); break;
            case 24: campaignRound = ParseInt(text); break;
            case 25: saveDay = ParseInt(text); break;
            case 26: campaignAchievementBits = ParseInt(text); break;
            case 27: medalBits = ParseInt(text); break;
            case 28: reservedFlag28 = ParseBool(text); break;
            case 29: reservedFlag29 = ParseBool(text); break;
            case 30: bestStarsThisYear = ParseInt(text); break;
            case 31: lostThisYear = ParseBool(text); break;
            case 32: reservedCount32 = ParseInt(text); break;
            case 33: maxLevelMarker = ParseInt(text); break;
            case 34: reservedCount34 = ParseInt(text); break;
            case 35: reservedCount35 = ParseInt(text); break;
            case 36: reservedCount36 = ParseInt(text); break;
        }
    }

    /// <summary>Copies the saved career fields (items 5 to 36) to <paramref name="target"/>; the version and reserved texts stay.</summary>
    internal void CopySavedFieldsTo(CareerRecord target)
    {
        // Career copies record to state on load and state to record before a save, so a field
        // missing here would be lost both ways.
        target.xp = xp;
        target.level = level;
        target.keys = keys;
        target.campaignName = campaignName;
        target.campaignYear = campaignYear;
        target.campaignProgress = campaignProgress;
        target.legacyFlag = legacyFlag;
        target.flightSeconds = flightSeconds;
        target.sorties = sorties;
        target.successfulSorties = successfulSorties;
        target.kills = kills;
        target.losses = losses;
        target.keysUsed = keysUsed;
        target.ownedCount = ownedCount;
        target.keysEarned = keysEarned;
        target.campaignResults = campaignResults;
        target.signedIn = signedIn;
        target.fastForwardUnlocked = fastForwardUnlocked;
        target.campaignSkipped = campaignSkipped;
        target.campaignRound = campaignRound;
        target.saveDay = saveDay;
        target.campaignAchievementBits = campaignAchievementBits;
        target.medalBits = medalBits;
        target.reservedFlag28 = reservedFlag28;
        target.reservedFlag29 = reservedFlag29;
        target.bestStarsThisYear = bestStarsThisYear;
        target.lostThisYear = lostThisYear;
        target.reservedCount32 = reservedCount32;
        target.maxLevelMarker = maxLevelMarker;
        target.reservedCount34 = reservedCount34;
        target.reservedCount35 = reservedCount35;
        target.reservedCount36 = reservedCount36;
    }

    /// <summary><see cref="Parse"/> with every failure turned into false, then the version fix-ups and <see cref="Validate"/>.</summary>
    public bool TryParse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            if (!Parse(text))
            {
                return false;
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // FormatException comes from a malformed or missing item, OverflowException from a
            // number beyond 32 bits. Other exceptions pass through to the caller.
            return false;
        }

        unchecked
        {
            // Runs after Parse, since the checksum covers the key counts as stored. Keys in hand
            // are kept and the used count follows from them: 2 keys and 5 earned become 6 earned
            // and 4 used, so Career.RecomputeKeys again arrives at 2.
            if (version < 10)
            {
                keysEarned += 1;
                keysUsed = keysEarned - keys;
            }
            else if (version == 10)
            {
                // Here the earned count stands as it is: 2 keys and 5 earned give 3 used.
                keysUsed = keysEarned - keys;
            }
        }
        // Comes last so that it sees the repaired counts; an earned count that wrapped to a
        // negative number is refused.
        return Validate();
    }

    /// <summary>
    /// Limits are inclusive. Upper bounds for level and experience are not tested here but in
    /// CareerLimits.Check, which the cloud merge applies.
    /// </summary>
    public bool Validate() =>
        version >= 1 && version <= CurrentVersion
        && campaignYear >= MinCampaignYear && campaignYear <= MaxCampaignYear
        && campaignProgress >= 0 && xp >= 0 && level >= 0 && keys >= 0
        && sorties >= 0 && successfulSorties >= 0 && kills >= 0 && losses >= 0 && keysEarned >= 0;

    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Bool(bool value) => value ? "True" : "False";

    /// <summary>
    /// Takes a leading sign and digits; spaces or group separators raise FormatException.
    /// </summary>
    private static int ParseInt(string text) =>
        int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static bool ParseBool(string text)
    {
        if (string.Equals(text, "True", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        if (string.Equals(text, "False", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        // Raising rather than guessing a value makes TryParse refuse the whole string.
        throw new FormatException("A career flag is neither True nor False.");
    }

    private static double ParseSeconds(string text)
    {
        // "12,5" becomes "12.5". With both marks present the text is left alone, and the parse
        // below rejects the comma because group separators are not allowed.
        if (text.Contains(',', StringComparison.Ordinal) && !text.Contains('.', StringComparison.Ordinal))
        {
            text = text.Replace(',', '.');
        }

        var value = double.Parse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        // double.Parse accepts "NaN" and "Infinity" whatever the number styles. Either would
        // persist through every later addition to the flight time.
        if (!double.IsFinite(value))
        {
            throw new FormatException("The flight time is not a finite number.");
        }

        return value;
    }

}
