/*
 * Registers two scenes that share one builder and differ only in their number of jets and GUI
 * items. The builder sets fog and ambient light, then creates the camera, sun, terrain, jets and
 * overlay. The terrain and the sky and haze colours are public because the effect showcase uses
 * them too.
 */
using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Content.Terrain;
using Vexmoor.Engine;

namespace Vexmoor.Content.Demo;

/// <summary>
/// The first scene: generated terrain under a sky, a slowly turning jet and the frame rate.
/// "EngineBench" adds nineteen more jets and 200 GUI items for the desktop's frame-time benchmark.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";
    public const string BenchName = "EngineBench";
    public static readonly Color Sky = new(0.42f, 0.62f, 0.90f);
    public static readonly Color Haze = new(0.70f, 0.78f, 0.88f);

    public static void Register()
    {
        SceneManager.Register(Name, () => Build(jets: 1, guiItems: 0));
        SceneManager.Register(BenchName, () => Build(jets: 20, guiItems: 200));
    }

    /// <summary>Terrain: 4 x 4 chunks of 16 x 16 cells of 25 units (1.6 km square, 8192 triangles in all).</summary>
    public static void AddTerrain()
    {
        const int chunks = 4, cells = 16;
        // Half the side is 4 * 16 * 25 / 2 = 800, which centres the terrain on the origin: chunk
        // corners fall at -800, -400, 0 and 400.
        const float cell = 25f, half = chunks * cells * cell / 2f;
        var terrain = new SceneObject("TerrainMesh");
        for (int cz = 0; cz < chunks; cz++)
        {
            for (int cx = 0; cx < chunks; cx++)
            {
                var chunk = new SceneObject("TerrainChunk", terrain.Transform);
                var mesh = TerrainMesh.Chunk("terrain", -half + cx * cells * cell, -half + cz * cells * cell, cells, cell);
                chunk.AddComponent<MeshRenderer>(r => r.Mesh = mesh);
            }
        }
    }

    private static void Build(int jets, int guiItems)
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = Haze;
        RenderSettings.FogStart = 150f;
        RenderSettings.FogEnd = 1100f;
        RenderSettings.AmbientColor = new Color(0.42f, 0.44f, 0.5f);

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = Sky;
            c.FieldOfView = 55f;
            c.FarClip = 4000f;
        });
        cam.Transform.Position = new Vector3(0f, 72f, -40f);
        // Aiming depends on where the camera stands, so the position has to be set first.
        cam.Transform.LookAt(new Vector3(0f, 58f, 10f));

        var sun = new SceneObject("Sun");
        sun.AddComponent<DirectionalLight>(l => l.Color = new Color(1f, 0.96f, 0.88f));
        sun.Transform.Rotation = Rotations.LookRotation(new Vector3(0.4f, -0.8f, 0.45f));

        AddTerrain();

        // The jets share this one mesh, so a change to it shows on all of them.
        var jetMesh = JetMesh.Build("jet", new Color32(150, 156, 165), new Color32(90, 96, 110));
        for (int i = 0; i < jets; i++)
        {
            var jet = new SceneObject("Jet");
            jet.AddComponent<MeshRenderer>(r => r.Mesh = jetMesh);
            // Speeds run from 20 degrees a second for the first jet to 77 for the twentieth. The
            // lambda reads the loop's own i, so it must run before i moves on.
            jet.AddComponent<Spinner>(s => s.DegreesPerSecond = 20f + 3f * i);
            // Five jets to a row, each row higher and farther off: i = 7 gives row 1, column 2, at
            // (0, 57, 44). Jet 0 stands alone near the camera, leaving the first grid place empty.
            int row = i / 5, col = i % 5;
            jet.Transform.Position = i == 0 ? new Vector3(0f, 62f, -8f) : new Vector3(-24f + col * 12f, 52f + row * 5f, 30f + row * 14f);
            AddExhaust(jet);
        }

        var hud = new SceneObject("Overlay");
        hud.AddComponent<FrameRateLabel>();
        if (guiItems > 0)
        {
            hud.AddComponent<GuiLoad>(g => g.Items = guiItems);
        }
    }

    /// <summary>A flame out of the tail pipe and a smoke ribbon behind it.</summary>
    private static void AddExhaust(SceneObject jet)
    {
        var nozzle = new SceneObject("Afterburner", jet.Transform);
        nozzle.Transform.LocalPosition = new Vector3(0f, 0f, -3.1f);
        // The jet's nose is +z, so the half turn points the emitter's +z out of the tail.
        nozzle.Transform.LocalRotation = Rotations.AngleAxis(180f, Vector3.UnitY);
        nozzle.AddComponent<ParticleSystem>(p =>
        {
            // At 60 a second and 0.25 s of life about 15 particles are alive at once, each
            // reaching some 2 units.
            p.EmissionRate = 60f;
            p.StartLifetime = 0.25f;
            p.StartSpeed = 8f;
            p.ConeAngle = 6f;
            p.StartSize = 0.7f;
            p.EndSize = 0.2f;
            p.StartColor = new Color(1f, 0.75f, 0.35f, 0.9f);
            p.EndColor = new Color(1f, 0.3f, 0.1f, 0f);
            p.Additive = true;
        });
        nozzle.AddComponent<TrailRenderer>(t =>
        {
            // The jet only turns on the spot, so the ribbon is an arc drawn by the nozzle swinging
            // 3.1 units from the axis: 3 s at 20 degrees a second leaves 60 degrees of it.
            t.Lifetime = 3f;
            t.MinVertexDistance = 0.3f;
            t.StartWidth = 0.5f;
            t.EndWidth = 1.6f;
            t.StartColor = new Color(0.9f, 0.9f, 0.92f, 0.6f);
            t.EndColor = new Color(0.9f, 0.9f, 0.92f, 0f);
        });
    }

    /// <summary>A grid of small textures and labels: GUI load for the benchmark.</summary>
    private sealed class GuiLoad : Component
    {
        public int Items;
        private readonly Texture2D _tile = Texture2D.Solid("tile", 8, 8, new Color32(255, 255, 255, 200));
        private readonly GuiStyle _style = new() { FontSize = 12, Alignment = TextAnchor.MiddleCenter };
        private static readonly string[] Words = { "ALT", "SPD", "HDG", "RNG", "G", "AOA", "FUEL", "TGT" };

        protected override void OnGui()
        {
            for (int i = 0; i < Items; i++)
            {
                // Twenty items to a row, starting below the frame rate label; the last of 200
                // lands in column 19, row 9, at (894, 294). As 20 is even, whole columns alternate
                // between tiles and labels.
                int col = i % 20, row = i / 20;
                var r = new Rect(20 + col * 46, 60 + row * 26, 40, 20);
                if (i % 2 == 0)
                {
                    Gui.Color = new Color(0.2f, 1f, 0.3f, 0.5f);
                    Gui.DrawTexture(r, _tile);
                }
                else
                {
                    Gui.Color = Color.White;
                    // Only odd i get here, so i / 2 counts the labels and uses every word in turn:
                    // 1 gives "ALT", 15 gives "TGT", 17 starts again.
                    Gui.Label(r, Words[i / 2 % Words.Length], _style);
                }
            }
        }
    }
}
