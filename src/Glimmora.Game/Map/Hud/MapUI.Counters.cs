namespace Glimmora.Game.Map;

// The three widgets along the top: lives, coins and diamonds.
public sealed partial class MapUI
{
    private const string VipLevelKey = "DB_user_vip_type";

    /// <summary>Shows the diamonds.</summary>
    /// <param name="bUpdate">Count towards the new amount rather than jump to it.</param>
    /// <param name="bType">Count upwards.</param>
    public void LoadGold(bool bUpdate, bool bType) => Refresh(GoldText, bUpdate, bType);

    /// <summary>Shows the coins, as <see cref="LoadGold"/> does the diamonds.</summary>
    public void LoadGB(bool bUpdate, bool bType) => Refresh(GBText, bUpdate, bType);

    public void LoadLove()
    {
        if (!Data.StarGameFlage)
            LoveText.Text = $"{LevelManager.Lives}";
    }

    /// <summary>Refills the lives and shows the time to the next one, or the time for which they are endless.</summary>
    public void ShowLives()
    {
        int endlessSeconds = UserManager.Instance.getLoveInfinite();
        LoveInfiniteTimeObj.Show(endlessSeconds > 0);
        LoveTimeObj.Show(endlessSeconds <= 0);
        LeftIcon.Load(endlessSeconds > 0 ? Icons.EndlessLife : Icons.Life);
        if (endlessSeconds > 0)
        {
            LoveInfiniteTimeObj.Text = Countdown.Clock(endlessSeconds);
            return;
        }

        int iRtime = LevelManager.Instance.RefillLove();

        // A level setting off shows the lives that it spends before it takes them, and so the wait that it starts on a full stock.
        if (iRtime <= 0 && Data.StarGameFlage)
            iRtime = LevelManager.Instance.ResTime;
        TimeFull.Show(iRtime <= 0);
        TimeCalcText.Show(iRtime > 0).Text = Countdown.MinutesSeconds(iRtime);
        LoadLove();
    }

    /// <summary>
    /// Yueka: shows the badge of the best month card whose bundle waits today, and reports a change of the VIP level that the cards held make.
    /// The level goes by the cards and not by their bundles, or taking a bundle would report a fall every day.
    /// </summary>
    public void Resyueka()
    {
        static bool Waits(MonthCard card) => card.DaysLeft > 0 && !card.IsClaimedToday;
        bool goldWaits = Waits(MonthCard.Gold);
        yinkaObj.Show(Waits(MonthCard.Silver) && !goldWaits);
        JinkaObj.Show(goldWaits);

        var (level, reported) = ((MonthCard.Silver.DaysLeft > 0 ? 1 : 0) + (MonthCard.Gold.DaysLeft > 0 ? 2 : 0), Save.Int(VipLevelKey));
        if (level < reported)
            InitAndroid.action.vipEventDown(level);
        else if (level > reported)
            InitAndroid.action.vipEventUp(level);
        Save.Set(VipLevelKey, level);
    }

    public void TopLeft() => PressWidget(LeftIconAddBtn, () => UI.Instance.OpenPanel(UIPanelType.BuyLivesChinaUI));

    public void TopCenter() => PressWidget(CenterIconAddBtn, () => OpenShop(ref Data.ChinaShopOpendaoju));

    public void TopRight() => PressWidget(RightIconAddBtn, () => OpenShop(ref Data.ChinaShopOpenZuanshi));

    private static void OpenShop(ref bool tabFlag)
    {
        tabFlag = true;
        UI.Instance.OpenPanel(UIPanelType.ChinaShop);
    }

    private static void Refresh(RollingCounter counter, bool rolls, bool upwards)
    {
        if (rolls)
            counter.Roll(upwards);
        else
            counter.Jump();
        ChinaShopPanel.panel?.LoadDataShopUI();
    }

    private void StartCounters()
    {
        LoadGold(false, true);
        LoadGB(false, true);
        TimeFull.Text = Localised.Text("LoveFull");
        ShowLives();
        Every(1, ShowLives);
    }

    private static void PressWidget(Node plus, Action open)
    {
        if (!Data.bGrilMoveing && !Data.bUiIsOpen)
            BaseUIAnimation.action.Press(plus, open);
    }
}
