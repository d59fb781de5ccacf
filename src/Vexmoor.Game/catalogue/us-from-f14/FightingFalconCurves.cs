namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Fighting Falcon family as its data sheet states them; CurveFill.md says how the rest is filled.
/// Roll 2 to 7 are known only by their ends and their shape, roll 1's: each stands a little above the one before
/// it (by at most 0.002 at any entry). Their Mach 0.9, 1.0 and 2.1 values step up in the order of the supersonic
/// lift of the same data numbers (0.749 to 0.755), and each keeps roll 1's rise of 0.011 from Mach 0.8 to 0.9.
/// </summary>
internal static class FightingFalconCurves
{
    /// <summary>Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 22 entries, the peak 3.439 at Mach 1.3, a dip at Mach 1.1.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 22)
        {
            First = 1,
            Min = (0.987, 6),
            Max = (3.439, 13),
            LastNonZero = (2.801, 21),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.987), (7, 0.994), (8, 1), (9, 1), (10, 3.321), (12, 3.424)],
            Dip = (1.561, 3.3549978),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2: drag 1 up to Mach 0.9, then its own rise; zero-lift drag factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 22)
        {
            PrefixOf = (Drag1, 10),
            Max = (3.455, 13),
            LastNonZero = (2.82, 21),
            Points = [(10, 3.335), (12, 3.439)],
            Dip = (1.555, 3.3693297),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift1 = Lift(0.979, 0.95, 0.916, 0.738, 0.725);

    /// <summary>Lift 2: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift2 = Lift(0.984, 0.962, 0.934, 0.771, 0.749);

    /// <summary>Lift 3: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift3 = Lift(0.985, 0.963, 0.935, 0.771, 0.75);

    /// <summary>Lift 4: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift4 = Lift(0.987, 0.964, 0.936, 0.772, 0.751);

    /// <summary>Lift 5: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift5 = Lift(0.99, 0.967, 0.94, 0.775, 0.753);

    /// <summary>Lift 6: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift6 = Lift(0.991, 0.968, 0.94, 0.776, 0.754);

    /// <summary>Lift 7: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift7 = Lift(0.993, 0.97, 0.942, 0.777, 0.755);

    /// <summary>Roll 1: roll authority factor by Mach (0.1 steps from 0), 22 entries, a local rise at Mach 0.9.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 22)
        {
            First = 1.184,
            Max = (1.184, 0),
            Min = (0.405, 21),
            LastNonZero = (0.405, 21),
            Points = [(4, 1), (8, 0.949), (9, 0.96), (10, 0.816)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: roll 1's shape from 1.178 at Mach 0 to 0.423 at Mach 2.1; roll authority factor by Mach, 22 entries.</summary>
    public static readonly StatedCurve Roll2 = Roll(0.953, 0.964, 0.824, 0.423);

    /// <summary>Roll 3: a little above roll 2; roll authority factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Roll3 = Roll(0.954, 0.965, 0.824, 0.423);

    /// <summary>Roll 4: a little above roll 3; roll authority factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Roll4 = Roll(0.954, 0.965, 0.824, 0.424);

    /// <summary>Roll 5: a little above roll 4; roll authority factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Roll5 = Roll(0.955, 0.966, 0.825, 0.424);

    /// <summary>Roll 6: a little above roll 5; roll authority factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Roll6 = Roll(0.955, 0.966, 0.825, 0.425);

    /// <summary>Roll 7: a little above roll 6, to 0.425 at Mach 2.1; roll authority factor by Mach, 22 entries.</summary>
    public static readonly StatedCurve Roll7 = Roll(0.956, 0.967, 0.825, 0.425);

    /// <summary>Afterburner thrust: by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 23 entries.</summary>
    public static readonly StatedCurve Afterburner =
        new(CurveKind.AfterburnerThrust, 23)
        {
            First = 1,
            Max = (3.293, 21),
            LastNonZero = (3.293, 21),
            ZeroFrom = 22,
            Points = [(1, 0.98), (2, 0.98), (4, 1.02), (10, 1.596)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust: by Mach (0.1 steps from 0) as factors of the rated dry thrust, 23 entries, a dip at Mach 1.0.</summary>
    public static readonly StatedCurve Dry =
        new(CurveKind.DryThrust, 23)
        {
            First = 1,
            Max = (1.659, 21),
            LastNonZero = (1.659, 21),
            ZeroFrom = 22,
            Points = [(2, 0.957), (8, 1.226), (9, 1.176), (10, 0.898)],
            ShapedOn = [CurveReferences.TigerDry, CurveReferences.MiG19Dry],
        };

    /// <summary>Altitude factor: thrust factor by altitude (609.6 m steps from 0 m), 32 entries.</summary>
    public static readonly StatedCurve Altitude =
        new(CurveKind.AltitudeFactor, 32)
        {
            First = 1,
            LastNonZero = (0.087, 30),
            ZeroFrom = 31,
            Points = [(10, 0.515), (19, 0.25)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>A lift curve given in full: 1 to Mach 0.5, four transonic values (the Mach 0.9 one repeating Mach 0.8's), then one value from Mach 1.1 on.</summary>
    private static StatedCurve Lift(double at06, double at07, double at08, double at10, double supersonic) =>
        StatedCurve.Given(
            CurveKind.Lift,
            [1, 1, 1, 1, 1, 1, at06, at07, at08, at08, at10, .. Enumerable.Repeat(supersonic, 11)]);

    /// <summary>One of roll 2 to 7: 1.178 at Mach 0 and 1 at Mach 0.4 as every one, its own Mach 0.8 to 1.0 and 2.1 values, shaped on roll 1.</summary>
    private static StatedCurve Roll(double at08, double at09, double at10, double at21) =>
        new(CurveKind.Roll, 22)
        {
            First = 1.178,
            Max = (1.178, 0),
            Min = (at21, 21),
            LastNonZero = (at21, 21),
            Points = [(4, 1), (8, at08), (9, at09), (10, at10)],
            ShapedOn = [Roll1],
        };
}
