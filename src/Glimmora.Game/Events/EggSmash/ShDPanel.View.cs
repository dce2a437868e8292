/*
 * Lays out the egg smash page and wires its buttons to their handlers. Dress builds the egg, the
 * counters and the prize chests, then four hidden dialogs, each filled by a Dress method of its
 * own, and two hidden card rigs. The plates, labels and buttons it stores are written to by the
 * refresh methods and by PlayFx, so it must have run before InitUI.
 */
namespace Glimmora.Game.Events;

public sealed partial class ShDPanel
{
    /// <summary>
    /// The counts per egg and per hammer and the daily limit follow EggSmash's constants. The one
    /// egg and one hammer per smash are typed out and have to be kept in step with Smash by hand.
    /// </summary>
    private static readonly string Rules = $"""
        1. 每次消耗1个彩蛋和1把锤子。
        2. 每通过{EggSmash.LevelsPerEgg}个新主线关卡得1个彩蛋。
        3. 每通过{EggSmash.LevelsPerHammer}个新主线关卡得1把锤子。
        4. 锤子也可看视频或用钻石获得。
        5. 每天最多砸{EggSmash.zadanLimitCount}次，次次有奖。
        6. 剩余彩蛋和锤子保留到下一期。
        """;

    /// <summary>
    /// The order sets the chests from left to right. The tables are the same objects that Smash
    /// draws from, so a change to a table's prizes shows in its preview too.
    /// </summary>
    private static readonly (string Name, string Chest, PrizeTable Table)[] Grades =
    [
        ("幸运奖", Icons.Packs.ChestWood, EggSmash.Small),
        ("惊喜奖", Icons.Packs.ChestBlue, EggSmash.Middle),
        ("超级大奖", Icons.Packs.ChestRoyal, EggSmash.Big),
    ];

    /// <summary>
    /// Dress, or a method it calls, assigns these; null! only quiets the compiler, and reading one
    /// earlier would fail.
    /// </summary>
    private Rig egg = null!, Vip1Go = null!, Vip2Go = null!;
    private Plate hintText = null!, chuiZiCountText = null!, shengdanCountText = null!, chuiZiHintText = null!, diamondsText = null!;
    private Label yizaCountText = null!, hintZhuXianText = null!, hintAdTimeText = null!, rewardCountText = null!;
    private Button shengdanBtn = null!, zhuXianBtn = null!, adBtn = null!;
    private Node quitUIGo = null!, aboutUIGo = null!, chuiZiUIGo = null!, showRewardUIGo = null!;
    private Image rewardImg = null!;

    [Template("Panels/ShuangDanPanel")]
    private static Node Build() => Create<ShDPanel>();

    protected override void Dress(Node root)
    {
        var page = root.FestivalPage("Events/EggSmash/backdrop", "Fx/sparkle", Palette.Gold, Palette.PaleGold);
        page.Text("title", "欢乐砸彩蛋", TextStyles.Banner).At(0, 528);
        hintText = page.Countdown(nameof(hintText), width: 270).At(0, 436);
        // The cross only asks whether to leave; OnClickSureQuit is what closes the page.
        page.IconButton("closeBtn", Icons.Round.Close).At(308, 588).OnPress(ShowQuitUI);
        page.IconButton("aboutBtn", Icons.Round.Help, 70).At(-308, 588).OnPress(OnClickAbout);
        egg = page.AddRig(nameof(egg), Rigs.Egg).At(0, 130).Scaled(1.35f);

        shengdanCountText = page.Counter("eggs", Icons.GoldenEgg, 170).At(-228, -170);
        // The name given to plus is how the next statement finds the button, so the two strings
        // must match.
        chuiZiCountText = page.Counter("hammers", Icons.Hammer, 170, plus: "chuiZiBtn").At(236, -170);
        chuiZiCountText.Node["chuiZiBtn"].OnPress(OnClickChuiZiBtn);
        shengdanBtn = page.Button(nameof(shengdanBtn), Tone.Go, "砸蛋", 320, 108, icon: Icons.Hammer).At(0, -272).OnPress(OnClickShengDanBtn);
        page.Text("today", "今日已砸", TextStyles.Light.Sized(26)).At(-48, -356);
        yizaCountText = page.Text(nameof(yizaCountText), "", TextStyles.Light.Colored(Palette.Gold)).At(62, -356);
        DressPreviews(page);

        // DialogView calls its fill method at once, so the fields set inside DressHammers and
        // DressPrize are ready when Dress returns. The page's refresh relies on this, as it writes
        // to the hammer view even while that is hidden.
        aboutUIGo = page.DialogView(nameof(aboutUIGo), "活动规则", 620, 520, DressRules);
        chuiZiUIGo = page.DialogView(nameof(chuiZiUIGo), "获取锤子", 660, 800, DressHammers);
        quitUIGo = page.DialogView(nameof(quitUIGo), "提示", 580, 520, DressQuit);
        showRewardUIGo = page.DialogView(nameof(showRewardUIGo), "恭喜获得", 540, 580, DressPrize);
        // The cards belong to the page and not to the prize dialog, because OnClickRewardBtn hides
        // that dialog before it plays a card.
        Vip1Go = page.AddRig(nameof(Vip1Go), Rigs.SilverCard).Scaled(1.5f).Hide();
        Vip2Go = page.AddRig(nameof(Vip2Go), Rigs.GoldCard).Scaled(1.5f).Hide();
    }

    private static void DressPreviews(Node page)
    {
        var shelf = page.Card("grades", 660, 190, gold: true).At(0, -522);
        shelf.Chip("heading", "按住宝箱查看奖励", 250).At(0, 95);
        foreach (var (index, (name, chest, table)) in Grades.Index())
        {
            // Centres the three chests at -210, 0 and 210. The same x goes to the speech bubble's
            // tail, so that it points at its own chest.
            float x = (index - 1) * 210;
            var button = shelf.Group($"Btn{index + 1}", 180, 150).At(x, -6);
            button.Icon("chest", chest, 112).At(0, 18);
            button.Text("name", name, TextStyles.Body.Sized(26)).At(0, -56);

            var preview = page.Speech($"rewardUIGo{index + 1}", "", 690, 150, tailX: x).At(0, -350).Hide();
            // Tiles share a width of 580 but stay within 112: five prizes would give 116 and are
            // held to 112, while the seven of the big table get about 83 each.
            preview.Rewards("prizes", 660, Math.Min(112, 580f / table.Prizes.Length)).Show(table.Prizes);
            // The preview has to be handed over here, since ShowRewardBtn shows and hides it with
            // no check for null.
            button.Add<ShowRewardBtn>().Preview = preview.Node;
        }
    }

    private void DressRules(Node dialog)
    {
        dialog.CloseButton("closeAbout").OnPress(OnClickCloseAboutUI);
        dialog.Well("well", 520, 340).At(0, -20).Text("rules", Rules, TextStyles.Paragraph.Sized(26) with { LineHeight = 2 }, 470, 316).At(0, -12);
    }

    /// <summary>
    /// Leaving gives up no prize, as Smash has already paid it; both buttons only close something,
    /// the page or this question.
    /// </summary>
    private void DressQuit(Node dialog)
    {
        dialog.Heroine(Mood.Worried);
        dialog.Icon("egg", Rigs.EggPicture(2), 150).At(0, 88);
        dialog.Text("question", "彩蛋里还藏着惊喜，\n确定要离开吗？", TextStyles.Body, 460).At(0, -44);
        dialog.Button("sureQuit", Tone.Close, "离开", 210, 84).At(-118, -156).OnPress(OnClickSureQuit);
        dialog.Button("closeQuit", Tone.Go, "继续砸蛋", 210, 84).At(118, -156).OnPress(OnClickCloseQuitUI);
    }

    private void DressPrize(Node dialog)
    {
        var stage = dialog.Stage("stage", 440, 290, Hue.Amber).At(0, 45);
        // The coin is only the starting picture; PlayFx loads the prize's own before it shows the
        // dialog.
        rewardImg = stage.Icon(nameof(rewardImg), ItemIcons.Of(ItemId.Coins), 180).At(0, 32);
        rewardCountText = stage.Text(nameof(rewardCountText), "", TextStyles.Number).At(0, -96);
        dialog.Button("rewardBtn", Tone.Go, "领取", 260, 92).At(0, -182).OnPress(OnClickRewardBtn);
    }

    private void DressHammers(Node dialog)
    {
        dialog.CloseButton("closeChuiZi").OnPress(OnClickCloseChuiZiUI);
        chuiZiHintText = dialog.Counter("held", Icons.Hammer, 170).At(-110, 270);
        diamondsText = dialog.Counter("diamonds", Icons.Diamond, 170).At(130, 270);

        (var levels, hintZhuXianText) = AddRow(0, "闯关领取", "", 1);
        // RefreshHammerView greys this button only by its tone. A press with too few levels still
        // reaches OnClickReceive, which answers with a hint.
        zhuXianBtn = levels.Button(nameof(zhuXianBtn), Tone.Go, "领取", 150, 72).At(196, 0).OnPress(OnClickReceive);
        (var video, hintAdTimeText) = AddRow(1, "免费领取", "", 1);
        adBtn = video.VideoButton(nameof(adBtn), "免费", 150, 72).At(196, 0).OnPress(OnClickAd);
        // Each pass has its own hammers and diamonds, so each button's handler keeps the pack it
        // was made for.
        foreach (var (index, (hammers, diamonds)) in HammerPacks.Index())
        {
            // Rows 0 and 1 are taken by the levels and the video, so the packs start at row 2.
            // Their remark is fixed, so only the row is used.
            AddRow(2 + index, $"购买{hammers}把", hammers == 1 ? "马上再砸一次" : "一次买够更划算", hammers).Row
                .PriceButton($"buy{hammers}", PriceIn.Diamonds, diamonds, 150, 72).At(196, 0).OnPress(() => OnClickBuy(hammers, diamonds));
        }

        (Node Row, Label Remark) AddRow(int index, string title, string remark, int hammers)
        {
            // Rows step down by 134 from 155, so the four lie at 155, 21, -113 and -247. A further
            // pack would need a taller dialog or a smaller step.
            var row = dialog.Row("row" + index, 570, 122).At(0, 155 - index * 134);
            row.ItemTile("hammer", 96).Show(EggSmash.HammerPicture, hammers).At(-224, 0);
            row.Text("title", title, TextStyles.Body.Left(), 276, 40).At(-26, 20);
            // The remark is returned beside the row because the level and video rows have theirs
            // rewritten on every refresh.
            return (row, row.Text("remark", remark, TextStyles.Small.Left(), 276, 30).At(-26, -20));
        }
    }
}
