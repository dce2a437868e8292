using System.Reflection;

namespace Glimmora.Engine;

/// <summary>Lets the host call this method by name. It takes one text, or nothing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageAttribute : Attribute;

/// <summary>How the host answers: a method name and a text, addressed to an object by its name.</summary>
public static class Messages
{
    /// <summary>Delivered at the start of the next frame to every component of the object that has such a [Message] method.</summary>
    public static void Send(string objectName, string method, string text = "") => Runtime.Current.Post(() => Deliver(objectName, method, text));

    /// <summary>Delivers at once. Not for the answer to a call, which the caller expects only after it has returned.</summary>
    public static void Deliver(string objectName, string methodName, string text = "")
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var receivers = (
            from component in Node.Named(objectName)?.Components ?? []
            from method in component.GetType().GetMethods(any)
            where method.Name == methodName && method.IsDefined(typeof(MessageAttribute))
            select (component, method)).ToList();
        if (receivers.Count == 0)
            Log.Error($"nothing on \"{objectName}\" takes the message \"{methodName}\"");

        foreach (var (component, method) in receivers)
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [text], null));
    }
}
