namespace Tarnwick.Content;

/// <summary>Builds a design at one level of detail: shapes its shells, lets it dress them, and cuts them into parts.</summary>
public sealed partial class Coachwork
{
    readonly CarDesign design;
    readonly CarModel model;
    readonly CarLod lod;
    readonly CarSkin body;
    readonly CarSkin cabin;

    /// <summary>Both shells as they were before any cut; what lies on the surface is copied from here.</summary>
    readonly CarSkin surface;

    readonly Dictionary<CarPart, CarSkin> skins = Enum.GetValues<CarPart>().ToDictionary(part => part, _ => new CarSkin());
    readonly Dictionary<CarPart, MeshBuilder> fittings = Enum.GetValues<CarPart>().ToDictionary(part => part, _ => NewMesh());

    /// <summary>What the parts have only once, and so is not mirrored.</summary>
    readonly Dictionary<CarPart, MeshBuilder> unpaired = Enum.GetValues<CarPart>().ToDictionary(part => part, _ => NewMesh());

    public Coachwork(CarDesign design, CarLod lod)
    {
        (this.design, model, this.lod) = (design, design.Model, lod);
        BodyShell = new BodyShell(design.Body, lod);
        CabinShell = new BodyShell(design.Cabin, lod, standsOn: design.Body);
        body = BodyShell.ToSkin();
        cabin = CabinShell.ToSkin();
        surface = new CarSkin([.. body.Facets, .. cabin.Facets]);

        Glaze();
        design.Dress(this);
        CutArches();
        if (IsNear)
        {
            Furnish();
            FitDoors();
            CutPanels();
        }
        AddChassis();
        skins[CarPart.Body].Add(body);
        skins[CarPart.Body].Add(cabin);
    }

    public BodyShell BodyShell { get; }
    public BodyShell CabinShell { get; }
    public bool IsNear => lod == CarLod.Near;

    /// <summary>The driver's hips, measured like the design.</summary>
    Vector3 Hip => model.Hip + new Vector3(0, CarModel.OriginHeight, 0);

    float ArchRadius => model.WheelRadius + design.ArchGap;

    /// <summary>Every vertex starts with the colour of a car without a scratch.</summary>
    public static MeshBuilder NewMesh() => new() { Color = Color.Black };

    /// <summary>A part in the car's own space.</summary>
    public MeshBuilder Build(CarPart part, bool left = true, bool right = true)
    {
        var mesh = NewMesh();
        AddTo(mesh, part, left, right);
        return mesh;
    }

    /// <summary>The whole car as one mesh in its own space, with opaque windows and simple wheels.</summary>
    public MeshBuilder BuildInOne()
    {
        var mesh = NewMesh();
        foreach (var part in Enum.GetValues<CarPart>())
        {
            AddTo(mesh, part, left: true, right: true);
        }
        var wheel = CarWheels.Simple(model, design.Rims, lod == CarLod.Far ? 6 : 10);
        foreach (int index in (int[])[1, 3])
        {
            mesh.BothSides(() =>
            {
                using var _ = mesh.At(model.Hub(index));
                mesh.Append(wheel);
            });
        }
        AddUnderside(mesh);
        foreach (ref var vertex in mesh.Vertices)
        {
            vertex.Uv2 = vertex.Uv2 == Vector2.Zero ? CarFinish.CoarsePaint : vertex.Uv2;
        }
        return mesh;
    }

    /// <summary>
    /// Shuts the body from below, between the bottom edges of its two sides, as a car on its roof or over a crest shows
    /// it: the coarse models are drawn without their back faces.
    /// </summary>
    void AddUnderside(MeshBuilder mesh)
    {
        using var lowered = mesh.At(new Vector3(0, -CarModel.OriginHeight, 0));
        CarFinish.Graphite.On(mesh);
        var edge = BodyShell.Wall[0];
        for (int i = 0; i + 1 < edge.Length; i++)
        {
            var (a, b) = (edge[i], edge[i + 1]);
            Down(a, b, b with { X = -b.X });
            Down(a, b with { X = -b.X }, a with { X = -a.X });
        }
        void Down(Vector3 a, Vector3 b, Vector3 c)
        {
            if (Vector3.Cross(b - a, c - a).Y > 0)
                (b, c) = (c, b);
            mesh.Triangle(a, b, c);
        }
    }

    void AddTo(MeshBuilder mesh, CarPart part, bool left, bool right)
    {
        using var lowered = mesh.At(new Vector3(0, -CarModel.OriginHeight, 0));
        if (right)
        {
            skins[part].AddTo(mesh, mirrored: false);
            mesh.Append(fittings[part]);
        }
        if (left)
        {
            skins[part].AddTo(mesh, mirrored: true);
            using var mirrored = mesh.MirrorX();
            mesh.Append(fittings[part]);
        }
        mesh.Append(unpaired[part]);
    }
}
