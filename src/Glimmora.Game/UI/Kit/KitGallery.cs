/*
 * Lays out sample screens that exercise the kit with fixed data: a dialog with prizes and slots, a
 * shop page with a scrolling list of packs, and a tall dialog of rows and controls. Each method
 * builds a fresh root, adds pieces from the top down and returns the root, under the path in its
 * Template attribute. Loops over the look and hue enums give each value its own sample, so a new
 * enum value adds a piece and can upset the fixed spacing. The screens share nothing but the
 * prizes.
 */
namespace Glimmora.Game.Ui;

/// <summary>Every piece of the kit, on three sample screens.</summary>
internal static class KitGallery
{
    /// <summary>
    /// Controls also indexes this by row, so it needs at least as many entries as RowLook has
    /// values.
    /// </summary>
    private static readonly Reward[] Prizes =
    [
        new(ItemId.Coins, 1000), new(ItemId.InfiniteLivesHalfHour, 1), new(ItemId.Booster4, 100), new(ItemId.Booster5, 3),
    ];

    [Template("Gallery/Kit")]
    private static Node Dialog()
    {
        var root = new Node("Kit");
        var bg = root.Dialog("bg", 620, 820).At(0, -140);
        bg.Heroine();
        bg.Ribbon("TitleBg", "关卡 23");
        bg.CloseButton();
        bg.Icon("star1", Icons.Star, 104).At(-118, 250).Rotated(14);
        bg.Icon("star2", Icons.Star, 132).At(0, 270);
        bg.Icon("star3", Icons.StarEmpty, 104).At(118, 250).Rotated(-14);

        var prizes = bg.Well("prizes", 520, 160).At(0, 80);
        prizes.Chip("heading", "奖励", 128).At(0, 80);
        // Four tiles of 112 with gaps of 10 take 478, so they fit the 500 in one line.
        prizes.Rewards("items", 500, framed: false).Show(Prizes).At(0, -8);

        bg.Section("choose", "选择道具").At(0, -40);
        // Slots stand 134 apart, and starting at -201 centres four of them: -201, -67, 67 and 201.
        // The index also picks the booster picture.
        foreach (var (index, look) in Enum.GetValues<SlotLook>().Index())
            bg.Slot($"slot{index}", look: look).At(index * 134 - 201, -135).Icon("icon", ItemIcons.OfBooster(index), 88).At(0, 3);
        // The marks are added to slots found by name, so they must follow the loop that makes
        // them.
        bg["slot0"].Badge("count", "3");
        bg["slot1"].Check();
        bg["slot2"].Lock();
        bg["slot3"].RedDot();
        bg.Button("start", Tone.Go, "开始", 350, 104).At(0, -290);
        return root;
    }

    [Template("Gallery/KitPage")]
    private static Node Page()
    {
        var root = new Node("KitPage");
        var page = root.Page("bg");
        page.Sign("sign", "商店");
        page.CloseButton();
        page.CurrencyBar().Show(25, 12860, 340);
        page.Tabs("tabs", 620, ["礼包", "道具", "钻石"], [Icons.Gift, Icons.Bomb, Icons.Diamond]).At(0, 352);

        var list = page.List("packs", 700, 936).At(0, -170);
        foreach (var (index, hue) in Enum.GetValues<Hue>().Index())
        {
            // Cards get no position, since the list's column layout places them. Five hues at 276
            // each come to 1380, more than the list's 936, so the sample scrolls.
            var card = list.Content.Card($"pack{index}", 656, 276, gold: index == 2);
            card.Stage("stage", 240, 244, hue).At(-194, 3).Picture("art", Icons.Packs.Bundle(index + 2));
            card.Band("title", "探险家宝箱", 378, hue).At(122, 96);
            // Tiles of 86 are needed here: four with their gaps take 374 of the 380, while the
            // default 112 would wrap to a second line.
            card.Rewards("items", 380, 86).Show(Prizes).At(122, 16);
            card.Text("was", "原价 45 元", TextStyles.OldPrice.Left()).At(-58, -76);
            card.PriceButton("buy", PriceIn.Yuan, 18, 180, 68).At(218, -76);
            card.Burst("discount", "4折");
        }
        return root;
    }

    [Template("Gallery/KitControls")]
    private static Node Controls()
    {
        var root = new Node("KitControls");
        root.SideButton("signIn", Icons.Side.SignIn, "签到").At(-300, 575).Dot.Show();
        root.SideButton("piggyBank", Icons.Side.PiggyBank, "储蓄罐").At(-190, 575);
        root.Counter("coins", Icons.Coin, plus: "more").At(0, 580).Text = "12,860";
        root.Speech("speech", "一起去森林吧！", 236, 84, tailX: -50).At(234, 585);

        var bg = root.Dialog("bg", 660, 1080).At(0, -90);
        bg.Ribbon("TitleBg", "每日任务");
        bg.CloseButton();
        bg.Countdown("time", "23:15:08").At(0, 440);
        foreach (var (index, look) in Enum.GetValues<RowLook>().Index())
        {
            // A pitch of 122 leaves 10 between rows 112 high.
            var row = bg.Row($"row{index}", 570, 112, look).At(0, 345 - index * 122);
            row.ItemTile("prize", 88).Show(Prizes[index]).At(-226, 3);
            row.Text("task", "解救小精灵", TextStyles.Body.Left()).At(-165, 24);
            // The amounts climb by row, 2, 6 and then 10 of 10, to show a bar partly and wholly
            // filled.
            row.Progress("progress", 270, 32).Show(index * 4 + 2, 10).At(-30, -18);
            row.Button("claim", Tone.Go, "领取", 140, 62).At(200, 3).Interactable = look != RowLook.Done;
        }

        bg.Divider("divider").At(0, 20);
        bg.Input("code", "请输入兑换码", 360).At(-104, -40);
        bg.Switch("music", isOn: true).At(156, -40);
        bg.Checkbox("agree", isOn: true).At(256, -40);
        // The rays share the chest's position and send themselves to the back, so they shine from
        // behind it.
        bg.Rays(size: 200).At(-210, -160);
        bg.Icon("chest", Icons.Packs.ChestRoyal, 110).At(-210, -160);
        bg.Text("amount", "×6", TextStyles.Number).At(-80, -160);
        bg.PriceTag("tag", "超值").At(60, -130);
        bg.Chip("best", "最划算", 130, ChipLook.Gold).At(210, -130);
        bg.IconButton("help", Icons.Round.Help, 64).At(60, -200);
        bg.RoundButton("ranks", Tone.Buy, Icons.Trophy, 72).At(150, -200);
        // The icon is 1.6 times the bar's default height of 40, so 64 high, and it sticks out of
        // the track on the left.
        bg.Progress("savings", 480, icon: Icons.Diamond, tone: Tone.Video).Show(180, 300).At(10, -268);
        bg.VideoButton("watch", "免费领取").At(-146, -350);
        bg.PriceButton("pay", PriceIn.Diamonds, 90, 280, 92).At(146, -350);
        bg.Button("quit", Tone.Close, "退出", 200, 76).At(-110, -448);
        bg.Button("later", Tone.Disabled, "已领取", 200, 76).At(110, -448);
        return root;
    }
}
