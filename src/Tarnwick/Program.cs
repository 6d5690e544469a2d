using System.Runtime;
using System.Runtime.InteropServices;
using Tarnwick;
using Tarnwick.Game;

Application.UseOwnCulture();
try
{
    if (Options.Parse(args) is { } options)
        Play(options);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"tarnwick: {problem.Message}");
    return 2;
}

static void Play(Options options)
{
    Log.Written += (level, message) =>
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    };
    Application.IsDevelopment = options.Dev;
    Headset.Enabled = options.Headset;
    OnlineServices.Use(options.Services);

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    using var folder = DataFolder.Open(options.Data);

    // Compiles the code that the last start needed on other cores ahead of its first call, which brings the first
    // frame on screen sooner.
    ProfileOptimization.SetProfileRoot(Application.DataPath);
    ProfileOptimization.StartProfile("start.jit");
    VideoPlayer.Decoder = path => new FfmpegVideo(path);
    using var trimming = NativeHeap.KeepTrimmed();
    using var host = new DesktopHost("Tarnwick", options.Window, KV_JoySticks_Mapping.DefaultLayout());
    CityScene.Launch(showSplash: () =>
    {
        while (Application.DrawnFrames == 0)
            host.RunFrame();
    });
    Precompiler.Start(typeof(KV_Tarnwick).Assembly);
    while (!Application.IsQuitting)
        host.RunFrame();
}

// Lets the last save reach the disk. A second signal ends the process at once.
static void QuitInOrder(PosixSignalContext signal)
{
    signal.Cancel = !Application.IsQuitting;
    Application.Quit();
}
