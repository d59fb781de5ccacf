using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Tests.Mission;

/// <summary>What the sortie hub has ready from its start on, and the order of its late step.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SortieHubOrderTests
{
    [Fact]
    public void TheMissileAndGroundObjectListsExistFromTheSortiesStart()
    {
        using var rig = new SortieRig();
        rig.Frame();
        var hub = rig.Hub!;
        Assert.NotNull(hub.missileList);
        Assert.NotNull(hub.groundObjectList);
        Assert.Empty(hub.missileList);
        Assert.Empty(hub.groundObjectList);
        rig.Fly(1);
        Assert.NotNull(hub.missileList);   // no launch yet, still there to read
    }

    [Fact]
    public void TheHudShowsWhatTheTargetScanOfTheSameFrameSaw()
    {
        using var rig = new SortieRig();
        var hub = rig.Hub!;
        Assert.True(rig.Fly(90, () => hub.flight_started && hub.aircraftList!.Any(a => !a.IsPlayer() && a.unit != null)),
            "no enemy came");
        var others = hub.aircraftList!.Where(a => !a.IsPlayer() && a.unit != null).ToList();
        var enemy = others[0];
        var player = hub.playerAircraft!.body!;

        // every other aircraft behind the player, off the screen: no box
        for (int i = 0; i < others.Count; i++)
        {
            Place(others[i], player.position - (1500.0 + 300.0 * i) * player.GetOrientationVectorJ());
        }
        rig.Frame();
        Assert.False(enemy.unit!.status.onScreen);
        Assert.Empty(hub.gameHUD!.targetHUD.targetListTarget!);

        // ahead of it: the scan of this frame puts it on screen, and the HUD boxes it in the same frame
        Place(enemy, player.position + 1500.0 * player.GetOrientationVectorJ());
        rig.Frame();
        Assert.True(enemy.unit.status.onScreen);
        Assert.Single(hub.gameHUD.targetHUD.targetListTarget!);

        // and behind again: the box goes in the frame the scan loses it
        Place(enemy, player.position - 1500.0 * player.GetOrientationVectorJ());
        rig.Frame();
        Assert.False(enemy.unit.status.onScreen);
        Assert.Empty(hub.gameHUD.targetHUD.targetListTarget!);
    }

    private static void Place(AircraftObject aircraft, Vector3D position)
    {
        aircraft.body!.position = position;
        aircraft.Transform.Position = Coordinates.VexmoorEngine.toEngine(position);
    }
}
