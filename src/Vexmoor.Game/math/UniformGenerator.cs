namespace Vexmoor.Math;

/// <summary>
/// A small uniform pseudo-random generator (xoshiro256**, seeded through SplitMix64), the same on every
/// platform and runtime so a seeded sequence repeats exactly.
/// </summary>
internal sealed class UniformGenerator
{
    private ulong s0;
    private ulong s1;
    private ulong s2;
    private ulong s3;

    public UniformGenerator(ulong seed)
    {
        ulong sm = seed;
        s0 = SplitMix(ref sm);
        s1 = SplitMix(ref sm);
        s2 = SplitMix(ref sm);
        s3 = SplitMix(ref sm);
    }

    private static ulong SplitMix(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public ulong NextUInt64()
    {
        ulong result = RotateLeft(s1 * 5UL, 7) * 9UL;
        ulong t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 45);
        return result;
    }

    private static ulong RotateLeft(ulong v, int n) => (v << n) | (v >> (64 - n));

    /// <summary>Uniform in [0, 1) with 53 random bits.</summary>
    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / 9007199254740992.0);

    /// <summary>Uniform in [0, 1) with 24 random bits.</summary>
    public float NextSingle() => (NextUInt64() >> 40) * (1.0f / 16777216.0f);

    /// <summary>Uniform in [0, bound) for bound ≥ 1, without modulo bias.</summary>
    public ulong NextBelow(ulong bound)
    {
        ulong threshold = (0UL - bound) % bound;
        while (true)
        {
            ulong r = NextUInt64();
            ulong high = System.Math.BigMul(r, bound, out ulong low);
            if (low >= threshold)
            {
                return high;
            }
        }
    }
}
