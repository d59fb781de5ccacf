using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>
/// Freezes the particles and trails of its object tree while the sortie is paused and lets them run on when it
/// resumes: explosions, flashes and trails stand still in the paused picture. Between changes of the pause a guard
/// has nothing to do, and rests out of the frame step until the pause changes.
/// </summary>
public sealed class EffectPauseGuard : Component
{
    // the guards resting until the pause changes
    private static readonly List<EffectPauseGuard> resting = new();

    private readonly List<ParticleSystem> frozen = new();
    private bool wasPaused;
    private bool isResting;

    /// <summary>Before the effects' own steps, so a frozen effect does not move in the frame the pause began.</summary>
    public override int ExecutionOrder => -1000;

    protected override void OnUpdate()
    {
        bool paused = MissionSession.paused;
        if (paused == wasPaused)
        {
            if (!isResting)
            {
                isResting = true;
                resting.Add(this);
                Sleep();
            }
            return;
        }
        wasPaused = paused;
        foreach (var trail in SceneObject.GetComponentsInChildren<TrailRenderer>())
        {
            trail.Paused = paused;
        }

        if (paused)
        {
            frozen.Clear();
            foreach (var p in SceneObject.GetComponentsInChildren<ParticleSystem>())
            {
                if (!p.IsPlaying)
                {
                    continue;
                }

                p.Pause();
                frozen.Add(p);
            }
        }
        else
        {
            // an effect still paused by us plays on; one an owner switched off meanwhile stays off
            foreach (var p in frozen)
            {
                if (!p.IsDestroyed && p.IsPaused)
                {
                    p.Play();
                }
            }
            frozen.Clear();
        }
    }

    protected override void OnDestroyed()
    {
        if (isResting)
        {
            isResting = false;
            resting.Remove(this);
        }
    }

    /// <summary>The sortie was paused or resumed: every resting guard takes its turns again.</summary>
    internal static void PauseChanged()
    {
        foreach (EffectPauseGuard g in resting)
        {
            g.isResting = false;
            g.Wake();
        }
        resting.Clear();
    }
}
