using Vexmoor.Math;

namespace Vexmoor.Environment;

/// <summary>
/// The standard atmosphere by altitude (m above sea level), as six tables on one 500 m grid from 0 to
/// 63,500 m that hold their end values outside it. A current-altitude bracket lets a step read several
/// properties at one altitude for one search: <see cref="SetCurrentAltitude"/>, any number of current
/// reads, <see cref="ClearCurrentAltitude"/>; a bracket opened inside another restores the outer
/// altitude when it closes.
/// </summary>
public static class Atmosphere
{
    /// <summary>Number of samples of each table.</summary>
    public const int SampleCount = 128;

    /// <summary>Sample spacing, m.</summary>
    public const double SampleSpacing = 500.0;

    public const double SeaLevelDensity = 1.225;
    public const double SeaLevelPressure = 101325.0;
    public const double SeaLevelTemperature = 288.16;

    /// <summary>a = 20.061·√T, m/s.</summary>
    public const double SpeedOfSoundFactor = 20.061;

    /// <summary>A current altitude pushed aside by a nested bracket.</summary>
    public readonly record struct RestoreAlt(int Index, double Delta);

    /// <summary>What a flight step reads of the air at one altitude: kg/m³, m/s, s/m and √(density ratio).</summary>
    public readonly record struct AirData(double Density, double SpeedOfSound, double InvSpeedOfSound, double SqrtDensityRatio);

    private static bool isInitalized;
    private static readonly Table1D DensityTable = new();
    private static readonly Table1D PressureTable = new();
    private static readonly Table1D TemperatureTable = new();
    private static readonly Table1D SpeedOfSoundTable = new();
    private static readonly Table1D InvSpeedOfSoundTable = new();
    private static readonly Table1D SqrtDensityRatioTable = new();

    /// <summary>The samples a flight step reads, side by side, so that one lookup touches one or two cache lines.</summary>
    private static readonly AirData[] AirSamples = new AirData[SampleCount];
    private static double invDensity0;
    private static double invPressure0;
    private static double invTemperature0;
    private static bool altitudeSet;
    private static int currentAltIndex;
    private static double currentAltDelta;
    private static readonly Stack<RestoreAlt> restoreStack = new();

    /// <summary>Builds the tables (once).</summary>
    public static void Init()
    {
        if (isInitalized)
        {
            return;
        }
        var density = new double[SampleCount];
        var pressure = new double[SampleCount];
        var temperature = new double[SampleCount];
        var speedOfSound = new double[SampleCount];
        var invSpeedOfSound = new double[SampleCount];
        var sqrtDensityRatio = new double[SampleCount];
        for (int n = 0; n < SampleCount; n++)
        {
            StandardAtmosphere1976.Ratios(n * SampleSpacing * 0.001, out double theta, out double delta, out double sigma);
            density[n] = sigma * SeaLevelDensity;
            pressure[n] = delta * SeaLevelPressure;
            temperature[n] = theta * SeaLevelTemperature;
            speedOfSound[n] = SpeedOfSoundFactor * System.Math.Sqrt(temperature[n]);
            invSpeedOfSound[n] = 1.0 / speedOfSound[n];
            sqrtDensityRatio[n] = System.Math.Sqrt(sigma);
            AirSamples[n] = new AirData(density[n], speedOfSound[n], invSpeedOfSound[n], sqrtDensityRatio[n]);
        }
        DensityTable.Set(SampleSpacing, 0.0, density, false);
        PressureTable.Set(SampleSpacing, 0.0, pressure, false);
        TemperatureTable.Set(SampleSpacing, 0.0, temperature, false);
        SpeedOfSoundTable.Set(SampleSpacing, 0.0, speedOfSound, false);
        InvSpeedOfSoundTable.Set(SampleSpacing, 0.0, invSpeedOfSound, false);
        SqrtDensityRatioTable.Set(SampleSpacing, 0.0, sqrtDensityRatio, false);
        invDensity0 = 1.0 / SeaLevelDensity;
        invPressure0 = 1.0 / SeaLevelPressure;
        invTemperature0 = 1.0 / SeaLevelTemperature;
        altitudeSet = false;
        restoreStack.Clear();
        isInitalized = true;
    }

    /// <summary>Leaves no current altitude set and the restore stack empty (the tables stay).</summary>
    public static void Reset()
    {
        altitudeSet = false;
        currentAltIndex = 0;
        currentAltDelta = 0.0;
        restoreStack.Clear();
    }

    /// <summary>The table, built first when it is not (the tables are filled in place).</summary>
    private static Table1D Built(Table1D table)
    {
        Init();
        return table;
    }

    /// <summary>kg/m³.</summary>
    public static double GetDensity(double alt) => Built(DensityTable).Interpolate(alt);

    /// <summary>Pa.</summary>
    public static double GetPressure(double alt) => Built(PressureTable).Interpolate(alt);

    /// <summary>K.</summary>
    public static double GetTemperature(double alt) => Built(TemperatureTable).Interpolate(alt);

    /// <summary>m/s.</summary>
    public static double GetSpeedOfSound(double alt) => Built(SpeedOfSoundTable).Interpolate(alt);

    /// <summary>s/m.</summary>
    public static double GetInvSpeedOfSound(double alt) => Built(InvSpeedOfSoundTable).Interpolate(alt);

    /// <summary>√(density / sea-level density).</summary>
    public static double GetSqrtDensityRatio(double alt) => Built(SqrtDensityRatioTable).Interpolate(alt);

    public static double GetDensityRatio(double alt) => GetDensity(alt) * invDensity0;

    public static double GetPressureRatio(double alt) => GetPressure(alt) * invPressure0;

    public static double GetTemperatureRatio(double alt) => GetTemperature(alt) * invTemperature0;

    /// <summary>
    /// The air at <paramref name="alt"/> for one search of the grid, the values a bracket opened there would
    /// read (each as <see cref="Table1D.InterpolateIndex"/> works it out); the bracket state is left alone.
    /// </summary>
    public static AirData GetAirData(double alt)
    {
        if (!isInitalized)
        {
            Init();
        }
        DensityTable.GetIndexDelta(alt, out int index, out double delta);
        AirData lo = AirSamples[index];
        AirData hi = AirSamples[index + 1];
        return new AirData(
            lo.Density + (hi.Density - lo.Density) * delta,
            lo.SpeedOfSound + (hi.SpeedOfSound - lo.SpeedOfSound) * delta,
            lo.InvSpeedOfSound + (hi.InvSpeedOfSound - lo.InvSpeedOfSound) * delta,
            lo.SqrtDensityRatio + (hi.SqrtDensityRatio - lo.SqrtDensityRatio) * delta);
    }

    /// <summary>Opens a bracket at <paramref name="alt"/>; an altitude already set is pushed aside until it closes.</summary>
    public static void SetCurrentAltitude(double alt)
    {
        if (!isInitalized)
        {
            Init();
        }
        if (altitudeSet)
        {
            restoreStack.Push(new RestoreAlt(currentAltIndex, currentAltDelta));
        }
        DensityTable.GetIndexDelta(alt, out currentAltIndex, out currentAltDelta);
        altitudeSet = true;
    }

    /// <summary>Closes the innermost bracket: the outer altitude comes back, or none is set any more.</summary>
    public static void ClearCurrentAltitude()
    {
        if (!altitudeSet)
        {
            return;
        }
        if (restoreStack.Count == 0)
        {
            altitudeSet = false;
            return;
        }
        RestoreAlt outer = restoreStack.Pop();
        currentAltIndex = outer.Index;
        currentAltDelta = outer.Delta;
    }

    private static double Current(Table1D table) =>
        altitudeSet ? table.InterpolateIndex(currentAltIndex, currentAltDelta) : 0.0;

    public static double GetCurrentDensity() => Current(DensityTable);

    public static double GetCurrentPressure() => Current(PressureTable);

    public static double GetCurrentTemperature() => Current(TemperatureTable);

    public static double GetCurrentSpeedOfSound() => Current(SpeedOfSoundTable);

    public static double GetCurrentInvSpeedOfSound() => Current(InvSpeedOfSoundTable);

    public static double GetCurrentSqrtDensityRatio() => Current(SqrtDensityRatioTable);

    public static double GetCurrentDensityRatio() => GetCurrentDensity() * invDensity0;

    public static double GetCurrentPressureRatio() => GetCurrentPressure() * invPressure0;

    public static double GetCurrentTemperatureRatio() => GetCurrentTemperature() * invTemperature0;
}
