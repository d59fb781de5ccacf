namespace Vexmoor.Mission;

/// <summary>Where a missile is in its life.</summary>
public enum MissileFlightState
{
    /// <summary>On the launcher, not fired.</summary>
    Attached = 0,

    /// <summary>Released, guidance not yet started.</summary>
    Launched = 1,

    /// <summary>Guidance running.</summary>
    Guided = 2,

    /// <summary>The fuze has fired: a hit.</summary>
    Detonated = 3,

    /// <summary>Flying on without guidance, or at its end without a hit.</summary>
    Lost = 4,
}
