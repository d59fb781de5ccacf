using System.Numerics;
using Raylib_cs;
using Rlgl = Raylib_cs.Rlgl;
using RlMesh = Raylib_cs.Mesh;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws a run of uploaded meshes with one shader, sending what raylib's DrawMesh sends (the same uniforms, the
/// matrices through raylib's own matrix functions, the diffuse texture in slot 0), but binding the shader once for
/// the run and a texture only when it changes, and leaving a uniform that already holds the value. DrawMesh
/// unbinds the shader, texture and vertex array after every mesh; the software renderer then sets up its whole
/// pipeline again for the next, which cost more than drawing a small mesh.
/// </summary>
internal sealed unsafe class MeshPass
{
    private Shader _shader;
    private Matrix4x4 _view, _projection;
    private uint _texture;
    private Vector4 _color;

    /// <summary>Starts a run with the view and projection rlgl holds now; nothing may draw through rlgl's batch until <see cref="End"/>.</summary>
    public void Begin(Shader shader)
    {
        _shader = shader;
        _view = Rlgl.GetMatrixModelview();
        _projection = Rlgl.GetMatrixProjection();
        Rlgl.EnableShader(shader.Id);
        SetMatrix(ShaderLocationIndex.MatrixView, _view);
        SetMatrix(ShaderLocationIndex.MatrixProjection, _projection);
        int slot = 0;
        int sampler = Location(ShaderLocationIndex.MapAlbedo);
        if (sampler != -1)
        {
            Rlgl.SetUniform(sampler, &slot, (int)ShaderUniformDataType.Int, 1);
        }

        Rlgl.ActiveTextureSlot(0);
        _texture = 0;
        _color = new Vector4(float.NaN);
    }

    public void Draw(in RlMesh mesh, uint texture, Color color, in Matrix4x4 transform)
    {
        var diffuse = new Vector4(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
        int colorLocation = Location(ShaderLocationIndex.ColorDiffuse);
        if (colorLocation != -1 && diffuse != _color)
        {
            _color = diffuse;
            Rlgl.SetUniform(colorLocation, &diffuse, (int)ShaderUniformDataType.Vec4, 1);
        }
        var model = Raymath.MatrixMultiply(transform, Rlgl.GetMatrixTransform());
        SetMatrix(ShaderLocationIndex.MatrixModel, model);
        if (Location(ShaderLocationIndex.MatrixNormal) != -1)
        {
            SetMatrix(ShaderLocationIndex.MatrixNormal, Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        }

        if (texture != _texture)
        {
            _texture = texture;
            Rlgl.EnableTexture(texture);
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        var modelView = Raymath.MatrixMultiply(model, _view);
        SetMatrix(ShaderLocationIndex.MatrixMvp, Raymath.MatrixMultiply(modelView, _projection));
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    /// <summary>Unbinds what the run bound, as DrawMesh leaves it.</summary>
    public void End()
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableShader();
    }

    private int Location(ShaderLocationIndex index) => _shader.Locs[(int)index];

    private void SetMatrix(ShaderLocationIndex index, Matrix4x4 value)
    {
        int location = Location(index);
        if (location != -1)
        {
            Rlgl.SetUniformMatrix(location, value);
        }
    }
}
