using System.Globalization;

namespace Vexmoor.Cockpit;

/// <summary>
/// The text of one readout that is drawn every frame: made anew only when what it shows has changed, so a steady
/// readout costs no new string. One per place it is drawn.
/// </summary>
public sealed class ReadoutText
{
    private string _text = "";
    private bool _hasNumber;
    private long _number;
    private string _prefix = "";
    private string _suffix = "";
    // the shared texts of the prefix and suffix above, looked up once for them
    private string?[]?[]? _table;

    /// <summary>The value rounded to a whole number (halves away from zero), culture-invariant, between a prefix and a suffix.</summary>
    public string Whole(double value, string prefix = "", string suffix = "")
    {
        long n = (long)System.Math.Round(value, MidpointRounding.AwayFromZero);
        bool sameAffixes = prefix == _prefix && suffix == _suffix;
        if (_hasNumber && n == _number && sameAffixes)
        {
            return _text;
        }
        if (!sameAffixes || _table == null)
        {
            _prefix = prefix;
            _suffix = suffix;
            _table = WholeNumberTexts.Table(prefix, suffix);
        }
        _hasNumber = true;
        _number = n;
        _text = WholeNumberTexts.Get(_table, n, prefix, suffix);
        return _text;
    }

    /// <summary>The prefix and the value in the numeric format, culture-invariant: written on the stack and compared with the last text.</summary>
    public string Format(string prefix, double value, string format)
    {
        _hasNumber = false;
        Span<char> buffer = stackalloc char[64];
        if (prefix.Length > 16 || !value.TryFormat(buffer[prefix.Length..], out int written, format, CultureInfo.InvariantCulture))
        {
            _text = prefix + value.ToString(format, CultureInfo.InvariantCulture);
            return _text;
        }
        prefix.AsSpan().CopyTo(buffer);
        ReadOnlySpan<char> text = buffer[..(prefix.Length + written)];
        if (!text.SequenceEqual(_text))
        {
            _text = new string(text);
        }
        return _text;
    }
}

/// <summary>
/// Whole-number texts made once and kept for the run, by prefix and suffix: a readout that sweeps through its values
/// (speed, altitude) stops making strings once it has shown each value once. Numbers from 0 below a limit are kept.
/// </summary>
internal static class WholeNumberTexts
{
    private const int ChunkSize = 256;
    private const int Limit = 1 << 17;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string Prefix, string Suffix), string?[]?[]> Tables = new();

    public static string Get(long n, string prefix, string suffix) => Get(Table(prefix, suffix), n, prefix, suffix);

    /// <summary>The texts kept for a prefix and a suffix, for <see cref="Get(string[][], long, string, string)"/>.</summary>
    public static string?[]?[] Table(string prefix, string suffix) =>
        Tables.GetOrAdd((prefix, suffix), static _ => new string?[Limit / ChunkSize][]);

    /// <summary>The text of a number from the table of its prefix and suffix.</summary>
    public static string Get(string?[]?[] table, long n, string prefix, string suffix)
    {
        if (n < 0 || n >= Limit)
        {
            return Make(n, prefix, suffix);
        }
        int i = (int)n;
        string?[] chunk = table[i / ChunkSize] ??= new string?[ChunkSize];
        return chunk[i % ChunkSize] ??= Make(n, prefix, suffix);
    }

    private static string Make(long n, string prefix, string suffix) => prefix + n.ToString(CultureInfo.InvariantCulture) + suffix;
}
