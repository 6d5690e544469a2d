using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Content;

/// <summary>The template of the weapon wheel: eight slots round a hub, and the entries of its four pages.</summary>
static class WeaponWheel
{
    const int Slots = 8;
    const float InnerRadius = 130;
    const float OuterRadius = 250;
    const float SlotRadius = (InnerRadius + OuterRadius) / 2;
    const float SlotGap = 5;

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

    static readonly Color Accent = new(0.41f, 1, 0.88f);
    static readonly Color Gold = Color.Hex(0xFFD166);

    public static KV_WeaponeSelect Build()
    {
        var root = new LevelObject("WeaponeSelect");
        root.Add<UiRect>();
        var wheel = root.Add<KV_WeaponeSelect>();
        wheel.canvas = root.Add(new Canvas { ReferenceSize = new Vector2(640, 680) });
        Disc(root, "base Sphere", 2 * OuterRadius + 20, Color.Hex(0x0E141B, 0.82f));
        var wedgeSize = new Vector2(196, 140);
        var wedge = PaintWedge(wedgeSize);
        wheel.baseImages = [.. Enumerable.Range(0, Slots).Select(slot => AddSlot(root, slot, wedge, wedgeSize))];
        foreach (var (kind, slot, cost, icon) in Entries)
            AddEntry(root, kind, slot, cost, icon);
        wheel.subGroup = AddTab(root);
        wheel.txt = Label(root, "Label", new(0, 13), new(226, 30), 24, Color.White).Owner.Add<KV_CityLocalize>();
        wheel.cost = Label(root, "Cost", new(0, -17), new(200, 26), 21, Gold);
        var hint = Label(root, "Hint", new(0, -OuterRadius - 36), new(620, 26), 17, Color.White, "Wheel_Hint");
        hint.Shadow = 0.9f;
        hint.Owner.Add<KV_CityLocalize>();
        wheel.tempCursor = Disc(root, "Pointer", 10, Accent).Rect;
        return wheel;
    }

    static UiImage AddSlot(LevelObject root, int slot, Sprite wedge, Vector2 size)
    {
        var box = Box(root, "Slot", CentreOf(slot), size);
        box.Transform.LocalRotation = Quaternion.Euler(0, 0, -360f * slot / Slots);
        return box.Add(new UiImage { Sprite = wedge });
    }

    static void AddEntry(LevelObject root, SubTypes kind, int slot, int cost, Sprite icon)
    {
        var entry = Box(root, kind.ToString(), CentreOf(slot), new Vector2(cost > 0 ? 72 : 92));
        entry.Add(new UiImage { Sprite = icon });
        entry.Add(new KV_WeaponeSelectItem { SubTypeStr = kind.ToString(), txt = $"Wheel_{kind}", cost = cost });
        if (cost > 0)
            Label(entry, "Price", new(0, -44), new(90, 20), 16, Gold, $"{cost} $").Shadow = 0.8f;
    }

    static UiRect AddTab(LevelObject root)
    {
        var size = new Vector2(140, 34);
        var tab = Box(root, "Tab", Vector2.Zero, size);
        var grey = new Painter(1, 1, Color.Grey(0.34f)).ToTexture("Tab");
        tab.Add(new UiImage { Sprite = new Sprite("Tab", grey), CornerRadius = size.Y });
        tab.Add<KV_MenuButtonEvent>();
        Box(tab, "round", Vector2.Zero, size).Add(new UiImage { Color = Accent, CornerRadius = size.Y, Outline = 2 });
        Label(tab, "Title", Vector2.Zero, size - new Vector2(20, 0), 18, Color.White).Owner.Add<KV_CityLocalize>();
        return tab.Get<UiRect>()!;
    }

    static LevelObject Box(LevelObject parent, string name, Vector2 position, Vector2 size)
    {
        var rect = parent.AddChild(name).Add(new UiRect { SizeDelta = size });
        rect.AnchoredPosition = position;
        return rect.Owner;
    }

    static UiImage Disc(LevelObject parent, string name, float diameter, Color color) =>
        Box(parent, name, Vector2.Zero, new Vector2(diameter)).Add(new UiImage { Color = color, CornerRadius = diameter });

    static UiText Label(LevelObject parent, string name, Vector2 position, Vector2 size, float em, Color color, string text = "") =>
        Box(parent, name, position, size).Add(new UiText { Text = text, Size = em, Color = color, Font = Font.SemiBold });

    static Vector2 CentreOf(int slot) => SlotRadius * new Vector2(float.SinPi(2f * slot / Slots), float.CosPi(2f * slot / Slots));

    // The top slot. The wheel tints it, so it is mid grey, on which white icons stay legible, with a bright outer edge.
    static Sprite PaintWedge(Vector2 size)
    {
        const float PixelsPerUnit = 2;
        const float EdgeWidth = 5;
        var painter = new Painter((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
        var (sin, cos) = float.SinCosPi(1f / Slots);
        for (int y = 0; y < painter.Height; y++)
        {
            for (int x = 0; x < painter.Width; x++)
            {
                var point = new Vector2(x + 0.5f, painter.Height - y - 0.5f) / PixelsPerUnit - size / 2 + CentreOf(0);
                float fromRim = OuterRadius - point.Length(), fromSide = point.Y * sin - MathF.Abs(point.X) * cos - SlotGap / 2;
                float inside = MathF.Min(MathF.Min(fromRim, point.Length() - InnerRadius), fromSide);
                float grey = Maths.Lerp(1, Maths.Lerp(0.46f, 0.2f, fromRim / (OuterRadius - InnerRadius)), fromRim - EdgeWidth);
                painter[x, y] = Color.Grey(grey, Maths.Clamp01(inside * PixelsPerUnit));
            }
        }
        return new Sprite("Wheel slot", painter.ToTexture("Wheel slot"));
    }
}
