using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// A scripted draw sequence for a pilot: each chance that needs a draw takes the next outcome of the
/// script ('+' succeeds, '-' fails); chances at or below 0 and at or above 100 take none, as with the
/// shared generator. Real draws take the next value of <see cref="reals"/> (0 when none is left).
/// Running out of chance outcomes fails the test.
/// </summary>
internal sealed class ScriptedRandom : IAIRandom
{
    private readonly string script;
    private readonly Queue<double> reals;

    public ScriptedRandom(string script, params double[] reals)
    {
        this.script = script;
        this.reals = new Queue<double>(reals);
    }

    /// <summary>Chance outcomes taken so far.</summary>
    public int Draws { get; private set; }

    /// <summary>Percentages of the chances that took an outcome, in order.</summary>
    public List<double> Asked { get; } = [];

    public bool CheckChance(double percent)
    {
        if (percent <= 0.0)
        {
            return false;
        }

        if (percent >= 100.0)
        {
            return true;
        }

        if (Draws >= script.Length)
        {
            throw new InvalidOperationException($"chance({percent}) drawn after the script \"{script}\" ran out");
        }

        Asked.Add(percent);
        return script[Draws++] == '+';
    }

    public double GetRandom(double max) => reals.Count > 0 ? reals.Dequeue() * max : 0.0;

    public int GetRandom(int max) => reals.Count > 0 ? (int)(reals.Dequeue() * max) : 0;
}
