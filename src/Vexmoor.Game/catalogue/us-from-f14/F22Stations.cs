using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The hardpoints of the F-22A and the YF-23 (body frame, metres; angles in degrees) and the bay door of each, handed
/// out as new arrays so that every record owns its own.
/// </summary>
internal static class F22Stations
{
    /// <summary>The F-22A: a Sidewinder in each side bay, then the six AMRAAMs of the main bay, left and right in turn.</summary>
    public static Vector3D[] MainHardpoints() =>
    [
        new(-1.68, 1.55, -0.5),
        new(1.68, 1.55, -0.5),
        new(-0.53, 1.24, -0.76),
        new(0.53, 1.24, -0.76),
        new(-0.79, 1.02, -0.76),
        new(0.79, 1.02, -0.76),
        new(-0.27, 1.02, -0.76),
        new(0.27, 1.02, -0.76),
    ];

    /// <summary>Angles of the F-22A's stations (yaw, pitch, roll): the side-bay rails point 3 degrees down and 6 out, the main-bay stations straight ahead.</summary>
    public static Angles3D[] MainAngles() =>
    [
        new(-6, -3, 0),
        new(6, -3, 0),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 0),
    ];

    /// <summary>Side bays 3 and 4 for the Sidewinders; the AMRAAMs alternate between the main bay's doors 1 and 2.</summary>
    public static int[] MainBays() => [3, 4, 1, 2, 1, 2, 1, 2];

    /// <summary>With external pylons: the two side-bay stations, four pylons under the wings, then the six main-bay stations.</summary>
    public static Vector3D[] PylonHardpoints()
    {
        Vector3D[] bays = MainHardpoints();
        return
        [
            .. bays[..2],
            new(-4.691, -0.29, -0.539),
            new(4.691, -0.29, -0.539),
            new(-4.047, -0.29, -0.539),
            new(4.047, -0.29, -0.539),
            .. bays[2..],
        ];
    }

    /// <summary>Angles of the stations with pylons: the pylons lean out by 5 degrees, the main bay points straight ahead.</summary>
    public static Angles3D[] PylonAngles()
    {
        Angles3D[] bays = MainAngles();
        return
        [
            .. bays[..2],
            new(0, 0, -5),
            new(0, 0, 5),
            new(0, 0, 5),
            new(0, 0, -5),
            .. bays[2..],
        ];
    }

    /// <summary>The side-bay Sidewinders and the pylon AMRAAMs launch along their rails; the main bay ejects its six.</summary>
    public static bool[] PylonRailLaunch() => [.. Enumerable.Repeat(true, 6), .. Enumerable.Repeat(false, 6)];

    /// <summary>The pylons lie outside every bay (-1); the other stations keep their doors.</summary>
    public static int[] PylonBays() => [3, 4, -1, -1, -1, -1, 1, 2, 1, 2, 1, 2];

    /// <summary>The YF-23: two Sidewinders forward, then three AMRAAM positions in the main bay, each holding two rounds.</summary>
    public static Vector3D[] YF23Hardpoints() =>
    [
        new(-0.24, 4.622, -0.836),
        new(0.24, 4.622, -0.836),
        new(-0.49, 1.086, -0.809),
        new(0.49, 1.086, -0.809),
        new(0, 1.086, -0.809),
        new(-0.49, 1.086, -0.809),
        new(0.49, 1.086, -0.809),
        new(0, 1.086, -0.809),
    ];

    /// <summary>Every YF-23 station points 3 degrees nose down (yaw, pitch, roll).</summary>
    public static Angles3D[] YF23Angles() =>
    [
        new(0, -3, 0),
        new(0, -3, 0),
        new(0, -3, 0),
        new(0, -3, 0),
        new(0, -3, 0),
        new(0, -3, 0),
        new(0, -3, 0),
        new(0, -3, 0),
    ];

    /// <summary>The Sidewinders behind door 1, the AMRAAMs behind door 2.</summary>
    public static int[] YF23Bays() => [1, 1, 2, 2, 2, 2, 2, 2];

    /// <summary>The decoy dispenser position of the F-22A and YF-23.</summary>
    public static readonly Vector3D DecoyPosition = new(1.56, -0.5, -0.56);

    /// <summary>The decoy direction of the F-22A and YF-23.</summary>
    public static readonly Vector3D DecoyDirection = new(8.66, 0, -5);
}
