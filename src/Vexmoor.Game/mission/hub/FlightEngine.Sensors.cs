using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine
{
    public List<GroundObject>? groundObjectList { get; set; }

    public ThreatEstimator? threatEstimator { get; set; }

    public TargetScanner? targetScanner { get; set; }

    /// <summary>The ground unit that the following convoy members and battery members join.</summary>
    public GroundObject? convoyLeader;

    /// <summary>
    /// Places the unit's model (by type id, else model name) on the terrain, marks the unit spawned, adds its
    /// ground component to the list and sets it up; none when the model or the component is missing.
    /// </summary>
    public GroundObject? CreateGroundObject(Unit? u)
    {
        GroundVehicleType? type = u?.groundType;
        if (u == null || type == null)
        {
            return null;
        }
        Vector3 position = Coordinates.VexmoorEngine.toEngine(u.initialBody.position);
        Quaternion rotation = Coordinates.VexmoorEngine.toEngine(u.initialBody.orientation);
        if (terrainProbe != null)
        {
            position.Y = terrainProbe.GetHeightAt(position.X, position.Y, position.Z);
        }

        SceneObject? model = SceneObjectUtil.LoadAndInstantiate(type.id, type.modelName, position, rotation);
        if (model == null)
        {
            return null;
        }
        u.MarkSpawned();
        GroundObject? ground = model.GetComponent<GroundObject>();
        if (ground == null)
        {
            return null;
        }
        groundObjectList ??= [];
        groundObjectList.Add(ground);
        ground.Init(type, u);
        return ground;
    }

    /// <summary>
    /// Creates the ground unit the mission asks for: a convoy leader becomes the current leader, a unit that
    /// follows joins the current leader, any other unit ends the current convoy.
    /// </summary>
    private void CreatePendingGroundUnit(Unit pending)
    {
        GroundObject? ground = CreateGroundObject(pending);
        if (ground == null)
        {
            return;
        }
        if (pending.convoyLeader)
        {
            convoyLeader = ground;
        }
        else if (!pending.convoyMember)
        {
            convoyLeader = null;
        }
        else if (convoyLeader != null)
        {
            ground.SetConvoyLeader(convoyLeader);
        }
    }

    /// <summary>The threat estimator and the target scanner of the player's aircraft, each made once.</summary>
    private void StartSensorPicture()
    {
        threatEstimator ??= new ThreatEstimator(playerAircraftType);
        if (targetScanner == null && playerAircraft != null)
        {
            targetScanner = new TargetScanner(playerAircraft);
        }
    }

    /// <summary>Tells every ground unit that the mission has ended.</summary>
    private void EndGroundUnits()
    {
        foreach (GroundObject g in groundObjectList ?? [])
        {
            g.OnMissionEnd();
        }
    }
}
