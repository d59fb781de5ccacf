/*
 * Checks how CockpitSounds turns flight state, seeker volume, radar warnings and one-off events
 * into clips, volumes and play states on its audio channels. The constructor registers the cockpit
 * clips first, then builds the sounds and hands over one flight state and aircraft type, whose
 * fields the tests change in place. Frames runs Update and then a host frame, so clip time moves
 * on; tests that need an exact position call Update alone. Expected volumes are the requested
 * level times the fixture's sound volume of 0.8. Pause and preferences are static state, so the
 * class sits in the shared collection and disposes its fixture.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class CockpitSoundsTests : IDisposable
{
    private readonly SoundFixture fixture = new(soundVolume: 0.8f);
    private readonly FlightState state = new();
    /// <summary>
    /// The stall cases are fractions of this alphaMax, and a rwrLevel above 0 lets the radar
    /// warning sound.
    /// </summary>
    private readonly AircraftType type = new() { alphaMax = 0.3, rwrLevel = 2 };
    private readonly CockpitSounds sounds;

    /// <summary>
    /// Stands in for the seeker panel, so a test can set the growl's volume and take the missiles
    /// away between frames.
    /// </summary>
    private sealed class Seeker : ISeekerPanel
    {
        public float volume;
        public bool missiles = true;
        public bool HasMissileLeft() => missiles;
        public float GetSeekerVolume() => volume;
    }

    public CockpitSoundsTests()
    {
        SoundFixture.CockpitClips();
        sounds = new CockpitSounds();
        sounds.SetAircraft(state, type);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Update comes before the host frame, so a change made by the test is applied before the clips
    /// advance.
    /// </summary>
    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            sounds.Update();
            fixture.Host.RunFrame();
        }
    }

    [Fact]
    public void MakesSixSilentChannelsAndKeepsTheHitChannel()
    {
        foreach (var key in CockpitSounds.ChannelKeys)
        {
            var source = sounds.Channel(key);
            Assert.NotNull(source);
            Assert.Equal(0f, source!.Volume);
            Assert.Same(sounds.Clip(key), source.Clip);
        }
        Assert.Same(sounds.Channel("CSOH"), sounds.hitChannel);
        // The lock tone has no channel of its own; it is played by swapping the clip on the seeker
        // tone's channel.
        Assert.Null(sounds.Channel(CockpitSounds.SeekerLock));
        Assert.Null(sounds.channelTemplate);
    }

    [Fact]
    public void MissingClipMakesNoChannelAndItsCallsDoNothing()
    {
        // Replaces the clip registered by the constructor. The sounds field already holds its
        // channels, so a second instance is built to meet the missing clip.
        Resources.Register<AudioClip>("StallSound", () => null!);
        var partial = new CockpitSounds();
        partial.SetAircraft(state, type);
        Assert.Null(partial.Channel(CockpitSounds.Stall));
        // At 0.3 the angle equals alphaMax, where the stall tone would be at full level, so Update
        // does reach for the missing channel. The calls pass by not throwing.
        state.alpha = 0.3;
        partial.Update();
        partial.PlayOnce(CockpitSounds.Stall, 1f);
        partial.Stop(CockpitSounds.Stall);
        Assert.NotNull(partial.Channel(CockpitSounds.Breathing));
    }

    /// <summary>
    /// The level rises from 0 at a load factor of 4 to 1 at 7 and is held there: 5.5 gives (5.5 -
    /// 4) / 3 = 0.5, heard at 0.4. At level 0 the loop is not playing at all.
    /// </summary>
    [Theory]
    [InlineData(4.0, 0f)]
    [InlineData(5.5, 0.5f)]
    [InlineData(7.0, 1f)]
    [InlineData(9.0, 1f)]
    public void BreathingFollowsTheLoadFactor(double g, float level)
    {
        state.loadFactor = g;
        Frames(2);
        var breathing = sounds.Channel(CockpitSounds.Breathing)!;
        Assert.Equal(level * 0.8f, breathing.Volume, 4);
        Assert.Equal(level > 0f, breathing.IsPlaying);
    }

    /// <summary>
    /// Against alphaMax 0.3 the angles are 0.5, 0.7 and 0.9 of the stall angle, giving silence,
    /// half and full level; 0.21 is thus heard at 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.15, 0f)]
    [InlineData(0.21, 0.5f)]
    [InlineData(0.27, 1f)]
    public void StallToneFollowsTheAngleOfAttackAgainstTheStallAngle(double alpha, float level)
    {
        state.alpha = alpha;
        Frames(2);
        var stall = sounds.Channel(CockpitSounds.Stall)!;
        Assert.Equal(level * 0.8f, stall.Volume, 3);
    }

    [Fact]
    public void PauseAndResumeKeepALoopsPosition()
    {
        state.loadFactor = 8.0;
        Frames(30);
        var breathing = sounds.Channel(CockpitSounds.Breathing)!;
        Assert.True(breathing.IsPlaying);
        double before = breathing.Time;
        Assert.True(before > 0.3, $"breathing at {before}");

        MissionSession.paused = true;
        // Forty frames pass, yet the clip may move by 0.02 seconds at most: it is held where the
        // pause found it, not left running at volume 0.
        Frames(40);
        Assert.False(breathing.IsPlaying);
        Assert.True(breathing.IsPaused);
        Assert.Equal(0f, breathing.Volume);
        double paused = breathing.Time;
        Assert.InRange(paused, before, before + 0.02);

        MissionSession.paused = false;
        // Update alone, with no host frame, shows that the loop goes on from the held position
        // before any time is added.
        sounds.Update();
        Assert.True(breathing.IsPlaying);
        Assert.Equal(paused, breathing.Time, 6);
        Frames(3);
        Assert.Equal(0.8f, breathing.Volume, 4);
        Assert.InRange(breathing.Time, paused, paused + 0.1);
    }

    [Fact]
    public void SeekerSwitchesToTheLockToneAt099Not098AndRestartsOnASwitch()
    {
        var seeker = new Seeker { volume = 0.98f };
        sounds.SetSeekerPanel(seeker);
        var channel = sounds.Channel(CockpitSounds.SeekerTone)!;
        // Lets the tone run past 0.2 seconds, so that the restart at the switch can be told from a
        // clip that had hardly begun.
        Frames(20);
        Assert.Same(sounds.Clip(CockpitSounds.SeekerTone), channel.Clip);
        Assert.Equal(0.98f * 0.8f, channel.Volume, 4);
        Assert.True(channel.Time > 0.2);

        seeker.volume = 0.99f;
        sounds.Update();
        Assert.Same(sounds.Clip(CockpitSounds.SeekerLock), channel.Clip);
        Assert.Equal(0.0, channel.Time, 6);
        Assert.True(channel.IsPlaying && channel.Loop);
        Frames(3);
        Assert.Equal(0.99f * 0.8f, channel.Volume, 4);

        // Dropping back to 0.98 returns to the plain tone at once; there is no margin between
        // switching on and off.
        seeker.volume = 0.98f;
        sounds.Update();
        Assert.Same(sounds.Clip(CockpitSounds.SeekerTone), channel.Clip);
    }

    [Fact]
    public void SeekerOutOfMissilesStopsTheGrowlAndIsForgotten()
    {
        var seeker = new Seeker { volume = 0.5f };
        sounds.SetSeekerPanel(seeker);
        Frames(5);
        Assert.True(sounds.Channel(CockpitSounds.SeekerTone)!.IsPlaying);
        seeker.missiles = false;
        // One Update with no missiles left both stops the channel and drops the panel reference.
        Frames(1);
        Assert.False(sounds.Channel(CockpitSounds.SeekerTone)!.IsPlaying);
        Assert.Null(sounds.seekerPanel);
    }

    [Fact]
    public void AHitDuringAHitIsNotReplayed()
    {
        Frames(SoundFixture.SilentStartFrames);
        sounds.PlayOnHitChannel(CockpitSounds.Hit, false, 1f);
        var hit = sounds.hitChannel!;
        Assert.True(hit.IsPlaying);
        Assert.Equal(0.8f, hit.Volume, 5);
        Frames(20);
        double t = hit.Time;
        Assert.True(t > 0.3);
        // The second hit is ignored whole: a replay would set the time to 0, and taking its volume
        // would give 0.5 x 0.8 = 0.4.
        sounds.PlayOnHitChannel(CockpitSounds.Hit, false, 0.5f);
        Assert.Equal(t, hit.Time, 6);
        Assert.Equal(0.8f, hit.Volume, 5);
    }

    [Fact]
    public void ADecoyDuringAHitIsHeardOnTopAtItsOwnVolumeAndLeavesTheHitVolumeAlone()
    {
        SoundFixture.Clip("ObjectHit", 1.0, 0.25f);
        SoundFixture.Clip("Decoy", 1.0, 0.5f);
        // Built after the two clips are registered, so it uses their known levels of 0.25 and 0.5
        // in the mix sums below.
        var s = new CockpitSounds();
        fixture.Host.RunFrames(SoundFixture.SilentStartFrames);
        s.PlayOnHitChannel(CockpitSounds.Hit, false, 0.5f);
        float hitOnly = SoundFixture.MixLevel();
        // 0.25 x 0.8 x 0.5 = 0.1 for the hit alone.
        Assert.Equal(0.25f * 0.8f * 0.5f, hitOnly, 3);

        s.PlayOnHitChannel(CockpitSounds.Decoy, true, 0.6f);
        Assert.Equal(0.8f * 0.5f, s.hitChannel!.Volume, 5);
        Assert.Same(s.Clip(CockpitSounds.Hit), s.hitChannel.Clip);
        float both = SoundFixture.MixLevel();
        // The decoy adds 0.5 x 0.8 x 0.6 = 0.24, making 0.34. Were it also scaled by the hit's
        // 0.5, it would add just 0.12.
        Assert.Equal(hitOnly + 0.5f * 0.8f * 0.6f, both, 3);
    }

    [Fact]
    public void DecoyOnAnIdleHitChannelIsStillHeardAtTheSoundVolume()
    {
        SoundFixture.Clip("Decoy", 1.0, 0.5f);
        var s = new CockpitSounds();
        fixture.Host.RunFrames(SoundFixture.SilentStartFrames);
        // The idle channel stands at volume 0, so a decoy merely scaled by it would not be heard;
        // the expected mix is 0.24.
        Assert.Equal(0f, s.hitChannel!.Volume);
        s.PlayOnHitChannel(CockpitSounds.Decoy, true, 0.6f);
        Assert.Equal(0.5f * 0.8f * 0.6f, SoundFixture.MixLevel(), 3);
    }

    [Fact]
    public void RadarWarningOfATypeWithoutReceiverIsSilent()
    {
        // The type was handed over in the constructor and is changed in place, so no new
        // SetAircraft call is needed.
        type.rwrLevel = 0;
        Frames(1);
        for (int i = 0; i < 20; i++)
        {
            // Lock and track are asked for in turn at full level, and neither may reach the mix.
            sounds.SetRadarWarningTone(1f, i % 2 == 0);
            fixture.Host.RunFrame();
        }
        var channel = sounds.Channel(CockpitSounds.RadarTrack)!;
        Assert.Equal(0f, channel.Volume);
        Assert.Same(sounds.Clip(CockpitSounds.RadarTrack), channel.Clip);
        Assert.Equal(0f, SoundFixture.MixLevel());
    }

    [Fact]
    public void RadarWarningLockAndTrackShareOneChannel()
    {
        var channel = sounds.Channel(CockpitSounds.RadarTrack)!;
        sounds.SetRadarWarningTone(0.5f, true);
        Assert.Same(sounds.Clip(CockpitSounds.RadarLock), channel.Clip);
        fixture.Host.RunFrame();
        // The volume is read after a second call, one frame after the clip switch: 0.5 x 0.8 =
        // 0.4.
        sounds.SetRadarWarningTone(0.5f, true);
        Assert.Equal(0.4f, channel.Volume, 5);
        // Level 0 pauses the channel; the next non-zero call may still change its clip.
        sounds.SetRadarWarningTone(0f, true);
        Assert.True(channel.IsPaused);
        sounds.SetRadarWarningTone(0.5f, false);
        Assert.Same(sounds.Clip(CockpitSounds.RadarTrack), channel.Clip);
    }

    [Fact]
    public void PlayOnceRestartsARunningSoundAndStopSilencesIt()
    {
        sounds.PlayOnce(CockpitSounds.AirBrakes, 0.5f);
        var brake = sounds.Channel(CockpitSounds.AirBrakes)!;
        Assert.Equal(0.4f, brake.Volume, 5);
        Frames(20);
        Assert.True(brake.Time > 0.2);
        sounds.PlayOnce(CockpitSounds.AirBrakes, 0.5f);
        Assert.Equal(0.0, brake.Time, 6);
        Assert.True(brake.IsPlaying);
        sounds.Stop(CockpitSounds.AirBrakes);
        Assert.False(brake.IsPlaying);
        Assert.Equal(0f, brake.Volume);
    }

    [Fact]
    public void UnloadStopsEveryChannelAndForgetsTheAircraft()
    {
        state.loadFactor = 8.0;
        Frames(3);
        var breathing = sounds.Channel(CockpitSounds.Breathing)!;
        sounds.Unload();
        Assert.False(breathing.IsPlaying);
        // Unload stops the sources and drops the references but leaves their scene objects alive.
        Assert.False(breathing.SceneObject.IsDestroyed);
        Assert.Null(sounds.flightState);
        Assert.Null(sounds.hitChannel);
        Assert.Null(sounds.Channel(CockpitSounds.Breathing));
        // Calls after Unload must do nothing rather than throw, with aircraft and channels gone.
        sounds.Update();
        sounds.PlayOnHitChannel(CockpitSounds.Hit, false, 1f);
    }
}
