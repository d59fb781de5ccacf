using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The pilot flying a real flight model over flat ground at sea level: the synthetic types and the
/// starter aircraft of the catalogue, at every skill where it matters.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AIPilotClosedLoopTests
{
    private const double Dt = 0.02;

    public static readonly string[] Types = ["synthetic:fighter", "synthetic:subsonic", "F-100A", "MiG-17F", "Hunter1"];

    internal static AircraftType Build(string name) => name switch
    {
        "synthetic:fighter" => new SyntheticFighter(),
        "synthetic:subsonic" => new SyntheticSubsonic(),
        _ => AircraftRegistry.FindById(name) ?? throw new ArgumentException($"{name} is not registered", nameof(name)),
    };

    public static IEnumerable<object[]> TypeCases() => Types.Select(t => new object[] { t });

    public static IEnumerable<object[]> TypeAndSkillCases() =>
        from t in Types
        from s in new[] { AISkillLevel.Novice, AISkillLevel.Green, AISkillLevel.Regular, AISkillLevel.Veteran, AISkillLevel.Ace }
        select new object[] { t, s };

    /// <summary>One aircraft without a target, flown by its pilot, the height kept by the flat ground.</summary>
    private sealed class Flight
    {
        public readonly FlightModel model;

        public Flight(string typeName, AISkillLevel skill, double altitude, double pitchDeg = 0.0, double speed = 0.0)
        {
            GameState.Reset();
            AircraftType type = Build(typeName);
            var unit = new Unit(type) { fuelFraction = 1.0, skill = skill };
            unit.status.health = 1.0;
            unit.initialBody.position = new Vector3D(0, 0, altitude);
            unit.initialBody.SetAngles(new Angles3D(0, pitchDeg * Angle.deg2Rad, 0));
            model = new FlightModel(unit);
            if (speed > 0)
            {
                model.body.SetBodyVelocity(new Vector3D(0, speed / Vexmoor.Environment.Atmosphere.GetSqrtDensityRatio(altitude), 0));
                model.flightState.equivalentAirspeed = speed;
            }

            model.flightState.heightAboveTerrain = altitude;
        }

        public AIPilot Pilot => model.aiPilot!;

        public double Height => model.body.position.z;

        public void Step()
        {
            model.flightState.heightAboveTerrain = model.body.position.z;
            model.Step(Dt);
        }
    }

    [Theory]
    [MemberData(nameof(TypeCases))]
    public void CruiseHoldsItsAltitudeForAMinute(string typeName)
    {
        var f = new Flight(typeName, AISkillLevel.Regular, 5000);
        for (int n = 0; n < 3000; n++)
        {
            f.Step();
            Assert.Equal(AIPilotState.Cruise, f.Pilot.state);
            Assert.InRange(f.Height, 4950, 5150);
        }

        Assert.InRange(f.model.flightState.equivalentAirspeed, 0.9 * f.model.type.cruiseSpeed, 1.1 * f.model.type.cruiseSpeed);
    }

    /// <summary>
    /// The altitude hold's trim at cruise speed is the angle of attack of level flight, m·g / (q·S·CLα), worked
    /// from the type's data as written (the synthetic types keep the default lift slope of 3.0667 per radian);
    /// slow enough, it stops at 8°.
    /// </summary>
    [Theory]
    [InlineData("synthetic:fighter", 49.2)]
    [InlineData("synthetic:subsonic", 32.4)]
    public void TheTrimIsTheAngleOfAttackOfLevelFlight(string typeName, double wingArea)
    {
        AircraftType type = Build(typeName);
        var f = new Flight(typeName, AISkillLevel.Regular, 5000, 0, type.cruiseSpeed);
        f.Step();
        AIManeuver cruise = f.Pilot.maneuver!;
        double q = 0.5 * 1.225 * f.model.flightState.equivalentAirspeed * f.model.flightState.equivalentAirspeed;
        double level = f.model.body.GetMass() * 9.80665 / (q * wingArea * 3.0667);
        Assert.Equal(level, cruise.LevelFlightTrim(), 4);
        Assert.True(level < 0.6 * AIManeuver.MaxTrim, $"{level * Angle.rad2Deg:F2}°");

        f.model.flightState.equivalentAirspeed = 20.0;
        Assert.Equal(AIManeuver.MaxTrim, cruise.LevelFlightTrim());
    }

    /// <summary>The catalogue's types at their cruise speed trim well short of the 8° limit (about 3°).</summary>
    [Theory]
    [InlineData("F-100A")]
    [InlineData("MiG-17F")]
    [InlineData("Hunter1")]
    public void AtCruiseSpeedTheTrimIsWellBelowItsLimit(string typeName)
    {
        AircraftType type = Build(typeName);
        var f = new Flight(typeName, AISkillLevel.Regular, 5000, 0, type.cruiseSpeed);
        f.Step();
        double trim = f.Pilot.maneuver!.LevelFlightTrim();
        Assert.InRange(trim, 0.005, 0.5 * AIManeuver.MaxTrim);
    }

    public static IEnumerable<object[]> CruiseSpeedCases() =>
        from t in Types
        from share in new[] { 0.9, 1.0, 1.4 }
        select new object[] { t, share };

    /// <summary>Cruise, told to hold a slower or a faster speed than its own, keeps its altitude for a minute.</summary>
    [Theory]
    [MemberData(nameof(CruiseSpeedCases))]
    public void CruiseHoldsItsAltitudeForAMinuteAtEachSpeed(string typeName, double share)
    {
        AircraftType type = Build(typeName);
        double speed = share * type.cruiseSpeed;
        var f = new Flight(typeName, AISkillLevel.Regular, 5000, 0, speed);
        f.Step();
        f.Pilot.maneuver!.speedCmd = speed;
        for (int n = 0; n < 3000; n++)
        {
            f.Step();
            Assert.Equal(AIPilotState.Cruise, f.Pilot.state);
            Assert.InRange(f.Height, 4950, 5150);
        }

        Assert.InRange(f.model.flightState.equivalentAirspeed, 0.9 * speed, 1.1 * speed);
    }

    public static IEnumerable<object[]> DiveCases() =>
        from t in Types
        from s in new[] { AISkillLevel.Novice, AISkillLevel.Green, AISkillLevel.Regular, AISkillLevel.Veteran, AISkillLevel.Ace }
        from fast in new[] { false, true }
        select new object[] { t, s, fast };

    [Theory]
    [MemberData(nameof(DiveCases))]
    public void PullUpFromAThirtyDegreeDiveNeverTouchesTheGround(string typeName, AISkillLevel skill, bool fast)
    {
        AircraftType type = Build(typeName);
        double speed = fast ? 0.9 * type.maxSpeedSeaLevel : type.cruiseSpeed;
        var f = new Flight(typeName, skill, 800, -30, speed);
        double lowest = double.MaxValue;
        bool pulled = false;
        for (int n = 0; n < 1500; n++)
        {
            f.Step();
            pulled |= f.Pilot.state == AIPilotState.PullUp;
            lowest = System.Math.Min(lowest, f.Height);
            Assert.True(f.Height > 0, $"{typeName} {skill} on the ground after {n * Dt:F2} s");
        }

        // Fast, the dive reaches the floor within the look-ahead at every level.
        Assert.True(pulled || !fast);
        Assert.True(lowest > 100, $"lowest {lowest:F1} m");
        Assert.True(f.Height > 0.9 * f.Pilot.skillParams.floorAltitude, $"back above the floor: {f.Height:F0} m");
    }

    [Theory]
    [MemberData(nameof(TypeCases))]
    public void TheLevelTurnKeepsItsAltitude(string typeName)
    {
        AircraftType type = Build(typeName);
        var f = new Flight(typeName, AISkillLevel.Regular, 3000, 0, type.cornerSpeed);
        f.Pilot.random = new ScriptedRandom("+");
        f.Step();
        f.Pilot.SwitchState(AIPilotState.LevelTurn);
        f.Pilot.decisionTimer = double.NegativeInfinity;
        for (int n = 0; n < 3000; n++)
        {
            f.Step();
            Assert.Equal(AIPilotState.LevelTurn, f.Pilot.state);
            Assert.InRange(f.Height, 2900, 3100);
            if (n > 500)
            {
                Assert.InRange(System.Math.Abs(f.model.body.angles.roll) * Angle.rad2Deg, 40, 50);
            }
        }
    }

    /// <summary>Holds a commanded speed wings level at the current altitude, afterburner allowed.</summary>
    private sealed class SpeedHold : AIManeuver
    {
        protected override bool Start()
        {
            CombatSetup();
            return true;
        }

        public override bool Update()
        {
            HoldSpeed(speedCmd - V, false);
            SetRoll(-Roll);
            HoldAltitude(altitudeCmd - Altitude, 0.0);
            return true;
        }
    }

    public static IEnumerable<object[]> AfterburnerTypes() =>
        new[] { "synthetic:fighter", "F-100A", "MiG-17F" }.Select(t => new object[] { t });

    [Theory]
    [MemberData(nameof(AfterburnerTypes))]
    public void SpeedHoldStaysOutOfAfterburnerUntilALargeErrorAndTheHoldTime(string typeName)
    {
        AircraftType type = Build(typeName);
        Assert.True(type.hasAfterburner);
        var f = new Flight(typeName, AISkillLevel.Regular, 5000, 0, type.cruiseSpeed);
        var pilot = f.Pilot;
        var hold = new SpeedHold();
        hold.Start(pilot);
        pilot.maneuver = hold;
        pilot.state = AIPilotState.LevelTurn;
        pilot.decisionTimer = double.NegativeInfinity;
        var throttle = () => f.model.channels.throttle.target;
        double step = type.throttleStep;

        // 45 m/s short of the command: full dry power, never the afterburner.
        hold.speedCmd = f.model.flightState.equivalentAirspeed + 45.0;
        for (int n = 0; n < 1000; n++)
        {
            f.Step();
            Assert.True(throttle() <= step - 0.01 + 1e-12, $"{n * Dt:F2} s: {throttle()}");
        }

        // Past 50 m/s it lights at once (no change for 4 s), then keeps it 4 s although asked to slow.
        hold.speedCmd = f.model.flightState.equivalentAirspeed + 100.0;
        f.Step();
        Assert.True(throttle() > step);
        hold.speedCmd = f.model.flightState.equivalentAirspeed - 20.0;
        int lit = 1;
        while (throttle() > step && lit < 1000)
        {
            f.Step();
            lit++;
        }

        Assert.InRange(lit * Dt, 3.98, 4.04);

        // Out of it, 4 s pass before it may light again.
        hold.speedCmd = f.model.flightState.equivalentAirspeed + 100.0;
        int dry = 0;
        while (throttle() <= step && dry < 1000)
        {
            f.Step();
            dry++;
        }

        Assert.InRange(dry * Dt, 3.96, 4.04);
    }
}
