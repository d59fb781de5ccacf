using Vexmoor.Math;

namespace Vexmoor.Physics;

/// <summary>Factors that turn a value in a named unit into SI.</summary>
public static class UnitConversion
{
    private static readonly (string Name, double Factor)[] Units =
    {
        ("Feet", 0.3048),
        ("ft", 0.3048),
        ("Yards", 0.9144),
        ("Miles", 1609.344),
        ("NM", 1852.0),
        ("KM", 1000.0),
        ("FPS", 0.3048),
        ("KMPH", 0.277778),
        ("MPH", 0.447027),
        ("KNOTS", 0.514444),
        ("FPM", 0.00508),
        ("DEG", System.Math.PI / 180.0),
    };

    /// <summary>The factor to SI of a unit name, matched without case; 1 for an unknown name.</summary>
    public static double GetStandardUnit(string? name)
    {
        foreach ((string unit, double factor) in Units)
        {
            if (StringUtil.Equal(unit, name, false))
            {
                return factor;
            }
        }
        return 1.0;
    }
}
