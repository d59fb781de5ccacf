using System.Numerics;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RlColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws the scene graph from the main camera: the sky colour, then every visible mesh renderer with its
/// transform, less those wholly outside the camera's view, through one mirror (z negated) from the scene's left-handed frame into raylib's right-handed one.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>The scene frame to raylib's frame (row-vector convention, as System.Numerics).</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly TextureCache _textures;
    private readonly MeshCache _meshes = new();
    private readonly SceneShader _shader = new();
    private readonly EffectRenderer _effects;
    private readonly List<MeshRenderer> _visible = new();
    private readonly MeshPass _pass = new();
    private readonly uint _white = Rlgl.GetTextureIdDefault();

    public SceneRenderer(TextureCache textures)
    {
        _textures = textures;
        _effects = new EffectRenderer(textures);
    }

    /// <summary>Meshes uploaded and kept on the GPU.</summary>
    public int UploadedMeshes => _meshes.Count;

    /// <summary>Triangles drawn by the last frame.</summary>
    public int TrianglesDrawn { get; private set; }

    public static Vector3 ToRaylib(Vector3 scene) => new(scene.X, scene.Y, -scene.Z);

    /// <summary>A scene object's model matrix in raylib's frame and matrix convention.</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * Mirror);

    private static RlColor ToRl(Engine.Color c)
    {
        var b = c.ToColor32();
        return new RlColor(b.R, b.G, b.B, b.A);
    }

    private static Vector3 Rgb(Engine.Color c) => new(c.R, c.G, c.B);

    public void Draw()
    {
        TrianglesDrawn = 0;
        var camera = Camera.Main;
        if (camera == null)
        {
            Rl.ClearBackground(new RlColor(0, 0, 0, 255));
            _meshes.EndFrame();
            return;
        }
        Rl.ClearBackground(ToRl(camera.BackgroundColor.WithAlpha(1f)));
        MeshRenderer.CollectVisible(_visible);

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Rlgl.PushMatrix();
        double fov = camera.FieldOfView * System.Math.PI / 180.0;
        Rlgl.SetMatrixProjection(Raylib_cs.Raymath.MatrixPerspective(fov, camera.Aspect, camera.NearClip, camera.FarClip));
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var t = camera.Transform;
        var eye = ToRaylib(t.Position);
        Rlgl.SetMatrixModelView(Raylib_cs.Raymath.MatrixLookAt(eye, eye + ToRaylib(t.Forward), ToRaylib(t.Up)));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();

        var sun = DirectionalLight.Current;
        var lightDirection = sun != null ? ToRaylib(sun.Transform.Forward) : -Vector3.UnitY;
        var lightColor = sun != null ? Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        Vector3? fog = RenderSettings.FogEnabled ? Rgb(RenderSettings.FogColor) : null;
        _shader.SetFrame(lightDirection, lightColor, Rgb(RenderSettings.AmbientColor), eye, fog,
            new Vector2(RenderSettings.FogStart, RenderSettings.FogEnd));

        var frustum = ViewFrustum.Of(camera);
        _pass.Begin(_shader.Shader);
        foreach (var r in _visible)
        {
            var mesh = r.Mesh!;
            if (mesh.TriangleCount == 0)
            {
                continue;
            }
            // taken even when out of view, so that a copy is kept while its mesh is in use
            var gpu = _meshes.Get(mesh);
            var localToWorld = r.Transform.LocalToWorld;
            if (frustum.Excludes(localToWorld, gpu.Min, gpu.Max))
            {
                continue;
            }

            var material = r.Material;
            var texture = material.Texture;
            uint textureId = texture != null && !texture.IsUnloaded ? _textures.Get(texture).Id : _white;
            _shader.SetMaterial(!material.Unlit, !material.NoFog, material.UseVertexColors && mesh.Colors != null);
            _pass.Draw(gpu.Mesh, textureId, ToRl(material.Color), ModelMatrix(localToWorld));
            TrianglesDrawn += mesh.TriangleCount;
        }
        _pass.End();

        _effects.Draw(eye, ToRaylib(t.Right), ToRaylib(t.Up));

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
    }
}
