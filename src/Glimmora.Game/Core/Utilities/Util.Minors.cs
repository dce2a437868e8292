namespace Glimmora.Game.Core;

// The legal limit on minors' play, for iOS. On Android the phone's side enforces it.
public static partial class Util
{
    private const int MinorsPlayHour = 20;
    private const int NoIdentity = -1;
    private const int OldestMinor = 17;
    private const int Adult = 19;

    /// <summary>Public holidays.</summary>
    private static readonly string[] faDingJiaRi =
    [
        "20220101", "20220102", "20220103",
        "20220131", "20220201", "20220202", "20220203", "20220204", "20220205", "20220206",
        "20220403", "20220404", "20220405",
        "20220430", "20220501", "20220502", "20220503", "20220504",
        "20220603", "20220604", "20220605",
        "20220910", "20220911", "20220912",
        "20221001", "20221002", "20221003", "20221004", "20221005", "20221006", "20221007",
    ];

    /// <summary>Weekend days that are worked in exchange for a holiday.</summary>
    private static readonly string[] faDingShangBan = ["20220129", "20220130", "20220402", "20220424", "20220507", "20221008", "20221009"];

    /// <summary>Minors may play from 20:00 to 21:00 on Fridays, weekends and public holidays.</summary>
    public static bool IsCanPlay()
    {
        var today = GetNowTime_Day();
        var isFreeDay = !faDingShangBan.Contains(today) && (IsFridayToSunday || faDingJiaRi.Contains(today));
        return isFreeDay && Clock.Now.Hour == MinorsPlayHour;
    }

    /// <summary>Loads the stored name and identity number, and works out the player's age from it.</summary>
    public static void SetIosRealAge()
    {
        DataManager.iosRealUserName = Save.Text(Identity.NameKey);
        DataManager.iosRealUserShenFenZheng = Save.Text(Identity.NumberKey);
        int age = Identity.AgeOf(DataManager.iosRealUserShenFenZheng) ?? NoIdentity;
        DataManager.iosRealAge = age > OldestMinor ? Adult : age;
    }
}
