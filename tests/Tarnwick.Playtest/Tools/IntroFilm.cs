using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Playtest;

/// <summary>Films the fly-over that the game shows at its start, and writes it into the content project.</summary>
static class IntroFilm
{
    const int FramesPerSecond = 30;
    const int Frames = 4 * FramesPerSecond + 15;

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
        game.User.UpMiniMapVisible(false);
        foreach (var district in KV_Scenes.instances)
            game.Until(() => KV_Scenes.needLoad(district.sceneName), seconds: 30);

        KV_FlyCamera.Create(asPhotoMode: false);
        game.Frames(4);
        KV_FlyCamera.me.Enabled = false;

        using var encoder = StartEncoder(Destination());
        using (var film = encoder.StandardInput.BaseStream)
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                float progress = frame / (Frames - 1f);
                var (eye, target) = (Along(flight, progress), Along(gaze, progress));
                game.User.splitItem.camParentTr.SetPose(eye, Quaternion.LookRotation(target - eye));
                game.Frames();
                film.Write(MemoryMarshal.AsBytes(game.Picture().Pixels.AsSpan()));
            }
        }

        encoder.WaitForExit();
        game.Expect(encoder.ExitCode == 0, "ffmpeg writes the film");
        game.ExpectBetween(new FileInfo(Destination()).Length, 1, 1.5e6f);
    }

    static Vector3 Along(Vector3[] curve, float t) =>
        Vector3.Lerp(Vector3.Lerp(curve[0], curve[1], t), Vector3.Lerp(curve[1], curve[2], t), t);

    static string Destination([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Tarnwick.Content/Screens/StartUp/intro.mp4", Path.GetDirectoryName(thisFile)!);

    static Process StartEncoder(string file)
    {
        string options = $"-y -loglevel error -f rawvideo -pix_fmt rgba -s {Screen.Width}x{Screen.Height} -r {FramesPerSecond} -i pipe:0 "
            + $"-vf vflip,fade=in:0:10,fade=out:{Frames - 8}:8 -c:v libx264 -preset slow -crf 23 -maxrate 2200k -bufsize 1500k "
            + "-pix_fmt yuv420p -movflags +faststart";
        return Process.Start(new ProcessStartInfo("ffmpeg", [.. options.Split(' '), file]) { RedirectStandardInput = true })!;
    }
}
