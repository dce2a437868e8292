namespace Glimmora.Game.Core;

// Hua: the flower garden. Shui is water, fei or feiliao is fertiliser, bi is coins.
public sealed partial class UserManager
{
    public const string FlowerCoinsKey = "DB_HuaBiCount";

    private const string BoostEndKey = "iFeiliaoDoubleiTime";
    private const string BoostedWaterKey = "iFeiliaoDoubleiTimeShui";
    private const string BoostedFertiliserKey = "iFeiliaoDoubleiTimeFei";
    private const int LowestGardenLevel = 30;
    private const int BoostPeriodSeconds = 600;

    private static IEnumerable<DateWindow> OpenGardenWindows =>
        DataManager.Instance.dDataHua5.Rows.Select(row => DateWindow.Parse(row["start"], row["end"])).Where(window => window.IsOpen);

    /// <summary>Seconds for which the garden stays open to this player.</summary>
    public int bOpenHua() =>
        Util.CheckOnline() && iNowPassLevelID >= LowestGardenLevel ? OpenGardenWindows.Select(window => window.SecondsLeft).FirstOrDefault() : 0;

    /// <summary>True once in each of the garden's windows, for it to present itself.</summary>
    public bool bOpenHuaUI() => OpenGardenWindows.Any(window => Save.Once("iFlagbOpenHuaUI" + Dates.Text(window.Start)));

    /// <summary>The first day of the open window, by which the flower shop's limits are kept; empty when it is closed.</summary>
    public string getHuaBuyID() => OpenGardenWindows.Select(window => Dates.Text(window.Start)).FirstOrDefault("");

    public int GetHuaBi() => Save.Int(FlowerCoinsKey);

    public void AddHuaBi(int ibi)
    {
        Save.Add(FlowerCoinsKey, ibi);
        HuaShopUI.action?.InitHuaBi();
    }

    /// <summary>Starts or lengthens the boost during which the flower absorbs twice as much.</summary>
    public void AddFeiliaoDouble(int iCount)
    {
        var seconds = iCount * Garden.BoostHoursPerItem * Dates.SecondsPerHour;
        var units = Garden.ichengzhang * (seconds / BoostPeriodSeconds);
        if (!ResFeiliaoDouble())
            Save.Set(BoostEndKey, Util.GetNowTime());

        Save.Add(BoostEndKey, seconds);
        Save.Add(BoostedWaterKey, units);
        Save.Add(BoostedFertiliserKey, units);
    }

    /// <summary>Uses one boosted unit: of water for type 0, else of fertiliser.</summary>
    public void CutDouble(int iType) => Save.Add(iType == 0 ? BoostedWaterKey : BoostedFertiliserKey, -1);

    /// <summary>Whether the boost runs. What is left of one that has ended is cleared.</summary>
    public bool ResFeiliaoDouble()
    {
        if (Save.Int(BoostEndKey) >= Util.GetNowTime())
            return true;

        Reset(BoostEndKey, BoostedWaterKey, BoostedFertiliserKey);
        return false;
    }

    /// <summary>Empties the pot. The stocks, the fortune card and the flower coins stay.</summary>
    public void KillHua() => Reset(
        "iHuaShuiCount1", "iHuaFeiCount1", "DB_HuaShuiStarTime", "DB_HuaFeiStarTime", "Huajieduan", "HuajieduanOk", "DB_NowHuaID",
        "DB_NowHuaRandID" + Save.Int("DB_NowHuaRandID"), "DB_NowHuaRandID", "DB_NowHuangChong", "iinitjiankang");
}
