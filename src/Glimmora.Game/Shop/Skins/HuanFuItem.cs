/*
 * Builds a skin's card and keeps its look up to date. A click asks HuanFuPanel to select the skin,
 * and the panel then calls Refresh on the whole set of cards, so a card does not mark itself. The
 * glow picture doubles as the record of which card is selected.
 */
namespace Glimmora.Game.Shop;

/// <summary>A skin's card in the wardrobe.</summary>
public sealed class HuanFuItem : Component
{
    private const float CaptionY = -62, LockedCaptionX = -14;

    private Node guangImgGo = null!, padlock = null!, caption = null!;

    public int piFuId { get; private set; }

    public static HuanFuItem Build(Node parent, Skin skin, bool isDiscounted)
    {
        var card = parent.Group("PF_" + skin.Id, 176, 186).Add<HuanFuItem>();
        card.piFuId = skin.Id;
        card.guangImgGo = card.Picture("guangImgGo", "Offers/selection", 200, 210).Node;
        // Three and two make five bubbles, so SkinPreview shows each of its five colours once.
        SkinPreview.Build(card.Node, "pfImg", 172, 182, bubbleSize: 52, [3, 2]).Show(skin);
        card.caption = card.Caption("nameText", skin.Name, 124).At(0, CaptionY).Node;
        card.padlock = card.Icon("lock", Icons.Lock, 40).At(66, CaptionY + 2).Node;
        card.Burst("zheImgGO", "折", 64).Pinned(0, 1, 14, -12).Show(isDiscounted).Label.Sized(40, 40).Style = TextStyles.Outlined(24, Palette.DeepBerry);
        card.Node.Add<Button>().OnClick(card.OnClickBtn);
        return card;
    }

    public void Refresh(bool isSelected)
    {
        guangImgGo.Show(isSelected);
        // A locked skin's name makes room for the padlock at its end.
        bool isLocked = !new Skin(piFuId).IsUsable;
        padlock.Show(isLocked);
        caption.At(isLocked ? LockedCaptionX : 0, CaptionY);
    }

    public void OnClickBtn()
    {
        // A click on the selected card ends here; otherwise Select would put the skin on and
        // announce it again.
        if (guangImgGo.Active)
            return;
        SoundController.action?.playNow("ButtonClick");
        HuanFuPanel.panel?.Select(piFuId);
    }
}
