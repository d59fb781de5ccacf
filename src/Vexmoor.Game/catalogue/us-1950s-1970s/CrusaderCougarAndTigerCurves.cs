namespace Vexmoor.Catalogue;

/// <summary>The curves of the family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class CrusaderCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag1 =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
            2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag2 =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
            2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag3 = CurveReferences.CrusaderDrag3;

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag4 =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.003, 1.017, 1.031, 1.031,
            2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528, 2.438);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag5 =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.004, 1.017, 1.031, 1.031,
            2.591, 1.015, 2.739, 2.765, 2.78, 2.735, 2.632, 2.525, 2.435);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag6 = StatedCurve.Given(CurveKind.Drag, 1, 1, 1, 1, 1, 1, 1, 1.014, 1.028, 1.028, 6.068, 2.709, 6.225);

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Drag7 = StatedCurve.Given(CurveKind.Drag, 1, 1, 1, 1, 1, 1, 0.979, 0.985, 0.989, 1.001, 2.49, 1.07, 2.496);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift1 = CurveReferences.CrusaderLift1;

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift2 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 0.998, 0.98, 0.957, 0.928, 0.892, 0.892,
            0.757, 0.757, 0.757, 0.757, 0.757, 0.757, 0.757);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift3 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.986, 0.963, 0.934, 0.898, 0.898,
            0.762, 0.762, 0.762, 0.762, 0.762, 0.762, 0.762, 0.762);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift4 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.989, 0.965, 0.936, 0.9, 0.9,
            0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift5 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.989, 0.966, 0.937, 0.9, 0.9,
            0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift6 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.992, 0.968, 0.939, 0.903, 0.903,
            0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift7 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.993, 0.969, 0.939, 0.901, 0.901,
            0.774, 0.774, 0.774, 0.774, 0.774, 0.774, 0.774, 0.774, 0.774);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift8 = CurveReferences.CougarLift;

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Lift9 =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.991, 0.964, 0.931, 0.891, 0.891,
            0.706, 0.706, 0.706);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll1 =
        new(CurveKind.Roll, 17)
        {
            First = 1.209,
            Max = (1.209, 0),
            Min = (0.36, 16),
            LastNonZero = (0.36, 16),
            Points = [(0, 1.209), (1, 1.196), (2, 1.157), (3, 1.092), (4, 1), (5, 0.987), (6, 0.981), (7, 0.968), (8, 0.965), (9, 0.975), (10, 0.852)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll2 =
        new(CurveKind.Roll, 18)
        {
            First = 1.209,
            Max = (1.209, 0),
            Min = (0.325, 17),
            LastNonZero = (0.325, 17),
            Points = [(0, 1.209), (1, 1.196), (2, 1.157), (3, 1.092), (4, 1), (5, 0.987), (6, 0.981), (7, 0.968), (8, 0.965), (9, 0.975), (10, 0.861)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll3 =
        new(CurveKind.Roll, 20)
        {
            First = 1.209,
            Max = (1.209, 0),
            Min = (0.276, 19),
            LastNonZero = (0.276, 19),
            Points = [(0, 1.209), (1, 1.196), (2, 1.157), (3, 1.092), (4, 1), (5, 0.987), (6, 0.981), (7, 0.968), (8, 0.965), (9, 0.975), (10, 0.872)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll4 =
        new(CurveKind.Roll, 20)
        {
            First = 1.209,
            Max = (1.209, 0),
            Min = (0.275, 19),
            LastNonZero = (0.275, 19),
            Points = [(0, 1.209), (1, 1.196), (2, 1.157), (3, 1.092), (4, 1), (5, 0.987), (6, 0.981), (7, 0.968), (8, 0.965), (9, 0.975), (10, 0.868)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 roll.</summary>
    public static readonly StatedCurve Roll5 =
        new(CurveKind.Roll, 19)
        {
            First = 1.209,
            Max = (1.209, 0),
            Min = (0.305, 18),
            LastNonZero = (0.305, 18),
            Points = [(0, 1.209), (1, 1.196), (2, 1.157), (3, 1.092), (4, 1), (5, 0.987), (6, 0.981), (7, 0.968), (8, 0.965), (9, 0.975), (10, 0.866)],
            ShapedOn = CurveReferences.SupersonicRoll,
        };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Roll6 =
        StatedCurve.Given(
            CurveKind.Roll,
            0.971, 0.973, 0.978, 0.987, 1, 1, 1, 0.992, 0.976, 0.961,
            0.937, 0.78, 0.591);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Roll7 =
        StatedCurve.Given(
            CurveKind.Roll,
            0.966, 0.968, 0.974, 0.985, 1, 1, 1, 0.992, 0.976, 0.961,
            0.937, 0.78, 0.591);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Afterburner1 =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Afterburner2 =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Afterburner3 = CurveReferences.CrusaderAfterburner;

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Afterburner4 =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 0);

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Afterburner5 =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly StatedCurve Dry1 =
        new(CurveKind.DryThrust, 18)
        {
            First = 1,
            Min = (0.591, 10),
            LastNonZero = (0.816, 16),
            ZeroFrom = 17,
            Points = [(0, 1), (1, 0.968), (2, 0.952), (3, 0.948), (4, 0.955), (5, 0.975), (6, 1.006), (7, 1.046), (8, 1.098), (9, 0.959)],
            ShapedOn = [CurveReferences.MiG19Dry],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Dry2 = new(CurveKind.DryThrust, 19) { PrefixOf = (Dry1, 17), Points = [(17, 0.85)], ZeroFrom = 18 };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Dry3 =
        new(CurveKind.DryThrust, 21)
        {
            PrefixOf = (Dry2, 18),
            Points = [(18, 0.877), (19, 0.897)],
            ZeroFrom = 20,
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly StatedCurve Dry4 =
        new(CurveKind.DryThrust, 21)
        {
            First = 1,
            Min = (0.369, 10),
            LastNonZero = (0.56, 19),
            ZeroFrom = 20,
            Points = [(0, 1), (1, 0.968), (2, 0.952), (3, 0.948), (4, 0.955), (5, 0.975), (6, 1.006), (7, 1.046), (8, 1.098), (9, 0.889)],
            ShapedOn = [CurveReferences.MiG19Dry],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly StatedCurve Dry5 =
        new(CurveKind.DryThrust, 20)
        {
            First = 1,
            Min = (0.431, 10),
            LastNonZero = (0.639, 18),
            ZeroFrom = 19,
            Points = [(0, 1), (1, 0.968), (2, 0.952), (3, 0.948), (4, 0.955), (5, 0.975), (6, 1.006), (7, 1.046), (8, 1.098), (9, 0.909)],
            ShapedOn = [CurveReferences.MiG19Dry],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), between its known points shaped on the MiG-19 dry thrust.</summary>
    public static readonly StatedCurve Dry6 =
        new(CurveKind.DryThrust, 20)
        {
            First = 1,
            Max = (1.462, 18),
            LastNonZero = (1.462, 18),
            ZeroFrom = 19,
            Points = [(0, 1), (1, 0.968), (2, 0.952), (3, 0.948), (4, 0.955), (5, 0.975), (6, 1.006), (7, 1.046), (8, 1.098), (9, 1.083), (10, 0.985)],
            ShapedOn = [CurveReferences.MiG19Dry],
        };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Dry7 = CurveReferences.CougarDry;

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Dry8 = CurveReferences.TigerDry;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude1 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            Max = (1, 0),
            LastNonZero = (0.05, 28),
            ZeroFrom = 29,
            Points = [(10, 0.578), (18, 0.335)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the Altitude 1.</summary>
    public static readonly StatedCurve Altitude2 =
        new(CurveKind.AltitudeFactor, 31)
        {
            First = 1,
            LastNonZero = (0.049, 29),
            ZeroFrom = 30,
            Points = [(19, 0.287)],
            PrefixOf = (Altitude1, 19),
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude3 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            LastNonZero = (0.052, 28),
            ZeroFrom = 29,
            Points = [(1, 0.952), (2, 0.906), (3, 0.86), (4, 0.791), (5, 0.618), (6, 0.441), (7, 0.432), (8, 0.598), (9, 0.614)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude4 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            LastNonZero = (0.051, 28),
            ZeroFrom = 29,
            Points = [(1, 0.952), (2, 0.858), (3, 0.722), (4, 0.581), (5, 0.436), (6, 0.35), (7, 0.483), (8, 0.62), (9, 0.614)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude5 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            LastNonZero = (0.051, 28),
            ZeroFrom = 29,
            Points = [(1, 0.952), (2, 0.858), (3, 0.722), (4, 0.581), (5, 0.435), (6, 0.349), (7, 0.482), (8, 0.62), (9, 0.614)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude6 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            LastNonZero = (0.051, 28),
            ZeroFrom = 29,
            Points = [(1, 0.836), (2, 0.574), (3, 0.476), (4, 0.696), (5, 0.773)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude7 =
        new(CurveKind.AltitudeFactor, 26)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.187, 24),
            LastNonZero = (0.187, 24),
            ZeroFrom = 25,
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude8 =
        new(CurveKind.AltitudeFactor, 29)
        {
            First = 1,
            Max = (1, 0),
            Min = (0.112, 27),
            LastNonZero = (0.112, 27),
            ZeroFrom = 28,
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve Altitude9 =
        new(CurveKind.AltitudeFactor, 30)
        {
            First = 1,
            LastNonZero = (0.051, 28),
            ZeroFrom = 29,
            Points = [(1, 0.837), (2, 0.575), (3, 0.477), (4, 0.697), (5, 0.773)],
            ShapedOn = [CurveReferences.MiG19Altitude],
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit1 =
        new(CurveKind.MachLimit, 30)
        {
            First = 0.959,
            Max = (1.53, 18),
            LastNonZero = (0.759, 28),
            ZeroFrom = 29,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Mach limit 1.</summary>
    public static readonly StatedCurve MachLimit2 =
        new(CurveKind.MachLimit, 30)
        {
            First = 0.959,
            Max = (1.53, 18),
            LastNonZero = (0.764, 28),
            ZeroFrom = 29,
            PrefixOf = (MachLimit1, 22),
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit3 =
        new(CurveKind.MachLimit, 30)
        {
            First = 0.985,
            Max = (1.67, 18),
            LastNonZero = (0.782, 28),
            ZeroFrom = 29,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit4 =
        new(CurveKind.MachLimit, 31)
        {
            First = 1.006,
            Max = (1.846, 18),
            LastNonZero = (0.846, 29),
            ZeroFrom = 30,
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit5 =
        new(CurveKind.MachLimit, 30)
        {
            First = 0.979,
            Max = (1.8, 18),
            LastNonZero = (0.813, 28),
            ZeroFrom = 29,
            Points = [(18, 1.8), (19, 1.8), (20, 1.8), (21, 1.8), (22, 1.8)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit6 =
        new(CurveKind.MachLimit, 30)
        {
            First = 1.002,
            Max = (1.754, 18),
            LastNonZero = (0.832, 28),
            ZeroFrom = 29,
            Points = [(18, 1.754), (19, 1.754), (20, 1.754), (21, 1.754), (22, 1.754)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Mach limit 6.</summary>
    public static readonly StatedCurve MachLimit7 =
        new(CurveKind.MachLimit, 30)
        {
            First = 1.002,
            Max = (1.754, 18),
            LastNonZero = (0.854, 28),
            ZeroFrom = 29,
            Points = [(18, 1.754), (19, 1.754), (20, 1.754), (21, 1.754), (22, 1.754)],
            PrefixOf = (MachLimit6, 23),
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit8 =
        new(CurveKind.MachLimit, 30)
        {
            First = 1.002,
            Max = (1.754, 18),
            LastNonZero = (0.856, 28),
            ZeroFrom = 29,
            Points = [(18, 1.754), (19, 1.754), (20, 1.754), (21, 1.754), (22, 1.754)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit9 =
        new(CurveKind.MachLimit, 26)
        {
            First = 0.849,
            Max = (0.894, 16),
            LastNonZero = (0.855, 24),
            ZeroFrom = 25,
            Points = [(16, 0.894), (17, 0.894), (18, 0.894)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MachLimit10 =
        new(CurveKind.MachLimit, 29)
        {
            First = 0.989,
            Max = (1.102, 18),
            LastNonZero = (0.911, 27),
            ZeroFrom = 28,
            Points = [(26, 0.911)],
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the Mach limit 8.</summary>
    public static readonly StatedCurve MachLimit11 =
        new(CurveKind.MachLimit, 30)
        {
            First = 1.002,
            Max = (1.754, 18),
            LastNonZero = (0.835, 28),
            ZeroFrom = 29,
            Points = [(18, 1.754), (19, 1.754), (20, 1.754), (21, 1.754), (22, 1.754), (23, 1.754)],
            PrefixOf = (MachLimit8, 23),
            ShapedOn = CurveReferences.SupersonicMachLimit,
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit1 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.874,
            Max = (0.938, 17),
            LastNonZero = (0.877, 23),
            ZeroFrom = 24,
            Points = [(17, 0.938), (18, 0.938)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit2 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.874,
            Max = (0.938, 17),
            LastNonZero = (0.877, 23),
            ZeroFrom = 24,
            Points = [(17, 0.938)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit3 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.888,
            Max = (0.943, 16),
            LastNonZero = (0.845, 23),
            ZeroFrom = 24,
            Points = [(16, 0.943)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit4 =
        new(CurveKind.DryMachLimit, 31)
        {
            First = 0.925,
            Max = (0.943, 17),
            LastNonZero = (0.87, 23),
            ZeroFrom = 24,
            Points = [(17, 0.943)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit5 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.918,
            Max = (0.931, 16),
            LastNonZero = (0.866, 23),
            ZeroFrom = 24,
            Points = [(16, 0.931), (18, 0.931)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit6 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.92,
            Max = (0.933, 12),
            LastNonZero = (0.847, 23),
            ZeroFrom = 24,
            Points = [(12, 0.933), (15, 0.933)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit7 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.921,
            Max = (0.932, 15),
            LastNonZero = (0.811, 23),
            ZeroFrom = 24,
            Points = [(15, 0.932), (18, 0.932)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit8 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.954,
            Max = (0.975, 16),
            LastNonZero = (0.916, 23),
            ZeroFrom = 24,
            Points = [(16, 0.975)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit9 =
        new(CurveKind.DryMachLimit, 29)
        {
            First = 0.861,
            Max = (0.98, 14),
            LastNonZero = (0.915, 22),
            ZeroFrom = 23,
            Points = [(14, 0.98), (15, 0.98), (16, 0.98), (17, 0.98), (18, 0.98)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), between its known points shaped on the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve DryMachLimit10 =
        new(CurveKind.DryMachLimit, 30)
        {
            First = 0.954,
            Max = (0.975, 18),
            LastNonZero = (0.921, 23),
            ZeroFrom = 24,
            Points = [(18, 0.975)],
            ShapedOn = [CurveReferences.MiG19DryMachLimit],
        };
}
