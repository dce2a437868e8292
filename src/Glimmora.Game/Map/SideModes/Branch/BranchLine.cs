/*
 * Supplies the weekly branch run's rules to its scene: which level files are played, what the
 * chests hold and when progress is lost. BeginWeek resets the run and grants a ticket once a week,
 * and StartLevel clears the progress before the outcome is known.
 */
namespace Glimmora.Game.Map;

/// <summary>Zhixian: the working week's nine levels, from one of six sets in turn. They must be won in a row.</summary>
public sealed class BranchLine : SideMode
{
    private const int IdsAfter = 100_000;
    private const int loopCount = 6;

    private static readonly DateOnly FirstMonday = new(2019, 9, 30);

    public override int Levels => 9;

    public override int[] Chests => [3, 6, 9];

    public override int TicketItem => ItemId.BranchTicket;

    public override int SecondsLeft => Util.isZhiXianTime();

    public override bool HasEnded => !Util.isZhiXianOpen();

    protected override string PassedKey => "DB_zhixian_passLevel";

    protected override string TicketsKey => UserManager.BranchTicketsKey;

    protected override string ChestKey => "DB_zhixian_reward";

    protected override string Source => "zhixian";

    /// <summary>
    /// The highest chest reached, so Chests must ascend: seven levels passed give 6, and two give
    /// 0, meaning none.
    /// </summary>
    protected override int DueChest => Chests.LastOrDefault(chest => Passed >= chest);

    public override void BeginWeek()
    {
        if (!Save.Once(DayKey.Week("DB_zhixian_enter")))
            return;
        ResetRun();
        AddTicket();
    }

    /// <summary>The progress is staked on every level: only its win brings it back.</summary>
    public override void StartLevel() => Save.Set(PassedKey, 0);

    /// <summary>
    /// The cases must match Chests, as any other level gives an empty list.
    /// </summary>
    public override Reward[] GetRewardByLevel(int level) => level switch
    {
        3 => [new(ItemId.Booster0, 1), new(ItemId.Coins, 1000), new(ItemId.Booster1, 1), new(ItemId.Booster2, 1)],
        6 => [new(ItemId.Booster6, 1), new(ItemId.Booster4, 1), new(ItemId.InfiniteLivesHalfHour, 1), new(ItemId.Booster1, 1)],
        9 => [new(ItemId.Booster5, 1), new(ItemId.Booster3, 1), new(ItemId.Coins, 2000), new(ItemId.Diamonds, 188)],
        _ => [],
    };

    /// <summary>
    /// Whole weeks since the first Monday pick the set, so it changes on Mondays and comes round
    /// after six. In the first week level 1 is 100001; in the second it is 100010, and in the
    /// seventh 100001 again.
    /// </summary>
    public int GetZhiXianLevelByLevelNum(int levelNum) =>
        IdsAfter + levelNum + Levels * ((Dates.Today.DayNumber - FirstMonday.DayNumber) / 7 % loopCount);

    protected override int FileOf(int number) => GetZhiXianLevelByLevelNum(number);
}
