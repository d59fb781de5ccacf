using BenchmarkDotNet.Running;

namespace Vexmoor.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Vexmoor.Bench -- --filter '*'
    public static void Main(string[] args) =>
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
