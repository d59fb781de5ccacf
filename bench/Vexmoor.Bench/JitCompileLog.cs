using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;
using Vexmoor.Trials;

namespace Vexmoor.Bench;

/// <summary>
/// Every method the runtime compiles while it records, with the tier it compiled for and how long the compile took,
/// from the runtime's own JIT events. The first sortie in a process pays for its tier-up: this shows which methods
/// the background compiler spent its time on, at which tier, and when in the timed part. The events come through an
/// in-process listener, which itself costs time and compiles code of its own: the sortie flown under it is slower
/// than a plain one.
/// </summary>
public sealed class JitCompileLog : EventListener
{
    private const int MethodLoadVerbose = 143;
    private const int MethodJittingStarted = 145;
    private const long JitKeyword = 0x10;

    /// <summary>The tiers the runtime names in bits 7 to 9 of a method-load event's flags.</summary>
    private static readonly string[] Tiers =
        ["unknown", "minopts", "optimized", "tier0", "tier1", "tier1-osr", "tier0-instrumented", "tier1-instrumented"];

    private readonly ConcurrentQueue<(long Ticks, long Thread, int Id, long Flags, long IlSize, string Method)> _events = new();
    private long _startTicks;
    private long _stopTicks = long.MaxValue;

    /// <summary>One compile: when it started after <see cref="Start"/>, how long it took, the tier and the IL size.</summary>
    public sealed record Compile(double StartMs, double Ms, string Tier, long IlSize, string Method);

    /// <summary>Compiles that start from now on are kept (the events arrive late, on a thread of the listener's own).</summary>
    public void Start() => _startTicks = DateTime.UtcNow.Ticks;

    public void Stop() => _stopTicks = DateTime.UtcNow.Ticks;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(eventSource, EventLevel.Verbose, (EventKeywords)JitKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventId is not (MethodLoadVerbose or MethodJittingStarted)
            || eventData.Payload is not { } payload || eventData.PayloadNames is not { } names)
        {
            return;
        }

        object? Field(string name) => names.IndexOf(name) is int i and >= 0 ? payload[i] : null;
        long Number(string name) => Convert.ToInt64(Field(name) ?? 0L, CultureInfo.InvariantCulture);
        _events.Enqueue((eventData.TimeStamp.Ticks, eventData.OSThreadId, eventData.EventId, Number("MethodFlags"),
            Number("MethodILSize"), Field("MethodNamespace") + "::" + Field("MethodName")));
    }

    /// <summary>The compiles that started between <see cref="Start"/> and <see cref="Stop"/>, each start paired with the load that ended it on the same thread.</summary>
    public List<Compile> Compiles()
    {
        var started = new Dictionary<long, (long Ticks, long IlSize)>();
        var compiles = new List<Compile>();
        foreach (var e in _events.OrderBy(e => e.Ticks))
        {
            if (e.Id == MethodJittingStarted)
            {
                started[e.Thread] = (e.Ticks, e.IlSize);
            }
            else if (started.Remove(e.Thread, out var start) && start.Ticks >= _startTicks && start.Ticks <= _stopTicks)
            {
                compiles.Add(new Compile((start.Ticks - _startTicks) / 1e4, (e.Ticks - start.Ticks) / 1e4,
                    Tiers[(e.Flags >> 7) & 7], start.IlSize, e.Method));
            }
        }

        return compiles;
    }

    /// <summary>
    /// Flies one sortie, the first in the process, recording its timed part; writes every compile to the file (tab
    /// separated: start ms, compile ms, tier, IL bytes, method) and prints the totals per tier and the costliest methods.
    /// </summary>
    public static void FlyFirst(TextWriter output, SortieOptions options, string path, int top = 30)
    {
        using var log = new JitCompileLog();
        SortieResult result = SortieBench.Fly(options, frame =>
        {
            if (frame == 0)
            {
                log.Start();
            }
        });
        log.Stop();
        // the last events are still on their way to the listener
        Thread.Sleep(500);
        List<Compile> compiles = log.Compiles();
        var inv = CultureInfo.InvariantCulture;
        using (var file = new StreamWriter(path))
        {
            foreach (Compile c in compiles)
            {
                file.WriteLine(string.Format(inv, "{0:F1}\t{1:F2}\t{2}\t{3}\t{4}", c.StartMs, c.Ms, c.Tier, c.IlSize, c.Method));
            }
        }

        output.WriteLine(string.Format(inv, "first sortie under the JIT listener: {0:F3} s wall; {1} compiles in its timed part, written to {2}",
            result.Wall, compiles.Count, path));
        foreach (var tier in compiles.GroupBy(c => c.Tier).OrderByDescending(g => g.Sum(c => c.Ms)))
        {
            output.WriteLine(string.Format(inv, "  {0,-20} {1,5} methods {2,8:F1} ms", tier.Key, tier.Count(), tier.Sum(c => c.Ms)));
        }

        output.WriteLine("  costliest methods (all their compiles):");
        foreach (var method in compiles.GroupBy(c => c.Method).OrderByDescending(g => g.Sum(c => c.Ms)).Take(top))
        {
            output.WriteLine(string.Format(inv, "  {0,8:F1} ms  {1}  ({2})", method.Sum(c => c.Ms), method.Key,
                string.Join(", ", method.Select(c => string.Format(inv, "{0} {1:F1}", c.Tier, c.Ms)))));
        }
    }
}
