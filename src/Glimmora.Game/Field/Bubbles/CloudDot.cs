namespace Glimmora.Game.Field;

/// <summary>The little cloud that rides on a bubble. Once freed, it picks another bubble on screen and pops it.</summary>
internal static class CloudDot
{
    private const int PrizePercent = 51;
    private const float FlightSeconds = 0.5f;
    private const float FlightBend = 15;
    private const float FallCheckSeconds = 2;

    /// <param name="start">In the world.</param>
    /// <param name="isCharged">Its own bubble had a glow, and then it is not choosy.</param>
    public static IEnumerator<Wait> Fly(Vector2 start, bool isCharged)
    {
        yield return Wait.Frame;
        if (PickTarget(isCharged) is { } target)
        {
            var dot = Fx.Attach("fx_dost_fly", target.Node, FieldDepth.Effect);
            dot.WorldPosition = start;
            dot.Run(HomeIn(dot, target));
        }
        yield return Wait.Seconds(FallCheckSeconds);
        RemoveController.Instance?.FallBubble(false);
    }

    private static BubbleObj? PickTarget(bool isCharged)
    {
        var open = BubbleSpawner.Instance!.BubblesOfLowestRows(BubbleSpawner.VisibleRows).FindAll(CanBeHit);
        Predicate<BubbleObj> isWanted = Dice.Range(0, 100) < PrizePercent ? IsPrize : IsOrdinary;
        var choice = !isCharged && open.Exists(isWanted) ? open.FindAll(isWanted) : open;
        return choice.Count > 0 ? Dice.Pick(choice) : null;
    }

    private static bool CanBeHit(BubbleObj bubble) => bubble is { SubMenObj: null, fx_lian_obj: null, Kind.Key: not KindKey.Stone }
        && bubble.Kind.Attribute is not ((>= BubbleAttribute.Mirror and <= BubbleAttribute.Burst) or BubbleAttribute.MinusThree or BubbleAttribute.Dye);

    private static bool IsOrdinary(BubbleObj bubble) => bubble.Kind.Attribute is BubbleAttribute.None or BubbleAttribute.Recolouring;

    private static bool IsPrize(BubbleObj bubble) => bubble.iDownType != 0 || bubble.fx_suo_obj is not null || bubble.Kind.Attribute
        is (>= BubbleAttribute.Fire and <= BubbleAttribute.Wood) or BubbleAttribute.Laser
        or BubbleAttribute.Fill or BubbleAttribute.SmallElf or BubbleAttribute.PlusThree;

    // The dot is a child of its target, so it follows a conveyor and goes with a target that goes first.
    private static IEnumerator<Wait> HomeIn(Node dot, BubbleObj target)
    {
        var rig = dot.InTree<Rig>();
        yield return Wait.Seconds(rig?.Play("add").Length ?? 0);

        rig?.Play("fly", loop: true);
        var bend = Arc.GetCenterPost(dot.Position, Vector2.Zero, FlightBend, Dice.Cosmetic(0, 1) >= 0.5f);
        yield return Wait.For(dot.Follow([bend, Vector2.Zero], FlightSeconds).Eased(Ease.InSine));

        dot.Destroy();
        target.TakeCloudDot();
    }
}
