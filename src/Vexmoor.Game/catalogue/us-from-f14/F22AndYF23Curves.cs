namespace Vexmoor.Catalogue;

/// <summary>The curves of the F-22A and the YF-23 as their data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class F22AndYF23Curves
{
    /// <summary>Drag 1, the F-22A's: zero-lift drag factor by Mach (0.1 steps from 0), 24 entries, the peak 1.936 at Mach 1.1.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 24)
        {
            First = 1,
            Max = (1.936, 11),
            Min = (0.967, 6),
            LastNonZero = (1.258, 23),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2, the YF-23's: 24 entries, the peak only 1.007 at Mach 1.3, falling to 0.702 at Mach 2.3.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 24)
        {
            First = 1,
            Max = (1.007, 13),
            Min = (0.702, 23),
            LastNonZero = (0.702, 23),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1, the F-22A's: lift factor by Mach (0.1 steps from 0), 24 entries, 0.691 from Mach 1.1 on; the sheet gives no value at Mach 1.0, where it is set part way down to the low, at 0.776.</summary>
    public static readonly StatedCurve Lift1 =
        new(CurveKind.Lift, 24)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.691, 11),
            LastNonZero = (0.691, 23),
            Points = [(10, 0.776)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 2, the YF-23's: 24 entries, 0.835 from Mach 1.1 on; at Mach 1.0 it is set part way down to the low, at 0.8805, as lift 1 is.</summary>
    public static readonly StatedCurve Lift2 =
        new(CurveKind.Lift, 24)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.835, 11),
            LastNonZero = (0.835, 23),
            Points = [(10, 0.8805)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Roll 1, the F-22A's: roll authority factor by Mach (0.1 steps from 0), 24 entries, the lowest 0.673 at Mach 1.0.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 24)
        {
            First = 0.959,
            Max = (1.002, 5),
            Min = (0.673, 10),
            LastNonZero = (0.755, 23),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2, the YF-23's: 24 entries, from its highest 1.043 at rest to its lowest 0.747 at Mach 2.3.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 24)
        {
            First = 1.043,
            Max = (1.043, 0),
            Min = (0.747, 23),
            LastNonZero = (0.747, 23),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 1: by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 25 entries.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 25)
        {
            First = 1,
            Max = (3.475, 23),
            Min = (0.98, 1),
            LastNonZero = (3.475, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 1: by Mach (0.1 steps from 0) as factors of the rated dry thrust, 25 entries, the highest 2.765 at Mach 2.1.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 25)
        {
            First = 1,
            Max = (2.765, 21),
            Min = (0.957, 2),
            LastNonZero = (2.557, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 36 entries, down to 0.059 at 20,726 m.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 36)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.059, 34),
            LastNonZero = (0.059, 34),
            ZeroFrom = 35,
            ShapedOn = [CurveReferences.MiG19Altitude],
        };
}
