/*
 * Compares the game's Atmosphere lookups with an independently computed standard atmosphere, and
 * checks how the current altitude behaves. The nested Standard class builds the pressure at the
 * base of each layer once, then At finds the layer for an altitude and works out temperature and
 * pressure from its base. Other tests cover clamping at the table ends, interpolation, and nested
 * SetCurrentAltitude and ClearCurrentAltitude calls, which must be paired. That altitude is
 * static, so game state is reset around each test.
 */
using Vexmoor.Environment;

namespace Vexmoor.Tests.Physics;

[Collection(StaticStateCollection.Name)]
public sealed class AtmosphereTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before every one and Dispose after
    /// it, even when an assertion fails between setting and clearing an altitude.
    /// </summary>
    public AtmosphereTests() => GameState.Reset();

    public void Dispose() => GameState.Reset();

    /// <summary>
    /// The 1976 standard atmosphere from its defining constants alone: the hydrostatic solution layer
    /// by layer from sea level (g₀ = 9.80665, M₀ = 28.9644 g/mol, R* = 8.31432 J/(mol·K)), geopotential
    /// altitude with the 6369 km earth radius the game uses.
    /// </summary>
    private static class Standard
    {
        /// <summary>
        /// Layer bases in geopotential kilometres. Entry n of Lapse is the temperature change in
        /// kelvin per kilometre from Base[n] upwards, so the two arrays must stay the same length.
        /// </summary>
        private static readonly double[] Base = { 0, 11, 20, 32, 47, 51, 71, 84.852 };
        private static readonly double[] Lapse = { -6.5, 0, 1.0, 2.8, 0, -2.8, -2.0, 0 };
        /// <summary>
        /// About 34.163 K/km. The molar mass in grams and the heights in kilometres each bring a
        /// factor of 1000, and these cancel.
        /// </summary>
        private const double Gmr = 9.80665 * 28.9644 / 8.31432;

        /// <summary>
        /// Static fields initialize in the order written, so this must stay below Base and Lapse;
        /// placed above them, the builder would find null arrays.
        /// </summary>
        public static readonly double[] BasePressure = BuildBasePressures();

        private static double BaseTemperature(int layer)
        {
            double t = 288.15;
            // Adds up the change across each full layer below. Layer 1 starts at 288.15 - 6.5 * 11
            // = 216.65 K.
            for (int n = 0; n < layer; n++)
            {
                t += Lapse[n] * (Base[n + 1] - Base[n]);
            }
            return t;
        }

        private static double[] BuildBasePressures()
        {
            var p = new double[Base.Length];
            p[0] = 101325.0;
            for (int n = 0; n + 1 < Base.Length; n++)
            {
                // Each base pressure grows out of the one below it, so the order is from the
                // ground up.
                p[n + 1] = PressureInLayer(n, p[n], Base[n + 1] - Base[n]);
            }
            return p;
        }

        private static double PressureInLayer(int layer, double basePressure, double dh)
        {
            double tb = BaseTemperature(layer);
            // A layer of constant temperature needs the exponential form, since the power form
            // would divide by a zero lapse. For layer 0 and 11 km, (288.15 / 216.65) to the power
            // -5.256 is about 0.2234, giving roughly 22632 Pa.
            return Lapse[layer] == 0
                ? basePressure * System.Math.Exp(-Gmr * dh / tb)
                : basePressure * System.Math.Pow(tb / (tb + Lapse[layer] * dh), Gmr / Lapse[layer]);
        }

        public static (double Temperature, double Pressure) At(double geometricKm)
        {
            // Geopotential height is slightly below geometric: 11 km becomes about 10.981 km,
            // which still falls in the lowest layer.
            double h = geometricKm * 6369.0 / (geometricKm + 6369.0);
            int layer = Base.Length - 1;
            // Searches from the top down. A height exactly on a boundary belongs to the upper
            // layer, and anything below 0 stays in layer 0.
            while (layer > 0 && h < Base[layer])
            {
                layer--;
            }
            double dh = h - Base[layer];
            return (BaseTemperature(layer) + Lapse[layer] * dh, PressureInLayer(layer, BasePressure[layer], dh));
        }
    }

    [Fact]
    public void TheReferenceReproducesThePublishedLayerBasePressures()
    {
        double[] published = { 101325.0, 22632.06, 5474.889, 868.0187, 110.9063, 66.93887, 3.956420, 0.3733836 };
        for (int n = 0; n < published.Length; n++)
        {
            // Compares ratios because the pressures run from 101325 down to about 0.37 Pa, where
            // one absolute tolerance would not suit both ends.
            Assert.Equal(1.0, Standard.BasePressure[n] / published[n], 5);
        }
    }

    /// <summary>
    /// The altitudes are multiples of 500 m, the spacing used by the midpoint check at 250 m, so
    /// interpolation error stays out of this comparison.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(1500.0)]
    [InlineData(5000.0)]
    [InlineData(11000.0)]
    [InlineData(15000.0)]
    [InlineData(20500.0)]
    [InlineData(32500.0)]
    [InlineData(47500.0)]
    [InlineData(51500.0)]
    [InlineData(60000.0)]
    [InlineData(63500.0)]
    public void SamplesFollowTheStandardWithTheGamesConversions(double altitude)
    {
        (double t, double p) = Standard.At(altitude * 0.001);
        double theta = t / 288.15;
        double delta = p / 101325.0;
        // By the ideal gas law, the density ratio is the pressure ratio divided by the temperature
        // ratio.
        double sigma = delta / theta;
        // The ratio is taken against 288.15 but scaled back with 288.16, so the expected
        // temperature is slightly above the standard one.
        double temperature = theta * 288.16;
        double speed = 20.061 * System.Math.Sqrt(temperature);

        AssertRelative(sigma * 1.225, Atmosphere.GetDensity(altitude));
        AssertRelative(p, Atmosphere.GetPressure(altitude));
        AssertRelative(temperature, Atmosphere.GetTemperature(altitude));
        AssertRelative(speed, Atmosphere.GetSpeedOfSound(altitude));
        AssertRelative(1.0 / speed, Atmosphere.GetInvSpeedOfSound(altitude));
        AssertRelative(System.Math.Sqrt(sigma), Atmosphere.GetSqrtDensityRatio(altitude));
        AssertRelative(sigma, Atmosphere.GetDensityRatio(altitude));
        AssertRelative(delta, Atmosphere.GetPressureRatio(altitude));
        AssertRelative(theta, Atmosphere.GetTemperatureRatio(altitude));
    }

    private static void AssertRelative(double expected, double actual)
    {
        // The tolerance is relative, so the expected value must not be zero. A NaN result fails,
        // because its comparison is false.
        Assert.True(System.Math.Abs(actual / expected - 1.0) <= 1e-5, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void SeaLevelAndTheTableEnds()
    {
        // Below sea level the lookups hold their values for 0 m, and above 63500 m those of the
        // last table entry.
        Assert.Equal(1.225, Atmosphere.GetDensity(-300.0), 12);
        Assert.Equal(101325.0, Atmosphere.GetPressure(-300.0), 9);
        Assert.Equal(288.16, Atmosphere.GetTemperature(-300.0), 12);
        Assert.Equal(20.061 * System.Math.Sqrt(288.16), Atmosphere.GetSpeedOfSound(-1.0), 12);
        Assert.Equal(340.54, Atmosphere.GetSpeedOfSound(0.0), 2);
        Assert.Equal(Atmosphere.GetDensity(63500.0), Atmosphere.GetDensity(90000.0));
        Assert.Equal(Atmosphere.GetTemperature(63500.0), Atmosphere.GetTemperature(1e12));
        // Halfway between 0 and 500 m the density is the plain average, which shows linear
        // interpolation.
        Assert.Equal(0.5 * (Atmosphere.GetDensity(0.0) + Atmosphere.GetDensity(500.0)), Atmosphere.GetDensity(250.0), 14);
    }

    [Fact]
    public void CurrentAltitudeReadsMatchTheLookups()
    {
        Atmosphere.SetCurrentAltitude(7321.0);
        // The number of decimals follows the size of the value: 14 for density, but 9 for
        // pressure, which is in the tens of thousands here.
        Assert.Equal(Atmosphere.GetDensity(7321.0), Atmosphere.GetCurrentDensity(), 14);
        Assert.Equal(Atmosphere.GetPressure(7321.0), Atmosphere.GetCurrentPressure(), 9);
        Assert.Equal(Atmosphere.GetTemperature(7321.0), Atmosphere.GetCurrentTemperature(), 12);
        Assert.Equal(Atmosphere.GetSpeedOfSound(7321.0), Atmosphere.GetCurrentSpeedOfSound(), 12);
        Assert.Equal(Atmosphere.GetInvSpeedOfSound(7321.0), Atmosphere.GetCurrentInvSpeedOfSound(), 15);
        Assert.Equal(Atmosphere.GetSqrtDensityRatio(7321.0), Atmosphere.GetCurrentSqrtDensityRatio(), 14);
        Assert.Equal(Atmosphere.GetDensityRatio(7321.0), Atmosphere.GetCurrentDensityRatio(), 14);
        Assert.Equal(Atmosphere.GetPressureRatio(7321.0), Atmosphere.GetCurrentPressureRatio(), 14);
        Assert.Equal(Atmosphere.GetTemperatureRatio(7321.0), Atmosphere.GetCurrentTemperatureRatio(), 14);
        Atmosphere.ClearCurrentAltitude();
    }

    [Theory]
    [InlineData(-120.0)]
    [InlineData(0.0)]
    [InlineData(250.0)]
    [InlineData(7321.0)]
    [InlineData(11000.3)]
    [InlineData(24384.0)]
    [InlineData(63499.9)]
    [InlineData(90000.0)]
    public void AirDataReadsAsABracketAtTheSameAltitude(double altitude)
    {
        Atmosphere.SetCurrentAltitude(altitude);
        // Called while an altitude is set. If it left one of its own behind, the single clear
        // below would not bring the density back to 0.
        Atmosphere.AirData air = Atmosphere.GetAirData(altitude);
        Assert.Equal(Atmosphere.GetCurrentDensity(), air.Density);
        Assert.Equal(Atmosphere.GetCurrentSpeedOfSound(), air.SpeedOfSound);
        Assert.Equal(Atmosphere.GetCurrentInvSpeedOfSound(), air.InvSpeedOfSound);
        Assert.Equal(Atmosphere.GetCurrentSqrtDensityRatio(), air.SqrtDensityRatio);
        Atmosphere.ClearCurrentAltitude();

        // The lookup leaves the bracket state alone.
        Assert.Equal(0.0, Atmosphere.GetCurrentDensity());
    }

    [Fact]
    public void NestedBracketsRestoreTheOuterAltitude()
    {
        Atmosphere.SetCurrentAltitude(1000.0);
        Atmosphere.SetCurrentAltitude(5000.0);
        Assert.Equal(Atmosphere.GetDensity(5000.0), Atmosphere.GetCurrentDensity(), 14);
        Atmosphere.SetCurrentAltitude(80000.0);
        // The innermost altitude lies above the table, so it reads as 63500 m; clearing it must
        // uncover 5000 and then 1000.
        Assert.Equal(Atmosphere.GetDensity(63500.0), Atmosphere.GetCurrentDensity(), 14);
        Atmosphere.ClearCurrentAltitude();
        Assert.Equal(Atmosphere.GetDensity(5000.0), Atmosphere.GetCurrentDensity(), 14);
        Atmosphere.ClearCurrentAltitude();
        Assert.Equal(Atmosphere.GetDensity(1000.0), Atmosphere.GetCurrentDensity(), 14);
        Atmosphere.ClearCurrentAltitude();
        Assert.Equal(0.0, Atmosphere.GetCurrentDensity());
        Atmosphere.ClearCurrentAltitude(); // nothing set: nothing happens
        Assert.Equal(0.0, Atmosphere.GetCurrentDensity());
    }

    [Fact]
    public void NoAltitudeSetReadsZero()
    {
        Assert.Equal(0.0, Atmosphere.GetCurrentSpeedOfSound());
        Assert.Equal(0.0, Atmosphere.GetCurrentDensityRatio());
        // With no altitude set, the inverse speed is also 0, not the infinity that dividing 1 by a
        // zero speed would give.
        Assert.Equal(0.0, Atmosphere.GetCurrentInvSpeedOfSound());
    }

    [Fact]
    public void GravityPointsDown()
    {
        Assert.Equal(9.80665, Gravity.g);
        // Vector3D has z up here, so gravity is negative along z while the scalar stays positive.
        Assert.Equal(new Vexmoor.Math.Vector3D(0, 0, -9.80665), Gravity.vector);
    }
}
