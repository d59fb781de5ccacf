/*
 * Checks the tab-separated text form of CareerRecord: what Format writes, what TryParse accepts,
 * and how versions 1 to 15 are read. Most tests format a record, alter single items through
 * WithItem or OlderVersion, and parse the result into a fresh record. The text starts with the
 * base of the checksum and its version and ends with the checksum, which covers only some of the
 * items, so tests tell apart items that may change alone from those that may not. The constructor
 * fixes the clock, because the day of saving is part of the text.
 */
using System.Globalization;
using Vexmoor.Career;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class CareerRecordTests : IDisposable
{
    private const int Today = 4321;

    /// <summary>
    /// The clock stands 13 hours into day 4321; the saved day still has to be 4321, so the part of
    /// a day is dropped.
    /// </summary>
    public CareerRecordTests() => Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today).AddHours(13));

    /// <summary>
    /// xUnit calls this after each test, also after a failed one, so runtime state does not pass on
    /// to the next.
    /// </summary>
    public void Dispose() => EngineRuntime.Reset();

    private static string[] Items(CareerRecord r) => r.Format().Split('\t');

    private static string Join(string[] items) => string.Join('\t', items);

    /// <summary>
    /// Replaces one item and leaves the checksum as it was. For a counted item this gives a text
    /// whose sum no longer fits; for the others the sum still fits.
    /// </summary>
    private static string WithItem(string text, int item, string value)
    {
        var items = text.Split('\t');
        items[item] = value;
        return Join(items);
    }

    [Fact]
    public void DefaultRecordFormatsAsVersion15AndReadsBack()
    {
        var text = new CareerRecord().Format();
        var items = text.Split('\t');
        // Version 15 has 38 items, indexes 0 to 37, with no tab after the last. A trailing tab
        // would split into one more, empty item.
        Assert.Equal(38, items.Length);
        Assert.False(text.EndsWith('\t'));
        Assert.Equal("15", items[1]);
        Assert.Equal("Europe1", items[8]);
        Assert.Equal("1945", items[9]);
        Assert.Equal("False", items[11]);
        Assert.Equal("0.000", items[12]);
        Assert.Equal("", items[20]);
        // Item 25 is the day of saving, taken from the fixed clock.
        Assert.Equal("4321", items[25]);
        // The seed is written in front of the data, so a reader can take the base of the sum from
        // the text itself.
        Assert.Equal(CareerRecord.checksumSeed.ToString(CultureInfo.InvariantCulture), items[0]);
        Assert.True(new CareerRecord().TryParse(text));
    }

    [Fact]
    public void ChecksumIsTheSeedPlusTheCountedItems()
    {
        var r = new CareerRecord
        {
            reservedText2 = "xy", reservedText3 = "", reservedText4 = "abc", xp = 1000, level = 1, keys = 2,
            campaignName = "Europe1", campaignYear = 1960, campaignProgress = 3, legacyFlag = true,
            keysUsed = 4, ownedCount = 5, keysEarned = 6, kills = 999, sorties = 77, flightSeconds = 12.5,
        };
        // Texts count by their length and a true flag as 1: 100 + 2 + 0 + 3 + 1000 + 1 + 2 + 7 +
        // 1960 + 3 + 1 + 4 + 5 + 6 = 3094. Kills, sorties and flight time are set in the record
        // but add nothing.
        Assert.Equal(100 + 2 + 0 + 3 + 1000 + 1 + 2 + 7 + 1960 + 3 + 1 + 4 + 5 + 6, r.ComputeChecksum(100));
        r.xp = int.MaxValue;
        // The sum wraps around on overflow instead of throwing, so a very large experience value
        // still has a defined checksum.
        Assert.Equal(unchecked(100 + 2 + 0 + 3 + int.MaxValue + 1 + 2 + 7 + 1960 + 3 + 1 + 4 + 5 + 6), r.ComputeChecksum(100));
        Assert.Equal(r.ComputeChecksum(CareerRecord.checksumSeed).ToString(CultureInfo.InvariantCulture), Items(r)[37]);
    }

    /// <summary>
    /// Each value differs from the default in what it adds to the sum. The campaign name has eight
    /// letters against seven in Europe1, because only the length counts.
    /// </summary>
    [Theory]
    [InlineData(2, "q")]        // reserved text length
    [InlineData(5, "1")]        // experience
    [InlineData(6, "1")]        // level
    [InlineData(7, "5")]        // keys
    [InlineData(8, "Europe2x")] // campaign name length
    [InlineData(9, "1950")]
    [InlineData(10, "1")]
    [InlineData(11, "True")]
    [InlineData(17, "1")]
    [InlineData(18, "1")]
    [InlineData(19, "1")]
    public void ChangingACheckedItemBreaksTheString(int item, string value) =>
        Assert.False(new CareerRecord().TryParse(WithItem(new CareerRecord().Format(), item, value)));

    /// <summary>
    /// These items are outside the sum, so a new value of the right type is accepted with the old
    /// checksum.
    /// </summary>
    [Theory]
    [InlineData(12, "99.500")]
    [InlineData(13, "3")]
    [InlineData(15, "12")]
    [InlineData(16, "1")]
    [InlineData(20, "Europe1@1960")]
    [InlineData(21, "True")]
    [InlineData(25, "17")]
    [InlineData(27, "255")]
    [InlineData(31, "True")]
    [InlineData(36, "9")]
    public void UncheckedItemsMayChange(int item, string value) =>
        Assert.True(new CareerRecord().TryParse(WithItem(new CareerRecord().Format(), item, value)));

    [Fact]
    public void ItemZeroAndTheChecksumMovingTogetherStillRead()
    {
        // Item 0 is the base from which the reader adds up the counted items. Raising the base and
        // the stored sum by the same 37 keeps them in agreement, so the base need not equal this
        // build's seed. The older strings further down rely on this.
        var items = Items(new CareerRecord());
        items[0] = (int.Parse(items[0], CultureInfo.InvariantCulture) + 37).ToString(CultureInfo.InvariantCulture);
        items[37] = (int.Parse(items[37], CultureInfo.InvariantCulture) + 37).ToString(CultureInfo.InvariantCulture);
        Assert.True(new CareerRecord().TryParse(Join(items)));
    }

    public static TheoryData<string> BadStrings()
    {
        // Starts from a text that reads, so that each entry is spoiled in one place. NaN sits in
        // an item outside the checksum, so the number check itself has to refuse it; 99999999999
        // does not fit an int, and versions 0 and 16 lie on either side of the known 1 to 15.
        var good = new CareerRecord().Format();
        var items = good.Split('\t');
        return new TheoryData<string>
        {
            "",
            Join(items[..20]),                                  // 20 items
            good + "\t0",                                       // 39 items
            WithItem(good, 9, "1944"),
            WithItem(good, 5, "abc"),
            WithItem(good, 11, "yes"),
            WithItem(good, 7, "99999999999"),
            WithItem(good, 12, "NaN"),
            WithItem(good, 1, "0"),
            WithItem(good, 1, "16"),
            Join(items[..30]),                                  // too few items for version 15
        };
    }

    [Theory]
    [MemberData(nameof(BadStrings))]
    public void MalformedStringsFail(string text) => Assert.False(new CareerRecord().TryParse(text));

    [Theory]
    [InlineData(2021)]
    [InlineData(1944)]
    public void YearOutsideTheRangeFailsEvenWithAGoodChecksum(int year)
    {
        // Format writes any year along with a matching sum, so the refusal can only come from the
        // range check. The record list below has 1945 and 2020, which both read, so the bounds are
        // inclusive.
        var r = new CareerRecord { campaignYear = year };
        Assert.False(new CareerRecord().TryParse(r.Format()));
    }

    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0, -1, 0, 0)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(0, 0, 0, -1)]
    public void NegativeCountsFail(int xp, int keys, int kills, int progress)
    {
        var r = new CareerRecord { xp = xp, keys = keys, kills = kills, campaignProgress = progress };
        Assert.False(new CareerRecord().TryParse(r.Format()));
        // Not all counts are held to zero or more: negative keysUsed and ownedCount still read.
        Assert.True(new CareerRecord().TryParse(new CareerRecord { keysUsed = -3, ownedCount = -1 }.Format()));
    }

    public static TheoryData<CareerRecord> Records() => new(RecordList());

    /// <summary>
    /// Builds new records on each call, because the round trip tests set keys to zero in the
    /// records they are given. The list covers extremes: every flag set, negative bits, an empty
    /// campaign name, and flight times that need rounding, such as 59.9999, which is written as
    /// 60.000.
    /// </summary>
    private static CareerRecord[] RecordList() =>
    [
        new CareerRecord(),
        new CareerRecord
        {
            reservedText2 = "r2", reservedText3 = "three", reservedText4 = "x", xp = 5_250_000, level = 100, keys = 0,
            campaignName = "Europe1", campaignYear = 2020, campaignProgress = 0, legacyFlag = true, flightSeconds = 123456.789,
            sorties = 1000, successfulSorties = 700, kills = 4000, losses = 150, keysUsed = 120, ownedCount = 130,
            keysEarned = 120, campaignResults = "Europe1@1993|Attack1@1975", signedIn = true, fastForwardUnlocked = true,
            campaignSkipped = true, campaignRound = 2, campaignAchievementBits = 0x7fff, medalBits = -5, reservedFlag28 = true,
            reservedFlag29 = true, bestStarsThisYear = 5, lostThisYear = true, reservedCount32 = -7, maxLevelMarker = 1,
            reservedCount34 = 34, reservedCount35 = 35, reservedCount36 = 36,
        },
        new CareerRecord { xp = 2300, level = 1, keys = 2, keysEarned = 2, campaignYear = 1954, flightSeconds = 0.0005 },
        new CareerRecord { campaignName = "", campaignYear = 1945, flightSeconds = 59.9999, keysUsed = -1 },
    ];

    /// <summary>
    /// Comparing the formatted texts covers all the saved items at once, including the checksum.
    /// Version, save day and flight time are checked apart because they come from the format, the
    /// clock and rounding, not unchanged from the expected record.
    /// </summary>
    private static void AssertSameSavedFields(CareerRecord expected, CareerRecord actual)
    {
        Assert.Equal(expected.Format(), actual.Format());
        Assert.Equal(15, actual.version);
        Assert.Equal(Today, actual.saveDay);
        Assert.Equal(ThreeDecimals(expected.flightSeconds), actual.flightSeconds, 9);
    }

    /// <summary>
    /// Passes the value through the same three-decimal text as the save, so the expected number
    /// carries the same rounding and the comparison can be strict.
    /// </summary>
    private static double ThreeDecimals(double seconds) =>
        double.Parse(seconds.ToString("0.000", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    [Theory]
    [MemberData(nameof(Records))]
    public void RecordsRoundTrip(CareerRecord record)
    {
        var read = new CareerRecord();
        Assert.True(read.TryParse(record.Format()));
        // Reading a record with the marker set clears its keys. The expected record has to follow,
        // since keys are both an item and a part of the checksum in the text compared next.
        if (record.maxLevelMarker > 0)
        {
            record.keys = 0;
        }

        AssertSameSavedFields(record, read);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void RoundTripsDoNotDependOnTheCulture(string culture)
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when an assertion fails.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            foreach (var record in RecordList())
            {
                var text = record.Format();
                // German and French write a decimal comma, but the saved text must keep the point,
                // or a save would depend on the device's language.
                Assert.Equal(record.flightSeconds.ToString("0.000", CultureInfo.InvariantCulture), text.Split('\t')[12]);
                var read = new CareerRecord();
                Assert.True(read.TryParse(text));
                if (record.maxLevelMarker > 0)
                {
                    record.keys = 0;
                }

                AssertSameSavedFields(record, read);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void ACommaAsDecimalMarkOfTheFlightTimeIsRead()
    {
        // Item 12 is not part of the checksum, so it can be replaced without a new sum. A lone
        // comma is taken as the decimal mark, giving 1234.567; a point and a comma together are
        // refused, as thousands separators are not supported.
        var text = WithItem(new CareerRecord().Format(), 12, "1234,567");
        var read = new CareerRecord();
        Assert.True(read.TryParse(text));
        Assert.Equal(1234.567, read.flightSeconds, 9);
        Assert.False(new CareerRecord().TryParse(WithItem(text, 12, "1.234,567")));
    }

    // One string of each older version: the same saved values, each version holding its own items.
    // Checksum base 1234 (not this build's seed), checksum 28241.
    [Theory]
    [InlineData(1, "1234\t1\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\t28241")]
    [InlineData(2, "1234\t2\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\t28241")]
    [InlineData(3, "1234\t3\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\t28241")]
    [InlineData(4, "1234\t4\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\t28241")]
    [InlineData(5, "1234\t5\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t28241")]
    [InlineData(6, "1234\t6\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t28241")]
    [InlineData(7, "1234\t7\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\t28241")]
    [InlineData(8, "1234\t8\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\t28241")]
    [InlineData(9, "1234\t9\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\tTrue\t4\tTrue\t28241")]
    [InlineData(10, "1234\t10\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\tTrue\t4\tTrue\t28241")]
    [InlineData(11, "1234\t11\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\tTrue\t4\tTrue\t28241")]
    [InlineData(12, "1234\t12\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\tTrue\t4\tTrue\t7\t28241")]
    [InlineData(13, "1234\t13\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\tTrue\t4\tTrue\t7\t0\t28241")]
    [InlineData(14, "1234\t14\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\tEurope1@1959\tTrue\tTrue\tTrue\t1\t4000\t3\t12\tTrue\tTrue\t4\tTrue\t7\t0\t1\t2\t28241")]
    public void OlderVersionsReadWithTheirItemsAndDefaults(int version, string text)
    {
        // All these strings share one checksum because the counted items are the same and the
        // items added later are not counted: 1234 + 1 + 2 + 0 + 25000 + 9 + 3 + 7 + 1960 + 2 + 1 +
        // 5 + 9 + 8 = 28241. The last 8 is the earned count as stored, so the check runs on the
        // stored value and not on the one raised for old versions.
        var r = new CareerRecord();
        Assert.True(r.TryParse(text));
        var items = text.Split('\t');
        Assert.Equal(version, r.version);
        Assert.Equal(("a", "bc", ""), (r.reservedText2, r.reservedText3, r.reservedText4));
        Assert.Equal((25000, 9, 3), (r.xp, r.level, r.keys));
        Assert.Equal(("Europe1", 1960, 2, true), (r.campaignName, r.campaignYear, r.campaignProgress, r.legacyFlag));
        Assert.Equal(3605.25, r.flightSeconds, 9);
        Assert.Equal((40, 20, 55, 4, 9), (r.sorties, r.successfulSorties, r.kills, r.losses, r.ownedCount));
        // Before version 10 one key more was earned than stored; up to 10 the keys used follow from the rest.
        var earned = version < 10 ? 9 : 8;
        Assert.Equal(earned, r.keysEarned);
        // With 3 keys held, versions 1 to 9 give 9 - 3 = 6 used and version 10 gives 8 - 3 = 5.
        // From version 11 on the stored 5 is taken.
        Assert.Equal(version <= 10 ? earned - 3 : 5, r.keysUsed);

        Assert.Equal(version >= 2 ? "Europe1@1959" : "", r.campaignResults);
        Assert.Equal(version >= 3, r.signedIn);
        Assert.Equal(version >= 4, r.fastForwardUnlocked);
        Assert.Equal(version >= 5, r.campaignSkipped);
        Assert.Equal(version >= 5 ? 1 : 0, r.campaignRound);
        // Before version 6 the string has no save day, and the record ends up with the fixed
        // current day.
        Assert.Equal(version >= 6 ? 4000 : Today, r.saveDay);
        Assert.Equal(version >= 7 ? (3, 12) : (0, 0), (r.campaignAchievementBits, r.medalBits));
        Assert.Equal(version >= 8, r.reservedFlag28);
        Assert.Equal(version >= 9 ? (true, 4, true) : (false, 0, false), (r.reservedFlag29, r.bestStarsThisYear, r.lostThisYear));
        Assert.Equal(version >= 12 ? 7 : 0, r.reservedCount32);
        Assert.Equal(0, r.maxLevelMarker);
        Assert.Equal(version >= 14 ? (1, 2) : (0, 0), (r.reservedCount34, r.reservedCount35));
        Assert.Equal(0, r.reservedCount36);

        var checksumItem = items.Length - 1;
        Assert.Equal("28241", items[checksumItem]);
        // The checksum is the last item, so its index equals the number of items before it.
        // Versions 9, 10 and 11 have the same layout and differ only in how the key counts are
        // read.
        Assert.Equal(version switch { 1 => 20, 2 => 21, 3 => 22, 4 => 23, 5 => 25, 6 => 26, 7 => 28, 8 => 29, <= 11 => 32, 12 => 33, 13 => 34, _ => 36 }, checksumItem);
    }

    [Fact]
    public void FieldsAnOlderStringLacksKeepWhatTheRecordHeld()
    {
        // Parsing fills only the items that the version holds and does not reset the others. A
        // caller that wants defaults for them must therefore pass a new record.
        var r = new CareerRecord { reservedCount36 = 77, medalBits = 5, campaignResults = "kept@1960" };
        Assert.True(r.TryParse("1234\t1\ta\tbc\t\t25000\t9\t3\tEurope1\t1960\t2\tTrue\t3605.250\t40\t20\t55\t4\t5\t9\t8\t28241"));
        Assert.Equal((77, 5, "kept@1960"), (r.reservedCount36, r.medalBits, r.campaignResults));
    }

    /// <summary>
    /// Cuts the current text down to the layout of an older version. The slice keeps one item more
    /// than the count given, and that last one is overwritten with the checksum: for version 12,
    /// items 0 to 32 stay and item 33 becomes the sum.
    /// </summary>
    private static string OlderVersion(CareerRecord r, int version, int itemsBeforeChecksum)
    {
        var items = r.Format().Split('\t')[..(itemsBeforeChecksum + 1)];
        items[1] = version.ToString(CultureInfo.InvariantCulture);
        items[^1] = r.ComputeChecksum(CareerRecord.checksumSeed).ToString(CultureInfo.InvariantCulture);
        return Join(items);
    }

    [Fact]
    public void MaxLevelBeforeVersion13SetsTheMarkerAndClearsKeys()
    {
        // Version 12 has no marker item, so level 100 itself sets the marker and the 4 keys are
        // dropped.
        var maxLevel = new CareerRecord { level = 100, keys = 4, keysEarned = 10, xp = 2_000_000 };
        var r12 = new CareerRecord();
        Assert.True(r12.TryParse(OlderVersion(maxLevel, 12, 33)));
        Assert.Equal((1, 0), (r12.maxLevelMarker, r12.keys));

        var r13 = new CareerRecord();
        // Version 13 stores the marker, here 0, and the stored value is believed: level 100 no
        // longer sets it, and the 4 keys stay.
        Assert.True(r13.TryParse(OlderVersion(maxLevel, 13, 34)));
        Assert.Equal((0, 4), (r13.maxLevelMarker, r13.keys));
    }
}
