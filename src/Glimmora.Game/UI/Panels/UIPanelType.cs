/*
 * Names the panels that UI can be asked to open. The names are matched as text against the
 * resource table, so a member and its row must be renamed together.
 */
namespace Glimmora.Game.Ui;

/// <summary>A member's name is also its page name in the event logs. Those without a row in the "UIPanelType" table are retired.</summary>
public enum UIPanelType
{
    /// <summary>
    /// NONE is what UI reports as the top type when the stack is empty. Play is refused while any
    /// panel is open, as is RankPanel.
    /// </summary>
    NONE, Play, yuekaPanel, yuekaxufeiPanel, yuekaremarkPanel, huiliuPanel, HaopingTipPanel, ChinaShop, yuandanTipPanel,
    yuandan1TipPanel, duihuanchopTipPanel, BuyDaoju, WinPanel, TipWin, Lose, TipFail, BuyLives, SaleAdUI, SaleAd2UI, SaleAd3UI,
    SkillTip, Reward24UI, SignReward7UI, SignRewardUI, LotteryUI, PackSkillIconUI, cdkeyUI, BuyLivesChinaUI, MapRewardUI,
    BuySkillUIChina, QuitUI, BuySkillUI, BuyGangUI, NowBuyBubbleUI, HuaHelp, ReadyGoUI, PayMaskPanel, RateUsUI, VelkoAdShowPanel,
    NewTask1UI, zhongqiu1, guoqing1, guoqing2, zhongqiu2, guoqingqiandaoPanel, guoqing1Panel, AdShowPanel, updatesuipianPanel,
    /// <summary>
    /// feizhuPanel can take the place of a requested Play, when PiggyBank has news.
    /// </summary>
    apwindowsPanel, duihuanchopPanel, feizhuPanel, jl1Panel, jl2Panel, jl3Panel, jlPlayPanel, Qiandao7Panel, lianxudengluPanel,
    chunjielibaoPanel, qingrenjiePanel, yuanxiaoPanel, DaoRPanel, LeichongPanel, nianshoplayPanel, nianshouwinPanel,
    nianshouLosePanel, suipianPanel, nianshouhelp1Panel, jianglimingdanPanel, wuyilaomoPanel, wuyiExchangePanel, wuyiHintPanel,
    wuyiLibaoPanel, closeAdPanel, AboutSkillPanel, allLibaoPanel, collectActivityPanel, winBuffPanel, CollectForDuihuanPanel,
    RankPanel, AboutUserPanel, QiandaoFlipPanel, QiandaoSelectPanel, AnnouncementPanel, ZhongQiuDaTiPanel, libao233Panel,
    AdFreeGiftPanel, ShuangDanPanel, SubmitPhonePanel, TTHYPanel, ChunJie2020Panel, ChunJie2020TipPanel, NativeADPanel,
    /// <summary>
    /// While ShiMingPanel or IosRealTimeHitPanel is on top, UI.OpenPanel refuses every request.
    /// </summary>
    ShiMingPanel, MRRWPanel, HuanFuPanel, YuRenJieLiBaoPanel, QingMingJieLiBaoPanel, IosRealNameUpdatePanel, IosRealTimeHitPanel,
    IosRealPayHitPanel, ShShY2021Panel, ShShY2021HitPanel,
}
