using System.Diagnostics;
using System.Runtime;
using Glimmora.Window;
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>Where measured frames are drawn: a real window when there is a display, and otherwise a surface in memory.</summary>
internal sealed class Easel : IDisposable
{
    /// <summary>
    /// Well past the runtime's own wait: it compiles hot code again, on a thread of its own, once it has had nothing new to compile
    /// for a tenth of a second.
    /// </summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(0.5);

    private static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(10);

    private readonly GameWindow? window;
    private readonly SKSurface? surface;
    private readonly float[] frameOfSound = new float[Mixer.SampleRate / Time.FramesPerSecond * Mixer.Channels];

    public Easel()
    {
        // The real game does this behind its title screen.
        EarlyCompiler.Start(typeof(Boot).Assembly).Wait();
        try
        {
            window = new GameWindow(Screen.Height, vsync: false);
        }
        catch (StartupException)
        {
            surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        }
    }

    public string Description => window is null ? "on the CPU (no display)" : "in a window";

    public long CachedPictureBytes => window?.CachedPictureBytes ?? 0;

    public BareScene Yardstick => field ??= new BareScene();

    /// <summary>From now on the game is heard, and seen in one frame out of every <paramref name="stride"/>.</summary>
    public Playtest Showing(Playtest game, int stride = 1)
    {
        Action<SKCanvas> draw = game.Runtime.Draw;
        int frames = 0;
        game.RunFrame = runtime =>
        {
            string scene = Scenes.Current;
            runtime.Step();
            if (scene != Scenes.Current)
                window?.ForgetScene();
            runtime.Mixer.Fill(frameOfSound);
            if (frames++ % stride == 0)
                Show(draw);
        };
        return game;
    }

    /// <summary>
    /// Measures every frame of some play, turn and turn about with the bare Skia scene, so that a busy machine slows both alike.
    /// It starts once the runtime has compiled again what grew hot before, since that allocates on the compiler's thread (the
    /// statics of a type that the faster code reads, a text that it holds), which would be counted in whatever frame it fell in.
    /// </summary>
    public Reel Film(Playtest game, Action play)
    {
        Action<SKCanvas> drawBare = Yardstick.DrawWithSkia;
        var (unmeasured, runtime) = (game.RunFrame, game.Runtime);
        Action gameFrame = () => unmeasured(runtime), bareFrame = () => Show(drawBare);
        List<(Sample, Sample)> frames = [];
        void Record(Action frame) => frames.Add((Measure(frame), Measure(bareFrame)));

        // The yardstick stands in for the game, so that the measuring is compiled too.
        UntilCompiled(() => Record(bareFrame));
        frames.Clear();
        game.RunFrame = _ => Record(gameFrame);
        play();
        game.RunFrame = unmeasured;
        return new Reel(frames);
    }

    /// <summary>Bytes are counted on every thread, so that work handed to another one in each frame is not missed.</summary>
    public static Sample Measure(Action work)
    {
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        var (processor, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        work();
        var (elapsed, processorTime) = (Stopwatch.GetElapsedTime(start), Environment.CpuUsage.TotalTime - processor);
        return new Sample(elapsed.TotalMilliseconds, processorTime.TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - bytes);
    }

    public void Dispose()
    {
        window?.Dispose();
        surface?.Dispose();
    }

    private void Show(Action<SKCanvas> draw)
    {
        if (window is not null)
            window.Show(draw);
        else
            draw(surface!.Canvas);
    }

    /// <summary>Plays frames until no thread has compiled anything for a while.</summary>
    private static void UntilCompiled(Action frame)
    {
        long start = Stopwatch.GetTimestamp(), lastCompiled = start, compiled = JitInfo.GetCompiledMethodCount();
        while (Stopwatch.GetElapsedTime(lastCompiled) < CompilerQuiet && Stopwatch.GetElapsedTime(start) < MostSettling)
        {
            frame();
            if (JitInfo.GetCompiledMethodCount() is var count && count != compiled)
                (compiled, lastCompiled) = (count, Stopwatch.GetTimestamp());
        }
    }
}
