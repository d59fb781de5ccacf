namespace Vexmoor.Catalogue;

/// <summary>
/// The fully known curves on whose shape the catalogue fills the curves it knows only in part, and the
/// order in which each kind tries them (the table in CurveFill.md). Each is given in full by its own family;
/// it is defined here, once, and that family uses it from here.
/// </summary>
public static class CurveReferences
{
    /// <summary>The MiG-17F drag, given in full.</summary>
    public static readonly StatedCurve MiG17FDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.995, 1.009, 1.022, 1.022,
            2.473, 1.011, 2.588);

    /// <summary>The Crusader drag 3 (F-8D, F-8E), given in full.</summary>
    public static readonly StatedCurve CrusaderDrag3 =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
            2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528, 2.438, 2.361);

    /// <summary>The Cougar lift, given in full.</summary>
    public static readonly StatedCurve CougarLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 0.997, 0.977, 0.951, 0.918, 0.877, 0.877,
            0.659, 0.659, 0.659);

    /// <summary>The Crusader lift 1 (F-8A), given in full.</summary>
    public static readonly StatedCurve CrusaderLift1 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 0.998, 0.98, 0.956, 0.927, 0.891, 0.891,
            0.757, 0.757, 0.757, 0.757, 0.757, 0.757, 0.757);

    /// <summary>The MiG-17F four-point lift table on its own short Mach axis (0.05 from 0.85), given in full.</summary>
    public static readonly StatedCurve MiG17FShortLift = StatedCurve.Given(CurveKind.Lift, 1, 0.917, 0.667, 0);

    /// <summary>The roll limit of the MiG-15 and MiG-17 types by equivalent airspeed, given in full.</summary>
    public static readonly StatedCurve MiG17RollLimit =
        StatedCurve.Given(
            CurveKind.RollLimit,
            1, 0.988, 0.95, 0.9, 0.85, 0.775, 0.7, 0.625, 0.55, 0.475,
            0.4);

    /// <summary>The MiG-17F roll, given in full.</summary>
    public static readonly StatedCurve MiG17FRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.268, 1.251, 1.201, 1.118, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.563, 0.49, 0.425);

    /// <summary>The MiG-19 roll, given in full.</summary>
    public static readonly StatedCurve MiG19Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.278, 1.261, 1.209, 1.122, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.292, 0.254, 0.221, 0.192, 0.167);

    /// <summary>The Crusader afterburner sequence (F-8D, F-8E), given in full.</summary>
    public static readonly StatedCurve CrusaderAfterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
            0);

    /// <summary>The Cougar dry thrust, given in full.</summary>
    public static readonly StatedCurve CougarDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
            0);

    /// <summary>The Tiger dry thrust, given in full.</summary>
    public static readonly StatedCurve TigerDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 0);

    /// <summary>The MiG-19 dry thrust, given in full.</summary>
    public static readonly StatedCurve MiG19Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.063,
            0.923, 0.979, 1.036, 1.097, 1.159, 0);

    /// <summary>The MiG-19 altitude factor, given in full.</summary>
    public static readonly StatedCurve MiG19Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.295,
            0.26, 0.228, 0.202, 0.177, 0.156, 0.137, 0.119, 0.105, 0.091, 0.08,
            0.07, 0);

    /// <summary>The Hunter F.6 Mach limit, given in full.</summary>
    public static readonly StatedCurve Hunter6MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.938, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
            0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
            0.94, 0.94, 0.94, 0.939, 0.929, 0.918, 0.903, 0.693, 0);

    /// <summary>The MiG-19 Mach limit, given in full.</summary>
    public static readonly StatedCurve MiG19MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.939, 0.94, 0.944, 0.951, 0.96, 0.972, 0.986, 1.004, 1.023, 1.046,
            1.071, 1.099, 1.129, 1.162, 1.197, 1.236, 1.277, 1.32, 1.366, 1.364,
            1.357, 1.29, 1.24, 1.184, 1.136, 1.076, 0.998, 0.985, 0.969, 0.948,
            0.921, 0);

    /// <summary>The MiG-19 dry-thrust Mach limit, given in full.</summary>
    public static readonly StatedCurve MiG19DryMachLimit =
        StatedCurve.Given(
            CurveKind.DryMachLimit,
            0.937, 0.94, 0.944, 0.951, 0.958, 0.96, 0.961, 0.963, 0.964, 0.966,
            0.967, 0.969, 0.97, 0.971, 0.973, 0.974, 0.975, 0.976, 0.977, 0.972,
            0.968, 0.964, 0.959, 0.953, 0.946, 0.938, 0.928, 0.916, 0.9, 0,
            0, 0);

    /// <summary>Drag of a subsonic type: the MiG-17F drag, then the Crusader drag 3, each as its record holds it.</summary>
    public static StatedCurve[] SubsonicDrag => [MiG17FDrag, CrusaderDrag3];

    /// <summary>Drag of a supersonic type: the Crusader drag 3, then the MiG-17F drag, each as its record holds it.</summary>
    public static StatedCurve[] SupersonicDrag => [CrusaderDrag3, MiG17FDrag];

    /// <summary>Lift of a subsonic type: the Cougar lift, then the Crusader lift 1.</summary>
    public static StatedCurve[] SubsonicLift => [CougarLift, CrusaderLift1];

    /// <summary>Lift of a supersonic type: the Crusader lift 1, then the Cougar lift.</summary>
    public static StatedCurve[] SupersonicLift => [CrusaderLift1, CougarLift];

    /// <summary>Roll of a subsonic type: the MiG-17F roll, then the MiG-19 roll.</summary>
    public static StatedCurve[] SubsonicRoll => [MiG17FRoll, MiG19Roll];

    /// <summary>Roll of a supersonic type: the MiG-19 roll, then the MiG-17F roll.</summary>
    public static StatedCurve[] SupersonicRoll => [MiG19Roll, MiG17FRoll];

    /// <summary>A short lift table of four values on a Mach axis of its own: the MiG-17F's.</summary>
    public static StatedCurve[] ShortLift => [MiG17FShortLift];

    /// <summary>A roll limit by equivalent airspeed: the MiG-17's.</summary>
    public static StatedCurve[] RollLimit => [MiG17RollLimit];

    /// <summary>Mach limit of a subsonic type: the Hunter F.6, then the MiG-19.</summary>
    public static StatedCurve[] SubsonicMachLimit => [Hunter6MachLimit, MiG19MachLimit];

    /// <summary>Mach limit of a supersonic type: the MiG-19, then the Hunter F.6.</summary>
    public static StatedCurve[] SupersonicMachLimit => [MiG19MachLimit, Hunter6MachLimit];
}
