namespace Tarnwick.Content;

/// <summary>
/// Gathers smooth tubes, each a series of rings, into one skinned mesh with a sub-mesh for the body and one for the head.
/// </summary>
public sealed class SkinBuilder(PersonDetail detail)
{
    /// <summary>Heads are modelled true to life and drawn a little larger, which reads better from a distance.</summary>
    const float HeadScale = 1.08f;

    static readonly Vector3 Crown = Vector3.Up * HeadMesh.Crown;

    readonly List<SkinVertex> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<int> body = [];
    readonly List<int> head = [];

    public PersonDetail Detail => detail;

    /// <summary>What is added from now on belongs to the head, which is hidden in the first-person view.</summary>
    public bool IsHead { get; set; }

    /// <summary>
    /// The weights of a point along a chain of bones, each of which takes over from the one before across a span.
    /// </summary>
    public static BoneWeight Chain(
        float place, HumanBone first, params ReadOnlySpan<(float From, float To, HumanBone Bone)> joints)
    {
        var current = first;
        foreach (var (from, to, bone) in joints)
        {
            float share = Maths.SmoothStep(from, to, place);
            if (share < 1)
                return share < 0.5f ? new((int)current, (int)bone, share) : new((int)bone, (int)current, 1 - share);
            current = bone;
        }
        return new BoneWeight((int)current);
    }

    /// <summary>
    /// A point of a closed outline between an ellipse (2) and a box, for a turn of 0..1 that begins at the back (-y).
    /// </summary>
    public static Vector2 Outline(float turn, float squareness = 2)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * turn);
        float radius = MathF.Pow(
            MathF.Pow(MathF.Abs(sine), squareness) + MathF.Pow(MathF.Abs(cosine), squareness), -1 / squareness);
        return new Vector2(sine, -cosine) * radius;
    }

    public T ByDetail<T>(T near, T middle, T far) =>
        detail == PersonDetail.Near ? near : detail == PersonDetail.Middle ? middle : far;

    /// <summary>Adds a tube. Whichever way its rings run, it faces outwards; a ring of no size closes it.</summary>
    /// <param name="vertex">Gives the point of a ring at a turn of 0..1.</param>
    public void Tube<TRing>(IReadOnlyList<TRing> rings, int sides, Func<TRing, float, SkinVertex> vertex)
    {
        int first = vertices.Count, stride = sides + 1;
        foreach (var ring in rings)
            vertices.AddRange(Enumerable.Range(0, stride).Select(side => Stylised(vertex(ring, side / (float)sides))));

        List<(int A, int B, int C)> triangles = [];
        for (int ring = 0; ring + 1 < rings.Count; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                // The diagonals of the two halves mirror each other, which keeps faces symmetrical.
                int a = first + ring * stride + side, b = a + 1, c = a + stride, d = c + 1;
                triangles.AddRange(side < sides / 2 ? [(a, b, d), (a, d, c)] : [(a, b, c), (b, d, c)]);
            }
        }
        triangles.RemoveAll(triangle => Face(triangle).LengthSquared() < 1e-14f);
        FaceOutwards(triangles, first);
        Smooth(triangles, first);
        foreach (var (a, b, c) in triangles)
            (IsHead ? head : body).AddRange(a, b, c);
    }

    /// <summary>Keeps the normals of what has been added below a height from pointing down.</summary>
    public void LevelNormalsBelow(float height)
    {
        for (int i = 0; i < vertices.Count; i++)
        {
            if (vertices[i].Position.Y < height && normals[i].Y is < 0 and > -0.99f)
                normals[i] = Vector3.Normalize(normals[i] with { Y = normals[i].Y / 8 });
        }
    }

    public Mesh ToMesh(string name) => new(name)
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Uvs = [.. vertices.Select(vertex => vertex.Uv)],
        BoneWeights = [.. vertices.Select(vertex => vertex.Weight)],
        Normals = [.. normals],
        BindPoses =
        [
            .. Skeleton.Bones.Select(bone => Matrix4x4.Invert(Skeleton.RestPose(bone), out var inverse) ? inverse : default)
        ],
        SubMeshes = [[.. body], [.. head]],
    };

    SkinVertex Stylised(SkinVertex vertex) =>
        IsHead ? vertex with { Position = Crown + (vertex.Position - Crown) * HeadScale } : vertex;

    Vector3 Face((int A, int B, int C) triangle) => Vector3.Cross(
        vertices[triangle.B].Position - vertices[triangle.A].Position,
        vertices[triangle.C].Position - vertices[triangle.A].Position);

    void FaceOutwards(List<(int A, int B, int C)> triangles, int first)
    {
        var centre =
            vertices.Skip(first).Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / (vertices.Count - first);
        if (triangles.Sum(triangle => Vector3.Dot(Face(triangle), vertices[triangle.A].Position - centre)) > 0)
            return;
        for (int i = 0; i < triangles.Count; i++)
            triangles[i] = (triangles[i].A, triangles[i].C, triangles[i].B);
    }

    /// <summary>Vertices in one place, along the seam and at closed ends, share their normal.</summary>
    void Smooth(List<(int A, int B, int C)> triangles, int first)
    {
        Dictionary<Vector3, Vector3> sums = [];
        foreach (var triangle in triangles)
        {
            foreach (int corner in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
                sums[Place(corner)] = sums.GetValueOrDefault(Place(corner)) + Face(triangle);
        }
        for (int i = first; i < vertices.Count; i++)
            normals.Add(Vector3.Normalize(sums.GetValueOrDefault(Place(i), Vector3.Up)));

        Vector3 Place(int index) => Vector3.Round(vertices[index].Position * 5000 + new Vector3(0.123f));
    }
}
