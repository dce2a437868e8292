namespace Glimmora.Game.Level;

/// <summary>The pack that is offered before a level is played again. Those who have paid more see dearer ones.</summary>
public static class ReplaySale
{
    private const int LastLevelWithout = 10;
    private const int FirstPlace = 2;
    private const string PlaceKey = "DB_saleCount";

    private static readonly string[] Packs = ["Bubble_LB8", "Bubble_LB4", "Bubble_LB5", "Bubble_LB2", "Bubble_LB6", "Bubble_LB3", "Bubble_LB7"];

    // A place below the first, from a damaged count, offers the dearest.
    private const string Dearest = "Bubble_LB7";

    /// <summary>The key of the pack that is due, if any. Each answer moves the rotation on.</summary>
    public static string? Next(int level)
    {
        if (level <= LastLevelWithout || (Save.Int(UserManager.ScoreKey(level)) <= 0 && !Save.Flag("DB_play_level" + level)))
            return null;

        var (first, count) = InitAndroid.action.GetPayAmount() switch { <= 6 => (2, 3), <= 18 => (5, 2), _ => (7, 2) };
        int place = first + Save.Int(PlaceKey) % count;
        Save.Set(PlaceKey, place);
        return Packs.ElementAtOrDefault(place - FirstPlace) ?? Dearest;
    }
}
