using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Tests.Content;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class AudioMixerTests
{
    private static AudioClip Ramp(int frames, float scale = 1f, int rate = AudioMixer.SampleRate)
    {
        var s = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            s[i] = (i + 1) * scale;
        }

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

    /// <summary>
    /// A source paused while a one-shot sounds, in each state its clip can be in; Play after the pause resumes
    /// what the pause held: the one-shot, and the clip only when it was playing.
    /// </summary>
    [Theory]
    [InlineData("never played", false)]
    [InlineData("stopped", false)]
    [InlineData("ended", false)]
    [InlineData("playing", true)]
    [InlineData("playing, paused twice", true)]
    public void PlayAfterAPauseResumesOnlyWhatThePauseHeld(string clip, bool clipResumes)
    {
        _ = new HeadlessHost();
        var src = Source(Ramp(100, 0.01f));
        if (clip != "never played")
        {
            src.Play();
        }

        if (clip == "stopped")
        {
            Mix(2);
            src.Stop();
        }
        else if (clip == "ended")
        {
            src.Clip = Ramp(2, 0.01f);
            Mix(3);
            Assert.False(src.IsPlaying);
        }
        src.PlayOneShot(Ramp(10, 0.001f));
        Assert.Equal(clipResumes ? 0.033f : 0.003f, Mix(3)[4], 5);   // the third samples of the clip and the one-shot
        src.Pause();
        if (clip == "playing, paused twice")
        {
            src.Pause();
        }

        Assert.True(src.IsPaused);
        Assert.All(Mix(2), v => Assert.Equal(0f, v));
        src.Play();
        Assert.False(src.IsPaused);
        Assert.Equal(clipResumes, src.IsPlaying);
        // both go on from their fourth sample, or the one-shot alone
        Assert.Equal(clipResumes ? 0.044f : 0.004f, Mix(1)[0], 5);
        Mix(10);
        Assert.Equal(clipResumes, src.IsPlaying);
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

    /// <summary>Moves its object at a constant velocity in each physics step.</summary>
    private sealed class Mover : Component
    {
        public Vector3 Velocity;

        protected override void OnPhysicsStep() => Transform.Position += Velocity * Time.DeltaTime;
    }

    private static AudioClip Tone(double hz, double seconds = 1.0)
    {
        var s = new float[(int)(seconds * AudioMixer.SampleRate)];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = 0.5f * MathF.Sin((float)(2 * System.Math.PI * hz * i / AudioMixer.SampleRate));
        }

        return new AudioClip("tone", AudioMixer.SampleRate, 1, s);
    }

    /// <summary>A 150 Hz tone loops on a spatial source 200 m ahead of a camera; one of the two moves at the speed given.</summary>
    [Theory]
    [InlineData(100f, 0f, 1f, 343.0 / 243.0)]     // the source comes at the listener at 100 m/s: higher
    [InlineData(-100f, 0f, 1f, 343.0 / 443.0)]    // it draws away: lower
    [InlineData(0f, 100f, 1f, 443.0 / 343.0)]     // the listener flies at the still source: higher, (c + v) / c
    [InlineData(0f, -100f, 1f, 243.0 / 343.0)]    // it flies away: lower, (c - v) / c
    [InlineData(100f, 0f, 0f, 1.0)]               // Doppler level 0: unchanged
    [InlineData(100f, 0f, 0.5f, 343.0 / 293.0)]   // half the level: half the closing speed counts
    [InlineData(600f, 0f, 1f, 2.0)]               // faster than half the speed of sound: an octave at most
    public void TheClosingSpeedShiftsTheTone(float sourceSpeed, float listenerSpeed, float level, double factor)
    {
        var host = new HeadlessHost { MixAudio = false };
        var eye = new SceneObject("eye");
        eye.AddComponent<Mover>(m => m.Velocity = new Vector3(0, 0, listenerSpeed));
        eye.AddComponent<Camera>();
        var emitter = new SceneObject("emitter");
        emitter.Transform.Position = new Vector3(0, 0, 200);
        emitter.AddComponent<Mover>(m => m.Velocity = new Vector3(0, 0, -sourceSpeed));
        var source = emitter.AddComponent<AudioSource>(s =>
        {
            s.Clip = Tone(150);
            s.Loop = true;
            s.Spatial = true;
            s.MinDistance = 1000f;
            s.MaxDistance = 5000f;
            s.DopplerLevel = level;
        });
        source.Play();
        for (int i = 0; i < 5; i++)
        {
            host.RunFrame(Time.FixedStep);
        }

        MixRecording.Record(0.1);   // the pitch glides to the new shift over the first block
        double heard = MixRecording.Fundamental(MixRecording.Record(0.5));
        Assert.InRange(heard / 150.0, factor * 0.985, factor * 1.015);
    }

    [Fact]
    public void TheVelocityIsTheMoveOverAPhysicsStepAndAPlacementIsNoSpeed()
    {
        var host = new HeadlessHost { MixAudio = false };
        var o = new SceneObject("s");
        var mover = o.AddComponent<Mover>(m => m.Velocity = new Vector3(30, 0, -40));
        var source = o.AddComponent<AudioSource>();
        host.RunFrame(Time.FixedStep * 3);
        Assert.Equal(30f, source.Velocity.X, 3);
        Assert.Equal(-40f, source.Velocity.Z, 3);

        // put 20 km away in one step, as a clone is placed where it belongs: the velocity stays
        mover.Velocity = Vector3.Zero;
        o.Transform.Position += new Vector3(20000, 0, 0);
        host.RunFrame(Time.FixedStep);
        Assert.Equal(30f, source.Velocity.X, 3);
        // then it stands still: the velocity falls to nothing no faster than the largest acceleration allows
        // over the time since it was last taken (the placement's step and this one)
        float perStep = AudioMixer.LargestAcceleration * Time.FixedStep;
        for (int steps = 2; 50f - (steps - 1) * perStep > 0f; steps++)
        {
            host.RunFrame(Time.FixedStep);
            Assert.Equal(System.Math.Max(0f, 50f - steps * perStep), source.Velocity.Length(), 2);
        }
        Assert.Equal(Vector3.Zero, source.Velocity);
    }

    /// <summary>A camera turned 30 degrees hears a source by its bearing on the screen: left, right, ahead or behind.</summary>
    [Theory]
    [InlineData(-1f, 0f, 1.414, 0.0)]     // hard left
    [InlineData(1f, 0f, 0.0, 1.414)]      // hard right
    [InlineData(0f, 1f, 1.0, 1.0)]        // ahead
    [InlineData(0f, -1f, 1.0, 1.0)]       // behind
    [InlineData(0.7071f, 0.7071f, 0.541, 1.307)]   // 45 degrees to the right: half way
    public void ASpatialSourceIsPannedByItsBearingWithEqualPower(float right, float ahead, double leftGain, double rightGain)
    {
        var host = new HeadlessHost { MixAudio = false };
        var eye = new SceneObject("eye");
        eye.Transform.Position = new Vector3(5, 2, -3);
        eye.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 6f, 0f, 0f);
        var camera = eye.AddComponent<Camera>();
        var at = eye.Transform.Position + 10f * (right * eye.Transform.Right + ahead * eye.Transform.Forward);
        var o = new SceneObject("s");
        o.Transform.Position = at;
        var source = o.AddComponent<AudioSource>(s =>
        {
            s.Clip = new AudioClip("c", AudioMixer.SampleRate, 1, new float[] { 0.25f, 0.25f, 0.25f, 0.25f });
            s.Spatial = true;
            s.MinDistance = 20f;
        });
        source.Play();
        host.RunFrame(Time.FixedStep);
        var mix = Mix(1);
        Assert.Equal(0.25 * leftGain, mix[0], 2);
        Assert.Equal(0.25 * rightGain, mix[1], 2);
        Assert.Equal(2 * 0.25 * 0.25, mix[0] * mix[0] + mix[1] * mix[1], 3);
        if (ahead > 0f && right != 0f)
        {
            // the louder side is the side of the screen it shows on
            float x = camera.WorldToScreenPoint(at).X;
            Assert.Equal(x > Screen.Width / 2f, mix[1] > mix[0]);
        }
    }

    [Fact]
    public void OneShotsPauseAndResumeWithTheirSource()
    {
        _ = new HeadlessHost();
        var withClip = Source(Ramp(100, 0f));   // a silent clip underneath
        withClip.Loop = true;
        withClip.Play();
        var voice = new SceneObject("voice").AddComponent<AudioSource>();   // one-shots only, as the cockpit's voice
        withClip.PlayOneShot(Ramp(10, 0.01f));
        voice.PlayOneShot(Ramp(10, 0.001f));
        Assert.Equal(0.011f, Mix(3)[0], 5);
        withClip.Pause();
        voice.Pause();
        Assert.True(voice.IsPaused);
        Assert.All(Mix(2), v => Assert.Equal(0f, v));
        withClip.Play();
        voice.Play();
        Assert.Equal(0.044f, Mix(1)[0], 5);   // both go on from their fourth sample
        voice.Pause();
        voice.Stop();                          // a stop drops a paused one-shot
        voice.Play();
        Assert.Equal(0.05f, Mix(1)[0], 5);
    }
}
