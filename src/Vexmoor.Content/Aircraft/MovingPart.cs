using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;

namespace Vexmoor.Content.Aircraft;

/// <summary>
/// A part of a generated aircraft model that turns about a hinge with one of the model's animations: its node, the
/// node it hangs from (null: the model itself), the clip it moves with (the suffix of the animation's name), the
/// hinge point in the model frame (scene units) and the hinge line's direction in its parent's frame, its mesh laid
/// out about the hinge (none for a node that only carries other parts), and its turn at the keys of the
/// animation's normalized time (degrees about the axis).
/// </summary>
public sealed record MovingPart(string Node, string? Parent, string Suffix, Vector3 Hinge, Vector3 Axis, Mesh? Mesh,
    (float Time, float Degrees)[] Keys)
{
    /// <summary>
    /// A part whose free side, <paramref name="lever"/> from the hinge, moves toward <paramref name="toward"/> by
    /// <paramref name="travel"/> degrees at a turn of 1; <paramref name="turns"/> gives the turn (−1..1) at each key.
    /// </summary>
    public static MovingPart Hinged(string node, string? parent, string suffix, Vector3 hinge, Vector3 axis, Vector3 lever,
        Vector3 toward, float travel, MeshBuilder? mesh, params (float Time, float Turn)[] turns)
    {
        axis = Vector3.Normalize(axis);
        // a positive turn about the axis moves the lever along axis × lever
        float sign = Vector3.Dot(Vector3.Cross(axis, lever), toward) >= 0f ? 1f : -1f;
        var keys = new (float, float)[turns.Length];
        for (int i = 0; i < turns.Length; i++)
        {
            keys[i] = (turns[i].Time, sign * travel * turns[i].Turn);
        }
        return new MovingPart(node, parent, suffix, hinge, axis, mesh?.Build(node, hinge), keys);
    }

    /// <summary>The node's rotation at a key.</summary>
    public Quaternion RotationAt(int key) => Quaternion.CreateFromAxisAngle(Axis, Keys[key].Degrees * MathF.PI / 180f);
}
