using System.Diagnostics;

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

    private const int FirstLevel = 101, LevelsToSettle = 20, MeasuredLevels = 100;

    /// <summary>Drawing every frame of some hours of play would take as long as playing them.</summary>
    private const int FramesPerPicture = 45;

    public static void Pages(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        using var game = easel.Showing(Playtest.OnMap(FrameBench.LateLevel, setup: setup)).Wait(1).ClosePanels();
        var first = TurnEveryPage(game);
        (double heap, int nodes) = (LiveHeap(), game.Runtime.Root.Tree().Count());
        var second = TurnEveryPage(game);
        double[] times = [.. first.Select(turn => turn.Milliseconds).Order()];
        card.AtMost($"page switch, slowest of {times.Length}", times[^1], MostPageMilliseconds, "ms", $"median {times[times.Length / 2]:0} ms");
        double[] sharpening = [.. first.Select(turn => turn.Sharpening).Order()];
        card.AtMost("slowest frame while a page sharpens", sharpening[^1], MostSharpeningMilliseconds, "ms", $"median {sharpening[sharpening.Length / 2]:0} ms");
        card.AtMost("nodes left behind by all pages again", game.Runtime.Root.Tree().Count() - nodes, 0, "", $"of {nodes}");
        ReportGrowth(card, "all pages again", [.. first.Select(turn => turn.Resident)], [.. second.Select(turn => turn.Resident)], heap);
    }

    public static void Levels(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        using var game = easel.Showing(Playtest.OnMap(FirstLevel - 1, setup: setup), FramesPerPicture);
        List<double> early = [.. Enumerable.Range(FirstLevel, LevelsToSettle).Select(level => PlayAndReturn(game, level))];
        double heap = LiveHeap();
        List<double> late = [.. Enumerable.Range(FirstLevel + LevelsToSettle, MeasuredLevels).Select(level => PlayAndReturn(game, level))];
        using var process = Process.GetCurrentProcess();
        card.AtMost("resident memory, at its peak", process.PeakWorkingSet64 / Megabyte, MostResidentMegabytes, "MB", easel.Description);
        ReportGrowth(card, $"{MeasuredLevels} more levels", early[(LevelsToSettle / 2)..], late[^(LevelsToSettle / 2)..], heap);
    }

    /// <summary>Each page's switch, the slowest of the frames after it in which its sharp tiles come, and the resident megabytes then.</summary>
    private static List<(double Milliseconds, double Sharpening, double Resident)> TurnEveryPage(Playtest game) =>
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
            return (turn.Milliseconds, sharpening, Resident());
        }),
    ];

    /// <summary>Has the bot play a level to its result and goes back to the map. Returns the resident megabytes there.</summary>
    private static double PlayAndReturn(Playtest game, int level)
    {
        const float resultSeconds = 40;
        game.EnterLevel(level).PlayToEnd().Await(() => !PassLevel.bWin || game.Panels.Count > 0, resultSeconds);
        game.Wait(3).Open(nameof(EnumSceneType.MapScene), thenWait: 3).ForgetHistory();
        return Resident();
    }

    private static void ReportGrowth(Scorecard card, string over, List<double> before, List<double> after, double heapBefore)
    {
        card.AtMost($"resident growth over {over}", after.Average() - before.Average(), ResidentSlackMegabytes, "MB", $"from {before.Average():0} MB");
        card.AtMost($"live heap growth over {over}", LiveHeap() - heapBefore, HeapSlackMegabytes, "MB", $"from {heapBefore:0.0} MB");
    }

    private static double Resident() => Environment.WorkingSet / Megabyte;

    private static double LiveHeap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
