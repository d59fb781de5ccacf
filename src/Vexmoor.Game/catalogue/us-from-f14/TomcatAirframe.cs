using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// What every Tomcat shares: the hardpoint layouts of its Sparrow, Phoenix and mixed load-outs (each call a new
/// array), the gun, exhausts and decoy dispenser, and the swinging wing's animation rows and transonic drag peak.
/// </summary>
internal static class TomcatAirframe
{
    /// <summary>Wing sweep by Mach: 1 spread at Mach 0.4 and below, 0 fully swept from Mach 1.45; not scaled.</summary>
    public static readonly double[,] WingSweepRows = { { 0.4, 1 }, { 0.65, 0.87 }, { 0.95, 2.0 / 9.0 }, { 1.35, 1.0 / 9.0 }, { 1.45, 0 } };

    /// <summary>The "_Alpha" animation by angle of attack in degrees (the record holds radians): 0 at 13.5, 1 at 14.5.</summary>
    public static readonly double[,] AlphaRowsDegrees = { { 13.5, 0 }, { 14.5, 1 } };

    public static readonly Vector3D Gun = new(-0.58, 7.25, -0.13);

    public static readonly Vector3D DecoyPosition = new(-0.17, -8.39, 0.08);

    public static readonly Vector3D DecoyDirection = new(0, 0, -10);

    /// <summary>The drag peak of the swinging wing, from its span: (span / 11.65)².</summary>
    public static double TransonicDragPeak(double wingSpan) => (wingSpan / 11.65) * (wingSpan / 11.65);

    public static Vector3D[] ExhaustPositions() => [new(-1.42, -8.3, 0), new(1.42, -8.3, 0)];

    /// <summary>The Sparrow layout: the two Sidewinder rails (hardpoints 0 and 1), then six Sparrow stations.</summary>
    public static Vector3D[] SparrowHardpoints() =>
        [
            new(-3.55, -0.74, 0.31),
            new(3.55, -0.74, 0.31),
            new(-3.24, -0.86, -0.13),
            new(3.24, -0.86, -0.13),
            new(0, -3.69, -0.14),
            new(0, 0.25, -0.27),
            new(-0.44, 2.18, -0.31),
            new(0.44, 2.18, -0.31),
        ];

    /// <summary>Angles of the Sparrow layout.</summary>
    public static Angles3D[] SparrowHardpointAngles() =>
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -2, 45),
            new(0, -2, 45),
            new(0, -2, 45),
            new(0, -2, 45),
            new(0, -2, 45),
            new(0, -2, 45),
        ];

    /// <summary>The Phoenix layout: the Sparrow layout's Sidewinder rails, then six Phoenix stations.</summary>
    public static Vector3D[] PhoenixHardpoints() =>
        [
            new(-3.55, -0.74, 0.31),
            new(3.55, -0.74, 0.31),
            new(-3.24, -0.805, -0.187),
            new(3.24, -0.805, -0.187),
            new(-0.38, -3.54, -0.453),
            new(0.38, -3.54, -0.453),
            new(-0.38, 0.93, -0.609),
            new(0.38, 0.93, -0.609),
        ];

    /// <summary>Angles of the Phoenix layout.</summary>
    public static Angles3D[] PhoenixHardpointAngles() =>
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
        ];

    /// <summary>The mixed layout of the unregistered F-14B and F-14D: the Sparrow layout's hardpoints 0 to 3, then the Phoenix layout's 4 to 7.</summary>
    public static Vector3D[] MixedHardpoints() =>
        [
            new(-3.55, -0.74, 0.31),
            new(3.55, -0.74, 0.31),
            new(-3.24, -0.86, -0.13),
            new(3.24, -0.86, -0.13),
            new(-0.38, -3.54, -0.453),
            new(0.38, -3.54, -0.453),
            new(-0.38, 0.93, -0.609),
            new(0.38, 0.93, -0.609),
        ];

    /// <summary>Angles of the mixed layout.</summary>
    public static Angles3D[] MixedHardpointAngles() =>
        [
            new(0, 0, 90),
            new(0, 0, -90),
            new(0, -2, 45),
            new(0, -2, 45),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
            new(0, -2, 0),
        ];

    /// <summary>The gun positions of the F-14A, F-14A_77, F-14B and F-14D.</summary>
    public static Vector3D[] GunPositions() => [TomcatAirframe.Gun];
}
