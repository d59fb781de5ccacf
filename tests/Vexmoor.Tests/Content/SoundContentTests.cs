/*
 * Checks the generated sounds at two levels: clips straight from their samples, and sources
 * through the mixer's output. The constructor resets the game state, sets full volume and
 * registers the content that each test then loads by name. The listening tests play a source, run
 * frames so that the engine takes it up, then draw the mix with MixRecording and compare loudness
 * or fundamental. Ratios between two recordings are used where pitch, volume or motion is the
 * point.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class SoundContentTests : IDisposable
{
    private readonly HeadlessHost host = new(480, 320);

    public SoundContentTests()
    {
        GameState.Reset();
        PreferenceStore.soundVolume = 1f;
        SoundContent.Register();
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    /// <summary>
    /// Clips whose last sample must lead into their first. EveryClipIsGeneratedAudibleAndInRange
    /// tests the seam for these names alone, so a looping clip left out here goes without that
    /// check.
    /// </summary>
    private static readonly string[] Loops =
    [
        "JetEngine", "JetBurner", "merlin", "Cannon", "Vulcan", "MissileMotor", "Breathing", "IRgrowl", "IRgrowlLock",
        "RWRLockSound", "RWRTrackSound", "StallSound", "InFlightMusic", "MenuMusic", "DebriefSuccess", "DebriefFail",
    ];

    /// <summary>Every clip name the cockpit, the radio, the music and the sound bank load.</summary>
    public static IEnumerable<object[]> ClipNames()
    {
        // The names are read from the tables themselves, so an entry added to one becomes a test
        // case with no change here.
        foreach (var (_, resource) in CockpitSounds.ClipTable)
        {
            yield return [resource];
        }

        foreach (var (_, resource) in SoundBank.ClipTable)
        {
            yield return [resource];
        }

        foreach (var track in new[] { MusicPlayer.InFlightMusic, MusicPlayer.MenuMusic, MusicPlayer.DebriefSuccess, MusicPlayer.DebriefFail })
        {
            yield return [track];
        }

        foreach (var (_, clipBase, variants) in RadioVoice.PhraseTable)
        {
            // A phrase without variants has its bare base name as its clip, and the loop below
            // then yields nothing. With 2 variants this step is passed over and the loop yields
            // the names for v = 1 and v = 2.
            if (variants <= 0)
            {
                yield return [clipBase];
            }

            for (int v = 1; v <= variants; v++)
            {
                yield return [RadioVoice.ClipName(clipBase, variants, v)];
            }
        }
        yield return ["MissileMotor"];
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EveryClipIsGeneratedAudibleAndInRange(string name)
    {
        var clip = Resources.Load<AudioClip>(name);
        Assert.NotNull(clip);
        Assert.Equal(name, clip!.Name);
        Assert.InRange(clip.Length, 0.3, 30.0);
        float peak = 0f;
        double sum = 0;
        foreach (float s in clip.Samples)
        {
            // A NaN is caught at its own sample, before it spreads into the peak and the sum.
            Assert.False(float.IsNaN(s));
            peak = System.Math.Max(peak, System.Math.Abs(s));
            sum += s * s;
        }
        Assert.InRange(peak, 0.5f, 1f);
        // The peak alone would pass a lone click: one sample of 1 among 22050 zeros has a root
        // mean square of about 0.007, and fails here.
        Assert.True(System.Math.Sqrt(sum / clip.Samples.Length) > 0.03, $"{name} is too quiet");
        if (Loops.Contains(name))
        {
            // the end runs into the beginning with no bigger step than the clip takes anywhere inside
            float widest = 0f;
            // The widest step between neighbouring samples is the clip's own measure of a jump, so
            // a noisy clip is allowed a bigger one at its seam than a smooth clip.
            for (int i = 1; i < clip.Samples.Length; i++)
            {
                widest = System.Math.Max(widest, System.Math.Abs(clip.Samples[i] - clip.Samples[i - 1]));
            }

            Assert.True(System.Math.Abs(clip.Samples[^1] - clip.Samples[0]) <= widest, $"{name} jumps at its loop point");
        }
    }

    [Fact]
    public void RadioCallsAreBurstsWithPausesAndEachVariantDiffers()
    {
        var a = Resources.Load<AudioClip>("A1ckll001")!;
        var b = Resources.Load<AudioClip>("A1ckll002")!;
        Assert.NotEqual(a.Samples, b.Samples);
        // loudness in 20 ms windows: loud syllables and near-silent gaps between them
        int w = a.SampleRate / 50;
        var levels = new List<double>();
        // Only whole windows are measured; a remainder shorter than w at the end is dropped.
        for (int start = 0; start + w <= a.Samples.Length; start += w)
        {
            double e = 0;
            for (int i = start; i < start + w; i++)
            {
                e += a.Samples[i] * a.Samples[i];
            }

            levels.Add(System.Math.Sqrt(e / w));
        }
        double loud = levels.Max();
        // Both limits are relative to the loudest window, so the clip's overall level doesn't
        // matter. With a loudest window of 0.5, quiet is below 0.175 and voiced above 0.3; windows
        // between the two count as neither.
        int quiet = levels.Count(l => l < loud * 0.35);
        int voiced = levels.Count(l => l > loud * 0.6);
        Assert.True(quiet >= 3 && voiced >= 3, $"quiet {quiet}, voiced {voiced}");
    }

    [Theory]
    [InlineData("AudioSource_BGM", false)]
    [InlineData("AudioSource_Speech", false)]
    [InlineData("AudioSource_Cockpit", false)]
    [InlineData("AudioSource_Engine", true)]
    [InlineData("AudioSource_Cannon", false)]
    [InlineData("AudioSource_Missile", true)]
    public void SoundSourceTemplatesCarryASourceThatWaitsToBePlayed(string name, bool spatial)
    {
        var o = Resources.Load<Template>(name)!.Instantiate();
        var source = o.GetComponent<AudioSource>();
        Assert.NotNull(source);
        Assert.False(source!.PlayOnStart);
        Assert.Equal(spatial, source.Spatial);
        // The frame gives the source its chance to start by itself, which the flag alone wouldn't
        // rule out.
        host.RunFrame();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void EngineSourceFromTheBankIsHeardWithItsToneRisingWithPitchAndItsLevelWithVolume()
    {
        var bank = new SoundBank();
        var engine = bank.GetAudioSource(SoundBank.EngineSource)!;
        engine.Clip = bank.GetClip(SoundBank.JetEngine);
        engine.Loop = true;
        engine.Volume = 0.5f;
        engine.Play();
        host.RunFrame();
        var idle = MixRecording.Record(0.5);
        // Volume and pitch change on the playing source with no frame in between, so the second
        // recording shows that the mixer picks them up directly.
        engine.Volume = 1f;
        engine.Pitch = 1.5f;
        var full = MixRecording.Record(0.5);

        // The second range is the first times the pitch of 1.5: 100 to 120 Hz becomes 150 to 180
        // Hz. The volume goes from 0.5 to 1, so the loudness should about double.
        Assert.InRange(MixRecording.Fundamental(idle), 100, 120);
        Assert.InRange(MixRecording.Fundamental(full), 150, 180);
        Assert.InRange(MixRecording.Rms(full) / MixRecording.Rms(idle), 1.7, 2.3);
    }

    /// <summary>
    /// An engine from the bank on an aircraft that flies at the camera at 100 m/s, or away from it: heard at the
    /// speed of sound at sea level in the content's 10 m scene units, c / (c - v) with c about 340 m/s.
    /// </summary>
    [Theory]
    [InlineData(100.0)]
    [InlineData(-100.0)]
    public void AnEngineClosingOnTheCameraIsHeardShiftedAtTheSpeedOfSoundInAir(double closing)
    {
        // The test draws the mix itself through Record, so the host's own mixing is switched off
        // for the frames.
        host.MixAudio = false;
        var eye = new SceneObject("eye");
        eye.AddComponent<Camera>();
        var bank = new SoundBank();
        var engine = bank.GetAudioSource(SoundBank.EngineSource)!;
        engine.Clip = bank.GetClip(SoundBank.JetEngine);
        engine.Loop = true;
        engine.Play();
        var start = new Vector3(0, 0, 30);   // 300 m ahead
        // Metres per second become scene units per frame. A closing speed of 100 m/s is 10 units a
        // second towards smaller z, and a negative one moves the engine away.
        var step = new Vector3(0, 0, -(float)(closing * Coordinates.Vexmoor2Engine) * Time.FixedStep);
        engine.Transform.Position = start;
        host.RunFrame(Time.FixedStep);
        // The tone of the engine at rest is the reference, so the result doesn't depend on the
        // clip's own pitch.
        var still = MixRecording.Fundamental(MixRecording.Record(0.5));
        for (int i = 1; i <= 5; i++)
        {
            // Each position is worked out from the start and lasts one fixed step, so the speed is
            // the same in every frame.
            engine.Transform.Position = start + i * step;
            host.RunFrame(Time.FixedStep);
        }
        // This stretch is thrown away, so that the measurement begins a little after the last
        // move.
        MixRecording.Record(0.1);
        var heard = MixRecording.Fundamental(MixRecording.Record(0.5));
        double c = Vexmoor.Environment.Atmosphere.GetSpeedOfSound(0.0);
        Assert.InRange(c, 335.0, 345.0);
        // With c = 340 the ratio is 340 / 240, about 1.42, when closing and 340 / 440, about 0.77,
        // when going away. The 2 % either side leaves room for the whole-sample lags that
        // Fundamental works in.
        Assert.InRange(heard / still, c / (c - closing) * 0.98, c / (c - closing) * 1.02);
    }

    /// <summary>
    /// The mixer's largest acceleration is at least every change of velocity the catalogue can make: each store's
    /// boost and sustainer, its turns (and a sure kill's), and each aircraft's load limit.
    /// </summary>
    [Fact]
    public void NothingInTheCatalogueAcceleratesFasterThanTheMixerAllows()
    {
        // The content states its bound in g; it is turned into m/s² for the catalogue and into
        // scene units for the mixer.
        double largest = SoundContent.LargestAccelerationG * Vexmoor.Environment.Gravity.g;
        Assert.Equal(largest * Coordinates.Vexmoor2Engine, AudioMixer.LargestAcceleration, 3);
        // OfType drops empty slots and records that aren't missiles. The check after it keeps the
        // bound from being judged on the aircraft alone.
        var missiles = Enumerable.Range(0, MissileCatalog.Count()).Select(MissileCatalog.GetBySlot).OfType<MissileRecord>().ToList();
        Assert.NotEmpty(missiles);
        // Load limits are held in g and are multiplied out, while the boost and sustainer values
        // go in as they are, so that all are compared in m/s².
        var pushes = missiles.SelectMany(m => new[]
        {
            (m.id, "boost", m.boostAcceleration),
            (m.id, "sustainer", m.sustainAcceleration),
            (m.id, "turn", m.maxG * Vexmoor.Environment.Gravity.g),
        })
            .Append(("sure kill", "turn", MissileFlightModel.SureKillAcceleration))
            .Concat(AircraftRegistry.GetAll().Select(t => (t.id, "load", t.maxG * Vexmoor.Environment.Gravity.g)));
        var fastest = pushes.MaxBy(p => p.Item3);
        Assert.True(fastest.Item3 <= largest, $"{fastest.Item1}'s {fastest.Item2}: {fastest.Item3:F0} m/s², above {largest:F0}");
        // The bound is held from below as well: were it 1000 m/s², the fastest push would have to
        // lie above 900. Taking the fastest record out of the catalogue can therefore fail this
        // test too.
        Assert.True(fastest.Item3 > 0.9 * largest, $"the fastest, {fastest.Item1}'s {fastest.Item2}, is far under the bound: {fastest.Item3:F0} m/s²");
    }

    [Fact]
    public void CockpitSoundsFromTheContentAreHeardUnderG()
    {
        var sounds = new CockpitSounds();
        var state = new FlightState { loadFactor = 8.0 };
        sounds.SetAircraft(state, new AircraftType { alphaMax = 0.3 });
        Assert.All(CockpitSounds.ChannelKeys, key => Assert.NotNull(sounds.Channel(key)));
        host.RunFrames(130);   // past every channel's silent first run
        // Update runs before each frame, so the frame works with the channels as the flight state
        // has just set them.
        for (int i = 0; i < 10; i++)
        {
            sounds.Update();
            host.RunFrame();
        }
        Assert.True(MixRecording.Rms(MixRecording.Record(1.0)) > 0.02);
        sounds.Unload();
    }
}
