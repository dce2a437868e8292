namespace Glimmora.Game.Ui;

/// <summary>The motions that many screens share. It lives for the whole run.</summary>
public sealed partial class BaseUIAnimation : Component
{
    /// <summary>Seconds that a screen waits after a press before it acts.</summary>
    public const float btnAnimationTime = 0.03f;

    private const float PressLockSeconds = 0.5f;
    private const float ScreenEntryHeight = 1500;
    private const float ScreenOvershoot = -50;

    public static BaseUIAnimation action { get; private set; } = null!;

    /// <summary>False for half a second after <see cref="ClickButton"/>, while screens ignore clicks.</summary>
    public static bool bClickButton { get; set; } = true;

    /// <summary>A button made with <see cref="CreateButton"/> is being held.</summary>
    public bool bbtnDown { get; set; }

    /// <summary>Drops an older screen's content in from above.</summary>
    public void StartAnimation(Node obj)
    {
        obj["mask"].Show();
        var panel = obj["Panel"].At(0, ScreenEntryHeight);
        panel.MoveYTo(ScreenOvershoot, 0.2f).Eased(Ease.OutSine).Then(() => panel.MoveYTo(0, 0.1f).Eased(Ease.InSine));
    }

    public void ReleaseAnimation(Node obj, EnumUIType enumUIType, bool bDouble, bool bOpenOther)
    {
        obj["Panel"].KillTweens();
        obj["Panel"].Require<Animator>().SetInteger("stateInt", BaseUI.ClosingState);
        Run(ScreenFollowUp.IEEnd(obj, enumUIType, bDouble, bOpenOther));
        if (obj.Name.Contains("Guide") || obj.Name.Contains("Read") || obj.Name.Contains("Win"))
        {
            obj["mask"].Hide();
            return;
        }

        HieMohu();
        obj.After(0.1f, () => obj["mask"].Hide());
    }

    /// <summary>Mohu: blur.</summary>
    public void HieMohu() => Camera.Main?.Node.Get<RapidBlurEffect>()?.Enabled = false;

    /// <summary>Bounces a pressed button, and locks clicks for a moment.</summary>
    public void ClickButton(Node obj)
    {
        bClickButton = false;
        obj.ScaleTo(0.8f, 0.75f, 0.08f).Then(() => obj.ScaleTo(1, 0.25f).Eased(Ease.OutBounce));
        After(PressLockSeconds, () => bClickButton = true);
    }

    /// <summary>Bounces a pressed button and then acts, unless clicks are locked.</summary>
    public void Press(Node button, Action then)
    {
        if (!bClickButton)
            return;

        ClickButton(button);
        button.After(btnAnimationTime, then);
    }

    /// <summary>Makes a button breathe, and give under the finger.</summary>
    public void CreateButton(Node obj) => obj.GetOrAdd<SpringyButton>();

    public void PlaySkillAni(Node obj) => obj.ScaleTo(1.1f, 0.3f).Eased(Ease.InOutSine).Looped(backAndForth: true);

    public void PlaySkillAniClose(Node obj) => obj.KillTweens();

    protected override void OnCreate()
    {
        if (this.KeptAsFirst(action))
            action = this;
    }
}
