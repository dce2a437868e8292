namespace Glimmora.Game.Platform;

/// <summary>A player's real name and identity number, as the iPhone's forms take them.</summary>
public static class Identity
{
    public const string NameKey = "ios_realName_userName";
    public const string NumberKey = "ios_realName_userShenFenZheng";
    public const int LongestNumber = 18;

    /// <summary>When a minor may play.</summary>
    public const string PlayWindow = "仅周五、周六、周日及法定节假日20时至21时可进行游戏体验；";

    private const int AdultAge = 18;
    private const int OldNumberLength = 15;

    /// <summary>As numbers, dates a year apart differ by this.</summary>
    private const int Year = 10_000;

    public static bool IsAdult => DataManager.iosRealAge >= AdultAge;

    public static bool MayPlayNow => IsAdult || Util.IsCanPlay();

    /// <summary>Who the player is to the law: the opening of each notice.</summary>
    public static string Standing => DataManager.iosRealAge < 0
        ? "根据相关规定和要求，您当前未完成实名认证，"
        : $"根据相关规定和要求，您当前为未成年用户（{DataManager.iosRealAge}岁），";

    /// <summary>The age that a number gives, or null if it is no valid one. The birthday itself still counts to the year before.</summary>
    public static int? AgeOf(string number)
    {
        string birthday = number.Length switch
        {
            LongestNumber => number[6..14],
            OldNumberLength => "19" + number[6..12],
            _ => "",
        };
        if (!Dates.TryParse(birthday, out _))
            return null;

        int sinceBirth = int.Parse(Util.GetNowTime_Day()) - int.Parse(birthday);
        return sinceBirth < 0 ? null : Math.Max(0, (sinceBirth - 1) / Year);
    }

    public static void Store(string name, string number)
    {
        Save.Set(NameKey, name);
        Save.Set(NumberKey, number);
        Util.SetIosRealAge();
    }
}
