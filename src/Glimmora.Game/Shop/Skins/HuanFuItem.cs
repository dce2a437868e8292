namespace Glimmora.Game.Shop;

/// <summary>A skin's card in the wardrobe.</summary>
public sealed class HuanFuItem : Component
{
    private Node guangImgGo = null!, padlock = null!;

    public int piFuId { get; private set; }

    public static HuanFuItem Build(Node parent, Skin skin, bool isDiscounted)
    {
        var card = parent.Group("PF_" + skin.Id, 176, 186).Add<HuanFuItem>();
        card.piFuId = skin.Id;
        card.guangImgGo = card.Picture("guangImgGo", "Offers/selection", 200, 210).Node;
        SkinPreview.Build(card.Node, "pfImg", 172, 182, bubbleSize: 52, [3, 2]).Show(skin);
        card.Caption("nameText", skin.Name, 132).At(0, -62);
        card.padlock = card.Icon("lock", Icons.Lock, 40).At(68, -56).Node;
        card.Burst("zheImgGO", "折", 64).Pinned(0, 1, 14, -12).Show(isDiscounted).Label.Sized(40, 40).Style = TextStyles.Outlined(24, Palette.DeepBerry);
        card.Node.Add<Button>().OnClick(card.OnClickBtn);
        return card;
    }

    public void Refresh(bool isSelected)
    {
        guangImgGo.Show(isSelected);
        padlock.Show(!new Skin(piFuId).IsUsable);
    }

    public void OnClickBtn()
    {
        if (guangImgGo.Active)
            return;
        SoundController.action?.playNow("ButtonClick");
        HuanFuPanel.panel?.Select(piFuId);
    }
}
