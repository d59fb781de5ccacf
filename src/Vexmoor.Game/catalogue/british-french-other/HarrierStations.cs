using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Harrier, AV-8 and Sea Harrier types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class HarrierStations
{
    /// <summary>The gun positions of the Harrier1, Harrier1A, AV-8A, Harrier3, SeaHarrier1 and SeaHarrier2.</summary>
    public static Vector3D[] GunPositionsOfHarrier1() => [new(-0.43, 1.76, -1.02), new(0.43, 1.76, -1.02)];

    /// <summary>The gun positions of the AV-8B and AV-8Bp.</summary>
    public static Vector3D[] GunPositionsOfAV8B() => [new(-0.35, 0.2, -0.9)];

    /// <summary>The decoy direction of the Harrier1, Harrier1A, AV-8A, Harrier3, SeaHarrier1 and SeaHarrier2.</summary>
    public static readonly Vector3D DecoyDirection = new(0, 0, -10);

    /// <summary>The wingtip position of the Harrier1, Harrier1A, AV-8A, Harrier3, SeaHarrier1 and SeaHarrier2.</summary>
    public static readonly Vector3D WingtipPositionOfHarrier1 = new(3.763, -2.903, -0.259);

    /// <summary>The wingtip position of the AV-8B and AV-8Bp.</summary>
    public static readonly Vector3D WingtipPositionOfAV8B = new(4.634, -2.813, -0.322);

    /// <summary>The hardpoints of the AV-8A, Harrier3, SeaHarrier1 and SeaHarrier2.</summary>
    public static Vector3D[] Hardpoints() => [new(-2.71, -0.56, -0.476), new(2.71, -0.56, -0.476)];
}
