/*
 * Checks the templates registered for ground units: what the generic truck, gun site and missile
 * site carry, how a catalogued type is found by id and by model name, and how the turret nodes
 * turn with the gun mount's angles. Each test loads a template through Resources, instantiates it
 * and inspects the resulting scene object. Catalogue and game state are static, so they are reset
 * before and after each test.
 */
using System.Numerics;
using Vexmoor.Content.Ground;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public sealed class GroundUnitTemplateTests : IDisposable
{
    private readonly HeadlessHost host = new(480, 320);

    public GroundUnitTemplateTests()
    {
        GameState.Reset();
        GroundUnitTemplates.Register();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    [Theory]
    [InlineData(GroundUnitTemplates.TruckModel, false)]
    [InlineData(GroundUnitTemplates.GunSiteModel, true)]
    [InlineData(GroundUnitTemplates.MissileSiteModel, true)]
    public void GenericModelsCarryTheGroundObjectAndATurretWhenArmed(string name, bool turret)
    {
        Template? template = Resources.Load<Template>(name);
        Assert.NotNull(template);
        SceneObject o = template!.Instantiate(Vector3.Zero, Quaternion.Identity);

        Assert.Equal(name, o.GetComponent<GroundObject>()!.typeId);
        Assert.True(o.GetComponent<MeshRenderer>()!.Mesh!.Indices.Length > 0);
        // The mount is a child of the turret, so the path names both. An unarmed model has neither
        // this node nor a yaw animation, which is why one flag decides both checks below.
        Transform? mount = o.Transform.FindPath(GroundUnitTemplates.TurretNode + "/" + GroundUnitTemplates.MountNode);
        Assert.Equal(turret, mount != null);
        Assert.Equal(turret, o.GetComponent<Animation>()?[name + GroundObject.YawAnimationSuffix] != null);
        Assert.Null(Resources.Load<Template>("NoSuchGroundModel"));
    }

    [Fact]
    public void CataloguedTypesGetTemplatesByIdAndModelName()
    {
        var type = new GroundVehicleType { id = "T-ZSU", modelName = "T-ZSU-MODEL", role = GroundVehicleRole.AirDefence, gunPositions = [new Vector3D(0, 3, 2)] };
        type.Finish();
        GroundUnitCatalog.UseTypes([type]);
        // The constructor registered templates before this type was in the catalogue, so
        // registration has to run again to create the ones for its two names.
        GroundUnitTemplates.Register();

        Assert.NotNull(Resources.Load<Template>("T-ZSU"));
        // Loading by model name still yields an object that carries the catalogue id, not the
        // model name.
        SceneObject o = Resources.Load<Template>("T-ZSU-MODEL")!.Instantiate(Vector3.Zero, Quaternion.Identity);
        Assert.Equal("T-ZSU", o.GetComponent<GroundObject>()!.typeId);
        Assert.NotNull(o.GetComponent<Animation>()!["T-ZSU-MODEL" + GroundObject.YawAnimationSuffix]); // named after the model
    }

    [Fact]
    public void TurretAnimationFollowsTheMountAngles()
    {
        var type = new GroundVehicleType { id = "T-GUN", modelName = GroundUnitTemplates.GunSiteModel, gunPositions = [new Vector3D(0, 3, 2)] };
        type.Finish();
        SceneObject o = Resources.Load<Template>(GroundUnitTemplates.GunSiteModel)!.Instantiate(Vector3.Zero, Quaternion.Identity);
        GroundObject g = o.GetComponent<GroundObject>()!;
        // This type is not put in the catalogue; Init hands it to the object directly, together
        // with a unit made from it.
        g.Init(type, new Unit(type));
        Assert.NotNull(g.yawAnimation);
        Assert.NotNull(g.pitchAnimation);

        g.model!.mount.angles = new Angles3D(System.Math.PI / 2, System.Math.PI / 4, 0);
        // The angles only reach the nodes when frames run, so reading the rotations straight after
        // setting them would be too early.
        host.RunFrames(3);

        Transform turret = o.Transform.FindPath(GroundUnitTemplates.TurretNode)!;
        Transform mount = turret.FindPath(GroundUnitTemplates.MountNode)!;
        // Yaw turns the turret about z and pitch turns the mount about x. Local rotations are
        // compared, so the turret's yaw does not show up in the mount's value.
        var expectedYaw = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var expectedPitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4);
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 allows an error of about 1.6 degrees.
        Assert.True(System.Math.Abs(Quaternion.Dot(expectedYaw, turret.LocalRotation)) > 0.9999f, $"{turret.LocalRotation}");
        Assert.True(System.Math.Abs(Quaternion.Dot(expectedPitch, mount.LocalRotation)) > 0.9999f, $"{mount.LocalRotation}");

        // Seen from above a quarter turn of the traverse points the barrels east: the model's nose (+y) turns to its right (−x).
        Vector3 nose = Vector3.Transform(Vector3.UnitY, turret.LocalRotation);
        Assert.True(nose.X < -0.99f, $"{nose}");
    }
}
