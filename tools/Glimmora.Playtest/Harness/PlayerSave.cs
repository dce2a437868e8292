namespace Glimmora.Playtesting;

/// <summary>Writes the save that a game starts from. Keys are given without the game's prefix. Features add their own shorthands.</summary>
public sealed partial class PlayerSave
{
    internal const string Prefix = "168";
    private const int ScorePerStar = 12_000;
    private const int FullLifeUnits = 30, SecondsPerLifeUnit = 360;

    /// <summary>A made-up person born in 1990, as the iPhone's real-name form stores one.</summary>
    internal static readonly (string Key, string Text)[] AdultIdentity =
        [("ios_realName_userName", "测试"), ("ios_realName_userShenFenZheng", "110101199001010015")];

    /// <summary>As daily keys end in it.</summary>
    public string Today => Clock.Today.ToString("yyyyMMdd");

    public PlayerSave Set(string key, int value) => Stored(Prefix + key, value);

    public PlayerSave Set(string key, float value) => Stored(Prefix + key, value);

    public PlayerSave Set(string key, string value) => Stored(Prefix + key, value);

    /// <summary>Writes a key as it is stored: for one without the game's prefix, or for the phone's own memory.</summary>
    public PlayerSave Stored(string storedKey, int value) => Do(() => Prefs.SetInt(storedKey, value));

    /// <inheritdoc cref="Stored(string, int)"/>
    public PlayerSave Stored(string storedKey, float value) => Do(() => Prefs.SetFloat(storedKey, value));

    /// <inheritdoc cref="Stored(string, int)"/>
    public PlayerSave Stored(string storedKey, string value) => Do(() => Prefs.SetString(storedKey, value));

    public PlayerSave Coins(int coins) => Set("DB_GB", coins);

    public PlayerSave Diamonds(int diamonds) => Set("DB_GOLD", diamonds);

    /// <summary>A level costs five units, and a full set is thirty. Those that are missing have just begun to refill.</summary>
    public PlayerSave LifeUnits(int units) =>
        Set("DB_LoveCount", units).Set("DB_FullLoveTime", units >= FullLifeUnits ? 0 : Clock.UnixSeconds + (FullLifeUnits - units) * SecondsPerLifeUnit);

    public PlayerSave Boosters(int type, int count) => Set("DB_Skill_Count_" + type, count);

    /// <summary>Someone who has played before, and has won every level up to this one with the same number of stars.</summary>
    public PlayerSave Passed(int level, int stars = 3)
    {
        const int SkinGuideLevel = 2;
        if (level > SkinGuideLevel)
            Set(HuanFuGuide.SeenKey, 1);
        for (int won = 1; won <= level; won++)
            Set("DB_LevelStar_" + won, stars).Set("DB_LevelScore_" + won, stars * ScorePerStar);
        return Set("DB_iNowPassLevelID", level).Set("DB_syncPassLevel", 1).Set("DB_FirstLoginGame", 1).Set("isAgreeYhAndYs", 1)
            .Set("mrrw_showFinger", 1).Certified();
    }

    /// <summary>Whether the Android channel has certified the player. One that it has not is greeted with the offer.</summary>
    public PlayerSave Certified(bool isCertified = true) => Do(() => HostMemory.IsCertified = isCertified);

    /// <summary>A made-up person, as the iPhone's real-name form stores one.</summary>
    public PlayerSave BornOn(string yyyyMMdd) => Set(Identity.NameKey, "林小语").Set(Identity.NumberKey, $"110101{yyyyMMdd}0015");

    public PlayerSave Adult() => AdultIdentity.Aggregate(this, (save, entry) => save.Set(entry.Key, entry.Text));

    /// <summary>Has been here today already, so that no announcement, login streak, sign-in or April-Fools gift opens by itself.</summary>
    internal PlayerSave Greeted(int versionCode) => Set("versionCode_for_reward", versionCode).Set("DB_ToDayFirstLogin" + Today, 1)
        .Set("islianxudengluyure", 1).Set("lianxuqiandaoOpenui" + Today, 1).Set(Today + "yuRenJieShow", 1);

    private PlayerSave Do(Action write)
    {
        write();
        return this;
    }
}
