namespace Glimmora.Game.Level;

/// <summary>The HUD of a level. Its timed steps go on while it is hidden, as it is during the closing fireworks.</summary>
public sealed partial class GameUI : Component
{
    private const int iTimeAdMax = 30;
    private const int LastBeginnerLevel = 20;
    private const string WinKey = "l";

    /// <summary>The tutorial waits for a press on the booster it points at.</summary>
    public bool isWaitClickGuide;

    /// <summary>The bucket (gang) whose offer is open.</summary>
    public int iGangType;

    /// <summary>Seconds without a touch until an interstitial is asked for.</summary>
    private int iTimeAd = iTimeAdMax;

    /// <summary>The developer's win key has not been used yet.</summary>
    private bool bl = true;

    public static GameUI? action { get => field.OrNull(); private set; }

    /// <summary>After the director, which clears the last level's win.</summary>
    protected override int StartOrder => 1;

    private static LevelManager Level => LevelManager.Instance;

    private static DataManager Data => DataManager.Instance;

    public bool CheckOpenUI() => Util.GetNowOpenUI();

    public void SetNoactionTime() => iTimeAd = iTimeAdMax;

    public void OnClickPauseBtn()
    {
        AdManager.action?.opadshowcp(DataManager.PAGE_PAUSE);
        AdManager.action?.OpenShowVideoManager(1);
        if (CheckOpenUI() || PassLevel.action is { bGameStart: false } || PassLevel.bWin || Data.bUiIsOpen)
            return;

        SoundController.action?.playNow("ButtonClick");
        if (!BaseUIAnimation.bClickButton)
            return;
        BaseUIAnimation.action.ClickButton(pauseBtn);
        pauseScreen.Show();
    }

    public void OnClickTestWinBtn()
    {
        PassLevel.bWin = true;
        UI.Instance.OpenPanel(UIPanelType.TipWin);
    }

    public void OnClickTestFailBtn()
    {
        PassLevel.bWin = false;
        Level.iBubbleCount = 0;
        UI.Instance.OpenPanel(UIPanelType.TipFail);
    }

    protected override void OnStart()
    {
        action = this;
        int level = Level.iNowSelectLevelIndex;
        testWinBtnGo.Show(InitAndroid.action.IsTestMode());
        UserManager.Instance.iNowPassLevelID = UserManager.PassedLevel;
        if (Level.bjinglinglevel)
            Save.Add(Level.isZhiXianLevel() ? UserManager.BranchTicketsKey : UserManager.ElfTicketsKey, -1);
        Data.bAdRewardPlay = Data.bAdRewardLose = Data.bAdRewardHome = false;
        Data.StarGameFlage = false;

        levelText.Text = $"{(level > LevelIds.NianBase ? level - LevelIds.NianBase : level)}";
        levelSign.Show(!LevelIds.IsLocust(level) && !LevelIds.IsChallenge(level)); // Their numbers mean nothing to a player.
        mubiaoiCon1.Show(!Level.bflylevel);
        mubiaoiCon2.Show(Level.bflylevel);
        GameBG.Load("Img/bg/game_img_" + Util.GetHuanfuTypeID());
        CheckBossLevel();
        ResetScore();
        LoadBubbleCount();
        ResSkillCount(AllButtons);

        MusicController.action?.bPlay = false;
        MusicController.action?.BG_play();
        if (level > LastBeginnerLevel)
        {
            Save.Set("DB_ThisLoginPlay", 0);
            Save.Add("DB_ThisLoginEnterGame");
        }
        Every(1, CountIdleSecond);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            SetNoactionTime();
        if (Keys.Pressed(Keys.Escape))
            Device.Call("doExit");
        if (bl && Keys.Pressed(WinKey) && InitAndroid.action.IsTestMode())
        {
            bl = false;
            OnClickTestWinBtn();
        }
    }

    private void CountIdleSecond()
    {
        iTimeAd = Pointer.IsOverUI ? iTimeAdMax : iTimeAd - 1;
        if (iTimeAd > 0)
            return;
        SetNoactionTime();
        AdManager.action?.opadshowcp("noaction");
    }
}
