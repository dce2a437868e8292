namespace Glimmora.Game.Events;

/// <summary>One capsule machine of the Double-11 page, with its prizes, its bonus bar and its buttons.</summary>
public sealed partial class ShShy2021Item : Component
{
    private const string AdPlacement = "luckyDraw";

    public LuckyDraw Draw { get; private set; } = null!;

    public void UpdateView()
    {
        bool showsFreeButton = Draw.HasFreeDraw || Draw.Type == EnumShShyItemType.JB;
        freeBtn.Show(showsFreeButton).Interactable = Draw.HasFreeDraw;
        freeFinger.Show(Draw.HasFreeDraw);
        btnRtf.X = showsFreeButton ? ButtonX : 0;
        progressImg.Show(Draw.Draws, LuckyDraw.rewardMaxCount);
        fingerGo.Show(Draw.HasBonus);
    }

    public void OnClickBtn()
    {
        if (Draw.Type == EnumShShyItemType.AD)
            RewardedAd.Play(AdPlacement);
        else if (Draw.Type == EnumShShyItemType.JB)
            DrawForCoins();
        else
            DrawForDiamonds();
    }

    public void OnClickFreeBtn()
    {
        if (!Draw.HasFreeDraw)
            return;
        Draw.UseFreeDraw();
        GetReward();
    }

    public void OnClickProgress()
    {
        if (!Draw.HasBonus)
            return;
        Draw.TakeBonus();
        UpdateView();
    }

    public void GetReward()
    {
        Draw.Draw();
        UpdateView();
        machine.Scaled(1.08f, 0.9f).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
    }

    private void DrawForCoins()
    {
        if (PayManager.Coins < Draw.needUseNum)
        {
            DataManager.Instance.bChinaShopUIopen1 = true;
            ChinaShopPanel.Open(ShopTab.Boosters);
            return;
        }

        PayManager.action.UseGB(Draw.needUseNum);
        GetReward();
    }

    private void DrawForDiamonds()
    {
        if (PayManager.Diamonds < Draw.needUseNum)
        {
            ChinaShopPanel.Open(ShopTab.Diamonds);
            return;
        }

        PayManager.action.ExpendGDP(Draw.needUseNum, GDPType.NONE);
        InitAndroid.action.buyByGold("0", 1, Draw.needUseNum);
        GetReward();
    }
}
