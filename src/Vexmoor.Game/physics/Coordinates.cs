using System.Numerics;
using Vexmoor.Math;

namespace Vexmoor.Physics;

/// <summary>
/// Conversion between the simulation frame (metres; x east, y north, z up; right-handed) and the
/// engine's scene frame (units of 10 m; x east, y up, z north; single precision): positions swap y and
/// z and scale by 0.1, orientations pass through a fixed frame rotation.
/// <para>
/// A model drawn with a converted orientation is laid out in its own local frame with the nose along
/// +y, the canopy up along +z and the right wing along −x (<see cref="ModelNose"/>, <see cref="ModelUp"/>,
/// <see cref="ModelRightWing"/>): the identity orientation (level, nose north) becomes the half turn
/// about the scene axis (0, 1, 1)/√2, which takes local +y to scene +z (north), +z to scene +y (up) and
/// −x to scene +x (east).
/// </para>
/// </summary>
public static class Coordinates
{
    /// <summary>Scene units per metre.</summary>
    public const double engineScale = 0.1;

    /// <summary>Metres per scene unit.</summary>
    public const double invEngineScale = 10.0;

    /// <summary>Scene distance to metres.</summary>
    public const double Engine2Vexmoor = 10.0;

    /// <summary>Metres to scene distance.</summary>
    public const double Vexmoor2Engine = 0.1;

    /// <summary>Where the nose points in a model's local frame.</summary>
    public static readonly Vector3 ModelNose = new(0f, 1f, 0f);

    /// <summary>Where the canopy (up) points in a model's local frame.</summary>
    public static readonly Vector3 ModelUp = new(0f, 0f, 1f);

    /// <summary>Where the right wing points in a model's local frame.</summary>
    public static readonly Vector3 ModelRightWing = new(-1f, 0f, 0f);

    /// <summary>The fixed frame rotation F = yaw π, pitch π/2.</summary>
    private static readonly QuaternionD engineFrameQuaternion = FrameRotation();

    /// <summary>F⁻¹.</summary>
    private static readonly QuaternionD invEngineFrameQuaternion = engineFrameQuaternion.GetInverse();

    private static QuaternionD FrameRotation()
    {
        QuaternionD f = default;
        f.SetFromAngles(Angle.pi, Angle.halfPi);
        return f;
    }

    /// <summary>Simulation to scene.</summary>
    public static class VexmoorEngine
    {
        /// <summary>A distance in metres as a scene distance.</summary>
        public static float toEngine(double distance) => (float)(distance * Vexmoor2Engine);

        /// <summary>A simulation vector as a scene vector: y and z exchanged, scaled by 0.1.</summary>
        public static Vector3 toEngine(Vector3D v) =>
            new((float)(v.x * Vexmoor2Engine), (float)(v.z * Vexmoor2Engine), (float)(v.y * Vexmoor2Engine));

        /// <summary>A simulation orientation as a scene rotation.</summary>
        public static Quaternion toEngine(Matrix3D m)
        {
            QuaternionD q = new QuaternionD(m) * engineFrameQuaternion;
            return new Quaternion((float)-q.x, (float)-q.z, (float)-q.y, (float)q.w);
        }
    }

    /// <summary>Scene to simulation.</summary>
    public static class EngineFrame
    {
        /// <summary>A scene distance in metres.</summary>
        public static double toVexmoor(float distance) => distance * Engine2Vexmoor;

        /// <summary>A scene vector as a simulation vector: y and z exchanged, scaled by 10.</summary>
        public static Vector3D toVexmoor(Vector3 e) =>
            new(e.X * Engine2Vexmoor, e.Z * Engine2Vexmoor, e.Y * Engine2Vexmoor);

        /// <summary>A scene rotation as a simulation orientation.</summary>
        public static Matrix3D toVexmoor(Quaternion r)
        {
            return new Matrix3D(new QuaternionD(r.W, -r.X, -r.Z, -r.Y) * invEngineFrameQuaternion);
        }
    }
}
