using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmora.Tests;

/// <summary>Checks an offer on screen against what buying it does. Amounts are by item, with all infinite lives in minutes.</summary>
internal static partial class Offers
{
    private const int InfiniteMinutes = ItemId.InfiniteLivesHour;

    /// <summary>
    /// Cancels the payment once and then pays. The first must change nothing; the second must charge the price that is written
    /// under <paramref name="offer"/>, and grant exactly what its item tiles show. A lucky fragment is not counted.
    /// </summary>
    public static Playtest SellsWhatItShows(this Playtest game, Node offer, Node buyButton)
    {
        game.ScrollTo(offer);
        var (shown, before, paidBefore) = (ShownOn(offer), Holdings(), InitAndroid.action.GetPayAmount());
        string[] texts = [.. offer.Tree().Where(node => node.IsShown && node.Get<Label>()?.Style.StruckThrough == false).Select(node => node.ShownText() ?? "")];
        Assert.NotEmpty(shown);

        game.Tap(buyButton).Host.CancelPayment();
        Assert.Empty(ChangeSince(before));

        game.Wait(1).Tap(buyButton).Host.ConfirmPayment();
        Assert.Equal(shown, ChangeSince(before));
        Assert.Contains(texts, text => Regex.IsMatch(text, $@"(?<!\d){InitAndroid.action.GetPayAmount() - paidBefore} ?元|¥{InitAndroid.action.GetPayAmount() - paidBefore}$"));
        return game.UntilRewardsLand();
    }

    public static SortedDictionary<int, int> Holdings() => Totals(
    [
        new(ItemId.Lives, Save.Int("DB_LoveCount")), new(ItemId.Coins, PayManager.Coins), new(ItemId.Diamonds, PayManager.Diamonds),
        new(InfiniteMinutes, (UserManager.Instance.getLoveInfinite() + 59) / 60),
        .. Enumerable.Range(0, ItemId.BoosterTypes).Select(type => new Reward(ItemId.OfBooster(type), PayManager.action.GetSkillCount(type))),
    ]);

    public static SortedDictionary<int, int> ChangeSince(SortedDictionary<int, int> before) =>
        Totals([.. Holdings().Select(held => new Reward(held.Key, held.Value)), .. before.Select(held => new Reward(held.Key, -held.Value))]);

    public static SortedDictionary<int, int> Totals(params Reward[] rewards) => new(
        rewards.GroupBy(reward => reward.ItemId, reward => reward.Count).Where(item => item.Sum() != 0).ToDictionary(item => item.Key, item => item.Sum()));

    /// <summary>An item as a player reads it from its picture and its caption.</summary>
    public static Reward Read(Image icon, string caption)
    {
        int item = int.Parse(icon.Picture!.Name.Split('_')[^1]);
        float number = float.Parse(Number().Match(caption).Value, CultureInfo.InvariantCulture);
        if (ItemId.IsBooster(item))
            return new(item, caption.Contains("小时") ? 1 : (int)number);
        return caption.Contains("小时") ? new(InfiniteMinutes, (int)(number * 60)) : new(caption.Contains("分钟") ? InfiniteMinutes : item, (int)number);
    }

    public static SortedDictionary<int, int> ShownOn(Node offer) =>
        Totals([.. offer.AllInTree<ItemTile>().Where(tile => tile.Node.IsShown).Select(tile => Read(tile.Icon, tile.Count.Text))]);

    [GeneratedRegex(@"\d[\d,.]*")]
    private static partial Regex Number();
}
