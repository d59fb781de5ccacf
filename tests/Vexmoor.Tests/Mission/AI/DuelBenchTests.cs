/*
 * Checks that the duel bench is repeatable and accounts for all flying time. One test compares the
 * full text of two runs from one seed; the other flies a single duel and adds up the time per
 * pilot state. Session and random generator are static, so the session is reset before each run
 * and the generator at the end.
 */
using Vexmoor.Math;
using Vexmoor.Trials;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class DuelBenchTests
{
    [Fact]
    public void TheSameSeedGivesTheSameDuels()
    {
        string Run(long seed)
        {
            MissionSession.Reset();
            var text = new StringWriter();
            DuelBench.Run(text, seed, 20.0, DuelBench.DefaultPairs);
            return text.ToString();
        }

        string once = Run(7);
        Assert.Equal(once, Run(7));
        Assert.Contains("AI duel F-100A vs MiG-17F", once);
        Assert.DoesNotContain("not registered", once);
        GameRandom.Reset();
    }

    [Theory]
    [InlineData(AISkillLevel.Novice)]
    [InlineData(AISkillLevel.Ace)]
    public void EveryStepOfBothAircraftIsCountedInSomeManoeuvre(AISkillLevel skill)
    {
        MissionSession.Reset();
        GameRandom.SetSeed(3);
        var result = DuelBench.Fly(AircraftRegistry.FindById("F-8E")!, AircraftRegistry.FindById("MiG-19P_60")!, skill, 30.0);
        GameRandom.Reset();
        Assert.Equal(0, result.GroundCollisions);
        // Two aircraft × 30 s = 60 s.
        Assert.Equal(60.0, result.TimeInState.Values.Sum(), 6);
        Assert.Equal(0.0, result.TimeInState[AIPilotState.None]);
    }
}
