namespace Vexmoor.Vehicles;

/// <summary>
/// How a missile finds its target; an 8-bit value 0 to 9 held by <see cref="MissileRecord.guidanceKind"/>.
/// The tests and factors on a kind live in <see cref="MissileGuidance"/>.
/// </summary>
public enum MissileGuidanceKind : byte
{
    UnguidedRocket = 0,
    InfraredRearAspectEarly = 1,
    InfraredRearAspect = 2,
    InfraredAllAspectEarly = 3,
    InfraredAllAspect = 4,
    SemiActiveRadar = 5,
    ActiveRadar = 6,
    /// <summary>Command-guided air-to-surface.</summary>
    CommandGuided = 7,
    HomingAirToSurface = 8,
    AntiRadiation = 9,
}
