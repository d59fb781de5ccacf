namespace Vexmoor.Catalogue;

/// <summary>
/// The curves of one base catalogue type, as its family states them: Mach curves in steps of 0.1
/// from Mach 0, altitude curves in steps of 609.6 m from 0 m, thrust as factors of the rated thrust.
/// <see cref="AircraftConstruction.InstallCurves"/> gives the record a copy of each curve's values, so
/// the same stated curve may serve several classes.
/// </summary>
public sealed class AircraftCurves
{
    public const double MachStep = 0.1;
    public const double AltitudeStep = 609.6;
    public const double EasStep = 13.89;
    public const double EasStart = 111.11;

    /// <summary>Factor on the zero-lift drag by Mach.</summary>
    public StatedCurve? Drag { get; init; }

    /// <summary>Factor on lift and pitch command by Mach; see <see cref="LiftStep"/> and <see cref="LiftStart"/>.</summary>
    public StatedCurve? Lift { get; init; }

    public double LiftStep { get; init; } = MachStep;

    public double LiftStart { get; init; }

    /// <summary>Factor on roll authority by Mach.</summary>
    public StatedCurve? Roll { get; init; }

    /// <summary>
    /// Swing-wing types: the roll rate (degrees per second) reached at every sweep; the record's first four roll
    /// values become it divided by the type's <c>maxRollRate</c>, which must be set before the curves.
    /// </summary>
    public double? SweptRollRate { get; init; }

    /// <summary>Factor on thrust by altitude.</summary>
    public StatedCurve? ThrustVsAltitude { get; init; }

    /// <summary>Afterburner thrust by Mach as factors of the rated afterburner thrust.</summary>
    public StatedCurve? ThrustAB { get; init; }

    /// <summary>Dry thrust by Mach as factors of the rated dry thrust.</summary>
    public StatedCurve? ThrustMil { get; init; }

    /// <summary>Optional Mach limit by altitude of afterburning flight (of all flight without afterburner).</summary>
    public StatedCurve? MaxMachVsAltitude { get; init; }

    /// <summary>Optional Mach limit by altitude of dry thrust in an afterburning type (the record's tableS).</summary>
    public StatedCurve? DryMachVsAltitude { get; init; }

    /// <summary>Optional cap on roll authority by equivalent airspeed, 13.89 m/s steps from 111.11 m/s.</summary>
    public StatedCurve? RollLimitVsEas { get; init; }
}
