/*
 * Holds one shared instance of each car material, created when the class is initialised. Cracks
 * paints the glass texture at that time, packing two separate damage masks into its red and green
 * channels. A change made directly to one of these instances shows on whatever still uses it
 * uncopied.
 */
namespace Tarnwick.Content;

/// <summary>The materials that all car templates share; each car makes its own copies of those that it changes.</summary>
public static class CarMaterials
{
    public static Material Body { get; } = new(CarShaders.Body, "Car body");
    public static Material Wheel { get; } = new(CarShaders.Body, "Car wheel");
    public static Material Shadow { get; } = Materials.Lit(Color.Black);
    public static Material Lamp { get; } = new(CarShaders.Lamp) { Color = Color.Black };
    public static Material Glow { get; } = new(CarShaders.Glow) { Color = Color.Clear };
    public static Material Shield { get; } = new(CarShaders.Shield) { Color = Color.Black };
    public static Material Ghost { get; } = new(CarShaders.Ghost);
    public static Material Glass { get; } = new(CarShaders.Window) { Color = new Color(0, 0, 0, 0.4f), MainTexture = Cracks() };

    // Red: a web of cracks round a point of impact. Green: the shards that stay in the frame of a broken pane.
    static Texture Cracks()
    {
        const int Size = 256;
        const int Rays = 15;
        // The fixed seed gives the same cracks on every run; adding or removing a draw changes all
        // that follow it.
        var random = new Random(7);
        var painter = new Painter(Size, Size, Color.Green);
        var impact = new Vector2(104, 118);
        Vector2 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

        // Black covers the green canvas except for jagged teeth along the border.
        painter.Polygon(Color.Black, [.. Enumerable.Range(0, 44).Select(i =>
        {
            var heading = Heading(i / 44f);
            // Distance from the centre to the square's edge along this heading: 128 straight
            // across, about 181 to a corner. Even points lie on the edge, odd ones at 70 to 95% of
            // the way.
            float toFrame = Size / 2 / MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y));
            return new Vector2(Size / 2) + heading * toFrame * (i % 2 == 0 ? 1 : 0.95f - 0.25f * random.NextSingle());
        })]);

        float[] radii = [0, 9, 22, 42, 70, 115, 230];
        // The jitter is at most half the gap between rays, so neighbours keep their order round
        // the impact.
        Vector2[][] web = [.. Enumerable.Range(0, Rays).Select(ray =>
            radii.Select(radius => impact + Heading((ray + random.NextSingle() * 0.5f) / Rays) * radius
                * (0.8f + 0.4f * random.NextSingle())).ToArray())];
        for (int ray = 0; ray < Rays; ray++)
        {
            painter.Stroke(Figure.Line(web[ray]), 1.1f, Color.Red);
            for (int ring = 1; ring < radii.Length - 1; ring++)
            {
                // Rings thin out with distance: the first is always drawn, the second with a
                // chance of 5 in 6, the fifth with 2 in 6.
                if (random.Next(6) >= ring - 1)
                {
                    // The remainder joins the last ray back to the first.
                    painter.Stroke(Figure.Line(web[ray][ring], web[(ray + 1) % Rays][ring]), 0.9f, Color.Red);
                }
            }
        }
        return painter.ToTexture("Cracked glass").Pack();
    }
}
