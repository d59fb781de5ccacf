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
    public int ScreenWidth, ScreenHeight;

    public readonly bool IsHeld(HostButton b) => (HeldButtons & (1UL << (int)b)) != 0;
}

/// <summary>
/// Turns a desktop pointer into touches: the left button is finger 0 (a press and release in one frame gives one
/// ended touch; an ended touch is listed for exactly that frame), a right-button drag or the wheel makes a
/// two-finger pinch (fingers 1 and 2), and held buttons bound with <see cref="TouchBindings"/> put synthetic
/// fingers on their widgets.
/// </summary>
public sealed class PointerTouchTracker
{
    public const float PinchStartHalfSpan = 50f;
    public const float WheelSpanPerNotch = 20f;
    public const int WheelIdleFrames = 6;

    private bool _leftDown;
    private Vector2 _leftLast;
    private bool _pinchDown;
    private Vector2 _pinchCentre;
    private float _pinchStartX;
    private float _pinchHalf;
    private bool _wheelActive;
    private float _wheelHalf;
    private int _wheelIdle;
    private readonly Dictionary<int, Vector2> _boundDown = new();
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
        if (!_pinchDown && !_wheelActive && (f.RightPressed || f.RightHeld) && !(f.RightReleased && !f.RightHeld))
        {
            _pinchDown = true;
            _pinchCentre = f.Position;
            _pinchStartX = f.Position.X;
            _pinchHalf = PinchStartHalfSpan;
            AddPair(touches, TouchPhase.Began, _pinchCentre, _pinchHalf, 0f);
            return;
        }
        if (_pinchDown)
        {
            if (f.RightReleased || !f.RightHeld)
            {
                _pinchDown = false;
                AddPair(touches, TouchPhase.Ended, _pinchCentre, _pinchHalf, 0f);
                return;
            }
            float half = System.Math.Max(4f, PinchStartHalfSpan + (f.Position.X - _pinchStartX) * 0.5f);
            float change = half - _pinchHalf;
            _pinchHalf = half;
            AddPair(touches, change == 0f ? TouchPhase.Stationary : TouchPhase.Moved, _pinchCentre, half, change);
            return;
        }
        var centre = new Vector2(f.ScreenWidth * 0.5f, f.ScreenHeight * 0.5f);
        if (f.Wheel != 0f)
        {
            if (!_wheelActive)
            {
                _wheelActive = true;
                _wheelHalf = PinchStartHalfSpan * 2f;
                _wheelIdle = 0;
                AddPair(touches, TouchPhase.Began, centre, _wheelHalf, 0f);
                return;
            }
            float half = System.Math.Max(4f, _wheelHalf + f.Wheel * WheelSpanPerNotch);
            float change = half - _wheelHalf;
            _wheelHalf = half;
            _wheelIdle = 0;
            AddPair(touches, TouchPhase.Moved, centre, half, change);
            return;
        }
        if (_wheelActive)
        {
            if (++_wheelIdle >= WheelIdleFrames)
            {
                _wheelActive = false;
                AddPair(touches, TouchPhase.Ended, centre, _wheelHalf, 0f);
            }
            else
            {
                AddPair(touches, TouchPhase.Stationary, centre, _wheelHalf, 0f);
            }
        }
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
            Vector2? at = null;
            if (f.IsHeld(b.Button) && b.CurrentRect() is Rect r)
            {
                var c = r.Center;
                if (c.X >= 0 && c.X <= f.ScreenWidth && c.Y >= 0 && c.Y <= f.ScreenHeight) at = new Vector2(c.X, f.ScreenHeight - c.Y);
            }
            bool wasDown = _boundDown.TryGetValue(b.FingerId, out var last);
            if (at is Vector2 p)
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
        // fingers of bindings that went away end too
        foreach (var id in _boundDown.Keys.ToArray())
        {
            if (_scratch.Contains(id) || TouchBindings.All.Any(b => b.FingerId == id)) continue;
            touches.Add(new Touch(id, TouchPhase.Ended, _boundDown[id]));
            _boundDown.Remove(id);
        }
    }
}
