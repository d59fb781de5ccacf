namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Hornet family as its data sheet states them; CurveFill.md says how the rest is filled. The
/// line of the F/A-18A and the first F/A-18C has lift and roll 1, the line of 1992 lift and roll 2; all share
/// the rest.
/// </summary>
internal static class HornetCurves
{
    /// <summary>
    /// Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 20 entries, the peak 3.117 at Mach 1.0; its Mach 1.1
    /// entry lies between its neighbours, so the smoothing leaves it.
    /// </summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 20)
        {
            First = 1,
            Max = (3.117, 10),
            Min = (0.984, 6),
            LastNonZero = (1.68, 19),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.984), (7, 0.997), (8, 1.008), (9, 1.094), (11, 2.993), (12, 2.648)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), given in full.</summary>
    public static readonly StatedCurve Lift1 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 0.998, 0.985, 0.969, 0.95, 0.927, 0.927,
            0.846, 0.846, 0.846, 0.846, 0.846, 0.846, 0.846, 0.846, 0.846, 0.846);

    /// <summary>Lift 2: lift factor by Mach (0.1 steps from 0), given in full.</summary>
    public static readonly StatedCurve Lift2 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 0.999, 0.986, 0.97, 0.951, 0.928, 0.928,
            0.847, 0.847, 0.847, 0.847, 0.847, 0.847, 0.847, 0.847, 0.847, 0.847);

    /// <summary>
    /// Roll 1: roll authority factor by Mach (0.1 steps from 0), 20 entries, its maximum 1.105 at Mach 0 and its
    /// minimum 0.622 at Mach 1.9; the nine entries that roll 2 raises are known from it.
    /// </summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 20)
        {
            First = 1.105,
            Max = (1.105, 0),
            Min = (0.622, 19),
            LastNonZero = (0.622, 19),
            Points =
            [
                (4, 0.999), (5, 0.985), (7, 0.955), (9, 0.933), (10, 0.852), (11, 0.805), (12, 0.765),
                (14, 0.7), (15, 0.678), (16, 0.659), (17, 0.643), (18, 0.635),
            ],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: roll 1 with nine entries 0.001 higher, at Mach 0.5, 0.7, 1.1, 1.2 and 1.4 to 1.8.</summary>
    public static readonly StatedCurve Roll2 =
        StatedCurve.Given(
            CurveKind.Roll,
            Raised(Roll1, [(5, 0.986), (7, 0.956), (11, 0.806), (12, 0.766), (14, 0.701), (15, 0.679), (16, 0.66), (17, 0.644), (18, 0.636)]));

    /// <summary>Afterburner thrust 1: afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 21 entries.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 21)
        {
            First = 1,
            Min = (0.98, 1),
            Max = (2.99, 19),
            LastNonZero = (2.99, 19),
            ZeroFrom = 20,
            Points = [(2, 0.98), (4, 1.02)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 1: dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust, 21 entries.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 21)
        {
            First = 1,
            Min = (0.957, 2),
            Max = (2.643, 19),
            LastNonZero = (2.643, 19),
            ZeroFrom = 20,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 28 entries to 16,459.2 m.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 28)
        {
            First = 1,
            LastNonZero = (0.128, 26),
            ZeroFrom = 27,
            Points = [(10, 0.515), (18, 0.277)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>A curve's values with single entries replaced, a new array.</summary>
    private static double[] Raised(StatedCurve curve, (int Index, double Value)[] entries)
    {
        double[] values = curve.Copy();
        foreach ((int index, double value) in entries)
        {
            values[index] = value;
        }
        return values;
    }
}
