using System.Globalization;

namespace Vexmoor.Mission;

/// <summary>Counts a sortie's time down and writes times as minutes and seconds.</summary>
public sealed class MissionClock
{
    private double timeLeft;

    // the text last written and the whole seconds it shows
    private string? shownText;
    private long shownSeconds;

    public MissionClock(double seconds)
    {
        timeLeft = seconds;
    }

    /// <summary>Runs the clock down; a tick may leave it below zero, the next one settles it at zero.</summary>
    public void Tick(double dt)
    {
        if (timeLeft > 0)
        {
            timeLeft -= dt;
        }
        else
        {
            timeLeft = 0;
        }
    }

    public bool IsOver() => timeLeft <= 0;

    public double GetTimeLeft() => timeLeft;

    /// <summary>The time left as <see cref="FormatTime"/> writes it; the same text while the whole second shown stays.</summary>
    public override string ToString()
    {
        long s = WholeSecondsShown(timeLeft);
        if (shownText == null || s != shownSeconds)
        {
            shownSeconds = s;
            shownText = FormatWholeSeconds(s);
        }
        return shownText;
    }

    /// <summary>"m:ss" of a time in seconds, rounded up to the next whole second; "0:00" for zero and below.</summary>
    public static string FormatTime(double seconds) => FormatWholeSeconds(WholeSecondsShown(seconds));

    /// <summary>The seconds rounded up to a whole second; 0 for zero, below or not a number.</summary>
    private static long WholeSecondsShown(double seconds)
    {
        double rounded = System.Math.Ceiling(seconds);
        // far outside any sortie length; keeps the conversion to whole seconds defined
        if (double.IsNaN(rounded) || rounded <= 0)
        {
            return 0;
        }
        return rounded >= int.MaxValue ? int.MaxValue : (long)rounded;
    }

    // The texts of the whole seconds of the first hour, made once for the run: every sortie counts down through
    // the same seconds as the one before it.
    private static readonly string?[] SecondsTexts = new string?[3600];

    private static string FormatWholeSeconds(long s) =>
        s >= 0 && s < SecondsTexts.Length ? SecondsTexts[s] ??= MakeWholeSeconds(s) : MakeWholeSeconds(s);

    private static string MakeWholeSeconds(long s)
    {
        long minutes = s / 60;
        long secs = s - 60 * minutes;
        return FormatMinutesSeconds((int)minutes, (int)secs);
    }

    public static string FormatMinutesSeconds(int minutes, int seconds)
    {
        if (minutes <= 0 && seconds <= 0)
        {
            return "0:00";
        }
        string twoDigits = seconds.ToString("00", CultureInfo.InvariantCulture);
        if (minutes <= 0)
        {
            return "0:" + twoDigits;
        }
        return minutes.ToString(CultureInfo.InvariantCulture) + ":" + twoDigits;
    }
}
