namespace Vexmoor.Catalogue;

/// <summary>The curves of the MiG-21 types as their data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class MiG21Curves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the MiG-21F_B and MiG-21F, as measured.</summary>
    public static readonly StatedCurve MiG21FBDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.999, 1.011, 1.022, 1.022,
            1.969, 2.085, 2.112, 2.14, 2.152, 2.139, 2.131, 2.123, 2.106, 2.076,
            2.043, 2.003);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the MiG-21S, M, SM, MF, bis and bisL, as measured.</summary>
    public static readonly StatedCurve MiG21bisDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1, 1.012, 1.023, 1.023,
            1.945, 2.062, 2.089, 2.116, 2.128, 2.114, 2.105, 2.096, 2.08, 2.051,
            2.019, 1.987);

    /// <summary>
    /// Zero-lift drag factor by Mach of the MiG-21PF, a curve of its own known by its length: between the MiG-21F's
    /// (1960) and the MiG-21S's (1965) by its first year, 1962.
    /// </summary>
    public static readonly StatedCurve MiG21PFDrag = new(CurveKind.Drag, 22) { Between = (MiG21FBDrag, MiG21bisDrag, (1962 - 1960) / 5.0) };

    /// <summary>
    /// Zero-lift drag factor by Mach of the MiG-21PFM, a curve of its own known by its length: between the MiG-21F's
    /// (1960) and the MiG-21S's (1965) by its first year, 1964.
    /// </summary>
    public static readonly StatedCurve MiG21PFMDrag = new(CurveKind.Drag, 22) { Between = (MiG21FBDrag, MiG21bisDrag, (1964 - 1960) / 5.0) };

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the MiG-21F_B, as measured.</summary>
    public static readonly StatedCurve MiG21FBLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.987, 0.971, 0.953, 0.953,
            0.81, 0.809, 0.809, 0.809, 0.809, 0.809, 0.809, 0.809, 0.809, 0.809,
            0.809, 0.809);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the MiG-21bis and bisL, as measured.</summary>
    public static readonly StatedCurve MiG21bisLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.987, 0.967, 0.967,
            0.813, 0.813, 0.813, 0.813, 0.813, 0.813, 0.813, 0.813, 0.813, 0.813,
            0.813, 0.813);

    /// <summary>Lift factor by Mach of the MiG-21F, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1960.</summary>
    public static readonly StatedCurve MiG21FLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1960 - 1959) / 13.0) };

    /// <summary>Lift factor by Mach of the MiG-21PF, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1962.</summary>
    public static readonly StatedCurve MiG21PFLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1962 - 1959) / 13.0) };

    /// <summary>Lift factor by Mach of the MiG-21PFM, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1964.</summary>
    public static readonly StatedCurve MiG21PFMLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1964 - 1959) / 13.0) };

    /// <summary>Lift factor by Mach of the MiG-21S, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1965.</summary>
    public static readonly StatedCurve MiG21SLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1965 - 1959) / 13.0) };

    /// <summary>Lift factor by Mach of the MiG-21M, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1969.</summary>
    public static readonly StatedCurve MiG21MLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1969 - 1959) / 13.0) };

    /// <summary>Lift factor by Mach of the MiG-21SM, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1968.</summary>
    public static readonly StatedCurve MiG21SMLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1968 - 1959) / 13.0) };

    /// <summary>Lift factor by Mach of the MiG-21MF, a curve of its own known by its length: between the MiG-21F_B's (1959) and the MiG-21bis's (1972) by its first year, 1970.</summary>
    public static readonly StatedCurve MiG21MFLift = new(CurveKind.Lift, 22) { Between = (MiG21FBLift, MiG21bisLift, (1970 - 1959) / 13.0) };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every MiG-21, as measured; 22 values.</summary>
    public static readonly StatedCurve MiG21Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.287, 1.269, 1.215, 1.126, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312);

    /// <summary>The roll authority factor of the MiG-21PFM, S, M, SM and MF: the 22 values with the last repeated at Mach 2.2.</summary>
    public static readonly StatedCurve MiG21LongRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.287, 1.269, 1.215, 1.126, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312, 0.312);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the MiG-21F_B, F, PF and PFM (ceiling 19,000 m), as measured.</summary>
    public static readonly StatedCurve MiG21FBAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.291,
            0.254, 0.221, 0.193, 0.167, 0.144, 0.125, 0.107, 0.092, 0.079, 0.067,
            0.057, 0.049, 0.041, 0.034, 0);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the MiG-21bis and bisL (ceiling 17,800 m), as measured.</summary>
    public static readonly StatedCurve MiG21bisAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.289,
            0.25, 0.216, 0.186, 0.16, 0.137, 0.117, 0.099, 0.084, 0.07, 0.059,
            0.049, 0.04, 0);

    /// <summary>
    /// Thrust factor by altitude of the MiG-21S and SM (ceiling 18,000 m), known by its length and its first 19
    /// values: the types that share one have one ceiling, so it lies between the MiG-21F_B's (19,000 m) and the
    /// MiG-21bis's (17,800 m) by its ceiling.
    /// </summary>
    public static readonly StatedCurve MiG21SAltitude =
        new(CurveKind.AltitudeFactor, 33)
        {
            PrefixOf = (MiG21bisAltitude, 19),
            Between = (MiG21FBAltitude, MiG21bisAltitude, (19000 - 18000) / 1200.0),
        };

    /// <summary>
    /// Thrust factor by altitude of the MiG-21MF (ceiling 18,200 m), known by its length and its first 19 values:
    /// between the MiG-21F_B's (19,000 m) and the MiG-21bis's (17,800 m) by its ceiling.
    /// </summary>
    public static readonly StatedCurve MiG21MFAltitude =
        new(CurveKind.AltitudeFactor, 33)
        {
            PrefixOf = (MiG21bisAltitude, 19),
            Between = (MiG21FBAltitude, MiG21bisAltitude, (19000 - 18200) / 1200.0),
        };

    /// <summary>
    /// Thrust factor by altitude of the MiG-21M, known by its length and its first 19 values: its ceiling, 17,300 m,
    /// lies below the MiG-21bis's, so it takes the MiG-21bis's factor, cut to its own 32 entries.
    /// </summary>
    public static readonly StatedCurve MiG21MAltitude = new(CurveKind.AltitudeFactor, 32) { TakenFrom = MiG21bisAltitude };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every MiG-21, as measured.</summary>
    public static readonly StatedCurve MiG21Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
            3.782, 4.069, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every MiG-21, as measured.</summary>
    public static readonly StatedCurve MiG21Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 1.868,
            1.889, 1.884, 0);
}
