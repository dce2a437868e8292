using SkiaSharp;

namespace Glimmora.Tests;

public class CosmeticDiceTests
{
    /// <summary>Elves to free, a cloud dot, and shots to spare for the closing fireworks.</summary>
    private const string Rescue = """
        shots 40
        colours r y b
        R y b r Y b r y B r y
        r y! b r y b r y b r
        y b r y b r Y b r y b
        b r y b r y b r y b
        """;

    /// <summary>Her voice, her moods and the looks of the field must not draw on the dice that deal the bubbles.</summary>
    [Fact]
    public void A_level_plays_out_the_same_with_sound_silenced_or_gone_and_with_every_frame_drawn()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        surface.Canvas.Scale(0.25f);
        var played = new[] { "as it is", "silenced", "gone", "drawn" }.Select(way =>
        {
            using var game = Playtest.InFixture(Rescue);
            if (way == "silenced")
                SoundController.action!.SoundOFF();
            else if (way == "gone")
                SoundController.action!.Node.Destroy();
            else if (way == "drawn")
                game.RunFrame = runtime =>
                {
                    runtime.Step();
                    runtime.Draw(surface.Canvas);
                };
            game.Frames(1).PlayToEnd().Wait(8);

            var level = LevelManager.Instance;
            var field = string.Join('/', Enumerable.Range(0, 6).Select(game.RowText));
            return (PassLevel.bWin, level.iBubbleCount, level.iNowScore, field, NextRoll: Dice.Range(0, 1 << 30));
        }).ToList();

        Assert.True(played[0].bWin, "the bot should free the elves");
        Assert.All(played, play => Assert.Equal(played[0], play));
    }

    /// <summary>She reacts whether or not she is heard, so her rolls must not be the dealer's either.</summary>
    [Fact]
    public void The_heroine_reacts_to_many_shots_without_touching_the_dealing_dice()
    {
        int NextRoll(bool reacts)
        {
            using var game = Playtest.InFixture(Rescue);
            var heroine = PassLevel.action!;
            for (int shot = 0; reacts && shot < 30; shot++)
            {
                heroine.BubbleFire();
                heroine.GirlAni_fault(removedBubbles: shot % 3 == 0);
                heroine.GirlAni_lively2();
            }
            return Dice.Range(0, 1 << 30);
        }

        Assert.Equal(NextRoll(reacts: false), NextRoll(reacts: true));
    }
}
