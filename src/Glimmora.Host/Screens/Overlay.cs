namespace Glimmora.Host;

/// <summary>The phone's screens that cover the game and take all its input.</summary>
public enum HostScreen { Payment, Video, Interstitial, Certification, Exit, Page }

/// <summary>The layer above the game on which the phone draws. It outlives scenes and is no part of the panel stack.</summary>
internal sealed class Overlay
{
    private const int StripOrder = 1000, ModalOrder = 1100, ToastOrder = 1200;
    private const float FadeSeconds = 0.15f;

    private readonly List<Modal> modals = [];

    public Overlay() => Toasts = new Toasts(() => Add("toast", ToastOrder));

    public Toasts Toasts { get; }

    public Modal? Top => modals.LastOrDefault();

    private Node Canvas => field = field.OrNull() ?? Runtime.Current.Root.AddCanvas("Phone", StripOrder).With(canvas => canvas.Persistent = true);

    /// <summary>A node above the game that leaves the rest of the screen usable.</summary>
    public Node AddStrip(string name) => Add(name, StripOrder);

    /// <summary>Covers the game. Exactly one of the two actions follows; the back key dismisses.</summary>
    public Modal Open(HostScreen kind, Color backdrop, Action? accepted, Action? dismissed)
    {
        var node = Add(kind.ToString(), ModalOrder).Sized(Screen.Width, Screen.Height).Faded(0);
        node.BlocksPointer = true;
        node.Add<ColorFill>().Color = backdrop;
        node.FadeTo(1, FadeSeconds);

        var modal = new Modal(kind, node, this, accepted, dismissed);
        modals.Add(modal);
        Runtime.Current.Input.IsCaptured = true;
        Runtime.Current.Input.KeyCaptured = DismissOnBack;
        return modal;
    }

    /// <summary>False when it was closed already.</summary>
    public bool TryClose(Modal modal)
    {
        if (!modals.Remove(modal))
            return false;

        modal.Node.Hide().Destroy();
        Runtime.Current.Input.IsCaptured = modals.Count > 0;
        return true;
    }

    private Node Add(string name, int sortOrder) => Canvas.AddChild(name).With(node => node.SortOrder = sortOrder);

    private void DismissOnBack(string key)
    {
        if (key == Keys.Escape)
            Top?.Dismiss();
    }
}

internal sealed class Modal(HostScreen kind, Node node, Overlay overlay, Action? accepted, Action? dismissed)
{
    public HostScreen Kind => kind;

    public Node Node => node;

    public void Accept() => End(accepted);

    public void Dismiss() => End(dismissed);

    private void End(Action? outcome)
    {
        if (overlay.TryClose(this))
            outcome?.Invoke();
    }
}
