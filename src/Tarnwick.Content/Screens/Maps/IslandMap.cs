namespace Tarnwick.Content;

/// <summary>What the map cameras see: the island painted from the town's plan on a flat sheet, and the marked places.</summary>
public static class IslandMap
{
    public const string LayerName = "MiniMap";

    const int Pixels = 1536;
    const float HalfSize = Island.HalfSize + 20;

    public static readonly Color Sea = Color.Hex(0x123646);

    static readonly Color street = Color.Hex(0xC2CDD3);
    static readonly Color mainRoad = Color.Hex(0xE6CD96);

    public static LevelObject Build()
    {
        var map = new LevelObject("Island map") { Layer = Layers.Named(LayerName) };
        map.AddMesh(Sheet(), Materials.Unlit(Color.White, Paint())).Shadows = ShadowCasting.Off;

        var places = TownPlan.Places;
        Mark(places.CentreSale, MapMarkers.CarSale);
        Mark(places.HarbourSale, MapMarkers.CarSale);
        Mark(places.Tuning, MapMarkers.Tuning);
        Mark(places.Hospital, MapMarkers.Hospital);
        Mark(places.Home, MapMarkers.Home);
        return map;

        void Mark(Plot plot, Sprite marker) =>
            map.AddChild(plot.Name, plot.Centre).Add(new KV_MiniMap_Icon { spriteTexture = marker, infoText = plot.Name });
    }

    static Mesh Sheet()
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var sheet = new Mesh
        {
            Name = "Island map",
            Positions = [.. corners.Select(corner => new Vector3(corner.X * 2 - 1, 0, corner.Y * 2 - 1) * HalfSize)],
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Uvs = corners,
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        sheet.RecalculateBounds();
        return sheet;
    }

    static Texture Paint()
    {
        var painter = new Painter(Pixels, Pixels, Sea);
        var covers = TownPlan.Ground.Triangles.ToLookup(triangle => triangle.Cover);
        float scale = Pixels / (2 * HalfSize);
        using (painter.At(Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Pixels / 2f, Pixels / 2f)))
        {
            var shore = Figure.Polygon([.. Island.Shore]);
            painter.Fill(shore, Color.Hex(0x7D7A63));
            painter.Rect(Island.BasinWest, -HalfSize, Island.BasinEast - Island.BasinWest, HalfSize + Island.BasinNorth, Sea);
            Cover(Color.Hex(0x2F5A48), GroundCover.Grass, GroundCover.Verge);
            Cover(Color.Hex(0x3A4852), GroundCover.Paving, GroundCover.Concrete);
            Cover(Color.Hex(0x1E2A33), GroundCover.Pavement);
            Cover(Color.Hex(0xB08D62), GroundCover.Dirt);
            Cover(street, GroundCover.Asphalt, GroundCover.Cobbles);
            foreach (var road in TownPlan.Roads.Roads.Where(road => road.Kind.LanesEachWay > 1))
                painter.Stroke(
                    Figure.Line([.. road.Points.Select(point => point.Position.OnPlan())]), 2 * road.Kind.HalfWidth, mainRoad);
            foreach (var building in TownPlan.Buildings)
                painter.Polygon(Color.Hex(0x6A7E8A), building.Plot.Corners);
        }

        var map = painter.ToTexture("Island map").Pack();
        map.FlatColours = true;
        return map;

        // As one figure, so that no seam shows between neighbouring triangles.
        void Cover(Color color, params GroundCover[] kinds)
        {
            var figure = new Figure();
            foreach (var (a, b, c, _) in kinds.SelectMany(kind => covers[kind]))
                figure.With(Figure.Line(a.Position.OnPlan(), b.Position.OnPlan(), c.Position.OnPlan()));
            painter.Fill(figure, color);
        }
    }
}
