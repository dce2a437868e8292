/*
 * Shows how full the piggy bank is, starts its purchase and plays the payout. InitUI fills in the
 * texts and the bar once, when the panel opens. The buy button only starts the purchase; fzgz has
 * to be called with the pay key when the money has gone through. It pays out first, then lets
 * Celebrate show the reward and close the panel.
 */
namespace Glimmora.Game.Shop;

/// <summary>Feizhu, the flying pig: the piggy bank's panel.</summary>
public sealed partial class feizhuPanel : feizhuPanelBase
{
    private const string HelpOnOpenKey = "openfeizhu_for_guide";
    private const float PayOutStepSeconds = 1;

    public static feizhuPanel? panel { get => field.OrNull(); private set; }

    public override UIType GetUIType() => UIType.STATIC;

    public override void InitUI()
    {
        panel = this;
        checkPay();
        // The flag is read before the next line clears it, so one request for the help serves a
        // single opening.
        ShowHelp(Save.Flag(HelpOnOpenKey));
        Save.Set(HelpOnOpenKey, false);
    }

    public override void Onpaybtn() => Product.Of(PiggyBank.PayKey).Buy();

    public override void Onhelpbtn() => ShowHelp(true);

    public override void OnButton() => ShowHelp(false);

    /// <summary>The purchase went through. The diamonds are the player's at once; only the show waits.</summary>
    public void fzgz(string key)
    {
        var paidOut = PiggyBank.PayOut(key);
        ClickBtnFun.FeizhuObj?.ResFeizhu();
        detail.renwu_SkeletonAnimation.Queue("fx_feizhu_goumai", loop: false, track: 1);
        detail.paybtn_Button.Hide();
        Run(Celebrate(paidOut));
    }

    private IEnumerator<Wait> Celebrate(Reward paidOut)
    {
        yield return Wait.Seconds(PayOutStepSeconds);
        new[] { paidOut }.Show();
        yield return Wait.Seconds(PayOutStepSeconds);
        CloseIfOnTop();
    }

    private void checkPay()
    {
        detail.PlayUIStarBtnText_Text.Text = Product.Of(PiggyBank.PayKey).Price + "元";
        detail.remark_Text.Text = $"努力闯关解救小精灵，通关时获得星星即可向储蓄罐存钻石，攒到{PiggyBank.BuyableFrom}时就可以获取了~\n\r\n\rTips：攒的越多越划算哦！";
        detail.mybi_Text.Text = $"{PiggyBank.Savings}/{PiggyBank.Capacity}";
        detail.paybtn_Button.Interactable = PiggyBank.IsBuyable;
        // The cast keeps the fraction: savings of 30 in a bank of 120 give 0.25, where integer
        // division would give 0.
        savingsBar.Value = (float)PiggyBank.Savings / PiggyBank.Capacity;
    }

    private void ShowHelp(bool shown)
    {
        detail.renwu_SkeletonAnimation.Show(!shown);
        detail.helptip_Image.Show(shown);
        detail.helpbtn_Button.Show(!shown);
    }
}
