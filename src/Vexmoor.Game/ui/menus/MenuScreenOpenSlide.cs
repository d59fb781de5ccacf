using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>The previous screen's picture sliding away to the right as the main screen opens.</summary>
public sealed class MenuScreenOpenSlide
{
    public const float Target = ScreenLayout.VirtualWidth;
    public static readonly SpringParams Spring = new(60, 11, 1340, 10, 1340);

    public readonly SpringValue openScreenPosX;
    public Texture2D? openTex;
    public Rect openScreenRect;

    public MenuScreenOpenSlide(Texture2D? openTexture)
    {
        openTex = openTexture;
        openScreenPosX = new SpringValue(0, 0, Target, Spring);
        openScreenRect = new Rect(0, 0, ScreenLayout.screenWidth, ScreenLayout.screenHeight);
    }

    /// <summary>Steps by the clamped frame time (the argument is not used); true once the picture has left the screen.</summary>
    public bool Update(float deltaT)
    {
        openScreenPosX.Update(AppShell.GetClampedDeltaTime());
        return openScreenPosX.GetValue() >= Target;
    }

    public void Draw()
    {
        openScreenRect = openScreenRect with { X = openScreenPosX.GetValue() * ScreenLayout.scaleX };
        Gui.DrawTexture(openScreenRect, openTex, ScaleMode.StretchToFill, false);
    }

    public Rect GetDisplayRect() => openScreenRect;
}
