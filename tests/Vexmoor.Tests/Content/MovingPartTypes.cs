using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

/// <summary>
/// Type records with the moving parts no registered type has yet, each an F-100D with the fields added: a swing wing
/// (the MiG-23's sweep schedule), weapon bays, a covered gun and lift nozzles.
/// </summary>
internal static class MovingPartTypes
{
    /// <summary>Spread below Mach 0.4, half swept to Mach 0.8, fully swept above 0.81.</summary>
    public static readonly double[,] SweepSchedule = { { 0.4, 1.0 }, { 0.41, 0.48 }, { 0.8, 0.48 }, { 0.81, 0.0 } };

    public static AircraftType SwingWing()
    {
        var t = new AircraftF100D
        {
            machAnimTable = AircraftConstruction.MachAnimTable(SweepSchedule),
            machAnimRate = 0.2,
            wingtipEmitterMode = 2,
            wingtipPosition = default,
            flagI = true,
        };
        // the stores follow named nodes: the two outer Sidewinders hang outboard of the pivot, on the swinging panels
        t.extraStoreNames = [.. Enumerable.Range(1, t.hardpoints!.Length).Select(i => "pylon" + i)];
        return t;
    }

    /// <summary>Four Sidewinders: two in bay 1, one in bay 2, one outside on a pylon; bay 3 holds nothing.</summary>
    public static AircraftType Bays()
    {
        var t = new AircraftF100D
        {
            storeNames = ["AIM-9B"],
            storeCounts = [4],
            hardpoints = [new Vector3D(-0.35, 0.6, -0.55), new Vector3D(0.35, 0.6, -0.55), new Vector3D(0.0, -2.6, -0.6), new Vector3D(3.0, -1.0, -0.4)],
            hardpointAngles = null,
            pylonRailLaunch = null,
            hasWeaponBay = true,
            weaponBayCount = 3,
            bayIndex = [1, 1, 2, -1],
            bayDoorTime = 0.5f,
            bayDoorValueA = 1f,
            bayDoorValueB = 0.5f,
        };
        return t;
    }

    /// <summary>A covered gun on a hovering type with a swing wing and slats: every part at once.</summary>
    public static AircraftType Everything()
    {
        AircraftType t = Bays();
        t.machAnimTable = AircraftConstruction.MachAnimTable(SweepSchedule);
        t.alphaAnimTable ??= AircraftConstruction.AlphaAnimTable(10.0, 20.0);
        t.gunAnimValue = 0.3f;
        t.gunAnimValueB = 0.5f;
        t.isVtol = true;
        t.flagU = false;
        t.id = "F-100D_all";
        return t;
    }

    /// <summary>A hovering type without an airbrake of its own (hovering types have one all the same) and a covered gun.</summary>
    public static AircraftType Hover()
    {
        var t = new AircraftF100D { isVtol = true, flagU = false, gunAnimValue = 0.2f, gunAnimValueB = 0.4f, gunPositions = null };
        t.id = "F-100D_vtol";
        return t;
    }

    /// <summary>The suffixes of the animations the record calls for, read from the record alone.</summary>
    public static List<string> CalledFor(AircraftType t)
    {
        var s = new List<string> { AircraftObject.PitchControlSuffix, AircraftObject.RollControlSuffix };
        if (t.flagU || t.isVtol)
        {
            s.Add(AircraftObject.AirbrakesSuffix);
        }

        if (t.alphaAnimTable != null)
        {
            s.Add(AircraftObject.AlphaSuffix);
        }

        if (t.machAnimTable != null)
        {
            s.Add(AircraftObject.MachSuffix);
        }

        if (t.gunAnimValue > 0f)
        {
            s.Add(AircraftObject.GunSuffix);
        }

        for (int n = 1; t.bayDoorTime > 0f && n <= t.weaponBayCount; n++)
        {
            if ((t.bayIndex ?? []).Take(t.hardpoints?.Length ?? 0).Contains(n))
            {
                s.Add(AircraftObject.WeaponBaySuffix + n);
            }
        }
        if (t.isVtol)
        {
            s.Add(AircraftObject.VtolSuffix);
        }

        return s;
    }
}
