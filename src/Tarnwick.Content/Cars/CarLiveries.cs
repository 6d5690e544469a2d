namespace Tarnwick.Content;

/// <summary>The liveries of a car: graphics described on the body itself and baked into its paint layout.</summary>
public static class CarLiveries
{
    /// <summary>Metres over which an edge of the graphics fades, about a texel.</summary>
    const float Soft = 0.012f;

    static readonly Color Ivory = Color.Hex(0xF6F2E8);
    static readonly Color Ink = Color.Hex(0x17191E);

    static readonly Color[] Grounds =
    [
        Color.Hex(0x1E5FC4), Color.Hex(0xD42A22), Color.Hex(0x23262C), Color.Hex(0x2F9E5B), Color.Hex(0xF0861A),
        Color.Hex(0x6B3FB0), Color.Hex(0x1AA7B5),
    ];

    /// <summary>Paints one place of the right half: its position above the road, its normal, and the colour so far.</summary>
    delegate Color Graphics(ShellLines body, Vector3 at, Vector3 normal, Color ground);

    /// <summary>An empty slot for plain paint, then the liveries.</summary>
    public static Texture?[] Of(CarDesign design, Coachwork coachwork)
    {
        (string Name, Graphics Paint)[] liveries = [("Stripes", Stripes), ("Sunset", Sunset), ("Chequer", Chequer)];
        int firstGround = CarModels.All.ToList().IndexOf(design.Model) * liveries.Length;
        return [null, .. liveries.Select((livery, i) =>
            Bake($"{design.Model.Name} {livery.Name}", design.Body, coachwork, livery.Paint,
                Grounds[(firstGround + i) % Grounds.Length]))];
    }

    static Color Stripes(ShellLines body, Vector3 at, Vector3 normal, Color ground)
    {
        float overTop = MathF.Max(Between(at.X, 0.045f, 0.24f), Between(at.X, 0.275f, 0.3f));
        float alongSill = Between(at.Y - body.Bottom.Evaluate(0), 0.16f, 0.22f) * Above(at.X, 0.7f);
        return Over(ground, Ivory, MathF.Max(overTop, alongSill));
    }

    // Three warm bands that run along the side and sweep up over the tail.
    static Color Sunset(ShellLines body, Vector3 at, Vector3 normal, Color ground)
    {
        float rise = MathF.Max(0, -at.Z + 0.1f);
        float across = (at.Y - body.Top.Evaluate(0) + 0.42f - rise * rise * 0.22f) / MathF.Sqrt(1 + rise * rise * 0.19f);
        var color = Over(ground, Ivory, Above(0.27f, across));
        color = Over(color, Color.Hex(0xF7C531), Between(across, 0.16f, 0.24f));
        color = Over(color, Color.Hex(0xF2811D), Between(across, 0.08f, 0.16f));
        return Over(color, Color.Hex(0xD3302B), Between(across, 0, 0.08f));
    }

    // A flag whose squares dwindle away towards the nose, under a white roof.
    static Color Chequer(ShellLines body, Vector3 at, Vector3 normal, Color ground)
    {
        const float Square = 0.15f;
        var cell = new Vector2(at.Z + at.Y * 0.5f, at.Y) / Square;
        var middle = new Vector2(MathF.Floor(cell.X), MathF.Floor(cell.Y)) + new Vector2(0.5f);
        float half = Maths.InverseLerp(1.5f, -0.2f, middle.X * Square) * (Square / 2 + Soft);
        var offset = Vector2.Abs(cell - middle) * Square;
        float onSide = Maths.InverseLerp(0.72f, 0.78f, normal.X) * Between(at.Y - body.Top.Evaluate(0), -0.58f, -0.1f);
        var color = Over(ground, (int)(middle.X + middle.Y) % 2 == 0 ? Ivory : Ink,
            onSide * Above(half - Soft / 2, MathF.Max(offset.X, offset.Y)));
        return Over(color, Ivory, Above(at.Y, body.Top.Evaluate(at.Z) + 0.14f));
    }

    static float Above(float value, float edge) => Maths.Clamp01((value - edge) / Soft + 0.5f);

    static float Between(float value, float from, float to) => Above(value, from) - Above(value, to);

    static Color Over(Color under, Color paint, float cover) => Color.Lerp(under, paint, cover);

    static Texture Bake(string name, ShellLines body, Coachwork coachwork, Graphics graphics, Color ground)
    {
        const int Size = PaintLayout.Size;
        ground = ground.WithAlpha(0);
        var texture = new Texture(Size, Size) { Name = name, Wrap = TextureWrap.Clamp };
        Array.Fill(texture.Pixels, ground);
        foreach (var shell in (BodyShell[])[coachwork.BodyShell, coachwork.CabinShell])
        {
            shell.ForEachTexel(
                (x, y, at, normal) => texture[x, y] = texture[x, Size - 1 - y] = graphics(body, at, normal, ground));
        }
        return texture.Pack();
    }
}
