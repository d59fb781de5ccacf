using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Reads a desktop's devices into one input snapshot a frame: the pointer as touches, the flight keys as the key
/// axes, the gamepad's stick as the emulated accelerometer, Escape (Back) and F1 (Menu), held keys and buttons for
/// touch bindings. Keys and mouse buttons go through a <see cref="PressMerger"/> each, so that a press let go before
/// the frame read it still counts once: down in one frame, up in a later one.
/// Window positions are mapped into the game's fixed screen (origin at the bottom left).
/// </summary>
public sealed class DesktopSnapshotReader
{
    private readonly DesktopKeyCodes _codes;
    private readonly PressMerger _keys, _mouse;
    private readonly Func<int, bool> _keyDown, _mouseDown;
    private readonly InputSnapshot _snapshot = new();
    private readonly PointerTouchTracker _pointer = new();
    private readonly TiltEmulator _tilt = new();
    private readonly int _width, _height;
    private IDesktopDevices? _devices;

    public DesktopSnapshotReader(DesktopKeyCodes codes, int screenWidth, int screenHeight)
    {
        _codes = codes ?? throw new ArgumentNullException(nameof(codes));
        _width = screenWidth;
        _height = screenHeight;
        _keys = new PressMerger(codes.AllKeys);
        _mouse = new PressMerger([codes.MouseLeft, codes.MouseRight]);
        _keyDown = k => _devices!.IsKeyDown(k);
        _mouseDown = b => _devices!.IsMouseButtonDown(b);
    }

    /// <summary>
    /// This frame's snapshot. <paramref name="scale"/> and <paramref name="offset"/> place the game screen in the
    /// window (window pixel = offset + game pixel × scale).
    /// </summary>
    public InputSnapshot Read(IDesktopDevices devices, float dt, float scale, Vector2 offset)
    {
        _devices = devices ?? throw new ArgumentNullException(nameof(devices));
        _keys.Update(_keyDown, devices.KeyPresses);
        _mouse.Update(_mouseDown, devices.MousePresses);
        var s = _snapshot;
        s.ClearTransient();
        var game = (devices.MousePosition - offset) / scale;
        var position = new Vector2(game.X, _height - game.Y);

        var frame = new PointerFrame
        {
            LeftHeld = _mouse.Down(_codes.MouseLeft),
            LeftPressed = _mouse.Pressed(_codes.MouseLeft),
            LeftReleased = _mouse.Released(_codes.MouseLeft),
            RightHeld = _mouse.Down(_codes.MouseRight),
            RightPressed = _mouse.Pressed(_codes.MouseRight),
            RightReleased = _mouse.Released(_codes.MouseRight),
            Position = position,
            Wheel = devices.Wheel,
            HeldButtons = HeldButtons() | devices.GamepadButtons,
            FrameTime = dt,
            ScreenWidth = _width,
            ScreenHeight = _height,
        };
        _pointer.Update(frame, s.Touches);
        s.MouseHeld = frame.LeftHeld;
        s.MousePressed = frame.LeftPressed;
        s.MouseReleased = frame.LeftReleased;
        s.MousePosition = position;
        s.ScrollDelta = frame.Wheel;

        // the flight keys are a stick of their own (right, and the nose down, positive); the gamepad's stick tilts
        s.Axes[_codes.HorizontalAxis] = Axis(Any(_codes.Left), Any(_codes.Right));
        s.Axes[_codes.VerticalAxis] = Axis(Any(_codes.Down), Any(_codes.Up));
        s.Acceleration = _tilt.Update(dt, devices.GamepadStick);

        s.EscapeHeld = _keys.Down(_codes.Escape);
        s.EscapePressed = _keys.Pressed(_codes.Escape);
        s.EscapeReleased = _keys.Released(_codes.Escape);
        s.MenuHeld = _keys.Down(_codes.Menu);
        s.MenuPressed = _keys.Pressed(_codes.Menu);
        s.MenuReleased = _keys.Released(_codes.Menu);

        // For an alert or a text prompt shown in the window.
        s.EnterPressed = Any(_codes.Enter, pressed: true);
        s.BackspacePresses = _keys.Pressed(_codes.Backspace) || devices.IsKeyRepeated(_codes.Backspace) ? 1 : 0;
        s.TypedText = devices.TypedText;
        _devices = null;
        return s;
    }

    /// <summary>Any of the keys is down (or, with <paramref name="pressed"/>, went down) this frame.</summary>
    private bool Any(IReadOnlyList<int> keys, bool pressed = false)
    {
        // by index: an enumerator over the list's interface would be allocated on every call, every frame
        for (int i = 0; i < keys.Count; i++)
        {
            if (pressed ? _keys.Pressed(keys[i]) : _keys.Down(keys[i]))
            {
                return true;
            }
        }
        return false;
    }

    private static float Axis(bool negative, bool positive) => (positive ? 1f : 0f) - (negative ? 1f : 0f);

    private ulong HeldButtons()
    {
        ulong bits = 0;
        var buttons = _codes.Buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (_keys.Down(buttons[i].Key))
            {
                bits |= 1UL << (int)buttons[i].Button;
            }
        }
        return bits;
    }
}
