namespace Glimmora.Game.Shop;

/// <summary>Yueka: the two month cards, to buy and to claim from.</summary>
public sealed partial class yuekaPanel : yuekaPanelBase
{
    private const string OptOutKey = "DB_YuekaTip";

    public static yuekaPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        Save.Set(DayKey.Device("openyuekaday"), true);
        if (!Util.CheckOnline())
        {
            InitGame.Action?.GetTimeNetTime();
            CloseIfOnTop();
            return;
        }

        // A claimed card counts down to midnight, and is ready to claim again when it comes.
        Every(1, KeepUp, firstAfter: 0);
        okimg.Show(Save.Flag(OptOutKey));
    }

    // It keeps its place under the renewal and the rules.
    public override void OnPauseBase() => Cover(true);

    public override void OnResumeBase() => Cover(false);

    public override void OnExit()
    {
        LuckyCoins.OfferOnceADay();
    }

    public override void OnS_Buy1() => MonthCardOffer.Silver.Product.Buy();

    public override void OnS_Buy2() => MonthCardOffer.Gold.Product.Buy();

    public override void OnS_Reward1() => Claim(MonthCardOffer.Silver);

    public override void OnS_Reward2() => Claim(MonthCardOffer.Gold);

    public override void OnS_add28() => yuekaxufeiPanel.Open(MonthCardOffer.Silver);

    public override void OnS_add58() => yuekaxufeiPanel.Open(MonthCardOffer.Gold);

    public override void OnS_Remarkbtn() => UI.Instance.OpenPanel(UIPanelType.yuekaremarkPanel);

    public override void OnS_Openswitch()
    {
        Save.Set(OptOutKey, !Save.Flag(OptOutKey));
        okimg.Show(Save.Flag(OptOutKey));
    }

    public void ResState() => Array.ForEach(sides, side => side.Refresh());

    /// <summary>Celebrates the card that was just bought.</summary>
    public void PlayAni(string key)
    {
        MapUI.action?.Resyueka();
        var rig = key == MonthCard.Silver.PayKey ? detail.fx_yinka_SkeletonAnimation : detail.fx_jinka_SkeletonAnimation;
        rig.Show().Play("fx_jinka_show");
    }

    /// <summary>Offline the cards' days are not known, so they stay as they were last shown.</summary>
    private void KeepUp()
    {
        if (Util.CheckOnline())
            ResState();
    }

    private void Claim(MonthCardOffer offer)
    {
        offer.Claim();
        KeepUp();
    }

    private void Cover(bool isCovered)
    {
        Node.AcceptsInput = !isCovered;
        veil.Show(isCovered);
    }
}
