using System.Runtime.CompilerServices;

namespace Glimmora.Game.Core;

/// <summary>The small questions that every screen asks: the time, the calendar of events, the online gate, the skin in use.</summary>
public static partial class Util
{
    /// <summary>The older screens that lie over the field; hints and banners, under which play goes on, are not among them.</summary>
    private static readonly HashSet<EnumUIType> CoveringScreens =
    [
        EnumUIType.BuyBubbleUI, EnumUIType.NowBuyBubbleUI, EnumUIType.BuyGangUI, EnumUIType.BuySkillUI, EnumUIType.BuySkillUIChina,
        EnumUIType.BuyGoldUI, EnumUIType.BuyGoldUIByDiamonds, EnumUIType.BuyLivesUI, EnumUIType.BuyLivesChinaUI, EnumUIType.ChinaShopUI,
        EnumUIType.SaleAdUI, EnumUIType.HuaShopUI, EnumUIType.EnBuyLives, EnumUIType.EnSuperSale,
        EnumUIType.Reward24UI, EnumUIType.MapRewardUI, EnumUIType.DayTaskUI, EnumUIType.NewTaskUI, EnumUIType.SigninUI,
        EnumUIType.PlayUI, EnumUIType.WinUI, EnumUIType.TipWinUI, EnumUIType.QuitUI, EnumUIType.SkillTipUI, EnumUIType.PackSkillIconUI,
        EnumUIType.LanguageUI, EnumUIType.aboutChinaUI, EnumUIType.cdkeyUI,
        EnumUIType.EnConnectFacebook, EnumUIType.EnFirstInvite, EnumUIType.EnSendLives,
    ];

    /// <summary>An older screen covers the field, so the launcher must wait.</summary>
    public static bool GetNowOpenUI()
    {
        foreach (var screen in UIManager.Instance.dicOpenUIs.Keys)
        {
            if (CoveringScreens.Contains(screen))
                return true;
        }

        return HuaHelpUIPanel.panel != null;
    }

    /// <summary>Huanfu: the skin in use. 0, the default, when the chosen one is not owned or its rental is over.</summary>
    public static int GetHuanfuTypeID() => Skin.Chosen is { IsUsable: true } skin ? skin.Id : 0;

    /// <summary>A picture from the resource store, which knows its own size.</summary>
    public static Picture? GetResourcesSprite(string srcPath) => Assets.Picture(srcPath);

    /// <summary>The node whose collider covers a point of the world.</summary>
    public static Node? TouchChecker(Vector2 worldPoint) => Collider.NodeAt(worldPoint);

    /// <summary>A developer's aid: logs the place from which it is called.</summary>
    public static void DebugLogs([CallerFilePath] string file = "", [CallerLineNumber] int line = 0, [CallerMemberName] string method = "") =>
        Log.Info($"{Path.GetFileName(file)}---{line}---{method}");

    public static bool isChannel233() => InitAndroid.action.GetChannelName() == "m233";

    /// <summary>The selected level is one of the Nian-beast's.</summary>
    public static bool isnianshouLeve90000() => LevelManager.Instance.iNowSelectLevelIndex is >= 90000 and <= 90010;

    /// <summary>How many of the sixth fragment a drop may give: none, since it is only ever handed out. Notes that the player is due one.</summary>
    public static int getsuipian6()
    {
        string[] marks = ["Addsuipian6", "DB_updatesuipianState", UserManager.FragmentKey(ItemId.LastFragment), "DB_suipianvipok"];
        if (marks.All(mark => Save.Int(mark) != 1))
            Save.Set("Addsuipian6", true);
        return 0;
    }
}
