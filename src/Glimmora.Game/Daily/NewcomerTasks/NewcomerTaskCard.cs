namespace Glimmora.Game.Daily;

/// <summary>A newcomer's task on the panel. Its button and both its rewards claim it.</summary>
public sealed class NewcomerTaskCard : Component
{
    private NewcomerTask task;
    private Label passText = null!;
    private ProgressBar progress = null!;
    private ItemTile[] rewards = [];
    private Button claim = null!;
    private Node claimedMark = null!;

    public static NewcomerTaskCard Dress(Node node, string title, Hue hue, string picture)
    {
        var card = node.Card("", 590, 286, gold: hue == Hue.Purple).Add<NewcomerTaskCard>();
        node.Band("title", title, 560, hue).At(0, 108).Label.Sized(510, 46).Aligned(TextAlign.Left);
        node.Stage("stage", 160, 196, hue).At(-198, -26).Icon("picture", picture, 124);
        card.passText = node.Text("passText", "", TextStyles.Body.Sized(26).Left(), 370, 40).At(84, 52);
        card.progress = node.Progress("progress", 374, 26).At(84, 14);
        card.rewards = [.. Enumerable.Range(0, 2).Select(index => node.ItemTile("reward" + index, 104).At(index * 110 - 50, -64))];
        foreach (var tile in card.rewards)
        {
            tile.Rays("Par_task_lightObj", 130);
            tile.OnPress(card.Claim, NewBtnType.STATIC).Node.Add<Button>();
        }
        card.claim = node.Button("claim", Tone.Go, "", 150, 72).At(198, -64).OnPress(card.Claim);
        card.claimedMark = node.Icon("claimed", Icons.Check, 84).At(198, -64).Node;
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
    }

    private void Claim()
    {
        if (!task.Claim())
            return;

        Show(task);
        AdManager.action?.opadshowcp(DataManager.PAGE_MAIN);
    }
}
