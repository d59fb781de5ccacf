using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Tests.Content;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>What a sortie sounds like: the mixer's output recorded frame by frame with no output device.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieSoundTests : IDisposable
{
    private readonly SortieRig rig = new();
    private readonly List<float> recording = new();
    private readonly float[] block = new float[AudioMixer.SampleRate / 60 * 2];

    public SortieSoundTests()
    {
        SoundContent.Register();
        EffectContent.Register();
        MusicPlayer.Reset();
        PreferenceStore.musicVolume = 0f;   // the sortie's own sounds only
    }

    public void Dispose()
    {
        MusicPlayer.Reset();
        rig.Dispose();
    }

    /// <summary>Frames for the seconds, the mix of each kept (left channel).</summary>
    private float[] Record(double seconds)
    {
        int from = recording.Count;
        for (int f = 0; f < (int)(seconds * 60); f++)
        {
            rig.Frame();
            AudioMixer.Fill(block);
            for (int i = 0; i < block.Length; i += 2) recording.Add(block[i]);
        }
        return recording.GetRange(from, recording.Count - from).ToArray();
    }

    [Fact]
    public void TenSecondsOfSortieAreNotSilentAndTheEngineToneFollowsTheThrottle()
    {
        rig.Frame();
        var hub = rig.Hub!;
        var player = hub.playerAircraft!;
        Assert.NotNull(player.engineSound);
        hub.radioVoice!.speechSource!.Mute = true;     // the opening radio calls would cover the engine

        player.controls!.throttle.target = 0.3;
        Record(1.0);
        var low = Record(4.0);
        player.controls.throttle.target = 0.6;         // still below the afterburner step
        Record(1.0);
        var high = Record(4.0);

        Assert.True(MixRecording.Rms(recording.ToArray()) > 0.05, $"the sortie is nearly silent: {MixRecording.Rms(recording.ToArray())}");
        double ratio = MixRecording.Rms(high) / MixRecording.Rms(low);
        // the engine's volume is (throttle / 2 + 1/2) x the sound volume: 0.65 and then 0.8
        Assert.InRange(ratio, 1.1, 1.4);
        Assert.InRange(MixRecording.Fundamental(low), 100, 120);
        Assert.InRange(MixRecording.Fundamental(high), 100, 120);
    }
}
