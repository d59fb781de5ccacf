namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Su-47, the T-50 and the Yakovlev VTOL types as their data sheet states them; CurveFill.md says
/// how the rest is filled. The Su-47's thrust and altitude curves are the Su-27's cut short and ended by a 0, as its
/// engine is the Flanker's. The T-50's curves, known only by their lengths, take the Su-27's, the Sukhoi airframe
/// whose curves run as far as the T-50's Mach 2. The three Yakovlevs share the Yak-38's drag, lift, roll and dry
/// thrust; the Yak-38M's altitude factor and Mach limit, known only by their lengths, are the Yak-38's stretched over
/// its greater height.
/// </summary>
internal static class Su47T50AndYakovlevCurves
{
    /// <summary>Zero-lift drag factor by Mach of the Su-47, as measured.</summary>
    public static readonly StatedCurve Su47Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 1.013, 1.028, 1.043, 1.167,
            2.512, 1.8, 1.566, 1.455, 1.389, 1.337, 1.295, 1.258);

    /// <summary>Lift factor by Mach of the Su-47, as measured.</summary>
    public static readonly StatedCurve Su47Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 0.994, 0.987, 0.978, 0.966, 0.966,
            0.966, 0.966, 0.966, 0.966, 0.966, 0.966, 0.966, 0.966);

    /// <summary>Roll authority factor by Mach of the Su-47, as measured.</summary>
    public static readonly StatedCurve Su47Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.237, 1.222, 1.179, 1.105, 1, 0.986, 0.979, 0.964, 0.865, 0.628,
            0.426, 0.381, 0.341, 0.306, 0.277, 0.255, 0.237, 0.221);

    /// <summary>Thrust factor by altitude of the Su-47: the first 32 of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su47Altitude = new(CurveKind.AltitudeFactor, 33) { PrefixOf = (Su27FamilyCurves.Su27Altitude, 32) };

    /// <summary>Afterburner thrust by Mach of the Su-47: the first 18 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su47Afterburner = new(CurveKind.AfterburnerThrust, 19) { PrefixOf = (Su27FamilyCurves.Su27Afterburner, 18) };

    /// <summary>Dry thrust by Mach of the Su-47: the first 18 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su47Dry = new(CurveKind.DryThrust, 19) { PrefixOf = (Su27FamilyCurves.Su27Dry, 18) };

    /// <summary>Zero-lift drag factor by Mach of the T-50, known by its length: the Su-27's, cut to 22 entries.</summary>
    public static readonly StatedCurve T50Drag = new(CurveKind.Drag, 22) { TakenFrom = Su27FamilyCurves.Su27Drag };

    /// <summary>Lift factor by Mach of the T-50, known by its length: the Su-27's, cut to 22 entries.</summary>
    public static readonly StatedCurve T50Lift = new(CurveKind.Lift, 22) { TakenFrom = Su27FamilyCurves.Su27Lift };

    /// <summary>Roll authority factor by Mach of the T-50, known by its length: the Su-27's, cut to 22 entries.</summary>
    public static readonly StatedCurve T50Roll = new(CurveKind.Roll, 22) { TakenFrom = Su27FamilyCurves.Su27Roll };

    /// <summary>Thrust factor by altitude of the T-50 (ceiling 20,000 m), known by its length: the Su-27's carried on by one step.</summary>
    public static readonly StatedCurve T50Altitude = new(CurveKind.AltitudeFactor, 36) { TakenFrom = Su27FamilyCurves.Su27Altitude };

    /// <summary>Afterburner thrust by Mach of the T-50, known by its length: the Su-27's first 22 factors, then 0.</summary>
    public static readonly StatedCurve T50Afterburner = new(CurveKind.AfterburnerThrust, 23) { TakenFrom = Su27FamilyCurves.Su27Afterburner };

    /// <summary>Dry thrust by Mach of the T-50, known by its length: the Su-27's first 22 factors, then 0.</summary>
    public static readonly StatedCurve T50Dry = new(CurveKind.DryThrust, 23) { TakenFrom = Su27FamilyCurves.Su27Dry };

    /// <summary>Zero-lift drag factor by Mach of every Yakovlev type, as measured; the dip at Mach 1.1 is smoothed.</summary>
    public static readonly StatedCurve YakDrag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.946, 0.938, 0.926, 0.926,
            3.025, 2.969, 3.039);

    /// <summary>Lift factor of every Yakovlev type at Mach 0.85, 0.9, 0.95 and 1.0 (the short transonic axis).</summary>
    public static readonly StatedCurve YakLift = StatedCurve.Given(CurveKind.Lift, 1, 0.965, 0.86, 0);

    /// <summary>Roll authority factor by Mach of every Yakovlev type, as measured.</summary>
    public static readonly StatedCurve YakRoll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.284, 1.267, 1.214, 1.125, 1, 0.985, 0.978, 0.963, 0.963, 0.978,
            0.728, 0.633, 0.55);

    /// <summary>Dry thrust by Mach of every Yakovlev type, factors of the rated thrust.</summary>
    public static readonly StatedCurve YakDry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 0);

    /// <summary>Thrust factor by altitude of the Yak-36M and Yak-38 (ceiling 11,300 m), as measured.</summary>
    public static readonly StatedCurve Yak38Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.718, 0.667, 0.619, 0.574,
            0.532, 0.494, 0.458, 0.426, 0.385, 0.333, 0.344, 0.28, 0.2, 0.126,
            0.065, 0);

    /// <summary>Mach limit by altitude of the Yak-38, as measured.</summary>
    public static readonly StatedCurve Yak38MachLimit =
        StatedCurve.Given(
            CurveKind.MachLimit,
            0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98,
            0.98, 0.98, 0.98, 0.98, 0.977, 0.968, 0.98, 0.98, 0.98, 0.933,
            0.658, 0);

    /// <summary>Mach limit by altitude of the Yak-36M: the Yak-38's but for 0.929 at 11,582.4 m.</summary>
    public static readonly StatedCurve Yak36MMachLimit = new(CurveKind.MachLimit, 22)
    {
        PrefixOf = (Yak38MachLimit, 19),
        Points = [(19, 0.929), (20, 0.658)],
        ZeroFrom = 21,
    };

    /// <summary>Thrust factor by altitude of the Yak-38M (ceiling 12,000 m), known by its length: the Yak-38's stretched over 23 entries.</summary>
    public static readonly StatedCurve Yak38MAltitude = new(CurveKind.AltitudeFactor, 23) { TakenFrom = Yak38Altitude, Stretched = true };

    /// <summary>Mach limit by altitude of the Yak-38M, known by its length: the Yak-38's stretched over 23 entries, its peak Mach 0.98.</summary>
    public static readonly StatedCurve Yak38MMachLimit = new(CurveKind.MachLimit, 23) { TakenFrom = Yak38MachLimit, Stretched = true, Peak = 0.98 };
}
