/*
 * Ties the text form of a level to the game. One test looks up every symbol among the game's
 * bubble kinds, one builds a grid and reads it back from the running level, and one checks that
 * the parser names what is wrong.
 */
using Glimmora.Content.Levels;

namespace Glimmora.Tests;

public class LevelGridTests
{
    [Fact]
    public void Every_symbol_is_a_kind_that_the_game_knows_in_the_colour_that_it_says()
    {
        using var game = Playtest.OnMap(10);
        foreach (var (key, colour) in GridSymbols.Kinds.Values.Where(kind => kind.Key != KindKey.RandomColour))
        {
            var kind = BubbleKind.Of(key);
            // A kind that is no colour counts as 0, so its symbol must state colour 0.
            Assert.Equal((colour, GridSymbols.IsBig(key)), (kind.IsColour ? kind.Type : 0, kind.IsBig));
            Assert.True(!kind.HoldsElf || kind.PopsWhenLoose, $"the elf in {key} would never be freed by a fall");
        }
    }

    [Fact]
    public void What_a_grid_draws_is_what_the_game_builds()
    {
        using var game = Playtest.InFixture("""
            shots 12  # a comment
            stars 1 2 3
            buckets 2 5
            r   Y&  b+%  =   =   g$5
              .   .   =   E   =
            .   .   .   =   =
            """);
        var level = LevelManager.Instance;

        // The row text leaves out the marks &, % and $5, so the objects they create are checked
        // one by one below.
        Assert.Equal(["r Y b+ = = g", ". . = E =", ". . . = ="], Enumerable.Range(0, 3).Select(game.RowText));
        Assert.Equal((12, 3, 2, 4), (level.iBubbleCount, level.star3, level.iLevelCount, level.gemSpawnChance.Count));
        Assert.Equal([2, 5], BubbleObj.BucketNumbers.Where(level.GetGangSkill));
        Assert.NotNull(game.Field[new Cell(0, 1)]!.fx_lian_obj);
        Assert.NotNull(game.Field[new Cell(0, 2)]!.fx_cloud_obj);
        Assert.True(game.Field[new Cell(0, 5)] is { fx_suo_obj: not null, iDownType: 4 });
    }

    [Theory]
    [InlineData("r\nr r r r r r r r r r r", "line 2: row 1 has room for 10")]
    [InlineData("r q", "\"q\" is not a bubble")]
    [InlineData("r\n. E", "needs \"=\"")]
    [InlineData("r =", "belongs to no big bubble")]
    [InlineData("buckets 3\nr", "no bucket 3")]
    [InlineData("X ?", "no colour")]
    public void A_mistake_is_named(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => LevelGrid.Parse(text)).Message);
}
