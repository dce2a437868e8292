namespace Glimmora.Host;

/// <summary>The channel's store, which charges nothing. Every order ends in exactly one success or error.</summary>
internal sealed class Store : ActivityPart
{
    public const string AdRemoval = "quads";

    private const string RealNameReward = "shimingrenzhengjiangli";

    private readonly ChannelAccount account;
    private bool isAcknowledged;

    public Store(HostServices services, HostSettings settings, Overlay overlay, ChannelAccount account) : base(services, settings, overlay)
    {
        this.account = account;
        On("doChainePay", call => Sell(key: call.Text(0), payId: call.Text(1), description: call.Text(2), yuan: call.Int(4)));
        On("Pay", call => SellTheOlderWay(key: call.Text(1)));
        On("reportOrderComplete", _ => isAcknowledged = true);
        On("velkosdk", call => Redeem(call.Text(0)));
        On("giveGold", _ => Answer("CallBackOnGiveGold"));
        Reply("GetPayAmount", _ => HostMemory.PaidYuan);
        Reply("GetNoAdPayAmount", _ => settings.Ads.RemovedAtYuan);

        // The buy buttons keep their own wording, so "ChangeText" is never sent.
        Ignore("checkshowBuyButton");
    }

    /// <summary>From here on the game's own save holds them.</summary>
    public static void HandOverOpenOrders()
    {
        if (HostMemory.OpenOrders is not [_, ..] payIds)
            return;

        HostMemory.OpenOrders = [];
        foreach (string payId in payIds)
            Tell("onPaySuccessChinaID", payId);
    }

    private void Sell(string key, string payId, string description, int yuan)
    {
        void Paid() => Deliver(key, payId, yuan);
        void Cancelled() => Tell("PayError", key);

        // Some channels certify a player by "selling" the reward for it.
        if (key == RealNameReward)
            account.Certify(Paid, Cancelled);
        else
            Dialogs.Payment(Overlay, description, $"¥{yuan}.00", Paid, Cancelled);
    }

    private void Deliver(string key, string payId, int yuan)
    {
        HostMemory.Book(yuan, removesAds: key == AdRemoval);

        // A "serving" build never acknowledges.
        isAcknowledged = Settings.Channel.Contains("serving");
        Tell("onPaySuccessChinas", key);
        if (!isAcknowledged)
            HostMemory.OpenOrders = [.. HostMemory.OpenOrders, payId];
    }

    private void SellTheOlderWay(string key)
    {
        static void Finish(string result) => Messages.Deliver("PayManager", "ResultPay", result);

        Dialogs.Payment(Overlay, "Glimmora 游戏道具", price: "", () => Finish(key), () => Finish("Over"));
    }

    /// <summary>The game runs the answer as a command, so it is never the typed text.</summary>
    private void Redeem(string typed)
    {
        string code = typed.Trim().ToUpperInvariant();
        if (Settings.GiftCodes.TryGetValue(code, out int payId) && HostMemory.TryUseGiftCode(code))
            Answer("ReturnVelkuCdKey", $"{payId}");
        else
            Answer("ReturnVelkuCdKeyErr");
    }
}
