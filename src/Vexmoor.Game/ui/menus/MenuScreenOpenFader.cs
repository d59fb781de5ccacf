using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>The black veil that fades away in one second as the debriefing opens.</summary>
public sealed class MenuScreenOpenFader
{
    public const float FadeTime = 1.0f;

    public float Timer;
    public Color fade_color;
    public Rect bgRect;

    public MenuScreenOpenFader()
    {
        Timer = 0;
        fade_color = Color.Black;
        bgRect = new Rect(0, 0, ScreenLayout.screenWidth + 1, ScreenLayout.screenHeight + 1);
    }

    /// <summary>Steps by the clamped frame time; true once the fade is over.</summary>
    public bool Update()
    {
        Timer += AppShell.GetClampedDeltaTime();
        fade_color = fade_color.WithAlpha(1 - Timer / FadeTime);
        return Timer >= FadeTime;
    }

    public void Draw()
    {
        var before = Gui.Color;
        Gui.Color = fade_color;
        Gui.DrawTexture(bgRect, AppShell.whiteTexture, ScaleMode.StretchToFill, true);
        Gui.Color = before;
    }
}
