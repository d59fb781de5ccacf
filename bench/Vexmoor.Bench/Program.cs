using BenchmarkDotNet.Running;
using Vexmoor.Vehicles;

namespace Vexmoor.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Vexmoor.Bench -- --filter '*'
    // dotnet run -c Release --project bench/Vexmoor.Bench -- flight [type id ...]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- duel [seed] [type id A] [type id B]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- sortie [scene] [type id] [seconds]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- airdefence [seed] [sorties] [seconds]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- terrain [scene] [sorties] [seconds]
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "sortie")
        {
            string scene = args.Length > 1 ? args[1] : "Mission01";
            string type = args.Length > 2 ? args[2] : "F-100A";
            double seconds = args.Length > 3 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 300.0;
            SortieBench.Run(Console.Out, scene, type, seconds, mixAudio: true);
            SortieBench.Run(Console.Out, scene, type, seconds, mixAudio: false);
            return;
        }

        if (args.Length > 0 && args[0] == "terrain")
        {
            string scene = args.Length > 1 ? args[1] : "Mission03";
            int sorties = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 20;
            double seconds = args.Length > 3 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 300.0;
            TerrainSortieBench.Run(Console.Out, scene, "F-100A", sorties, seconds);
            return;
        }

        if (args.Length > 0 && args[0] == "airdefence")
        {
            long seed = args.Length > 1 ? long.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 14;
            int sorties = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 20;
            double seconds = args.Length > 3 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 60.0;
            AirDefenceBench.Run(Console.Out, seed, sorties, seconds);
            return;
        }

        if (args.Length > 0 && args[0] == "duel")
        {
            long seed = args.Length > 1 ? long.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            IReadOnlyList<(string A, string B)> pairs = args.Length > 3 ? [(args[2], args[3])] : DuelBench.DefaultPairs;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            DuelBench.Run(Console.Out, seed, 120.0, pairs);
            clock.Stop();
            double aircraftSteps = pairs.Count * 5 * 2 * (120.0 / 0.02);
            Console.WriteLine(string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "{0:F2} us per aircraft step, pilot with a target and flight model together (wall clock of the whole run)",
                clock.Elapsed.TotalMilliseconds * 1000.0 / aircraftSteps));
            return;
        }

        if (args.Length > 0 && args[0] == "flight")
        {
            FlightBench.Run(FlightTypes(args[1..]), Console.Out);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    private static List<AircraftType> FlightTypes(string[] ids)
    {
        var types = new List<AircraftType>();
        if (ids.Length > 0)
        {
            foreach (string id in ids)
            {
                if (AircraftRegistry.FindById(id) is { } type)
                {
                    types.Add(type);
                }
            }

            return types;
        }

        for (int i = 0; i < AircraftRegistry.GetCount(); i++)
        {
            if (AircraftRegistry.GetByIndex(i) is { } type)
            {
                types.Add(type);
            }
        }

        return types;
    }
}
