namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of the Flanker family as their data sheet states them; CurveFill.md says how the rest is filled. Every
/// thrust and altitude curve is the Su-27's cut short and ended by a 0. The drag, lift and roll curves the sheet
/// gives only by length take the Su-27's, cut to their length: the sheet's own drag curves of the updated and
/// derived single-seaters are the Su-27's, and the Su-34, with its own forward fuselage, is the one airframe apart.
/// </summary>
internal static class Su27FamilyCurves
{
    /// <summary>Zero-lift drag factor by Mach of the Su-27, Su-27SM and Su-27SM3, as measured.</summary>
    public static readonly StatedCurve Su27Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.979, 0.987, 0.993, 0.993,
            2.766, 3.023, 3.285, 3.417, 3.441, 3.383, 3.349, 3.312, 3.279, 3.25,
            3.223, 3.195, 3.17, 3.14, 3.111);

    /// <summary>Lift factor by Mach of the Su-27 and Su-27SM, as measured; the Su-27SM3, known by its length, flies it too.</summary>
    public static readonly StatedCurve Su27Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.979, 0.954, 0.923, 0.923,
            0.867, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86,
            0.86, 0.86, 0.86, 0.86, 0.86);

    /// <summary>Roll authority factor by Mach of the Su-27 and Su-27SM, as measured; the Su-27SM3, known by its length, flies it too.</summary>
    public static readonly StatedCurve Su27Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.128, 1.12, 1.096, 1.056, 1, 0.993, 0.979, 0.958, 0.943, 0.95,
            0.883, 0.822, 0.771, 0.727, 0.689, 0.662, 0.638, 0.618, 0.608, 0.591,
            0.584, 0.577, 0.571, 0.565, 0.565);

    /// <summary>Thrust factor by altitude of the Su-27, Su-27SM and Su-27SM3 (ceiling 19,000 m), as measured.</summary>
    public static readonly StatedCurve Su27Altitude =
        StatedCurve.Given(
            CurveKind.AltitudeFactor,
            1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.25,
            0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
            0.087, 0.079, 0.072, 0.065, 0);

    /// <summary>Afterburner thrust by Mach of the Su-27, Su-27SM and Su-27SM3, factors of the rated thrust.</summary>
    public static readonly StatedCurve Su27Afterburner =
        StatedCurve.Given(
            CurveKind.AfterburnerThrust,
            1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
            1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
            3.131, 3.293, 3.404, 3.475, 3.545, 0);

    /// <summary>Dry thrust by Mach of the Su-27, Su-27SM and Su-27SM3, factors of the rated thrust.</summary>
    public static readonly StatedCurve Su27Dry =
        StatedCurve.Given(
            CurveKind.DryThrust,
            1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
            1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
            2.704, 2.765, 2.696, 2.557, 2.391, 0);

    /// <summary>Zero-lift drag factor by Mach of the Su-30 and Su-30M2, known by its length: the Su-27's, cut to 22 entries.</summary>
    public static readonly StatedCurve Su30Drag = new(CurveKind.Drag, 22) { TakenFrom = Su27Drag };

    /// <summary>Lift factor by Mach of the Su-30 and Su-30M2, known by its length: the Su-27's, cut to 22 entries.</summary>
    public static readonly StatedCurve Su30Lift = new(CurveKind.Lift, 22) { TakenFrom = Su27Lift };

    /// <summary>Roll authority factor by Mach of the Su-30 and Su-30M2, known by its length: the Su-27's, cut to 22 entries.</summary>
    public static readonly StatedCurve Su30Roll = new(CurveKind.Roll, 22) { TakenFrom = Su27Roll };

    /// <summary>Thrust factor by altitude of the Su-30 and Su-30M2: the first 31 of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su30Altitude = new(CurveKind.AltitudeFactor, 32) { PrefixOf = (Su27Altitude, 31) };

    /// <summary>Afterburner thrust by Mach of the Su-30 and Su-30M2: the first 22 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su30Afterburner = new(CurveKind.AfterburnerThrust, 23) { PrefixOf = (Su27Afterburner, 22) };

    /// <summary>Dry thrust by Mach of the Su-30 and Su-30M2: the first 22 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su30Dry = new(CurveKind.DryThrust, 23) { PrefixOf = (Su27Dry, 22) };

    /// <summary>Zero-lift drag factor by Mach of the Su-30SM, known by its length: the Su-27's, cut to 21 entries.</summary>
    public static readonly StatedCurve Su30SMDrag = new(CurveKind.Drag, 21) { TakenFrom = Su27Drag };

    /// <summary>Lift factor by Mach of the Su-30SM, known by its length: the Su-27's, cut to 21 entries.</summary>
    public static readonly StatedCurve Su30SMLift = new(CurveKind.Lift, 21) { TakenFrom = Su27Lift };

    /// <summary>Roll authority factor by Mach of the Su-30SM, known by its length: the Su-27's, cut to 20 entries.</summary>
    public static readonly StatedCurve Su30SMRoll = new(CurveKind.Roll, 20) { TakenFrom = Su27Roll };

    /// <summary>Thrust factor by altitude of the Su-30SM: the first 31 of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su30SMAltitude = new(CurveKind.AltitudeFactor, 32) { PrefixOf = (Su27Altitude, 31) };

    /// <summary>Afterburner thrust by Mach of the Su-30SM: the first 21 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su30SMAfterburner = new(CurveKind.AfterburnerThrust, 22) { PrefixOf = (Su27Afterburner, 21) };

    /// <summary>Dry thrust by Mach of the Su-30SM: the first 21 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su30SMDry = new(CurveKind.DryThrust, 22) { PrefixOf = (Su27Dry, 21) };

    /// <summary>Zero-lift drag factor by Mach of the Su-33 and Su-27K, known by its length: the Su-27's, cut to 20 entries.</summary>
    public static readonly StatedCurve Su33Drag = new(CurveKind.Drag, 20) { TakenFrom = Su27Drag };

    /// <summary>Lift factor by Mach of the Su-33 and Su-27K, known by its length: the Su-27's, cut to 20 entries.</summary>
    public static readonly StatedCurve Su33Lift = new(CurveKind.Lift, 20) { TakenFrom = Su27Lift };

    /// <summary>Roll authority factor by Mach of the Su-33 and Su-27K, known by its length: the Su-27's, cut to 20 entries.</summary>
    public static readonly StatedCurve Su33Roll = new(CurveKind.Roll, 20) { TakenFrom = Su27Roll };

    /// <summary>Thrust factor by altitude of the Su-33 and Su-27K: the first 30 of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su33Altitude = new(CurveKind.AltitudeFactor, 31) { PrefixOf = (Su27Altitude, 30) };

    /// <summary>Afterburner thrust by Mach of the Su-33 and Su-27K: the first 20 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su33Afterburner = new(CurveKind.AfterburnerThrust, 21) { PrefixOf = (Su27Afterburner, 20) };

    /// <summary>Dry thrust by Mach of the Su-33 and Su-27K: the first 20 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su33Dry = new(CurveKind.DryThrust, 21) { PrefixOf = (Su27Dry, 20) };

    /// <summary>Zero-lift drag factor by Mach of the Su-35: the first 24 of the Su-27's.</summary>
    public static readonly StatedCurve Su35Drag = new(CurveKind.Drag, 24) { PrefixOf = (Su27Drag, 24) };

    /// <summary>Lift factor by Mach of the Su-35, known by its length: the Su-27's, cut to 24 entries.</summary>
    public static readonly StatedCurve Su35Lift = new(CurveKind.Lift, 24) { TakenFrom = Su27Lift };

    /// <summary>Roll authority factor by Mach of the Su-35, known by its length: the Su-27's, cut to 24 entries.</summary>
    public static readonly StatedCurve Su35Roll = new(CurveKind.Roll, 24) { TakenFrom = Su27Roll };

    /// <summary>Thrust factor by altitude of the Su-35: the first 32 of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su35Altitude = new(CurveKind.AltitudeFactor, 33) { PrefixOf = (Su27Altitude, 32) };

    /// <summary>Afterburner thrust by Mach of the Su-35: the first 24 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su35Afterburner = new(CurveKind.AfterburnerThrust, 25) { PrefixOf = (Su27Afterburner, 24) };

    /// <summary>Dry thrust by Mach of the Su-35: the first 24 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su35Dry = new(CurveKind.DryThrust, 25) { PrefixOf = (Su27Dry, 24) };

    /// <summary>Zero-lift drag factor by Mach of the Su-34, as measured.</summary>
    public static readonly StatedCurve Su34Drag =
        StatedCurve.Given(
            CurveKind.Drag,
            1, 1, 1, 1, 1, 1, 0.974, 0.979, 0.982, 0.982,
            2.682, 2.852, 2.909, 2.915, 2.848, 2.743, 2.648, 2.565, 2.529, 2.467);

    /// <summary>Lift factor by Mach of the Su-34, as measured.</summary>
    public static readonly StatedCurve Su34Lift =
        StatedCurve.Given(
            CurveKind.Lift,
            1, 1, 1, 1, 1, 1, 0.988, 0.962, 0.931, 0.931,
            0.87, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86, 0.86);

    /// <summary>Roll authority factor by Mach of the Su-34, as measured.</summary>
    public static readonly StatedCurve Su34Roll =
        StatedCurve.Given(
            CurveKind.Roll,
            1.079, 1.074, 1.059, 1.035, 1, 0.996, 0.985, 0.962, 0.94, 0.945,
            0.842, 0.806, 0.78, 0.758, 0.739, 0.725, 0.713, 0.703, 0.698, 0.689);

    /// <summary>Thrust factor by altitude of the Su-34: the first 27 of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su34Altitude = new(CurveKind.AltitudeFactor, 28) { PrefixOf = (Su27Altitude, 27) };

    /// <summary>Afterburner thrust by Mach of the Su-34: the first 20 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su34Afterburner = new(CurveKind.AfterburnerThrust, 21) { PrefixOf = (Su27Afterburner, 20) };

    /// <summary>Dry thrust by Mach of the Su-34: the first 20 factors of the Su-27's, then 0.</summary>
    public static readonly StatedCurve Su34Dry = new(CurveKind.DryThrust, 21) { PrefixOf = (Su27Dry, 20) };
}
