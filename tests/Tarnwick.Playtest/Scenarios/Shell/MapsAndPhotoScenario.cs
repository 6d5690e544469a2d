namespace Tarnwick.Playtest;

static class MapsAndPhotoScenario
{
    [Scenario("maps-and-photo")]
    static void Play(Playthrough game)
    {
        MiniMapFollowsAndTurns(game);
        LargeMapPansAndZooms(game);
        PhotoModeFliesAndReturns(game);
    }

    static void MiniMapFollowsAndTurns(Playthrough game)
    {
        var map = game.User.miniMap.render;
        var north = map.camForward2;
        game.Shot("mini-map-at-home");

        var car = game.TakeCar("Saloon");
        game.Hold(Key.W, seconds: 4);
        var eye = map.useCamera.Transform.Position;
        game.ExpectBetween(Vector2.Distance(eye.xz(), car.Transform.Position.xz()), 0, 1);
        game.ExpectBetween(eye.Y - 3 * car.body_linear.Z, 151, 152);
        game.Expect(
            Vector2.Dot(map.camForward2, car.Transform.Forward.xz()) > 0.95f && map.camForward2 != north, "the heading is up");
        game.Shot("mini-map-driving");

        // A place far to the car's left sits on the left edge, and its marker goes when it does.
        var icon = Scene.Create("Far place").Add(new KV_MiniMap_Icon { spriteTexture = MapMarkers.Home });
        icon.Transform.Position = car.Transform.Position - car.Transform.Right * 2000;
        game.Frames(2);
        var marker = map.icons[icon];
        game.ExpectBetween(marker.Rect.AnchoredPosition.X, 0, 0.01f);
        game.ExpectBetween(marker.Rect.AnchoredPosition.Y / map.rootSize.Y, 0.4f, 0.6f);
        icon.Owner.Remove();
        game.Frames(2);
        game.Expect(marker == null);
        game.StopCar();
    }

    static void LargeMapPansAndZooms(Playthrough game)
    {
        game.OpenMenu();
        game.Expect(!game.User.miniMap.root.Owner.ActiveSelf);
        var map = KV_MenuEsc.me.GetInChildren<KV_MiniMap_Render>();
        var arrow = map.PlayerImg.Rect;
        game.ExpectBetween(Vector2.Distance(arrow.AnchoredPosition, map.rootSize / 2), 0, 1);
        game.Shot("large-map");

        var grip = Playthrough.CentreOf(map);
        game.PointAt(grip);
        game.Set(Key.Mouse0, true);
        game.PointAt(grip + new Vector2(-60, -60));
        game.Set(Key.Mouse0, false);
        game.Frames();
        game.Expect(arrow.AnchoredPosition.X < map.rootSize.X / 2 - 40 && arrow.AnchoredPosition.Y < map.rootSize.Y / 2 - 40);

        game.Hold([Key.W, Key.D], seconds: 0.8f);
        Input.ReportScroll(-36);
        game.Frames();
        game.ExpectBetween(map.useCamera.OrthographicSize, 680, 700);
        game.Shot("whole-island");
    }

    static void PhotoModeFliesAndReturns(Playthrough game)
    {
        var view = game.User.viewCam.Transform;
        game.Choose("Menu_Photo");
        game.Expect(KV_MenuEsc.me == null && Time.Scale == 0);
        var (start, car) = (view.Position, game.Car.Transform.Position);
        game.Hold(Key.S, seconds: 1);
        game.ExpectBetween(Vector3.Distance(start, view.Position), 4.5f, 5.5f);

        game.Hold([Key.E, Key.LeftControl], seconds: 1);
        for (int frame = 0; frame < 20; frame++)
        {
            game.MoveMouse(-2, -2);
            game.Frames();
        }

        game.Shot("photo-mode");
        game.Press(Key.P);
        game.Hold(Key.W, seconds: 1);
        game.Expect(
            Time.Scale == 1 && Vector3.Distance(car, game.Car.Transform.Position) < 0.5f, "the keys fly, and do not drive");

        game.Press(Key.P);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Expect(KV_FlyCamera.me == null && KV_MenuEsc.me == null && Time.Scale == 1);
        game.ExpectBetween(Vector3.Distance(start, view.Position), 0, 2);
    }
}
