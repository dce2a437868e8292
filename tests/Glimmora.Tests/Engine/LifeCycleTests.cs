/*
 * Pins down when the engine runs component steps, scene loads, destruction and save commits
 * relative to one another. Tests spawn nodes carrying small recording components, step whole
 * frames, and compare the shared Trace or the surviving nodes with what is expected. The nested
 * classes supply the probes: a save file that can fail, a component with pluggable hooks, a frame
 * counter and a tracer that writes a word per step.
 */
namespace Glimmora.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var save = new FlakySave();
        // Replaces the engine made by the base constructor, so scenes and nodes must be set up
        // after this call.
        Start(save);
        Scenes.Register("next", _ => Trace.Add("scene"));
        Engine.Root.AddCanvas().AddChild("button").Sized(100, 100).Add<Button>().OnClick(() => Trace.Add("pointer"));
        Engine.Input.Press(Screen.Size / 2);
        // Lets the press register and the one-time focus step pass before the tracer exists;
        // otherwise "focus" would turn up in the expected string.
        Frames(2);
        save.Commits.Clear();

        var node = Node.Spawn("thing");
        node.Add(new Tracer(Trace));
        // The zero delay still waits for the frame's sequence phase. The write and the scene load
        // requested there take effect later in that same frame, which is why "scene" and "commit"
        // close the trace.
        node.After(0, () =>
        {
            Trace.Add("sequence");
            Prefs.SetInt("written", 1);
            Scenes.Load("next");
        });
        node.MoveXTo(1, 0).Then(() => Trace.Add("tween"));
        // Delivered during the call, by node name and method name, so "message" precedes every
        // phase of the frame.
        Messages.Send("thing", nameof(Tracer.Hear), "message");
        Engine.Input.Release(Screen.Size / 2);
        // Destruction is only requested here: the node still goes through all its steps in the
        // coming frame, and "destroy" follows "layout".
        node.Destroy();
        // Set last so that commits from the first two frames leave no mark in the trace.
        save.Committed = () => Trace.Add("commit");
        Frames(1);
        Assert.Equal("create message pointer start physics frame sequence tween late layout destroy scene commit", string.Join(' ', Trace));
    }

    [Fact]
    public void Physics_steps_fifty_times_in_sixty_frames()
    {
        Node.Spawn("thing").Add(new Tracer(Trace));
        // Ten seconds make 600 frames at 60 a second, and 500 physics steps at 50 a second.
        Seconds(10);
        Assert.Equal((500, 600), (Trace.Count(step => step == "physics"), Trace.Count(step => step == "frame")));
    }

    [Fact]
    public void A_template_wakes_whole_and_its_hidden_parts_only_when_shown()
    {
        Templates.Register("t", () => new Node("root").With(root =>
        {
            // The hook is added before the child "late" exists, so it can only find it if creation
            // is held back until the whole tree is built.
            root.Add(new Hooks { Created = self => Trace.Add("root sees " + self.Node["late"].Name) });
            root.AddChild("late").Hide().Add(new Hooks { Created = _ => Trace.Add("late") });
        }));
        var made = Templates.Make("t", null);
        Assert.Equal(["root sees late"], Trace);
        // Created runs on the first showing only; hiding and showing again must not repeat it.
        made["late"].Show().Hide().Show();
        Assert.Equal(["root sees late", "late"], Trace);
    }

    [Fact]
    public void First_frame_steps_come_after_the_making_call_in_the_order_that_components_state()
    {
        // Spawned in an order that differs from both the ascending and the descending one, so the
        // result must come from StartOrder, lowest first: -1, 0, 5.
        foreach (var (name, order) in ((string, int)[])[("late", 5), ("early", -1), ("usual", 0)])
            Node.Spawn(name).Add(new Hooks { Order = order, Started = self => Trace.Add(self.Node.Name) });
        Assert.Empty(Trace);
        Frames(1);
        Assert.Equal(["early", "usual", "late"], Trace);
    }

    [Fact]
    public void A_step_is_run_for_a_component_that_inherits_it()
    {
        var heir = Node.Spawn("heir").Add<Heir>();
        Frames(3);
        Assert.Equal(3, heir.Frames);
    }

    [Fact]
    public void A_failing_step_stops_only_itself()
    {
        // Spawned ahead of the good node, so an exception that ended the whole phase would be
        // noticed.
        Node.Spawn("bad").Add(new Hooks { Started = _ => throw new InvalidOperationException("boom") });
        Node.Spawn("good").Add(new Hooks { Started = _ => Trace.Add("good") });
        Frames(1);
        Assert.Equal(["good"], Trace);
        ExpectOneError("boom");
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_from_the_end_of_the_frame()
    {
        var parent = Node.Spawn("parent");
        var component = parent.AddChild("child").Add<Hooks>();
        parent.Destroy();
        // Destroy takes hold at the end of the frame; until then the child's component still
        // counts as present.
        Assert.Same(component, component.OrNull());
        Frames(1);
        Assert.Null(component.OrNull());
        Assert.Null(Node.Named("child"));
        // A child added to a parent already destroyed does not exist either.
        Assert.False(parent.AddChild("latecomer").Exists());
    }

    [Fact]
    public void Paths_backtrack_over_siblings_of_one_name_and_reach_hidden_nodes()
    {
        var root = Node.Spawn("root");
        root.AddChild("box").AddChild("a");
        // The first "box" holds only "a", so the search for "box/b" must go back and try the
        // second one, although it is hidden.
        var wanted = root.AddChild("box").Hide().AddChild("b");
        Assert.Same(wanted, root.Find("box/b"));
        Assert.Null(root.Find("box/c"));
    }

    [Fact]
    public void A_clone_points_at_its_own_nodes_and_still_at_those_outside()
    {
        Node outside = Node.Spawn("outside"), original = Node.Spawn("row").Hide();
        // One link lies inside the cloned tree and one outside: the copy must get its own icon but
        // share the outside node.
        var hooks = original.Add(new Hooks { Links = [original.AddChild("icon"), outside] });
        // The handler is bound to the original's Hooks. Clicking the copy's button must hide the
        // copy, so cloning has to redirect the delegate's target as well.
        original.Add<Button>().OnClick(hooks.Hide);

        var copy = original.Clone(null).Show();
        Assert.Equal([copy["icon"], outside], copy.Require<Hooks>().Links);
        Assert.Equal([original["icon"], outside], hooks.Links);
        ((IPointerTarget)copy.Require<Button>()).OnPointerClick();
        Assert.False(copy.Active);
    }

    [Fact]
    public void The_last_scene_asked_for_wins_and_only_persistent_objects_follow()
    {
        foreach (string name in (string[])["a", "b", "held"])
            Scenes.Register(name, scene => scene.AddChild("in-" + name));
        Node.Spawn("kept").Persistent = true;
        Node.Spawn("lost");
        // Asked for first, yet it stays out of the contest between "a" and "b" until it is
        // released.
        var held = Scenes.LoadHeld("held");
        Scenes.Load("a");
        Scenes.Load("b");
        // Load only records the request, so the old scene's nodes are still there before the next
        // frame.
        Assert.NotNull(Node.Named("lost"));
        Frames(3);
        Assert.Equal(["kept", "in-b"], Engine.Root.Children.Select(node => node.Name));
        held.Release();
        Frames(1);
        Assert.Equal("held", Scenes.Current);
    }

    [Fact]
    public void Focus_is_gained_once_at_the_start()
    {
        Node.Spawn("thing").Add(new Tracer(Trace));
        Frames(10);
        Assert.Single(Trace, "focus");
    }

    [Fact]
    public void Reads_come_from_memory_and_a_frames_writes_commit_together_and_are_retried()
    {
        var save = new FlakySave { Fails = true };
        Start(save);
        Prefs.SetInt("paid", 1);
        Prefs.SetString("item", "bomb");
        // Readable at once, though nothing has reached the save file yet.
        Assert.Equal(1, Prefs.GetInt("paid"));
        Assert.Empty(save.Commits);
        Frames(1);
        ExpectOneError("disk full");
        Assert.Equal("bomb", Prefs.GetString("item"));
        save.Fails = false;
        // The failed changes stay pending and join this one, so a single commit carries all three
        // keys in the order written.
        Prefs.SetInt("later", 2);
        // Leaves time for the retry, and also shows that nothing is committed again once it has
        // succeeded.
        Seconds(5);
        Assert.Equal(["paid item later"], save.Commits);
    }

    private sealed class FlakySave : ISaveFile
    {
        public bool Fails { get; set; }

        public List<string> Commits { get; } = [];

        public Action? Committed { get; set; }

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Commit(IReadOnlyDictionary<string, object?> changes)
        {
            // The exception is thrown while the argument is being evaluated, so a failed commit
            // adds nothing to the list and never reaches Committed.
            Commits.Add(Fails ? throw new IOException("disk full") : string.Join(' ', changes.Keys));
            Committed?.Invoke();
        }
    }

    /// <summary>
    /// Runs delegates given at construction in place of fixed steps; a hook left null does nothing.
    /// </summary>
    private sealed class Hooks : Component
    {
        public Action<Hooks>? Created { get; init; }

        public Action<Hooks>? Started { get; init; }

        public List<Node> Links { get; init; } = [];

        public int Order { get; init; }

        protected internal override int StartOrder => Order;

        public void Hide() => Node.Hide();

        protected override void OnCreate() => Created?.Invoke(this);

        protected internal override void OnStart() => Started?.Invoke(this);
    }

    private class Counter : Component
    {
        public int Frames { get; private set; }

        protected internal override void OnFrame() => Frames++;
    }

    /// <summary>
    /// Declares no step itself, so its count rises only if the engine finds the inherited OnFrame.
    /// </summary>
    private sealed class Heir : Counter;

    private sealed class Tracer(List<string> trace) : Component
    {
        [Message]
        public void Hear(string text) => trace.Add(text);

        protected override void OnCreate() => trace.Add("create");

        protected internal override void OnStart() => trace.Add("start");

        protected internal override void OnPhysicsStep() => trace.Add("physics");

        protected internal override void OnFrame() => trace.Add("frame");

        protected internal override void OnLateFrame() => trace.Add("late");

        protected internal override void OnLayout() => trace.Add("layout");

        /// <summary>
        /// Gain and loss write the same word, so a test expecting one entry also rules out a loss.
        /// </summary>
        protected internal override void OnFocus(bool focused) => trace.Add("focus");

        protected override void OnDestroy() => trace.Add("destroy");
    }
}
