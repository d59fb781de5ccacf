/*
 * Lists the expected shape of each stored Sabre curve as plain data, one CurveFact for each array,
 * for tests to check against. An entry gives the curve's name, the array and its length, then
 * landmarks written as a value with its index. The landmarks pin the start, the extremes and the
 * end of a curve without repeating all its numbers, so a changed point between them can go
 * unnoticed unless Points names it. The name is a plain string, so renaming a curve means changing
 * both the string and the reference.
 */
using Vexmoor.Catalogue;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What is known of every stored curve of the early jet families, as measured or as stated.</summary>
internal static class StarterCurveFacts
{
    /// <summary>
    /// Min leaves out the closing zeros: Afterburner1 has 0.972 at index 2 although index 14 is 0.
    /// On a tie the first index is given, as in MachLimit3, where 0.925 stands at 26 and again at
    /// 27. ZeroFrom is one past LastNonZero and appears only where zeros close the array;
    /// DryMachLimit1 has 29 entries and zeros from 24 to 28. Dip pairs a low drag value with a
    /// higher one: for Drag3, 1.184 and 2.9247075, the latter between its points 2.874 at index 10
    /// and 3.027 at 12.
    /// </summary>
    public static readonly CurveFact[] All =
    [
        new("SabreCurves.Drag1", SabreCurves.Drag1, 13) { First = 1, Max = (3.372, 12), Min = (0.973, 6), LastNonZero = (3.372, 12), IsDrag = true, Dip = (1.606, 3.2336766) },
        new("SabreCurves.Drag2", SabreCurves.Drag2, 13) { First = 1, Max = (4.527, 12), Min = (0.973, 6), LastNonZero = (4.527, 12), Points = [(11, 4.4)], IsDrag = true },
        new("SabreCurves.Drag3", SabreCurves.Drag3, 14) { First = 1, Max = (3.073, 13), Min = (0.991, 6), LastNonZero = (3.073, 13), Points = [(10, 2.874), (12, 3.027)], IsDrag = true, Dip = (1.184, 2.9247075) },
        new("SabreCurves.Drag4", SabreCurves.Drag4, 15) { First = 1, Max = (3.072, 13), Min = (0.991, 6), LastNonZero = (3.063, 14), IsDrag = true, Dip = (1.184, 2.9237076) },
        new("SabreCurves.Drag5", SabreCurves.Drag5, 15) { First = 1, Max = (2.941, 13), Min = (0.991, 6), LastNonZero = (2.932, 14), IsDrag = true, Dip = (1.193, 2.8000533) },
        new("SabreCurves.Lift1", SabreCurves.Lift1, 13) { First = 1, Max = (1, 0), Min = (0.686, 10), LastNonZero = (0.686, 12) },
        new("SabreCurves.Lift2", SabreCurves.Lift2, 13) { First = 1, Max = (1, 0), Min = (0.684, 10), LastNonZero = (0.684, 12) },
        new("SabreCurves.Lift3", SabreCurves.Lift3, 14) { First = 1, Max = (1, 0), Min = (0.779, 10), LastNonZero = (0.779, 13) },
        new("SabreCurves.Lift4", SabreCurves.Lift4, 15) { First = 1, Max = (1, 0), Min = (0.781, 10), LastNonZero = (0.781, 14) },
        new("SabreCurves.Lift5", SabreCurves.Lift5, 15) { First = 1, Max = (1, 0), Min = (0.782, 10), LastNonZero = (0.782, 14) },
        new("SabreCurves.Lift6", SabreCurves.Lift6, 15) { First = 1, Max = (1, 0), Min = (0.782, 10), LastNonZero = (0.782, 14) },
        new("SabreCurves.Roll1", SabreCurves.Roll1, 13) { First = 1.247, Max = (1.247, 0), Min = (0.19, 12), LastNonZero = (0.19, 12) },
        new("SabreCurves.Roll2", SabreCurves.Roll2, 13) { First = 1.246, Max = (1.246, 0), Min = (0.157, 12), LastNonZero = (0.157, 12) },
        new("SabreCurves.Roll3", SabreCurves.Roll3, 14) { First = 1.256, Max = (1.256, 0), Min = (0.48, 13), LastNonZero = (0.48, 13) },
        new("SabreCurves.Roll4", SabreCurves.Roll4, 15) { First = 1.256, Max = (1.256, 0), Min = (0.373, 14), LastNonZero = (0.373, 14) },
        new("SabreCurves.Roll5", SabreCurves.Roll5, 15) { First = 1.26, Max = (1.26, 0), Min = (0.321, 14), LastNonZero = (0.321, 14) },
        new("SabreCurves.Roll6", SabreCurves.Roll6, 15) { First = 1.26, Max = (1.26, 0), Min = (0.32, 14), LastNonZero = (0.32, 14) },
        new("SabreCurves.Afterburner1", SabreCurves.Afterburner1, 15) { First = 1, Max = (1.908, 13), Min = (0.972, 2), LastNonZero = (1.908, 13), ZeroFrom = 14 },
        new("SabreCurves.Afterburner2", SabreCurves.Afterburner2, 16) { First = 1, Max = (2.105, 14), Min = (0.972, 2), LastNonZero = (2.105, 14), ZeroFrom = 15 },
        new("SabreCurves.Dry1", SabreCurves.Dry1, 12) { First = 1, Max = (1.024, 10), Min = (0.883, 4), LastNonZero = (1.024, 10), ZeroFrom = 11 },
        new("SabreCurves.Dry2", SabreCurves.Dry2, 15) { First = 1, Max = (1.463, 13), Min = (0.948, 3), LastNonZero = (1.463, 13), ZeroFrom = 14 },
        new("SabreCurves.Dry3", SabreCurves.Dry3, 16) { First = 1, Max = (1.545, 14), Min = (0.948, 3), LastNonZero = (1.545, 14), ZeroFrom = 15 },
        new("SabreCurves.Altitude1", SabreCurves.Altitude1, 28) { First = 1, Max = (1, 0), Min = (0.136, 26), LastNonZero = (0.136, 26), ZeroFrom = 27 },
        new("SabreCurves.Altitude2", SabreCurves.Altitude2, 29) { First = 1, Max = (1, 0), Min = (0.09, 27), LastNonZero = (0.09, 27), ZeroFrom = 28 },
        new("SabreCurves.Altitude3", SabreCurves.Altitude3, 28) { First = 1, Max = (1, 0), Min = (0.099, 26), LastNonZero = (0.099, 26), ZeroFrom = 27 },
        new("SabreCurves.Altitude4", SabreCurves.Altitude4, 28) { First = 1, Max = (1, 0), Min = (0.099, 26), LastNonZero = (0.099, 26), ZeroFrom = 27 },
        new("SabreCurves.Altitude5", SabreCurves.Altitude5, 28) { First = 1, Max = (1, 0), Min = (0.097, 26), LastNonZero = (0.097, 26), ZeroFrom = 27 },
        new("SabreCurves.MachLimit1", SabreCurves.MachLimit1, 28) { First = 0.913, Max = (0.917, 1), Min = (0.628, 26), LastNonZero = (0.628, 26), ZeroFrom = 27 },
        new("SabreCurves.MachLimit2", SabreCurves.MachLimit2, 28) { First = 0.906, Max = (0.915, 18), Min = (0.623, 26), LastNonZero = (0.623, 26), ZeroFrom = 27 },
        new("SabreCurves.MachLimit3", SabreCurves.MachLimit3, 29) { First = 0.983, Max = (1.285, 18), Min = (0.925, 26), LastNonZero = (0.925, 27), ZeroFrom = 28 },
        new("SabreCurves.MachLimit4", SabreCurves.MachLimit4, 28) { First = 0.983, Max = (1.394, 18), Min = (0.915, 26), LastNonZero = (0.915, 26), ZeroFrom = 27 },
        new("SabreCurves.MachLimit5", SabreCurves.MachLimit5, 28) { First = 0.983, Max = (1.35, 17), Min = (0.927, 26), LastNonZero = (0.927, 26), ZeroFrom = 27 },
        new("SabreCurves.MachLimit6", SabreCurves.MachLimit6, 28) { First = 0.983, Max = (1.34, 18), Min = (0.674, 26), LastNonZero = (0.674, 26), ZeroFrom = 27 },
        new("SabreCurves.DryMachLimit1", SabreCurves.DryMachLimit1, 29) { First = 0.927, Max = (0.964, 16), Min = (0.908, 23), LastNonZero = (0.908, 23), ZeroFrom = 24 },
        new("SabreCurves.DryMachLimit2", SabreCurves.DryMachLimit2, 28) { First = 0.925, Max = (0.969, 16), Min = (0.896, 23), LastNonZero = (0.896, 23), ZeroFrom = 24 },
        new("SabreCurves.DryMachLimit3", SabreCurves.DryMachLimit3, 28) { First = 0.922, Max = (0.964, 15), Min = (0.903, 22), LastNonZero = (0.903, 22), ZeroFrom = 23 },
        new("SabreCurves.DryMachLimit4", SabreCurves.DryMachLimit4, 28) { First = 0.923, Max = (0.961, 12), Min = (0.904, 20), LastNonZero = (0.904, 20), ZeroFrom = 21 },
    ];
}
