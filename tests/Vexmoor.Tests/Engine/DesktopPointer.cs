using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The desktop's mouse and keys for a headless test: what the test holds, clicks and taps is read by the desktop's
/// own snapshot reader before each frame (the left button as finger 0, a right drag or the wheel as a pinch, held
/// keys as fingers on their bound buttons). Positions are top-left pixels, as on the screen.
/// </summary>
internal sealed class DesktopPointer(HeadlessHost host)
{
    private readonly DesktopSnapshotReader reader = new(FakeDesktopDevices.Codes, Screen.Width, Screen.Height);

    public FakeDesktopDevices Devices { get; } = new();

    public Vector2 Position { get; set; }

    public void Hold(HostButton key) => Devices.KeyDown((int)key);

    public void Release(HostButton key) => Devices.KeyUp((int)key);

    /// <summary>The key pressed and let go before the next frame reads it.</summary>
    public void Tap(HostButton key) => Devices.TapKey((int)key);

    /// <summary>The left button pressed and let go before the next frame reads it.</summary>
    public void Click() => Devices.Click(FakeDesktopDevices.Codes.MouseLeft);

    /// <summary>One frame with the left and right buttons as given, the wheel turned by the notches.</summary>
    public void Frame(bool leftHeld = false, bool rightHeld = false, float wheel = 0f)
    {
        Set(FakeDesktopDevices.Codes.MouseLeft, leftHeld);
        Set(FakeDesktopDevices.Codes.MouseRight, rightHeld);
        Devices.MousePosition = Position;
        Devices.Wheel = wheel;
        var s = reader.Read(Devices, host.FrameTime, 1f, Vector2.Zero);
        Devices.EndFrame();
        var next = host.Input.Next;
        next.Touches.AddRange(s.Touches);
        next.MouseHeld = s.MouseHeld;
        next.MousePressed = s.MousePressed;
        next.MouseReleased = s.MouseReleased;
        next.MousePosition = s.MousePosition;
        next.ScrollDelta = s.ScrollDelta;
        host.RunFrame();
    }

    private void Set(int button, bool held)
    {
        if (held)
        {
            Devices.ButtonDown(button);
        }
        else
        {
            Devices.ButtonUp(button);
        }
    }
}
