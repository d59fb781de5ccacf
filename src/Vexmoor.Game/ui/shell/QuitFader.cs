using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// The quit veil: the screen goes black over 0.3 s while the sound fades to silence; complete once the
/// black frame has been drawn more than three times.
/// </summary>
public sealed class QuitFader
{
    public const float FadeTime = 0.3f;

    public float elapsed;
    public Color colour = new(0, 0, 0, 0);
    public int framesAtFull;
    public Rect rect;
    public Texture2D? texture;

    public QuitFader(Texture2D? texture)
    {
        this.texture = texture;
        rect = new Rect(-1, -1, ScreenLayout.screenWidth + 1, ScreenLayout.screenHeight + 1);
    }

    /// <summary>Advances the fade by the frame time (at most 0.1 s); true once the fade is complete.</summary>
    public bool Step(float dt)
    {
        if (elapsed < FadeTime)
        {
            elapsed += System.Math.Min(dt, AppShell.MaxFrameTime);
            float alpha = System.Math.Clamp(elapsed / FadeTime, 0f, 1f);
            colour = new Color(0, 0, 0, alpha);
            AudioListener.Volume = 1f - alpha;
            return false;
        }
        colour = new Color(0, 0, 0, 1);
        AudioListener.Volume = 0f;
        return framesAtFull > 3;
    }

    public void Draw()
    {
        var before = Gui.Color;
        Gui.Color = colour;
        Gui.DrawTexture(rect, texture, ScaleMode.StretchToFill, true);
        Gui.Color = before;
        if (elapsed >= FadeTime)
        {
            framesAtFull++;
        }
    }
}
