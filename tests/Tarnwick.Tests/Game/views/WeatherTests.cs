/*
 * Checks the weather presets and what hangs on them: sun, fog, reflection probes, night lamps and
 * flashing lights. OpenWeathers adds the built presets and runs a frame, after which KV_Weather
 * holds the current one in static state. Tests then switch presets by name, by chance or by age
 * and read the result from the scene. Because that state is static, each test opens or sets what
 * it depends on first.
 */
namespace Tarnwick.Tests;

public sealed class WeatherTests : EngineTest
{
    [Fact]
    public void A_preset_brings_its_sun_fog_reflections_and_night_lights()
    {
        var probe = Scene.Create("Probe").Add<ReflectionProbe>();
        probe.Owner.Add<KV_Probe>();
        var lamp = Scene.Add(new LevelObject("Lamp").Shining(Vector3.UnitY, range: 10));
        OpenWeathers();
        Assert.False(lamp.GetInChildren<KV_DistanceViewLight>().canEnabled);

        KV_Weather.MakeCurrentByName("Night");
        KV_Weather.MakeCurrentByName("Night");
        // No preset has this name, so Night must stay in force.
        KV_Weather.MakeCurrentByName("Hail");

        Assert.Equal("Night", Light.Active.Single(light => light.Kind == LightKind.Directional).Name);
        Assert.Equal(KV_Weather.lastCurrent.fogColor, Lighting.FogColor);
        Assert.Equal(2, probe.Requests);
        Assert.True(lamp.GetInChildren<KV_DistanceViewLight>().canEnabled);
        // Puts the static day state back after the change to night.
        KV_DayNight.SetDay(true);
    }

    [Fact]
    public void Races_step_to_the_next_preset_one_time_in_three_or_when_it_is_stale()
    {
        OpenWeathers();
        int changes = 0;
        for (int race = 0; race < 600; race++)
        {
            var before = KV_Weather.lastCurrent;
            KV_Weather.RandomIfNeed();
            changes += KV_Weather.lastCurrent == before ? 0 : 1;
        }

        // One change in three over 600 races averages 200; the range allows 40 either way.
        Assert.InRange(changes, 160, 240);
        for (int race = 0; race < 10; race++)
        {
            KV_Weather.instances[^1].MakeCurrent();
            // Ages the current preset past its limit, which makes the change certain. Starting
            // from the last preset, the next one is the first again.
            KV_Weather.lastTimeChange -= 180001;
            KV_Weather.RandomIfNeed();
            Assert.Same(KV_Weather.instances[0], KV_Weather.lastCurrent);
        }
    }

    [Fact]
    public void A_second_preset_of_one_name_is_removed_and_a_second_starter_fails_the_check()
    {
        OpenWeathers();
        var twin = Scene.Create("Night").Add(new KV_Weather { makeItCurrent = true });
        Host.RunFrame();
        // A removed component compares equal to null. The twin asked to be current, but Noon
        // stays, and with one starter left the check passes.
        Assert.True(twin == null && KV_Weather.lastCurrent.Name == "Noon" && KV_Weather.OnReleaseGameCheck());

        // Storm is a new name, so it is not removed as a twin and becomes the second starter.
        Scene.Create("Storm").Add(new KV_Weather { makeItCurrent = true });

        Assert.False(KV_Weather.OnReleaseGameCheck());
        AssertLoggedError("Weather make current must bu 1, now is 2");
    }

    [Fact]
    public void Probes_render_800_ms_after_a_switch_to_full_screen()
    {
        var probe = Scene.Create("Probe").Add<ReflectionProbe>();
        probe.Owner.Add<KV_Probe>();
        // Set to the opposite of the real state, so the first Check sees a switch.
        KV_Probe.wasInFullScreen = !Screen.IsFullScreen;

        // The first Check, at 0.1 s, notices the switch. The next comes 0.75 s later, still too
        // early; another 0.1 s makes 0.85 and brings the one request, and waiting 2 s more adds
        // none.
        foreach (var (seconds, requests) in ((float, int)[])[(0.1f, 0), (0.75f, 0), (0.1f, 1), (2, 1)])
        {
            Host.RunSeconds(seconds);
            KV_Probe.Check();
            Assert.Equal(requests, probe.Requests);
        }
    }

    /// <summary>
    /// The curve lasts one second and scales the range of 10. After 1.25 s a single run has stopped
    /// at 0.2, giving 2, while a loop is 0.25 into its second round at 0.8, giving 8.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 8, true)]
    public void A_light_curve_runs_once_or_in_a_loop(bool loop, float rangeAfterwards, bool shinesAfterwards)
    {
        var flash = new LevelObject("Flash");
        var light = flash.Add(new Light { Range = 10 });
        var distance = flash.Add<KV_DistanceViewLight>();
        var curve = flash.Add(new KV_LightCurve { Range = Curve.Linear((0, 1), (1, 0.2f)), Loop = loop });
        Scene.Add(flash);
        // Before Play, a looping light is already allowed to shine and a single flash is not.
        Assert.Equal(loop, distance.canEnabled);

        curve.Play();
        Host.RunSeconds(1.25f);

        Assert.Equal(rangeAfterwards, light.Range, 0.2f);
        Assert.Equal(shinesAfterwards, distance.canEnabled);
    }

    void OpenWeathers()
    {
        Scene.Add(Weathers.Build());
        // The presets need this frame to start before a test can read which one is current.
        Host.RunFrame();
    }
}
