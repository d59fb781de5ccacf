using System.Globalization;

namespace Vexmoor.Desktop;

/// <summary>
/// Frame-time figures: the work of a frame (engine step and drawing) and the whole frame interval, over the whole run
/// and for each scene the run went through.
/// </summary>
internal sealed class FrameStats
{
    /// <summary>Frames at the start of each scene's stretch whose work is listed: the switch to it, its start, its first drawing.</summary>
    private const int FirstFrames = 5;

    private readonly Series _run = new();
    private readonly List<(string Scene, Series Frames)> _scenes = new();

    private sealed class Series
    {
        public readonly List<double> Work = new();
        public readonly List<double> Interval = new();
    }

    public void Add(double workMs, double intervalMs, string scene)
    {
        _run.Work.Add(workMs);
        _run.Interval.Add(intervalMs);
        if (_scenes.Count == 0 || _scenes[^1].Scene != scene)
        {
            _scenes.Add((scene, new Series()));
        }

        _scenes[^1].Frames.Work.Add(workMs);
        _scenes[^1].Frames.Interval.Add(intervalMs);
    }

    /// <summary>
    /// One line for the whole run, naming the scene it ended in, then one line ("frame-stats-scene") for each stretch
    /// of frames in one scene, in the order they ran, ending with the work of the stretch's first frames (the first is
    /// the frame at whose end the scene was switched to).
    /// </summary>
    public string Report(int frames, string scene, int meshes, int triangles)
    {
        var inv = CultureInfo.InvariantCulture;
        var text = new System.Text.StringBuilder();
        text.Append(string.Create(inv, $"frame-stats scene={scene} frames={frames} meshes={meshes} triangles={triangles} ")).Append(Figures(_run));
        foreach (var (name, series) in _scenes)
        {
            text.Append('\n').Append(string.Create(inv, $"frame-stats-scene scene={name} frames={series.Work.Count} ")).Append(Figures(series))
                .Append(" work-first-ms=").Append(string.Join('/', series.Work.Take(FirstFrames).Select(w => w.ToString("0.0", inv))));
        }
        return text.ToString();
    }

    private static string Figures(Series s)
    {
        static double Percentile(List<double> v, double p)
        {
            if (v.Count == 0)
            {
                return 0;
            }

            var sorted = v.OrderBy(x => x).ToList();
            return sorted[System.Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
        }
        double meanInterval = s.Interval.Count > 0 ? s.Interval.Average() : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"work-mean-ms={(s.Work.Count > 0 ? s.Work.Average() : 0):0.00} work-p95-ms={Percentile(s.Work, 0.95):0.00} " +
            $"work-max-ms={(s.Work.Count > 0 ? s.Work.Max() : 0):0.00} interval-mean-ms={meanInterval:0.00} interval-p99-ms={Percentile(s.Interval, 0.99):0.00} " +
            $"interval-max-ms={(s.Interval.Count > 0 ? s.Interval.Max() : 0):0.00} fps={(meanInterval > 0 ? 1000.0 / meanInterval : 0):0.0}");
    }
}
