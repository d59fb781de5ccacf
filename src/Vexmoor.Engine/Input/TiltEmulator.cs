using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// An accelerometer for a desktop: keys and a stick tilt an imagined device. Full stick deflection is
/// <see cref="MaxTiltDegrees"/>; keys ramp the tilt at <see cref="KeyRateDegreesPerSecond"/> and it goes back to
/// level at the same rate when they are released. At rest the imagined device lies tilted
/// <see cref="RestPitchDegrees"/> toward the player. In the remapped axes the game reads (r = (ay, −ax, az)),
/// roll moves gravity along r.y and pitch turns it in the r.x–r.z plane. Pulling back (the down arrow or S, the
/// stick toward the player) tips the imagined device's top edge away from the player, which the tilt control reads
/// as a pull: the nose comes up, as a desktop flyer expects.
/// </summary>
public sealed class TiltEmulator
{
    public const float MaxTiltDegrees = 30f;
    public const float KeyRateDegreesPerSecond = 90f;
    public const float RestPitchDegrees = 40f;
    public const float StickDeadZone = 0.1f;

    /// <summary>Current roll tilt in degrees, positive to the right.</summary>
    public float RollDegrees { get; private set; }

    /// <summary>Current pitch tilt in degrees, positive pulling back (nose up).</summary>
    public float PitchDegrees { get; private set; }

    /// <summary>
    /// The key axes of held arrow keys (or W A S D): right minus left for roll, down minus up for pitch, so the down
    /// arrow pulls back.
    /// </summary>
    public static (float Roll, float Pitch) KeyAxes(bool left, bool right, bool up, bool down) =>
        ((right ? 1f : 0f) - (left ? 1f : 0f), (down ? 1f : 0f) - (up ? 1f : 0f));

    /// <summary>
    /// Advances the tilt. <paramref name="keyRoll"/> and <paramref name="keyPitch"/> are -1, 0 or 1 from held keys
    /// (right, pull back positive); <paramref name="stick"/> is the gamepad's left stick (x right, y pull back).
    /// Returns the reading in device axes, in g.
    /// </summary>
    public Vector3 Update(float dt, float keyRoll, float keyPitch, Vector2 stick)
    {
        RollDegrees = Axis(RollDegrees, keyRoll, stick.X, dt);
        PitchDegrees = Axis(PitchDegrees, keyPitch, stick.Y, dt);
        return Reading;
    }

    private static float Axis(float current, float key, float stick, float dt)
    {
        if (System.Math.Abs(stick) > StickDeadZone) return System.Math.Clamp(stick, -1f, 1f) * MaxTiltDegrees;
        float target = System.Math.Clamp(key, -1f, 1f) * MaxTiltDegrees;
        float step = KeyRateDegreesPerSecond * System.Math.Max(0f, dt);
        if (System.Math.Abs(target - current) <= step) return target;
        return current + System.Math.Sign(target - current) * step;
    }

    /// <summary>The reading for the current tilt, in device axes, in g.</summary>
    public Vector3 Reading
    {
        get
        {
            const float d = MathF.PI / 180f;
            float roll = RollDegrees * d;
            float pitch = (RestPitchDegrees - PitchDegrees) * d;
            var r = new Vector3(-MathF.Cos(pitch) * MathF.Cos(roll), -MathF.Sin(roll), -MathF.Sin(pitch) * MathF.Cos(roll));
            return new Vector3(-r.Y, r.X, r.Z);
        }
    }
}
