namespace Vexmoor.Catalogue;

/// <summary>
/// One curve of a catalogue type as its data sheet states it: its kind and length and either every value or
/// the telling ones (first value, extremes with the index where they first fall, last non-zero value, zero
/// tail, single points, "the first n entries of" another curve, the Mach 1.1 drag value that the smoothing
/// replaces), together with the fully known curves whose shape fills the values in between, tried in order.
/// A curve known only by its length takes another curve's values (<see cref="TakenFrom"/>), or a blend of two
/// (<see cref="Between"/>).
/// The values are worked out by <see cref="CurveFillRule"/> the first time a type asks for them and kept;
/// every record gets its own copy (<see cref="Copy"/>). See CurveFill.md.
/// </summary>
public sealed class StatedCurve
{
    private readonly double[]? given;
    private readonly Lazy<double[]> values;

    /// <summary>A curve known in part: state its facts with the init properties.</summary>
    public StatedCurve(CurveKind kind, int length)
    {
        if (length < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "a curve has at least one entry");
        }
        Kind = kind;
        Length = length;
        values = new Lazy<double[]>(() => CurveFillRule.Fill(this));
    }

    private StatedCurve(CurveKind kind, double[] all)
        : this(kind, all.Length)
    {
        given = (double[])all.Clone();
    }

    /// <summary>A curve whose every value is given.</summary>
    public static StatedCurve Given(CurveKind kind, params double[] all) => new(kind, all);

    public CurveKind Kind { get; }

    /// <summary>Number of entries, the axis running from its first x in its kind's step.</summary>
    public int Length { get; }

    /// <summary>Every value, when the curve is given in full; otherwise null.</summary>
    public IReadOnlyList<double>? GivenValues => given;

    /// <summary>Value of entry 0.</summary>
    public double? First { get; init; }

    /// <summary>Largest non-zero value and the index where it first falls.</summary>
    public (double Value, int Index)? Max { get; init; }

    /// <summary>Smallest non-zero value and the index where it first falls.</summary>
    public (double Value, int Index)? Min { get; init; }

    /// <summary>Last value that is not 0 and its index.</summary>
    public (double Value, int Index)? LastNonZero { get; init; }

    /// <summary>Every entry from this index on is 0, the one before it is not.</summary>
    public int? ZeroFrom { get; init; }

    /// <summary>Single given entries (index, value).</summary>
    public (int Index, double Value)[] Points { get; init; } = [];

    /// <summary>
    /// Filled entries chosen so that the types flying this curve reach their records (index, value): where
    /// the shape alone leaves a type short of its top sea-level speed or of its Mach limit, the filled entry that
    /// decides it holds the least thrust, or the largest drag, in thousandths with which the type gets there, and
    /// the spans are filled through it. A run of entries is chosen only held at one value over a hump of the shape,
    /// or as the chosen entry followed by the reference's own values over a span the reference cannot fill from it
    /// (CurveFill.md, Reaching the record). Never a given value: the record-balance test works each one out again.
    /// </summary>
    public (int Index, double Value)[] ChosenForRecord { get; init; } = [];

    /// <summary>The curve begins with the first <c>Count</c> entries of another curve.</summary>
    public (StatedCurve Other, int Count)? PrefixOf
    {
        get;
        init => field = value is { Other: null } ? throw Unset(nameof(PrefixOf)) : value;
    }

    /// <summary>
    /// A drag curve whose Mach 1.1 entry is a dip: the stored value there, and the value that the drag
    /// smoothing puts in its place (which ties the Mach 1.0 and 1.2 entries together).
    /// </summary>
    public (double Stored, double Replaced)? Dip { get; init; }

    /// <summary>The fully known curves of the same kind whose shape fills the spans, in the order tried.</summary>
    public StatedCurve[] ShapedOn
    {
        get;
        init => field = value.Contains(null) ? throw Unset(nameof(ShapedOn)) : value;
    } = [];

    /// <summary>For a curve known only by its length: the curve whose values it takes.</summary>
    public StatedCurve? TakenFrom
    {
        get;
        init => field = value ?? throw Unset(nameof(TakenFrom));
    }

    /// <summary>
    /// For a curve known only by its place between two curves of its family: their values blended, the first's
    /// weighted 1 − <c>Weight</c> and the second's <c>Weight</c> (0 to 1), both put on this curve's own grid.
    /// The family states how the weight follows from the type (its year between the two, its ceiling).
    /// </summary>
    public (StatedCurve From, StatedCurve To, double Weight)? Between
    {
        get;
        init => field = value switch
        {
            { From: null } or { To: null } => throw Unset(nameof(Between)),
            { Weight: < 0 or > 1 } v => throw new ArgumentOutOfRangeException(nameof(Between), v.Weight, "a blend stays between its two curves"),
            _ => value,
        };
    }

    /// <summary>
    /// With <see cref="TakenFrom"/>: the axis (step, first x) on which the source's values lie, when it is
    /// not this curve's own (a four-point lift table read on the usual Mach axis).
    /// </summary>
    public (double Step, double Start)? SourceAxis { get; init; }

    /// <summary>
    /// With <see cref="TakenFrom"/>: the source is stretched (or squeezed) over this curve's own length
    /// instead of being cut or carried on, its final 0 landing on this curve's last entry; for an altitude
    /// factor, an engine that keeps its thrust to a greater height.
    /// </summary>
    public bool Stretched { get; init; }

    /// <summary>
    /// With <see cref="TakenFrom"/> on a Mach limit: the largest value, the type's Mach limit, to which the
    /// source is scaled.
    /// </summary>
    public double? Peak { get; init; }

    /// <summary>The curve's values, worked out once; shared, so never to be changed: records take a <see cref="Copy"/>.</summary>
    public IReadOnlyList<double> Values => values.Value;

    /// <summary>A new array holding the curve's values, for one record.</summary>
    public double[] Copy() => (double[])values.Value.Clone();

    internal double[]? GivenArray => given;

    /// <summary>
    /// A curve named before it is defined (a static field declared further down its class) is still null
    /// when it is read: fail at once rather than fill from nothing.
    /// </summary>
    private static ArgumentNullException Unset(string what) =>
        new(what, "names a curve that is not defined yet; declare it above the curves that use it");

    internal double[] ValueArray => values.Value;
}
