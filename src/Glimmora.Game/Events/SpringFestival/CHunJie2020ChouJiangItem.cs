namespace Glimmora.Game.Events;

/// <summary>A segment of the festival's wheel.</summary>
public sealed class CHunJie2020ChouJiangItem : Component
{
    public const int Count = 10;
    public const float Degrees = 360f / Count;

    public Reward Prize { get; private init; }

    /// <summary>Its weight in the draw.</summary>
    public int gailv { get; private init; }

    /// <summary>A video may double it.</summary>
    public bool isDouble { get; private init; }

    public string Amount => Prize.ItemId is ItemId.SilverCard or ItemId.GoldCard ? $"{Prize.Count}天" : $"x{Prize.Count}";

    /// <param name="disc">The wheel.</param>
    /// <param name="number">From 1 at the top, clockwise.</param>
    public static CHunJie2020ChouJiangItem Build(Node disc, int number)
    {
        var row = DataManager.Instance.dDatazhuanpan[number];
        var item = disc.Group($"item{number}").Rotated((1 - number) * Degrees).Add(new CHunJie2020ChouJiangItem
        {
            Prize = new Reward(row.Int("icon"), row.Int("inumber")),
            gailv = row.Int("imax0"),
            isDouble = row["double"] == "1",
        });
        item.Text("itemCount", item.Amount, TextStyles.Count).At(0, 226);
        item.Icon("itemImage", ItemIcons.Of(item.Prize.ItemId), 80).At(0, 166);
        return item;
    }
}
