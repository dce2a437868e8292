namespace Glimmora.Game.Map;

/// <summary>A week's run of short levels, played for tickets (menpiao), with three chests along the way.</summary>
public abstract class SideMode
{
    public static SideMode OfSelectedLevel => LevelManager.Instance.isZhiXianLevel() ? new BranchLine() : new ElfRun();

    public abstract int Levels { get; }

    /// <summary>The numbers of the levels that earn a chest.</summary>
    public abstract int[] Chests { get; }

    public abstract int TicketItem { get; }

    public abstract int SecondsLeft { get; }

    /// <summary>Its days have run out, perhaps while a level or a panel was open. A last visit pays what that level earned, and offers no other.</summary>
    public abstract bool HasEnded { get; }

    public int Passed => Save.Int(PassedKey);

    public bool IsComplete => Passed >= Levels;

    public int Tickets => Save.Int(TicketsKey);

    /// <summary>New main levels passed since they last earned a ticket.</summary>
    public int StepsTowardsTicket => Save.Int(TicketsKey + "Count3") % StepsPerTicket;

    public static int StepsPerTicket => 3;

    protected abstract string PassedKey { get; }

    protected abstract string TicketsKey { get; }

    protected abstract string ChestKey { get; }

    /// <summary>The mode's name in the event log.</summary>
    protected abstract string Source { get; }

    /// <summary>The chest that a visit pays if it has not been taken; 0 for none.</summary>
    protected abstract int DueChest { get; }

    /// <summary>Begins the week's run, unless an earlier visit has.</summary>
    public abstract void BeginWeek();

    public abstract Reward[] GetRewardByLevel(int level);

    /// <summary>The player has confirmed the start of the selected level.</summary>
    public virtual void StartLevel() { }

    public bool IsUnlocked(int number) => number <= Passed + 1;

    public bool HasChest(int number) => Chests.Contains(number) && !Save.Flag(ChestKey + number);

    public void AddTicket() => Save.Add(TicketsKey);

    /// <summary>Tickets won elsewhere wait apart, so that the weekly reset cannot take them.</summary>
    public void CollectParkedTickets()
    {
        if (HasEnded)
            return;

        string parkedKey = "menpiaoReward_" + Source;
        Save.Add(TicketsKey, Save.Int(parkedKey));
        Save.Set(parkedKey, 0);
    }

    public void Select(int number)
    {
        var level = LevelManager.Instance;
        (level.bjinglinglevel, level.iNowSelectLevelIndex, level.iNowSelectJinglingLevel) = (true, number, FileOf(number));
    }

    /// <summary>Grants at most one chest, and gives what was in it.</summary>
    public Reward[] TakeChest()
    {
        int chest = DueChest;
        if (!HasChest(chest))
            return [];

        Save.Set(ChestKey + chest, true);
        var contents = GetRewardByLevel(chest);
        contents.GrantAsPrize(Source);
        return contents;
    }

    /// <summary>What the level loader needs, besides the number, to find a level's file.</summary>
    protected abstract int FileOf(int number);

    protected void ResetRun()
    {
        Save.Set(PassedKey, 0);
        foreach (int chest in Chests)
            Save.Set(ChestKey + chest, false);
    }
}
