/*
 * Lays down the body texture tube by tube on one shared painter, where later paint covers earlier
 * paint. Each step goes through a Swatch, so positions are metres: y runs along the tube and x
 * round it from the front. Paint runs the steps, and the seat has to come before the top, which
 * laps over it; sleeve, leg, shoe and hood have areas of their own. Edges come from PersonModel's
 * Hem, Collar, SleeveEnd and TrouserEnd, and colours from the Outfit.
 */
namespace Tarnwick.Content;

/// <summary>
/// Paints a person's body in one outfit, with the seams, pockets and soft shadows that the mesh is too coarse for.
/// </summary>
public sealed class OutfitPainter(PersonModel model, Outfit outfit)
{
    const int Size = 320;
    const float Seam = 0.005f;
    /// <summary>
    /// The least and greatest place along a tube, which Band cuts to the swatch's area. Start is
    /// the low end of trunk, leg and shoe but the shoulder end of the arm, where places count away
    /// from the joint.
    /// </summary>
    const float Start = float.NegativeInfinity;
    const float End = float.PositiveInfinity;

    // Metres round each tube.
    const float TrunkGirth = 0.9f;
    /// <summary>
    /// Nominal, whatever the model's Girth: the swatch's full width always counts as this many
    /// metres, so a quarter of it is the side and half of it the middle of the back.
    /// </summary>
    const float LegGirth = 0.45f;

    static readonly Color Shadow = Color.Hex(0x1A1220);
    static readonly Color Rubber = Color.Hex(0xF1EDE4);
    static readonly Color Brass = Color.Hex(0xD8C08A);

    /// <summary>
    /// Begins as bare skin, so neck, forearms and shins show wherever no cloth is painted.
    /// </summary>
    readonly Painter painter = new(Size, Size, Color.Hex(model.Skin));
    readonly Color top = Color.Hex(outfit.Top);
    readonly Color accent = Color.Hex(outfit.Accent);
    readonly Color trousers = Color.Hex(outfit.Trousers);

    Color Trim => top.Shaded(0.76f);

    Color Stitch => Color.Lerp(trousers, Color.White, 0.16f);

    public Texture Paint()
    {
        PaintSeat();
        PaintTop();
        PaintSleeve();
        PaintLeg();
        PaintShoe();
        Swatch.Hood.Fill(painter, Brush.Vertical(0, 1, Trim, top, top, top.Shaded(0.6f), Trim));
        return painter.ToTexture(model.Name + " outfit").Pack();
    }

    /// <summary>A shadow all round a tube that is darkest at one place and gone at another.</summary>
    void Dusk(Swatch swatch, float darkest, float gone, float strength) => swatch.Band(
        painter, MathF.Min(darkest, gone), MathF.Max(darkest, gone),
        Brush.Vertical(darkest, gone, Shadow.WithAlpha(strength), Shadow.WithAlpha(0)));

    /// <summary>
    /// Runs the action twice, once with x mirrored about the front, so it should draw one half
    /// only. Shapes that meet in the middle reach slightly past it, to x = -0.002 in front or 0.47
    /// behind (the middle of the back is 0.45), so that no gap is left.
    /// </summary>
    void OnBothSides(Swatch swatch, float girth, Action paint)
    {
        using var scope = swatch.Open(painter, girth);
        foreach (var side in Skeleton.Sides)
        {
            using var mirrored = painter.At(Matrix3x2.CreateScale((int)side, 1));
            paint();
        }
    }

    void PaintSeat()
    {
        Swatch.Trunk.Band(painter, Start, model.Hem, trousers);
        OnBothSides(Swatch.Trunk, TrunkGirth, () =>
        {
            // Fly and pockets reach up to 1 m. With a man's hem at 0.95 m PaintTop hides their
            // upper ends, while a woman's hem at 1.01 m leaves them whole.
            painter.Line(0, 0.86f, 0, 1, Seam, trousers.Shaded(0.75f));
            painter.Stroke(new Figure().MoveTo(0.09f, 0.99f).CurveTo(0.1f, 0.93f, 0.19f, 0.925f), Seam, Stitch);
            painter.Stroke(
                Figure.Polygon(new(0.33f, 0.965f), new(0.42f, 0.965f), new(0.42f, 0.9f), new(0.375f, 0.885f), new(0.33f, 0.9f)),
                Seam, Stitch);
        });
        Dusk(Swatch.Trunk, model.Hem, model.Hem - 0.035f, 0.4f);
    }

    void PaintTop()
    {
        Swatch.Trunk.Band(
            painter, model.Hem - 0.004f, model.Collar + 0.004f,
            Brush.Vertical(model.Hem, model.Collar, top.Shaded(0.9f), top, top));
        Dusk(Swatch.Trunk, 1.62f, 1.52f, 0.4f);
        if (model.Top == TopCut.TeeShirt)
        {
            PaintTeeShirt();
        }
        else
        {
            Swatch.Trunk.Band(painter, model.Hem - 0.004f, model.Hem + 0.04f, Trim);
            // Whatever is neither tee shirt nor jacket is painted as a hoodie, so a new TopCut
            // would land here too.
            OnBothSides(Swatch.Trunk, TrunkGirth, model.Top == TopCut.Jacket ? PaintJacketHalf : PaintHoodieHalf);
        }

        // Under the arms.
        OnBothSides(Swatch.Trunk, TrunkGirth, () => painter.Circle(
            TrunkGirth / 4, 1.26f, 0.12f,
            Brush.Radial(new(TrunkGirth / 4, 1.26f), 0.12f, Shadow.WithAlpha(0.3f), Shadow.WithAlpha(0))));
    }

    void PaintTeeShirt()
    {
        if (outfit.Striped)
        {
            // With a hem at 0.95 m the stripes start at 0.98 m and the eighth and last at 1.372 m.
            for (float height = model.Hem + 0.03f; height < 1.4f; height += 0.056f)
                Swatch.Trunk.Band(painter, height, height + 0.022f, accent);
        }
        var collar = outfit.Striped ? accent : Trim;
        Swatch.Trunk.Band(painter, model.Collar - 0.008f, model.Collar + 0.004f, collar);
        using var scope = Swatch.Trunk.Open(painter, TrunkGirth);
        float scoop = model.IsWoman ? 0.06f : 0.026f;
        // The skin ellipse inside the larger one leaves a rim of collar.
        painter.Ellipse(0, model.Collar, 0.125f, scoop + 0.012f, collar);
        painter.Ellipse(0, model.Collar, 0.108f, scoop, Color.Hex(model.Skin));
        // Covers the upper halves of both ellipses with skin, repeating the neck shadow from
        // PaintTop that they painted over. For a man the ellipse ends 0.038 m above the collar and
        // this patch 0.041 m.
        painter.Rect(
            -0.16f, model.Collar + 0.003f, 0.32f, scoop + 0.012f,
            Brush.Vertical(1.52f, 1.62f, Color.Hex(model.Skin), Color.Lerp(Color.Hex(model.Skin), Shadow, 0.4f)));
        if (outfit.Striped)
            return;

        // A sun over the sea.
        painter.Fill(new Figure().Arc(0, 1.27f, 0.055f, 0, 180), accent);
        painter.Line(-0.07f, 1.253f, 0.07f, 1.253f, 0.011f, accent);
        painter.Line(-0.04f, 1.23f, 0.04f, 1.23f, 0.011f, accent);
    }

    void PaintJacketHalf()
    {
        float hem = model.Hem - 0.004f;
        var opening = Figure.Polygon(
            new(-0.002f, hem), new(0.035f, hem), new(0.04f, 1.3f), new(0.1f, 1.46f), new(0.12f, 1.512f), new(-0.002f, 1.512f));
        painter.Fill(opening, accent);
        // Without stripes the condition fails at once. Above 1.3 m the stripes widen with the
        // opening: at 1.4 m they end at x = 0.078, where the opening's edge is at 0.0775.
        for (float height = hem + 0.02f; outfit.Striped && height < 1.42f; height += 0.045f)
            painter.Rect(-0.002f, height, 0.04f + MathF.Max(0, height - 1.3f) * 0.4f, 0.016f, Color.Hex(0x28436E));
        painter.Fill(
            new Figure().MoveTo(-0.006f, 1.455f).CurveTo(0.085f, 1.455f, 0.124f, 1.518f).LineTo(-0.006f, 1.518f),
            Color.Hex(model.Skin));
        painter.Line(0.035f, hem + 0.004f, 0.04f, 1.3f, 0.011f, Trim);
        // The lapel comes after shirt, stripes and neck because it hides their outer edges.
        painter.Polygon(
            Trim, new(0.034f, 1.29f), new(0.115f, 1.39f), new(0.105f, 1.415f), new(0.17f, 1.45f), new(0.2f, 1.512f),
            new(0.118f, 1.512f), new(0.094f, 1.46f));
        painter.Rect(0.17f, 1.472f, 0.3f, 0.04f, Trim);
        painter.Line(0.095f, model.Hem + 0.15f, 0.125f, model.Hem + 0.07f, 0.009f, Trim);
        painter.Line(0.27f, 1.37f, 0.47f, 1.355f, Seam, Trim);
        // Four studs on each side for a man's hem, three for a woman's.
        for (float height = hem + 0.022f; height < 1.28f; height += 0.085f)
            painter.Circle(0.053f, height, 0.006f, Brass);
    }

    void PaintHoodieHalf()
    {
        float pocket = model.Hem + 0.055f;
        painter.Stroke(
            Figure.Line(
                new(0, pocket + 0.13f), new(0.075f, pocket + 0.13f), new(0.125f, pocket + 0.04f), new(0.125f, pocket),
                new(0, pocket)), 0.007f, Trim);
        painter.Line(0.05f, 1.45f, 0.032f, 1.31f, 0.008f, accent);
        painter.Polygon(
            accent, new(0.47f, 1.27f), new(0.45f, 1.27f), new(0.33f, 1.33f), new(0.33f, 1.29f), new(0.45f, 1.23f),
            new(0.47f, 1.23f));
    }

    void PaintSleeve()
    {
        float end = model.SleeveEnd + 0.004f;
        bool isShort = model.Top == TopCut.TeeShirt;
        Swatch.Arm.Band(painter, Start, end, top);
        // Only a striped tee shirt has cuffs in the accent colour, to match its collar.
        Swatch.Arm.Band(painter, end - (isShort ? 0.018f : 0.04f), end, isShort && outfit.Striped ? accent : Trim);
        Dusk(Swatch.Arm, end, end + 0.025f, 0.25f);
        if (model.Top == TopCut.Hoodie)
            Swatch.Arm.Band(painter, 0.12f, 0.15f, accent);
    }

    void PaintLeg()
    {
        float end = model.TrouserEnd - 0.004f;
        Swatch.Leg.Band(painter, end, End, trousers);
        Swatch.Leg.Band(
            painter, end, end + 0.03f, model.IsWoman ? Color.Lerp(trousers, Color.White, 0.25f) : trousers.Shaded(0.85f));
        Dusk(Swatch.Leg, end, end - 0.03f, 0.3f);
        if (model.WearsShorts)
            Swatch.Leg.Band(painter, Start, 0.17f, Rubber);
        OnBothSides(Swatch.Leg, LegGirth, () =>
        {
            painter.Line(LegGirth / 4, end + 0.03f, LegGirth / 4, 1, Seam, Stitch);
            // Shorts end at 0.55 m or higher, above these creases, which would otherwise be drawn
            // on bare skin.
            if (model.WearsShorts)
                return;

            // Creases behind the knee.
            painter.Line(0.16f, 0.53f, 0.225f, 0.515f, 0.008f, trousers.Shaded(0.82f));
            painter.Line(0.17f, 0.47f, 0.225f, 0.485f, 0.008f, trousers.Shaded(0.82f));
        });
    }

    void PaintShoe()
    {
        var shoe = Color.Hex(outfit.Shoes);
        // Pale shoes, such as cream with a green of about 0.9, take the top's colour, since Rubber
        // would hardly show on them.
        var contrast = shoe.G > 0.7f ? top : Rubber;
        Swatch.Shoe.Fill(painter, shoe);
        using (Swatch.Shoe.Open(painter, width: 0.28f))
        {
            painter.Rect(-0.15f, 0, 0.03f, 0.14f, Color.Lerp(shoe, contrast, 0.6f));
            for (int lace = 0; lace < 4; lace++)
                painter.Line(-0.02f + lace * 0.02f, 0.1f - lace * 0.013f, -0.016f + lace * 0.02f, 0.13f, 0.008f, contrast);
        }
        // The dark band goes first and is the taller, so a thin dark line stays visible above and
        // below the pale sole.
        Swatch.Shoe.Band(painter, Start, 0.026f, shoe.Shaded(0.6f));
        Swatch.Shoe.Band(painter, 0.003f, 0.022f, Rubber);
    }
}
