/*
 * Builds one tile for each day in the reward table and pays out today's tile the first time it is
 * refreshed. BuildAll creates the tiles and has Dress lay out each one straight away, which must
 * happen before Refresh, because Refresh needs the check mark that Dress makes. Whether a day is
 * signed is held in a save flag named after its date, not in the tile.
 */
namespace Glimmora.Game.Events;

/// <summary>A day of the festival's sign-in (qiandao). Seeing it on its date signs it; a day that is missed stays missed.</summary>
public sealed class ChunJie2020QiandaoItem(int day) : Component
{
    public const float Width = 136, Height = 190;

    /// <summary>
    /// Index 0 is day 1. Luck points must come first in a row, because Dress reads Rewards[0] as
    /// the points and a second entry as the extra.
    /// </summary>
    private static readonly Reward[][] Days =
    [
        [Luck(100_000), new(ItemId.InfiniteLivesHour, 1)],
        [Luck(150_000)],
        [Luck(300_000), new(ItemId.SilverCard, 7)],
        [Luck(400_000)],
        [Luck(500_000), new(ItemId.Coins, 2020)],
        [Luck(600_000)],
        [Luck(1_000_000), new(ItemId.Diamonds, 188)],
        [Luck(1_500_000)],
        [Luck(1_800_000), new(ItemId.Diamonds, 288)],
        [Luck(3_000_000)],
    ];

    private Node yiQianGo = null!;

    /// <summary>
    /// Day 1 is the start date itself, so day 3 falls two days after it.
    /// </summary>
    private DateOnly dayTime => CHunJie2020Helper.Start.AddDays(day - 1);

    private Reward[] Rewards => Days[day - 1];

    public static ChunJie2020QiandaoItem[] BuildAll(Node grid) =>
        [.. Enumerable.Range(1, Days.Length).Select(day => grid.Group($"day{day}").Add(new ChunJie2020QiandaoItem(day)).With(item => item.Dress()))];

    public void Refresh()
    {
        string signedKey = CHunJie2020Helper.Key("qiandao_" + Dates.Text(dayTime));
        bool isSigned = Save.Flag(signedKey);
        yiQianGo.Show(isSigned);
        // On day 4, an unsigned day 2 is drawn at 0.5, while a signed day 2, day 4 itself and day
        // 5 stay at 1.
        Node.Faded(!isSigned && dayTime < CHunJie2020Helper.Today ? 0.5f : 1);
        if (dayTime == CHunJie2020Helper.Today && Save.Once(signedKey))
            Rewards.GrantAndShow("def", "def", CHunJie2020Panel.action?.Node);
    }

    private static Reward Luck(int points) => new(ItemId.LuckPoints, points);

    private void Dress()
    {
        bool isToday = dayTime == CHunJie2020Helper.Today;
        Node.Row("", Width, Height, isToday ? RowLook.Highlight : RowLook.Normal);
        Node.Chip("title", $"第{day}天", Width - 16, isToday ? ChipLook.Gold : ChipLook.Teal).At(0, 66);

        // 万 is ten thousand, so 1,800,000 points read as 180万. The division drops any remainder,
        // so amounts should be multiples of 10,000.
        string points = $"{Rewards[0].Count / 10_000}万";
        if (Rewards is [_, var extra])
        {
            DressLine("luck", ItemId.LuckPoints, points).At(0, 8);
            DressLine("extra", extra.ItemId, ItemIcons.Amount(extra.ItemId, extra.Count)).At(0, -50);
        }
        else
        {
            Node.Icon("luck", ItemIcons.Of(ItemId.LuckPoints), 84).At(0, -4);
            Node.Text("points", points, TextStyles.Count.Sized(26)).At(0, -62);
        }
        yiQianGo = Node.Icon("yiQian", Icons.Check, 48).At(54, 90).Hide().Node;
    }

    private Node DressLine(string name, int itemId, string amount)
    {
        var line = Node.Group(name);
        line.Icon("icon", ItemIcons.Of(itemId), 50).At(-35, 0);
        line.Text("amount", amount, TextStyles.Count.Sized(21) with { Wrap = false }, 74, 32).At(25, 0);
        return line;
    }
}
