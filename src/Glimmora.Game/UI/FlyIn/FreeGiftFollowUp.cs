/*
 * Offer reads the placement left in DataManager.showAdKey and opens the free gift panel if that
 * placement's video is ready. An empty key means that nothing is offered.
 */
namespace Glimmora.Game.Ui;

/// <summary>After some rewards have flown in, one more is offered for a video.</summary>
internal static class FreeGiftFollowUp
{
    private const int MostNumberedOffers = 10;

    public static void Offer()
    {
        string placement = DataManager.showAdKey;
        if (placement == "")
            return;

        if (placement == "freeGift1" && RewardedAd.IsReady(placement))
        {
            Open(placement);
        }
        else if (placement == "freeGift2" && RewardedAd.IsReady(placement) && Save.Int("canShowFreeGift2") > 0)
        {
            Save.Add("freeGift2_showCount");
            int count = Save.Int("freeGift2_showCount");
            // The count already includes this offer: the tenth is reported as "freeGift2-10", and
            // the eleventh opens unreported.
            Open(count <= MostNumberedOffers ? "freeGift2-" + count : null);
        }

        // While the gift panel is on top the key and count are kept; otherwise they are cleared,
        // so that the offer isn't tried again.
        if (UI.Instance.GetTopPanelType() != UIPanelType.AdFreeGiftPanel)
            (DataManager.showAdKey, DataManager.freeGiftPanelShowCount) = ("", 0);
    }

    private static void Open(string? loggedAs)
    {
        if (loggedAs is not null)
            RewardedAd.ReportShown(loggedAs);
        UI.Instance.OpenPanel(UIPanelType.AdFreeGiftPanel);
    }
}
