/*
 * Loads the demo and bench scenes without a window and checks what they hold, where things stand
 * and what is drawn. Each test gets a fresh host, loads a scene, runs some frames, and reads the
 * scene objects or the draw list. The terrain test needs no scene and compares two chunks
 * directly.
 */
using System.Numerics;
using Vexmoor.Content;
using Vexmoor.Content.Demo;
using Vexmoor.Content.Terrain;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class DemoSceneTests
{
    private readonly HeadlessHost host = new(960, 640);

    /// <summary>
    /// The host field is initialised before this body runs, so the engine is there when the scenes
    /// are registered. A test that loads a scene depends on this call.
    /// </summary>
    public DemoSceneTests() => GameContent.Register();

    private static List<MeshRenderer> Renderers()
    {
        var list = new List<MeshRenderer>();
        MeshRenderer.CollectVisible(list);
        return list;
    }

    [Fact]
    public void TheFirstSceneIsRegisteredAndTheDemoShowsTerrainUnderSkyWithATurningJet()
    {
        Assert.True(SceneManager.IsRegistered(GameContent.FirstScene));
        Assert.True(host.LoadScene(DemoScene.Name));
        host.RunFrame();

        var camera = Camera.Main!;
        Assert.Equal(DemoScene.Sky, camera.BackgroundColor);
        Assert.NotNull(DirectionalLight.Current);
        var renderers = Renderers();
        Assert.Equal(17, renderers.Count);   // 16 terrain chunks and the jet
        Assert.All(renderers, r => Assert.True(r.Mesh!.Vertices.Length <= Vexmoor.Engine.Mesh.MaxVertices));

        var jet = SceneObject.Find("Jet")!;
        var camPos = camera.Transform.Position;
        // The terrain height is taken at the camera's own x and z, and 10 units of clearance are
        // asked for.
        Assert.True(camPos.Y > TerrainMesh.Height(camPos.X, camPos.Z) + 10f, "the camera is inside the hills");
        Assert.True(jet.Transform.Position.Y > TerrainMesh.Height(jet.Transform.Position.X, jet.Transform.Position.Z) + 10f);
        var onScreen = camera.WorldToScreenPoint(jet.Transform.Position);
        // Both ranges are centred on the screen: 480 plus or minus 280, and 320 plus or minus 160.
        // The check on z is needed too, since a point behind the camera can also project into
        // them.
        Assert.InRange(onScreen.X, 200f, 760f);
        Assert.InRange(onScreen.Y, 160f, 480f);
        Assert.True(onScreen.Z > 0f);

        var before = jet.Transform.Forward;
        host.RunFrames(60);
        var after = jet.Transform.Forward;
        // The clamp keeps rounding just above 1 from turning the arc cosine into NaN.
        float turned = MathF.Acos(System.Math.Clamp(Vector3.Dot(before, after), -1f, 1f)) * 180f / MathF.PI;
        Assert.InRange(turned, 15f, 25f);                    // 20 degrees a second about the vertical
        // The up vector stays vertical, so the jet turns flat, without banking.
        Assert.Equal(1f, Vector3.Dot(jet.Transform.Up, Vector3.UnitY), 4);
    }

    [Fact]
    public void NeighbouringTerrainChunksAgreeOnTheirSharedEdge()
    {
        // A chunk is 16 * 25 = 400 wide, so the left one ends at x = 0, where the right one
        // begins.
        const int cells = 16;
        const float cell = 25f;
        var left = TerrainMesh.Chunk("a", -400f, 0f, cells, cell);
        var right = TerrainMesh.Chunk("b", -400f + cells * cell, 0f, cells, cell);
        int n = cells + 1;
        for (int j = 0; j < n; j++)
        {
            // Rows hold 17 vertices. The left chunk's last in row j meets the right chunk's first:
            // for j = 1 these are 33 and 17. Positions and colours must match exactly, or a crack
            // or seam would show.
            int a = j * n + cells, b = j * n;
            Assert.Equal(left.Vertices[a], right.Vertices[b]);
            Assert.Equal(left.Colors![a], right.Colors![b]);
            Assert.True(Vector3.Distance(left.Normals[a], right.Normals[b]) < 1e-5f, $"normals differ at row {j}");
            Assert.True(left.Normals[a].Y > 0f);
        }
    }

    [Theory]
    [InlineData(1f / 50f, "FPS 50")]
    [InlineData(1f / 20f, "FPS 20")]
    public void TheFrameRateLabelShowsFramesPerRealSecond(float frameTime, string expected)
    {
        host.LoadScene(DemoScene.Name);
        // Sixty frames last 1.2 s in the first row and 3 s in the second, so the label must divide
        // by elapsed time and not just count frames.
        host.FrameTime = frameTime;
        host.RunFrames(60);
        var texts = host.DrawList.Texts.Select(t => t.Text).ToList();
        Assert.Contains(expected, texts);
    }

    [Fact]
    public void TheBenchSceneHoldsTwentyJetsAndTwoHundredGuiItems()
    {
        host.LoadScene(DemoScene.BenchName);
        host.RunFrames(2);
        Assert.Equal(20, SceneObject.FindComponents<Spinner>().Count);
        Assert.Equal(200 + 2, host.DrawList.Count);            // and the frame-rate label with its shadow
    }
}
