using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>Attachment points the data sheet gives once for several Mirage F1 or Mirage 2000 types.</summary>
internal static class MirageF1And2000Stations
{
    /// <summary>The Mirage F1's two guns; the F1CT keeps the right one only.</summary>
    public static readonly Vector3D F1LeftGun = new(-0.295, 2.256, -0.648);

    public static readonly Vector3D F1RightGun = new(0.295, 2.256, -0.648);

    /// <summary>The outer wing pylons (the two short-range missiles) and the inner wing pylons (the two Super 530s).</summary>
    public static Vector3D[] Mirage2000WingPylons() =>
        [new(-3.356, -1.42, -1.06), new(3.356, -1.42, -1.06), new(-1.95, -1.62, -1.12), new(1.95, -1.62, -1.12)];

    /// <summary>The gun positions of the MirageF1C and MirageF1C_200.</summary>
    public static Vector3D[] GunPositionsOfMirageF1C() => [MirageF1And2000Stations.F1LeftGun, MirageF1And2000Stations.F1RightGun];

    /// <summary>The gun positions of the Mirage2000C and Mirage2000C_87.</summary>
    public static Vector3D[] GunPositionsOfMirage2000C() => [new(-0.52, 2.62, -0.62), new(0.52, 2.62, -0.62)];

    /// <summary>The wingtip position of the MirageF1C and MirageF1C_200.</summary>
    public static readonly Vector3D WingtipPositionOfMirageF1C = new(4.212, -3.373, 0.028);

    /// <summary>The wingtip position of the Mirage2000C and Mirage2000C_87.</summary>
    public static readonly Vector3D WingtipPositionOfMirage2000C = new(4.5, -3.95, -0.42);

    /// <summary>The exhaust positions of the MirageF1C and MirageF1C_200.</summary>
    public static Vector3D[] ExhaustPositionsOfMirageF1C() => [new(0, -6.02, 0)];

    /// <summary>The exhaust positions of the Mirage2000C and Mirage2000C_87.</summary>
    public static Vector3D[] ExhaustPositionsOfMirage2000C() => [new(0, -6.55, 0)];

    /// <summary>The decoy dispenser position of the MirageF1C_200_78, Mirage2000C and Mirage2000C_87.</summary>
    public static readonly Vector3D DecoyPosition = new(0.92, -3.91, -0.16);

    /// <summary>The decoy direction of the Mirage2000C and Mirage2000C_87.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, -9.66);
}
