using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>Rectangle arithmetic of the GUI.</summary>
public static class GuiGeometry
{
    /// <summary>The largest rectangle of the given aspect (width / height) inside <paramref name="r"/>, centred.</summary>
    public static Rect FitInside(Rect r, float aspect) => FitInside(r, aspect, TextAnchor.MiddleCenter);

    /// <summary>The largest rectangle of the given aspect inside <paramref name="r"/>, placed by the anchor.</summary>
    public static Rect FitInside(Rect r, float aspect, TextAnchor anchor)
    {
        if (aspect <= 0f || r.Width <= 0f || r.Height <= 0f)
        {
            return r;
        }

        float w = r.Width, h = r.Width / aspect;
        if (h > r.Height)
        {
            h = r.Height;
            w = h * aspect;
        }
        return Place(r, w, h, anchor);
    }

    /// <summary>A w x h rectangle placed inside <paramref name="r"/> by the anchor.</summary>
    public static Rect Place(Rect r, float w, float h, TextAnchor anchor)
    {
        int col = (int)anchor % 3, row = (int)anchor / 3;
        float x = col switch { 0 => r.X, 1 => r.X + (r.Width - w) * 0.5f, _ => r.XMax - w };
        float y = row switch { 0 => r.Y, 1 => r.Y + (r.Height - h) * 0.5f, _ => r.YMax - h };
        return new Rect(x, y, w, h);
    }

    /// <summary>Texture coordinates that cut a texture of the given aspect to cover a rectangle of another.</summary>
    public static Rect CropUv(float rectAspect, float textureAspect)
    {
        if (rectAspect <= 0f || textureAspect <= 0f)
        {
            return new Rect(0, 0, 1, 1);
        }

        if (textureAspect > rectAspect)
        {
            float u = rectAspect / textureAspect;
            return new Rect((1f - u) * 0.5f, 0f, u, 1f);
        }
        float v = textureAspect / rectAspect;
        return new Rect(0f, (1f - v) * 0.5f, 1f, v);
    }

    /// <summary>
    /// A rotation of <paramref name="angleDegrees"/> about a pivot in screen pixels; positive turns clockwise on
    /// screen (y grows downwards).
    /// </summary>
    public static Matrix3x2 RotationAbout(float angleDegrees, Vector2 pivot) =>
        Matrix3x2.CreateRotation(angleDegrees * MathF.PI / 180f, pivot);

    /// <summary>A scaling about a pivot in screen pixels.</summary>
    public static Matrix3x2 ScaleAbout(Vector2 scale, Vector2 pivot) => Matrix3x2.CreateScale(scale, pivot);

    /// <summary>The four corners of a rectangle after a matrix: top left, top right, bottom right, bottom left.</summary>
    public static (Vector2, Vector2, Vector2, Vector2) Corners(Rect r, Matrix3x2 m) => (
        Vector2.Transform(new Vector2(r.X, r.Y), m),
        Vector2.Transform(new Vector2(r.XMax, r.Y), m),
        Vector2.Transform(new Vector2(r.XMax, r.YMax), m),
        Vector2.Transform(new Vector2(r.X, r.YMax), m));
}
