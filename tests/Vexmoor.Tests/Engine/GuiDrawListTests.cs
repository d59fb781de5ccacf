/*
 * Checks which draw commands the immediate-mode Gui calls record, and how buttons answer touches.
 * A Painter component runs a test's action inside OnGui, the host runs a frame, and the test reads
 * the commands from the host's draw list. Colour and matrix are Gui state that applies to later
 * calls in the same callback and is fresh for the next component. The list reuses its slots from
 * frame to frame, so two tests run a long pass and then a shorter one on the same host.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class GuiDrawListTests
{
    private sealed class Painter : Component
    {
        public Action? Paint;
        protected override void OnGui() => Paint?.Invoke();
    }

    /// <summary>
    /// The action does not run here directly but during RunFrame, when the painter gets its OnGui
    /// call. The result is the host's own list as that frame left it.
    /// </summary>
    private static GuiDrawList Draw(Action paint, HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        new SceneObject("painter").AddComponent<Painter>(p => p.Paint = paint);
        host.RunFrame();
        return host.DrawList;
    }

    /// <summary>
    /// Twice as wide as high; the expected rectangles and texture coordinates in the scaling tests
    /// follow from this 2:1 shape.
    /// </summary>
    private static readonly Texture2D Wide = new("wide", 200, 100);

    /// <summary>
    /// Touching an edge does not count as visible: -128 + 128 ends at 0 and draws nothing, while
    /// starting at 959.5 leaves half a pixel and is drawn. A negative width reaches backwards, so
    /// 1000 with -100 covers 900 to 1000.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 50f, 50f, 0f, false)]         // on the screen
    [InlineData(-128f, 256f, 128f, 128f, 0f, true)]     // flown off to the left, touching the edge
    [InlineData(-127f, 256f, 128f, 128f, 0f, false)]    // one pixel column still in
    [InlineData(960f, 256f, 128f, 128f, 0f, true)]      // off to the right
    [InlineData(959.5f, 256f, 128f, 128f, 0f, false)]
    [InlineData(100f, -85f, 128f, 80f, 0f, true)]       // above
    [InlineData(100f, 640f, 128f, 80f, 0f, true)]       // below
    [InlineData(46f, 30f, 0f, 24f, 0f, true)]           // an empty bar
    [InlineData(46f, 30f, 24f, 0f, 0f, true)]
    [InlineData(1000f, 100f, -100f, 50f, 0f, false)]    // a mirrored rectangle reaching back onto the screen
    [InlineData(-100f, 300f, 80f, 40f, 90f, false)]     // turned about the middle of the left edge: it lands inside
    [InlineData(-100f, 300f, 80f, 40f, 0f, true)]       // the same, not turned
    public void ATexturePlacedWhollyOffTheScreenOrWithNoAreaDrawsNothing(float x, float y, float w, float h, float turn, bool nothing)
    {
        // With this centre the turned row maps x -100..-20, y 300..340 to x -20..20, y 220..300,
        // which overlaps the screen. The test must therefore look at the corners after the matrix,
        // not at the bare rectangle.
        var centre = new Vector2(0f, 320f);
        var cmd = new GuiCommand
        {
            Kind = GuiCommandKind.Texture,
            Texture = Wide,
            Rect = new Rect(x, y, w, h),
            Matrix = Matrix3x2.CreateRotation(turn * MathF.PI / 180f, centre),
        };
        Assert.Equal(nothing, cmd.DrawsNothingOn(960, 640));
        // a text may spill out of its rectangle, so it is always drawn
        Assert.False((cmd with { Kind = GuiCommandKind.Text, Text = "x" }).DrawsNothingOn(960, 640));
    }

    /// <summary>
    /// Fitting 200x100 into 100x100 takes the smaller scale, 0.5, giving 100x50 with 25 free above
    /// and below. Cropping keeps the full rectangle and narrows the texture coordinates instead.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.StretchToFill, 0f, 0f, 100f, 100f)]
    [InlineData(ScaleMode.ScaleToFit, 0f, 25f, 100f, 50f)]
    [InlineData(ScaleMode.ScaleAndCrop, 0f, 0f, 100f, 100f)]
    public void TextureScaleModes(ScaleMode mode, float x, float y, float w, float h)
    {
        var list = Draw(() => Gui.DrawTexture(new Rect(0, 0, 100, 100), Wide, mode));
        var cmd = Assert.Single(list.Commands);
        Assert.Equal(new Rect(x, y, w, h), cmd.Rect);
        // Filling the height uses scale 1, so only 100 of the 200 texels across fit: a width of
        // 0.5, centred by starting at 0.25.
        var expectedUv = mode == ScaleMode.ScaleAndCrop ? new Rect(0.25f, 0f, 0.5f, 1f) : new Rect(0, 0, 1, 1);
        Assert.Equal(expectedUv, cmd.Uv);
    }

    [Fact]
    public void ScaleToFitOfATallTextureCentresHorizontally()
    {
        var tall = new Texture2D("tall", 50, 100);
        var list = Draw(() => Gui.DrawTexture(new Rect(10, 10, 200, 100), tall, ScaleMode.ScaleToFit));
        // The height already fits at scale 1, so the 150 units of spare width are split evenly: 10
        // + 75 = 85.
        Assert.Equal(new Rect(85, 10, 50, 100), list[0].Rect);
    }

    [Fact]
    public void RotationAboutAPivotIsClockwiseOnScreenAndKeepsThePivot()
    {
        Matrix3x2 m = default;
        var list = Draw(() =>
        {
            Gui.RotateAroundPivot(90f, new Vector2(100, 100));
            // Read inside the callback, because the matrix is reset for each component and the
            // recorded command must carry this very value.
            m = Gui.Matrix;
            Gui.DrawTexture(new Rect(100, 100, 10, 10), Wide);
        });
        Assert.Equal(m, list[0].Matrix);
        var pivot = Vector2.Transform(new Vector2(100, 100), m);
        Assert.True(Vector2.Distance(new Vector2(100, 100), pivot) < 1e-3f);
        // a point to the right of the pivot moves below it (y grows downwards): clockwise on screen
        var p = Vector2.Transform(new Vector2(110, 100), m);
        Assert.True(Vector2.Distance(new Vector2(100, 110), p) < 1e-3f, p.ToString());
    }

    [Fact]
    public void RotationsCompose()
    {
        Matrix3x2 m = default;
        Draw(() =>
        {
            Gui.RotateAroundPivot(30f, new Vector2(50, 50));
            Gui.RotateAroundPivot(60f, new Vector2(50, 50));
            m = Gui.Matrix;
        });
        // Both turns share one pivot, so 30 and 60 degrees add up to 90 and the point 10 to the
        // right ends 10 below. The comparison allows for float rounding in the sines and cosines.
        var p = Vector2.Transform(new Vector2(60, 50), m);
        Assert.True(Vector2.Distance(new Vector2(50, 60), p) < 1e-3f);
    }

    [Fact]
    public void ColoursMultiply()
    {
        var style = new GuiStyle { TextColor = new Color(1f, 0.5f, 1f, 1f) };
        var list = Draw(() =>
        {
            // The factors are chosen so that each 0.5 in a result comes from a different source:
            // for the text, red from the content colour, green from the style, blue and alpha from
            // the GUI colour. Leaving one factor out changes a channel.
            Gui.Color = new Color(1f, 1f, 0.5f, 0.5f);
            Gui.ContentColor = new Color(0.5f, 1f, 1f, 1f);
            Gui.DrawTexture(new Rect(0, 0, 10, 10), Wide);
            Gui.Label(new Rect(0, 0, 100, 20), "hi", style);
            // This style has no background, so the button records only its image and that is
            // command 2.
            Gui.Button(new Rect(0, 0, 40, 40), Wide, new GuiStyle { ImagePosition = ImagePosition.ImageOnly });
        });
        Assert.Equal(new Color(1f, 1f, 0.5f, 0.5f), list[0].Color);                 // texture: GUI colour only
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), list[1].Color);             // text: GUI x content x style
        Assert.Equal("hi", list[1].Text);
        Assert.Equal(new Color(0.5f, 1f, 0.5f, 0.5f), list[2].Color);               // button image: GUI x content
    }

    [Fact]
    public void StateIsFreshForEveryComponent()
    {
        var host = new HeadlessHost();
        // Created first and so painted first; it changes the state but draws nothing, which makes
        // command 0 belong to the second painter.
        new SceneObject("a").AddComponent<Painter>(p => p.Paint = () =>
        {
            Gui.Color = Color.Red;
            Gui.RotateAroundPivot(45f, Vector2.Zero);
        });
        new SceneObject("b").AddComponent<Painter>(p => p.Paint = () => Gui.DrawTexture(new Rect(0, 0, 1, 1), Wide));
        host.RunFrame();
        Assert.Equal(Color.White, host.DrawList[0].Color);
        Assert.Equal(Matrix3x2.Identity, host.DrawList[0].Matrix);
    }

    [Fact]
    public void LabelCarriesItsStyle()
    {
        var font = new Font("Sans", 24);
        var style = new GuiStyle { Font = font, Alignment = TextAnchor.LowerRight, WordWrap = true, Padding = new RectOffset(2, 2, 3, 3) };
        var list = Draw(() => Gui.Label(new Rect(10, 10, 100, 50), "Mirage", style));
        var t = Assert.Single(list.Commands);
        Assert.Equal(GuiCommandKind.Text, t.Kind);
        Assert.Same(font, t.Font);
        Assert.Equal(24, t.FontSize);
        Assert.Equal(TextAnchor.LowerRight, t.Alignment);
        Assert.True(t.WordWrap);
        // The padding is taken off the rectangle: 10 + 2 and 10 + 3 for the corner, 100 - 4 and 50
        // - 6 for the size.
        Assert.Equal(new Rect(12, 13, 96, 44), t.Rect);
    }

    /// <summary>
    /// The 8x8 image grows to the button height, 40x40, leaving 60 units across: none, half or all
    /// of it goes to the left. Nothing is left over vertically, so y stays 0 for each anchor.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 30f, 0f)]
    [InlineData(TextAnchor.LowerRight, 60f, 0f)]
    public void ImageButtonPlacesItsImageByTheStyleAlignment(TextAnchor anchor, float x, float y)
    {
        var square = new Texture2D("sq", 8, 8);
        var style = new GuiStyle { Alignment = anchor, ImagePosition = ImagePosition.ImageOnly };
        var list = Draw(() => Gui.Button(new Rect(0, 0, 100, 40), square, style));
        var img = Assert.Single(list.Commands);
        Assert.Equal(new Rect(x, y, 40, 40), img.Rect);
    }

    [Fact]
    public void SkinButtonDrawsBackgroundThenText()
    {
        var list = Draw(() => Gui.Button(new Rect(0, 0, 100, 30), "Fly"));
        Assert.Equal(2, list.Count);
        // The order matters, since later commands are painted over earlier ones and the text must
        // end up on top of the background.
        Assert.Same(Gui.Skin.Button.Background, list[0].Texture);
        Assert.Equal("Fly", list[1].Text);
        Assert.Equal(TextAnchor.MiddleCenter, list[1].Alignment);
    }

    [Fact]
    public void ButtonClicksWhenATouchEndsOnItAsDrawnThroughTheMatrix()
    {
        // The height of 320 is what the touches below subtract from to turn a GUI y into a touch
        // y.
        var host = new HeadlessHost(480, 320);
        bool clicked = false;
        new SceneObject("p").AddComponent<Painter>(p => p.Paint = () =>
        {
            Gui.RotateAroundPivot(90f, new Vector2(100, 100));
            if (Gui.Button(new Rect(100, 100, 50, 10), "x"))
            {
                clicked = true;
            }
        });
        // rotated 90 degrees clockwise, the button covers x 90..100, y 100..150 on screen; touches have y up
        host.Input.Touch(0, TouchPhase.Ended, 95, 320 - 140);
        host.RunFrame();
        Assert.True(clicked);
        clicked = false;
        // The point (140, 105) lies in the unturned rectangle x 100..150, y 100..110 but outside
        // the turned one, so a hit test that ignored the matrix would click here.
        host.Input.Touch(0, TouchPhase.Ended, 140, 320 - 105);   // where it would be unrotated
        host.RunFrame();
        Assert.False(clicked);
        // The position is on the button again, so only the phase can keep it from clicking.
        host.Input.Touch(0, TouchPhase.Moved, 95, 320 - 140);
        host.RunFrame();
        Assert.False(clicked);
    }

    // Each pass writes its commands over the slots of the pass before: whatever a slot held then (a text where a
    // texture goes now, a turned matrix, a border) must not show through.
    private static void PaintMix(int pass)
    {
        var font = new Font("Sans", 24);
        var framed = new GuiStyle { Background = Wide, Border = new RectOffset(3, 3, 3, 3), Padding = new RectOffset(4, 4, 4, 4), Alignment = TextAnchor.MiddleCenter };
        var plain = new GuiStyle { Font = font, WordWrap = true, TextColor = new Color(1f, 0.5f, 0.25f, 1f), ImagePosition = ImagePosition.ImageAbove };
        if (pass == 0)
        {
            // Colour and rotation stay in force for the rest of this pass, so each slot it fills
            // holds values that differ from the defaults the next pass relies on.
            Gui.Color = new Color(0.5f, 0.25f, 1f, 0.75f);
            Gui.RotateAroundPivot(30f, new Vector2(50, 50));
            Gui.DrawTexture(new Rect(0, 0, 5, 5), Wide);
            // Each round records four commands, a background and a text for the button, an image
            // and a text for the label. With the texture before the loop that makes 1 + 50 * 4 =
            // 201.
            for (int i = 0; i < 50; i++)
            {
                Gui.Button(new Rect(i, 2 * i, 40, 20), $"b{i}", framed);
                Gui.Label(new Rect(i, 0, 30, 30), new GuiContent("t", Wide), plain);
            }
            return;
        }
        // This pass records seven commands: one texture, one text, two for the framed button, two
        // for the framed box and one more texture.
        Gui.DrawTexture(new Rect(1, 2, 3, 4), Wide, ScaleMode.ScaleAndCrop, false);
        Gui.Label(new Rect(0, 0, 100, 20), "after");
        Gui.Button(new Rect(5, 5, 60, 30), Wide, framed);
        Gui.Box(new Rect(0, 0, 10, 10), "box", framed);
        Gui.DrawTextureWithTexCoords(new Rect(0, 0, 8, 8), Wide, new Rect(0.5f, 0f, 0.5f, 1f));
    }

    [Fact]
    public void APassOverTheSlotsOfALongerOneRecordsWhatAFreshListWould()
    {
        int pass = 0;
        var host = new HeadlessHost();
        // The lambda captures the variable, not its value, so setting pass to 1 below switches
        // what the next frame paints.
        new SceneObject("painter").AddComponent<Painter>(p => p.Paint = () => PaintMix(pass));
        host.RunFrame();
        Assert.Equal(201, host.DrawList.Count);
        pass = 1;
        host.RunFrame();
        // Copied to an array so that the commands can be compared one by one with those from a
        // host that never ran the long pass.
        var reused = host.DrawList.Commands.ToArray();

        var fresh = Draw(() => PaintMix(1)).Commands.ToArray();
        Assert.Equal(7, fresh.Length);
        Assert.Equal(fresh, reused);
        // Index 7 equals the count, so the indexer has to check against the recorded commands.
        Assert.Throws<ArgumentOutOfRangeException>(() => Draw(() => PaintMix(1))[7]);
    }

    [Fact]
    public void AShorterPassLetsGoOfWhatTheLongerOneBeforeItDrew()
    {
        int pass = 0;
        var host = new HeadlessHost();
        // A weak reference does not keep the texture alive, so it shows whether anything else
        // still does.
        WeakReference? drawnOnce = null;
        new SceneObject("painter").AddComponent<Painter>(p => p.Paint = () =>
        {
            Gui.DrawTexture(new Rect(0, 0, 10, 10), Wide);
            if (pass == 0)
            {
                drawnOnce = DrawAThrowawayTexture();
            }
        });
        host.RunFrame();
        pass = 1;
        // This frame fills slot 0 only. Slot 1 is not overwritten, so the texture can be collected
        // only if the list clears its unused slots.
        host.RunFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects that waited for a finalizer are freed only by a collection that follows it.
        GC.Collect();
        Assert.False(drawnOnce!.IsAlive);
        Assert.Single(host.DrawList.Commands);
    }

    /// <summary>
    /// Inlined, the local variable could live on in the caller's stack frame and keep the texture
    /// reachable during the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference DrawAThrowawayTexture()
    {
        var t = new Texture2D("throwaway", 4, 4);
        Gui.DrawTexture(new Rect(0, 0, 4, 4), t);
        return new WeakReference(t);
    }

    [Fact]
    public void NullTexturesDrawNothing()
    {
        var list = Draw(() =>
        {
            Gui.DrawTexture(new Rect(0, 0, 1, 1), null);
            // The cast picks the texture overload; a bare null would also fit the text one.
            Gui.Label(new Rect(0, 0, 1, 1), (Texture2D?)null);
        });
        Assert.Empty(list.Commands);
    }
}
