using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Venom and Hunter types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class VenomAndHunterStations
{
    /// <summary>The exhaust positions of the Venom1 and Venom4.</summary>
    public static Vector3D[] ExhaustPositionsOfVenom1() => [new(0, -2.9, 0.1)];

    /// <summary>The exhaust positions of the Hunter1, Hunter2, Hunter4, Hunter5, Hunter6 and Hunter9.</summary>
    public static Vector3D[] ExhaustPositionsOfHunter1() => [new(0, -7.64, 0)];

    /// <summary>The wingtip position of the Hunter1, Hunter2, Hunter4, Hunter5, Hunter6 and Hunter9.</summary>
    public static readonly Vector3D WingtipPosition = new(5.117, -3.603, -0.261);
}
