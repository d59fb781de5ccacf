namespace Vexmoor.Catalogue;

/// <summary>The curves of the Mystère and Mirage types as their data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class MystereAndMirageCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the Mystère IVA, as measured.</summary>
    public static readonly StatedCurve MystereDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.983, 0.993, 1, 1,
            3.672, 3.98, 3.985);

    /// <summary>Four-point lift factor of the Mystère IVA, from Mach 0.85 in steps of 0.05, as measured.</summary>
    public static readonly StatedCurve MystereLift = StatedCurve.Given(CurveKind.Lift, 1, 0.917, 0.667, 0);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the Mystère IVA, as measured.</summary>
    public static readonly StatedCurve MystereRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.256, 1.24, 1.192, 1.113, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.63, 0.548, 0.476);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the Mystère IVA, as measured.</summary>
    public static readonly StatedCurve MystereAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.281,
            0.236, 0.196, 0.162, 0.132, 0.107, 0.085, 0.066, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the Mystère IVA, as measured.</summary>
    public static readonly StatedCurve MystereDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
            1.024, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m) of the Mystère IVA, as measured.</summary>
    public static readonly StatedCurve MystereMachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.908, 0.914, 0.915, 0.916, 0.917, 0.919, 0.92, 0.921, 0.922, 0.923,
            0.924, 0.925, 0.926, 0.926, 0.927, 0.928, 0.928, 0.929, 0.929, 0.922,
            0.915, 0.907, 0.518, 0.518, 0.518, 0.518, 0.518, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the Mirage IIIC, as measured.</summary>
    public static readonly StatedCurve Mirage3CDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.005, 1.018, 1.03, 1.03,
            1.799, 1.825, 1.844, 1.869, 1.839, 1.814, 1.791, 1.759, 1.73, 1.704,
            1.679, 1.636, 1.596);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the Mirage IIIC, as measured.</summary>
    public static readonly StatedCurve Mirage3CRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.281, 1.264, 1.212, 1.123, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312, 0.298);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the Mirage IIIC, as measured.</summary>
    public static readonly StatedCurve Mirage3CAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.445, 0.406, 0.372, 0.339, 0.309, 0.281,
            0.256, 0.233, 0.212, 0.193, 0.176, 0.161, 0.147, 0.135, 0.123, 0.115,
            0.105, 0.096, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of the Mirage IIIC and IIICJ, as measured.</summary>
    public static readonly StatedCurve Mirage3CAfterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
            3.782, 4.069, 4.335, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the Mirage IIIC and IIICJ, as measured.</summary>
    public static readonly StatedCurve Mirage3CDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 1.868,
            1.889, 1.884, 1.849, 0);

    /// <summary>Afterburner thrust factor of the Mirage IIIE and Mirage 5: the Mirage IIIC's with one more value before the final 0.</summary>
    public static readonly StatedCurve MirageLateAfterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
            3.782, 4.069, 4.335, 4.571, 0);

    /// <summary>Dry thrust factor of the Mirage IIIE and Mirage 5: the Mirage IIIC's with one more value before the final 0.</summary>
    public static readonly StatedCurve MirageLateDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 1.868,
            1.889, 1.884, 1.849, 1.814, 0);

    /// <summary>Roll authority factor of the Mirage IIIE and Mirage 5: the Mirage IIIC's with one more value.</summary>
    public static readonly StatedCurve MirageLateRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.281, 1.264, 1.212, 1.123, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312, 0.298, 0.285);

    /// <summary>Roll authority factor of the Mirage IIICJ: its own first four values, then the Mirage IIIC's.</summary>
    public static readonly StatedCurve Mirage3CJRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.283, 1.266, 1.213, 1.124, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312, 0.298);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the Super Mystère B.2, as measured.</summary>
    public static readonly StatedCurve SuperMystereLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.995, 0.984, 0.97, 0.954, 0.954,
            0.785, 0.758, 0.758, 0.758, 0.758, 0.758);

    /// <summary>Afterburner thrust factor of the Super Mystère B.2: the first 16 values of the Mirage IIIC's, then 0.</summary>
    public static readonly StatedCurve SuperMystereAfterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 0);

    /// <summary>Dry thrust factor of the Super Mystère B.2: the first 16 values of the Mirage IIIC's, then 0.</summary>
    public static readonly StatedCurve SuperMystereDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 0);

    /// <summary>
    /// Zero-lift drag factor of the Super Mystère B.2, known by its length: the family's supersonic drag, the Mirage
    /// IIIC's, cut to length, with two runs chosen for the record (CurveFill.md, Reaching the record). From Mach 1.0:
    /// 1.76 in place of 1.799, the largest value in hundredths with which the type reaches its top sea-level speed,
    /// Mach 0.9992, just short of that drag rise, then the Mirage IIIC's own 1.825 and 1.844, which the fill could not
    /// carry on from 1.76. From Mach 1.3 on: held at 1.692 in place of the Mirage IIIC's supersonic hump (1.869,
    /// 1.839, 1.814), the largest value in thousandths with which both types accelerate in level flight to their top
    /// Mach, 1.4, near 8,500 m.
    /// </summary>
    public static readonly StatedCurve SuperMystereDrag = new(CurveKind.Drag, 16)
    {
        PrefixOf = (Mirage3CDrag, 10),
        ChosenForRecord = [(10, 1.76), (11, 1.825), (12, 1.844), (13, 1.692), (14, 1.692), (15, 1.692)],
    };

    /// <summary>Roll authority factor of the Super Mystère B.2, known by its length: the Mirage IIIC's cut to length.</summary>
    public static readonly StatedCurve SuperMystereRoll = new(CurveKind.Roll, 15) { TakenFrom = Mirage3CRoll };

    /// <summary>Thrust factor by altitude of the Super Mystère B.2, known by its length: the Mirage IIIC's, whose engine family it shares, cut to length.</summary>
    public static readonly StatedCurve SuperMystereAltitude =
        new(CurveKind.AltitudeFactor, 32)
        {
            TakenFrom = Mirage3CAltitude,
        };

    /// <summary>Zero-lift drag factor of the Mirage IIIE, known by its length: the Mirage IIIC's carried on.</summary>
    public static readonly StatedCurve Mirage3EDrag = new(CurveKind.Drag, 24) { TakenFrom = Mirage3CDrag };

    /// <summary>Thrust factor by altitude of the Mirage IIIE, known by its length: the Mirage IIIC's.</summary>
    public static readonly StatedCurve Mirage3EAltitude =
        new(CurveKind.AltitudeFactor, 33)
        {
            TakenFrom = Mirage3CAltitude,
        };

    /// <summary>Zero-lift drag factor of the four Mirage 5 types, known by its length: the Mirage IIIC's carried on.</summary>
    public static readonly StatedCurve Mirage5Drag = new(CurveKind.Drag, 24) { TakenFrom = Mirage3CDrag };

    /// <summary>Thrust factor by altitude of the Mirage 5BA, known by its length: the Mirage IIIC's cut to length.</summary>
    public static readonly StatedCurve Mirage5BAAltitude =
        new(CurveKind.AltitudeFactor, 31)
        {
            TakenFrom = Mirage3CAltitude,
        };

    /// <summary>Thrust factor by altitude of the Mirage 5BA of 1980, known by its length: the Mirage IIIC's cut to length.</summary>
    public static readonly StatedCurve Mirage5BA_80Altitude =
        new(CurveKind.AltitudeFactor, 31)
        {
            TakenFrom = Mirage3CAltitude,
        };

    /// <summary>Thrust factor by altitude of the Mirage 5F, known by its length: the Mirage IIIC's cut to length.</summary>
    public static readonly StatedCurve Mirage5FAltitude =
        new(CurveKind.AltitudeFactor, 30)
        {
            TakenFrom = Mirage3CAltitude,
        };

    /// <summary>Zero-lift drag factor of the Mirage IIICJ, known by its length: the Mirage IIIC's.</summary>
    public static readonly StatedCurve Mirage3CJDrag = new(CurveKind.Drag, 23) { TakenFrom = Mirage3CDrag };

    /// <summary>Thrust factor by altitude of the Mirage IIICJ, known by its length: the Mirage IIIC's cut to length.</summary>
    public static readonly StatedCurve Mirage3CJAltitude =
        new(CurveKind.AltitudeFactor, 32)
        {
            TakenFrom = Mirage3CAltitude,
        };
}
