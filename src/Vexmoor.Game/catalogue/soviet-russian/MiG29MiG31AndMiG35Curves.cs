namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the MiG-29, MiG-31 and MiG-35 types as their data sheet states them; CurveFill.md says how the rest
/// is filled. Every thrust table of the family is cut from one of three engine profiles: a table of n values holds
/// the first n - 1 values of its profile and ends in 0.
/// </summary>
internal static class MiG29Curves
{
    /// <summary>Afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, Mach 0 to 2.7.</summary>
    private static readonly double[] AfterburnerProfile =
    [
        1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
        1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
        3.131, 3.293, 3.404, 3.475, 3.545, 3.636, 3.717, 3.818
    ];

    /// <summary>Dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust, Mach 0 to 2.7.</summary>
    private static readonly double[] DryProfile =
    [
        1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
        1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
        2.704, 2.765, 2.696, 2.557, 2.391, 2.209, 1.991, 1.757
    ];

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), 0 to 20,726.4 m.</summary>
    private static readonly double[] AltitudeProfile =
    [
        1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
        0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
        0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
        0.087, 0.079, 0.072, 0.065, 0.059
    ];

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the MiG-29A, C, S and SMT, as measured; its Mach 1.1 entry lies above Mach 1.0's, so the smoothing leaves it.</summary>
    public static readonly StatedCurve MiG29ADrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.971, 0.984, 0.993, 0.992,
            3.057, 3.082, 3.114, 3.146, 3.041, 2.881, 2.725, 2.599, 2.498, 2.413,
            2.342, 2.275, 2.216, 2.162, 2.113);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the MiG-29A, as measured; the MiG-29C, S and SMT, of the same wing, fly it too.</summary>
    public static readonly StatedCurve MiG29ALift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.977, 0.948, 0.912, 0.912,
            0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75,
            0.75, 0.75, 0.75, 0.75, 0.75);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the MiG-29A, as measured; the MiG-29C, S and SMT fly it too.</summary>
    public static readonly StatedCurve MiG29ARoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.051, 1.048, 1.038, 1.023, 1, 0.997, 0.977, 0.951, 0.922, 0.925,
            0.762, 0.741, 0.723, 0.708, 0.694, 0.685, 0.676, 0.669, 0.666, 0.66,
            0.657, 0.655, 0.653, 0.651, 0.651);

    /// <summary>Zero-lift drag factor by Mach of the MiG-29K, known by its length: the MiG-29A's, cut to 22 entries.</summary>
    public static readonly StatedCurve MiG29KDrag = new(CurveKind.Drag, 22) { TakenFrom = MiG29ADrag };

    /// <summary>Lift factor by Mach of the MiG-29K, known by its length: the MiG-29A's, cut to 22 entries.</summary>
    public static readonly StatedCurve MiG29KLift = new(CurveKind.Lift, 22) { TakenFrom = MiG29ALift };

    /// <summary>Roll authority factor by Mach of the MiG-29K, known by its length: the MiG-29A's, cut to 22 entries.</summary>
    public static readonly StatedCurve MiG29KRoll = new(CurveKind.Roll, 22) { TakenFrom = MiG29ARoll };

    /// <summary>Zero-lift drag factor by Mach of the MiG-35, known by its length: the MiG-29A's, cut to 24 entries.</summary>
    public static readonly StatedCurve MiG35Drag = new(CurveKind.Drag, 24) { TakenFrom = MiG29ADrag };

    /// <summary>Lift factor by Mach of the MiG-35, known by its length: the MiG-29A's, cut to 24 entries.</summary>
    public static readonly StatedCurve MiG35Lift = new(CurveKind.Lift, 24) { TakenFrom = MiG29ALift };

    /// <summary>Roll authority factor by Mach of the MiG-35, known by its length: the MiG-29A's, cut to 24 entries.</summary>
    public static readonly StatedCurve MiG35Roll = new(CurveKind.Roll, 24) { TakenFrom = MiG29ARoll };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of every MiG-31, as measured; the smoothing replaces the dip at Mach 1.1, 0.572, by (2 x 2.569 + 2.036) x 0.3333 = 2.3910942.</summary>
    public static readonly StatedCurve MiG31Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.041, 1.063, 1.084, 1.084,
            2.569, 0.572, 2.036, 1.932, 1.835, 1.747, 1.68, 1.624, 1.573, 1.529,
            1.489, 1.445, 1.403, 1.366, 1.331, 1.298, 1.268);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of every MiG-31, as measured, to Mach 2.6.</summary>
    public static readonly StatedCurve MiG31Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.992, 0.97, 0.943, 0.91, 0.91,
            0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878,
            0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every MiG-31, as measured, to Mach 3.3.</summary>
    public static readonly StatedCurve MiG31Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.195, 1.182, 1.146, 1.086, 1, 0.987, 0.976, 0.958, 0.948, 0.959,
            0.938, 0.847, 0.767, 0.698, 0.64, 0.597, 0.56, 0.528, 0.512, 0.486,
            0.475, 0.465, 0.455, 0.445, 0.445, 0.445, 0.241, 0.241, 0.241, 0.241,
            0.241, 0.241, 0.241, 0.241);

    /// <summary>Thrust factor by altitude of the MiG-29A, C, S and K: the first 30 values of the profile, then 0.</summary>
    public static readonly StatedCurve Altitude31 = Cut(CurveKind.AltitudeFactor, AltitudeProfile, 31);

    /// <summary>Thrust factor by altitude of the MiG-35: the first 31 values of the profile, then 0.</summary>
    public static readonly StatedCurve Altitude32 = Cut(CurveKind.AltitudeFactor, AltitudeProfile, 32);

    /// <summary>Thrust factor by altitude of the MiG-29SMT: the first 32 values of the profile, then 0.</summary>
    public static readonly StatedCurve Altitude33 = Cut(CurveKind.AltitudeFactor, AltitudeProfile, 33);

    /// <summary>Thrust factor by altitude of the MiG-31: the first 35 values of the profile, then 0.</summary>
    public static readonly StatedCurve Altitude36 = Cut(CurveKind.AltitudeFactor, AltitudeProfile, 36);

    /// <summary>Afterburner thrust by Mach of the MiG-29K: the first 22 values of the profile, then 0.</summary>
    public static readonly StatedCurve Afterburner23 = Cut(CurveKind.AfterburnerThrust, AfterburnerProfile, 23);

    /// <summary>Afterburner thrust by Mach of the MiG-35: the first 24 values of the profile, then 0.</summary>
    public static readonly StatedCurve Afterburner25 = Cut(CurveKind.AfterburnerThrust, AfterburnerProfile, 25);

    /// <summary>Afterburner thrust by Mach of the MiG-29A, C, S and SMT: the first 25 values of the profile, then 0.</summary>
    public static readonly StatedCurve Afterburner26 = Cut(CurveKind.AfterburnerThrust, AfterburnerProfile, 26);

    /// <summary>Afterburner thrust by Mach of the MiG-31: the first 28 values of the profile, then 0.</summary>
    public static readonly StatedCurve Afterburner29 = Cut(CurveKind.AfterburnerThrust, AfterburnerProfile, 29);

    /// <summary>Dry thrust by Mach of the MiG-29K: the first 22 values of the profile, then 0.</summary>
    public static readonly StatedCurve Dry23 = Cut(CurveKind.DryThrust, DryProfile, 23);

    /// <summary>Dry thrust by Mach of the MiG-35: the first 24 values of the profile, then 0.</summary>
    public static readonly StatedCurve Dry25 = Cut(CurveKind.DryThrust, DryProfile, 25);

    /// <summary>Dry thrust by Mach of the MiG-29A, C, S and SMT: the first 25 values of the profile, then 0.</summary>
    public static readonly StatedCurve Dry26 = Cut(CurveKind.DryThrust, DryProfile, 26);

    /// <summary>Dry thrust by Mach of the MiG-31: the first 28 values of the profile, then 0.</summary>
    public static readonly StatedCurve Dry29 = Cut(CurveKind.DryThrust, DryProfile, 29);

    /// <summary>A table of <paramref name="length"/> values: the first length - 1 of the profile, then 0.</summary>
    private static StatedCurve Cut(CurveKind kind, double[] profile, int length) => StatedCurve.Given(kind, [.. profile[..(length - 1)], 0]);
}
