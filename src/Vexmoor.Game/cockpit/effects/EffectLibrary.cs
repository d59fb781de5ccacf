using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Cockpit;

/// <summary>The sortie's effect templates by short key, loaded once when the sortie starts.</summary>
public sealed class EffectLibrary
{
    public const string Bullet = "bBO";
    public const string WingtipVortex = "eAW";
    public const string Afterburner = "eAB";
    public const string AfterburnerSmall = "eAB_S";
    public const string GunFire = "eGF";
    public const string GunSmoke = "eGS";
    public const string AircraftExplosion = "eEA";
    public const string MissileExplosion = "eEM";
    public const string MissileSmoke = "eMS";
    public const string MissileFire = "eMF";
    public const string MissileTrail = "eMT";
    public const string ExhaustTrail = "eAT";

    /// <summary>Every key with the resource name of its template, in load order.</summary>
    public static readonly IReadOnlyList<(string Key, string Resource)> Table =
    [
        (Bullet, "GameObject_Bullet"),
        (WingtipVortex, "Effect_WingtipVortex"),
        (Afterburner, "Effect_Afterburner"),
        (AfterburnerSmall, "Effect_Afterburner_Small"),
        (GunFire, "Effect_GunFire"),
        (GunSmoke, "Effect_GunSmoke"),
        (AircraftExplosion, "Fulminar-Aircraft"),
        (MissileExplosion, "Fulminar-Missile"),
        (MissileSmoke, "Effect_MissileSmoke"),
        (MissileFire, "Effect_MissileFire"),
        (MissileTrail, "Effect_MissileTrail"),
        (ExhaustTrail, "Effect_AircraftExhaustTrail"),
    ];

    public ItemList? entries;

    /// <summary>One template; null when its resource is missing.</summary>
    public sealed class Entry : ItemList.I
    {
        public Template? template;

        public Entry(string key, string resource) : base(key)
        {
            template = Resources.Load<Template>(resource);
        }

        public override void Delete()
        {
            template = null;
            base.Delete();
        }
    }

    public EffectLibrary()
    {
        entries = new ItemList();
        foreach (var (key, resource) in Table)
        {
            entries.Add(new Entry(key, resource));
        }
    }

    private Template? Find(string? key) => (entries?.Find(key) as Entry)?.template;

    /// <summary>True when the key is known and its template loaded.</summary>
    public bool Has(string? key) => Find(key) != null;

    /// <summary>A clone at the template's own placement; null when the key is unknown or its template missing.</summary>
    public SceneObject? Instantiate(string? key) => Find(key)?.Instantiate();

    /// <summary>A clone placed at a scene position and rotation; null as for <see cref="Instantiate(string?)"/>.</summary>
    public SceneObject? InstantiateAt(string? key, Vector3 position, Quaternion rotation) =>
        SceneObjectUtil.Instantiate(Find(key), position, rotation);

    /// <summary>The template itself, not cloned; null when the key is unknown or its template missing.</summary>
    public Template? GetTemplate(string? key) => Find(key);

    /// <summary>Forgets every template.</summary>
    public void Clear()
    {
        entries?.Clear();
        entries = null;
    }
}
