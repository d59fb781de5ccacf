using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>A view of the scene along the object's forward axis (+z), with y up.</summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 5000f;
    /// <summary>The sky colour behind everything.</summary>
    public Color BackgroundColor { get; set; } = new(0.45f, 0.65f, 0.9f);

    /// <summary>The active camera tagged "MainCamera", else the first active camera, else null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            var objects = EngineRuntime.World.Objects;
            for (int i = 0; i < objects.Count; i++)
            {
                var o = objects[i];
                if (o.IsDestroyed || !o.ActiveInHierarchy)
                {
                    continue;
                }

                var c = o.GetComponent<Camera>();
                if (c == null || !c.Enabled)
                {
                    continue;
                }

                if (o.Tag == MainCameraTag)
                {
                    return c;
                }

                first ??= c;
            }
            return first;
        }
    }

    public float Aspect => Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 1f;

    /// <summary>
    /// A scene point in screen pixels with the origin at the bottom left; z is the distance in front of the
    /// camera (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => new ScreenProjection(this).WorldToScreenPoint(world);

    /// <summary>The direction from the camera through a screen pixel (origin bottom left), in the scene frame.</summary>
    public Vector3 ScreenPointToDirection(Vector2 screen)
    {
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float nx = screen.X / Screen.Width * 2f - 1f;
        float ny = screen.Y / Screen.Height * 2f - 1f;
        var local = Vector3.Normalize(new Vector3(nx * tan * Aspect, ny * tan, 1f));
        return Vector3.Transform(local, Transform.Rotation);
    }
}
