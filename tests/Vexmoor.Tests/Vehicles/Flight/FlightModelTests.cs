/*
 * Checks the flight model one step at a time, mostly by putting an aircraft in a known state,
 * calling Step once and comparing with a value worked out by hand. Flying builds that state: it
 * fills the unit, constructs the model from it, then overwrites the velocity and suspends the AI
 * pilot. The tests set channel targets, or target and current together when the input must act in
 * full at once. Formulas such as induced drag, g limit and thrust are also called directly. Game
 * state, pause and preferences are static, so the class joins the static-state collection and
 * resets around each test.
 */
using Vexmoor.Career;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

[Collection(StaticStateCollection.Name)]
public sealed class FlightModelTests : IDisposable
{
    private const double Dt = 0.02;

    public FlightModelTests()
    {
        GameState.Reset();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>A model flying level and north at the altitude with the given forward true airspeed.</summary>
    internal static FlightModel Flying(AircraftType type, double altitude, double speed, bool player = false)
    {
        var unit = new Unit(type) { fuelFraction = 1.0 };
        // The status has to be filled in before the model is built: the constructor picks channel
        // rates and the player's scales from isPlayer.
        unit.status.isPlayer = player;
        unit.status.health = 1.0;
        unit.initialBody.position = new Vector3D(0, 0, altitude);
        var model = new FlightModel(unit);
        // Replaces the start speed chosen by the constructor, so it must come after it.
        model.body.SetBodyVelocity(new Vector3D(0, speed, 0));
        model.flightState.heightAboveTerrain = altitude;

        // These tests set the channels themselves.
        if (model.aiPilot is { } ai)
        {
            ai.suspended = true;
        }

        return model;
    }

    /// <summary>
    /// Returns the speed of sound, which is the true airspeed at Mach 1; callers multiply it by the
    /// Mach number they want.
    /// </summary>
    private static double MachAt(double altitude) => Atmosphere.GetSpeedOfSound(altitude);

    [Fact]
    public void PauseFreezesEverythingChannelsIncluded()
    {
        var model = Flying(new SyntheticFighter(), 5000, 250);
        model.channels.pitch.target = -1;
        model.channels.roll.target = 1;
        model.channels.throttle.target = 1;
        // One running step leaves the channels partway to their targets, so a pause that let the
        // channels run on would change the values saved below.
        model.Step(Dt);
        var position = model.body.position;
        var velocity = model.body.velocity;
        var omega = model.body.GetAngularVelocity();
        var angles = model.body.GetAngles();
        double pitch = model.channels.pitch.current;
        double throttle = model.channels.throttle.current;
        double mach = model.flightState.mach;

        MissionSession.paused = true;
        for (int n = 0; n < 50; n++)
        {
            model.Step(Dt);
        }

        Assert.Equal(position, model.body.position);
        Assert.Equal(velocity, model.body.velocity);
        Assert.Equal(omega, model.body.GetAngularVelocity());
        Assert.Equal(angles, model.body.GetAngles());
        Assert.Equal(pitch, model.channels.pitch.current);
        Assert.Equal(throttle, model.channels.throttle.current);
        Assert.Equal(mach, model.flightState.mach);

        MissionSession.paused = false;
        // The targets were left in place during the pause, so both the body and the pitch channel
        // move on at once.
        model.Step(Dt);
        Assert.NotEqual(position, model.body.position);
        Assert.NotEqual(pitch, model.channels.pitch.current);
    }

    [Fact]
    public void StepKeepsItsLengthForTheRestOfTheStep()
    {
        var model = Flying(new SyntheticFighter(), 5000, 250);
        model.Step(0.025);
        // The length is static and still readable after Step returns, together with its inverse, 1
        // / 0.025 = 40.
        Assert.Equal(0.025, FlightModel.StepLength);
        Assert.Equal(40.0, FlightModel.InvStepLength, 12);
    }

    [Fact]
    public void DestroyedAircraftNoLongerSteps()
    {
        var model = Flying(new SyntheticFighter(), 5000, 250);
        model.flightState.destroyed = true;
        var position = model.body.position;
        model.Step(Dt);
        Assert.Equal(position, model.body.position);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.2)]
    [InlineData(2.0)]
    public void TypeWithoutLiftVsMachDataKeepsFullPitchAuthority(double mach)
    {
        const double altitude = 14000;
        var withData = new SyntheticFighter();
        var without = new SyntheticFighter();
        // A table without data answers its default of 1.0 at every Mach number, so this type
        // serves as the measure of full authority.
        without.liftVsMach = new Table1D { defaultValue = 1.0 };
        double speed = mach * MachAt(altitude);

        double PullResponse(AircraftType type)
        {
            double PitchRate(double command)
            {
                var model = Flying(type, altitude, speed);
                // Setting current along with target makes the whole command act in the first step
                // instead of being run up at the channel's rate.
                model.channels.pitch.current = model.channels.pitch.target = command;
                model.Step(Dt);
                return model.body.GetAngularVelocity().x;
            }

            // Subtracting the step with a centred stick removes any pitching that is not due to
            // the command.
            return PitchRate(-0.2) - PitchRate(0.0);
        }

        double full = PullResponse(without);
        // Guards the division below against a response near zero.
        Assert.True(full > 1e-4, "fixture: the pull raises the nose");
        // The ratio of the two responses must be the table value itself: 1 at Mach 0.5, 0.78 at
        // Mach 1.2 and 0.62 at Mach 2.0.
        Assert.Equal(withData.liftVsMach.Interpolate(mach), PullResponse(withData) / full, 6);
    }

    [Fact]
    public void UndamagedAircraftKeepsItsHealthAndFullAuthority()
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.channels.pitch.target = -1.0;
        // Two seconds of full pull, long enough to show that hard manoeuvring alone costs no
        // health.
        for (int n = 0; n < 100; n++)
        {
            model.Step(Dt);
        }

        Assert.Equal(1.0, model.status.health);
        Assert.Equal(1.0, model.GetDamageFactor());
    }

    /// <summary>
    /// The rise runs linearly from Mach 0.8 to 0.9 and then holds: at 0.85 with a peak of 3 it is 1
    /// + 0.5 × (3 − 1) = 2. Above Mach 1 a term in aspect ratio and Mach² − 1 joins in, and the
    /// last row shows that peak, lift loss and this term multiply.
    /// </summary>
    public static TheoryData<double, double, double, double, double> TransonicCases => new()
    {
        // mach, drag peak, lift factor, aspect ratio, induced drag factor
        { 0.5, 3.0, 1.0, 3.0, 1.0 },
        { 0.8, 3.0, 0.5, 3.0, 1.0 }, // no rise up to Mach 0.8
        { 0.85, 3.0, 1.0, 3.0, 2.0 }, // half way to the peak: doubled
        { 0.9, 3.0, 1.0, 3.0, 3.0 },
        { 0.95, 3.0, 1.0, 3.0, 3.0 },
        { 0.85, 1.0, 0.8, 3.0, 1.125 }, // lift loss: 1 + 0.5·(1/0.8 − 1)
        { 0.95, 1.0, 0.4, 3.0, 2.0 }, // lift factor at most 0.5: l = 1
        { 1.5, 1.0, 1.0, 3.0, 2.81773 }, // √((3·0.7854)²·1.25 + 1)
        { 1.5, 2.0, 0.8, 3.0, 2.0 * 1.25 * 2.81773 },
    };

    [Theory]
    [MemberData(nameof(TransonicCases))]
    public void TransonicInducedDrag(double mach, double peak, double liftFactor, double aspectRatio, double expected)
    {
        Assert.Equal(expected, FlightModel.TransonicInducedDragFactor(mach, peak, liftFactor, aspectRatio), 4);
    }

    [Theory]
    [InlineData("F-8C")]
    [InlineData("MiG-19P_60")]
    [InlineData("F-100A")]
    public void DragWithTheLiftFactorGivenAnswersAsTheLookup(string typeId)
    {
        AircraftType type = AircraftRegistry.FindById(typeId)!;
        foreach (double mach in new[] { 0.2, 0.79, 0.85, 0.93, 1.0, 1.37, 2.6 })
        {
            double lift = type.liftVsMach.Interpolate(mach);
            // No tolerance is given: a caller that already holds the lift factor must get exactly
            // the number the method would find by its own lookup.
            Assert.Equal(
                FlightModel.DragCoefficient(type, 0.11, mach, 0.4),
                FlightModel.DragCoefficient(type, 0.11, mach, 0.4, lift));
        }
    }

    [Fact]
    public void AStepStartsFromAVelocitySetBetweenSteps()
    {
        var model = Flying(new SyntheticFighter(), 5000, 250);
        model.Step(Dt);

        // Unchanged, the next step starts from the angle of attack the last one closed with.
        double closing = model.flightState.alpha;
        model.Step(Dt);
        // Compared without tolerance, because an untouched velocity must carry the angle over
        // unchanged and not compute it again.
        Assert.Equal(closing, model.previousAlpha);

        // Set between steps, the velocity is read afresh.
        foreach (var v in new[] { new Vector3D(0, 200, -20), new Vector3D(0, 150, 0.0), new Vector3D(0, 150, -0.0) })
        {
            model.body.SetBodyVelocity(v);
            model.Step(Dt);
            // Compares bits because == treats the two zeros as equal. With v.z = 0.0 the first
            // argument is −0 and so is the angle; with v.z = −0.0 both are +0.
            Assert.Equal(BitConverter.DoubleToInt64Bits(System.Math.Atan2(-v.z, v.y)), BitConverter.DoubleToInt64Bits(model.previousAlpha));
        }
    }

    /// <summary>
    /// Each false row changes one component by about the smallest step a double can show, so a
    /// comparison with a tolerance, or one that left out a component, would fail.
    /// </summary>
    public static TheoryData<Vector3D, bool> ClosingVelocityCases => new()
    {
        { new Vector3D(1.5, 240.0, -3.25), true },
        { new Vector3D(1.5, 240.0, -3.2500000000000004), false },
        { new Vector3D(1.5000000000000002, 240.0, -3.25), false },
        { new Vector3D(1.5, 240.00000000000003, -3.25), false },
    };

    [Theory]
    [MemberData(nameof(ClosingVelocityCases))]
    public void ClosingVelocityHoldsOnlyTheSameBits(Vector3D v, bool expected)
    {
        var closing = new ClosingVelocity(new Vector3D(1.5, 240.0, -3.25), 240.03, -0.0135);
        Assert.Equal(expected, closing.Holds(v));
        // A default value holds nothing, not even the zero velocity it would match field by field,
        // so it can stand for no closing velocity yet.
        Assert.False(default(ClosingVelocity).Holds(default));

        // The angle of attack tells the zeros apart: atan2(−0, v) is −0 and atan2(+0, v) is +0.
        Assert.False(new ClosingVelocity(new Vector3D(0.0, 200.0, 0.0), 200.0, -0.0).Holds(new Vector3D(0.0, 200.0, -0.0)));
    }

    [Fact]
    public void DragPeakSlowsASwingWingTypeNearMach085()
    {
        double speed = 0.85 * MachAt(6000);
        var peaked = Flying(new SyntheticFighter(t => t.transonicDragPeak = 3.0), 6000, speed);
        var reference = Flying(new SyntheticFighter(), 6000, speed);
        foreach (var model in new[] { peaked, reference })
        {
            // at 5 degrees angle of attack, so there is induced drag to raise
            model.body.SetBodyVelocity(new Vector3D(0, speed * System.Math.Cos(0.087), -speed * System.Math.Sin(0.087)));
            model.Step(Dt);
        }

        // Both models start from the same state and differ only in the drag peak, so the lost
        // forward speed comes from the raised induced drag.
        Assert.True(peaked.body.GetBodyVelocityY() < reference.body.GetBodyVelocityY() - 1e-3);
    }

    /// <summary>
    /// A pull loses 0.2 × (1 − EAS / corner speed): at 75 of 150 that leaves 0.9. Past the stall
    /// angle it loses half the excess, so 0.1 leaves 0.95. A push is multiplied by 0.67, so 0.5
    /// becomes 0.335, and the speed and stall rules do not touch it.
    /// </summary>
    public static TheoryData<double, double, double, double, bool, double> PitchCommandCases => new()
    {
        // command, EAS, corner speed, α excess, stall easing, shaped command
        { 0.5, 200, 150, 0, true, 0.335 }, // a push gets two thirds of the power
        { 1.0, 50, 150, 0.2, true, 0.67 }, // nothing else changes a push
        { -1.0, 200, 150, 0, true, -1.0 }, // a pull above corner speed keeps it all
        { -1.0, 75, 150, 0, true, -0.9 },
        { -1.0, 0, 150, 0, true, -0.8 }, // loses up to a fifth
        { -1.0, 200, 150, 0.1, true, -0.95 }, // past the stall angle the pull eases
        { -1.0, 200, 150, 0.1, false, -1.0 }, // not for a hovering player VTOL
        { -1.0, 200, 150, -0.1, true, -1.0 },
    };

    [Theory]
    [MemberData(nameof(PitchCommandCases))]
    public void PitchCommandShaping(double w, double eas, double corner, double excess, bool ease, double expected)
    {
        Assert.Equal(expected, FlightModel.ShapePitchCommand(w, eas, corner, excess, ease), 12);
    }

    /// <summary>
    /// The transonic fall takes 0.1 Mach. From 9.0 to 6.0 starting at Mach 0.9, it stands halfway,
    /// at 7.5, at Mach 0.95. A start given as 1.3 is cut to 1.0, so Mach 1.05 is halfway too. The
    /// player's 5 percent comes before the floor: 2.0 × 1.05 is still raised to 2.5.
    /// </summary>
    public static TheoryData<Action<AircraftType>, double, bool, double> GLimitCases => new()
    {
        // adjustment, mach, player, g limit
        { t => t.maxG = 1.5, 0.5, false, 2.5 }, // never below 2.5
        { t => t.maxG = 2.0, 0.5, true, 2.5 },
        { t => { }, 0.5, false, 7.5 },
        { t => { }, 0.5, true, 7.5 * 1.05 },
        { t => { t.maxG = 9.0; t.transonicGLimit = 6.0; t.transonicGLimitMach = 0.9; }, 0.95, false, 7.5 },
        { t => { t.maxG = 9.0; t.transonicGLimit = 6.0; t.transonicGLimitMach = 0.9; }, 1.2, false, 6.0 },
        { t => { t.maxG = 9.0; t.transonicGLimit = 6.0; t.transonicGLimitMach = 1.3; }, 1.05, false, 7.5 }, // fall starts at Mach 1 at most
    };

    [Theory]
    [MemberData(nameof(GLimitCases))]
    public void GLimitFollowsMachAndNeverDropsBelow25(Action<AircraftType> adjust, double mach, bool player, double expected)
    {
        var model = Flying(new SyntheticFighter(adjust), 3000, 200, player);
        model.flightState.mach = mach;
        // The arguments are the speed of sound and the root of the density ratio; the Mach number
        // is read from flightState, which is why it is set by hand first. They put the cap on
        // corner speed at 0.9 × 340 = 306, high enough to leave these limits uncut.
        model.UpdateGLimit(340.0, 1.0);
        Assert.Equal(expected, model.flightState.gLimit, 9);
    }

    [Fact]
    public void CornerSpeedAboveTheMachCapIsCutAndTheGLimitWithIt()
    {
        var type = new SyntheticFighter();
        var model = Flying(type, 3000, 200);
        model.flightState.mach = 0.5;
        double a = 300.0;
        double r = 0.4;
        // Nine tenths of the speed of sound as an equivalent airspeed: 0.9 × 300 × 0.4 = 108.
        double cap = 0.9 * a * r;
        Assert.True(type.cornerSpeed > cap, "fixture: corner speed above the cap");

        model.UpdateGLimit(a, r);

        Assert.Equal(cap, model.flightState.cornerSpeed, 9);
        // Lift grows with the square of speed, so cutting the corner speed to the cap lowers the g
        // limit by the square of the ratio, down to 2.5 at the lowest.
        Assert.Equal(System.Math.Max(2.5, type.maxG * cap * cap / (type.cornerSpeed * type.cornerSpeed)), model.flightState.gLimit, 9);
    }

    /// <summary>
    /// The slats are still in at Mach 0.8 itself, half out at 0.75 and fully out by 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.95, 0.0)]
    [InlineData(0.8, 0.0)]
    [InlineData(0.75, 0.5)]
    [InlineData(0.6, 1.0)]
    public void SlatsComeOutBelowTheSlatMach(double mach, double expected)
    {
        var model = Flying(new SyntheticSubsonic(), 3000, 200);
        model.flightState.mach = mach;
        model.UpdateGLimit(340.0, 1.0);
        Assert.Equal(expected, model.flightState.lowSpeedDeviceFactor, 9);
    }

    [Fact]
    public void AboveMach1TheRudderHasNoEffectAndTheAutoRudderWritesNothing()
    {
        double speed = 1.3 * MachAt(9000);
        var withRudder = Flying(new SyntheticFighter(), 9000, speed);
        var without = Flying(new SyntheticFighter(), 9000, speed);
        foreach (var model in new[] { withRudder, without })
        {
            // A yaw rate and a roll target give the automatic rudder something to react to, so an
            // untouched target means it really stayed out.
            model.body.SetAngularVelocity(new Vector3D(0, 0, 0.2));
            model.channels.roll.target = 0.8;
        }

        // Only this model has the rudder deflected. Both targets are 0.37, which matches neither
        // the roll target nor zero, so any write to them would show.
        withRudder.channels.yaw.current = 1.0;
        withRudder.channels.yaw.target = 0.37;
        without.channels.yaw.target = 0.37;

        withRudder.Step(Dt);
        without.Step(Dt);

        Assert.Equal(0.37, withRudder.channels.yaw.target);
        Assert.Equal(0.37, without.channels.yaw.target);
        // The rudder only differs through its small induced drag, never through a yaw moment.
        Assert.Equal(without.body.GetAngularVelocity().z, withRudder.body.GetAngularVelocity().z, 12);
    }

    [Fact]
    public void BelowMach1TheAutoRudderFollowsTheRollTarget()
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.channels.roll.target = 0.3;
        // Starts away from the expected value, so the test fails unless the step overwrites it.
        model.channels.yaw.target = 0.9;
        model.Step(Dt);
        Assert.Equal(0.3, model.channels.yaw.target, 12); // −clamp(−0.3, −1, 1) when level
    }

    /// <summary>
    /// The hand-steered target survives only when both conditions hold: the unit is the player's
    /// and the setting is on. Otherwise the step replaces 0.9 with the roll target of 0.3.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.9)] // the player steering by hand keeps his target
    [InlineData(true, false, 0.3)]
    [InlineData(false, true, 0.3)] // the setting is the player's alone
    public void RudderSettingLetsThePlayerSteerTheRudder(bool player, bool setting, double expectedTarget)
    {
        PreferenceStore.showRudder = setting;
        var model = Flying(new SyntheticFighter(), 3000, 200, player);
        model.channels.roll.target = 0.3;
        model.channels.yaw.target = 0.9;
        model.Step(Dt);
        Assert.Equal(expectedTarget, model.channels.yaw.target, 12);
    }

    [Fact]
    public void HandRudderYawsTheNoseBelowMach1()
    {
        PreferenceStore.showRudder = true;
        var left = Flying(new SyntheticFighter(), 3000, 200, player: true);
        var centred = Flying(new SyntheticFighter(), 3000, 200, player: true);
        // Full rudder from the first step. Both models are the player's with the setting on, so
        // the automatic rudder cannot overwrite either and the deflection is the only difference.
        left.channels.yaw.current = left.channels.yaw.target = 1.0;
        left.Step(Dt);
        centred.Step(Dt);
        Assert.NotEqual(centred.body.GetAngularVelocity().z, left.body.GetAngularVelocity().z);
    }

    [Theory]
    [InlineData(1.0, 1.0)] // full throttle at zero speed: the whole thrust to lift
    [InlineData(0.4, 1.0)] // below 0.6 throttle the nozzles go down all the same
    public void VtolAtZeroSpeedTurnsThrustToLift(double throttle, double expectedVtol)
    {
        var type = new SyntheticVtol();
        // The unit has to be the player's, since an AI-flown VTOL type does not hover.
        var model = Flying(type, 1000, 0.0, player: true);
        model.channels.throttle.current = model.channels.throttle.target = throttle;

        model.Step(Dt);

        Assert.Equal(expectedVtol, model.channels.vtol.target, 12);
        double mass = model.body.GetMass();
        double weight = mass * Gravity.g;
        double engines = type.thrustVsAltitude.Interpolate(1000) * (type.thrustMil + type.liftThrust);
        // Lift never exceeds the weight, so with enough thrust the vertical acceleration is zero
        // and the aircraft hangs still. The throttle is absent from this sum: the same lift is
        // expected at 0.4 as at 1.0.
        double lift = System.Math.Min(engines, weight);
        Assert.Equal((lift - weight) / mass, model.body.acceleration.z, 3);
    }

    [Fact]
    public void VtolLiftIsCappedByEngineThrust()
    {
        var type = new SyntheticVtol(liftEngines: 30000);
        var model = Flying(type, 1000, 0.0, player: true);
        model.body.SetMass(3.0 * (type.thrustMil + type.liftThrust) / Gravity.g); // far too heavy to hover
        model.channels.throttle.current = model.channels.throttle.target = 1.0;

        model.Step(Dt);

        double mass = model.body.GetMass();
        double engines = type.thrustVsAltitude.Interpolate(1000) * (type.thrustMil + type.liftThrust);
        // The aircraft weighs three times its sea-level thrust of 125,000, so it sinks at a little
        // over two thirds of g, as thrust at 1000 m is lower still.
        Assert.Equal((engines - mass * Gravity.g) / mass, model.body.acceleration.z, 3);
    }

    [Fact]
    public void LiftEnginesKeepAShareOfThrustTurnedDownInASlowHover()
    {
        var type = new SyntheticVtol(liftEngines: 30000);
        // Just below the stall speed the wings could carry much of the weight, yet with lift
        // engines fitted the nozzles must not turn further aft than the hover minimum.
        var model = Flying(type, 1000, 0.9 * type.stallSpeed, player: true);
        model.channels.throttle.current = model.channels.throttle.target = 1.0;
        model.Step(Dt);
        Assert.Equal(FlightModel.HoverMinimumVtol, model.channels.vtol.target, 12);
    }

    [Fact]
    public void AnAiFlownVtolTypeDoesNotHover()
    {
        // Flying makes an AI unit unless told otherwise, so the hover logic must leave the vtol
        // target of 0.5 alone.
        var model = Flying(new SyntheticVtol(), 1000, 0.0);
        model.channels.vtol.target = 0.5;
        model.Step(Dt);
        Assert.Equal(0.5, model.channels.vtol.target);
        // Close to free fall: at zero speed neither the wings nor the nozzles hold the aircraft
        // up.
        Assert.True(model.body.acceleration.z < -9.0);
    }

    [Fact]
    public void SlowNonVtolAircraftIsPushedBackToStallSpeedWithinOneStep()
    {
        var type = new SyntheticFighter();
        var model = Flying(type, 3000, 20.0);
        model.Step(Dt);
        // The stall speed is an equivalent airspeed and the body's velocity a true one, hence the
        // division by the root of the density ratio.
        double floor = type.stallSpeed / Atmosphere.GetSqrtDensityRatio(3000);
        Assert.Equal(floor, model.body.GetBodyVelocityY(), 1);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.25)]
    public void AboveTheCeilingTheSpeedFloorShrinksToZeroAtTheCap(double share)
    {
        var type = new SyntheticFighter();
        // The share is the part of the band between ceiling and cap that still lies above the
        // aircraft: 1 at the ceiling, 0 at the cap. At 0.5 the floor is half the stall speed.
        double z = FlightModel.AltitudeCap - share * (FlightModel.AltitudeCap - type.ceiling);
        // Starts at 1 m/s, far below the floor, so the step has to push the speed up to it.
        var model = Flying(type, z, 1.0);
        model.Step(Dt);
        double floor = share * type.stallSpeed / Atmosphere.GetSqrtDensityRatio(z);
        // Compared to the nearest whole metre per second, which leaves room for the other forces
        // of the step.
        Assert.Equal(floor, model.body.GetBodyVelocityY(), 0);
    }

    [Fact]
    public void VtolTypeMaySlowToAlmostNothing()
    {
        var model = Flying(new SyntheticVtol(), 1000, 0.0);
        model.Step(Dt);
        // A VTOL type has its own small floor, also an equivalent airspeed, in place of the stall
        // speed.
        Assert.Equal(FlightModel.VtolMinimumSpeed / Atmosphere.GetSqrtDensityRatio(1000), model.body.GetBodyVelocityY(), 2);
    }

    [Fact]
    public void AltitudeIsCapped()
    {
        var model = Flying(new SyntheticFighter(), FlightModel.AltitudeCap - 1.0, 300);
        // Climbing at 300 m/s for 0.02 s covers 6 m, which from one metre below would end about 5
        // m above the cap.
        model.body.SetBodyVelocity(new Vector3D(0, 300, 300));
        model.Step(Dt);
        Assert.Equal(FlightModel.AltitudeCap, model.body.position.z);
        Assert.Equal(FlightModel.AltitudeCap, model.flightState.altitude);
    }

    [Fact]
    public void NormalForceIsHeldToTheGLimit()
    {
        var model = Flying(new SyntheticFighter(), 1000, 330);
        model.channels.pitch.current = model.channels.pitch.target = -1.0;
        model.body.SetBodyVelocity(new Vector3D(0, 330, -60)); // at a high angle of attack
        model.Step(Dt);
        // The reported load factor at the limit is one less than the limit: a g limit of 7.5 reads
        // as 6.5.
        Assert.Equal(model.flightState.gLimit - 1.0, model.flightState.loadFactor, 9);
    }

    [Theory]
    [InlineData("MiG-29K")]
    [InlineData("F-18A")]
    [InlineData("MiG-31")]
    public void AHardLevelTurnAtTheGLimitBleedsSpeedRatherThanGainingIt(string id)
    {
        // at the ratings' mass the test pilot pulls to hold Mach 0.6 and takes the throttle back only at full
        // pull: a pull past the g limit must slow the aircraft, so the speed is held
        double speed = 0.6 * MachAt(3000);
        AircraftType type = AircraftRegistry.FindById(id)!;
        var model = Flying(type, 3000, speed);
        double mass = type.loadedMass - type.internalFuel;
        model.body.SetMass(mass);
        // Inertia is scaled by mass over empty mass, as the constructor does, so that the aircraft
        // turns like one of this weight after the mass is changed by hand.
        model.body.SetInertia(mass / type.emptyMass * new Vector3D(type.inertiaPitch, type.inertiaRoll, type.inertiaYaw));
        var pilot = new Vexmoor.Trials.FlightTestPilot(model);
        double most = 0.0;
        // 90 s make 4500 steps. Only the last 30 s count, so that a swing in speed while the turn
        // is being set up is ignored.
        for (int n = 0; n < 90.0 / Dt; n++)
        {
            pilot.FlyLevelTurn(Dt, speed, 3000);
            model.Step(Dt);
            if (n * Dt > 60.0)
            {
                most = System.Math.Max(most, pilot.Speed);
            }
        }

        Assert.True(most < 1.05 * speed, $"{id} ran up to {most:F1} m/s in a turn held for {speed:F1} m/s");
    }

    [Fact]
    public void SideslipIsRemovedInLevelFlight()
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.body.SetBodyVelocity(new Vector3D(30, 200, 0));
        model.Step(Dt);
        // gone but for what the weathercock turn of this one step swings into the new body axes
        Assert.True(System.Math.Abs(model.body.GetBodyVelocityX()) < 0.1);
        // The state keeps the sideslip the step began with, about 8.5 degrees for 30 across and
        // 200 ahead, although the velocity has lost it by the end.
        Assert.Equal(System.Math.Asin(30 / System.Math.Sqrt(30 * 30 + 200 * 200)), model.flightState.sideslip, 12);
    }

    [Theory]
    [InlineData(-0.5, 1)] // a negative pitch target raises the nose
    [InlineData(0.5, -1)]
    public void PitchChannelSign(double pitch, int noseUp)
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.channels.pitch.target = pitch;
        // Half a second gives the channel time to reach its target and the body time to answer.
        for (int n = 0; n < 25; n++)
        {
            model.Step(Dt);
        }

        Assert.Equal(noseUp, System.Math.Sign(model.body.GetAngularVelocity().x));
    }

    [Fact]
    public void PositiveRollTargetLowersTheRightWing()
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.channels.roll.target = 0.5;
        for (int n = 0; n < 25; n++)
        {
            model.Step(Dt);
        }

        Assert.True(model.body.GetRollAngle() > 0.05);
        // A second check on the sign, independent of the angle: the body's x axis points to the
        // right wing, so a negative z means that wing is low.
        Assert.True(model.body.GetOrientationVectorI().z < 0);
    }

    [Fact]
    public void OutputsAreReadWithTheAtmosphereOfTheStepStart()
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.Step(Dt);
        double speed = model.body.GetBodyVelocity().GetMagnitude();
        // The speed is the new one but the density is that of 3000 m, where the step began, and
        // not of the slightly different height reached since.
        Assert.Equal(speed * Atmosphere.GetSqrtDensityRatio(3000), model.flightState.equivalentAirspeed, 9);
        Assert.Equal(speed / Atmosphere.GetSpeedOfSound(3000), model.flightState.mach, 9);
        Assert.Equal(model.body.GetYawAngle(), model.flightState.heading);
    }

    public static TheoryData<double, double> FuelCases => new()
    {
        { 1.0, 1.0 }, // full: the loaded mass
        { 0.5, 0.5 },
        { 0.26, 0.26 },
        { 0.25, -1 }, // at a quarter or less: empty plus a quarter of the fuel
        { 0.0, -1 },
    };

    [Theory]
    [MemberData(nameof(FuelCases))]
    public void StartMassFollowsTheFuelFraction(double fuel, double share)
    {
        var type = new SyntheticFighter();
        // A share below zero marks the floor: fractions of 0.25 and 0 both give 13,750 + 0.25 ×
        // 6,000 = 15,250. Above a quarter, the fuel is added to the loaded mass less its full
        // internal fuel.
        double expected = share < 0
            ? type.emptyMass + 0.25 * type.internalFuel
            : type.loadedMass - type.internalFuel + share * type.internalFuel;
        var unit = new Unit(type) { fuelFraction = fuel };
        var model = new FlightModel(unit);
        Assert.Equal(expected, model.body.GetMass(), 9);
        // Inertia grows in proportion to mass, with the type's figures taken as those of the empty
        // aircraft.
        Assert.Equal(expected / type.emptyMass * type.inertiaPitch, model.body.GetInertia().x, 6);
    }

    [Fact]
    public void ConstructorSetsOffAtTheStartSpeedAlongTheNose()
    {
        var type = new SyntheticFighter();
        var unit = new Unit(type) { fuelFraction = 1.0 };
        unit.initialBody.position = new Vector3D(10, 20, 4000);
        unit.initialBody.SetAngles(new Angles3D(1.0, 0.1, 0.0));
        var model = new FlightModel(unit);

        // The lower of cruise speed and 0.7 × 370 = 259 decides; the last bound, 0.9 × 370 = 333,
        // cannot come into play here.
        double v = System.Math.Min(System.Math.Min(type.cruiseSpeed, 0.7 * type.maxSpeedSeaLevel), 0.9 * type.maxSpeedSeaLevel);
        Assert.Same(unit.status.body, model.body);
        Assert.Equal(unit.initialBody.position, model.body.position);
        Assert.Equal(1.0, model.body.GetYawAngle(), 12);
        // v is an equivalent airspeed, so the body gets the higher true airspeed at 4000 m, while
        // flightState keeps v itself.
        Assert.Equal(v / Atmosphere.GetSqrtDensityRatio(4000), model.body.GetBodyVelocityY(), 9);
        Assert.Equal(0.0, model.body.GetBodyVelocityZ(), 9);
        Assert.Equal(v, model.flightState.equivalentAirspeed);
        // Mach starts at a fixed 0.8 whatever the speed and is replaced by the real figure once a
        // step has run.
        Assert.Equal(0.8, model.flightState.mach);
        Assert.Equal(4000, model.flightState.heightAboveTerrain);
        Assert.Equal(type.maxG, model.flightState.gLimit);
        Assert.Equal(type.cornerSpeed, model.flightState.cornerSpeed);
    }

    [Fact]
    public void FastStartTakesTheHigherSpeed()
    {
        var type = new SyntheticFighter(t => t.fastStart = true);
        // The highest of 0.6 × 370 = 222, the corner speed and the cruise speed is taken, then
        // held to 333, which is 0.9 of the sea-level maximum.
        double expected = System.Math.Min(
            System.Math.Max(0.6 * type.maxSpeedSeaLevel, System.Math.Max(type.cornerSpeed, type.cruiseSpeed)),
            0.9 * type.maxSpeedSeaLevel);
        Assert.Equal(expected, FlightModel.StartSpeed(type, player: false), 12);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayerGetsQuickChannelsAndTheTuningScales(bool player)
    {
        var type = new SyntheticFighter();
        var model = Flying(type, 3000, 200, player);
        Assert.Equal(player, model.channels.playerControlled);
        // The player's pitch and roll run at 10 instead of the type's own rates; the other four
        // channels run alike for everyone.
        Assert.Equal(player ? 10.0 : type.pitchInputRate, model.channels.pitch.rate);
        Assert.Equal(player ? 10.0 : type.rollInputRate, model.channels.roll.rate);
        Assert.Equal(2.0, model.channels.yaw.rate);
        Assert.Equal(type.rateC, model.channels.throttle.rate);
        Assert.Equal(1.5, model.channels.airbrake.rate);
        Assert.Equal(0.2, model.channels.vtol.rate);
        Assert.Equal(player ? 1.05 : 1.0, model.manoeuvreScale);
        Assert.Equal(player ? 1.05 : 1.0, model.thrustScale);
        // Drag grows with the square of speed, so 5 percent more thrust goes with the square root
        // of 1.05, about 1.025, in speed.
        Assert.Equal(player ? System.Math.Sqrt(1.05) : 1.0, model.speedLimitScale, 12);
        // The player's unit has an AI pilot object too; only a playback unit goes without.
        Assert.NotNull(model.aiPilot);
    }

    [Fact]
    public void PlaybackOnlyUnitHasNoPilotAndTakesItsInputsFromTheRecord()
    {
        var unit = new Unit(new SyntheticFighter()) { fuelFraction = 1.0 };
        // Must be set before the model is built, since the constructor decides then whether to
        // create a pilot.
        unit.status.playbackOnly = true;
        unit.status.health = 1.0;
        var model = new FlightModel(unit);
        Assert.Null(model.aiPilot);

        unit.status.stick = new Vector3D(-0.5, 0.25, 0.1);
        unit.status.throttle = 0.9f;
        unit.status.airbrake = true;
        model.Step(Dt);
        Assert.Equal(0.0, model.channels.pitch.target); // no recorded source: nothing copied

        // Choosing a slot is what makes the next step read the recorded inputs; the stick and
        // throttle values above have not changed.
        unit.status.inputSlot = 0;
        model.Step(Dt);
        Assert.Equal(-0.5, model.channels.pitch.target);
        Assert.Equal(0.25, model.channels.roll.target);
        // The record stores throttle as a float, so 0.9 comes back slightly off and is compared to
        // six decimals.
        Assert.Equal(0.9, model.channels.throttle.target, 6);
        Assert.Equal(1.0, model.channels.airbrake.target);
        Assert.Equal(0.1, model.channels.yaw.target); // steered by hand: the auto-rudder leaves it
    }

    [Fact]
    public void RecordedSourceReceivesTheChannelTargetsOfAnOrdinaryUnit()
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        // With a slot set, an ordinary unit goes the other way: the step copies the channel
        // targets into the status.
        model.status.inputSlot = 2;
        model.channels.pitch.target = -0.4;
        model.channels.throttle.target = 0.8;
        model.channels.airbrake.target = 0.6;
        model.Step(Dt);
        Assert.Equal(-0.4, model.status.stick.x);
        Assert.Equal(0.8f, model.status.throttle);
        // The record knows the airbrake only as on or off, so the target of 0.6 is stored as on.
        Assert.True(model.status.airbrake);
    }

    /// <summary>
    /// The factor is 0.6 + 0.4 × health, so even at zero health 0.6 of the authority is left.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0)]
    [InlineData(0.5, 0.8)]
    [InlineData(0.0, 0.6)]
    public void DamageFactor(double health, double expected)
    {
        var model = Flying(new SyntheticFighter(), 3000, 200);
        model.status.health = health;
        Assert.Equal(expected, model.GetDamageFactor(), 12);
    }

    [Fact]
    public void AfterburnerAddsThrustAboveTheThrottleStep()
    {
        var type = new SyntheticFighter();
        var model = Flying(type, 0, 150);
        // GetJetThrust is called without a step and reads these two from flightState. At rest and
        // at sea level the tables give their base values, so the type's plain thrust figures can
        // be compared.
        model.flightState.mach = 0.0;
        model.flightState.equivalentAirspeed = 0.0;

        // At the step itself the engine gives its full dry thrust of 97,000; the afterburner fills
        // the rest of the range up to 159,200 at full throttle.
        model.channels.throttle.current = type.throttleStep;
        Assert.Equal(type.thrustMil, model.GetJetThrust(), 6);
        model.channels.throttle.current = 1.0;
        Assert.Equal(type.thrustAB, model.GetJetThrust(), 6);
        model.flightState.equivalentAirspeed = type.maxSpeedSeaLevel;
        Assert.Equal(0.0, model.GetJetThrust(), 6); // faded out at the speed limit
    }

    /// <summary>
    /// Power is used at 87 percent: 1.74 million over 100 m/s is 17,400. At 5 m/s the quotient
    /// would be 348,000, so the static thrust of 30,000 caps it. The slowest case at half throttle
    /// gives 870,000, still below its cap.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1.0, 1.0e6, 0.5 * 0.87 * 2.0e6)] // at rest: without the speed
    [InlineData(1.0, 100.0, 1.0e6, 0.87 * 2.0e6 / 100.0)] // power over speed
    [InlineData(1.0, 5.0, 30000.0, 30000.0)] // never above the static thrust
    public void PropellerThrustFollowsPowerOverSpeed(double throttle, double speed, double staticThrust, double expected)
    {
        var type = new SyntheticSubsonic();
        type.propeller = new AircraftType.PropellerData { power = 2.0e6, staticThrust = staticThrust };
        var model = Flying(type, 0, speed);
        model.flightState.mach = 0.1;
        model.flightState.equivalentAirspeed = speed;
        model.channels.throttle.current = throttle;
        Assert.Equal(expected, model.GetPropellerThrust(), 6);
        // A type without propeller data gives no propeller thrust.
        Assert.Equal(0.0, Flying(new SyntheticSubsonic(), 0, speed).GetPropellerThrust());
    }

    [Fact]
    public void PlayerInAPropellerTypeStartsAboveCornerSpeed()
    {
        var type = new SyntheticSubsonic();
        type.propeller = new AircraftType.PropellerData { power = 2.0e6, staticThrust = 30000.0 };
        // The player's extra term is 1.25 times the corner speed. It can raise the start above the
        // usual lower of cruise speed and 0.7 × 320 = 224, but not above 0.9 × 320 = 288.
        double expected = System.Math.Min(
            System.Math.Max(1.25 * type.cornerSpeed, System.Math.Min(type.cruiseSpeed, 0.7 * type.maxSpeedSeaLevel)),
            0.9 * type.maxSpeedSeaLevel);
        Assert.Equal(expected, FlightModel.StartSpeed(type, player: true), 12);
        // The same type flown by the AI has no corner speed term.
        Assert.Equal(System.Math.Min(type.cruiseSpeed, 0.7 * type.maxSpeedSeaLevel), FlightModel.StartSpeed(type, player: false), 12);
    }

    [Fact]
    public void FlyByWireHoldsTheRollRate()
    {
        var model = Flying(new SyntheticFighter(t => t.flyByWire = true), 3000, 200);
        model.channels.roll.current = model.channels.roll.target = 0.0;
        // The stick is centred while the aircraft rolls at 2 rad/s, so holding the commanded rate
        // means slowing this roll.
        model.body.SetAngularVelocity(new Vector3D(0, 2.0, 0));
        model.Step(Dt);
        // One step must remove at least the part 2 × 0.02 = 4 percent of the rate, which brings
        // 2.0 down to 1.92 or less.
        Assert.True(model.body.GetAngularVelocity().y < 2.0 * (1.0 - 2.0 * Dt) + 1e-9);
    }
}
