/*
 * Renders a four-second clip by handing FilmWriter a picture function and a sound expression.
 * Paint builds each picture from nothing but the progress from 0 to 1, so frames share no state.
 * Within a picture, later shapes cover earlier ones: sky, hills, kites, then lettering.
 */
namespace Tarnwick.Playtest;

/// <summary>Paints the video of the made-up product in the sample services folder.</summary>
static class SampleAdvert
{
    const int Width = 640, Height = 360;

    /// <summary>Plucked notes that climb in whole tones, three a second.</summary>
    const string Tune = "0.25*exp(-7*mod(t,1/3))*sin(2*PI*392*pow(2,mod(floor(3*t),4)/6)*t)";

    /// <summary>
    /// One kite is drawn per colour, and its index sets its place, its height and the phase of its
    /// sway.
    /// </summary>
    static readonly uint[] KiteColors = [0xFF6B57, 0xFFD166, 0xFFFFFF];

    [Tool("sample-advert", Cold = true)]
    static void Film(Playthrough game) =>
        FilmWriter.Write(game, "samples/services/paper-kites.mp4", Width, Height, 4 * FilmWriter.FramesPerSecond, Paint, Tune);

    static Texture Paint(float progress)
    {
        var painter = new Painter(Width, Height);
        painter.Fill(Brush.Of(point => Color.Lerp(Color.Hex(0x2B7BD0), Color.Hex(0xA9DDF3), point.Y / Height)));
        painter.Ellipse(160, 400, 330, 90, Color.Hex(0x5FB56A)).Ellipse(540, 410, 300, 110, Color.Hex(0x4A9E5C));
        foreach (var (index, color) in KiteColors.Index())
        {
            // Seven radians over the film is a little more than one full swing; the index shifts
            // each kite by two radians so they do not sway together.
            float sway = MathF.Sin(progress * 7 + index * 2);
            var kite = new Vector2(390 + 85 * index + 12 * sway, 170 - 38 * index - 30 * progress);
            painter.Line(kite.X, kite.Y, 300 + 40 * index, Height, 1, Color.White.WithAlpha(0.6f));
            // The kite's corners are relative to the end of its string, and the turn ends with the
            // scope, so the next string is drawn unturned.
            using (painter.At(kite.X, kite.Y, degrees: 20 + 12 * sway))
                painter.Polygon(Color.Hex(color), new(0, -34), new(26, 0), new(0, 52), new(-26, 0));
        }
        painter.Text("Paper Kites", 36, 130, 52, Color.White, align: 0)
            .Text("A sample advert", 38, 178, 22, Color.White, align: 0);
        return painter.ToTexture("Frame");
    }
}
