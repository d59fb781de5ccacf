using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The Lightning II's hardpoints (body frame, metres; angles in degrees), its two weapon bays and its launch modes,
/// each handed out as new arrays, so that every record owns its own. The stealthy layout has six hardpoints: the two
/// wing pylons, then the bays' outer and inner stations (left bay 1, right bay 2). The layout with external pylons has
/// fourteen: the wing pylons, eight more external pylons, then the four bay stations in the same order.
/// </summary>
internal static class LightningIIStations
{
    private const double CarrierWingPylonX = 5.423;


    /// <summary>Fits the two bays of the stealthy layout and their door times (open in 0.05 s, hold 0.5 s, close in 0.4 s).</summary>
    public static void FitBays(AircraftType t)
    {
        t.hasWeaponBay = true;
        t.weaponBayCount = 2;
        t.bayIndex = Bays();
        t.bayDoorTime = 0.05f;
        t.bayDoorValueA = 0.5f;
        t.bayDoorValueB = 0.4f;
    }

    /// <summary>
    /// Turns a stealthy version into one with external pylons: twelve AMRAAMs in place of four, the fourteen hardpoints
    /// with their angles, launch modes and bays, and the larger radar cross-section of the stores hung outside.
    /// </summary>
    public static void FitExternalPylons(AircraftType t, Vector3D[] hardpoints, bool[] railLaunch)
    {
        t.storeCounts![1] = 12;
        t.hardpoints = hardpoints;
        t.hardpointAngles = ExternalAngles();
        t.pylonRailLaunch = railLaunch;
        t.bayIndex = ExternalBays();
        t.radarCrossSection = 0.1;
    }

    /// <summary>The stealthy layout of the A and B lines.</summary>
    public static Vector3D[] Hardpoints() =>
    [
        new(-4.923, -1.355, -0.439),
        new(4.923, -1.355, -0.439),
        .. BayStations(),
    ];

    /// <summary>The carrier version's stealthy layout: its wing pylons further out on the larger wing.</summary>
    public static Vector3D[] CarrierHardpoints() =>
    [
        new(-CarrierWingPylonX, -1.355, -0.439),
        new(CarrierWingPylonX, -1.355, -0.439),
        .. BayStations(),
    ];

    /// <summary>Angles of the stealthy layout (the constructor takes yaw, pitch, roll): the wing pylons pitched down 3° and canted 45°, the bay stations straight.</summary>
    public static Angles3D[] Angles() => [new(0, -3, 45), new(0, -3, -45), .. BayAngles()];

    /// <summary>Bay of each hardpoint of the stealthy layout; -1: a wing pylon outside the bays.</summary>
    public static int[] Bays() => [-1, -1, .. BayOrder()];

    /// <summary>Wing pylons and inner bay stations launch along their rails, the outer bay stations eject.</summary>
    public static bool[] OuterBayEjectRailLaunch() => [true, true, .. BayRailLaunch()];

    /// <summary>Every hardpoint launches along its rail.</summary>
    public static bool[] AllRailLaunch() => [.. Enumerable.Repeat(true, 6)];

    /// <summary>Wing pylons launch along their rails, every bay station ejects.</summary>
    public static bool[] BaysEjectRailLaunch() => [true, true, false, false, false, false];

    /// <summary>The layout with external pylons of the A and B lines.</summary>
    public static Vector3D[] ExternalHardpoints() => [.. Hardpoints()[..2], .. ExternalPylons(-0.366, 0.413), .. BayStations()];

    /// <summary>The carrier version's layout with external pylons.</summary>
    public static Vector3D[] CarrierExternalHardpoints() =>
        [.. CarrierHardpoints()[..2], .. ExternalPylons(0.034, 0.813), .. BayStations()];

    /// <summary>Angles of the layout with external pylons: the eight further pylons canted by 5°.</summary>
    public static Angles3D[] ExternalAngles() =>
    [
        .. Angles()[..2],
        new(0, 0, -5),
        new(0, 0, 5),
        new(0, 0, 5),
        new(0, 0, -5),
        new(0, 0, -5),
        new(0, 0, 5),
        new(0, 0, 5),
        new(0, 0, -5),
        .. BayAngles(),
    ];

    /// <summary>Bay of each hardpoint of the layout with external pylons.</summary>
    public static int[] ExternalBays() => [.. Enumerable.Repeat(-1, 10), .. BayOrder()];

    /// <summary>Every external pylon along its rail, the bays' outer stations ejected and their inner ones along their rails.</summary>
    public static bool[] ExternalOuterBayEjectRailLaunch() => [.. Enumerable.Repeat(true, 10), .. BayRailLaunch()];

    /// <summary>All fourteen hardpoints along their rails.</summary>
    public static bool[] ExternalAllRailLaunch() => [.. Enumerable.Repeat(true, 14)];

    /// <summary>The bays' outer stations, then their inner ones, left before right.</summary>
    private static Vector3D[] BayStations() =>
    [
        new(-1.279, 1.075, -1.157),
        new(1.279, 1.075, -1.157),
        new(-0.768, 1.075, -1.157),
        new(0.768, 1.075, -1.157),
    ];

    private static Angles3D[] BayAngles() => [new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0)];

    private static int[] BayOrder() => [1, 2, 1, 2];

    private static bool[] BayRailLaunch() => [false, false, true, true];

    /// <summary>The eight further external pylons, the outer four at y = rear and the inner four at y = front (the carrier version's 0.4 m further forward).</summary>
    private static Vector3D[] ExternalPylons(double rear, double front) =>
    [
        new(-4.454, rear, -0.625),
        new(4.454, rear, -0.625),
        new(-3.81, rear, -0.625),
        new(3.81, rear, -0.625),
        new(-3.299, front, -0.666),
        new(3.299, front, -0.666),
        new(-2.655, front, -0.666),
        new(2.655, front, -0.666),
    ];

    /// <summary>The decoy dispenser position of the F-35A, F-35B and F-35C.</summary>
    public static readonly Vector3D DecoyPosition = new(1.79, 1.23, -0.51);

    /// <summary>The decoy direction of the F-35A, F-35B and F-35C.</summary>
    public static readonly Vector3D DecoyDirection = new(8.66, 0, -5);

    /// <summary>The wingtip position of the F-35A and F-35B.</summary>
    public static readonly Vector3D WingtipPosition = new(5.329, -2.578, 0.064);

    /// <summary>The exhaust positions of the F-35A, F-35B and F-35C.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -4.422, 0)];

    /// <summary>The gun positions of the F-35B and F-35C.</summary>
    public static Vector3D[] GunPositions() => [new(0, 0.964, -1.321)];
}
