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
}
