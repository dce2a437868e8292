/*
 * Compile-time strings only: nothing here is loaded, saved or changed at run time, and the values
 * can stand wherever C# asks for a constant. A constant's name is no guide to its text:
 * PAGE_ZHUANPAN is "wheelsurf", PAGE_CHUNJIE2020 is "rewardSign" and PAGE_FAIL is "failed", so
 * search by value when tracing a reported place. Changing a text changes the name that is sent
 * out, while renaming the constant does not.
 */
namespace Glimmora.Game.Core;

// The names by which the ad network and the analytics know the places that show an ad.
public sealed partial class DataManager
{
    public const string PAGE_SWITCHIN = "switchin";
    public const string PAGE_PAY = "pay";
    public const string PAGE_HOME = "home";
    public const string PAGE_MAIN = "main";
    public const string PAGE_PAUSE = "pause";
    public const string PAGE_FAIL = "failed";
    public const string PAGE_RESTART = "restart";
    public const string PAGE_SUCCESS = "success";
    public const string PAGE_GIFT = "levelGift";
    public const string PAGE_RANDOMREWARD = "randomReward";
    public const string PAGE_MAPSHOP = "mapShop";
    public const string PAGE_FAILEDTWICE = "failedTwice";
    public const string PAGE_SIGINLUCKY = "signinLucky";
    public const string PAGE_FREELOVE = "freeLove";
    public const string PAGE_SUCCESSREWARD = "successReward";
    public const string PAGE_SIGNINDOUBLE = "signinDouble";
    public const string PAGE_ZHUANPAN = "wheelsurf";
    public const string PAGE_SHUANGDAN = "shuangdanFree";
    public const string PAGE_BATTLEPASS = "battlepass";
    public const string PAGE_GAMBLE1 = "gamble1";
    public const string PAGE_GAMBLE2 = "gamble2";
    public const string PAGE_CHUNJIE2020 = "rewardSign";
    public const string PAGE_FREEGIFT1 = "freeGift1";
    public const string PAGE_FREEGIFT2 = "freeGift2";
}
