using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>The list of ground-unit types; no type is catalogued, so building it adds nothing.</summary>
public static class GroundUnitCatalog
{
    private static List<GroundVehicleType> types = [];
    private static bool built;

    /// <summary>Set by the first lookup.</summary>
    public static bool IsBuilt => built;

    public static GroundVehicleType? FindById(string? id)
    {
        int i = IndexOf(id);
        return i < 0 ? null : types[i];
    }

    /// <summary>Index of the first type whose id equals the text, ignoring case; −1 when none.</summary>
    public static int IndexOf(string? id)
    {
        EnsureBuilt();
        if (string.IsNullOrEmpty(id))
        {
            return -1;
        }
        return types.FindIndex(t => string.Equals(t.id, id, StringComparison.OrdinalIgnoreCase));
    }

    public static GroundVehicleType? GetByIndex(int i)
    {
        EnsureBuilt();
        return i >= 0 && i < types.Count ? types[i] : null;
    }

    public static int GetCount()
    {
        EnsureBuilt();
        return types.Count;
    }

    /// <summary>Empties the list and forgets that it was built (tests).</summary>
    public static void Reset()
    {
        types = [];
        built = false;
    }

    /// <summary>Takes the given types as the built list (tests).</summary>
    internal static void UseTypes(IEnumerable<GroundVehicleType> list)
    {
        types = [.. list];
        built = true;
    }

    private static void EnsureBuilt() => built = true;
}
