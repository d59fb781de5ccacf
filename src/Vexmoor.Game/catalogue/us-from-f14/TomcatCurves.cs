namespace Vexmoor.Catalogue;

/// <summary>The curves of the Tomcat family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class TomcatCurves
{
    /// <summary>Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 25 entries to Mach 2.4, the lowest 0.906 at Mach 0.9, the peak 1.717 at 1.0, no dip at 1.1.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 25)
        {
            First = 1,
            Max = (1.717, 10),
            Min = (0.906, 9),
            LastNonZero = (1.302, 24),
            Points = [(5, 1), (6, 0.984), (11, 1.631), (12, 1.564)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), 25 entries, 0.833 to Mach 0.3, the peak 1.346 at 0.9.</summary>
    public static readonly StatedCurve Lift1 =
        new(CurveKind.Lift, 25)
        {
            First = 0.833,
            Max = (1.346, 9),
            Points = [(3, 0.833), (4, 1), (8, 0.929), (10, 1.28), (24, 1.28)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 2: lift factor by Mach (0.1 steps from 0), 25 entries, the peak 1.349 at Mach 0.9.</summary>
    public static readonly StatedCurve Lift2 =
        new(CurveKind.Lift, 25)
        {
            First = 1,
            Max = (1.349, 9),
            Points = [(4, 1), (8, 0.926), (10, 1.281), (24, 1.281)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 3: lift factor by Mach (0.1 steps from 0), 25 entries, the peak 1.351 at Mach 0.9.</summary>
    public static readonly StatedCurve Lift3 =
        new(CurveKind.Lift, 25)
        {
            First = 1,
            Max = (1.351, 9),
            Points = [(4, 1), (8, 0.928), (10, 1.283), (24, 1.283)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift 4: lift factor by Mach (0.1 steps from 0), 25 entries, the peak 1.351 at Mach 0.9.</summary>
    public static readonly StatedCurve Lift4 =
        new(CurveKind.Lift, 25)
        {
            First = 1,
            Max = (1.351, 9),
            Points = [(4, 1), (8, 0.927), (10, 1.283), (24, 1.283)],
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Roll 1: roll authority factor by Mach (0.1 steps from 0), 24 entries to Mach 2.3, the highest 1.233 at 0.3.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 24)
        {
            First = 1.202,
            Max = (1.233, 3),
            Min = (0.445, 20),
            LastNonZero = (0.445, 23),
            Points = [(4, 1), (8, 0.961), (9, 0.685)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: roll authority factor by Mach (0.1 steps from 0), 24 entries to Mach 2.3, the highest 1.554 at 0.3.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 24)
        {
            First = 1.516,
            Max = (1.554, 3),
            Min = (0.445, 20),
            LastNonZero = (0.445, 23),
            Points = [(4, 1), (8, 0.96), (9, 0.686)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 3: roll authority factor by Mach (0.1 steps from 0), 25 entries to Mach 2.4, the highest 1.554 at 0.3.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 25)
        {
            First = 1.516,
            Max = (1.554, 3),
            Min = (0.446, 20),
            LastNonZero = (0.446, 24),
            Points = [(4, 1), (8, 0.961), (9, 0.687)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 4: roll 3 but for 0.96 at Mach 0.8; roll authority factor by Mach (0.1 steps from 0), 25 entries.</summary>
    public static readonly StatedCurve Roll4 =
        new(CurveKind.Roll, 25)
        {
            PrefixOf = (Roll3, 8),
            Max = (1.554, 3),
            Min = (0.446, 20),
            LastNonZero = (0.446, 24),
            Points = [(8, 0.96), (9, 0.687)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 1: by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 26 entries, the highest 3.545 at Mach 2.4, then a final 0.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 26)
        {
            First = 1,
            Max = (3.545, 24),
            Min = (0.98, 1),
            LastNonZero = (3.545, 24),
            ZeroFrom = 25,
            Points = [(2, 0.98)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 1: by Mach (0.1 steps from 0) as factors of the rated dry thrust, 26 entries, the highest 2.765 at Mach 2.1, then a final 0.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 26)
        {
            First = 1,
            Max = (2.765, 21),
            Min = (0.957, 2),
            LastNonZero = (2.391, 24),
            ZeroFrom = 25,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 28 entries, a final 0 at 16,459.2 m.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 28)
        {
            First = 1,
            LastNonZero = (0.055, 26),
            ZeroFrom = 27,
            Points = [(18, 0.277)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 2: altitude factor 1 to 10,972.8 m, then its own fall to a final 0 at 17,678.4 m; 30 entries.</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 30)
        {
            PrefixOf = (Altitude1, 19),
            LastNonZero = (0.043, 28),
            ZeroFrom = 29,
            Points = [(19, 0.235)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };
}
