namespace Glimmora.Game.Core;

/// <summary>
/// The player's wallet. "Gold" is diamonds and "GB" is coins throughout. Spending never checks the balance: the screen that sells does.
/// </summary>
public sealed partial class PayManager : Component
{
    public const string DiamondsKey = "DB_GOLD";
    public const string CoinsKey = "DB_GB";

    private const string LeavesKey = "DB_LvyeZhuanpan";
    private const string MoneyPaidKey = "DB_PayGOLDCount";
    private const float BigMoneyYuan = 49.99f;
    private const float DiamondsPerCoin = 0.04f;

    public static PayManager action { get; private set; } = null!;

    public static int Diamonds => Save.Int(DiamondsKey);

    public static int Coins => Save.Int(CoinsKey);

    public static int Leaves => Save.Int(LeavesKey);

    public bool OpenPay { get; } = true;

    public bool InitOver { get; private set; }

    /// <summary>All the money that the player has paid.</summary>
    public float Static_fPayGOLDCount => Save.Float(MoneyPaidKey);

    protected override void OnCreate()
    {
        if (this.KeptAsFirst(action))
            action = this;
    }

    protected override void OnStart() => InitOver = true;

    public bool CheckUserisBigMoney() => Static_fPayGOLDCount > BigMoneyYuan;

    public void AwardAddGold(int iGold) => Save.Add(DiamondsKey, iGold);

    /// <summary>Adds <paramref name="iGB"/> coins at a price of <paramref name="iGodl"/> diamonds.</summary>
    public void AddGB(int iGodl, int iGB)
    {
        Save.Add(CoinsKey, iGB);
        ExpendGDP(iGodl, GDPType.BUYGB);
    }

    /// <summary>Lvye: the lucky wheel's leaves.</summary>
    public void Addlvye(int iCount)
    {
        Save.Add(LeavesKey, iCount);
        zhuanpan.action?.CheckGuang();
    }

    public void AddPayCountMoney(float fmoney)
    {
        Save.Set(MoneyPaidKey, Static_fPayGOLDCount + fmoney);
        ClickBtnFun.AdUIObj?.ResAdUI();
    }

    /// <summary>Spends diamonds.</summary>
    /// <param name="playmap3">Whether the coin sound plays.</param>
    public void ExpendGDP(int iMoney, GDPType _GDPType, bool playmap3 = true)
    {
        if (iMoney < 1)
            return;

        BattlePass.Count(TTHYRWType.weekUseZuanshiCount, iMoney);
        BattlePass.Count(TTHYRWType.allUseZuanshiCount, iMoney);
        Save.Add(DiamondsKey, -iMoney);
        UserManager.Instance.SetPassTask("Use_diamond", iMoney);
        if (playmap3 && _GDPType != GDPType.BUYLOVE)
            SoundController.action?.playNow("ui_coin");
    }

    /// <summary>Spends coins.</summary>
    public void UseGB(int GB)
    {
        InitAndroid.action.useDJ($"{ItemId.Coins}", GB, DiamondsPerCoin);
        UserManager.Instance.SetPassTask("USE_GB", GB);
        Save.Add(CoinsKey, -GB);
    }

    /// <summary>Buys a full set of lives, which is reported as <paramref name="iLove"/> of them.</summary>
    public void BuyLove(int iMoney, int iLove)
    {
        UserLevelManager.Instance.UseAdded();
        BuyWithDiamonds(iMoney, GDPType.BUYLOVE, ItemId.Lives, iLove);
        LevelManager.Instance.AddLove(DataManager.Instance.iLoveMaxAll);
        LoadLove();
    }

    /// <summary>Pays for a missed day of the sign-in.</summary>
    public void BuyBuqian(int iMoney)
    {
        BuyWithDiamonds(iMoney, GDPType.BUYBUQIANDAO, itemId: 0, count: 1);
        LoadGold(false);
    }

    /// <summary>Pays for an article of the shop's booster list.</summary>
    public void BuyDaoju(int iGodl) => ExpendGDP(iGodl, GDPType.BUGDAOJU);

    /// <summary>Redraws the map's diamonds, coins and lives.</summary>
    public void LoadGold(bool bType)
    {
        if (MapUI.action is not { } map)
            return;

        map.LoadGold(true, bType);
        map.LoadGB(true, true);
        map.ShowLives();
    }

    public void LoadLove() => MapUI.action?.LoadLove();

    private void BuyWithDiamonds(int price, GDPType reason, int itemId, int count)
    {
        ExpendGDP(price, reason);
        InitAndroid.action.buyByGold($"{itemId}", count, (float)price / count);
    }
}
