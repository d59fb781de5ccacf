using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Environment;
using Vexmoor.Physics;

namespace Vexmoor.Content.Sounds;

/// <summary>
/// Registers every generated sound by the name the game loads it under: the cockpit, radio and sound-bank clips,
/// the music tracks and the sound-source templates.
/// </summary>
public static class SoundContent
{
    /// <summary>
    /// The fastest change of velocity anything heard can make, in g: the fastest push in the catalogue is the
    /// 68 mm rocket's boost (74.1 g for 0.8 s), ahead of the most agile missiles' 60 g turns, every other motor
    /// and every aircraft. A sound source or camera that seems to change its velocity faster was put somewhere,
    /// not flown there, and its pitch does not follow that.
    /// </summary>
    public const double LargestAccelerationG = 75.0;

    /// <summary>Every clip name with the generator that makes it.</summary>
    internal static IEnumerable<(string Name, Func<string, AudioClip> Make)> Clips()
    {
        yield return ("AirBrakes", CockpitClips.AirBrakes);
        yield return ("Breathing", CockpitClips.Breathing);
        yield return ("IRgrowl", CockpitClips.Growl);
        yield return ("IRgrowlLock", CockpitClips.GrowlLock);
        yield return ("RWRLockSound", CockpitClips.RadarLock);
        yield return ("RWRTrackSound", CockpitClips.RadarTrack);
        yield return ("StallSound", CockpitClips.Stall);
        yield return ("ObjectHit", CockpitClips.Hit);
        yield return ("Decoy", CockpitClips.Decoy);

        yield return ("JetEngine", EngineClips.JetEngine);
        yield return ("JetBurner", EngineClips.JetBurner);
        yield return ("merlin", EngineClips.PistonEngine);
        yield return ("Cannon", EngineClips.Cannon);
        yield return ("Vulcan", EngineClips.RotaryCannon);
        yield return ("BigExplosion", n => EngineClips.Explosion(n, 3.0, 45.0));
        yield return ("SmallExplosion", n => EngineClips.Explosion(n, 1.6, 70.0));
        yield return (EngineClips.MissileMotor, EngineClips.Motor);

        yield return (MusicPlayer.InFlightMusic, MusicTracks.InFlight);
        yield return (MusicPlayer.MenuMusic, MusicTracks.Menu);
        yield return (MusicPlayer.DebriefSuccess, MusicTracks.DebriefSuccess);
        yield return (MusicPlayer.DebriefFail, MusicTracks.DebriefFail);

        foreach (var (_, clipBase, variants) in RadioVoice.PhraseTable)
        {
            if (variants <= 0)
            {
                yield return (clipBase, RadioClips.Call);
                continue;
            }
            for (int v = 1; v <= variants; v++)
            {
                yield return (RadioVoice.ClipName(clipBase, variants, v), RadioClips.Call);
            }
        }
    }

    public static void Register()
    {
        foreach (var (name, make) in Clips())
        {
            string n = name;
            var m = make;
            Resources.Register(n, () => m(n));
        }
        Resources.Register(MusicPlayer.SourceName, () => SoundSources.Flat(MusicPlayer.SourceName, loop: true));
        Resources.Register(RadioVoice.SpeechSourceName, () => SoundSources.Flat(RadioVoice.SpeechSourceName, loop: false));
        Resources.Register(CockpitSounds.ChannelTemplateName, () => SoundSources.Flat(CockpitSounds.ChannelTemplateName, loop: false));
        // scene units: 10 m, so sound crosses a tenth as many of them per second as metres at sea level
        AudioMixer.SpeedOfSound = (float)(Atmosphere.GetSpeedOfSound(0.0) * Coordinates.Vexmoor2Engine);
        AudioMixer.LargestAcceleration = (float)(LargestAccelerationG * Gravity.g * Coordinates.Vexmoor2Engine);
        Resources.Register("AudioSource_Engine", () => SoundSources.Spatial("AudioSource_Engine", null, 4f, 600f, loop: true));
        // the player's gun: the sound bank clones it at the scene origin and nothing moves it, so it is heard flat
        Resources.Register("AudioSource_Cannon", () => SoundSources.Flat("AudioSource_Cannon", loop: true, "Cannon"));
        Resources.Register("AudioSource_Missile", () => SoundSources.Spatial("AudioSource_Missile", EngineClips.MissileMotor, 2f, 400f, loop: true));
    }
}
