using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>
/// One effect clone owned by a missile (its smoke, flame or trail), moved and switched by its owner.
/// A key that yields no clone makes an instance that ignores every call.
/// </summary>
public sealed class EffectInstance
{
    public string? key;
    public SceneObject? instance;
    public ParticleSystem? particles;
    public TrailRenderer? trail;
    public Transform? node;

    public EffectInstance(string key, bool isTrail)
    {
        instance = MissionSession.currentFlightEngine?.effectLibrary?.Instantiate(key);
        if (instance == null)
        {
            return;
        }

        this.key = key;
        node = instance.Transform;
        if (isTrail)
        {
            trail = instance.GetComponentInChildren<TrailRenderer>();
        }
        else
        {
            particles = instance.GetComponentInChildren<ParticleSystem>();
        }
    }

    public void Destroy()
    {
        if (instance != null)
        {
            SceneObject.Destroy(instance);
        }
    }

    public void SetPosition(Vector3 position)
    {
        if (node != null)
        {
            node.Position = position;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => node?.SetPositionAndRotation(position, rotation);

    /// <summary>Plays or stops the particles (pause-aware), or shows or hides the trail.</summary>
    public void SetActive(bool on)
    {
        if (particles != null)
        {
            SceneObjectUtil.SetParticlesPlaying(particles, on);
        }
        else if (trail != null)
        {
            trail.Enabled = on;
        }
    }
}
