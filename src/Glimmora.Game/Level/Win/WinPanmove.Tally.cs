namespace Glimmora.Game.Level;

// What the field and the HUD count during the level, for the events and tasks that a win feeds.
public sealed partial class WinPanmove
{
    private const int FirstRowForNianSkill = 12;

    /// <summary>Tokens of the collect event.</summary>
    public int collectCount;

    /// <summary>For the weekly ranking: blue (lan) bubbles, magic balls (mofa) and boosters (daoju).</summary>
    public int lanBallCountForRank, useMofaCountForRank, useDaojuCountForRank;

    /// <summary>For the daily tasks: yellow, purple, blue, green and red bubbles.</summary>
    public int mrrwHuangCount, mrrwZiCount, mrrwLanCount, mrrwLvCount, mrrwHongCount;

    public void AddMofaUseCount(int count) => Save.Add(ExchangeDrops.MagicBallsKey, count);

    public void AddDaojuUseCount(int count) => Save.Add(ExchangeDrops.BoostersKey, count);

    /// <summary>When the field is so deep that the Nian beast is out of sight, its attack is shown on the screen.</summary>
    public void shownianshouani()
    {
        if (BubbleSpawner.Instance is not { LowestRow: >= FirstRowForNianSkill })
            return;

        int beast = Level.iNowSelectNianshouLevel is 1 or 2 ? Level.iNowSelectNianshouLevel : 3;
        var rig = Node.AddRig("niashou", Rigs.Nian(beast)).At(0, 380).Scaled(1.6f);
        rig.Play($"fx_nianshou_0{beast}_skill", loop: false).Then(() => rig.Node.Destroy());
    }

    // What the win has booked of the tallies so far.
    private Tallies? booked;

    private Tallies Now => new(lanBallCountForRank, useMofaCountForRank, useDaojuCountForRank, BubblesOfTheDay(), collectCount);

    /// <summary>
    /// Books the tallies for the weekly ranking, the day's collecting task and the collect event as the win is stored, since a kill
    /// after that would lose them for good; and once more as the stars land, for the bubbles that came down in between. The day's
    /// collecting task takes those that land later still as the continue button shows (<see cref="BookLateBubbles"/>).
    /// </summary>
    private void BookTallies()
    {
        var (now, before) = (Now, booked ?? default);
        bool isFirst = booked is null;
        if (PassLevel.action is { isLevelNoPass: true } && RankListHelper.isCanAddScore()
            && (isFirst || (now.Blue, now.Magic, now.Boosters) != (before.Blue, before.Magic, before.Boosters)))
            RankListHelper.AddScore(now.Blue - before.Blue, now.Magic - before.Magic, now.Boosters - before.Boosters);
        if (isFirst || now.OfTheDay != before.OfTheDay)
            WinBooks.OnCollected(now.OfTheDay - before.OfTheDay);
        if (isFirst || now.EventTokens != before.EventTokens)
            WinBooks.OnEventTokens(now.EventTokens - before.EventTokens);
        booked = now;
    }

    /// <summary>
    /// As the continue button shows, the day's collecting task takes the bubbles that have landed since the stars, which a bucket may still
    /// be catching: the task counts a level's bubbles up to then.
    /// </summary>
    private void BookLateBubbles()
    {
        if (booked is not { } before || Now.OfTheDay == before.OfTheDay)
            return;

        WinBooks.OnCollected(Now.OfTheDay - before.OfTheDay);
        booked = before with { OfTheDay = Now.OfTheDay };
    }

    /// <summary>The daily collecting task asks for another colour each working day, and for elves at the weekend.</summary>
    private int BubblesOfTheDay() => Clock.Now.DayOfWeek switch
    {
        DayOfWeek.Monday => mrrwHuangCount,
        DayOfWeek.Tuesday => mrrwZiCount,
        DayOfWeek.Wednesday => mrrwLanCount,
        DayOfWeek.Thursday => mrrwLvCount,
        DayOfWeek.Friday => mrrwHongCount,
        _ => Level.iLevelCount,
    };
}

/// <summary>A level's counts of what the events and tasks collect.</summary>
internal readonly record struct Tallies(int Blue, int Magic, int Boosters, int OfTheDay, int EventTokens);
