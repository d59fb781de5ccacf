/*
 * Runs each pairing of a type and a flight regime as a test of its own. Cases hands over the
 * type's name only, and the test builds or looks up the type from ClosedLoopTypes after resetting
 * the game state. It then places a unit, builds the flight model and loops: channel targets are
 * written first, Step moves the aircraft, and the limits are checked on the result. Checking after
 * each step means a failure names the first step that broke a limit.
 */
using Vexmoor.Trials;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>
/// Flies every aircraft type through five regimes of 60 s under a simple test pilot and checks
/// that the flight stays physical: finite numbers, height within the cap, body rates within one
/// turn a second, load factor within the g limit plus one for conventional types.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FlightModelClosedLoopTests
{
    public enum Regime
    {
        LevelCruise,
        FullPowerClimb,
        SustainedTurn,
        Dive,
        LowSpeedPull,
    }

    private const double Dt = 0.02;
    /// <summary>
    /// 3000 steps of 0.02 s make the 60 s of a regime.
    /// </summary>
    private const int Steps = 3000;

    /// <summary>
    /// The full product of types and regimes. Listing the cases already asks the registry for its
    /// types, since All runs through GetAll.
    /// </summary>
    public static IEnumerable<object[]> Cases()
    {
        foreach (var (name, _) in ClosedLoopTypes.All())
        {
            foreach (Regime regime in Enum.GetValues<Regime>())
            {
                yield return [name, regime];
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void StaysPhysicalThroughTheRegime(string typeName, Regime regime)
    {
        GameState.Reset();
        AircraftType type = ClosedLoopTypes.Build(typeName);

        // The dive starts high to have height to lose and the climb starts low; the other regimes
        // fly at 6000 m.
        double startAltitude = regime switch
        {
            Regime.Dive => 15000,
            Regime.FullPowerClimb => 1000,
            _ => 6000,
        };
        var unit = new Unit(type) { fuelFraction = 1.0 };
        unit.status.health = 1.0;
        // Has to be set before the FlightModel is built, because its constructor takes the body's
        // position and starting speed from the unit's initial body.
        unit.initialBody.position = new Vector3D(0, 0, startAltitude);
        var model = new FlightModel(unit);
        model.flightState.heightAboveTerrain = startAltitude;
        if (regime == Regime.LowSpeedPull)
        {
            // The stall speed is an equivalent airspeed, so it is divided by the root of the
            // density ratio to get the true airspeed the body needs; 1.1 leaves a tenth in hand
            // above the stall.
            double slow = 1.1 * type.stallSpeed / Atmosphere.GetSqrtDensityRatio(startAltitude);
            model.body.SetBodyVelocity(new Vector3D(0, slow, 0));
        }

        var pilot = new FlightTestPilot(model);
        // The floor of 2.5 is the lowest g limit the model sets. A type with maxG 7.5 may show up
        // to 8.5, and 1e-9 allows for rounding.
        double gBound = System.Math.Max(2.5, type.maxG) + 1.0 + 1e-9;

        for (int n = 0; n < Steps; n++)
        {
            switch (regime)
            {
                case Regime.LevelCruise:
                    pilot.Fly(Dt, 0.0, pilot.GammaForAltitude(startAltitude), 0.5);
                    break;
                case Regime.FullPowerClimb:
                    pilot.Fly(Dt, 0.0, pilot.GammaForSpeed(Dt, 0.8 * type.maxSpeedSeaLevel, 0.0, 1.2), 1.0);
                    break;
                case Regime.SustainedTurn:
                    // A level turn at 75 degrees of bank needs 1 / cos 75°, about 3.9 g, so weaker
                    // types are driven into their g limit.
                    pilot.Fly(Dt, 75.0 * Angle.deg2Rad, pilot.GammaForAltitude(startAltitude), 1.0);
                    break;
                case Regime.Dive:
                    // -0.6 rad is a path about 34 degrees below the horizon.
                    pilot.Fly(Dt, 0.0, -0.6, 1.0);
                    break;
                case Regime.LowSpeedPull:
                    // No pilot here: the targets are written directly as closed throttle, wings
                    // level and full pull, since a negative pitch target raises the nose.
                    model.channels.throttle.target = 0.0;
                    model.channels.pitch.target = -1.0;
                    model.channels.roll.target = 0.0;
                    break;
            }

            model.Step(Dt);

            var body = model.body;
            var state = model.flightState;
            string at = $"{typeName} {regime} step {n}";
            Assert.True(Finite(body.position) && Finite(body.velocity) && Finite(body.GetAngularVelocity()), at);
            Assert.True(
                double.IsFinite(state.mach) && double.IsFinite(state.equivalentAirspeed) && double.IsFinite(state.alpha)
                && double.IsFinite(state.sideslip) && double.IsFinite(state.loadFactor) && double.IsFinite(state.heading),
                at);
            Assert.True(body.position.z <= FlightModel.AltitudeCap, at);
            var omega = body.GetAngularVelocity();
            Assert.True(
                System.Math.Abs(omega.x) <= 2 * System.Math.PI + 1e-9
                && System.Math.Abs(omega.y) <= 2 * System.Math.PI + 1e-9
                && System.Math.Abs(omega.z) <= 2 * System.Math.PI + 1e-9,
                at);
            // VTOL types are left out of the load factor check, but the checks above still hold
            // for them.
            if (!type.isVtol)
            {
                Assert.True(state.loadFactor <= gBound, $"{at}: load factor {state.loadFactor}");
                // The downward limit is two thirds of the upward one plus the same margin of one:
                // about -6 for a maxG of 7.5.
                Assert.True(state.loadFactor >= -0.6667 * System.Math.Max(2.5, type.maxG) - 1.0 - 1e-9, $"{at}: load factor {state.loadFactor}");
            }
        }
    }

    private static bool Finite(Vector3D v) => double.IsFinite(v.x) && double.IsFinite(v.y) && double.IsFinite(v.z);
}

/// <summary>The types flown by the closed-loop test: the synthetic ones and every registered type.</summary>
internal static class ClosedLoopTypes
{
    /// <summary>
    /// Each pair carries a function and not a finished type. A synthetic type is made anew on every
    /// call, while a registered one is looked up in the registry when the function runs.
    /// </summary>
    public static IEnumerable<(string Name, Func<AircraftType> Build)> All()
    {
        yield return ("synthetic:fighter", () => new SyntheticFighter());
        yield return ("synthetic:subsonic", () => new SyntheticSubsonic());
        yield return ("synthetic:vtol", () => new SyntheticVtol());
        yield return ("synthetic:swing-wing", () => new SyntheticFighter(t => t.transonicDragPeak = 2.5));
        yield return ("synthetic:fly-by-wire", () => new SyntheticFighter(t => t.flyByWire = true));
        foreach (var type in AircraftRegistry.GetAll())
        {
            // Copying the id lets the function keep just the string and look the type up afresh,
            // after the test has reset the state.
            string id = type.id;
            yield return (id, () => AircraftRegistry.FindById(id)!);
        }
    }

    /// <summary>
    /// Walks the pairs in order and returns the first match. All yields lazily, so a synthetic name
    /// is found before the registry is touched; an unknown name throws.
    /// </summary>
    public static AircraftType Build(string name)
    {
        foreach (var (n, build) in All())
        {
            if (n == name)
            {
                return build();
            }
        }

        throw new ArgumentException(name, nameof(name));
    }
}
