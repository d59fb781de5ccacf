/*
 * Checks that KeyLegend.LabelRect, asked in turn for buttons of two sizes, allocates nothing once
 * both sizes have been seen, and still returns the same rectangles afterwards.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class KeyLegendTests
{
    /// <summary>Tags of two sizes on one screen, as the HUD's large buttons and the alerts' answers are, every frame.</summary>
    [Fact]
    public void TagsOfSeveralSizesInOneFrameMakeNoNewStyleEachFrame()
    {
        _ = new HeadlessHost(960, 640);
        var small = new Rect(0, 0, 40, 40);
        var large = new Rect(0, 0, 160, 160);
        // These first calls may allocate; they come before the count starts, so only repeats are
        // measured.
        Rect smallTag = KeyLegend.LabelRect(small, "Esc");
        Rect largeTag = KeyLegend.LabelRect(large, "Esc");
        Assert.True(largeTag.Height > smallTag.Height, "the two buttons take tags of two sizes");

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The sizes alternate, so a store that kept only the last one would rebuild on each call
        // and fail here.
        for (int frame = 0; frame < 100; frame++)
        {
            KeyLegend.LabelRect(small, "Esc");
            KeyLegend.LabelRect(large, "Esc");
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(smallTag, KeyLegend.LabelRect(small, "Esc"));
        Assert.Equal(largeTag, KeyLegend.LabelRect(large, "Esc"));
    }
}
