namespace Glimmora.Playtesting;

public enum SignInVariant { Cards, Choice, Flip }

public sealed partial class PlayerSave
{
    public PlayerSave WeekSignIn(SignInVariant variant, int daysClaimed = 0)
    {
        for (int day = 1; day <= daysClaimed; day++)
            Set("DB_iqiandao7" + day, 1);
        return Set("DB_qiandao_paneltype", (int)variant).Set("DB_iqiandao7Count", daysClaimed + 1);
    }

    /// <summary>The first start, from which the 31-day sign-in and the newcomer's tasks count their days.</summary>
    public PlayerSave StartedDaysAgo(double days) => Set("DB_InitFistLoginGameDay", Clock.UnixSeconds - (int)TimeSpan.FromDays(days).TotalSeconds)
        .Set("DB_FistLoginSignRewardDay", $"{Clock.Now.AddDays(-days):yyyy-MM-dd}");
}
