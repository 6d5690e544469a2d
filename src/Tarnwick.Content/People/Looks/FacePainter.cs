/*
 * Draws one picture that HeadMesh and HairMesh look up through the Face, Hair and Hat swatches.
 * Paint sets up a millimetre scale at eye height, draws one half of the face twice with the second
 * mirrored, then the mouth across the middle, and last the hair and cap in their own swatches.
 * Later strokes cover earlier ones, so the order of calls matters. The layers gather on one
 * painter held by the instance, so Paint is meant to run once for each instance.
 */
namespace Tarnwick.Content;

/// <summary>
/// Paints the texture of a head: face, hair and cap. The face is drawn in millimetres from between the eyes, y up.
/// </summary>
public sealed class FacePainter(PersonModel model)
{
    const int Size = 256;
    /// <summary>
    /// Millimetres from the middle of the face to one eye, so the eyes are 70 apart.
    /// </summary>
    const float EyeSpacing = 35;

    static readonly Color Lashes = Color.Hex(0x24181A);
    static readonly Color Rosy = Color.Hex(0xD9534F);
    static readonly Color CapCloth = Color.Hex(0xB8402F);

    /// <summary>
    /// The canvas starts as plain skin, which HeadMesh relies on for the ears and the back of the
    /// head.
    /// </summary>
    readonly Painter painter = new(Size, Size, Color.Hex(model.Skin));
    readonly Color skin = Color.Hex(model.Skin);
    readonly Color hair = Color.Hex(model.Hair);

    /// <summary>Skin in shadow turns red rather than grey.</summary>
    Color Shade => skin * new Color(0.74f, 0.58f, 0.54f);

    public Texture Paint()
    {
        // The scale of 0.001 matches HeadMesh, which looks the face up in metres: the mouth's -67
        // lands at a height of 1.655 - 0.067 = 1.588.
        using (Swatch.Face.Open(painter, Swatch.FaceWidth))
        using (painter.At(0, HeadMesh.EyeHeight, scale: 0.001f))
        {
            foreach (var side in Skeleton.Sides)
            {
                using var mirrored = painter.At(Matrix3x2.CreateScale((int)side, 1));
                PaintCheek();
                PaintEye((int)side);
                PaintBrow();
            }
            PaintMouth();
        }
        PaintHair();
        return painter.ToTexture(model.Name + " head").Pack();
    }

    void Blot(float x, float y, float radius, Color color, float strength) =>
        painter.Circle(x, y, radius, Brush.Radial(new(x, y), radius, color.WithAlpha(strength), color.WithAlpha(0)));

    /// <summary>
    /// Runs before the eye and brow, which are drawn over its shading. The blot at x = 0 lies on
    /// the mirror line, so both passes add to it.
    /// </summary>
    void PaintCheek()
    {
        Blot(47, -34, 28, Rosy, model.IsWoman ? 0.26f : 0.14f);
        Blot(EyeSpacing - 4, 6, 27, Shade, 0.5f);
        Blot(0, -35, 13, Rosy, 0.1f);
        painter.Ellipse(6, -44.5f, model.IsWoman ? 5 : 7, 2.2f, Shade.WithAlpha(0.75f));
        if (!model.HasBeard)
            return;
        // Half a beard, begun 1 mm past the middle so that the mirrored halves overlap without a
        // gap. The outline turns back between -84 and -61 to leave the mouth, at -67, uncovered.
        painter.Fill(
            new Figure().MoveTo(-1, -52).CurveTo(22, -49, 32, -60).CurveTo(62, -56, 76, -8).LineTo(84, -8).LineTo(80, -70)
                .LineTo(60, -128).LineTo(-1, -128).LineTo(-1, -84).CurveTo(26, -84, 25, -64).CurveTo(14, -59, -1, -61),
            hair.WithAlpha(0.92f));
    }

    void PaintEye(int side)
    {
        float tall = model.IsWoman ? 1.14f : 0.95f;
        // Scaling comes before moving, so the eye stretches about its own centre.
        using var placed = painter.At(Matrix3x2.CreateScale(1, tall) * Matrix3x2.CreateTranslation(EyeSpacing, 0));
        painter.Fill(
            new Figure().MoveTo(-15, -2).CurveTo(-10, 12, 10, 12, 16, 1).CurveTo(11, -10, -8, -10, -15, -2), Color.Hex(0xF7F2EC));
        painter.Ellipse(-0.5f, 0.4f, 8.6f, 8.4f, Color.Hex(model.Eyes).Shaded(0.55f));
        painter.Ellipse(-0.5f, -0.2f, 7.2f, 7, Color.Hex(model.Eyes));
        // Dividing by tall undoes the stretch and keeps the pupil round: 4.4 / 1.14 * 1.14 = 4.4.
        painter.Ellipse(-0.5f, 0.6f, 4.4f, 4.4f / tall, Lashes);
        // Multiplying by side cancels the mirroring, so both glints sit 3 mm towards the same side
        // of the picture, as from a single light.
        painter.Circle(-0.5f + 3 * side, 3.4f, 1.9f, Color.White);
        painter.Stroke(new Figure().MoveTo(-15, -1.5f).CurveTo(-10, 12, 10, 12, 16, 1), model.IsWoman ? 3 : 2.2f, Lashes);
        if (model.IsWoman)
            painter.Polygon(Lashes, new(10, 8), new(22, 6.5f), new(16, 0));
        painter.Stroke(new Figure().MoveTo(-12, 9).CurveTo(0, 17, 14, 9.5f), 1.2f, Shade.WithAlpha(0.7f));
    }

    void PaintBrow()
    {
        float thick = model.IsWoman ? 4 : 7;
        painter.Fill(
            new Figure().MoveTo(16, 21).LineTo(17, 21 + thick).CurveTo(42, 30 + thick, 57, 21).CurveTo(41, 28, 16, 21),
            hair.Shaded(0.8f));
    }

    void PaintMouth()
    {
        const float Height = -67;
        float half = model.IsWoman ? 19 : 22, full = model.IsWoman ? 1 : 0.7f;
        var lips = Color.Lerp(Shade, Rosy, model.IsWoman ? 0.62f : 0.2f);
        // The mirroring has ended by now, so the lips are drawn whole, from -half to half.
        using var placed = painter.At(0, Height);
        painter.Fill(
            new Figure().MoveTo(-half, 2).CurveTo(-7, 7 * full, 0, 3.5f * full).CurveTo(7, 7 * full, half, 2)
                .CurveTo(10, -12 * full, -10, -12 * full, -half, 2),
            lips.WithAlpha(model.IsWoman ? 1 : 0.75f));
        painter.Stroke(new Figure().MoveTo(-half - 1, 3).CurveTo(0, -5, half + 1, 3), 1.7f, Shade.Shaded(0.5f));
    }

    void PaintHair()
    {
        const float Strands = 46;
        Swatch.Hair.Fill(painter, Brush.Of(point =>
        {
            // Noise that varies fast across and slowly along gives streaks running down the hair.
            float strand = Noise.Smooth(new Vector2(point.X * Strands, point.Y * 1.5f));
            // The sheen peaks at 0.5 and is gone 0.25 to either side; at 0.6 it is 0.6 of the
            // strand.
            float sheen = MathF.Max(0, 1 - MathF.Abs(point.Y - 0.5f) * 4) * strand;
            return Color.Lerp(hair.Shaded(0.82f + 0.32f * strand), Color.Hex(0xFFE2C0), sheen * 0.12f);
        }));
        Swatch.Hat.Fill(painter, CapCloth);
        // HairMesh points the whole peak at 0.97, inside this darker band.
        Swatch.Hat.Band(painter, 0.9f, float.PositiveInfinity, CapCloth.Shaded(0.7f));
        using var scope = Swatch.Hat.Open(painter, width: 1);
        painter.Ellipse(0, 0.68f, 0.05f, 0.17f, Color.Hex(0xEFE7D6));
    }
}
