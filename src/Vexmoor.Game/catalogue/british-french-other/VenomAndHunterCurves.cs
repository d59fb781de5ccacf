namespace Vexmoor.Catalogue;

/// <summary>The curves of the family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class VenomAndHunterCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Venom1Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.969, 0.982, 1.064, 2.251,
            8.899, 6.943, 5.798);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Venom1Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.233, 1.219, 1.176, 1.103, 1, 0.863, 0.69, 0.477, 0.284, 0.13,
            0.043, 0.036, 0.03);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve Venom1Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.719, 0.668, 0.62, 0.576,
            0.534, 0.496, 0.46, 0.427, 0.396, 0.368, 0.342, 0.317, 0.292, 0.172,
            0.14, 0.249, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve Venom1MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.841, 0.841, 0.841, 0.841, 0.841, 0.842, 0.842, 0.842, 0.843, 0.843,
            0.844, 0.844, 0.845, 0.846, 0.847, 0.847, 0.848, 0.849, 0.849, 0.79,
            0.614, 0.32, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve VenomDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            0);

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly StatedCurve Venom1Lift = StatedCurve.Given(CurveKind.Lift, 1, 0.962, 0.236, 0);

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly StatedCurve Venom4Lift = StatedCurve.Given(CurveKind.Lift, 1, 0.959, 0.465, 0);

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly StatedCurve HunterShortLift = StatedCurve.Given(CurveKind.Lift, 1, 0.956, 0.824, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Venom FB.1 Mach limit.</summary>
    public static readonly StatedCurve Venom4MachLimit = new(CurveKind.MachLimit, 23) { TakenFrom = Venom1MachLimit, ZeroFrom = 22, Peak = 0.85 };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Hunter6Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.984, 0.993, 1.001, 1.001,
            3.572, 3.611, 3.635);

    /// <summary>Lift factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Hunter6Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.989, 0.974, 0.957, 0.935, 0.935,
            0.748, 0.729, 0.729);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve Hunter6Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.268, 1.251, 1.201, 1.118, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.609, 0.53, 0.46);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve Hunter6Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.713, 0.656, 0.603, 0.554,
            0.508, 0.465, 0.425, 0.388, 0.354, 0.323, 0.294, 0.268, 0.244, 0.222,
            0.204, 0.187, 0.168, 0.14, 0.115, 0.093, 0.075, 0.059, 0);

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve Hunter6MachLimit = CurveReferences.Hunter6MachLimit;

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve HunterDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 0);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 altitude factor.</summary>
    public static readonly StatedCurve Hunter1Altitude = new(CurveKind.AltitudeFactor, 26) { TakenFrom = Hunter6Altitude, ZeroFrom = 25 };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 Mach limit.</summary>
    public static readonly StatedCurve Hunter1MachLimit =
        new(CurveKind.MachLimit, 26)
        {
            TakenFrom = CurveReferences.Hunter6MachLimit,
            ZeroFrom = 25,
            Peak = 0.935,
        };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 Mach limit.</summary>
    public static readonly StatedCurve Hunter4MachLimit =
        new(CurveKind.MachLimit, 26)
        {
            TakenFrom = CurveReferences.Hunter6MachLimit,
            ZeroFrom = 25,
            Peak = 0.94,
        };
}
