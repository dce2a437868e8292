namespace Glimmora.Playtesting;

public sealed partial class PlayerSave
{
    /// <summary>A gardener past the tutorial, whose flower has absorbed this much of both water and fertiliser.</summary>
    public PlayerSave Flower(int id, int absorbed = 0) =>
        Planted(id).Aggregate(this, (save, entry) => save.Set(entry.Key, entry.Value)).Set("iHuaShuiCount1", absorbed).Set("iHuaFeiCount1", absorbed);

    /// <summary>What a gardener past the tutorial has saved, with this flower in the ground.</summary>
    internal static (string Key, int Value)[] Planted(int id) =>
        [("DB_iFirstZhanBu", 1), ("DB_NowHuaID", id), .. Enumerable.Range(3, 6).Select(step => ("DB_ShowGuideChong" + step, 1))];

    /// <summary>No pest comes today.</summary>
    public PlayerSave WithoutPests()
    {
        foreach (int slot in Enumerable.Range(0, 4))
            Set("DB_NowHuangChongCount" + Today + slot, 1);
        return this;
    }
}
