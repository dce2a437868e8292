using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

// Playing a level to its result.
public sealed partial class Playtest
{
    public const string ContinueButton = "ButtonNext/btn";

    private const float ResultSeconds = 40;

    /// <summary>A level that <see cref="WinShortLevel"/> wins with one shot, and with this many stars.</summary>
    public static string ShortLevel(int stars = 3, int shots = 2) =>
        $"shots {shots}\nstars {string.Join(' ', Enumerable.Range(1, 3).Select(star => star <= stars ? star : star * 1_000_000))}\nfirst r\nR r r";

    /// <summary>Frees the elf of a <see cref="ShortLevel"/>.</summary>
    public Playtest WinShortLevel() => FireAt(0, 3);

    public Playtest UntilContinueShows() => Until(ContinueButton, ResultSeconds).Wait(0.5f);

    /// <summary>
    /// After a win, waits for the last firework, if the level has them, to go up and burst, and for the win screen to count the stars.
    /// </summary>
    internal Playtest UntilStarsCounted(bool hasFireworks)
    {
        const float TallySeconds = 1.5f;
        if (hasFireworks)
        {
            Until(() => LevelManager.Instance.iBubbleCount == 0 && Field.BallParent.Children.Count == 0,
                ResultSeconds, "the last firework");
        }
        return Wait(TallySeconds);
    }

    /// <summary>
    /// Waits for the score to stop rising: a bubble still on a bucket's rim may be caught, and score, seconds after the stars were counted.
    /// </summary>
    internal Playtest UntilScoreSettles()
    {
        const float StillSeconds = 1.5f;
        int score = -1, stillFrames = 0;
        bool HasSettled()
        {
            stillFrames = LevelManager.Instance.iNowScore == score ? stillFrames + 1 : 0;
            score = LevelManager.Instance.iNowScore;
            return stillFrames >= StillSeconds * Time.FramesPerSecond;
        }
        return Until(HasSettled, ResultSeconds, "the score to settle");
    }

    /// <summary>Fires every shot at the empty right of a <see cref="ShortLevel"/>, until the offer of more is open.</summary>
    public Playtest WasteShots()
    {
        while (LevelManager.Instance.iBubbleCount > 0)
            Until(() => IsReadyToShoot, TurnSeconds).Fire(22).UntilTurnEnds();
        return Until("closeBtn", TurnSeconds).Wait(1);
    }

    /// <summary>Wastes the shots and turns the offer down.</summary>
    public Playtest LoseShortLevel() => WasteShots().TurnDownMoreShots();

    /// <summary>A folder for <see cref="GameSetup.Content"/> in which every challenge level is a <see cref="ShortLevel"/> of ten shots.</summary>
    public static string ShortChallenges() => FolderWith(
        [.. Enumerable.Range(1, ChallengeChain.Levels).Select(offset => LevelStage.ResourceName("challenge", LevelIds.ChallengeBase + offset))],
        LevelJson.Write(LevelGrid.Parse(ShortLevel(shots: 10))));

    /// <summary>Wins the next levels of a chain of <see cref="ShortChallenges"/>.</summary>
    public Playtest WinChallengeLevels(int count)
    {
        foreach (int won in Enumerable.Range(LevelManager.Instance.dareIndex + 1, count))
            Until(() => !PassLevel.bWin).WinShortLevel().Until(() => LevelManager.Instance.dareIndex == won, ResultSeconds);
        return this;
    }
}
