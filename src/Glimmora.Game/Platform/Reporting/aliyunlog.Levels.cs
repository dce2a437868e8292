/*
 * Writes the log lines about level attempts and booster use, and keeps the counters behind them in
 * Save. LevelLog takes a level's states: "enter" resets the attempt's counters through
 * BeginAttempt, and "win" or "lose" reads them back through EndAttempt, so "enter" has to come
 * first. UseSkill adds to counters per booster that go into the closing line; BeginAttempt leaves
 * those alone, so they grow until ClearUseSkill is called.
 */
namespace Glimmora.Game.Platform;

// The lines about a level, and the counters behind them.
public static partial class aliyunlog
{
    private const int CountedBoosters = 13;
    private const int FirstElfLevelId = 5000;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// A jingling level that is not a zhixian one gets a combined id: jingling level 3 with index 2
    /// gives 5000 + 3 * 10 + 2 = 5032. The other two cases send the plain number.
    /// </summary>
    private static int LevelId =>
        !Level.bjinglinglevel ? Level.iNowSelectLevelIndex
        : Level.isZhiXianLevel() ? Level.iNowSelectJinglingLevel
        : FirstElfLevelId + Level.iNowSelectJinglingLevel * 10 + Level.iNowSelectLevelIndex;

    private static (string, object)[] ScorePairs =>
        [("score", Level.iNowScore), ("star1", Level.star1), ("star2", Level.star2), ("star3", Level.star3), ("starlv", Level.iNowStar)];

    private static string EntriesKey => "enterseveraltimes" + Level.iNowSelectLevelIndex;

    private static string FailuresKey => "faiseveraltimes" + Level.iNowSelectLevelIndex;

    /// <param name="levelstate">"enter", "win", "lose", "rstart", "quit" or "nomove".</param>
    public static void LevelLog(string levelstate)
    {
        bool won = levelstate == "win";
        // iNowInLevelNo is sent as levelnowid and is also subtracted from the current time for
        // runtime below, so it must be a time on the clock of Util.GetNowTime.
        List<(string, object)> pairs =
            [("levelstate", levelstate), ("thislevelid", LevelId), ("losecount", Level.iFailureAll), ("levelnowid", Level.iNowInLevelNo)];
        if (Level.iNowSelectLevelIndex <= LevelManager.iMaxLevelID && DataManager.Instance.dDataLevelTypeAndRemark.Find(Level.iNowSelectLevelIndex) is { } row)
            pairs.Add(("levelmode", row["uID"]));

        if (levelstate == "enter")
            BeginAttempt();
        else
            pairs.AddRange(("runtime", Util.GetNowTime() - Level.iNowInLevelNo), ("game_ball", won ? Level.iBubbleCountOver : Level.iBubbleCount));

        // Counted before EndAttempt, so that the line about a loss already includes that loss.
        if (levelstate is "lose" or "rstart" or "quit")
            Save.Add(FailuresKey);
        if (levelstate is "win" or "lose")
            pairs.AddRange(EndAttempt(won));

        bool isOver = levelstate is "win" or "lose" or "quit";
        // A line that closes the level adds scores and booster counts and has no "|" at its end;
        // the others end with one.
        UpdateAliYun("levellog", isOver ? Pairs([.. pairs, .. ScorePairs, .. GetNowLevelUseSkill()]) : Pairs(pairs) + "|");
    }

    /// <param name="stype">"free" or "pay".</param>
    public static void UseSkill(string stype, int skill)
    {
        UseSkillLog(stype + skill);
        Save.Add(UsesKey(stype, skill));
    }

    /// <summary>Gang: the booster of a bucket was used. The middle bucket has none.</summary>
    public static void UseGang(int index)
    {
        // Bucket 3 falls to 0, fails the test and logs nothing, as does an index outside 1 to 5.
        if (index switch { 1 => 10, 2 => 11, 4 => 12, 5 => 13, _ => 0 } is > 0 and var skill)
            UseSkill("free", skill);
    }

    public static void ClearUseSkill()
    {
        foreach (var (stype, skill) in UseCounters())
            Save.Set(UsesKey(stype, skill), 0);
    }

    private static void UseSkillLog(string sidstr) =>
        Write("useskilllog", [("skillid", sidstr), ("thislevelid", LevelId), .. ScorePairs, ("game_ball", Level.iBubbleCount)]);

    private static string UsesKey(string stype, int skill) => $"DB_{stype}UseSkill{skill}";

    /// <summary>
    /// Gives 26 counters, free and pay for boosters 1 to 13. Clearing and reporting both use this
    /// list, so they cover the same set.
    /// </summary>
    private static IEnumerable<(string Type, int Skill)> UseCounters() =>
        Enumerable.Range(1, CountedBoosters).SelectMany(skill => new[] { ("free", skill), ("pay", skill) });

    private static IEnumerable<(string, object)> GetNowLevelUseSkill() =>
        UseCounters().Select(use => ($"leveluse{use.Type}{use.Skill}", (object)Save.Int(UsesKey(use.Type, use.Skill))));

    private static void BeginAttempt()
    {
        Save.Set("movecount", 0);
        Save.Set("usetime", (int)Time.Now);
        Save.Set(ExtraShots.PaidCountKey, 0);
        Save.Set(ExtraShots.WatchedCountKey, 0);
        Save.Add(EntriesKey);
    }

    /// <summary>
    /// Gathers the attempt's counters; the win count goes up by 1, or by 0 on a loss, which only
    /// reads it.
    /// </summary>
    private static (string, object)[] EndAttempt(bool won)
    {
        (string, object)[] pairs =
        [
            ("movecount", Save.Int("movecount")),
            ("nowmovecount", Level.iBubbleCountOver),
            ("levelmovecount", Level.iBubbleCountAll),
            ("faiseveraltimes", Save.Int(FailuresKey)),
            ("enterseveraltimes", Save.Int(EntriesKey)),
            ("usetime", (int)Time.Now - Save.Int("usetime")),
            ("cashplay", Save.Int(ExtraShots.PaidCountKey)),
            ("adsplay", Save.Int(ExtraShots.WatchedCountKey)),
            ("wincount", Save.Add("wincount" + Level.iNowSelectLevelIndex, won ? 1 : 0)),
        ];
        // The values are already in pairs, so a win still reports the tries it took before the
        // counts return to 0.
        if (won)
        {
            Save.Set(FailuresKey, 0);
            Save.Set(EntriesKey, 0);
        }
        return pairs;
    }
}
