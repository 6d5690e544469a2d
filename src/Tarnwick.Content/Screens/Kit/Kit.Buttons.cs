namespace Tarnwick.Content;

// Pages and buttons. Buttons need a page above them and, for keys and pad, a KV_MenuFocusManager at the menu's root.
public static partial class Kit
{
    const float RowPadding = 16;
    const float IconSize = 22;

    /// <summary>
    /// A page. As a column it stacks its rows in the order they were added, at its full width; it must be 60 units higher
    /// than they need. With no alignment, place each button with <see cref="At"/>.
    /// </summary>
    public static KV_MenuGroup Page(
        this SceneElement parent, string name, KV_MenuGroup.AlignType align = KV_MenuGroup.AlignType.Ver) =>
        parent.Box(name).With(new KV_MenuGroup { alighContent = align, padding = new Vector2(0, Theme.RowGap) });

    /// <summary>A button with a centred label, or with an icon and the label beside it.</summary>
    public static KV_MenuButtonEvent Button(this SceneElement page, string key, Action? action, Sprite? icon = null)
    {
        var button = page.Row(key, new KV_MenuButtonEvent { OnClickEvent = action });
        (button.panel, button.text) = Caption(button, key, icon);
        return button;
    }

    /// <summary>A button that shows <paramref name="content"/> in place of the current tab's, or of its own whole page.</summary>
    public static KV_MenuButtonGroup Tab(
        this SceneElement page, string key, SceneElement? content, Sprite? icon = null, bool drillDown = false)
    {
        var tab = page.Row(key, new KV_MenuButtonGroup { content = content?.Get<UiRect>(), isHideWhenPress = drillDown });
        (tab.panel, tab.text) = Caption(tab, key, icon);
        return tab;
    }

    /// <summary>A button for mouse and finger only, outside any menu.</summary>
    public static UiButton PlainButton(this SceneElement parent, string key, Action? action, bool primary = true)
    {
        var plate = parent.Shape(key, primary ? Theme.Accent : Color.White.WithAlpha(0.14f), Theme.RowRadius);
        plate.Label(key, color: primary ? Theme.OnAccent : Theme.Text, font: Font.SemiBold).Inset(RowPadding, 0, RowPadding, 0);
        return plate.With(new UiButton { Clicked = action });
    }

    /// <summary>Takes a button out of its page's layout, to be placed with <see cref="At"/>.</summary>
    public static T Unlisted<T>(this T button) where T : KV_MenuButton
    {
        button.isStaickPos = true;
        return button;
    }

    /// <summary>The bare plate of a row, with the focus look, for a menu button of any kind.</summary>
    public static T Row<T>(this SceneElement page, string name, T button) where T : KV_MenuButton
    {
        int index = page.Transform.Children.Length;
        var plate = page.Shape(name, Theme.Row, Theme.RowRadius).At(Anchor.TopLeft, 0, index, 0, Theme.RowHeight);
        plate.Rect.AnchorMax = Vector2.One;
        plate.With(button);
        plate.With(new FocusLook { Plate = plate });
        plate.With(new UiButton { Clicked = button.Pressed });
        return button;
    }

    static (UiImage Plate, UiText Label) Caption(KV_MenuButton button, string key, Sprite? icon)
    {
        var look = button.Get<FocusLook>()!;
        var label = button.Label(key, align: icon == null ? Anchor.Center : Anchor.Left, font: Font.SemiBold);
        look.Label = label.Inset(icon == null ? RowPadding : RowPadding + IconSize + 14, 0, RowPadding, 0);
        if (icon != null)
            look.Icon = button.Picture("Icon", icon).At(Anchor.Left, RowPadding, 0, IconSize, IconSize);
        return (look.Plate, label);
    }
}
