namespace Tarnwick.Playtest;

sealed partial class Playthrough
{
    FrameMeter? meter;

    /// <summary>Times every frame of a stretch of play, and prints the figures as one line of JSON.</summary>
    public void Measure(Action play)
    {
        var render = KV_SettingsValues.me.render;
        if (Options.Quality != null)
            render.quality.SetValue(Options.Quality);
        if (Options.Scale != null)
            render.resolution.SetValue(Options.Scale.ToString());
        if (Options.Weather != null)
        {
            if (!KV_Weather.instances.Exists(preset => preset.Name == Options.Weather))
                throw new PlaytestFailure($"there is no weather \"{Options.Weather}\"");
            KV_Weather.MakeCurrentByName(Options.Weather);
        }
        Frames(4);

        // The real game does this behind the splash and the start menu.
        Precompiler.Start(typeof(KV_Tarnwick).Assembly).Wait();

        meter = new FrameMeter(Options.Draw);
        play();
        Console.WriteLine(meter.Report());
        meter = null;
    }
}
