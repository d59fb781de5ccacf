namespace Vexmoor.Math;

/// <summary>A replayable table of random values in [0, 1), drawn once from a generator with a fixed seed.</summary>
public sealed class SeededRandomTable
{
    private readonly float[] values;
    private readonly int seed;
    private int cursor;

    public SeededRandomTable(int seed, int count)
    {
        this.seed = seed;
        var generator = new UniformGenerator(unchecked((ulong)seed));
        values = new float[System.Math.Max(count, 0)];
        for (int n = 0; n < values.Length; n++)
        {
            values[n] = generator.NextSingle();
        }
        cursor = 0;
    }

    /// <summary>Advances the cursor (wrapping at the end) and returns that value; 0 for an empty table.</summary>
    public float NextValue()
    {
        if (values.Length == 0)
        {
            return 0.0f;
        }
        cursor++;
        if (cursor >= values.Length)
        {
            cursor = 0;
        }
        return values[cursor];
    }

    /// <summary>⌊n·<see cref="NextValue"/>⌋.</summary>
    public int NextInt(int n) => (int)System.Math.Floor(n * (double)NextValue());

    /// <summary>a + ⌊(b − a)·<see cref="NextValue"/>⌋.</summary>
    public int NextRange(int a, int b) => a + (int)System.Math.Floor((b - a) * (double)NextValue());

    public int GetSeed() => seed;
}
