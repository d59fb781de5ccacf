using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class AudioMixerTests
{
    private static AudioClip Ramp(int frames, float scale = 1f, int rate = AudioMixer.SampleRate)
    {
        var s = new float[frames];
        for (int i = 0; i < frames; i++) s[i] = (i + 1) * scale;
        return new AudioClip("ramp", rate, 1, s);
    }

    private static float[] Mix(int frames)
    {
        var block = new float[frames * 2];
        AudioMixer.Fill(block);
        return block;
    }

    private static AudioSource Source(AudioClip clip) => new SceneObject("s").AddComponent<AudioSource>(s => s.Clip = clip);

    [Fact]
    public void PauseResumesWhereItStoppedAndStopRewinds()
    {
        _ = new HeadlessHost();
        var src = Source(Ramp(10, 0.01f));
        src.Play();
        Assert.Equal(0.01f, Mix(3)[0], 5);
        src.Pause();
        Assert.False(src.IsPlaying);
        Assert.All(Mix(2), v => Assert.Equal(0f, v));
        src.Play();
        var resumed = Mix(1);
        Assert.Equal(0.04f, resumed[0], 5);   // the fourth sample: three were played before the pause
        Assert.Equal(0.04f, resumed[1], 5);   // mono goes to both sides
        src.Stop();
        src.Play();
        Assert.Equal(0.01f, Mix(1)[0], 5);
    }

    [Fact]
    public void ALoopWrapsAndAOneShotClipEnds()
    {
        _ = new HeadlessHost();
        var looping = Source(Ramp(4, 0.1f));
        looping.Loop = true;
        looping.Play();
        var block = Mix(6);
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f }, Enumerable.Range(0, 6).Select(i => MathF.Round(block[2 * i], 4)));
        Assert.True(looping.IsPlaying);
        looping.Loop = false;
        Mix(10);
        Assert.False(looping.IsPlaying);
        Assert.Equal(0.0, looping.Time);
    }

    [Fact]
    public void OneShotsOverlapEachOtherAndTheClipWithTheirOwnVolume()
    {
        _ = new HeadlessHost();
        var src = Source(Ramp(100, 0f));   // a silent looping clip underneath
        src.Loop = true;
        src.Volume = 0.5f;
        src.Play();
        var bang = new AudioClip("bang", AudioMixer.SampleRate, 1, new float[] { 0.2f, 0.2f, 0.2f });
        src.PlayOneShot(bang, 1f);
        var first = Mix(1);
        src.PlayOneShot(bang, 0.5f);
        var both = Mix(1);
        Assert.Equal(0.1f, first[0], 5);             // 0.2 x one-shot 1 x source 0.5
        Assert.Equal(0.1f + 0.05f, both[0], 5);      // the second one-shot adds on top
        Mix(5);
        Assert.All(Mix(1), v => Assert.Equal(0f, v, 5));
        Assert.True(src.IsPlaying);
    }

    [Fact]
    public void ListenerVolumeDistanceAndClampingShapeTheMix()
    {
        _ = new HeadlessHost();
        var loud = Source(new AudioClip("c", AudioMixer.SampleRate, 1, new float[] { 0.8f, 0.8f }));
        var second = Source(new AudioClip("c", AudioMixer.SampleRate, 1, new float[] { 0.8f, 0.8f }));
        loud.Play();
        second.Play();
        Assert.Equal(1f, Mix(1)[0]);   // 1.6 clamped
        loud.Stop();
        second.Stop();
        var far = Source(new AudioClip("c", AudioMixer.SampleRate, 1, new float[] { 0.8f, 0.8f }));
        far.Spatial = true;
        far.MinDistance = 10f;
        far.Transform.Position = new Vector3(0, 0, 40);
        AudioListener.Volume = 0.5f;
        far.Play();
        Assert.Equal(0.8f * 0.5f * 0.25f, Mix(1)[0], 5);
    }

    [Fact]
    public void PlayOnStartAndTheHeadlessHostAdvancesSound()
    {
        var host = new HeadlessHost();
        var src = new SceneObject("s").AddComponent<AudioSource>(s =>
        {
            s.Clip = new AudioClip("half", AudioMixer.SampleRate, 1, new float[AudioMixer.SampleRate / 2]);
            s.PlayOnStart = true;
        });
        host.RunFrame(0.25f);
        Assert.True(src.IsPlaying);
        Assert.Equal(0.25, src.Time, 2);
        host.RunFrame(0.3f);
        Assert.False(src.IsPlaying);
    }
}
