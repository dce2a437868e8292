namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    public Playtest OpenShop(ShopTab tab = ShopTab.Packs) =>
        TapSideButton("shangdian").Tap(tab switch { ShopTab.Boosters => "S_daojubtn", ShopTab.Diamonds => "S_zuanshibtn", _ => "S_libaobtn" });

    public Playtest OpenLivesShop() => Tap(MapUI.action!.TopLeftObj["plus"]);

    public Playtest OpenBackpack() => Tap("windmill").Tap("beibao");

    /// <summary>Lets the game know the player's city, as the location service would.</summary>
    public Playtest InCity(string city)
    {
        var address = new AddressMsg { content = new() { address_detail = new() { city = city } } };
        typeof(InitGame).GetProperty(nameof(InitGame.addressMsg))!.SetValue(null, address);
        return this;
    }

    /// <summary>Scrolls the list that holds a node until the node is in view.</summary>
    public Playtest ScrollTo(Node node)
    {
        node.InParents<ScrollView>()?.Reveal(node);
        return Frames(2);
    }

    /// <summary>Waits until the rewards that were just granted have been shown, and a pop-up that waited for them has opened.</summary>
    public Playtest UntilRewardsLand() => Wait(1).Until(() => !BaseUIAnimation.action.IsShowingRewards).Frames(1);
}
