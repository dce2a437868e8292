/*
 * Shows what each offer costs and trades it on a press. OnClickDuihuanBtn leaves the trade to
 * ExchangeOffer, which grants the goods, counts the use and takes the tokens; SetUI then redraws
 * the rows from those saved values. A timer keeps the time left up to date.
 */
namespace Glimmora.Game.Daily;

/// <summary>The exchange shop, where the tokens that won levels drop are traded.</summary>
public sealed partial class CollectForDuihuanPanel : BasePanel
{
    public static CollectForDuihuanPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        Every(1, ShowTimeLeft, firstAfter: 0);
        SetUI();
    }

    public void OnClickDuihuanBtn(int btnType)
    {
        // Offer numbers start at 1 and must match the order of All: 1 finds its first entry. A
        // number outside the list gives null, and the press does nothing.
        if (ExchangeOffer.All.ElementAtOrDefault(btnType - 1) is not { IsAvailable: true } offer)
            return;

        offer.DuiHuan();
        if (offer.IsMonthCard)
        {
            SoundController.action?.playNow("ui_reward", NowPlay: true);
            MapUI.action?.Resyueka();
            fx_jinka.Show().Play("fx_jinka_show");
        }
        SetUI();
    }

    private void OnClickHelpBtn() => hintGo.Show();

    private void OnClickHideHintBtn() => hintGo.Hide();

    /// <summary>Once the event is over, no offer can be taken any more.</summary>
    private void ShowTimeLeft()
    {
        int left = Util.IsCollectForDuihuanOpen();
        timeHintText.Text = "离活动结束还剩：" + Countdown.ShortWords(left);
        if (left == 0)
            SetUI();
    }

    private void SetUI()
    {
        foreach (var (offer, button, costTexts) in rows)
        {
            button.Face.Label.Text = $"兑换 {offer.Used}/{offer.Limit}";
            // This can only switch a button off; SetUI never switches one on again.
            button.Interactable &= offer.IsAvailable;
            foreach (var ((kind, needed), text) in offer.Cost.Zip(costTexts))
            {
                int held = UserManager.Instance.getDuihuanshangdian(kind);
                (text.Text, text.Color) = ($"{held}/{needed}", held >= needed ? Palette.Good : Palette.Bad);
            }
        }
    }
}
