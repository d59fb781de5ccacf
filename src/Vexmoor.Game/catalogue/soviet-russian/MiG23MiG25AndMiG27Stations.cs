using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several MiG-23, MiG-25 and MiG-27 types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class MiG23MiG25AndMiG27Stations
{
    /// <summary>The gun positions of the MiG-23M, MiG-23ML, MiG-23P, MiG-23MLD and MiG-27.</summary>
    public static Vector3D[] GunPositions() => [new(0, 3.36, -0.57)];

    /// <summary>The exhaust positions of the MiG-23M, MiG-23ML, MiG-23P, MiG-23MLD and MiG-27.</summary>
    public static Vector3D[] ExhaustPositionsOfMiG23M() => [new(0, -6, 0)];

    /// <summary>The exhaust positions of the MiG-25P and MiG-25PD.</summary>
    public static Vector3D[] ExhaustPositionsOfMiG25P() => [new(-0.7, -6, 0), new(0.7, -6, 0)];

    /// <summary>The hardpoints of the MiG-23M_74, MiG-23ML, MiG-23P and MiG-23MLD.</summary>
    public static Vector3D[] Hardpoints() => [new(-0.618, 1.544, -0.645), new(0.618, 1.544, -0.645), new(-0.452, 1.539, -0.958), new(0.452, 1.539, -0.958), new(-1.47, 0.24, -0.1), new(1.47, 0.24, -0.1)];

    /// <summary>The hardpoint angles of the MiG-23M_74, MiG-23ML, MiG-23P and MiG-23MLD.</summary>
    public static Angles3D[] HardpointAngles() => [new(0, -1, 100), new(0, -1, -100), new(0, -1, 10), new(0, -1, -10), new(0, -1, 0), new(0, -1, 0)];

    /// <summary>The decoy dispenser position of the MiG-23MLA and MiG-27.</summary>
    public static readonly Vector3D DecoyPosition = new(0.93, 0.3, 0.78);

    /// <summary>The decoy direction of the MiG-23MLA, MiG-23MLD and MiG-27.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, 9.66);

    /// <summary>The wingtip position of the MiG-25P and MiG-25PD.</summary>
    public static readonly Vector3D WingtipPosition = new(6.805, -5.279, 0.191);
}
