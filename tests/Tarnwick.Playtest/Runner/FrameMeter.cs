using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Playtest;

/// <summary>
/// Measures game frames. Drawing runs in real time, as in the window, and is counted apart. Time spent waiting for the
/// workers that build a district is left out, since the real game plays on meanwhile.
/// </summary>
sealed class FrameMeter
{
    readonly List<double> frameMs = new(1 << 16);
    readonly List<(int Triangles, int Draws)> drawn = new(1 << 14);
    readonly List<(int Cars, int People)> crowd = new(1 << 16);
    readonly FramePacer? pacer;
    readonly Action? draw;
    readonly Stopwatch total;
    readonly PassTimes? passes;
    readonly TimeSpan cpuAtStart;
    double drawMs;
    double longestDrawMs;

    /// <summary>The timed frames, which the real game never draws, and the milliseconds they took.</summary>
    int timedDrawn;
    double timedDrawMs;
    long allocated;
    long drawAllocated;

    /// <summary>One drawn frame in so many waits at each pass for its pixels, to tell where the time goes.</summary>
    const int TimedEvery = 12;

    public FrameMeter(bool withDrawing)
    {
        if (withDrawing)
        {
            var window = GlWindow.OpenOffscreen(Screen.Width, Screen.Height);
            var renderer = new FrameRenderer(window);
            draw = () =>
            {
                long start = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
                renderer.Draw();
                window.Present();
                renderer.Times.Mark(RenderPhase.Present);
                drawn.Add((renderer.Triangles, renderer.Draws));
                drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                drawAllocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                if (renderer.Times.IsTiming)
                    (timedDrawn, timedDrawMs) = (timedDrawn + 1, timedDrawMs + drawMs);
            };
            // The first drawing compiles the shaders, which the real game does behind the start menu.
            renderer.PrepareAll();
            draw();
            drawn.Clear();
            (drawAllocated, timedDrawn, timedDrawMs) = (0, 0, 0);
            pacer = new FramePacer();
            passes = renderer.Times;
            passes.Every = TimedEvery;
        }
        cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        total = Stopwatch.StartNew();
    }

    public void RunFrame(WindowlessHost host)
    {
        if (pacer == null)
        {
            total.Stop();
            Workers.WaitUntilIdle();
            total.Start();
        }
        bool shown = pacer?.WaitForFrame() ?? false;
        drawMs = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        host.RunFrame(shown ? draw : null, waitForWorkers: false);
        frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds - drawMs);
        longestDrawMs = Math.Max(longestDrawMs, drawMs);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        crowd.Add(CountCrowd());
    }

    public string Report()
    {
        frameMs.Sort();
        var figures = new JsonObject
        {
            ["frames"] = frameMs.Count,
            ["frame_ms_median"] = Math.Round(frameMs[frameMs.Count / 2], 3),
            ["frame_ms_p99"] = Math.Round(frameMs[frameMs.Count * 99 / 100], 3),
            ["frame_ms_max"] = Math.Round(frameMs[^1], 3),
            ["times_real_time"] = Math.Round(frameMs.Count * Time.Step / total.Elapsed.TotalSeconds, 1),
            ["alloc_bytes_per_frame"] = allocated / frameMs.Count,
            ["peak_rss_mib"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            ["cars"] = Math.Round(crowd.Average(count => count.Cars)),
            ["people"] = Math.Round(crowd.Average(count => count.People)),
            ["weather"] = KV_Weather.lastCurrent?.Name,
        };
        if (drawn.Count > 0)
        {
            // A timed frame waits at every pass for its pixels, so the rate is that of the frames between, as the game
            // draws them all; the longest frame still counts the timed ones.
            double untimedSeconds = total.Elapsed.TotalSeconds - (timedDrawMs / 1000);
            figures["drawn_fps"] = Math.Round((drawn.Count - timedDrawn) / untimedSeconds, 1);
            figures["draw_ms_max"] = Math.Round(longestDrawMs, 1);
            figures["triangles"] = Math.Round(drawn.Average(frame => frame.Triangles));
            figures["triangles_max"] = drawn.Max(frame => frame.Triangles);
            figures["draws"] = Math.Round(drawn.Average(frame => frame.Draws));
            figures["draw_alloc_bytes_per_frame"] = drawAllocated / drawn.Count;
            var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart;
            figures["cpu_ms_per_drawn_frame"] = Math.Round(cpu.TotalMilliseconds / drawn.Count, 1);
            figures["pass_ms"] = PassFigures(passes!);
            figures["pass_counts"] = PassCounts(passes!);
            figures["untimed_pass_ms"] = UntimedPassFigures(passes!);
        }
        return figures.ToJsonString();
    }

    /// <summary>
    /// For each phase, the milliseconds that a timed frame spent in it, the processor time of all threads, and that of
    /// the thread that draws.
    /// </summary>
    static JsonObject PassFigures(PassTimes passes) => PhaseFigures(
        phase => [passes.Average(phase), passes.AverageWork(phase), passes.AverageOwnWork(phase)],
        "timed_frames", passes.TimedFrames);

    /// <summary>
    /// For each phase, the milliseconds that the frames left to run as usual spent in it and the drawing thread's share
    /// of them; the rest is waiting for the pixels that the phase reads.
    /// </summary>
    static JsonObject UntimedPassFigures(PassTimes passes) => PhaseFigures(
        phase =>
        {
            var (wall, own) = passes.AverageUntimed(phase);
            return [wall, own];
        },
        "frames", passes.UntimedFrames);

    /// <summary>The figures of every phase, their sums, and how many frames they come from.</summary>
    static JsonObject PhaseFigures(Func<RenderPhase, double[]> of, string framesName, int frames)
    {
        var figures = new JsonObject();
        double[]? sum = null;
        foreach (var phase in Enum.GetValues<RenderPhase>())
        {
            double[] times = of(phase);
            figures[JsonNamingPolicy.SnakeCaseLower.ConvertName(phase.ToString())] = Figures(times);
            sum ??= new double[times.Length];
            for (int i = 0; i < sum.Length; i++)
                sum[i] += times[i];
        }

        figures["sum"] = Figures(sum!);
        figures[framesName] = frames;
        return figures;
    }

    /// <summary>For each phase that draws, the triangles, draw calls and changes of program of a timed frame.</summary>
    static JsonObject PassCounts(PassTimes passes)
    {
        var figures = new JsonObject();
        foreach (var phase in Enum.GetValues<RenderPhase>())
        {
            var (triangles, draws, programs) = passes.AverageCounts(phase);
            if (draws > 0)
                figures[JsonNamingPolicy.SnakeCaseLower.ConvertName(phase.ToString())] = Figures([triangles, draws, programs]);
        }

        return figures;
    }

    static JsonArray Figures(double[] times) => [.. times.Select(time => (JsonNode)Math.Round(time, 2))];

    // People in cars are not counted.
    static (int Cars, int People) CountCrowd()
    {
        int cars = 0, people = 0;
        foreach (var control in KV_Control.controls)
        {
            if (control.IsRunning && control.parent_control == null)
                _ = control is KV_CarControl ? cars++ : people++;
        }
        return (cars, people);
    }
}
