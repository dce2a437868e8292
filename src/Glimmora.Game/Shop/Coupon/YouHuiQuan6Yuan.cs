/*
 * Shows how many orders count towards the next coupon, as a bar with stars. OnCreate builds the
 * bar and its icons, and OnStart then publishes the instance and draws the first state. UpdateView
 * rereads the saved count, so it must be called again after that count changes.
 */
namespace Glimmora.Game.Shop;

/// <summary>The strip under the level-start panel that counts the orders towards the next coupon.</summary>
public sealed class YouHuiQuan6Yuan : Component
{
    /// <summary>
    /// One star fewer than the orders needed, since the fifth order brings the count back to 0.
    /// </summary>
    private const int Steps = YouHuiQuan6YuanHelper.OrdersPerCoupon - 1;
    private const float BarWidth = 340;

    private ProgressBar processImg = null!;
    private Image[] processItemImgs = [];

    public static YouHuiQuan6Yuan? action { get => field.OrNull(); private set; }

    public static void OnClickJoinBtn()
    {
        if (PlayPanel.panel is not { } start)
            return;
        // Set before closing, so that the start panel already carries the flag when it goes.
        start.isOpenShopPanel = true;
        UI.Instance.ClosePanel();
    }

    public void UpdateView()
    {
        int orders = YouHuiQuan6YuanHelper.OrdersTowardsNext;
        // Star number n stands at (n - 1) / 4 of the bar, and the same sum makes the bar end at
        // the last star earned: 3 orders give 0.5, where the third star is. No orders give -0.25.
        processImg.Value = (orders - 1f) / Steps;
        foreach (var (step, icon) in processItemImgs.Index())
            icon.Load(step < orders ? Icons.Star : Icons.StarEmpty);
    }

    protected override void OnCreate()
    {
        Node.Row("", Node.Width, 88, RowLook.Highlight);
        Node.Text("rule", $"每完成{YouHuiQuan6YuanHelper.OrdersPerCoupon}笔订单，送{YouHuiQuan6YuanHelper.Yuan}元优惠券", TextStyles.Body.Sized(20)).At(-92, 23);
        processImg = Node.Progress("processImg", BarWidth, 22, tone: Tone.Buy).At(-84, -11);
        processItemImgs = [.. Enumerable.Range(0, Steps).Select(step => processImg.Icon("step" + step, Icons.Star, 36).Pinned((float)step / Steps, 0.5f))];
        Node.Icon("coupon", ItemIcons.Of(ItemId.SixYuanCoupon), 64).At(104, 0);
        Node.Button("joinBtn", Tone.Go, "去参加", 132, 58).At(216, 2).OnPress(OnClickJoinBtn);
    }

    protected override void OnStart()
    {
        action = this;
        UpdateView();
    }
}
