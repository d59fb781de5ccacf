namespace Vexmoor.Catalogue;

/// <summary>The curves of the Lightning II family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class LightningIICurves
{
    /// <summary>Drag 1 (A and B lines): zero-lift drag factor by Mach (0.1 steps from 0), 18 entries, the peak 4.816 at Mach 1.2 past a dip at Mach 1.1.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 18)
        {
            First = 1,
            Max = (4.816, 12),
            LastNonZero = (3.926, 17),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.986), (8, 1.002), (9, 1.002), (10, 4.783)],
            Dip = (1.65, 4.7935206),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2 (C line): 18 entries, the peak 3.868 at Mach 1.2 past a dip at Mach 1.1.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 18)
        {
            First = 1,
            Max = (3.868, 12),
            LastNonZero = (3.173, 17),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.983), (8, 1.002), (9, 1.002), (10, 3.826)],
            Dip = (1.536, 3.839616),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1 (A line): lift factor by Mach (0.1 steps from 0), 18 entries, 0.781 from Mach 1.0 on.</summary>
    public static readonly StatedCurve Lift1 =
        new(CurveKind.Lift, 18)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.986), (8, 0.946), (9, 0.946), .. Flat(0.781, 10, 17)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 2 (B line): 18 entries, 0.778 from Mach 1.0 on.</summary>
    public static readonly StatedCurve Lift2 =
        new(CurveKind.Lift, 18)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 0.996), (8, 0.942), (9, 0.942), .. Flat(0.778, 10, 17)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 3 (C line): 18 entries, 0.671 from Mach 1.0 on.</summary>
    public static readonly StatedCurve Lift3 =
        new(CurveKind.Lift, 18)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 0.984), (8, 0.89), (9, 0.89), .. Flat(0.671, 10, 17)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Roll 1 (A line): roll authority factor by Mach (0.1 steps from 0), 18 entries, the lowest 0.706 at Mach 1.0, the highest 1.017 at 1.7.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 18)
        {
            First = 0.845,
            Min = (0.706, 10),
            Max = (1.017, 17),
            LastNonZero = (1.017, 17),
            Points = [(4, 1), (5, 1.009), (9, 0.931)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2 (B line): 18 entries, the lowest 0.701 at Mach 1.0.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 18)
        {
            First = 0.845,
            Min = (0.701, 10),
            LastNonZero = (1.012, 17),
            Points = [(4, 1), (9, 0.925)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 3 (C line): 18 entries, falling slowly from 0.673 at Mach 1.0 to the lowest 0.668 at 1.7.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 18)
        {
            First = 1.002,
            Min = (0.668, 17),
            LastNonZero = (0.668, 17),
            Points = [(1, 1.002), (2, 1.002), (4, 1), (8, 0.891), (9, 0.891), (10, 0.673)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 1: factors of the rated afterburner thrust by Mach (0.1 steps from 0), 19 entries, the maximum 2.727 at Mach 1.7.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 19)
        {
            First = 1,
            Max = (2.727, 17),
            LastNonZero = (2.727, 17),
            ZeroFrom = 18,
            Points = [(1, 0.98), (2, 0.98), (14, 2.424)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 1: factors of the rated dry thrust by Mach (0.1 steps from 0), 19 entries, the maximum 2.53 at Mach 1.7.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 19)
        {
            First = 1,
            Max = (2.53, 17),
            LastNonZero = (2.53, 17),
            ZeroFrom = 18,
            Points = [(2, 0.957), (14, 2.4)],
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 34 entries, 0 at 20,116.8 m.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 34)
        {
            First = 1,
            LastNonZero = (0.072, 32),
            ZeroFrom = 33,
            Points = [(1, 0.94), (10, 0.515), (19, 0.25)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    private static (int Index, double Value)[] Flat(double value, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(i => (i, value))];
}
