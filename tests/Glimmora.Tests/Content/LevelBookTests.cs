/*
 * Checks the whole level book as it stands in the sources, then the tools that make and judge it.
 * The book is read and every design drawn once, into static fields that the tests share and only
 * read. The first tests look for missing, faulty, repeated or badly spaced levels. The others draw
 * recipes at both ends of difficulty, write a small book to a scratch folder and read it back, and
 * give the validator grids that each break one rule.
 */
using Glimmora.Content;
using Glimmora.Content.Levels;
using Glimmora.Content.Levels.Generation;

namespace Glimmora.Tests;

public sealed class LevelBookTests
{
    /// <summary>
    /// Must stay above Main and Designs: static fields are initialised in the order they are
    /// written, and both of those read this one.
    /// </summary>
    private static readonly IReadOnlyList<LevelSource> Levels = LevelBook.Read(ContentFolders.Find());
    private static readonly List<LevelSource> Main = [.. Levels.Where(level => level.Set == LevelSource.MainSet)];
    private static readonly Dictionary<LevelSource, LevelDesign> Designs = Levels.AsParallel().ToDictionary(level => level, level => level.Design());

    [Fact]
    public void Every_level_of_every_mode_exists_and_is_valid()
    {
        // Takes a first id and a count, not a last id: 10001 and 14 give 10001 to 10014.
        static IEnumerable<string> Files(string set, int first, int count) =>
            Enumerable.Range(first, count).Select(id => LevelStage.ResourceName(set, id));

        string[] expected =
        [
            .. Files("main", 1, 2725), .. Files("challenge", 10001, 14), .. Files("locust", 80001, 10), .. Files("branch", 100001, 54),
            .. Enumerable.Range(1, 3).SelectMany(set => Files($"nian{set}", 90001, 10)),
            .. Enumerable.Range(1, 7).SelectMany(set => Files($"elf{set}", 1, 8)),
        ];
        // Both sides are sorted, so order does not matter, but a missing, extra or doubled level
        // fails.
        Assert.Equal(expected.Order(), Levels.Select(level => level.ResourceName).Order());
        Assert.Empty(Levels.SelectMany(level => LevelValidator.Faults(level, Designs[level]).Select(fault => $"{level.Name}: {fault}")));
    }

    [Fact]
    public void No_two_levels_are_alike_even_in_other_colours_and_no_family_comes_twice_in_a_row()
    {
        // Describes a level by its places and by which of them share a key, not by the keys
        // themselves. Keys are numbered as they first appear, so a row of red, red, blue and one
        // of green, green, red both read 0, 0, 1.
        static string Layout(LevelDesign level)
        {
            var keys = level.Bubbles.Select(bubble => bubble.Key).Distinct().ToList();
            return string.Concat(level.Bubbles.Select(bubble => (bubble.Row, bubble.Col, keys.IndexOf(bubble.Key))));
        }

        Assert.Empty(Levels.GroupBy(level => Layout(Designs[level])).SelectMany(twins => twins.Skip(1)).Select(level => level.Name));
        // A level without a recipe has no family and so never matches its neighbour.
        Assert.DoesNotContain(Main.Zip(Main.Skip(1)), pair => pair.First.Recipe?.Family is { } family && family == pair.Second.Recipe?.Family);
    }

    [Fact]
    public void Every_mechanic_is_in_its_lesson_and_keeps_coming_back()
    {
        const int LongestAbsence = 60;
        // Indexed by position, so Main has to run from level 1 without gaps: level n is at n - 1.
        var held = Main.Select(level => Curriculum.MechanicsOf(Designs[level])).ToList();
        foreach (var (mechanic, lesson, _, _) in Curriculum.Mechanics)
        {
            // A power bubble is taught by its jar, not by one in the field.
            bool isPower = Curriculum.Buckets.Any(bucket => bucket.Level == lesson);
            Assert.True(isPower || held[lesson - 1].Contains(mechanic), $"level {lesson} does not show {mechanic}");
            // Skipping as many levels as the lesson's number starts just after the lesson: for
            // lesson 5 the blocks are levels 6 to 65, 66 to 125 and so on, and each must show the
            // mechanic. The last block is left out because it may be too short to judge.
            var stretches = held.Skip(lesson).Chunk(LongestAbsence).SkipLast(1);
            Assert.True(stretches.All(levels => levels.Any(level => level.Contains(mechanic))), $"{mechanic} is forgotten");
        }
    }

    [Fact]
    public void Every_family_draws_every_quest_at_the_extremes_of_difficulty()
    {
        // Six recipes for each family: three quests, each at two difficulties. The query is lazy,
        // so the drawing happens inside the assertion.
        var recipes =
            from family in LevelGenerator.FamilyNames
            from quest in new[] { Quest.Elves, Quest.BigElves, Quest.Flight }
            from difficulty in new Difficulty[] { new(3, 8, 1), new(5, 60, 5) }
            select new LevelRecipe(family, quest, [Mechanic.Stone, Mechanic.Cloud], difficulty, Seed: 1);

        Assert.All(recipes, recipe => Assert.Empty(LevelValidator.Faults(LevelGrid.Parse(LevelGenerator.Draw(recipe, 2000)), recipe.Quest)));
    }

    [Fact]
    public void Tuning_rewrites_the_levels_it_changed_and_keeps_the_rest()
    {
        using var scratch = new ScratchFolder();
        var folders = new ContentFolders(scratch.Path);
        Directory.CreateDirectory(Path.Combine(folders.Sources, "levels", "main"));
        var generated = Main.Where(level => level.Recipe is not null).Take(2).ToList();
        LevelBook.Write(folders, [Main[0], .. generated]);

        var drawn = Main[0] with { Shots = 77, Stars = (1, 2, 3) };
        var reseeded = generated[0] with { Shots = 78, IsHard = true, Recipe = generated[0].Recipe! with { Seed = 5 } };
        // The third level is not passed this time, yet it has to be there when the book is read
        // back.
        LevelBook.Write(folders, [drawn, reseeded]);

        // The reseeded level is compared by its grid, so reading must draw the same picture from
        // the stored recipe as the recipe in memory does.
        Assert.Equal(
            new[] { drawn, reseeded, generated[1] }.Select(level => (level.Id, level.IsHard, level.Grid())),
            LevelBook.Read(folders).Select(level => (level.Id, level.IsHard, level.Grid())));
    }

    /// <summary>
    /// Each grid must give exactly one fault, because Assert.Single also fails on a second. A new
    /// case therefore has to be sound in every respect but the one it is about.
    /// </summary>
    [Theory]
    [InlineData("R r\n. . . y", Quest.Elves, "hang from nothing")]
    [InlineData("goal 2\nR r", Quest.Elves, "not there")]
    [InlineData("R X\nX", Quest.Elves, "walled in")]
    [InlineData("colours r\nR y", Quest.Elves, "never dealt")]
    [InlineData("R r& r r$", Quest.Elves, "no lock")]
    [InlineData("R r r\nr C r", Quest.Elves, "not whole")]
    [InlineData("buckets 2\nR r4", Quest.Elves, "bucket is off")]
    [InlineData("R U", Quest.Elves, "no bucket")]
    [InlineData("r X r\n= =\n= E =\n= =", Quest.BigElves, "cut loose")]
    [InlineData("r r\nV", Quest.Flight, "nothing blocks")]
    [InlineData("X X X X X X X X X X X\nr\nV", Quest.Flight, "cannot be cleared")]
    [InlineData("r r r r r r r r r r r\nV r\nr r", Quest.Flight, "cannot take off")]
    [InlineData("R r r r r r r r r r r\nV", Quest.Flight, "do not count")]
    [InlineData("r r r\n= =\n= Q =\n= =", Quest.Locust, "hang firmly")]
    [InlineData("r I r\n= =\n= E =\n= =", Quest.Nian, "not there")]
    public void The_validator_finds(string grid, Quest quest, string fault) =>
        Assert.Contains(fault, Assert.Single(LevelValidator.Faults(LevelGrid.Parse(grid), quest)));
}
