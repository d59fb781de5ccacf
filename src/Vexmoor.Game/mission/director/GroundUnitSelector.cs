using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>Picks ground-unit types of the catalogue by role, year and nation, weighted by commonness squared.</summary>
public static class GroundUnitSelector
{
    /// <summary>
    /// A type of the role in service in the year, operated by one of the nations, of the sub-kind (its armour
    /// class) unless that is −1, other than the excluded index. With none found and nothing excluded, the
    /// latest retired type of the role; else −1.
    /// </summary>
    public static int PickByRole(int year, IReadOnlyList<Nation> nations, GroundVehicleRole role, int excluded, int subKind)
    {
        var picker = new WeightedPicker();
        int count = GroundUnitCatalog.GetCount();
        for (int i = 0; i < count; i++)
        {
            GroundVehicleType? t = GroundUnitCatalog.GetByIndex(i);
            if (t != null && i != excluded && t.role == role && InService(t, year) && t.IsOperatedByAny(nations)
                && (subKind == -1 || t.armourClass == subKind))
            {
                picker.Add(i, t.GetSelectionWeight());
            }
        }
        if (picker.Count() > 0)
        {
            return picker.Pick();
        }
        return excluded == -1 ? PickLatestRetired(year, nations, role) : -1;
    }

    /// <summary>Among the types of the role retired before the year and operated by the nations, one of those retired last.</summary>
    public static int PickLatestRetired(int year, IReadOnlyList<Nation> nations, GroundVehicleRole role)
    {
        int count = GroundUnitCatalog.GetCount();
        int latest = int.MinValue;
        for (int i = 0; i < count; i++)
        {
            GroundVehicleType? t = GroundUnitCatalog.GetByIndex(i);
            if (t != null && t.role == role && t.lastYear < year && t.IsOperatedByAny(nations))
            {
                latest = System.Math.Max(latest, t.lastYear);
            }
        }
        var picker = new WeightedPicker();
        for (int i = 0; i < count; i++)
        {
            GroundVehicleType? t = GroundUnitCatalog.GetByIndex(i);
            if (t != null && t.role == role && t.lastYear == latest && t.IsOperatedByAny(nations))
            {
                picker.Add(i, t.GetSelectionWeight());
            }
        }
        return picker.Pick();
    }

    /// <summary>An air-defence type in service in the year, outside any formation, operated by the nations; −1 when none.</summary>
    public static int PickAirDefence(int year, IReadOnlyList<Nation> nations)
    {
        var picker = new WeightedPicker();
        int count = GroundUnitCatalog.GetCount();
        for (int i = 0; i < count; i++)
        {
            GroundVehicleType? t = GroundUnitCatalog.GetByIndex(i);
            if (t != null && t.role == GroundVehicleRole.AirDefence && string.IsNullOrEmpty(t.formationTag)
                && InService(t, year) && t.IsOperatedByAny(nations))
            {
                picker.Add(i, t.GetSelectionWeight());
            }
        }
        return picker.Pick();
    }

    private static bool InService(VehicleType t, int year) => t.firstYear <= year && year <= t.lastYear;
}
