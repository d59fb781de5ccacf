namespace Vexmoor.Cockpit;

/// <summary>A blink: flips its flag every time the summed step time passes the rate.</summary>
public sealed class FlashTimer
{
    private readonly float rate;
    private float time;
    private bool flash;

    public FlashTimer(float rate)
    {
        this.rate = rate;
        time = 0;
        flash = false;
    }

    public float Rate => rate;

    /// <summary>Adds the step time; flips at most once per update, however long the step.</summary>
    public void Update(float deltaT)
    {
        time += deltaT;
        if (time > rate)
        {
            flash = !flash;
            time -= rate;
        }
    }

    public bool IsFlashing() => flash;
}
