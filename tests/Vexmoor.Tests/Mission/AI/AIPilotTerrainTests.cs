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
        from slope in new[] { (Deg: 15.0, Rise: 800.0), (Deg: 25.0, Rise: 500.0), (Deg: 35.0, Rise: 300.0), (Deg: 25.0, Rise: 1500.0), (Deg: 35.0, Rise: 1200.0) }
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

    /// <summary>
    /// Level 250 m over the floor at 250 m/s, some distance from the foot of a 35° wall 1500 m high, heading at it or
    /// not. Close in, not even a 15° climb begun at once would clear the wall's top by the floor, so the pull is due;
    /// far off, or heading past the wall, a pull-up is not.
    /// </summary>
    [Theory]
    [InlineData(2500.0, 0.0, true)]
    [InlineData(7000.0, 0.0, false)]
    [InlineData(10000.0, 0.0, false)]
    [InlineData(2500.0, 90.0, false)] // along the wall's foot
    [InlineData(1000.0, 180.0, false)] // away from it
    public void AWallTooHighToOutClimbIsSeenBeforeTheGroundBelowRises(double distance, double heading, bool needed)
    {
        var a = new Approach("F-100A", AISkillLevel.Regular, 35.0, 1500.0, 1.0);
        double rad = heading * Angle.deg2Rad;
        a.model.body.position = new Vector3D(0, 3000.0 - distance, a.floor + 250.0);
        a.model.body.velocity = new Vector3D(250.0 * System.Math.Sin(rad), 250.0 * System.Math.Cos(rad), 0);
        a.model.flightState.heightAboveTerrain = a.Height;
        Assert.Equal(a.floor + 250.0, a.Height, 3);
        Assert.Equal(needed, a.model.aiPilot!.NeedsPullUp());
    }

    /// <summary>
    /// Far above the highest ground, sinking fast or not, nothing ahead can come near the floor; a pull-up is wanted
    /// only as low as the ground below or ahead makes it so.
    /// </summary>
    [Theory]
    [InlineData(2400.0, 0.0, false)]
    [InlineData(3200.0, -100.0, false)]
    [InlineData(1250.0, -150.0, true)] // too fast a sink to pull out of over the plateau, though 6 s of it stop short of the floor
    public void HighAboveTheTerrainNoPullIsAsked(double aboveTop, double sink, bool needed)
    {
        var a = new Approach("F-100A", AISkillLevel.Regular, 35.0, 1500.0, 1.0);
        a.model.body.position = new Vector3D(0, 6000.0, 1500.0 + aboveTop);
        a.model.body.velocity = new Vector3D(0, 250.0, sink);
        a.model.flightState.heightAboveTerrain = a.Height;
        Assert.Equal(needed, a.model.aiPilot!.NeedsPullUp());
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
