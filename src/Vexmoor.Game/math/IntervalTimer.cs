namespace Vexmoor.Math;

/// <summary>A periodic timer: <see cref="Advance"/> is true once each time a whole period has run.</summary>
public sealed class IntervalTimer
{
    /// <summary>Period, s.</summary>
    public double period;

    /// <summary>Time since the last period ended, s.</summary>
    public double elapsed;

    public IntervalTimer(double period)
    {
        this.period = period;
    }

    /// <summary>Adds <paramref name="dt"/>; when elapsed then exceeds the period, takes one period off and returns true.</summary>
    public bool Advance(double dt)
    {
        elapsed += dt;
        if (elapsed > period)
        {
            elapsed -= period;
            return true;
        }
        return false;
    }

    public void Reset() => elapsed = 0.0;
}
