using Vexmoor.Career;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// The one music source of the run, kept across scene loads and found by its scene name: the screens and the
/// sortie choose its track and fade it. Volumes are multiplied by the music-volume setting; at 0.01 or less
/// the music does not play.
/// </summary>
public static class MusicPlayer
{
    public const float Threshold = 0.01f;
    public const string SourceName = "AudioSource_BGM";
    public const string InFlightMusic = "InFlightMusic";
    public const string MenuMusic = "MenuMusic";
    public const string DebriefSuccess = "DebriefSuccess";
    public const string DebriefFail = "DebriefFail";

    /// <summary>The music volume last applied.</summary>
    public static float currentVolume;

    private static float MusicVolume => PreferenceStore.musicVolume;

    public static void Reset() => currentVolume = 0f;

    /// <summary>The music source, when its object exists and is not on its way out.</summary>
    public static AudioSource? Source
    {
        get
        {
            var o = SceneObject.Find(SourceName);
            return o == null || o.IsDestroyPending ? null : o.GetComponentInChildren<AudioSource>();
        }
    }

    /// <summary>Makes the music source (silent, looping, kept across scenes) unless the music is off or it exists.</summary>
    public static void CreateSource()
    {
        currentVolume = MusicVolume;
        if (currentVolume <= Threshold || Source != null)
        {
            return;
        }

        var template = Resources.Load<Template>(SourceName);
        if (template == null)
        {
            return;
        }

        var clone = template.Instantiate();
        clone.Name = SourceName;
        SceneObject.KeepAcrossScenes(clone);
        var source = clone.GetComponentInChildren<AudioSource>();
        if (source == null)
        {
            return;
        }

        source.Loop = true;
        source.PlayOnStart = false;
        source.Volume = 0f;
    }

    public static void DestroySource()
    {
        var source = Source;
        if (source != null)
        {
            SceneObject.Destroy(source.SceneObject);
        }

        currentVolume = 0f;
    }

    /// <summary>Plays a track from its start unless it is the one already set; a missing track changes nothing.</summary>
    public static void PlayTrack(string name)
    {
        if (MusicVolume <= Threshold)
        {
            return;
        }

        var source = Source;
        if (source == null)
        {
            return;
        }

        var clip = Resources.Load<AudioClip>(name);
        if (clip == null || ReferenceEquals(clip, source.Clip))
        {
            return;
        }

        source.Stop();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = MusicVolume;
        source.Play();
    }

    public static void Stop()
    {
        if (MusicVolume <= Threshold)
        {
            return;
        }

        var source = Source;
        if (source == null)
        {
            return;
        }

        if (source.IsPlaying)
        {
            source.Stop();
        }

        source.Volume = 0f;
        source.Clip = null;
    }

    /// <summary>
    /// The music at a share of its setting: above 0.01 a stopped track starts again (from its beginning);
    /// at 0.01 or less it is silenced and stopped.
    /// </summary>
    public static void SetFade(float factor)
    {
        float volume = MusicVolume * factor;
        currentVolume = volume;
        if (Source == null && volume > Threshold)
        {
            CreateSource();
            currentVolume = volume;
        }
        var source = Source;
        if (source == null)
        {
            return;
        }

        if (currentVolume > Threshold)
        {
            source.Volume = currentVolume;
            if (source.Clip != null && !source.IsPlaying)
            {
                source.Play();
            }
        }
        else
        {
            source.Volume = 0f;
            if (source.IsPlaying)
            {
                source.Stop();
            }
        }
    }
}
