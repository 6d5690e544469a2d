namespace Tarnwick.Content;

// What a design can do to the shells. Each is done at the given level of detail and at all nearer ones.
public sealed partial class Coachwork
{
    const float SeamWidth = 0.013f;

    /// <summary>Metres between layers on the surface; coarser models are seen from farther, where depth is less exact.</summary>
    float LayerHeight => lod switch { CarLod.Near => 0.003f, CarLod.Middle => 0.008f, _ => 0.025f };

    /// <summary>Lays a finish over the surface. Higher layers cover lower ones.</summary>
    public void Overlay(CutRegion region, CarFinish finish, CarLod upTo = CarLod.Near, int layer = 1) =>
        Lay(body, region, finish, upTo, layer);

    public void HeadLamp(CutRegion region, CarFinish finish, CarLod upTo = CarLod.Near, int layer = 2) =>
        Lay(skins[CarPart.HeadLamp], region, finish, upTo, layer);

    public void TailLamp(CutRegion region, CarFinish finish, CarLod upTo = CarLod.Near, int layer = 2) =>
        Lay(skins[CarPart.TailLamp], region, finish, upTo, layer);

    /// <summary>Sinks an opening into the body; from afar it is a dark patch.</summary>
    public void Recess(CutRegion region, float depth, CarLod upTo = CarLod.Middle, ShellZone zones = ShellZone.Any)
    {
        if (!IsNear)
        {
            Overlay(region, CarFinish.Void, upTo);
            return;
        }
        var cut = body.Take(region, zones);
        body.Add(cut.Walls(region, -depth).In(CarFinish.Plastic));
        body.Add(cut.Shifted(region.TowardsViewer * -depth).In(CarFinish.Void));
    }

    /// <summary>Lets a piece of the surface stand out; from afar it lies flat.</summary>
    public void Boss(CutRegion region, float height, CarFinish finish, CarLod upTo = CarLod.Near)
    {
        if (!IsNear)
        {
            Overlay(region, finish, upTo, layer: 2);
            return;
        }
        var piece = surface.Copy(region).In(finish);
        body.Add(piece.Walls(region, height));
        body.Add(piece.Shifted(region.TowardsViewer * height));
    }

    /// <summary>Draws the gap round a panel that never opens.</summary>
    public void Seam(CutRegion region, ShellZone zones, bool overCabin = false)
    {
        foreach (var strip in IsNear ? region.Border(SeamWidth) : [])
        {
            body.Add(body.Copy(strip, zones).Take(facet => facet.Finish == CarFinish.Paint).Raised(LayerHeight * 0.7f).In(
                CarFinish.PanelGap));
            cabin.Add(cabin.Copy(strip, overCabin ? zones : 0).Raised(LayerHeight * 0.7f).In(CarFinish.PanelGap));
        }
    }

    /// <summary>The builder for solid fittings on the right side of a part, or a throw-away one at too coarse a level.</summary>
    public MeshBuilder Fit(CarFinish finish, CarPart part = CarPart.Body, CarLod upTo = CarLod.Near) =>
        finish.On(lod <= upTo ? fittings[part] : NewMesh());

    /// <summary>The builder for what the car has only once.</summary>
    public MeshBuilder FitOnce(CarFinish finish, CarLod upTo = CarLod.Near, CarPart part = CarPart.Body) =>
        finish.On(lod <= upTo ? unpaired[part] : NewMesh());

    public Vector3 OnFlank(float z, float height) => Probe(new Vector3(3, height, z), -Vector3.UnitX).Position;

    public Vector3 OnNose(float x, float height) => Probe(new Vector3(x, height, 5), -Vector3.UnitZ).Position;

    public Vector3 OnTail(float x, float height) => Probe(new Vector3(x, height, -5), Vector3.UnitZ).Position;

    public Vector3 OnTop(float x, float z) => Probe(new Vector3(x, 5, z), -Vector3.UnitY).Position;

    /// <summary>A door handle just below the shoulder.</summary>
    public void Handle(float z, CarPart part = CarPart.Body)
    {
        var at = OnFlank(z, design.Body.Top.Evaluate(z) - 0.15f);
        var finish = design.WindowTrim.IsMetal ? design.WindowTrim : CarFinish.Plastic;
        Fit(finish, part).Box(at, new Vector3(0.045f, 0.028f, 0.17f));
    }

    /// <summary>The number plate, at a point of the nose or the tail.</summary>
    public void NumberPlate(Vector3 at, CarPart part)
    {
        var mesh = FitOnce(CarFinish.Plate, CarLod.Middle, part);
        using var _ = mesh.At(at with { X = 0 }, yaw: at.Z > 0 ? 180 : 0);
        mesh.Box(Vector3.Zero, new Vector3(0.46f, 0.11f, 0.044f));
        using var face = mesh.At(new Vector3(0, 0, -0.024f));
        if (IsNear)
        {
            PlateLettering.Write(CarFinish.Plastic.On(mesh), $"TW {model.CostK:000}");
        }
    }

    /// <summary>Pipes on both sides, so many side by side.</summary>
    public void Exhausts(int count, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            var mouth = model.Exhaust + new Vector3((i - (count - 1) / 2f) * radius * 2.2f, CarModel.OriginHeight, 0);
            Fit(CarFinish.Steel).Cylinder(mouth + new Vector3(0, 0, 0.35f), mouth, radius, sides: 8, caps: false);
            using var _ = Fit(CarFinish.Void).At(mouth + new Vector3(0, 0, 0.01f));
            Fit(CarFinish.Void).Polygon(Outlines.Circle(radius * 0.95f, 8));
        }
    }

    /// <summary>A bar of (z, height) section that runs from the centre line outward, bent back like the car's end.</summary>
    public void Bar(Vector2[] section, float halfWidth, float bow, CarFinish finish, CarPart part = CarPart.Body)
    {
        int steps = IsNear && bow != 0 ? 3 : 1;
        Vector3[] Section(float share) =>
            [.. section.Select(point => new Vector3(halfWidth * share, point.Y, point.X - bow * share * share))];
        Fit(finish, part, CarLod.Middle).Loft([.. Enumerable.Range(0, steps + 1).Select(i => Section((float)i / steps))]);
    }

    void Lay(CarSkin onto, CutRegion region, CarFinish finish, CarLod upTo, int layer)
    {
        if (lod <= upTo)
        {
            onto.Add(surface.Copy(region).Raised(LayerHeight * layer).In(finish));
        }
    }

    // A coarse shell is smaller than the design, so a line may pass it by; the nearest corner then stands in.
    MeshVertex Probe(Vector3 origin, Vector3 direction) => surface.Hit(origin, direction)
        ?? surface.Facets.SelectMany(facet => facet.Corners)
            .MinBy(corner =>
                (corner.Position - origin).ProjectedOnPlane(direction).Length() + 0.2f * Vector3.Dot(corner.Position, direction));
}
