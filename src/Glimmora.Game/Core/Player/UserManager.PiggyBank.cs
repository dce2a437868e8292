namespace Glimmora.Game.Core;

// Feizhu: the piggy bank, which saves diamonds for every star won and sells them at a fixed price.
public sealed partial class UserManager
{
    /// <summary>The open tier, from 1; 0 while the bank is closed.</summary>
    public const string PiggyTierKey = "DB_openfeizhu";

    public const string PiggySavingsKey = "DB_feizhubiCount";

    public const int PiggyBonusTrigger = 2;

    private static int PiggyTier => Save.Int(PiggyTierKey);

    private static int PiggyStartLevel => SystemConfig.Int("feizhu2");

    /// <summary>Opens the tier that suits what the player has paid so far, unless they hold plenty of diamonds.</summary>
    public void CheckOpenFeizhu()
    {
        if (PassedLevel < PiggyStartLevel || PiggyTier != 0)
            return;

        var tiers = SystemConfig.Entries("feizhu1")
            .Select((limits, index) => (Number: index + 1, MostPaid: limits[0], MostDiamonds: limits[1]))
            .Where(tier => PaidYuan <= tier.MostPaid)
            .ToList();
        if (tiers.Count > 0 && tiers.All(tier => PayManager.Diamonds <= tier.MostDiamonds))
            Save.Set(PiggyTierKey, tiers[0].Number);
    }

    /// <summary>Saves the diamonds for the level just won, which each level does once, and tells how many it earned.</summary>
    public int CalcAddFeizhubi()
    {
        var level = LevelManager.Instance.iNowSelectLevelIndex;
        if (level <= PiggyStartLevel || !Save.Once("DB_feizhubiCountForLevel" + level))
            return 0;

        var rate = DataManager.Instance.dDatafeizhustar.Rows
            .FirstOrDefault(row => row.Int("lv") == PiggyTier && row.Int("startlv") <= level && level <= row.Int("endlv"));
        var diamonds = (rate?.Int("p") ?? 1) * LevelManager.Instance.iNowStar;
        addfeizhubi(diamonds);
        return diamonds;
    }

    public void addfeizhubi(int feizhubi)
    {
        var total = Save.Int(PiggySavingsKey) + feizhubi;
        if (feizhubi > 0)
            total = Math.Min(total, SystemConfig.Int($"feizhu{Math.Max(1, PiggyTier)}_e"));
        Save.Set(PiggySavingsKey, total);
    }

    /// <summary>Pays out a piggy bank that was bought. A purchase that arrives with the panel closed pays the product's own diamonds.</summary>
    public void fzgz(string key)
    {
        if (feizhuPanel.panel is { } panel)
        {
            panel.fzgz(key);
            return;
        }

        var diamonds = DataManager.Instance.dDataChinaPay[key].Int("igold");
        new[] { new Reward(ItemId.Diamonds, diamonds) }.GrantAndShow("pay", key);
        InitAndroid.action.bonus(diamonds, PiggyBonusTrigger);
    }
}
