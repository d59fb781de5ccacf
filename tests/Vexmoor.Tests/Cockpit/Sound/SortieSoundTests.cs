using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Tests.Content;
using Vexmoor.Tests.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>A sortie run headless: the mixer's output recorded frame by frame with no output device, and its effects while paused.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieSoundTests : IDisposable
{
    private const int Finger = 9;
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
        GameState.Reset();
        rig.Dispose();
    }

    /// <summary>
    /// Frames for the seconds, the mix of each kept (left channel), optionally with a finger on the HUD's throttle
    /// slow button; the mean volume of the player's engine over them.
    /// </summary>
    private (float[] Sound, double EngineVolume) Record(double seconds, bool slow = false, bool lift = false)
    {
        int from = recording.Count;
        double volume = 0;
        int frames = (int)(seconds * 60);
        for (int f = 0; f < frames; f++)
        {
            var hud = rig.Hub!.gameHUD!;
            var r = hud.throttleSlowButton.GetRect();
            float x = r.X + r.Width / 2, y = Screen.Height - (r.Y + r.Height / 2);
            if (slow)
            {
                rig.host.Input.Touch(Finger, f == 0 ? TouchPhase.Began : TouchPhase.Stationary, x, y);
            }
            else if (lift && f == 0)
            {
                rig.host.Input.Touch(Finger, TouchPhase.Ended, x, y);
            }

            rig.Frame();
            AudioMixer.Fill(block);
            for (int i = 0; i < block.Length; i += 2)
            {
                recording.Add(block[i]);
            }

            volume += rig.Hub!.playerAircraft!.engineSound!.Volume;
        }
        return (recording.GetRange(from, recording.Count - from).ToArray(), volume / frames);
    }

    [Fact]
    public void TenSecondsOfSortieAreNotSilentAndTheEngineToneFollowsTheThrottle()
    {
        rig.Frame();
        var hub = rig.Hub!;
        Assert.NotNull(hub.playerAircraft!.engineSound);
        hub.radioVoice!.speechSource!.Mute = true;     // the opening radio calls would cover the engine
        Record(1.5);                                   // the HUD's buttons fly in

        Record(1.2, slow: true);                       // throttle to idle, the airbrake's rush dies away
        var idle = Record(3.3, slow: true);
        Record(1.0, lift: true);                       // back to cruise, just below the afterburner step
        var cruise = Record(3.0);

        var all = recording.ToArray();
        Assert.True(MixRecording.Rms(all) > 0.05, $"the sortie is nearly silent: {MixRecording.Rms(all)}");
        // the engine's volume is (throttle / 2 + 1/2) x the sound volume, and the mix follows it
        double volumeRatio = cruise.EngineVolume / idle.EngineVolume;
        double levelRatio = MixRecording.Rms(cruise.Sound) / MixRecording.Rms(idle.Sound);
        Assert.True(volumeRatio > 1.3, $"the throttle hardly moved: engine volume {idle.EngineVolume} then {cruise.EngineVolume}");
        Assert.InRange(levelRatio / volumeRatio, 0.92, 1.08);
        Assert.InRange(MixRecording.Fundamental(idle.Sound), 100, 120);
        Assert.InRange(MixRecording.Fundamental(cruise.Sound), 100, 120);
    }

    [Fact]
    public void TheEngineToneIsTheClipTheBankHoldsAfterItsListIsReplacedOrRefilled()
    {
        rig.Frame();
        rig.Frame();
        var hub = rig.Hub!;
        AudioSource engine = hub.playerAircraft!.engineSound!;
        SoundBank bank = hub.soundBank!;
        ItemList original = bank.clips!;
        AudioClip? own = engine.Clip;
        Assert.NotNull(own);

        // every engine key in one new list, then the same list cleared and filled with another clip
        static void Fill(ItemList list, string resource)
        {
            foreach (string key in new[] { SoundBank.JetEngine, SoundBank.JetBurner, SoundBank.PropellerEngine })
            {
                list.Add(new ClipEntry(key, resource));
            }
        }
        var replaced = new ItemList();
        Fill(replaced, "Vulcan");
        bank.clips = replaced;
        rig.Frame();
        Assert.Same(bank.GetClip(SoundBank.JetEngine), engine.Clip);
        Assert.NotSame(own, engine.Clip);

        AudioClip? vulcan = engine.Clip;
        replaced.Clear();
        Fill(replaced, "Cannon");
        rig.Frame();
        Assert.Same(bank.GetClip(SoundBank.JetEngine), engine.Clip);
        Assert.NotSame(vulcan, engine.Clip);

        // back to the bank's own clips (the afterburner may have changed which one meanwhile)
        bank.clips = original;
        rig.Frame();
        Assert.Contains(engine.Clip, new[] { SoundBank.JetEngine, SoundBank.JetBurner, SoundBank.PropellerEngine }.Select(bank.GetClip));
    }

    [Fact]
    public void WhilePausedTrailsHoldStillAndTheSortieFallsSilent()
    {
        rig.Fly(5.0);
        var trails = SceneObject.FindComponents<TrailRenderer>().Where(t => t.Enabled && t.PointCount > 2).ToList();
        Assert.NotEmpty(trails);
        MissionSession.paused = true;
        rig.Frame();
        var held = trails.Select(t => Enumerable.Range(0, t.PointCount).Select(t.GetPoint).Select(p => p.Position).ToArray()).ToList();
        var (quiet, _) = Record(2.0);
        for (int i = 0; i < trails.Count; i++)
        {
            Assert.Equal(held[i], Enumerable.Range(0, trails[i].PointCount).Select(trails[i].GetPoint).Select(p => p.Position).ToArray());
        }
        Assert.True(MixRecording.Rms(quiet[^(quiet.Length / 2)..]) < 0.005, $"paused sortie not silent: {MixRecording.Rms(quiet)}");

        MissionSession.paused = false;
        rig.Fly(1.0);
        Assert.Contains(trails, t => t.PointCount > 0 && t.GetPoint(t.PointCount - 1).Position != held[trails.IndexOf(t)][^1]);
    }

    [Fact]
    public void ThePlayersGunIsHeardInFullFarFromTheSceneOrigin()
    {
        rig.Fly(2.0);                                   // the HUD's buttons fly in
        var hub = rig.Hub!;
        var player = hub.playerAircraft!;
        AudioSource gunSound = player.gunSound!;
        // the bank clones the gun's source at the scene origin and nothing moves it; the jet is kilometres away
        Assert.True(player.Transform.Position.Length() * Coordinates.Engine2Vexmoor > 2000.0, $"the jet is near the origin: {player.Transform.Position}");

        var gun = hub.gameHUD!.weaponControls![0].weaponButton!.GetRect().Center;
        rig.host.Input.Touch(Finger, TouchPhase.Began, gun.X, Screen.Height - gun.Y);
        rig.Frame();
        int from = recording.Count;
        for (int f = 0; f < 60; f++)
        {
            foreach (var s in SceneObject.FindComponents<AudioSource>())
            {
                s.Mute = !ReferenceEquals(s, gunSound);
            }

            rig.host.Input.Touch(Finger, TouchPhase.Stationary, gun.X, Screen.Height - gun.Y);
            rig.Frame();
            AudioMixer.Fill(block);
            for (int i = 0; i < block.Length; i += 2)
            {
                recording.Add(block[i]);
            }
        }
        Assert.True(gunSound.IsPlaying);
        double heard = MixRecording.Rms(recording.GetRange(from, recording.Count - from).ToArray());
        double own = MixRecording.Rms(gunSound.Clip!.Samples) * gunSound.Volume;
        Assert.InRange(heard / own, 0.85, 1.1);
    }
}
