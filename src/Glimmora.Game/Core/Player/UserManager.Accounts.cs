namespace Glimmora.Game.Core;

// Task counters, infinite lives, month cards, side-mode tickets and the player's id.
public sealed partial class UserManager
{
    public const string PaidYuanKey = "iMoneyLog";
    public const string ElfTicketsKey = "DB_imenpiao";
    public const string BranchTicketsKey = "DB_zhixian_menpiao";

    private const string StreakTask = "PassLevelCount";
    private const string InfiniteLivesKey = "DB_LoveInfinite";
    private const string CardClaimsKey = "DB_AddVIPMaxCount";
    private const string UserIdKey = "sRandomUserID";
    private const string UserIdCharacters = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int UserIdLength = 32;
    private const int ClaimsPerCard = 38;
    private const int LevelsPerTicket = 3;

    /// <summary>The money paid for the shop's products, in whole yuan.</summary>
    public static int PaidYuan => Save.Int(PaidYuanKey);

    /// <summary>Counts towards one of today's tasks. The streak of wins is not summed: the day's longest is kept.</summary>
    public void SetPassTask(string sType, int iCount)
    {
        if (sType == StreakTask)
            RaiseTo(DailyTaskKey(sType), iCount);
        else
            Save.Add(DailyTaskKey(sType), iCount);
    }

    public int GetTaskCount(string sType) => Save.Int(DailyTaskKey(sType));

    /// <summary>Counts towards a task that has no end date.</summary>
    public void SetPassTask1(string sType, int iCount) => Save.Add(LifetimeTaskKey(sType), iCount);

    public int GetTaskCount1(string sType) => Save.Int(LifetimeTaskKey(sType));

    /// <summary>Seconds of infinite lives left.</summary>
    public int getLoveInfinite()
    {
        var left = Save.Int(InfiniteLivesKey) - Util.GetNowTime();
        if (left > 0)
            return left;

        Save.Set(InfiniteLivesKey, 0);
        return 0;
    }

    /// <summary>Adds infinite lives: half an hour, or a number of whole hours.</summary>
    public void AddLoveInfinite(float iH)
    {
        if (iH < 0.5f)
            return;

        var seconds = iH < 1 ? Dates.SecondsPerHour / 2 : (int)iH * Dates.SecondsPerHour;
        Save.Set(InfiniteLivesKey, Util.GetNowTime() + getLoveInfinite() + seconds);
    }

    /// <summary>Adds days to the month card "VIP1" or "VIP2". Renewing earns extra days and opens today's bundle again.</summary>
    public void BuyVip(string key, int payday)
    {
        var card = MonthCard.Of(key);
        AddVIPMaxCount(key);
        if (yuekaxufeiPanel.panel != null)
        {
            payday += MonthCardOffer.RenewalBonusDays - (card.IsClaimedToday ? 1 : 0);
            card.IsClaimedToday = false;
        }

        card.Extend(payday);
        yuekaxufeiPanel.panel?.closexufei();
    }

    /// <summary>A card also has a limited number of claims, so that moving the date cannot milk it.</summary>
    public void AddVIPMaxCount(string key) => Save.Add(CardClaimsKey + key, ClaimsPerCard);

    /// <summary>Uses one of the card's claims and tells how many remain.</summary>
    public int getMaxCount(string key) => Save.Add(CardClaimsKey + key, -1);

    /// <summary>Menpiao: every third new level earns a ticket for the side mode that is open that day.</summary>
    public void addmenpiao()
    {
        if (Util.isZhoumo())
            StepTowardsTicket(ElfTicketsKey);
        else if (Util.isZhiXianOpen())
            StepTowardsTicket(BranchTicketsKey);
    }

    /// <summary>The player's random id, made on first use.</summary>
    public string initUserID()
    {
        if (Save.Text(UserIdKey) == "")
        {
            var characters = Enumerable.Range(0, UserIdLength).Select(_ => UserIdCharacters[Dice.Range(0, UserIdCharacters.Length)]);
            Save.Set(UserIdKey, string.Concat(characters));
        }

        return Save.Text(UserIdKey);
    }

    /// <summary>All the boosters held, leaving out the plain stock of type 0.</summary>
    public int iSKillCount() => Enumerable.Range(0, ItemId.BoosterTypes).Sum(type =>
        new TimedBoosters(type).Usable.Count() + (type == 0 ? 0 : Math.Max(0, Save.Int(PayManager.BoosterKey(type)))));

    /// <summary>Clears expired boosters out of the backpack.</summary>
    public void ClearBackSkill()
    {
        for (var type = 0; type < ItemId.BoosterTypes; type++)
            new TimedBoosters(type).DropExpired();
    }

    public float useMoneyCount() => PayManager.action.Static_fPayGOLDCount;

    private static string DailyTaskKey(string type) => "DB_TaskCount" + type + Util.getInterNetTime();

    private static string LifetimeTaskKey(string type) => "DB_TaskCount1" + type;

    private static void StepTowardsTicket(string ticketsKey)
    {
        if (Save.Add(ticketsKey + "Count3") % LevelsPerTicket == 0)
            Save.Add(ticketsKey);
    }
}
