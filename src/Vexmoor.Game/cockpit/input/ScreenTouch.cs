using System.Numerics;

namespace Vexmoor.Cockpit;

/// <summary>
/// One touch as the touch widgets see it: the finger id, its position in pixels with the origin
/// at the top left, and whether the finger is being lifted (ended) or was cancelled, and whether it has just touched down.
/// </summary>
public readonly record struct ScreenTouch(int fingerId, Vector2 position, bool ended, bool cancelled)
{
    /// <summary>The finger touched down this frame.</summary>
    public bool began { get; init; }

    /// <summary>The finger is still on the screen (neither ended nor cancelled).</summary>
    public bool IsDown => !ended && !cancelled;
}
