using Vexmoor.Career;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>
/// One flight-model step from states set up by hand, in pairs that differ in one input only, so that the
/// difference of the force or moment the step applies is the term of a single rule; the expected terms are
/// worked out here from the rules' formulas and the type's data.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FlightStepRuleTests : IDisposable
{
    private const double Dt = 0.02;
    private const double G = 9.80665;

    public FlightStepRuleTests()
    {
        GameState.Reset();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>
    /// A plain jet without afterburner whose tables hold no data (every Mach and height factor 1), no lift at
    /// zero angle of attack, thrust 60 kN; optionally a hovering type.
    /// </summary>
    private sealed class RuleJet : AircraftType
    {
        public RuleJet(Action<AircraftType>? adjust = null)
        {
            id = "TEST-RULES";
            displayName = "Test Rules";
            firstYear = 1960;
            lastYear = 1980;
            emptyMass = 7000.0;
            internalFuel = 1400.0;
            inertiaPitch = 60000.0;
            inertiaRoll = 20000.0;
            inertiaYaw = 70000.0;
            wingArea = 30.0;
            wingSpan = 10.0;
            meanChord = 3.2;
            maxG = 7.5;
            maxSpeedSeaLevel = 370.0;
            maxMach = 2.0;
            maxMachSeaLevel = 1.1;
            ceiling = 15000.0;
            hasAfterburner = false;
            thrustMil = 60000.0;
            cl0 = 0.0;
            alphaMax = 16.0;
            maxRollRate = 150.0;
            adjust?.Invoke(this);
            CreateTables();
            SetDragVsMach([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1]);
            Finish();
        }
    }

    /// <summary>The inputs of one step; the pair of a row differs in one of them.</summary>
    public sealed record Setup(
        double Altitude,
        double Speed,
        bool Player = false,
        double Throttle = 0.0,
        double Airbrake = 0.0,
        double Yaw = 0.0,
        double RollTarget = 0.0,
        double PitchRate = 0.0,
        double YawRate = 0.0,
        double AlphaChange = 0.0);

    /// <summary>The body-axis force and moment one step applied from the setup (inertial terms are zero here).</summary>
    private static (Vector3D Force, Vector3D Moment, FlightModel Model) Step(AircraftType type, Setup s)
    {
        FlightModel m = FlightModelTests.Flying(type, s.Altitude, s.Speed, s.Player);
        ControlChannels c = m.channels;
        c.throttle.target = c.throttle.current = s.Throttle;
        c.airbrake.target = c.airbrake.current = s.Airbrake;
        c.yaw.target = c.yaw.current = s.Yaw;
        c.roll.target = s.RollTarget;
        c.roll.current = 0.0;
        c.pitch.target = c.pitch.current = 0.0;
        m.body.SetAngularVelocity(new Vector3D(s.PitchRate, 0.0, s.YawRate));
        m.previousAlpha = -s.AlphaChange;
        m.flightState.heightAboveTerrain = 1000.0;
        Matrix3D axes = m.body.orientation;
        m.Step(Dt);
        Vector3D a = m.body.acceleration * m.body.GetMass();
        var force = new Vector3D(Vector3D.DotProduct(a, axes.i), Vector3D.DotProduct(a, axes.j), Vector3D.DotProduct(a, axes.k));
        Vector3D inertia = m.body.GetInertia();
        Vector3D w = m.body.angularAcceleration;
        return (force, new Vector3D(w.x * inertia.x, w.y * inertia.y, w.z * inertia.z), m);
    }

    private static double Q(double altitude, double speed) => 0.5 * Atmosphere.GetDensity(altitude) * speed * speed;

    private static double Mach(double altitude, double speed) => speed / Atmosphere.GetSpeedOfSound(altitude);

    /// <summary>
    /// The rudder's yaw moment: deflection × the automatic rudder's authority (below Mach 1, scaled down above
    /// the corner speed, by the roll command through cos |1.3 ρ| times 1.4, at most 1) × the yaw-rate fade.
    /// </summary>
    private static double RudderMoment(FlightModel m, Setup s)
    {
        double mach = Mach(s.Altitude, s.Speed);
        double e = s.Speed * Atmosphere.GetSqrtDensityRatio(s.Altitude);
        double corner = m.flightState.cornerSpeed;
        double k = (1.0 - mach * mach) * (e > corner ? corner * corner / (e * e) : 1.0);
        k = System.Math.Clamp(k * System.Math.Max(0.0, System.Math.Cos(System.Math.Abs(1.3 * s.RollTarget))) * 1.4, 0.0, 1.0);
        double fade = System.Math.Clamp(1.0 - 25.0 * s.YawRate * s.YawRate, 0.0, 1.0);
        return Q(s.Altitude, s.Speed) * m.type.rudderYawPower * s.Yaw * k * fade;
    }

    /// <summary>
    /// Forward thrust factor of a hovering jet: the engine lifts the weight (no wing lift at zero angle of
    /// attack, level, not sinking, well above the ground); what is left of its thrust goes forward, with half
    /// the full thrust more while the nozzles are not fully down.
    /// </summary>
    private static double HoverForwardFactor(FlightModel m, bool nozzlesPartlyDown)
    {
        double weight = m.body.GetMass() * G;
        double lift = System.Math.Min(m.type.thrustMil, weight);
        double k = m.type.thrustMil > lift ? 1.0 - System.Math.Asin(lift / m.type.thrustMil) / (System.Math.PI / 2.0) : 0.0;
        return System.Math.Clamp(nozzlesPartlyDown ? k + 0.5 : k, 0.0, 1.0);
    }

    public static TheoryData<string> Rules => new()
    {
        "airbrake below Mach 1 pulls back with the weight",
        "airbrake above Mach 1 pulls back with the weight times the Mach number",
        "automatic rudder wings level",
        "automatic rudder with a roll command",
        "rudder fades with the yaw rate",
        "thrust fades over the last 2 percent below its height limit",
        "thrust is whole lower down",
        "pitch damping carries the damping scale",
        "hover with the nozzles partly down adds forward thrust",
        "hover with the nozzles fully down adds none",
        "alpha rate within its limit",
        "alpha rate held at +0.1",
        "alpha rate held at -0.1",
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void OneStepAppliesTheRulesTerm(string rule)
    {
        var jet = new RuleJet();
        switch (rule)
        {
            case "airbrake below Mach 1 pulls back with the weight":
            case "airbrake above Mach 1 pulls back with the weight times the Mach number":
            {
                bool supersonic = rule.Contains("above");
                double z = supersonic ? 11000.0 : 1000.0;
                var s = new Setup(z, (supersonic ? 1.5 : 0.6) * Atmosphere.GetSpeedOfSound(z));
                var (off, _, m) = Step(jet, s);
                var (on, _, _) = Step(jet, s with { Airbrake = 1.0 });
                double expected = -Atmosphere.GetSqrtDensityRatio(z) * m.body.GetMass() * G * (supersonic ? 1.5 : 1.0);
                Assert.Equal(expected, on.y - off.y, 6);
                break;
            }
            case "automatic rudder wings level":
            case "automatic rudder with a roll command":
            case "rudder fades with the yaw rate":
            {
                var s = new Setup(0.0, 0.4 * Atmosphere.GetSpeedOfSound(0.0),
                    RollTarget: rule.Contains("roll command") ? 0.5 : 0.0, YawRate: rule.Contains("yaw rate") ? 0.1 : 0.0);
                var (_, still, m) = Step(jet, s);
                var (_, deflected, _) = Step(jet, s with { Yaw = 0.5 });
                double expected = RudderMoment(m, s with { Yaw = 0.5 });
                Assert.NotEqual(0.0, expected);
                Assert.Equal(expected, deflected.z - still.z, 6);
                break;
            }
            case "thrust fades over the last 2 percent below its height limit":
            case "thrust is whole lower down":
            {
                // without afterburner the height limit is the height of the top speed, here the ceiling
                bool fading = rule.Contains("fades");
                double z = (fading ? 0.99 : 0.9) * jet.maxSpeedAltitude;
                var s = new Setup(z, 220.0);
                var (idle, _, _) = Step(jet, s);
                var (half, _, _) = Step(jet, s with { Throttle = 0.5 });
                Assert.Equal(0.5 * jet.thrustMil * (fading ? 0.5 : 1.0), half.y - idle.y, 6);
                break;
            }
            case "pitch damping carries the damping scale":
            {
                var once = new RuleJet(t => t.pitchDampingScale = 1.0);
                var thrice = new RuleJet(t => t.pitchDampingScale = 3.0);
                var s = new Setup(3000.0, 200.0);
                double Damping(AircraftType t) => Step(t, s with { PitchRate = 0.2 }).Moment.x - Step(t, s).Moment.x;
                double reference = Damping(once);
                Assert.True(reference < 0.0);
                Assert.Equal(3.0 * reference, Damping(thrice), 6);
                break;
            }
            case "hover with the nozzles partly down adds forward thrust":
            case "hover with the nozzles fully down adds none":
            {
                var hover = new RuleJet(t =>
                {
                    t.isVtol = true;
                    t.thrustMil = 95000.0;
                });
                // at half the stall speed the nozzles point half down above 60 % throttle, fully down below it
                bool partly = rule.Contains("partly");
                var s = new Setup(0.0, 0.5 * hover.stallSpeed, Player: true);
                double low = partly ? 0.6 : 0.3;
                double high = partly ? 1.0 : 0.5;
                var (less, _, m) = Step(hover, s with { Throttle = low });
                var (more, _, _) = Step(hover, s with { Throttle = high });
                Assert.Equal(partly ? 0.5 : 1.0, m.channels.vtol.target, 9);
                double expected = PlayerTuning.GetThrustScale() * HoverForwardFactor(m, partly) * (high - low) * hover.thrustMil;
                Assert.Equal(expected, more.y - less.y, 6);
                break;
            }
            default:
            {
                // α̇ = (α − previous α) / forward speed / dt, held to ±0.1, times the type's α̇ moment
                double rate = rule.Contains("within") ? 0.05 : rule.Contains('+') ? 0.5 : -0.5;
                var s = new Setup(3000.0, 200.0);
                var (_, steady, _) = Step(jet, s);
                var (_, changing, _) = Step(jet, s with { AlphaChange = rate * Dt * 200.0 });
                double held = System.Math.Clamp(rate, -0.1, 0.1);
                Assert.Equal(Q(3000.0, 200.0) * jet.cmAlphaDot * held, changing.x - steady.x, 6);
                break;
            }
        }
    }

    /// <summary>
    /// The miss term of the kill chance grows with the target's manoeuvre: e = |n − 1| − 1, then 0.2 e at most 1
    /// when positive, else 0.8 e; Q = (e + 1 − 1.2 |c|) × 25 (seen from the side, c = 0). An active radar
    /// missile with a hit chance of 80 against a high target of no known type.
    /// </summary>
    [Theory]
    [InlineData(1.0, 75)]   // e = −1: 0.8 × −1 = −0.8, Q = 5
    [InlineData(1.5, 65)]   // e = −0.5: −0.4, Q = 15
    [InlineData(3.0, 50)]   // e = 1: 0.2, Q = 30
    [InlineData(-2.0, 45)]  // e = 2: 0.4, Q = 35
    [InlineData(9.0, 30)]   // e = 7: 1.4 held to 1, Q = 50
    public void TheKillChanceFallsWithTheTargetsManoeuvre(double loadFactor, int expected)
    {
        var r = new MissileRecord { guidanceKind = MissileGuidanceKind.ActiveRadar, hitChance = 80, lowAltitudeTolerance = 10 };
        Assert.Equal(expected, MissileGuidance.KillChance(r, 5000.0, false, loadFactor, 0.0, null));
    }
}
