namespace Glimmora.Game.Ui;

/// <summary>NONE breathes, squashes under the finger and springs back; STATIC keeps still.</summary>
public enum NewBtnType { NONE, STATIC }

/// <summary>The feel of a panel's button. Its action runs when the release has settled, and presses until then are ignored.</summary>
public sealed class BtnAnimationBase : Component, IPointerTarget
{
    private const float SquashSeconds = 0.1167f;

    private static readonly Vector2 Squashed = new(0.8f, 0.7f);
    private static readonly Vector2 Wide = new(1.04f, 0.95f);
    private static readonly Vector2 Tall = new(0.95f, 1.04f);

    private NewBtnType btnType;
    private Vector2 restingScale = Vector2.One;
    private bool isPointDown;
    private bool isPressAccepted;
    private bool isSettling;
    private bool isEntering;
    private Tween? motion;

    /// <summary>Raised at the start of each accepted press.</summary>
    public event Action? m_OnLongpress;

    public Action? action { get; set; }

    private float UpBtnTime => btnType == NewBtnType.STATIC ? 0.01f : 0.2f;

    private bool IsUsable => Node.TakesInput && Node.Get<Button>()?.Interactable != false;

    /// <summary>Makes a node a button, or gives one a new action. Without a type, one whose name begins with "S_" keeps still.</summary>
    public static BtnAnimationBase Wire(Node node, Action? action, NewBtnType? type = null)
    {
        var press = node.GetOrAdd<BtnAnimationBase>();
        press.SetType(type ?? (node.Name.StartsWith("S_") ? NewBtnType.STATIC : NewBtnType.NONE));
        press.SetAction(action ?? press.action);
        return press;
    }

    public void SetAction(Action? callback) => action = callback;

    public void SetType(NewBtnType type)
    {
        btnType = type;
        if (motion is null)
            return;
        motion.Kill();
        Node.Scale = restingScale;
        Breathe();
    }

    /// <summary>Leaves the button's size to its entrance, and rests at the size on which that ends. It takes presses meanwhile.</summary>
    public void KeepStillDuring(Tween entrance)
    {
        motion?.Kill();
        isEntering = true;
        entrance.Then(() =>
        {
            (isEntering, restingScale) = (false, Node.Scale);
            Breathe();
        });
    }

    void IPointerTarget.OnPointerDown()
    {
        isPointDown = isPressAccepted = !isSettling && IsUsable;
        if (!isPointDown)
            return;

        m_OnLongpress?.Invoke();
        ScaleTo(Squashed, SquashSeconds);
    }

    void IPointerTarget.OnPointerUp()
    {
        if (isPointDown)
            ScaleTo(Vector2.One, UpBtnTime)?.Then(Breathe);
        isPointDown = false;
    }

    void IPointerTarget.OnPointerClick()
    {
        if (!isPressAccepted)
            return;

        (isPressAccepted, isSettling) = (false, true);
        SoundController.action?.playNow("ButtonClick");
        After(UpBtnTime, () =>
        {
            isSettling = false;
            // Another button may have closed or covered the panel in the meantime, or begun a payment that needs it open.
            if (IsUsable && !Device.CoversGame)
                action?.Invoke();
        });
    }

    protected override void OnStart()
    {
        if (Node.Scale != Vector2.Zero)
            restingScale = Node.Scale;
        Breathe();
    }

    private void Breathe() => ScaleTo(Wide, 1)?.Eased(Ease.InOutSine).Then(() => ScaleTo(Tall, 1.2f)?.Eased(Ease.InOutSine).Then(Breathe));

    private Tween? ScaleTo(Vector2 shape, float seconds)
    {
        if (btnType == NewBtnType.STATIC || isEntering)
            return null;

        motion?.Kill();
        return motion = Node.ScaleTo(restingScale.X * shape.X, restingScale.Y * shape.Y, seconds);
    }
}

public static class Presses
{
    /// <summary>Gives a node the press behaviour of a panel's button, with this action.</summary>
    public static T OnPress<T>(this T button, Action action, NewBtnType? type = null) where T : IPlaced
    {
        BtnAnimationBase.Wire(button.Node, action, type);
        return button;
    }
}
