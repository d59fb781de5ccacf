using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A small particle emitter: particles leave the object along <see cref="Direction"/> (its forward axis by
/// default) inside a cone, live for <see cref="Lifetime"/> seconds in the scene frame (or, with
/// <see cref="LocalSpace"/>, in the object's own frame, so they travel with it), grow from <see cref="StartSize"/> to <see cref="EndSize"/>
/// and fade from <see cref="StartColor"/> to <see cref="EndColor"/>. Hosts draw them as camera-facing quads.
/// <see cref="Play"/>, <see cref="Pause"/> (frozen in place) and <see cref="Stop"/> (emission ends, what lives
/// fades out) control it.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] _particles = Array.Empty<Particle>();
    private float _emitDebt;
    private uint _seed;
    private Vector3 _lastEmitPosition;
    private bool _hasLastPosition;

    /// <summary>One live particle, in the scene frame.</summary>
    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        /// <summary>0..1, varies size and shade between particles.</summary>
        public float Variation;
    }

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 20f;
    /// <summary>Particles emitted at once when play starts from stopped.</summary>
    public int Burst { get; set; }
    /// <summary>Seconds of emission for a non-looping system; 0 with <see cref="Looping"/> off emits only the burst.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public float Lifetime { get; set; } = 1f;
    /// <summary>Share (0..1) by which a particle's life may be shorter than <see cref="Lifetime"/>.</summary>
    public float LifetimeSpread { get; set; }
    /// <summary>Scene units per second along the emission direction.</summary>
    public float StartSpeed { get; set; } = 1f;
    /// <summary>Share (0..1) by which a particle's speed may differ from <see cref="StartSpeed"/>.</summary>
    public float SpeedSpread { get; set; }
    /// <summary>Emission axis in the object's own frame.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;
    /// <summary>Particles live in the object's frame and move with it (flames at an exhaust).</summary>
    public bool LocalSpace { get; set; }
    /// <summary>Half-angle of the emission cone in degrees; 180 emits in every direction.</summary>
    public float ConeAngle { get; set; } = 10f;
    /// <summary>Emission points are spread over a sphere of this radius (scene units).</summary>
    public float EmitRadius { get; set; }
    /// <summary>Share of the emitter's own velocity the particles inherit (0..1).</summary>
    public float InheritVelocity { get; set; }
    /// <summary>Scene units per second squared, scene frame.</summary>
    public Vector3 Gravity { get; set; }
    /// <summary>Velocity lost per second, as a share.</summary>
    public float Drag { get; set; }
    /// <summary>Quad edge in scene units at birth and at death.</summary>
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.4f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>Drawn by adding light (flames, flashes) rather than by covering (smoke).</summary>
    public bool Additive { get; set; }
    /// <summary>Emission is dropped while this many particles live.</summary>
    public int MaxParticles { get; set; } = 64;
    public bool PlayOnStart { get; set; } = true;
    /// <summary>False hides the particles; they still live and move.</summary>
    public bool Visible { get; set; } = true;

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsStopped => !IsPlaying && !IsPaused;
    /// <summary>Seconds since play started (the emission clock).</summary>
    public float Time { get; set; }

    public int ParticleCount { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>Plays: resumes from a pause, starts afresh (with the burst) when stopped, leaves a running system alone.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            IsPlaying = true;
            return;
        }
        if (IsPlaying) return;
        IsPlaying = true;
        Time = 0f;
        _emitDebt = 0f;
        _hasLastPosition = false;
        var at = LocalSpace ? Vector3.Zero : Transform.Position;
        for (int i = 0; i < Burst; i++) Emit(at, Vector3.Zero);
    }

    /// <summary>Freezes the system where it is: no emission, no motion, no ageing.</summary>
    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        IsPlaying = false;
    }

    /// <summary>Ends the emission; live particles run out their life.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => ParticleCount = 0;

    protected override void OnCreate()
    {
        _seed = (uint)(Sequence * 2654435761L) | 1u;
        _particles = new Particle[System.Math.Max(1, MaxParticles)];
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnUpdate() => Simulate(Engine.Time.DeltaTime);

    /// <summary>Advances the system by <paramref name="dt"/> seconds (nothing while paused).</summary>
    public void Simulate(float dt)
    {
        if (IsPaused || dt <= 0f) return;
        var drag = System.Math.Max(0f, 1f - Drag * dt);
        int n = 0;
        for (int i = 0; i < ParticleCount; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity = (p.Velocity + Gravity * dt) * drag;
            p.Position += p.Velocity * dt;
            _particles[n++] = p;
        }
        ParticleCount = n;

        var position = LocalSpace ? Vector3.Zero : Transform.Position;
        var emitterVelocity = _hasLastPosition ? (position - _lastEmitPosition) / dt : Vector3.Zero;
        var from = _hasLastPosition ? _lastEmitPosition : position;
        _lastEmitPosition = position;
        _hasLastPosition = true;
        if (!IsPlaying) return;

        Time += dt;
        bool emitting = Looping || Time <= Duration;
        if (!emitting)
        {
            if (ParticleCount == 0) IsPlaying = false;
            return;
        }
        _emitDebt += EmissionRate * dt;
        int count = (int)_emitDebt;
        _emitDebt -= count;
        for (int i = 0; i < count; i++)
        {
            // spread the new particles along the path the emitter moved this frame
            float f = (i + 1f) / count;
            Emit(Vector3.Lerp(from, position, f), emitterVelocity * InheritVelocity, (1f - f) * dt);
        }
    }

    private void Emit(Vector3 at, Vector3 baseVelocity, float age = 0f)
    {
        if (_particles.Length < MaxParticles) System.Array.Resize(ref _particles, MaxParticles);
        if (ParticleCount >= System.Math.Min(MaxParticles, _particles.Length)) return;
        var axis = Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Direction) : Vector3.UnitZ;
        var toAxis = AxisRotation(axis);
        var rotation = LocalSpace ? toAxis : Transform.Rotation * toAxis;
        float cos = MathF.Cos(System.Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f);
        float z = cos + (1f - cos) * Next();
        float r = MathF.Sqrt(System.Math.Max(0f, 1f - z * z));
        float phi = Next() * 2f * MathF.PI;
        var local = new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
        var direction = Vector3.Transform(local, rotation);
        float speed = StartSpeed * (1f + SpeedSpread * (2f * Next() - 1f));
        var offset = Vector3.Zero;
        if (EmitRadius > 0f)
        {
            offset = new Vector3(Next() * 2f - 1f, Next() * 2f - 1f, Next() * 2f - 1f) * EmitRadius;
        }
        var p = new Particle
        {
            Position = at + offset,
            Velocity = baseVelocity + direction * speed,
            Age = age,
            Life = System.Math.Max(0.01f, Lifetime * (1f - LifetimeSpread * Next())),
            Variation = Next(),
        };
        p.Position += p.Velocity * age;
        _particles[ParticleCount++] = p;
    }

    /// <summary>The rotation that turns +z onto a unit axis.</summary>
    private static Quaternion AxisRotation(Vector3 axis)
    {
        float dot = Vector3.Dot(Vector3.UnitZ, axis);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var cross = Vector3.Cross(Vector3.UnitZ, axis);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(cross), MathF.Acos(dot));
    }

    /// <summary>A particle's position in the scene frame.</summary>
    public Vector3 WorldPosition(in Particle p) => LocalSpace ? Transform.TransformPoint(p.Position) : p.Position;

    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / 16777216f;
    }

    /// <summary>The size and colour of a particle at its age.</summary>
    public (float Size, Color Color) Appearance(in Particle p)
    {
        float t = p.Life > 0f ? System.Math.Clamp(p.Age / p.Life, 0f, 1f) : 1f;
        float size = (StartSize + (EndSize - StartSize) * t) * (0.8f + 0.4f * p.Variation);
        return (size, Color.Lerp(StartColor, EndColor, t));
    }

    /// <summary>Every visible system with live particles on an active object, in creation order.</summary>
    public static void CollectVisible(List<ParticleSystem> into)
    {
        into.Clear();
        foreach (var o in EngineRuntime.World.Objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is ParticleSystem s && s.Enabled && s.Visible && !s.IsDestroyed && s.ParticleCount > 0) into.Add(s);
            }
        }
    }
}
