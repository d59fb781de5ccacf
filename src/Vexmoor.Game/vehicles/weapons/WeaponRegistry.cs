namespace Vexmoor.Vehicles;

/// <summary>
/// The slot list behind <see cref="MissileCatalog"/> and <see cref="GunCatalog"/>: built once, on first use
/// and safely from any thread, by constructing every member in slot order; never changed afterwards.
/// </summary>
internal sealed class WeaponRegistry<T> where T : WeaponRecord
{
    private readonly Lazy<T[]> slots;

    public WeaponRegistry(Func<IEnumerable<T>> members)
    {
        slots = new Lazy<T[]>(() => members().ToArray(), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public void Build() => _ = slots.Value;

    public int Count => slots.Value.Length;

    /// <summary>The first slot whose id equals the text, ordinal and ignoring case; -1 when none.</summary>
    public int IndexOf(string? id)
    {
        if (id is null)
        {
            return -1;
        }

        T[] list = slots.Value;
        for (int i = 0; i < list.Length; i++)
        {
            if (string.Equals(list[i].id, id, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }
        return -1;
    }

    public T? FindById(string? id)
    {
        int slot = IndexOf(id);
        return slot < 0 ? null : slots.Value[slot];
    }

    public T? GetBySlot(int slot)
    {
        T[] list = slots.Value;
        return slot >= 0 && slot < list.Length ? list[slot] : null;
    }
}
