namespace Vexmoor.Engine;

/// <summary>Draws a mesh with the object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    /// <summary>False hides the mesh without disabling the component's object.</summary>
    public bool Visible { get; set; } = true;

    private static readonly Predicate<MeshRenderer> NothingToDraw = r => !r.Visible || r.Mesh == null;

    /// <summary>Every renderer that hosts should draw this frame, in creation order.</summary>
    public static void CollectVisible(List<MeshRenderer> into)
    {
        Drawables.Collect(into);
        into.RemoveAll(NothingToDraw);
    }
}

/// <summary>The sun: light along the object's forward axis.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>The first active light, or null.</summary>
    public static DirectionalLight? Current => EngineRuntime.World.FindComponent<DirectionalLight>();
}

/// <summary>Scene-wide drawing settings: fog and ambient light.</summary>
public static class RenderSettings
{
    private static RenderState S => EngineRuntime.Render;

    public static bool FogEnabled { get => S.FogEnabled; set => S.FogEnabled = value; }
    public static Color FogColor { get => S.FogColor; set => S.FogColor = value; }
    /// <summary>Distance (scene units) where fog begins.</summary>
    public static float FogStart { get => S.FogStart; set => S.FogStart = value; }
    /// <summary>Distance (scene units) where fog is complete.</summary>
    public static float FogEnd { get => S.FogEnd; set => S.FogEnd = value; }
    public static Color AmbientColor { get => S.Ambient; set => S.Ambient = value; }
}

internal sealed class RenderState
{
    public bool FogEnabled;
    public Color FogColor = new(0.7f, 0.8f, 0.9f);
    public float FogStart = 200f;
    public float FogEnd = 2000f;
    public Color Ambient = new(0.35f, 0.35f, 0.4f);
}
