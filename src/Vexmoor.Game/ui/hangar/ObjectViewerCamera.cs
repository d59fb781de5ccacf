/*
 * Turns a camera around a target in two stages on each physics step. StepInput changes yaw, pitch
 * and zoom from the turntable, tilt, touch or idle rotation, and UpdateView moves the camera
 * toward the resulting orbit point. Callers set target, lookPoint, the zoom distances and the
 * lockedView and viewFrozen flags directly. SetUp must have run before a step does anything;
 * ResetView and ResetZoom call it themselves, so they can be used before OnStart.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.UI;

/// <summary>
/// The hangar camera: keeps a set distance from the shown model and turns around it by tilt, by
/// touch drags and pinches, by a slow idle rotation, or (for an aircraft the player does not own)
/// by a slow turntable motion that ignores input. Without a model it turns to look at a point.
/// </summary>
public sealed class ObjectViewerCamera : Component
{
    /// <summary>
    /// Multiplied by the step time to give the share of the way covered: at 0.02 s the position
    /// moves 0.3 of it and the rotation, with RotationLag, 0.1.
    /// </summary>
    public const float PositionLag = 15;
    public const float RotationLag = 5;
    public const float IdleDelay = 15;
    /// <summary>
    /// A roll of 0.5 already gives 62.5 degrees per second, the value of YawRateLimit; more tilt
    /// turns no faster.
    /// </summary>
    public const float TiltYawRate = 125;
    public const float YawRateLimit = 62.5f;
    public const float TiltPitchRate = 50;
    public const float MinPitch = -60;
    public const float MaxPitch = 45;
    /// <summary>Degrees per second of the turntable and the idle rotation.</summary>
    public const float TurntableRate = 12.5f;
    /// <summary>The turntable's elevation swing: 0.333 rad, in degrees.</summary>
    public const float ElevationSwing = (float)(0.333 * 180 / System.Math.PI);
    public static readonly Rect OrbitArea = new(69, 64, 342, 192);

    public Transform? target;
    public float distance;
    public float yaw;
    public float pitch;
    public bool orbitMoving;
    /// <summary>
    /// Distances from the target; ResetZoom divides them by distance to get zoom factors.
    /// </summary>
    public float zoomMinDistance;
    public float zoomMaxDistance;
    public Vector3 lookPoint;
    public bool viewFrozen;
    public bool lockedView;
    public bool touchEnabled;
    public Matrix3D view;
    public ControlInput? controlInput;
    public TouchOrbitControl? orbitControl;
    public RecenterTapDetector? recenterTap;
    public float idleTime;
    public bool autoRotate;
    public float lastRoll;
    public float lastPitch;
    public float zoom;
    public bool initialized;
    public Transform? cameraTransform;

    protected override void OnCreate() => UseGuiLayout = false;

    protected override void OnStart() => SetUp();

    private void SetUp()
    {
        // Later calls must not reset a distance or zoom already in use.
        if (initialized)
        {
            return;
        }

        cameraTransform = Transform;
        distance = 2;
        zoom = 1;
        orbitControl = new TouchOrbitControl(OrbitArea);
        initialized = true;
    }

    public void SetControlInput(ControlInput? input)
    {
        controlInput = input;
        // The detector is built around the given input, so it is replaced together with it.
        recenterTap = new RecenterTapDetector(input);
    }

    public void ResetView()
    {
        SetUp();
        cameraTransform!.RotateLocal(Rotations.FromEuler(90, 90, 90));
        RememberInput();
        // Starts the idle clock at its limit, so the first step with steady tilt passes it and
        // rotation begins without the 15-second wait.
        idleTime = IdleDelay;
        ResetZoom();
    }

    public void ResetZoom()
    {
        SetUp();
        orbitControl!.ResetZoom();
        // With distance 2, a minimum of 1.5 becomes a factor of 0.75. The zoom distances must be
        // set before this call to take effect.
        orbitControl.SetZoomLimits(zoomMinDistance / distance, zoomMaxDistance / distance);
        zoom = 1;
    }

    public void StartAutoRotate()
    {
        // Makes the present tilt the baseline; an older one could look like movement in the next
        // step and cancel the rotation.
        RememberInput();
        idleTime = IdleDelay;
        autoRotate = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!initialized)
        {
            return;
        }

        StepInput(AppShell.GetClampedDeltaTime());
        UpdateView();
    }

    /// <summary>One step of the turning: turntable, or tilt, touch, idle rotation and the recentring tap.</summary>
    public void StepInput(float dt)
    {
        // Yaw runs on and pitch follows from it. The tilt is still remembered, so that leaving
        // this mode does not register as a sudden movement.
        if (lockedView)
        {
            yaw -= TurntableRate * dt;
            pitch = TurntableElevation(yaw);
            RememberInput();
            return;
        }

        // Tilt is ignored while a finger is down and touch is enabled, so the two do not add up.
        if ((!touchEnabled || Input.TouchCount == 0) && controlInput != null)
        {
            yaw -= dt * Misc.Clamp(-YawRateLimit, YawRateLimit, TiltYawRate * controlInput.roll);
            pitch += dt * controlInput.pitch * -TiltPitchRate;
            // Compares with the previous step, so a tilt held steady counts as idle even when it
            // is not level.
            if (System.Math.Abs(controlInput.roll - lastRoll) < 0.01f && System.Math.Abs(controlInput.pitch - lastPitch) < 0.01f)
            {
                idleTime += dt;
                if (idleTime > IdleDelay)
                {
                    autoRotate = true;
                }
            }
            else
            {
                autoRotate = false;
                idleTime = 0;
            }
        }

        orbitControl!.Update(!orbitMoving);
        if (touchEnabled)
        {
            // The factor is 126, so the limit is reached at a rateX of about 0.5.
            yaw -= dt * Misc.Clamp(-YawRateLimit, YawRateLimit, -1.4f * 90 * orbitControl.rateX);
            pitch += dt * orbitControl.rateY * -0.7f * 90;
            zoom = orbitControl.GetZoom();
            orbitMoving = !orbitControl.settled;
            // A drag or pinch still in motion ends the idle rotation and restarts its delay.
            if (!orbitControl.settled)
            {
                autoRotate = false;
                idleTime = 0;
            }
        }

        pitch = Misc.Clamp(MinPitch, MaxPitch, pitch);

        if (autoRotate)
        {
            // At dt 0.02, k is 0.1: yaw drops by 0.25 degrees, which equals TurntableRate, and
            // pitch moves at most 0.1 degrees toward the curve. Within k it snaps onto it, which
            // prevents swinging back and forth.
            float k = RotationLag * dt;
            yaw -= 2.5f * k;
            float c = TurntableElevation(yaw);
            pitch = System.Math.Abs(c - pitch) < k ? c : pitch + System.Math.Sign(c - pitch) * k;
        }

        recenterTap?.CheckTap(!orbitMoving);
        RememberInput();
    }

    /// <summary>Places the camera: gliding to its orbit point around the target, or turning toward the look point.</summary>
    public void UpdateView()
    {
        if (viewFrozen || cameraTransform == null)
        {
            return;
        }

        float dt = AppShell.GetClampedDeltaTime();
        // With no target the camera stays in place and only turns.
        if (target == null)
        {
            var toward = Rotations.LookRotation(lookPoint - cameraTransform.Position);
            cameraTransform.Rotation = Rotations.Slerp(cameraTransform.Rotation, toward, RotationLag * dt);
            return;
        }

        var targetPosition = target.Position;
        // Yaw and pitch start from the model's right wing direction. The camera goes opposite to
        // it, so zero angles view the model from its left.
        view.SetFromVector(Coordinates.EngineFrame.toVexmoor(target.TransformDirection(Coordinates.ModelRightWing)));
        view.RotateYaw(yaw * System.Math.PI / 180);
        view.RotatePitch(pitch * System.Math.PI / 180);
        float d = distance * zoom;
        var dir = Vector3.Normalize(Coordinates.VexmoorEngine.toEngine(view.j));
        var goal = targetPosition - d * dir;

        Quaternion remembered = cameraTransform.Rotation;
        // The glide settles only the direction of view; its distance from the target may be off
        // and is corrected below.
        var position = Rotations.Slerp(cameraTransform.Position, goal, PositionLag * dt);
        var look = Rotations.LookRotation(targetPosition - position);
        var forward = Vector3.Transform(Vector3.UnitZ, look);
        // Puts the camera exactly d from the target along the new line of sight, so a zoom applies
        // at once while the turning is smoothed.
        cameraTransform.Position = targetPosition - d * forward;
        cameraTransform.Rotation = Rotations.Slerp(remembered, look, RotationLag * dt);
    }

    /// <summary>The elevation the turntable and the idle rotation follow for a yaw, degrees.</summary>
    public static float TurntableElevation(float yawDegrees) => ElevationSwing * MathF.Sin(yawDegrees * MathF.PI / 180);

    /// <summary>
    /// A missing input counts as level tilt.
    /// </summary>
    private void RememberInput()
    {
        lastRoll = controlInput?.roll ?? 0;
        lastPitch = controlInput?.pitch ?? 0;
    }
}
