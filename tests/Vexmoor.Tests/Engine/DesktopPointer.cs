using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The desktop's mouse and keys for a headless test: what the test holds is turned into touches by the desktop's
/// own tracker before each frame (the left button as finger 0, a right drag or the wheel as a pinch, held keys as
/// fingers on their bound buttons). Positions are top-left pixels, as on the screen.
/// </summary>
internal sealed class DesktopPointer(HeadlessHost host)
{
    private readonly PointerTouchTracker tracker = new();
    private readonly List<Touch> touches = new();
    private bool left, right;
    private ulong keys;

    public Vector2 Position { get; set; }

    public void Hold(HostButton key) => keys |= 1UL << (int)key;

    public void Release(HostButton key) => keys &= ~(1UL << (int)key);

    /// <summary>One frame with the left and right buttons as given, the wheel turned by the notches.</summary>
    public void Frame(bool leftHeld = false, bool rightHeld = false, float wheel = 0f)
    {
        var f = new PointerFrame
        {
            LeftHeld = leftHeld,
            LeftPressed = leftHeld && !left,
            LeftReleased = !leftHeld && left,
            RightHeld = rightHeld,
            RightPressed = rightHeld && !right,
            RightReleased = !rightHeld && right,
            Position = new Vector2(Position.X, Screen.Height - Position.Y),
            Wheel = wheel,
            HeldButtons = keys,
            ScreenWidth = Screen.Width,
            ScreenHeight = Screen.Height,
            FrameTime = host.FrameTime,
        };
        left = leftHeld;
        right = rightHeld;
        tracker.Update(f, touches);
        host.Input.Next.Touches.AddRange(touches);
        host.Input.Mouse(f.Position.X, f.Position.Y, leftHeld);
        host.Input.Next.ScrollDelta = wheel;
        host.RunFrame();
    }
}
