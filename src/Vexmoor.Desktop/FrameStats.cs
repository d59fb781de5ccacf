using System.Globalization;

namespace Vexmoor.Desktop;

/// <summary>Frame-time figures: the work of a frame (engine step and drawing) and the whole frame interval.</summary>
internal sealed class FrameStats
{
    private readonly List<double> _work = new();
    private readonly List<double> _interval = new();

    public void Add(double workMs, double intervalMs)
    {
        _work.Add(workMs);
        _interval.Add(intervalMs);
    }

    public string Report(int frames, string scene, int meshes, int triangles)
    {
        static double Percentile(List<double> v, double p)
        {
            if (v.Count == 0) return 0;
            var s = v.OrderBy(x => x).ToList();
            return s[System.Math.Min(s.Count - 1, (int)(p * s.Count))];
        }
        var inv = CultureInfo.InvariantCulture;
        double meanInterval = _interval.Count > 0 ? _interval.Average() : 0;
        return string.Create(inv,
            $"frame-stats scene={scene} frames={frames} meshes={meshes} triangles={triangles} work-mean-ms={(_work.Count > 0 ? _work.Average() : 0):0.00} work-p95-ms={Percentile(_work, 0.95):0.00} " +
            $"work-max-ms={(_work.Count > 0 ? _work.Max() : 0):0.00} interval-mean-ms={meanInterval:0.00} interval-p99-ms={Percentile(_interval, 0.99):0.00} " +
            $"interval-max-ms={(_interval.Count > 0 ? _interval.Max() : 0):0.00} fps={(meanInterval > 0 ? 1000.0 / meanInterval : 0):0.0}");
    }
}
