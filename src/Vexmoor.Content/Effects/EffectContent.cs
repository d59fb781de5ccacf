/*
 * Pairs each effect's resource name with the function that builds its template, then registers a
 * factory for each pair and, last, the showcase scene. Listing the pairs builds no template.
 */
using Vexmoor.Engine;

namespace Vexmoor.Content.Effects;

/// <summary>Registers the effect templates under the resource names the effect library loads.</summary>
public static class EffectContent
{
    internal static IEnumerable<(string Name, Func<string, Template> Make)> Templates()
    {
        yield return ("Effect_WingtipVortex", EffectTemplates.WingtipVortex);
        // Both flames come from one builder: scale 0.6 cuts the emission from 120 to 72 a second
        // and shrinks the particles, but not their speed or life.
        yield return ("Effect_Afterburner", n => EffectTemplates.Afterburner(n, 1f));
        yield return ("Effect_Afterburner_Small", n => EffectTemplates.Afterburner(n, 0.6f));
        yield return ("Effect_GunFire", EffectTemplates.GunFire);
        yield return ("Effect_GunSmoke", EffectTemplates.GunSmoke);
        yield return ("Fulminar-Aircraft", n => EffectTemplates.Explosion(n, 1f, "BigExplosion"));
        yield return ("Fulminar-Missile", n => EffectTemplates.Explosion(n, 0.5f, "SmallExplosion"));
        yield return ("Effect_MissileSmoke", EffectTemplates.MissileSmoke);
        yield return ("Effect_MissileFire", EffectTemplates.MissileFire);
        yield return ("Effect_MissileTrail", EffectTemplates.MissileTrail);
        yield return ("Effect_AircraftExhaustTrail", EffectTemplates.ExhaustTrail);
    }

    public static void Register()
    {
        foreach (var (name, make) in Templates())
        {
            string n = name;
            var m = make;
            // The registered name is also passed to the builder, so a template carries the same
            // name it is loaded by.
            Resources.Register(n, () => m(n));
        }
        EffectShowcase.Register();
    }
}
