/*
 * Paints one fixed picture in code and offers it as a sprite that AddTo puts into a screen. Paint
 * lays the layers from back to front on one canvas: sky, two skylines, old town, harbour, water,
 * road and car, so a later layer hides whatever it overlaps. Y grows downwards, and the buildings
 * stand on Horizon while the road starts at RoadTop. The layers with scattered detail share one
 * random generator, so their order also decides how each of them looks.
 */
namespace Tarnwick.Content;

/// <summary>
/// The poster behind the start screens: the harbour town at sundown, seen across the water from the coast road.
/// </summary>
public static class KeyArt
{
    const int Width = 1600;
    const int Height = 900;
    const float Horizon = 640;
    const float RoadTop = 812;

    static readonly Vector2 sun = new(1090, 520);
    static readonly Color glow = Color.Hex(0xFFD79A);
    static readonly Color town = Color.Hex(0x1D3550);
    static readonly Color foreground = Color.Hex(0x0A1622);
    /// <summary>
    /// Must stay below the other static fields. Initialisers run in the order of the text, and
    /// Paint reads the sun and the colours, which would still be zero if this came first.
    /// </summary>
    static readonly Sprite harbour = Paint();

    /// <summary>Adds the poster so that it covers its parent.</summary>
    public static UiImage AddTo(SceneElement parent) =>
        parent.Box("Poster").With(new UiImage { Sprite = harbour, Fit = ImageFit.Cover });

    static Sprite Paint()
    {
        var painter = new Painter(Width, Height, Color.Hex(0x12304E));
        // The fixed seed gives the same picture on every run. Adding or removing a draw anywhere
        // shifts all the random shapes painted after it.
        var random = new Random(11);
        PaintSky(painter, random);
        // The further skyline is paler, lower and unlit, and the nearer one is darker with a fifth
        // of its windows lit, which gives the town depth.
        PaintSkyline(painter, random, Color.Hex(0x7C6784), from: 380, to: 1000, tallest: 250, lit: 0);
        PaintSkyline(painter, random, Color.Hex(0x3F4C70), from: 440, to: 960, tallest: 310, lit: 0.2f);
        PaintOldTown(painter, random);
        PaintHarbour(painter);
        PaintWater(painter, random);
        PaintRoad(painter);

        var texture = painter.ToTexture("Harbour at sundown").Pack();
        texture.Mipmaps = false;
        return new Sprite(texture.Name, texture);
    }

    static void PaintSky(Painter painter, Random random)
    {
        Color[] bands = [Color.Hex(0x12304E), Color.Hex(0x235B7C), Color.Hex(0x7F8397), Color.Hex(0xEE9A7E), Color.Hex(0xFFC98A)];
        painter.Rect(0, 0, Width, Horizon, Brush.Vertical(0, Horizon, bands));
        painter.Circle(sun.X, sun.Y, 330, Brush.Radial(sun, 330, glow.WithAlpha(0.8f), glow.WithAlpha(0.25f), glow.WithAlpha(0)));
        painter.Circle(sun.X, sun.Y, 92, Color.Hex(0xFFF1CE));
        for (int cloud = 0; cloud < 11; cloud++)
        {
            var (x, y, length) = (random.Between(-100, Width), random.Between(230, 500), random.Between(140, 340));
            // The opacity grows with y, from about 0.14 at 230 to 0.29 at 500, so clouds near the
            // glow are stronger than those high up.
            var tint = Color.Hex(0xFFD0B0, y / 1700);
            painter.RoundRect(x, y, length, 13, 6.5f, tint).RoundRect(x + length * 0.35f, y + 18, length * 0.8f, 9, 4.5f, tint);
        }

        // Starts and ends on the horizon, so the closing edge of the shape is hidden where the
        // water begins.
        var hills = new Figure().MoveTo(0, Horizon).LineTo(0, 450).CurveTo(170, 380, 330, 480).CurveTo(560, 590, 900, Horizon);
        painter.Fill(hills, Color.Hex(0x5B5F82));
    }

    static void PaintSkyline(Painter painter, Random random, Color color, float from, float to, float tallest, float lit)
    {
        for (float x = from; x < to;)
        {
            float width = random.Between(44, 76);
            // The sine makes an arch: the factor is 0.35 at the ends and 1 in the middle. With a
            // tallest of 250, a tower at the left end is 48 to 88 high and one in the middle 138
            // to 250.
            float height = tallest * random.Between(0.55f, 1) * (0.35f + 0.65f * MathF.Sin((x - from) / (to - from) * MathF.PI));
            painter.Rect(x, Horizon - height, width, height, color);
            // A roof block 16 high is raised by at most 14, so it overlaps the tower by at least 2
            // and never floats above it.
            painter.Rect(x + width * 0.25f, Horizon - height - random.Between(0, 14), width * 0.5f, 16, color);
            PaintWindows(painter, random, new Rect(x, Horizon - height, width, height), lit);
            // Neighbours overlap by up to 4 or leave a gap of up to 14. The step is at least 40,
            // so the loop ends, though the last tower may stick out past the end.
            x += width + random.Between(-4, 14);
        }
    }

    /// <summary>
    /// Tries each cell of a grid of 13 by 17 and lights it with the chance given by lit. The limits
    /// keep a window of 6 by 8 inside the wall: one 50 wide has columns at 8, 21 and 34.
    /// </summary>
    static void PaintWindows(Painter painter, Random random, Rect wall, float lit)
    {
        for (float y = wall.Y + 12; y < wall.Max.Y - 14; y += 17)
        {
            for (float x = wall.X + 8; x < wall.Max.X - 10; x += 13)
            {
                if (random.Chance(lit))
                    painter.Rect(x, y, 6, 8, glow.WithAlpha(random.Between(0.5f, 1)));
            }
        }
    }

    static void PaintOldTown(Painter painter, Random random)
    {
        const float Tower = 300;
        // The clock tower is painted before the houses, so their walls and roofs cover its foot.
        painter.Rect(Tower - 24, 400, 48, 240, town).Polygon(town, new(Tower - 31, 402), new(Tower, 318), new(Tower + 31, 402));
        painter.Circle(Tower, 434, 15, glow).Line(Tower, 434, Tower, 424, 2.5f, town)
            .Line(Tower, 434, Tower + 7, 438, 2.5f, town);
        for (float x = -10; x < 990;)
        {
            float width = random.Between(42, 68);
            // Left of 420 the houses rise towards the edge of the picture, by up to 69 at the
            // first one, as if the town climbed a hill.
            float eaves = Horizon - random.Between(44, 78) - Math.Max(0, 420 - x) * 0.16f;
            // The extra pixel of width closes the seam to the next house, where the skyline would
            // show through.
            painter.Rect(x, eaves, width + 1, Horizon - eaves, town);
            painter.Polygon(
                town, new(x - 2, eaves + 1), new(x + width / 2, eaves - width * 0.42f), new(x + width + 2, eaves + 1));
            // The chimney is long enough for its foot to end inside the roof at each possible
            // width.
            painter.Rect(x + width * 0.7f, eaves - width * 0.4f, 6, 20, town);
            PaintWindows(painter, random, new Rect(x, eaves, width, Horizon - eaves), lit: 0.3f);
            x += width;
        }
    }

    static void PaintHarbour(Painter painter)
    {
        painter.Rect(980, Horizon - 10, Width, 10, town);
        foreach (var (x, scale) in new[] { (1230f, 1f), (1440f, 0.8f) })
        {
            // Inside the loop, coordinates count from the foot of the crane. Disposal at the end
            // of each pass takes the painter back to canvas coordinates, which the next crane and
            // the stacks below need.
            using var crane = painter.At(x, Horizon, scale);
            painter.Stroke(Figure.Line(new(-34, 0), new(-16, -150), new(16, -150), new(34, 0)), 7, town);
            painter.Stroke(Figure.Line(new(-28, -50), new(22, -100), new(-22, -100), new(28, -50), new(-28, -50)), 3, town);
            painter.Stroke(Figure.Line(new(-170, -160), new(0, -222), new(62, -160)), 2.5f, town).Line(0, -222, 0, -150, 6, town);
            painter.Rect(-190, -164, 262, 10, town).Rect(36, -160, 36, 24, town).Line(-130, -160, -130, -96, 2, town);
            painter.Rect(-158, -96, 56, 22, town);
        }

        // Each layer is 19 high and the stacks stand on the quay, 10 above the horizon, so three
        // layers reach from 573 to 630.
        foreach (var (x, layers) in new[] { (1282, 2), (1334, 1), (1490, 3), (1542, 2) })
            painter.Rect(x, Horizon - 10 - layers * 19, 50, layers * 19, town);
    }

    static void PaintWater(Painter painter, Random random)
    {
        painter.Rect(
            0, Horizon, Width, Height - Horizon, Brush.Vertical(Horizon, RoadTop, Color.Hex(0x3C8391), Color.Hex(0x124258)));
        for (int ripple = 0; ripple < 90; ripple++)
        {
            var (x, y) = (random.Between(0, 1000), random.Between(0, 1));
            // Squaring y crowds the ripples below the town, and they fade as they come nearer: a y
            // of 0.5 lies 22.5 below the horizon at half the opacity, and a y near 1 is almost
            // invisible.
            painter.RoundRect(x - 40, Horizon + y * y * 90, random.Between(40, 130), 4, 2, town.WithAlpha(0.45f * (1 - y)));
        }

        for (float y = Horizon + 5; y < RoadTop; y += 10)
        {
            // Runs from 0 at the horizon to 1 at the road. Towards the viewer the sun's reflection
            // grows up to half as long again, and its opacity falls from 0.9 to 0.2.
            float depth = (y - Horizon) / (RoadTop - Horizon);
            float length = random.Between(90, 220) * (1 + depth * 0.5f);
            painter.RoundRect(sun.X - length / 2 + random.Between(-30, 30), y, length, 4, 2, glow.WithAlpha(0.9f - depth * 0.7f));
        }
    }

    static void PaintRoad(Painter painter)
    {
        // The rail lies 34 above the road, and the posts below reach from it down to the road's
        // edge.
        painter.Rect(0, RoadTop, Width, Height - RoadTop, foreground).Rect(0, RoadTop - 34, Width, 4, foreground);
        for (float x = 20; x < Width; x += 64)
            painter.Rect(x, RoadTop - 32, 4, 32, foreground);

        using var car = painter.At(1180, RoadTop + 14);
        var beam = Brush.Linear(new(-170, 0), new(-560, 0), glow.WithAlpha(0.55f), glow.WithAlpha(0));
        // The car faces left. The beam starts inside its outline and is painted first, so the body
        // hides the blunt end.
        painter.Polygon(beam, new(-160, -46), new(-560, -78), new(-560, 6));
        var body = new Figure().MoveTo(-172, -14).LineTo(-174, -38).CurveTo(-160, -56, -70, -62).CurveTo(-26, -96, 22, -96)
            .CurveTo(80, -96, 128, -68).LineTo(172, -66).LineTo(174, -30).LineTo(164, -14);
        painter.Fill(body, Brush.Vertical(-96, -14, Color.Hex(0xFF7A55), Color.Hex(0xC22F35), Color.Hex(0x5E1C2B)));
        painter.Fill(new Figure().MoveTo(-54, -63).CurveTo(-20, -89, 22, -89).CurveTo(66, -89, 100, -67), foreground);
        painter.RoundRect(-171, -47, 26, 7, 3.5f, Color.White).RoundRect(158, -58, 17, 7, 3, Color.Hex(0xFFB0A0));
        // The wheels come last, to cover the lower edge of the body. They reach 7 below the car's
        // origin, which puts them on the road.
        foreach (float axle in new[] { -108f, 108f })
            painter.Circle(axle, -26, 33, foreground).Circle(axle, -26, 17, Color.Hex(0x8394A3)).Circle(axle, -26, 12, town);
    }
}
