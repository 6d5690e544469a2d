/*
 * Builds the weapon wheel's screen: a plate and hub, eight wedges, the entries of all pages, a
 * tab, a pointer and texts, all wired into one KV_WeaponeSelect. Build paints a single wedge, the
 * top one, and AddSlot turns and shifts it into each place; AddEntry sets icons at the same
 * centres through OnSlot. All positions are measured from the wheel's centre with y up, and derive
 * from the two radii, so that pictures and layout agree.
 */
using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Content;

/// <summary>The template of the weapon wheel: eight slots round a hub, and the entries of its four pages.</summary>
static class WeaponWheel
{
    /// <summary>
    /// PaintWedge takes its angle from this number but its size from WedgeSize, so fewer slots
    /// would also need a larger picture.
    /// </summary>
    const int Slots = 8;
    const float InnerRadius = 130;
    const float OuterRadius = 250;
    const float SlotRadius = (InnerRadius + OuterRadius) / 2;
    /// <summary>
    /// Leaves a margin of 10 round the wedges: the plate's radius is 260 against 250.
    /// </summary>
    const float PlateDiameter = 2 * OuterRadius + 20;
    const float SlotGap = 5;

    /// <summary>
    /// Has to hold a whole wedge: its outer chord is 2 * 250 * sin 22.5°, about 191, and around the
    /// centre at 190 the height covers 118 to 262, while the lowest corners lie at about 120.
    /// </summary>
    static readonly Vector2 WedgeSize = new(196, 144);

    // Slots count clockwise from the top. Each page leaves some empty, so that the player can back out.
    static readonly (SubTypes Kind, int Slot, int Cost, Sprite Icon)[] Entries =
    [
        (SubTypes.Human_Car_Delivery, 0, 1000, WeaponIcons.Delivery),
        (SubTypes.Human_Skin, 2, 200, WeaponIcons.Skin),
        (SubTypes.Human_Faint, 6, 0, WeaponIcons.Faint),

        (SubTypes.Player_Hand, 0, 0, WeaponIcons.Fist),
        (SubTypes.Player_Gun, 1, 0, WeaponIcons.Pistol),
        (SubTypes.Player_Uzi, 2, 0, WeaponIcons.SubmachineGun),
        (SubTypes.Player_Ak47, 3, 0, WeaponIcons.Rifle),
        (SubTypes.Player_Detonator, 5, 0, WeaponIcons.Detonator),
        (SubTypes.Player_Bomb, 6, 0, WeaponIcons.Bomb),
        (SubTypes.Player_Chainsaw, 7, 100, WeaponIcons.Chainsaw),

        (SubTypes.Car_Fix, 0, 300, WeaponIcons.Repair),
        (SubTypes.Car_Nitro, 2, 200, WeaponIcons.Nitro),
        (SubTypes.Car_Ghost, 3, 400, WeaponIcons.Ghost),
        (SubTypes.Car_Catapulta, 5, 0, WeaponIcons.Catapult),
        (SubTypes.Car_Respaum, 6, 0, WeaponIcons.Respawn),

        (SubTypes.Car_Weapones, 0, 500, WeaponIcons.Armoury),
        (SubTypes.Car_Weapone_Rocket, 2, 0, WeaponIcons.Rocket),
        (SubTypes.Car_Weapone_Mine, 4, 0, WeaponIcons.Mine),
        (SubTypes.Car_Weapone_Bullets, 6, 0, WeaponIcons.MachineGun),
    ];

    public static KV_WeaponeSelect Build()
    {
        var screen = Kit.ViewScreen("WeaponeSelect");
        // Half of this is 340, which leaves room for the hint: its centre is 288 from the middle
        // and its far edge 304.
        screen.ReferenceSize = new Vector2(680);
        var wheel = screen.With(new KV_WeaponeSelect { canvas = screen });
        screen.Panel("base Sphere", radius: PlateDiameter).Around(Anchor.Center, PlateDiameter, PlateDiameter);
        screen.Shape("Hub", Theme.Night, InnerRadius).Around(Anchor.Center, 2 * InnerRadius, 2 * InnerRadius);
        var wedge = PaintWedge();
        // The index in baseImages is the slot number, clockwise from the top.
        wheel.baseImages = [.. Enumerable.Range(0, Slots).Select(slot => AddSlot(screen, slot, wedge))];
        foreach (var (kind, slot, cost, icon) in Entries)
            AddEntry(screen, kind, slot, cost, icon);
        wheel.subGroup = AddTab(screen);
        wheel.tempCursor = screen.Shape("Pointer", Theme.Accent.WithAlpha(0.55f), radius: 5).Around(Anchor.Center, 10, 10).Rect;
        wheel.txt = screen.Label("", 24, font: Font.Bold).At(Anchor.Center, 0, -19, 226, 28).Get<KV_CityLocalize>();
        wheel.cost = screen.Text("Cost", "", 21, color: Theme.Money, font: Font.Bold).At(Anchor.Center, 0, 21, 200, 26);
        screen.Panel("Hint", radius: 16).At(Anchor.Center, 0, OuterRadius + 38, 560, 32)
            .Label("Wheel_Hint", Theme.SmallSize, color: Theme.Muted).Inset(16, 0, 16, 0)
            .With(new DeviceText { Keys = "Wheel_Hint", Pad = "Wheel_HintPad", Touch = "Wheel_HintTouch" });
        return wheel;
    }

    static UiImage AddSlot(Canvas screen, int slot, Sprite wedge)
    {
        var image = OnSlot(screen.Picture("Slot", wedge), slot, WedgeSize);
        // The wedge is painted for the top, and a negative angle turns it clockwise: slot 2 gets
        // -90 degrees and points right.
        image.Transform.LocalRotation = Quaternion.Euler(0, 0, -360f * slot / Slots);
        return image;
    }

    /// <summary>
    /// Slot numbers are unique only within a page, so entries of different pages share a place:
    /// four of them sit on slot 0.
    /// </summary>
    static void AddEntry(Canvas screen, SubTypes kind, int slot, int cost, Sprite icon)
    {
        var entry = OnSlot(screen.Picture(kind.ToString(), icon), slot, new Vector2(cost > 0 ? 70 : 90));
        // Both strings come from the enum's name, so renaming a member also changes its text key,
        // such as Wheel_Car_Fix.
        entry.With(new KV_WeaponeSelectItem { SubTypeStr = kind.ToString(), txt = $"Wheel_{kind}", cost = cost });
        // A cost of zero means no price tag, and a larger icon, 90 instead of 70.
        if (cost > 0)
            entry.Text("Price", $"{cost} $", 16, color: Theme.Money, font: Font.Bold).At(Anchor.Center, 0, 42, 90, 20);
    }

    // The wheel colours a tab white, so its darkness has to come from its picture.
    static UiRect AddTab(Canvas screen)
    {
        const float Height = 34;
        var tab = screen.Shape("Tab", Color.White, Height).Around(Anchor.Center, 140, Height);
        tab.Sprite = new Sprite("Tab", new Painter(1, 1, Color.Hex(0x3C5260)).ToTexture("Tab"));
        tab.With(new KV_MenuButtonEvent { mainRectTransform = tab.Rect });
        tab.Ring("round", Theme.Accent, Height);
        tab.Label("", font: Font.SemiBold).Inset(10, 0, 10, 0);
        return tab.Rect;
    }

    static UiImage OnSlot(UiImage image, int slot, Vector2 size)
    {
        image.Around(Anchor.Center, size.X, size.Y).Rect.AnchoredPosition = CentreOf(slot);
        return image;
    }

    /// <summary>
    /// Sine goes to x and cosine to y, which makes slots run clockwise from the top: slot 0 is at
    /// (0, 190), slot 1 near (134, 134), slot 2 at (190, 0).
    /// </summary>
    static Vector2 CentreOf(int slot) => SlotRadius * new Vector2(float.SinPi(2f * slot / Slots), float.CosPi(2f * slot / Slots));

    // The top slot. The wheel tints it, so it is mid grey, on which white icons stay legible, with a bright outer edge.
    static Sprite PaintWedge()
    {
        const float PixelsPerUnit = 2;
        const float EdgeWidth = 5;
        var painter = new Painter((int)(WedgeSize.X * PixelsPerUnit), (int)(WedgeSize.Y * PixelsPerUnit));
        // Half a slot's angle, pi / 8 or 22.5 degrees: the wedge spreads that far to either side
        // of the vertical.
        var (sin, cos) = float.SinCosPi(1f / Slots);
        for (int y = 0; y < painter.Height; y++)
        {
            for (int x = 0; x < painter.Width; x++)
            {
                // Takes the pixel's middle, flips y because rows count downwards, and shifts the
                // result so that the wheel's centre is the origin. Pixel (196, 144) becomes (0.25,
                // 189.75).
                var point = new Vector2(x + 0.5f, painter.Height - y - 0.5f) / PixelsPerUnit - WedgeSize / 2 + CentreOf(0);
                // Both are distances in units, positive inside. The second is measured to the
                // slanted side; each wedge gives up half the gap there, so neighbours stand 5
                // apart.
                float fromRim = OuterRadius - point.Length(), fromSide = point.Y * sin - MathF.Abs(point.X) * cos - SlotGap / 2;
                float inside = MathF.Min(MathF.Min(fromRim, point.Length() - InnerRadius), fromSide);
                // The outer share is 0 at 5 units from the rim and 1 at 6, so the white edge gives
                // way to grey within one unit. The grey itself darkens from 0.54 at the rim to 0.3
                // at the hub.
                float grey = Maths.Lerp(1, Maths.Lerp(0.54f, 0.3f, fromRim / (OuterRadius - InnerRadius)), fromRim - EdgeWidth);
                // The nearest edge decides: opacity rises from 0 on it to 1 half a unit inside,
                // which is one pixel and smooths the outline.
                painter[x, y] = Color.Grey(grey, Maths.Clamp01(inside * PixelsPerUnit));
            }
        }
        return new Sprite("Wheel slot", painter.ToTexture("Wheel slot").Pack());
    }
}
