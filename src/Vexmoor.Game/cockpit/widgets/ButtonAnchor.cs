namespace Vexmoor.Cockpit;

/// <summary>Which point of a widget its position names.</summary>
public enum ButtonAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
