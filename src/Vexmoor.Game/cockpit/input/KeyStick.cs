using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The flight keys as a stick of their own. The platform's key axes (<see cref="AxisControl.HorizontalAxis"/> right
/// positive, <see cref="AxisControl.VerticalAxis"/> nose down positive; −1, 0 or 1 while keys are held) deflect it,
/// and its deflection is added to the control source's roll and pitch as the touch stick's is. A held key is a full
/// deflection at once; the channels' own rate is the ramp.
/// <para>
/// When a roll key is let go the stick leans against the roll that is left, in proportion to it, until the roll
/// has all but stopped: left alone, the aircraft's roll damping takes most of a second to end the roll, and a key
/// is expected to stop rolling soon after it is released. The lean never goes past a full deflection and ends
/// at once when a roll key is pressed again, when the roll has turned the other way or after
/// <see cref="MaxStopSeconds"/>.
/// </para>
/// </summary>
public sealed class KeyStick
{
    /// <summary>The time in which the lean aims to take about two thirds off the remaining roll rate, s.</summary>
    public const double StopTime = 0.05;

    /// <summary>Largest lean per unit of remaining roll rate, the rate counted in full-deflection rates.</summary>
    public const double MaxStopGain = 6.0;

    /// <summary>The lean ends once the roll rate is below this share of the full-deflection rate.</summary>
    public const double StoppedShare = 0.01;

    /// <summary>The lean ends after this long whatever the roll does, s.</summary>
    public const double MaxStopSeconds = 0.5;

    /// <summary>This step's deflection: roll right positive, pitch nose down positive.</summary>
    public float roll;
    public float pitch;

    /// <summary>Sign of the roll key last held (0: the roll is not the keys' to stop).</summary>
    private int rolledBy;
    private double stopSeconds;

    public readonly ControlInput controlInput;

    public KeyStick(ControlInput controlInput) => this.controlInput = controlInput;

    /// <summary>One physics step: reads the key axes and adds the deflection to the control source.</summary>
    public void Update(FlightModel? aircraft)
    {
        var (fullRate, timeConstant) = aircraft?.RollResponse() ?? (0.0, 0.0);
        Step(Input.GetAxis(AxisControl.HorizontalAxis), Input.GetAxis(AxisControl.VerticalAxis),
            aircraft?.body.angularVelocity.y ?? 0.0, fullRate, timeConstant, Time.DeltaTime);
        controlInput.roll += roll;
        controlInput.pitch += pitch;
    }

    /// <summary>
    /// The deflection for held key axes, the aircraft's roll rate (rad/s, right positive), its full-deflection roll
    /// rate and roll time constant (<see cref="FlightModel.RollResponse"/>) and the step length.
    /// </summary>
    internal void Step(float keyRoll, float keyPitch, double rollRate, double fullRate, double timeConstant, float dt)
    {
        pitch = System.Math.Clamp(keyPitch, -1f, 1f);
        if (keyRoll != 0f)
        {
            roll = System.Math.Clamp(keyRoll, -1f, 1f);
            rolledBy = System.Math.Sign(keyRoll);
            stopSeconds = 0.0;
            return;
        }
        roll = 0f;
        if (rolledBy == 0)
        {
            return;
        }
        stopSeconds += dt;
        if (!(fullRate > 0.0) || rollRate * rolledBy < StoppedShare * fullRate || stopSeconds > MaxStopSeconds)
        {
            rolledBy = 0;
            return;
        }
        // the lean that would take the rate down with the stop time, were the channel to move at once
        double gain = System.Math.Clamp(timeConstant / StopTime - 1.0, 0.0, MaxStopGain);
        roll = (float)System.Math.Clamp(-gain * rollRate / fullRate, -1.0, 1.0);
    }
}
