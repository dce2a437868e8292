namespace Glimmora.Game.Core;

// Duihuan shangdian: the exchange shop and its four kinds of token, which start from nothing in every run of the event.
public sealed partial class UserManager
{
    private const int TokenKinds = 4;

    public int getDuihuanshangdian(int itemId) => Save.Int(TokenKey(itemId));

    public void AddDuihuanshangdian(int itemId, int count)
    {
        aliyunlog.SetLog("CollectForDuihuan", $"CollectType{itemId + 1}", $"collectCount,{count}");
        Save.Add(TokenKey(itemId), count);
    }

    public void DelDuihuanshangdian(int itemId, int count) => Save.Add(TokenKey(itemId), -count);

    /// <summary>True once in each run of the event, when the player first holds a token.</summary>
    public bool FirstOpenDuihuan() =>
        Util.IsCollectForDuihuanOpen() > 0
        && Enumerable.Range(0, TokenKinds).Any(kind => getDuihuanshangdian(kind) > 0)
        && Save.Once(DataManager.CollectTime + "DB_FirstOpenDuihuan");

    /// <summary>Leichong: counts a payment towards the cumulative recharge, while that runs.</summary>
    public void addleichong(int imoney)
    {
        if (Util.isLeichong() > 0)
            Save.Add("DB_leichonghuodong201901", imoney);
    }

    private static string TokenKey(int kind) => $"{DataManager.CollectTime}DB_DuihuanType_{kind}";
}
