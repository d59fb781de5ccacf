namespace Vexmoor.Mission;

/// <summary>What a missile does with ground units: launchers, guiding units and targets on the ground.</summary>
public sealed partial class MissileObject
{
    /// <summary>Sets <paramref name="has"/> when the missile was attached to a ground launcher.</summary>
    partial void HasGroundLauncher(ref bool has);

    /// <summary>At launch the guiding body becomes the guiding ground unit's, else the launching ground unit's.</summary>
    partial void SetGroundGuidingBody();

    /// <summary>While attached to a ground launcher, its rail places the body.</summary>
    partial void PlaceOnGroundLauncher();

    /// <summary>The player's unguided rocket blasts every ground unit within its blast radius where it strikes.</summary>
    partial void BlastGroundOnImpact();

    /// <summary>A detonation without a target aircraft hits the target ground unit.</summary>
    partial void HitGroundTarget();

    /// <summary>The guiding, else the launching, ground unit has one fewer missile in flight.</summary>
    partial void ReleaseGroundLauncher();

    /// <summary>Lets go of the ground launcher, guiding unit and target.</summary>
    partial void ReleaseGroundReferences();
}
