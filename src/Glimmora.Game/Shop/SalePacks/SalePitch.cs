namespace Glimmora.Game.Shop;

/// <summary>The line that recommends a pack on the sale screen. A player always gets the same of its three kinds.</summary>
public sealed record SalePitch(string Icon, string Text)
{
    public const string LivesPack = "Bubble_LB4";

    /// <summary>Null while the player's city is unknown.</summary>
    public static SalePitch? For(string payKey)
    {
        string city = Marketing.City;
        if (city == "")
            return null;

        var (buyAgain, tenThousands, moreLevels) = payKey == LivesPack ? ("78%", "4", "172%") : ("82%", "6", "188%");
        return Marketing.Variant(Marketing.PopUpKey, Marketing.ShopKey) switch
        {
            1 => new(Icons.Thumb, $"{buyAgain}的{city}玩家选择重复购买!"),
            2 => new(Icons.Life, $"受到超过{tenThousands}万{city}玩家的青睐"),
            _ => new(Icons.Trophy, $"购买后当天关卡通过数提升高达{moreLevels}"),
        };
    }
}
