namespace Glimmora.Game.Ui;

public enum EnumObjectState { None, Initial, Loading, Ready, Disabled, Closing }

public delegate void StateChangedEvent(object sender, EnumObjectState newState, EnumObjectState oldState);

/// <summary>An older screen: a dimmer of its own named "mask", and its content under "Panel".</summary>
public abstract partial class BaseUI : Component
{
    /// <summary>The value of the content's "stateInt" that plays its closing motion.</summary>
    internal const int ClosingState = 2;

    private const float CloseSeconds = 0.25f;

    public event StateChangedEvent? StateChanged;

    public EnumObjectState State
    {
        get;
        protected set
        {
            var old = field;
            field = value;
            if (value != old)
                StateChanged?.Invoke(this, value, old);
        }
    }

    /// <summary>It has been asked to close, and is playing its way out.</summary>
    public bool IsLeaving { get; private set; }

    private static DataManager Data => DataManager.Instance;

    public abstract EnumUIType GetUIType();

    /// <summary>What a screen's own buttons call.</summary>
    /// <param name="bDouble">Another screen stays open beneath it.</param>
    /// <param name="bOpenOther">Open <see cref="UIManager.OtherOpenUI"/> afterwards.</param>
    public void CloseUI(bool bDouble = false, bool bOpenOther = false)
    {
        if (IsLeaving)
            return;

        (IsLeaving, Node.AcceptsInput) = (true, false);
        var uiType = GetUIType();
        if (uiType == EnumUIType.HuaShopUI)
            HuaGame.action?.ShowGuide(6);
        Data.bBuyLi1 = false;
        if (uiType is EnumUIType.GuideMinUI or EnumUIType.GuideMaxUI)
            ResumeTutorial();
        else if (uiType != EnumUIType.ChinaShopUI)
            SoundController.action?.playNow(uiType == EnumUIType.PlayUI ? "ui_popup_start_level_disappear" : "ui_Recover_swoop");

        if (uiType is EnumUIType.SignReward7UI or EnumUIType.ChinaShopUI)
            CloseAtOnce(uiType);
        else
            BaseUIAnimation.action.ReleaseAnimation(Node, uiType, bDouble, bOpenOther);
    }

    public void Release()
    {
        State = EnumObjectState.Closing;
        Node.Destroy();
        OnRelease();
    }

    /// <summary>The body of a screen's template: <c>[Template("Prefabs/UI/WinUI")] static Node Build() => Create&lt;WinUI&gt;();</c></summary>
    protected static Node Create<TScreen>() where TScreen : BaseUI, new()
    {
        var root = new Node(typeof(TScreen).Name) { Size = Screen.Size, SortOrder = SortOrders.OlderScreen };
        Dimmer.AddTo(root, "mask");
        var panel = root.AddChild("Panel").Sized(Screen.Width, Screen.Height);
        panel.Add<Animator>().On("stateInt", ClosingState, node => node.MoveYTo(-Screen.Height, CloseSeconds).Eased(Ease.InBack));
        root.Add<TScreen>().Dress(panel);
        return root;
    }

    /// <summary>Makes a button close the screen, after its bounce.</summary>
    protected void CloseOnPressOf(Button button) => button.OnClick(() => BaseUIAnimation.action.Press(button.Node, () => CloseUI()));

    /// <summary>The view: builds the content under "Panel".</summary>
    protected abstract void Dress(Node panel);

    protected virtual void OnAwake() => State = EnumObjectState.Loading;

    /// <summary>The screen's first frame, with its opening slide under way.</summary>
    protected virtual void OnOpened() { }

    protected virtual void OnRelease() => BaseUIAnimation.action.HieMohu();

    protected sealed override void OnCreate()
    {
        State = EnumObjectState.Initial;
        OnAwake();
    }

    /// <summary>A screen that must not slide in overrides this instead of <see cref="OnOpened"/>.</summary>
    protected override void OnStart()
    {
        if (GetUIType() is not (EnumUIType.SignReward7UI or EnumUIType.ChinaShopUI))
            BaseUIAnimation.action.StartAnimation(Node);
        OnOpened();
    }

    private static void ResumeTutorial()
    {
        if (!Data.bopenMaxGuide)
            return;
        GameGuide.Instance?.nextGuide();
        Data.bopenMaxGuide = false;
    }

    private static void CloseAtOnce(EnumUIType uiType)
    {
        UIManager.Instance.CloseUI(uiType);
        if (uiType == EnumUIType.SignReward7UI)
            ScreenFollowUp.AfterSignIn();
        else
            ScreenFollowUp.AfterShop();
    }
}
