/*
 * Steps through the choices of each listed setting and compares the rendered pixels, then does the
 * same for the volume settings with the mixed samples. TryEffects pauses the game for the
 * pictures, because any movement would change the fingerprint, and lets it run again for the
 * sound. Each setting is put back before the next one is tried, so a difference can be laid to one
 * setting alone.
 */
namespace Tarnwick.Playtest;

// Follows each setting all the way to the drawn picture or the mixed sound.
static partial class SettingsScenario
{
    static void TryEffects(Playthrough game)
    {
        game.Wait(2);
        KV_Tarnwick.me.isPaused = true;
        EachChangesThePicture(game);
        KV_Tarnwick.me.isPaused = false;
        EachChangesTheSound(game);
    }

    static void EachChangesThePicture(Playthrough game)
    {
        var (settings, render) = (KV_SettingsValues.me, KV_SettingsValues.me.render);
        (KV_Values.Value Setting, string[] Choices)[] cases =
        [
            (render.quality, ["Fast", "Beautiful", "Fantastic"]),
            (render.resolution, ["100"]),
            (render.anisotropic, ["Disable", "ForceOn"]),
            (render.distanceView, ["100"]),
            (render.animation, ["Low"]),
            (render.ssao, ["Off", "Medium", "High"]),
            (render.colorCorrection, ["Off", "High"]),
            (render.deffered, ["false"]),
            (settings.user.showGui, ["false"]),
            (settings.dev.showFps, ["true"]),
        ];

        // This picture is thrown away, so that whatever settles during the first drawing does not
        // upset the comparison below.
        Picture(game);
        game.Expect(Picture(game) == Picture(game), "the picture stands still while nothing is changed");
        foreach (var (setting, choices) in cases)
        {
            string usual = setting.GetValue();
            // Starts with the usual picture, so a choice fails if it looks like that one or like
            // an earlier choice: three choices need four different fingerprints.
            HashSet<int> seen = [Picture(game)];
            foreach (string choice in choices)
            {
                setting.SetValue(choice);
                game.Expect(seen.Add(Picture(game)), $"{setting.GetName()} {choice} gives a picture of its own");
            }
            setting.SetValue(usual);
        }
    }

    static void EachChangesTheSound(Playthrough game)
    {
        var sound = KV_SettingsValues.me.sound;
        Audio.HasOutput = true;
        game.TakeCar("Saloon");
        KV_MusicPlayer.isNeedMusic = true;
        game.Wait(3);
        // Clips are made on worker threads, which the virtual clock outruns.
        foreach (var source in Scene.FindAll<SoundSource>().Where(source => source.IsPlaying))
            source.Clip?.Prepare().Wait();
        sound.effects.SetValue("0");
        sound.music.SetValue("0");
        float silence = Loudness(game);
        game.ExpectBetween(silence, 0, 0.001f);
        // Only one slider is up at a time, so what is heard comes from that one, and each master
        // switch must silence it at full volume.
        foreach (var slider in (KV_Values.Value[])[sound.effects, sound.music])
        {
            slider.SetValue("100");
            game.ExpectBetween(Loudness(game), 0.005f, 1, slider.GetName());
            foreach (var (master, off) in ((KV_Values.Value, string)[])[(sound.total, "0"), (sound.enabled, "false")])
            {
                string on = master.GetValue();
                master.SetValue(off);
                game.ExpectBetween(Loudness(game), 0, 0.001f, $"{slider.GetName()} under {master.GetName()}");
                master.SetValue(on);
            }
            slider.SetValue("0");
        }
    }

    /// <summary>A fingerprint of the screen, once presets and distance culling have caught up.</summary>
    static int Picture(Playthrough game)
    {
        game.Wait(1);
        // HashCode is seeded anew in each process, so fingerprints can be compared only within one
        // run and not stored.
        var fingerprint = new HashCode();
        foreach (var pixel in game.Picture().Pixels)
            fingerprint.Add(pixel);
        return fingerprint.ToHashCode();
    }

    /// <summary>The peak of a second of sound, after the mixer has glided to its new levels.</summary>
    static float Loudness(Playthrough game)
    {
        var samples = new float[2 * SoundClip.SampleRate];
        game.Wait(0.2f);
        Audio.Mix(samples);
        // The second call reuses the buffer, so the peak is taken after the first has carried the
        // mixer through its glide.
        Audio.Mix(samples);
        return samples.Max(MathF.Abs);
    }
}
