namespace Glimmora.Game.Shop;

/// <summary>Covers a pack's card, and gives a glimpse of its contents and its buy button at a tap.</summary>
public sealed class QingMingJieLiBaoItem : Component
{
    private const float GlimpseSeconds = 2;

    private Node cover = null!;
    private Sequence? closing;

    public void OnClickShowBtn()
    {
        SoundController.action?.playNow("ButtonClick");
        Glimpse();
    }

    protected override void OnCreate()
    {
        cover = Node.Group("cover");
        cover.Picture("dumplings", "Offers/green-dumplings").At(-6, 4);
        cover.Chip("hint", "点击查看", 160).At(222, -18);
        Node.Add<Button>().OnClick(OnClickShowBtn);
        // A button acts a moment after its press, and must not be gone by then.
        Node["details/buyBtn"].Require<BtnAnimationBase>().m_OnLongpress += Glimpse;
        Reveal(false);
    }

    private void Glimpse()
    {
        Reveal(true);
        closing?.Stop();
        closing = After(GlimpseSeconds, () => Reveal(false));
    }

    private void Reveal(bool isRevealed)
    {
        Node.Require<jiarilibaoBtn>().Details.Show(isRevealed);
        cover.Show(!isRevealed);
    }
}
