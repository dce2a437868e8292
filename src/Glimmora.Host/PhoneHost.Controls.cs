namespace Glimmora.Host;

// What the phone has seen, and the player's answers to its dialogs, for tests and tools. An answer has reached the game when it returns.
public sealed partial class PhoneHost
{
    /// <summary>The latest toasts, oldest first. A repeat of one that was still up is not listed again.</summary>
    public IReadOnlyList<string> Toasts => overlay.Toasts.History;

    /// <summary>The latest lines of the game's event log, oldest first.</summary>
    public IReadOnlyList<string> EventLog => activity.EventLog.Lines;

    /// <summary>Raised for every toast that the phone is given, a repeat of one still up too.</summary>
    public event Action<string> Toasted { add => overlay.Toasts.Given += value; remove => overlay.Toasts.Given -= value; }

    /// <summary>Raised for every line written to the event log.</summary>
    public event Action<string> EventLogged { add => activity.EventLog.Written += value; remove => activity.EventLog.Written -= value; }

    /// <summary>Every call to the notification plugin.</summary>
    public IReadOnlyList<HostCall> Notifications => notifications;

    /// <summary>The kind of the phone's topmost screen, if one covers the game.</summary>
    public HostScreen? Showing => overlay.Top?.Kind;

    /// <summary>The services inside the game cannot be reached, and the phone has no time from its network.</summary>
    public bool IsOffline { get; set; }

    /// <summary>The time that the phone has from its network while it is online.</summary>
    public PhoneTime Time { get; set; }

    public void ConfirmPayment() => Expect(HostScreen.Payment).Accept();

    public void CancelPayment() => Expect(HostScreen.Payment).Dismiss();

    public void FinishVideo() => Expect(HostScreen.Video).Accept();

    public void AbandonVideo() => Expect(HostScreen.Video).Dismiss();

    /// <summary>Gives the topmost screen its main answer.</summary>
    public void Accept(HostScreen screen) => Expect(screen).Accept();

    public void Dismiss(HostScreen screen) => Expect(screen).Dismiss();

    private Modal Expect(HostScreen kind) =>
        overlay.Top is { } top && top.Kind == kind ? top : throw new InvalidOperationException($"the phone shows {Showing?.ToString() ?? "nothing"}, not {kind}");
}
