namespace Tarnwick.Content;

public static partial class Kit
{
    const float HintPictureSide = 22;

    /// <summary>A key cap with what the key does beside it. Both are text keys.</summary>
    public static UiRect KeyHint(this SceneElement parent, string cap, string key, float capWidth = 58)
    {
        var hint = parent.Box("Hint");
        var plate = hint.Ring("Cap", Color.White.WithAlpha(0.45f), 6, width: 1).At(Anchor.Left, 0, 0, capWidth, 26);
        plate.InnerOpacity = 0.2f;
        plate.Label(cap, 14, font: Font.SemiBold).Inset(5, 0, 5, 0);
        hint.Label(key, Theme.SmallSize, Anchor.Left, Theme.Text.WithAlpha(0.8f)).Inset(capWidth + 10, 0, 4, 0);
        return hint;
    }

    /// <summary>A hint whose cap names the controls of the device in use, as <paramref name="controls"/> finds them.</summary>
    public static UiRect ControlHint(this SceneElement parent, string key, BoundKeys controls, float capWidth = 58)
    {
        var hint = parent.KeyHint("", key, capWidth);
        var cap = hint.GetChildByName<UiImage>("Cap");
        controls.Pictures = [.. Enumerable.Range(0, BoundKeys.MostPictures).Select(index =>
            cap.Picture("Control " + index, null).At(Anchor.Center, 0, 0, HintPictureSide, HintPictureSide).Hidden())];
        cap.GetInChildren<UiText>()!.With(controls);
        return hint;
    }
}
