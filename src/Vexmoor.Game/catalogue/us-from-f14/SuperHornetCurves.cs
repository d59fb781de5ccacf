namespace Vexmoor.Catalogue;

/// <summary>The curves of the Super Hornet family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class SuperHornetCurves
{
    /// <summary>Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 20 entries, the peak 3.24 at Mach 1.0, no dip at Mach 1.1.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 20)
        {
            First = 1,
            Max = (3.24, 10),
            Min = (0.981, 6),
            LastNonZero = (1.724, 19),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.981), (9, 1.108)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2: drag 1 up to Mach 0.8, then the Block III's own rise to 4.05 at Mach 1.0; 20 entries.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 20)
        {
            PrefixOf = (Drag1, 9),
            Max = (4.05, 10),
            LastNonZero = (2.156, 19),
            Points = [(9, 1.161)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 3: drag 1 up to Mach 0.8, then the two-seat Block III's own rise to 3.888 at Mach 1.0; 20 entries.</summary>
    public static readonly StatedCurve Drag3 =
        new(CurveKind.Drag, 20)
        {
            PrefixOf = (Drag1, 9),
            Max = (3.888, 10),
            LastNonZero = (2.069, 19),
            Points = [(9, 1.151)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), 20 entries, the lowest 0.816 from Mach 1.0 on.</summary>
    public static readonly StatedCurve Lift1 =
        new(CurveKind.Lift, 20)
        {
            First = 1,
            Min = (0.816, 10),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (8, 0.935), (9, 0.935), (10, 0.816), (19, 0.816)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 2: lift factor by Mach (0.1 steps from 0), 20 entries, 0.817 from Mach 1.0 on.</summary>
    public static readonly StatedCurve Lift2 =
        new(CurveKind.Lift, 20)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (8, 0.936), (9, 0.936), (10, 0.817), (19, 0.817)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 3: lift factor by Mach (0.1 steps from 0), 20 entries, 0.816 from Mach 1.0 on.</summary>
    public static readonly StatedCurve Lift3 =
        new(CurveKind.Lift, 20)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (8, 0.936), (9, 0.936), (10, 0.816), (19, 0.816)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>
    /// Lift 4: lift 2 but for its own values at Mach 0.6 and 0.7, where the sheet says only that the two differ;
    /// they stand a thousandth above lift 2's (0.9749 and 0.9575), the step by which the family's lift curves differ
    /// elsewhere, and stay between lift 2's neighbours.
    /// </summary>
    public static readonly StatedCurve Lift4 =
        new(CurveKind.Lift, 20)
        {
            PrefixOf = (Lift2, 6),
            Points = [(6, 0.9759), (7, 0.9585), (8, 0.936), (9, 0.936), (10, 0.817), (19, 0.817)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Roll 1: roll authority factor by Mach (0.1 steps from 0), 20 entries, from its highest 1.134 to its lowest 0.535.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 20)
        {
            First = 1.134,
            Max = (1.134, 0),
            Min = (0.535, 19),
            LastNonZero = (0.535, 19),
            Points = [(4, 1), (9, 0.926), (10, 0.816)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: roll authority factor by Mach (0.1 steps from 0), 20 entries.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 20)
        {
            First = 1.134,
            LastNonZero = (0.535, 19),
            Points = [(4, 1), (9, 0.927), (10, 0.816)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 3: roll authority factor by Mach (0.1 steps from 0), 20 entries.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 20)
        {
            First = 1.132,
            LastNonZero = (0.539, 19),
            Points = [(4, 1), (9, 0.927), (10, 0.816)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 4: roll authority factor by Mach (0.1 steps from 0), 20 entries.</summary>
    public static readonly StatedCurve Roll4 =
        new(CurveKind.Roll, 20)
        {
            First = 1.125,
            LastNonZero = (0.556, 19),
            Points = [(4, 1), (9, 0.927), (10, 0.816)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 1: afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 21 entries.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 21)
        {
            First = 1,
            Min = (0.98, 1),
            Max = (2.99, 19),
            LastNonZero = (2.99, 19),
            ZeroFrom = 20,
            Points = [(2, 0.98)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 1: dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust, 21 entries.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 21)
        {
            First = 1,
            Max = (2.643, 19),
            LastNonZero = (2.643, 19),
            ZeroFrom = 20,
            Points = [(2, 0.957)],
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 30 entries.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            LastNonZero = (0.105, 28),
            ZeroFrom = 29,
            Points = [(18, 0.277)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };
}
