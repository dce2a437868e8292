/*
 * Turns a zero-based index into a numbered drum that opens its level's start panel, drawn from
 * NianEvent.Passed when SetNb is called.
 */
namespace Glimmora.Game.Events;

/// <summary>A level's drum. Those beyond the next level are not there yet.</summary>
public sealed class nianshouplaybtn : Component
{
    private int inb;

    public void SetNb(int index)
    {
        inb = index + 1;
        // With 3 passed, drums 1 to 3 look passed, 4 is next and 5 onwards are hidden.
        bool isPassed = inb <= NianEvent.Passed;
        Node.Show(inb <= NianEvent.Passed + 1);
        Node.Picture("", isPassed ? "Events/Nian/drum-passed" : "Events/Nian/drum").OnPress(ClickPlay, isPassed ? NewBtnType.STATIC : NewBtnType.NONE);
        var style = isPassed ? TextStyles.Outlined(38, Palette.EdgeOf(Tone.Go)) : TextStyles.Heading.Sized(42).Colored(Palette.Bad);
        Node.Text("text", $"{inb}", style).At(0, 17);
    }

    public void ClickPlay() => NianEvent.OpenStartPanel(inb);
}
