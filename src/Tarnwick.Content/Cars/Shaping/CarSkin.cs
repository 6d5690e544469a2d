namespace Tarnwick.Content;

/// <summary>A stretch of a car's surface, out of which panels, windows and lamps are cut.</summary>
public sealed class CarSkin(IEnumerable<Facet> facets)
{
    public CarSkin()
        : this([])
    {
    }

    public List<Facet> Facets { get; private set; } = [.. facets];

    public void Add(CarSkin other) => Facets.AddRange(other.Facets);

    /// <summary>Cuts out and gives what lies in a region.</summary>
    public CarSkin Take(CutRegion region, ShellZone zones = ShellZone.Any)
    {
        List<Facet> taken = [], kept = [], offcuts = [];
        foreach (var facet in Facets)
        {
            offcuts.Clear();
            if (zones.HasFlag(facet.Zone) && Clip(facet, region, offcuts) is { } inside)
            {
                taken.Add(inside);
                kept.AddRange(offcuts);
            }
            else
            {
                kept.Add(facet);
            }
        }
        Facets = kept;
        return new CarSkin(taken);
    }

    /// <summary>Removes and gives whole faces.</summary>
    public CarSkin Take(Predicate<Facet> wanted)
    {
        var taken = new CarSkin(Facets.FindAll(wanted));
        Facets.RemoveAll(wanted);
        return taken;
    }

    /// <summary>A copy of what lies in a region.</summary>
    public CarSkin Copy(CutRegion region, ShellZone zones = ShellZone.Any) => new CarSkin(Facets).Take(region, zones);

    public CarSkin In(CarFinish finish) => new(Facets.Select(facet => facet with { Finish = finish }));

    /// <summary>Lifted off the surface, to lie over it like a sticker.</summary>
    public CarSkin Raised(float height) => new(Facets.Select(facet => facet.Moved(corner => corner.Normal * height)));

    public CarSkin Shifted(Vector3 offset) => new(Facets.Select(facet => facet.Moved(_ => offset)));

    /// <summary>
    /// The walls that join this cut-out to a copy of it shifted towards the region's viewer, or away when negative.
    /// </summary>
    public CarSkin Walls(CutRegion region, float shift)
    {
        var walls = new CarSkin();
        var offset = region.TowardsViewer * shift;
        foreach (var facet in Facets)
        {
            for (int i = 0; i < facet.Corners.Length; i++)
            {
                var (a, b) = (facet.Corners[i], facet.Corners[(i + 1) % facet.Corners.Length]);
                foreach (var edge in region.Edges.Where(edge => IsOn(edge, a) && IsOn(edge, b)))
                {
                    MeshVertex Corner(MeshVertex at, Vector3 by) =>
                        at with { Position = at.Position + by, Normal = edge.Normal * shift };
                    walls.Facets.Add(
                        facet with { Corners = [Corner(a, default), Corner(b, default), Corner(b, offset), Corner(a, offset)] });
                }
            }
        }
        return walls;
    }

    /// <summary>The first point of the skin along a line, or none.</summary>
    public MeshVertex? Hit(Vector3 origin, Vector3 direction) => Facets
        .Select(facet => facet.Hit(origin, direction))
        .Where(hit => hit != null)
        .MinBy(hit => Vector3.Dot(hit!.Value.Position, direction));

    /// <summary>Adds the faces to a mesh as they are, or mirrored with their paint in the other half of the texture.</summary>
    public void AddTo(MeshBuilder mesh, bool mirrored)
    {
        using var _ = mirrored ? mesh.MirrorX() : mesh.At(Matrix4x4.Identity);
        var indices = new Dictionary<MeshVertex, int>();
        mesh.Uv = UvRect.Whole;
        int Index(MeshVertex corner, CarFinish finish)
        {
            var vertex = finish.Coat(mirrored ? corner with { Uv = PaintLayout.OtherHalf(corner.Uv) } : corner);
            if (!indices.TryGetValue(vertex, out int index))
            {
                mesh.Uv2 = vertex.Uv2;
                indices[vertex] = index = mesh.Vertex(vertex.Position, vertex.Normal, vertex.Uv);
            }
            return index;
        }
        foreach (var (corners, _, _, finish) in Facets)
        {
            for (int i = 2; i < corners.Length; i++)
            {
                mesh.Face(Index(corners[0], finish), Index(corners[i - 1], finish), Index(corners[i], finish));
            }
        }
    }

    static bool IsOn(Plane plane, MeshVertex vertex) => MathF.Abs(Plane.DotCoordinate(plane, vertex.Position)) < 3e-4f;

    static Facet? Clip(Facet facet, CutRegion region, List<Facet> offcuts)
    {
        Facet? inside = facet;
        for (int i = 0; inside != null && i < region.Planes.Length; i++)
        {
            var (behind, outside) = inside.Split(region.Planes[i]);
            inside = behind;
            if (outside != null)
            {
                offcuts.Add(outside);
            }
        }
        return inside;
    }
}
