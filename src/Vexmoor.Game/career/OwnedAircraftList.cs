using System.Globalization;
using System.Text;
using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>
/// The aircraft the player may fly: the starters, each campaign's starter and every aircraft unlocked
/// with a key. Stored as a short header ("Code2": format version and count) and a body ("Code3": the
/// ids as two-character name codes). Headers of versions 1 to 3 held the ids themselves; they are read
/// once and moved into the body. Only ids of the aircraft registry enter the list, spelled as the
/// registry spells them.
/// </summary>
public static class OwnedAircraftList
{
    public const int HeaderVersion = 4;
    public const char Separator = '\t';

    private static readonly SpinLock Lock = new();

    /// <summary>Set when a body was read, and by a merge that added an id; the main screen clears it when it rebuilds its list.</summary>
    public static bool bodyLoaded;
    private static int headerCount;
    private static bool legacyLoaded;
    private static List<string>? names;
    private static int headerVersion;
    private static bool firstPending;
    private static bool decodeNames;

    /// <summary>The version of the last header read; 4 once a header was saved; 0 at start.</summary>
    public static int LastHeaderVersion => headerVersion;

    /// <summary>A header of version 1 to 3 was read and the body has not been rewritten since.</summary>
    public static bool LegacyLoaded => legacyLoaded;

    public static bool TryAdd(string? id)
    {
        try
        {
            return Lock.Run(() => AddName(id));
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    public static bool Contains(string? id) => Lock.Run(() => ContainsCore(id));

    public static bool ContainsIndex(int registryIndex) =>
        registryIndex >= 0 && registryIndex < AircraftRegistry.GetCount() && Contains(AircraftRegistry.IdAt(registryIndex));

    public static int Count() => Lock.Run(() => names?.Count ?? 0);

    /// <summary>The owned ids in the order they were added.</summary>
    public static IReadOnlyList<string> Names() => Lock.Run(() => (IReadOnlyList<string>)(names?.ToArray() ?? []));

    public static int GetHeaderCount() => headerCount;

    /// <summary>"4", TAB, the count, TAB; a count of 0 or less or above the registry's size is written as 0.</summary>
    public static string BuildHeader() => Lock.Run(() =>
    {
        if (headerCount <= 0 || headerCount > AircraftRegistry.GetCount())
        {
            headerCount = 0;
        }

        return HeaderVersion.ToString(CultureInfo.InvariantCulture) + Separator + headerCount.ToString(CultureInfo.InvariantCulture) + Separator;
    });

    /// <summary>Reads the header ("Code2") at start-up; rewrites it as version 4 when it is not.</summary>
    public static void LoadLegacy(string? headerText)
    {
        Lock.Run(() =>
        {
            legacyLoaded = false;
            foreach (var id in ParseLegacyHeader(headerText ?? ""))
            {
                if (AddName(id))
                {
                    headerCount++;
                }
            }
        });
        if (headerVersion != HeaderVersion)
        {
            PreferenceStore.SetOwnedListHeader(BuildHeader());
            headerVersion = HeaderVersion;
        }
    }

    /// <summary>Reads a body ("Code3" at start-up, or a cloud body); stores the body when asked and something was added.</summary>
    public static void LoadBody(string? bodyText, bool saveWhenAdded)
    {
        var (added, unreadable) = Lock.Run(() => ReadBody(bodyText));
        if (unreadable && bodyText != null && PreferenceStore.IsStoredOwnedListBody(bodyText))
        {
            PreferenceStore.BackUpStoredText(PreferenceStore.OwnedListBodyKey);
        }

        if (added && saveWhenAdded)
        {
            PreferenceStore.SetOwnedListBody(SerializeBody());
        }

        bodyLoaded = true;
    }

    /// <summary>Reads a cloud body into the list; stores the body when it added something.</summary>
    public static void MergeBody(string? bodyText)
    {
        var (added, _) = Lock.Run(() => ReadBody(bodyText));
        if (added)
        {
            PreferenceStore.SetOwnedListBody(SerializeBody());
        }

        bodyLoaded = added;
    }

    public static string SerializeBody() => Lock.Run(() =>
    {
        var text = new StringBuilder();
        foreach (var id in names ?? [])
        {
            if (id.Length == 0)
            {
                continue;
            }

            text.Append(NameCodeTable.Encode(id)).Append(Separator);
        }
        return text.ToString();
    });

    /// <summary>After an old-format header was converted, stores the body once; true when it did.</summary>
    public static bool SaveIfMigrated()
    {
        if (!legacyLoaded)
        {
            return false;
        }

        PreferenceStore.SetOwnedListBody(SerializeBody());
        legacyLoaded = false;
        return true;
    }

    // Inner steps, called with the lock held.

    private static bool AddName(string? id)
    {
        if (string.IsNullOrEmpty(id) || ContainsCore(id))
        {
            return false;
        }

        var index = AircraftRegistry.IndexOf(id);
        if (index < 0)
        {
            return false;
        }

        var registryId = AircraftRegistry.IdAt(index);
        if (string.IsNullOrEmpty(registryId))
        {
            return false;
        }

        names ??= [];
        names.Add(registryId);
        return true;
    }

    private static bool ContainsCore(string? id) =>
        !string.IsNullOrEmpty(id) && names != null && names.Exists(n => string.Equals(n, id, StringComparison.OrdinalIgnoreCase));

    /// <summary>Adds the ids of a body; tells whether any was added and whether its items were not all readable.</summary>
    private static (bool Added, bool Unreadable) ReadBody(string? text)
    {
        ResetBodyFlags();
        if (string.IsNullOrEmpty(text))
        {
            return (false, false);
        }

        var added = false;
        var unreadable = false;
        foreach (var item in text.Split(Separator))
        {
            if (item.Length == 0)
            {
                continue;
            }

            var (itemAdded, known) = AddFromBody(item);
            added |= itemAdded;
            unreadable |= !known;
        }
        return (added, unreadable);
    }

    private static (bool Added, bool Known) AddFromBody(string item)
    {
        if (firstPending && AircraftRegistry.IndexOf(item) >= 0)
        {
            firstPending = false;
            decodeNames = false;
        }
        if (decodeNames)
        {
            item = NameCodeTable.Decode(item);
        }

        if (item.Length == 0)
        {
            return (false, false);
        }

        firstPending = false;
        var known = AircraftRegistry.IndexOf(item) >= 0;
        return (AddName(item), known);
    }

    private static List<string> ParseLegacyHeader(string text)
    {
        var none = new List<string>();
        if (text.Length == 0)
        {
            return none;
        }

        var items = text.Split(Separator);
        if (items.Length <= 2)
        {
            return none;
        }

        if (!TryParseInt(items[0], out var version))
        {
            return none;
        }

        headerVersion = version;
        var countItem = version < 3 ? 4 : 1;
        if (countItem >= items.Length || !TryParseInt(items[countItem], out var count))
        {
            return none;
        }

        headerCount = count;
        if (count <= 0 || version > 3)
        {
            return none;
        }

        legacyLoaded = true;
        if (items.Length - countItem - 1 < count)
        {
            return none;
        }

        return [.. items.AsSpan(countItem + 1, count)];
    }

    private static void ResetBodyFlags()
    {
        firstPending = true;
        decodeNames = true;
    }

    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Empties the list and its flags (tests).</summary>
    public static void Reset()
    {
        bodyLoaded = false;
        headerCount = 0;
        legacyLoaded = false;
        names = null;
        headerVersion = 0;
        firstPending = false;
        decodeNames = false;
    }
}
