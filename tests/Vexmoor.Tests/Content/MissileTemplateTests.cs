/*
 * Checks the missile templates against the missile catalogue: each slot's id loads a template with
 * a missile object and a mesh, the built mesh has the record's size, and four guidance kinds get
 * different colours. Templates are fetched by name through Resources after the constructor has
 * registered them, while the size and colour tests call MissileTemplates directly.
 */
using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class MissileTemplateTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists when the templates
    /// are registered.
    /// </summary>
    private readonly HeadlessHost host = new(960, 640);

    public MissileTemplateTests() => MissileTemplates.Register();

    [Fact]
    public void EveryMissileIdLoadsATemplateCarryingTheMissileObject()
    {
        Assert.True(MissileCatalog.Count() > 0);
        for (int slot = 0; slot < MissileCatalog.Count(); slot++)
        {
            MissileRecord r = MissileCatalog.GetBySlot(slot)!;
            Template? t = Resources.Load<Template>(r.id);
            Assert.True(t != null, r.id);
            SceneObject o = t!.Instantiate();
            Assert.NotNull(o.GetComponent<MissileObject>());
            Assert.NotNull(o.GetComponent<MeshRenderer>()!.Mesh);
            // An empty model name means the record has no second name to load by.
            if (r.modelName.Length > 0)
            {
                Assert.NotNull(Resources.Load<Template>(r.modelName));
            }
        }
        Assert.Null(Resources.Load<Template>("NO-SUCH-MISSILE"));
    }

    [Theory]
    [InlineData("AIM-9L")]
    [InlineData("AIM-7E")]
    public void ModelHasTheRecordsLengthAndDiameterInSceneUnits(string id)
    {
        MissileRecord r = MissileCatalog.FindById(id)!;
        Mesh mesh = MissileTemplates.Build(r, id);
        float minY = mesh.Vertices.Min(v => v.Y), maxY = mesh.Vertices.Max(v => v.Y);
        float maxX = mesh.Vertices.Max(v => System.Math.Abs(v.X));
        // nose along +y, centred on its length; fins reach three body radii out
        Assert.Equal(r.length * 0.1, maxY - minY, 4);
        // Half the length in front of the origin, together with the full length checked above,
        // puts the tail equally far behind it.
        Assert.Equal(r.length * 0.05, maxY, 4);
        // The fins stand at 45 degrees to the x axis, so only the cosine of their reach shows in
        // x. A diameter of 0.2 gives 3 x 0.1 x 0.1 x 0.707, about 0.021 scene units.
        Assert.Equal(3.0 * r.diameter / 2.0 * 0.1 * System.Math.Cos(System.Math.PI / 4.0), maxX, 4);
        Assert.InRange(mesh.Indices.Length / 3, 20, 80);
    }

    [Fact]
    public void ColoursTellTheKindsApart()
    {
        // Equal colours collapse into one entry of the set, so a count of four means that all four
        // differ.
        var seen = new HashSet<Color32>
        {
            MissileTemplates.ColourOf(new MissileRecord { guidanceKind = MissileGuidanceKind.UnguidedRocket }),
            MissileTemplates.ColourOf(new MissileRecord { guidanceKind = MissileGuidanceKind.InfraredAllAspect }),
            MissileTemplates.ColourOf(new MissileRecord { guidanceKind = MissileGuidanceKind.ActiveRadar }),
            MissileTemplates.ColourOf(new MissileRecord { guidanceKind = MissileGuidanceKind.AntiRadiation }),
        };
        Assert.Equal(4, seen.Count);
    }
}
