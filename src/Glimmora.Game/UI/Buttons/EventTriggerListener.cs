/*
 * Lets code outside a node react to its pointer events without a component of its own: Get finds
 * or adds the listener, and the caller fills in the callbacks it needs.
 */
namespace Glimmora.Game.Ui;

/// <summary>Relays a node's pointer events to callbacks.</summary>
public sealed class EventTriggerListener : Component, IPointerTarget
{
    public Action<Node>? onClick { get; set; }

    public Action<Node>? onDown { get; set; }

    public Action<Node>? onEnter { get; set; }

    public Action<Node>? onExit { get; set; }

    public Action<Node>? onUp { get; set; }

    /// <summary>
    /// Repeated calls share one listener per node, so assigning a callback replaces the earlier
    /// one.
    /// </summary>
    public static EventTriggerListener Get(Node node) => node.GetOrAdd<EventTriggerListener>();

    void IPointerTarget.OnPointerClick() => onClick?.Invoke(Node);

    void IPointerTarget.OnPointerDown() => onDown?.Invoke(Node);

    void IPointerTarget.OnPointerEnter() => onEnter?.Invoke(Node);

    void IPointerTarget.OnPointerExit() => onExit?.Invoke(Node);

    void IPointerTarget.OnPointerUp() => onUp?.Invoke(Node);
}
