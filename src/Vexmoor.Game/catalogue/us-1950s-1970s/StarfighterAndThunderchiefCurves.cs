namespace Vexmoor.Catalogue;

/// <summary>The curves of the family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class StarfighterCurves
{
    /// <summary>Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 22)
        {
            First = 1,
            Max = (3.551, 10),
            LastNonZero = (1.786, 21),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1.016), (7, 1.031), (8, 1.047), (9, 1.047), (12, 2.682)],
            Dip = (0.814, 3.2610072),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2: the first 22 entries of drag 1 continued; zero-lift drag factor by Mach (0.1 steps from 0).</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 25)
        {
            PrefixOf = (Drag1, 22),
            Points = [(22, 1.741), (23, 1.698), (24, 1.656)],
            Dip = (0.814, 3.2610072),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 3: the first 24 entries of drag 2; zero-lift drag factor by Mach (0.1 steps from 0).</summary>
    public static readonly StatedCurve Drag3 =
        new(CurveKind.Drag, 24)
        {
            PrefixOf = (Drag2, 24),
            Dip = (0.814, 3.2610072),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 4: zero-lift drag factor by Mach (0.1 steps from 0), 23 entries.</summary>
    public static readonly StatedCurve Drag4 =
        new(CurveKind.Drag, 23)
        {
            First = 1,
            Max = (2.586, 10),
            LastNonZero = (1.367, 22),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.987), (7, 0.994), (8, 1), (9, 1), (12, 2.073)],
            Dip = (1.252, 2.4147585),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift1 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.99, 0.963, 0.93, 0.89, 0.89,
            0.739, 0.678, 0.678, 0.678, 0.678, 0.678, 0.678, 0.678, 0.678, 0.678,
            0.678, 0.678);

    /// <summary>Lift 2: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift2 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.99, 0.964, 0.931, 0.89, 0.89,
            0.739, 0.679, 0.679, 0.679, 0.679, 0.679, 0.679, 0.679, 0.679, 0.679,
            0.679, 0.679);

    /// <summary>Lift 3: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift3 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.993, 0.966, 0.933, 0.892, 0.892,
            0.741, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68,
            0.68, 0.68);

    /// <summary>Lift 4: lift factor by Mach (0.1 steps from 0), 25 entries.</summary>
    public static readonly StatedCurve Lift4 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.995, 0.968, 0.935, 0.894, 0.894,
            0.742, 0.681, 0.681, 0.681, 0.681, 0.681, 0.681, 0.681, 0.681, 0.681,
            0.681, 0.681, 0.681, 0.681, 0.681);

    /// <summary>Lift 5: lift factor by Mach (0.1 steps from 0), 24 entries.</summary>
    public static readonly StatedCurve Lift5 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.995, 0.969, 0.935, 0.894, 0.894,
            0.743, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682,
            0.682, 0.682, 0.682, 0.682);

    /// <summary>Lift 6: lift factor by Mach (0.1 steps from 0), 24 entries.</summary>
    public static readonly StatedCurve Lift6 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.996, 0.969, 0.936, 0.895, 0.895,
            0.743, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682, 0.682,
            0.682, 0.682, 0.682, 0.682);

    /// <summary>Lift 7: lift factor by Mach (0.1 steps from 0), 24 entries.</summary>
    public static readonly StatedCurve Lift7 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.992, 0.965, 0.932, 0.892, 0.892,
            0.741, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68, 0.68,
            0.68, 0.68, 0.68, 0.68);

    /// <summary>Lift 8: lift factor by Mach (0.1 steps from 0), 23 entries.</summary>
    public static readonly StatedCurve Lift8 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.997, 0.975, 0.95, 0.95,
            0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878,
            0.878, 0.878, 0.878);

    /// <summary>Lift 9: lift factor by Mach (0.1 steps from 0), 23 entries.</summary>
    public static readonly StatedCurve Lift9 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.998, 0.977, 0.951, 0.951,
            0.879, 0.879, 0.879, 0.879, 0.879, 0.879, 0.879, 0.879, 0.879, 0.879,
            0.879, 0.879, 0.879);

    /// <summary>Roll 1: roll authority factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 22)
        {
            First = 1.268,
            Max = (1.268, 0),
            Min = (0.312, 21),
            LastNonZero = (0.312, 21),
            Points = [(4, 1), (7, 0.963), (8, 0.963), (9, 0.978), (10, 0.97), (11, 0.844)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: the first 22 entries of roll 1 continued; roll authority factor by Mach (0.1 steps from 0).</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 25)
        {
            PrefixOf = (Roll1, 22),
            Points = [(22, 0.298), (23, 0.285), (24, 0.285)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 3: the first 24 entries of roll 2; roll authority factor by Mach (0.1 steps from 0).</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 24)
        {
            PrefixOf = (Roll2, 24),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 4: roll authority factor by Mach (0.1 steps from 0), 23 entries.</summary>
    public static readonly StatedCurve Roll4 =
        new(CurveKind.Roll, 23)
        {
            First = 1.1,
            Max = (1.1, 0),
            Min = (0.182, 22),
            LastNonZero = (0.182, 22),
            Points = [(4, 1), (9, 0.968), (10, 0.892)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 2: afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 26 entries.</summary>
    public static readonly StatedCurve Afterburner2 =
        new(CurveKind.AfterburnerThrust, 26)
        {
            First = 1,
            Min = (0.972, 2),
            LastNonZero = (4.772, 24),
            ZeroFrom = 25,
            Points = [(4, 1), (10, 1.448), (15, 2.328), (19, 3.48), (21, 4.069), (22, 4.335), (23, 4.571)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 1: the first 22 entries of afterburner thrust 2, then its final 0; afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 23)
        {
            ZeroFrom = 22,
            PrefixOf = (Afterburner2, 22),
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 3: the first 24 entries of afterburner thrust 2, then its final 0; afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust.</summary>
    public static readonly StatedCurve Afterburner3 =
        new(CurveKind.AfterburnerThrust, 25)
        {
            ZeroFrom = 24,
            PrefixOf = (Afterburner2, 24),
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 4: the first 23 entries of afterburner thrust 2, then its final 0; afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust.</summary>
    public static readonly StatedCurve Afterburner4 =
        new(CurveKind.AfterburnerThrust, 24)
        {
            ZeroFrom = 23,
            PrefixOf = (Afterburner2, 23),
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 2: dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust, 26 entries.</summary>
    public static readonly StatedCurve Dry2 =
        new(CurveKind.DryThrust, 26)
        {
            First = 1,
            Max = (1.889, 20),
            Min = (0.948, 3),
            LastNonZero = (1.781, 24),
            ZeroFrom = 25,
            Points = [(6, 1.006), (10, 1.231), (21, 1.884), (22, 1.849), (23, 1.814)],
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust 1: the first 22 entries of dry thrust 2, then its final 0; dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 23)
        {
            ZeroFrom = 22,
            PrefixOf = (Dry2, 22),
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust 3: the first 24 entries of dry thrust 2, then its final 0; dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust.</summary>
    public static readonly StatedCurve Dry3 =
        new(CurveKind.DryThrust, 25)
        {
            ZeroFrom = 24,
            PrefixOf = (Dry2, 24),
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust 4: the first 23 entries of dry thrust 2, then its final 0; dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust.</summary>
    public static readonly StatedCurve Dry4 =
        new(CurveKind.DryThrust, 24)
        {
            ZeroFrom = 23,
            PrefixOf = (Dry2, 23),
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 2: thrust factor by altitude (609.6 m steps from 0 m), 32 entries.</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 32)
        {
            First = 1,
            LastNonZero = (0.105, 30),
            ZeroFrom = 31,
            Points = [(10, 0.578), (18, 0.335), (27, 0.14), (29, 0.115)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 1: the first 30 entries of altitude factor 2, then its final 0; thrust factor by altitude (609.6 m steps from 0 m).</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 31)
        {
            LastNonZero = (0.115, 29),
            ZeroFrom = 30,
            PrefixOf = (Altitude2, 30),
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 3: the first 28 entries of altitude factor 2, then its final 0; thrust factor by altitude (609.6 m steps from 0 m).</summary>
    public static readonly StatedCurve Altitude3 =
        new(CurveKind.AltitudeFactor, 29)
        {
            LastNonZero = (0.14, 27),
            ZeroFrom = 28,
            PrefixOf = (Altitude2, 28),
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 4: the first 19 entries of altitude factor 2 continued; thrust factor by altitude (609.6 m steps from 0 m).</summary>
    public static readonly StatedCurve Altitude4 =
        new(CurveKind.AltitudeFactor, 28)
        {
            LastNonZero = (0.084, 26),
            ZeroFrom = 27,
            PrefixOf = (Altitude2, 19),
            Points = [(19, 0.286)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };
}
