namespace Glimmora.Game.Daily;

/// <summary>What the battle pass counts. The names are part of the save keys. YouLing is the elf levels, ZhiXian the branch line.</summary>
public enum TTHYRWType
{
    weekLoginCount, weekPassLevelCount, weekUseZuanshiCount, weekPassYouLingCount, weekPassZhiXianCount, weekPassThreeStarCount,
    allLoginCount, allUseZuanshiCount, allPassLevelCount,
}

/// <summary>A target on one counter, and the dust that reaching it pays.</summary>
public sealed record PassTask(TTHYRWType rwType, int targetCount, int rewardCount, string des)
{
    private const int PremiumPercent = 120;

    /// <summary>Six new levels a day, half of them with three stars, reach the top without the side modes or any spending.</summary>
    public static IReadOnlyList<PassTask> All { get; } =
    [
        new(TTHYRWType.weekLoginCount, 2, 60, "本周登录2天"),
        new(TTHYRWType.weekPassLevelCount, 5, 80, "通过5个新关卡"),
        new(TTHYRWType.weekPassThreeStarCount, 3, 80, "三星通过3个新关卡"),
        new(TTHYRWType.weekPassZhiXianCount, 5, 100, "通过5个支线关卡"),
        new(TTHYRWType.weekPassYouLingCount, 3, 100, "通过3个精灵关卡"),
        new(TTHYRWType.weekUseZuanshiCount, 100, 100, "本周消耗100钻石"),
        new(TTHYRWType.weekLoginCount, 5, 120, "本周登录5天"),
        new(TTHYRWType.weekPassLevelCount, 15, 150, "通过15个新关卡"),
        new(TTHYRWType.weekPassThreeStarCount, 10, 150, "三星通过10个新关卡"),
        new(TTHYRWType.weekPassLevelCount, 30, 200, "通过30个新关卡"),
        new(TTHYRWType.allLoginCount, 7, 300, "累计登录7天"),
        new(TTHYRWType.allPassLevelCount, 40, 350, "累计通过40个新关卡"),
        new(TTHYRWType.allUseZuanshiCount, 500, 300, "累计消耗500钻石"),
        new(TTHYRWType.allLoginCount, 12, 400, "累计登录12天"),
        new(TTHYRWType.allPassLevelCount, 80, 450, "累计通过80个新关卡"),
    ];

    public bool isWeekRenWu => BattlePass.IsWeekly(rwType);

    public int Progress => Math.Min(targetCount, Save.Int(BattlePass.CounterKey(rwType)));

    public bool IsClaimed => Save.Flag(ClaimKey);

    public bool IsClaimable => !IsClaimed && Progress == targetCount;

    private string ClaimKey => BattlePass.CounterKey(rwType) + targetCount;

    /// <summary>Marks it as claimed and returns the dust that is owed for it.</summary>
    public int Claim()
    {
        Save.Set(ClaimKey, true);
        return BattlePass.IsPremium ? rewardCount * PremiumPercent / 100 : rewardCount;
    }
}
