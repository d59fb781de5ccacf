using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// A widget that waits for its start delay, then slides in from the left screen edge to its place
/// on a spring with the application's default parameters.
/// </summary>
public abstract class MenuSlidingWidget
{
    public readonly SpringValue posX;
    public Rect displayRect;
    public float timer;
    public float startTime;
    public readonly float resetPos;

    /// <summary>Rectangle in virtual units; the start delay in seconds of the frame time given to Update.</summary>
    protected MenuSlidingWidget(Rect rect, float startTime)
    {
        this.startTime = startTime;
        resetPos = -rect.Width;
        posX = new SpringValue(resetPos, 960, rect.X, AppShell.defaultSpringParams);
        displayRect = ScreenLayout.ScaleRect(rect);
        timer = 0;
    }

    /// <summary>The start delay has run out.</summary>
    public bool Started => timer > startTime;

    /// <summary>Counts the start delay with the given frame time, then steps the spring by the clamped one.</summary>
    public void Update(float deltaT)
    {
        if (posX.IsAtRest())
        {
            return;
        }

        timer += deltaT;
        if (!Started)
        {
            return;
        }

        posX.Update(AppShell.GetClampedDeltaTime());
        displayRect = displayRect with { X = posX.GetValue() * ScreenLayout.scaleX };
    }

    public bool IsStopped() => posX.IsAtRest();

    /// <summary>Back off screen to the left and sliding in again at once (the start delay is not counted again).</summary>
    public void Reset()
    {
        posX.SetValue(resetPos);
        posX.SetTarget(posX.GetTarget());
    }
}
