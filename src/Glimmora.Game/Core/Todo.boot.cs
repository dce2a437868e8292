namespace Glimmora.Game.Core;

// TODO: stand-ins until the player's accounts and the audio are built.
public partial class UserManager : Singleton<UserManager>
{
    public const int iMapCount = 112;

    public int iNowPassLevelID { get; set; }
}

public static partial class Util
{
    public static string GetNowTime_Day() => $"{Clock.Now:yyyyMMdd}";
}
