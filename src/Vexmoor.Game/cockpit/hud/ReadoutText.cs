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

    /// <summary>The value rounded to a whole number (halves away from zero), culture-invariant, between a prefix and a suffix.</summary>
    public string Whole(double value, string prefix = "", string suffix = "")
    {
        long n = (long)System.Math.Round(value, MidpointRounding.AwayFromZero);
        if (_hasNumber && n == _number && prefix == _prefix && suffix == _suffix)
        {
            return _text;
        }
        _hasNumber = true;
        _number = n;
        _prefix = prefix;
        _suffix = suffix;
        _text = prefix + n.ToString(CultureInfo.InvariantCulture) + suffix;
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
