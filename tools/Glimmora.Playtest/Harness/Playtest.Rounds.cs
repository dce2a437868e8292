namespace Glimmora.Playtesting;

// Whole rounds of real levels, by taps alone and however the levels are tuned.
public sealed partial class Playtest
{
    private const int MostTries = 12;
    private const int MostSecondsOnTheWay = 60;

    private static readonly TimeSpan LifeRefill = TimeSpan.FromMinutes(30);

    /// <summary>From the map, plays every level up to this one, and ends on the map.</summary>
    public Playtest PlayUpTo(int level)
    {
        while (UserManager.PassedLevel < level)
            StartNextLevel().WinLevel().ContinueToMap();
        return this;
    }

    /// <summary>From the map, starts the first level that is not passed yet. It turns down all that is offered on the way.</summary>
    public Playtest StartNextLevel()
    {
        string levelButton = $"LevelBtn_{UserManager.PassedLevel + 1}/BtnObj";
        Node? NextTap() => UI.Instance.Top is PlayPanel
            ? FirstPressable("dismiss", "GuideBtn", "StartBtn", "velkoAdBtn1")
            : FirstPressable(levelButton) ?? WayOut();

        return TapThrough(NextTap, EnumSceneType.GameScene);
    }

    /// <summary>Has the bot play the running level until it wins. After a loss it buys nothing, waits for a life and tries again.</summary>
    public Playtest WinLevel()
    {
        for (int retry = 0; !new Bot(this, retry).Play(); retry++)
        {
            if (retry + 1 == MostTries)
                throw Failure($"the bot lost level {LevelManager.Instance.iNowSelectLevelIndex} {MostTries} times");
            BackToMapAfterLoss().StartNextLevel();
        }
        return this;
    }

    /// <summary>From the offer of more shots, or the loss that follows it, to the map, with a life refilled for the next try.</summary>
    internal Playtest BackToMapAfterLoss() => SkipClock(LifeRefill).TapThrough(WayOut, EnumSceneType.MapScene);

    /// <summary>Fires where nothing will pop, until the offer of more shots is open.</summary>
    public Playtest MissEveryShot()
    {
        bool IsOffered() => UI.Instance.Top is NowBuyBubbleUIPanel;

        for (; Await(() => IsReadyToShoot || IsOffered() || PassLevel.bWin, TurnSeconds) && !IsOffered(); UntilTurnEnds())
        {
            if (PassLevel.bWin)
                throw Failure("the level was won by a shot that was meant to miss");
            Fire(MissDegrees());
        }
        return Until(IsOffered, what: "the offer of more shots").Wait(1);
    }

    /// <summary>Wastes every shot, turns down the offer of more and waits for the loss.</summary>
    public Playtest LoseLevel() => MissEveryShot().TurnDownMoreShots();

    /// <summary>From the offer of more shots to the loss.</summary>
    public Playtest TurnDownMoreShots() => Tap("closeBtn").Until("LoseLevelTitle").Wait(2);

    /// <summary>The aim of a shot that pops nothing, or as little as can be, and settles as high as it can.</summary>
    internal float MissDegrees()
    {
        bool Pops(Cell cell) => Field.BubblesAround(cell).Any(bubble => bubble.Kind.Type == Field.ready_1!.Kind.Type);
        return ShotFinder.Find(Field).MinBy(shot => (Pops(shot.Path.Target), shot.Path.Target.Row))!.Degrees;
    }

    /// <summary>Goes from a won level to the map: through its result, and any interstitial and card flip on the way.</summary>
    public Playtest ContinueToMap()
    {
        Node? FreeCard() => Runtime.Root.Pressable().Find(node => CardDeck.Flips > 0 && node.Get<FanPaiAdItem>() is { isGetReward: false });

        return UntilContinueShows().TapThrough(() => FirstPressable(ContinueButton) ?? FreeCard() ?? WayOut(), EnumSceneType.MapScene);
    }

    private Node? FirstPressable(params string[] names) => names.SelectMany(FindAll).FirstOrDefault(node => node.Obstacle() is null);

    /// <summary>The button that closes what is in front, or else the first one of a guide or a panel that cannot be closed.</summary>
    private Node? WayOut()
    {
        var buttons = Runtime.Root.Pressable();
        return FirstPressable("dismiss", "know") ?? buttons.Find(Sight.LooksLikeExit)
            ?? (buttons.Count == 1 || UI.Instance.Top is QiandaoSelectPanel ? buttons.FirstOrDefault() : null);
    }

    /// <summary>Looks for something to tap once a second, until a scene is reached.</summary>
    private Playtest TapThrough(Func<Node?> nextTap, EnumSceneType goal)
    {
        for (int second = 0; !Await(() => Scenes.Current == goal.ToString(), seconds: 1); second++)
        {
            if (second == MostSecondsOnTheWay)
                throw Failure($"found no way to {goal} from {Buttons()}");
            if (nextTap() is { } button && Flip(button.ScreenRect.Centre) is var point)
                Tap(point.X, point.Y, thenWait: 0);
        }
        return this;
    }
}
