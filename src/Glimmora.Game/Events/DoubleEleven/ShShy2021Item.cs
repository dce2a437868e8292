/*
 * Turns the presses on a machine into draws. Each handler first checks that the event still runs,
 * then spends a free draw, coins or diamonds and ends in GetReward, which draws and updates the
 * view. A video goes in two steps: OnClickBtn only starts it, and the page's CallBackFromAd calls
 * GetReward later.
 */
namespace Glimmora.Game.Events;

/// <summary>One capsule machine of the Double-11 page, with its prizes, its bonus bar and its buttons.</summary>
public sealed partial class ShShy2021Item : Component
{
    private const string AdPlacement = "luckyDraw";

    public LuckyDraw Draw { get; private set; } = null!;

    /// <summary>The page is closing because the week is over. A video that was begun before still pays.</summary>
    private static bool HasEnded => ShShY2021Panel.panel?.CloseIfOver() ?? true;

    public void UpdateView()
    {
        // The coin machine keeps its free button, greyed, after the free draw is used. The diamond
        // machine loses it, and its paid button moves to x 0.
        bool showsFreeButton = Draw.HasFreeDraw || Draw.Type == EnumShShyItemType.JB;
        freeBtn.Show(showsFreeButton).Interactable = Draw.HasFreeDraw;
        freeFinger.Show(Draw.HasFreeDraw);
        btnRtf.X = showsFreeButton ? ButtonX : 0;
        progressImg.Show(Draw.Draws, LuckyDraw.rewardMaxCount);
        fingerGo.Show(Draw.HasBonus);
    }

    public void OnClickBtn()
    {
        if (HasEnded)
            return;
        if (Draw.Type == EnumShShyItemType.AD)
            RewardedAd.Play(AdPlacement);
        else if (Draw.Type == EnumShShyItemType.JB)
            DrawForCoins();
        else
            DrawForDiamonds();
    }

    public void OnClickFreeBtn()
    {
        // HasEnded can close the page, so it is asked last, only when there is a free draw to use.
        if (!Draw.HasFreeDraw || HasEnded)
            return;
        // Spent before GetReward, so that the view it updates already shows the free draw as gone.
        Draw.UseFreeDraw();
        GetReward();
    }

    public void OnClickProgress()
    {
        if (!Draw.HasBonus || HasEnded)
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
        // A balance equal to the price is enough. A smaller one opens the shop and returns with
        // nothing spent or drawn.
        if (PayManager.Coins < Draw.needUseNum)
        {
            DataManager.Instance.bChinaShopUIopen1 = true;
            ChinaShopPanel.Open(ShopTab.Boosters);
            return;
        }

        // The page's coin counter is not touched here; its half-second refresh picks up the new
        // balance.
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
