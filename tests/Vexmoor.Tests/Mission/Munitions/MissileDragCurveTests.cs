/*
 * Checks the missile drag coefficients over Mach number and altitude. SupersonicDragBase scales
 * the record's supersonic coefficient with altitude, CoastDragCoefficient blends from the subsonic
 * value to that base, and PoweredDragCoefficient takes a share of base drag off the coast value
 * while the motor burns. The functions are called with plain arguments and a record, so the tests
 * need no reset and no collection.
 */
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

public class MissileDragCurveTests
{
    /// <summary>
    /// The two coefficients differ, so a result shows which of them it was built from.
    /// </summary>
    private const double Cd = 0.5;
    private const double Cs = 0.8;
    private static readonly MissileRecord Record = new() { dragCoefficient = Cd, supersonicDragCoefficient = Cs };

    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(-500.0, 1.0)]
    [InlineData(-50000.0, 1.0)]
    [InlineData(1.0, 1.0)]
    [InlineData(10000.0, 1.0612)]
    [InlineData(20000.0, 1.2448)]
    public void SupersonicBaseGrowsWithAltitude(double altitude, double factor)
    {
        // The growth is quadratic between the samples: twice the altitude turns 0.0612 into
        // 0.2448, four times as much. Below zero altitude the factor stays at 1.
        Assert.Equal(Cs * factor, MissileFlightModel.SupersonicDragBase(altitude, Record), 4);
        Assert.True(MissileFlightModel.SupersonicDragBase(altitude, Record) >= Cs);
    }

    [Fact]
    public void SupersonicBaseStopsAtFive()
    {
        // Without the ceiling the same growth would give about 0.8 · 25.48 ≈ 20.4 here. The second
        // record shows that the ceiling also cuts a coefficient that is too high before altitude
        // adds to it.
        Assert.Equal(5.0, MissileFlightModel.SupersonicDragBase(200000.0, Record));
        var heavy = new MissileRecord { supersonicDragCoefficient = 6.0 };
        Assert.Equal(5.0, MissileFlightModel.SupersonicDragBase(0.0, heavy));
    }

    [Theory]
    [InlineData(-0.5)]
    [InlineData(0.0)]
    [InlineData(0.8)]
    public void SubsonicBranch(double mach)
    {
        Assert.Equal(Cd, MissileFlightModel.CoastDragCoefficient(10000.0, mach, Record));
        // 0.077139 is 0.5714 · 0.135, the same share of base drag as at higher Mach numbers.
        Assert.Equal(Cd - 0.077139, MissileFlightModel.PoweredDragCoefficient(10000.0, mach, Record), 12);
    }

    [Theory]
    [InlineData(0.9)]
    [InlineData(1.0)]
    [InlineData(1.1)]
    [InlineData(1.2)]
    [InlineData(1.2000001)]
    [InlineData(2.5)]
    [InlineData(4.0)]
    [InlineData(7.0)]
    public void CoastCurveByMach(double mach)
    {
        const double altitude = 10000.0;
        double s = MissileFlightModel.SupersonicDragBase(altitude, Record);
        // From Mach 0.8 to 1.0 the weight (mach − 0.8) · 5 moves from the subsonic to the
        // supersonic value; at 0.9 it is one half, giving 0.25 + 0.367 ≈ 0.617. The last two
        // branches meet at Mach 4, where 0.9091 / 4 + 0.1067 = 0.333975.
        double expected = mach switch
        {
            < 1.0 => (1.0 - (mach - 0.8) * 5.0) * Cd + (mach - 0.8) * 5.0 * 0.8643 * s,
            <= 1.2 => 0.8643 * s,
            < 4.0 => (0.9091 / mach + 0.1067) * s,
            _ => 0.333975 * s,
        };
        Assert.Equal(expected, MissileFlightModel.CoastDragCoefficient(altitude, mach, Record), 12);
    }

    [Fact]
    public void CurveHasNoVisibleStepAtMachOnePointTwo()
    {
        double at = MissileFlightModel.CoastDragCoefficient(0.0, 1.2, Record);
        double above = MissileFlightModel.CoastDragCoefficient(0.0, 1.2 + 1e-9, Record);
        Assert.Equal(0.8643 * Cs, at, 12);
        // 0.9091 / 1.2 + 0.1067 = 0.864283, so the branches differ by 0.000017 of the base: a step
        // too small to matter, but not zero.
        Assert.Equal(0.864283 * Cs, above, 5);
    }

    [Theory]
    [InlineData(0.9, 0.5 * 0.1963 + 0.5 * 0.135)]
    [InlineData(1.0, 0.1963)]
    [InlineData(1.2, 0.1963)]
    [InlineData(2.0, 0.2957 - 0.0956 * 2.0 + 0.0111 * 4.0 - 3.9999998989515007e-4 * 8.0)]
    [InlineData(5.0, 0.2957 - 0.0956 * 5.0 + 0.0111 * 25.0 - 3.9999998989515007e-4 * 125.0)]
    public void PoweredCurveRemovesTheBaseDrag(double mach, double baseDrag)
    {
        double coast = MissileFlightModel.CoastDragCoefficient(3000.0, mach, Record);
        // At Mach 0.9 the base drag is halfway between 0.135 and 0.1963. Above 1.2 it follows a
        // cubic, which still applies at Mach 5 although the coast curve is flat from Mach 4 on.
        Assert.Equal(coast - 0.5714 * baseDrag, MissileFlightModel.PoweredDragCoefficient(3000.0, mach, Record), 12);
    }

    [Fact]
    public void SupersonicBaseDragIsContinuousAtMachOnePointTwo()
    {
        double below = MissileFlightModel.PoweredDragCoefficient(0.0, 1.2, Record);
        double above = MissileFlightModel.PoweredDragCoefficient(0.0, 1.2 + 1e-9, Record);
        // The cubic gives about 0.19627 at Mach 1.2 against the constant 0.1963, hence three
        // decimals and not twelve.
        Assert.Equal(below, above, 3);
    }

    [Fact]
    public void ZeroSupersonicCoefficientFallsToZeroAboveMachOne()
    {
        var record = new MissileRecord { dragCoefficient = Cd, supersonicDragCoefficient = 0.0 };
        // Halfway through the blend, half of the subsonic drag is left: 0.25.
        Assert.Equal(Cd * 0.5, MissileFlightModel.CoastDragCoefficient(0.0, 0.9, record), 12);
        Assert.Equal(0.0, MissileFlightModel.CoastDragCoefficient(0.0, 1.0, record));
        Assert.Equal(0.0, MissileFlightModel.CoastDragCoefficient(0.0, 3.0, record));
        // Base drag is still taken off a coast value of zero, and the result is not clamped, so it
        // goes negative.
        Assert.True(MissileFlightModel.PoweredDragCoefficient(0.0, 3.0, record) < 0.0);
    }
}
