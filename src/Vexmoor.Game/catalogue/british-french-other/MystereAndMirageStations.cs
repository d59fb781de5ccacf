using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Mystère and Mirage types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class MystereAndMirageStations
{
    /// <summary>The hardpoint angles of the SuperMystereB2_60, Mirage5BA, Mirage5BA_80, Mirage5F and Mirage3CJ_71.</summary>
    public static Angles3D[] HardpointAnglesOfSuperMystereB2_60() => [new(0, -3, 0), new(0, -3, 0)];

    /// <summary>The hardpoint angles of the Mirage3C, Mirage3E and Mirage3CJ.</summary>
    public static Angles3D[] HardpointAnglesOfMirage3C() => [new(0, -3, 0), new(0, -3, 0), new(0, -3, 0)];

    /// <summary>The hardpoints of the Mirage3C, Mirage3E and Mirage3CJ.</summary>
    public static Vector3D[] HardpointsOfMirage3C() => [new(-3.07, -2.28, -0.89), new(3.07, -2.28, -0.89), new(0, -0.97, -1.1)];

    /// <summary>The hardpoints of the Mirage5BA, Mirage5BA_80, Mirage5F and Mirage3CJ_71.</summary>
    public static Vector3D[] HardpointsOfMirage5BA() => [new(-3.07, -2.28, -0.89), new(3.07, -2.28, -0.89)];

    /// <summary>The gun positions of the Mirage3C, Mirage3E, Mirage5BA, Mirage5BA_80, Mirage5F, Mirage3CJ and Mirage3CJ_71.</summary>
    public static Vector3D[] GunPositions() => [new(-0.66, 2.35, -0.51), new(0.66, 2.35, -0.51)];

    /// <summary>The wingtip position of the Mirage3C, Mirage3E, Mirage5BA, Mirage5BA_80, Mirage5F, Mirage3CJ and Mirage3CJ_71.</summary>
    public static readonly Vector3D WingtipPosition = new(4.035, -3.557, -0.484);

    /// <summary>The exhaust positions of the Mirage3C and Mirage3CJ.</summary>
    public static Vector3D[] ExhaustPositionsOfMirage3C() => [new(0, -6.49, 0)];

    /// <summary>The exhaust positions of the Mirage3E, Mirage5BA, Mirage5BA_80, Mirage5F and Mirage3CJ_71.</summary>
    public static Vector3D[] ExhaustPositionsOfMirage3E() => [new(0, -6.09, 0)];
}
