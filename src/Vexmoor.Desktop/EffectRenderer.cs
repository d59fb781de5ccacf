/*
 * Each frame Draw collects the live particle systems and trails, then runs DrawAll twice, first
 * for the blended effects and then for the additive ones. DrawParticles and DrawTrail turn them
 * into quads, which Begin, Vertex and End queue in rlgl's batch. Queued quads take the render
 * state in force when the batch is flushed, so flushes and state changes must keep their order.
 * The scratch lists are shared by the trails, which therefore have to be drawn one at a time.
 */
using System.Numerics;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws particle effects as camera-facing quads and trails as camera-facing ribbons, through raylib's batch,
/// inside the scene pass (depth-tested against the meshes, not writing depth).
/// </summary>
internal sealed class EffectRenderer
{
    private const int Quads = 7;   // rlgl's quad primitive
    private readonly TextureCache _textures;
    private readonly Engine.Texture2D _dot = SoftDot(32);
    /// <summary>
    /// Plain white leaves the vertex colour unchanged, so an untextured trail shows just its own
    /// colours.
    /// </summary>
    private readonly Engine.Texture2D _white = Engine.Texture2D.Solid("effect-white", 1, 1, new Color32(255, 255, 255));
    private readonly List<ParticleSystem> _particles = new();
    private readonly List<TrailRenderer> _trails = new();
    /// <summary>
    /// Points, sides and lives run parallel: index i in each describes the same ribbon point.
    /// DrawTrail refills them for every trail.
    /// </summary>
    private readonly List<Vector3> _points = new();
    private readonly List<Vector3> _sides = new();
    private readonly List<float> _lives = new();

    public EffectRenderer(TextureCache textures) => _textures = textures;

    /// <summary>Quads drawn by the last frame.</summary>
    public int QuadsDrawn { get; private set; }

    /// <summary>A round dot fading to transparent at its rim.</summary>
    private static Engine.Texture2D SoftDot(int size)
    {
        var t = new Engine.Texture2D("effect-dot", size, size);
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                // The clamp matters in the corners, where d reaches about 1.41. Squaring a softens
                // the fall-off: at size 32, c is 15.5, pixel (15, 15) gets alpha 232 and a corner
                // gets 0.
                float a = System.Math.Clamp(1f - d, 0f, 1f);
                t.SetPixel(x, y, new Color32(255, 255, 255, (byte)(a * a * 255f)));
            }
        }
        return t;
    }

    /// <summary>Draws every visible effect; <paramref name="eye"/> and the axes are in raylib's frame.</summary>
    public void Draw(Vector3 eye, Vector3 right, Vector3 up)
    {
        // Reset ahead of the early return, so a frame without effects reports 0.
        QuadsDrawn = 0;
        Drawables.Collect(_particles);
        Drawables.Collect(_trails);
        if (_particles.Count == 0 && _trails.Count == 0)
        {
            return;
        }

        // Flushes the geometry queued so far, which would otherwise be drawn with culling and
        // depth writes already off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // covering effects first, then every light-adding one under one blend mode
        DrawAll(additive: false, eye, right, up);
        Rl.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        DrawAll(additive: true, eye, right, up);
        Rl.EndBlendMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawAll(bool additive, Vector3 eye, Vector3 right, Vector3 up)
    {
        foreach (var p in _particles)
        {
            if (p.Additive == additive && p.ParticleCount > 0)
            {
                DrawParticles(p, right, up);
            }
        }
        foreach (var t in _trails)
        {
            if (t.Additive == additive)
            {
                DrawTrail(t, eye);
            }
        }
        // Flushes while this pass's blend mode and disabled depth mask still hold.
        Rlgl.DrawRenderBatchActive();
    }

    private void Begin(Engine.Texture2D? texture)
    {
        // A missing or unloaded texture falls back to the soft dot.
        var gpu = _textures.Get(texture != null && !texture.IsUnloaded ? texture : _dot);
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Begin(Quads);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 p, float u, float v, Color32 c)
    {
        // rlgl stores the current colour and texture coordinate with each vertex, so both are set
        // before the position.
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private void DrawParticles(ParticleSystem system, Vector3 right, Vector3 up)
    {
        Begin(system.Texture);
        foreach (ref readonly var p in system.Particles)
        {
            // Makes room for a whole quad, drawing the batch first if four more vertices would
            // overflow it.
            Rlgl.CheckRenderBatchLimit(4);
            var c = system.ColorOf(p).ToColor32();
            // Half the size, because the corners lie h to either side of the centre: size 2 spans
            // from -1 to +1.
            float h = system.SizeOf(p) * 0.5f;
            var at = SceneRenderer.ToRaylib(p.Position);
            var r = right * h;
            var u = up * h;
            Vertex(at - r + u, 0f, 0f, c);
            Vertex(at - r - u, 0f, 1f, c);
            Vertex(at + r - u, 1f, 1f, c);
            Vertex(at + r + u, 1f, 0f, c);
            QuadsDrawn++;
        }
        End();
    }

    private void DrawTrail(TrailRenderer trail, Vector3 eye)
    {
        int n = trail.PointCount;
        if (n == 0)
        {
            return;
        }
        // oldest point first, the object itself last
        _points.Clear();
        _lives.Clear();
        for (int i = 0; i < n; i++)
        {
            var point = trail.GetPoint(i);
            _points.Add(SceneRenderer.ToRaylib(point.Position));
            _lives.Add(trail.LifeOf(point));
        }
        // Life 0 at the object's current position joins the ribbon to it, so even one stored point
        // yields a quad.
        _points.Add(SceneRenderer.ToRaylib(trail.Transform.Position));
        _lives.Add(0f);

        // each point's own crosswise direction, so that neighbouring quads share their edge
        _sides.Clear();
        for (int i = 0; i < _points.Count; i++)
        {
            // The direction runs from the previous point to the next, clamped at the ends: of four
            // points, 0 uses p1 - p0, 1 uses p2 - p0 and 3 uses p3 - p2.
            var along = _points[System.Math.Min(i + 1, _points.Count - 1)] - _points[System.Math.Max(i - 1, 0)];
            var toEye = eye - _points[i];
            var side = Vector3.Cross(along, toEye);
            // The cross product vanishes where points coincide or the trail runs straight at the
            // eye. Normalizing it would give NaN, so the side becomes zero.
            _sides.Add(side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) * (trail.WidthSeenFrom(_lives[i], toEye.Length()) * 0.5f) : Vector3.Zero);
        }

        Begin(trail.Texture ?? _white);
        for (int i = 0; i + 1 < _points.Count; i++)
        {
            // Two zero sides enclose no area. With just one, the quad still draws, tapering to a
            // point.
            if (_sides[i] == Vector3.Zero && _sides[i + 1] == Vector3.Zero)
            {
                continue;
            }

            Rlgl.CheckRenderBatchLimit(4);
            var ca = trail.ColorAt(_lives[i]).ToColor32();
            var cb = trail.ColorAt(_lives[i + 1]).ToColor32();
            // U runs across the ribbon and V follows the life value, so V is 0 at the object.
            Vertex(_points[i] - _sides[i], 0f, _lives[i], ca);
            Vertex(_points[i] + _sides[i], 1f, _lives[i], ca);
            Vertex(_points[i + 1] + _sides[i + 1], 1f, _lives[i + 1], cb);
            Vertex(_points[i + 1] - _sides[i + 1], 0f, _lives[i + 1], cb);
            QuadsDrawn++;
        }
        End();
    }
}
