/*
 * Gives two components log and score methods that do nothing; IOSUpdateLog.action is null, so
 * callers must check it before a call.
 */
namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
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
