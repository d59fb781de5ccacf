using Vexmoor.Math;

namespace Vexmoor.Mission;

public abstract partial class AIManeuver
{
    /// <summary>Distance beyond which a break or level turn always goes toward the target's side, m.</summary>
    public const double TurnTowardDistance = 600.0;

    /// <summary>
    /// Whether a break or level turn goes to the left: toward the target's side when the pilot chooses
    /// to (or the target is far), otherwise the toss of <paramref name="coin"/>.
    /// </summary>
    protected bool TurnsLeft(Func<bool> coin)
    {
        if (HasTarget())
        {
            Vector3D d = ToTarget;
            if (pilot.random.CheckChance(Skill.turnTowardChance) || d.GetMagnitude() > TurnTowardDistance)
            {
                return Body.ConvertToBodyVector(d).x < 0.0;
            }
        }

        return coin();
    }
}
