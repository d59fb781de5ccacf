using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Sabre and Super Sabre types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class SabreAndSuperSabreStations
{
    /// <summary>The exhaust positions of the F-86F_53 and F-86F_56.</summary>
    public static Vector3D[] ExhaustPositionsOfF86F_53() => [new(0, -5.768, 0.101)];

    /// <summary>The exhaust positions of the F-100A, F-100C, F-100D and F-100D_68.</summary>
    public static Vector3D[] ExhaustPositionsOfF100A() => [new(0, -7.01, -0.22)];

    /// <summary>The wingtip position of the F-100A, F-100C, F-100D and F-100D_68.</summary>
    public static readonly Vector3D WingtipPosition = new(6.569, -5.111, -0.533);

    /// <summary>The hardpoint angles of the F-100D, F-100D_68 and F-100C_65.</summary>
    public static Angles3D[] HardpointAngles() => [new(0, -3, -45), new(0, -3, 45), new(0, -3, -45), new(0, -3, 45)];
}
