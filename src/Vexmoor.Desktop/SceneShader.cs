/*
 * Holds the GLSL program that draws scene meshes and the code that feeds its uniforms. The
 * constructor compiles both sources and looks up the locations that the two setters write to.
 * SetFrame must run before a frame's meshes: it sends light, eye and fog, and forgets which
 * switches were last sent. SetMaterial then runs before each mesh is drawn and goes through Set,
 * which skips a switch whose value the program already holds. Dispose frees the program, so
 * nothing may draw with Shader afterwards.
 */
using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlShader = Raylib_cs.Shader;

namespace Vexmoor.Desktop;

/// <summary>
/// The one shader of the scene pass: texture times material colour (times vertex colour), a directional light
/// with ambient, and linear distance fog, all in raylib's (mirrored) world frame.
/// </summary>
internal sealed unsafe class SceneShader : IDisposable
{
    /// <summary>
    /// The attribute names and mvp, matModel and matNormal are the ones raylib looks up by itself
    /// when it loads a shader, so renaming one here cuts it off from the mesh data. The normal goes
    /// in with w = 0, so that no translation reaches it.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Fog grows linearly over fogRange: with 10 to 50, a fragment 30 away gets (30 - 10) / 40 =
    /// 0.5, half its own colour and half fog. The 0.001 floor avoids a division by zero when both
    /// ends are equal. Fog is mixed in after lighting, so the light does not tint it, and neither
    /// step changes alpha.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int fogOn;
        uniform int litOn;
        uniform int vertexColorsOn;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            if (vertexColorsOn == 1) base *= fragColor;
            vec3 rgb = base.rgb;
            if (litOn == 1)
            {
                vec3 n = normalize(fragNormal);
                float diffuse = max(dot(n, -lightDirection), 0.0);
                rgb *= ambientColor + lightColor * diffuse;
            }
            if (fogOn == 1)
            {
                float d = length(fragPosition - viewPosition);
                float f = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;

    private readonly int _lightDirection, _lightColor, _ambient, _viewPosition, _fogColor, _fogRange, _fogOn, _litOn, _vertexColorsOn;

    public SceneShader()
    {
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightDirection = Rl.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Rl.GetShaderLocation(Shader, "lightColor");
        _ambient = Rl.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Rl.GetShaderLocation(Shader, "viewPosition");
        _fogColor = Rl.GetShaderLocation(Shader, "fogColor");
        _fogRange = Rl.GetShaderLocation(Shader, "fogRange");
        _fogOn = Rl.GetShaderLocation(Shader, "fogOn");
        _litOn = Rl.GetShaderLocation(Shader, "litOn");
        _vertexColorsOn = Rl.GetShaderLocation(Shader, "vertexColorsOn");
    }

    public RlShader Shader { get; }

    /// <summary>The settings shared by every mesh of a frame (directions and positions in raylib's frame).</summary>
    public void SetFrame(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition, Vector3? fogColor, Vector2 fogRange)
    {
        Rl.SetShaderValue(Shader, _lightDirection, lightDirection, Raylib_cs.ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _lightColor, lightColor, Raylib_cs.ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _ambient, ambient, Raylib_cs.ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _viewPosition, viewPosition, Raylib_cs.ShaderUniformDataType.Vec3);
        // Without fog the zero colour is not seen, because _fogFrame then keeps fogOn at 0 for
        // each mesh.
        Rl.SetShaderValue(Shader, _fogColor, fogColor ?? Vector3.Zero, Raylib_cs.ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, _fogRange, fogRange, Raylib_cs.ShaderUniformDataType.Vec2);
        _fogFrame = fogColor.HasValue;
        // -1 matches neither 0 nor 1, so the first SetMaterial after this sends all three
        // switches.
        _lastFog = _lastLit = _lastVertexColors = -1;
    }

    private bool _fogFrame;
    private int _lastFog, _lastLit, _lastVertexColors;

    /// <summary>The switches of one mesh; unchanged values are not sent again.</summary>
    public void SetMaterial(bool lit, bool fogged, bool vertexColors)
    {
        // Fog needs both the frame and the material to ask for it; either one alone gives 0.
        Set(_fogOn, fogged && _fogFrame ? 1 : 0, ref _lastFog);
        Set(_litOn, lit ? 1 : 0, ref _lastLit);
        Set(_vertexColorsOn, vertexColors ? 1 : 0, ref _lastVertexColors);
    }

    private void Set(int location, int value, ref int last)
    {
        if (value == last)
        {
            return;
        }

        last = value;
        Rl.SetShaderValue(Shader, location, value, Raylib_cs.ShaderUniformDataType.Int);
    }

    public void Dispose() => Rl.UnloadShader(Shader);
}
