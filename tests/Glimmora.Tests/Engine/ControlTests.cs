/*
 * Plays taps, drags, wheel turns and typing into the engine's input queue, runs some frames, and
 * checks what the controls made of them. The constructor gives each test a fresh canvas, since
 * xUnit creates a new instance per test. Buttons made by AddButton write their name to Trace when
 * clicked, so Trace shows which control got which tap, and in what order. Input has no effect on a
 * control until frames have run.
 */
namespace Glimmora.Tests;

public class ControlTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Node canvas;

    public ControlTests() => canvas = Engine.Root.AddCanvas();

    [Fact]
    public void A_tap_goes_to_the_topmost_control_that_takes_input()
    {
        // Four taps leave three names: the sort order puts the first button above the later one,
        // then it stops taking input, then the veil swallows a tap, and at last the later button
        // is moved in front of the veil.
        var raised = AddButton(canvas, "raised").With(node => node.SortOrder = 500).Scaled(0.9f).AtDepth(9);
        var later = AddButton(canvas, "later");
        Tap(Middle);
        raised.AcceptsInput = false;
        Tap(Middle);
        canvas.AddChild("veil").Stretched().BlocksPointer = true;
        Tap(Middle);
        later.ToFront();
        Tap(Middle);
        Assert.Equal(["raised", "later", "later"], Trace);
    }

    [Fact]
    public void A_button_that_shrinks_under_the_finger_is_still_clicked_but_not_one_that_was_left()
    {
        var button = AddButton(canvas, "b");
        // The button reaches 50 from its middle, so 48 is inside. At 0.7 it reaches only 35, yet
        // the release at 48 still counts; a release 200 away does not.
        Engine.Input.Press(Middle + new Vector2(48, 0));
        Frames(1);
        button.Scaled(0.7f);
        Engine.Input.Release(Middle + new Vector2(48, 0));
        Engine.Input.Press(Middle);
        Engine.Input.Release(Middle + new Vector2(200, 0));
        Frames(4);
        Assert.Equal(["b"], Trace);
    }

    [Fact]
    public void The_canvas_stays_on_screen_while_the_world_moves_with_the_camera()
    {
        var bubble = Node.Spawn("bubble").At(1, 2);
        var icon = canvas.AddChild("icon").At(100, 200);
        Node.Spawn("camera").At(0, 3).Add<Camera>();
        // A world unit is 100 pixels: the bubble is 1 right of the camera and 1 below it. Moved to
        // the canvas, it keeps its place by taking a scale of 100.
        Assert.Equal(Middle + new Vector2(100, -100), bubble.ScreenPosition);
        Assert.Equal(Middle + new Vector2(100, 200), icon.ScreenPosition);
        bubble.SetParent(canvas, keepWorldPlacement: true);
        Assert.True(Vector2.Distance(new(100, -100), bubble.Position) < 0.01f);
        Assert.Equal(100, bubble.Scale.X, 0.01f);
    }

    [Fact]
    public void A_list_scrolls_by_drag_without_pressing_its_rows_and_comes_to_rest_inside_its_ends()
    {
        var view = canvas.AddChild("list").Sized(300, 300).Add<ScrollView>();
        view.Content = view.Node.AddChild("content").Pivoted(0.5f, 1).Pinned(0.5f, 1).With(content => content.Add(new ColumnLayout { FitsNode = true }));
        for (int row = 0; row < 10; row++)
            AddButton(view.Content, "row" + row);
        Frames(1);
        Tap(Middle);
        // This point lies below the list, which reaches 150 from the middle, so the row that is
        // cut off there must not be clicked.
        Tap(Middle - new Vector2(0, 200));

        Engine.Input.Press(Middle);
        for (int step = 1; step <= 6; step++)
        {
            Frames(1);
            Engine.Input.Move(Middle + new Vector2(0, 70 * step));
        }
        Engine.Input.Release(Middle + new Vector2(0, 420));
        Seconds(3);
        // Ten rows of 100 in a view of 300 leave 700 to scroll. The finger travels only 420, so
        // the list must glide on after the release and stop at its end, where row8 is in the
        // middle.
        Assert.Equal(700, view.Offset, 0.5f);
        Tap(Middle);
        Engine.Input.Wheel(50);
        Frames(1);
        Assert.Equal(0, view.Offset, 0.5f);
        Assert.Equal(["row1", "row8"], Trace);
    }

    [Fact]
    public void A_field_takes_typing_pasting_and_editing_up_to_its_limit()
    {
        var node = canvas.AddChild("field").Sized(400, 60);
        var field = node.Add(new InputField { Label = node.AddLabel("text", "", new TextStyle()), MaxLength = 6 });
        // The pasted line break is dropped. The edits give <b>, then <> with the cursor inside,
        // then <泡泡龙>, and of xyz only x fits within six characters.
        Engine.Input.Clipboard = () => "泡\n泡龙";
        Tap(Middle);
        foreach (var edit in (Action<InputQueue>[])
            [i => i.Type("<b>"), i => i.Key(Keys.Left), i => i.Key(Keys.Backspace), i => i.Key(Keys.Paste), i => i.Type("xyz")])
        {
            edit(Engine.Input);
            Frames(1);
        }
        Assert.Equal("<泡泡龙x>", field.Text);
        Assert.NotNull(Engine.Input.TypingArea);
        Tap(Vector2.One);
        Assert.Null(Engine.Input.TypingArea);
    }

    /// <summary>
    /// A character is as wide as the font size, so four of 30 fill the width of 120, and five fit
    /// at 24 or on a second line. Tags take no width. Eight would need 15, but shrinking stops at
    /// 18 and the text overflows.
    /// </summary>
    [Theory]
    [InlineData("泡泡泡泡", 120, 30, 30, false)]
    [InlineData("泡泡泡泡泡", 120, 30, 24, false)]
    [InlineData("泡泡泡泡泡", 120, 80, 30, false)]
    [InlineData("<color=#FF0000>泡泡</color><size=15>泡泡泡泡</size>", 120, 30, 30, false)]
    [InlineData("泡泡泡泡泡泡泡泡", 120, 30, 18, true)]
    public void Text_wraps_then_shrinks_then_overflows(string text, float width, float height, float size, bool overflows)
    {
        var label = canvas.AddLabel("label", text, new TextStyle { Size = 30 }).Sized(width, height);
        Assert.Equal((size, overflows), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void The_wheel_zooms_as_a_pinch_does_except_over_a_list_that_it_scrolls()
    {
        var view = canvas.AddChild("list").Sized(300, 300).At(0, 400).Add<ScrollView>();
        view.Content = view.Node.AddChild("content").Sized(300, 900);
        var zoom = Node.Spawn("zoom").Add<PinchWatcher>();
        Frames(1);
        // Each notch over the world multiplies the zoom by 1.12, so two give 1.2544. Over the list
        // the wheel scrolls, and the pinch stays 1.
        foreach (var (place, notches, fingers) in ((Vector2, float, float)[])[(Middle, 2, 1), (Middle, 0, 1.5f), (Middle + new Vector2(0, 400), -2, 1)])
        {
            Engine.Input.Move(place);
            Engine.Input.Wheel(notches);
            Engine.Input.Pinch(fingers);
            Frames(1);
        }
        // The first value comes from the frame run before any input.
        Assert.Equal([1.12f * 1.12f, 1.5f, 1], zoom.Seen[1..].Select(pinch => MathF.Round(pinch, 4)));
        Assert.True(view.Offset > 0, "the list should have scrolled");
    }

    private Node AddButton(Node parent, string name) => parent.AddChild(name).Sized(100, 100).Add<Button>().OnClick(() => Trace.Add(name)).Node;

    private void Tap(Vector2 point)
    {
        Engine.Input.Press(point);
        Engine.Input.Release(point);
        Frames(3);
    }

    private sealed class PinchWatcher : Component
    {
        public List<float> Seen { get; } = [];

        protected internal override void OnFrame() => Seen.Add(Pointer.Pinch);
    }
}
