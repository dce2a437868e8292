namespace Glimmora.Game.Core;

public static partial class Util
{
    internal static bool bsetnetLogin = true;

    /// <summary>
    /// The gate of everything that depends on the date: open while the network's date agrees with the device's, so that
    /// turning the clock gains nothing. A closed gate reminds the player to connect.
    /// </summary>
    public static bool CheckOnline()
    {
        if (DataManager.bisTestPack)
            return true;
        if (DataManager.Instance.bInitUnityConfig1)
        {
            InitAndroid.action.HitOnline();
            return true;
        }

        if (Device.IsAndroid && MapUI.action != null)
            InitGame.Action?.GetTimeNetTime();
        if (Device.IsAndroid && !NetworkAgreesWithDevice)
        {
            InitAndroid.action.HitOnline();
            return false;
        }

        setnetLogin();
        return true;
    }

    /// <summary>Marks today as a day online, once in a run.</summary>
    public static void setnetLogin()
    {
        if (!bsetnetLogin)
            return;

        bsetnetLogin = false;
        Save.Set(DayKey.Device(UserManager.OnlineDayKey), true);
    }

    private static bool NetworkAgreesWithDevice => InitGame.Action is { resultTime: not 0 } && getInterNetTime() == Dates.DeviceDay();
}
