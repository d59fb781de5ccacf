using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>
/// A textured touch button that flies in and out on a damped spring along the ray from the canvas
/// centre through its home, reports clicks (and, when asked, holding) from the touch screen, and
/// tells its owner when it has settled or left the screen. Sizes and positions are virtual units;
/// <see cref="rect"/> is in pixels.
/// </summary>
public class FlyButton
{
    public Texture2D? normalImage;
    public Texture2D? pressedImage;
    public float width;
    public float height;
    public TextAnchor anchor;
    public bool layoutPending;
    public SpringPoint spring;
    public Rect rect;
    public Point2F homePosition;
    public Point2F offScreenPosition;
    public Point2F anchorOffset;
    public bool held;
    public bool clicked;
    public bool layoutSynced;
    public int lastPollFrame = -1;
    public bool offScreen;
    public bool flyingOff;

    /// <summary>The name of the key that presses the button, shown in its corner; null when no key does.</summary>
    public string? keyName;

    /// <summary>Made off screen and motionless, with the current default spring parameters.</summary>
    public FlyButton(Texture2D? normalImage, Texture2D? pressedImage, float width, float height, TextAnchor anchor, Point2F homePosition)
    {
        this.normalImage = normalImage;
        this.pressedImage = pressedImage;
        this.width = width;
        this.height = height;
        this.anchor = anchor;
        this.homePosition = homePosition;
        anchorOffset = FlyButtonGeometry.AnchorOffset(anchor, width, height);
        offScreenPosition = FlyButtonGeometry.OffScreenPosition(homePosition, anchorOffset, width, height);
        spring = new SpringPoint(offScreenPosition, AppShell.defaultSpringParams);
        LayoutAt(offScreenPosition);
    }

    /// <summary>
    /// Makes the exit straight up or down from the home x: up when the computed exit lay above
    /// the canvas, else down. A button still waiting at its old exit point moves to the new one.
    /// </summary>
    public void SetVerticalExit()
    {
        var old = offScreenPosition;
        offScreenPosition = FlyButtonGeometry.VerticalExit(homePosition, old);
        if (spring.IsAtRest() && spring.GetPosition() == old)
        {
            spring.SetPosition(offScreenPosition);
            spring.target = offScreenPosition;
            LayoutAt(offScreenPosition);
        }
    }

    /// <summary>Once per frame, in the owner's frame step.</summary>
    public void Update()
    {
        layoutPending = !spring.IsAtRest();
        spring.Update(AppShell.GetClampedDeltaTime());
        if (!spring.IsAtRest() || !layoutSynced)
        {
            layoutPending = true;
            layoutSynced = true;
        }
        if (flyingOff && !offScreen)
        {
            offScreen = IsWhollyOffScreen(rect);
        }
    }

    public void FlyOnScreen()
    {
        spring.SetTarget(homePosition);
        layoutSynced = false;
        offScreen = false;
        flyingOff = false;
    }

    public void FlyOffScreen()
    {
        spring.SetTarget(offScreenPosition);
        layoutSynced = false;
        flyingOff = true;
    }

    public void SnapOnScreen()
    {
        spring.SetPosition(homePosition);
        LayoutAt(homePosition);
        layoutSynced = true;
        offScreen = false;
        flyingOff = false;
    }

    public void SnapOffScreen()
    {
        spring.SetPosition(offScreenPosition);
        LayoutAt(offScreenPosition);
        held = false;
        layoutSynced = true;
        offScreen = true;
        flyingOff = false;
    }

    /// <summary>Restarts the fly-in from a fifth of the way out, with a kick toward home.</summary>
    public void Bounce()
    {
        var start = homePosition + (offScreenPosition - homePosition) * 0.2f;
        spring.SetPosition(start);
        spring.SetTarget(homePosition);
        spring.Kick();
        LayoutAt(start);
        layoutPending = true;
        layoutSynced = false;
    }

    /// <summary>
    /// Draws the button; true when it was clicked this frame (reported by the draw that polled the
    /// touches), and with <paramref name="reportHeld"/> also while it is held.
    /// </summary>
    public bool Draw(GuiStyle style, bool enabled, bool reportHeld)
    {
        LayoutIfPending();
        if (!enabled)
        {
            if (normalImage != null)
            {
                Gui.Button(rect, normalImage, style);
            }

            DrawKeyLabel();
            clicked = false;
            return false;
        }
        int frame = Time.FrameCount;
        if (lastPollFrame != frame)
        {
            PollTouches();
            lastPollFrame = frame;
        }
        if (reportHeld && !AppShell.menuInputLocked && Input.MouseButton
            && Contains(ScreenLayout.FromPlatform(Input.MousePosition)))
        {
            held = true;
        }
        var image = held && pressedImage != null ? pressedImage : normalImage;
        if (image != null)
        {
            Gui.Button(rect, image, style);
        }

        DrawKeyLabel();
        bool result = reportHeld ? held || clicked : clicked;
        clicked = false;
        return result;
    }

    /// <summary><see cref="Draw"/> with the skin's button style.</summary>
    public bool DrawDefault(bool enabled, bool reportHeld) => Draw(Gui.Skin.Button, enabled, reportHeld);

    /// <summary><see cref="DrawDefault"/> with two other images for this call only.</summary>
    public bool DrawWithImages(Texture2D? normal, Texture2D? pressed, bool enabled, bool reportHeld)
    {
        var ownNormal = normalImage;
        var ownPressed = pressedImage;
        normalImage = normal;
        pressedImage = pressed;
        try
        {
            return DrawDefault(enabled, reportHeld);
        }
        finally
        {
            normalImage = ownNormal;
            pressedImage = ownPressed;
        }
    }

    /// <summary>The key's label in the button's corner, when a key presses it.</summary>
    private void DrawKeyLabel()
    {
        if (keyName == null)
        {
            return;
        }

        KeyLabels.EnsureLook();
        KeyLegend.DrawLabel(rect, keyName);
    }

    /// <summary>Laid out and the spring at rest.</summary>
    public bool IsSettled() => !layoutPending && spring.IsAtRest();

    public bool IsOffScreen() => offScreen;

    public Rect GetRect() => rect;

    /// <summary>The spring's displacement from home, in pixels.</summary>
    public Vector2 GetOffset()
    {
        var p = spring.GetPosition();
        return new Vector2(ScreenLayout.ScaleX(p.x - homePosition.x), ScreenLayout.ScaleY(p.y - homePosition.y));
    }

    /// <summary>At least three quarters of the button lies on screen on each axis.</summary>
    public bool IsMostlyOnScreen()
    {
        float w = rect.Width, h = rect.Height;
        return rect.X > -w / 4 && rect.X < ScreenLayout.screenWidth - w + w / 4
            && rect.Y > -h / 4 && rect.Y < ScreenLayout.screenHeight - h + h / 4;
    }

    /// <summary>
    /// Where a key bound to the button rests its synthetic finger: the button's rectangle whenever a finger there
    /// would press it (the button mostly on screen, however it got there: flown in, snapped or bounced back after
    /// flying off), else none.
    /// </summary>
    public Rect? KeyFingerRect() => IsMostlyOnScreen() ? rect : null;

    /// <summary>On its way onto the screen: heading home, not flown off since, and not yet mostly there.</summary>
    public bool IsArriving() => !flyingOff && spring.target == homePosition && !IsMostlyOnScreen();

    /// <summary>A top-left pixel point lies in the button; all four edges count as inside.</summary>
    public bool Contains(Vector2 point) => rect.Contains(point);

    protected void LayoutIfPending()
    {
        if (!layoutPending)
        {
            return;
        }

        LayoutAt(spring.GetPosition());
        layoutPending = false;
    }

    protected void LayoutAt(Point2F p)
    {
        rect = new Rect(
            ScreenLayout.ScaleX(p.x - anchorOffset.x),
            ScreenLayout.ScaleY(p.y - anchorOffset.y),
            ScreenLayout.ScaleX(width),
            ScreenLayout.ScaleY(height));
    }

    private void PollTouches()
    {
        held = false;
        if (pressedImage == null || AppShell.menuInputLocked || Input.TouchCount == 0 || !IsMostlyOnScreen())
        {
            return;
        }

        foreach (var touch in TouchInput.ReadTouches())
        {
            if (!Contains(touch.position))
            {
                continue;
            }

            if (touch.ended)
            {
                clicked = true;
            }
            else
            {
                held = true;
            }

            return;
        }
    }

    private static bool IsWhollyOffScreen(Rect r) =>
        r.X + r.Width <= 0 || r.X >= ScreenLayout.screenWidth || r.Y + r.Height <= 0 || r.Y >= ScreenLayout.screenHeight;
}
