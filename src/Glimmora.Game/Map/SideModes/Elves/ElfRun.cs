namespace Glimmora.Game.Map;

/// <summary>The weekend's eight elf levels (youling, jingling), from one of seven sets in turn.</summary>
public sealed class ElfRun : SideMode
{
    private const int Sets = 7;
    private const string SetKey = "DB_JinlingGetLevel";

    public override int Levels => 8;

    public override int[] Chests => [3, 6, 8];

    public override int TicketItem => ItemId.ElfTicket;

    public override int SecondsLeft => Util.isZhoumoTime();

    public override bool HasEnded => !Util.isZhoumo();

    protected override string PassedKey => "DB_PassJinling";

    protected override string TicketsKey => UserManager.ElfTicketsKey;

    protected override string ChestKey => "DB_JinglingReward";

    protected override string Source => "youling";

    protected override int DueChest => Chests.FirstOrDefault(chest => Passed >= chest && HasChest(chest));

    public override void BeginWeek()
    {
        // A level begun on Sunday night may end on Monday, whose visit would use up the coming weekend's reset.
        if (HasEnded)
            return;

        if (Save.Once("DB_JinglingDay" + Util.getWeekNumInMonth()))
        {
            Save.Set(SetKey, Save.Int(SetKey) % Sets + 1);
            Save.Set(TicketsKey, 0);
            ResetRun();
        }
        if (Save.Once("DB_JinglingFirstLogin"))
            AddTicket();
    }

    public override Reward[] GetRewardByLevel(int level) => Reward.ParseList(SystemConfig.Text("youling" + level));

    protected override int FileOf(int number) => Save.Int(SetKey);
}
