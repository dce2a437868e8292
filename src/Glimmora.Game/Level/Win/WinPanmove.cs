namespace Glimmora.Game.Level;

/// <summary>The result screen of a won level. It waits in the game scene, keeps the level's tallies, and runs the celebration.</summary>
public sealed partial class WinPanmove : Component
{
    private const int CoinsPerLevelNumber = 5;
    private const int bgCount = 200; // the most coins that a win pays
    private const float SlideSeconds = 1;
    private const float StarsAfterSeconds = 0.5f;
    private const float DuskSeconds = 3;
    private const float PiggySecondsPerStar = 0.5f;
    private const float PiggyLingerSeconds = 2.5f;
    private const float LookSeconds = 1;
    private const float BeatSeconds = 0.1f;

    private static readonly Color Dusk = new(0.4941f, 0.502f, 0.698f);

    private int hasStarCountInNowLevel;
    private bool isThreeStarsBooked;
    private List<(int Kind, int Count)> exchangeDrops = [];
    private int exchangeStars; // the stars that the exchange shop has counted of this win
    private int addfeizhubi; // the diamonds that this win put into the piggy bank (feizhu)
    private bool bopenfeizhu; // the piggy bank takes part

    public static WinPanmove? action { get => field.OrNull(); private set; }

    private static LevelManager Level => LevelManager.Instance;

    private static int LevelId => Level.iNowSelectLevelIndex;

    /// <summary>An elf or branch level, whose number is not that of a main level.</summary>
    private static bool IsSideLevel => Level.bjinglinglevel;

    private bool IsFirstThreeStars => !IsSideLevel && hasStarCountInNowLevel < StarRow.Most && Level.iNowStar == StarRow.Most;

    /// <summary>Clears the launcher away, once the last firework has gone up.</summary>
    public void moveready() => MoveObj.MoveTo(0, GameScene.LauncherHiddenY, SlideSeconds).Eased(Ease.InSine);

    /// <summary>Pays and books the win, and brings the screen in.</summary>
    public void movepanel()
    {
        WinMilestones.DaDian(LevelId);
        winUIload();
        GameUI.action?.Hide();
        GameBG.Color = Color.White;
        SlideIn().Then(() => Run(Celebrate()));
        InitGame.Action?.WInData(first: true);
        WinBooks.OnWin();
        BookThreeStars();
        BookTallies();
        exchangeDrops = ExchangeDrops.CollectForDuiHuan();
        exchangeStars = ExchangeDrops.StarsGained;
    }

    private void BookThreeStars()
    {
        if (isThreeStarsBooked || !IsFirstThreeStars)
            return;

        isThreeStarsBooked = true;
        WinBooks.OnFirstThreeStars();
    }

    /// <summary>A free gift may also be taken during the level, when there is no counter yet.</summary>
    public void AddGlodByAd(int addCount) => coins?.Target += addCount;

    /// <summary>Channel 233 pays coins of its own.</summary>
    public void CallBackOnGiveGold(int count)
    {
        channelCoins?.Node.Parent!.Show();
        channelCoins?.Target += count;
    }

    /// <param name="type">1 after a rewarded video, 0 after the ad that stood in for one.</param>
    public void CallBackOnClickThreeStarPassAdBtn(int type)
    {
        if (!wheel.IsSwinging)
            return;

        int prize = wheel.Stop();
        if (type is 0 or 1)
        {
            AddGlodByAd(prize);
            ChinaPay.addRewardAll(ItemId.Coins, prize, GameUI.action?.Node, isShow: false, "def", "def");
            ShowWheelPrize(prize);
        }
        ShowContinueAsMain(true);
        After(type * 1.5f + 0.5f, HideZhuanPan);
    }

    protected override void OnCreate()
    {
        action = this;
        hasStarCountInNowLevel = Save.Int(UserManager.StarsKey(LevelId));
    }

    private void winUIload()
    {
        int pay = Math.Min(bgCount, CoinsPerLevelNumber * LevelId);
        ShowLevel(pay);
        ShowScore();
        feizhurewardbi();
        nianshouguankajiangli();
        ChinaPay.addRewardAll(ItemId.Coins, pay, null, isShow: false, "free", "levelwin");
        UserManager.Instance.HuiliuAdd(2);
    }

    private void feizhurewardbi()
    {
        const int LastPiggyLevel = 3000;
        UserManager.Instance.CheckOpenFeizhu();
        if (LevelId > LastPiggyLevel || IsSideLevel || PiggyBank.Tier <= 0)
            return;

        int saved = UserManager.Instance.CalcAddFeizhubi();
        bopenfeizhu = saved > 0;
        addfeizhubi = PiggyBank.Savings >= PiggyBank.Capacity ? 0 : saved;
    }

    /// <summary>The Nian beast event's reward for a level.</summary>
    private void nianshouguankajiangli()
    {
        if (Util.isnianshou() <= 0 || UserManager.Instance.GetnianshouJiangli(LevelId) is not { Length: > 0 } drops)
            return;

        var rewards = Reward.ParseDrops(drops);
        rewards.Grant("free", "nianshou");
        foreach (var reward in rewards)
            ShowDrop(ItemIcons.Of(reward.ItemId), reward.Count);
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(StarsAfterSeconds);
        int stars = Level.iNowStar;
        float starSeconds = stars * StarRow.GapSeconds;
        GameBG.TintTo(Dusk, DuskSeconds);
        ShowStars(stars);
        bool showsPiggy = bopenfeizhu && LevelId > SystemConfig.Int("feizhu2");
        if (showsPiggy)
            After(starSeconds, () => ShowPiggyBank(stars));

        WinBooks.OnStars();
        BookThreeStars();
        BookTallies();
        ShowCardCounter();
        var drops = exchangeDrops.Concat(ExchangeDrops.CollectLateStars(exchangeStars))
            .GroupBy(drop => drop.Kind, (kind, same) => (Kind: kind, Count: same.Sum(drop => drop.Count)));
        foreach (var (kind, count) in drops.OrderBy(drop => drop.Kind))
            ShowDrop(ExchangeDrops.PictureOf(kind), count);
        if (duihuanObjFather.IsShown)
            yield return Wait.Seconds(LookSeconds);

        yield return Wait.Seconds(starSeconds + BeatSeconds);
        if (showsPiggy)
            yield return Wait.Seconds(stars * PiggySecondsPerStar + PiggyLingerSeconds);
        if (IsFirstThreeStars && GoldWheel.Offer())
        {
            ShowWheel();
            yield return Wait.Seconds(LookSeconds);
        }

        ButtonNext.PopIn();
        WinBooks.OnContinueShown();
        BookLateBubbles();
        if (Device.IsIPhone)
            yield break;
        yield return Wait.Seconds(InitAndroid.action.GetIntConfig("successdelay", "3000") / 1000f);
        AdManager.action?.opadshowcp(DataManager.PAGE_SUCCESS);
    }
}
