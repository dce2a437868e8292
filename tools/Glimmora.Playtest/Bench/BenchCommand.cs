using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Glimmora.Playtesting;

/// <summary>Each scene is drawn turn and turn about with the bare Skia one, so that a busy machine slows both alike.</summary>
internal sealed class BenchCommand(Easel easel, GameSetup setup)
{
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 300;
    private const double MostEngineOverhead = 1.3;
    private const int LateLevel = 2700;
    private const int WarmUpFields = 10;
    private const int MeasuredFields = 30;
    private const int ShotsPerField = 25;
    private const double LeastSimulationSpeed = 200;

    private readonly BareScene bare = new();

    public static Command Create() => new Command("bench", "Frame time, allocation, memory, start-up, simulation speed").Does((_, setup) =>
    {
        using var easel = new Easel();
        return new BenchCommand(easel, setup with { SaveFile = null }).Run();
    });

    private Verdict Run()
    {
        Console.WriteLine($"{"drawing " + easel.Description,-34}{"median ms",10}{"99% ms",9}{"x Skia",9}{"bytes/frame",13}");
        var (figures, ratio) = MeasureBareScene();
        MeasureMap();
        MeasureLevel();
        double speed = MeasureSimulation();
        Console.WriteLine($"resident memory: {Environment.WorkingSet >> 20} MB");
        return new Verdict(ratio <= MostEngineOverhead && figures.BytesPerFrame == 0 && speed >= LeastSimulationSpeed,
            $"the bare scene takes {ratio:0.00} times as long as on Skia alone, and allocates {figures.BytesPerFrame:0.#} bytes a frame; "
            + $"play runs at {speed:0} times real time");
    }

    private (FrameFigures, double) MeasureBareScene()
    {
        using var game = Playtest.Unbooted(setup);
        bare.BuildWithNodes(game.Runtime.Root.AddCanvas());
        return Measure("bare scene", game);
    }

    private void MeasureMap()
    {
        var watch = Stopwatch.StartNew();
        using var game = Playtest.Launch(save => save.Passed(LateLevel), setup);
        var (work, frames) = (watch.Elapsed, Time.Frame);

        Measure("idle map", game.Wait(2).ClosePanels());
        var finger = Screen.Size / 2;
        game.Press(finger.X, finger.Y);
        Measure("map drag", game, frame => finger + new Vector2(0, 400 * MathF.Sin(frame / 20f)));
        game.Release(finger.X, finger.Y);
        Console.WriteLine($"start-up at level {LateLevel}: {work.TotalSeconds:0.00} s of work in {frames} frames");
    }

    private void MeasureLevel()
    {
        using var game = Playtest.InLevel(Playtest.FixtureLevel, setup: setup);
        var finger = Screen.Size / 2;
        game.Press(finger.X, finger.Y);
        Measure("aiming", game, frame => finger + new Vector2(300 * MathF.Sin(frame / 30f), 0));
    }

    /// <summary>Random shots on random fields, against processor time, so that other work on the machine does not count.</summary>
    private double MeasureSimulation()
    {
        var random = new Random(setup.Seed);
        double played = 0, worked = 0;
        for (int round = -WarmUpFields; round < MeasuredFields; round++)
        {
            using var game = RandomField.Draw(random, RandomField.Mode.Elves).Play(setup);
            var (start, work) = (Time.Now, Environment.CpuUsage.TotalTime);
            for (int shot = 0; shot < ShotsPerField; shot++)
                game.Until(() => game.IsReadyToShoot).Fire(ShotFinder.WidestDegrees * (2 * random.NextSingle() - 1)).UntilTurnEnds();
            if (round >= 0)
                (played, worked) = (played + Time.Now - start, worked + (Environment.CpuUsage.TotalTime - work).TotalSeconds);
        }
        Console.WriteLine($"play without drawing: {played / worked:0} times real time, over {MeasuredFields * ShotsPerField} shots");
        return played / worked;
    }

    private (FrameFigures, double) Measure(string name, Playtest game, Func<int, Vector2>? pointerAt = null)
    {
        Action<SKCanvas> throughEngine = canvas => game.Frames(1).Runtime.Draw(canvas), withSkia = bare.DrawWithSkia;
        List<Sample> engine = [], skia = [];
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            if (pointerAt is not null)
                game.Runtime.Input.Move(pointerAt(frame));
            engine.Add(easel.Measure(throughEngine));
            skia.Add(easel.Measure(withSkia));
        }

        var figures = FrameFigures.Of(engine[WarmUpFrames..]);
        double ratio = figures.Median / FrameFigures.Of(skia[WarmUpFrames..]).Median;
        Console.WriteLine($"{name,-34}{figures.Median,10:0.00}{figures.Percentile99,9:0.00}{ratio,9:0.00}{figures.BytesPerFrame,13:0.#}");
        return (figures, ratio);
    }
}
