/*
 * Slides a picture in on a spring, or holds it in place when animation is off. Step advances the
 * spring and Draw only reads it, so the picture moves only as Step is called.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>The start-up title picture, sliding in from a full canvas width to the left and stopping at x = 0.</summary>
public sealed class InitTitleSlide
{
    public const float bg_width = 480;
    public const float bg_height = 320;

    public Texture2D? image;
    public Rect rect = new(0, 0, bg_width, bg_height);
    public SpringValue? spring;
    public bool animate;

    public InitTitleSlide(Texture2D? image, bool animate)
    {
        // Must come before the spring is built from these defaults. They are shared AppShell state
        // and change even without animation.
        AppShell.SetDefaultSpringParams(12, 4, 1200, 1, 10);
        this.image = image;
        this.animate = animate;
        if (animate)
        {
            spring = new SpringValue(-bg_width, bg_width, 0, AppShell.defaultSpringParams);
        }
    }

    public bool IsSettled() => !animate || spring!.IsAtRest();

    public void Step()
    {
        if (animate)
        {
            spring!.Update(AppShell.GetClampedDeltaTime());
        }
    }

    public void Draw()
    {
        var r = ScreenLayout.ScaleRect(rect);
        if (animate)
        {
            // Only x follows the spring; the rest keeps its scaled layout.
            r = new Rect(ScreenLayout.ScaleX(spring!.GetValue()), r.Y, r.Width, r.Height);
        }

        Gui.DrawTexture(r, image, ScaleMode.ScaleToFit, true, 1.5f);
    }
}
