namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Gripen, AMX, F-2A and FA-50 types. The Gripens' and the AMX's are measured and given in full.
/// Of the F-2A's and the FA-50's only the axes and lengths are known, the F-2A's afterburner factors (the Gripens'),
/// and where their roll authority starts (1.187 and 1.186 at Mach 0). Both are light single-engine fly-by-wire types
/// of the Gripen's class and Mach range, so each curve known only by its length takes the Gripens' curve of its kind,
/// cut to length or carried on by its last step, a final 0 kept last (the F-2A's 33 altitude factors carry on the
/// JAS 39E's, the longest). Their roll follows the Gripens' from Mach 0.4 on; below it falls from the stated start
/// to 1 on the shape of the AMX's, the family's measured roll that starts above 1.
/// </summary>
internal static class GripenAmxF2AndFA50Curves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the JAS 39A and JAS 39C types, as measured; kept as stored by the smoothing.</summary>
    public static readonly StatedCurve GripenDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.97, 0.971, 0.971, 0.971,
            2.98, 3.031, 2.997, 2.968, 2.994, 2.91, 2.83, 2.835, 2.721, 2.612,
            2.508, 2.547);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of every Gripen, as measured.</summary>
    public static readonly StatedCurve GripenLift =
        StatedCurve.Given(
            CurveKind.Lift,
            0.98, 0.981, 0.985, 0.991, 1, 1, 1, 1, 1, 1,
            1, 1, 1, 1, 0.957, 0.878, 0.815, 0.768, 0.728, 0.696,
            0.665, 0.636);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of every Gripen, as measured; never above 1.</summary>
    public static readonly StatedCurve GripenRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            0.98, 0.981, 0.985, 0.991, 1, 1, 1, 0.992, 0.976, 0.961,
            0.937, 0.78, 0.591, 0.465, 0.37, 0.299, 0.236, 0.197, 0.157, 0.134,
            0.126, 0.126);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the JAS 39A and JAS 39C types, as measured.</summary>
    public static readonly StatedCurve GripenAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of every Gripen and the F-2A types, as measured.</summary>
    public static readonly StatedCurve GripenAfterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
            1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
            3.131, 3.293, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of every Gripen, as measured.</summary>
    public static readonly StatedCurve GripenDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
            2.704, 2.765, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the JAS 39E types, as measured; kept as stored by the smoothing.</summary>
    public static readonly StatedCurve GripenEDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.967, 0.966, 0.964, 0.964,
            3.726, 3.777, 3.766, 3.951, 3.787, 3.634, 3.797, 3.582, 3.377, 3.56,
            3.358, 3.159);

    /// <summary>Thrust factor by altitude of the JAS 39E types: the earlier Gripens' with 0.116 and 0.105 before the final 0.</summary>
    public static readonly StatedCurve GripenEAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the AMX types, as measured; kept as stored by the smoothing.</summary>
    public static readonly StatedCurve AmxDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.959, 0.956, 0.952, 1.155,
            3.916, 10.585, 10.36);

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the AMX types, as measured.</summary>
    public static readonly StatedCurve AmxLift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.98, 0.955, 0.923, 0.923,
            0.745, 0.745, 0.745);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the AMX types, as measured; above 1 below Mach 0.4.</summary>
    public static readonly StatedCurve AmxRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.067, 1.063, 1.05, 1.029, 1, 0.994, 0.992, 0.981, 0.971, 0.894,
            0.794, 0.669, 0.527);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the AMX types, as measured.</summary>
    public static readonly StatedCurve AmxAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.212,
            0.159, 0.113, 0.075, 0.042, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the AMX types, as measured; they have no afterburner.</summary>
    public static readonly StatedCurve AmxDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 0);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the F-2A types: the earlier Gripens'.</summary>
    public static readonly StatedCurve F2Drag = new(CurveKind.Drag, 22) { TakenFrom = GripenDrag };

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the F-2A types: the Gripens'.</summary>
    public static readonly StatedCurve F2Lift = new(CurveKind.Lift, 22) { TakenFrom = GripenLift };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the F-2A types: 1.187 at Mach 0, the Gripens' from Mach 0.4.</summary>
    public static readonly StatedCurve F2Roll = RollFrom(1.187, 22);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the F-2A types: the JAS 39E's carried on to 33 entries.</summary>
    public static readonly StatedCurve F2Altitude = new(CurveKind.AltitudeFactor, 33) { TakenFrom = GripenEAltitude };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the F-2A types: the Gripens'.</summary>
    public static readonly StatedCurve F2Dry = new(CurveKind.DryThrust, 23) { TakenFrom = GripenDry };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0) of the FA-50: the earlier Gripens' first 17.</summary>
    public static readonly StatedCurve FA50Drag = new(CurveKind.Drag, 17) { TakenFrom = GripenDrag };

    /// <summary>Lift factor by Mach (0.1 steps from 0) of the FA-50: the Gripens' first 17.</summary>
    public static readonly StatedCurve FA50Lift = new(CurveKind.Lift, 17) { TakenFrom = GripenLift };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0) of the FA-50: 1.186 at Mach 0, the Gripens' from Mach 0.4.</summary>
    public static readonly StatedCurve FA50Roll = RollFrom(1.186, 17);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m) of the FA-50: the earlier Gripens' cut to 27 entries.</summary>
    public static readonly StatedCurve FA50Altitude = new(CurveKind.AltitudeFactor, 27) { TakenFrom = GripenAltitude };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0) of the FA-50: the Gripens' cut to 18 entries.</summary>
    public static readonly StatedCurve FA50Afterburner = new(CurveKind.AfterburnerThrust, 18) { TakenFrom = GripenAfterburner };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0) of the FA-50: the Gripens' cut to 18 entries.</summary>
    public static readonly StatedCurve FA50Dry = new(CurveKind.DryThrust, 18) { TakenFrom = GripenDry };

    /// <summary>A roll curve that starts at <paramref name="first"/> and holds the Gripens' values from Mach 0.4 on, shaped on the AMX's below.</summary>
    private static StatedCurve RollFrom(double first, int length) =>
        new(CurveKind.Roll, length)
        {
            First = first,
            Points = [.. Enumerable.Range(4, length - 4).Select(i => (i, GripenRoll.GivenValues![i]))],
            ShapedOn = [AmxRoll],
        };
}
