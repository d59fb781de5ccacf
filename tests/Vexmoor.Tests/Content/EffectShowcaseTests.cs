/*
 * Runs the effect showcase scene in a headless host and checks what it sounds like and what it
 * shows. One test records the mixer's output through RecordFlight and compares the engine's pitch
 * and loudness in two time windows; the other runs the scene for a while and looks at the chase
 * camera and the live effects. The constructor resets the static game state and registers scene,
 * sounds and effects before a test loads anything, and Dispose resets that state again.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Demo;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class EffectShowcaseTests : IDisposable
{
    /// <summary>
    /// RecordFlight pulls each block from AudioMixer.Fill itself, so the host's own mixing is
    /// switched off.
    /// </summary>
    private readonly HeadlessHost host = new(480, 320) { MixAudio = false };

    public EffectShowcaseTests()
    {
        GameState.Reset();
        PreferenceStore.soundVolume = 1f;
        PreferenceStore.musicVolume = 0.005f;   // music off: the engine alone
        DemoScene.Register();
        SoundContent.Register();
        EffectContent.Register();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>Ten seconds of frames with the mixer's output kept (left channel).</summary>
    private float[] RecordFlight(double seconds)
    {
        Assert.True(host.LoadScene(EffectShowcase.Name));
        int frames = (int)(seconds * 60);
        // Samples per channel in one frame at 60 frames a second. The block is twice as long
        // because left and right samples alternate in it, so index 2 * i picks the left one.
        int perFrame = AudioMixer.SampleRate / 60;
        var left = new float[frames * perFrame];
        var block = new float[perFrame * 2];
        for (int f = 0; f < frames; f++)
        {
            host.RunFrame();
            AudioMixer.Fill(block);
            for (int i = 0; i < perFrame; i++)
            {
                left[f * perFrame + i] = block[2 * i];
            }
        }
        return left;
    }

    private static float[] Window(float[] s, double from, double to) =>
        s[(int)(from * AudioMixer.SampleRate)..(int)(to * AudioMixer.SampleRate)];

    [Fact]
    public void ARecordingOfTenSecondsIsNotSilentAndTheEngineToneFollowsTheThrottle()
    {
        var sound = RecordFlight(10.0);
        Assert.True(MixRecording.Rms(sound) > 0.05, $"rms {MixRecording.Rms(sound)}");
        // throttle about 0.1 early on, about 0.6 at 2.45 to 2.85 s (below the afterburner step)
        Assert.InRange(ShowcaseFlight.ThrottleAt(0.3), 0.09, 0.12);
        Assert.InRange(ShowcaseFlight.ThrottleAt(2.65), 0.58, 0.62);
        // Both windows are centred on the times whose throttle was just checked, 0.3 s and 2.65 s.
        var idle = Window(sound, 0.1, 0.5);
        var open = Window(sound, 2.45, 2.85);
        double idleHz = MixRecording.Fundamental(idle), openHz = MixRecording.Fundamental(open);
        Assert.InRange(idleHz, 88, 100);     // 110 Hz x (0.8 + 0.5 x 0.1)
        // The two formulas give 93.5 Hz and 121 Hz; the ranges do not overlap, so a tone that
        // ignores the throttle fails one of them.
        Assert.InRange(openHz, 114, 128);    // 110 Hz x (0.8 + 0.5 x 0.6)
        Assert.True(MixRecording.Rms(open) > 1.2 * MixRecording.Rms(idle), $"levels {MixRecording.Rms(idle)} and {MixRecording.Rms(open)}");
    }

    [Fact]
    public void TheChaseCameraFollowsTheJetAndTheEffectsRun()
    {
        Assert.True(host.LoadScene(EffectShowcase.Name));
        host.RunFrames(60 * 7);
        var camera = SceneObject.FindComponent<AircraftCamera>()!;
        var flight = SceneObject.FindComponent<ShowcaseFlight>()!;
        Assert.NotNull(camera.engine);
        double range = (flight.body.position - camera.eyePosition).GetMagnitude();
        Assert.InRange(range, 18, 26);
        Assert.Contains(SceneObject.FindComponents<ParticleSystem>(), p => p.ParticleCount > 0);
        Assert.Contains(SceneObject.FindComponents<TrailRenderer>(), t => t.PointCount > 2);
    }
}
