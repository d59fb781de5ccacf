using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>An axis-aligned box in the scene frame.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) * 0.5f;
}

/// <summary>Where a ray met a collider: the point in the scene frame, the distance along the ray and the face normal.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, Vector3 Normal);

/// <summary>
/// Answers ray casts against triangles placed with its object's transform: those of a mesh, or a triangle
/// list of any size (a terrain finer than one drawable mesh). Triangles are two-sided. They are sorted into
/// a grid over the local x-z plane, so a cast looks only at the cells it crosses: a vertical cast over a
/// terrain touches one cell.
/// </summary>
public sealed class MeshCollider : Component
{
    private const int MaxCellsPerSide = 256;
    private const int TrianglesPerCell = 8;

    private Mesh? _mesh;
    private int _builtVersion = -1;
    private Mesh? _builtMesh;
    private Vector3[]? _listVertices;
    private int[]? _listIndices;
    private Vector3[] _vertices = [];
    private int[] _indices = [];
    private Vector3 _localMin;
    private Vector3 _localMax;
    private int _cellsX;
    private int _cellsZ;
    private float _cellSizeX;
    private float _cellSizeZ;
    private int[] _cellStart = [];
    private int[] _cellTriangles = [];
    private float[] _cellTops = [];

    /// <summary>Grid cells along each side of a block of <see cref="_blockTops"/>.</summary>
    private const int BlockCells = 4;

    /// <summary>The highest of the cell tops in each block of BlockCells × BlockCells cells, blocks row by row as the cells.</summary>
    private float[] _blockTops = [];
    private int _blocksZ;
    // beside each cell's triangle: the x-z box outside which a vertical cast cannot meet it (see VerticalCastBox)
    private Vector4[] _cellBoxes = [];

    /// <summary>Share of a triangle's longest x-z edge by which its box for vertical casts is widened on each side.</summary>
    private const double VerticalBoxMargin = 0.1;

    /// <summary>Least twice-area of a triangle's x-z shadow, over its longest x-z edge squared, for it to get such a box.</summary>
    private const double VerticalBoxShape = 0.1;

    /// <summary>While set (the default) a vertical cast skips the triangles whose boxes it lies outside; cleared, it tests every one.</summary>
    internal bool UseVerticalCastBoxes { get; set; } = true;

    /// <summary>Scene units that <see cref="HighestUnder(Vector3)"/> adds to a cell's top, far more than a cast's rounding.</summary>
    public const float HighestUnderMargin = 1f;

    // the scene placement as last worked out, valid while the transform's stamp and the triangles stay the same
    private long _placedStamp = -1;
    private int _placedBuild = -1;
    private int _builds;
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;
    private bool _invertible;
    private Bounds _worldBounds;

    /// <summary>The triangles to collide with; set it again (or call <see cref="Mesh.Apply"/>) after editing them.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _builtMesh = null;
            _listVertices = null;
            _listIndices = null;
        }
    }

    /// <summary>Collides with a copy of these triangles (three indices each) instead of a mesh.</summary>
    public void SetTriangles(Vector3[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come in threes.", nameof(indices));
        }

        foreach (int i in indices)
        {
            if ((uint)i >= (uint)vertices.Length)
            {
                throw new ArgumentException("An index lies outside the vertices.", nameof(indices));
            }
        }
        _mesh = null;
        _builtMesh = null;
        _listVertices = (Vector3[])vertices.Clone();
        _listIndices = (int[])indices.Clone();
        Build(_listVertices, _listIndices);
    }

    /// <summary>The box around the triangles in the scene frame; an empty box at the object's position without any.</summary>
    public Bounds Bounds
    {
        get
        {
            bool built = EnsureBuilt();
            Place();
            if (!built)
            {
                var p = Vector3.Transform(Vector3.Zero, _toWorld);
                return new Bounds(p, p);
            }
            return _worldBounds;
        }
    }

    /// <summary>Works the matrices and the scene box out again when the transform or the triangles changed since.</summary>
    private void Place()
    {
        long stamp = Transform.WorldChangeStamp;
        if (stamp == _placedStamp && _builds == _placedBuild)
        {
            return;
        }

        _placedStamp = stamp;
        _placedBuild = _builds;
        var m = Transform.LocalToWorld;
        _toWorld = m;
        _invertible = Matrix4x4.Invert(m, out _toLocal);
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (int c = 0; c < 8; c++)
        {
            var corner = new Vector3(
                (c & 1) == 0 ? _localMin.X : _localMax.X,
                (c & 2) == 0 ? _localMin.Y : _localMax.Y,
                (c & 4) == 0 ? _localMin.Z : _localMax.Z);
            var w = Vector3.Transform(corner, m);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        _worldBounds = new Bounds(min, max);
    }

    /// <summary>
    /// The nearest triangle that the ray from <paramref name="origin"/> along <paramref name="direction"/> meets
    /// within <paramref name="maxDistance"/> (scene frame). False without triangles, for a zero direction or a
    /// length of zero or less.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!Cast(origin, direction, maxDistance, out Vector3 point, out float t, out int triangle))
        {
            return false;
        }
        var toWorld = _toWorld;
        var v = _vertices;
        int i = triangle * 3;
        var p0 = Vector3.Transform(v[_indices[i]], toWorld);
        var p1 = Vector3.Transform(v[_indices[i + 1]], toWorld);
        var p2 = Vector3.Transform(v[_indices[i + 2]], toWorld);
        var normal = Vector3.Cross(p1 - p0, p2 - p0);
        normal = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY;
        if (Vector3.Dot(normal, direction) > 0f)
        {
            normal = -normal;
        }
        hit = new RaycastHit(point, t * maxDistance, normal);
        return true;
    }

    /// <summary>As <see cref="Raycast"/>, the point met alone, without the face normal.</summary>
    public bool RaycastPoint(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 point) =>
        Cast(origin, direction, maxDistance, out point, out _, out _);

    /// <summary>The cast of <see cref="Raycast"/>: the point met, its fraction of the length and its triangle.</summary>
    private bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 point, out float t, out int triangle)
    {
        point = default;
        t = 0f;
        triangle = -1;
        float length = direction.Length();
        if (!(length > 0f) || !(maxDistance > 0f) || float.IsInfinity(maxDistance) || !EnsureBuilt())
        {
            return false;
        }
        Place();
        if (!_invertible)
        {
            return false;
        }
        var toLocal = _toLocal;
        var end = origin + direction / length * maxDistance;
        var a = Vector3.Transform(origin, toLocal);
        var b = Vector3.Transform(end, toLocal);
        if (!CastLocal(a, b - a, out t, out triangle))
        {
            return false;
        }
        point = origin + (end - origin) * t;
        return true;
    }

    /// <summary>
    /// No point that <see cref="Raycast"/> finds straight down (along -y) from <paramref name="origin"/> lies above
    /// this scene height. With the object placed by a shift alone such a cast looks at one grid cell, and this is
    /// the top of that cell's triangles with <see cref="HighestUnderMargin"/>; otherwise the top of the scene box.
    /// </summary>
    public float HighestUnder(Vector3 origin) => HighestUnder(origin, origin);

    /// <summary>
    /// As <see cref="HighestUnder(Vector3)"/> for every origin whose x and z lie between those of <paramref name="a"/>
    /// and <paramref name="b"/> (scene frame, any two corners): with the object placed by a shift alone, the top of
    /// the cells such casts test (of the blocks of cells that hold them, for a box over many cells), with
    /// <see cref="HighestUnderMargin"/>; otherwise the top of the scene box.
    /// </summary>
    public float HighestUnder(Vector3 a, Vector3 b)
    {
        if (!EnsureBuilt())
        {
            return float.NegativeInfinity;
        }
        Place();
        var m = _toLocal;
        if (!ShiftOnly(m))
        {
            return _worldBounds.Max.Y;
        }
        var la = Vector3.Transform(a, m);
        var lb = Vector3.Transform(b, m);
        int x0 = CellIndex(MathF.Min(la.X, lb.X), _localMin.X, _cellSizeX, _cellsX);
        int x1 = CellIndex(MathF.Max(la.X, lb.X), _localMin.X, _cellSizeX, _cellsX);
        int z0 = CellIndex(MathF.Min(la.Z, lb.Z), _localMin.Z, _cellSizeZ, _cellsZ);
        int z1 = CellIndex(MathF.Max(la.Z, lb.Z), _localMin.Z, _cellSizeZ, _cellsZ);
        float top = float.NegativeInfinity;
        if ((x1 - x0 + 1) * (z1 - z0 + 1) > BlockCells * BlockCells)
        {
            // a wide box: the tops of the blocks that hold its cells, each as high as any of its cells
            for (int x = x0 / BlockCells; x <= x1 / BlockCells; x++)
            {
                for (int z = z0 / BlockCells; z <= z1 / BlockCells; z++)
                {
                    top = MathF.Max(top, _blockTops[x * _blocksZ + z]);
                }
            }
        }
        else
        {
            for (int x = x0; x <= x1; x++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    top = MathF.Max(top, _cellTops[x * _cellsZ + z]);
                }
            }
        }
        return top - m.M42 + HighestUnderMargin;
    }

    /// <summary>The scene-to-object matrix moves points without turning or scaling them.</summary>
    private bool ShiftOnly(in Matrix4x4 m) =>
        _invertible && m.M11 == 1f && m.M22 == 1f && m.M33 == 1f && m.M44 == 1f
            && m.M12 == 0f && m.M13 == 0f && m.M14 == 0f && m.M21 == 0f && m.M23 == 0f && m.M24 == 0f
            && m.M31 == 0f && m.M32 == 0f && m.M34 == 0f;

    /// <summary>Nearest hit of the segment a + t·d, t in [0, 1], in the object's own frame.</summary>
    private bool CastLocal(Vector3 a, Vector3 d, out float bestT, out int bestTriangle)
    {
        bestT = float.PositiveInfinity;
        bestTriangle = -1;

        // clip the segment to the box of the triangles
        float t0 = 0f, t1 = 1f;
        if (!Clip(a.X, d.X, _localMin.X, _localMax.X, ref t0, ref t1) ||
            !Clip(a.Z, d.Z, _localMin.Z, _localMax.Z, ref t0, ref t1) ||
            !Clip(a.Y, d.Y, _localMin.Y, _localMax.Y, ref t0, ref t1))
        {
            return false;
        }

        // walk the cells the segment crosses, nearest first
        var start = a + d * t0;
        int cx = CellIndex(start.X, _localMin.X, _cellSizeX, _cellsX);
        int cz = CellIndex(start.Z, _localMin.Z, _cellSizeZ, _cellsZ);
        int stepX = d.X > 0f ? 1 : -1;
        int stepZ = d.Z > 0f ? 1 : -1;
        float nextX = BoundaryT(a.X, d.X, _localMin.X + (cx + (stepX > 0 ? 1 : 0)) * _cellSizeX);
        float nextZ = BoundaryT(a.Z, d.Z, _localMin.Z + (cz + (stepZ > 0 ? 1 : 0)) * _cellSizeZ);
        float deltaX = d.X == 0f ? float.PositiveInfinity : _cellSizeX / MathF.Abs(d.X);
        float deltaZ = d.Z == 0f ? float.PositiveInfinity : _cellSizeZ / MathF.Abs(d.Z);

        // a vertical segment stays in its one cell and meets only triangles whose boxes hold its x and z
        if (d.X == 0f && d.Z == 0f && UseVerticalCastBoxes)
        {
            TestCellVertically(cx * _cellsZ + cz, a, d, ref bestT, ref bestTriangle);
            return bestTriangle >= 0;
        }

        while (true)
        {
            TestCell(cx * _cellsZ + cz, a, d, ref bestT, ref bestTriangle);
            float cellExit = MathF.Min(MathF.Min(nextX, nextZ), t1);
            if (bestTriangle >= 0 && bestT <= cellExit)
            {
                return true;
            }
            if (cellExit >= t1)
            {
                return bestTriangle >= 0;
            }
            if (nextX < nextZ)
            {
                cx += stepX;
                nextX += deltaX;
            }
            else
            {
                cz += stepZ;
                nextZ += deltaZ;
            }
            if (cx < 0 || cx >= _cellsX || cz < 0 || cz >= _cellsZ)
            {
                return bestTriangle >= 0;
            }
        }
    }

    private void TestCell(int cell, Vector3 a, Vector3 d, ref float bestT, ref int bestTriangle)
    {
        var v = _vertices;
        var idx = _indices;
        for (int n = _cellStart[cell]; n < _cellStart[cell + 1]; n++)
        {
            int tri = _cellTriangles[n];
            int i = tri * 3;
            if (IntersectSegment(a, d, v[idx[i]], v[idx[i + 1]], v[idx[i + 2]], out float t) && t < bestT)
            {
                bestT = t;
                bestTriangle = tri;
            }
        }
    }

    /// <summary>As <see cref="TestCell"/> for a vertical segment: the triangles whose boxes do not hold it are not tested.</summary>
    private void TestCellVertically(int cell, Vector3 a, Vector3 d, ref float bestT, ref int bestTriangle)
    {
        var v = _vertices;
        var idx = _indices;
        var boxes = _cellBoxes;
        for (int n = _cellStart[cell]; n < _cellStart[cell + 1]; n++)
        {
            Vector4 box = boxes[n];
            if (!(a.X >= box.X && a.Z >= box.Y && a.X <= box.Z && a.Z <= box.W))
            {
                continue;
            }
            int tri = _cellTriangles[n];
            int i = tri * 3;
            if (IntersectSegment(a, d, v[idx[i]], v[idx[i + 1]], v[idx[i + 2]], out float t) && t < bestT)
            {
                bestT = t;
                bestTriangle = tri;
            }
        }
    }

    /// <summary>
    /// The x-z box (min x, min z, max x, max z) outside which no vertical segment passes <see cref="IntersectSegment"/>
    /// with this triangle; an endless box for a triangle whose x-z shadow is thin, or not finite.
    /// <para>
    /// For a segment along y the test's u, w and 1 − u − w are, but for rounding, the barycentric coordinates of its
    /// (x, z) in the triangle's x-z shadow. The box is the shadow's, widened by 0.1·L (L the longest edge), so a point
    /// outside it lies some δ ≥ 0.1·L from the shadow. Every angle of a shadow whose twice-area is at least κ·L² (κ = 0.1)
    /// has a sine of at least κ, so the point lies outside one edge by at least δ·κ/2, and its coordinate for that edge
    /// (an altitude is at most L) is below −δ·κ/(2·L). Each rounded step errs by at most 2⁻²⁴ of its result; over the
    /// steps that make u, w and u + w that is under 26·2⁻²⁴·|S|/(κ²·L), S the point's offset from the first corner, and
    /// with |S| ≤ δ + L ≤ 11·δ under a twenty-fifth of that coordinate's distance below zero: the test fails as it does
    /// in exact arithmetic.
    /// </para>
    /// </summary>
    private static Vector4 VerticalCastBox(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        double e1x = (double)p1.X - p0.X, e1z = (double)p1.Z - p0.Z;
        double e2x = (double)p2.X - p0.X, e2z = (double)p2.Z - p0.Z;
        double e3x = (double)p2.X - p1.X, e3z = (double)p2.Z - p1.Z;
        double area2 = System.Math.Abs(e1x * e2z - e1z * e2x);
        double longest2 = System.Math.Max(e1x * e1x + e1z * e1z, System.Math.Max(e2x * e2x + e2z * e2z, e3x * e3x + e3z * e3z));
        if (!double.IsFinite(area2) || !double.IsFinite(longest2) || !(area2 >= VerticalBoxShape * longest2))
        {
            return new Vector4(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);
        }
        double margin = VerticalBoxMargin * System.Math.Sqrt(longest2);
        return new Vector4(
            Below(System.Math.Min(p0.X, System.Math.Min(p1.X, p2.X)) - margin),
            Below(System.Math.Min(p0.Z, System.Math.Min(p1.Z, p2.Z)) - margin),
            Above(System.Math.Max(p0.X, System.Math.Max(p1.X, p2.X)) + margin),
            Above(System.Math.Max(p0.Z, System.Math.Max(p1.Z, p2.Z)) + margin));

        // rounded outward, so the box is widened by at least the margin
        static float Below(double x) => (float)x > x ? MathF.BitDecrement((float)x) : (float)x;
        static float Above(double x) => (float)x < x ? MathF.BitIncrement((float)x) : (float)x;
    }

    /// <summary>Two-sided ray-triangle test; t is the segment parameter in [0, 1].</summary>
    private static bool IntersectSegment(Vector3 a, Vector3 d, Vector3 p0, Vector3 p1, Vector3 p2, out float t)
    {
        t = 0f;
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        var p = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f)
        {
            return false;
        }
        float inv = 1f / det;
        var s = a - p0;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f)
        {
            return false;
        }
        var q = Vector3.Cross(s, e1);
        float w = Vector3.Dot(d, q) * inv;
        if (w < 0f || u + w > 1f)
        {
            return false;
        }
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0f && t <= 1f;
    }

    private static bool Clip(float a, float d, float min, float max, ref float t0, ref float t1)
    {
        if (d == 0f)
        {
            return a >= min && a <= max;
        }
        float ta = (min - a) / d;
        float tb = (max - a) / d;
        if (ta > tb)
        {
            (ta, tb) = (tb, ta);
        }
        t0 = MathF.Max(t0, ta);
        t1 = MathF.Min(t1, tb);
        return t0 <= t1;
    }

    private static float BoundaryT(float a, float d, float boundary) =>
        d == 0f ? float.PositiveInfinity : (boundary - a) / d;

    private static int CellIndex(float value, float min, float size, int count) =>
        Math.Clamp((int)((value - min) / size), 0, count - 1);

    private bool EnsureBuilt()
    {
        var mesh = _mesh;
        if (mesh == null)
        {
            return _listIndices is { Length: > 0 };
        }
        if (mesh.TriangleCount == 0)
        {
            return false;
        }
        if (!ReferenceEquals(mesh, _builtMesh) || mesh.Version != _builtVersion)
        {
            Build(mesh.Vertices, mesh.Indices);
            _builtMesh = mesh;
            _builtVersion = mesh.Version;
        }
        return true;
    }

    /// <summary>
    /// A mesh's triangles sorted into the collider's cells, made ahead of the collider that will take the mesh: it
    /// reads only the mesh, so it can be made on a worker thread (see <see cref="SetMesh"/>).
    /// </summary>
    public sealed class Lookup
    {
        internal Mesh? Mesh;
        internal int MeshVersion;
        internal Vector3[] Vertices = [];
        internal int[] Indices = [];
        internal Vector3 LocalMin;
        internal Vector3 LocalMax;
        internal int Side;
        internal float CellSizeX;
        internal float CellSizeZ;
        internal int[] CellStart = [];
        internal int[] CellTriangles = [];
        internal float[] CellTops = [];
        internal int BlocksPerSide;
        internal float[] BlockTops = [];
        internal Vector4[] CellBoxes = [];
    }

    /// <summary>The lookup of a mesh's triangles; the mesh is not to be edited while it is made.</summary>
    public static Lookup MakeLookup(Mesh mesh)
    {
        var lookup = MakeLookup(mesh.Vertices, mesh.Indices);
        lookup.Mesh = mesh;
        lookup.MeshVersion = mesh.Version;
        return lookup;
    }

    /// <summary>
    /// Collides with the mesh, taking its lookup made ahead instead of making it at the first cast; a lookup made from
    /// another mesh, or before the mesh was last changed, is not taken.
    /// </summary>
    public void SetMesh(Mesh mesh, Lookup lookup)
    {
        Mesh = mesh;
        if (!ReferenceEquals(lookup.Mesh, mesh) || lookup.MeshVersion != mesh.Version)
        {
            return;
        }

        Take(lookup);
        _builtMesh = mesh;
        _builtVersion = mesh.Version;
    }

    private void Build(Vector3[] v, int[] idx) => Take(MakeLookup(v, idx));

    private void Take(Lookup l)
    {
        _builds++;
        _vertices = l.Vertices;
        _indices = l.Indices;
        _localMin = l.LocalMin;
        _localMax = l.LocalMax;
        _cellsX = l.Side;
        _cellsZ = l.Side;
        _cellSizeX = l.CellSizeX;
        _cellSizeZ = l.CellSizeZ;
        _cellStart = l.CellStart;
        _cellTriangles = l.CellTriangles;
        _cellBoxes = l.CellBoxes;
        _cellTops = l.CellTops;
        _blocksZ = l.BlocksPerSide;
        _blockTops = l.BlockTops;
    }

    private static Lookup MakeLookup(Vector3[] v, int[] idx)
    {
        var l = new Lookup { Vertices = v, Indices = idx };
        (l.LocalMin, l.LocalMax) = BoundsOf(v, idx);
        int triangles = idx.Length / 3;
        int side = Math.Clamp((int)MathF.Sqrt(triangles / (float)TrianglesPerCell), 1, MaxCellsPerSide);
        l.Side = side;
        // a flat extent still gets cells of a usable size
        l.CellSizeX = MathF.Max((l.LocalMax.X - l.LocalMin.X) / side, 1e-6f);
        l.CellSizeZ = MathF.Max((l.LocalMax.Z - l.LocalMin.Z) / side, 1e-6f);

        var counts = new int[side * side + 1];
        for (int pass = 0; pass < 2; pass++)
        {
            int[] fill = pass == 1 ? (int[])l.CellStart.Clone() : counts;
            for (int tri = 0; tri < triangles; tri++)
            {
                var p0 = v[idx[tri * 3]];
                var p1 = v[idx[tri * 3 + 1]];
                var p2 = v[idx[tri * 3 + 2]];
                int x0 = CellIndex(MathF.Min(p0.X, MathF.Min(p1.X, p2.X)), l.LocalMin.X, l.CellSizeX, side);
                int x1 = CellIndex(MathF.Max(p0.X, MathF.Max(p1.X, p2.X)), l.LocalMin.X, l.CellSizeX, side);
                int z0 = CellIndex(MathF.Min(p0.Z, MathF.Min(p1.Z, p2.Z)), l.LocalMin.Z, l.CellSizeZ, side);
                int z1 = CellIndex(MathF.Max(p0.Z, MathF.Max(p1.Z, p2.Z)), l.LocalMin.Z, l.CellSizeZ, side);
                for (int x = x0; x <= x1; x++)
                {
                    for (int z = z0; z <= z1; z++)
                    {
                        int cell = x * side + z;
                        if (pass == 0)
                        {
                            counts[cell + 1]++;
                        }
                        else
                        {
                            l.CellTriangles[fill[cell]++] = tri;
                        }
                    }
                }
            }
            if (pass == 0)
            {
                for (int c = 1; c < counts.Length; c++)
                {
                    counts[c] += counts[c - 1];
                }
                l.CellStart = counts;
                l.CellTriangles = new int[counts[^1]];
            }
        }
        var triangleBoxes = new Vector4[triangles];
        for (int tri = 0; tri < triangles; tri++)
        {
            triangleBoxes[tri] = VerticalCastBox(v[idx[tri * 3]], v[idx[tri * 3 + 1]], v[idx[tri * 3 + 2]]);
        }
        l.CellBoxes = new Vector4[l.CellTriangles.Length];
        for (int n = 0; n < l.CellBoxes.Length; n++)
        {
            l.CellBoxes[n] = triangleBoxes[l.CellTriangles[n]];
        }
        l.CellTops = new float[side * side];
        for (int cell = 0; cell < l.CellTops.Length; cell++)
        {
            float top = float.NegativeInfinity;
            for (int n = l.CellStart[cell]; n < l.CellStart[cell + 1]; n++)
            {
                int i = l.CellTriangles[n] * 3;
                top = MathF.Max(top, MathF.Max(v[idx[i]].Y, MathF.Max(v[idx[i + 1]].Y, v[idx[i + 2]].Y)));
            }
            l.CellTops[cell] = top;
        }
        int blocks = (side + BlockCells - 1) / BlockCells;
        l.BlocksPerSide = blocks;
        l.BlockTops = new float[blocks * blocks];
        Array.Fill(l.BlockTops, float.NegativeInfinity);
        for (int x = 0; x < side; x++)
        {
            for (int z = 0; z < side; z++)
            {
                int block = x / BlockCells * blocks + z / BlockCells;
                l.BlockTops[block] = MathF.Max(l.BlockTops[block], l.CellTops[x * side + z]);
            }
        }
        return l;
    }

    /// <summary>The box around the vertices that triangles use.</summary>
    private static (Vector3 Min, Vector3 Max) BoundsOf(Vector3[] v, int[] idx)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (int i in idx)
        {
            min = Vector3.Min(min, v[i]);
            max = Vector3.Max(max, v[i]);
        }
        return idx.Length == 0 ? (Vector3.Zero, Vector3.Zero) : (min, max);
    }
}
