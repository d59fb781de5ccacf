using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using Gp = Raylib_cs.GamepadButton;
using K = Raylib_cs.KeyboardKey;

namespace Vexmoor.Desktop;

/// <summary>
/// Reads the mouse, keyboard and first gamepad into one input snapshot a frame: the pointer as touches, the flight
/// keys as the key axes, the gamepad's stick as the emulated accelerometer, Escape (Back) and F1 (Menu), held keys
/// and buttons for touch bindings.
/// Window positions are mapped into the game's fixed screen (origin at the bottom left).
/// </summary>
internal sealed class DesktopInput
{
    private const int Gamepad = 0;

    /// <summary>The keys read for touch bindings; their names are <see cref="DesktopKeyNames"/>.</summary>
    internal static readonly (HostButton Button, K Key)[] Keys = BuildKeys();

    private static readonly (HostButton Button, Gp Pad)[] PadButtons =
    {
        (HostButton.GamepadA, Gp.RightFaceDown),
        (HostButton.GamepadB, Gp.RightFaceRight),
        (HostButton.GamepadX, Gp.RightFaceLeft),
        (HostButton.GamepadY, Gp.RightFaceUp),
        (HostButton.GamepadLeftBumper, Gp.LeftTrigger1),
        (HostButton.GamepadRightBumper, Gp.RightTrigger1),
        (HostButton.GamepadLeftTrigger, Gp.LeftTrigger2),
        (HostButton.GamepadRightTrigger, Gp.RightTrigger2),
        (HostButton.GamepadStart, Gp.MiddleRight),
        (HostButton.GamepadSelect, Gp.MiddleLeft),
        (HostButton.GamepadDPadUp, Gp.LeftFaceUp),
        (HostButton.GamepadDPadDown, Gp.LeftFaceDown),
        (HostButton.GamepadDPadLeft, Gp.LeftFaceLeft),
        (HostButton.GamepadDPadRight, Gp.LeftFaceRight),
    };

    private readonly InputSnapshot _snapshot = new();
    private readonly PointerTouchTracker _pointer = new();
    private readonly TiltEmulator _tilt = new();
    private readonly int _width, _height;

    public DesktopInput(int screenWidth, int screenHeight)
    {
        _width = screenWidth;
        _height = screenHeight;
    }

    private static (HostButton, K)[] BuildKeys()
    {
        var list = new List<(HostButton, K)>();
        for (int i = 0; i < 26; i++)
        {
            list.Add((HostButton.A + i, K.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            list.Add((HostButton.Digit0 + i, K.Zero + i));
        }

        list.Add((HostButton.Space, K.Space));
        list.Add((HostButton.Enter, K.Enter));
        list.Add((HostButton.Tab, K.Tab));
        list.Add((HostButton.LeftShift, K.LeftShift));
        list.Add((HostButton.RightShift, K.RightShift));
        list.Add((HostButton.LeftControl, K.LeftControl));
        list.Add((HostButton.Backspace, K.Backspace));
        return list.ToArray();
    }

    /// <summary>
    /// This frame's snapshot. <paramref name="scale"/> and <paramref name="offset"/> place the game screen in the
    /// window (window pixel = offset + game pixel × scale).
    /// </summary>
    public InputSnapshot Read(float dt, float scale, Vector2 offset)
    {
        var s = _snapshot;
        s.ClearTransient();
        var window = Rl.GetMousePosition();
        var game = (window - offset) / scale;
        var position = new Vector2(game.X, _height - game.Y);

        var frame = new PointerFrame
        {
            LeftHeld = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left),
            LeftPressed = Rl.IsMouseButtonPressed(Raylib_cs.MouseButton.Left),
            LeftReleased = Rl.IsMouseButtonReleased(Raylib_cs.MouseButton.Left),
            RightHeld = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right),
            RightPressed = Rl.IsMouseButtonPressed(Raylib_cs.MouseButton.Right),
            RightReleased = Rl.IsMouseButtonReleased(Raylib_cs.MouseButton.Right),
            Position = position,
            Wheel = Rl.GetMouseWheelMove(),
            HeldButtons = HeldButtons(),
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
        s.Axes[AxisControl.HorizontalAxis] = Axis(Down(K.Left, K.A), Down(K.Right, K.D));
        s.Axes[AxisControl.VerticalAxis] = Axis(Down(K.Down, K.S), Down(K.Up, K.W));
        var stick = Rl.IsGamepadAvailable(Gamepad)
            ? new Vector2(Rl.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftX), Rl.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftY))
            : Vector2.Zero;
        s.Acceleration = _tilt.Update(dt, stick);

        s.EscapeHeld = Rl.IsKeyDown(K.Escape);
        s.EscapePressed = Rl.IsKeyPressed(K.Escape);
        s.EscapeReleased = Rl.IsKeyReleased(K.Escape);
        s.MenuHeld = Rl.IsKeyDown(K.F1);
        s.MenuPressed = Rl.IsKeyPressed(K.F1);
        s.MenuReleased = Rl.IsKeyReleased(K.F1);

        // For an alert or a text prompt shown in the window.
        s.EnterPressed = Rl.IsKeyPressed(K.Enter) || Rl.IsKeyPressed(K.KpEnter);
        s.BackspacePresses = Rl.IsKeyPressed(K.Backspace) || Rl.IsKeyPressedRepeat(K.Backspace) ? 1 : 0;
        s.TypedText = TypedCharacters();
        return s;
    }

    /// <summary>The printable characters typed since the last frame, in order.</summary>
    private static string TypedCharacters()
    {
        string text = "";
        for (int c = Rl.GetCharPressed(); c > 0; c = Rl.GetCharPressed())
        {
            if (c >= 0x20 && c != 0x7f && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
            {
                text += char.ConvertFromUtf32(c);
            }
        }
        return text;
    }

    private static bool Down(K a, K b) => Rl.IsKeyDown(a) || Rl.IsKeyDown(b);

    private static float Axis(bool negative, bool positive) => (positive ? 1f : 0f) - (negative ? 1f : 0f);

    private static ulong HeldButtons()
    {
        ulong bits = 0;
        foreach (var (button, key) in Keys)
        {
            if (Rl.IsKeyDown(key))
            {
                bits |= 1UL << (int)button;
            }
        }
        if (Rl.IsGamepadAvailable(Gamepad))
        {
            foreach (var (button, pad) in PadButtons)
            {
                if (Rl.IsGamepadButtonDown(Gamepad, pad))
                {
                    bits |= 1UL << (int)button;
                }
            }
        }
        return bits;
    }
}
