using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The F3R upgrade, alike on the Rafale M, C and B: two MICA-IR on the wingtip rails and six Meteor on the other
/// stations, the stations reordered to match, the active-array radar and a stronger jammer.
/// </summary>
internal static class RafaleF3R
{
    /// <summary>The depth by which the F3R's outer wing and fuselage stations sit lower than its parent's, m.</summary>
    private const double LowerBy = 0.009;

    /// <summary>Identity and listing: in service to 2050, listed with the full list only and named among the upgrades.</summary>
    public static void Listing(AircraftType t)
    {
        t.lastYear = 2050;
        t.commonness = 1;
        t.excludedUnlessFlag = true;
        t.listFlagY = true;
    }

    /// <summary>Stores and guns: the Meteor in place of the second store type, and the stations reordered.</summary>
    public static void Stores(AircraftType t)
    {
        t.storeNames![1] = "Meteor";
        t.storeCounts![0] = 2;
        t.storeCounts[1] = 6;
        Vector3D[] h = t.hardpoints!;
        h[0] = new(-5.52, -3.087, -0.308);
        h[1] = new(5.52, -3.087, -0.308);
        h[2] = new(-4.359, -2.192, -0.674);
        h[3] = new(4.359, -2.192, -0.674);
        for (int i = 4; i < 8; i++)
        {
            h[i].z -= LowerBy;
        }
        Angles3D[] a = t.hardpointAngles!;
        a[0] = new(0, -2, 90);
        a[1] = new(0, -2, -90);
        a[2] = new(0, 0, 0);
        a[3] = new(0, 0, 0);
    }

    /// <summary>Sensors and countermeasures: the RBE-2AA with its look-down mode, the newer warning receiver and jammer.</summary>
    public static void Sensors(AircraftType t)
    {
        t.radarName = "RBE-2AA";
        t.radarRange = 195000;
        t.radarLevel = 3;
        t.rwrLevel = 3;
        t.ecmStrength = 90;
    }
}
