namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the J-10 and J-20 family. The four J-10 types share every curve but the drag, which the J-10 and
/// J-10A and the J-10B and J-10C each share; the J-20 has its own, built on the J-10's engine curves.
/// </summary>
internal static class J10AndJ20Curves
{
    /// <summary>Zero-lift drag factor of the J-10 and J-10A by Mach (0.1 steps from 0), as measured; the drag smoothing replaces the 3.524 at Mach 1.1, below both its neighbours.</summary>
    public static readonly StatedCurve J10Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.978, 0.983, 0.986, 0.986,
            3.625, 3.524, 3.539, 3.573, 3.533, 3.506, 3.449, 3.411, 3.372, 3.313,
            3.251, 3.192);

    /// <summary>
    /// Zero-lift drag factor of the J-10B and J-10C: the J-10's but for its stored 3.694 at Mach 1.1, which the drag
    /// smoothing replaces by 3.7782888, so that its neighbours at Mach 1.0 and 1.2 follow from it.
    /// </summary>
    public static readonly StatedCurve J10BDrag = new(CurveKind.Drag, 22) { TakenFrom = J10Drag, Dip = (3.694, 3.7782888) };

    /// <summary>Lift factor of the J-10 types by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve J10Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            0.978, 0.979, 0.983, 0.99, 1, 1, 1, 1, 1, 1,
            1, 1, 1, 1, 0.965, 0.883, 0.827, 0.783, 0.742, 0.704,
            0.669, 0.64);

    /// <summary>Roll authority factor of the J-10 types by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve J10Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.27, 1.254, 1.203, 1.119, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.97, 0.844, 0.733, 0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
            0.326, 0.312);

    /// <summary>Thrust factor of the J-10 types by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve J10Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
            0.087, 0.079, 0.072, 0);

    /// <summary>Afterburner thrust factor of the J-10 types by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve J10Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
            1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
            3.131, 3.293, 0);

    /// <summary>Dry thrust factor of the J-10 types by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve J10Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
            2.704, 2.765, 0);

    /// <summary>Zero-lift drag factor of the J-20 by Mach (0.1 steps from 0), as measured; its 3.023 at Mach 1.1 lies above the 2.766 at Mach 1.0, so no smoothing touches it.</summary>
    public static readonly StatedCurve J20Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.979, 0.987, 0.993, 0.993,
            2.766, 3.023, 3.285, 3.417, 3.441, 3.383, 3.349, 3.312, 3.279, 3.25,
            3.223, 3.195, 3.17, 3.14, 3.111);

    /// <summary>Lift factor of the J-20 by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve J20Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.979, 0.954, 0.923, 0.923,
            0.867, 0.861, 0.861, 0.861, 0.861, 0.861, 0.861, 0.861, 0.861, 0.861,
            0.861, 0.861, 0.861, 0.861, 0.861);

    /// <summary>Roll authority factor of the J-20 by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve J20Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.128, 1.12, 1.096, 1.056, 1, 0.993, 0.979, 0.958, 0.943, 0.95,
            0.883, 0.822, 0.771, 0.727, 0.69, 0.662, 0.639, 0.618, 0.608, 0.591,
            0.584, 0.578, 0.572, 0.566, 0.566);

    /// <summary>Thrust factor of the J-20 by altitude: the J-10's with 0.065 at 20,116.8 m before the final 0; the Su-27's engine curve.</summary>
    public static readonly StatedCurve J20Altitude = Su27FamilyCurves.Su27Altitude;

    /// <summary>Afterburner thrust factor of the J-20 by Mach: the J-10's first 22 values carried on to Mach 2.4; the Su-27's engine curve.</summary>
    public static readonly StatedCurve J20Afterburner = Su27FamilyCurves.Su27Afterburner;

    /// <summary>Dry thrust factor of the J-20 by Mach: the J-10's first 22 values carried on to Mach 2.4; the Su-27's engine curve.</summary>
    public static readonly StatedCurve J20Dry = Su27FamilyCurves.Su27Dry;
}
