/*
 * Shows one step of the win streak as a row, built empty by Build and filled by Init once the step
 * is known.
 */
namespace Glimmora.Game.Level;

/// <summary>A row of the win-streak panel: the wins that a step takes, and its gifts.</summary>
public sealed class BuffReward : Component
{
    private const float Width = 444;
    private const float Height = 116;

    public static BuffReward Build(Node parent, string name) => parent.Row(name, Width, Height).Add<BuffReward>();

    public void Init(BuffCase step, bool isCurrent)
    {
        Node.Row("", Width, Height, isCurrent ? RowLook.Highlight : RowLook.Normal);
        Node.Text("levelCount", $"{step.win}", TextStyles.Number.Sized(46)).At(-156, 16);
        Node.Text("caption", "连胜", TextStyles.Small).At(-156, -28);
        // False sorts before true and the sort is stable, so boosters keep their order and extra
        // shots go last: bucket, 3 shots, bomb shows as bucket, bomb, shots.
        foreach (var (index, gift) in WinStreak.GiftsOf(step).OrderBy(gift => gift.Shots > 0).Index())
            Node.Icon($"type{index + 1}", gift.Icon, 88).At(-48 + index * 102, 2);
    }
}
