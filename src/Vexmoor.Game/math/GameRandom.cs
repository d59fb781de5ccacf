namespace Vexmoor.Math;

/// <summary>
/// The one shared random generator of the game. It is created at the first draw and seeded from the
/// system clock, so no run repeats another; tests fix the sequence with <see cref="SetSeed"/> and drop
/// it with <see cref="Reset"/>.
/// </summary>
public static class GameRandom
{
    private static UniformGenerator? rnd1;

    private static UniformGenerator Generator => rnd1 ??= new UniformGenerator(unchecked((ulong)DateTime.UtcNow.Ticks));

    /// <summary>Replaces the generator by one seeded with <paramref name="seed"/> (for tests).</summary>
    public static void SetSeed(long seed) => rnd1 = new UniformGenerator(unchecked((ulong)seed));

    /// <summary>Drops the generator; the next draw seeds a new one from the clock.</summary>
    public static void Reset() => rnd1 = null;

    /// <summary>An integer in [0, max); 0 when max is 0 or (out of contract) negative.</summary>
    public static int GetRandom(int max)
    {
        UniformGenerator g = Generator;
        return max <= 0 ? 0 : (int)g.NextBelow((ulong)max);
    }

    /// <summary>An integer in [min, max], both ends included; min when max is below min.</summary>
    public static int GetRandomRange(int min, int max)
    {
        UniformGenerator g = Generator;
        long span = (long)max - min + 1;
        return span <= 0 ? min : (int)(min + (long)g.NextBelow((ulong)span));
    }

    /// <summary>u·max with u uniform in [0, 1).</summary>
    public static double GetRandom(double max) => Generator.NextDouble() * max;

    /// <summary>min + (max − min)·u.</summary>
    public static double GetRandomRange(double min, double max) => min + (max - min) * Generator.NextDouble();

    public static float GetRandom(float max) => Generator.NextSingle() * max;

    public static float GetRandomRange(float min, float max) => min + (max - min) * Generator.NextSingle();

    /// <summary>Each component (2u − 1)·max, so in [−max, max).</summary>
    public static Vector2D GetRandomVector2(double max)
    {
        UniformGenerator g = Generator;
        double x = Signed(g, max);
        return new Vector2D(x, Signed(g, max));
    }

    public static Vector3D GetRandomVector3(double max)
    {
        UniformGenerator g = Generator;
        double x = Signed(g, max);
        double y = Signed(g, max);
        return new Vector3D(x, y, Signed(g, max));
    }

    private static double Signed(UniformGenerator g, double max) => (2.0 * g.NextDouble() - 1.0) * max;

    /// <summary>Never at 0 or less, always at 100 or more, else an integer draw in [0, 100) below percent.</summary>
    public static bool CheckChance(int percent)
    {
        UniformGenerator g = Generator;
        if (percent <= 0)
        {
            return false;
        }
        if (percent >= 100)
        {
            return true;
        }
        return (int)g.NextBelow(100) < percent;
    }

    /// <summary>Never at 0 or less, always at 100 or more, else true when percent exceeds a real draw in [0, 100).</summary>
    public static bool CheckChance(double percent)
    {
        UniformGenerator g = Generator;
        if (percent <= 0.0)
        {
            return false;
        }
        if (percent >= 100.0)
        {
            return true;
        }
        return percent > g.NextDouble() * 100.0;
    }
}
