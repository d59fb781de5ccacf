/*
 * Checks what the HUD shows of other aircraft, the ground and the mission clock by running it in a
 * headless rig, then reading the recorded draws and the HUD's own fields. FlyNorth starts a HUD
 * for a player at the origin; a test then places contacts, runs a frame and finds draws by their
 * texture. Tests of target boxes, director arrows and the aim dot also call rig.Sensors() before
 * that frame, since it makes the camera and the target scanner. The rig writes static session
 * state, so these tests share a collection and dispose the rig after each case.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The radar scope, the target boxes and the director arrows, read off the recorded draw list.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDSensorTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so every InlineData row starts with its own
    /// rig and freshly reset static state.
    /// </summary>
    private readonly HudRig rig = new();

    public void Dispose() => rig.Dispose();

    private static AircraftType Type() => new() { id = "TEST-SENSOR", radarRange = 20000 };

    private GameHUD FlyNorth()
    {
        var hud = rig.Start(rig.Aircraft(Type()));
        rig.Settle();
        return hud;
    }

    /// <summary>
    /// Reads the last frame's draws, so a frame must have run first; Single also fails if the scope
    /// was drawn more than once.
    /// </summary>
    private Vector2 ScopeCentre()
    {
        var scope = rig.Textured(rig.Hub.HUD_RadarTex).Single().Rect;
        return scope.Center;
    }

    /// <summary>
    /// The share is the blip's distance from the centre as a part of the 96-pixel scope radius, and
    /// it does not grow evenly with range: 1000 m gives 0.165 * 96 = 15.84 pixels, 6000 m gives
    /// 47.52. The last row lies beyond the type's radarRange of 20000 and still draws a blip, at
    /// 0.92 * 96 = 88.32 pixels, inside the rim.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.165)]
    [InlineData(6000, 0.495)]
    [InlineData(17500, 0.825)]
    [InlineData(30000, 0.92)]
    public void AContactEastOfANorthFacingPlayerIsRightOfTheScopeCentre(double distance, double share)
    {
        var hud = FlyNorth();
        rig.Contact(Type(), new Vector3D(distance, 0, 0));
        rig.Frame();
        var blip = rig.Textured(rig.Hub.HUD_RadarBlipTex).Single().Rect;
        var centre = ScopeCentre();
        Assert.Equal(96f, hud.radarDisplay.scopeRadius);
        Assert.Equal(share * 96, blip.Center.X - centre.X, 2);
        Assert.Equal(0, blip.Center.Y - centre.Y, 2);
    }

    [Fact]
    public void TheScopeIsHeadingUp()
    {
        var hud = FlyNorth();
        rig.Contact(Type(), new Vector3D(0, 1000, 0));
        rig.Contact(Type(), rig.Hub.playerAircraft!.body!.position);   // right over the player: the centre
        rig.Frame();
        // Blips come in the order the contacts were added, so index 0 is the northern one and
        // index 1 the one over the player. Draw positions grow downwards, so straight ahead is a
        // negative Y.
        var blips = rig.Textured(rig.Hub.HUD_RadarBlipTex).Select(c => c.Rect.Center - ScopeCentre()).ToList();
        Assert.Equal(2, blips.Count);
        Assert.Equal(0, blips[0].X, 3);
        Assert.Equal(-0.165f * 96, blips[0].Y, 3);
        Assert.Equal(Vector2.Zero, blips[1]);

        // turned to face east, the same contact to the north shows on the left
        var body = rig.Hub.playerAircraft!.body!;
        // Tries both signs of yaw so the test does not depend on which way a positive angle turns.
        // The loop stops once the nose vector J points along +X, which is east; if neither sign
        // does that, the assertion after the loop fails.
        foreach (double yaw in new[] { 90.0, -90.0 })
        {
            var m = new Matrix3D();
            m.SetFromAngles(yaw * Angle.deg2Rad, 0, 0);
            body.SetOrientation(m);
            if (body.GetOrientationVectorJ().x > 0.99)
            {
                break;
            }
        }
        Assert.True(body.GetOrientationVectorJ().x > 0.99, "no yaw of 90 degrees faces east");
        rig.Frame();
        var turned = rig.Textured(rig.Hub.HUD_RadarBlipTex).First().Rect.Center - ScopeCentre();
        Assert.Equal(-0.165f * 96, turned.X, 2);
        Assert.Equal(0, turned.Y, 2);
    }

    /// <summary>
    /// The distance and nose cosine are written by hand. No target scanner is set up here, so the
    /// rig's late step has none to run over them before the draw.
    /// </summary>
    [Fact]
    public void AnEnemyRadarPointingAtThePlayerRaisesTheWarningLevel()
    {
        var type = Type();
        type.rwrLevel = 2;
        type.radarCrossSection = 5;   // not stealthy: the threat lights the jammer label
        var hud = rig.Start(rig.Aircraft(type));
        rig.Settle();
        var enemy = rig.Contact(Type(), new Vector3D(0, 10000, 0));
        enemy.unit!.status.distanceToPlayer = 10000;
        enemy.unit.status.unitNoseCos = -1;
        rig.Frame();
        Assert.Equal(0.625f, hud.radarDisplay.warningLevel, 4);
        Assert.True(hud.radarDisplay.ecmDisplay);
        // Turning the enemy's nose 20 degrees away moves the cosine only from -1 to about -0.94,
        // yet the warning must drop all the way to zero.
        enemy.unit.status.unitNoseCos = -System.Math.Cos(20 * Angle.deg2Rad);
        rig.Frame();
        Assert.Equal(0f, hud.radarDisplay.warningLevel);
    }

    [Fact]
    public void AContactEastOnScreenGetsItsBoxAndOffScreenA90DegreeArrow()
    {
        var hud = FlyNorth();
        var camera = rig.Sensors();
        // 2 km out, 11 degrees right of the nose: on screen inside the view circle
        var seen = rig.Contact(Type(), new Vector3D(400, 2000, 0));
        rig.Frame();
        var p = camera.WorldToScreenPoint(seen.Transform.Position);
        // The screen is 960 pixels wide, so X above 480 is the right half; a positive Z means the
        // point is in front of the camera.
        Assert.True(p.X > 480 && p.Z > 0);
        Assert.True(seen.unit!.status.onScreen && seen.unit.status.inViewCircle);
        var box = rig.Textured(rig.Hub.HUD_TargetRadarTex).Single();
        Assert.Equal(p.X, box.Rect.Center.X, 1);
        // WorldToScreenPoint measures Y from the bottom and the draw list from the top, hence the
        // flip.
        Assert.Equal(Screen.Height - p.Y, box.Rect.Center.Y, 1);
        Assert.Equal(ScreenLayout.ScaleX(32), box.Rect.Width);
        Assert.Equal(new Color(1, 0, 0, 0.6f), box.Color);   // threat level 0.6 inside 2.5 km
        Assert.Empty(rig.Textured(rig.Hub.HUD_DirectorTex));

        // due east of the player: off the screen's right edge, an arrow at 90 degrees and no box
        rig.Hub.aircraftList!.Remove(seen);
        var east = rig.Contact(Type(), new Vector3D(2000, 0, 0));
        rig.Frame();
        Assert.False(east.unit!.status.onScreen);
        Assert.Empty(rig.Textured(rig.Hub.HUD_TargetRadarTex));
        // Each entry packs two values into a vector: X is the arrow's angle in degrees and Y its
        // alpha, which the drawn colour repeats below.
        var arrow = Assert.Single(hud.directorHUD.targetListTarget!);
        Assert.Equal(90f, arrow.X, 3);
        Assert.Equal(0.36f, arrow.Y, 3);
        var drawn = rig.Textured(rig.Hub.HUD_DirectorTex).Single();
        // The arrow is drawn through a rotation matrix, so its rectangle alone does not say where
        // it lands. Transforming the centre gives the real place: more than 250 pixels right of
        // the middle, at half the screen's height.
        var tip = Vector2.Transform(drawn.Rect.Center, drawn.Matrix);
        Assert.True(tip.X > 480 + 250, tip.ToString());
        Assert.Equal(320, tip.Y, 1);
        Assert.Equal(0.36f, drawn.Color.A, 3);
    }

    [Fact]
    public void AnAimDotLeadsAnAircraftWithin2KmWhenThePlayerHasGuns()
    {
        var hud = FlyNorth();
        rig.Sensors();
        // The type is given no gun stations, so the flag is set by hand to allow the aim dot.
        rig.Hub.playerAircraft!.flightState!.hasGuns = true;
        var near = rig.Contact(Type(), new Vector3D(0, 1000, 0));
        rig.Frame();
        var dot = rig.Textured(rig.Hub.HUD_TargetLCOSTex).Single();
        Assert.Equal(0.4f, dot.Color.A, 3);
        Assert.Equal(ScreenLayout.ScaleX(8), dot.Rect.Width);
        near.unit!.status.body.position = new Vector3D(0, 2100, 0);
        // The aircraft object is never stepped, so nothing carries the new body position over to
        // the scene. Both are moved together to keep the simulation and the camera's view in
        // agreement at 2100 m.
        near.Transform.Position = Coordinates.VexmoorEngine.toEngine(near.unit.status.body.position);
        rig.Frame();
        Assert.Empty(rig.Textured(rig.Hub.HUD_TargetLCOSTex));
    }

    /// <summary>
    /// The angle is 180 less the roll, so a roll of 30 gives 150. The alphas fit 0.5 + 0.5 * (1 -
    /// feet / 2500), held at 0.5 higher up: 1250 ft gives 0.75 and 400 ft gives 0.92. SetGround is
    /// called directly with no frame after it, so the fields hold this call's result.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, 180, 0.5, false)]
    [InlineData(30, 3000, 150, 0.5, false)]
    [InlineData(0, 1250, 180, 0.75, false)]
    [InlineData(0, 400, 180, 0.92, true)]
    public void TheGroundArrowPointsDownAndGrowsBolderNearTheGround(double roll, double feet, float angle, float alpha, bool blinks)
    {
        var director = FlyNorth().directorHUD;
        director.SetGround(roll, feet);
        Assert.Equal(angle, director.groundAngle, 3);
        Assert.Equal(alpha, director.groundColor.A, 3);
        Assert.Equal(blinks, director.flashGround);
    }

    /// <summary>
    /// Within the last ten seconds the alpha follows the fraction of the current second: 9.5 s left
    /// gives 0.5, and 9 s gives 0. The text therefore fades out once a second.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 1, 1, 1)]
    [InlineData(9.5, 1, 0, 0, 0.5)]
    [InlineData(9, 1, 0, 0, 0)]
    public void TheTimerTextTurnsRedAndFadesInTheLastTenSeconds(double left, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), GameHUD_Timer.TextColour(left));

    [Fact]
    public void TheTimerShowsTheMissionClock()
    {
        MissionSession.currentMission = new Vexmoor.Mission.Mission { timeLimit = 180, clock = new MissionClock(95.2) };
        FlyNorth();
        // Part seconds round up, so 95.2 s reads as 96 s, or 1:36. The 150 frames run by FlyNorth
        // do not run the clock down.
        Assert.Contains("1:36", rig.Texts);
        // The plain white texture serves other draws too, so the bar's fill is picked out by its
        // green colour.
        var fill = rig.Textured(rig.Hub.HUD_WhiteTexture).First(c => c.Color.G > 0.5f && c.Color.R == 0);
        Assert.Equal(ScreenLayout.ScaleX(116) * 95.2f / 180, fill.Rect.Width, 1);
    }
}
