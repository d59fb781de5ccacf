namespace Vexmoor.Environment;

/// <summary>
/// The 1976 standard atmosphere below 86 km: eight layers of constant lapse rate over geopotential
/// altitude, giving temperature, pressure and density as ratios of their sea-level values.
/// </summary>
internal static class StandardAtmosphere1976
{
    /// <summary>Earth radius for the geopotential altitude, km.</summary>
    private const double EarthRadius = 6369.0;

    /// <summary>g₀·M/R*, K/km.</summary>
    private const double GMR = 34.163195;

    /// <summary>Sea-level temperature of the standard, K.</summary>
    private const double SeaLevelTemperature = 288.15;

    /// <summary>Layer base altitudes, geopotential km.</summary>
    private static readonly double[] BaseAltitude = { 0.0, 11.0, 20.0, 32.0, 47.0, 51.0, 71.0, 84.852 };

    /// <summary>Layer base temperatures, K.</summary>
    private static readonly double[] BaseTemperature = { 288.15, 216.65, 216.65, 228.65, 270.65, 270.65, 214.65, 186.946 };

    /// <summary>Layer base pressures over the sea-level pressure.</summary>
    private static readonly double[] BasePressureRatio =
    {
        1.0, 2.233611e-1, 5.403295e-2, 8.5666784e-3, 1.0945601e-3, 6.6063531e-4, 3.9046834e-5, 3.68501e-6,
    };

    /// <summary>Layer lapse rates, K/km.</summary>
    private static readonly double[] LapseRate = { -6.5, 0.0, 1.0, 2.8, 0.0, -2.8, -2.0, 0.0 };

    /// <summary>
    /// Temperature ratio θ, pressure ratio δ and density ratio σ at geometric altitude <paramref name="z"/> km.
    /// </summary>
    public static void Ratios(double z, out double theta, out double delta, out double sigma)
    {
        double h = z * EarthRadius / (z + EarthRadius);
        int layer = 0;
        while (layer < BaseAltitude.Length - 1 && h >= BaseAltitude[layer + 1])
        {
            layer++;
        }
        double dh = h - BaseAltitude[layer];
        double lapse = LapseRate[layer];
        double tBase = BaseTemperature[layer];
        double tLocal = tBase + lapse * dh;
        theta = tLocal / SeaLevelTemperature;
        delta = lapse != 0.0
            ? BasePressureRatio[layer] * System.Math.Pow(tBase / tLocal, GMR / lapse)
            : BasePressureRatio[layer] * System.Math.Exp(-GMR * dh / tBase);
        sigma = delta / theta;
    }
}
