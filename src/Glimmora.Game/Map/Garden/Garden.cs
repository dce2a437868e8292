namespace Glimmora.Game.Map;

/// <summary>The flower (hua) in the garden's pot: its stages (jieduan), its health (jiankang) and what it pays.</summary>
public static class Garden
{
    public const int RipeStage = 3;

    private const string FlowerKey = "DB_NowHuaID";
    private const string StageKey = "Huajieduan";
    private const string PaidStageKey = "HuajieduanOk";
    private const string HealthKey = "iinitjiankang";
    private const int FullHealth = 100;

    /// <summary>The average fills at which stages 1 to 3 begin.</summary>
    private static readonly float[] StageFills = [0.3333f, 0.66666f, 1];

    public static bool IsOpen => UserManager.Instance.bOpenHua() > 0;

    public static int FlowerId => Save.Int(FlowerKey);

    public static bool IsPlanted => FlowerId != 0;

    public static Row Flower => DataManager.Instance.dDataHua2[FlowerId];

    /// <summary>The seconds of one absorption period.</summary>
    public static int iCutTIme => Setting("1") * Dates.SecondsPerMinute;

    public static int WaterPerItem => Setting("2");

    public static int FertiliserPerItem => Setting("3");

    public static int BoostHoursPerItem => Setting("4");

    public static int CoinsPerNewLevel => Setting("5");

    public static int CoinsPerReplay => Setting("6");

    /// <summary>Units absorbed in a period: the flower's own rate and the fortune card's bonus. An empty pot counts as 1.</summary>
    public static int ichengzhang => (IsPlanted ? Flower.Int("chengzhang") : 1) + Fortune.Card.Int("ihuastate1");

    public static int Stage => Save.Int(StageKey);

    public static bool IsRewardWaiting => IsPlanted && Stage > Save.Int(PaidStageKey);

    /// <summary>A saved 0 stands for the health that the flower starts with.</summary>
    public static int Health => Save.Int(HealthKey) is var saved && saved == 0 && IsPlanted ? Flower.Int("iinitjiankang") : saved;

    public static void Plant(int flowerId) => Save.Set(FlowerKey, flowerId);

    public static void AddHealth(int change) => Save.Set(HealthKey, Math.Min(Health + change, FullHealth));

    /// <summary>Saves the stage that the flower has reached. True when that is a new one.</summary>
    public static bool Checkjieduanjiangli()
    {
        float fill = Nutrient.Both.Average(nutrient => nutrient.Fill);
        int before = Stage;
        Save.Set(StageKey, StageFills.Count(start => fill >= start));
        return Stage != before;
    }

    /// <summary>Pays the stage that has been reached, and none that was passed on the way. The last one empties the pot.</summary>
    public static Reward[] ClaimStage(int stage, string source)
    {
        Save.Set(PaidStageKey, stage);
        Reward[] won =
        [
            .. Flower.Entries("fayujiangli" + stage).Where(entry => Dice.Range(1, 100) <= entry[2]).Select(entry => ByHealth(entry[0], entry[1])),
        ];
        if (stage == RipeStage)
            UserManager.Instance.KillHua();
        won.GrantAsPrize(source);
        return won;
    }

    private static int Setting(string row) => DataManager.Instance.dDataHua4[row].Int("iConfigData");

    private static Reward ByHealth(int item, int count) =>
        new(item, Math.Max(1, item is ItemId.Coins or ItemId.Diamonds ? count * Health / FullHealth : count));
}
