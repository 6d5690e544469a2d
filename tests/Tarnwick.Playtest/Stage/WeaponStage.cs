using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Playtest;

/// <summary>Works player 1's weapon wheel and aims, by mouse and keys.</summary>
static class WeaponStage
{
    /// <summary>Opens the wheel at the entry's page, flicks the mouse towards it and lets go. Returns what it cost.</summary>
    /// <param name="shot">The name of a picture of the open wheel, if one is wanted.</param>
    public static int Choose(this Playthrough game, SubTypes kind, string? shot = null)
    {
        const float FlickPixels = 14;
        var wheel = game.User.weaponeSelect;
        var entry = wheel.items.Single(item => item.subType == kind);
        int balance = KV_Money.Count;

        game.Set(Key.Mouse1, true);
        game.Wait(0.3f);
        game.Expect(KV_WeaponeSelect.isStartSelect && Time.Scale == 0, "the wheel opens and the game stands still");
        if (!entry.Owner.ActiveSelf)
            game.Press(Key.UpArrow);
        var flick = entry.rect.AnchoredPosition.Normalized() * FlickPixels;
        for (int frame = 0; frame < 8; frame++)
        {
            game.MoveMouse(flick.X, flick.Y);
            game.Frames();
        }
        game.Expect(wheel.selectItem == entry, $"the pointer is on {kind}");
        if (shot != null)
            game.Shot(shot);

        game.Set(Key.Mouse1, false);
        game.Frames();
        game.Expect(!KV_WeaponeSelect.isStartSelect && Time.Scale == 1, "the wheel closes and the game goes on");
        return balance - KV_Money.Count;
    }

    /// <summary>Moves the mouse until the middle of the view is on a point.</summary>
    public static void AimAt(this Playthrough game, Vector3 point) => game.Until(() =>
    {
        const float PixelsPerRadian = 60;
        var way = game.User.viewCam.Transform.InverseTransformPoint(point).Normalized();
        var error = new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Y));
        game.MoveMouse(error.X * PixelsPerRadian, error.Y * PixelsPerRadian);
        return error.Length() < 0.004f;
    }, seconds: 5, $"the view turns to {point}");
}
