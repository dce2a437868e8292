namespace Glimmora.Game.Ui;

// A fly-in only shows: the items were granted before it.
public sealed partial class BaseUIAnimation
{
    /// <summary>The backdrop of the fly-in that is playing.</summary>
    public Node? bgmaskObj { get => field.OrNull(); private set; }

    public void ShowProp(int type, int num, Node? obj = null) => ShowProp([new Reward(type, num)], obj);

    /// <summary>Shows one to six items, after any earlier fly-in has ended.</summary>
    public void ShowProp(IReadOnlyList<Reward> rewards, Node? obj = null)
    {
        if (rewards.Count is > 0 and <= RewardFlyIn.MostItems && !IsSuppressed(obj))
            Run(ShowWhenFree([.. rewards]));
    }

    /// <summary>In a level, the challenge result and the booster shops show their own rewards.</summary>
    private static bool IsSuppressed(Node? anchor)
    {
        var screens = UIManager.Instance;
        return GameUI.action is not null
            && ((screens.IsOpen(EnumUIType.DareWinUI) && screens.GetUIObject(EnumUIType.DareWinUI) != anchor)
                || screens.IsOpen(EnumUIType.BuySkillUI) || screens.IsOpen(EnumUIType.BuySkillUIChina));
    }

    private IEnumerator<Wait> ShowWhenFree(Reward[] rewards)
    {
        yield return Wait.Seconds(RewardFlyIn.FirstDelaySeconds);
        while (bgmaskObj is not null)
            yield return Wait.Frame;

        bgmaskObj = Templates.Make("AwardBg", UI.Instance.CanvasTransform);
        bgmaskObj.Add(new RewardFlyIn(rewards));
    }
}
