using Vexmoor.Engine;

namespace Vexmoor.Career;

/// <summary>The career's day numbers: whole days since 2013-06-06 00:00 UTC.</summary>
public static class CareerCalendar
{
    public static readonly DateTime Epoch = new(2013, 6, 6, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole days from the epoch to <paramref name="utc"/> (negative before it).</summary>
    public static int DayNumber(DateTime utc) =>
        (int)System.Math.Floor(((utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : utc) - Epoch).TotalDays);

    /// <summary>Today's day number by the engine's clock.</summary>
    public static int Today() => DayNumber(Clock.UtcNow);
}
