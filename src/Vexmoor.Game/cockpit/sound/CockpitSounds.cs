using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The player's cockpit sounds during a sortie: airbrake, breathing under g, stall warning, seeker growl and lock
/// tone, radar-warning tones, hit and decoy sounds. Each sound plays on a channel of its own, cloned from the
/// cockpit sound-source template; looped sounds pause at volume 0 (keeping their place) while silent.
/// Every volume is multiplied by the sound-volume setting.
/// </summary>
public sealed class CockpitSounds
{
    public const string ChannelTemplateName = "AudioSource_Cockpit";
    public const string AirBrakes = "csAB";
    public const string Breathing = "csBR";
    public const string SeekerTone = "csMT";
    public const string SeekerLock = "csML";
    public const string RadarLock = "csRL";
    public const string RadarTrack = "csRT";
    public const string Stall = "csST";
    public const string Hit = "csOH";
    public const string Decoy = "csDC";

    /// <summary>Level at which the seeker growl becomes the lock tone.</summary>
    public const float LockToneLevel = 0.99f;

    /// <summary>Every clip key with its resource name, in load order.</summary>
    public static readonly IReadOnlyList<(string Key, string Resource)> ClipTable =
    [
        (AirBrakes, "AirBrakes"),
        (Breathing, "Breathing"),
        (SeekerTone, "IRgrowl"),
        (SeekerLock, "IRgrowlLock"),
        (RadarLock, "RWRLockSound"),
        (RadarTrack, "RWRTrackSound"),
        (Stall, "StallSound"),
        (Hit, "ObjectHit"),
        (Decoy, "Decoy"),
    ];

    /// <summary>The channels made, in order.</summary>
    public static readonly IReadOnlyList<string> ChannelKeys = [AirBrakes, Breathing, Stall, SeekerTone, RadarTrack, Hit];

    public ItemList? clips;
    public ItemList? channels;
    public AudioSource? hitChannel;
    /// <summary>Carries the one-shots played over the hit channel, at its own full volume.</summary>
    public AudioSource? oneShotVoice;
    public Template? channelTemplate;
    public FlightState? flightState;
    public AircraftType? aircraftType;
    public ISeekerPanel? seekerPanel;

    public sealed class ChannelEntry : ItemList.I
    {
        public AudioSource? source;

        public ChannelEntry(string key, AudioSource source) : base(key)
        {
            this.source = source;
        }

        /// <summary>Stops the source and forgets it; its scene object stays.</summary>
        public override void Delete()
        {
            source?.Stop();
            source = null;
            base.Delete();
        }
    }

    public CockpitSounds()
    {
        clips = new ItemList();
        channels = new ItemList();
        channelTemplate = Resources.Load<Template>(ChannelTemplateName);
        foreach (var (key, resource) in ClipTable)
        {
            clips.Add(new ClipEntry(key, resource));
        }

        foreach (var key in ChannelKeys)
        {
            CreateChannel(key);
        }

        hitChannel = Channel(Hit);
        if (hitChannel != null && channelTemplate != null)
        {
            oneShotVoice = channelTemplate.Instantiate().GetComponentInChildren<AudioSource>();
            if (oneShotVoice != null)
            {
                oneShotVoice.Loop = false;
                oneShotVoice.Volume = 1f;
            }
        }
        channelTemplate = null;
    }

    private static float SoundVolume => PreferenceStore.soundVolume;

    public AudioClip? Clip(string? key) => (clips?.Find(key) as ClipEntry)?.clip;

    public AudioSource? Channel(string? key) => (channels?.Find(key) as ChannelEntry)?.source;

    /// <summary>A channel for the key's clip, started once silently; null without the template or the clip.</summary>
    public AudioSource? CreateChannel(string key)
    {
        var clip = Clip(key);
        if (channels == null || channelTemplate == null || clip == null)
        {
            return null;
        }

        var source = channelTemplate.Instantiate().GetComponentInChildren<AudioSource>();
        if (source == null)
        {
            return null;
        }

        source.Volume = 0f;
        source.Clip = clip;
        source.Loop = false;
        source.Volume = 0f;
        source.Play();
        channels.Add(new ChannelEntry(key, source));
        return source;
    }

    /// <summary>The player's aircraft: its flight state and type drive the breathing, stall and warning tones.</summary>
    public void SetAircraft(AircraftObject? aircraft) => SetAircraft(aircraft?.flightState, aircraft?.aircraftType);

    public void SetAircraft(FlightState? state, AircraftType? type)
    {
        flightState = state;
        aircraftType = type;
    }

    public void SetSeekerPanel(ISeekerPanel? panel) => seekerPanel = panel;

    /// <summary>Once per frame while the mission runs: breathing with g, the stall tone with the angle of attack, the seeker.</summary>
    public void Update()
    {
        if (flightState == null)
        {
            return;
        }

        SetLoopVolume(Breathing, (float)Misc.RampStep(4.0, 7.0, flightState.loadFactor));
        if (aircraftType != null)
        {
            double alphaMax = aircraftType.alphaMax;
            SetLoopVolume(Stall, (float)Misc.RampStep(0.5 * alphaMax, 0.9 * alphaMax, flightState.alpha));
        }
        if (seekerPanel != null)
        {
            if (seekerPanel.HasMissileLeft())
            {
                SetSeekerTone(seekerPanel.GetSeekerVolume());
            }
            else
            {
                Stop(SeekerTone);
                seekerPanel = null;
            }
        }
    }

    /// <summary>The growl, turning into the lock tone at 0.99.</summary>
    public void SetSeekerTone(float volume) =>
        SetChannelClip(SeekerTone, volume >= LockToneLevel ? SeekerLock : SeekerTone, volume);

    /// <summary>Plays the key's channel once from its beginning.</summary>
    public void PlayOnce(string key, float volume)
    {
        var source = Channel(key);
        if (source == null)
        {
            return;
        }

        source.Loop = false;
        source.Time = 0;
        source.Volume = SoundVolume * volume;
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    public void Stop(string key)
    {
        var source = Channel(key);
        if (source == null || !source.IsPlaying)
        {
            return;
        }

        source.Volume = 0f;
        source.Stop();
    }

    /// <summary>
    /// A one-shot plays over whatever the hit channel plays, on a voice of its own; otherwise the clip plays on
    /// the hit channel only when that is idle, so a hit during a hit is not heard again.
    /// </summary>
    public void PlayOnHitChannel(string clipKey, bool oneShot, float volume)
    {
        var clip = Clip(clipKey);
        if (hitChannel == null || clip == null)
        {
            return;
        }

        if (oneShot)
        {
            oneShotVoice?.PlayOneShot(clip, SoundVolume * volume);
            return;
        }
        if (hitChannel.IsPlaying)
        {
            return;
        }

        hitChannel.Clip = clip;
        hitChannel.Volume = SoundVolume * volume;
        hitChannel.Play();
    }

    /// <summary>The radar-warning track or lock tone, for a type that has a warning receiver.</summary>
    public void SetRadarWarningTone(float volume, bool locked)
    {
        if (aircraftType == null || aircraftType.rwrLevel <= 0)
        {
            return;
        }

        SetChannelClip(RadarTrack, locked ? RadarLock : RadarTrack, volume);
    }

    /// <summary>A looped sound at a level 0..1: silent levels pause it where it is.</summary>
    public void SetLoopVolume(string key, float volume)
    {
        var source = Channel(key);
        if (source == null)
        {
            return;
        }

        if (MissionSession.paused)
        {
            volume = 0f;
        }

        if (volume > 0f)
        {
            FollowLoop(source, volume);
        }
        else
        {
            PauseSilently(source);
        }
    }

    /// <summary>A looped sound on a channel that switches between clips; a switch restarts the channel.</summary>
    public void SetChannelClip(string channelKey, string clipKey, float volume)
    {
        var source = Channel(channelKey);
        if (source == null)
        {
            return;
        }

        var clip = Clip(clipKey);
        if (MissionSession.paused || clip == null)
        {
            volume = 0f;
        }

        if (volume > 0f)
        {
            if (!ReferenceEquals(source.Clip, clip))
            {
                source.Volume = 0f;
                source.Stop();
                source.Clip = clip;
                StartSilentLoop(source);
            }
            else
            {
                FollowLoop(source, volume);
            }
        }
        else
        {
            PauseSilently(source);
        }
    }

    /// <summary>A playing loop takes the level; a silent one starts at volume 0 (the level follows next frame).</summary>
    private static void FollowLoop(AudioSource source, float volume)
    {
        if (source.IsPlaying)
        {
            source.Volume = volume * SoundVolume;
        }
        else
        {
            StartSilentLoop(source);
        }
    }

    private static void StartSilentLoop(AudioSource source)
    {
        source.Loop = true;
        source.Volume = 0f;
        source.Play();
    }

    /// <summary>Pauses a playing loop at volume 0 so it resumes where it was.</summary>
    private static void PauseSilently(AudioSource source)
    {
        if (!source.IsPlaying)
        {
            return;
        }

        source.Volume = 0f;
        source.Pause();
    }

    /// <summary>Stops every channel and releases the clips.</summary>
    public void Unload()
    {
        flightState = null;
        aircraftType = null;
        seekerPanel = null;
        hitChannel = null;
        oneShotVoice?.Stop();
        oneShotVoice = null;
        channels?.Clear();
        channels = null;
        clips?.Clear();
        clips = null;
    }
}
