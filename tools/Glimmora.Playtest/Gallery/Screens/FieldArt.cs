/*
 * Pictures the field in prepared positions. Most methods start a level from a grid written as
 * text, fire or load a shot, and wait for an event such as the field becoming busy before they
 * count the seconds to the picture. The sheets of skins and of effects need no level and are built
 * from nodes. The grids, cells and moments are tuned to one another, so a change to a grid can
 * make a shot miss its target.
 */
namespace Glimmora.Playtesting;

/// <summary>Sheets of the field's bubbles, backdrops and effects, and the field in the middle of play.</summary>
internal static class FieldArt
{
    /// <summary>
    /// Skins 0 to 9 are used both for the bubbles and for the backdrops.
    /// </summary>
    private const int Skins = 10;

    /// <summary>
    /// Each entry is one cell. Full rows hold eleven and ten cells in turn, and the indented ones
    /// are the rows of ten.
    /// </summary>
    private const string EveryKind = """
        buckets 1 2 4 5
        first r y
        r   y   b   g   p   R   Y   B   G   P   ?
          r~  y~  b~  g~  p~  r+  y+  b+  g-  p-
        X   I   O   ^   H   K   M   D   S   U   C
          F   Z   N   W   L   r1  y2  b4  g5  p!
        r%  y&  b$  g*  p]  r[  R&  Y*  B$  r   r
          y   =   =   b   b   g   g   p   p   r
        y   =   E   =   b   .   .   g   p
          .   =   =
        """;

    /// <summary>
    /// The gap in the middle of the last row lets a shot up the middle reach the lone r of row 6.
    /// That one joins the two of row 5 and the seven of row 4, and what hangs below them is cut
    /// loose when they pop.
    /// </summary>
    private const string Wall = """
        buckets 1 2 4 5
        first r
        Y   y   b   b   g   g   p   p   y   y   B
          y   b   b   g   g   p   p   y   y   b
        p   p   y   y   b   b   g   g   p   p   y
          p   y   y   b   b   g   g   p   p   y
        g   .   r   r   r   r   r   r   r   .   g
          .   .   y   y   r   r   b   b   .   .
        .   .   g   g   p   r   p   g   g   .   .
          .   .   b   b   .   .   y   y   .   .
        """;

    /// <summary>Five shots in a row that each pop a pair: a combo, whose fifth turns the forest dark.</summary>
    private const string ComboRun = """
        colours r
        b   b   b   b   b   b   b   b   b   b   B
          b   b   b   b   b   b   b   b   b   b
        r   r   y   y   y   y   y   y   y   r   r
          .   y   y   y   y   y   y   y   y   .
        .   r   r   y   r   r   y   r   r   y
        """;

    /// <summary>
    /// Each is an empty cell that touches one red pair: (5, 1) lies under columns 1 and 2 of row 4,
    /// and (3, 9) under columns 9 and 10 of row 2.
    /// </summary>
    private static readonly (int Row, int Col)[] ComboShots = [(5, 1), (5, 4), (5, 7), (3, 0), (3, 9)];

    /// <summary>The buckets whose skills a shot carries, and how long after its landing it looks its best.</summary>
    private static readonly (string Name, int[] Buckets, float Seconds)[] BlastMoments =
    [
        ("pop", [], 0.22f), ("drop", [], 1.75f), ("lightning", [1], 0.3f), ("fire", [2], 0.72f), ("wood", [4], 0.9f), ("ice", [5], 0.55f),
        ("three", [1, 2, 4], 1.4f), ("four", [1, 2, 4, 5], 2.1f),
    ];

    /// <summary>The boosters that load a shot of their own, and how long after it is fired it looks its best.</summary>
    private static readonly (string Name, Action<BubbleSpawner> Use, float Seconds)[] Boosters =
    [
        ("sword", field => field.useSkill1_in(), 0.3f), ("bomb", field => field.useSkill3(), 0.55f), ("magic-elf", field => field.useSkill3_in(), 1),
    ];

    /// <summary>The moments at which an effect is shown.</summary>
    private static readonly float[] SmallMoments = [0.05f, 0.12f, 0.22f, 0.36f, 0.55f];
    /// <summary>
    /// The gaps between moments become waits in ShowFrames, so both lists must rise.
    /// </summary>
    private static readonly float[] LargeMoments = [0.15f, 0.5f, 0.8f, 1.5f];

    /// <summary>
    /// An effect counts as large when its name contains one of these, so a part of a name is
    /// enough.
    /// </summary>
    private static readonly string[] LargeEffects =
        ["fire_remove", "ice_remove", "zap_remove", "wood_remove", "bomb_remove", "mfjl_remove", "mofajian", "end_pop_boom", "bigElf_remove", "3skill", "4skill"];

    [Shows("bubbles")]
    private static void Bubbles(Studio studio)
    {
        var game = studio.InFixture(EveryKind);
        game.Field.Bucket(2).AddSkill();
        game.Field.Bucket(5).AddScore();
        // The press is not released, so the shot is still being aimed in the picture.
        game.Press(640, 700).Wait(0.6f);
        studio.Shot("kinds");

        // The same grid is used for both festivals and only the clock differs.
        studio.On("2019-09-13").InFixture(Wall);
        studio.Shot("mooncakes");
        studio.On("2020-06-26").InFixture(Wall);
        studio.Shot("dumplings");

        studio.Sheet(sheet =>
        {
            for (int skin = 0; skin < Skins; skin++)
            {
                var pictures = BubblePictures.Load(skin);
                // Colour 2 stands at the middle and colour 0 at x = -260. Skin 0 is the top row at
                // 560, and skin 9 the bottom one at -556.
                for (int colour = 0; colour < BubbleType.LastColour; colour++)
                    sheet.AddImage("bubble", pictures[colour]!.Path).At((colour - 2) * 130, 560 - skin * 124).Scaled(1.6f);
            }
        });
        studio.Shot("skins");
    }

    [Shows("backdrops")]
    private static void Backdrops(Studio studio)
    {
        for (int skin = 0; skin < Skins; skin++)
        {
            // The skin is chosen through the save, which the game gets at its start, so each skin
            // needs a new fixture.
            studio.InFixture("r r y y b b g g p p r\nr R y b B g p P r r\np p g g . . . y y b b\np . g . . . . y . b",
                save: save => save.Set("huanfu_currentTypeId", skin).Set("huanfu_timeOnPfType_" + skin, -1));
            studio.Shot($"{skin}");
        }
    }

    [Shows("blasts")]
    private static void Blasts(Studio studio)
    {
        foreach (var (name, buckets, seconds) in BlastMoments)
        {
            var game = studio.InFixture(Wall);
            foreach (int bucket in buckets)
            {
                // The bucket gets its skill first, and the tap then loads it onto the shot. With
                // [1, 2, 4] one shot carries all three.
                game.Field.Bucket(bucket).AddSkill();
                game.Tap($"MT{bucket}/MT");
            }
            // An ice shot goes off on the last of its three flights.
            for (int flight = 1; buckets is [5] && flight < 3; flight++)
                game.Fire(flight * 8 - 12).UntilTurnEnds();
            // The seconds run from the moment the field becomes busy, so the time of flight does
            // not count. For [5] the loop has already fired at -4 and 4, which makes this the
            // third shot; [1, 2, 4, 5] does not match and skips the loop.
            game.Fire(0).Until(() => game.Field.IsBusy).Wait(seconds).Shot(studio.NextFile(name));
        }

        foreach (var (name, use, seconds) in Boosters)
        {
            var game = studio.InFixture(Wall);
            use(game.Field);
            // Here the seconds run from the firing itself, so they include the flight.
            game.Wait(1).Fire(10).Wait(seconds).Shot(studio.NextFile(name));
        }

        var combo = studio.InFixture(ComboRun);
        // The first four shots are played out, and the fifth is only fired, to be caught in the
        // middle of its effect.
        foreach (var (row, col) in ComboShots[..^1])
            combo.ShootAt(row, col);
        combo.FireAt(ComboShots[^1].Row, ComboShots[^1].Col).Until(() => combo.Field.IsBusy).Wait(0.6f).Shot(studio.NextFile("combo"));

        // Cell (1, 4) touches both bubbles of this grid, in columns 4 and 5 of row 0, so one red
        // shot clears the field with shots left over.
        var won = studio.InFixture("shots 16\ncolours r y b g p\nfirst r\n. . . . r R");
        won.ShootAt(1, 4).Until(() => LevelManager.Instance.iBubbleCount == 0).Wait(0.2f).Shot(studio.NextFile("fireworks"));
    }

    [Shows("foes")]
    private static void Foes(Studio studio)
    {
        const string lair = "goal 9\nfirst r r\nb b y y = = g g p p b\nb y y = Q = g p p b\ny y r r = = g . ^ M F";
        var locust = studio.InFixture(lair, id: 80000);
        // Cell (3, 2) touches the red pair in columns 2 and 3 of row 2. The wait starts with the
        // first score.
        locust.FireAt(3, 2).Until(() => LevelManager.Instance.iNowScore > 0).Wait(0.6f).Shot(studio.NextFile("locust-hit"));
        locust.UntilTurnEnds().Fire(-20).UntilTurnEnds().Fire(20).Until(() => RemoveController.Instance!.bBoss3Change).Wait(1.2f);
        locust.Shot(studio.NextFile("locust-turn"));

        // The grid holds a single Q, so the replacement swaps the foe and leaves the other cells
        // alone.
        var nian = studio.InFixture(lair.Replace('Q', 'E'), LevelIds.NianBoss);
        // The number of shots is not fixed: the loop fires when the field is ready and looks again
        // once isCheckMove is set, until the skill has begun.
        while (!PassLevel.action!.nianshouskilling)
            nian.Until(() => nian.IsReadyToShoot).Fire(20).Until(() => nian.Field.isCheckMove);
        nian.Wait(0.6f).Shot(studio.NextFile("nian"));

        var spider = studio.InFixture("goal 9\ny b y b S X X X ^ X X");
        // Cell (1, 7) touches the X and the ^ in columns 7 and 8. It is the target three times, so
        // it has to be empty again after each shot.
        spider.ShootAt(1, 7).ShootAt(1, 7).ShootAt(1, 7).Wait(0.2f).Shot(studio.NextFile("spider"));
    }

    [Shows("effects")]
    private static void Effects(Studio studio)
    {
        studio.Unbooted();
        // Names lose the folder and are sorted, then split into large and small. A lookup gives an
        // empty group for a missing key, so a kind without effects simply gets no page.
        var names = Templates.Paths.Where(path => path.StartsWith(Fx.Folder)).Select(path => path[Fx.Folder.Length..]).Order()
            .ToLookup(name => LargeEffects.Any(name.Contains));
        // The count runs on through both groups, so no page takes the file name of another.
        int page = 0;
        foreach (string[] rows in names[false].Chunk(9))
            ShowFrames(studio, rows, SmallMoments, scale: 0.75f, ++page);
        foreach (string[] rows in names[true].Chunk(6))
            ShowFrames(studio, rows, LargeMoments, scale: 0.4f, ++page);
    }

    /// <summary>A row for each effect. Its copies start one after another, so that one picture catches each at a different age.</summary>
    private static void ShowFrames(Studio studio, string[] effects, float[] moments, float scale, int page)
    {
        var game = studio.Unbooted();
        var sheet = Node.Spawn("Effects");
        var canvas = sheet.AddCanvas();
        sheet.AddChild("night").Sized(Screen.Width, Screen.Height).AtDepth(100).Add<ColorFill>().Color = Palette.Indigo;
        // At least six rows are reckoned with, so a last page of two effects does not stretch its
        // cells to half the screen.
        var cell = Screen.Size / new Vector2(moments.Length, Math.Max(effects.Length, 6));
        Vector2 Middle(int column, int row) => new((column + 0.5f) * cell.X - Screen.Width / 2f, Screen.Height / 2f - (row + 0.5f) * cell.Y);

        foreach (var (row, effect) in effects.Index())
            canvas.AddLabel(effect, effect, new TextStyle { Size = 18 }).At(0, Middle(0, row).Y + cell.Y / 2 - 14);
        // The last column starts first and so grows oldest. For the small moments the waits are
        // 0.19, 0.14, 0.1, 0.07 and 0.05: the last column reaches 0.55 seconds and the first only
        // 0.05.
        for (int column = moments.Length - 1; column >= 0; column--)
        {
            foreach (var (row, effect) in effects.Index())
            {
                // Middle gives pixels, which suit the labels on the canvas. The frames hang
                // outside it and need world units.
                var frame = sheet.AddChild("frame").At(Middle(column, row) / Screen.PixelsPerWorldUnit).Sized(cell.X, cell.Y);
                // A wide effect would otherwise spill into the cells beside it.
                frame.ClipsChildren = true;
                Fx.Attach(effect, frame).Scaled(scale);
            }
            game.Wait(moments[column] - (column > 0 ? moments[column - 1] : 0));
        }
        game.Shot(studio.NextFile($"{page:00}"));
    }
}
