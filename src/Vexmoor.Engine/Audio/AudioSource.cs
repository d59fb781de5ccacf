namespace Vexmoor.Engine;

/// <summary>
/// A sound source on a scene object: a clip that plays, loops, pauses and resumes, plus one-shots that overlap it.
/// With <see cref="Spatial"/> set its loudness falls with the distance to the listener.
/// </summary>
public sealed class AudioSource : Component
{
    private double _position;   // in clip frames
    private bool _paused;
    internal readonly List<OneShot> OneShots = new();

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1f;
    /// <summary>Playback speed; 1 is the clip's own rate and pitch.</summary>
    public float Pitch { get; set; } = 1f;
    public bool PlayOnStart { get; set; }
    public bool Mute { get; set; }
    /// <summary>When set, loudness follows the distance to the listener.</summary>
    public bool Spatial { get; set; }
    /// <summary>Full loudness up to this distance (scene units); beyond it loudness is MinDistance / distance.</summary>
    public float MinDistance { get; set; } = 1f;
    /// <summary>Silent beyond this distance (scene units).</summary>
    public float MaxDistance { get; set; } = 500f;

    public bool IsPlaying { get; private set; }
    public bool IsPaused => _paused;

    /// <summary>Playback position in seconds.</summary>
    public double Time
    {
        get => Clip == null ? 0 : _position / Clip.SampleRate;
        set => _position = Clip == null ? 0 : System.Math.Clamp(value * Clip.SampleRate, 0, Clip.Frames);
    }

    /// <summary>Plays the clip: from where it was paused, otherwise from the start.</summary>
    public void Play()
    {
        if (Clip == null) return;
        if (!_paused) _position = 0;
        _paused = false;
        IsPlaying = true;
    }

    /// <summary>Stops playback where it is; <see cref="Play"/> resumes from there.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        _paused = true;
    }

    /// <summary>Stops the clip and every one-shot and rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _paused = false;
        _position = 0;
        OneShots.Clear();
    }

    /// <summary>Plays a clip once over whatever else plays, at its own volume (times the source's volume).</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null || volume <= 0f) return;
        OneShots.Add(new OneShot(clip, volume));
    }

    protected override void OnCreate() => EngineRuntime.Audio.Sources.Add(this);

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDestroyed()
    {
        EngineRuntime.Audio.Sources.Remove(this);
        OneShots.Clear();
        IsPlaying = false;
    }

    /// <summary>Adds this source's sound into an interleaved stereo block at the mixer's rate.</summary>
    internal void MixInto(Span<float> block, int outputRate, float gain)
    {
        int frames = block.Length / 2;
        if (IsPlaying && Clip != null && Clip.Frames > 0)
        {
            var clip = Clip;
            double step = (double)clip.SampleRate / outputRate * System.Math.Max(0f, Pitch);
            float g = gain * Volume;
            for (int i = 0; i < frames; i++)
            {
                if (_position >= clip.Frames)
                {
                    if (Loop)
                    {
                        _position %= clip.Frames;
                    }
                    else
                    {
                        IsPlaying = false;
                        _position = 0;
                        break;
                    }
                }
                var (l, r) = clip.Sample(_position, Loop);
                block[2 * i] += l * g;
                block[2 * i + 1] += r * g;
                _position += step;
            }
            if (IsPlaying && !Loop && _position >= clip.Frames)
            {
                IsPlaying = false;
                _position = 0;
            }
        }
        for (int k = OneShots.Count - 1; k >= 0; k--)
        {
            var shot = OneShots[k];
            var clip = shot.Clip;
            double step = (double)clip.SampleRate / outputRate * System.Math.Max(0f, Pitch);
            float g = gain * Volume * shot.Volume;
            int i = 0;
            for (; i < frames && shot.Position < clip.Frames; i++)
            {
                var (l, r) = clip.Sample(shot.Position, false);
                block[2 * i] += l * g;
                block[2 * i + 1] += r * g;
                shot.Position += step;
            }
            if (shot.Position >= clip.Frames) OneShots.RemoveAt(k);
        }
    }

    internal sealed class OneShot(AudioClip clip, float volume)
    {
        public AudioClip Clip { get; } = clip;
        public float Volume { get; } = volume;
        public double Position;
    }
}
