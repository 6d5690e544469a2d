namespace Tarnwick.Content;

/// <summary>
/// The parts that all screens are built from. Each call adds a child that fills its parent and returns it, to be placed
/// with <see cref="At"/> or <see cref="Inset"/>: <c>screen.Panel().At(Anchor.Center, 0, 0, 400, 200).Label("Saved")</c>.
/// </summary>
public static partial class Kit
{
    public static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>The layout size inside a player's view; smaller, so that it stays readable in a quarter of the screen.</summary>
    public static readonly Vector2 ViewSize = new(960, 540);

    /// <summary>A template's root: a canvas whose content is laid out for at least 1280 x 720.</summary>
    public static Canvas Screen(string name, int sortOrder = ScreenOrder.Views) => NewCanvas(name, ScreenSize, sortOrder);

    /// <summary>A template's root for a place inside a player's view, laid out for at least 960 x 540.</summary>
    public static Canvas ViewScreen(string name) => NewCanvas(name, ViewSize, ScreenOrder.Views);

    /// <summary>A template's root whose units are pixels, for displays that the game places by screen positions.</summary>
    public static Canvas PixelScreen(string name, int sortOrder = ScreenOrder.Views) => NewCanvas(name, default, sortOrder);

    /// <summary>A template's root that is not a canvas, such as a pop-over.</summary>
    public static UiRect Loose(string name) => new LevelObject(name) { Layer = Layers.UI }.Add<UiRect>();

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(this SceneElement parent, string name) => new LevelObject(name, parent).Add<UiRect>().Inset(0);

    /// <summary>Adds a component beside another and returns the new one.</summary>
    public static T With<T>(this Component beside, T component) where T : Component => beside.Owner.Add(component);

    /// <summary>A box of one colour; a large radius makes a pill or a disc.</summary>
    public static UiImage Shape(this SceneElement parent, string name, Color color, float radius = 0) =>
        parent.Box(name).With(new UiImage { Color = color, CornerRadius = radius });

    /// <summary>The dark, translucent plate that content sits on.</summary>
    public static UiImage Panel(this SceneElement parent, string name = "Panel", float radius = Theme.PanelRadius)
    {
        var panel = parent.Shape(name, Theme.Panel, radius);
        panel.Ring("Edge", Color.White.WithAlpha(0.1f), radius, width: 1);
        return panel;
    }

    public static UiImage Ring(this SceneElement parent, string name, Color color, float radius, float width = 2) =>
        parent.Box(name).With(new UiImage { Color = color, CornerRadius = radius, Outline = width });

    /// <summary>A sprite, undistorted.</summary>
    public static UiImage Picture(this SceneElement parent, string name, Sprite? sprite, Color? tint = null) =>
        parent.Box(name).With(new UiImage { Sprite = sprite, Color = tint ?? Color.White, Fit = ImageFit.Inside });

    /// <summary>A text that is shown as it stands, such as a number that the game writes.</summary>
    public static UiText Text(
        this SceneElement parent, string name, string text, float size = Theme.BodySize, Anchor align = Anchor.Center,
        Color? color = null, Font? font = null) =>
        parent.Box(name).With(
            new UiText { Text = text, Size = size, Align = align, Color = color ?? Theme.Text, Font = font ?? Font.Medium });

    /// <summary>A text that shows the translation of a key; its <see cref="KV_CityLocalize"/> lies beside it.</summary>
    public static UiText Label(
        this SceneElement parent, string key, float size = Theme.BodySize, Anchor align = Anchor.Center,
        Color? color = null, Font? font = null)
    {
        var label = parent.Text("Label", key, size, align, color, font);
        label.Owner.Add<KV_CityLocalize>();
        return label;
    }

    public static UiText Title(this SceneElement parent, string key, Anchor align = Anchor.Left) =>
        parent.Label(key, Theme.TitleSize, align, font: Font.Bold);

    /// <summary>A muted explanation that breaks into lines.</summary>
    public static UiText Note(this SceneElement parent, string key, Anchor align = Anchor.TopLeft)
    {
        var note = parent.Label(key, Theme.SmallSize, align, Theme.Muted, Font.Regular);
        note.Wrap = true;
        return note;
    }

    /// <summary>
    /// Gives an element a size and pins its own <paramref name="anchor"/> point to the parent's. The offsets run inwards
    /// from an edge, and to the right and downwards from the middle.
    /// </summary>
    public static T At<T>(this T element, Anchor anchor, float x, float y, float width, float height) where T : SceneElement
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var rect = element.Get<UiRect>()!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(column / 2f, 1 - row / 2f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(column == 2 ? -x : x, row == 2 ? y : -y);
        return element;
    }

    /// <summary>Centres an element on a point of the parent, for markers and handles that the game moves or turns.</summary>
    public static T Around<T>(this T element, Anchor anchor, float width, float height) where T : SceneElement
    {
        element.At(anchor, 0, 0, width, height).Get<UiRect>()!.Pivot = new Vector2(0.5f);
        return element;
    }

    /// <summary>Stretches an element over its parent, less a margin.</summary>
    public static T Inset<T>(this T element, float margin) where T : SceneElement =>
        element.Inset(margin, margin, margin, margin);

    /// <inheritdoc cref="Inset{T}(T, float)"/>
    public static T Inset<T>(this T element, float left, float top, float right, float bottom) where T : SceneElement
    {
        var rect = element.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return element;
    }

    /// <summary>Switches the element's object off in the template.</summary>
    public static T Hidden<T>(this T element) where T : SceneElement
    {
        element.Owner.SetActive(false);
        return element;
    }

    static Canvas NewCanvas(string name, Vector2 referenceSize, int sortOrder) =>
        Loose(name).With(new Canvas { ReferenceSize = referenceSize, SortOrder = sortOrder });
}
