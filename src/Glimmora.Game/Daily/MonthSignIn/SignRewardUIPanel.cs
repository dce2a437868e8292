/*
 * Runs the sign-in panel over one MonthSignIn, which is made on opening and kept until the panel
 * closes. InitUI lays a stone for each day, and OnSigninButton claims today's reward, after which
 * SignOver redraws that stone and closes off the button. Tapping a stone opens a box with its
 * rewards and a tip. When offline, InitUI closes the panel before the calendar exists, so OnExit
 * must not rely on it.
 */
namespace Glimmora.Game.Daily;

/// <summary>The 31-day sign-in: a trail of stepping stones up a meadow.</summary>
public sealed partial class SignRewardUIPanel : SignRewardUIPanelBase
{
    private const float CloseSeconds = 1.8f, BigDayCloseSeconds = 2.8f;
    /// <summary>
    /// The table measures y downwards from this height and the board upwards, so LayTile subtracts:
    /// a y of 924 lands at 100.
    /// </summary>
    private const float TableHeight = 1024;
    private const int FirstTileWithBoxBelow = 27;

    // Today's marker stands at the upper left of its stone, by its prize: the stones lie too close together for it to stand over one.
    private static readonly Vector2 MarkerSpot = new(-48, 58);

    private MonthSignIn calendar = null!;
    private sigimg[] tiles = [];

    public override void InitUI()
    {
        if (!IsOnline())
        {
            CloseIfOnTop();
            return;
        }

        calendar = new MonthSignIn();
        // The stones come before the marker and SignOver, which both look up today's stone; day 1
        // is at index 0.
        tiles = [.. Enumerable.Range(1, MonthSignIn.Days).Select(LayTile)];
        detail.HeadIcon_Image.At(tiles[calendar.iNowDay - 1].Node.Position + MarkerSpot).ToFront();
        SignOver();
        BaseUIAnimation.action.SetLanguageFont("SignRewardUI0", detail.Title_Text);
        BaseUIAnimation.action.SetLanguageFont("SignRewardUI1", detail.TextDemo2_Text);
    }

    public override void OnSigninButton()
    {
        if (!IsOnline())
            return;

        AdManager.action?.opadshowcp(DataManager.PAGE_MAIN);
        Save.Set(MonthSignIn.AutoOpenKey, false);
        // False means that today was already paid, so no second closing is scheduled.
        if (!calendar.Claim())
            return;

        SignOver();
        After(MonthSignIn.GradeOf(calendar.iNowDay) > 0 ? BigDayCloseSeconds : CloseSeconds, CloseIfOnTop);
    }

    public override void OnExit()
    {
        if (IsMonthCardDue())
            BaseUIAnimation.action.OpenAfterRewards(UIPanelType.yuekaPanel);
        else
            LuckyCoins.OfferOnceADay();
    }

    private static bool IsOnline()
    {
        if (Util.CheckOnline())
            return true;
        InitGame.Action?.GetTimeNetTime();
        return false;
    }

    /// <summary>The cards open by themselves once a day: to be claimed, or to be sold to a player who has none running.</summary>
    private static bool IsMonthCardDue()
    {
        if (!Util.CheckOnline() || Save.Flag(DayKey.Device("openyuekaday")) || Save.Flag("DB_YuekaTip"))
            return false;
        MonthCard[] cards = [MonthCard.Silver, MonthCard.Gold];
        // Due if a running card is unclaimed or if none runs. With silver running and claimed and
        // gold not running, it is not due.
        return cards.Any(card => card.IsActive && !card.IsClaimedToday) || !cards.Any(card => card.IsActive);
    }

    private sigimg LayTile(int day)
    {
        var place = DataManager.Instance.dDataSignmap31[day];
        var node = detail.sigimgButton_Button.Node.Clone(detail.jbf_Image.Node).At(place.Int("x"), TableHeight - place.Int("y")).Show();
        node.Name = "day" + day;
        node.OnPress(() => ClickSignShowBox(day), NewBtnType.STATIC);
        return node.Require<sigimg>().With(tile => tile.Show(calendar, day));
    }

    private void SignOver()
    {
        // InitUI calls this too, so a panel reopened after the claim shows the button as used.
        if (!calendar.IsClaimed(calendar.iNowDay))
            return;
        tiles[calendar.iNowDay - 1].Show(calendar, calendar.iNowDay);
        detail.SigninButton_Button.Face.Tone = Tone.Disabled;
        detail.SigninButton_Button.Face.Label.Text = "已领取";
    }

    private void ClickSignShowBox(int day)
    {
        bool isBig = MonthSignIn.GradeOf(day) > 0, isBelow = day >= FirstTileWithBoxBelow;
        // Both boxes go first, since the last tap may have opened the other kind.
        HideBoxes();
        var box = (isBig ? detail.max_Image : detail.min_Image).Node.Show().ToFront();
        foreach (var (tile, reward) in (isBig ? bigBoxTiles : smallBoxTiles).Zip(calendar.RewardsOf(day)))
            tile.ShowTimes(reward);
        detail.text_Text.Text = detail.text6_Text.Text = TipFor(day);

        var spot = tiles[day - 1].Node.Position;
        float rise = isBig ? (isBelow ? -220 : 210) : (isBelow ? -100 : 100);
        // The box stays on the board even if its stone is near the edge: with a width of 250 and a
        // stone at 40, it is centred at 125.
        box.At(Math.Clamp(spot.X, box.Width / 2, BoardWidth - box.Width / 2), spot.Y + rise);
        // This needs the box's new position. In that example the tail goes to 40 - 125 = -85 and
        // still points at the stone; it flips to the top edge when the box hangs below.
        box["tail"].At(spot.X - box.X, (isBelow ? 1 : -1) * (box.Height / 2 - 1)).Scaled(1, isBelow ? -1 : 1);
    }

    private void HideBoxes()
    {
        detail.max_Image.Hide();
        detail.min_Image.Hide();
    }

    /// <summary>
    /// The claimed case must come first, or a claimed past day would read as expired. If today is
    /// 10, an unclaimed 8 is expired, and 15 gives the text with 5 days.
    /// </summary>
    private string TipFor(int day) => (day - calendar.iNowDay) switch
    {
        <= 0 when calendar.IsClaimed(day) => "已领取了",
        < 0 => "已过期了",
        0 => "今日可领",
        1 => "明天可领",
        2 => "后天可领",
        var daysAhead => Localised.Format("SignRewardUI7", daysAhead),
    };
}
