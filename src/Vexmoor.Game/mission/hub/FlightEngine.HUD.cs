using Vexmoor.Cockpit;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine
{
    /// <summary>The in-flight HUD, made when the sortie starts.</summary>
    public GameHUD? gameHUD { get; set; }

    /// <summary>At flight start: the HUD gets the player's aircraft, the cockpit's growl its seeker panel.</summary>
    private void BindHud()
    {
        gameHUD?.SetPlayerObject(playerObject);
        cockpitSounds?.SetSeekerPanel(gameHUD?.GetSeekerWeaponControl());
    }

    /// <summary>A hit on the player shows the damage bar at the share of hit points left.</summary>
    public void ShowPlayerDamage()
    {
        double capacity = playerDamageCapacity > 0 ? playerDamageCapacity : 1.0;
        gameHUD?.PlayerHit((float)(1.0 - playerDamageTaken / capacity));
    }
}
