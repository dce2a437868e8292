/*
 * Shows the lives held and the refill countdown, and brings both up to date once a second. AddTo
 * builds the heart and its rays with empty numbers, PlaceAt moves both, and StartCountdown fills
 * the numbers at once and begins the ticking.
 */
namespace Glimmora.Game.Shop;

/// <summary>The big heart of the lives shop: the units held, and the time until the next one.</summary>
public sealed class LivesGauge : Component
{
    private Label count = null!, time = null!, nextRemark = null!, fullRemark = null!;

    public static LivesGauge AddTo(Node parent, string name)
    {
        parent.Rays(size: 340);
        var gauge = parent.Icon(name, Icons.Life, 150).Node.Add<LivesGauge>();
        gauge.count = gauge.Text("LoveCount", "", TextStyles.Outlined(52, Palette.DeepBerry)).At(0, 6);
        gauge.nextRemark = gauge.Text("Remark", Localised.Text("BuyLivesChinaUI2"), TextStyles.Body.Right(), 280, 40).At(-102, -96);
        gauge.time = gauge.Text("Time", "", TextStyles.Accent.Sized(34).Left(), 130, 46).At(117, -96);
        gauge.fullRemark = gauge.Text("Remark2", Localised.Text("BuyLivesChinaUI1"), TextStyles.Body.Colored(Palette.Good), 500, 40).At(0, -96);
        return gauge;
    }

    /// <summary>
    /// The rays are a sibling of the heart, not its child, so they have to be moved along with it.
    /// </summary>
    public void PlaceAt(float y) => Node.Y = Node.Parent!["rays"].Y = y;

    public void StartCountdown()
    {
        DataManager.bbeibaoFlay = DataManager.Instance.bexitGameScene = false;
        Tick();
        Every(1, Tick);
    }

    private void Tick()
    {
        time.Text = Countdown.MinutesSeconds(LevelManager.Instance.RefillLove());
        int units = LevelManager.Lives;
        // The countdown with its remark and the full remark share one line at y -96, so isFull
        // shows one and hides the other.
        bool isFull = units >= DataManager.Instance.iLoveMaxAll;
        count.Text = $"{units}";
        time.Show(!isFull);
        nextRemark.Show(!isFull);
        fullRemark.Show(isFull);
    }
}
