/*
 * Covers the way from a level number to a playable field: which file is chosen, how its members
 * are read, and what happens when it cannot be used. Most tests start from the small level text in
 * Bare, change a piece of it by replacing text, and hand it to the game through WithFile as
 * packaged content. Some call LoadLevelData directly and inspect LevelManager, while others enter
 * the level as a player would. The singleton's fields select the mode, so they have to be set
 * before the load.
 */
namespace Glimmora.Tests;

public class LevelLoadingTests
{
    /// <summary>
    /// Numbers appear both bare and in quotes, and the loader has to read either form. Tests
    /// replace exact pieces of this text, such as the "sub" member and the closing brackets, so a
    /// change of spacing or order here can leave a replacement without effect.
    /// </summary>
    private const string Bare = """
        {"BallNumber": 2, "Star": {"star1": 1, "star2": 2, "star3": 3}, "LevelType": {"Type": 1, "Number": 1},
         "ObjChance": [{"Key": "A", "P": "50"}], "sub": [], "bubble": [{"key": "A", "x": "0", "y": 4, "s": 0, "i": 0}]}
        """;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// A side level of 0 means the normal mode. A small one selects a folder, so level 4 of side 3
    /// is levelyl/3/Level_4, while 100005 itself becomes the file number and the id is not used.
    /// </summary>
    [Theory]
    [InlineData(101, 0, "Data/level/Level_101")]
    [InlineData(102, 0, "Data/level/Level_102_1")]
    [InlineData(10005, 0, "Data/level/Level_10005")]
    [InlineData(90003, 0, "Data/nianshou1/Level_90003")]
    [InlineData(4, 3, "Data/levelyl/3/Level_4")]
    [InlineData(4, 100005, "Data/level/Level_100005_1")]
    public void The_mode_decides_which_file_holds_a_level(int id, int sideLevel, string resource)
    {
        using var game = Playtest.Unbooted();
        (Level.iNowSelectLevelIndex, Level.bjinglinglevel, Level.iNowSelectJinglingLevel) = (id, sideLevel != 0, sideLevel);
        Assert.Equal(resource, Level.ResourceName(id));
    }

    /// <summary>
    /// A saved count of 0 is taken as none, while a saved 7 replaces the shots to play with. The
    /// total stays at the 2 from BallNumber either way.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(7, 7)]
    public void A_file_needs_no_optional_member_and_its_shots_can_be_retuned(int savedShots, int shots)
    {
        using var game = Playtest.OnMap(50, save => save.Set("DB_Level40", savedShots), WithFile(40, Bare));
        Level.LoadLevelData(40);

        Assert.Equal((shots, 2), (Level.iBubbleCount, Level.iBubbleCountAll));
        Assert.Equal([new BUBBLEDATA("A", 0, 4)], Level.LTbubble);
        Assert.Equal([new LevelManager.LevelObject("A", 50)], Level.gemSpawnChance);
        Assert.False(Level.bflylevel);
    }

    [Fact]
    public void A_challenge_level_carries_its_shots_over_and_always_has_a_bucket()
    {
        // All bucket chances are zero here, and still a bucket has to be chosen.
        string file = Bare.Replace("\"sub\"", """ "Gang": {"Gang1": 0, "Gang2": 0, "Gang3": 0, "Gang4": 0, "Gang5": 0}, "sub" """);
        using var game = Playtest.OnMap(50, setup: WithFile(10002, file));
        (Level.dareIndex, DataManager.Instance.iDareBushu) = (1, 17);
        // The bucket is drawn at random, so a single load could pass by luck.
        for (int load = 0; load < 30; load++)
        {
            Level.LoadLevelData(10002);
            Assert.Contains(BubbleObj.BucketNumbers, Level.GetGangSkill);
            // The 17 shots come from iDareBushu and not from the file, which says 2.
            Assert.Equal((17, 0), (Level.iBubbleCount, Level.G3));
        }
    }

    [Fact]
    public void A_bad_entry_cuts_an_optional_list_short_and_keeps_what_came_before_it()
    {
        // Each list breaks in its own way: a value that is no number, a coordinate spelled as a
        // word, and a missing x. The text ends with "sub" because it replaces that name and has to
        // hand it back to the list that follows.
        const string Cut = """
            "ReadyBubble": {"R1": 2, "R2": "x"},
            "jysub": [{"key": "JY", "x": 5, "y": 4, "s": 0, "i": 0}, {"key": "JY", "x": "five", "y": 4, "s": 0, "i": 0}],
            "down": [{"key": "GL", "x": 0, "y": 4, "s": 0, "i": 0}, {"key": "GL", "y": 5, "s": 0, "i": 0}],
            "sub"
            """;
        using var game = Playtest.OnMap(50, setup: WithFile(40, Bare.Replace("\"sub\"", Cut)));
        Level.LoadLevelData(40);

        Assert.Equal((2, 0), (Level.R1, Level.R2));
        Assert.Equal([new BUBBLEDATA("JY", 5, 4)], Level.Ljysub);
        Assert.Equal([new BUBBLEDATA("GL", 0, 4)], Level.LTDown);
        Assert.True(Level.bflylevel);
        // The load still runs to its end, since only optional lists were damaged.
        Assert.True(Level.bLoadOver);
    }

    /// <summary>
    /// The cases are a missing member, a text cut off before its end, an unknown kind, and an empty
    /// colour list. The last one moves the real list under a name that is not read.
    /// </summary>
    [Theory]
    [InlineData("\"sub\": [],", "", "\"sub\" is missing")]
    [InlineData("]}", "", "Data/level/Level_40")]
    [InlineData("\"key\": \"A\"", "\"key\": \"Nope\"", "Nope")]
    [InlineData("\"ObjChance\"", "\"ObjChance\": [], \"unread\"", "names no colour")]
    public void A_broken_level_costs_neither_lives_nor_the_streak_and_leads_back_to_the_map(string part, string brokenPart, string reason)
    {
        using var game = Playtest.OnMap(39, save => save.LifeUnits(30), WithFile(40, Bare.Replace(part, brokenPart)));
        game.WithWinStreak(4).EnterLevel(40).ExpectError(reason);

        Assert.Equal("MapScene", Scenes.Current);
        // Entering a level normally takes five units, so an unchanged 30 shows that nothing was
        // charged before the load failed.
        Assert.Equal((30, 4), (Save.Int("DB_LoveCount"), WinStreak.Wins));
        Assert.Contains(game.HostCalls, call => call.ToString().Contains("HitOnline"));
        // A sound level must still open afterwards, which shows that the failed entry left nothing
        // blocked.
        game.EnterLevel(43).Until(() => game.IsReadyToShoot, 30);
    }

    [Fact]
    public void A_loose_file_is_played_in_place_of_the_packaged_one_and_a_missing_one_is_reported()
    {
        // With the flag set, level 44 is looked for among the loose files, where it is missing,
        // and the packaged one does not take its place.
        using var game = Playtest.OnMap(50);
        (LevelManager.bWwwDataFlag, Level.iNowSelectLevelIndex) = (true, 44);
        LevelEntry.Begin();
        game.Wait(3).ExpectError("Level_44.txt");
        Assert.Equal("MapScene", Scenes.Current);

        string file = Path.Combine(AppContext.BaseDirectory, "Data/level/Level_45.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Bare);
        Level.iNowSelectLevelIndex = 45;
        LevelEntry.Begin();
        game.Until(() => game.IsReadyToShoot, 30);
        // A single bubble at this cell can only come from the text just written.
        Assert.Equal([new Cell(0, 4)], game.Field.OccupiedCells());
    }

    [Fact]
    public void The_first_locust_is_always_the_same_and_later_ones_are_drawn_from_ten()
    {
        using var game = Playtest.OnMap(50);
        int Draw()
        {
            // Loading writes the number drawn back into this field, so it has to be set to 80000
            // again before each draw.
            Level.iNowSelectLevelIndex = 80000;
            Level.LoadLevelData();
            Assert.Equal(Level.LTbubble, Level.LTbubbleBoss);
            return Level.iNowSelectLevelIndex;
        }

        Assert.Equal(80001, Draw());
        // With ten equally likely levels, a hundred draws miss one of them in fewer than one run
        // in a thousand.
        Assert.Equal(Enumerable.Range(80001, 10), Enumerable.Range(0, 100).Select(_ => Draw()).Distinct().Order());
    }

    [Theory]
    [InlineData(1, "Bubbles/red")]
    [InlineData(2, "Bubbles/Skin5/red")]
    public void The_skin_is_worn_from_the_second_level_on(int level, string picture)
    {
        using var game = Playtest.OnMap(50, save => save.Set("huanfu_currentTypeId", 5).Set("huanfu_timeOnPfType_5", -1));
        Assert.Same(Assets.Picture(picture), game.EnterLevel(level).Field.BubbleSprite[0]);
    }

    [Fact]
    public void Colours_shift_together_and_keep_their_families()
    {
        HashSet<string> firstKeys = [];
        for (int seed = 1; seed <= 6; seed++)
        {
            using var game = Playtest.InFixture("first y p\nr Y b~ g+ p- X", setup: new GameSetup { Seed = seed });
            // The text reads the same for each seed because symbols are given as the level wrote
            // them, before the shift. Only the kind's key shows the colour really in play.
            Assert.Equal("r Y b~ g+ p- X", game.RowText(0));
            Assert.Equal(("y", "p"), (game.SymbolOf(game.Field.ready_1), game.SymbolOf(game.Field.ready_2)));
            firstKeys.Add(game.Field[new Cell(0, 0)]!.Kind.Key);
        }
        // Without this, a game that never shifted its colours would pass as well.
        Assert.True(firstKeys.Count > 1);
    }

    /// <summary>
    /// The path carries no mode folder or suffix, so this suits numbers whose resource name is
    /// plain.
    /// </summary>
    private static GameSetup WithFile(int id, string json) => new() { Content = Playtest.FolderWith("Data/level/Level_" + id, json) };
}
