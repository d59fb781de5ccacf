/*
 * Supplies wall-clock time from a replaceable source and holds the state behind the static
 * services. Clock forwards its reads to the IClock stored in EngineRuntime.Services, so assigning
 * Clock.Current redirects later reads made through it. Application and Screen keep their values in
 * the same ServiceState.
 */
namespace Vexmoor.Engine;

/// <summary>Wall-clock time.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    DateTime LocalNow { get; }
}

/// <summary>The system's clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.UtcNow.ToLocalTime();
}

/// <summary>A clock that shows what a test sets.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>
    /// Relabels the value as UTC without converting it, so a local time passed in keeps its hours.
    /// </summary>
    public ManualClock(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    public DateTime UtcNow { get; set; }
    public TimeSpan LocalOffset { get; set; }
    /// <summary>
    /// Relabelling shifts nothing: 12:00 UTC with a two-hour offset reads 14:00, whatever the
    /// machine's time zone.
    /// </summary>
    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);

    public void Advance(TimeSpan by) => UtcNow += by;
}

/// <summary>The clock the game reads; replaceable in tests.</summary>
public static class Clock
{
    /// <summary>
    /// Assigning null puts a new system clock back.
    /// </summary>
    public static IClock Current { get => EngineRuntime.Services.Clock; set => EngineRuntime.Services.Clock = value ?? new SystemClock(); }
    public static DateTime UtcNow => Current.UtcNow;
    public static DateTime LocalNow => Current.LocalNow;
}

internal sealed class ServiceState
{
    public int ScreenWidth = 960;
    public int ScreenHeight = 640;
    public float WindowScale = 1f;
    public int SleepTimeout = Screen.SystemSetting;
    public bool QuitRequested;
    public Action? CloseHandler;
    public bool HasFocus = true;
    public bool IsPaused;
    public NetworkReachability Reachability = NetworkReachability.ViaLocalAreaNetwork;
    /// <summary>
    /// Null until Application.SystemLanguageCode is first read, which then keeps the code found in
    /// the environment.
    /// </summary>
    public string? LanguageCode;
    public string PlatformName = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Desktop";
    public IClock Clock = new SystemClock();
}
