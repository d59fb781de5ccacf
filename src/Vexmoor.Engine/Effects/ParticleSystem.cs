using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>One live particle, in the scene frame.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float Life => Lifetime > 0f ? System.Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}

/// <summary>
/// A particle effect: emits from its object's position along its forward axis (within a cone), in the scene
/// frame, for <see cref="Duration"/> seconds a cycle, once or looping. Particles fall with
/// <see cref="Gravity"/> and fade and grow from their start to their end colour and size. Stopping ends the
/// emission and lets the live particles die away; pausing freezes everything. Simulated in the frame step with
/// game time; hosts draw <see cref="Particles"/> as camera-facing quads.
/// </summary>
public sealed class ParticleSystem : Component
{
    // made at its full size when the first particle is born: an effect that never emits costs no array
    private Particle[] _particles = [];
    private int _maxParticles = DefaultMaxParticles;
    private int _count;
    private float _emitDebt;
    private bool _burstDone;
    private uint _random;

    public const int DefaultMaxParticles = 200;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;
    public bool Loop { get; set; } = true;
    /// <summary>Plays when the object starts.</summary>
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Particles a second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;
    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst { get; set; }
    public float StartLifetime { get; set; } = 1f;
    /// <summary>Speed along the emission direction, scene units a second.</summary>
    public float StartSpeed { get; set; } = 5f;
    /// <summary>Half-angle of the emission cone in degrees (0: straight along the object's forward axis).</summary>
    public float ConeAngle { get; set; } = 15f;
    /// <summary>Multiplies 9.81 units/s² of downward acceleration.</summary>
    public float Gravity { get; set; }
    /// <summary>Slows particles: the fraction of speed lost each second.</summary>
    public float Drag { get; set; }
    public float StartSize { get; set; } = 1f;
    public float EndSize { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);
    /// <summary>The picture of one particle; null: a soft round dot.</summary>
    public Texture2D? Texture { get; set; }
    /// <summary>Adds light (flames, flashes) instead of covering (smoke).</summary>
    public bool Additive { get; set; }

    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            int n = System.Math.Max(1, value);
            if (n == _maxParticles)
            {
                return;
            }

            _maxParticles = n;
            if (_particles.Length > 0)
            {
                Array.Resize(ref _particles, n);
            }

            _count = System.Math.Min(_count, n);
        }
    }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsStopped => !IsPlaying && !IsPaused;
    public bool IsEmitting => IsPlaying && (Loop || Time < Duration);
    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; set; }
    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Plays from the start when stopped, resumes when paused; a playing effect goes on.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        if (!IsPaused)
        {
            Time = 0f;
            _emitDebt = 0f;
            _burstDone = false;
        }
        IsPaused = false;
        IsPlaying = true;
        RestWhenIdle();
    }

    /// <summary>Freezes the emission and every particle where they are.</summary>
    public void Pause()
    {
        IsPlaying = false;
        IsPaused = true;
        RestWhenIdle();
    }

    /// <summary>Ends the emission and rewinds to time 0; live particles die away unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsPaused = false;
        Time = 0f;
        _emitDebt = 0f;
        _burstDone = false;
        if (clear)
        {
            _count = 0;
        }

        RestWhenIdle();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        _count = 0;
        RestWhenIdle();
    }

    /// <summary>
    /// Paused, or stopped with no live particle, a step changes nothing: the effect rests out of the frame step
    /// until it plays again or is stopped with particles left to die away.
    /// </summary>
    private void RestWhenIdle()
    {
        if (IsPaused || (!IsPlaying && _count == 0))
        {
            Sleep();
        }
        else
        {
            Wake();
        }
    }

    /// <summary>The colour of a particle at its age.</summary>
    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Life);

    /// <summary>The size (edge length in scene units) of a particle at its age.</summary>
    public float SizeOf(in Particle p) => StartSize + (EndSize - StartSize) * p.Life;

    protected override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnUpdate() => Step(Engine.Time.DeltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds (the frame step does this).</summary>
    public void Step(float dt)
    {
        if (IsPaused || dt <= 0f)
        {
            return;
        }

        Age(dt);
        if (!IsPlaying)
        {
            RestWhenIdle();
            return;
        }
        if (!_burstDone)
        {
            _burstDone = true;
            for (int i = 0; i < Burst; i++)
            {
                Emit(0f);
            }
        }
        float emitTime = Loop ? dt : System.Math.Max(0f, System.Math.Min(dt, Duration - Time));
        _emitDebt += EmissionRate * emitTime;
        int n = (int)_emitDebt;
        _emitDebt -= n;
        for (int i = 0; i < n; i++)
        {
            Emit(emitTime * (1f - (i + 0.5f) / n));
        }

        Time += dt;
        if (Time >= Duration)
        {
            if (Loop)
            {
                Time = Duration > 0f ? Time % Duration : 0f;
                _burstDone = false;
            }
            else if (_count == 0)
            {
                IsPlaying = false;
                Time = 0f;
                RestWhenIdle();
            }
        }
    }

    private void Age(float dt)
    {
        var g = new Vector3(0f, -9.81f * Gravity, 0f);
        float keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var p = _particles[r];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }

            p.Velocity = (p.Velocity + g * dt) * keep;
            p.Position += p.Velocity * dt;
            _particles[w++] = p;
        }
        _count = w;
    }

    /// <summary>A new particle, already <paramref name="age"/> seconds along its way.</summary>
    private void Emit(float age)
    {
        if (_count >= _maxParticles || StartLifetime <= 0f)
        {
            return;
        }

        if (_particles.Length < _maxParticles)
        {
            _particles = new Particle[_maxParticles];
        }

        var t = Transform;
        float cone = System.Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f;
        // uniform over the spherical cap of the cone
        float cosTheta = 1f - Next() * (1f - MathF.Cos(cone));
        float sinTheta = MathF.Sqrt(System.Math.Max(0f, 1f - cosTheta * cosTheta));
        float phi = Next() * MathF.Tau;
        var local = new Vector3(sinTheta * MathF.Cos(phi), sinTheta * MathF.Sin(phi), cosTheta);
        var velocity = Vector3.Transform(local, t.Rotation) * StartSpeed;
        _particles[_count++] = new Particle
        {
            Position = t.Position + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = StartLifetime,
        };
    }

    /// <summary>A repeatable value in 0..1: each effect draws from its own sequence.</summary>
    private float Next()
    {
        if (_random == 0)
        {
            _random = (uint)(Sequence * 2654435761L) | 1u;
        }

        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) / 16777216f;
    }
}
