namespace Vexmoor.Vehicles;

/// <summary>
/// What the next missile launched from an aircraft will do. Whoever pulls the trigger chooses it
/// and it travels in the aircraft's <see cref="ControlChannels"/> to the launch.
/// </summary>
public enum MissileLaunchOutcome
{
    /// <summary>The kill roll at the fuze decides.</summary>
    Normal = 0,

    /// <summary>The missile goes unguided.</summary>
    Dud = 1,

    SureKill = 2,

    /// <summary>The missile never fuzes.</summary>
    Miss = 3,
}
