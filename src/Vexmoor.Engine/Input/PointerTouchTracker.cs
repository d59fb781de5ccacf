using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>What a desktop's mouse and keys did in one frame. Positions in pixels, origin at the bottom left.</summary>
public struct PointerFrame
{
    public bool LeftHeld, LeftPressed, LeftReleased;
    public bool RightHeld, RightPressed, RightReleased;
    public Vector2 Position;
    /// <summary>Wheel notches this frame; positive away from the user.</summary>
    public float Wheel;
    /// <summary>Bit <c>1UL &lt;&lt; (int)button</c> per held <see cref="HostButton"/>.</summary>
    public ulong HeldButtons;
    /// <summary>Seconds since the last frame.</summary>
    public float FrameTime;
    public int ScreenWidth, ScreenHeight;

    public readonly bool IsHeld(HostButton b) => (HeldButtons & (1UL << (int)b)) != 0;
}

/// <summary>
/// Turns a desktop pointer into touches: the left button is finger 0 (a press and release in one frame gives one
/// ended touch; an ended touch is listed for exactly that frame), a right-button drag or the wheel makes a
/// two-finger pinch (fingers 1 and 2), and held buttons bound with <see cref="TouchBindings"/> put synthetic
/// fingers on their widgets.
/// <para>
/// A pinch's fingers go down either side of the screen's centre, where a pinch-zoom control listens whatever the
/// pointer's place, and rest there for <see cref="PinchRestSeconds"/> before they spread: a control that takes the
/// spread the fingers first have as its start, in a physics step that not every frame has, sees the whole of the
/// first notch or of the drag. The right drag's horizontal travel since the press sets the spread; each wheel notch
/// (away from the user) widens it by <see cref="WheelSpreadPerNotch"/>, toward the user narrows it by as much.
/// </para>
/// </summary>
public sealed class PointerTouchTracker
{
    public const float PinchStartHalfSpan = 50f;
    public const float WheelSpreadPerNotch = 1.15f;
    public const int WheelIdleFrames = 6;
    public const float PinchRestSeconds = 0.04f;

    private bool _leftDown;
    private Vector2 _leftLast;
    private bool _pinchDown;
    private float _pinchStartX;
    private float _pinchHalf;
    private bool _wheelActive;
    private float _wheelHalf;
    private int _wheelIdle;
    private float _wheelNotches;
    private float _pinchRest;
    private readonly Dictionary<int, Vector2> _boundDown = new();
    private readonly HashSet<int> _waiting = new();
    private ulong _lastHeld;
    private readonly List<int> _scratch = new();

    public void Update(in PointerFrame f, List<Touch> touches)
    {
        touches.Clear();
        UpdateMouse(f, touches);
        UpdatePinch(f, touches);
        UpdateBindings(f, touches);
    }

    private void UpdateMouse(in PointerFrame f, List<Touch> touches)
    {
        var p = f.Position;
        if (!_leftDown)
        {
            if (f.LeftPressed && (f.LeftReleased || !f.LeftHeld))
            {
                touches.Add(new Touch(0, TouchPhase.Ended, p));   // a click inside one frame
            }
            else if (f.LeftPressed || f.LeftHeld)
            {
                _leftDown = true;
                _leftLast = p;
                touches.Add(new Touch(0, TouchPhase.Began, p));
            }
            return;
        }
        if (f.LeftReleased || !f.LeftHeld)
        {
            _leftDown = false;
            touches.Add(new Touch(0, TouchPhase.Ended, p, p - _leftLast));
            return;
        }
        var delta = p - _leftLast;
        touches.Add(new Touch(0, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, p, delta));
        _leftLast = p;
    }

    private void UpdatePinch(in PointerFrame f, List<Touch> touches)
    {
        var centre = new Vector2(f.ScreenWidth * 0.5f, f.ScreenHeight * 0.5f);
        if (!_pinchDown && !_wheelActive && (f.RightPressed || f.RightHeld) && !(f.RightReleased && !f.RightHeld))
        {
            _pinchDown = true;
            _pinchStartX = f.Position.X;
            _pinchHalf = PinchStartHalfSpan;
            _pinchRest = 0f;
            AddPair(touches, TouchPhase.Began, centre, _pinchHalf, 0f);
            return;
        }
        if (_pinchDown)
        {
            if (f.RightReleased || !f.RightHeld)
            {
                _pinchDown = false;
                AddPair(touches, TouchPhase.Ended, centre, _pinchHalf, 0f);
                return;
            }
            _pinchRest += f.FrameTime;
            float half = _pinchRest < PinchRestSeconds
                ? _pinchHalf
                : System.Math.Max(4f, PinchStartHalfSpan + (f.Position.X - _pinchStartX) * 0.5f);
            float change = half - _pinchHalf;
            _pinchHalf = half;
            AddPair(touches, change == 0f ? TouchPhase.Stationary : TouchPhase.Moved, centre, half, change);
            return;
        }
        if (!_wheelActive)
        {
            if (f.Wheel == 0f)
            {
                return;
            }

            _wheelActive = true;
            _wheelHalf = PinchStartHalfSpan * 2f;
            _wheelIdle = 0;
            _wheelNotches = f.Wheel;
            _pinchRest = 0f;
            AddPair(touches, TouchPhase.Began, centre, _wheelHalf, 0f);
            return;
        }
        _wheelNotches += f.Wheel;
        _pinchRest += f.FrameTime;
        if (_wheelNotches != 0f)
        {
            _wheelIdle = 0;
            if (_pinchRest >= PinchRestSeconds)
            {
                float half = System.Math.Clamp(_wheelHalf * MathF.Pow(WheelSpreadPerNotch, _wheelNotches), 4f, 8f * f.ScreenWidth);
                float change = half - _wheelHalf;
                _wheelHalf = half;
                _wheelNotches = 0f;
                AddPair(touches, TouchPhase.Moved, centre, half, change);
                return;
            }
        }
        else if (++_wheelIdle >= WheelIdleFrames)
        {
            _wheelActive = false;
            AddPair(touches, TouchPhase.Ended, centre, _wheelHalf, 0f);
            return;
        }
        AddPair(touches, TouchPhase.Stationary, centre, _wheelHalf, 0f);
    }

    private static void AddPair(List<Touch> touches, TouchPhase phase, Vector2 centre, float half, float change)
    {
        touches.Add(new Touch(1, phase, centre - new Vector2(half, 0), new Vector2(-change, 0)));
        touches.Add(new Touch(2, phase, centre + new Vector2(half, 0), new Vector2(change, 0)));
    }

    private void UpdateBindings(in PointerFrame f, List<Touch> touches)
    {
        TouchBindings.Prune();
        _scratch.Clear();
        foreach (var b in TouchBindings.All)
        {
            bool held = f.IsHeld(b.Button);
            bool pressed = held && (_lastHeld & (1UL << (int)b.Button)) == 0;
            Vector2? at = null;
            if (b.CurrentRect() is Rect r)
            {
                var c = r.Center;
                if (c.X >= 0 && c.X <= f.ScreenWidth && c.Y >= 0 && c.Y <= f.ScreenHeight)
                {
                    at = new Vector2(c.X, f.ScreenHeight - c.Y);
                }
            }
            bool wasDown = _boundDown.TryGetValue(b.FingerId, out var last);
            if (at == null && pressed && b.Arriving())
            {
                _waiting.Add(b.FingerId);
            }

            bool waited = _waiting.Contains(b.FingerId);
            if (at != null || !b.Arriving())
            {
                _waiting.Remove(b.FingerId);
            }

            if (at is Vector2 p && (held || (waited && !wasDown)))
            {
                _scratch.Add(b.FingerId);
                _boundDown[b.FingerId] = p;
                var phase = !wasDown ? TouchPhase.Began : p == last ? TouchPhase.Stationary : TouchPhase.Moved;
                touches.Add(new Touch(b.FingerId, phase, p, wasDown ? p - last : Vector2.Zero));
            }
            else if (wasDown)
            {
                _boundDown.Remove(b.FingerId);
                touches.Add(new Touch(b.FingerId, TouchPhase.Ended, last));
            }
        }
        _lastHeld = f.HeldButtons;
        // fingers of bindings that went away end too
        foreach (var id in _boundDown.Keys.ToArray())
        {
            if (_scratch.Contains(id) || TouchBindings.All.Any(b => b.FingerId == id))
            {
                continue;
            }

            touches.Add(new Touch(id, TouchPhase.Ended, _boundDown[id]));
            _boundDown.Remove(id);
        }
    }
}
