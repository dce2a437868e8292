/*
 * Holds the welcome gift and the three tasks of a returning player, with the rules for taking
 * them. Progress and taken gifts are read afresh from Save and UserManager on each call. One saved
 * text, under ReturnedOnKey, tells both whether the player is returning and whether the welcome is
 * taken, while each task has its own flag. TakeWelcome and Take check, mark the gift as taken,
 * then grant it, and return false when nothing was given.
 */
namespace Glimmora.Game.Daily;

/// <summary>One of the three tasks of a player who is back after some days away.</summary>
/// <param name="Wording">Its line, with {0} for the progress and {1} for the goal.</param>
public sealed record ReturnTask(int Number, string Wording, Func<int> Progress, int Goal, Reward[] Gift)
{
    private const string WelcomeTaken = "1";
    private const int DiamondsBonusTrigger = 8;

    /// <summary>
    /// Must stay above WelcomeGift and All: static fields are initialised in textual order, and
    /// both read it.
    /// </summary>
    private static readonly Reward Lives = new(ItemId.InfiniteLivesHalfHour, 1);

    public static readonly Reward[] WelcomeGift = [Lives, new(ItemId.Booster1, 1), new(ItemId.Booster5, 1)];

    public static readonly ReturnTask[] All =
    [
        new(1, "连续登陆\n\r{0} / {1}天", () => UserManager.Instance.returnLogindays(), 3,
            [Lives, new(ItemId.Booster1, 1), new(ItemId.Booster6, 1), new(ItemId.Coins, 1888)]),
        new(2, "通过 {0}/{1}\n\r个关卡", () => Save.Int(UserManager.LevelsSinceReturnKey), 15,
            [Lives, new(ItemId.Diamonds, 88), new(ItemId.Booster2, 1), new(ItemId.Booster5, 1)]),
        new(3, "使用{0}/{1}\n\r次魔法", () => Save.Int(UserManager.BucketsSinceReturnKey), 50,
            [Lives, new(ItemId.Booster3, 1), new(ItemId.Booster4, 1), new(ItemId.Booster5, 1)]),
    ];

    public static bool IsReturning => Save.Text(UserManager.ReturnedOnKey) != "";

    public static bool IsWelcomeTaken => Save.Text(UserManager.ReturnedOnKey) == WelcomeTaken;

    public bool IsTaken => Save.Flag(TakenKey);

    public bool IsMet => Progress() >= Goal;

    /// <summary>
    /// Progress is not capped before the gift is taken, so 17 levels read 17/15; afterwards the
    /// line reads 15/15.
    /// </summary>
    public string Line => string.Format(null, Wording, IsTaken ? Goal : Progress(), Goal);

    private string TakenKey => "DB_ishuliu2_" + Number;

    public static bool TakeWelcome()
    {
        if (!IsReturning || IsWelcomeTaken)
            return false;

        Save.Set(UserManager.ReturnedOnKey, WelcomeTaken);
        WelcomeGift.GrantAndShow("free", "huiliu1");
        return true;
    }

    /// <summary>The last of the three gifts ends the return, whether or not the welcome was taken.</summary>
    public bool Take()
    {
        // Save.Once comes last because it marks the gift as taken; any earlier, it would use up
        // the gift of an unmet task.
        if (!IsReturning || !IsMet || !Save.Once(TakenKey))
            return false;

        Gift.GrantAndShow("free", $"huiliu{Number + 1}");
        if (Gift.CountOf(ItemId.Diamonds) is > 0 and var diamonds)
            InitAndroid.action.bonus(diamonds, DiamondsBonusTrigger);
        if (All.All(task => task.IsTaken))
            UserManager.Instance.ClearSetData3();
        return true;
    }
}
