using System.Diagnostics;

namespace Vexmoor.Engine;

/// <summary>
/// How a scene is made: first its preparation, a list of jobs that make the data and the assets the scene needs but
/// no scene object, then its assembly, which makes the objects from them at the switch. A background load starts the
/// jobs when it is asked for and hands their results back over the frames before the switch, so that no frame carries
/// the whole build; a direct load runs them all at once. Either way the assembly sees the same data, so it makes the
/// same objects in the same order. A load that another replaces, or whose preparation fails, gives its build up: the
/// work of its jobs not yet begun never starts and nothing more of it is handed back.
/// </summary>
public sealed class SceneBuild
{
    private readonly List<Job> _jobs = new();
    private readonly Action _assemble;
    private readonly CancellationTokenSource _cancel = new();
    private int _next;
    private bool _started;

    /// <summary>A build whose assembly makes the scene's objects; jobs are added before it is loaded.</summary>
    public SceneBuild(Action assemble) => _assemble = assemble;

    private sealed class Job
    {
        public required Func<Func<object?>?> OffThread { get; init; }
        public required Action<object?> OnMainThread { get; init; }
        public bool AheadOfStart { get; init; }
        public Task<object?>? Work;
    }

    /// <summary>
    /// A job whose work runs on a worker thread: it reads nothing the engine holds and makes no scene object (a pure
    /// computation such as a mesh from a height field). Its result is handed to <paramref name="done"/> on the main
    /// thread, in the order the jobs were added; a failure of the work is thrown there.
    /// </summary>
    public SceneBuild Prepare<T>(Func<T> work, Action<T> done)
    {
        _jobs.Add(new Job { OffThread = () => () => work(), OnMainThread = r => done((T)r!) });
        return this;
    }

    /// <summary>A job run on the main thread, a step of its own.</summary>
    public SceneBuild Prepare(Action step)
    {
        _jobs.Add(new Job { OffThread = static () => null, OnMainThread = _ => step() });
        return this;
    }

    /// <summary>
    /// Textures and sound clips to have in the cache before the assembly, one job each, decoded from the content pack or
    /// made on worker threads. Only these kinds, which depend on nothing but their name (the pack keeps them from one
    /// run to the next), are loaded ahead; a name of another kind is left to its first use.
    /// </summary>
    public SceneBuild Preload(IEnumerable<string> names) => Preload(names, aheadOfStart: false);

    /// <summary>
    /// Like <see cref="Preload(IEnumerable{string})"/>, for what the scene's start (its first frames, not the assembly)
    /// would load: only a background load loads them ahead; a direct load leaves them to the start, since it would
    /// only move that work from the start's frame into the switch's.
    /// </summary>
    public SceneBuild PreloadForStart(IEnumerable<string> names) => Preload(names, aheadOfStart: true);

    /// <summary>
    /// A main-thread step that makes ahead what the scene's start would make anyway; like
    /// <see cref="PreloadForStart"/>, only a background load runs it.
    /// </summary>
    public SceneBuild PrepareForStart(Action step)
    {
        _jobs.Add(new Job { OffThread = static () => null, OnMainThread = _ => step(), AheadOfStart = true });
        return this;
    }

    private SceneBuild Preload(IEnumerable<string> names, bool aheadOfStart)
    {
        foreach (string name in names)
        {
            _jobs.Add(new Job { OffThread = () => Resources.LoadAhead(name), OnMainThread = r => Resources.TakeAhead(name, r), AheadOfStart = aheadOfStart });
        }
        return this;
    }

    /// <summary>The jobs added.</summary>
    public int JobCount => _jobs.Count;

    /// <summary>Share of the jobs handed back, 0 to 1; 1 for a build without jobs.</summary>
    public float Progress => _jobs.Count == 0 ? 1f : (float)_next / _jobs.Count;

    /// <summary>Every job has been handed back: the assembly can run.</summary>
    public bool Prepared => _next == _jobs.Count;

    /// <summary>Starts every job's work on the worker threads (once), for a background load.</summary>
    internal void Start()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        foreach (var job in _jobs)
        {
            if (job.OffThread() is { } work)
            {
                job.Work = Task.Run(work, _cancel.Token);
            }
        }
    }

    /// <summary>
    /// Gives the build up (its load was replaced or failed): the work of jobs not yet begun on the worker threads never
    /// starts, and what the jobs under way make is dropped, never handed back.
    /// </summary>
    internal void Cancel()
    {
        _cancel.Cancel();
        foreach (var job in _jobs)
        {
            job.Work = null;
        }
    }

    /// <summary>
    /// Hands back, in order, the jobs that are ready, running main-thread jobs while the budget (seconds) lasts, at
    /// least one job a call; stops at the first job whose work is still running. True once every job is handed back.
    /// </summary>
    internal bool Step(double budgetSeconds)
    {
        if (_cancel.IsCancellationRequested)
        {
            return false;
        }

        Start();
        long begin = Stopwatch.GetTimestamp();
        bool first = true;
        while (_next < _jobs.Count)
        {
            var job = _jobs[_next];
            if (job.Work is { IsCompleted: false })
            {
                return false;
            }

            if (!first && Stopwatch.GetElapsedTime(begin).TotalSeconds >= budgetSeconds)
            {
                return false;
            }

            HandBack(job);
            first = false;
        }
        return true;
    }

    /// <summary>
    /// Every job, waiting for each work that is still running; a build that was not started is a direct load's, which
    /// leaves out the jobs that only make ahead what the scene's start will make.
    /// </summary>
    internal void Finish()
    {
        if (_cancel.IsCancellationRequested)
        {
            throw new InvalidOperationException("A build that was given up is not finished.");
        }

        if (!_started)
        {
            _jobs.RemoveAll(j => j.AheadOfStart);
        }

        Start();
        while (_next < _jobs.Count)
        {
            HandBack(_jobs[_next]);
        }
    }

    private void HandBack(Job job)
    {
        object? result = job.Work?.GetAwaiter().GetResult();
        job.Work = null;
        _next++;
        job.OnMainThread(result);
    }

    internal void Assemble() => _assemble();
}
