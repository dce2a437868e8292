using Glimmora.Content.Levels;

namespace Glimmora.Tests;

/// <summary>The launcher waits while a popping bubble is on the field, so one that its removal never ends would lock the level for good.</summary>
public class LeakTests
{
    /// <summary>Every kind a level can place in a single cell, and a red bubble under each cover and glow.</summary>
    public static TheoryData<string> Bubbles =>
    [
        .. GridSymbols.Kinds.Keys.Where(symbol => !GridSymbols.IsBig(GridSymbols.Kinds[symbol].Key)),
        .. GridSymbols.Overlays.Keys.Concat(GridSymbols.Glows.Keys).Select(mark => "r" + mark),
    ];

    /// <summary>
    /// Three of it: one beside a red match, one that hangs from that match alone, and one in the ring of a bomb that lands among stones.
    /// Then a sword through what is left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bubbles))]
    public void Whether_it_is_matched_dropped_blasted_or_cut_every_bubble_leaves_the_field_free(string k)
    {
        using var game = TurnTests.Play($"b r r {k} X X {k} X X X X/. {k}", "buckets 1 2 4 5");

        game.ShootAt(1, 0);
        AssertFree(game, "a match");
        game.Field.ready_1!.ChangeTo(KindKey.Bomb);
        game.ShootAt(1, 5);
        AssertFree(game, "a bomb");
        game.Field.ready_1!.ChangeTo(KindKey.Sword);
        game.Fire(0).UntilTurnEnds();
        AssertFree(game, "a sword");
    }

    private static void AssertFree(Playtest game, string cause)
    {
        game.Until(() => !game.Field.IsBusy && game.Field.FallParent.Children.Count == 0, 10, $"the field to be free after {cause}").CheckGrid();
        Assert.True(game.IsReadyToShoot, $"after {cause} the launcher is not ready");
    }
}
