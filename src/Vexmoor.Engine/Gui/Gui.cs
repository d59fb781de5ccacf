using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// The immediate-mode GUI, used inside <see cref="Component.OnGui"/>. Every call appends to the frame's draw list;
/// rectangles are in pixels with the origin at the top left, mapped to the screen through <see cref="Matrix"/>.
/// Textures are tinted by <see cref="Color"/>; text and button images also by <see cref="ContentColor"/>;
/// box and button backgrounds by <see cref="BackgroundColor"/>.
/// </summary>
public static class Gui
{
    private static GuiContext C => EngineRuntime.Gui;

    public static Color Color { get => C.Color; set => C.Color = value; }
    public static Color ContentColor { get => C.ContentColor; set => C.ContentColor = value; }
    public static Color BackgroundColor { get => C.BackgroundColor; set => C.BackgroundColor = value; }

    /// <summary>Maps GUI pixels to screen pixels (row vectors: p' = p * M).</summary>
    public static Matrix3x2 Matrix { get => C.Matrix; set => C.Matrix = value; }

    /// <summary>False: buttons draw but report no clicks.</summary>
    public static bool Enabled { get => C.Enabled; set => C.Enabled = value; }

    /// <summary>The skin in use; setting null returns to the default skin.</summary>
    public static GuiSkin Skin { get => C.Skin; set => C.SkinOverride = value; }

    public static ITextMeasurer TextMeasurer { get => C.TextMeasurer; set => C.TextMeasurer = value ?? new EstimatingTextMeasurer(); }

    /// <summary>
    /// Turns everything drawn after this call by <paramref name="angleDegrees"/> about <paramref name="pivot"/>
    /// (screen pixels); a positive angle turns clockwise on screen. Applied after the current matrix.
    /// </summary>
    public static void RotateAroundPivot(float angleDegrees, Vector2 pivot) =>
        C.Matrix *= GuiGeometry.RotationAbout(angleDegrees, pivot);

    /// <summary>Scales everything drawn after this call about <paramref name="pivot"/> (screen pixels).</summary>
    public static void ScaleAroundPivot(Vector2 scale, Vector2 pivot) => C.Matrix *= GuiGeometry.ScaleAbout(scale, pivot);

    // ---- textures ----

    public static void DrawTexture(Rect rect, Texture2D? texture) => DrawTexture(rect, texture, ScaleMode.StretchToFill, true);

    /// <summary>
    /// Draws a texture in a rectangle: stretched, scaled to fit (aspect kept, centred) or scaled to cover and cut;
    /// without <paramref name="alphaBlend"/> its alpha is ignored. A null texture draws nothing.
    /// </summary>
    public static void DrawTexture(Rect rect, Texture2D? texture, ScaleMode scaleMode, bool alphaBlend = true, float imageAspect = 0f)
    {
        if (texture == null)
        {
            return;
        }

        float aspect = imageAspect > 0f ? imageAspect : (float)texture.Width / texture.Height;
        var uv = new Rect(0, 0, 1, 1);
        switch (scaleMode)
        {
            case ScaleMode.ScaleToFit:
                rect = GuiGeometry.FitInside(rect, aspect);
                break;
            case ScaleMode.ScaleAndCrop:
                uv = GuiGeometry.CropUv(rect.Height > 0 ? rect.Width / rect.Height : 0f, aspect);
                break;
        }
        AddTexture(rect, texture, uv, C.Color, alphaBlend, default);
    }

    /// <summary>Draws part of a texture (<paramref name="uv"/> in 0..1, v = 0 at the top) stretched over a rectangle.</summary>
    public static void DrawTextureWithTexCoords(Rect rect, Texture2D? texture, Rect uv, bool alphaBlend = true)
    {
        if (texture == null)
        {
            return;
        }

        AddTexture(rect, texture, uv, C.Color, alphaBlend, default);
    }

    // ---- labels and boxes ----

    public static void Label(Rect rect, string text) => Label(rect, new GuiContent(text), C.Skin.Label);

    public static void Label(Rect rect, string text, GuiStyle? style) => Label(rect, new GuiContent(text), style ?? C.Skin.Label);

    public static void Label(Rect rect, Texture2D? image, GuiStyle? style = null) =>
        Label(rect, new GuiContent("", image), style ?? C.Skin.Label);

    public static void Label(Rect rect, GuiContent content, GuiStyle style)
    {
        DrawBackground(rect, style);
        DrawContent(rect, content, style);
    }

    /// <summary>A box: the style's background with an optional caption (the skin's box style by default).</summary>
    public static void Box(Rect rect, string text = "", GuiStyle? style = null)
    {
        style ??= C.Skin.Box;
        DrawBackground(rect, style);
        if (text.Length > 0)
        {
            DrawContent(rect, new GuiContent(text), style);
        }
    }

    // ---- buttons ----

    /// <summary>An image button; true in the frame a touch (or the mouse) is released on it.</summary>
    public static bool Button(Rect rect, Texture2D? image, GuiStyle? style = null) =>
        Button(rect, new GuiContent("", image), style ?? C.Skin.Button);

    /// <summary>A text button; true in the frame a touch (or the mouse) is released on it.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null) =>
        Button(rect, new GuiContent(text), style ?? C.Skin.Button);

    public static bool Button(Rect rect, GuiContent content, GuiStyle style)
    {
        DrawBackground(rect, style);
        DrawContent(rect, content, style);
        return C.Enabled && ReleasedInside(rect);
    }

    /// <summary>Where the image and the text of a content go inside a rectangle in a style: true when the image has a place.</summary>
    private static bool LayoutContent(Rect rect, string text, Texture2D? image, GuiStyle style, out Rect imageRect, out Rect textRect)
    {
        var inner = style.Padding.Shrink(rect);
        var offset = style.ContentOffset;
        inner = new Rect(inner.X + offset.X, inner.Y + offset.Y, inner.Width, inner.Height);
        var position = style.ImagePosition;
        if (image == null || position == ImagePosition.TextOnly)
        {
            imageRect = default;
            textRect = inner;
            return false;
        }
        bool hasText = text.Length > 0 && position != ImagePosition.ImageOnly;
        float aspect = (float)image.Width / image.Height;
        if (!hasText)
        {
            imageRect = GuiGeometry.FitInside(inner, aspect, style.Alignment);
            textRect = inner;
            return true;
        }
        if (position == ImagePosition.ImageAbove)
        {
            var textSize = style.CalcSize(text);
            float imageHeight = System.Math.Max(0f, inner.Height - textSize.Y);
            var imageArea = new Rect(inner.X, inner.Y, inner.Width, imageHeight);
            imageRect = GuiGeometry.FitInside(imageArea, aspect, AnchorRow(style.Alignment, 0));
            textRect = new Rect(inner.X, inner.Y + imageHeight, inner.Width, inner.Height - imageHeight);
            return true;
        }
        // image left of the text, as tall as the content area
        var imgLeft = GuiGeometry.FitInside(new Rect(inner.X, inner.Y, inner.Height * aspect, inner.Height), aspect);
        if (imgLeft.Width > inner.Width * 0.5f)
        {
            imgLeft = GuiGeometry.FitInside(new Rect(inner.X, inner.Y, inner.Width * 0.5f, inner.Height), aspect);
        }

        imageRect = imgLeft;
        textRect = new Rect(imgLeft.XMax + 2f, inner.Y, inner.XMax - imgLeft.XMax - 2f, inner.Height);
        return true;
    }

    private static TextAnchor AnchorRow(TextAnchor a, int row) => (TextAnchor)(row * 3 + (int)a % 3);

    private static void DrawBackground(Rect rect, GuiStyle style)
    {
        if (style.Background == null)
        {
            return;
        }

        var c = C;
        AddTexture(c, rect, style.Background, new Rect(0, 0, 1, 1), c.Color * c.BackgroundColor, true, style.Border);
    }

    private static void DrawContent(Rect rect, GuiContent content, GuiStyle style)
    {
        var c = C;
        var image = content.Image;
        string text = content.Text;
        if (LayoutContent(rect, text, image, style, out var imageRect, out var textRect) && image != null)
        {
            AddTexture(c, imageRect, image, new Rect(0, 0, 1, 1), c.Color * c.ContentColor, true, default);
        }
        if (text.Length > 0 && style.ImagePosition != ImagePosition.ImageOnly)
        {
            ref var cmd = ref c.DrawList.Append();
            cmd.kind = GuiCommandKind.Text;
            cmd.rect = textRect;
            cmd.matrix = c.Matrix;
            cmd.color = c.Color * c.ContentColor * style.TextColor;
            cmd.texture = null;
            cmd.uv = default;
            cmd.alphaBlend = false;
            cmd.border = default;
            // a slot mostly holds the text and font it held in the pass before: an unchanged reference is not
            // stored again, as each store into the list costs a write barrier
            if (!ReferenceEquals(cmd.text, text))
            {
                cmd.text = text;
            }

            var font = style.Font ?? c.Skin.Font;
            if (!ReferenceEquals(cmd.font, font))
            {
                cmd.font = font;
            }

            cmd.fontSize = style.EffectiveFontSize;
            cmd.alignment = style.Alignment;
            cmd.wordWrap = style.WordWrap;
        }
    }

    private static void AddTexture(Rect rect, Texture2D texture, Rect uv, Color color, bool alphaBlend, RectOffset border) =>
        AddTexture(C, rect, texture, uv, color, alphaBlend, border);

    private static void AddTexture(GuiContext c, Rect rect, Texture2D texture, Rect uv, Color color, bool alphaBlend, RectOffset border)
    {
        ref var cmd = ref c.DrawList.Append();
        cmd.kind = GuiCommandKind.Texture;
        cmd.rect = rect;
        cmd.matrix = c.Matrix;
        cmd.color = color;
        if (!ReferenceEquals(cmd.texture, texture))
        {
            cmd.texture = texture;   // as for a text, above
        }

        cmd.uv = uv;
        cmd.alphaBlend = alphaBlend;
        cmd.border = border;
        cmd.text = null;
        cmd.font = null;
        cmd.fontSize = 0;
        cmd.alignment = default;
        cmd.wordWrap = false;
    }

    /// <summary>A touch ended this frame (or, with no touches, the mouse released) inside the rectangle as drawn.</summary>
    private static bool ReleasedInside(Rect rect)
    {
        var input = EngineRuntime.Input.Frame;
        var touches = input.Touches;
        // the matrix is inverted only when something was let go this frame
        if (!(touches.Count == 0 ? input.MouseReleased : AnyTouchEnded(touches)))
        {
            return false;
        }

        if (!Matrix3x2.Invert(C.Matrix, out var inverse))
        {
            return false;
        }

        float h = Screen.Height;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase != TouchPhase.Ended)
            {
                continue;
            }

            if (rect.Contains(Vector2.Transform(new Vector2(t.Position.X, h - t.Position.Y), inverse)))
            {
                return true;
            }
        }
        if (touches.Count == 0 && input.MouseReleased)
        {
            var m = input.MousePosition;
            return rect.Contains(Vector2.Transform(new Vector2(m.X, h - m.Y), inverse));
        }
        return false;
    }

    private static bool AnyTouchEnded(List<Touch> touches)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Ended)
            {
                return true;
            }
        }
        return false;
    }
}
