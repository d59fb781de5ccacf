using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The player's sensor picture: each scan writes into every unit's status what the player's eyes, radar and
/// radar-warning receiver know of it, marks the nearest unit and raises the missile warnings; the weapon
/// panels ask it which target suits a weapon best and how good the lock is.
/// </summary>
public sealed partial class TargetScanner
{
    /// <summary>Distance within which a unit in the view circle is seen by eye, and kept in sight, m.</summary>
    public const double VisualRange = 4000.0;

    /// <summary>A unit kept in sight is lost once it lies within 30° of dead astern.</summary>
    public const double KeepSightCos = -0.866;

    /// <summary>(Screen height in pixels × 0.5)², set by every constructor.</summary>
    public static float ViewCircleRadiusSq;

    public readonly FlightEngine? flightEngine;
    public readonly AircraftObject? player;
    public readonly AircraftType? playerType;
    public readonly RigidBody playerBody;
    public readonly FlightState playerState;

    /// <summary>A missile that is not infrared-guided flies at the player.</summary>
    public bool radarMissileWarning;

    /// <summary>An infrared-guided missile flies at the player.</summary>
    public bool irMissileWarning;

    /// <summary>The player's forward axis at the last scan.</summary>
    public Vector3D forward;

    /// <summary>The player's radar range, m.</summary>
    public double radarRange;

    /// <summary>Radar horizon at the player's height above the terrain, m.</summary>
    public double radarHorizon;

    /// <summary>The camera's projection the running scan uses; none: nothing is on screen.</summary>
    private ScreenProjection? scanView;

    /// <summary>The player's scene position during the running scan.</summary>
    private Vector3 playerScenePosition;

    /// <summary>The terrain the running scan asks for lines of sight.</summary>
    private TerrainProbe? scanTerrain;

    private readonly RadarDetection.AirQuery airQuery = new();
    private readonly RadarDetection.GroundQuery groundQuery = new();

    /// <summary>The picture of the player's aircraft in the running sortie.</summary>
    public TargetScanner(AircraftObject player)
        : this(MissionSession.currentFlightEngine?.playerAircraftType, player.body ?? new RigidBody(), player.flightState ?? new FlightState())
    {
        flightEngine = MissionSession.currentFlightEngine;
        this.player = player;
    }

    /// <summary>A picture seen from a body and flight state of the player's type, without a sortie hub.</summary>
    public TargetScanner(AircraftType? playerType, RigidBody playerBody, FlightState playerState)
    {
        this.playerType = playerType;
        this.playerBody = playerBody;
        this.playerState = playerState;
        float r = ScreenLayout.screenHeight * 0.5f;
        ViewCircleRadiusSq = r * r;
    }

    /// <summary>
    /// The unit's model at the scene position seen through the view: the point the last scan worked out when it
    /// looked through the same capture from the same position, else projected afresh.
    /// </summary>
    public static Vector3 ScreenPointOf(in ScreenProjection view, UnitStatus s, Vector3 scenePosition) =>
        s.screenPointCapture == view.Capture && SameBits(s.screenPointFrom, scenePosition)
            ? s.screenPoint
            : view.WorldToScreenPoint(scenePosition);

    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>In front of the camera and inside the screen (pixels).</summary>
    public static bool IsOnScreen(Vector3 p) =>
        p.Z > 0f && p.X >= 0f && p.X < ScreenLayout.screenWidth && p.Y >= 0f && p.Y < ScreenLayout.screenHeight;

    /// <summary>In front of the camera and inside the circle of half the screen height round the screen centre.</summary>
    public static bool IsInViewCircle(Vector3 p)
    {
        if (!(p.Z > 0f))
        {
            return false;
        }
        float dx = p.X - ScreenLayout.screenWidth * 0.5f;
        float dy = p.Y - ScreenLayout.screenHeight * 0.5f;
        return dx * dx + dy * dy < ViewCircleRadiusSq;
    }

    /// <summary>
    /// Takes the player's axis, radar range and radar horizon for the units that follow, seen through the camera
    /// (none: nothing is on screen) from the player's scene position, with the terrain for ground lines of sight.
    /// </summary>
    public void BeginScan(Camera? camera, Vector3 playerScene, TerrainProbe? terrain) =>
        BeginScan(camera == null ? null : new ScreenProjection(camera), playerScene, terrain);

    /// <summary>As <see cref="BeginScan(Camera?, Vector3, TerrainProbe?)"/>, through a captured projection.</summary>
    public void BeginScan(ScreenProjection? view, Vector3 playerScene, TerrainProbe? terrain)
    {
        scanView = view;
        playerScenePosition = playerScene;
        scanTerrain = terrain;
        forward = playerBody.GetOrientationVectorJ();
        radarRange = playerType == null ? 0.0 : RadarDetection.RadarRange(playerType);
        radarHorizon = RadarDetection.RadarHorizon(playerState.heightAboveTerrain);
    }

    /// <summary>Rewrites what the player knows of one unit whose model stands at the scene position.</summary>
    public void UpdateUnit(Unit unit, Vector3 scenePosition)
    {
        UnitStatus s = unit.status;
        Vector3D l = s.body.position - playerBody.position;
        double distance = l.GetMagnitude();
        s.distanceToPlayer = distance;

        bool wasNearest = s.isNearest;
        bool wasVisual = s.visual;
        s.onScreen = false;
        s.inViewCircle = false;
        s.isNearest = false;
        s.lineOfSight = false;
        s.visual = false;
        s.radarDetected = false;
        s.threatInRange = false;
        s.threatDetects = false;

        if (scanView is { } view)
        {
            Vector3 p = view.WorldToScreenPoint(scenePosition);
            s.screenPoint = p;
            s.screenPointCapture = view.Capture;
            s.screenPointFrom = scenePosition;
            s.onScreen = IsOnScreen(p);
            if (s.onScreen)
            {
                s.inViewCircle = IsInViewCircle(p);
            }
            if (s.inViewCircle)
            {
                s.visual = distance < VisualRange;
            }
        }

        if (!unit.IsActiveHostile())
        {
            s.detected = true;
            return;
        }

        Vector3D u = distance > 1.0 ? l / distance : l;
        s.playerNoseCos = forward * u;
        s.unitNoseCos = s.body.GetOrientationVectorJ() * u;

        if (s.visual)
        {
            s.detected = false;
        }
        else if ((wasNearest || wasVisual) && distance < VisualRange && s.detected && s.playerNoseCos > KeepSightCos)
        {
            s.visual = true;
        }

        if (playerType != null)
        {
            if (unit.aircraftType is { } aircraft)
            {
                SenseAircraft(s, aircraft, distance, u);
            }
            else if (unit.groundType is { } ground)
            {
                SenseGroundUnit(s, ground, distance, scenePosition);
            }
        }

        if (s.gunTrigger || s.radarDetected || s.visual || s.threatDetects || s.threatInRange)
        {
            s.detected = true;
        }
    }

    /// <summary>
    /// The player's radar looks for the aircraft, and the aircraft's radar (unless it is one the warning
    /// receiver cannot hear) for the player, both only inside the two radar horizons.
    /// </summary>
    private void SenseAircraft(UnitStatus s, AircraftType type, double distance, Vector3D u)
    {
        AircraftType own = playerType!;
        double r = own.rwrLevel >= 1 && type.radarLevel <= 2 ? RadarDetection.RadarRange(type) : 0.0;
        if (!(r > 0.0 || radarRange > 0.0))
        {
            return;
        }
        double h = RadarDetection.RadarHorizon(s.altitude);
        if (!(distance < h + radarHorizon))
        {
            return;
        }

        if (distance < radarRange && RadarDetection.InCone(own, s.playerNoseCos))
        {
            s.radarDetected = DetectAir(own, radarRange, playerState.heightAboveTerrain, radarHorizon, type, s.altitude, distance, u);
        }

        if (distance < r && RadarDetection.RwrDetects(own, s.playerNoseCos) && RadarDetection.InCone(type, -s.unitNoseCos))
        {
            s.threatDetects = DetectAir(type, r, s.altitude, h, own, playerState.heightAboveTerrain, distance, -u);
            if (!s.threatDetects)
            {
                s.threatInRange = true;
            }
        }
    }

    /// <summary>Whether the observer's radar detects the target, through the one reused query.</summary>
    private bool DetectAir(AircraftType observer, double range, double observerHeight, double observerHorizon,
        AircraftType target, double targetHeight, double distance, Vector3D direction)
    {
        airQuery.observerType = observer;
        airQuery.range = range;
        airQuery.observerAltitude = observerHeight;
        airQuery.observerHorizon = observerHorizon;
        airQuery.targetType = target;
        airQuery.targetAltitude = targetHeight;
        airQuery.distance = distance;
        airQuery.direction = direction;
        return RadarDetection.DetectAir(airQuery);
    }

    /// <summary>
    /// Terrain line of sight to a ground unit that is in view or can threaten the player, within the player's
    /// radar horizon; a ground radar that sees the player and is heard by the warning receiver paints him.
    /// </summary>
    private void SenseGroundUnit(UnitStatus s, GroundVehicleType type, double distance, Vector3 scenePosition)
    {
        if (!((s.inViewCircle || type.hasTurret || type.threatRange > 0.0) && distance < radarHorizon && scanTerrain != null))
        {
            return;
        }
        s.lineOfSight = scanTerrain.HasLineOfSight(playerScenePosition, scenePosition + Vector3.UnitY);
        if (s.lineOfSight && distance < type.threatRange && RadarDetection.RwrDetects(playerType!, s.playerNoseCos))
        {
            groundQuery.radarType = type;
            groundQuery.targetType = playerType;
            groundQuery.targetAltitude = playerState.heightAboveTerrain;
            groundQuery.distance = distance;
            s.threatDetects = RadarDetection.DetectByGroundRadar(groundQuery);
            s.threatInRange = true;
        }
    }

    /// <summary>Raises the warning that a missile of this record flying at the player calls for.</summary>
    public void WarnOfMissile(MissileRecord record)
    {
        if (MissileGuidance.IsInfrared(record))
        {
            irMissileWarning = true;
        }
        else
        {
            radarMissileWarning = true;
        }
    }
}
