using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Cockpit;

/// <summary>
/// The mission scene's main camera: behind the player's aircraft while flying (the chase view), turned and
/// zoomed round any aircraft of the sortie by drags and pinches while paused (the orbit), and at the end of a
/// successful sortie fixed beside the flight path, turning to follow the aircraft past (the fly-by).
/// Positions are in the simulation's world frame unless called scene positions.
/// </summary>
public sealed partial class AircraftCamera : Component
{
    /// <summary>Runs its late step before the sortie hub's, which projects the HUD marks through this camera.</summary>
    public const int Order = -100;

    public const float PositionLag = 15f;
    public const float RotationLag = 5f;
    public const float LongestOrbitStep = 0.1f;
    public const float YawRate = 125f;
    public const float YawRateLimit = 62.5f;
    public const float PitchRate = 50f;
    public const float MinOrbitPitch = -80f;
    public const float MaxOrbitPitch = 80f;

    /// <summary>The orbit's drag area on the virtual canvas: the middle of it.</summary>
    public static readonly Rect OrbitArea = new(69, 64, 342, 192);

    public ICameraSubject? target;
    public RigidBody? targetBody;
    public bool orbitMode;
    public bool flybyMode;
    public ICameraHub? engine;
    public Transform? cameraTransform;
    public Vector3D eyePosition;
    public Matrix3D view;
    public float distance = 16f;
    public float height = 4f;
    public float orbitYaw;
    public float orbitPitch;
    public float zoom = 1f;
    public float zoomMinDistance;
    public float zoomMaxDistance;
    public ControlInput? controlInput;
    public TouchOrbitControl? orbitControl;
    public bool orbitMoving;

    public override int ExecutionOrder => Order;

    protected override void OnStart()
    {
        cameraTransform = Transform;
        view = default;
        zoom = 1f;
        orbitControl = new TouchOrbitControl(OrbitArea);
    }

    /// <summary>Shows an aircraft: its body, the chase distance and height of its type and the orbit's zoom limits.</summary>
    public void SetTarget(ICameraSubject? aircraft)
    {
        engine ??= CurrentHub();
        target = aircraft;
        targetBody = aircraft?.Body;
        controlInput = engine?.ControlInput;
        var type = aircraft?.Type;
        if (type != null)
        {
            distance = (float)type.cameraDistance;
            height = (float)type.cameraHeight;
            zoomMinDistance = (float)(10.5 + System.Math.Min(0.9 * distance, System.Math.Max(type.boundingRadius, type.viewerDistance)));
            zoomMaxDistance = (float)(10.0 * type.boundingRadius);
        }
        ResetZoom();
        PlaceView();
    }

    /// <summary>The sortie hub that <see cref="MissionSession"/> holds, when it serves a camera.</summary>
    private static FlightEngine? CurrentHub() => MissionSession.currentFlightEngine;

    public void ResetZoom()
    {
        if (orbitControl != null)
        {
            orbitControl.ResetZoom();
            if (distance != 0f)
            {
                orbitControl.SetZoomLimits(zoomMinDistance / distance, zoomMaxDistance / distance);
            }
        }
        zoom = 1f;
    }

    /// <summary>Starts the paused orbit from the present eye, looking level at the aircraft.</summary>
    public void EnterPauseOrbit()
    {
        if (orbitMode)
        {
            return;
        }

        if (targetBody != null)
        {
            view.SetFromVector(targetBody.position - eyePosition);
        }

        var angles = new Angles3D();
        angles.SetFromMatrix(view);
        orbitYaw = (float)(angles.yaw * Angle.rad2Deg);
        orbitPitch = (float)(angles.pitch * Angle.rad2Deg);
        orbitMode = true;
        flybyMode = false;
        orbitMoving = false;
        // the drag area in pixels follows the screen layout in force now: the sortie hub sets the layout up in
        // the same start as this camera, possibly after it
        orbitControl = new TouchOrbitControl(OrbitArea);
        ResetZoom();
        PlaceView();
    }

    /// <summary>Ends the orbit (and any fly-by); the next chase update returns to the player.</summary>
    public void LeavePauseOrbit()
    {
        orbitMode = false;
        flybyMode = false;
        orbitMoving = false;
        FollowPlayer();
        PlaceView();
    }

    /// <summary>
    /// Fixes the eye 0.8 chase distances to the right or left of the player's aircraft at random, 2 m below it and
    /// as far ahead as it flies in 0.8 s; from then on the camera only turns to follow it.
    /// </summary>
    public void StartFlyby()
    {
        if (flybyMode)
        {
            return;
        }

        FollowPlayer();
        if (targetBody == null)
        {
            return;
        }

        double side = GameRandom.CheckChance(50.0) ? -1.0 : 1.0;
        eyePosition = targetBody.GetWorldPosition(new Vector3D(side * 0.8 * distance, 0.0, -2.0)) + 0.8 * targetBody.velocity;
        orbitMode = false;
        flybyMode = true;
        orbitMoving = false;
        PlaceView();
    }

    /// <summary>
    /// Tells the listener where the present mode's view begins, the camera is put there and not moved: the step
    /// from the last view to it is no speed, so no sound shifts in pitch with it. The camera itself goes there at
    /// its next update, as ever; only motion from there on is heard.
    /// </summary>
    private void PlaceView()
    {
        Vector3? start = flybyMode ? (AimFlyby() ? ViewPose().Position : null)
            : orbitMode ? OrbitPose(0f)?.Position
            : AimChase() ? ViewPose().Position : null;
        if (start is Vector3 position)
        {
            AudioListener.Place(Transform, position);
        }
    }

    protected override void OnLateUpdate()
    {
        if (engine == null)
        {
            return;
        }

        if (flybyMode)
        {
            UpdateFlybyView();
        }
        else if (!orbitMode)
        {
            FollowPlayer();
            UpdateChaseView();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!orbitMode || controlInput == null)
        {
            return;
        }
        // each step turns by its own length, so the orbit turns at the same rate at any frame rate
        StepOrbitInput(Time.DeltaTime, TouchInput.ReadTouches().Count > 0);
        UpdateOrbitView(Time.DeltaTime);
    }

    /// <summary>Shows the player's aircraft when another one is shown.</summary>
    private void FollowPlayer()
    {
        var player = engine?.PlayerAircraft;
        if (player != null && !ReferenceEquals(target, player))
        {
            SetTarget(player);
        }
    }

    /// <summary>Behind the aircraft, leaning into rolls and sliding back with throttle and speed, aimed along the gun line.</summary>
    internal void UpdateChaseView()
    {
        if (AimChase())
        {
            ApplyView();
        }
    }

    /// <summary>Sets the chase view's eye and view; false when there is no aircraft to chase.</summary>
    private bool AimChase()
    {
        var body = targetBody;
        var channels = target?.Channels;
        var state = target?.State;
        var type = target?.Type;
        if (body == null || channels == null || state == null || type == null || engine == null)
        {
            return false;
        }

        double t = channels.throttle.current;
        if (!type.hasAfterburner)
        {
            t *= 0.8;
        }

        double right = body.GetAngularVelocityY() - 0.8 * body.GetOrientationVectorI().z - 6.0 * body.GetAngularVelocityZ();
        double forward = -4.0 * t * t;
        if (state.mach > 1.0)
        {
            forward -= 2.0 * (state.mach - 1.0);
        }

        double up = 2.0 * state.alpha - 1.5 * channels.vtol.current;
        eyePosition = body.GetWorldPosition(new Vector3D(right, forward, up));
        var aim = engine.UpdateGunBallistics();
        view.SetFromVectors(aim - eyePosition, body.GetOrientationVectorK());
        view.RotateRoll(-0.05235 * channels.roll.current);
        eyePosition = eyePosition - distance * view.j + height * view.k;
        return true;
    }

    // the turns from the view's axes to the camera's, the same every frame: half a turn of roll, a quarter down
    private static readonly double HalfTurnCos = System.Math.Cos(System.Math.PI);
    private static readonly double HalfTurnSin = System.Math.Sin(System.Math.PI);
    private static readonly double QuarterDownCos = System.Math.Cos(-System.Math.PI / 2.0);
    private static readonly double QuarterDownSin = System.Math.Sin(-System.Math.PI / 2.0);

    /// <summary>The fixed eye turned toward the aircraft.</summary>
    internal void UpdateFlybyView()
    {
        if (AimFlyby())
        {
            ApplyView();
        }
    }

    /// <summary>Turns the fly-by's view toward the aircraft; false when there is none.</summary>
    private bool AimFlyby()
    {
        if (targetBody == null)
        {
            return false;
        }

        view.SetFromVector(targetBody.position - eyePosition);
        return true;
    }

    /// <summary>Places the camera at the eye, looking along the view's line of sight with its up axis up.</summary>
    private void ApplyView()
    {
        var (position, rotation) = ViewPose();
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    /// <summary>The scene pose of the eye and view: at the eye, along the line of sight, its up axis up.</summary>
    private (Vector3 Position, Quaternion Rotation) ViewPose()
    {
        var m = view;
        m.RotateRoll(HalfTurnCos, HalfTurnSin);
        m.RotatePitch(QuarterDownCos, QuarterDownSin);
        return (Coordinates.VexmoorEngine.toEngine(eyePosition), Coordinates.VexmoorEngine.toEngine(m));
    }
}
