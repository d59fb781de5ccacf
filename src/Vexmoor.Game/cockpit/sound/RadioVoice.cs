/*
 * Plays queued radio calls through a single speech source, so a call waits until the one before it
 * has stopped. The constructor clones that source from a template and builds a phrase list keyed
 * by call code. Update takes a code from the queue once the source is idle, finds its phrase,
 * picks a variant and loads that clip by name. Unload destroys the source's object and drops the
 * queue and phrases, after which Update does nothing.
 */
using System.Globalization;
using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>Speaks the mission's radio calls one at a time, each a clip picked among the call's variants.</summary>
public sealed class RadioVoice
{
    public const string SpeechSourceName = "AudioSource_Speech";

    /// <summary>Every call code with its clip base name and number of variants, in load order.</summary>
    public static readonly IReadOnlyList<(string Code, string ClipBase, int Variants)> PhraseTable =
    [
        ("spS0", "T1start", 0),
        ("spS1", "T1clen", 3),
        ("spMS", "T1msac", 3),
        ("spMF", "T1msfl", 2),
        ("spGK", "A1ckll", 7),
        ("spBD", "A1bndt", 3),
        ("spGA", "A1gnat", 3),
        ("spML", "A1aaml", 3),
        ("spSL", "A1saml", 3),
        ("spTD", "A1kllg", 5),
    ];

    public AudioSource? speechSource;
    public RadioMessageQueue? queue;
    public ItemList? phrases;

    public sealed class Phrase : ItemList.I
    {
        public string? clipBase;
        public int variants;

        public Phrase(string code, string clipBase, int variants) : base(code)
        {
            this.clipBase = clipBase;
            this.variants = variants;
        }

        public override void Delete()
        {
            clipBase = null;
            base.Delete();
        }
    }

    public RadioVoice(RadioMessageQueue? messages)
    {
        var template = Resources.Load<Template>(SpeechSourceName);
        speechSource = template?.Instantiate().GetComponentInChildren<AudioSource>();
        if (speechSource != null)
        {
            speechSource.PlayOnStart = false;
            speechSource.Clip = null;
            speechSource.Loop = false;
            // The queue is kept only when there is a source to speak through; without one, Update
            // returns before reading it.
            queue = messages;
        }
        phrases = new ItemList();
        foreach (var (code, clipBase, variants) in PhraseTable)
        {
            phrases.Add(new Phrase(code, clipBase, variants));
        }
    }

    /// <summary>The clip name of a phrase: its base, or the base with a variant number of three digits.</summary>
    public static string ClipName(string clipBase, int variants, int variant) =>
        variants <= 0 ? clipBase : clipBase + variant.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>Once per frame: cut off while paused; when idle, the next queued call.</summary>
    public void Update()
    {
        var source = speechSource;
        if (source == null)
        {
            return;
        }

        if (MissionSession.paused)
        {
            // Stop rather than Pause: the interrupted call is not resumed, while calls still
            // waiting are left in the queue.
            source.Stop();
            return;
        }
        if (source.IsPlaying || queue == null)
        {
            return;
        }

        // The code is taken before it is checked, so one without a phrase or clip is dropped
        // silently and the next is tried on the following frame.
        string? code = queue.TakeNext();
        if (code == null || phrases?.Find(code) is not Phrase phrase || phrase.clipBase == null)
        {
            return;
        }

        // For "spS1", with 3 variants, a pick of 2 loads "T1clen002"; "spS0" has 0 variants and
        // loads plain "T1start".
        int variant = phrase.variants <= 0 ? 0 : GameRandom.GetRandomRange(1, phrase.variants);
        var clip = Resources.Load<AudioClip>(ClipName(phrase.clipBase, phrase.variants, variant));
        if (clip == null)
        {
            return;
        }

        source.Clip = clip;
        source.Loop = false;
        source.Volume = PreferenceStore.soundVolume;
        source.Play();
    }

    public void Unload()
    {
        if (speechSource != null && !speechSource.IsDestroyed)
        {
            SceneObject.Destroy(speechSource.SceneObject);
        }

        speechSource = null;
        queue = null;
        phrases?.Clear();
        phrases = null;
    }
}
