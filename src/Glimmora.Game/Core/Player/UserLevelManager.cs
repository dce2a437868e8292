namespace Glimmora.Game.Core;

/// <summary>Keeps a score of how hard the player finds the game: repeated losses on a level raise it, and wins lower it.</summary>
public sealed class UserLevelManager : Singleton<UserLevelManager>
{
    private const string ScoreKey = "UserLevelScore";
    private const string HelpUsedKey = "UseAdded";
    private const string LastStartKey = "LoginGameTime";
    private const int StartingScore = 100;

    private static readonly (string Mark, int Change)[] PaymentMarks = [("CheckPay99", -10), ("CheckPay49", -5), ("CheckPay9", -2)];

    /// <summary>Whole days between the previous start and this one.</summary>
    public int day { get; private set; }

    private static int Level => LevelManager.Instance.iNowSelectLevelIndex;

    private static bool IsRatedLevel => Level is >= 32 and not (41 or 51 or 61 or 71);

    private static string LossesKey => "UserLevelGamelose" + Level;

    private static (int LossesTolerated, decimal Factor, int Step) Tuning
    {
        get
        {
            var row = DataManager.Instance.dDataUserLevel["1"];
            return (row.Int("S"), row.Decimal("Z"), row.Int("SL"));
        }
    }

    /// <summary>The grade of difficulty that levels are loaded for and reported with: the same for every player.</summary>
    public int GetUserLevel() => 1;

    public int GetUserLevelScore() => Save.Int(ScoreKey, StartingScore);

    /// <summary>Changes the score by the amount given.</summary>
    public void SetUserLevelScore(int score) => Save.Set(ScoreKey, Math.Max(0, GetUserLevelScore() + score));

    public void GameWin()
    {
        if (!IsRatedLevel)
            return;

        Save.Set(LossesKey, 0);
        SetUserLevelScore(-Tuning.Step);
    }

    public void Gamelose()
    {
        if (!IsRatedLevel)
            return;

        var (tolerated, factor, step) = Tuning;
        if (Save.Add(LossesKey) - tolerated is >= 0 and var excess)
            SetUserLevelScore((int)(factor * excess * step));
    }

    /// <summary>Counts a booster used or lives bought.</summary>
    public void UseAdded() => Save.Add(HelpUsedKey);

    public int GetAdded() => Save.Int(HelpUsedKey);

    /// <summary>What the largest payment that is marked takes off the score; 0 with none.</summary>
    public int CheckPay() => PaymentMarks.FirstOrDefault(payment => Save.Int(payment.Mark) > 0).Change;

    public void LoginGame()
    {
        var now = Util.GetNowTime();
        day = (now - Save.Int(LastStartKey, now)) / Dates.SecondsPerDay;
        Save.Set(LastStartKey, now);
    }
}
