namespace Vexmoor.Vehicles;

/// <summary>The small advantages the player's aircraft gets over the same type flown by the AI.</summary>
public static class PlayerTuning
{
    /// <summary>Scale of the player's angle-of-attack and g limits.</summary>
    public static double GetManoeuvreScale() => 1.05;

    /// <summary>Scale of the player's engine thrust.</summary>
    public static double GetThrustScale() => 1.05;

    /// <summary>Added to the player's structure factor.</summary>
    public static double GetDurabilityBonus() => 0.0;

    public static double GetUnitScale() => 1.0;
}
