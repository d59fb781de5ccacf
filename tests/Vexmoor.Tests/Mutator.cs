/*
 * Turns a valid text into a damaged one by applying a few random edits in a row to one
 * StringBuilder. Mutate picks how many, and Damage picks a position and a kind of edit, passing
 * number and line edits to helpers. Random choices all come from Next, which advances one shared
 * state, so a mutant depends on the seed and on the calls made before it. Adding, removing or
 * reordering a draw changes the later mutants.
 */
using System.Globalization;
using System.Text;

namespace Vexmoor.Tests;

/// <summary>
/// Makes damaged copies of a text for fuzz tests, from a fixed seed so that every run sees the same mutants:
/// characters dropped, doubled, replaced or inserted, lines swapped or cut, numbers swapped for extreme ones.
/// </summary>
internal sealed class Mutator(ulong seed)
{
    /// <summary>
    /// Includes values just outside the int range, the largest long, an exponent too big for a
    /// double, and a non-ASCII digit that char.IsDigit accepts.
    /// </summary>
    private static readonly string[] Numbers =
        ["0", "-1", "2147483648", "-2147483649", "9223372036854775807", "922337203685478", "1e400", "NaN", "0x10", "", " 7", "٣"];

    private const string Alphabet = "\t\n\r\\;= :*-_./0123456789AZaz+é\0";

    /// <summary>
    /// Xorshift never leaves a state of zero; the added 1 gives seed 0 a state of 1.
    /// </summary>
    private ulong state = seed * 0x9E3779B97F4A7C15UL + 1;

    /// <summary>A number from 0 to <paramref name="count"/> - 1.</summary>
    public int Next(int count)
    {
        // The modulo is taken on the unsigned value, so the result can't be negative. A count of 0
        // would throw, so callers check for empty input first.
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return (int)(state % (ulong)count);
    }

    /// <summary><paramref name="text"/> with one to three damages.</summary>
    public string Mutate(string text)
    {
        var s = new StringBuilder(text);
        for (int n = 1 + Next(3); n > 0; n--)
        {
            Damage(s);
        }

        return s.ToString();
    }

    private void Damage(StringBuilder s)
    {
        // An earlier damage may have emptied the text, and Next(0) would divide by zero.
        int at = s.Length == 0 ? 0 : Next(s.Length);
        switch (Next(7))
        {
            case 0:
                if (s.Length > 0)
                {
                    // The length is capped at what is left, so a cut near the end doesn't run past
                    // it.
                    s.Remove(at, System.Math.Min(1 + Next(4), s.Length - at));
                }

                break;
            case 1:
                s.Insert(at, Alphabet[Next(Alphabet.Length)]);
                break;
            case 2:
                if (s.Length > 0)
                {
                    s[at] = Alphabet[Next(Alphabet.Length)];
                }

                break;
            case 3:
                s.Length = at;   // cut short
                break;
            case 4:
                // Doubles up to 12 characters in place: "abc" at 1 with length 2 becomes "abcbc".
                // On empty text it inserts nothing.
                var tail = s.ToString(at, System.Math.Min(1 + Next(12), s.Length - at));
                s.Insert(at, tail);
                break;
            case 5:
                ReplaceNumber(s, at);
                break;
            default:
                SwapLines(s);
                break;
        }
    }

    private void ReplaceNumber(StringBuilder s, int from)
    {
        var text = s.ToString();
        // Starting inside a number replaces just its remaining digits: from index 2, "1234" keeps
        // "12". Signs and decimal points stay.
        int start = text.IndexOfAny("0123456789".ToCharArray(), from);
        if (start < 0)
        {
            return;
        }

        int end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
        {
            end++;
        }

        s.Remove(start, end - start).Insert(start, Numbers[Next(Numbers.Length)]);
    }

    private void SwapLines(StringBuilder s)
    {
        var lines = s.ToString().Split('\n');
        if (lines.Length < 2)
        {
            return;
        }

        // Both draws may pick the same line, which leaves the text unchanged.
        int a = Next(lines.Length), b = Next(lines.Length);
        (lines[a], lines[b]) = (lines[b], lines[a]);
        s.Clear().Append(string.Join('\n', lines));
    }

    public override string ToString() => "mutator " + seed.ToString(CultureInfo.InvariantCulture);
}
