/*
 * Lets purchase and ad code compile against four panels that do nothing yet. Each static accessor
 * returns null, so a call made through it with ?. is skipped, and the methods have empty bodies.
 */
namespace Glimmora.Game.Level;

// TODO: stand-ins for what purchases and ads call.
public partial class LosePanel
{
    public static LosePanel? panel => null;
    public void CallBackOnPaySuccess() { }
    public void HideVelkoAd() { }
    public void CallBackOnShowNativeAd() { }
    public void OpenHaoping() { }
    public void CloseHaoping() { }
}

public partial class NowBuyBubbleUIPanel
{
    public static NowBuyBubbleUIPanel? panel => null;
    public void BuyOk() { }
    public void OnCloseButton() { }
    public void ShowVelkoAdVidoe() { }
    public void ChangeText() { }
}

public partial class WinPanmove
{
    /// <summary>
    /// Other partial declarations add counters and methods to this class; they are instance
    /// members, so callers that come through here must expect null.
    /// </summary>
    public static WinPanmove? action => null;
    public void CallBackOnGiveGold(int count) { }
    public void AddGlodByAd(int coins) { }
    public void CallBackOnClickThreeStarPassAdBtn(int type) { }
    public void CallBackFromSuccessAd() { }
}

public partial class FanPaiAdJiangLi
{
    public static FanPaiAdJiangLi? action => null;
    public void CallBackOnPlayFanPaiAD() { }
    public void CallBackOnPlayFanPaiCountAD() { }
}
