namespace Glimmora.Game.Core;

// Events that come round again and again. Dates are yyyyMMdd.
public sealed partial class DataManager
{
    /// <summary>The head of the save keys of the current collection exchange.</summary>
    public static string CollectTime = "DB_202103_Collect";

    // tthy: the battle pass.
    public int[] tthyStartTimeInt = [20210611, 20210716, 20210820, 20210928, 20211029, 20211126, 20211224];
    public int[] tthyEndTimeInt = [20210626, 20210731, 20210904, 20211013, 20211113, 20211211, 20220108];
    public string tthyStartTime = "";
    public string tthyEndTime = "";

    // duihuan: the collection exchange.
    public int[] duihuanStartTimeInt = [20210530, 20210702, 20210806, 20210908, 20210930, 20211022, 20211117, 20211220, 20220103];
    public int[] duihuanEndTimeInt = [20210604, 20210707, 20210811, 20210913, 20211005, 20211027, 20211122, 20211225, 20220108];
    public string collectDuiHuanStartTime = "20210321";
    public string collectDuiHuanEndTime = "20210326";

    // zaDan: the egg smash.
    public int[] zaDanStartTimeInt =
        [20210524, 20210606, 20210627, 20210709, 20210723, 20210802, 20210815, 20210903, 20210917, 20211015, 20211117, 20211215, 20220101];
    public int[] zaDanEndTimeInt =
        [20210527, 20210609, 20210630, 20210712, 20210726, 20210805, 20210818, 20210906, 20210920, 20211018, 20211120, 20211218, 20220104];
    public string zaDanStartTime = "20210524";
    public string zaDanEndTime = "20210526";

    // ZZ (zongzi): the dumpling collection, which ran once.
    public string collectZZStartTime = "20200625";
    public string collectZZEndTime = "20200702";

    public void SetTTHYTime() => (tthyStartTime, tthyEndTime) = CurrentWindow(tthyStartTimeInt, tthyEndTimeInt);

    public void SetZaDanTime() => (zaDanStartTime, zaDanEndTime) = CurrentWindow(zaDanStartTimeInt, zaDanEndTimeInt);

    public void SetCollectDuiHuanTime()
    {
        (collectDuiHuanStartTime, collectDuiHuanEndTime) = CurrentWindow(duihuanStartTimeInt, duihuanEndTimeInt);
        CollectTime = $"DB_{collectDuiHuanStartTime}_Collect";
    }

    /// <summary>The first window that has not ended. When all have, the very first, so that the event reads as closed.</summary>
    private static (string Start, string End) CurrentWindow(int[] starts, int[] ends)
    {
        int today = int.Parse(Util.GetNowTime_Day());
        int index = Math.Max(0, Array.FindIndex(ends, end => end >= today));
        return (starts[index].ToString(), ends[index].ToString());
    }
}
