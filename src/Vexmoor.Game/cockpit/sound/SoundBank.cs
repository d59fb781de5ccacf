/*
 * Loads a fixed set of clips and sound-source templates into two keyed lists when constructed,
 * then serves them by key until Clear. GetClip hands out the one shared clip held under a key,
 * while GetAudioSource makes a new scene object from the template on each call. The bank keeps no
 * reference to those clones, so stopping and destroying them is up to the caller.
 */
using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Cockpit;

/// <summary>The sortie's engine, gun and explosion clips and its engine, gun and missile sound-source templates.</summary>
public sealed class SoundBank
{
    public const string JetEngine = "sJE";
    public const string JetBurner = "sJB";
    public const string PropellerEngine = "sPE";
    public const string Cannon = "sG1";
    public const string Vulcan = "sG2";
    public const string BigExplosion = "sBE";
    public const string SmallExplosion = "sSE";
    public const string EngineSource = "sES";
    public const string GunSource = "sGS";
    public const string MissileSource = "sMS";

    public static readonly IReadOnlyList<(string Key, string Resource)> ClipTable =
    [
        (JetEngine, "JetEngine"),
        (JetBurner, "JetBurner"),
        (PropellerEngine, "merlin"),
        (Cannon, "Cannon"),
        (Vulcan, "Vulcan"),
        (BigExplosion, "BigExplosion"),
        (SmallExplosion, "SmallExplosion"),
    ];

    public static readonly IReadOnlyList<(string Key, string Resource)> SourceTable =
    [
        (EngineSource, "AudioSource_Engine"),
        (GunSource, "AudioSource_Cannon"),
        (MissileSource, "AudioSource_Missile"),
    ];

    public ItemList? clips;
    public ItemList? sources;

    public sealed class SourceEntry : ItemList.I
    {
        public Template? template;

        public SourceEntry(string key, string resource) : base(key)
        {
            template = Resources.Load<Template>(resource);
        }

        public override void Delete()
        {
            // Only the reference is dropped here, whereas a ClipEntry also unloads its resource.
            template = null;
            base.Delete();
        }
    }

    public SoundBank()
    {
        clips = new ItemList();
        sources = new ItemList();
        foreach (var (key, resource) in ClipTable)
        {
            clips.Add(new ClipEntry(key, resource));
        }

        foreach (var (key, resource) in SourceTable)
        {
            sources.Add(new SourceEntry(key, resource));
        }
    }

    /// <summary>A new clone of the key's source template at the scene origin, not playing on start; null when there is none.</summary>
    public AudioSource? GetAudioSource(string? key)
    {
        // An unknown key, a template that failed to load and a cleared bank all end up as null
        // here.
        var template = (sources?.Find(key) as SourceEntry)?.template;
        if (template == null)
        {
            return null;
        }

        var clone = template.Instantiate();
        var source = clone.GetComponentInChildren<AudioSource>();
        if (source == null)
        {
            // Nothing else refers to the clone at this point, so without this it would stay behind
            // in the scene.
            SceneObject.Destroy(clone);
            return null;
        }
        source.PlayOnStart = false;
        return source;
    }

    public AudioClip? GetClip(string? key) => (clips?.Find(key) as ClipEntry)?.clip;

    /// <summary>
    /// Clearing the clip list unloads the clips, so sources still using one from GetClip should be
    /// finished with it first. Later lookups return null, and a second call does nothing.
    /// </summary>
    public void Clear()
    {
        clips?.Clear();
        clips = null;
        sources?.Clear();
        sources = null;
    }
}
