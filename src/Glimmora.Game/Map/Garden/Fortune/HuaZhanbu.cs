/*
 * Draws a fortune and plays its reveal, then closes the screen without any input. OnOpened makes
 * the draw and hands the result to Reveal, a timed sequence that shakes the ball, raises the card,
 * turns it over and lists the prizes. Stages of the reveal hang under elf, and the card's number
 * and data are read back from the save through Fortune. The outcome is settled before the
 * animation starts, so the animation only shows it.
 */
using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Map;

/// <summary>Zhanbu, fortune telling: the crystal ball shakes, a card rises from it, and the screen closes by itself.</summary>
public sealed class HuaZhanbu : BaseUI
{
    private const int StarterUnits = 10;
    private const float BallY = -270, CardY = 270, SlotsY = -50;
    private const float SlotSize = 104, SlotPitch = 112;

    private Rig zhanbu_ball = null!;

    /// <summary>The parent of the reveal's stages.</summary>
    private Node elf = null!;

    public override EnumUIType GetUIType() => EnumUIType.HuaZhanbu;

    [Template("Prefabs/UI/HuaZhanbuUI")]
    private static Node Build() => Create<HuaZhanbu>();

    protected override void Dress(Node panel)
    {
        panel.Picture("runes", "Fx/runes", 620, 620).At(0, BallY).Faded(0.3f).Node.Add<Spinner>();
        zhanbu_ball = panel.AddRig(nameof(zhanbu_ball), Rigs.CrystalBall).At(0, BallY).Scaled(1.6f);
        panel.Group("title", 470, 110).At(0, 556).Ribbon("ribbon", "今日运势").Pinned(0.5f, 0.5f);
        elf = panel.Group(nameof(elf));
    }

    protected override void OnOpened()
    {
        if (HuaGame.LeaveIfClosed())
            return;

        // Draw saves the card and grants the rewards at once. It must come before Reveal, which
        // reads Fortune.CardId and Fortune.Card.
        var fortune = Fortune.Draw();
        // Seed is 0 when the pot already held a flower, so the starter water and fertiliser come
        // only with a new planting.
        if (fortune.Seed != 0)
        {
            HuaGame.action?.AddShui(StarterUnits);
            HuaGame.action?.AddFei(StarterUnits);
        }
        Run(Reveal(fortune));
    }

    private IEnumerator<Wait> Reveal(Fortune fortune)
    {
        SoundController.action?.playNow("ui_get_seed");
        SoundController.action?.playNow("magic_ball");
        zhanbu_ball.Play("shake", loop: true);
        yield return Wait.Seconds(1.5f);
        zhanbu_ball.Play("static", loop: true);
        Flare();
        yield return Wait.Seconds(0.5f);
        var card = RaiseCard();
        // Runs beside the sequence, not within it: the card turns at 1 second, and its own sound
        // follows 0.28 seconds later.
        After(1.28f, () => SoundController.action?.playNow("ui_get_fortune_" + Fortune.CardId));
        yield return Wait.Seconds(1);
        TurnOver(card);
        int slots = ShowPrizes(fortune);
        yield return Wait.Seconds(2);
        // A repeat draw on the same day with a flower already planted has no prizes, so the reward
        // sound and its extra 2 seconds are skipped.
        if (slots > 0)
        {
            SoundController.action?.playNow("ui_reward");
            yield return Wait.Seconds(2);
        }

        Node.Hide();
        HuaGame.action?.ShowGuide(HuaGame.SeedStep);
        if (fortune.Seed != 0)
            HuaGame.action?.ZhanbuSetNull();
        CloseUI();
    }

    private void Flare()
    {
        var flare = elf.AddChild("Zhanbu_fx").At(0, BallY);
        flare.AddParticles("flash", Flash(Palette.PaleGold, 560, 0.5f));
        flare.AddParticles("ring", Ring(Palette.Gold, 760, 0.8f));
        flare.AddParticles("sparkles", Sparkles(Palette.PaleGold, 26, 340, 1.2f));
        flare.Destroy(afterSeconds: 2);
    }

    private Image RaiseCard()
    {
        var card = elf.Picture("Zhanbu_award", "Garden/card-back").At(0, BallY).Scaled(0.1f);
        card.Node.MoveYTo(CardY, 0.7f).Eased(Ease.OutBack);
        // Growing takes 0.6 seconds, the pause 0.2 and the narrowing to zero width 0.2. That makes
        // the 1 second Reveal waits before TurnOver, so the picture is swapped while the card
        // can't be seen. Change these times together.
        card.Node.ScaleTo(1, 0.6f).Then(() => card.Node.ScaleTo(0, 1, 0.2f).Delayed(0.2f));
        return card;
    }

    private void TurnOver(Image card)
    {
        elf.Rays(size: 720).At(0, CardY);
        card.Load("Garden/card-" + Fortune.CardId);
        card.Text("zhanbu_name", Fortune.Card["sname"], TextStyles.Number).At(0, -128);
        card.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>The seed, which is planted rather than counted, and the rewards, each with its count, in a row. Gives their number.</summary>
    private int ShowPrizes(Fortune fortune)
    {
        List<(string Picture, string Caption)> prizes = [.. fortune.Rewards.Select(reward => (ItemIcons.Of(reward.ItemId), "+" + reward.Count))];
        if (fortune.Seed != 0)
            prizes.Insert(0, ("Img/hua/" + fortune.Seed, ""));

        var look = Fortune.Card.Int("ihuastate1") > 0 ? SlotLook.Gold : SlotLook.Normal;
        foreach (var (index, (picture, caption)) in prizes.Index())
        {
            // Centres the row on 0 for any count: three prizes lie at -112, 0 and 112, two at -56
            // and 56.
            var slot = elf.Slot($"zhanbu_{index + 1}", SlotSize, look).At((index - (prizes.Count - 1) / 2f) * SlotPitch, SlotsY).Scaled(0);
            slot.Icon("icon", picture, 72).At(0, 4);
            if (caption != "")
                slot.Text("count", caption, TextStyles.Count).At(0, -38);
            // Slots pop up one after another. The sixth starts at 1.3 seconds and ends at 1.6,
            // within the 2 seconds that Reveal waits.
            slot.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.3f + index * 0.2f);
        }
        return prizes.Count;
    }
}
