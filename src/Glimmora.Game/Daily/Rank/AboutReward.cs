/*
 * Shows a prize's tiles in a speech bubble for a moment: ShowReward fills and places it and sets a
 * deadline, and OnFrame keeps it visible until then.
 */
namespace Glimmora.Game.Daily;

/// <summary>A glimpse of what a prize holds, above its icon.</summary>
internal sealed class AboutReward : Component
{
    private const float ShownSeconds = 1.5f;
    private const float TileSize = 100;
    private const float TilePitch = 110;
    private const float Height = 140;
    private const float Margin = 40;
    private const float TailFromSide = 60;
    private const float Rise = 116;

    private float showTime;

    public static AboutReward AddTo(Node panel) => panel.Group("aboutReward").Hide().Add<AboutReward>();

    public void ShowReward(Reward[] prize, int tier, Node icon)
    {
        RankListHelper.Report("showreward", "rankreward," + tier);
        float width = prize.Length * TilePitch + Margin;
        // The bubble is shifted left by tailX so that its tail meets the icon: two rewards give a
        // width of 260 and a tail at 70.
        float tailX = width / 2 - TailFromSide;
        this.Speech("", "", width, Height, tailX).At(Node.Parent!.ToLocal(icon.WorldPosition) + new Vector2(-tailX, Rise)).Show();
        this.Rewards("rewards", width, TileSize).At(0, 3).Show(prize);
        // Another call moves the deadline, so the latest prize gets its full time.
        showTime = Time.Now + ShownSeconds;
    }

    protected override void OnFrame() => this.Show(Time.Now < showTime);
}
