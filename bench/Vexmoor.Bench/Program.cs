using BenchmarkDotNet.Running;
using Vexmoor.Vehicles;
using Vexmoor.Trials;

namespace Vexmoor.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Vexmoor.Bench -- --filter '*'
    // dotnet run -c Release --project bench/Vexmoor.Bench -- flight [type id ...]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- catalogue
    // dotnet run -c Release --project bench/Vexmoor.Bench -- duel [seed] [type id A] [type id B]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- sortie [--enemies 8|16|32] [--scene Mission01] [--aircraft F-100A]
    //     [--seconds 300] [--seed 7] [--sorties 2] [--audio] [--jit-log FILE]   (--jit-log: the first sortie's compiles, see JitCompileLog)
    // dotnet run -c Release --project bench/Vexmoor.Bench -- trace [--every 60] [sortie options]   (no options: the default set)
    // dotnet run -c Release --project bench/Vexmoor.Bench -- airdefence [seed] [sorties] [seconds]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- terrain [scene] [sorties] [seconds] [type id] [career level]
    // dotnet run -c Release --project bench/Vexmoor.Bench -- sceneload [--direct] [scene ...]   (no scenes: the five, then the first again)
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "sceneload")
        {
            List<string> rest = [.. args[1..]];
            bool direct = rest.Remove("--direct");
            SceneLoadBench.Run(Console.Out, rest.Count > 0 ? rest : SceneLoadBench.DefaultScenes, direct);
            return;
        }

        if (args.Length > 0 && args[0] == "sortie")
        {
            List<string> rest = [.. args[1..]];
            int log = rest.IndexOf("--jit-log");
            if (log >= 0)
            {
                string path = rest[log + 1];
                rest.RemoveRange(log, 2);
                JitCompileLog.FlyFirst(Console.Out, SortieArguments([.. rest]).Options, path);
                return;
            }

            (SortieOptions options, int sorties) = SortieArguments([.. rest]);
            SortieBench.Run(Console.Out, options, sorties);
            return;
        }

        if (args.Length > 0 && args[0] == "trace")
        {
            List<string> rest = [.. args[1..]];
            int every = 0;
            int at = rest.IndexOf("--every");
            if (at >= 0)
            {
                every = int.Parse(rest[at + 1], System.Globalization.CultureInfo.InvariantCulture);
                rest.RemoveRange(at, 2);
            }
            SortieOptions[] set = rest.Count > 0 ? [SortieArguments([.. rest]).Options] : SortieTrace.DefaultSet;
            SortieTrace.Run(Console.Out, set, every);
            return;
        }

        if (args.Length > 0 && args[0] == "terrain")
        {
            string scene = args.Length > 1 ? args[1] : TerrainSortieBench.DefaultScene;
            int sorties = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 20;
            double seconds = args.Length > 3 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 300.0;
            string aircraft = args.Length > 4 ? args[4] : TerrainSortieBench.DefaultAircraft;
            int level = args.Length > 5 ? int.Parse(args[5], System.Globalization.CultureInfo.InvariantCulture) : TerrainSortieBench.DefaultLevel;
            TerrainSortieBench.Run(Console.Out, scene, aircraft, level, sorties, seconds);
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
            (string A, string B)[] pairs = args.Length > 3 ? [(args[2], args[3])] : DuelBench.DefaultPairs;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            DuelBench.Run(Console.Out, seed, 120.0, pairs);
            clock.Stop();
            double aircraftSteps = pairs.Length * 5 * 2 * (120.0 / 0.02);
            Console.WriteLine(string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "{0:F2} us per aircraft step, pilot with a target and flight model together (wall clock of the whole run)",
                clock.Elapsed.TotalMilliseconds * 1000.0 / aircraftSteps));
            return;
        }

        if (args.Length > 0 && args[0] == "catalogue")
        {
            CatalogueBench.Run(Console.Out);
            return;
        }

        if (args.Length > 0 && args[0] == "flight")
        {
            FlightBench.Run(FlightTypes(args[1..]), Console.Out);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    /// <summary>The sortie bench's options: each a name and a value, but --audio, which mixes the sound.</summary>
    private static (SortieOptions Options, int Sorties) SortieArguments(string[] args)
    {
        var options = new SortieOptions();
        int sorties = 2;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        for (int i = 0; i < args.Length; i++)
        {
            string value = i + 1 < args.Length ? args[i + 1] : "";
            switch (args[i])
            {
                case "--audio": options = options with { MixAudio = true }; continue;
                case "--enemies": options = options with { Enemies = int.Parse(value, inv) }; break;
                case "--scene": options = options with { Scene = value }; break;
                case "--aircraft": options = options with { Aircraft = value }; break;
                case "--seconds": options = options with { Seconds = double.Parse(value, inv) }; break;
                case "--seed": options = options with { Seed = long.Parse(value, inv) }; break;
                case "--level": options = options with { CareerLevel = int.Parse(value, inv) }; break;
                case "--sorties": sorties = int.Parse(value, inv); break;
                default: throw new ArgumentException("unknown sortie option " + args[i]);
            }
            i++;
        }

        return (options, sorties);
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
