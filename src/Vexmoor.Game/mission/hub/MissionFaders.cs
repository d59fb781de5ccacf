using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Mission;

/// <summary>
/// Draws the black cover of a fader: a rectangle one pixel larger than the screen on every side, in black
/// at the fader's alpha. Without a texture a plain white one is made once.
/// </summary>
internal static class FadeCover
{
    private static Texture2D? fallback;

    public static void Draw(Texture2D? tex, float alpha)
    {
        tex ??= fallback ??= Texture2D.Solid("FadeCover", 2, 2, new Color32(255, 255, 255, 255));
        Color saved = Gui.Color;
        Gui.Color = new Color(0f, 0f, 0f, alpha);
        Gui.DrawTexture(new Rect(-1, -1, ScreenLayout.screenWidth + 1, ScreenLayout.screenHeight + 1), tex);
        Gui.Color = saved;
    }
}

/// <summary>
/// A sortie's black cover fading in or out on the frame time, each frame counted at most 0.1 s; the music fades
/// the other way while it plays.
/// </summary>
public abstract class MissionFader
{
    public const float MinDeltaT = 0.1f;

    public float Timer;
    public Color fade_color;
    public Texture2D? tex;

    protected MissionFader(Texture2D? tex, float startAlpha)
    {
        fade_color = new Color(0f, 0f, 0f, startAlpha);
        this.tex = tex;
    }

    /// <summary>How long the fade takes, s.</summary>
    protected abstract float Duration { get; }

    /// <summary>The cover's alpha when the given share of the fade time has passed (clamped to 0..1 after).</summary>
    protected abstract float CoverAt(float share);

    /// <summary>Whether the music follows the fade this frame.</summary>
    protected virtual bool MusicFollows => true;

    /// <summary>Advances the fade. True when done.</summary>
    public bool Update(float DeltaT)
    {
        Timer += System.Math.Min(DeltaT, MinDeltaT);
        float alpha = System.Math.Clamp(CoverAt(Timer / Duration), 0f, 1f);
        fade_color = new Color(0f, 0f, 0f, alpha);
        if (PreferenceStore.musicVolume > 0f && MusicFollows)
        {
            MusicPlayer.SetFade(1f - alpha);
        }
        return Timer >= Duration;
    }

    public void Draw() => FadeCover.Draw(tex, fade_color.A);
}

/// <summary>The fade from black when the flight starts: 0.8 s.</summary>
public sealed class MissionStartFader : MissionFader
{
    public const float FadeTime = 0.8f;

    public MissionStartFader(Texture2D? tex)
        : base(tex, 1f)
    {
    }

    protected override float Duration => FadeTime;

    protected override float CoverAt(float share) => 1f - share;
}

/// <summary>The fade to black at the end of a sortie: 2 s, or 0.4 s after a quit; the music holds while paused.</summary>
public sealed class MissionEndFader : MissionFader
{
    public float FadeTime = 2f;

    public MissionEndFader(Texture2D? tex)
        : base(tex, 0f)
    {
    }

    protected override float Duration => FadeTime;

    protected override float CoverAt(float share) => share;

    protected override bool MusicFollows => !MissionSession.paused;

    public void SetToQuickFade() => FadeTime = 0.4f;
}

/// <summary>The 2 s of fly-by view after a completed mission, counted in uncapped frame time.</summary>
public sealed class MissionEndFlyby
{
    public const float FlybyTime = 2f;

    public float Timer;

    /// <summary>True once the fly-by has lasted its time.</summary>
    public bool Update(float DeltaT)
    {
        Timer += DeltaT;
        return Timer >= FlybyTime;
    }
}
