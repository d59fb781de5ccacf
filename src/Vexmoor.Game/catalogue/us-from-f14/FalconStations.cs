using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// One left-right pair of the Fighting Falcon's wing hardpoints: the left position (the right one has x mirrored)
/// and the angles of each side, as pitch, yaw and roll in degrees.
/// </summary>
internal sealed record FalconStation(Vector3D Left, Angles3D LeftAngles, Angles3D RightAngles)
{
    public Vector3D Right => new(-Left.x, Left.y, Left.z);
}

/// <summary>
/// The Fighting Falcon's wing stations. The inner and wingtip stations sit a little differently for the missile they
/// carry: S for a Sidewinder, P for a Sparrow, A for an AMRAAM. Every call hands out new arrays, so a class that
/// changes a station of its own record in place changes no other record.
/// </summary>
internal static class FalconStations
{
    private static readonly Angles3D Pylon = Pitched(-3, 0);

    public static readonly FalconStation Outer = new(new(-3.9, -1.1, -0.49), Pylon, Pylon);
    public static readonly FalconStation InnerS = new(new(-3.03, -0.72, -0.5), Pylon, Pylon);
    public static readonly FalconStation InnerP = new(new(-3.03, -0.86, -0.58), Pylon, Pylon);
    public static readonly FalconStation InnerA = new(new(-3.03, -0.721, -0.525), Pylon, Pylon);
    public static readonly FalconStation WingtipS = new(new(-4.83, -1.31, -0.08), Pitched(-2.5, 90), Pitched(-2.5, -90));
    public static readonly FalconStation WingtipA = new(new(-4.854, -1.31, -0.08), Pitched(-2.5, 90), Pitched(-2.5, -90));

    /// <summary>The hardpoints of the pairs in this order, each pair left first.</summary>
    public static Vector3D[] Hardpoints(params FalconStation[] pairs) => [.. pairs.SelectMany(p => new[] { p.Left, p.Right })];

    /// <summary>The hardpoint angles of the pairs in this order, each pair left first.</summary>
    public static Angles3D[] Angles(params FalconStation[] pairs) => [.. pairs.SelectMany(p => new[] { p.LeftAngles, p.RightAngles })];

    /// <summary>Six "AIM-9M" on the Sidewinder layout: outer, inner S and wingtip S pairs.</summary>
    public static void SixSidewinders(AircraftType t)
    {
        t.storeNames = ["AIM-9M"];
        t.storeCounts = [6];
        t.hardpoints = Hardpoints(Outer, InnerS, WingtipS);
        t.hardpointAngles = Angles(Outer, InnerS, WingtipS);
    }

    /// <summary>Four "AIM-9M" and two "AIM-7M" on the Sparrow layout: outer, wingtip S and inner P pairs.</summary>
    public static void SparrowLoadout(AircraftType t)
    {
        t.storeNames = ["AIM-9M", "AIM-7M"];
        t.storeCounts = [4, 2];
        t.hardpoints = Hardpoints(Outer, WingtipS, InnerP);
        t.hardpointAngles = Angles(Outer, WingtipS, InnerP);
    }

    /// <summary>
    /// Two "AIM-9M" and four of the AMRAAM on the AMRAAM layout: outer, inner A and wingtip A pairs; the outer and
    /// wingtip pairs launch from their rails, the inner pair ejects.
    /// </summary>
    public static void AmraamLoadout(AircraftType t, string amraam)
    {
        t.storeNames = ["AIM-9M", amraam];
        t.storeCounts = [2, 4];
        t.hardpoints = Hardpoints(Outer, InnerA, WingtipA);
        t.hardpointAngles = Angles(Outer, InnerA, WingtipA);
        t.pylonRailLaunch = [true, true, false, false, true, true];
    }

    /// <summary>Puts the pairs onto the record's own hardpoints and angles from hardpoint <paramref name="first"/> on, in place.</summary>
    public static void Patch(AircraftType t, int first, params FalconStation[] pairs)
    {
        Hardpoints(pairs).CopyTo(t.hardpoints!, first);
        Angles(pairs).CopyTo(t.hardpointAngles!, first);
    }

    private static Angles3D Pitched(double pitch, double roll) => new(0, pitch, roll);

    /// <summary>The gun positions of the F-16A, F-16A_82, F-16A_ADF, F-16C, F-16C_87, F-16C_89 and F-16C_93.</summary>
    public static Vector3D[] GunPositions() => [new(-0.74, 2.87, 0.17)];

    /// <summary>The decoy dispenser position of the F-16A, F-16A_82, F-16A_ADF, F-16C, F-16C_87, F-16C_89 and F-16C_93.</summary>
    public static readonly Vector3D DecoyPosition = new(0.92, -3.91, -0.16);

    /// <summary>The decoy direction of the F-16A, F-16A_82, F-16A_ADF, F-16C, F-16C_87, F-16C_89 and F-16C_93.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, -9.66);

    /// <summary>The wingtip position of the F-16A, F-16A_82, F-16A_ADF, F-16C, F-16C_87, F-16C_89 and F-16C_93.</summary>
    public static readonly Vector3D WingtipPosition = new(4.57, -2.652, -0.05);

    /// <summary>The exhaust positions of the F-16A, F-16A_82, F-16A_ADF, F-16C, F-16C_87, F-16C_89 and F-16C_93.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -6.1, 0)];
}
