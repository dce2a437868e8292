namespace Glimmora.Game.Map;

internal static class Prizes
{
    private const int BonusTrigger = 3;

    /// <summary>Grants what a side mode pays, and reports the free diamonds in it.</summary>
    public static void GrantAsPrize(this Reward[] prize, string source)
    {
        prize.Grant("free", source);
        foreach (var diamonds in prize.Where(reward => reward.ItemId == ItemId.Diamonds))
            InitAndroid.action.bonus(diamonds.Count, BonusTrigger);
    }
}
