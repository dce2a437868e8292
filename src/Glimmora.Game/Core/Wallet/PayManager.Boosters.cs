namespace Glimmora.Game.Core;

// A "skill" is a booster, known by its type from 0 to 6.
public sealed partial class PayManager
{
    private const int LastPreLevelBooster = 3;

    /// <summary>What one use of each type is reported to be worth, in diamonds.</summary>
    private static readonly int[] ReportedPrices = [100, 50, 50, 88, 75, 75, 100];

    /// <summary>The levels whose tutorial has the player try a booster, which is free there.</summary>
    private static readonly (int Level, int Type)[] TutorialUses = [(14, 1), (18, 2), (36, 3), (39, 0)];

    /// <summary>The save key of the boosters of a type that never expire.</summary>
    public static string BoosterKey(int type) => "DB_Skill_Count_" + type;

    /// <summary>The save key of how many boosters of a type have ever been used.</summary>
    public static string UsesKey(int type) => "DB_UseDaoju" + type;

    public int GetSkillCount(int type) => Save.Int(BoosterKey(type)) + GetSkillTimeCount(type);

    public int GetSkillTimeCount(int type) => new TimedBoosters(type).Usable.Count();

    /// <summary>Adds boosters; two special counts stand for one that expires (see <see cref="TimedBoosters"/>).</summary>
    public void AddSkill(int iType, int iCount)
    {
        if (TimedBoosters.SecondsOf(iCount) is > 0 and var seconds)
            new TimedBoosters(iType).Add(seconds);
        else
            ChangeStock(iType, iCount);
    }

    /// <summary>Buys boosters for <paramref name="GB"/> coins or, when that is 0, for <paramref name="iMoney"/> diamonds.</summary>
    public void BuySkill(int iSkillType, int iMoney, int GB, int iNunb)
    {
        var item = ItemId.OfBooster(iSkillType);
        if (GB >= 1)
            UseGB(GB);
        else
            BuyWithDiamonds(iMoney, GDPType.BUYSKILL, item, iNunb);

        ChinaPay.addRewardAll(item, iNunb, null, isShow: false, "buy", "daoju");
        LoadGold(false);
        LoadSkill(iSkillType);
    }

    /// <summary>Uses one booster, a timed one first, and tells whether it was a timed one.</summary>
    /// <param name="isFromBuff">The win streak has just put it into the plain stock, so that is where it is taken from.</param>
    public bool DeleteSkill(int iType, bool isFromBuff = false)
    {
        CountUse(iType);
        if (TutorialUses.Contains((LevelManager.Instance.iNowSelectLevelIndex, iType)))
            return false;
        if (!isFromBuff && new TimedBoosters(iType).TryTake())
            return true;
        if (Save.Int(BoosterKey(iType)) < 1)
            return false;

        ChangeStock(iType, -1);
        if (!isFromBuff)
            MRRWHelper.AddProcessCount(DailyTask.UseBoosters, 1);
        InitAndroid.action.useDJ($"{ItemId.OfBooster(iType)}", 1, ReportedPrices[iType]);
        return false;
    }

    /// <summary>Redraws a booster's button in the level.</summary>
    public void LoadSkill(int iSkillType) => GameUI.action?.ResSkillCount(iSkillType, false);

    private static void CountUse(int type)
    {
        // Daoju, boosters, are "gb" when coins buy them and "zs" when diamonds do.
        var kind = type > LastPreLevelBooster ? "zsdj" : "gbdj";
        UserManager.Instance.SetPassTask1("Use_" + kind, 1);
        Save.Set("FirstUse_" + kind + type, true);
        Save.Add(UsesKey(type));
    }

    private static void ChangeStock(int type, int change)
    {
        var before = Save.Int(BoosterKey(type));
        Save.Set(BoosterKey(type), before + change);
        if (Device.IsIPhone)
            IOSUpdateLog.Instance?.PropsLog("consume", $"{ItemId.OfBooster(type)}", Math.Abs(change), before, before + change);
    }
}
