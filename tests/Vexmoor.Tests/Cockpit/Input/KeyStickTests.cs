using Vexmoor.Cockpit;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// The keys' stick on its own, with a made-up roll: a held key is a full deflection; once it is let go the stick leans
/// against the roll that is left, and the lean stops where the rules say.
/// </summary>
public class KeyStickTests
{
    private const float Dt = 0.02f;
    private const double Full = 2.8;   // rad/s at full deflection
    private const double Tau = 0.36;   // s

    private readonly KeyStick stick = new(new AxisControl());

    private void Step(float key, double rate, float pitch = 0f) => stick.Step(key, pitch, rate, Full, Tau, Dt);

    [Fact]
    public void HeldKeysAreAFullDeflectionAndPitchNeverLeans()
    {
        Step(1f, 0.0, pitch: -1f);
        Assert.Equal((1f, -1f), (stick.roll, stick.pitch));
        Step(-1f, 2.0, pitch: 0f);
        Assert.Equal((-1f, 0f), (stick.roll, stick.pitch));
        // the pitch keys let go: no lean, whatever the aircraft does
        Step(-1f, -2.0);
        Assert.Equal(0f, stick.pitch);
    }

    [Theory]
    // roll rate at release as a share of the full rate; the lean, never past a full deflection, always against the roll
    [InlineData(1.0, -1.0)]
    [InlineData(0.1, -0.6)]
    [InlineData(0.05, -0.3)]
    public void LetGoItLeansAgainstTheRollInProportion(double share, double lean)
    {
        Step(1f, Full);
        Step(0f, share * Full);
        Assert.Equal(lean, stick.roll, 3);
    }

    [Theory]
    // what ends the lean: the roll all but stopped, turned the other way, or the lean's time up
    [InlineData(0.005, 1)]
    [InlineData(-0.2, 1)]
    [InlineData(0.5, 26)]
    public void TheLeanEnds(double share, int steps)
    {
        Step(1f, Full);
        for (int i = 0; i < steps - 1; i++)
        {
            Step(0f, 0.5 * Full);
            Assert.True(stick.roll < 0f);
        }
        Step(0f, share * Full);
        Assert.Equal(0f, stick.roll);
        // and once ended it stays ended, however the aircraft rolls on
        Step(0f, Full);
        Assert.Equal(0f, stick.roll);
    }

    [Fact]
    public void AKeyPressedAgainTakesOverAndARollNotTheKeysIsLeftAlone()
    {
        Step(1f, Full);
        Step(0f, Full);
        Step(-1f, Full);
        Assert.Equal(-1f, stick.roll);
        // a roll the keys never began (the tilt's, the touch stick's) gets no lean
        var fresh = new KeyStick(new AxisControl());
        fresh.Step(0f, 0f, Full, Full, Tau, Dt);
        Assert.Equal(0f, fresh.roll);
        // nor does one whose aircraft gives no roll answer
        Step(1f, Full);
        stick.Step(0f, 0f, Full, 0.0, 0.0, Dt);
        Assert.Equal(0f, stick.roll);
    }
}
