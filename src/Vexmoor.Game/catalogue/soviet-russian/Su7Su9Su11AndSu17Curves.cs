namespace Vexmoor.Catalogue;

/// <summary>The curves of the Su-7, Su-9, Su-11 and Su-17 types as their data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class EarlySukhoiCurves
{
    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every type, Mach 0 to 2.3, from which each cuts its table.</summary>
    private static readonly double[] AfterburnerProfile =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581,
        1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 4.571,
    ];

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every type, Mach 0 to 2.3, from which each cuts its table.</summary>
    private static readonly double[] DryProfile =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.967, 0.615, 0.652,
        0.691, 0.732, 0.772, 0.813, 0.85, 0.885, 0.914, 0.934, 0.945, 0.942, 0.924, 0.907,
    ];

    /// <summary>Afterburner thrust factor by Mach of the Su-7, Su-7B, Su-7BM and Su-9: the first 22 profile values and 0.</summary>
    public static readonly StatedCurve Afterburner22 = CutProfile(CurveKind.AfterburnerThrust, AfterburnerProfile, 22);

    /// <summary>Dry thrust factor by Mach of the Su-7, Su-7B, Su-7BM and Su-9: the first 22 profile values and 0.</summary>
    public static readonly StatedCurve Dry22 = CutProfile(CurveKind.DryThrust, DryProfile, 22);

    /// <summary>Afterburner thrust factor by Mach of the Su-11: the first 24 profile values and 0.</summary>
    public static readonly StatedCurve Afterburner24 = CutProfile(CurveKind.AfterburnerThrust, AfterburnerProfile, 24);

    /// <summary>Dry thrust factor by Mach of the Su-11: the first 24 profile values and 0.</summary>
    public static readonly StatedCurve Dry24 = CutProfile(CurveKind.DryThrust, DryProfile, 24);

    /// <summary>Afterburner thrust factor by Mach of the Su-17: the first 18 profile values and 0.</summary>
    public static readonly StatedCurve Afterburner18 = CutProfile(CurveKind.AfterburnerThrust, AfterburnerProfile, 18);

    /// <summary>Dry thrust factor by Mach of the Su-17: the first 18 profile values and 0.</summary>
    public static readonly StatedCurve Dry18 = CutProfile(CurveKind.DryThrust, DryProfile, 18);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the Su-7, Su-7B and Su-7BM, as measured.</summary>
    public static readonly StatedCurve Su7Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.022, 1.045, 1.067, 1.067,
            1.474, 1.56, 1.598, 1.631, 1.643, 1.641, 1.641, 1.642, 1.641, 1.64,
            1.639, 1.624);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the Su-7, as measured.</summary>
    public static readonly StatedCurve Su7Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.993, 0.978, 0.959, 0.959,
            0.864, 0.864, 0.864, 0.864, 0.864, 0.864, 0.864, 0.864, 0.864, 0.864,
            0.864, 0.864);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the Su-7, Su-7B and Su-7BM, as measured.</summary>
    public static readonly StatedCurve Su7Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.283, 1.265, 1.212, 1.124, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the Su-7 (ceiling 18,750 m), as measured.</summary>
    public static readonly StatedCurve Su7Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.293,
            0.258, 0.226, 0.199, 0.174, 0.152, 0.133, 0.115, 0.1, 0.087, 0.075,
            0.065, 0.057, 0.049, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m) of the Su-7, as measured.</summary>
    public static readonly StatedCurve Su7MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            1.021, 1.024, 1.033, 1.048, 1.069, 1.097, 1.13, 1.17, 1.216, 1.268,
            1.326, 1.39, 1.46, 1.537, 1.619, 1.708, 1.802, 1.903, 2.01, 2.008,
            2, 1.988, 1.97, 1.948, 1.921, 1.889, 1.852, 1.81, 0.991, 0.991,
            0.991, 0.991, 0.991, 0);

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m) of the Su-7, as measured: 0 above its top-speed height of 14,630 m.</summary>
    public static readonly StatedCurve Su7DryMachLimit =
        StatedCurve.Given(
            CurveKind.DryMachLimit,
            0.938, 0.941, 0.942, 0.943, 0.945, 0.948, 0.951, 0.952, 0.956, 0.958,
            0.958, 0.961, 0.962, 0.961, 0.965, 0.966, 0.965, 0.965, 0.966, 0.959,
            0.95, 0.939, 0.93, 0.917, 0.896, 0, 0, 0, 0, 0,
            0, 0, 0, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the Su-17, as measured.</summary>
    public static readonly StatedCurve Su17Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.023, 1.045, 1.068, 1.061,
            1.479, 1.563, 1.6, 1.632, 1.644, 1.643, 1.644, 1.645);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the Su-17, as measured.</summary>
    public static readonly StatedCurve Su17Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.985, 0.966, 0.966,
            0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917, 0.917);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the Su-17, as measured; its swing wing keeps the stored start of 1.249.</summary>
    public static readonly StatedCurve Su17Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.249, 1.234, 1.188, 1.11, 1, 0.985, 0.978, 0.963, 0.963, 0.777,
            0.527, 0.458, 0.398, 0.398, 0.398, 0.398, 0.398, 0.398);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the Su-17 (ceiling 16,301 m), as measured; it rises once, at 15,240 m.</summary>
    public static readonly StatedCurve Su17Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.768, 0.711, 0.658, 0.609, 0.562,
            0.519, 0.479, 0.442, 0.407, 0.375, 0.345, 0.318, 0.293, 0.27, 0.246,
            0.217, 0.186, 0.155, 0.127, 0.113, 0.115, 0.098, 0.082, 0.069, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m) of the Su-17, as measured.</summary>
    public static readonly StatedCurve Su17MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98,
            0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.977,
            0.969, 0.957, 0.939, 0.916, 0.887, 0.854, 0.816, 0.772, 0.723, 0);

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m) of the Su-17, as measured: 0 above its top-speed height of 14,021 m.</summary>
    public static readonly StatedCurve Su17DryMachLimit =
        StatedCurve.Given(
            CurveKind.DryMachLimit,
            0.918, 0.918, 0.919, 0.921, 0.923, 0.923, 0.926, 0.927, 0.928, 0.928,
            0.931, 0.931, 0.933, 0.932, 0.932, 0.934, 0.936, 0.933, 0.935, 0.929,
            0.921, 0.915, 0.907, 0.886, 0, 0, 0, 0, 0, 0);


    /// <summary>
    /// Lift factor by Mach of the Su-7B, a curve of its own known by its length: between the Su-7's (1959) and the
    /// Su-17's (1970), the airframe it led to, by its first year, 1961.
    /// </summary>
    public static readonly StatedCurve Su7BLift = new(CurveKind.Lift, 22) { Between = (Su7Lift, Su17Lift, (1961 - 1959) / 11.0) };

    /// <summary>Lift factor by Mach of the Su-7BM, a curve of its own known by its length: between the Su-7's and the Su-17's by its first year, 1963.</summary>
    public static readonly StatedCurve Su7BMLift = new(CurveKind.Lift, 22) { Between = (Su7Lift, Su17Lift, (1963 - 1959) / 11.0) };

    /// <summary>
    /// Thrust factor by altitude of the Su-7B, known by its length and its first 19 values: its ceiling, 19,500 m, lies
    /// above the Su-7's, so it takes the Su-7's factor carried on to its own 35 entries.
    /// </summary>
    public static readonly StatedCurve Su7BAltitude = new(CurveKind.AltitudeFactor, 35) { TakenFrom = Su7Altitude };

    /// <summary>
    /// Thrust factor by altitude of the Su-7BM (ceiling 18,500 m), known by its length and its first 19 values: above
    /// them it lies between the Su-7's (18,750 m) and the Su-17's (16,301 m), the same engine's, by its ceiling.
    /// </summary>
    public static readonly StatedCurve Su7BMAltitude = AltitudeByCeiling(34, 18500);

    /// <summary>Thrust factor by altitude of the Su-9 (ceiling 16,760 m), known by its length and its first 19 values, placed by its ceiling as the Su-7BM's.</summary>
    public static readonly StatedCurve Su9Altitude = AltitudeByCeiling(31, 16760);

    /// <summary>Thrust factor by altitude of the Su-11 (ceiling 17,000 m), known by its length and its first 19 values, placed by its ceiling as the Su-7BM's.</summary>
    public static readonly StatedCurve Su11Altitude = AltitudeByCeiling(31, 17000);

    /// <summary>Mach limit by altitude of the Su-7B, taken from the Su-7's and scaled to its Mach 2.</summary>
    public static readonly StatedCurve Su7BMachLimit = new(CurveKind.MachLimit, 35) { TakenFrom = Su7MachLimit, Peak = 2 };

    /// <summary>Mach limit by altitude of the Su-7BM, taken from the Su-7's and scaled to its Mach 2.</summary>
    public static readonly StatedCurve Su7BMMachLimit = new(CurveKind.MachLimit, 34) { TakenFrom = Su7MachLimit, Peak = 2 };

    /// <summary>Mach limit by altitude of the Su-9, taken from the Su-7's and scaled to its Mach 2.</summary>
    public static readonly StatedCurve Su9MachLimit = new(CurveKind.MachLimit, 31) { TakenFrom = Su7MachLimit, Peak = 2 };

    /// <summary>Mach limit by altitude of the Su-11, taken from the Su-7's and scaled to its Mach 2.2.</summary>
    public static readonly StatedCurve Su11MachLimit = new(CurveKind.MachLimit, 31) { TakenFrom = Su7MachLimit, Peak = 2.2 };

    /// <summary>
    /// Dry-thrust Mach limit by altitude of the Su-7B, taken from the Su-7's, scaled to its dry maximum (Mach 0.963 at
    /// sea level) and 0 above its top-speed height, 14,021 m, as the Su-7's and the Su-17's are above theirs.
    /// </summary>
    public static readonly StatedCurve Su7BDryMachLimit = new(CurveKind.DryMachLimit, 35) { TakenFrom = Su7DryMachLimit, Peak = 0.963, ZeroFrom = 24 };

    /// <summary>Dry-thrust Mach limit by altitude of the Su-7BM, taken from the Su-7's: dry maximum Mach 0.96, 0 above 14,021 m.</summary>
    public static readonly StatedCurve Su7BMDryMachLimit = new(CurveKind.DryMachLimit, 34) { TakenFrom = Su7DryMachLimit, Peak = 0.96, ZeroFrom = 24 };

    /// <summary>Dry-thrust Mach limit by altitude of the Su-9, taken from the Su-7's: dry maximum Mach 0.961, 0 above 13,411 m.</summary>
    public static readonly StatedCurve Su9DryMachLimit = new(CurveKind.DryMachLimit, 31) { TakenFrom = Su7DryMachLimit, Peak = 0.961, ZeroFrom = 23 };

    /// <summary>Dry-thrust Mach limit by altitude of the Su-11, taken from the Su-7's: dry maximum Mach 0.957, 0 above 13,411 m.</summary>
    public static readonly StatedCurve Su11DryMachLimit = new(CurveKind.DryMachLimit, 31) { TakenFrom = Su7DryMachLimit, Peak = 0.957, ZeroFrom = 23 };

    /// <summary>Zero-lift drag factor by Mach of the Su-9, known by its length: the Su-7's, whose fuselage it shares.</summary>
    public static readonly StatedCurve Su9Drag = new(CurveKind.Drag, 22) { TakenFrom = Su7Drag };

    /// <summary>Zero-lift drag factor by Mach of the Su-11, known by its length: the Su-7's carried on to Mach 2.3.</summary>
    public static readonly StatedCurve Su11Drag = new(CurveKind.Drag, 24) { TakenFrom = Su7Drag };

    /// <summary>Lift factor by Mach of the Su-9, known by its length: the Su-7's.</summary>
    public static readonly StatedCurve Su9Lift = new(CurveKind.Lift, 22) { TakenFrom = Su7Lift };

    /// <summary>Lift factor by Mach of the Su-11, known by its length: the Su-7's carried on to Mach 2.3.</summary>
    public static readonly StatedCurve Su11Lift = new(CurveKind.Lift, 24) { TakenFrom = Su7Lift };

    /// <summary>Roll authority factor by Mach of the Su-9, known by its length: the Su-7's.</summary>
    public static readonly StatedCurve Su9Roll = new(CurveKind.Roll, 22) { TakenFrom = Su7Roll };

    /// <summary>Roll authority factor by Mach of the Su-11, known by its length: the Su-7's carried on to Mach 2.3.</summary>
    public static readonly StatedCurve Su11Roll = new(CurveKind.Roll, 24) { TakenFrom = Su7Roll };

    /// <summary>A thrust-by-Mach table of n + 1 entries: the first n values of a profile, then 0.</summary>
    private static StatedCurve CutProfile(CurveKind kind, double[] profile, int n) => StatedCurve.Given(kind, [.. profile[..n], 0]);

    /// <summary>
    /// An altitude factor that begins with the Su-7's first 19 values (to 10,972.8 m) and above them lies between the
    /// Su-7's and the Su-17's by the type's ceiling, from the Su-7's 18,750 m to the Su-17's 16,301 m.
    /// </summary>
    private static StatedCurve AltitudeByCeiling(int length, double ceiling) =>
        new(CurveKind.AltitudeFactor, length)
        {
            PrefixOf = (Su7Altitude, 19),
            Between = (Su7Altitude, Su17Altitude, (18750 - ceiling) / (18750 - 16301)),
        };
}
