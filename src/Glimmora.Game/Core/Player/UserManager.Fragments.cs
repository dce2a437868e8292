namespace Glimmora.Game.Core;

// Suipian: the fragments that won levels drop during the Nian-beast (nianshou) event.
public sealed partial class UserManager
{
    public const string MysteryItemsKey = "DB_NianshouShenmidaoju";

    private const string FragmentsConvertedKey = "ChangeSuipianChange";
    private const string SixthFragmentDueKey = "Checksuipian6";
    private const int LastLevelWithFragments = 1200;
    private const int NianLevelBase = 90000;

    public static string FragmentKey(int itemId) => "DB_NianshousuipianCount" + itemId;

    /// <summary>Once the event is over, turns every fragment that is left into a mystery item.</summary>
    public void ChangeSuipian()
    {
        if (Save.Flag(FragmentsConvertedKey) || !ChangeSuipian2())
            return;

        Save.Set(FragmentsConvertedKey, true);
        for (var fragment = ItemId.FirstFragment; fragment <= ItemId.LastFragment; fragment++)
        {
            AddShenmidaoju(Math.Max(0, Save.Int(FragmentKey(fragment))));
            Reset(FragmentKey(fragment));
        }
    }

    /// <summary>Shenmi daoju: mystery items.</summary>
    public void AddShenmidaoju(int count = 1) => Save.Add(MysteryItemsKey, count);

    /// <summary>The event is over.</summary>
    public bool ChangeSuipian2() => Util.CheckOnline() && Dates.SecondsUntil(DateWindow.Configured("nianshou").End) <= 0;

    /// <summary>Draws what a won level drops, as text for <see cref="Reward.ParseDrops"/>; empty when it drops nothing.</summary>
    public string GetnianshouJiangli(int indexlevel)
    {
        IEnumerable<Reward> drops = indexlevel switch
        {
            _ when LevelManager.Instance.bjinglinglevel => [],
            <= LastLevelWithFragments => MainLevelDrop() is { } fragment ? [new(fragment, 1)] : [],
            > NianLevelBase => NianLevelDrops(indexlevel - NianLevelBase),
            _ => [],
        };
        return string.Join('|', drops.Select(drop => $"{drop.ItemId}F{drop.Count}"));
    }

    private static int? MainLevelDrop()
    {
        if (Save.Int(SixthFragmentDueKey) == 1)
        {
            Save.Set(SixthFragmentDueKey, -1);
            return ItemId.LastFragment;
        }

        var fragment = DrawEntry(SystemConfig.Text("levesuipian"))?[1];
        return fragment == ItemId.LastFragment && Util.getsuipian6() == 0 ? ItemId.LastFragment - 1 : fragment;
    }

    private static List<Reward> NianLevelDrops(int level)
    {
        var period = LevelManager.Instance.iNowSelectNianshouLevel;
        var isFirstWin = Save.Once($"DB_NianshouRewardOne{period}_{level}");
        var row = DataManager.Instance.dDatanianshou.Rows.FirstOrDefault(row => row.Int("levelid") == level && row.Int("level") == period);
        List<Reward> drops = [];
        if (row == null)
            return drops;

        if (DrawEntry(row[isFirstWin ? "p1" : "p2"]) is [_, var item, var count])
            drops.Add(new(item, count));
        if (row[isFirstWin ? "p3" : "p4"] is { Length: > 0 } diamonds)
            drops.Add(new(ItemId.Diamonds, int.Parse(diamonds)));
        return drops;
    }

    // Each entry begins with its weight, and gets a fresh roll against the sum of the weights so far.
    private static int[]? DrawEntry(string list)
    {
        var weightSoFar = 0;
        return NumberList.Parse(list, betweenEntries: '|', withinEntry: 'F')
            .FirstOrDefault(entry => (weightSoFar += entry[0]) >= Dice.Range(1, 100));
    }
}
