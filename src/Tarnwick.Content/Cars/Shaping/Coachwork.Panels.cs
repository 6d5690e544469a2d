/*
 * Cuts the body and cabin shells into windows, arches, bumpers, door and bonnet, and adds the arch
 * lips, door mirrors and dark core that go with them. The constructor runs Glaze and CutArches at
 * each level of detail, FitDoors and CutPanels only near by, and then AddChassis. A cut moves
 * facets out of the shared body or cabin skin into a part's entry in skins, and the rest becomes
 * the body part at the end, so each cut finds only what earlier ones left. Shapes are worked out
 * for the right side, which AddTo mirrors.
 */
namespace Tarnwick.Content;

// The cuts that every car gets: windows, wheel arches, doors, bonnet and bumpers.
public sealed partial class Coachwork
{
    const float PillarWidth = 0.09f;

    /// <summary>
    /// With the hips at 0, the front axle at 1.3 and an arch radius of 0.4, the hinge moves back
    /// from 0.9 to 0.81 to stay clear of the arch.
    /// </summary>
    public float DoorHingeZ => MathF.Min(Hip.Z + 0.9f, model.FrontAxleZ - ArchRadius - 0.09f);

    public float DoorRearZ => Hip.Z - design.DoorReach;

    public float BonnetRearZ => design.Cabin.NoseZ + 0.06f;

    /// <summary>
    /// Read at z = 0 alone, so the door's lower edge is level however the body's bottom curves.
    /// </summary>
    float SillTop => design.Body.Bottom.Evaluate(0) + 0.1f;

    void Glaze()
    {
        // With eight levels the glass is levels 1 to 4; with four or fewer the band is empty and
        // no window is cut.
        int topPane = design.Cabin.Levels.Length - 4;
        var band = cabin.Take(facet => facet.Level >= 1 && facet.Level <= topPane);
        var ledge = cabin.Take(facet => facet.Level == 0);
        var glazing = CutRegion.Side(design.Glazing, 0.3f);

        AddGlass(CarPart.Windscreen, band.Take(facet => facet.Zone == ShellZone.Front));
        AddGlass(CarPart.RearWindow, design.RearGlass is { } outline
            ? band.Take(CutRegion.Rear(outline, 0), ShellZone.Rear)
            : band.Take(facet => facet.Zone == ShellZone.Rear));
        var sides = band.Take(glazing, ShellZone.Side);
        if (lod != CarLod.Far)
        {
            sides = SplitAtPillar(sides);
            cabin.Add(ledge.Take(glazing, ShellZone.Side).In(design.WindowTrim));
            cabin.Add(ledge.Take(facet => facet.Zone == ShellZone.Front).In(CarFinish.Plastic));
        }
        AddGlass(CarPart.SideWindow, sides);
        // What no window took has to go back, or it would be missing from the finished car.
        cabin.Add(band);
        cabin.Add(ledge);
    }

    /// <returns>What lies behind the pillar.</returns>
    CarSkin SplitAtPillar(CarSkin sides)
    {
        float foot = design.Body.Top.Evaluate(DoorRearZ);
        CutRegion AheadOf(float z) =>
            CutRegion.Side([new(z, foot - 0.1f), new(z - 0.16f, foot + 1), new(4, foot + 1), new(4, foot - 0.1f)], 0.3f);
        // The order matters: the first cut takes the glass ahead of the pillar, so the second gets
        // only the strip 0.09 wide behind it, which is painted. The other way round, the pillar
        // would swallow the door window.
        AddGlass(CarPart.DoorWindow, sides.Take(AheadOf(DoorRearZ + PillarWidth / 2)));
        cabin.Add(sides.Take(AheadOf(DoorRearZ - PillarWidth / 2)).In(CarFinish.Lacquer));
        return sides;
    }

    void AddGlass(CarPart part, CarSkin glass) => skins[part].Add(glass.In(CarFinish.DistantGlass));

    void CutArches()
    {
        foreach (float axle in (float[])[model.FrontAxleZ, model.RearAxleZ])
        {
            var rim = ArchOutline(axle, ArchRadius);
            // Carried down to height 0, so that the opening cuts through the body's lower edge and
            // leaves no strip below the arch.
            var opening = CutRegion.Side([new(rim[0].X, 0), .. rim, new(rim[^1].X, 0)], 0.5f);
            if (IsNear)
            {
                var cut = body.Take(opening, ShellZone.Wall);
                body.Add(cut.Walls(opening, -model.WheelWidth - 0.1f).In(CarFinish.Void));
                AddLip(axle);
            }
            else
            {
                Overlay(opening, CarFinish.Void, CarLod.Middle);
            }
        }
    }

    /// <summary>
    /// Points run from front to rear over the top, 18 degrees apart near by and 36 otherwise. Five
    /// steps put no point at the crown, so the coarse arch rises to only about 0.95 of the radius.
    /// </summary>
    Vector2[] ArchOutline(float axle, float radius)
    {
        int steps = IsNear ? 10 : 5;
        return [.. Enumerable.Range(0, steps + 1).Select(i =>
            new Vector2(axle + radius * float.CosPi((float)i / steps),
                model.WheelRadius + radius * float.SinPi((float)i / steps)))];
    }

    // The lip carries the paint coordinates of the side under it, so that liveries and stickers run across it.
    void AddLip(float axle)
    {
        float flare = design.ArchFlare;
        MeshVertex[] Row(float margin, float outward, float tilt)
        {
            var arc = ArchOutline(axle, ArchRadius + margin);
            // At least 0.01 below the arc's end, so that the last quad never loses its height.
            Vector2 Foot(Vector2 end) => end with { Y = MathF.Min(end.Y - 0.01f, design.Body.Bottom.Evaluate(end.X) + 0.04f) };
            return [.. arc.Prepend(Foot(arc[0])).Append(Foot(arc[^1])).Select(at =>
            {
                var under = Probe(new Vector3(3, at.Y, at.X), -Vector3.UnitX);
                var radial = new Vector3(0, MathF.Max(0, at.Y - model.WheelRadius), at.X - axle).Normalized();
                var position = new Vector3(under.Position.X + outward, at.Y, at.X);
                return under with { Position = position, Normal = (under.Normal + radial * tilt).Normalized() };
            })];
        }
        float width = 0.04f + flare;
        // From the outside in: an edge just off the paint, the rise to full flare, the rim of the
        // opening, and a return to 0.02 beneath the surface. A flare of 0.02 gives margins of 0.06
        // and 0.024 for the first two. The loops join equal indices, so the rows need equal
        // lengths.
        MeshVertex[][] rows =
            [Row(width, 0.002f, 0.25f), Row(width * 0.4f, flare, 0.45f), Row(-0.002f, flare, -0.1f), Row(-0.004f, -0.02f, -3)];
        for (int row = 0; row + 1 < rows.Length; row++)
        {
            for (int i = 0; i + 1 < rows[row].Length; i++)
            {
                MeshVertex[] corners = [rows[row][i], rows[row + 1][i], rows[row + 1][i + 1], rows[row][i + 1]];
                // Goes straight to the body part and not into the body skin, so the door and
                // bumper cuts that follow take no piece of the lip.
                skins[CarPart.Body].Facets.Add(new Facet(corners, ShellZone.Side, 0, design.ArchLips));
            }
        }
    }

    void CutPanels()
    {
        float clear = ArchRadius + 0.05f;
        // Reaches across the centre line to x = -1, so that no cut edge falls where the mirrored
        // halves meet.
        Vector2[] Below(float height) => [new(-1, 0), new(-1, height), new(2, height), new(2, 0)];
        CutPanel(CarPart.FrontBumper, CutRegion.Front(Below(design.BumperTops.Front), model.FrontAxleZ + clear), ShellZone.Wall);
        CutPanel(CarPart.RearBumper, CutRegion.Rear(Below(design.BumperTops.Rear), model.RearAxleZ - clear), ShellZone.Wall);

        float shoulder = design.Body.Top.Evaluate(DoorRearZ) + 0.2f;
        Vector2[] door =
        [
            new(DoorHingeZ, shoulder), new(DoorHingeZ, SillTop + 0.04f), new(DoorHingeZ - 0.04f, SillTop),
            new(DoorRearZ + 0.14f, SillTop), new(DoorRearZ, SillTop + 0.2f), new(DoorRearZ, shoulder),
        ];
        CutPanel(CarPart.Door, CutRegion.Side(door), ShellZone.Wall);

        var nose = BodyShell.Top[^1][0];
        float half = BodyShell.Top[0][3].X - 0.07f;
        float cowl = design.Cabin.Bow.Nose;
        // The rear edge slants back towards the side, following part of the windscreen's bow: a
        // bow of 0.2 puts its outer end 0.06 behind BonnetRearZ.
        Vector2[] bonnet =
        [
            new(-1, BonnetRearZ), new(half, BonnetRearZ - cowl * 0.3f), new(half - 0.12f, nose.Z + 0.1f), new(-1, nose.Z + 0.1f),
        ];
        CutPanel(CarPart.Bonnet, CutRegion.Above(bonnet, 0.3f), ShellZone.Top);
    }

    void CutPanel(CarPart part, CutRegion region, ShellZone zones)
    {
        // Comes first, while the body still holds the panel's facets. A border of SeamWidth
        // centred on the grown outline starts at the panel's own edge and lies wholly outside it.
        Seam(region.Grown(SeamWidth / 2), zones);
        skins[part].Add(body.Take(region, zones));
    }

    static readonly CarFinish MirrorGlass = new(0x6E8594, 0.97f, IsMetal: true);

    void FitDoors()
    {
        Handle(DoorRearZ + 0.17f, CarPart.Door);

        var foot = OnFlank(DoorHingeZ - 0.14f, design.Body.Top.Evaluate(DoorHingeZ) - 0.02f);
        var mirror = foot + new Vector3(0.135f, 0.085f, -0.02f);
        Fit(CarFinish.Plastic, CarPart.Door).Cylinder(foot, mirror, 0.018f, sides: 6, endRadius: 0.014f)
            .Box(foot + new Vector3(-0.01f, -0.005f, 0.01f), new Vector3(0.03f, 0.05f, 0.1f));

        // A rounded shell that sweeps back from the glass to a blunt nose, which a dark bezel rims.
        var outline = Outlines.RoundedRect(0.19f, 0.11f, 0.045f, 2);
        // Each ring trails by 0.2 per unit of x, which is an angle of about 11.3 degrees. The
        // glass below is yawed by the same amount, so change both together.
        Vector3[] Housing(float z, float scale, float drop = 0) =>
            [.. outline.Select(at => mirror + new Vector3(at.X * scale, at.Y * scale - drop, z - at.X * 0.2f))];
        Fit(design.ArchLips, CarPart.Door).Loft(
            [Housing(-0.03f, 1), Housing(0.01f, 1.01f), Housing(0.05f, 0.78f, 0.008f), Housing(0.07f, 0.4f, 0.016f)],
            creaseDegrees: 70);
        Fit(CarFinish.Rubber, CarPart.Door).Loft([Housing(-0.036f, 0.96f), Housing(-0.03f, 1.0f)], caps: false);
        var glass = Outlines.RoundedRect(0.17f, 0.09f, 0.035f, 2);
        using var face = Fit(MirrorGlass, CarPart.Door).At(mirror + new Vector3(0, 0, -0.037f), yaw: 11.3f);
        Fit(MirrorGlass, CarPart.Door).Polygon(glass);
    }

    // A dark core that closes the arches and the underside, and shows where a bumper has gone.
    void AddChassis()
    {
        if (lod == CarLod.Far)
        {
            return;
        }
        // A track of 1.5 with wheels 0.2 wide gives 0.55, which is 0.1 inside the tyres' inner
        // faces.
        float inner = model.Track / 2 - model.WheelWidth / 2 - 0.1f;
        float bottom = design.Body.Bottom.Evaluate(0);
        float top = model.WheelRadius + ArchRadius;
        // Only the near model has real holes to close; the middle one has overlays on an uncut
        // body.
        foreach (float axle in IsNear ? (float[])[model.FrontAxleZ, model.RearAxleZ] : [])
        {
            using var _ = Fit(CarFinish.Void).At(new Vector3(inner, 0, 0), yaw: -90);
            Fit(CarFinish.Void)
                .Polygon([new(axle + ArchRadius, bottom), .. ArchOutline(axle, ArchRadius), new(axle - ArchRadius, bottom)]);
        }
        // Near by it is seen from the seats; the coarser model, without its back faces, shows it only from below.
        void Floor(float halfWidth, float fromZ, float toZ) => FitOnce(CarFinish.Void, CarLod.Middle).Panel(
            new Vector3(0, bottom + 0.01f, (fromZ + toZ) / 2), Vector3.UnitX * halfWidth * (IsNear ? 1 : -1),
            Vector3.UnitZ * (toZ - fromZ) / 2);
        // The floor is narrow where it passes between the wheels and wide only between the arches.
        Floor(inner, model.RearAxleZ - ArchRadius, model.FrontAxleZ + ArchRadius);
        Floor(model.Width / 2 - 0.11f, model.RearAxleZ + ArchRadius, model.FrontAxleZ - ArchRadius);

        foreach (var (axle, end) in (ReadOnlySpan<(float, float)>)[(model.FrontAxleZ, 1), (model.RearAxleZ, -1)])
        {
            float tip = end * (model.Length / 2 - 0.36f);
            var centre = new Vector3(0, bottom + 0.24f, (axle + tip) / 2);
            FitOnce(CarFinish.Plastic).Box(centre, new Vector3(inner * 2 - 0.02f, 0.28f, MathF.Abs(tip - axle)));
            FitOnce(CarFinish.Steel).Box(centre with { Z = tip }, new Vector3(inner * 2 + 0.1f, 0.09f, 0.06f));
        }
        // Stays below the arch tops and 0.08 under the bonnet. The height is read 0.25 ahead of
        // the axle, close to the block's front face at 0.28, where a bonnet that falls forward
        // leaves the least room.
        float engineTop = MathF.Min(top, design.Body.TopAt(0, model.FrontAxleZ + 0.25f) - 0.08f);
        FitOnce(CarFinish.Graphite).Box(new Vector3(0, engineTop - 0.2f, model.FrontAxleZ), new Vector3(0.66f, 0.32f, 0.56f));
        // Fit is mirrored where FitOnce is not, so this makes a pair. The top lies exactly at
        // engineTop and the foot sinks 0.02 into the block.
        Fit(CarFinish.Steel).Box(new Vector3(0.16f, engineTop - 0.03f, model.FrontAxleZ), new Vector3(0.17f, 0.06f, 0.46f));
    }
}
