/*
 * Step gives the first accepted finger the drag slot and the next one the pinch slot, -1 marking a
 * free slot. The drag finger alone sets the turning rates; with both fingers down the rates hold
 * and the spread sets a zoom target. Zoom eases toward that target on every step, while the rates
 * decay only once the drag slot is free. SetZoomLimits must come before the first pinch, since
 * both limits start at 0 and would clamp the zoom to 0.
 */
using System.Numerics;
using Vexmoor.Math;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// Turns one-finger drags inside a rectangle into two turning rates (-1..1) and two-finger
/// pinches into a smoothed zoom factor. A released drag coasts and decays.
/// </summary>
public sealed class TouchOrbitControl
{
    public bool dragging;
    public bool settled = true;
    public float rateX;
    public float rateY;
    public Rect area;
    public float scaleX;
    public float scaleY;
    public int dragFinger = -1;
    public Vector2 dragPosition;
    public Vector2 dragAnchor;
    public int pinchFinger = -1;
    public Vector2 pinchPosition;
    public float pinchStartInverse = 1;
    public float pinchRatio = 1;
    public float zoomAtPinchStart = 1;
    public float zoom = 1;
    public float zoomTarget = 1;
    public float zoomMin;
    public float zoomMax;
    /// <summary>
    /// Seconds, set to 1 by a new pinch and counted down only while no drag finger is held; settled
    /// stays false until it runs out.
    /// </summary>
    public float pinchHold;

    /// <param name="virtualArea">The rectangle, in virtual canvas units, in which a drag may start.</param>
    public TouchOrbitControl(Rect virtualArea)
    {
        area = ScreenLayout.ScaleRect(virtualArea);
        // Half the shorter side is the lead that gives a full rate on both axes: 50 virtual units
        // for a 200 by 100 area.
        float half = System.Math.Min(virtualArea.Width / 2, virtualArea.Height / 2);
        scaleX = ScreenLayout.UnscaleX(1) / half;
        scaleY = ScreenLayout.UnscaleY(1) / half;
    }

    /// <summary>One physics step, reading this frame's touches.</summary>
    public void Update(bool restrictToArea) =>
        Step(TouchInput.ReadTouches(), restrictToArea, Time.DeltaTime);

    public void ResetZoom()
    {
        pinchRatio = 1;
        zoomAtPinchStart = 1;
        zoom = 1;
        zoomTarget = 1;
    }

    /// <summary>
    /// The present zoom is not clamped here; new limits take effect when a pinch next sets the
    /// target.
    /// </summary>
    public void SetZoomLimits(float minimum, float maximum)
    {
        zoomMin = minimum;
        zoomMax = maximum;
    }

    public float GetZoom() => zoom;

    internal void Step(IReadOnlyList<ScreenTouch> touches, bool restrictToArea, float dt)
    {
        bool dragSeen = false;
        bool pinchSeen = false;
        foreach (var touch in touches)
        {
            if (!touch.IsDown)
            {
                continue;
            }

            if (dragFinger == -1)
            {
                // Only the finger that starts a drag is tested against the area; a pinch finger
                // may land anywhere.
                if (restrictToArea && !area.Contains(touch.position))
                {
                    continue;
                }

                StartDrag(touch);
                dragSeen = true;
            }
            else if (touch.fingerId == dragFinger)
            {
                dragPosition = touch.position;
                dragSeen = true;
            }
            else if (pinchFinger == -1)
            {
                BeginPinch(touch);
                pinchSeen = true;
            }
            else if (touch.fingerId == pinchFinger)
            {
                pinchPosition = touch.position;
                pinchSeen = true;
            }
        }

        bool pinchEnded = false;
        if (dragFinger != -1)
        {
            if (dragSeen)
            {
                if (!pinchSeen && pinchFinger != -1)
                {
                    pinchFinger = -1;
                    pinchEnded = true;
                }
                if (pinchFinger == -1)
                {
                    UpdateDrag(dt);
                }
                else
                {
                    UpdatePinch();
                }
            }
            else
            {
                // Losing the drag finger frees both slots, so a pinch finger still down has to
                // start a new drag on a later step. The pinch slot is read before it is cleared.
                pinchEnded = pinchFinger != -1;
                dragFinger = -1;
                pinchFinger = -1;
            }
        }

        if (pinchEnded)
        {
            // The hard limits apply on release, and the result is the base that the next pinch
            // multiplies. The ratio is reset only after PinchZoom has used it.
            zoomTarget = zoomAtPinchStart = PinchZoom(false);
            pinchRatio = 1;
        }
        else if (pinchFinger != -1)
        {
            zoomTarget = PinchZoom(true);
        }

        // At a dt of 0.02 this closes a tenth of the gap; the cap at 1 prevents overshoot when dt
        // exceeds 0.2.
        zoom += (zoomTarget - zoom) * System.Math.Min(5 * dt, 1f);

        dragging = dragFinger != -1;
        if (dragging)
        {
            return;
        }

        if (!settled)
        {
            settled = true;
            float k = 2 * dt;
            // The non-short-circuit &= lets both axes decay even when the first is still moving.
            settled &= Coast(ref rateX, k);
            settled &= Coast(ref rateY, k);
        }
        if (pinchHold > 0)
        {
            pinchHold -= dt;
            if (pinchHold > 0)
            {
                settled = false;
            }
        }
    }

    private void StartDrag(ScreenTouch touch)
    {
        dragFinger = -1;
        pinchFinger = -1;
        rateX = 0;
        rateY = 0;
        pinchStartInverse = 1;
        pinchRatio = 1;
        dragging = false;
        settled = true;
        dragFinger = touch.fingerId;
        dragPosition = dragAnchor = touch.position;
        settled = false;
    }

    private void BeginPinch(ScreenTouch touch)
    {
        pinchFinger = touch.fingerId;
        pinchPosition = touch.position;
        float spread = Vector2.Distance(pinchPosition, dragPosition);
        pinchStartInverse = spread > 1 ? 1 / spread : 1;
        pinchHold = 1;
    }

    private void UpdateDrag(float dt)
    {
        // The rates come from the finger's lead over an anchor that then trails after it, so a
        // finger held still loses its rate gradually.
        rateX = Misc.Clamp(-1f, 1f, (dragPosition.X - dragAnchor.X) * scaleX);
        rateY = Misc.Clamp(-1f, 1f, (dragPosition.Y - dragAnchor.Y) * scaleY);
        var anchor = Rotations.Slerp(new Vector3(dragAnchor, 0), new Vector3(dragPosition, 0), 2.5f * dt);
        dragAnchor = new Vector2(anchor.X, anchor.Y);
    }

    private void UpdatePinch()
    {
        // Start spread over present spread: moving the fingers from 100 to 200 pixels apart gives
        // 0.5, so parting them lowers the zoom value.
        pinchRatio = 1 / (Vector2.Distance(pinchPosition, dragPosition) * pinchStartInverse);
    }

    private float PinchZoom(bool soft)
    {
        // A held pinch may pass the limits a little: with limits 1 and 4 it reaches 0.9 to 4.2,
        // and easing brings it back after release.
        float lower = soft ? 0.9f * zoomMin : zoomMin;
        float upper = soft ? 1.05f * zoomMax : zoomMax;
        return Misc.Clamp(lower, upper, zoomAtPinchStart * pinchRatio);
    }

    // one decay step; false while the rate is still moving
    private static bool Coast(ref float rate, float k)
    {
        if (System.Math.Abs(rate) > k)
        {
            rate -= rate * k;
            return false;
        }
        rate = 0;
        return true;
    }
}
