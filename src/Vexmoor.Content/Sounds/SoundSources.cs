using Vexmoor.Engine;

namespace Vexmoor.Content.Sounds;

/// <summary>The sound-source objects the game clones: music, speech and cockpit voices, engine, gun and missile sources.</summary>
internal static class SoundSources
{
    /// <summary>A source heard the same wherever the camera is (music, radio, cockpit, the player's gun), silent until set.</summary>
    public static Template Flat(string name, bool loop, string? clip = null) =>
        new(name, root => root.AddComponent<AudioSource>(s =>
        {
            s.Clip = clip == null ? null : Resources.Load<AudioClip>(clip);
            s.Loop = loop;
            s.PlayOnStart = false;
            s.Volume = 0f;
        }));

    /// <summary>
    /// A source on an object in the scene, full loudness within <paramref name="near"/> scene units and silent
    /// beyond <paramref name="far"/>, panned by its bearing from the camera and shifted in pitch as it closes on the
    /// camera or draws away, with an optional looping clip of its own.
    /// </summary>
    public static Template Spatial(string name, string? clip, float near, float far, bool loop) =>
        new(name, root => Add(root, clip, near, far, loop));

    /// <summary>Adds a spatial source with its clip to an object being built.</summary>
    public static AudioSource Add(SceneObject root, string? clip, float near, float far, bool loop) =>
        root.AddComponent<AudioSource>(s =>
        {
            s.Clip = clip == null ? null : Resources.Load<AudioClip>(clip);
            s.Loop = loop;
            s.PlayOnStart = false;
            s.Spatial = true;
            s.MinDistance = near;
            s.MaxDistance = far;
        });
}
