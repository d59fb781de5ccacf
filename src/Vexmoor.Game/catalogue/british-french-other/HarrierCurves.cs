namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Harrier family: the GR.1's and the AV-8B's as measured, the dry thrust every Harrier shares, and
/// the other types' own curves, known only by their length, taken from the GR.1's or the AV-8B's.
/// </summary>
internal static class HarrierCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the GR.1, GR.1A and AV-8A, as measured; the smoothing replaces the 3.215 at Mach 1.1.</summary>
    public static readonly StatedCurve Harrier1Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.954, 0.951, 0.945, 1.007,
            3.94, 3.215, 4.361);

    /// <summary>Zero-lift drag factor by Mach of the GR.3, taken from the GR.1's; its own 3.113 at Mach 1.1 is smoothed to 3.9666033.</summary>
    public static readonly StatedCurve Harrier3Drag = new(CurveKind.Drag, 13) { TakenFrom = Harrier1Drag, Dip = (3.113, 3.9666033) };

    /// <summary>Zero-lift drag factor by Mach of the Sea Harrier, taken from the GR.1's; its own 3.048 at Mach 1.1 is smoothed to 4.0569276.</summary>
    public static readonly StatedCurve SeaHarrier1Drag = new(CurveKind.Drag, 13) { TakenFrom = Harrier1Drag, Dip = (3.048, 4.0569276) };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of every AV-8B, as measured; the smoothing replaces the 3.621 at Mach 1.1.</summary>
    public static readonly StatedCurve AV8BDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.957, 0.954, 0.949, 1.303,
            4.327, 3.621, 4.811);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the GR.1 and GR.1A, as measured.</summary>
    public static readonly StatedCurve Harrier1Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.977, 0.94, 0.894, 0.894,
            0.646, 0.646, 0.646);

    /// <summary>Lift factor by Mach of the AV-8A, taken from the GR.1's.</summary>
    public static readonly StatedCurve AV8ALift = new(CurveKind.Lift, 13) { TakenFrom = Harrier1Lift };

    /// <summary>Lift factor by Mach of the GR.3, taken from the GR.1's.</summary>
    public static readonly StatedCurve Harrier3Lift = new(CurveKind.Lift, 13) { TakenFrom = Harrier1Lift };

    /// <summary>Lift factor by Mach of the Sea Harrier, taken from the GR.1's.</summary>
    public static readonly StatedCurve SeaHarrier1Lift = new(CurveKind.Lift, 13) { TakenFrom = Harrier1Lift };

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the AV-8B, as measured.</summary>
    public static readonly StatedCurve AV8BLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.97, 0.932, 0.886, 0.886,
            0.654, 0.654, 0.654);

    /// <summary>Lift factor by Mach of the AV-8B Plus types, taken from the AV-8B's.</summary>
    public static readonly StatedCurve AV8BpLift = new(CurveKind.Lift, 13) { TakenFrom = AV8BLift };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the five first-generation types, as measured.</summary>
    public static readonly StatedCurve FirstGenerationRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.252, 1.237, 1.19, 1.111, 1, 0.985, 0.978, 0.963, 0.963, 0.96,
            0.806, 0.701, 0.609);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every AV-8B, as measured.</summary>
    public static readonly StatedCurve AV8BRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.241, 1.226, 1.181, 1.107, 1, 0.985, 0.978, 0.963, 0.963, 0.897,
            0.728, 0.633, 0.55);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the GR.1 and GR.1A, as measured.</summary>
    public static readonly StatedCurve Harrier1Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.231,
            0.193, 0.159, 0.13, 0.106, 0.085, 0.066, 0.05, 0);

    /// <summary>Thrust factor by altitude of the AV-8A, taken from the GR.1's and carried on one step.</summary>
    public static readonly StatedCurve AV8AAltitude = new(CurveKind.AltitudeFactor, 29) { TakenFrom = Harrier1Altitude, ZeroFrom = 28 };

    /// <summary>Thrust factor by altitude of the GR.3 and the Sea Harrier, taken from the GR.1's and carried on one step.</summary>
    public static readonly StatedCurve Harrier3Altitude = new(CurveKind.AltitudeFactor, 29) { TakenFrom = Harrier1Altitude, ZeroFrom = 28 };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of every AV-8B, as measured.</summary>
    public static readonly StatedCurve AV8BAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.222,
            0.177, 0.137, 0.104, 0.076, 0.052, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every Harrier, as measured.</summary>
    public static readonly StatedCurve Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m) of the GR.1, as measured.</summary>
    public static readonly StatedCurve Harrier1MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.907, 0.913, 0.919, 0.925, 0.93, 0.934, 0.939, 0.943, 0.946, 0.949,
            0.952, 0.955, 0.957, 0.958, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96,
            0.96, 0.96, 0.96, 0.96, 0.947, 0.927, 0.904, 0);

    /// <summary>Mach limit by altitude of the GR.1A, taken from the GR.1's at its Mach 0.96.</summary>
    public static readonly StatedCurve Harrier1AMachLimit = new(CurveKind.MachLimit, 28) { TakenFrom = Harrier1MachLimit, ZeroFrom = 27, Peak = 0.96 };

    /// <summary>Mach limit by altitude of the AV-8A, taken from the GR.1's at its Mach 0.96.</summary>
    public static readonly StatedCurve AV8AMachLimit = new(CurveKind.MachLimit, 29) { TakenFrom = Harrier1MachLimit, ZeroFrom = 28, Peak = 0.96 };

    /// <summary>Mach limit by altitude of the GR.3, taken from the GR.1's at its Mach 0.96.</summary>
    public static readonly StatedCurve Harrier3MachLimit = new(CurveKind.MachLimit, 29) { TakenFrom = Harrier1MachLimit, ZeroFrom = 28, Peak = 0.96 };

    /// <summary>Mach limit by altitude of the Sea Harrier, taken from the GR.1's at its Mach 0.96.</summary>
    public static readonly StatedCurve SeaHarrier1MachLimit = new(CurveKind.MachLimit, 29) { TakenFrom = Harrier1MachLimit, ZeroFrom = 28, Peak = 0.96 };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m) of the AV-8B, as measured.</summary>
    public static readonly StatedCurve AV8BMachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.87, 0.876, 0.881, 0.886, 0.891, 0.896, 0.9, 0.904, 0.907, 0.91,
            0.913, 0.915, 0.917, 0.919, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92,
            0.92, 0.92, 0.92, 0.92, 0.874, 0);

    /// <summary>Mach limit by altitude of the AV-8B Plus types, taken from the AV-8B's at its Mach 0.92.</summary>
    public static readonly StatedCurve AV8BpMachLimit = new(CurveKind.MachLimit, 26) { TakenFrom = AV8BMachLimit, ZeroFrom = 25, Peak = 0.92 };
}
