using Vexmoor.Weapons;

namespace Vexmoor.Vehicles;

/// <summary>
/// The registry of missile and rocket types: one record per slot, constructed in slot order the first time
/// any operation runs. The slot of a record is its global weapon index.
/// </summary>
public static class MissileCatalog
{
    private static WeaponRegistry<MissileRecord> registry = new(RegisteredMissiles.Create);

    /// <summary>Builds the list when it is not built yet.</summary>
    public static void BuildList() => registry.Build();

    /// <summary>The number of slots.</summary>
    public static int Count() => registry.Count;

    /// <summary>The first record whose id equals the text (ordinal, ignoring case); nothing when none does.</summary>
    public static MissileRecord? FindById(string? id) => registry.FindById(id);

    /// <summary>The first slot whose id equals the text (ordinal, ignoring case); -1 when none does.</summary>
    public static int IndexOf(string? id) => registry.IndexOf(id);

    /// <summary>The record in a slot; nothing outside 0 to Count() - 1.</summary>
    public static MissileRecord? GetBySlot(int slot) => registry.GetBySlot(slot);

    /// <summary>
    /// Forgets the built list (tests). With members given, the next build takes them in place of the
    /// registered types; without, the registered types again.
    /// </summary>
    internal static void Reset(Func<IEnumerable<MissileRecord>>? members = null) =>
        registry = new WeaponRegistry<MissileRecord>(members ?? RegisteredMissiles.Create);
}
