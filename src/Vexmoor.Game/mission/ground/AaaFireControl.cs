using Vexmoor.Math;
using Vexmoor.Environment;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The fire control of an anti-aircraft gun: the crew reacts, opens fire when the target is in range and
/// near the gun line, fires one burst, reacts again. Aim allows for the drop and lead of the rounds, and
/// both get better with every burst until the target is lost.
/// </summary>
public sealed class AaaFireControl
{
    /// <summary>Cosine of the largest angle between the gun line and the aim point at which the guns open fire (30°).</summary>
    public const double FireConeCos = 0.866;

    public bool firing;
    public readonly AirDefenceMount mount;
    public int aimSkill;
    public int leadSkill;
    public readonly IntervalTimer burstTimer;
    public readonly IntervalTimer reactionTimer;
    public bool ready;

    /// <summary>The crew's skill, 0 to 4.</summary>
    public readonly int skill;

    private readonly GunRecord gun;

    /// <summary>
    /// Bursts of (3 − skill / 2) gun bursts; the first reaction comes after a random part of the crew's reaction
    /// time, so crews do not react in step.
    /// </summary>
    public AaaFireControl(AirDefenceMount mount, int skill)
    {
        this.mount = mount;
        this.skill = skill;
        gun = mount.type.gunRecord ?? throw new ArgumentException("A gun fire control needs a gun.", nameof(mount));
        double reaction = AirDefenceMount.GetReactionTime(skill);
        reactionTimer = new IntervalTimer(reaction);
        burstTimer = new IntervalTimer((3.0 - 0.5 * skill) * gun.burstTime);
        burstTimer.Reset();
        reactionTimer.Reset();
        reactionTimer.Advance(GameRandom.GetRandom(reaction));
        aimSkill = StartAimSkill;
        leadSkill = StartLeadSkill;
    }

    private int StartAimSkill => mount.type.aimSkillBonus + skill;

    private int StartLeadSkill => mount.type.leadSkillBonus + skill;

    /// <summary>One step: aim, count the burst or the reaction down and decide whether the guns fire.</summary>
    public void Update(double dt)
    {
        RigidBody? target = mount.targetBody;
        if (target == null)
        {
            aimSkill = StartAimSkill;
            leadSkill = StartLeadSkill;
            if (firing)
            {
                BurstStep(dt);
                mount.ReturnToRest();
            }
            return;
        }

        Vector3D r = target.position - mount.body.position;
        double d = r.GetMagnitude();
        double t = d * gun.invMuzzleVelocity;

        double k = System.Math.Clamp(1.0 + 0.05 * (10 - aimSkill), 0.0, 1.0);
        double drop = t * k;
        r.z += drop * drop * Gravity.g * 0.5;

        double m = System.Math.Clamp(leadSkill * 0.1, 0.0, 1.0);
        if (m > 0.0)
        {
            r += m * t * target.velocity;
        }

        if (firing)
        {
            if (BurstStep(dt))
            {
                aimSkill++;
                leadSkill++;
                ready = false;
            }
        }
        else
        {
            if (!ready && reactionTimer.Advance(dt))
            {
                ready = true;
            }

            if (d >= mount.type.gunMaxRange)
            {
                mount.ReturnToRest();
                return;
            }

            if (ready)
            {
                Vector3D u = r;
                u.Normalize();
                if (u * mount.Forward >= FireConeCos)
                {
                    firing = true;
                    burstTimer.Reset();
                }
            }
        }

        mount.AimAlong(r);
    }

    /// <summary>Counts the burst; true when it has just ended (firing stops and the crew starts reacting again).</summary>
    private bool BurstStep(double dt)
    {
        if (!burstTimer.Advance(dt))
        {
            return false;
        }
        firing = false;
        reactionTimer.Reset();
        return true;
    }
}
