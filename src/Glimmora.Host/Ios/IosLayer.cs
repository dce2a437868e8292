namespace Glimmora.Host;

/// <summary>Stands in for the iPhone's native side: its splash, the build's keys, and a store that charges nothing and keeps the lasting purchases.</summary>
internal sealed class IosLayer
{
    public const string Bridge = "IOSManager";

    private const string Service = "ios";

    /// <summary>Long enough for the remote configuration to arrive first.</summary>
    private const float SplashSeconds = 0.25f;

    private readonly Overlay overlay;

    public IosLayer(HostServices services, HostSettings settings, Overlay overlay)
    {
        this.overlay = overlay;
        services.Reply(Service, "GetAppKey", call => settings.Keys.GetValueOrDefault(call.Text(0), ""));
        services.Reply(Service, "GetAttributionToken", call => settings.Ios.AttributionTokens.GetValueOrDefault(call.Text(0), call.Text(0)));
        services.Reply(Service, "GetAdId", call => settings.Ios.AdIds.GetValueOrDefault(call.Text(0), call.Text(0)));
        services.Reply(Service, "GetDeviceModel", _ => "Desktop");
        services.Reply(Service, "GetOperatingSystem", _ => "iOS");
        services.Reply(Service, "GetReachability", _ => "lan");
        services.On(Service, "RequestProductInfo", call => Array.ForEach(call.Text(0).Split('\t'), sku => Messages.Send(Bridge, "GetProductList", sku)));
        services.On(Service, "BuyProduct", call => Sell(sku: call.Text(0), description: call.Text(1), yuan: call.Int(2)));
        services.On(Service, "RestorePurchases", _ => Restore());
        services.On(Service, "LevelUpEventWithLevel", _ => { });
        services.On(Service, "ShowToast", call => overlay.Toasts.Show(call.Text(0)));
    }

    /// <summary>The game's title picture serves as the splash.</summary>
    public void Greet()
    {
        if (Node.Named(Bridge) is null)
            return;

        Messages.Deliver(Bridge, "SplashHasShow");
        var timer = overlay.AddStrip("splash");
        timer.FadeTo(0, SplashSeconds).Then(() =>
        {
            timer.Destroy();
            Messages.Deliver(Bridge, "ShowSplashAd");
        });
    }

    /// <summary>Only the removal of ads lasts; the store forgets everything else once it is delivered.</summary>
    private static bool IsKept(string sku) => sku.EndsWith("." + Store.AdRemoval);

    /// <summary>Gives back each purchase that the store keeps, then says that the restore is over.</summary>
    private static void Restore()
    {
        foreach (string sku in HostMemory.KeptSkus)
            Messages.Send(Bridge, "PayRestore", $"{sku}\t{Clock.UtcNow.ToUnixTimeMilliseconds()}");
        Messages.Send(Bridge, "RestoreResult", "1");
    }

    private void Sell(string sku, string description, int yuan)
    {
        void Paid()
        {
            HostMemory.Book(yuan, removesAds: IsKept(sku));
            if (IsKept(sku))
                HostMemory.KeptSkus = [.. HostMemory.KeptSkus, sku];
            Messages.Deliver(Bridge, "SuccessCallBackOnBuyProduct", $"{sku}\t{Clock.UtcNow.ToUnixTimeMilliseconds()}");
        }

        Dialogs.Payment(overlay, description, $"¥{yuan}.00", Paid, () => Messages.Deliver(Bridge, "FailedCallBackOnBuyProduct", "cancelled"));
    }
}
