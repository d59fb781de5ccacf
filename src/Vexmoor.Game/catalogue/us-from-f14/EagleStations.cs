using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Eagle types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class EagleStations
{
    /// <summary>The gun positions of the F-15A, F-15C, F-15C_85, F-15E and F-15E_91.</summary>
    public static Vector3D[] GunPositions() => [new(1.87, 3.07, 0.28)];

    /// <summary>The decoy dispenser position of the F-15A, F-15C, F-15C_85, F-15E and F-15E_91.</summary>
    public static readonly Vector3D DecoyPosition = new(1.13, 1.4, -0.88);

    /// <summary>The decoy direction of the F-15A, F-15C, F-15C_85, F-15E and F-15E_91.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, -9.66);

    /// <summary>The wingtip position of the F-15A, F-15C, F-15C_85, F-15E and F-15E_91.</summary>
    public static readonly Vector3D WingtipPosition = new(6.56, -2.949, 0.031);

    /// <summary>The exhaust positions of the F-15A, F-15C, F-15C_85, F-15E and F-15E_91.</summary>
    public static Vector3D[] ExhaustPositions() => [new(-0.7, -6.5, 0), new(0.7, -6.5, 0)];
}
