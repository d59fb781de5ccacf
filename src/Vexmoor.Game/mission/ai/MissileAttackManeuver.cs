using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// What the three missile attacks share: the launch count and delay, the start on the first missile
/// of their kind, the common step frame and the launch test with the outcome chosen before launch.
/// </summary>
public abstract class MissileAttackManeuver : AIManeuver
{
    /// <summary>Bank limit of an infrared launch, rad.</summary>
    public const double IrLaunchBankLimit = 30.0 * Deg;

    /// <summary>Bank limit of a radar launch, rad.</summary>
    public const double RadarLaunchBankLimit = 15.0 * Deg;

    public int launches;

    /// <summary>Time still to wait before a launch, s.</summary>
    public double launchDelay;

    /// <summary>Infrared or radar.</summary>
    protected abstract bool Infrared { get; }

    /// <summary>The first missile of the attack's kind that the flight data reports.</summary>
    protected MissileRecord? Missile => Infrared ? State.irMissile : State.radarMissile;

    /// <summary>Sets the wait before the next launch.</summary>
    public abstract void ResetLaunchDelay();

    protected override bool Start()
    {
        MissileRecord? missile = Missile;
        if (!HasTarget() || missile is null)
        {
            return false;
        }

        CombatSetup();
        Channels.selectedStation = Infrared ? State.irMissileStation : State.radarMissileStation;
        launches = 0;
        StartAim();
        ResetLaunchDelay();
        return true;
    }

    /// <summary>
    /// The wait before an infrared launch: the missile's guidance delay plus <paramref name="baseDelay"/>
    /// and a draw below the decision interval, at least 2.5 s, and up to 5 s more against a cool target.
    /// </summary>
    protected void ResetInfraredLaunchDelay(double baseDelay)
    {
        launchDelay = System.Math.Max(2.5, Missile!.guidanceDelay + baseDelay + pilot.random.GetRandom(Skill.decisionInterval));
        double signature = pilot.targetType!.irSignature;
        if (signature < 1.0)
        {
            launchDelay += 5.0 * (1.0 - signature);
        }
    }

    /// <summary>Anything the class draws at start before the launch delay.</summary>
    protected virtual void StartAim()
    {
    }

    /// <summary>
    /// The frame of every step: false when the target or the missile is gone or two missiles are away;
    /// otherwise the launch delay runs down.
    /// </summary>
    protected bool StepFrame()
    {
        if (!HasTarget() || Missile is null || launches > 1)
        {
            return false;
        }

        if (launchDelay > 0.0)
        {
            launchDelay -= Dt;
        }

        return true;
    }

    /// <summary>
    /// Launches when the delay is over, at most one own missile is in flight, the aim <paramref name="u"/>
    /// is inside the launch cone, the bank and load factor are small enough and the seeker has a lock
    /// (radar: one the target's jammer leaves). The outcome is rolled before the trigger is released to
    /// the launch. Returns whether a missile was launched.
    /// </summary>
    protected bool TryLaunch(Vector3D u, double horizon)
    {
        MissileRecord missile = Missile!;
        AISkillParams k = Skill;
        if (!(launchDelay <= 0.0)
            || State.missilesInFlight > 1
            || !(Vector3D.DotProduct(u, Forward) > (Infrared ? k.irLaunchConeCos : k.radarLaunchConeCos))
            || !(System.Math.Abs(Roll) < (Infrared ? IrLaunchBankLimit : RadarLaunchBankLimit))
            || !(System.Math.Abs(State.loadFactor) <= missile.launchMaxG * (1.0 + 0.2 * S)))
        {
            return false;
        }

        AircraftType target = pilot.targetType!;
        double signature = Infrared ? target.irSignature : target.radarSignature;
        double q = MissileGuidance.GetLockQuality(missile, Body, pilot.targetBody!, signature);
        if (!(q > 0.0))
        {
            return false;
        }

        double ecm = 1.0;
        if (!Infrared)
        {
            ecm = MissileGuidance.GetEcmFactor(missile, ToTarget.GetMagnitude(), target);
            if (!(q * ecm > 0.0))
            {
                return false;
            }
        }

        Channels.missileTrigger = true;
        Channels.launchOutcome = RollOutcome(pilot.skill, q, ecm, missile.reliability, pilot.random);
        ResetLaunchDelay();
        if (!Infrared)
        {
            launchDelay += horizon;
        }

        launches++;
        return true;
    }

    /// <summary>
    /// The outcome of a launch decided before it: Normal with 100 % at Ace, the missile's reliability at
    /// Veteran and lock quality × reliability below, all times the jammer factor; after a failed roll
    /// Miss with the reliability, else Dud.
    /// </summary>
    public static MissileLaunchOutcome RollOutcome(AISkillLevel skill, double lockQuality, double ecm, double reliability, IAIRandom random)
    {
        double p = skill switch
        {
            AISkillLevel.Ace => 100.0,
            AISkillLevel.Veteran => reliability,
            _ => lockQuality * reliability,
        };

        if (random.CheckChance(p * ecm))
        {
            return MissileLaunchOutcome.Normal;
        }

        return random.CheckChance(reliability) ? MissileLaunchOutcome.Miss : MissileLaunchOutcome.Dud;
    }

    /// <summary>The step's speed toward an infrared shot: match the target close in, close on it further out.</summary>
    protected void HoldShotSpeed(double closeRange, double farSpeed, double r, double c)
    {
        if (r < closeRange)
        {
            if (V > Vt)
            {
                HoldSpeed(0.0, true);
            }
            else
            {
                // The target's own speed is passed as the error, which asks for full power.
                HoldSpeed(Vt, false);
            }

            return;
        }

        double desired = c > 0.0 ? Vt + (r - closeRange) * 0.0001 * c : farSpeed;
        HoldSpeed(desired - V, false);
    }
}
