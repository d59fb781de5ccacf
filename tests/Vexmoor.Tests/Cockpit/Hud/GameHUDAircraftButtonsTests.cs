using Vexmoor.Cockpit;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The previous and next aircraft buttons are drawn only when there is another aircraft to show.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameHUDAircraftButtonsTests
{
    [Fact]
    public void WithOnlyThePlayerInTheListNeitherArrowIsDrawnWithASecondAircraftBothAre()
    {
        using var rig = new HudRig();
        var type = new AircraftType { id = "TEST-ARROWS", cornerSpeed = 180, stallSpeed = 70, throttleStep = 0.8 };
        var hud = rig.Start(rig.Aircraft(type));
        rig.Settle();
        rig.Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);
        rig.Settle();
        Assert.Empty(rig.Textured(rig.Hub.HUD_leftIcon));
        Assert.Empty(rig.Textured(rig.Hub.HUD_rightIcon));
        // the exit button is drawn meanwhile: the pause view itself is up
        Assert.Single(rig.Textured(rig.Hub.HUD_ExitTex));

        rig.Tap(hud.pauseButton);
        Assert.False(MissionSession.paused);
        rig.Settle();
        rig.Contact(type, new Vector3D(0, 2000, 0));
        rig.Tap(hud.pauseButton);
        Assert.True(MissionSession.paused);
        rig.Settle();
        var left = Assert.Single(rig.Textured(rig.Hub.HUD_leftIcon)).Rect;
        var right = Assert.Single(rig.Textured(rig.Hub.HUD_rightIcon)).Rect;
        // at the middle of the left and right edges
        Assert.Equal(0f, left.X, 0);
        Assert.Equal(Vexmoor.Engine.Screen.Width, right.XMax, 0);
        Assert.Equal(Vexmoor.Engine.Screen.Height / 2f, left.Center.Y, 0);
        Assert.Equal(Vexmoor.Engine.Screen.Height / 2f, right.Center.Y, 0);
    }
}
