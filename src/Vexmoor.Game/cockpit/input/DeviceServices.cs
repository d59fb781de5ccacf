namespace Vexmoor.Cockpit;

/// <summary>Makes the device's flight control source.</summary>
public static class DeviceServices
{
    /// <summary>A new tilt source, not yet begun.</summary>
    public static ControlInput CreateTiltInput() => new TiltControl();

    /// <summary>The picture shown while the tilt is calibrated: none on this platform.</summary>
    public static string? GetCalibrationImageName() => null;

    /// <summary>Called when the application quits; the desktop holds nothing to release.</summary>
    public static void Shutdown()
    {
    }
}
