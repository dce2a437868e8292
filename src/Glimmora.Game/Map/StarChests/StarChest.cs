namespace Glimmora.Game.Map;

/// <summary>One of a page's three chests, numbered from 1, which opens once the page has earned <paramref name="StarsNeeded"/>.</summary>
public sealed record StarChest(MapPage Page, int Number, int StarsNeeded, Reward Reward)
{
    public const int PerPage = 3;

    public bool IsClaimed => Save.Int(ClaimKey) != 0;

    public bool IsClaimable => !IsClaimed && Page.Stars >= StarsNeeded;

    private string ClaimKey => $"DB_MapReward{Page.Number}_{Number}";

    public static StarChest[] Of(MapPage page) =>
    [
        .. Enumerable.Range(page.Index * PerPage + 1, PerPage).Select(key => DataManager.Instance.dDataMapReward[key])
            .Select(row => new StarChest(page, row.Int("inumber"), row.Int("iStar"), new Reward(row.Int("Reward"), row.Int("RewardCount")))),
    ];

    /// <summary>The jar whose stars show how many of its own a page has earned.</summary>
    public static string JarPicture(MapPage page) =>
        "Img/levelmap/level_starcatcher_" + ((float)page.Stars / page.MostStars) switch { 0 => 0, >= 1 => 3, >= 0.6f => 2, _ => 1 };

    public void Claim(Node shownOn)
    {
        Save.Set(ClaimKey, 1);
        aliyunlog.SetLog("forReward", "map_reward", $"map,{Page.Number}|index,{Number}");
        new[] { Reward }.GrantAndShow("free", "mapstar", shownOn);
        Save.Set("DB_First_Reward", 1);
        MapUI.action?._MapRewardHondianRes(Page.Index);
    }
}
