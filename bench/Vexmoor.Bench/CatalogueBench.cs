using System.Diagnostics;
using System.Globalization;
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Bench;

/// <summary>
/// The cost of building the aircraft catalogue: the registry's first build in a fresh process (every stated
/// curve filled then, once), then every catalogue class built again with its curves already filled, and the
/// figure for the whole registry of 257 types at the first build's cost per record.
/// </summary>
public static class CatalogueBench
{
    private const int RegistrySize = 257;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void Run(TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        MissileCatalog.BuildList();
        GunCatalog.BuildList();
        double weapons = watch.Elapsed.TotalMilliseconds;

        (string Name, StatedCurve Curve)[] curves = typeof(StatedCurve).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(StatedCurve).Namespace)
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
                .Where(f => f.FieldType == typeof(StatedCurve))
                .Select(f => (t.Name + "." + f.Name, (StatedCurve)f.GetValue(null)!)))
            .ToArray();
        watch.Restart();
        int filled = 0;
        double firstCurve = 0;
        foreach ((_, StatedCurve c) in curves)
        {
            filled += c.Values.Count;
            if (firstCurve == 0)
            {
                firstCurve = watch.Elapsed.TotalMilliseconds;
            }
        }
        double fill = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        for (int r = 0; r < 20; r++)
        {
            foreach ((_, StatedCurve c) in curves)
            {
                _ = CurveFillRule.Fill(c);
            }
        }
        double fillAgain = watch.Elapsed.TotalMilliseconds / 20;

        // the registry's list build, entry by entry, so that the first record (which also runs the finishing
        // code for the first time) can be told from the others
        var perEntry = new List<double>();
        foreach (AircraftRegistryEntry entry in AircraftRegistryOrder.Entries)
        {
            watch.Restart();
            if (entry.Create() is not null)
            {
                perEntry.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
        double first = perEntry.Sum();
        int registered = perEntry.Count;
        double[] rest = perEntry.Skip(1).Order().ToArray();
        double restMean = rest.Average();

        Type[] classes = typeof(StatedCurve).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(StatedCurve).Namespace && typeof(AircraftType).IsAssignableFrom(t)
                && t.GetConstructor(Type.EmptyTypes) != null)
            .ToArray();
        const int rounds = 20;
        watch.Restart();
        for (int r = 0; r < rounds; r++)
        {
            foreach (Type c in classes)
            {
                _ = Activator.CreateInstance(c);
            }
        }
        double warmPerRecord = watch.Elapsed.TotalMilliseconds / (rounds * classes.Length);

        double coldPerRecord = first / registered;
        // the rule's code is compiled once, on its first curves; each further curve costs what a warm fill does
        double estimate = (fill - fillAgain) + fillAgain * RegistrySize / registered + perEntry[0] + restMean * (RegistrySize - 1);
        output.WriteLine(string.Format(Inv, "weapon registries: {0:F1} ms", weapons));
        output.WriteLine(string.Format(Inv, "every stated curve filled: {0} curves ({1} values) in {2:F1} ms, {3:F1} ms of it the first curve; all filled again: {4:F2} ms", curves.Length, filled, fill, firstCurve, fillAgain));
        output.WriteLine(string.Format(Inv, "aircraft registry, first build with the curves filled: {0} records in {1:F1} ms ({2:F3} ms per record): the first {3:F2} ms, the others {4:F3} ms on average (median {5:F3}, most {6:F3})", registered, first, coldPerRecord, perEntry[0], restMean, rest[rest.Length / 2], rest[^1]));
        output.WriteLine(string.Format(Inv, "every catalogue class built again ({0} classes x {1}): {2:F3} ms per record", classes.Length, rounds, warmPerRecord));
        output.WriteLine(string.Format(Inv, "{0} records, estimated from these costs (the rule compiled once, curves in proportion to the types, each further record at the others' mean): {1:F1} ms", RegistrySize, estimate));
    }
}
