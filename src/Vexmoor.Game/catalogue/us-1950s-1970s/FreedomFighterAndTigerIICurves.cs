namespace Vexmoor.Catalogue;

/// <summary>The curves of the family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class FreedomFighterCurves
{
    /// <summary>Drag 1: zero-lift drag factor by Mach (0.1 steps from 0), 16 entries.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 16)
        {
            First = 1,
            Max = (2.629, 12),
            LastNonZero = (2.133, 15),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1.014), (7, 1.03), (8, 1.048), (9, 1.054), (10, 2.571)],
            Dip = (0.699, 2.5900743),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Drag 2: zero-lift drag factor by Mach (0.1 steps from 0), 18 entries.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 18)
        {
            First = 1,
            Max = (2.029, 12),
            LastNonZero = (1.527, 17),
            Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1.009), (7, 1.024), (8, 1.04), (9, 1.043), (10, 1.946)],
            Dip = (0.73, 1.9734693),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift 1: lift factor by Mach (0.1 steps from 0), 16 entries.</summary>
    public static readonly StatedCurve Lift1 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.981, 0.957, 0.927, 0.891, 0.891,
            0.674, 0.674, 0.674, 0.674, 0.674, 0.674);

    /// <summary>Lift 2: lift factor by Mach (0.1 steps from 0), 16 entries.</summary>
    public static readonly StatedCurve Lift2 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.983, 0.959, 0.93, 0.893, 0.893,
            0.675, 0.675, 0.675, 0.675, 0.675, 0.675);

    /// <summary>Lift 3: lift factor by Mach (0.1 steps from 0), 16 entries.</summary>
    public static readonly StatedCurve Lift3 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.984, 0.96, 0.93, 0.894, 0.894,
            0.675, 0.675, 0.675, 0.675, 0.675, 0.675);

    /// <summary>Lift 4: lift factor by Mach (0.1 steps from 0), 16 entries.</summary>
    public static readonly StatedCurve Lift4 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.983, 0.959, 0.929, 0.893, 0.893,
            0.675, 0.675, 0.675, 0.675, 0.675, 0.675);

    /// <summary>Lift 5: lift factor by Mach (0.1 steps from 0), 16 entries.</summary>
    public static readonly StatedCurve Lift5 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.985, 0.961, 0.931, 0.895, 0.895,
            0.676, 0.676, 0.676, 0.676, 0.676, 0.676);

    /// <summary>Lift 6: lift factor by Mach (0.1 steps from 0), 18 entries.</summary>
    public static readonly StatedCurve Lift6 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.982, 0.957, 0.925, 0.886, 0.886,
            0.643, 0.643, 0.643, 0.643, 0.643, 0.643, 0.643, 0.643);

    /// <summary>Lift 7: lift factor by Mach (0.1 steps from 0), 18 entries.</summary>
    public static readonly StatedCurve Lift7 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.981, 0.956, 0.924, 0.885, 0.885,
            0.642, 0.642, 0.642, 0.642, 0.642, 0.642, 0.642, 0.642);

    /// <summary>Roll 1: roll authority factor by Mach (0.1 steps from 0), 15 entries.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 15)
        {
            First = 1.249,
            Max = (1.249, 0),
            Min = (0.454, 14),
            LastNonZero = (0.454, 14),
            Points = [(4, 1), (7, 0.963), (8, 0.963), (9, 0.918), (10, 0.792)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll 2: roll authority factor by Mach (0.1 steps from 0), 18 entries.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 18)
        {
            First = 1.249,
            Max = (1.249, 0),
            Min = (0.334, 17),
            LastNonZero = (0.334, 17),
            Points = [(4, 1), (7, 0.963), (8, 0.963), (9, 0.924), (10, 0.81)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust 2: afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust, 19 entries; 1.686 at Mach 1.1 chosen for the record.</summary>
    public static readonly StatedCurve Afterburner2 =
        new(CurveKind.AfterburnerThrust, 19)
        {
            First = 1,
            Min = (0.972, 2),
            LastNonZero = (2.859, 17),
            ZeroFrom = 18,
            Points = [(4, 1), (10, 1.448), (15, 2.328), (16, 2.579)],
            // the F-5A's and F-5C's top sea-level speed, Mach 1.073, lies on the given drag rise
            ChosenForRecord = [(11, 1.686)],
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust 1: the first 16 entries of afterburner thrust 2, then its final 0; afterburner thrust by Mach (0.1 steps from 0) as factors of the rated afterburner thrust.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 17)
        {
            ZeroFrom = 16,
            PrefixOf = (Afterburner2, 16),
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust 2: dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust, 19 entries.</summary>
    public static readonly StatedCurve Dry2 =
        new(CurveKind.DryThrust, 19)
        {
            First = 1,
            Max = (1.098, 8),
            Min = (0.739, 10),
            LastNonZero = (1.062, 17),
            ZeroFrom = 18,
            Points = [(3, 0.948), (9, 1.005), (15, 0.976), (16, 1.021)],
            ShapedOn = [CurveReferences.MiG19Dry],
        };

    /// <summary>Dry thrust 1: the first 16 entries of dry thrust 2, then its final 0; dry thrust by Mach (0.1 steps from 0) as factors of the rated dry thrust.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 17)
        {
            ZeroFrom = 16,
            PrefixOf = (Dry2, 16),
            ShapedOn = [CurveReferences.MiG19Dry],
        };

    /// <summary>Altitude factor 1: thrust factor by altitude (609.6 m steps from 0 m), 29 entries.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            LastNonZero = (0.102, 27),
            ZeroFrom = 28,
            Points = [(1, 0.913), (2, 0.719), (3, 0.56), (4, 0.679), (5, 0.773), (18, 0.335)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 2: thrust factor by altitude (609.6 m steps from 0 m), 29 entries.</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            LastNonZero = (0.102, 27),
            ZeroFrom = 28,
            Points = [(1, 0.913), (2, 0.72), (3, 0.561), (4, 0.68), (5, 0.773), (18, 0.335)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 3: thrust factor by altitude (609.6 m steps from 0 m), 29 entries.</summary>
    public static readonly StatedCurve Altitude3 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            LastNonZero = (0.103, 27),
            ZeroFrom = 28,
            Points = [(1, 0.913), (2, 0.72), (3, 0.561), (4, 0.68), (5, 0.773), (18, 0.335)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 4: thrust factor by altitude (609.6 m steps from 0 m), 29 entries.</summary>
    public static readonly StatedCurve Altitude4 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            LastNonZero = (0.103, 27),
            ZeroFrom = 28,
            Points = [(1, 0.913), (2, 0.72), (3, 0.561), (4, 0.68), (5, 0.773), (18, 0.335)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 5: thrust factor by altitude (609.6 m steps from 0 m), 29 entries.</summary>
    public static readonly StatedCurve Altitude5 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            LastNonZero = (0.103, 27),
            ZeroFrom = 28,
            Points = [(1, 0.913), (2, 0.72), (3, 0.562), (4, 0.681), (5, 0.773), (18, 0.335)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Altitude factor 6: thrust factor by altitude (609.6 m steps from 0 m), 29 entries.</summary>
    public static readonly StatedCurve Altitude6 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            LastNonZero = (0.105, 27),
            ZeroFrom = 28,
            Points = [(1, 0.952), (5, 0.773)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Mach limit 1: mach limit by altitude (609.6 m steps from 0 m) with afterburner, 29 entries.</summary>
    public static readonly StatedCurve MachLimit1 =
        new(CurveKind.MachLimit, 29)
        {
            First = 1.074,
            Max = (1.4, 18),
            LastNonZero = (0.947, 27),
            ZeroFrom = 28,
            Points = [(17, 1.37), (19, 1.4), (20, 1.4), (21, 1.4), (22, 1.4), (23, 1.199)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit 2: the first 18 entries of mach limit 1; mach limit by altitude (609.6 m steps from 0 m) with afterburner.</summary>
    public static readonly StatedCurve MachLimit2 =
        new(CurveKind.MachLimit, 29)
        {
            Max = (1.4, 18),
            LastNonZero = (0.932, 27),
            ZeroFrom = 28,
            PrefixOf = (MachLimit1, 18),
            Points = [(19, 1.4), (20, 1.4), (21, 1.4), (22, 1.4), (23, 1.197)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit 3: the first 18 entries of mach limit 1; mach limit by altitude (609.6 m steps from 0 m) with afterburner.</summary>
    public static readonly StatedCurve MachLimit3 =
        new(CurveKind.MachLimit, 29)
        {
            Max = (1.4, 18),
            LastNonZero = (0.946, 27),
            ZeroFrom = 28,
            PrefixOf = (MachLimit1, 18),
            Points = [(19, 1.4), (20, 1.4), (21, 1.4), (22, 1.4), (23, 1.4), (24, 1.197)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit 4: the first 18 entries of mach limit 1; mach limit by altitude (609.6 m steps from 0 m) with afterburner.</summary>
    public static readonly StatedCurve MachLimit4 =
        new(CurveKind.MachLimit, 29)
        {
            Max = (1.4, 18),
            LastNonZero = (0.936, 27),
            ZeroFrom = 28,
            PrefixOf = (MachLimit1, 18),
            Points = [(19, 1.4), (20, 1.4), (21, 1.4), (22, 1.4), (23, 1.4), (24, 1.196)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit 5: the first 18 entries of mach limit 1; mach limit by altitude (609.6 m steps from 0 m) with afterburner.</summary>
    public static readonly StatedCurve MachLimit5 =
        new(CurveKind.MachLimit, 29)
        {
            Max = (1.4, 18),
            LastNonZero = (0.917, 27),
            ZeroFrom = 28,
            PrefixOf = (MachLimit1, 18),
            Points = [(19, 1.4), (20, 1.4), (21, 1.4), (22, 1.4), (23, 1.4), (24, 1.194)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit 6: mach limit by altitude (609.6 m steps from 0 m) with afterburner, 29 entries.</summary>
    public static readonly StatedCurve MachLimit6 =
        new(CurveKind.MachLimit, 29)
        {
            First = 1.181,
            Max = (1.63, 18),
            LastNonZero = (0.985, 27),
            ZeroFrom = 28,
            Points = [(17, 1.587), (19, 1.63), (20, 1.63), (21, 1.63), (22, 1.63), (23, 1.63), (24, 1.63), (25, 1.63), (26, 1.63)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit 7: mach limit by altitude (609.6 m steps from 0 m) with afterburner, 29 entries.</summary>
    public static readonly StatedCurve MachLimit7 =
        new(CurveKind.MachLimit, 29)
        {
            First = 1.181,
            Max = (1.63, 18),
            LastNonZero = (0.984, 27),
            ZeroFrom = 28,
            Points = [(17, 1.587), (19, 1.63), (20, 1.63), (21, 1.63), (22, 1.63), (23, 1.63), (24, 1.63), (25, 1.63), (26, 1.63)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Dry-thrust Mach limit 1: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit1 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.919,
            Max = (0.939, 18),
            LastNonZero = (0.834, 24),
            ZeroFrom = 25,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit 2: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit2 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.92,
            Max = (0.938, 17),
            LastNonZero = (0.899, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit 3: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit3 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.923,
            Max = (0.943, 14),
            LastNonZero = (0.833, 24),
            ZeroFrom = 25,
            Points = [(17, 0.943)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit 4: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit4 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.924,
            Max = (0.943, 14),
            LastNonZero = (0.904, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit 5: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit5 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.924,
            Max = (0.942, 17),
            LastNonZero = (0.89, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit 6: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit6 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.932,
            Max = (0.956, 16),
            LastNonZero = (0.875, 24),
            ZeroFrom = 25,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit 7: mach limit by altitude (609.6 m steps from 0 m) on dry thrust, 29 entries.</summary>
    public static readonly StatedCurve DryMachLimit7 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.932,
            Max = (0.955, 14),
            LastNonZero = (0.875, 24),
            ZeroFrom = 25,
            Points = [(15, 0.955), (16, 0.955)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };
}
