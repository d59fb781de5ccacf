using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Ground;

/// <summary>
/// Low-poly ground-unit meshes built from a ground type record, in the model frame of the aircraft models
/// (nose +y, up +z, right −x, scene units): a hull by role, and for a type with guns or launchers a turret
/// on its traverse centre with a cradle at the turret pivot carrying the barrels and the rails.
/// </summary>
public static class GroundUnitModel
{
    /// <summary>Half extents of the hull, metres: length along y, width along x, height along z.</summary>
    public static Vector3D HullHalfExtents(GroundVehicleType t) => t.role switch
    {
        GroundVehicleRole.Armour => new Vector3D(1.7, 3.4, 1.1),
        GroundVehicleRole.AirDefence when t.launcherPositions is { Length: > 0 } => new Vector3D(1.6, 3.8, 0.9),
        GroundVehicleRole.AirDefence => new Vector3D(1.5, 3.0, 0.8),
        _ => new Vector3D(1.25, 3.5, 1.2),
    };

    /// <summary>Hull colour by role: transports sand, armour olive, air defence grey-green.</summary>
    public static Color32 ColourOf(GroundVehicleType t) => t.role switch
    {
        GroundVehicleRole.Armour => new Color32(92, 102, 62),
        GroundVehicleRole.AirDefence => new Color32(104, 116, 96),
        _ => new Color32(150, 132, 96),
    };

    /// <summary>The hull, standing on the ground (z 0), with a cab at the front of a transport.</summary>
    public static Mesh BuildHull(GroundVehicleType t, string name)
    {
        var b = new MeshBuilder();
        Vector3D h = HullHalfExtents(t);
        Color32 body = ColourOf(t);
        var dark = new Color32(40, 40, 38);
        if (t.role == GroundVehicleRole.Transport && !t.hasTurret)
        {
            AircraftModel.Box(b, new Vector3D(0, -0.8, h.z), new Vector3D(h.x, h.y - 0.8, h.z * 0.8), body);
            AircraftModel.Box(b, new Vector3D(0, h.y - 0.8, h.z * 0.8), new Vector3D(h.x * 0.95, 0.8, h.z * 0.8), Darker(body));
        }
        else
        {
            AircraftModel.Box(b, new Vector3D(0, 0, h.z), h, body);
        }
        // wheels or tracks along both sides
        for (int side = -1; side <= 1; side += 2)
        {
            AircraftModel.Box(b, new Vector3D(side * (h.x + 0.15), 0, 0.45), new Vector3D(0.15, h.y * 0.9, 0.45), dark);
        }
        return b.Build(name);
    }

    /// <summary>The turret body, centred on the traverse centre: a low box round the pivot.</summary>
    public static Mesh BuildTurret(GroundVehicleType t, string name)
    {
        var b = new MeshBuilder();
        Vector3D p = t.turretPivot;
        AircraftModel.Box(b, new Vector3D(p.x, p.y, p.z * 0.5), new Vector3D(1.1, 1.2, System.Math.Max(p.z * 0.5, 0.3)), Darker(ColourOf(t)));
        return b.Build(name);
    }

    /// <summary>
    /// The cradle at the turret pivot: one barrel per gun position and one rail under each launcher position (the
    /// rail missiles are objects of their own), all relative to the pivot and pointing along +y at zero elevation.
    /// </summary>
    public static Mesh BuildCradle(GroundVehicleType t, string name)
    {
        var b = new MeshBuilder();
        var steel = new Color32(58, 60, 62);
        AircraftModel.Box(b, new Vector3D(0, 0, 0), new Vector3D(0.5, 0.6, 0.35), steel);
        foreach (Vector3D g in t.gunPositions ?? [])
        {
            // the muzzle at the gun position, the breech back at the pivot's line
            double length = System.Math.Max(g.y, 1.5);
            AircraftModel.Prism(b, new Vector3D(g.x, g.y - length / 2, g.z), 0.09, length, steel);
        }
        foreach (Vector3D l in t.launcherPositions ?? [])
        {
            AircraftModel.Box(b, new Vector3D(l.x, l.y, l.z - 0.3), new Vector3D(0.12, 2.5, 0.05), steel);
        }
        return b.Build(name);
    }

    private static Color32 Darker(Color32 c) => new((byte)(c.R * 4 / 5), (byte)(c.G * 4 / 5), (byte)(c.B * 4 / 5));
}
