namespace Glimmora.Playtesting;

/// <summary>
/// Plays the running level through the pointer, as a fair player would who buys nothing. It never looks at how many shots are left, so a
/// play with more than enough of them shows how every smaller number would have gone.
/// </summary>
/// <param name="retry">How often it has lost this level: a retry must not repeat the same shots.</param>
/// <param name="wastes">Asked before each shot whether to waste it, as <see cref="Playtest.MissEveryShot"/> does, in place of a turn.</param>
internal sealed class Bot(Playtest game, int retry = 0, Func<bool>? wastes = null)
{
    private const float StuckSeconds = 45;
    private const int MostActions = 1000;
    private const int MostIdleActions = 12;

    /// <summary>How far the hand strays at most. The aim guide ends at the wall, so a bank shot is partly a guess.</summary>
    private const float StraightWobbleDegrees = 1.5f, BankWobbleDegrees = 2.5f;

    /// <summary>A shot as good as this is not worth spending a bucket on.</summary>
    private const float BucketPremium = 1.3f, BucketThreshold = 3;

    private const float IceFlightsWorth = 2.2f;

    /// <summary>A player who is getting nowhere tries something else.</summary>
    private const int MissesBeforeGambling = 6;

    private readonly Random hand = new(game.Setup.Seed + retry);

    /// <summary>What it overlooks stays overlooked until it has fired, however often it looks again.</summary>
    private int turnSeed = game.Setup.Seed + retry;
    private bool hasSwapped;
    private int idleActions;

    /// <summary>The fewest shots that were left when one was fired, that one included.</summary>
    public int LowestReserve { get; private set; } = int.MaxValue;

    private static LevelManager Level => LevelManager.Instance;

    private static bool IsOutOfShots => Level.iBubbleCount <= 0 && UI.Instance.Top?.GetUIPanelType() == UIPanelType.NowBuyBubbleUI;

    private BubbleSpawner Field => game.Field;

    /// <summary>Returns as soon as the level is won, the offer of more shots has opened, or it has made this many moves.</summary>
    /// <exception cref="PlaytestException">A turn got stuck.</exception>
    public bool Play(int moves = int.MaxValue)
    {
        for (int actions = 0; actions < MostActions && idleActions++ < MostIdleActions; actions++)
        {
            AwaitTurn();
            if (PassLevel.bWin || IsOutOfShots || actions == moves)
                return PassLevel.bWin;
            if (Prompt() is { } answer)
                answer();
            else if (wastes?.Invoke() == true)
                Waste();
            else
                TakeTurn();
        }
        throw Stuck();
    }

    private PlaytestException Stuck() => game.Failure(
        $"a turn is stuck with {Level.iBubbleCount} shots left: panels [{string.Join(", ", game.Panels)}], held up {ReadyBubble.IsHeldUp}, "
        + $"at rest {ReadyBubble.IsFieldAtRest}, popping {Field.IsBusy}, loaded {Field.ready_1 is not null}, in flight {Field.IsShotInFlight}");

    private void AwaitTurn()
    {
        const int RestFrames = 3, FlyerRestFrames = 32;
        int rested = 0;
        bool IsTurn()
        {
            // A finger on the screen hurries the opening scroll.
            if (!Field.initReady != Pointer.Held)
                _ = Pointer.Held ? game.Release(0, Screen.Height / 2) : game.Press(0, Screen.Height / 2);
            rested = game.IsReadyToShoot ? rested + 1 : 0;
            return PassLevel.bWin || IsOutOfShots || Prompt() is not null || rested > (Level.bflylevel ? FlyerRestFrames : RestFrames);
        }

        if (!game.Await(IsTurn, StuckSeconds))
            throw Stuck();
    }

    /// <summary>What a lesson or a pop-up is asking for, if anything.</summary>
    private Action? Prompt()
    {
        if (GuideMaxUI.action is not null)
            return () => game.Tap("NextBtn").UntilGone("NextBtn");
        if (UI.Instance.Top is { } panel)
            return panel.GetUIPanelType() is UIPanelType.ReadyGoUI or UIPanelType.TipWin || Level.iBubbleCount <= 0 ? null : () => Dismiss(panel);
        if (GameUI.action is { isWaitClickGuide: true })
            return () => TapAt(game.Find("guideMask/highlight").ScreenPosition).Wait(1);
        if (GameGuide.Instance is not { isCanShoot: false } || !game.IsReadyToShoot)
            return null;
        return Field.Buckets.FirstOrDefault(bucket => bucket.shouzhi.Active) is { } wanted ? () => Use(wanted).Wait(1) : () => TapAt(Screen.Size / 2).Wait(1);
    }

    private void Dismiss(BasePanel panel)
    {
        if (game.Wait(1).Panels.Count > 0 && panel.Exists() && panel.Node.Pressable().Find(Sight.LooksLikeExit) is { } exit)
            game.Tap(exit);
    }

    private void TakeTurn()
    {
        var tactics = new Tactics(Field, new Random(turnSeed));
        var loaded = Ammo.Of(Field.ready_1!);
        Cell[] waitingIce = [.. Field.skillBingsquares.Where(ice => ice.Exists()).Select(ice => ice!.Cell)];
        var plan = tactics.Best(loaded, waitingIce);
        var other = loaded.Colour > 0 && Field.ready_2 is { } next && Ammo.Of(next) != loaded ? tactics.Best(Ammo.Of(next), []) : plan;

        if (waitingIce.Length == 0 && BestBucket(tactics, loaded, Math.Max(plan.Worth, other.Worth)) is { } bucket)
            Use(bucket);
        else if (other.Worth > plan.Worth && !hasSwapped)
            Swap();
        else
            Fire(plan);
    }

    /// <summary>The full bucket to tap next, if one of them, or all of them stacked, would do better than a shot of this worth.</summary>
    private MuTong? BestBucket(Tactics tactics, Ammo loaded, float rival)
    {
        float WorthOf(Ammo ammo) => tactics.Best(ammo, []).Worth * (ammo.Skills.HasFlag(Skills.Ice) && ammo.SkillCount < 3 ? IceFlightsWorth : 1);

        List<MuTong> full = [.. Field.Buckets.Where(bucket => bucket.isSkill && bucket.HasSkill() && Field.isCanUseGanSkill(bucket.mtIndex))];
        if (full.Count == 0)
            return null;

        var stack = full.Aggregate(loaded, (ammo, bucket) => ammo.With(bucket));
        if (stack.SkillCount >= 3 && WorthOf(stack) > BucketPremium * rival + BucketThreshold)
            return full[0];
        var (best, worth) = full.Select(bucket => (Bucket: bucket, Worth: WorthOf(loaded.With(bucket)))).MaxBy(choice => choice.Worth);
        return loaded.Colour > 0 && worth > BucketPremium * rival + BucketThreshold ? best : null;
    }

    private void Swap()
    {
        hasSwapped = true;
        TapAt(Field.Slots[1].ScreenPosition);
    }

    private void Fire(Plan plan)
    {
        float wobble = plan.IsBank ? BankWobbleDegrees : StraightWobbleDegrees;
        if (Field.NoKill >= MissesBeforeGambling && hand.Next(2) == 0)
            wobble = ShotFinder.WidestDegrees / 2;
        float degrees = plan.Degrees + wobble * (hand.NextSingle() - hand.NextSingle());

        Shoot(Math.Clamp(degrees, -ShotFinder.WidestDegrees, ShotFinder.WidestDegrees));
    }

    private void Waste() => Shoot(game.MissDegrees());

    private void Shoot(float degrees)
    {
        var (shot, reserve) = (Field.ready_1!, Level.iBubbleCount);
        TapAt(ShotFinder.TouchFor(Field, degrees));
        if (shot.readyBubble is { move: true })
            (LowestReserve, turnSeed, hasSwapped, idleActions) = (Math.Min(LowestReserve, reserve), hand.Next(), false, 0);
    }

    private Playtest Use(MuTong bucket) => TapAt(bucket.Node.InTree<MuTong2>()!.Node.ScreenPosition);

    private Playtest TapAt(Vector2 screenPoint)
    {
        var point = Playtest.Flip(screenPoint);
        return game.Press(point.X, point.Y).Release(point.X, point.Y);
    }
}
