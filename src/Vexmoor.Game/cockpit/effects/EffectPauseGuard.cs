using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>
/// Freezes the particles and trails of its object tree while the sortie is paused and lets them run on when it
/// resumes: explosions, flashes and trails stand still in the paused picture.
/// </summary>
public sealed class EffectPauseGuard : Component
{
    private readonly List<ParticleSystem> frozen = new();
    private bool wasPaused;

    /// <summary>Before the effects' own steps, so a frozen effect does not move in the frame the pause began.</summary>
    public override int ExecutionOrder => -1000;

    protected override void OnUpdate()
    {
        bool paused = MissionSession.paused;
        if (paused == wasPaused) return;
        wasPaused = paused;
        foreach (var trail in SceneObject.GetComponentsInChildren<TrailRenderer>()) trail.Paused = paused;
        if (paused)
        {
            frozen.Clear();
            foreach (var p in SceneObject.GetComponentsInChildren<ParticleSystem>())
            {
                if (!p.IsPlaying) continue;
                p.Pause();
                frozen.Add(p);
            }
        }
        else
        {
            // an effect still paused by us plays on; one an owner switched off meanwhile stays off
            foreach (var p in frozen)
            {
                if (!p.IsDestroyed && p.IsPaused) p.Play();
            }
            frozen.Clear();
        }
    }
}
