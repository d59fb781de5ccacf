using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;

namespace Vexmoor.Content.Effects;

/// <summary>
/// The sortie's effects as templates of particles and ribbons (scene units are 10 m). They are placed with the
/// orientation of the aircraft or missile that owns them, whose nose is the local +y axis: emitters that blow
/// backward or forward sit on a child turned to face that way. Every effect stands still while the sortie is paused.
/// </summary>
internal static class EffectTemplates
{
    /// <summary>Turns an emitter's +z onto the owner's tail (-y).</summary>
    private static readonly Quaternion Backward = Rotations.AngleAxis(90f, Vector3.UnitX);

    /// <summary>Turns an emitter's +z onto the owner's nose (+y).</summary>
    private static readonly Quaternion Forward = Rotations.AngleAxis(-90f, Vector3.UnitX);

    private static Template Effect(string name, Action<SceneObject> build) => new(name, root =>
    {
        root.AddComponent<EffectPauseGuard>();
        build(root);
    });

    private static ParticleSystem Emitter(SceneObject root, string name, Quaternion facing, Action<ParticleSystem> setup)
    {
        var child = new SceneObject(name, root.Transform);
        child.Transform.LocalRotation = facing;
        return child.AddComponent<ParticleSystem>(setup);
    }

    private static Color Rgba(float r, float g, float b, float a) => new(r, g, b, a);

    /// <summary>A thin pale vortex from a wingtip.</summary>
    public static Template WingtipVortex(string name) => Effect(name, root => root.AddComponent<TrailRenderer>(t =>
    {
        t.Lifetime = 0.9f;
        t.MinVertexDistance = 0.4f;
        t.StartWidth = 0.012f;
        t.EndWidth = 0.003f;
        t.StartColor = Rgba(1f, 1f, 1f, 0.22f);
        t.EndColor = Rgba(1f, 1f, 1f, 0f);
    }));

    /// <summary>An afterburner flame blowing out of the tail pipe; <paramref name="scale"/> sizes it.</summary>
    public static Template Afterburner(string name, float scale) => Effect(name, root =>
        Glow(root, "Flame", Backward, 120f * scale, 0.06f, 6f, 4f, 0.32f * scale, 0.08f * scale, Rgba(1f, 0.8f, 0.45f, 0.9f), Rgba(1f, 0.35f, 0.1f, 0f), 24));

    /// <summary>A muzzle flash at a gun's mouth.</summary>
    public static Template GunFire(string name) => Effect(name, root =>
        Glow(root, "Flash", Forward, 180f, 0.03f, 8f, 20f, 0.22f, 0.05f, Rgba(1f, 0.95f, 0.55f, 1f), Rgba(1f, 0.6f, 0.2f, 0f), 16));

    /// <summary>A missile motor's flame.</summary>
    public static Template MissileFire(string name) => Effect(name, root =>
        Glow(root, "Flame", Backward, 100f, 0.04f, 5f, 6f, 0.25f, 0.08f, Rgba(1f, 0.9f, 0.6f, 1f), Rgba(1f, 0.45f, 0.15f, 0f), 12));

    /// <summary>A short-lived glowing jet (flame or flash), off until its owner switches it on.</summary>
    private static ParticleSystem Glow(SceneObject root, string name, Quaternion facing, float rate, float life, float speed, float cone,
        float startSize, float endSize, Color start, Color end, int max) => Emitter(root, name, facing, p =>
    {
        p.PlayOnStart = false;
        p.EmissionRate = rate;
        p.StartLifetime = life;
        p.StartSpeed = speed;
        p.ConeAngle = cone;
        p.StartSize = startSize;
        p.EndSize = endSize;
        p.StartColor = start;
        p.EndColor = end;
        p.Additive = true;
        p.MaxParticles = max;
    });

    /// <summary>Gun smoke drifting back from the muzzle and spreading.</summary>
    public static Template GunSmoke(string name) => Effect(name, root => Emitter(root, "Smoke", Forward, p =>
    {
        p.PlayOnStart = false;
        p.EmissionRate = 40f;
        p.StartLifetime = 0.8f;
        p.StartSpeed = 2f;
        p.ConeAngle = 25f;
        p.Drag = 2f;
        p.StartSize = 0.1f;
        p.EndSize = 0.6f;
        p.StartColor = Rgba(0.75f, 0.75f, 0.72f, 0.35f);
        p.EndColor = Rgba(0.8f, 0.8f, 0.78f, 0f);
        p.MaxParticles = 40;
    }));

    /// <summary>
    /// An explosion: a fireball, flying sparks and a column of dark smoke, with a sound of its own that whoever
    /// places it plays at the sound volume. <paramref name="size"/> 1 is an aircraft's.
    /// </summary>
    public static Template Explosion(string name, float size, string sound) => Effect(name, root =>
    {
        Emitter(root, "Fireball", Quaternion.Identity, p =>
        {
            p.Loop = false;
            p.Duration = 0.15f;
            p.Burst = (int)(26 * size) + 4;
            p.EmissionRate = 60f * size;
            p.StartLifetime = 0.9f;
            p.StartSpeed = 2.5f * size;
            p.ConeAngle = 180f;
            p.Drag = 2.5f;
            p.StartSize = 1.2f * size;
            p.EndSize = 3f * size;
            p.StartColor = Rgba(1f, 0.62f, 0.25f, 0.45f);
            p.EndColor = Rgba(0.8f, 0.18f, 0.04f, 0f);
            p.Additive = true;
            p.MaxParticles = 48;
        });
        Emitter(root, "Sparks", Quaternion.Identity, p =>
        {
            p.Loop = false;
            p.Duration = 0.05f;
            p.Burst = (int)(14 * size) + 2;
            p.EmissionRate = 0f;
            p.StartLifetime = 1.2f;
            p.StartSpeed = 7f * size;
            p.ConeAngle = 180f;
            p.Gravity = 0.1f;
            p.Drag = 0.5f;
            p.StartSize = 0.12f;
            p.EndSize = 0.04f;
            p.StartColor = Rgba(1f, 0.9f, 0.5f, 1f);
            p.EndColor = Rgba(1f, 0.4f, 0.1f, 0f);
            p.Additive = true;
            p.MaxParticles = 24;
        });
        // the smoke spreads every way and rises, whichever way the wreck faced
        Emitter(root, "Smoke", Quaternion.Identity, p =>
        {
            p.Loop = false;
            p.Duration = 0.6f;
            p.Burst = (int)(8 * size) + 2;
            p.EmissionRate = 30f * size;
            p.StartLifetime = 3.2f;
            p.StartSpeed = 0.8f * size;
            p.ConeAngle = 180f;
            p.Gravity = -0.03f;
            p.Drag = 0.8f;
            p.StartSize = 0.9f * size;
            p.EndSize = 3.2f * size;
            p.StartColor = Rgba(0.22f, 0.2f, 0.19f, 0.75f);
            p.EndColor = Rgba(0.35f, 0.34f, 0.33f, 0f);
            p.MaxParticles = 40;
        });
        SoundSources.Add(root, sound, 6f * size, 1500f, loop: false);
    });

    /// <summary>Missile smoke: a white plume left hanging in the air.</summary>
    public static Template MissileSmoke(string name) => Effect(name, root => Emitter(root, "Smoke", Backward, p =>
    {
        p.PlayOnStart = false;
        p.EmissionRate = 40f;
        p.StartLifetime = 2f;
        p.StartSpeed = 0.6f;
        p.ConeAngle = 20f;
        p.Drag = 1.5f;
        p.StartSize = 0.15f;
        p.EndSize = 0.9f;
        p.StartColor = Rgba(0.92f, 0.92f, 0.9f, 0.5f);
        p.EndColor = Rgba(0.85f, 0.85f, 0.85f, 0f);
        p.MaxParticles = 90;
    }));

    /// <summary>A ribbon behind a missile, widening and fading.</summary>
    public static Template MissileTrail(string name) => Effect(name, root => root.AddComponent<TrailRenderer>(t =>
    {
        t.Lifetime = 2.5f;
        t.MinVertexDistance = 0.5f;
        t.StartWidth = 0.08f;
        t.EndWidth = 0.4f;
        t.StartColor = Rgba(0.95f, 0.95f, 0.95f, 0.6f);
        t.EndColor = Rgba(0.9f, 0.9f, 0.9f, 0f);
    }));

    /// <summary>
    /// The widest an exhaust trail may look (its width over its distance from the eye): well under a tenth of the
    /// angle any aircraft's wingspan takes at its chase distance, so the trail passing under the chase camera stays
    /// a thin line.
    /// </summary>
    public const float ExhaustTrailMaxWidthPerDistance = 0.02f;

    /// <summary>A thin, faint grey exhaust trail behind an aircraft's engine, fading out as it ages.</summary>
    public static Template ExhaustTrail(string name) => Effect(name, root => root.AddComponent<TrailRenderer>(t =>
    {
        t.Lifetime = 1.5f;
        t.MinVertexDistance = 0.5f;
        t.StartWidth = 0.03f;
        t.EndWidth = 0.12f;
        t.MaxWidthPerDistance = ExhaustTrailMaxWidthPerDistance;
        t.StartColor = Rgba(0.55f, 0.55f, 0.55f, 0.3f);
        t.EndColor = Rgba(0.65f, 0.65f, 0.65f, 0f);
    }));
}
