using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>How a level constructor treats the stored flag it may write.</summary>
public enum LevelFlag
{
    Clear,
    Set,
    Keep,
}

/// <summary>
/// The steps every catalogue class shares, so that a class is only its data. A base type fills its
/// scalars, load-out, sensors and effects, then calls <see cref="InstallCurves"/> and
/// <see cref="AircraftType.Finish"/>; a variant runs its parent's constructor, overrides what differs
/// and calls <see cref="AircraftType.FinishLoadout"/>; a level constructor runs the parameterless one
/// and then <see cref="ApplyLevel"/>, a hidden constructor <see cref="ApplyHidden"/>.
/// Every array handed to a record here is a fresh copy.
/// </summary>
public static class AircraftConstruction
{
    private const double DegToRad = System.Math.PI / 180.0;

    /// <summary>
    /// Creates the record's tables and fills them with copies of the curve data: drag (smoothed),
    /// lift, roll (a swing-wing type's first four values from its roll rate at every sweep) and altitude
    /// factors, the thrust curves scaled by the rated thrust, then the optional Mach limits by altitude and the
    /// roll limit. The thrust values and <c>maxRollRate</c> must be final before this call.
    /// </summary>
    public static void InstallCurves(this AircraftType t, AircraftCurves curves)
    {
        t.CreateTables();
        if (curves.Drag != null)
        {
            t.SetDragVsMach(curves.Drag.Copy());
        }
        SetIfGiven(t.liftVsMach, curves.LiftStep, curves.LiftStart, curves.Lift);
        if (curves.Roll != null)
        {
            double[] roll = curves.Roll.Copy();
            if (curves.SweptRollRate is { } k)
            {
                roll = SweptRollStart(roll, k, t.maxRollRate);
            }
            t.rollVsMach.Set(AircraftCurves.MachStep, 0.0, roll, false);
        }
        SetIfGiven(t.thrustVsAltitude, AircraftCurves.AltitudeStep, 0.0, curves.ThrustVsAltitude);
        if (t.thrustABVsMach != null && curves.ThrustAB != null)
        {
            t.thrustABVsMach.Set(AircraftCurves.MachStep, 0.0, curves.ThrustAB.Copy(), false);
            t.thrustABVsMach.MultiplyValues(t.thrustAB);
        }
        if (curves.ThrustMil != null)
        {
            t.thrustMilVsMach.Set(AircraftCurves.MachStep, 0.0, curves.ThrustMil.Copy(), false);
            t.thrustMilVsMach.MultiplyValues(t.thrustMil);
        }
        if (curves.MaxMachVsAltitude != null)
        {
            t.maxMachVsAltitude = AltitudeTable(curves.MaxMachVsAltitude);
        }
        if (curves.DryMachVsAltitude != null)
        {
            t.tableS = AltitudeTable(curves.DryMachVsAltitude);
        }
        SetIfGiven(t.rollLimitVsEas, AircraftCurves.EasStep, AircraftCurves.EasStart, curves.RollLimitVsEas);
    }

    /// <summary>A new table over altitude (609.6 m steps from 0 m) holding a copy of the curve's values.</summary>
    public static Table1D AltitudeTable(StatedCurve curve) => new(AircraftCurves.AltitudeStep, 0.0, curve.Copy(), false);

    /// <summary>The two-point "_Alpha" table (x0, 0), (x1, 1), written in degrees and held in radians.</summary>
    public static TablePair AlphaAnimTable(double alpha0Degrees, double alpha1Degrees) =>
        AlphaAnimTable(new[,] { { alpha0Degrees, 0.0 }, { alpha1Degrees, 1.0 } });

    /// <summary>An "_Alpha" table from (degrees, position) rows, held in radians.</summary>
    public static TablePair AlphaAnimTable(double[,] rowsDegrees)
    {
        var table = new TablePair(Copy(rowsDegrees), false);
        table.MultiplyScale(DegToRad);
        return table;
    }

    /// <summary>A "_Mach" (wing-sweep) table from (Mach, position) rows.</summary>
    public static TablePair MachAnimTable(double[,] rows) => new(Copy(rows), false);

    /// <summary>
    /// Roll data of a swing-wing type whose first four values give the roll rate k at every sweep:
    /// a copy with those values replaced by k / maxRollRate.
    /// </summary>
    public static double[] SweptRollStart(double[] roll, double k, double maxRollRate)
    {
        double[] copy = Copy(roll);
        for (int i = 0; i < 4 && i < copy.Length; i++)
        {
            copy[i] = k / maxRollRate;
        }
        return copy;
    }

    /// <summary>The end of a level constructor: the stored flag as the class writes it, then the unlock level.</summary>
    public static void ApplyLevel(this AircraftType t, int level, LevelFlag flag = LevelFlag.Clear)
    {
        if (flag != LevelFlag.Keep)
        {
            t.flagA = flag == LevelFlag.Set;
        }
        t.unlockLevel = level;
    }

    /// <summary>The end of a hidden constructor.</summary>
    public static void ApplyHidden(this AircraftType t, bool hidden) => t.hidden = hidden;

    public static T[] Copy<T>(T[] data) => (T[])data.Clone();

    public static double[,] Copy(double[,] data) => (double[,])data.Clone();

    private static void SetIfGiven(Table1D table, double step, double start, StatedCurve? curve)
    {
        if (curve != null)
        {
            table.Set(step, start, curve.Copy(), false);
        }
    }
}
