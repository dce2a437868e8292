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

    private void AddScoreForRank()
    {
        if (PassLevel.action is { isLevelNoPass: true } && RankListHelper.isCanAddScore())
            RankListHelper.AddScore(lanBallCountForRank, useMofaCountForRank, useDaojuCountForRank);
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
