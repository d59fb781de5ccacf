/*
 * Compares two aircraft records by reflection over the public instance fields of AircraftType, so
 * a field added there is covered without a change here. Differences asks SameValue about content,
 * while SharedArrays asks about object identity, so two records with equal curves pass the first
 * and can still be caught by the second.
 */
using System.Collections;
using System.Reflection;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>Field-by-field comparison of two aircraft records, and a check that they share no array.</summary>
internal static class RecordComparison
{
    /// <summary>
    /// Inherited public fields are included, but properties, non-public fields and fields declared
    /// only on a derived aircraft class are not.
    /// </summary>
    private static readonly FieldInfo[] Fields =
        typeof(AircraftType).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Names of the fields whose values differ, tables and arrays compared by content.</summary>
    public static List<string> Differences(AircraftType a, AircraftType b)
    {
        var differ = new List<string>();
        foreach (FieldInfo f in Fields)
        {
            if (!SameValue(f.GetValue(a), f.GetValue(b)))
            {
                differ.Add(f.Name);
            }
        }
        return differ;
    }

    /// <summary>Names of the fields whose arrays or tables (or the tables' value arrays) are the same object.</summary>
    public static List<string> SharedArrays(AircraftType a, AircraftType b)
    {
        var shared = new List<string>();
        foreach (FieldInfo f in Fields)
        {
            object? x = f.GetValue(a), y = f.GetValue(b);
            // A boxed struct has no identity to share, and equal strings may be one interned
            // object without harm.
            if (x == null || y == null || f.FieldType.IsValueType || x is string)
            {
                continue;
            }
            // Two separate table objects can still wrap one value array, so the inner arrays are
            // checked as well.
            if (ReferenceEquals(x, y)
                || (x is Table1D tx && y is Table1D ty && tx.aTable != null && ReferenceEquals(tx.aTable, ty.aTable))
                || (x is TablePair px && y is TablePair py && px.aTable != null && ReferenceEquals(px.aTable, py.aTable)))
            {
                shared.Add(f.Name);
            }
        }
        return shared;
    }

    private static bool SameValue(object? x, object? y)
    {
        if (x == null || y == null)
        {
            return x == null && y == null;
        }
        // The order matters: a string is also IEnumerable, and sequences are compared element by
        // element, which flattens a two-dimensional array without comparing its shape.
        return (x, y) switch
        {
            (Table1D tx, Table1D ty) => tx.zeroX == ty.zeroX && tx.deltaX == ty.deltaX
                && tx.defaultValue == ty.defaultValue && SameValue(tx.aTable, ty.aTable),
            (TablePair px, TablePair py) => SameValue(px.aTable, py.aTable),
            (AircraftType.PropellerData qx, AircraftType.PropellerData qy) => qx.power == qy.power && qx.staticThrust == qy.staticThrust,
            (string sx, string sy) => sx == sy,
            (IEnumerable ex, IEnumerable ey) => ex.Cast<object?>().SequenceEqual(ey.Cast<object?>()),
            _ => x.Equals(y),
        };
    }
}
