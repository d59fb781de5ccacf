/*
 * Checks the generated mission world: the five mission scenes, the landscapes behind them, the
 * terrain's levels of detail and the aircraft models. The constructor starts the host, resets the
 * game state and registers HUD textures, aircraft and scenes; the tests then load a scene or
 * instantiate a template and compare it with the data it was built from, such as Landscape heights
 * or AircraftType measurements. Models are measured in scene units, a tenth of the type's own
 * figures. Dispose resets both engine and game state, which are static.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Missions;
using Vexmoor.Content.Terrain;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

/// <summary>The generated mission scenes, landscapes and aircraft models.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissionContentTests : IDisposable
{
    private readonly HeadlessHost host;

    public MissionContentTests()
    {
        host = new HeadlessHost(960, 640);
        GameState.Reset();
        HudTextures.Register();
        AircraftTemplates.Register();
        MissionScenes.Register();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameState.Reset();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachMissionSceneHoldsItsTerrainSkyCameraAndHub(int number)
    {
        Assert.True(SceneManager.Load(MissionScenes.SceneName(number)));
        SceneObject terrain = SceneObject.Find(TerrainProbe.TerrainObjectName)!;
        Assert.NotNull(terrain.GetComponent<MeshCollider>());
        Assert.NotNull(Camera.Main);
        Assert.NotNull(Camera.Main!.GetComponent<AircraftCamera>());
        Assert.NotNull(DirectionalLight.Current);
        FlightEngine hub = SceneObject.FindComponent<FlightEngine>()!;
        foreach (string name in FlightEngine.HudTextureNames)
        {
            // Each name must be a public field of FlightEngine: a name without a field makes
            // GetField return null and the test fail just like an empty texture.
            Assert.NotNull(typeof(FlightEngine).GetField(name)!.GetValue(hub));
        }

        // the probe reads the landscape's own heights through the collider: exactly on its grid, closely between
        var probe = new TerrainProbe();
        // Mission numbers start at 1, the array at 0.
        Landscape land = Landscape.Missions[number - 1];
        foreach (var (x, z) in new[] { (0f, 0f), (300f, -450f), (-800f, 625f) })
        {
            Assert.Equal(land.Height(x, z), probe.GetHeight(x, z), 2);
        }
        // This point lies 6.25 units in x and z from the first non-zero point above, where the
        // collider's flat triangles may stray from the height function; 3 units are allowed for
        // that.
        float between = probe.GetHeight(306.25f, -443.75f);
        Assert.InRange(between, land.Height(306.25f, -443.75f) - 3f, land.Height(306.25f, -443.75f) + 3f);
    }

    [Fact]
    public void TheLandscapesDifferAndEaseToTheirBaseAtTheEdge()
    {
        // Heights are sampled at 40 points along one slanting line, from (-1000, -700) to (950,
        // 743), so a peak here is the highest sample and not the landscape's true summit.
        var peaks = Landscape.Missions.Select(l => Enumerable.Range(0, 40).Max(i => l.Height(i * 50f - 1000f, i * 37f - 700f))).ToArray();
        // Indices 2 and 1 are missions 3 and 2.
        Assert.True(peaks[2] > 2f * peaks[1], "the mountains are not higher than the desert");
        Assert.Equal(0f, Landscape.Missions[0].Height(1100f, 0f), 3);
        foreach (Landscape l in Landscape.Missions)
        {
            // Height must have settled to the base at the border itself, whatever the relief
            // further in.
            Assert.Equal(l.BaseHeight, l.Height(Landscape.HalfSize, 300f), 3);
        }
    }

    [Fact]
    public void NearChunksAreDrawnInFullDetailAndTheFrameStaysWithinItsTriangleBudget()
    {
        SceneManager.Load(MissionScenes.SceneName(3));
        // The camera is moved before the frame runs, because the levels of detail are chosen
        // during the frame from where it stands.
        Camera.Main!.Transform.Position = new Vector3(0f, 300f, 0f);
        host.RunFrame();
        TerrainChunkLod lod = SceneObject.FindComponent<TerrainChunkLod>()!;
        // Counts the meshes the renderers hold at this moment, one chosen level for each chunk,
        // not all the levels.
        int triangles = lod.Chunks.Sum(c => c.Renderer.Mesh!.TriangleCount);
        Assert.InRange(triangles, 5000, 40000);
        // The camera hangs above the origin, so a chunk's ground distance from the origin ranks it
        // by distance from the camera too.
        TerrainChunkLod.Chunk near = lod.Chunks.OrderBy(c => new Vector2(c.Centre.X, c.Centre.Z).Length()).First();
        Assert.Same(near.Levels[0], near.Renderer.Mesh);
        TerrainChunkLod.Chunk far = lod.Chunks.OrderBy(c => new Vector2(c.Centre.X, c.Centre.Z).Length()).Last();
        // Levels run from the finest at index 0 to the coarsest at the end, which the farthest
        // chunk must show.
        Assert.Same(far.Levels[^1], far.Renderer.Mesh);
        // One distance is tried inside each of the three levels; the exact switching distances are
        // left open.
        Assert.Equal([0, 1, 2], new[] { TerrainChunkLod.LevelFor(100f), TerrainChunkLod.LevelFor(800f), TerrainChunkLod.LevelFor(2000f) });
    }

    [Fact]
    public void EveryRegisteredTypeHasALowPolyModelInTheConvertedFrame()
    {
        foreach (AircraftType type in AircraftRegistry.GetAll())
        {
            Template template = Resources.Load<Template>(type.id)!;
            SceneObject model = template.Instantiate();
            Assert.NotNull(model.GetComponent<AircraftObject>());
            Mesh airframe = model.GetComponent<MeshRenderer>()!.Mesh!;
            // The lower bound catches an almost empty mesh, the upper one keeps the model cheap to
            // draw.
            Assert.InRange(airframe.TriangleCount, 40, 1500);
            // the airframe with its moving parts at rest (a swing wing spread), without the wingtip markers
            Vector3[] shape = [.. ModelVertices.All(model).Where(n => !n.Key.Name.StartsWith(AircraftObject.WingtipNodePrefix, StringComparison.Ordinal)).SelectMany(n => n.Value)];
            // Vector3.Min and Max work on each component separately, so the two results are the
            // corners of the box around all the vertices.
            Vector3 min = shape.Aggregate(Vector3.Min), max = shape.Aggregate(Vector3.Max);
            AircraftModel.Layout m = AircraftModel.Measure(type);
            // nose along +y, span along x, in scene units
            Assert.Equal((float)(m.NoseY * 0.1), max.Y, 2);
            // the wingtips, or the pylons of stores carried outboard of them
            double widest = System.Math.Max(type.wingSpan / 2.0,
                (type.hardpoints ?? []).Select(h => System.Math.Abs(h.x) + AircraftModel.PylonHalfExtents.x).DefaultIfEmpty(0.0).Max());
            // A type without hardpoints contributes 0, so half its wingspan decides. With a
            // wingspan of 10 and a pylon reaching out to 5.3, the expected edge is 0.53 and not
            // 0.5.
            Assert.Equal((float)(widest * 0.1), max.X, 2);
            // The airframe must be longer than it is tall, which fails if the model is built
            // standing on its tail.
            Assert.True(max.Y - min.Y > max.Z - min.Z, type.id);
            Assert.NotNull(model.Transform.FindChild("wingtip1"));
            Assert.NotNull(model.Transform.FindChild("wingtip2"));
            // The check works both ways: a type without exhaust positions must not have an
            // afterburner node.
            Assert.Equal(type.exhaustPositions is { Length: > 0 }, model.Transform.FindChild(AircraftObject.AfterburnerNodeName) != null);
            foreach (string? name in type.extraStoreNames ?? [])
            {
                // The list of store names may hold null or empty entries, which ask for no node.
                if (!string.IsNullOrEmpty(name))
                {
                    Assert.NotNull(model.Transform.FindChild(name));
                }
            }
        }
    }

    [Fact]
    public void TheRightWingtipMarkerLiesOnTheSceneRightOfALevelNorthboundModel()
    {
        AircraftType type = AircraftRegistry.FindById("F-100D")!;
        var level = new Vexmoor.Math.Matrix3D();
        level.Identity();
        // An identity attitude means level flight to the north; converted to the scene it turns
        // the model's nose from +y to +z.
        SceneObject model = Resources.Load<Template>(type.id)!.Instantiate(Vector3.Zero, Coordinates.VexmoorEngine.toEngine(level));
        Vector3 right = model.Transform.FindChild("wingtip1")!.Position;
        // 0.4 scene units are 4 m, clear enough of the centre line to tell right from left.
        Assert.True(right.X > 0.4f, $"the right wingtip is not east of a northbound model: {right}");
        Assert.Equal(type.wingtipPosition.x * 0.1, right.X, 3);
        // The marker's forward offset, y in the type's own frame, shows up along scene z because
        // the model heads north.
        Assert.Equal(type.wingtipPosition.y * 0.1, right.Z, 3);
    }
}
