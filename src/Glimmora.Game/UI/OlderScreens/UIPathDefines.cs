/*
 * Turns an older screen's type into the key of its template. UIManager uses the same key to test
 * for a template and to build it, so a wrong path makes the screen silently fail to open.
 */
namespace Glimmora.Game.Ui;

/// <summary>Where the template of each older screen is registered.</summary>
public static class UIPathDefines
{
    private const string Folder = "Prefabs/UI/";

    /// <summary>
    /// Only types whose path differs from their name are listed; renaming any other member changes
    /// its path.
    /// </summary>
    private static readonly Dictionary<EnumUIType, string> Renamed = new()
    {
        [EnumUIType.TestOne] = "TestUIOne",
        [EnumUIType.TestTwo] = "TestUITwo",
        [EnumUIType.LoadingbyIn] = "LoadingUIByIn",
        [EnumUIType.LoadingbyOut] = "LoadingUIByOut",
        [EnumUIType.HuaZhanbu] = "HuaZhanbuUI",
        [EnumUIType.GGqiandaoUI] = "GGqiandao",
        [EnumUIType.BuyGoldUIByDiamonds] = "BuyGoldSonByDiamonds/BuyGoldUIByDiamonds",
        [EnumUIType.SigninUI] = "Signin/SigninUI",
        [EnumUIType.ShopUI] = "Shop/ShopUI",
        [EnumUIType.NovicepacksUI] = "Novicepacks/NovicepacksUI",
        [EnumUIType.FirstPacksUI] = "FirstPacks/FirstPacks",
        [EnumUIType.BuyDiamondUI] = "BuyDiamondUI/BuyDiamondUI",
        [EnumUIType.EnSuperSale] = "SuperSale/SuperSale",
        [EnumUIType.EnBuyLives] = "BuyLives/BuyLives",
        [EnumUIType.EnConnectFacebook] = "ConnectFacebook/ConnectFacebook",
        [EnumUIType.EnFirstInvite] = "FirstInvite/FirstInvite",
        [EnumUIType.EnSendLives] = "SendLives/SendLives",
    };

    /// <summary>
    /// PlayUI gives "Prefabs/UI/PlayUI", while ShopUI gives "Prefabs/UI/Shop/ShopUI".
    /// </summary>
    public static string GetPrefabPathByType(EnumUIType uiType) =>
        uiType == EnumUIType.None ? "" : Folder + Renamed.GetValueOrDefault(uiType, uiType.ToString());
}
