using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>A wait measured on the UTC clock, so it runs on while frames stall or the game is paused.</summary>
public sealed class CooldownTimer
{
    public DateTime startTime;
    public int seconds;
    public bool running;

    public void Start(int seconds)
    {
        startTime = Clock.UtcNow;
        this.seconds = seconds;
        running = true;
    }

    /// <summary>True when not running; else true (and stopped) once more than the seconds have passed since the start.</summary>
    public bool IsElapsed()
    {
        if (!running)
        {
            return true;
        }

        if ((Clock.UtcNow - startTime).TotalSeconds > seconds)
        {
            running = false;
            return true;
        }
        return false;
    }
}
