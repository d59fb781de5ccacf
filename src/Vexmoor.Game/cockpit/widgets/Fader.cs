/*
 * Moves alpha toward the end chosen by FadeIn or FadeOut, one step for each Update call.
 */
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>An alpha that ramps toward fully in (1) or fully out (0) on the clamped frame time.</summary>
public sealed class Fader
{
    public const float defaultFadeTime = 0.5f;

    public float alpha;
    public float targetAlpha;
    public float fadeInRate;
    public float fadeOutRate;

    public Fader()
    {
        fadeInRate = 1 / defaultFadeTime;
        fadeOutRate = 1 / defaultFadeTime;
        alpha = 0;
        targetAlpha = 0;
    }

    public void FadeIn() => targetAlpha = 1;

    public void FadeOut() => targetAlpha = 0;

    public void Update()
    {
        float dt = AppShell.GetClampedDeltaTime();
        // Rates are alpha per second: at the default 2, a 0.1 s frame moves alpha by 0.2, clamped
        // to 0..1.
        alpha = targetAlpha > 0
            ? System.Math.Min(1, alpha + dt * fadeInRate)
            : System.Math.Max(0, alpha - dt * fadeOutRate);
    }

    /// <summary>
    /// The target is checked too, so a fade-out just requested already counts as not fully in.
    /// </summary>
    public bool IsFullyIn() => alpha >= 1 && targetAlpha >= 1;

    public bool IsFullyOut() => alpha <= 0 && targetAlpha <= 0;
}
