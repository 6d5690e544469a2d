namespace Tarnwick.Playtest;

/// <summary>Films the fly-over that the game shows at its start, and writes it into the content project.</summary>
static class IntroFilm
{
    const int Frames = 4 * FilmWriter.FramesPerSecond + 15;

    // In over the bridge and the harbour, and on towards the towers of the centre.
    static readonly Vector3[] flight = [new(330, 26, -560), new(300, 34, -400), new(190, 62, -250)];
    static readonly Vector3[] gaze = [new(200, 18, -250), new(90, 25, -110), new(0, 30, 0)];

    [Tool("intro")]
    static void Film(Playthrough game)
    {
        var render = KV_SettingsValues.me.render;
        render.quality.SetValue("Fantastic");
        render.resolution.SetValue("100");
        render.distanceView.SetValue("100");
        KV_Weather.MakeCurrentByName("Sunset");
        game.User.UpMiniMapVisible(false);
        foreach (var district in KV_Scenes.instances)
            game.Until(() => KV_Scenes.needLoad(district.sceneName), seconds: 30);

        // The photo camera takes the view from the player's rig; its hints fade while the reflections catch up.
        KV_FlyCamera.Create(asPhotoMode: false);
        game.Wait(6);
        KV_FlyCamera.me.Enabled = false;

        FilmWriter.Write(game, "src/Tarnwick.Content/Screens/StartUp/intro.mp4", Screen.Width, Screen.Height, Frames, progress =>
        {
            var (eye, target) = (Along(flight, progress), Along(gaze, progress));
            game.User.splitItem.camParentTr.SetPose(eye, Quaternion.LookRotation(target - eye));
            game.Frames();
            return game.Picture();
        });
    }

    static Vector3 Along(Vector3[] curve, float t) =>
        Vector3.Lerp(Vector3.Lerp(curve[0], curve[1], t), Vector3.Lerp(curve[1], curve[2], t), t);
}
