using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Phantom II types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class PhantomIIStations
{
    /// <summary>The wingtip position of the F-4B, F-4B_65, F-4B_67, F-4C, F-4D, F-4E, F-4E_72, F-4E_75, F-4D_75, F-4F, F-4F_80, F-4J, F-4K, F-4K_75, F-4M, F-4M_75, F-4M_80, F-4N and F-4S.</summary>
    public static readonly Vector3D WingtipPosition = new(5.838, -4.681, -0.395);

    /// <summary>The exhaust positions of the F-4B, F-4B_65, F-4B_67, F-4C, F-4D, F-4E, F-4E_72, F-4E_75, F-4D_75, F-4F, F-4F_80, F-4J, F-4K, F-4K_75, F-4M, F-4M_75, F-4M_80, F-4N and F-4S.</summary>
    public static Vector3D[] ExhaustPositions() => [new(-0.65, -5.33, -0.58), new(0.65, -5.33, -0.58)];

    /// <summary>The decoy dispenser position of the F-4B_67, F-4J, F-4J_74, F-4N and F-4S.</summary>
    public static readonly Vector3D DecoyPositionOfF4B_67 = new(0.91, -1.77, 0.43);

    /// <summary>The decoy dispenser position of the F-4E_75, F-4D_75, F-4F_80 and F-4M_80.</summary>
    public static readonly Vector3D DecoyPositionOfF4E_75 = new(2.17, -0.75, -1.11);

    /// <summary>The decoy direction of the F-4B_67, F-4J, F-4J_74, F-4N and F-4S.</summary>
    public static readonly Vector3D DecoyDirectionOfF4B_67 = new(5, 0, 8.66);

    /// <summary>The decoy direction of the F-4E_75, F-4D_75, F-4F_80 and F-4M_80.</summary>
    public static readonly Vector3D DecoyDirectionOfF4E_75 = new(2.59, -6.83, -6.83);

    /// <summary>The gun positions of the F-4D, F-4D_67, F-4D_75, F-4M, F-4M_75 and F-4M_80.</summary>
    public static Vector3D[] GunPositionsOfF4D() => [new(0, 1.41, -1.37)];

    /// <summary>The gun positions of the F-4E_72, F-4E_75, F-4F, F-4F_80 and F-4F_ICE.</summary>
    public static Vector3D[] GunPositionsOfF4E_72() => [new(0, 8.5, -1.15)];
}
