/*
 * Changes graphics settings by mouse and checks that they take effect, survive a restart, and give
 * way to the defaults once their stored text is damaged. The three stages follow each other
 * through Restart, and the last goes on to TryEffects.
 */
namespace Tarnwick.Playtest;

static partial class SettingsScenario
{
    static KV_SettingsValues.Render Render => KV_SettingsValues.me.render;

    [Scenario("settings")]
    static void ByMouse(Playthrough game)
    {
        game.OpenMenu();
        game.Click(game.MenuButton<KV_MenuButtonGroup>("Menu_Graphics"));
        game.Click(game.MenuButton<KV_MenuSettingText>("KV_Quality"));
        game.Expect(game.MenuButton<KV_MenuSettingText>("SSAO").GetValue() == "Medium", "the page follows the preset");
        game.Click(game.MenuButton<KV_MenuSettingSlider>("Resolution").sliderRoot);
        game.Shot("pointer");
        game.Click(game.MenuButton<KV_MenuButtonEvent>("Play"));
        ExpectChanges(game);
        game.Restart(AfterRestart);
    }

    static void AfterRestart(Playthrough game)
    {
        ExpectChanges(game);
        // Keeps only the first 200 characters, which leaves the text cut off. The range throws if
        // the stored text is shorter than that.
        StoredSettings.SetString(KV_SettingsValues.StoredName, StoredSettings.GetString(KV_SettingsValues.StoredName)[..200]);
        game.Restart(AfterDamage);
    }

    static void AfterDamage(Playthrough game)
    {
        game.Expect(Render.quality.GetValue() == "Good" && Quality.Level == 1 && Render.resolution.GetValue() == "72");
        TryEffects(game);
    }

    static void ExpectChanges(Playthrough game)
    {
        game.Frames(4);
        game.Expect(KV_MenuEsc.me == null);
        game.Expect(Render.quality.GetValue() == "Beautiful" && Quality.Level == 2);
        game.Expect(game.User.viewCam.Get<Bloom>().Enabled);
        // Clicking the slider's middle gives about half the resolution: on a screen 1280 wide, a
        // target between 614.4 and 652.8.
        game.ExpectBetween(game.User.viewCam.Target.Width, 0.48f * Screen.Width, 0.51f * Screen.Width);
    }
}
