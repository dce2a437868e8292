namespace Glimmora.Game.Map;

/// <summary>The flower garden's scene.</summary>
public sealed partial class HuaGame : Component
{
    private const float IdleTickSeconds = 30;
    private const float GrowthTickSeconds = 60;
    private const int LocustLevels = 80_000;

    public static HuaGame? action { get => field.OrNull(); private set; }

    /// <summary>Changes the flower's health. The level scene calls this too, so it touches nothing but the save.</summary>
    public static void AddJianKangDu(int iJiankang)
    {
        Garden.AddHealth(iJiankang);
        if (iJiankang >= Pest.CuringHealth)
            Pest.DriveOff();
    }

    /// <summary>Sends the player to the map if the garden has closed or cannot be reached. True when it has.</summary>
    public static bool LeaveIfClosed()
    {
        if (Garden.IsOpen)
            return false;
        Clickback();
        return true;
    }

    public static void Clickback() => MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);

    public static void ClickHelp() => UI.Instance.OpenPanel(UIPanelType.HuaHelp);

    public static void ClickHusShopUI() => UIManager.Instance.OpenUI(EnumUIType.HuaShopUI);

    /// <summary>The fight with the pest, which takes more lives in hand than a level costs.</summary>
    public static void ClickHuangChongBoss()
    {
        if (LeaveIfClosed())
            return;

        var data = DataManager.Instance;
        int lives = UserManager.Instance.getLoveInfinite() > 0 ? data.iLoveMaxAll : LevelManager.Lives;
        if (lives <= data.iLoveUse)
        {
            UIManager.Instance.OpenUI(EnumUIType.BuyLivesChinaUI);
            return;
        }

        RapidBlurEffect.Switch(false);
        LevelManager.Instance.iNowSelectLevelIndex = LocustLevels;
        MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    public void AddShui(int iShui) => Add(Nutrient.Water, iShui);

    public void AddFei(int ifei) => Add(Nutrient.Fertiliser, ifei);

    /// <summary>Choupai: draws a fortune card.</summary>
    public void ClickChouPai()
    {
        BtnDay.Hide();
        ChouQianBtn.Hide();
        UIManager.Instance.OpenUI(EnumUIType.HuaZhanbu);
    }

    public void ClickReward()
    {
        if (!Garden.IsRewardWaiting || LeaveIfClosed())
            return;

        var won = bguide8 ? Garden.ClaimStage(Garden.RipeStage, "huagame") : Garden.ClaimStage(Garden.Stage, "huagamejieduan");
        bguide8 = false;
        InitHua();
        won.Show(Node);
    }

    /// <summary>Brings the stage up to date, and redraws the pot and all around it.</summary>
    public void InitHua()
    {
        if (Garden.IsPlanted)
            ShowFlower(hasGrown: Garden.Checkjieduanjiangli());
        else
            ShowEmptyPot();
        HuaState.Show(Garden.IsPlanted);
        ChouQianBtn.Show(!Garden.IsPlanted);
        rewardBubble.Show(Garden.IsRewardWaiting);
        huangchongObj.Show(Pest.IsPresent);
    }

    protected override void OnStart()
    {
        if (!Util.CheckOnline())
        {
            Clickback();
            return;
        }

        action = this;
        if (Garden.IsPlanted)
            Pest.Roll();
        else
            UserManager.Instance.KillHua();
        Grow();
        BtnDay.Show(!Fortune.IsDrawnToday);
        StartCountdown();
        Run(Tick());
        MusicController.action?.BG_menu();
        if (Save.Flag("HuangchongbossFirst") && Garden.IsPlanted)
            ShowGuide(HarvestStep);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            Touch();
        if (!Pointer.Released)
            return;
        ShowHuaRemarkObj.Hide();
        AdvanceGuide();
    }

    private void Touch()
    {
        HideGuide();
        if (Pointer.TargetAt(Pointer.Position) == HuaCanvas && Garden.IsPlanted && !Garden.IsRewardWaiting)
            ShowHuaRemarkObj.Describe();
    }

    private IEnumerator<Wait> Tick()
    {
        yield return Wait.Seconds(IdleTickSeconds);
        while (!LeaveIfClosed())
        {
            if (Garden.IsPlanted)
                Grow();
            yield return Wait.Seconds(Garden.IsPlanted ? GrowthTickSeconds : IdleTickSeconds);
        }
    }

    /// <summary>Absorbs before the redraw ends a boost that has run out, so that time spent away still has the good of it.</summary>
    private void Grow()
    {
        foreach (var nutrient in Nutrient.Both)
            nutrient.Absorb();
        InitHua();
    }

    private void Add(Nutrient nutrient, int units)
    {
        nutrient.Add(units);
        InitHua();
    }
}
