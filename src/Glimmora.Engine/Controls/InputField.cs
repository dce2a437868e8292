/*
 * Edits a line of text held as runes, with the caret as an index between them. While focused,
 * OnFrame feeds each frame's typed text and keys to Insert and Edit; a change to the runes then
 * goes through Edited, which restarts the blink, refreshes the label and raises Changed. Focus and
 * Blur switch this on and off, and OnLateFrame tells the input queue where typing takes place.
 */
using System.Text;

namespace Glimmora.Engine;

/// <summary>One line of typed text, with a caret, paste and the input method's unfinished text. It draws its own caret.</summary>
public sealed class InputField : Visual, IPointerTarget
{
    private const int BlinkFrames = 32;
    private const float CaretWidth = 2.5f;

    private List<Rune> runes = [];
    /// <summary>
    /// From 0 to runes.Count. It counts runes, not chars, so a surrogate pair is one step.
    /// </summary>
    private int caret;
    private int caretMovedFrame;

    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed or the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    public Label? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 60;

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            if (value == Text)
                return;
            runes = [.. value.EnumerateRunes()];
            caret = runes.Count;
            Edited();
        }
    }

    private static InputQueue Input => Runtime.Current.Input;

    private string Composition => IsFocused ? Input.Composition : "";

    public void Focus()
    {
        (IsFocused, caret, caretMovedFrame) = (Interactable, runes.Count, Time.Frame);
        Show();
    }

    void IPointerTarget.OnPointerDown()
    {
        Focus();
        if (Label is not { } label)
            return;
        float x = label.Node.ToLocal(Pointer.WorldPosition).X - label.TextRect.Min.X;
        // Tries each gap between runes, both ends included, and takes the nearest. Without a label
        // the caret stays at the end, where Focus put it.
        caret = Enumerable.Range(0, runes.Count + 1).MinBy(index => Math.Abs(label.OffsetOf(index) - x));
    }

    protected internal override void OnStart()
    {
        Label?.Style = Label.Style with { RichText = false, Wrap = false };
        Show();
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused)
            return;
        // A press that hits no node counts as outside, since null is not true.
        if (Keys.Pressed(Keys.Enter) || (Pointer.Pressed && Pointer.PressedNode?.IsInside(Node) != true))
        {
            // Blurred first, so that a handler of EditEnded can give the focus back.
            Blur();
            EditEnded?.Invoke(Text);
            return;
        }

        // Text goes in before the keys act: an "a" and a Backspace in one frame cancel out.
        Insert(Input.Typed);
        foreach (string key in Input.KeysPressed)
            Edit(key);
        Show();
    }

    // Late, so that the field which gains the focus has the last word over the one that loses it.
    protected internal override void OnLateFrame()
    {
        if (IsFocused)
            Input.TypingArea = Node.ScreenRect;
    }

    protected internal override void Draw(Painter painter)
    {
        // Shown for frames 0 to 31 after the last move, hidden for 32 to 63, and so on.
        if (!IsFocused || Label is null || (Time.Frame - caretMovedFrame) / BlinkFrames % 2 == 1)
            return;
        // The caret stands after the unfinished text: at caret 3 with two runes composed, offset 5
        // is measured.
        var onLabel = new Vector2(Label.TextRect.Min.X + Label.OffsetOf(caret + Composition.EnumerateRunes().Count()), Label.TextRect.Centre.Y);
        painter.Fill(Rect.Around(Node.ToLocal(Label.Node.ToWorld(onLabel)), new Vector2(CaretWidth, Label.FontSize * 1.1f)), Label.Color);
    }

    protected override void OnDisable() => Blur();

    private void Blur()
    {
        // An unfocused field leaves TypingArea alone, as another field may have set it.
        if (IsFocused)
            (IsFocused, Input.TypingArea) = (false, null);
        Show();
    }

    private void Edit(string key)
    {
        caretMovedFrame = Time.Frame;
        switch (key)
        {
            case Keys.Left: caret = Math.Max(0, caret - 1); break;
            case Keys.Right: caret = Math.Min(runes.Count, caret + 1); break;
            case Keys.Home: caret = 0; break;
            case Keys.End: caret = runes.Count; break;
            case Keys.Paste: Insert(Input.Clipboard()); break;
            case Keys.Backspace when caret > 0: runes.RemoveAt(--caret); Edited(); break;
            case Keys.Delete when caret < runes.Count: runes.RemoveAt(caret); Edited(); break;
        }
    }

    private void Insert(string text)
    {
        if (text.Length == 0)
            return;
        // Control characters are dropped first and use up no room. With 58 runes of 60, a paste of
        // five keeps two.
        Rune[] accepted = [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - runes.Count)];
        runes.InsertRange(caret, accepted);
        caret += accepted.Length;
        if (accepted.Length > 0)
            Edited();
    }

    private void Edited()
    {
        caretMovedFrame = Time.Frame;
        Show();
        Changed?.Invoke(Text);
    }

    private void Show()
    {
        // Only the label gets the unfinished text; Text leaves it out.
        string shown = string.Concat(runes[..caret]) + Composition + string.Concat(runes[caret..]);
        Label?.Text = shown;
        Placeholder?.Active = shown.Length == 0;
    }
}
