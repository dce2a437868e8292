namespace Glimmora.Playtesting;

// What the phone was given, kept across restarts, which make a new phone.
public sealed partial class Playtest
{
    private readonly List<string> toastsGiven = [];
    private readonly List<string> eventLogLines = [];

    /// <summary>Every toast that the phone was given, a repeat of one still up too, oldest first.</summary>
    public IReadOnlyList<string> ToastsGiven => toastsGiven;

    /// <summary>Every line of the game's event log, oldest first.</summary>
    public IReadOnlyList<string> EventLogLines => eventLogLines;

    private void WatchPhone()
    {
        Host.Called += hostCalls.Add;
        Host.Toasted += toastsGiven.Add;
        Host.EventLogged += eventLogLines.Add;
    }
}
