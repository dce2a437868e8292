namespace Glimmora.Content.Levels.Generation;

/// <summary>Draws a level from its recipe: a family's sketch, then its colours, its goal and its mechanics.</summary>
public static class LevelGenerator
{
    private const int Attempts = 200;

    public static IEnumerable<string> FamilyNames => Families.All.Keys;

    /// <summary>The level as a text grid, without shots and stars.</summary>
    /// <param name="experience">The last main level whose lesson counts as learnt.</param>
    /// <exception cref="FormatException">The recipe asks for the impossible.</exception>
    public static string Draw(LevelRecipe recipe, int experience)
    {
        var dice = new LevelDice(recipe.Seed);
        string? fault = null;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            string grid = Attempt(recipe, experience, dice);
            var level = LevelGrid.Parse(grid);
            fault = LevelValidator.Faults(level, recipe.Quest)
                .Concat(recipe.Mechanics.Except(Curriculum.MechanicsOf(level)).Select(missing => $"there is no room for {missing}"))
                .FirstOrDefault();
            if (fault is null)
                return grid;
        }
        throw new FormatException($"no valid level comes of this recipe: {fault}");
    }

    private static string Attempt(LevelRecipe recipe, int experience, LevelDice dice)
    {
        var sketch = new Sketch(recipe.Difficulty.Rows, dice);
        Families.Draw(recipe.Family, sketch);
        if (recipe.Quest == Quest.Flight)
            Quests.AddGates(sketch);
        sketch.TieLooseParts();

        var board = new Board(sketch, recipe.Difficulty, ChooseBuckets(recipe, experience, dice));
        string settings = Quests.Set(recipe.Quest, board);
        foreach (var mechanic in recipe.Mechanics)
            Mechanics.Add(mechanic, board);
        return $"{settings}buckets {string.Join(' ', board.Buckets)}\n\n{board.RowsText()}";
    }

    private static List<int> ChooseBuckets(LevelRecipe recipe, int experience, LevelDice dice)
    {
        var known = dice.Shuffled(Curriculum.Buckets.Where(lesson => lesson.Level <= experience).Select(lesson => lesson.Bucket));
        return [.. known.Take(recipe.Quest == Quest.Locust ? known.Count : dice.Pick(1, 2, 2, 2, 3, 3, 4)).Order()];
    }
}
