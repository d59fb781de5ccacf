namespace Vexmoor.Catalogue;

/// <summary>
/// What a catalogue curve holds. The kind fixes the curve's axis, whether it ends in a final 0 (thrust,
/// altitude factor and Mach limits do: beyond their last point the thrust or the limit is nothing) and which
/// extra facts a filled curve must keep (a drag curve has no dip but the known ones).
/// </summary>
public enum CurveKind
{
    /// <summary>Factor on the zero-lift drag by Mach.</summary>
    Drag,

    /// <summary>Factor on lift and pitch command by Mach, on the usual or a short axis of its own.</summary>
    Lift,

    /// <summary>Factor on roll authority by Mach.</summary>
    Roll,

    /// <summary>Afterburner thrust by Mach as factors of the rated afterburner thrust; ends in 0.</summary>
    AfterburnerThrust,

    /// <summary>Dry thrust by Mach as factors of the rated dry thrust; ends in 0.</summary>
    DryThrust,

    /// <summary>Factor on thrust by altitude; ends in 0.</summary>
    AltitudeFactor,

    /// <summary>Mach limit by altitude of afterburning flight (of all flight without afterburner); ends in 0.</summary>
    MachLimit,

    /// <summary>Mach limit by altitude of dry thrust in an afterburning type; ends in 0 (often well before its end).</summary>
    DryMachLimit,

    /// <summary>Cap on roll authority by equivalent airspeed.</summary>
    RollLimit,
}

/// <summary>The axis and end rule of each curve kind.</summary>
public static class CurveKinds
{
    /// <summary>True for the kinds whose last entry is 0.</summary>
    public static bool EndsInZero(this CurveKind kind) =>
        kind is CurveKind.AfterburnerThrust or CurveKind.DryThrust or CurveKind.AltitudeFactor
            or CurveKind.MachLimit or CurveKind.DryMachLimit;

    /// <summary>True for the Mach limits by altitude, whose largest value is the type's Mach limit.</summary>
    public static bool IsMachLimit(this CurveKind kind) => kind is CurveKind.MachLimit or CurveKind.DryMachLimit;
}
