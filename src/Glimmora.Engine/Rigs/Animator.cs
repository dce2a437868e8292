namespace Glimmora.Engine;

/// <summary>Named states, each entered by a tween that the view supplies. Entering a state ends the tween of the one before.</summary>
public sealed class Animator : Component
{
    private readonly List<(string Trigger, Func<Node, Tween?> Enter)> states = [];
    private Tween? running;

    public string? State { get; private set; }

    /// <summary><paramref name="enter"/> is given this component's node, so that it also serves a clone.</summary>
    public Animator On(string trigger, Func<Node, Tween?> enter)
    {
        states.Add((trigger, enter));
        return this;
    }

    public Animator On(string parameter, int value, Func<Node, Tween?> enter) => On(StateOf(parameter, value), enter);

    public void SetTrigger(string trigger)
    {
        if (states.Find(state => state.Trigger == trigger).Enter is not { } enter)
        {
            Log.Error($"the animator of \"{Node.Path}\" has no state \"{trigger}\"");
            return;
        }

        running?.Kill();
        State = trigger;
        running = enter(Node);
    }

    /// <summary>Unlike a trigger, a value that is set again changes nothing.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (State != StateOf(parameter, value))
            SetTrigger(StateOf(parameter, value));
    }

    private static string StateOf(string parameter, int value) => $"{parameter}={value}";
}
