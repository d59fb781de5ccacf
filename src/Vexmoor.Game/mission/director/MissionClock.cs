using System.Globalization;

namespace Vexmoor.Mission;

/// <summary>Counts a sortie's time down and writes times as minutes and seconds.</summary>
public sealed class MissionClock
{
    private double timeLeft;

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

    public override string ToString() => FormatTime(timeLeft);

    /// <summary>"m:ss" of a time in seconds, rounded up to the next whole second; "0:00" for zero and below.</summary>
    public static string FormatTime(double seconds)
    {
        double rounded = System.Math.Ceiling(seconds);
        // far outside any sortie length; keeps the conversion to whole seconds defined
        if (double.IsNaN(rounded) || rounded <= 0)
        {
            return FormatMinutesSeconds(0, 0);
        }
        long s = rounded >= int.MaxValue ? int.MaxValue : (long)rounded;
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
