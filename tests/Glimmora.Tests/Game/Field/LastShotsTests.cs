/*
 * Plays the end of a level's supply of shots: the warning, the free prop and the panel that offers
 * more. Each test starts a small fixture with few shots, then uses them up by firing or by popping
 * the corner bubble, which changes the count without a shot. The offer is read from the panels
 * opened after a wait, because it comes only once the turn has ended. Comparing the whole list
 * also catches an offer that opens twice.
 */
namespace Glimmora.Tests;

public class LastShotsTests
{
    private const string Offer = nameof(UIPanelType.NowBuyBubbleUI);

    /// <summary>No shot matches here. The corner is for a bubble that something other than a shot pops.</summary>
    private const string Wall = """
        r- B X X X X X X X X X
         X X X X X X X X X X
        """;

    private static readonly Cell Corner = new(0, 0);

    private static LevelManager Level => LevelManager.Instance;

    [Fact]
    public void The_player_is_warned_at_ten_shots_and_offered_a_free_prop_at_four()
    {
        using var game = Playtest.InFixture($"shots 12\n{Wall}");
        // Counts the times the sound was played, so a warning repeated on a later shot would show
        // up.
        int Warnings() => game.Runtime.Mixer.Played.Count(sound => sound.EndsWith("b_remain_10_bubbles"));

        game.ShootAt(2, 0);
        Assert.Equal((0, false), (Warnings(), game.Shows("BuyBubbleBtn")));
        game.ShootAt(2, 2);
        Assert.Equal((1, true), (Warnings(), game.Shows("BuyBubbleBtn")));

        // Jumps to six, so that the next shot leaves five, still without the prop, and the one
        // after leaves four.
        Level.iBubbleCount = 6;
        Assert.False(game.ShootAt(2, 4).Shows("_FreePropBtn"));
        Assert.True(game.ShootAt(2, 6).Shows("_FreePropBtn"));
        Assert.Equal((1, 4), (Warnings(), Save.Int("movecount")));
    }

    [Fact]
    public void The_shot_that_wins_the_level_takes_back_the_warning_that_it_raised()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(shots: 11));
        game.WinShortLevel();
        // One winning shot out of eleven leaves ten, the very count that raises the warning.
        Assert.Equal(10, Level.iBubbleCount);

        game.Until(() => PassLevel.bWin).Wait(0.1f);
        Assert.False(game.Shows("TipBubbleObj"));
        Assert.False(game.Shows("BuyBubbleBtn"));
    }

    [Fact]
    public void Shots_that_are_lost_between_turns_bring_the_offer()
    {
        using var game = Playtest.InFixture($"shots 3\n{Wall}");
        // The corner takes three shots with it, which empties a supply of three without a shot
        // being fired.
        game.Field[Corner]!.RemoveBubble();
        Assert.Equal([Offer], game.Wait(4).Panels);
    }

    [Fact]
    public void A_swap_survives_the_loss_of_the_waiting_bubble()
    {
        using var game = Playtest.InFixture($"shots 4\n{Wall}");
        game.Field[Corner]!.RemoveBubble();
        // Four less three leaves one shot, so the swap is asked for when no second bubble is due.
        game.Until(() => Level.iBubbleCount == 1).Wait(0.5f).Field.ChangeBubble();
        game.ShootAt(2, 5);
        Assert.Equal([Offer], game.Wait(2).Panels);
    }

    [Fact]
    public void Turns_that_overlap_bring_one_offer()
    {
        using var game = Playtest.InFixture($"shots 3\n{Wall}").ShootAt(2, 0);
        // A child left here holds the turns open. Both remaining shots are fired before it goes,
        // so their turns finish together and could each ask for the offer.
        var slowSign = PassLevel.action!.AddAndCutObj.AddChild("sign");
        game.Fire(0).Wait(1.5f).Fire(20).Wait(1.5f);
        slowSign.Destroy();
        Assert.Equal([Offer], game.Wait(2).Panels);
    }

    [Fact]
    public void Shots_that_arrive_just_after_the_last_one_call_the_offer_off()
    {
        // With the mark changed to plus, the corner gives shots instead of taking them, just after
        // the third shot has used up the supply.
        using var game = Playtest.InFixture($"shots 3\n{Wall.Replace("r-", "r+")}").ShootAt(2, 0).ShootAt(2, 3).ShootAt(2, 6);
        game.Field[Corner]!.RemoveBubble();
        Assert.Empty(game.Wait(2).Panels);
        game.ShootAt(2, 9);
    }

    [Fact]
    public void The_dearest_pack_loads_its_sword_at_once_and_its_elf_a_turn_later()
    {
        using var game = Playtest.InFixture($"shots 3\n{Wall}", save: save => save.Set("DB_XINSHOULIBAO", 1));
        game.Field.buyBubbleCount = 2;
        game.WasteShots().Tap("buyBtn").Host.ConfirmPayment();

        Assert.Equal(KindKey.Sword, game.Wait(1).Field.ready_1!.Kind.Key);
        Assert.Equal(KindKey.MagicElf, game.Fire(15).UntilTurnEnds().Field.ready_1!.Kind.Key);
        // Both bought items have left the waiting list by now, the sword at once and the elf after
        // the sword's turn.
        Assert.Empty(game.Field.skillTypeList);
    }
}
