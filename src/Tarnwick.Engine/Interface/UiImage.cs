namespace Tarnwick.Engine;

/// <summary>A tinted picture or, without one, a plain box. Rounded corners and outlines stay sharp at any size.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the width is drawn, from the left: 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public ImageFit Fit { get; set; }

    /// <summary>At most half the shorter side takes effect, so a large value gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0 only a rim of this width is drawn in full, and the rest at <see cref="InnerOpacity"/>.</summary>
    public float Outline { get; set; }

    public float InnerOpacity { get; set; }

    /// <summary>Promises that the image fills the screen without holes: at full opacity, nothing behind it is drawn.</summary>
    public bool IsBackdrop { get; set; }

    internal override void Draw(UiDrawList list, Rect area)
    {
        var uv = Sprite?.Uv ?? Engine.Rect.Unit;
        if (Sprite != null)
        {
            (area, uv) = Fitted(area, uv, Sprite.Region.Size);
        }

        float fill = Math.Clamp(Fill, 0, 1);
        (area, uv) = (area with { Width = area.Width * fill }, uv with { Width = uv.Width * fill });
        list.Use(Sprite?.Texture, Material);
        new RoundedBox(area, uv, Color, CornerRadius).Draw(list, Outline, InnerOpacity);
    }

    (Rect Area, Rect Uv) Fitted(Rect area, Rect uv, Vector2 picture)
    {
        var scale = area.Size / picture;
        return Fit switch
        {
            ImageFit.Inside => (Shrunk(area, new Vector2(Math.Min(scale.X, scale.Y)) / scale), uv),
            ImageFit.Cover => (area, Shrunk(uv, scale / Math.Max(scale.X, scale.Y))),
            _ => (area, uv),
        };

        static Rect Shrunk(Rect whole, Vector2 share) =>
            Engine.Rect.FromCorners(whole.Center - whole.Size * share / 2, whole.Center + whole.Size * share / 2);
    }
}
