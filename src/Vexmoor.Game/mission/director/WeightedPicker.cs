using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>One choice of a <see cref="WeightedPicker"/>.</summary>
public sealed class WeightedPickerEntry
{
    public int id;
    public int weight;

    public WeightedPickerEntry(int id, int weight)
    {
        this.id = id;
        this.weight = weight;
    }
}

/// <summary>Picks one id among weighted entries; an entry's chance is its weight over the total.</summary>
public sealed class WeightedPicker
{
    public readonly List<WeightedPickerEntry> entries = [];
    public int totalWeight;

    /// <summary>Adds the id with its weight; a weight of 0 or less is ignored.</summary>
    public void Add(int id, int weight)
    {
        if (weight <= 0)
        {
            return;
        }
        entries.Add(new WeightedPickerEntry(id, weight));
        totalWeight += weight;
    }

    /// <summary>Removes the first entry with the id.</summary>
    public void Remove(int id)
    {
        int i = entries.FindIndex(e => e.id == id);
        if (i < 0)
        {
            return;
        }
        totalWeight -= entries[i].weight;
        entries.RemoveAt(i);
    }

    /// <summary>An id drawn from the shared generator by weight; −1 when empty.</summary>
    public int Pick()
    {
        if (entries.Count == 0 || totalWeight <= 0)
        {
            return -1;
        }
        return IdAt(GameRandom.GetRandom(totalWeight));
    }

    /// <summary>An id drawn from a replayable table by weight; −1 when empty.</summary>
    public int Pick(SeededRandomTable table)
    {
        if (entries.Count == 0 || totalWeight <= 0)
        {
            return -1;
        }
        return IdAt(table.NextInt(totalWeight));
    }

    /// <summary>The id of the first entry, in insertion order, at which the running weight exceeds the draw; −1 when none does.</summary>
    public int IdAt(int draw)
    {
        int sum = 0;
        foreach (WeightedPickerEntry e in entries)
        {
            sum += e.weight;
            if (sum > draw)
            {
                return e.id;
            }
        }
        return -1;
    }

    public int WeightOf(int id)
    {
        foreach (WeightedPickerEntry e in entries)
        {
            if (e.id == id)
            {
                return e.weight;
            }
        }
        return -1;
    }

    public void Clear()
    {
        entries.Clear();
        totalWeight = 0;
    }

    public int Count() => entries.Count;
}
