namespace Vexmoor.Engine.Storage;

/// <summary>Where the engine reports problems a player or developer should see; replaceable in tests.</summary>
public static class EngineLog
{
    /// <summary>Receives each report; the default writes a line to standard error.</summary>
    public static Action<string> Sink { get; set; } = WriteToStandardError;

    public static void Error(string message) => Sink(message);

    private static void WriteToStandardError(string message)
    {
#pragma warning disable RS0030 // the one place the engine writes to the console: reports meant for standard error
        Console.Error.WriteLine("vexmoor: " + message);
#pragma warning restore RS0030
    }
}
