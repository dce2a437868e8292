namespace Glimmora.Game.Ui;

/// <summary>How a panel moves: POP slides in and out, STATIC stands at the origin, DOWN stays where it was put.</summary>
public enum UIType { POP, STATIC, DOWN }

/// <summary>A pop-up on the panel stack. A feature panel draws itself in <see cref="Dress"/> and fills itself in <see cref="InitUI"/>.</summary>
public abstract class BasePanel : Component
{
    private const float SlideSeconds = 0.2f;
    private const float EnterDelaySeconds = 0.1f;

    private UIPanelType uiType;
    private float enterTime;
    private Tween? motion;

    /// <summary>It is the live panel: neither covered by another nor on its way out.</summary>
    public bool IsOnTop => UI.Instance.Top == this;

    protected virtual bool GuardsStartUp => true;

    private bool Slides => GetUIType() == UIType.POP;

    public virtual UIType GetUIType() => UIType.POP;

    public virtual UIPanelType GetUIPanelType() => uiType;

    /// <summary>Closes this panel if it is the live one. For timers and callbacks, which may find another on top.</summary>
    public void CloseIfOnTop()
    {
        if (IsOnTop)
            UI.Instance.ClosePanel();
    }

    /// <summary>Runs once, in the panel's first frame.</summary>
    public virtual void InitUI() { }

    public virtual void OnEnterBase(UIPanelType type)
    {
        (uiType, enterTime) = (type, Time.Now);
        Reappear();
        if (!Slides)
            return;

        SoundController.action?.playNow("ButtonClick");
        SlideTo(0, Ease.InOutSine).Delayed(EnterDelaySeconds).Then(OnEntered);
    }

    public virtual void OnPauseBase()
    {
        Node.AcceptsInput = false;
        SlideTo(-Screen.Height, Ease.InSine).Then(() =>
        {
            Node.Opacity = 0;
            OnPause();
        });
    }

    public virtual void OnResumeBase()
    {
        Reappear();
        if (Slides)
            SlideTo(0, Ease.InOutSine).Then(OnResume);
        else
            OnResume();
    }

    public void OnExitBase(bool isShowExit, bool closeMsk)
    {
        Node.AcceptsInput = false;
        motion?.Kill();
        if (isShowExit && Slides)
            SlideTo(-Screen.Height, Ease.InSine).Then(() => OnExitBase1(closeMsk));
        else
            OnExitBase1(closeMsk);
        Analytics.ReportPageDuration(uiType.ToString(), (long)(Time.Now - enterTime));
    }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    /// <summary>Just before the panel is destroyed.</summary>
    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    /// <summary>The body of a panel's template: <c>[Template("Panels/Play")] static Node Build() => Create&lt;PlayPanel&gt;();</c></summary>
    protected static Node Create<TPanel>() where TPanel : BasePanel, new()
    {
        var root = new Node(typeof(TPanel).Name) { Size = Screen.Size };
        BasePanel panel = root.Add<TPanel>();
        panel.GrowTree(root);
        panel.Dress(root);
        return root;
    }

    /// <summary>The view: gives the nodes their looks and places, and keeps those that the rules need.</summary>
    protected virtual void Dress(Node root) { }

    /// <summary>The bare nodes of a generated binding.</summary>
    protected virtual void GrowTree(Node root) { }

    protected virtual void Bind() { }

    /// <summary>When the slide in has ended.</summary>
    protected virtual void OnEntered() { }

    protected sealed override void OnStart()
    {
        try
        {
            Bind();
            InitUI();
        }
        catch (Exception failure) when (GuardsStartUp)
        {
            Log.Error("UI error :" + failure);
        }
    }

    protected sealed override void OnFrame()
    {
        try
        {
            OnUpdate();
        }
        catch (Exception failure)
        {
            Log.Error("UI Update error :" + failure);
        }
    }

    private void Reappear()
    {
        motion?.Kill();
        (Node.Opacity, Node.AcceptsInput) = (1, true);
        Node.Position = GetUIType() switch
        {
            UIType.POP => new Vector2(Node.X, Screen.Height),
            UIType.STATIC => Vector2.Zero,
            _ => Node.Position,
        };
    }

    private Tween SlideTo(float y, Ease ease)
    {
        motion?.Kill();
        return motion = Node.MoveYTo(y, SlideSeconds).Eased(ease);
    }

    private void OnExitBase1(bool closeMsk)
    {
        // Another panel may have opened during the slide, and needs the dimmer.
        if (closeMsk)
            UI.Instance.HideMaskIfUnused();
        Node.Destroy();
        OnExit();
    }
}
