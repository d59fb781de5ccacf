using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// An accelerometer for a desktop: a gamepad's stick tilts an imagined device, in proportion; full deflection is
/// <see cref="MaxTiltDegrees"/>. Once the stick is back inside its dead zone the tilt goes back to level at
/// <see cref="ReturnDegreesPerSecond"/>. At rest the imagined device lies tilted <see cref="RestPitchDegrees"/>
/// toward the player. In the remapped axes the game reads (r = (ay, −ax, az)), roll moves gravity along r.y and
/// pitch turns it in the r.x–r.z plane. Pulling back (the stick toward the player) tips the imagined device's top
/// edge away from the player, which the tilt control reads as a pull: the nose comes up, as a desktop flyer expects.
/// </summary>
public sealed class TiltEmulator
{
    public const float MaxTiltDegrees = 30f;
    public const float ReturnDegreesPerSecond = 90f;
    public const float RestPitchDegrees = 40f;
    public const float StickDeadZone = 0.1f;

    /// <summary>Current roll tilt in degrees, positive to the right.</summary>
    public float RollDegrees { get; private set; }

    /// <summary>Current pitch tilt in degrees, positive pulling back (nose up).</summary>
    public float PitchDegrees { get; private set; }

    /// <summary>
    /// Advances the tilt. <paramref name="stick"/> is the gamepad's left stick (x right, y pull back). Returns the
    /// reading in device axes, in g.
    /// </summary>
    public Vector3 Update(float dt, Vector2 stick)
    {
        RollDegrees = Axis(RollDegrees, stick.X, dt);
        PitchDegrees = Axis(PitchDegrees, stick.Y, dt);
        return Reading;
    }

    private static float Axis(float current, float stick, float dt)
    {
        if (System.Math.Abs(stick) > StickDeadZone)
        {
            return System.Math.Clamp(stick, -1f, 1f) * MaxTiltDegrees;
        }

        float step = ReturnDegreesPerSecond * System.Math.Max(0f, dt);
        if (System.Math.Abs(current) <= step)
        {
            return 0f;
        }

        return current - System.Math.Sign(current) * step;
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
