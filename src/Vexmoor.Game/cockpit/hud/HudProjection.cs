using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>Where scene points land on the HUD, through the main camera's projection.</summary>
public static class HudProjection
{
    /// <summary>A scene point in screen pixels (origin bottom left, z the depth in front); none without a camera.</summary>
    public static Vector3? ToScreen(Vector3 scenePoint) => Camera.Main?.WorldToScreenPoint(scenePoint);

    /// <summary>As <see cref="ToScreen(Vector3)"/>, through a captured projection.</summary>
    public static Vector3? ToScreen(in ScreenProjection? view, Vector3 scenePoint) => view?.WorldToScreenPoint(scenePoint);

    /// <summary>As <see cref="ToScreen(in ScreenProjection?, Vector3)"/> for a unit's model, reusing the scan's point where it holds.</summary>
    public static Vector3? ToScreen(in ScreenProjection? view, Unit unit, Vector3 scenePoint) =>
        view is { } v ? TargetScanner.ScreenPointOf(v, unit.status, scenePoint) : null;

    /// <summary>A screen point on the virtual canvas (y down).</summary>
    public static Point2F ToCanvas(Vector3 screenPoint) =>
        new(ScreenLayout.UnscaleX(screenPoint.X), ScreenLayout.VirtualHeight - ScreenLayout.UnscaleY(screenPoint.Y));

    /// <summary>The top-left GUI pixel corner of a w x h rectangle centred on a screen point.</summary>
    public static Vector2 CentredCorner(Vector3 screenPoint, float w, float h) =>
        new(screenPoint.X - w / 2, ScreenLayout.screenHeight - screenPoint.Y - h / 2);

    /// <summary>In front of the camera and inside the screen.</summary>
    public static bool IsOnScreen(Vector3 p) =>
        p.Z > 0 && p.X >= 0 && p.X < ScreenLayout.screenWidth && p.Y >= 0 && p.Y < ScreenLayout.screenHeight;

    /// <summary>
    /// The bearing of a screen point from the screen centre in degrees: 0 toward the top, 90 to the right; a
    /// point behind the camera is mirrored through the centre; 0 at the centre itself.
    /// </summary>
    public static float DirectionAngle(Vector3 p)
    {
        double dx = p.X - ScreenLayout.screenWidth / 2;
        double dy = p.Y - ScreenLayout.screenHeight / 2;
        if (p.Z <= 0)
        {
            dx = -dx;
            dy = -dy;
        }
        return (float)(Vexmoor.Math.SafeTrig.Atan2(dx, dy) * 180.0 / System.Math.PI);
    }
}
