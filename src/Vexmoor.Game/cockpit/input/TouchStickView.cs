/*
 * UpdateFrame turns the stick's state into a visibility and two rectangles, which Draw then
 * paints, so it has to run first in a frame. The stick is picked up once, at construction; without
 * one, visibility stays 0 and nothing is drawn.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>
/// Draws the floating touch stick: a ring fades in (growing) where the stick was grabbed and the knob follows
/// the finger; when the stick comes to rest both fade out.
/// </summary>
public sealed class TouchStickView
{
    public const string RingTextureName = "vc1";
    public const string KnobTextureName = "vc2";

    public TouchStick? stick;
    public Texture2D? ringTexture;
    public Texture2D? knobTexture;
    public Rect ringRect;
    public Vector2 centre;
    public float visibility;
    public float radiusPixels;
    public bool showKnob;
    public Rect knobRect;
    public float knobSize;
    /// <summary>
    /// Keeps a started fade-in running to full visibility even if the stick comes to rest
    /// meanwhile, so a brief touch still shows the ring.
    /// </summary>
    public bool appearing;

    public TouchStickView()
    {
        stick = MissionSession.currentFlightEngine?.touchStick;
        ringTexture = Resources.Load<Texture2D>(RingTextureName);
        knobTexture = Resources.Load<Texture2D>(KnobTextureName);
        radiusPixels = ScreenLayout.ScaleY(stick?.radius ?? 48f);
        visibility = 0;
        appearing = false;
        ringRect = default;
        showKnob = false;
        knobSize = ScreenLayout.ScaleY(16);
        knobRect = new Rect(0, 0, knobSize, knobSize);
    }

    /// <summary>
    /// Also resets the stick itself, which drops its finger and deflection, not just the picture.
    /// </summary>
    public void Reset()
    {
        stick?.Reset();
        visibility = 0;
        appearing = false;
        showKnob = false;
    }

    public void UpdateFrame()
    {
        if (stick == null)
        {
            return;
        }

        float dt = AppShell.GetClampedDeltaTime();
        if (appearing || !stick.atRest)
        {
            if (visibility < 1)
            {
                appearing = true;
                // Fading in takes about 0.1 s at this rate; fading out below runs at half the
                // speed.
                visibility += 10 * dt;
                if (visibility >= 1)
                {
                    visibility = 1;
                    appearing = false;
                }
            }
            centre = stick.stickCentre;
            showKnob = true;
        }
        else
        {
            visibility = System.Math.Max(0, visibility - 5 * dt);
            // The knob vanishes as soon as this branch runs; only the ring fades, around the last
            // centre copied from the stick.
            showKnob = false;
        }
        if (visibility > 0)
        {
            // Visibility scales the ring's radius as well as its alpha, so at 0.5 it is half size.
            // The knob's travel uses the full radius throughout.
            float r = visibility * radiusPixels;
            ringRect = new Rect(centre.X - r, centre.Y - r, 2 * r, 2 * r);
            if (showKnob)
            {
                float x = centre.X + stick.offsetX * radiusPixels, y = centre.Y + stick.offsetY * radiusPixels;
                knobRect = new Rect(x - knobSize / 2, y - knobSize / 2, knobSize, knobSize);
            }
        }
    }

    public void Draw()
    {
        if (visibility <= 0)
        {
            return;
        }

        // Gui.Color outlives this call, so it is put back for whatever draws next.
        var saved = Gui.Color;
        Gui.Color = GameHUD.hudColor.WithAlpha(visibility);
        Gui.DrawTexture(ringRect, ringTexture);
        if (showKnob)
        {
            Gui.DrawTexture(knobRect, knobTexture);
        }

        Gui.Color = saved;
    }
}
