/*
 * Puts together a car lot as one level object with two kinds of content. Under "Area", a trigger
 * sphere of radius Reach holds a stand for each car, with its own small trigger and the KV_CarSell
 * that ties the car to the sale dialog. Everything that is only looked at, meaning pads, boards,
 * poles and pennants, goes into a single static mesh. The prices are painted into one texture, and
 * Build walks the stands once so that stand, board picture and pad share the same index.
 */
namespace Tarnwick.Content;

/// <summary>A forecourt with three cars for sale, each on a round pad with its price board, under strings of pennants.</summary>
static class SaleLot
{
    /// <summary>Metres from the lot at which its cars are put out, far enough for that to go unnoticed.</summary>
    const float Reach = 95;

    const float PadRadius = 3.3f;
    const float MarkerRadius = 1.1f;
    const int BoardWidth = 256, BoardHeight = 160;

    static readonly Color[] Pennants = [Color.Hex(0xE8483B), Color.Hex(0xF6F2E8), Color.Hex(0x22A9A4), Color.Hex(0xF4BE32)];
    static readonly Material Plain = Materials.Lit(Color.White, gloss: 0.3f);

    /// <summary>
    /// Needs at least as many cars as the plot has sale stands, because cars[index] throws when
    /// they run out. Surplus cars get no stand and leave their strip of the texture unpainted.
    /// </summary>
    public static LevelObject Build(Plot plot, params CarModel[] cars)
    {
        var lot = new LevelObject(plot.Name);
        var area = lot.AddChild("Area", plot.Centre);
        area.Add(new SphereCollider { IsTrigger = true, Radius = Reach });
        area.Add<KV_CarSellArea>();

        var fittings = new MeshBuilder();
        var boards = new Painter(BoardWidth, BoardHeight * cars.Length, Theme.Night);
        foreach (var (index, spot) in TownPlan.Places.SaleStands(plot).Index())
        {
            AddStand(area, spot, cars[index]);
            PaintBoard(boards, index, cars[index]);
            // The placement lasts until the end of this turn of the loop, so each pad is built in
            // the frame of its own spot.
            using var _ = fittings.At(spot.Position, spot.Rotation);
            // Boards are painted from the top down while v counts from the bottom up, hence the
            // subtraction. With three cars, index 0 takes v from 2/3 to 1 and index 2 from 0 to
            // 1/3.
            AddPad(fittings, new UvRect(0, 1 - (index + 1f) / cars.Length, 1, 1 - (float)index / cars.Length));
        }
        using (fittings.At(plot.Frame.Position, plot.Frame.Rotation))
        {
            AddPennants(fittings, plot.Width / 2 - 2);
        }
        // The materials follow the submesh numbers: 0 is the plain one, 1 the glowing boards that
        // AddPad selects.
        var renderer = lot.AddChild("Fittings")
            .AddMesh(fittings.ToMesh("Sale lot"), Plain,
                Materials.Lit(Color.White, boards.ToTexture("Price boards").Pack(), glow: 0.35f));
        (renderer.IsStatic, renderer.MaxDistance) = (true, 140);
        return lot;
    }

    // The marker lies by the driver's door, a few steps from the seat.
    static void AddStand(LevelObject area, Spot spot, CarModel car)
    {
        var stand = area.AddChild(car.Name + " stand").PlacedAt(spot.Moved(-PadRadius - 0.2f, 2.6f));
        stand.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * 0.8f, Radius = MarkerRadius });
        stand.AddChild("CarPos").PlacedAt(spot);
        FloorMarkers.Fill(stand.AddChild("mesh"), MarkerRadius, Theme.Money, GarageIcons.Price, iconHeight: 2.3f, iconSize: 0.6f);
        // SaleDialog looks the car up by this name, so it has to stay the model's Name. The stands
        // all receive the same template.
        stand.Add(new KV_CarSell { file_name = car.Name, useUI = SaleDialog.Template });
    }

    static void AddPad(MeshBuilder mesh, UvRect board)
    {
        mesh.Tint(Color.Hex(0xE9E6DE))
            .Lathe([new(PadRadius, 0), new(PadRadius - 0.04f, 0.03f), new(PadRadius - 0.2f, 0.03f)], sides: 32);
        mesh.Tint(Color.Hex(0x39434D)).Lathe([new(PadRadius - 0.2f, 0.03f), new(0, 0.03f)], sides: 32);

        using var _ = mesh.At(new Vector3(2.6f, 0, 3.4f), yaw: 200);
        mesh.Tint(Color.Hex(0xE9E6DE)).Box(new Vector3(0, 1.2f, 0), new Vector3(1.5f, 0.98f, 0.06f))
            .BothSides(() => mesh.Box(new Vector3(0.6f, 0.36f, 0), new Vector3(0.06f, 0.72f, 0.06f)));
        (mesh.SubMesh, mesh.Uv) = (1, board);
        // The board is 0.06 thick, so its face lies at -0.03; the picture stands 0.01 in front of
        // it to keep the two from flickering. Its 1.4 by 0.88 nearly matches the 256 by 160 of the
        // painted board.
        mesh.Tint(Color.White).Panel(new Vector3(0, 1.2f, -0.04f), Vector3.Right * 0.7f, Vector3.Up * 0.44f);
        // The builder is shared, so without this the next pad and the pennants would land in the
        // board material.
        mesh.SubMesh = 0;
    }

    static void PaintBoard(Painter boards, int index, CarModel car)
    {
        // The origin is the middle of the board's top edge, so x runs from -128 to 128 and the
        // rule at -100 with width 200 is centred.
        using var _ = boards.At(BoardWidth / 2, index * BoardHeight);
        string price = KV_CityHelp.SeparateByStep((car.CostK * 1000).ToString(), 3, " ", true);
        boards.Text(car.Badge.ToUpperInvariant(), 0, 42, 34, Theme.Text, Font.Bold, spacing: 0.08f)
            .Rect(-100, 72, 200, 3, Theme.Accent)
            .Text(price + " $", 0, 114, 50, Theme.Money, Font.Bold);
    }

    static void AddPennants(MeshBuilder mesh, float halfWidth)
    {
        const float PoleHeight = 5.6f, Sag = 0.7f, Back = 17;
        const int PerString = 18;
        Vector3[] poles =
        [
            new(-halfWidth, 0, 2), new(-halfWidth, 0, Back), new(-halfWidth / 3, 0, Back), new(halfWidth / 3, 0, Back),
            new(halfWidth, 0, Back), new(halfWidth, 0, 2),
        ];
        foreach (var (index, pole) in poles.Index())
        {
            mesh.Tint(Color.Hex(0xE9E6DE)).Cylinder(pole, pole + Vector3.Up * (PoleHeight + 0.2f), 0.06f, sides: 5);
            // A parabola stands in for the hanging string: the drop is 0 at both poles and the
            // full Sag halfway, so the height goes from 5.6 to 4.9 and back.
            Vector3 OnString(float share) =>
                Vector3.Lerp(poles[index - 1], pole, share) + Vector3.Up * (PoleHeight - 4 * Sag * share * (1 - share));
            // The first pole has no predecessor to hang a string from, and OnString would read
            // poles[-1]; the six poles therefore carry five strings.
            for (int flag = 0; index > 0 && flag < PerString; flag++)
            {
                var (from, to) = (OnString((float)flag / PerString), OnString((flag + 1f) / PerString));
                var tip = (from + to) / 2 + Vector3.Down * 0.7f;
                // Drawn in both windings so that the flag is visible from either side.
                mesh.Tint(Pennants[flag % Pennants.Length]).Triangle(from, to, tip).Triangle(to, from, tip);
            }
        }
    }
}
