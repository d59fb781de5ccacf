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
}
