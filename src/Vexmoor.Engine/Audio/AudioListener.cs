using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// The listener: its volume over every sound, and the object whose position, facing and motion spatial sources are
/// heard from.
/// </summary>
public static class AudioListener
{
    /// <summary>0..1, multiplies every source.</summary>
    public static float Volume { get => EngineRuntime.Audio.ListenerVolume; set => EngineRuntime.Audio.ListenerVolume = System.Math.Clamp(value, 0f, 1f); }

    /// <summary>Where spatial sources are heard from; null: the main camera, or the origin facing +z.</summary>
    public static Transform? Transform { get => EngineRuntime.Audio.ListenerTransform; set => EngineRuntime.Audio.ListenerTransform = value; }

    /// <summary>The listener's velocity (scene units per second), taken at the end of each frame.</summary>
    public static Vector3 Velocity => EngineRuntime.Audio.ListenerVelocity;

    /// <summary>The object heard from now: the listener's transform, else the main camera's; null: the origin.</summary>
    internal static Transform? Ear
    {
        get
        {
            var t = EngineRuntime.Audio.ListenerTransform;
            if (t != null && !t.SceneObject.IsDestroyed)
            {
                return t;
            }

            return Camera.Main?.Transform;
        }
    }

    /// <summary>
    /// Says that <paramref name="transform"/> is put at <paramref name="position"/>, not moved there (a camera that
    /// takes up another view, there now or at its next move): when it is the object heard from, the step to there
    /// is no motion, its velocity stays as it was, and only its motion on from there is heard.
    /// </summary>
    public static void Place(Transform transform, Vector3 position)
    {
        var state = EngineRuntime.Audio;
        if (!state.EarFollowed || !ReferenceEquals(transform, state.FollowedEar))
        {
            return;   // not heard from, or not followed yet: its first frame takes it where it is anyway
        }

        state.EarPosition = position;
        // inside a physics step the move belongs to that step: motion from there counts from its end
        state.EarTime = Time.PhysicsTime + (Time.InPhysicsStep ? Time.FixedStep : 0.0);
    }

    /// <summary>
    /// Takes the listener's velocity at the end of a frame, over the physics time since the last frame that ran a
    /// physics step: the cameras follow bodies that move at the physics step, so a frame without one moved
    /// nothing that counts, and two steps in a frame are one move. A change of listener, a <see cref="Place"/> or
    /// a move faster than any flight is a placement and keeps the velocity as it was; otherwise the velocity
    /// follows the move, changing no faster than <see cref="AudioMixer.LargestAcceleration"/> allows.
    /// </summary>
    internal static void FollowMotion(double physicsTime)
    {
        var state = EngineRuntime.Audio;
        var ear = Ear;
        var position = ear?.Position ?? Vector3.Zero;
        if (!ReferenceEquals(ear, state.FollowedEar) || !state.EarFollowed)
        {
            state.FollowedEar = ear;
            state.EarFollowed = true;
            state.EarPosition = position;
            state.EarTime = physicsTime;
            return;
        }
        double elapsed = physicsTime - state.EarTime;
        if (elapsed <= 0.0)
        {
            return;
        }

        var moved = (position - state.EarPosition) / (float)elapsed;
        if (moved.LengthSquared() <= AudioMixer.PlacementSpeed * AudioMixer.PlacementSpeed)
        {
            state.ListenerVelocity = state.ListenerVelocityTaken
                ? AudioMixer.Accelerate(state.ListenerVelocity, moved, physicsTime - state.ListenerVelocityTime)
                : moved;
            state.ListenerVelocityTaken = true;
            state.ListenerVelocityTime = physicsTime;
        }

        state.EarPosition = position;
        state.EarTime = physicsTime;
    }
}
