/*
 * Builds the login streak's dialog, with an unlit and a lit lantern for each day. The node names
 * matter: InitUI finds the lit lantern of day 3 at "bg/Image33". The countdown and the
 * encouragement share one spot, and InitUI shows just one of them.
 */
namespace Glimmora.Game.Daily;

public sealed partial class lianxudengluPanel
{
    private const int LanternsAbreast = 4;

    private Node countdown = null!, encouragement = null!;

    [Template("Panels/lianxudengluPanel")]
    private static Node Build() => Create<lianxudengluPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 670, 860, night: true).At(0, -130);
        bg.Crest("stars").AddRig("elf", Rigs.FlyingElf).At(-150, 190).Scaled(1.2f);
        bg.Ribbon("TitleBg", "连续登录");
        bg.CloseButton();
        bg.Text("Text", "连续登录3天送3天银卡，此后每天再送1天\n中断一天，活动就结束啦", TextStyles.Light.Sized(26), 580, 84).At(0, 286);
        bg.Picture("bai", "SignIn/lantern-lines").At(0, 86);
        for (int day = 1; day <= LoginStreak.Days; day++)
            DressDay(bg, day);

        countdown = bg.Group("countdown").At(0, -350);
        detail.timetext2_Text = countdown.Text("timetext2", "距活动开始", TextStyles.Light).At(-140, 0);
        detail.timetext_Text = countdown.Countdown("timetext", width: 260).At(85, 0).Label;
        encouragement = bg.Text("encouragement", "每天回来，点亮一盏灯笼吧！", TextStyles.Light.Colored(Palette.Gold)).At(0, -350).Node;
        bg["fx_yinka"].ToFront().Scaled(1.5f).Add(new Rig(Rigs.SilverCard)).Hide();
    }

    private static void DressDay(Node bg, int day)
    {
        // Day 6 gives row 1 and column 1, so it stands at x = -0.5 * 144 = -72 and y = 150 - 272 =
        // -122.
        var (row, column) = Math.DivRem(day - 1, LanternsAbreast);
        var spot = new Vector2((column - 1.5f) * 144, 150 - row * 272);
        var lantern = bg.Picture($"Image{day}", "SignIn/lantern").At(spot).ToFront();
        lantern.Caption("day", $"第{day}天").At(0, -78);
        // Days 1 and 2 earn nothing and get no tile; day 3 shows 3 card days, and each later one
        // 1.
        if (LoginStreak.CardDaysFor(day) is > 0 and var cardDays)
            lantern.ItemTile("reward", 84, framed: false).Show(ItemId.SilverCard, cardDays).At(0, -134);
        // Brought to the front after the unlit lantern on the same spot, so that it covers it when
        // shown.
        bg.Picture($"Image{day}{day}", "SignIn/lantern-lit").At(spot).ToFront().Icon("check", Icons.Check, 40).At(38, -36);
    }
}
