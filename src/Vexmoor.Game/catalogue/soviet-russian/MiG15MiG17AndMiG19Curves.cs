namespace Vexmoor.Catalogue;

/// <summary>The curves of the family as its data sheet states them; CurveFill.md says how the rest is filled.</summary>
internal static class MiGCurves
{
    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), taken from the MiG-17F drag, record form.</summary>
    public static readonly StatedCurve MiG15bisDrag = new(CurveKind.Drag, 13) { TakenFrom = CurveReferences.MiG17FDrag };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the Hunter F.6 Mach limit.</summary>
    public static readonly StatedCurve MiG15bisMachLimit =
        new(CurveKind.MachLimit, 29)
        {
            TakenFrom = CurveReferences.Hunter6MachLimit,
            ZeroFrom = 28,
            Peak = 0.92,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG17FDrag = CurveReferences.MiG17FDrag;

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly StatedCurve MiG17FLift = CurveReferences.MiG17FShortLift;

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG17FRoll = CurveReferences.MiG17FRoll;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve MiG17FAltitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.296,
            0.263, 0.232, 0.207, 0.183, 0.162, 0.144, 0.127, 0.112, 0.099, 0.087,
            0);

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-17F altitude factor.</summary>
    public static readonly StatedCurve MiG15bisAltitude = new(CurveKind.AltitudeFactor, 29) { TakenFrom = MiG17FAltitude, ZeroFrom = 28 };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG17FAfterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
            1.024, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG17FDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.888,
            0.748, 0);

    /// <summary>Roll authority limit by equivalent airspeed (13.89 m/s steps from 111.11 m/s), as measured.</summary>
    public static readonly StatedCurve RollLimit = CurveReferences.MiG17RollLimit;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-17F altitude factor.</summary>
    public static readonly StatedCurve MiG17Altitude = new(CurveKind.AltitudeFactor, 28) { TakenFrom = MiG17FAltitude, ZeroFrom = 27 };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), taken from the MiG-17F drag.</summary>
    public static readonly StatedCurve MiG17PFDrag = new(CurveKind.Drag, 13) { TakenFrom = CurveReferences.MiG17FDrag, Dip = (1.109, 2.6557344) };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-17F altitude factor.</summary>
    public static readonly StatedCurve MiG17PFAltitude = new(CurveKind.AltitudeFactor, 30) { TakenFrom = MiG17FAltitude, ZeroFrom = 29 };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), taken from the MiG-17F drag.</summary>
    public static readonly StatedCurve MiG17PFUDrag = new(CurveKind.Drag, 13) { TakenFrom = CurveReferences.MiG17FDrag, Dip = (1.139, 2.7270606) };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-17F altitude factor; the same values as MiG15bisAltitude.</summary>
    public static readonly StatedCurve MiG17PFUAltitude = MiG15bisAltitude;

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG19Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.986, 0.999, 1.011, 1.011,
            3.764, 3.92, 4.117, 4.192, 4.24);

    /// <summary>Four-point lift factor on the type's own Mach axis, as measured.</summary>
    public static readonly StatedCurve MiG19Lift = StatedCurve.Given(CurveKind.Lift, 1, 0.942, 0.767, 0.192);

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG19Roll = CurveReferences.MiG19Roll;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve MiG19Altitude = CurveReferences.MiG19Altitude;

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG19Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 1.908, 2.105, 0);

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), as measured.</summary>
    public static readonly StatedCurve MiG19Dry = CurveReferences.MiG19Dry;

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve MiG19MachLimit = CurveReferences.MiG19MachLimit;

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), as measured.</summary>
    public static readonly StatedCurve MiG19DryMachLimit = CurveReferences.MiG19DryMachLimit;

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), taken from the MiG-19 drag; the same values as MiG19Drag.</summary>
    public static readonly StatedCurve MiG19PDrag = MiG19Drag;

    /// <summary>Lift factor by Mach (0.1 steps from 0), taken from the MiG-19 lift on the Mach axis.</summary>
    public static readonly StatedCurve MiG19PLift = new(CurveKind.Lift, 15) { TakenFrom = MiG19Lift, SourceAxis = (0.08, 0.85) };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), taken from the MiG-19 roll; the same values as MiG19Roll.</summary>
    public static readonly StatedCurve MiG19PRoll = MiG19Roll;

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-19 altitude factor; the same values as MiG19Altitude.</summary>
    public static readonly StatedCurve MiG19PAltitude = MiG19Altitude;

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), taken from the MiG-19 afterburner; the same values as MiG19Afterburner.</summary>
    public static readonly StatedCurve MiG19PAfterburner = MiG19Afterburner;

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), taken from the MiG-19 dry thrust; the same values as MiG19Dry.</summary>
    public static readonly StatedCurve MiG19PDry = MiG19Dry;

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MiG19PMachLimit =
        new(CurveKind.MachLimit, 32)
        {
            TakenFrom = CurveReferences.MiG19MachLimit,
            ZeroFrom = 31,
            Peak = 1.36,
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), taken from the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve MiG19PDryMachLimit =
        new(CurveKind.DryMachLimit, 32)
        {
            TakenFrom = CurveReferences.MiG19DryMachLimit,
            ZeroFrom = 28,
            Peak = 0.976,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), taken from the MiG-19 drag.</summary>
    public static readonly StatedCurve MiG19SDrag = new(CurveKind.Drag, 16) { TakenFrom = MiG19Drag };

    /// <summary>Lift factor by Mach (0.1 steps from 0), taken from the MiG-19 lift on the Mach axis.</summary>
    public static readonly StatedCurve MiG19SLift = new(CurveKind.Lift, 16) { TakenFrom = MiG19Lift, SourceAxis = (0.08, 0.85) };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), taken from the MiG-19 roll.</summary>
    public static readonly StatedCurve MiG19SRoll = new(CurveKind.Roll, 16) { TakenFrom = CurveReferences.MiG19Roll };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-19 altitude factor, stretched over its own greater height (cut and carried on, the MiG-19S would fall 2.6 % short of its Mach limit at 10,973 m with the MiG-19's engine).</summary>
    public static readonly StatedCurve MiG19SAltitude = new(CurveKind.AltitudeFactor, 33) { TakenFrom = CurveReferences.MiG19Altitude, Stretched = true };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), taken from the MiG-19 afterburner.</summary>
    public static readonly StatedCurve MiG19SAfterburner = new(CurveKind.AfterburnerThrust, 17) { TakenFrom = MiG19Afterburner, ZeroFrom = 16 };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), taken from the MiG-19 dry thrust.</summary>
    public static readonly StatedCurve MiG19SDry = new(CurveKind.DryThrust, 17) { TakenFrom = CurveReferences.MiG19Dry, ZeroFrom = 16 };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MiG19SMachLimit =
        new(CurveKind.MachLimit, 33)
        {
            TakenFrom = CurveReferences.MiG19MachLimit,
            ZeroFrom = 32,
            Peak = 1.44,
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), taken from the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve MiG19SDryMachLimit =
        new(CurveKind.DryMachLimit, 33)
        {
            TakenFrom = CurveReferences.MiG19DryMachLimit,
            ZeroFrom = 29,
            Peak = 0.977,
        };

    /// <summary>Zero-lift drag factor by Mach (0.1 steps from 0), taken from the MiG-19 drag.</summary>
    public static readonly StatedCurve MiG19PMDrag = new(CurveKind.Drag, 13) { TakenFrom = MiG19Drag };

    /// <summary>Lift factor by Mach (0.1 steps from 0), taken from the MiG-19 lift on the Mach axis.</summary>
    public static readonly StatedCurve MiG19PMLift = new(CurveKind.Lift, 13) { TakenFrom = MiG19Lift, SourceAxis = (0.08, 0.85) };

    /// <summary>Roll authority factor by Mach (0.1 steps from 0), taken from the MiG-19 roll.</summary>
    public static readonly StatedCurve MiG19PMRoll = new(CurveKind.Roll, 13) { TakenFrom = CurveReferences.MiG19Roll };

    /// <summary>Thrust factor by altitude (609.6 m steps from 0 m), taken from the MiG-19 altitude factor.</summary>
    public static readonly StatedCurve MiG19PMAltitude = new(CurveKind.AltitudeFactor, 31) { TakenFrom = CurveReferences.MiG19Altitude, ZeroFrom = 30 };

    /// <summary>Afterburner thrust factor by Mach (0.1 steps from 0), taken from the MiG-19 afterburner.</summary>
    public static readonly StatedCurve MiG19PMAfterburner = new(CurveKind.AfterburnerThrust, 14) { TakenFrom = MiG19Afterburner, ZeroFrom = 13 };

    /// <summary>Dry thrust factor by Mach (0.1 steps from 0), taken from the MiG-19 dry thrust.</summary>
    public static readonly StatedCurve MiG19PMDry = new(CurveKind.DryThrust, 14) { TakenFrom = CurveReferences.MiG19Dry, ZeroFrom = 13 };

    /// <summary>Mach limit by altitude (609.6 m steps from 0 m), taken from the MiG-19 Mach limit.</summary>
    public static readonly StatedCurve MiG19PMMachLimit =
        new(CurveKind.MachLimit, 31)
        {
            TakenFrom = CurveReferences.MiG19MachLimit,
            ZeroFrom = 30,
            Peak = 1.16,
        };

    /// <summary>Dry-thrust Mach limit by altitude (609.6 m steps from 0 m), taken from the MiG-19 dry Mach limit.</summary>
    public static readonly StatedCurve MiG19PMDryMachLimit =
        new(CurveKind.DryMachLimit, 31)
        {
            TakenFrom = CurveReferences.MiG19DryMachLimit,
            ZeroFrom = 27,
            Peak = 0.963,
        };
}
