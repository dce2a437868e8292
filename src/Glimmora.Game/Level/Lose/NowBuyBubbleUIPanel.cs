namespace Glimmora.Game.Level;

/// <summary>The offer of more shots. Closing it with none left loses the level.</summary>
public sealed partial class NowBuyBubbleUIPanel : BasePanel
{
    /// <summary>Each purchase in a level makes the next one dearer, and adds a booster to it, which is used at once.</summary>
    private static readonly (string Key, int[] Boosters)[] Packs =
    [
        ("BuyBubble1", []),
        ("BuyBubbleRank2", [BubbleSpawner.BoughtSword]),
        ("BuyBubbleRank3", [BubbleSpawner.BoughtSword, BubbleSpawner.BoughtMagicElf]),
    ];

    private string key = Packs[0].Key;
    private bool hasyiyuan; // the one-yuan pack for newcomers is still to be had
    private bool isBuy;

    public static NowBuyBubbleUIPanel? panel { get => field.OrNull(); private set; }

    /// <summary>The items that come with a pack of shots besides the shots, as the offer shows them.</summary>
    public static int[] BoostersIn(string payKey) => Array.Find(Packs, pack => pack.Key == payKey).Boosters ?? [];

    private static DataManager Data => DataManager.Instance;

    public override void InitUI()
    {
        panel = this;
        hasyiyuan = !ChinaPay.IsNewcomerPackBought;
        Analytics.Event("ClickBuyBubble1");

        int purchases = Math.Min(BubbleSpawner.Instance?.buyBubbleCount ?? 0, Packs.Length - 1);
        key = Packs[purchases].Key;
        ShowPack(Product.Of(key), Packs[purchases].Boosters);
        ShowNewcomerPack(hasyiyuan && purchases == 0);
        remarkText.Text = LevelExit.IsStreakAtStake ? "此时放弃将失去你的连胜奖励哦!" : Localised.Text("BuyBubbleRemark");

        if (Data.bAutoOpen && Data.bShowBubbleAd)
        {
            InitAndroid.action.CheckPlayVideo(false);
            Data.bShowBubbleAd = false;
        }
        Data.bAutoOpen = false;
        InitAndroid.action.checkShowAdTip();
        InitAndroid.action.checkshowBuyButton();
        aliyunlog.LevelLog("nomove");
    }

    /// <summary>A video can be played for five shots.</summary>
    public void ShowVelkoAdVidoe()
    {
        RewardedAd.ReportShown(DataManager.PAGE_FAILEDTWICE);
        adBtn.Show();
        buyBtn.Show(!hasyiyuan);
        ShowNewcomerPack(hasyiyuan);
    }

    public void ChangeText() => buyBtn.Face.Label.Text = "立 即 领 取";

    public void BuyOk() => isBuy = true;

    public void OnCloseButton() => CloseIfOnTop();

    public override void OnResume() => isBuy = false;

    // The last shot's elves may reach the goal after the offer has opened.
    public override void OnUpdate()
    {
        if (PassLevel.bWin)
            CloseIfOnTop();
    }

    public override void OnExit()
    {
        if (LevelManager.Instance.iBubbleCount <= 0 && !isBuy && !PassLevel.bWin)
            UI.Instance.OpenPanel(UIPanelType.TipFail, isFromPopUp: true);
    }

    private static void OnClickBuyYiYuanBtn()
    {
        Analytics.Event("Clickyiyuantehuilibao");
        Product.Of(Product.OneYuanPack).Buy();
    }

    private static void OnClickAdBtn() => InitAndroid.action.PlayVideoAd(DataManager.PAGE_FAILEDTWICE);

    private void OnClickBuyBtn()
    {
        Analytics.Event("ClickBuyBubble11");
        Product.Of(key).Buy();
    }
}
