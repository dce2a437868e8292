namespace Glimmora.Host;

/// <summary>One topic of the Android activity. It registers its methods as it is made.</summary>
internal abstract class ActivityPart(HostServices services, HostSettings settings, Overlay overlay)
{
    protected const string Bridge = "InitAndroid";

    protected HostSettings Settings { get; } = settings;

    protected Overlay Overlay { get; } = overlay;

    /// <summary>Answers the call in hand, in the next frame.</summary>
    protected static void Answer(string message, string text = "") => Messages.Send(Bridge, message, text);

    /// <summary>Tells the game what the player has just done on one of the phone's screens.</summary>
    protected static void Tell(string message, string text = "") => Messages.Deliver(Bridge, message, text);

    protected void On(string method, Action<HostCall> act) => services.On(Device.Activity, method, act);

    protected void Reply(string method, Func<HostCall, object?> reply) => services.Reply(Device.Activity, method, reply);

    /// <summary>Methods for which a desktop has nothing to do.</summary>
    protected void Ignore(params string[] methods)
    {
        foreach (string method in methods)
            On(method, _ => { });
    }
}
