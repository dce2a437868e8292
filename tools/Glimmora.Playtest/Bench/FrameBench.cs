/*
 * Measures frame times against a bare Skia scene, and allocated bytes, both at rest and in busy
 * moments, and puts the figures on the scorecard. Each entry point opens one Easel, has Showing
 * make a playtest draw its frames, and hands Film an action that plays the game on. Showing must
 * come before Film, which wraps the frame step it finds in place. Only frames run inside that
 * action are recorded, so setting up, waiting and loading skills stay outside it.
 */
namespace Glimmora.Playtesting;

/// <summary>Frame times and allocation. The busy moments get no rehearsal, since a player's first blast counts as much as the second.</summary>
internal static class FrameBench
{
    public const int LateLevel = 2700;

    /// <summary>
    /// Ratios of the game's median frame to Skia's: if Skia's takes 2 ms, a busy moment may take 4
    /// ms.
    /// </summary>
    private const double MostEngineOverhead = 1.3, MostBusyOverhead = 2;
    /// <summary>
    /// About 1000 / 60, a frame at 60 a second. It bounds the slow tail in absolute time, whatever
    /// Skia took.
    /// </summary>
    private const double FrameMilliseconds = 16.7;
    private const double MostBytesAtRest = 1024;
    private const int SteadyFrames = 600;
    private const int Rounds = 3;

    private const string FullField = """
        shots 20
        buckets 1 2 4 5
        first r
        Y   y   b   b   g   g   p   p   y   y   b
          y   b   b   g   g   p   p   y   y   b
        p   p   y   y   b   b   g   g   p   p   y
          p   y   y   b   b   g   g   p   p   y
        g   g   r   r   p   p   y   y   r   r   g
          g   r   r   p   p   y   y   r   r   g
        b   b   g   g   r   r   p   p   g   g   b
          b   g   g   r   r   p   p   g   g   b
        y   y   p   p   b   b   r   r   y   y   p
          y   p   p   b   b   r   r   y   y   p
        """;

    /// <summary>
    /// The same numbers as on the buckets line of the fixture, so change both together.
    /// </summary>
    private static readonly int[] SkillBuckets = [1, 2, 4, 5];

    public static void BareScene(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        using var game = easel.Showing(Playtest.Unbooted(setup));
        easel.Yardstick.BuildWithNodes(game.Runtime.Root.AddCanvas());
        // The wait is an argument, so it has finished before filming starts.
        var reel = easel.Film(game.Wait(2), () => game.Frames(SteadyFrames));
        card.AtMost("bare scene, median", reel.TimesSkia, MostEngineOverhead, "x Skia", $"{reel.MedianRemark}, {easel.Description}");
        // With a target of 0, a single allocation on any thread in any measured frame misses it.
        card.AtMost("bare scene, allocated a frame", reel.BytesPerFrame, 0, "bytes");
    }

    public static void Level(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        // Each round plays a new game, and the frames of all rounds are pooled before they are
        // ranked.
        Report(card, "four-skill blast", Reel.Join(Rounds, () => FilmBlast(easel, setup)));
        Report(card, "fireworks", Reel.Join(Rounds, () => FilmFireworks(easel, setup)));

        using var game = easel.Showing(Playtest.InFixture(FullField, setup: setup)).Press(360, 700).Wait(1);
        var aiming = easel.Film(game, () => Sweep(game, new Vector2(360, 700), new Vector2(300, 0)));
        card.AtMost("aiming, allocated a frame", aiming.BytesPerFrame, MostBytesAtRest, "bytes", aiming.MedianRemark);
    }

    public static void Map(Scorecard card, GameSetup setup)
    {
        using var easel = new Easel();
        using var game = easel.Showing(Playtest.OnMap(LateLevel, setup: setup)).Wait(2).ClosePanels();
        var idle = easel.Film(game, () => game.Frames(SteadyFrames));
        card.AtMost("idle map, allocated a frame", idle.BytesPerFrame, MostBytesAtRest, "bytes", idle.MedianRemark);

        MapManagerUI.action!.SetMapMax();
        // Runs after the idle measurement, on the same game. The drag lets go of the pointer at
        // its end, so the shop can be opened next.
        Report(card, "map drag", FilmDrag(easel, game.Wait(1), reach: new Vector2(200, 450)));
        Report(card, "shop scroll", FilmDrag(easel, game.OpenShop(), reach: new Vector2(0, 450)));
    }

    private static Reel FilmBlast(Easel easel, GameSetup setup)
    {
        using var game = easel.Showing(Playtest.InFixture(FullField, setup: setup));
        foreach (int bucket in SkillBuckets)
        {
            game.Field.Bucket(bucket).AddSkill();
            game.Tap($"MT{bucket}/MT");
        }
        // The first wait is needed because the field may not be busy yet right after firing, and
        // the second would then end at once.
        return easel.Film(game, () => game.Fire(0).Until(() => game.Field.IsBusy).Until(() => !game.Field.IsBusy).Wait(1));
    }

    private static Reel FilmFireworks(Easel easel, GameSetup setup)
    {
        using var game = easel.Showing(Playtest.InFixture(Playtest.ShortLevel(shots: 25), setup: setup));
        // The level is won before filming, so the reel holds only what follows while the remaining
        // shots run out.
        game.WinShortLevel().Until(() => PassLevel.bWin);
        return easel.Film(game, () => game.Until(() => LevelManager.Instance.iBubbleCount == 0, seconds: 30).Wait(1));
    }

    private static Reel FilmDrag(Easel easel, Playtest game, Vector2 reach)
    {
        var middle = Screen.Size / 2;
        return easel.Film(game, () => Sweep(game.Press(middle.X, middle.Y), middle, reach).Release(middle.X, middle.Y));
    }

    /// <summary>Moves the pointer to and fro, once every two seconds.</summary>
    private static Playtest Sweep(Playtest game, Vector2 middle, Vector2 reach)
    {
        for (int frame = 1; frame <= SteadyFrames; frame++)
        {
            // The sine takes two seconds to come round: at 0.5 s the pointer is at middle - reach,
            // at 1.5 s at middle + reach. Aiming thus runs between x = 60 and x = 660.
            var point = middle - reach * MathF.Sin(frame * Time.Delta * MathF.PI);
            game.MoveTo(point.X, point.Y);
        }
        return game;
    }

    private static void Report(Scorecard card, string moment, Reel reel)
    {
        card.AtMost($"{moment}, median", reel.TimesSkia, MostBusyOverhead, "x Skia", reel.MedianRemark);
        // Of 250 pooled frames this is the 248th in rising order, so the two slowest do not count.
        card.AtMost($"{moment}, 99% of frames", reel.Percentile99, FrameMilliseconds, "ms", reel.TailRemark);
    }
}
