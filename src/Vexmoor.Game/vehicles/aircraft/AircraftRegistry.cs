namespace Vexmoor.Vehicles;

/// <summary>
/// The one ordered list of aircraft types, built once on first use in the fixed registry order; a
/// type's place in it is its aircraft index. Also keeps the selection list, the filtered indices that the
/// menus step through.
/// </summary>
public static class AircraftRegistry
{
    private static readonly object BuildLock = new();
    private static List<AircraftType> types = [];
    private static volatile bool built;
    private static List<int> selection = [];

    /// <summary>Constructs every available type of the registry order, in order, once.</summary>
    public static void BuildList()
    {
        lock (BuildLock)
        {
            if (built)
            {
                return;
            }
            types = [.. BuildEntries(AircraftRegistryOrder.Entries)];
            built = true;
        }
    }

    /// <summary>
    /// Constructs the entries on all cores and returns the built ones in their order. The records are
    /// independent of each other, and most of a first build is compiling each class's constructor, which
    /// the cores then share. A failing constructor fails the build with its own exception, the first in
    /// the order when several fail.
    /// </summary>
    internal static IEnumerable<AircraftType> BuildEntries(AircraftRegistryEntry[] entries)
    {
        var records = new AircraftType?[entries.Length];
        var failures = new Exception?[entries.Length];
        Parallel.For(0, entries.Length, i =>
        {
            try
            {
                records[i] = entries[i].Create();
            }
            catch (Exception e)
            {
                failures[i] = e;
            }
        });
        if (Array.Find(failures, f => f != null) is { } failure)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        }
        return records.OfType<AircraftType>();
    }

    public static IReadOnlyList<AircraftType> GetAll()
    {
        EnsureBuilt();
        return types;
    }

    public static int GetCount()
    {
        EnsureBuilt();
        return types.Count;
    }

    public static AircraftType? GetByIndex(int i)
    {
        EnsureBuilt();
        return i >= 0 && i < types.Count ? types[i] : null;
    }

    /// <summary>The id of the type at index i; none outside the list or for an empty id.</summary>
    public static string? IdAt(int i)
    {
        AircraftType? type = GetByIndex(i);
        return string.IsNullOrEmpty(type?.id) ? null : type.id;
    }

    /// <summary>Index of the first type whose id equals the text, ordinal and ignoring case; -1 when none.</summary>
    public static int IndexOf(string? id)
    {
        EnsureBuilt();
        if (string.IsNullOrEmpty(id))
        {
            return -1;
        }
        for (int i = 0; i < types.Count; i++)
        {
            if (string.Equals(types[i].id, id, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }
        return -1;
    }

    public static AircraftType? FindById(string? id)
    {
        int i = IndexOf(id);
        return i < 0 ? null : types[i];
    }

    /// <summary>Number of types before the first hidden one.</summary>
    public static int PlayableCount()
    {
        EnsureBuilt();
        int i = 0;
        while (i < types.Count && !types[i].hidden)
        {
            i++;
        }
        return i;
    }

    /// <summary>
    /// Rebuilds the selection list: every index, ascending, whose type is in service by the year limit
    /// (-1: no limit), is listed unless only the full list shows it, and is not hidden. The third argument is unused.
    /// </summary>
    public static void BuildFilteredList(int yearLimit, bool fullList, int unused = 0)
    {
        _ = unused;
        EnsureBuilt();
        var list = new List<int>();
        for (int i = 0; i < types.Count; i++)
        {
            AircraftType t = types[i];
            if ((yearLimit == -1 || yearLimit >= t.firstYear) && (fullList || !t.excludedUnlessFlag) && !t.hidden)
            {
                list.Add(i);
            }
        }
        selection = list;
    }

    public static int FilteredCount() => selection.Count;

    /// <summary>The aircraft index at position p of the selection list; -1 outside it.</summary>
    public static int FilteredAt(int p) => p >= 0 && p < selection.Count ? selection[p] : -1;

    /// <summary>Position of index i in the selection list, else of the last entry below it, else 0.</summary>
    public static int PositionInFiltered(int i)
    {
        int position = 0;
        for (int p = 0; p < selection.Count; p++)
        {
            if (selection[p] == i)
            {
                return p;
            }
            if (selection[p] > i)
            {
                break;
            }
            position = p;
        }
        return position;
    }

    /// <summary>The entry after i's position, wrapping to the first; i itself on an empty list.</summary>
    public static int NextInFiltered(int i)
    {
        if (selection.Count == 0)
        {
            return i;
        }
        int p = PositionInFiltered(i) + 1;
        return selection[p >= selection.Count ? 0 : p];
    }

    /// <summary>The entry before i's position, wrapping to the last; i itself on an empty list.</summary>
    public static int PreviousInFiltered(int i)
    {
        if (selection.Count == 0)
        {
            return i;
        }
        int p = PositionInFiltered(i) - 1;
        return selection[p < 0 ? selection.Count - 1 : p];
    }

    /// <summary>The entry at i's position; i itself on an empty list.</summary>
    public static int SnapToFiltered(int i) => selection.Count == 0 ? i : selection[PositionInFiltered(i)];

    /// <summary>Forgets the built list and the selection (tests); the next use builds again.</summary>
    internal static void Reset()
    {
        lock (BuildLock)
        {
            types = [];
            selection = [];
            built = false;
        }
    }

    /// <summary>Takes the given types as the built list (tests).</summary>
    internal static void UseTypes(IEnumerable<AircraftType> list)
    {
        lock (BuildLock)
        {
            types = [.. list];
            selection = [];
            built = true;
        }
    }

    private static void EnsureBuilt()
    {
        if (!built)
        {
            BuildList();
        }
    }
}
