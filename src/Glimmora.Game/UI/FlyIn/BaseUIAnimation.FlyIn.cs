namespace Glimmora.Game.Ui;

// A fly-in only shows: the items were granted before it.
public sealed partial class BaseUIAnimation
{
    /// <summary>The backdrop of the fly-in that is playing.</summary>
    public Node? bgmaskObj { get => field.OrNull(); private set; }

    /// <summary>A fly-in is playing, or has been asked for and waits its turn.</summary>
    public bool IsShowingRewards => bgmaskObj is not null || FlyInsToCome.Count > 0;

    /// <summary>The animation lives for the whole run, so those that have ended are let go whenever the list is looked at.</summary>
    private List<Sequence> FlyInsToCome
    {
        get
        {
            field.RemoveAll(flyIn => !flyIn.IsRunning);
            return field;
        }
    } = [];

    public void ShowProp(int type, int num, Node? obj = null) => ShowProp([new Reward(type, num)], obj);

    /// <summary>Shows one to six items, after any earlier fly-in has ended.</summary>
    public void ShowProp(IReadOnlyList<Reward> rewards, Node? obj = null)
    {
        if (rewards.Count is > 0 and <= RewardFlyIn.MostItems && !IsSuppressed(obj))
            FlyInsToCome.Add(Run(ShowWhenFree([.. rewards])));
    }

    /// <summary>
    /// Opens a pop-up that the game offers by itself once the rewards on the screen have flown in, so that none of them lands on it.
    /// A change of scene in the meantime forgets it, with the canvas that it waits on.
    /// </summary>
    public void OpenAfterRewards(UIPanelType panelType)
    {
        if (IsShowingRewards)
            UI.Instance.CanvasTransform.Run(OpenWhenShown(panelType));
        else
            UI.Instance.OpenPanel(panelType, isFromPopUp: true);
    }

    /// <summary>In a level, the challenge result and the booster shops show their own rewards.</summary>
    private static bool IsSuppressed(Node? anchor)
    {
        var screens = UIManager.Instance;
        return GameUI.action is not null
            && ((screens.IsOpen(EnumUIType.DareWinUI) && screens.GetUIObject(EnumUIType.DareWinUI) != anchor)
                || screens.IsOpen(EnumUIType.BuySkillUI) || screens.IsOpen(EnumUIType.BuySkillUIChina));
    }

    /// <summary>
    /// The items pop up at their delays from the grant or, behind an earlier fly-in, from the moment that its backdrop went. A panel
    /// that granted them as it closed holds back none of them: the backdrop draws over the panels, so it dims the panel as it slides
    /// away and the items stand clear over both.
    /// </summary>
    private IEnumerator<Wait> ShowWhenFree(Reward[] rewards)
    {
        int start = Time.Frame, firstPop = Wait.Seconds(RewardFlyIn.FirstDelaySeconds).Frames;
        while (bgmaskObj is not null || Time.Frame < start + firstPop)
        {
            if (bgmaskObj is not null)
                start = Time.Frame;
            yield return Wait.Frame;
        }

        bgmaskObj = Templates.Make("AwardBg", UI.Instance.CanvasTransform);
        bgmaskObj.Add(new RewardFlyIn(rewards, start));
    }

    private IEnumerator<Wait> OpenWhenShown(UIPanelType panelType)
    {
        yield return Wait.Until(() => !IsShowingRewards);
        UI.Instance.OpenPanel(panelType, isFromPopUp: true);
    }
}
