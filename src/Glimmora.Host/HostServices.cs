/*
 * Routes each call from the game, named by service and method, to the delegate registered for that
 * pair. Reply, On and OnEvery fill one table, and Answer looks the call up there and runs what it
 * finds.
 */
namespace Glimmora.Host;

public sealed record HostCall(string Service, string Method, IReadOnlyList<object?> Arguments)
{
    public string Text(int index) => (string)Arguments[index]!;

    /// <summary>
    /// The argument must be a boxed int: the cast converts no other number type, and null throws.
    /// </summary>
    public int Int(int index) => (int)Arguments[index]!;
}

/// <summary>The methods that the game can call, by service and name.</summary>
internal sealed class HostServices
{
    private const string EveryMethod = "*";

    /// <summary>
    /// Entries go in through Add, so registering the same pair twice throws.
    /// </summary>
    private readonly Dictionary<(string Service, string Method), Func<HostCall, object?>> methods = [];

    /// <summary>A method that returns a value.</summary>
    public void Reply(string service, string method, Func<HostCall, object?> reply) => methods.Add((service, method), reply);

    public void On(string service, string method, Action<HostCall> act) => Reply(service, method, call =>
    {
        act(call);
        return null;
    });

    public void OnEvery(string service, Action<HostCall> act) => On(service, EveryMethod, act);

    public object? Answer(HostCall call)
    {
        // An exact method wins over the service's catch-all entry.
        if (methods.TryGetValue((call.Service, call.Method), out var method) || methods.TryGetValue((call.Service, EveryMethod), out method))
            return method(call);

        Log.Error($"the host has no method \"{call.Method}\" in \"{call.Service}\"");
        return null;
    }
}
