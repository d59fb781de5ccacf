using Vexmoor.Math;

namespace Vexmoor.Mission;

/// <summary>
/// The draws an AI pilot and its manoeuvres make. In the game every draw comes from the shared
/// generator; a test can hand a pilot a scripted sequence instead.
/// </summary>
public interface IAIRandom
{
    /// <summary>Never at or below 0, always at or above 100 (neither draws), else a draw below percent.</summary>
    bool CheckChance(double percent);

    /// <summary>A real in [0, max).</summary>
    double GetRandom(double max);

    /// <summary>An integer in [0, max).</summary>
    int GetRandom(int max);
}

/// <summary>The pilots' draws from the game's shared generator.</summary>
public sealed class SharedAIRandom : IAIRandom
{
    public static readonly SharedAIRandom Instance = new();

    private SharedAIRandom()
    {
    }

    public bool CheckChance(double percent) => GameRandom.CheckChance(percent);

    public double GetRandom(double max) => GameRandom.GetRandom(max);

    public int GetRandom(int max) => GameRandom.GetRandom(max);
}
