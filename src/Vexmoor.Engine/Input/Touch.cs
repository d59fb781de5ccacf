using System.Numerics;

namespace Vexmoor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger on the screen this frame. Positions are pixels with the origin at the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition = default);

/// <summary>Keys the game reads directly: Escape (the Back key) and Menu.</summary>
public enum Key
{
    Escape,
    Menu,
}
