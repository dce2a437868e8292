namespace Glimmora.Game.Platform;

/// <summary>What a player below an age may pay on the iPhone, in yuan.</summary>
public sealed record MinorsPayLimit(int BelowAge, int PerPurchase, int PerMonth, string Rule)
{
    /// <summary>Without a verified identity the age is -1.</summary>
    private static readonly MinorsPayLimit[] Limits =
    [
        new(0, 0, 0, "不可充值；"),
        new(8, 0, 0, "未满8周岁的用户不可充值；"),
        new(16, 50, 200, "8周岁以上未满16周岁的用户，单次充值不得超50元，月累计充值不得超200元；"),
        new(18, 100, 400, "16周岁以上未满18周岁的用户，单次充值不得超100元，月累计充值不得超400元；"),
    ];

    public static int PaidThisMonth => Save.Int(MonthKey);

    private static string MonthKey => "ios_realName_payMoney_m_" + Util.GetNowTime_Day()[.."yyyyMM".Length];

    /// <summary>Null for an adult.</summary>
    public static MinorsPayLimit? Of(int age) => Limits.FirstOrDefault(limit => age < limit.BelowAge);

    public static void Book(int yuan) => Save.Add(MonthKey, yuan);

    public bool Allows(int yuan) => PerPurchase > 0 && yuan <= PerPurchase && PaidThisMonth + yuan <= PerMonth;
}
