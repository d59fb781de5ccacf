namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Mirage F1 and Mirage 2000 types as their data sheet states them. The Mirage F1C's thrust
/// factors are those of the Mirage IIIE and 5 (<see cref="MystereAndMirageCurves"/>), and the Mirage 2000C's
/// those of the Typhoon (<see cref="TornadoAndTyphoonCurves"/>), value for value; the Mirage 2000s fill no lift
/// table. CurveFill.md says how the two altitude factors known only by their length are filled.
/// </summary>
internal static class MirageF1And2000Curves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the Mirage F1C, as measured; no dip at Mach 1.1.</summary>
    public static readonly StatedCurve F1CDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.997, 1.006, 1.016, 1.015,
            2.174, 2.259, 2.306, 2.343, 2.329, 2.306, 2.254, 2.185, 2.125, 2.07,
            2.015, 1.962, 1.914, 1.867);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the Mirage F1C, as measured; held beyond Mach 2.3.</summary>
    public static readonly StatedCurve F1CLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.998, 0.981, 0.959, 0.934, 0.934,
            0.775, 0.775, 0.775, 0.775, 0.775, 0.775, 0.775, 0.775, 0.775, 0.775,
            0.775, 0.775, 0.775, 0.775);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the Mirage F1C, as measured.</summary>
    public static readonly StatedCurve F1CRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.091, 1.085, 1.069, 1.04, 1, 0.994, 0.992, 0.981, 0.971, 0.967,
            0.95, 0.804, 0.645, 0.53, 0.441, 0.374, 0.315, 0.274, 0.241, 0.213,
            0.202, 0.197, 0.191, 0.187);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the Mirage F1C's Atar, as measured.</summary>
    public static readonly StatedCurve F1CAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.358, 0.327, 0.297,
            0.271, 0.246, 0.224, 0.204, 0.186, 0.17, 0.154, 0.14, 0.127, 0.115,
            0);

    /// <summary>Zero-lift drag factor of every F1C-200: the F1C's cut to its first 22 entries, the small given dip at Mach 0.9 with them.</summary>
    public static readonly StatedCurve F1C200Drag = new(CurveKind.Drag, 22) { TakenFrom = F1CDrag };

    /// <summary>Lift factor by Mach (0.1 steps from 0) of every F1C-200, its own as measured; held beyond Mach 2.1.</summary>
    public static readonly StatedCurve F1C200Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.982, 0.961, 0.935, 0.935,
            0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776,
            0.776, 0.776);

    /// <summary>Roll authority factor of every F1C-200: the first 22 entries of the F1C's, then 0.197 once more.</summary>
    public static readonly StatedCurve F1C200Roll = new(CurveKind.Roll, 23)
    {
        PrefixOf = (F1CRoll, 22),
        Points = [(22, 0.197)],
    };

    /// <summary>Thrust factor by altitude of every F1C-200, known by its length: the F1C's, whose Atar it keeps.</summary>
    public static readonly StatedCurve F1C200Altitude = new(CurveKind.AltitudeFactor, 31) { TakenFrom = F1CAltitude };

    /// <summary>Afterburner thrust factor of every F1C-200: the first 22 entries of the F1C's, then 0.</summary>
    public static readonly StatedCurve F1C200Afterburner = new(CurveKind.AfterburnerThrust, 23)
    {
        PrefixOf = (MystereAndMirageCurves.MirageLateAfterburner, 22),
        ZeroFrom = 22,
    };

    /// <summary>Dry thrust factor of every F1C-200: the first 22 entries of the F1C's, then 0.</summary>
    public static readonly StatedCurve F1C200Dry = new(CurveKind.DryThrust, 23)
    {
        PrefixOf = (MystereAndMirageCurves.MirageLateDry, 22),
        ZeroFrom = 22,
    };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of every Mirage 2000, as measured; no dip at Mach 1.1.</summary>
    public static readonly StatedCurve M2000Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.001, 1.012, 1.023, 1.023,
            1.95, 2.035, 2.072, 2.1, 2.088, 2.065, 2.044, 2.021, 1.991, 1.946,
            1.888, 1.832, 1.78, 1.732, 1.686);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every Mirage 2000, as measured.</summary>
    public static readonly StatedCurve M2000Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.276, 1.259, 1.207, 1.121, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312, 0.298, 0.285, 0.285);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the Mirage 2000C, as measured.</summary>
    public static readonly StatedCurve M2000CAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
            0);

    /// <summary>
    /// Thrust factor by altitude of the Mirage 2000C of 1987 and the 2000-5F, known by its length: the 2000C's carried
    /// on by its last step to the two more entries that their higher ceiling, 18,000 m, reaches.
    /// </summary>
    public static readonly StatedCurve M2000C87Altitude = new(CurveKind.AltitudeFactor, 33) { TakenFrom = M2000CAltitude };

    /// <summary>Afterburner thrust factor of the Mirage 2000C of 1987 and the 2000-5F: the F1C's with 4.772 before the final 0.</summary>
    public static readonly StatedCurve M2000C87Afterburner = new(CurveKind.AfterburnerThrust, 26)
    {
        PrefixOf = (MystereAndMirageCurves.MirageLateAfterburner, 24),
        LastNonZero = (4.772, 24),
    };

    /// <summary>Dry thrust factor of the Mirage 2000C of 1987 and the 2000-5F: the F1C's with 1.781 before the final 0.</summary>
    public static readonly StatedCurve M2000C87Dry = new(CurveKind.DryThrust, 26)
    {
        PrefixOf = (MystereAndMirageCurves.MirageLateDry, 24),
        LastNonZero = (1.781, 24),
    };
}
