namespace Vexmoor.Career;

/// <summary>The career's day numbers: whole days since 2013-06-06 00:00 UTC.</summary>
public static class CareerCalendar
{
    public static readonly DateTime Epoch = new(2013, 6, 6, 0, 0, 0, DateTimeKind.Utc);

    private static Func<DateTime>? utcNow;

    /// <summary>The clock read for "today"; tests set a fixed one. Null restores the system clock.</summary>
    public static Func<DateTime>? UtcNow
    {
        get => utcNow;
        set => utcNow = value;
    }

    public static void Reset() => utcNow = null;

    /// <summary>Whole days from the epoch to <paramref name="utc"/> (negative before it).</summary>
    public static int DayNumber(DateTime utc) =>
        (int)System.Math.Floor(((utc.Kind == DateTimeKind.Local ? utc.ToUniversalTime() : utc) - Epoch).TotalDays);

    public static int Today() => DayNumber(utcNow?.Invoke() ?? DateTime.UtcNow);
}
