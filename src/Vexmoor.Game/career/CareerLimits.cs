namespace Vexmoor.Career;

/// <summary>The bounds a career from the cloud must keep to be merged.</summary>
public static class CareerLimits
{
    public static bool Check(CareerRecord record) =>
        record.level <= Career.MaxLevel && record.xp <= Career.MaxXp;
}
