using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Cockpit;

/// <summary>The paused orbit: drags turn the view round the shown aircraft, pinches zoom it.</summary>
public sealed partial class AircraftCamera
{
    /// <summary>One physics step of the orbit's input; <paramref name="dt"/> is the step's length.</summary>
    internal void StepOrbitInput(float dt, bool fingerDown)
    {
        var input = controlInput;
        if (input == null || orbitControl == null)
        {
            return;
        }

        if (input.steersView && !fingerDown)
        {
            orbitYaw -= System.Math.Clamp(YawRate * input.roll, -YawRateLimit, YawRateLimit) * dt;
            orbitPitch -= input.pitch * dt * PitchRate;
        }
        orbitControl.Update(!orbitMoving);
        orbitYaw -= System.Math.Clamp(-1.4f * 90f * orbitControl.rateX, -YawRateLimit, YawRateLimit) * dt;
        orbitPitch += orbitControl.rateY * dt * -0.7f * 90f;
        zoom = orbitControl.GetZoom();
        orbitMoving = !orbitControl.settled;
        orbitPitch = System.Math.Clamp(orbitPitch, MinOrbitPitch, MaxOrbitPitch);
    }

    /// <summary>
    /// Swings the camera toward the orbit's goal round the aircraft, then turns it toward the aircraft at the
    /// orbit distance; position and rotation lag at 15 and 5 per second over <paramref name="dt"/> seconds (at most a tenth).
    /// </summary>
    internal void UpdateOrbitView(float dt)
    {
        if (OrbitPose(dt) is var (position, rotation))
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }
    }

    /// <summary>Where <see cref="UpdateOrbitView"/> puts the camera over <paramref name="dt"/>; none without an aircraft.</summary>
    private (Vector3 Position, Quaternion Rotation)? OrbitPose(float dt)
    {
        float step = System.Math.Min(dt, LongestOrbitStep);
        var body = targetBody;
        if (body == null)
        {
            return null;
        }

        view.SetFromAngles(orbitYaw * Angle.deg2Rad, orbitPitch * Angle.deg2Rad);
        double range = distance * zoom;
        var goal = Coordinates.VexmoorEngine.toEngine(body.position - range * view.j);
        var startRotation = Transform.Rotation;
        var position = Rotations.Slerp(Transform.Position, goal, PositionLag * step);
        var aircraft = Coordinates.VexmoorEngine.toEngine(body.position);
        var look = Rotations.LookRotation(aircraft - position, Vector3.UnitY);
        var forward = Vector3.Transform(Vector3.UnitZ, look);
        return (aircraft - forward * (float)(range * Coordinates.Vexmoor2Engine), Rotations.Slerp(startRotation, look, RotationLag * step));
    }
}
