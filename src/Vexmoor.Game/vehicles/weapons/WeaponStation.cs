namespace Vexmoor.Vehicles;

/// <summary>
/// One group of stores that fire one after another from the same count and cool-down: a gun, a store
/// type with its missiles or rockets, a launcher's rails, or the decoy dispenser. The owner counts the
/// cool-down down, fires while the count is above zero and tells the station what it fired.
/// </summary>
public sealed class WeaponStation
{
    /// <summary>The store id that marks the decoy dispenser.</summary>
    public const string DecoyDispenserId = "OD5B1VHJ";

    /// <summary>Seconds after a decoy salvo before the next.</summary>
    public const double DecoyCooldown = 1.0;

    public const int DecoysPerSalvo = 5;

    /// <summary>Seconds between the decoys of one salvo.</summary>
    public const double DecoyInterval = 0.2;

    /// <summary>Seconds until the station may fire again.</summary>
    public double cooldown;

    /// <summary>Stores left; 1 for a gun; decoy salvos left for the dispenser.</summary>
    public int count;

    public int stationIndex;

    /// <summary>The weapon; none for the dispenser and for an id no registry knows.</summary>
    public WeaponRecord? weapon;

    public bool isDecoyDispenser;

    public WeaponStation(int count, string? weaponId, int stationIndex)
    {
        this.count = count;
        this.stationIndex = stationIndex;
        if (string.Equals(weaponId, DecoyDispenserId, StringComparison.OrdinalIgnoreCase))
        {
            isDecoyDispenser = true;
        }
        else
        {
            weapon = WeaponRecord.FindById(weaponId);
        }
    }

    public bool IsMissileStation() => weapon is { isMissile: true };

    public bool IsGunStation() => weapon is { isMissile: false };

    /// <summary>A guided launch sets the cool-down to the missile's guidance delay; every launch uses one store.</summary>
    public void OnMissileFired()
    {
        if (weapon is not MissileRecord missile)
        {
            return;
        }
        if (MissileGuidance.IsGuided(missile))
        {
            cooldown = missile.guidanceDelay;
        }
        count -= 1;
    }

    public void AddGunCooldown()
    {
        if (weapon is GunRecord gun)
        {
            cooldown += gun.burstTime;
        }
    }

    /// <summary>Staggers the guns of one owner: gun i of n starts after i / n of a burst.</summary>
    public void SetGunCooldown(double factor)
    {
        if (weapon is GunRecord gun)
        {
            cooldown = gun.burstTime * factor;
        }
    }

    public void OnDecoyReleased()
    {
        if (isDecoyDispenser)
        {
            cooldown += DecoyCooldown;
            count -= 1;
        }
    }
}
