using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// A picture that slides in from above (or from below) to cover the screen before a scene change;
/// once it has reached its place it stays and the owner may load the next scene.
/// </summary>
public sealed class MenuScreenCloseSlide
{
    public static readonly SpringParams Spring = new(60, 11, 2000, 10, 2000);

    public bool Closed;
    public readonly SpringValue closeScreenPosY;
    public Rect closeScreenRect;
    public Texture2D? closeTex;
    public bool slideUp;

    public MenuScreenCloseSlide(Texture2D? closeTexture, bool slideUp)
    {
        closeTex = closeTexture;
        this.slideUp = slideUp;
        closeScreenRect = new Rect(0, 0, ScreenLayout.screenWidth, ScreenLayout.screenHeight);
        float start = slideUp ? ScreenLayout.VirtualHeight : -ScreenLayout.VirtualHeight;
        closeScreenPosY = new SpringValue(start, 0, 0, Spring);
    }

    /// <summary>Steps by the clamped frame time (the argument is not used).</summary>
    public void Update(float deltaT)
    {
        closeScreenPosY.Update(AppShell.GetClampedDeltaTime());
        float value = closeScreenPosY.GetValue();
        float target = closeScreenPosY.GetTarget();
        Closed = slideUp ? value <= target : value >= target;
    }

    public void Draw()
    {
        if (closeTex == null)
        {
            return;
        }

        closeScreenRect = closeScreenRect with { Y = Closed ? 0 : closeScreenPosY.GetValue() * ScreenLayout.scaleY };
        Gui.DrawTexture(closeScreenRect, closeTex, ScaleMode.StretchToFill, false);
    }
}
