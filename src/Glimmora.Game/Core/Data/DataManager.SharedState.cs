namespace Glimmora.Game.Core;

// What screens leave for each other across a change of panel or scene. None of it is saved.
public sealed partial class DataManager
{
    private const string Indent = "\u00A0\u00A0\u00A0\u00A0\u00A0";

    // The build, the channel and the player's identity.
    public static string ChannelId = "App Store";
    public static string aduserid = "test";
    public static bool bisTestPack;
    public static int iosRealAge = -1;
    public static string iosRealUserName = "";
    public static string iosRealUserShenFenZheng = ""; // identity card number
    public string MyVersionName = "v1.0.1";
    public string MyChannelName = "";
    public string sversionCode = "0";
    public bool isOpenShiMing = true; // the real-name prompt may still open by itself in this run
    public bool bLiuhai; // the screen has a notch

    public string updateVersionContent =
        "亲爱的《Glimmora》玩家，\n\n" +
        $"{Indent}恭喜您成功更新游戏，本次更新将免费赠送您【30分钟无限体力】。\n" +
        $"{Indent}更新内容如下：\n" +
        $"{Indent}1、更新关卡25关，即2701至2725关，快去闯关吧~\n\n" +
        $"{Indent}除以上更新外，我们还对游戏进行细节优化，如有建议可通过客服反馈给我们，期待给您更好的游戏体验~\n\n";

    // Test switches: 1 trusts the device's date, 2 shortens the way to the gift-code panel.
    public bool bInitUnityConfig1;
    public bool bInitUnityConfig2;

    // Remote configuration.
    public static BuffConfig? buffConfig;
    public static Libao233? libao233Config;

    // Start-up and scenes.
    public EnumSceneType ChangeSceneType;
    public bool bexitGameScene;

    // While one of these is set, most buttons ignore presses.
    public bool bUiIsOpen; // an older screen is open
    public bool bPayState; // a purchase is under way
    public bool bGrilMoveing; // the heroine is walking between level buttons

    // Lives, in units.
    public int iLoveMaxAll = 5;
    public int iLoveUse = 1;
    public bool StarGameFlage; // a level is starting: the lives display holds still

    // In a level.
    public static int iSkillOpenType = 1;
    public bool bchangemen = true; // a shot was fired, so the turn's recolouring and doors are due
    public bool bPlayzhizhuOne = true; // zhizhu: spider
    public bool bopenMaxGuide;
    public bool byaping;
    public bool bAutoOpen;
    public bool nianshouplay; // restart the Nian-beast level on reaching its scene

    // The chances of the elf's voice lines, in percent.
    public int ivo_role_shoot = 20;
    public int ivo_role_save = 60;
    public int ivo_role_cheers = 90;

    // The challenge chain.
    public int iDareCount;
    public int iDareScore;
    public int iDareBushu; // shots carried over

    // Ads.
    public static string showAdKey = "";
    public static int freeGiftPanelShowCount;
    public bool bhaveAd;
    public bool bAdRewardPlay;
    public bool bAdRewardLose;
    public bool bAdRewardHome;
    public bool AdhomeShowReward;
    public int iAdshowType;
    public bool bShowBubbleAd = true;

    // The shop and its offers.
    public static string sale_adKey = "";
    public bool ChinaShopOpenZuanshi; // open on the diamonds tab
    public bool ChinaShopOpendaoju; // open on the items tab
    public bool ChinaShopbGBBuy; // pay in coins
    public bool bChinaShopUIopen1;
    public string BuyDaojuID = "";
    public bool bBuyLi1;
    public bool byuekaxufei58; // yueka xufei: the month card being renewed is the gold one
    public bool SaleChangeMapWin;
    public bool SaleChangeMapLose;
    public bool PlayGameOpenSale;

    // Rewards.
    public static bool bbeibaoFlay = true; // rewards fly to the backpack
    public static bool isShuangDanOpen; // the Christmas and New Year event
    public int iSelectMapRewardID = 1;
    public int iLevelRewardID;
    public int iLevelRewardCount;
    public int iLevelRewardLevelID;
    public bool bclicktow; // a guarded claim was pressed, and the finger has not lifted since
    public bool bclickkuaisudianji; // kuaisu dianji: a quick tap; a guarded claim refuses the next for a moment

    // haoping: rating the game.
    public bool bShowHaopingLogin = true;
    public bool bhaoping;

    // Which screen opens when the current one closes.
    public bool noopenplay; // swallow the next request for the level-start panel
    public bool bAutoPlayGame;
    public bool bopenBuySkillUI1;
}
