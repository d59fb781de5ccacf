using Vexmoor.Career;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>A sound object of the scene, found by name, that can be kept playing across the scene change.</summary>
public sealed class SceneSound
{
    public bool valid;
    public bool playing;
    public SceneObject? soundObject;
    public AudioSource? source;

    public SceneSound(string name, bool playNow, bool destroyUnlessPlayed)
    {
        soundObject = SceneObject.Find(name);
        if (soundObject == null)
        {
            return;
        }

        if (PreferenceStore.soundVolume <= 0f)
        {
            Destroy();
            return;
        }
        source = soundObject.GetComponent<AudioSource>();
        if (source == null)
        {
            return;
        }

        valid = true;
        if (playNow)
        {
            Play();
            return;
        }
        source.Volume = 0f;
        source.PlayOnStart = false;
        source.Stop();
        if (destroyUnlessPlayed)
        {
            Destroy();
        }
    }

    /// <summary>Keeps the object across scene loads and plays it at the sound volume.</summary>
    public void Play()
    {
        if (soundObject == null || source == null)
        {
            return;
        }

        SceneObject.KeepAcrossScenes(soundObject);
        source.Volume = PreferenceStore.soundVolume;
        source.Play();
        playing = true;
    }

    public void Destroy()
    {
        if (soundObject != null)
        {
            SceneObject.Destroy(soundObject);
        }

        soundObject = null;
        source = null;
        valid = false;
        playing = false;
    }
}
