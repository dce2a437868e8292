namespace Glimmora.Game.Platform;

/// <summary>Shots that are bought, or earned with a video, at the out-of-bubbles offer.</summary>
public static class ExtraShots
{
    /// <summary>How often in this level an empty launcher was refilled for money, and for a video.</summary>
    public const string PaidCountKey = "cashplay", WatchedCountKey = "adsplay";

    /// <summary>Adds the shots and closes the offer. Tells whether the launcher had run empty.</summary>
    public static bool Give(int shots, string countKey)
    {
        var level = LevelManager.Instance;
        bool wasEmpty = level.iBubbleCount <= 0;
        level.iBubbleCount = wasEmpty ? shots : level.iBubbleCount + shots;
        PassLevel.action?.KillLiuhan();
        GameUI.action?.LoadBubbleCount();
        BubbleSpawner.Instance?.initReadyBubble();
        if (wasEmpty)
            Save.Add(countKey);
        else
            GameUI.action?.KillNowBuyBubble();

        var offer = NowBuyBubbleUIPanel.panel;
        offer?.BuyOk();
        offer?.OnCloseButton();
        return wasEmpty;
    }
}
