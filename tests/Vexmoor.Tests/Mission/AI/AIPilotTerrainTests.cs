using System.Numerics;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// An AI pilot cruising level over a valley toward a mountainside, its flight model stepped by hand with the
/// height above the terrain taken from the probe as the aircraft scene object takes it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AIPilotTerrainTests
{
    private const double Dt = 0.02;

    /// <summary>Valley floor at 0 up to 3 km north, then a slope of the given angle up to a plateau, scene units.</summary>
    private static Func<float, float, float> Mountainside(double slopeDeg, double rise) => (_, z) =>
        (float)System.Math.Clamp((z - 300.0) * System.Math.Tan(slopeDeg * Angle.deg2Rad), 0.0, rise * 0.1);

    private sealed class Approach
    {
        public readonly FlightModel model;
        public readonly TerrainProbe probe;
        public readonly double floor;

        /// <summary>The aircraft starts 250 m above its floor, level and heading north, at a share of its cruise speed.</summary>
        public Approach(string typeId, AISkillLevel skill, double slopeDeg, double rise, double speedShare)
        {
            _ = new HeadlessHost();
            GameState.Reset();
            HeightfieldFixture.Create(TerrainProbe.TerrainObjectName, new Vector2(-100f, -100f), 120, 10f, Mountainside(slopeDeg, rise));
            probe = new TerrainProbe();
            AircraftType type = AircraftRegistry.FindById(typeId)!;
            floor = System.Math.Max(AISkill.GetParams(skill).floorAltitude, type.aiMinHeight);
            double height = floor + 250.0;
            var unit = new Unit(type) { fuelFraction = 1.0, skill = skill };
            unit.status.health = 1.0;
            unit.initialBody.position = new Vector3D(0, 0, height);
            model = new FlightModel(unit);
            double speed = speedShare * type.cruiseSpeed;
            model.body.SetBodyVelocity(new Vector3D(0, speed / Vexmoor.Environment.Atmosphere.GetSqrtDensityRatio(height), 0));
            model.flightState.equivalentAirspeed = speed;
            model.flightState.heightAboveTerrain = height;
            model.aiPilot!.terrain = probe;
        }

        public double Height => model.body.position.z - Ground(model.body.position);

        public double Ground(Vector3D p) => probe.GetHeight((float)(p.x * 0.1), (float)(p.y * 0.1)) * 10.0;

        /// <summary>Flies on until the aircraft is 7 km north, past the slope, or on the ground; the least height above it.</summary>
        public double Fly(double seconds)
        {
            double lowest = double.MaxValue;
            for (int n = 0; n < seconds / Dt && model.body.position.y < 7000.0; n++)
            {
                model.flightState.heightAboveTerrain = Height;
                if (model.flightState.heightAboveTerrain <= 0.0)
                {
                    return 0.0;
                }

                lowest = System.Math.Min(lowest, model.flightState.heightAboveTerrain);
                model.Step(Dt);
            }

            return lowest;
        }
    }

    public static IEnumerable<object[]> Slopes() =>
        from type in new[] { "F-100A", "MiG-17F", "Hunter1" }
        from skill in new[] { AISkillLevel.Novice, AISkillLevel.Regular, AISkillLevel.Ace }
        from slope in new[] { (Deg: 15.0, Rise: 800.0), (Deg: 25.0, Rise: 500.0), (Deg: 35.0, Rise: 300.0) }
        from speed in new[] { 1.0, 1.6 }
        select new object[] { type, skill, slope.Deg, slope.Rise, speed };

    [Theory]
    [MemberData(nameof(Slopes))]
    public void ASlopeAheadIsSeenInTimeToKeepTheFloorOverIt(string type, AISkillLevel skill, double slopeDeg, double rise, double speedShare)
    {
        var a = new Approach(type, skill, slopeDeg, rise, speedShare);
        double lowest = a.Fly(150.0);
        Assert.True(lowest > 0.9 * a.floor, $"lowest {lowest:F0} m over the ground, floor {a.floor:F0} m");
        Assert.True(a.model.body.position.y >= 7000.0, "past the slope");
    }

    [Fact]
    public void TheLookAheadAnswersAsACastAtEveryWholeSecondWould()
    {
        var a = new Approach("F-100A", AISkillLevel.Regular, 25.0, 500.0, 1.0);
        double top = a.probe.HighestPoint * 10.0;
        int pulls = 0;
        // from below the plateau's top, where the ground under each point decides, to far above it
        foreach (double above in new[] { -900.0, -600.0, -450.0, -200.0, 0.0, 300.0, 900.0, 1500.0, 1700.0, 2500.0, 4000.0 })
        {
            foreach (double vz in new[] { -300.0, -60.0, 0.0, 40.0 })
            {
                foreach (double north in new[] { 2000.0, 3400.0, 5000.0 })
                {
                    var p = new Vector3D(0, north, top + a.floor + above);
                    var v = new Vector3D(0, 250.0, vz);
                    a.model.body.position = p;
                    a.model.body.velocity = v;
                    a.model.flightState.heightAboveTerrain = 1e5;
                    bool expected = Enumerable.Range(1, 6).Any(t =>
                    {
                        Vector3D q = p + t * v;
                        double over = q.z - a.Ground(q);
                        return over < AIPilot.PullUpCheckHeight && over < a.floor;
                    });
                    Assert.Equal(expected, a.model.aiPilot!.NeedsPullUp());
                    pulls += expected ? 1 : 0;
                }
            }
        }
        Assert.InRange(pulls, 1, 130);
    }

    [Fact]
    public void InASortieEveryPilotLooksAtTheSortiesTerrain()
    {
        using var rig = new SortieRig("Mission03");
        rig.Frame();
        FlightEngine hub = rig.Hub!;
        Assert.True(rig.Fly(30, () => hub.aircraftList!.Count > 1), "no enemy aircraft was created in 30 s");
        Assert.NotNull(hub.terrainProbe);
        Assert.All(hub.aircraftList!, a => Assert.Same(hub.terrainProbe, a.flightModel!.aiPilot!.terrain));
    }
}
