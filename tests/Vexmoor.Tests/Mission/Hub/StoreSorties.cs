using Vexmoor.Content.Munitions;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>Sorties for watching a type's stores leave it: the rig with the content's missiles, a station's trigger, whether a store is seen.</summary>
internal static class StoreSorties
{
    /// <summary>The player in the type in the campaign year, with the missiles of the content on its stations.</summary>
    public static SortieRig Sortie(string id, int year, out AircraftObject player, out MissileObject[] stores)
    {
        var rig = new SortieRig(aircraft: id, campaignYear: year);
        MissileTemplates.Register();
        rig.Frame();
        player = rig.Hub!.playerAircraft!;
        Assert.Equal(id, player.aircraftType!.id);
        stores = [.. player.storeMissiles!.Select(m => m!)];
        return rig;
    }

    /// <summary>Pulls the trigger of a station; the launch comes with the next physics step.</summary>
    public static void Fire(AircraftObject player, int station)
    {
        player.controls!.selectedStation = station;
        player.controls.missileTrigger = true;
    }

    /// <summary>Whether the store is drawn.</summary>
    public static bool Shown(MissileObject m) => m.GetComponent<MeshRenderer>()?.Visible ?? false;
}
