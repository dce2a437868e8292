namespace Glimmora.Playtesting;

public sealed partial class PlayerSave
{
    /// <summary>A gardener past the tutorial, whose flower has absorbed this much of both water and fertiliser.</summary>
    public PlayerSave Flower(int id, int absorbed = 0)
    {
        foreach (int step in Enumerable.Range(3, 6))
            Set("DB_ShowGuideChong" + step, 1);
        return Set("DB_iFirstZhanBu", 1).Set("DB_NowHuaID", id).Set("iHuaShuiCount1", absorbed).Set("iHuaFeiCount1", absorbed);
    }

    /// <summary>No pest comes today.</summary>
    public PlayerSave WithoutPests()
    {
        foreach (int slot in Enumerable.Range(0, 4))
            Set("DB_NowHuangChongCount" + Today + slot, 1);
        return this;
    }
}
