using System.Numerics;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Vehicles;

/// <summary>
/// The live status of one unit, shared by its flight or ground-vehicle model, its scene object,
/// the sensor picture and the HUD while the mission runs.
/// </summary>
public sealed class UnitStatus
{
    /// <summary>Its scene object exists.</summary>
    public bool spawned;

    /// <summary>An enemy of the player.</summary>
    public bool hostile;

    public bool destroyed;

    /// <summary>The player's aircraft.</summary>
    public bool isPlayer;

    /// <summary>The live body that the flight model or ground-vehicle model moves.</summary>
    public RigidBody body = new();

    /// <summary>Guns are firing.</summary>
    public bool gunTrigger;

    /// <summary>In front of the camera.</summary>
    public bool onScreen;

    /// <summary>Inside the HUD view circle.</summary>
    public bool inViewCircle;

    /// <summary>
    /// Where the last scan projected the unit's model on the screen (pixels, z the depth in front), through
    /// which capture of the camera's projection (0: none yet) and from which scene position.
    /// </summary>
    public Vector3 screenPoint;
    public int screenPointCapture;
    public Vector3 screenPointFrom;

    /// <summary>m.</summary>
    public double distanceToPlayer;

    /// <summary>Cosine between the player's nose and the line from the player to the unit.</summary>
    public double playerNoseCos;

    /// <summary>Cosine between the unit's nose and the line from the player to the unit.</summary>
    public double unitNoseCos;

    /// <summary>Marked by the target scan.</summary>
    public bool isNearest;

    /// <summary>Known to the player.</summary>
    public bool detected;

    /// <summary>Terrain line of sight to a ground unit.</summary>
    public bool lineOfSight;

    /// <summary>Seen by eye.</summary>
    public bool visual;

    /// <summary>Seen by the player's radar.</summary>
    public bool radarDetected;

    /// <summary>The unit's radar looks at the player without detecting him, or a ground radar looks at him.</summary>
    public bool threatInRange;

    /// <summary>The unit's radar detects the player.</summary>
    public bool threatDetects;

    /// <summary>m, from the flight state.</summary>
    public double altitude;

    public bool afterburnerLit;

    /// <summary>From the flight state.</summary>
    public double loadFactor;

    /// <summary>Remaining fraction of hit points, 1 = undamaged; 0 until the aircraft is set up.</summary>
    public double health;

    /// <summary>Inputs come from this record and no AI pilot flies the unit.</summary>
    public bool playbackOnly;

    /// <summary>Slot of a recorded control source; −1 when there is none.</summary>
    public int inputSlot = -1;

    /// <summary>Control inputs of a recorded source: x pitch, y roll, z rudder.</summary>
    public Vector3D stick;

    public float throttle;

    public bool airbrake;

    public bool explosionPlayed;
}
