namespace Glimmora.Game.Core;

/// <summary>A count of one item (see <see cref="Core.ItemId"/>).</summary>
public readonly record struct Reward(int ItemId, int Count)
{
    /// <summary>The count stands for one booster that expires (see <see cref="TimedBoosters"/>).</summary>
    public bool IsTimedBooster => Core.ItemId.IsBooster(ItemId) && TimedBoosters.SecondsOf(Count) > 0;

    /// <summary>The item is a span of time, infinite lives, a month card or a booster that expires, whose count alone says little.</summary>
    public bool Lasts => IsTimedBooster || ItemId is Core.ItemId.InfiniteLivesHalfHour or Core.ItemId.InfiniteLivesHour
        or Core.ItemId.InfiniteLivesTwoHours or Core.ItemId.SilverCard or Core.ItemId.GoldCard;

    /// <summary>Reads "3|10F4|1", the form of the sign-in and event tables.</summary>
    public static Reward[] ParseList(string text) => Parse(text, betweenEntries: 'F', withinEntry: '|');

    /// <summary>Reads "3F10|4F1", the form of the drops after a level.</summary>
    public static Reward[] ParseDrops(string text) => Parse(text, betweenEntries: '|', withinEntry: 'F');

    public static Reward[] Parse(string text, char betweenEntries, char withinEntry) =>
        [.. NumberList.Parse(text, betweenEntries, withinEntry).Select(entry => new Reward(entry[0], entry[1]))];
}
