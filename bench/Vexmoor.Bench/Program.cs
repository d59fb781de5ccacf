using BenchmarkDotNet.Running;
using Vexmoor.Vehicles;

namespace Vexmoor.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Vexmoor.Bench -- --filter '*'
    // dotnet run -c Release --project bench/Vexmoor.Bench -- flight [type id ...]
    public static void Main(string[] args)
    {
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
