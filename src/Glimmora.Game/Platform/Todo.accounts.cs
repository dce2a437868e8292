namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
public partial class InitAndroid
{
    public string GetChannelName() => "oppo";

    public void bonus(int coin, int trigger) { }

    public void useDJ(string key, int count, float price) { }

    public void buyByGold(string key, int count, float price) { }

    public void HidePayMask() { }

    public void HitOnline() { }
}

public static partial class aliyunlog
{
    public static void rewardSkill(string sendtype, string localid, int skillid, int skillcount) { }

    public static void SetLog(string logType, string typeId, string value) { }
}

public static partial class Analytics
{
    /// <summary>Counts an event with the analytics package.</summary>
    public static void Event(string name) { }
}

public partial class FireBase : Component
{

    public void UnityWriteLog(string sType, string _sContent) { }

    public void UnityUpdateScore(int iLevel, int iStar, int iScore) { }
}

public partial class IOSUpdateLog : Component
{
    public static IOSUpdateLog? action => null;

    public void PropsLog(string eventStr, string djId, int props_num, int before_num, int after_num) { }
}
