/*
 * Times map frames, page switches and the level list on a map with 2725 levels passed, and writes
 * the figures to a text file. It asserts nothing, so it fails only when something throws. F
 * advances one frame and draws it, M times an action and adds a line to the list o, and the lines
 * are saved together at the end.
 */
using System.Diagnostics;
namespace Glimmora.Tests;
public sealed class MapScratchTests
{
    [Fact]
    public void Perf()
    {
        using var game = Playtest.OnMap(2725);
        using var s = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(720, 1280));
        var o = new List<string>();
        // Gives the mean per run over k runs; the bytes are those allocated on this thread alone.
        void M(string n, Action a, int k = 1) { long b = GC.GetAllocatedBytesForCurrentThread(); var w = Stopwatch.StartNew(); for (int i = 0; i < k; i++) a(); o.Add($"{n} {w.Elapsed.TotalMilliseconds / k:0.0} ms {(GC.GetAllocatedBytesForCurrentThread() - b) / k} B"); }
        void F() { game.Frames(1); game.Runtime.Draw(s.Canvas); }
        M("first", F); F(); M("idle", F, 60);
        game.Find("Dusk").Hide(); M("idle no dusk", F, 60);
        M("pan", () => { MapManagerUI.action!.Node.Y += 12; F(); }, 60);
        foreach (int p in new[] { 0, 2, 3, 4, 5, 6, 7, 20, 40, 41, 42 }) { M("switch " + p, () => { game.ShowMapPage(p); game.Frames(1); }); M("   draw", () => game.Runtime.Draw(s.Canvas)); }
        M("idle wide", F, 60);
        for (int r = 0; r < 3; r++) { for (int p = 0; p < 112; p++) { game.ShowMapPage(p); F(); } GC.Collect(); o.Add($"heap {GC.GetTotalMemory(true) >> 20} ws {Environment.WorkingSet >> 20}"); }
        MapPanelUI.Build(Node.Spawn("Sheet").AddCanvas("List", 150), 560, 1100); M("list", F); M("list idle", F, 30); game.Shot("/tmp/pages/list.png");
        File.WriteAllLines("/tmp/pages/perf.txt", o);
    }
}
