/*
 * Fires rounds through scene components and checks their effect on aircraft, mission counters and
 * the log. Each test builds a HitRulesFixture, sets the static MissionSession state, places
 * aircraft mostly along +y and calls Fire, then steps the round itself. The fixture's hub has to
 * be the current flight engine before the round is stepped, and settings the round copies at its
 * start, such as the playback flag and the radius bonus, have to be in place before Fire.
 */
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>Gun rounds stepped by hand against hand-made aircraft: who can hit whom, and how a round ends.</summary>
[Collection(StaticStateCollection.Name)]
public class BulletObjectTests
{
    private static BulletObject Fire(HitRulesFixture f, AircraftObject shooter, GunRecord gun)
    {
        BulletObject round = new SceneObject("Round").AddComponent<BulletObject>();
        // The muzzle is 10 m along +y from the shooter, which is ahead of the nose at heading 0.
        round.InitFromAircraft(gun, shooter, shooter.body!.position + new Vector3D(0, 10, 0));
        return round;
    }

    private static GunRecord Gun()
    {
        GunRecord gun = HitRulesFixture.Gun(20.0);
        gun.dispersion = 0.0;
        gun.hitRadius = 1.0;
        gun.muzzleVelocity = 1000.0;
        // Derive comes last, so that it works from the values set above.
        gun.Derive();
        return gun;
    }

    /// <summary>
    /// Returns the number of steps taken. The cap stops a round that never ends from hanging the
    /// test, and reaching it looks like any other return, so callers check finished themselves.
    /// </summary>
    private static int StepUntilFinished(BulletObject round, int maxSteps = 200)
    {
        int n = 0;
        while (!round.finished && n < maxSteps)
        {
            round.Step();
            n++;
        }
        return n;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)] // a playback-only shooter's round ends at the aircraft but does nothing
    public void PlayersRoundHitsTheAircraftItPasses(bool playbackOnly, bool kills)
    {
        using var f = new HitRulesFixture();
        MissionSession.inMission = true;
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 0, 3000), player: true);
        // Set before Fire, because the round already carries it as harmless when InitFromAircraft
        // returns.
        player.unit!.status.playbackOnly = playbackOnly;
        player.body!.SetHeading(0.0);
        // The MIG stands 3 m to the side of the line of fire and 390 m beyond the muzzle, so the
        // round passes it rather than meeting its centre.
        AircraftObject mig = f.Aircraft(HitRulesFixture.Type("MIG"), new Vector3D(3, 400, 3000));
        MissionSession.currentFlightEngine = f.hub;
        f.mission.hitRadiusBonus = 1.5;

        BulletObject round = Fire(f, player, Gun());
        Assert.True(round.firedByPlayer);
        Assert.Equal(playbackOnly, round.harmless);
        // The gun's own radius of 1.0 and the mission's bonus of 1.5 add up to 2.5.
        Assert.Equal(1.0 + 1.5, round.hitRadius);
        // Taken while the round is live, so that the destroy flags can be read after it has ended.
        SceneObject obj = round.SceneObject;
        StepUntilFinished(round);

        Assert.True(round.finished);
        Assert.True(obj.IsDestroyPending || obj.IsDestroyed);
        // The harmless round finishes as well, so a finished round alone is no proof of a kill.
        Assert.Equal(kills, mig.IsDestroyed());
        Assert.Equal(kills ? 1 : 0, f.mission.airKills);
        // A finished round lets go of its gun.
        Assert.Null(round.gun);
    }

    [Fact]
    public void AiRoundsPassOtherAiAircraftAndHitOnlyThePlayer()
    {
        using var f = new HitRulesFixture();
        MissionSession.inMission = true;
        MissionSession.currentFlightEngine = f.hub;
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 800, 3000), player: true);
        AircraftObject mig = f.Aircraft(HitRulesFixture.Type("MIG"), new Vector3D(0, 0, 3000));
        mig.body!.SetHeading(0.0);
        // The wingman is on the line between the MIG at y = 0 and the player at y = 800, so the
        // round has to go past him to score.
        AircraftObject wingman = f.Aircraft(HitRulesFixture.Type("WINGMAN"), new Vector3D(0, 400, 3000));

        BulletObject round = Fire(f, mig, Gun());
        Assert.False(round.firedByPlayer);
        StepUntilFinished(round);

        Assert.False(wingman.IsDestroyed());
        // One hit adds 1.0 to the player's damage and is logged as PlayerHit.
        Assert.Equal(1.0, f.hub.playerDamageTaken);
        Assert.Contains(f.mission.log, e => e.kind == MissionEventKind.PlayerHit);
    }

    [Fact]
    public void RoundStandsWhilePausedAndEndsWhenItsGunIsGone()
    {
        using var f = new HitRulesFixture();
        MissionSession.inMission = true;
        MissionSession.currentFlightEngine = f.hub;
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 0, 3000), player: true);
        player.body!.SetHeading(0.0);
        BulletObject round = Fire(f, player, Gun());
        round.Step();
        // Read after one live step, so the comparison is with a round already in flight.
        Vector3D at = round.ballistics!.Position;
        MissionSession.paused = true;
        round.Step();
        Assert.Equal(at, round.ballistics.Position);
        MissionSession.paused = false;

        SceneObject obj = round.SceneObject;
        // A round without a gun is ended by its next step, not at the moment the gun is taken
        // away.
        round.gun = null;
        round.Step();
        Assert.True(round.finished);
        Assert.True(obj.IsDestroyPending || obj.IsDestroyed);
    }

    [Fact]
    public void RoundEndsOnTheTerrainWithoutAHit()
    {
        using var f = new HitRulesFixture();
        MissionSession.inMission = true;
        MissionSession.currentFlightEngine = f.hub;
        HeightfieldFixture.Create(TerrainProbe.TerrainObjectName, new System.Numerics.Vector2(-500, -500), 10, 100, (_, _) => 5f);
        f.hub.terrainProbe = new TerrainProbe();
        AircraftObject player = f.Aircraft(HitRulesFixture.Type("PLAYER"), new Vector3D(0, 0, 100), player: true);
        // Nose down by 0.5 rad from 100 m, the ground at 5 m is about 95 / sin 0.5 ≈ 198 m away,
        // roughly 0.2 s at 1000 m/s. The step range below leaves room around that.
        player.body!.SetAngles(new Angles3D(0.0, -0.5, 0.0));
        BulletObject round = Fire(f, player, Gun());
        int steps = StepUntilFinished(round);
        Assert.True(round.finished);
        Assert.InRange(steps, 2, 20);
        // The round finished on the ground, and that must not count as a kill.
        Assert.Equal(0, f.mission.kills);
    }
}
