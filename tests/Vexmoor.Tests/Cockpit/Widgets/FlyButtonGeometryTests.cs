/*
 * Checks the arithmetic that places fly-in buttons on the 480 x 320 virtual canvas, with no engine
 * host running. AnchorOffset gives the anchor's distance from the button's top-left corner, and
 * OffScreenPosition uses it to find where the anchor ends once the button has left the canvas.
 * VerticalExit then replaces that slanted way out with one straight up or down.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Cockpit;

public class FlyButtonGeometryTests
{
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.UpperCenter, 32, 0)]
    [InlineData(TextAnchor.UpperRight, 64, 0)]
    [InlineData(TextAnchor.MiddleLeft, 0, 20)]
    [InlineData(TextAnchor.MiddleCenter, 32, 20)]
    [InlineData(TextAnchor.MiddleRight, 64, 20)]
    [InlineData(TextAnchor.LowerLeft, 0, 40)]
    [InlineData(TextAnchor.LowerCenter, 32, 40)]
    [InlineData(TextAnchor.LowerRight, 64, 40)]
    public void AnchorOffsets(TextAnchor anchor, float x, float y)
    {
        Assert.Equal(new Point2F(x, y), FlyButtonGeometry.AnchorOffset(anchor, 64, 40));
    }

    /// <summary>
    /// The way out follows the line from the canvas centre (240, 160) through the home point until
    /// the button just clears an edge. Home (0, 320) lies (-240, 160) from the centre; the button
    /// must move 64 left, so y grows by 64 x 160 / 240 = 42.667.
    /// </summary>
    [Theory]
    // leaves downwards, its top edge on y = 320
    [InlineData(TextAnchor.LowerLeft, 100, 300, 16, 384)]
    // leaves over the left edge
    [InlineData(TextAnchor.LowerLeft, 0, 320, -64, 362.6667)]
    // at the centre it never leaves
    [InlineData(TextAnchor.MiddleCenter, 240, 160, 240, 160)]
    // straight right from a home level with the centre
    [InlineData(TextAnchor.MiddleCenter, 400, 160, 512, 160)]
    // up over the top edge
    [InlineData(TextAnchor.UpperCenter, 240, 10, 240, -64)]
    public void OffScreenPoints(TextAnchor anchor, float homeX, float homeY, float expectedX, float expectedY)
    {
        var offset = FlyButtonGeometry.AnchorOffset(anchor, 64, 64);
        var p = FlyButtonGeometry.OffScreenPosition(new Point2F(homeX, homeY), offset, 64, 64);
        Assert.Equal(expectedX, p.x, 3);
        Assert.Equal(expectedY, p.y, 3);
    }

    [Theory]
    // just left of and just above the centre: the button still leaves away from the centre
    [InlineData(239.5f, 10)]
    [InlineData(100, 159.5f)]
    public void HomesNearTheCentreLineLeaveOutward(float homeX, float homeY)
    {
        var offset = FlyButtonGeometry.AnchorOffset(TextAnchor.MiddleCenter, 32, 32);
        var home = new Point2F(homeX, homeY);
        var p = FlyButtonGeometry.OffScreenPosition(home, offset, 32, 32);
        Assert.True(p.x <= home.x && p.y <= home.y, $"went to {p}");
        // 16 is half the button's side; touching a canvas edge counts as gone.
        bool outside = p.x + 16 <= 0 || p.x - 16 >= 480 || p.y + 16 <= 0 || p.y - 16 >= 320;
        Assert.True(outside, $"still on the canvas at {p}");
    }

    [Fact]
    public void VerticalExitKeepsTheHomeX()
    {
        var home = new Point2F(141, 21);
        var offset = FlyButtonGeometry.AnchorOffset(TextAnchor.MiddleCenter, 32, 32);
        var computed = FlyButtonGeometry.OffScreenPosition(home, offset, 32, 32);
        // The computed point only picks up or down: y becomes -32, or 320 + 32 = 352, while x
        // stays 141.
        Assert.Equal(new Point2F(141, -32), FlyButtonGeometry.VerticalExit(home, computed));
        Assert.Equal(new Point2F(141, 352), FlyButtonGeometry.VerticalExit(home, new Point2F(-40, 200)));
    }
}
