namespace Vexmoor.Catalogue;

/// <summary>The curves of the Tornado F.3 and the Typhoon types, every one given in full by their data sheet.</summary>
internal static class TornadoAndTyphoonCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of every Tornado F.3, as measured.</summary>
    public static readonly StatedCurve Tornado3Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.014, 1.029, 1.046, 1.019,
            2.297, 1.868, 1.683, 1.553, 1.459, 1.38, 1.318, 1.268, 1.217, 1.172,
            1.136, 1.101, 1.07, 1.043);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of every Tornado F.3, as measured; above 1 up to Mach 0.3.</summary>
    public static readonly StatedCurve Tornado3Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1.222, 1.222, 1.222, 1.222, 1, 1, 1, 0.994, 0.965, 0.99,
            0.915, 0.915, 0.915, 0.915, 0.915, 0.915, 0.915, 0.915, 0.915, 0.915,
            0.915, 0.915, 0.915, 0.915);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every Tornado F.3; the first four entries give way to the roll rate reached at every sweep.</summary>
    public static readonly StatedCurve Tornado3Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1, 1, 1, 1, 1, 1, 1, 0.994, 0.967, 0.984,
            0.919, 0.887, 0.849, 0.849, 0.849, 0.849, 0.849, 0.849, 0.849, 0.849,
            0.849, 0.849, 0.849, 0.849);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of every Tornado F.3, as measured.</summary>
    public static readonly StatedCurve Tornado3Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.232,
            0.195, 0.162, 0.134, 0.109, 0.089, 0.07, 0.055, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every Tornado F.3, as measured.</summary>
    public static readonly StatedCurve Tornado3Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
            1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
            3.131, 3.293, 3.404, 3.475, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every Tornado F.3, as measured.</summary>
    public static readonly StatedCurve Tornado3Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
            2.704, 2.765, 2.696, 2.557, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of every Typhoon, as measured.</summary>
    public static readonly StatedCurve Typhoon2Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.994, 1.005, 1.015, 1.015,
            1.715, 1.869, 1.927, 1.978, 1.978, 1.956, 1.939, 1.904, 1.848, 1.799,
            1.757, 1.713, 1.673, 1.635, 1.598);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of every Typhoon, as measured; below 1 up to Mach 0.3.</summary>
    public static readonly StatedCurve Typhoon2Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            0.971, 0.973, 0.978, 0.987, 1, 1, 1, 1, 1, 1,
            1, 1, 1, 0.968, 0.87, 0.811, 0.76, 0.717, 0.673, 0.635,
            0.6, 0.57, 0.542, 0.516, 0.493);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every Typhoon, as measured.</summary>
    public static readonly StatedCurve Typhoon2Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.282, 1.265, 1.212, 1.124, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312, 0.298, 0.285, 0.285);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of every Typhoon, as measured.</summary>
    public static readonly StatedCurve Typhoon2Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
            0.087, 0.079, 0.072, 0.065, 0.059, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every Typhoon: the Tornado F.3's 24 values before its final 0, then 3.545 at Mach 2.4.</summary>
    public static readonly StatedCurve Typhoon2Afterburner = new(CurveKind.AfterburnerThrust, 26)
    {
        PrefixOf = (Tornado3Afterburner, 24),
        LastNonZero = (3.545, 24),
    };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every Typhoon: the Tornado F.3's 24 values before its final 0, then 2.391 at Mach 2.4.</summary>
    public static readonly StatedCurve Typhoon2Dry = new(CurveKind.DryThrust, 26)
    {
        PrefixOf = (Tornado3Dry, 24),
        LastNonZero = (2.391, 24),
    };
}
