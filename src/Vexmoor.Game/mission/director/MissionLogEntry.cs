using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>One event of the mission log, listed by the debriefing.</summary>
public sealed class MissionLogEntry
{
    /// <summary>Elapsed mission time, s.</summary>
    public double time;

    public MissionEventKind kind;

    public VehicleType? objectType;

    public WeaponRecord? weapon;

    /// <summary>Always none.</summary>
    public string? text1;

    /// <summary>Always none.</summary>
    public string? text2;

    public MissionLogEntry(double time, MissionEventKind kind, VehicleType? objectType, WeaponRecord? weapon)
    {
        this.time = time;
        this.kind = kind;
        this.objectType = objectType;
        this.weapon = weapon;
    }
}
