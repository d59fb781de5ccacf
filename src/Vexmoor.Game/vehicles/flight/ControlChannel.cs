namespace Vexmoor.Vehicles;

/// <summary>
/// One control input that moves toward its target at a limited rate.
/// </summary>
public struct ControlChannel
{
    public double target;
    public double current;

    /// <summary>Largest change of <see cref="current"/> per second.</summary>
    public double rate;

    /// <summary>
    /// Moves <see cref="current"/> toward <see cref="target"/> by at most rate·dt; within one step
    /// it lands on the target exactly.
    /// </summary>
    public void Update(double dt)
    {
        double step = rate * dt;
        double d = target - current;
        if (d > step)
        {
            current += step;
        }
        else if (d < -step)
        {
            current -= step;
        }
        else
        {
            current = target;
        }
    }
}
