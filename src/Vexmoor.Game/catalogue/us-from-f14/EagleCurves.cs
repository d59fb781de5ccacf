namespace Vexmoor.Catalogue;

/// <summary>The curves of the Eagle family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class EagleCurves
{
    /// <summary>Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 27 entries, the peak 1.996 at Mach 1.0, a dip at Mach 1.1.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 27)
        {
            First = 1,
            Max = (1.996, 10),
            Min = (0.982, 6),
            LastNonZero = (1.118, 26),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.982), (9, 1), (12, 1.89)],
            Dip = (1.6, 1.9604706),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2: drag 1 up to Mach 0.9, then its own rise; zero-lift drag factor by Mach (0.1 steps from 0), 26 entries.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 26)
        {
            PrefixOf = (Drag1, 10),
            Max = (1.895, 10),
            LastNonZero = (1.088, 25),
            Points = [(12, 1.795), (24, 1.113)],
            Dip = (1.605, 1.8614805),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 3: the first 25 entries of drag 2; zero-lift drag factor by Mach (0.1 steps from 0).</summary>
    public static readonly StatedCurve Drag3 =
        new(CurveKind.Drag, 25)
        {
            PrefixOf = (Drag2, 25),
            Dip = (1.605, 1.8614805),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), 27 entries.</summary>
    public static readonly StatedCurve Lift1 =
        new(CurveKind.Lift, 27)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (8, 0.929), (9, 0.929), (10, 0.862), (26, 0.862)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 2: lift 1 but for 0.863 from Mach 1.0 on; lift factor by Mach (0.1 steps from 0), 27 entries.</summary>
    public static readonly StatedCurve Lift2 =
        new(CurveKind.Lift, 27)
        {
            PrefixOf = (Lift1, 10),
            Points = [(10, 0.863), (26, 0.863)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 3: lift factor by Mach (0.1 steps from 0), 27 entries.</summary>
    public static readonly StatedCurve Lift3 =
        new(CurveKind.Lift, 27)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (8, 0.936), (9, 0.936), (10, 0.869), (26, 0.869)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 4: lift factor by Mach (0.1 steps from 0), 26 entries.</summary>
    public static readonly StatedCurve Lift4 =
        new(CurveKind.Lift, 26)
        {
            First = 1,
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (8, 0.942), (9, 0.942), (10, 0.874), (25, 0.874)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 5: the first 25 entries of lift 4; lift factor by Mach (0.1 steps from 0).</summary>
    public static readonly StatedCurve Lift5 = new(CurveKind.Lift, 25) { PrefixOf = (Lift4, 25) };

    /// <summary>Roll 1: roll authority factor by Mach (0.1 steps from 0), 27 entries.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 27)
        {
            First = 1.108,
            Max = (1.108, 0),
            Min = (0.52, 26),
            LastNonZero = (0.52, 26),
            Points = [(4, 1), (8, 0.943), (10, 0.871), (23, 0.623), (24, 0.623), (25, 0.623)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: roll 1's values, with its first and last; roll authority factor by Mach (0.1 steps from 0), 27 entries.</summary>
    public static readonly StatedCurve Roll2 = new(CurveKind.Roll, 27) { PrefixOf = (Roll1, 27) };

    /// <summary>Roll 3: roll authority factor by Mach (0.1 steps from 0), 27 entries.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 27)
        {
            First = 1.108,
            Max = (1.108, 0),
            Min = (0.524, 26),
            LastNonZero = (0.524, 26),
            Points = [(4, 1), (8, 0.947), (10, 0.875), (23, 0.627), (24, 0.627), (25, 0.627)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 4: roll authority factor by Mach (0.1 steps from 0), 25 entries.</summary>
    public static readonly StatedCurve Roll4 =
        new(CurveKind.Roll, 25)
        {
            First = 1.108,
            Max = (1.108, 0),
            Min = (0.628, 23),
            LastNonZero = (0.628, 24),
            Points = [(4, 1), (8, 0.95), (10, 0.872)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 5: roll 4 up to Mach 0.9, then its own values; roll authority factor by Mach (0.1 steps from 0), 24 entries.</summary>
    public static readonly StatedCurve Roll5 =
        new(CurveKind.Roll, 24)
        {
            PrefixOf = (Roll4, 10),
            Min = (0.627, 23),
            LastNonZero = (0.627, 23),
            Points = [(10, 0.869)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 1: afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 28 entries.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 28)
        {
            First = 1,
            Min = (0.98, 1),
            Max = (3.717, 26),
            LastNonZero = (3.717, 26),
            ZeroFrom = 27,
            Points = [(2, 0.98), (14, 2.424), (24, 3.545), (25, 3.636)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 2: the first 26 entries of afterburner thrust 1, then a final 0.</summary>
    public static readonly StatedCurve Afterburner2 =
        new(CurveKind.AfterburnerThrust, 27) { PrefixOf = (Afterburner1, 26), ZeroFrom = 26 };

    /// <summary>Afterburner thrust 3: the first 25 entries of afterburner thrust 1, then a final 0.</summary>
    public static readonly StatedCurve Afterburner3 =
        new(CurveKind.AfterburnerThrust, 26) { PrefixOf = (Afterburner1, 25), ZeroFrom = 25 };

    /// <summary>Dry thrust 1: dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust, 28 entries.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 28)
        {
            First = 1,
            Max = (2.765, 21),
            LastNonZero = (1.991, 26),
            ZeroFrom = 27,
            Points = [(2, 0.957), (14, 2.4), (24, 2.391), (25, 2.209)],
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust 2: the first 26 entries of dry thrust 1, then a final 0.</summary>
    public static readonly StatedCurve Dry2 = new(CurveKind.DryThrust, 27) { PrefixOf = (Dry1, 26), ZeroFrom = 26 };

    /// <summary>Dry thrust 3: the first 25 entries of dry thrust 1, then a final 0.</summary>
    public static readonly StatedCurve Dry3 = new(CurveKind.DryThrust, 26) { PrefixOf = (Dry1, 25), ZeroFrom = 25 };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 36 entries.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 36)
        {
            First = 1,
            LastNonZero = (0.059, 34),
            ZeroFrom = 35,
            Points = [(1, 0.94), (10, 0.515), (19, 0.25), (31, 0.079)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 2: the first 32 entries of altitude factor 1, then a final 0.</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 33) { PrefixOf = (Altitude1, 32), ZeroFrom = 32 };
}
