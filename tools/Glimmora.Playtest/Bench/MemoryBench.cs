using System.Diagnostics;
using Glimmora.Window;

namespace Glimmora.Playtesting;

/// <summary>What long play leaves behind.</summary>
internal static class MemoryBench
{
    private const double Megabyte = 1 << 20;
    private const double MostResidentMegabytes = 350;
    private const double MostPageMilliseconds = 150;

    /// <summary>While its sharp tiles are painted behind the draft, a new page may drop two frames, but no more.</summary>
    private const double MostSharpeningMilliseconds = 50;

    // No growth means none beyond what the allocators wander by, and what a longer save and more seen rigs and glyphs rightly take.
    private const double ResidentSlackMegabytes = 10, HeapSlackMegabytes = 2;

    /// <summary>
    /// Settling lasts until the records that are kept to a bound are full. The phone's event log, to which a level adds some
    /// fifteen lines, holds its last 2000 about 130 levels in, and until then it grows the live heap by a megabyte every hundred.
    /// </summary>
    private const int FirstLevel = 101, LevelsToSettle = 140, MeasuredLevels = 100;

    /// <summary>Drawing every frame of some hours of play would take as long as playing them.</summary>
    private const int FramesPerPicture = 45;

    public static void Pages(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        using var game = easel.Showing(Playtest.OnMap(FrameBench.LateLevel, setup: setup)).Wait(1).ClosePanels();
        var first = TurnEveryPage(game, easel);
        (double heap, int nodes) = (LiveHeap(), game.Runtime.Root.Tree().Count());
        var second = TurnEveryPage(game, easel);
        double[] times = [.. first.Select(turn => turn.Milliseconds).Order()];
        card.AtMost($"page switch, slowest of {times.Length}", times[^1], MostPageMilliseconds, "ms", $"median {times[times.Length / 2]:0} ms");
        double[] sharpening = [.. first.Select(turn => turn.Sharpening).Order()];
        card.AtMost("slowest frame while a page sharpens", sharpening[^1], MostSharpeningMilliseconds, "ms", $"median {sharpening[sharpening.Length / 2]:0} ms");
        card.AtMost("nodes left behind by all pages again", game.Runtime.Root.Tree().Count() - nodes, 0, "", $"of {nodes}");
        ReportGrowth(card, "all pages again", [.. first.Select(turn => turn.Memory)], [.. second.Select(turn => turn.Memory)], heap);
    }

    public static void Levels(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        using var game = easel.Showing(Playtest.OnMap(FirstLevel - 1, setup: setup), FramesPerPicture);
        List<Memory> early = [.. Enumerable.Range(FirstLevel, LevelsToSettle).Select(level => PlayAndReturn(game, easel, level))];
        double heap = LiveHeap();
        List<Memory> late = [.. Enumerable.Range(FirstLevel + LevelsToSettle, MeasuredLevels).Select(level => PlayAndReturn(game, easel, level))];
        using var process = Process.GetCurrentProcess();
        card.AtMost("resident memory, at its peak", process.PeakWorkingSet64 / Megabyte, MostResidentMegabytes, "MB",
            $"{easel.Description}; {MappedFilesMegabytes():0} MB of it now files mapped in, such as libraries and fonts");
        ReportGrowth(card, $"{MeasuredLevels} more levels", early[(LevelsToSettle / 2)..], late[^(LevelsToSettle / 2)..], heap);
    }

    /// <summary>Each page's switch, the slowest of the frames after it in which its sharp tiles come, and the memory taken then.</summary>
    private static List<(double Milliseconds, double Sharpening, Memory Memory)> TurnEveryPage(Playtest game, Easel easel) =>
    [
        .. Enumerable.Range(0, UserManager.iMapCount).Select(page =>
        {
            const int framesToSharpen = 20;
            var turn = Easel.Measure(() =>
            {
                MapUI.action!.GoMap(page);
                game.Frames(1);
            });
            double sharpening = Enumerable.Range(0, framesToSharpen).Max(_ => Easel.Measure(() => game.Frames(1)).Milliseconds);
            return (turn.Milliseconds, sharpening, Measured(easel));
        }),
    ];

    /// <summary>Has the bot play a level to its result and goes back to the map. Returns the memory taken there.</summary>
    private static Memory PlayAndReturn(Playtest game, Easel easel, int level)
    {
        const float resultSeconds = 40;
        game.EnterLevel(level).PlayToEnd().Await(() => !PassLevel.bWin || game.Panels.Count > 0, resultSeconds);
        game.Wait(3).Open(nameof(EnumSceneType.MapScene), thenWait: 3).ForgetHistory();
        return Measured(easel);
    }

    private static void ReportGrowth(Scorecard card, string over, List<Memory> before, List<Memory> after, double heapBefore)
    {
        double Resident(List<Memory> memory) => memory.Average(taken => taken.ResidentMegabytes);
        double Textures(List<Memory> memory) => memory.Average(taken => taken.TextureMegabytes);
        double Used(List<Memory> memory) => memory.Average(taken => taken.HeapUsedMegabytes);
        double Free(List<Memory> memory) => memory.Average(taken => taken.HeapFreeMegabytes);
        card.AtMost($"resident growth over {over}", Resident(after) - Resident(before), ResidentSlackMegabytes, "MB",
            $"from {Resident(before):0} MB; textures from {Textures(before):0} to {Textures(after):0} MB, "
            + $"the C heap's used from {Used(before):0} to {Used(after):0} MB and free from {Free(before):0} to {Free(after):0} MB");
        card.AtMost($"live heap growth over {over}", LiveHeap() - heapBefore, HeapSlackMegabytes, "MB", $"from {heapBefore:0.0} MB");
    }

    private static Memory Measured(Easel easel)
    {
        var (used, free) = NativeHeap.Usage;
        return new(Environment.WorkingSet / Megabyte, easel.CachedPictureBytes / Megabyte, used / Megabyte, free / Megabyte);
    }

    private readonly record struct Memory(double ResidentMegabytes, double TextureMegabytes, double HeapUsedMegabytes, double HeapFreeMegabytes);

    /// <summary>Zero where the system does not say.</summary>
    private static double MappedFilesMegabytes()
    {
        const string status = "/proc/self/status";
        string? line = File.Exists(status) ? File.ReadLines(status).FirstOrDefault(line => line.StartsWith("RssFile:")) : null;
        return line is null ? 0 : long.Parse(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    private static double LiveHeap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
