namespace Vexmoor.Math;

/// <summary>Hash helpers shared by the value types of the math library.</summary>
internal static class DoubleHash
{
    /// <summary>The low 32 bits of the IEEE-754 bit pattern of <paramref name="d"/> XOR its high 32 bits.</summary>
    public static int Of(double d)
    {
        long bits = BitConverter.DoubleToInt64Bits(d);
        return unchecked((int)bits ^ (int)(bits >> 32));
    }

    /// <summary>49·a + 7·b + c in wrapping 32-bit arithmetic.</summary>
    public static int Combine(int a, int b, int c) => unchecked(49 * a + 7 * b + c);
}
