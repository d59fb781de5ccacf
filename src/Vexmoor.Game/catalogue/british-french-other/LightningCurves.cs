namespace Vexmoor.Catalogue;

/// <summary>The curves of the Lightning types as their data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class LightningCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the F.1, F.1A and F.2, as measured; the dip at Mach 1.1 is smoothed.</summary>
    public static readonly StatedCurve Lightning1Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.006, 1.022, 1.037, 1.037,
            1.967, 1.16, 2.133, 2.17, 2.165, 2.163, 2.147, 2.127, 2.11);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the F.1 and F.1A, as measured.</summary>
    public static readonly StatedCurve Lightning1Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.993, 0.978, 0.958, 0.934, 0.934,
            0.837, 0.837, 0.837, 0.837, 0.837, 0.837, 0.837, 0.837, 0.837);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the F.1, F.1A and F.2, as measured.</summary>
    public static readonly StatedCurve Lightning1Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.289, 1.271, 1.217, 1.126, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of every Lightning, as measured.</summary>
    public static readonly StatedCurve LightningAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.29,
            0.252, 0.218, 0.189, 0.163, 0.14, 0.12, 0.103, 0.087, 0.074, 0.062,
            0.052, 0.044, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of the F.1, F.1A and F.2, as measured.</summary>
    public static readonly StatedCurve Lightning1Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the F.1, F.1A and F.2, as measured.</summary>
    public static readonly StatedCurve Lightning1Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 0);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the F.2, known by its length: it has the F.1's wing and takes the F.1's lift.</summary>
    public static readonly StatedCurve Lightning2Lift = new(CurveKind.Lift, 19) { TakenFrom = Lightning1Lift };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the F.2A and F.6, as measured; the dip at Mach 1.1 is smoothed.</summary>
    public static readonly StatedCurve Lightning6Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.003, 1.016, 1.029, 1.029,
            2.254, 1.345, 2.533, 2.564, 2.592, 2.573, 2.556, 2.539, 2.516, 2.488,
            2.415, 2.349);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the F.2A and F.6, as measured.</summary>
    public static readonly StatedCurve Lightning6Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.988, 0.969, 0.945, 0.945,
            0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845,
            0.845, 0.845);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the F.2A and F.6, as measured.</summary>
    public static readonly StatedCurve Lightning6Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.29, 1.272, 1.218, 1.127, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of the F.2A, F.3 and F.6, as measured.</summary>
    public static readonly StatedCurve Lightning6Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
            3.782, 4.069, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the F.2A, F.3 and F.6, as measured.</summary>
    public static readonly StatedCurve Lightning6Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 1.868,
            1.889, 1.884, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the F.3, known by its length and its dip at Mach 1.1: the F.1's drag carried on, the F.3 having the F.1's wing.</summary>
    public static readonly StatedCurve Lightning3Drag =
        new(CurveKind.Drag, 22)
        {
            TakenFrom = Lightning1Drag,
            Dip = (1.175, 2.0608),
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the F.3, known by its length: the F.1's lift carried on.</summary>
    public static readonly StatedCurve Lightning3Lift = new(CurveKind.Lift, 22) { TakenFrom = Lightning1Lift };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the F.3, known by its length: the F.1's roll carried on.</summary>
    public static readonly StatedCurve Lightning3Roll = new(CurveKind.Roll, 22) { TakenFrom = Lightning1Roll };
}
