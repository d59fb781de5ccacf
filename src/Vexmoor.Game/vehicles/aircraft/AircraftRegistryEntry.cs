namespace Vexmoor.Vehicles;

/// <summary>
/// Which constructor the registry build runs for an entry, as the registry order lists it. The level
/// forms both pass the entry's level; what the level constructor writes to <see cref="AircraftType.flagA"/>
/// is the catalogue class's own data (usually cleared, set for the third form).
/// </summary>
public enum AircraftLevelForm
{
    /// <summary>The parameterless constructor.</summary>
    Parameterless,

    /// <summary>The level constructor.</summary>
    FlagCleared,

    /// <summary>The level constructor of the third form.</summary>
    FlagSet,
}

/// <summary>One place of the registry order: the id, how the type is constructed, and its factory once written.</summary>
public sealed class AircraftRegistryEntry
{
    private readonly Func<int, AircraftType>? create;

    /// <summary>An entry built by the parameterless constructor.</summary>
    public AircraftRegistryEntry(string id, Func<AircraftType>? create)
    {
        Id = id;
        Form = AircraftLevelForm.Parameterless;
        this.create = create == null ? null : _ => create();
    }

    /// <summary>An entry built by the level constructor with its level.</summary>
    public AircraftRegistryEntry(string id, int level, Func<int, AircraftType>? create)
        : this(id, level, AircraftLevelForm.FlagCleared, create)
    {
    }

    public AircraftRegistryEntry(string id, int level, AircraftLevelForm form, Func<int, AircraftType>? create)
    {
        Id = id;
        Level = level;
        Form = form;
        this.create = create;
    }

    public string Id { get; }

    /// <summary>The unlock level passed to the level constructor; 0 for the parameterless form.</summary>
    public int Level { get; }

    public AircraftLevelForm Form { get; }

    /// <summary>Whether the catalogue class of this entry exists.</summary>
    public bool IsAvailable => create != null;

    /// <summary>Constructs the finished record, or none while the entry has no class.</summary>
    public AircraftType? Create() => create?.Invoke(Level);
}
