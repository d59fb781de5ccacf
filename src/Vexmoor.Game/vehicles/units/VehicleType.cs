namespace Vexmoor.Vehicles;

/// <summary>What every vehicle type record holds: identity, service years, commonness and size.</summary>
public class VehicleType
{
    /// <summary>What kind of vehicle the type is (aircraft for every catalogue class).</summary>
    public VehicleKind kind;

    /// <summary>Short id and lookup key ("F-16A"); also the resource name of the model.</summary>
    public string id = "";

    /// <summary>Long name ("F-16A Fighting Falcon").</summary>
    public string displayName = "";

    /// <summary>Operator: the enemy choice and the campaign's sides test it; the data sheet shows its service name.</summary>
    public Nation nation;

    /// <summary>First calendar year in service: the lists, the enemy choice and the year news go by it.</summary>
    public int firstYear;

    /// <summary>Last year in service; 2050 means still in service.</summary>
    public int lastYear;

    /// <summary>0..4; its square weighs the type in weighted random picks.</summary>
    public int commonness;

    /// <summary>Optional fallback model resource name and animation base name; empty counts as unset.</summary>
    public string? modelName;

    /// <summary>m; radius round the model's origin that holds every attachment point; derived by finishing.</summary>
    public double boundingRadius;

    /// <summary>Overall rating.</summary>
    public int rating;

    protected VehicleType(VehicleKind kind)
    {
        this.kind = kind;
        firstYear = 1962;
        boundingRadius = kind == VehicleKind.GroundVehicle ? 10.0 : 2.0;
    }

    public int GetSelectionWeight() => commonness * commonness;

    public bool IsOperatedByAny(IEnumerable<Nation>? nations) => nations != null && nations.Contains(nation);

    public bool HasModelName => !string.IsNullOrEmpty(modelName);

    /// <summary>The base name of the model's animations: the model name when one is set, else the id.</summary>
    public string GetAnimationBaseName() => HasModelName ? modelName! : id;
}
