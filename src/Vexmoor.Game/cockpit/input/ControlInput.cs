using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// A flight control source: roll and pitch commands (tilt gives -1..1, the touch stick adds up
/// to ±1 more), two look axes and the factor on the aircraft's pitch and roll channel rates.
/// </summary>
public abstract class ControlInput
{
    /// <summary>Roll command; positive to the right.</summary>
    public float roll;
    /// <summary>Pitch command; the stick adds a positive value when the finger is below its centre.</summary>
    public float pitch;
    public float lookX;
    public float lookY;
    /// <summary>Factor on the player aircraft's pitch and roll channel rates; 0 until begun.</summary>
    public float rateScale;
    /// <summary>When set, the chase camera turns the view by roll and pitch while nothing touches the screen.</summary>
    public bool steersView;

    public abstract void Begin();

    /// <summary>Leaves fresh roll and pitch values in the fields.</summary>
    public abstract void Poll();

    /// <summary>Makes the present state the new zero.</summary>
    public virtual void Recenter() => Calibrate();

    public virtual void Calibrate()
    {
        roll = 0;
        pitch = 0;
        lookX = 0;
        lookY = 0;
    }

    public virtual bool IsButtonHeld(string name) => NamedButtons.IsHeld(name);

    public virtual bool WasButtonReleased(string name) => NamedButtons.WasReleased(name);

    public virtual void SetSensitivity(float rollSensitivity, float pitchSensitivity)
    {
    }
}
