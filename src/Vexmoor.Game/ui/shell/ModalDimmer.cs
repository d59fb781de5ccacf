using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// The veil behind a view or alert that has the focus: it darkens to its target opacity while the music
/// fades out completely in 0.5 s.
/// </summary>
public sealed class ModalDimmer
{
    public const float FadeTime = 0.5f;
    public const float DefaultTransparency = 0.25f;

    public float elapsed;
    public Color colour = new(0, 0, 0, 0);
    public Rect rect;
    public float targetOpacity;

    /// <summary>The music fade factor the dimmer last asked for.</summary>
    public float musicFade = 1f;

    public ModalDimmer() : this(DefaultTransparency)
    {
    }

    public ModalDimmer(float transparency)
    {
        targetOpacity = System.Math.Clamp(1f - transparency, 0f, 1f);
        rect = new Rect(-1, -1, ScreenLayout.screenWidth + 1, ScreenLayout.screenHeight + 1);
    }

    public void Step()
    {
        float alpha;
        if (elapsed < FadeTime)
        {
            elapsed += AppShell.GetClampedDeltaTime();
            float a = System.Math.Clamp(2f * elapsed, 0f, 1f);
            SetMusicFade(1f - a);
            alpha = System.Math.Min(targetOpacity, a);
        }
        else
        {
            alpha = targetOpacity;
            SetMusicFade(0f);
        }
        colour = new Color(0, 0, 0, alpha);
    }

    /// <summary>The music back at full volume; the owner then drops the dimmer.</summary>
    public void Close() => SetMusicFade(1f);

    public void Draw()
    {
        var before = Gui.Color;
        Gui.Color = colour;
        Gui.DrawTexture(rect, AppShell.whiteTexture, ScaleMode.StretchToFill, true);
        Gui.Color = before;
    }

    private void SetMusicFade(float factor)
    {
        musicFade = factor;
        MusicPlayer.SetFade(factor);
    }
}
