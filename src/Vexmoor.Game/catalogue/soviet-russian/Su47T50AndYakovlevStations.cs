using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The stations of the Su-47, the T-50 and the Yakovlevs. The T-50 with external pylons has fourteen: the wingtip
/// pair, the two side bays under the wing roots, the wing and intake pylons, then the rear and front main bays, three
/// rounds each; the T-50 keeps only its bay stations, in the same order. Every call gives new arrays, so each record
/// owns its own. Angles are written as the <see cref="Angles3D"/> constructor takes them: (yaw, pitch, roll).
/// </summary>
internal static class Su47T50AndYakovlevStations
{
    /// <summary>The T-50's eight bay stations among the fourteen: the side bays and the two main bays.</summary>
    private static readonly int[] BayStations = [2, 3, 8, 9, 10, 11, 12, 13];

    /// <summary>The fourteen stations with external pylons.</summary>
    public static Vector3D[] ExternalHardpoints() =>
    [
        new(-4.664, -3.308, -0.483), new(4.664, -3.308, -0.483),
        new(-2.615, -0.828, -0.349), new(2.615, -0.828, -0.349),
        new(-3.794, -2.204, -0.505), new(3.794, -2.204, -0.505),
        new(-1.307, -0.785, -1.261), new(1.307, -0.785, -1.261),
        new(-0.298, -5.32, -0.26), new(0.298, -5.32, -0.26), new(0, -5, -0.26),
        new(-0.298, 0.022, -0.285), new(0.298, 0.022, -0.285), new(0, 0.343, -0.285),
    ];

    /// <summary>The side bays' rails turn out and roll 30 degrees, the rear bay's launchers pitch 2 degrees down and the front bay's 1.5 up.</summary>
    public static Angles3D[] ExternalAngles() =>
    [
        new(0, 0, 0), new(0, 0, 0),
        new(2, -1, 30), new(-2, -1, -30),
        new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0),
        new(0, -2, 0), new(0, -2, 0), new(0, -2, 0),
        new(0, 1.5, 0), new(0, 1.5, 0), new(0, 1.5, 0),
    ];

    /// <summary>The door each station opens: the side bays 3 (left) and 4 (right), the rear main bay 2, the front 1; the pylons none.</summary>
    public static int[] ExternalBays() => [-1, -1, 3, 4, -1, -1, -1, -1, 2, 2, 2, 1, 1, 1];

    public static Vector3D[] T50Hardpoints() => Pick(ExternalHardpoints());

    public static Angles3D[] T50Angles() => Pick(ExternalAngles());

    public static int[] T50Bays() => Pick(ExternalBays());

    /// <summary>
    /// The Su-47's three pylon pairs under the forward-swept wings, then its two bays, each holding two rounds on one
    /// launcher: stations 6 and 8 in the left bay, 7 and 9 in the right.
    /// </summary>
    public static Vector3D[] Su47Hardpoints() =>
    [
        new(-6.05, -1.35, 0.05), new(6.05, -1.35, 0.05),
        new(-4.6, -2.25, -0.1), new(4.6, -2.25, -0.1),
        new(-3.2, -3.05, -0.25), new(3.2, -3.05, -0.25),
        new(-0.95, -2.6, -0.78), new(0.95, -2.6, -0.78),
        new(-0.95, -2.6, -0.78), new(0.95, -2.6, -0.78),
    ];

    /// <summary>The Su-47's two exhausts.</summary>
    public static Vector3D[] Su47Exhausts() => [new(-1.05, -8.45, 0.1), new(1.05, -8.45, 0.1)];

    /// <summary>The T-50's two exhausts, whose effects the pitch control tilts.</summary>
    public static Vector3D[] T50Exhausts() => [new(-1.26, -8.92, 0.05), new(1.26, -8.92, 0.05)];

    /// <summary>A Yakovlev's two missile rails under the outer wings.</summary>
    public static Vector3D[] YakHardpoints() => [new(-2.45, -1.25, -0.42), new(2.45, -1.25, -0.42)];

    /// <summary>The muzzles of a Yakovlev's two gun pods on the inner wing pylons.</summary>
    public static Vector3D[] YakGunPods() => [new(-1.62, 0.35, -0.62), new(1.62, 0.35, -0.62)];

    private static T[] Pick<T>(T[] external) => [.. BayStations.Select(k => external[k])];

    /// <summary>The wingtip position of the Yak36M, Yak38 and Yak38M.</summary>
    public static readonly Vector3D WingtipPosition = new(3.455, -2.067, -0.373);
}
