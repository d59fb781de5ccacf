namespace Vexmoor.Catalogue;

/// <summary>The curves of the family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class SabreCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly StatedCurve Drag1 =
        new(CurveKind.Drag, 13)
        {
            First = 1,
            Max = (3.372, 12),
            Min = (0.973, 6),
            LastNonZero = (3.372, 12),
            Dip = (1.606, 3.2336766),
            ShapedOn = CurveReferences.SubsonicDrag,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly StatedCurve Drag2 =
        new(CurveKind.Drag, 13)
        {
            First = 1,
            Max = (4.527, 12),
            Min = (0.973, 6),
            LastNonZero = (4.527, 12),
            Points = [(11, 4.4)],
            ShapedOn = CurveReferences.SubsonicDrag,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly StatedCurve Drag3 =
        new(CurveKind.Drag, 14)
        {
            First = 1,
            Max = (3.073, 13),
            Min = (0.991, 6),
            LastNonZero = (3.073, 13),
            Points = [(10, 2.874), (12, 3.027)],
            Dip = (1.184, 2.9247075),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly StatedCurve Drag4 =
        new(CurveKind.Drag, 15)
        {
            First = 1,
            Max = (3.072, 13),
            Min = (0.991, 6),
            LastNonZero = (3.063, 14),
            Dip = (1.184, 2.9237076),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F drag, record form.</summary>
    public static readonly StatedCurve Drag5 =
        new(CurveKind.Drag, 15)
        {
            First = 1,
            Max = (2.941, 13),
            Min = (0.991, 6),
            LastNonZero = (2.932, 14),
            Dip = (1.193, 2.8000533),
            ShapedOn = CurveReferences.SupersonicDrag,
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Cougar lift.</summary>
    public static readonly StatedCurve Lift1 =
        new(CurveKind.Lift, 13)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.686, 10),
            LastNonZero = (0.686, 12),
            ShapedOn = CurveReferences.SubsonicLift,
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Cougar lift.</summary>
    public static readonly StatedCurve Lift2 =
        new(CurveKind.Lift, 13)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.684, 10),
            LastNonZero = (0.684, 12),
            ShapedOn = CurveReferences.SubsonicLift,
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1.</summary>
    public static readonly StatedCurve Lift3 =
        new(CurveKind.Lift, 14)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.779, 10),
            LastNonZero = (0.779, 13),
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1.</summary>
    public static readonly StatedCurve Lift4 =
        new(CurveKind.Lift, 15)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.781, 10),
            LastNonZero = (0.781, 14),
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1.</summary>
    public static readonly StatedCurve Lift5 =
        new(CurveKind.Lift, 15)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.782, 10),
            LastNonZero = (0.782, 14),
            ShapedOn = CurveReferences.SupersonicLift,
        };

    /// <summary>Lift factor by Mach (0.1 steps from 0), between its known points shaped on the Crusader lift 1; the same values as Lift5.</summary>
    public static readonly StatedCurve Lift6 = Lift5;

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F roll.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 13)
        {
            First = 1.247,
            Max = (1.247, 0),
            Min = (0.19, 12),
            LastNonZero = (0.19, 12),
            ShapedOn = CurveReferences.SubsonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-17F roll.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 13)
        {
            First = 1.246,
            Max = (1.246, 0),
            Min = (0.157, 12),
            LastNonZero = (0.157, 12),
            ShapedOn = CurveReferences.SubsonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 14)
        {
            First = 1.256,
            Max = (1.256, 0),
            Min = (0.48, 13),
            LastNonZero = (0.48, 13),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll4 =
        new(CurveKind.Roll, 15)
        {
            First = 1.256,
            Max = (1.256, 0),
            Min = (0.373, 14),
            LastNonZero = (0.373, 14),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll5 =
        new(CurveKind.Roll, 15)
        {
            First = 1.26,
            Max = (1.26, 0),
            Min = (0.321, 14),
            LastNonZero = (0.321, 14),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll6 =
        new(CurveKind.Roll, 15)
        {
            First = 1.26,
            Max = (1.26, 0),
            Min = (0.32, 14),
            LastNonZero = (0.32, 14),
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), between its known points shaped on the afterburner sequence.</summary>
    public static readonly StatedCurve Afterburner1 =
        new(CurveKind.AfterburnerThrust, 15)
        {
            First = 1,
            Max = (1.908, 13),
            Min = (0.972, 2),
            LastNonZero = (1.908, 13),
            ZeroFrom = 14,
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), between its known points shaped on the afterburner sequence.</summary>
    public static readonly StatedCurve Afterburner2 =
        new(CurveKind.AfterburnerThrust, 16)
        {
            First = 1,
            Max = (2.105, 14),
            Min = (0.972, 2),
            LastNonZero = (2.105, 14),
            ZeroFrom = 15,
            ShapedOn = [CurveReferences.CrusaderAfterburner],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the Cougar dry thrust.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 12)
        {
            First = 1,
            Max = (1.024, 10),
            Min = (0.883, 4),
            LastNonZero = (1.024, 10),
            ZeroFrom = 11,
            ShapedOn = [CurveReferences.CougarDry],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the Tiger dry thrust.</summary>
    public static readonly StatedCurve Dry2 =
        new(CurveKind.DryThrust, 15)
        {
            First = 1,
            Max = (1.463, 13),
            Min = (0.948, 3),
            LastNonZero = (1.463, 13),
            ZeroFrom = 14,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the Tiger dry thrust.</summary>
    public static readonly StatedCurve Dry3 =
        new(CurveKind.DryThrust, 16)
        {
            First = 1,
            Max = (1.545, 14),
            Min = (0.948, 3),
            LastNonZero = (1.545, 14),
            ZeroFrom = 15,
            ShapedOn = [CurveReferences.TigerDry],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 28)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.136, 26),
            LastNonZero = (0.136, 26),
            ZeroFrom = 27,
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the Crusader altitude factor 1, whose J57 engine it shares (on the MiG-19's, the F-100 would fall 1 to 3 % short of its Mach limit at 10-11 km).</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.09, 27),
            LastNonZero = (0.09, 27),
            ZeroFrom = 28,
            ShapedOn = [CrusaderCurves.Altitude1, CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the Crusader altitude factor 1, as Altitude2.</summary>
    public static readonly StatedCurve Altitude3 =
        new(CurveKind.AltitudeFactor, 28)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.099, 26),
            LastNonZero = (0.099, 26),
            ZeroFrom = 27,
            ShapedOn = [CrusaderCurves.Altitude1, CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor; the same values as Altitude3.</summary>
    public static readonly StatedCurve Altitude4 = Altitude3;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the Crusader altitude factor 1, as Altitude2.</summary>
    public static readonly StatedCurve Altitude5 =
        new(CurveKind.AltitudeFactor, 28)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.097, 26),
            LastNonZero = (0.097, 26),
            ZeroFrom = 27,
            ShapedOn = [CrusaderCurves.Altitude1, CurveReferences.MiG19Altitude],
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Hunter F.6 Mach limit.</summary>
    public static readonly StatedCurve MachLimit1 =
        new(CurveKind.MachLimit, 28)
        {
            First = 0.913,
            Max = (0.917, 1),
            Min = (0.628, 26),
            LastNonZero = (0.628, 26),
            ZeroFrom = 27,
            ShapedOn = CurveReferences.SubsonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit2 =
        new(CurveKind.MachLimit, 28)
        {
            First = 0.906,
            Max = (0.915, 18),
            Min = (0.623, 26),
            LastNonZero = (0.623, 26),
            ZeroFrom = 27,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit3 =
        new(CurveKind.MachLimit, 29)
        {
            First = 0.983,
            Max = (1.285, 18),
            Min = (0.925, 26),
            LastNonZero = (0.925, 27),
            ZeroFrom = 28,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit4 =
        new(CurveKind.MachLimit, 28)
        {
            First = 0.983,
            Max = (1.394, 18),
            Min = (0.915, 26),
            LastNonZero = (0.915, 26),
            ZeroFrom = 27,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit5 =
        new(CurveKind.MachLimit, 28)
        {
            First = 0.983,
            Max = (1.35, 17),
            Min = (0.927, 26),
            LastNonZero = (0.927, 26),
            ZeroFrom = 27,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit6 =
        new(CurveKind.MachLimit, 28)
        {
            First = 0.983,
            Max = (1.34, 18),
            Min = (0.674, 26),
            LastNonZero = (0.674, 26),
            ZeroFrom = 27,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit1 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.927,
            Max = (0.964, 16),
            Min = (0.908, 23),
            LastNonZero = (0.908, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit2 =
        new(CurveKind.DryMachLimit, 28)
        {
            First = 0.925,
            Max = (0.969, 16),
            Min = (0.896, 23),
            LastNonZero = (0.896, 23),
            ZeroFrom = 24,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit3 =
        new(CurveKind.DryMachLimit, 28)
        {
            First = 0.922,
            Max = (0.964, 15),
            Min = (0.903, 22),
            LastNonZero = (0.903, 22),
            ZeroFrom = 23,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit4 =
        new(CurveKind.DryMachLimit, 28)
        {
            First = 0.923,
            Max = (0.961, 12),
            Min = (0.904, 20),
            LastNonZero = (0.904, 20),
            ZeroFrom = 21,
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };
}
