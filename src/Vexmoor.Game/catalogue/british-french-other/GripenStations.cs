using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The Gripens' attachment points, given once for the family: the JAS 39E's nine hardpoints and their angles, of which
/// the JAS 39A and JAS 39C types have the first six, one gun, exhaust and wingtip position for all, and the decoy
/// dispenser of the JAS 39A and JAS 39C types. Every call gives new arrays, so each record owns its own.
/// </summary>
internal static class GripenStations
{
    /// <summary>The first <paramref name="count"/> of the JAS 39E's nine hardpoints.</summary>
    public static Vector3D[] Hardpoints(int count) =>
        [.. new Vector3D[]
        {
            new(-4.177, -3.11, -0.153),
            new(4.177, -3.11, -0.153),
            new(-2.879, -1.017, -0.838),
            new(2.879, -1.017, -0.838),
            new(-1.889, -0.002, -0.814),
            new(1.889, -0.002, -0.814),
            new(-0.438, -0.075, -0.939),
            new(0.438, -0.075, -0.939),
            new(0, -0.075, -0.939),
        }[..count]];

    /// <summary>The angles of the first <paramref name="count"/> hardpoints.</summary>
    public static Angles3D[] HardpointAngles(int count) =>
        [.. new Angles3D[]
        {
            new(0, -2, 90),
            new(0, -2, -90),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, -1, 0),
            new(0, -1, 0),
            new(0, -1, 0),
        }[..count]];

    public static Vector3D[] GunPositions() => [new(-0.329, 3.514, -0.603)];

    public static Vector3D[] ExhaustPositions() => [new(0, -6.087, 0.068)];

    public static readonly Vector3D WingtipPosition = new(-4.114, -3.723, -0.079);

    /// <summary>The decoy dispenser of the JAS 39A and JAS 39C types.</summary>
    public static readonly Vector3D EarlyDecoyPosition = new(4.069, -4.788, -0.093);

    public static readonly Vector3D EarlyDecoyDirection = new(2.59, -9.33, -2.5);

    /// <summary>The decoy direction of the JAS39E, AMX, F-2A and FA-50.</summary>
    public static readonly Vector3D DecoyDirection = new(0, 0, -10);
}
