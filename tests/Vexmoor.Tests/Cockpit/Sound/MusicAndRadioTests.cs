/*
 * Checks the three sound helpers beside the cockpit channels: the static MusicPlayer with its one
 * source, RadioVoice speaking calls from a RadioMessageQueue, and SoundBank handing out clips and
 * sources by key. The fixtures set the volumes, and the tests register the clips they need before
 * use. Time passes only when the fixture's host runs frames, and an object being destroyed is gone
 * after the next one. MusicPlayer, preferences and the pause flag are static, so the three classes
 * share one collection and dispose their fixtures.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class MusicPlayerTests : IDisposable
{
    private readonly SoundFixture fixture = new(musicVolume: 0.5f);

    public MusicPlayerTests()
    {
        SoundFixture.Clip(MusicPlayer.MenuMusic, 4.0);
        SoundFixture.Clip(MusicPlayer.InFlightMusic, 4.0);
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void CreatesOneSilentLoopingSourceKeptAcrossScenes()
    {
        MusicPlayer.CreateSource();
        // The second call must find the first source; another would leave two in the scene.
        MusicPlayer.CreateSource();
        var sources = SceneObject.FindComponents<AudioSource>();
        Assert.Single(sources);
        var source = MusicPlayer.Source!;
        Assert.Equal(MusicPlayer.SourceName, source.SceneObject.Name);
        Assert.True(source.SceneObject.KeptAcrossScenes);
        Assert.True(source.Loop);
        Assert.False(source.PlayOnStart);
        // The source stays at 0 until a track plays, while currentVolume already holds the 0.5 it
        // will play at.
        Assert.Equal(0f, source.Volume);
        Assert.Equal(0.5f, MusicPlayer.currentVolume);
    }

    [Fact]
    public void TheSameTrackIsNotRestarted()
    {
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        var source = MusicPlayer.Source!;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Volume);
        // Moves the track well past its start, so a wrongful restart would show in the time.
        fixture.Host.RunFrames(60);
        double t = source.Time;
        Assert.True(t > 0.9);
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        Assert.Equal(t, source.Time, 6);

        MusicPlayer.PlayTrack(MusicPlayer.InFlightMusic);
        Assert.Equal(MusicPlayer.InFlightMusic, source.Clip!.Name);
        Assert.Equal(0.0, source.Time, 6);

        // An unknown name leaves the current track playing rather than stopping it.
        MusicPlayer.PlayTrack("NoSuchTrack");
        Assert.Equal(MusicPlayer.InFlightMusic, source.Clip!.Name);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void AFadeToAHundredthOrLessStopsItAndALaterFadeRestartsItFromTheBeginning()
    {
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        var source = MusicPlayer.Source!;
        fixture.Host.RunFrames(60);

        MusicPlayer.SetFade(0.5f);
        // The fade multiplies the preference: 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, source.Volume, 5);
        Assert.True(source.IsPlaying);

        MusicPlayer.SetFade(0.02f);   // 0.5 x 0.02 = 0.01: not above the threshold
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Volume);
        // The clip stays on the stopped source, which is what lets the later SetFade(1) start it
        // again without a PlayTrack.
        Assert.Equal(MusicPlayer.MenuMusic, source.Clip!.Name);

        MusicPlayer.SetFade(1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Volume, 5);
        Assert.Equal(0.0, source.Time, 6);
    }

    [Fact]
    public void AFadeWithoutSourceMakesOneAndStopLeavesItSilentWithoutClip()
    {
        // Makes the source and sets 0.5 x 0.6 = 0.3, but with no clip there is nothing to play.
        MusicPlayer.SetFade(0.6f);
        var source = MusicPlayer.Source;
        Assert.NotNull(source);
        Assert.Equal(0.3f, MusicPlayer.currentVolume, 5);
        Assert.False(source!.IsPlaying);

        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        MusicPlayer.Stop();
        Assert.False(source.IsPlaying);
        // Unlike a fade to silence, Stop takes the clip away as well.
        Assert.Null(source.Clip);
        Assert.Equal(0f, source.Volume);

        MusicPlayer.DestroySource();
        // The destroyed source is gone after this frame.
        fixture.Host.RunFrame();
        Assert.Null(MusicPlayer.Source);
        Assert.Equal(0f, MusicPlayer.currentVolume);
    }

    [Fact]
    public void MusicOffMakesNothingAndSilencesAnExistingSource()
    {
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        var source = MusicPlayer.Source!;
        // 0.01 counts as music off, as it is not above the threshold. From here PlayTrack and Stop
        // leave the running source as it was, and SetFade is the call that silences it.
        PreferenceStore.musicVolume = 0.01f;
        MusicPlayer.PlayTrack(MusicPlayer.InFlightMusic);
        Assert.Equal(MusicPlayer.MenuMusic, source.Clip!.Name);
        MusicPlayer.Stop();
        Assert.True(source.IsPlaying);
        MusicPlayer.SetFade(1f);
        Assert.False(source.IsPlaying);

        MusicPlayer.DestroySource();
        fixture.Host.RunFrame();
        // With music off no source is made, yet currentVolume still takes the preference's 0.01.
        MusicPlayer.CreateSource();
        Assert.Null(MusicPlayer.Source);
        Assert.Equal(0.01f, MusicPlayer.currentVolume);
    }

    [Fact]
    public void TheTrackPlaysOnInTheNextScene()
    {
        SceneManager.Register("Next", () => _ = new SceneObject("Camera"));
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        fixture.Host.RunFrames(30);
        double t = MusicPlayer.Source!.Time;
        // The source survives the scene change, and asking for the same track again, as a new
        // scene would, must not rewind it.
        fixture.Host.LoadScene("Next");
        MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
        Assert.True(MusicPlayer.Source!.IsPlaying);
        Assert.Equal(t, MusicPlayer.Source.Time, 6);
    }
}

[Collection(StaticStateCollection.Name)]
public class RadioVoiceTests : IDisposable
{
    private readonly SoundFixture fixture = new(soundVolume: 0.7f);
    private readonly RadioMessageQueue queue = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// With 0 variants the base name is used unchanged; otherwise the variant follows as three
    /// digits, so 2 gives 002.
    /// </summary>
    [Theory]
    [InlineData("T1start", 0, 0, "T1start")]
    [InlineData("T1clen", 3, 2, "T1clen002")]
    [InlineData("A1ckll", 7, 7, "A1ckll007")]
    public void ClipNamesCarryAThreeDigitVariant(string clipBase, int variants, int variant, string name) =>
        Assert.Equal(name, RadioVoice.ClipName(clipBase, variants, variant));

    [Fact]
    public void SpeaksQueuedCallsOneAtATimeAtTheSoundVolume()
    {
        SoundFixture.Clip("T1start", 0.5);
        // All three variants are registered because the test does not control which one is picked;
        // the later check accepts any name with this prefix.
        for (int v = 1; v <= 3; v++)
        {
            SoundFixture.Clip("T1clen" + v.ToString("D3", System.Globalization.CultureInfo.InvariantCulture), 0.5);
        }

        var radio = new RadioVoice(queue);
        queue.PostOpeningCalls();
        radio.Update();
        var source = radio.speechSource!;
        Assert.Equal("T1start", source.Clip!.Name);
        Assert.Equal(0.7f, source.Volume, 5);
        Assert.False(source.Loop);
        Assert.True(queue.IsBusy);

        // Ten frames are shorter than the half-second clip, so the second call must still be
        // waiting.
        for (int i = 0; i < 10; i++)
        {
            fixture.Host.RunFrame();
            radio.Update();
        }
        Assert.Equal("T1start", source.Clip!.Name);
        Assert.True(fixture.Host.RunUntil(() =>
        {
            radio.Update();
            return source.Clip!.Name.StartsWith("T1clen", StringComparison.Ordinal);
        }, 60));
        // The queue counts as busy until the last call has been spoken, so Update must keep
        // running to clear it.
        fixture.Host.RunUntil(() => { radio.Update(); return !queue.IsBusy; }, 120);
        Assert.False(queue.IsBusy);
    }

    [Fact]
    public void PauseCutsTheCallOffAndMissingClipsOrCodesAreSkipped()
    {
        SoundFixture.Clip("T1start", 2.0);
        var radio = new RadioVoice(queue);
        queue.PostOpeningCalls();
        radio.Update();
        Assert.True(radio.speechSource!.IsPlaying);
        MissionSession.paused = true;
        // The update during the pause stops the call for good: after the pause the voice moves to
        // the next entry instead of finishing this one.
        radio.Update();
        Assert.False(radio.speechSource.IsPlaying);
        MissionSession.paused = false;
        radio.Update();   // "spS1": no clip of that name, skipped
        Assert.False(radio.speechSource.IsPlaying);
        queue.Post("nonsense", true);
        // An unknown code is taken off the queue by this update, and the busy state is clear after
        // the following one.
        radio.Update();
        Assert.Equal(0, queue.Count);
        radio.Update();
        Assert.False(queue.IsBusy);
    }

    [Fact]
    public void WithoutSpeechSourceTheQueueIsNotTouched()
    {
        // Must be registered before RadioVoice is built, whose constructor then gets no speech
        // source.
        Resources.Register<Template>(RadioVoice.SpeechSourceName, () => null!);
        var radio = new RadioVoice(queue);
        queue.PostOpeningCalls();
        radio.Update();
        // Without a source the voice holds no queue, so both opening calls stay in it.
        Assert.Null(radio.queue);
        Assert.Equal(2, queue.Count);
    }

    [Fact]
    public void UnloadDestroysTheSpeechSource()
    {
        var radio = new RadioVoice(queue);
        // Taken before Unload, so the object can still be checked afterwards.
        var obj = radio.speechSource!.SceneObject;
        radio.Unload();
        fixture.Host.RunFrame();
        Assert.True(obj.IsDestroyed);
        // An update after Unload must not throw.
        radio.Update();
    }
}

[Collection(StaticStateCollection.Name)]
public class SoundBankTests : IDisposable
{
    private readonly SoundFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void GivesClipsAndFreshSourcesByKeyWithoutCase()
    {
        SoundFixture.Clip("JetEngine", 1.0);
        SoundFixture.Clip("Vulcan", 1.0);
        var bank = new SoundBank();
        // The key differs in case from the one used for the same clip further down, and is still
        // found.
        Assert.Equal("JetEngine", bank.GetClip("sje")!.Name);
        Assert.Equal("Vulcan", bank.GetClip(SoundBank.Vulcan)!.Name);
        Assert.Null(bank.GetClip("sBE"));
        // Clip keys and source keys are separate: sES names a source and gives no clip, just as
        // sJE below gives no source.
        Assert.Null(bank.GetClip("sES"));

        var a = bank.GetAudioSource("SES");
        var b = bank.GetAudioSource(SoundBank.EngineSource);
        Assert.NotNull(a);
        // Two requests under one key, whatever its case, give two sources, so callers do not share
        // one.
        Assert.NotSame(a, b);
        Assert.False(a!.PlayOnStart);
        Assert.Null(bank.GetAudioSource("sJE"));

        bank.Clear();
        Assert.Null(bank.GetClip(SoundBank.JetEngine));
        Assert.Null(bank.GetAudioSource(SoundBank.EngineSource));
        // Clear also releases the loaded resource, beyond emptying the bank's own tables.
        Assert.False(Resources.IsLoaded("JetEngine"));
    }

    [Fact]
    public void ATemplateWithoutSoundSourceGivesNothingAndLeavesNoObject()
    {
        // The template's set-up adds nothing, so the object made from it carries no AudioSource.
        Resources.Register("AudioSource_Missile", () => new Template("AudioSource_Missile", _ => { }));
        var bank = new SoundBank();
        Assert.Null(bank.GetAudioSource(SoundBank.MissileSource));
        // Lets the destruction of the useless object take effect before the scene is searched for
        // it.
        fixture.Host.RunFrame();
        Assert.Null(SceneObject.Find("AudioSource_Missile"));
    }
}
