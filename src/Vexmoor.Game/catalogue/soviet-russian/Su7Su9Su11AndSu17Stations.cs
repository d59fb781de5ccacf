using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Su-7, Su-9, Su-11 and Su-17 types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class Su7Su9Su11AndSu17Stations
{
    /// <summary>The gun positions of the Su-7, Su-7B, Su-7BM and Su-17.</summary>
    public static Vector3D[] GunPositions() => [new(0.88, 3.67, -0.11), new(-0.88, 3.67, -0.11)];

    /// <summary>The wingtip position of the Su-7, Su-7B and Su-7BM.</summary>
    public static readonly Vector3D WingtipPositionOfSu7 = new(4.59, -3.36, -0.22);

    /// <summary>The wingtip position of the Su-9 and Su-11.</summary>
    public static readonly Vector3D WingtipPositionOfSu9 = new(4.158, -3.291, -0.221);

    /// <summary>The exhaust positions of the Su-7, Su-7B, Su-7BM, Su-9, Su-11 and Su-17.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -6.13, -0.03)];
}
