using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The ground targets of a ground-attack mission: how many targets, gun sites and missile sites it asks
/// for. No ground-unit type is catalogued, so the set builds nothing and never has a unit waiting.
/// </summary>
public sealed class GroundTargetSet
{
    public int targetCount;
    public int gunSiteCount;
    public int missileSiteCount;

    public void Setup(AircraftType playerType, int year, int level)
    {
        _ = playerType;
        _ = year;
        _ = level;
    }

    public void Build()
    {
    }

    public void Release()
    {
    }

    public bool HasPending() => false;

    public Unit? Next() => null;
}
