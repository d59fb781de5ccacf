using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A sound source on a scene object: a clip that plays, loops, pauses and resumes, plus one-shots that overlap it
/// and pause and resume with it. With <see cref="Spatial"/> set its loudness falls with the distance to the
/// listener, it is panned by its bearing from the listener, and its pitch shifts with the speed at which the two
/// close or part (scaled by <see cref="DopplerLevel"/>).
/// </summary>
public sealed class AudioSource : Component
{
    private double _position;   // in clip frames
    private bool _paused;
    // whether the clip itself was playing when the source was paused (else only one-shots were)
    private bool _clipPaused;
    internal readonly List<OneShot> OneShots = new();
    // the position at the last physics step, once one has been taken
    private Vector3 _stepPosition;
    private bool _stepTaken;
    // whether a velocity was ever taken from a move, and the time since it last was
    private bool _velocityTaken;
    private double _sinceVelocity;
    // the Doppler factor the last mixed block ended on, while the source sounds
    private double _doppler = 1.0;
    private bool _dopplerSet;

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
    /// <summary>How much the closing speed to the listener shifts a spatial source's pitch: 0 none, 1 as in air.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>
    /// The Doppler velocity (scene units per second): the object's motion over the last physics step, changing no
    /// faster than <see cref="AudioMixer.LargestAcceleration"/> allows.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    public bool IsPlaying { get; private set; }
    public bool IsPaused => _paused;

    /// <summary>Playback position in seconds.</summary>
    public double Time
    {
        get => Clip == null ? 0 : _position / Clip.SampleRate;
        set => _position = Clip == null ? 0 : System.Math.Clamp(value * Clip.SampleRate, 0, Clip.Frames);
    }

    /// <summary>
    /// On a paused source, resumes what the pause held: the clip from where it was, when it was playing, and the
    /// one-shots. Otherwise plays the clip from the start.
    /// </summary>
    public void Play()
    {
        if (_paused)
        {
            _paused = false;
            IsPlaying = _clipPaused && Clip != null;
            return;
        }

        _position = 0;
        IsPlaying = Clip != null;
    }

    /// <summary>Holds the clip and every one-shot where they are; <see cref="Play"/> resumes them from there.</summary>
    public void Pause()
    {
        if (_paused || (!IsPlaying && OneShots.Count == 0))
        {
            return;
        }

        _clipPaused = IsPlaying;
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

    /// <summary>
    /// Plays a clip once over whatever else plays, at its own volume (times the source's volume); on a paused
    /// source it waits for the source to play again.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null || volume <= 0f)
        {
            return;
        }

        OneShots.Add(new OneShot(clip, volume));
    }

    protected override void OnCreate() => EngineRuntime.Audio.Sources.Add(this);

    protected override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    /// <summary>
    /// Takes the Doppler velocity: how far the object moved since the last step, over the step; the first move
    /// as it is, later ones no faster than the largest acceleration.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        var now = Transform.Position;
        float dt = Vexmoor.Engine.Time.DeltaTime;
        _sinceVelocity += dt;
        if (_stepTaken)
        {
            var moved = (now - _stepPosition) / dt;
            // a move faster than any flight is a placement (a clone put where it belongs), not a speed
            if (moved.LengthSquared() <= AudioMixer.PlacementSpeed * AudioMixer.PlacementSpeed)
            {
                Velocity = _velocityTaken ? AudioMixer.Accelerate(Velocity, moved, _sinceVelocity) : moved;
                _velocityTaken = true;
                _sinceVelocity = 0.0;
            }
        }
        _stepPosition = now;
        _stepTaken = true;
    }

    protected override void OnDestroyed()
    {
        EngineRuntime.Audio.Sources.Remove(this);
        OneShots.Clear();
        IsPlaying = false;
    }

    /// <summary>
    /// Adds this source's sound into an interleaved stereo block at the mixer's rate, at a gain per side, its pitch
    /// moving evenly across the block from the last block's Doppler factor to <paramref name="doppler"/>.
    /// </summary>
    internal void MixInto(Span<float> block, int outputRate, float left, float right, double doppler)
    {
        int frames = block.Length / 2;
        if (!IsPlaying && (_paused || OneShots.Count == 0))
        {
            _dopplerSet = false;   // silent: a sound started later begins at its own shift
            return;
        }
        double from = _dopplerSet ? _doppler : doppler;
        double slope = frames > 0 ? (doppler - from) / frames : 0.0;
        _doppler = doppler;
        _dopplerSet = true;
        double pitch = System.Math.Max(0f, Pitch);
        float volume = Volume;
        if (IsPlaying && Clip != null && Clip.Frames > 0)
        {
            var clip = Clip;
            double rate = (double)clip.SampleRate / outputRate * pitch;
            float gl = left * volume, gr = right * volume;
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
                block[2 * i] += l * gl;
                block[2 * i + 1] += r * gr;
                _position += rate * (from + slope * i);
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
            double rate = (double)clip.SampleRate / outputRate * pitch;
            float gl = left * volume * shot.Volume, gr = right * volume * shot.Volume;
            int i = 0;
            for (; i < frames && shot.Position < clip.Frames; i++)
            {
                var (l, r) = clip.Sample(shot.Position, false);
                block[2 * i] += l * gl;
                block[2 * i + 1] += r * gr;
                shot.Position += rate * (from + slope * i);
            }
            if (shot.Position >= clip.Frames)
            {
                OneShots.RemoveAt(k);
            }
        }
    }

    internal sealed class OneShot(AudioClip clip, float volume)
    {
        public AudioClip Clip { get; } = clip;
        public float Volume { get; } = volume;
        public double Position;
    }
}
