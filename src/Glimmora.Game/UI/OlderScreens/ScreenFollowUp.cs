/*
 * Chooses what opens once an older screen has closed. IEEnd is the main path: it closes the screen
 * through UIManager, then asks LeaveLevel, FollowFlags, the caller's bOpenOther request and the
 * fixed successors at its end, in that order of priority, and the first of the early ones to
 * decide ends the run. AfterSignIn and AfterShop are separate ways in that use the same helpers.
 * The choice rests on shared state in DataManager and UIManager.OtherOpenUI, so those values must
 * be set before the wait in IEEnd is over.
 */
namespace Glimmora.Game.Ui;

/// <summary>Decides what comes after an older screen, from the one-shot flags that screens set before they close.</summary>
internal static class ScreenFollowUp
{
    private const float BreathSeconds = 0.1f;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Worked out at each use, so after a wait it tells of the scene at that moment.
    /// </summary>
    private static bool InLevel => Data.ChangeSceneType == EnumSceneType.GameScene;

    /// <summary>Waits out the closing motion, removes the screen, and goes on.</summary>
    public static IEnumerator<Wait> IEEnd(Node screen, EnumUIType closed, bool bDouble, bool bOpenOther)
    {
        yield return Wait.Seconds(closed is EnumUIType.PlayUI or EnumUIType.LoseUI or EnumUIType.WinUI ? 0.8f : 0.5f);
        // A change of scene has closed it already, and what it meant to lead to belongs to the scene that is gone.
        if (screen.IsDestroyed)
            yield break;

        // Must come before any Open: UIManager skips a type that is still open, so a follow-up of
        // the same type would be lost.
        UIManager.Instance.CloseUI(closed, bDouble);
        // The order matters: when LeaveLevel decides, FollowFlags is not run and its one-shot flag
        // stays raised for later.
        if (LeaveLevel(closed) || FollowFlags(closed))
            yield break;

        if (bOpenOther)
        {
            if (UIManager.Instance.OtherOpenUI == EnumUIType.LoseUI)
                yield return Wait.Seconds(BreathSeconds);
            // Read again after the pause, so a request changed meanwhile is the one that opens.
            Open(UIManager.Instance.OtherOpenUI);
            yield break;
        }

        if (closed == EnumUIType.RateUsUI)
        {
            yield return Wait.Seconds(1);
            Open(EnumUIType.WinUI);
        }
        else if (closed == EnumUIType.BuyLivesUI && InLevel)
        {
            yield return Wait.Seconds(BreathSeconds);
            Open(EnumUIType.PlayUI);
        }
        // Also reached after the two branches above, but CarryOn has no case for their types and
        // does nothing more for them.
        CarryOn(closed);
    }

    public static void AfterSignIn()
    {
        ClickBtnFun.qiandao7Obj?.ResQiandao7();
        if (UserManager.Instance.bOpenHuaUI())
            Open(EnumUIType.HuaShowUI);
    }

    public static void AfterShop()
    {
        // Auto play wins, and Take is then not reached, so bopenBuySkillUI1 stays raised.
        if (Data.bAutoPlayGame)
            Open(EnumUIType.PlayUI);
        else if (Take(ref Data.bopenBuySkillUI1))
            Open(UIPanelType.BuySkillUI);
    }

    /// <summary>
    /// True when the level gives way to the lives panel or a scene change. It looks at OtherOpenUI
    /// itself, so a LoseUI that leads to BuyLivesChinaUI opens the panel of that name even when
    /// bOpenOther is false.
    /// </summary>
    private static bool LeaveLevel(EnumUIType closed)
    {
        switch (closed)
        {
            case EnumUIType.LoseUI when InLevel && UIManager.Instance.OtherOpenUI == EnumUIType.BuyLivesChinaUI:
                return Open(UIPanelType.BuyLivesChinaUI);
            case EnumUIType.BuyLivesChinaUI when InLevel:
                MySceneManager.Instance.ChangeScene(Data.bexitGameScene ? EnumSceneType.MapScene : EnumSceneType.GameScene);
                return true;
            default:
                return false;
        }
    }

    /// <summary>True when a flag has decided what comes next.</summary>
    private static bool FollowFlags(EnumUIType closed)
    {
        switch (closed)
        {
            // The type is matched before Take runs, so closing another screen does not use up the
            // flag. Raising bopenBuySkillUI1 lets AfterShop bring the skill screen back after the
            // shop.
            case EnumUIType.BuySkillUI when Take(ref Data.bChinaShopUIopen1):
                Data.bopenBuySkillUI1 = true;
                return Open(EnumUIType.ChinaShopUI);
            case EnumUIType.NewTask1UI:
                OpenScript.actionrenwu1?.Resrenwuhongdian();
                // Nothing has been opened here, so false lets IEEnd go on to bOpenOther and
                // CarryOn.
                return false;
            case EnumUIType.SignRewardUI when IsWeekSignInDue():
                // UI may put another panel in its place, depending on the saved
                // DB_qiandao_paneltype.
                return Open(UIPanelType.Qiandao7Panel);
            default:
                return false;
        }
    }

    private static void CarryOn(EnumUIType closed)
    {
        switch (closed)
        {
            case EnumUIType.TipWinUI:
                BubbleSpawner.Instance?.WinFallBubble();
                break;
            case EnumUIType.ReadyGoUI:
                PassLevel.action?.bGameStart = true;
                GameGuide.Instance?.initGuide();
                GameUI.action?.InitUserSkillAni();
                break;
            case EnumUIType.FaceBookRankOpenUI or EnumUIType.SkillTipUI:
                Open(EnumUIType.WinUI);
                break;
            case EnumUIType.QuitUI when InLevel && LevelManager.Instance.bRstart:
                Open(EnumUIType.PlayUI);
                break;
            case EnumUIType.SaleAdUI:
                AfterSale();
                break;
        }
    }

    private static void AfterSale()
    {
        if (DataManager.sale_adKey == "SaleAdUILoginReward")
            Open(EnumUIType.PlayUI);
        // Runs for every sale key, between the two checks, whenever the map's UI exists.
        MapUI.action?.OneDayOneSigninUI();
        if (DataManager.sale_adKey == "Bubble_LB4")
            Open(UIPanelType.BuyLivesChinaUI);
        else if (DataManager.sale_adKey == "Bubble_LB2" && GameUI.action is not null)
            Open(EnumUIType.TipFailUI);
    }

    private static bool IsWeekSignInDue() =>
        !Save.Flag("DB_Sign7State") && Util.CheckOnline() && WeekSignIn.IsDue;

    /// <summary>
    /// Returns the old value and leaves the flag down: a raised flag gives true once, then false
    /// until it is raised again.
    /// </summary>
    private static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

    /// <summary>
    /// The constant true lets callers decide and return in one line. It means that a follow-up was
    /// chosen, not that it appeared, since UIManager ignores types without a template.
    /// </summary>
    private static bool Open(EnumUIType screen)
    {
        UIManager.Instance.OpenUI(screen);
        return true;
    }

    private static bool Open(UIPanelType panel)
    {
        // Marked as opened by the game, which the page log records.
        UI.Instance.OpenPanel(panel, isFromPopUp: true);
        return true;
    }
}
