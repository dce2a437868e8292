/*
 * Starts components and then calls their step methods, one kind of step at a time. A component
 * handed to AwaitFirstFrame waits until RunFirstFrames starts it, which puts it on one list for
 * each step method that its class overrides. Run walks the list of a single kind, and drops
 * destroyed components from it afterwards.
 */
using System.Reflection;

namespace Glimmora.Engine;

internal enum StepKinds { Physics, Frame, Animate, LateFrame, Layout }

/// <summary>Keeps, for each kind of step, the components whose class overrides it.</summary>
internal sealed class StepScheduler
{
    /// <summary>
    /// In the order of StepKinds, whose values index both this array and byKind.
    /// </summary>
    private static readonly string[] StepMethods =
    [
        nameof(Component.OnPhysicsStep), nameof(Component.OnFrame), nameof(Component.OnAnimate), nameof(Component.OnLateFrame), nameof(Component.OnLayout),
    ];

    private static readonly Dictionary<Type, StepKinds[]> KindsByType = [];

    private readonly List<Component>[] byKind = [.. StepMethods.Select(_ => new List<Component>())];
    private readonly List<Component> waiting = [];

    public void AwaitFirstFrame(Component component) => waiting.Add(component);

    public void RunFirstFrames()
    {
        // An OnStart may queue further components, so this repeats until none wait. Equal
        // StartOrders keep the order of queueing.
        while (waiting.Count > 0)
        {
            Component[] due = [.. waiting.OrderBy(component => component.StartOrder)];
            waiting.Clear();
            foreach (var component in due)
                Start(component);
        }
    }

    public void Run(StepKinds kind)
    {
        var components = byKind[(int)kind];
        bool anyDestroyed = false;
        // The count is taken once, so a component added during the loop waits for the next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            // Layout goes from the last started to the first: of three, 2, 1, 0.
            var component = components[kind == StepKinds.Layout ? count - 1 - i : i];
            anyDestroyed |= component.IsDestroyed;
            if (component.IsRunning)
                Step(component, kind);
        }
        if (anyDestroyed)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    private static void Step(Component component, StepKinds kind)
    {
        try
        {
            switch (kind)
            {
                case StepKinds.Physics: component.OnPhysicsStep(); break;
                case StepKinds.Frame: component.OnFrame(); break;
                case StepKinds.Animate: component.OnAnimate(); break;
                case StepKinds.LateFrame: component.OnLateFrame(); break;
                case StepKinds.Layout: component.OnLayout(); break;
            }
        }
        catch (Exception failure)
        {
            // One failing component does not keep the rest from their step, and it stays listed.
            Log.Error(failure);
        }
    }

    private static StepKinds[] KindsOf(Type type)
    {
        if (KindsByType.TryGetValue(type, out var known))
            return known;

        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // An override anywhere between Component and the class counts, as DeclaringType is then no
        // longer Component.
        return KindsByType[type] =
            [.. Enum.GetValues<StepKinds>().Where(kind => type.GetMethod(StepMethods[(int)kind], any, Type.EmptyTypes)!.DeclaringType != typeof(Component))];
    }

    private void Start(Component component)
    {
        // One that was hidden before its turn asks again when it is shown.
        if (component.HasStarted || !component.IsRunning)
            return;

        // Set before OnStart, so a component queued twice still starts once.
        component.HasStarted = true;
        Log.Guard(component.OnStart);
        foreach (var kind in KindsOf(component.GetType()))
            byKind[(int)kind].Add(component);
    }
}
