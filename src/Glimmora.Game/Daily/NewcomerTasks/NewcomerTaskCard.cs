namespace Glimmora.Game.Daily;

/// <summary>Where the pieces of a task's block lie, as paths from the block.</summary>
/// <param name="Rewards">Each reward's tile, its icon and its count; the icon and the count as paths from the tile.</param>
/// <param name="Complete">The mark on the corner of the task's picture, shown while the task waits to be claimed.</param>
/// <param name="Hint">The words under the rewards that say they can be tapped, shown at the same time.</param>
public sealed record TaskCardLayout(string Frame, string Description, string Progress, string Fill,
    (string Tile, string Icon, string Count)[] Rewards, string Claim, string Claimed, string Complete, string Hint);

/// <summary>A newcomer's task on the panel. Its button and both its rewards claim it.</summary>
public sealed class NewcomerTaskCard : Component
{
    private const float Width = 590, Height = 286;

    private NewcomerTask task;
    private Label passText = null!;
    private ProgressBar progress = null!;
    private ItemTile[] rewards = [];
    private Button claim = null!;
    private Node claimedMark = null!, completeMark = null!;
    private Label hint = null!;

    public static NewcomerTaskCard Dress(Node block, TaskCardLayout layout, string title, Hue hue, string picture)
    {
        var card = block.Group("", Width, Height).Add<NewcomerTaskCard>();
        var frame = block.Card(layout.Frame, Width, Height, gold: hue == Hue.Purple);
        frame.Band("title", title, 560, hue).At(0, 108).Label.Sized(510, 46).Aligned(TextAlign.Left);
        frame.Stage("stage", 160, 196, hue).At(-198, -26).Icon("picture", picture, 124);
        card.passText = block.Text(layout.Description, "", TextStyles.Body.Sized(26).Left(), 370, 40).At(84, 54);
        card.progress = block.Progress(layout.Progress, 374, 26, fill: layout.Fill).At(84, 18);
        card.rewards = [.. layout.Rewards.Select((reward, index) =>
            block.ItemTile(reward.Tile, 92, icon: reward.Icon, count: reward.Count).At(index * 108 - 50, -48))];
        foreach (var tile in card.rewards)
            tile.Rays("Par_task_lightObj", 130);
        card.claim = block.Button(layout.Claim, Tone.Go, "", 150, 72).At(198, -64);
        card.claimedMark = block.Icon(layout.Claimed, Icons.Check, 84).At(198, -64).Node;
        // The mark sits on the corner of the card's picture, the hint under the rewards.
        card.completeMark = block.Icon(layout.Complete, Icons.Check, 58).At(-134, 58).ToFront().Node;
        card.hint = block.Text(layout.Hint, "点击奖励领取", TextStyles.Outlined(20, Palette.DeepBerry).Colored(Palette.PaleGold), 220, 24)
            .At(4, -114);
        return card;
    }

    public void Show(NewcomerTask shown)
    {
        task = shown;
        passText.Text = task.Description;
        progress.Value = (float)task.Progress / task.Target;
        foreach (var (tile, reward) in rewards.Zip(task.Rewards))
            tile.ShowTimes(reward).Faded(task.IsClaimed ? 0.5f : 1).Node["Par_task_lightObj"].Show(task.IsClaimable);
        claim.Show(!task.IsClaimed).Interactable = task.IsComplete;
        claim.Face.Label.Text = task.IsComplete ? "领取" : "未完成";
        claimedMark.Show(task.IsClaimed);
        bool awaitsClaim = task.IsComplete && !task.IsClaimed;
        completeMark.Show(awaitsClaim);
        hint.Show(awaitsClaim);
    }

    public void Claim()
    {
        if (!task.Claim())
            return;

        Show(task);
        AdManager.action?.opadshowcp(DataManager.PAGE_MAIN);
    }
}
