using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// A headless engine with small distinct clips (each a steady tone of its own level) and plain sound-source
/// templates under the names the cockpit sounds, radio, music and sound bank load.
/// </summary>
internal sealed class SoundFixture : IDisposable
{
    public const int Rate = 8000;

    public SoundFixture(float soundVolume = 0.8f, float musicVolume = 0.5f)
    {
        Host = new HeadlessHost(480, 320);
        GameState.Reset();
        GameRandom.SetSeed(7);
        PreferenceStore.soundVolume = soundVolume;
        PreferenceStore.musicVolume = musicVolume;
        foreach (var name in new[] { "AudioSource_Cockpit", "AudioSource_Speech", "AudioSource_BGM", "AudioSource_Engine", "AudioSource_Cannon", "AudioSource_Missile" })
        {
            string n = name;
            Resources.Register(n, () => new Template(n, root => root.AddComponent<AudioSource>()));
        }
    }

    public HeadlessHost Host { get; }

    /// <summary>Registers a clip of constant value (so the mixer's output shows which clip plays and how loud).</summary>
    public static void Clip(string name, double seconds, float level = 0.5f)
    {
        int n = (int)(seconds * Rate);
        var samples = new float[n];
        System.Array.Fill(samples, level);
        Resources.Register(name, () => new AudioClip(name, Rate, 1, samples));
    }

    /// <summary>The clips of the cockpit table, each 1 s long.</summary>
    public static void CockpitClips()
    {
        foreach (var (_, resource) in CockpitSounds.ClipTable)
        {
            Clip(resource, 1.0);
        }
    }

    /// <summary>Frames enough for the channels' silent first run (1 s clips) to end.</summary>
    public const int SilentStartFrames = 62;

    /// <summary>The left channel of the next frames of the mix, averaged.</summary>
    public static float MixLevel(int frames = 64)
    {
        var block = new float[frames * 2];
        AudioMixer.Fill(block);
        float sum = 0f;
        for (int i = 0; i < frames; i++)
        {
            sum += block[2 * i];
        }

        return sum / frames;
    }

    public void Dispose()
    {
        GameState.Reset();
    }
}
