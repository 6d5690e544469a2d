/*
 * Checks the mini-map, the large map and the flying photo camera in one run, where each step
 * starts from what the one before left behind. The first takes a car and stops it, the second
 * opens the menu's map around that car and zooms out, and the third zooms in again and drags the
 * map to its four edges. The last chooses photo mode from the menu, which is still open, so the
 * order of the calls in Play matters.
 */
namespace Tarnwick.Playtest;

static class MapsAndPhotoScenario
{
    [Scenario("maps-and-photo")]
    static void Play(Playthrough game)
    {
        MiniMapFollowsAndTurns(game);
        LargeMapPansAndZooms(game);
        LargeMapStaysOverTheIsland(game);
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
        // The camera rises by 3 for each unit of forward speed, over a base between 151 and 152:
        // at a speed of 10 it must stand between 181 and 182.
        game.ExpectBetween(eye.Y - 3 * car.body_linear.Z, 151, 152);
        // A dot product above 0.95 keeps two unit directions within about 18 degrees of each
        // other.
        game.Expect(
            Vector2.Dot(map.camForward2, car.Transform.Forward.xz()) > 0.95f && map.camForward2 != north, "the heading is up");
        game.Shot("mini-map-driving");

        // A place far to the car's left sits on the left edge, moved aside by no more than the markers that were there first,
        // and its marker goes when it does.
        var icon = Scene.Create("Far place").Add(new KV_MiniMap_Icon { spriteTexture = MapMarkers.Home });
        icon.Transform.Position = car.Transform.Position - car.Transform.Right * 2000;
        game.Frames(2);
        var marker = map.icons[icon];
        game.ExpectBetween(marker.Rect.AnchoredPosition.X, 0, 0.01f);
        game.ExpectBetween(marker.Rect.AnchoredPosition.Y / map.rootSize.Y, 0.25f, 0.75f);
        game.ExpectApart(map, "the markers on the mini-map's border");
        icon.Owner.Remove();
        game.Frames(2);
        // The local is not assigned again, so this check relies on a removed marker comparing
        // equal to null.
        game.Expect(marker == null);
        game.StopCar();
    }

    static void LargeMapPansAndZooms(Playthrough game)
    {
        game.OpenMenu();
        game.Expect(!game.User.miniMap.root.Owner.ActiveSelf);
        var map = KV_MenuEsc.me.GetInChildren<KV_MiniMap_Render>();
        var arrow = map.PlayerImg.Rect;

        // The map opens on the car, as near the middle as the coast allows.
        var car = map.useCamera.WorldToViewport(game.Car.Transform.Position).x_Y() * map.rootSize;
        game.ExpectBetween(Vector2.Distance(arrow.AnchoredPosition, car), 0, 1);
        game.Expect(!map.IsOnBorder(map.PlayerImg), "the car is on the map");
        var before = arrow.AnchoredPosition;
        game.Shot("large-map");

        var grip = Playthrough.CentreOf(map);
        game.PointAt(grip);
        game.Set(Key.Mouse0, true);
        game.PointAt(grip + new Vector2(-60, -60));
        game.Set(Key.Mouse0, false);
        game.Frames();
        game.Expect(arrow.AnchoredPosition.X < before.X - 40 && arrow.AnchoredPosition.Y < before.Y - 40);

        game.Hold([Key.W, Key.D], seconds: 0.8f);
        // Scrolling down widens the view, which must stop at the land's widest zoom.
        Input.ReportScroll(-36);
        game.Frames();
        var land = KV_MenuEsc.me.GetInChildren<KV_EscMapRender>();
        game.ExpectBetween(map.useCamera.OrthographicSize, 500, land.widestZoom);
        game.Expect(
            map.icons.Values.All(marker => !map.IsOnBorder(marker)) && !map.IsOnBorder(map.PlayerImg), "the whole island is in view");
        game.Shot("whole-island");
    }

    /// <summary>Dragged as far as it goes each way, the map still shows only the island, and no marker covers another.</summary>
    static void LargeMapStaysOverTheIsland(Playthrough game)
    {
        var map = KV_MenuEsc.me.GetInChildren<KV_MiniMap_Render>();
        var land = KV_MenuEsc.me.GetInChildren<KV_EscMapRender>();
        // The step before left the map zoomed out; closer in, it has room to pan.
        Input.ReportScroll(24);
        game.Frames();
        var grip = Playthrough.CentreOf(map);
        // Builds the box around all road points from their smallest and largest coordinates, then
        // widens it by one unit on each side as tolerance.
        var ends = TownPlan.Roads.Roads.SelectMany(road => road.Points).Select(point => point.Position.xz()).ToList();
        var (westSouth, eastNorth) = (ends.Aggregate(Vector2.Min) - Vector2.One, ends.Aggregate(Vector2.Max) + Vector2.One);
        // Clamp returns a point unchanged only if it lies within the box on both axes.
        bool OnStreets(Vector2 point) => point == Vector2.Clamp(point, westSouth, eastNorth);
        var hint = land.Transform.Find("Hint")!.Owner.Get<UiRect>();
        game.Expect(!hint.Overlaps(map.rawImage.Rect), "the hint lies off the map");
        // The map moves with the pointer, so showing more of the north takes a drag downwards, and
        // likewise for the other sides.
        foreach (var (name, drag) in (ReadOnlySpan<(string, Vector2)>)[("north", -Vector2.UnitY), ("east", -Vector2.UnitX),
            ("south", Vector2.UnitY), ("west", Vector2.UnitX)])
        {
            // Each pull runs from 150 units on one side of the grip to 150 on the other, so twelve
            // make 3600. The button is up while the pointer jumps back, or the way back would undo
            // the pull.
            for (int pull = 0; pull < 12; pull++)
            {
                game.PointAt(grip - drag * 150);
                game.Set(Key.Mouse0, true);
                game.PointAt(grip + drag * 150);
                game.Set(Key.Mouse0, false);
                game.Frames();
            }

            var camera = map.useCamera;
            // The orthographic size is half the view's height, and the map's proportions give half
            // its width: a size of 300 on a map twice as wide as high gives 600 by 300.
            var view = new Vector2(camera.OrthographicSize * map.rootSize.X / map.rootSize.Y, camera.OrthographicSize);
            var centre = camera.Transform.Position.xz();
            game.Expect(Vector2.Distance(centre, land.landCentre) > 150, $"the map pans {name}");
            // The middle of the view, half its width and height, lies within the island's streets.
            game.Expect(
                OnStreets(centre - view / 2) && OnStreets(centre + view / 2), $"panned {name}, the map is over the island");
            game.ExpectApart(map, $"the markers on the {name} edge");
            game.Shot($"large-map-{name}");
        }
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
        // P lets time run again, so the car could now move; holding W must still steer only the
        // camera.
        game.Press(Key.P);
        game.Hold(Key.W, seconds: 1);
        game.Expect(
            Time.Scale == 1 && Vector3.Distance(car, game.Car.Transform.Position) < 0.5f, "the keys fly, and do not drive");

        // Time is stopped once more before leaving, so that the scale of 1 checked below shows
        // that the exit restores it.
        game.Press(Key.P);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Expect(KV_FlyCamera.me == null && KV_MenuEsc.me == null && Time.Scale == 1);
        game.ExpectBetween(Vector3.Distance(start, view.Position), 0, 2);
    }
}
