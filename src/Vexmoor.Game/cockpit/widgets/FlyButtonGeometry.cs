using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// Where a fly-in button's anchor point sits on the button and where it goes to leave the canvas.
/// </summary>
public static class FlyButtonGeometry
{
    private const float CentreX = ScreenLayout.VirtualWidth / 2;
    private const float CentreY = ScreenLayout.VirtualHeight / 2;

    /// <summary>The anchor point's offset from the top-left corner of a width x height box.</summary>
    public static Point2F AnchorOffset(TextAnchor anchor, float width, float height)
    {
        int column = (int)anchor % 3;
        int row = (int)anchor / 3;
        return new Point2F(column * width / 2, row * height / 2);
    }

    /// <summary>
    /// The point on the ray from the canvas centre through the home position at which the box has
    /// just crossed the first edge that the ray meets. A home at the centre gives the home itself.
    /// </summary>
    public static Point2F OffScreenPosition(Point2F home, Point2F anchorOffset, float width, float height)
    {
        float dx = home.x - CentreX;
        float dy = home.y - CentreY;
        float ex = dx < 0 ? anchorOffset.x - width : anchorOffset.x + ScreenLayout.VirtualWidth;
        float ey = dy < 0 ? anchorOffset.y - height : anchorOffset.y + ScreenLayout.VirtualHeight;
        float tx = Factor(ex - CentreX, dx);
        float ty = Factor(ey - CentreY, dy);
        float t = System.Math.Min(tx, ty);
        return new Point2F(CentreX + dx * t, CentreY + dy * t);
    }

    /// <summary>
    /// A straight up-or-down exit from the home x: above the canvas when the ray's exit point is
    /// above it, else below.
    /// </summary>
    public static Point2F VerticalExit(Point2F home, Point2F computedOffScreen) =>
        new(home.x, computedOffScreen.y < 0 ? -32f : 352f);

    // A home (almost) level with the centre on this axis cannot reach the edge by scaling the
    // offset; the distance to the edge itself then serves, taken positive so the button never
    // flies the wrong way.
    private static float Factor(float edgeDistance, float offset) =>
        System.Math.Abs(offset) <= 1 ? System.Math.Abs(edgeDistance) : edgeDistance / offset;
}
