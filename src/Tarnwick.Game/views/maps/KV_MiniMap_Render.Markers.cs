namespace Tarnwick.Game;

// The markers that lie over the map.
public sealed partial class KV_MiniMap_Render
{
    public UiImage PlayerImg;

    /// <summary>The template of the markers of racers and icons.</summary>
    public UiImage EnemyImg;

    public UiImage RaceImg;
    public UiImage RaceTimeImg;
    public UiImage RaceTimePoint;
    public readonly Dictionary<KV_InputControl, UiImage> racers = [];
    public readonly Dictionary<KV_MiniMap_Icon, UiImage> icons = [];

    // Markers that wait on the border for a place there, the ones that matter most first; and the places taken so far.
    readonly List<UiImage> onBorder = [];
    readonly List<(Vector2 At, float Size)> taken = [];

    /// <summary>The map's border in viewport units: bottom, top, left, right.</summary>
    public readonly KV_LineVector2[] lines =
    [
        new(Vector2.Zero, Vector2.UnitX), new(Vector2.UnitY, Vector2.One),
        new(Vector2.Zero, Vector2.UnitY), new(Vector2.UnitX, Vector2.One),
    ];

    /// <summary>Puts a marker over a world point, or on the border in that point's direction.</summary>
    public void SetImgPos(UiImage image, Vector3 point)
    {
        var at = useCamera.WorldToViewport(point).x_Y();
        foreach (var line in lines)
        {
            if (line.intersection(new Vector2(0.5f), at, out var crossing))
            {
                at = crossing;
                break;
            }
        }

        // A line through a corner crosses neither border strictly.
        image.Rect.AnchoredPosition = Vector2.Clamp(at, Vector2.Zero, Vector2.One) * rootSize;
        float depth = KV_Game_VR.isVrNoVirtualScreen ? 1 : 0.005f;
        image.Transform.SetLocalPose(image.Transform.LocalPosition with { Z = depth }, Quaternion.Identity);
        image.Enabled = true;
    }

    public void SetImgRot(UiImage image, Quaternion rotation)
    {
        var heading = (rotation * Vector3.Forward).xz().Normalized();
        image.Transform.LocalRotation = Quaternion.Euler(0, 0, KV_CityVec2.Angle(heading, camForward2));
    }

    void Place(UiImage marker, Transform subject, bool turns)
    {
        SetImgPos(marker, subject.Position);
        if (turns)
            SetImgRot(marker, subject.Rotation);
    }

    UiImage MarkerOf<T>(T subject, Dictionary<T, UiImage> markers)
    {
        if (!markers.TryGetValue(subject, out var marker))
        {
            markers[subject] = marker = EnemyImg.Copy(Transform);

            // Under the event markers, which matter more where several crowd the border.
            marker.Transform.SiblingIndex = EnemyImg.Transform.SiblingIndex;
            PlayerImg.Transform.SiblingIndex = Transform.Children.Length - 1;
        }

        return marker;
    }

    void UpRacers()
    {
        var race = KV_Race.me;
        foreach (var (racer, marker) in racers)
        {
            if (race == null || racer == null || racer.current == null)
                Forget(racer, marker, racers);
        }

        if (race == null)
            return;

        foreach (var racer in race.racers)
        {
            if (racer != null && racer != input && racer.current != null)
                Place(MarkerOf(racer, racers), racer.current.Transform, turns: true);
        }
    }

    void UpIcons()
    {
        foreach (var (icon, marker) in icons)
        {
            if (icon == null)
                Forget(icon, marker, icons);
        }

        foreach (var icon in KV_MiniMap_Icon.arr)
        {
            var marker = MarkerOf(icon, icons);
            marker.Sprite = icon.spriteTexture;
            Place(marker, icon.Transform, icon.isNeedRotate);
        }
    }

    static void Forget<T>(T subject, UiImage marker, Dictionary<T, UiImage> markers)
    {
        marker.Owner.Remove();
        markers.Remove(subject);
    }

    void UpEvent()
    {
        bool showsRace = false;
        bool showsTimeRace = false;
        foreach (var chain in KV_EventsList.instances)
        {
            if (KV_Race.me != null || KV_RaceTime.me != null || chain.curEvent == null)
                continue;

            bool isTimeRace = !string.IsNullOrEmpty(chain.savePostfix);
            SetImgPos(isTimeRace ? RaceTimeImg : RaceImg, chain.curEvent.Transform.Position);
            showsTimeRace |= isTimeRace;
            showsRace |= !isTimeRace;
        }

        (RaceImg.Enabled, RaceTimeImg.Enabled) = (showsRace, showsTimeRace);
    }

    void UpdatePlayerPos()
    {
        SetImgPos(PlayerImg, usePlayerPos);
        SetImgRot(PlayerImg, curControl.Transform.Rotation);
    }

    void UpRaceTimePoint()
    {
        RaceTimePoint.Enabled = KV_RaceTime.me != null;
        if (RaceTimePoint.Enabled)
            SetImgPos(RaceTimePoint, KV_RaceTime.me.curPointPos);
    }

    /// <summary>
    /// Markers whose places lie off the map wait on its border in their direction, where several can come to the same spot.
    /// They are moved apart along the border, so that none covers another: the player, events and checkpoints keep theirs.
    /// </summary>
    void SpreadAlongBorder()
    {
        onBorder.Clear();
        taken.Clear();
        Sort(PlayerImg);
        Sort(RaceImg);
        Sort(RaceTimeImg);
        Sort(RaceTimePoint);
        foreach (var marker in racers.Values)
            Sort(marker);
        foreach (var marker in icons.Values)
            Sort(marker);

        foreach (var marker in onBorder)
        {
            float size = SizeOf(marker);
            var at = OnBorder(FreePlace(AlongBorder(marker.Rect.AnchoredPosition), size));
            taken.Add((at, size));
            marker.Rect.AnchoredPosition = at;
        }
    }

    // A marker inside the map keeps its place, and those on the border keep clear of it.
    void Sort(UiImage marker)
    {
        const float Within = 0.5f;
        if (!marker.Enabled)
            return;

        var at = marker.Rect.AnchoredPosition;
        if (MathF.Min(MathF.Min(at.X, rootSize.X - at.X), MathF.Min(at.Y, rootSize.Y - at.Y)) < Within)
            onBorder.Add(marker);
        else
            taken.Add((at, SizeOf(marker)));
    }

    static float SizeOf(UiImage marker) => MathF.Max(marker.Rect.Size.X, marker.Rect.Size.Y) * marker.Transform.LocalScale.X;

    // The nearest place along the border to the wanted one where the marker covers none of those placed before it; tested on
    // the map itself, since two places a marker apart along the border can still meet across a corner.
    float FreePlace(float wanted, float size)
    {
        // A quarter of a marker at a time: each frame on the way to a race, a dozen markers may search the whole border.
        float step = MathF.Max(1, size / 4);
        for (float shift = 0; shift < Perimeter / 2; shift += step)
        {
            if (IsFree(Wrap(wanted + shift), size))
                return Wrap(wanted + shift);
            if (IsFree(Wrap(wanted - shift), size))
                return Wrap(wanted - shift);
        }

        return wanted;
    }

    bool IsFree(float at, float size)
    {
        var position = OnBorder(at);
        foreach (var (other, otherSize) in taken)
        {
            var apart = Vector2.Abs(position - other);
            if (MathF.Max(apart.X, apart.Y) < (size + otherSize) / 2)
                return false;
        }

        return true;
    }

    float Perimeter => 2 * (rootSize.X + rootSize.Y);

    float Wrap(float at) => (at % Perimeter + Perimeter) % Perimeter;

    // Distance along the border, counter-clockwise from the bottom left corner.
    float AlongBorder(Vector2 at)
    {
        var (width, height) = (rootSize.X, rootSize.Y);
        float bottom = at.Y, right = width - at.X, top = height - at.Y, left = at.X;
        float nearest = MathF.Min(MathF.Min(bottom, right), MathF.Min(top, left));
        if (nearest == bottom)
            return at.X;
        if (nearest == right)
            return width + at.Y;
        return nearest == top ? width + height + (width - at.X) : 2 * width + height + (height - at.Y);
    }

    Vector2 OnBorder(float at)
    {
        var (width, height) = (rootSize.X, rootSize.Y);
        if (at < width)
            return new Vector2(at, 0);
        if (at < width + height)
            return new Vector2(width, at - width);
        if (at < 2 * width + height)
            return new Vector2(width - (at - width - height), height);
        return new Vector2(0, height - (at - 2 * width - height));
    }
}
