namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Phantom II family as its data sheets state them; CurveFill.md says how the rest is filled.
/// Both engine fits (the J79 of the US and German types, the Spey of the British ones) share one drag, roll,
/// thrust and altitude data set each where the sheets say they do: a shorter curve is the first entries of a longer one.
/// </summary>
internal static class PhantomCurves
{
    /// <summary>Drag 1 of the F-4J line: zero-lift drag factor by Mach (0.1 steps from 0), 23 entries, the peak 2.465 at Mach 1.0.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 23)
        {
            First = 1,
            Max = (2.465, 10),
            LastNonZero = (1.756, 22),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.953), (7, 0.949), (8, 0.942), (9, 0.942), (20, 1.851), (21, 1.802)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2 of the F-4B to F-4D and the F-4N: the first 22 entries of drag 1.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 22)
        {
            PrefixOf = (Drag1, 22),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 3 of the F-4K and F-4M lines: the first 21 entries of drag 1, ending with 1.851 at Mach 2.0.</summary>
    public static readonly StatedCurve Drag3 =
        new(CurveKind.Drag, 21)
        {
            PrefixOf = (Drag1, 21),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 4 of the F-4E: zero-lift drag factor by Mach (0.1 steps from 0), 22 entries, the peak 2.406 at Mach 1.0.</summary>
    public static readonly StatedCurve Drag4 =
        new(CurveKind.Drag, 22)
        {
            First = 1,
            Max = (2.406, 10),
            LastNonZero = (1.702, 21),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.953), (7, 0.948), (8, 0.943), (9, 0.942)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 5 of the slatted F-4E and the F-4F line: 22 entries, 2.036 at Mach 1.0 and the peak 2.289 at Mach 1.1.</summary>
    public static readonly StatedCurve Drag5 =
        new(CurveKind.Drag, 22)
        {
            First = 1,
            Max = (2.289, 11),
            LastNonZero = (1.436, 21),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 0.952), (7, 0.947), (8, 0.942), (9, 0.941), (10, 2.036)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 6 of the F-4S: drag 1 up to Mach 0.9, then 2.073 at Mach 1.0, the peak 2.379 at Mach 1.1, 22 entries; 2.21 at Mach 1.2 chosen for the record.</summary>
    public static readonly StatedCurve Drag6 =
        new(CurveKind.Drag, 22)
        {
            PrefixOf = (Drag1, 10),
            Max = (2.379, 11),
            LastNonZero = (1.515, 21),
            Points = [(10, 2.073)],
            // the F-4S's top sea-level speed, Mach 1.19, lies just past the given peak
            ChosenForRecord = [(12, 2.21)],
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1 of the F-4B: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift1 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.996, 0.962, 0.921, 0.921,
            0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688,
            0.688, 0.688);

    /// <summary>Lift 2 of the F-4B_65: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift2 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.996, 0.963, 0.922, 0.922,
            0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689,
            0.689, 0.689);

    /// <summary>Lift 3 of the F-4B_67: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift3 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.997, 0.963, 0.922, 0.922,
            0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689,
            0.689, 0.689);

    /// <summary>Lift 4 of the F-4C and F-4E_72: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift4 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.966, 0.925, 0.925,
            0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691,
            0.691, 0.691);

    /// <summary>Lift 5 of the F-4D and F-4D_67: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift5 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.968, 0.926, 0.926,
            0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692,
            0.692, 0.692);

    /// <summary>Lift 6 of the F-4E: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift6 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.97, 0.928, 0.928,
            0.694, 0.694, 0.694, 0.694, 0.694, 0.694, 0.694, 0.694, 0.694, 0.694,
            0.694, 0.694);

    /// <summary>Lift 7 of the F-4E_75: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift7 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.967, 0.925, 0.925,
            0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692,
            0.692, 0.692);

    /// <summary>Lift 8 of the F-4D_75: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift8 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.969, 0.927, 0.927,
            0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693,
            0.693, 0.693);

    /// <summary>Lift 9 of the F-4F: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift9 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.989, 0.956, 0.915, 0.915,
            0.684, 0.684, 0.684, 0.684, 0.684, 0.684, 0.684, 0.684, 0.684, 0.684,
            0.684, 0.684);

    /// <summary>Lift 10 of the F-4F_80 and F-4F_ICE: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift10 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.991, 0.957, 0.917, 0.917,
            0.685, 0.685, 0.685, 0.685, 0.685, 0.685, 0.685, 0.685, 0.685, 0.685,
            0.685, 0.685);

    /// <summary>Lift 11 of the F-4J line: lift factor by Mach (0.1 steps from 0), 23 entries.</summary>
    public static readonly StatedCurve Lift11 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.973, 0.931, 0.931,
            0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696,
            0.696, 0.696, 0.696);

    /// <summary>Lift 12 of the F-4K: lift factor by Mach (0.1 steps from 0), 21 entries.</summary>
    public static readonly StatedCurve Lift12 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.973, 0.931, 0.931,
            0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696,
            0.696);

    /// <summary>Lift 13 of the F-4K_75 and F-4M_75: lift factor by Mach (0.1 steps from 0), 21 entries.</summary>
    public static readonly StatedCurve Lift13 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.974, 0.932, 0.932,
            0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697,
            0.697);

    /// <summary>Lift 14 of the F-4M: lift factor by Mach (0.1 steps from 0), 21 entries.</summary>
    public static readonly StatedCurve Lift14 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.973, 0.932, 0.932,
            0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696,
            0.696);

    /// <summary>Lift 15 of the F-4M_80: lift factor by Mach (0.1 steps from 0), 21 entries.</summary>
    public static readonly StatedCurve Lift15 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.976, 0.934, 0.934,
            0.698, 0.698, 0.698, 0.698, 0.698, 0.698, 0.698, 0.698, 0.698, 0.698,
            0.698);

    /// <summary>Lift 16 of the F-4N: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift16 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.997, 0.964, 0.923, 0.923,
            0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689,
            0.689, 0.689);

    /// <summary>Lift 17 of the F-4S: lift factor by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Lift17 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 1, 0.969, 0.928, 0.928,
            0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693,
            0.693, 0.693);

    /// <summary>Roll 1 of the F-4J line: roll authority factor by Mach (0.1 steps from 0), 23 entries.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 23)
        {
            First = 1.105,
            Max = (1.105, 0),
            Min = (0.208, 22),
            LastNonZero = (0.208, 22),
            Points = [(4, 1), (10, 0.953), (11, 0.81), (20, 0.221), (21, 0.215)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2 of the F-4B to F-4F and the F-4N and F-4S: the first 22 entries of roll 1, falling to 0.215.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 22)
        {
            PrefixOf = (Roll1, 22),
            Min = (0.215, 21),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 3 of the F-4K and F-4M lines: the first 21 entries of roll 1, falling to 0.221.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 21)
        {
            PrefixOf = (Roll1, 21),
            Min = (0.221, 20),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 1 of the F-4J line: factors of the rated afterburner thrust by Mach (0.1 steps from 0), 24 entries.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 24)
        {
            First = 1,
            Min = (0.972, 2),
            Max = (4.335, 22),
            LastNonZero = (4.335, 22),
            ZeroFrom = 23,
            Points = [(4, 1), (21, 4.069)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 2 of the F-4B to F-4F and the F-4N and F-4S: the first 22 entries of afterburner thrust 1, then its final 0.</summary>
    public static readonly StatedCurve Afterburner2 =
        new(CurveKind.AfterburnerThrust, 23)
        {
            PrefixOf = (Afterburner1, 22),
            Max = (4.069, 21),
            ZeroFrom = 22,
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 3 of the Spey-engined F-4K and F-4M: factors by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Afterburner3 =
        new(CurveKind.AfterburnerThrust, 22)
        {
            First = 1,
            Min = (0.98, 1),
            Max = (3.131, 20),
            LastNonZero = (3.131, 20),
            ZeroFrom = 21,
            Points = [(2, 0.98)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 1 of the F-4J line: factors of the rated dry thrust by Mach (0.1 steps from 0), 24 entries.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 24)
        {
            First = 1,
            Min = (0.948, 3),
            Max = (1.889, 20),
            LastNonZero = (1.849, 22),
            ZeroFrom = 23,
            Points = [(21, 1.884)],
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust 2 of the F-4B to F-4F and the F-4N and F-4S: the first 22 entries of dry thrust 1, then its final 0.</summary>
    public static readonly StatedCurve Dry2 =
        new(CurveKind.DryThrust, 23)
        {
            PrefixOf = (Dry1, 22),
            ZeroFrom = 22,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust 3 of the Spey-engined F-4K and F-4M: factors by Mach (0.1 steps from 0), 22 entries.</summary>
    public static readonly StatedCurve Dry3 =
        new(CurveKind.DryThrust, 22)
        {
            First = 1,
            Min = (0.957, 2),
            Max = (2.704, 20),
            LastNonZero = (2.704, 20),
            ZeroFrom = 21,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Altitude factor 1 of the F-4E to F-4J: thrust factor by altitude (609.6 m steps from 0 m), 32 entries.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 32)
        {
            First = 1,
            LastNonZero = (0.105, 30),
            ZeroFrom = 31,
            Points = [(10, 0.578), (29, 0.115)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 2 of the F-4B to F-4D and the F-4N and F-4S: the first 30 entries of altitude factor 1, then its final 0.</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 31)
        {
            PrefixOf = (Altitude1, 30),
            LastNonZero = (0.115, 29),
            ZeroFrom = 30,
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 3 of the Spey-engined F-4K and F-4M: thrust factor by altitude (609.6 m steps from 0 m), 31 entries.</summary>
    public static readonly StatedCurve Altitude3 =
        new(CurveKind.AltitudeFactor, 31)
        {
            First = 1,
            LastNonZero = (0.096, 29),
            ZeroFrom = 30,
            Points = [(1, 0.94), (10, 0.515)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };
}
