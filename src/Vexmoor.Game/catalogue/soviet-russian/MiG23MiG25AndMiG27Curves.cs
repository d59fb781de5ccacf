namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the MiG-23, MiG-25 and MiG-27 types as their data sheet states them, and the swing wing's sweep
/// schedule; CurveFill.md says how the rest is filled. The data sheet lists in full the MiG-23M's curves, the
/// MiG-23MLD's roll and the MiG-25PD's curves. A curve of its own known only by its length takes the listed curve
/// of its airframe and kind (<c>TakenFrom</c>); the one curve with a listed curve on either side of it, the
/// MiG-23ML's roll, lies between the MiG-23M's (1973) and the MiG-23MLD's (1982) by its first year, 1976.
/// </summary>
internal static class MiG23MiG25AndMiG27Curves
{
    /// <summary>The wing-sweep schedule of every MiG-23 and MiG-27, (Mach, "_Mach" position): spread to Mach 0.4, swept from 0.81.</summary>
    public static readonly double[,] SweepSchedule = { { 0.4, 1 }, { 0.41, 0.48 }, { 0.8, 0.48 }, { 0.81, 0 } };

    /// <summary>The swing wing's transonic induced-drag peak, worked out from the span as (span / 7.78)².</summary>
    public static double TransonicDragPeak(double wingSpan) => wingSpan / 7.78 * (wingSpan / 7.78);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the MiG-23M to MiG-23MLA, as measured.</summary>
    public static readonly StatedCurve MiG23MDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.005, 1.02, 1.035, 0.974,
            1.738, 1.565, 1.466, 1.428, 1.397, 1.373, 1.359, 1.348, 1.337, 1.329,
            1.321, 1.312, 1.303, 1.291, 1.281);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the MiG-23M, M_74 and MF, as measured.</summary>
    public static readonly StatedCurve MiG23MLift =
        StatedCurve.Given(
            CurveKind.Lift,
            0.634, 0.634, 0.634, 0.634, 1, 1, 0.999, 0.979, 0.955, 1.067,
            0.985, 0.985, 0.985, 0.985, 0.985, 0.985, 0.985, 0.985, 0.985, 0.985,
            0.985, 0.985, 0.985, 0.985, 0.985);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the MiG-23M, M_74 and MF: first the roll rate of 170 degrees per second at every sweep over the type's 145.</summary>
    public static readonly StatedCurve MiG23MRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            170.0 / 145, 170.0 / 145, 170.0 / 145, 170.0 / 145, 1, 1, 1, 0.988, 0.969, 0.689,
            0.653, 0.6, 0.536, 0.494, 0.462, 0.438, 0.417, 0.404, 0.391, 0.383,
            0.38, 0.38, 0.38, 0.38, 0.38);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the MiG-23MLD: first the roll rate of 190 degrees per second at every sweep over the type's 170.</summary>
    public static readonly StatedCurve MiG23MLDRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            190.0 / 170, 190.0 / 170, 190.0 / 170, 190.0 / 170, 1, 1, 0.998, 0.988, 0.971, 0.539,
            0.523, 0.467, 0.399, 0.354, 0.32, 0.295, 0.272, 0.259, 0.244, 0.236,
            0.233, 0.233, 0.233, 0.233, 0.233);

    /// <summary>
    /// Roll authority factor by Mach of the MiG-23ML, ML_LSK, P and MLA, a curve of its own known by its length:
    /// between the MiG-23M's (1973) and the MiG-23MLD's (1982) by its first year, 1976. Its first four entries are
    /// the swept roll rate in every record.
    /// </summary>
    public static readonly StatedCurve MiG23MLRoll = new(CurveKind.Roll, 25) { Between = (MiG23MRoll, MiG23MLDRoll, (1976 - 1973) / 9.0) };

    /// <summary>Lift factor by Mach of the MiG-23ML, ML_LSK, P and MLA, known by its length: the MiG-23M's.</summary>
    public static readonly StatedCurve MiG23MLLift = new(CurveKind.Lift, 25) { TakenFrom = MiG23MLift };

    /// <summary>Lift factor by Mach of the MiG-23MLD, known by its length: the MiG-23M's.</summary>
    public static readonly StatedCurve MiG23MLDLift = new(CurveKind.Lift, 25) { TakenFrom = MiG23MLift };

    /// <summary>Zero-lift drag factor by Mach of the MiG-23MLD, known by its length: the MiG-23M's.</summary>
    public static readonly StatedCurve MiG23MLDDrag = new(CurveKind.Drag, 25) { TakenFrom = MiG23MDrag };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the MiG-23M, M_74 and MF (ceiling 17,500 m), as measured.</summary>
    public static readonly StatedCurve MiG23MAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.289,
            0.249, 0.214, 0.185, 0.158, 0.135, 0.114, 0.096, 0.081, 0.068, 0.056,
            0.046, 0);

    /// <summary>
    /// Thrust factor by altitude of the MiG-23ML, ML_LSK, P, MLA and MLD (ceiling 18,600 m), known by its length and
    /// the first 19 values every MiG-23 shares: the MiG-23M's, carried on by its last step to 34 entries.
    /// </summary>
    public static readonly StatedCurve MiG23MLAltitude =
        new(CurveKind.AltitudeFactor, 34) { PrefixOf = (MiG23MAltitude, 19), TakenFrom = MiG23MAltitude };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every MiG-23, as measured.</summary>
    public static readonly StatedCurve MiG23Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
            3.782, 4.069, 4.335, 4.571, 4.772, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every MiG-23, as measured.</summary>
    public static readonly StatedCurve MiG23Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 1.868,
            1.889, 1.884, 1.849, 1.814, 1.781, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of every MiG-25, as measured; the record smooths its dip at Mach 1.1.</summary>
    public static readonly StatedCurve MiG25Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.014, 1.028, 1.042, 1.042,
            1.505, 0.688, 1.345, 1.32, 1.247, 1.176, 1.118, 1.07, 1.028, 0.991,
            0.96, 0.923, 0.89, 0.861, 0.833, 0.821, 0.795);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the MiG-25PD and PDS, as measured.</summary>
    public static readonly StatedCurve MiG25PDLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.991, 0.972, 0.948, 0.919, 0.919,
            0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895,
            0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0, to Mach 3.3) of the MiG-25PD and PDS, as measured.</summary>
    public static readonly StatedCurve MiG25PDRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.205, 1.192, 1.153, 1.09, 1, 0.986, 0.977, 0.96, 0.953, 0.965,
            0.938, 0.842, 0.758, 0.685, 0.624, 0.578, 0.538, 0.505, 0.488, 0.46,
            0.449, 0.438, 0.428, 0.418, 0.418, 0.418, 0.201, 0.201, 0.201, 0.201,
            0.201, 0.201, 0.201, 0.201);

    /// <summary>Lift factor by Mach of the MiG-25P, known by its length: the MiG-25PD's.</summary>
    public static readonly StatedCurve MiG25PLift = new(CurveKind.Lift, 27) { TakenFrom = MiG25PDLift };

    /// <summary>Roll authority factor by Mach of the MiG-25P, known by its length: the MiG-25PD's.</summary>
    public static readonly StatedCurve MiG25PRoll = new(CurveKind.Roll, 34) { TakenFrom = MiG25PDRoll };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of every MiG-25, as measured.</summary>
    public static readonly StatedCurve MiG25Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
            0.087, 0.079, 0.072, 0.065, 0.059, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every MiG-25, as measured: nothing from Mach 2.8.</summary>
    public static readonly StatedCurve MiG25Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
            1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
            3.131, 3.293, 3.404, 3.475, 3.545, 3.636, 3.717, 3.818, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every MiG-25, as measured: nothing from Mach 2.8.</summary>
    public static readonly StatedCurve MiG25Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
            2.704, 2.765, 2.696, 2.557, 2.391, 2.209, 1.991, 1.757, 0);

    /// <summary>Zero-lift drag factor by Mach of the MiG-27s, known by its length: the MiG-23M's, cut to 19 entries.</summary>
    public static readonly StatedCurve MiG27Drag = new(CurveKind.Drag, 19) { TakenFrom = MiG23MDrag };

    /// <summary>Lift factor by Mach of the MiG-27s, known by its length: the MiG-23M's, cut to 19 entries.</summary>
    public static readonly StatedCurve MiG27Lift = new(CurveKind.Lift, 19) { TakenFrom = MiG23MLift };

    /// <summary>
    /// Roll authority factor by Mach of the MiG-27s, known by its length: the MiG-23M's, whose wing and roll rate it
    /// keeps, cut to 19 entries; its first four entries are the swept roll rate in every record.
    /// </summary>
    public static readonly StatedCurve MiG27Roll = new(CurveKind.Roll, 19) { TakenFrom = MiG23MRoll };

    /// <summary>
    /// Thrust factor by altitude of the MiG-27s (ceiling 16,800 m), known by its length and the first 19 values it
    /// shares with the MiG-25s: the MiG-25's, cut to 31 entries, its final 0 kept last.
    /// </summary>
    public static readonly StatedCurve MiG27Altitude =
        new(CurveKind.AltitudeFactor, 31) { PrefixOf = (MiG25Altitude, 19), TakenFrom = MiG25Altitude };

    /// <summary>Afterburner thrust factor by Mach of the MiG-27s: the MiG-25's first 19 factors, then 0 at Mach 1.9.</summary>
    public static readonly StatedCurve MiG27Afterburner = new(CurveKind.AfterburnerThrust, 20) { PrefixOf = (MiG25Afterburner, 19), ZeroFrom = 19 };

    /// <summary>Dry thrust factor by Mach of the MiG-27s: the MiG-25's first 19 factors, then 0 at Mach 1.9.</summary>
    public static readonly StatedCurve MiG27Dry = new(CurveKind.DryThrust, 20) { PrefixOf = (MiG25Dry, 19), ZeroFrom = 19 };
}
