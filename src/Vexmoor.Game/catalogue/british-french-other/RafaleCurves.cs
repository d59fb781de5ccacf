namespace Vexmoor.Catalogue;

/// <summary>The curves of every Rafale, each given in full by their data sheet and shared by all seven types.</summary>
internal static class RafaleCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured; the drag smoothing replaces the 0.422 at Mach 1.1, below both its neighbours.</summary>
    public static readonly StatedCurve Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.044, 1.069, 1.098, 1.098,
            1.689, 0.422, 1.865, 1.908, 1.902, 1.885, 1.827, 1.773, 1.718, 1.668);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured; below 1 up to Mach 0.3.</summary>
    public static readonly StatedCurve Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            0.975, 0.977, 0.981, 0.989, 1, 1, 1, 1, 1, 1,
            1, 1, 1, 1, 0.917, 0.847, 0.792, 0.743, 0.698, 0.659);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured; above 1 up to Mach 0.3, where the neutral roll limit caps it.</summary>
    public static readonly StatedCurve Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.271, 1.254, 1.203, 1.119, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
            0.087, 0.079, 0.072, 0.065, 0.059, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
            1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
            0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
            0);
}
