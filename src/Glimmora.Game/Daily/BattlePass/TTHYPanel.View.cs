/*
 * Builds the main page of the panel and its premium and help overlays. Dress lays out the floor
 * list, summit, climb card, milestone card and claim buttons, then calls the other Dress methods
 * for the overlays and the tooltip. It stores the nodes in fields, and most captions stay empty
 * until InitUI and RefreshView fill them. The floor rows are not made here: InitUI adds them
 * through AddFloorRow once it knows that the pass is running.
 */
namespace Glimmora.Game.Daily;

public sealed partial class TTHYPanel
{
    /// <summary>
    /// The thirty floors are written out in this text and in DressPremium's, so they must be
    /// changed by hand if BattlePass.TopFloor changes.
    /// </summary>
    private static readonly (string Icon, string Title, string Text)[] AboutSteps =
    [
        (PassArt.Dust, "收集粉尘", "完成每周任务和本期任务获得粉尘，\n每周还可免费领取一份。"),
        (PassArt.CurrentDoor, "攀登花园", "粉尘攒够就会升上一层，共30层，\n每层都有免费奖励。"),
        (Icons.Crown, "高级花园", "解锁后可领取每层的高级奖励，\n也可以看视频逐层解锁。"),
        (Icons.Clock, "按时领取", "活动结束后粉尘与层数清零，\n未领取的奖励不再保留。"),
    ];

    private Plate hintTime = null!, daodaLouCeng = null!;
    private Label louCengCount = null!, chaDuoShao = null!, gaoJiPriceText = null!;
    private ProgressBar progress = null!;
    private Node maxGo = null!, aboutUIGO = null!, buyGaoJiUIGO = null!;
    private Button receiveBtn1 = null!, receiveBtn2 = null!;
    private TTHYItem topItem = null!;
    private ScrollView scrollRect = null!;
    private RewardTiles premiumTotals = null!;

    [Template("Panels/TTHYPanel")]
    private static Node Build() => Create<TTHYPanel>();

    protected override void Dress(Node root)
    {
        var page = root.Picture("page", PassArt.Sky).Node;
        page.BlocksPointer = true;
        // The view is five rows of 130 high, 650 in all. SureLouCeng's scroll sum uses the same
        // FloorsInView, so the two stay in step.
        scrollRect = page.List("floors", Screen.Size.X, FloorsInView * TTHYItem.Height, spacing: 0).At(0, -195).View;
        DressSummit(page);
        DressClimb(page.Card("climb", 700, 104).At(0, 352));

        var milestone = page.Card("topItem", 712, 140, gold: true).At(0, 196);
        // The same component as a floor row, so it lines up with the columns below; RefreshView
        // loads a new floor into it as the player climbs.
        topItem = milestone.Add<TTHYItem>();
        page.Chip("freeTitle", "普通花园", 140).At(-272, 274);
        daodaLouCeng = page.Chip("milestone", "", 176, ChipLook.Dark).At(TTHYItem.DoorX, 274);
        page.Chip("premiumTitle", "高级花园", 220, ChipLook.Gold).At(107, 274).Icon("crown", Icons.Crown, 46).At(-84, 6).Rotated(12);

        page.Picture("terrace", PassArt.Terrace).At(0, -560);
        receiveBtn1 = page.Button("receiveBtn1", Tone.Go, "", 270, 88).At(-190, -582).OnPress(OnClickReceiveBtn1);
        receiveBtn2 = page.Button("receiveBtn2", Tone.Buy, "", 350, 88).At(150, -582).OnPress(OnClickReceiveBtn2);

        DressTooltip(root);
        DressTasks(root);
        DressPacks(root);
        DressPremium(root);
        DressAbout(root);
        DressGain(root);
    }

    /// <summary>
    /// ToBack puts each new row before the earlier ones, so floors added from 1 upwards end with
    /// the highest first. The scroll sum in SureLouCeng depends on that order. LoadReawrd comes
    /// after Add, because it fills tiles that OnCreate makes.
    /// </summary>
    private TTHYItem AddFloorRow(int floor) =>
        scrollRect.Content!.Picture("floor" + floor, PassArt.Storey).ToBack().Node.Add<TTHYItem>().With(row => row.LoadReawrd(floor));

    private void DressSummit(Node page)
    {
        page.Picture("summit", PassArt.Summit).At(0, 490);
        page.AddRig("queen", Rigs.BigElf).At(-262, 478).Scaled(0.8f).Play("hover", loop: true);
        page.Text("title", "通天花园", TextStyles.Banner).At(140, 540);
        hintTime = page.Countdown("hintTime", width: 250).At(146, 462);
        // The lambda reads aboutUIGO when pressed, not now, since DressAbout assigns it later.
        page.IconButton("aboutBtn", Icons.Round.Help, 64).At(-316, 596).OnPress(() => aboutUIGO.Show());
        page.CloseButton("closeBtn").OnPress(CloseIfOnTop);
    }

    private void DressClimb(Node card)
    {
        var badge = card.Icon("badge", "Kit/round-buy", 108).At(-296, 4);
        louCengCount = badge.Text("louCengCount", "", TextStyles.Outlined(42, Palette.SoftInk)).At(0, 14);
        badge.Text("unit", "层", TextStyles.Count.Sized(20)).At(0, -22);
        chaDuoShao = card.Text("chaDuoShao", "", TextStyles.Body.Sized(23), 250, 32).At(-100, 22);
        // Shares its place with chaDuoShao; SureLouCeng shows one of them and hides the other.
        maxGo = card.Text("maxGo", "已到达最顶层！", TextStyles.Accent.Sized(23), 250, 32).At(-100, 22).Node;
        progress = card.Progress("progress", 236, 34, PassArt.Dust).At(-94, -16);
        card.Button("getFenChenBtn", Tone.Go, "获取粉尘", 148, 62).At(108, 0).OnPress(OnClickGetFenChenBtn);
        card.Button("buyFenChenBtn", Tone.Buy, "购买粉尘", 148, 62).At(260, 0).OnPress(OnClickBuyFenChenBtn, NewBtnType.STATIC);
    }

    private void DressPremium(Node root)
    {
        var bg = root.Overlay(nameof(buyGaoJiUIGO), "高级花园", 640, 960, out buyGaoJiUIGO);
        var garden = bg.Picture("garden", PassArt.RoyalGarden).At(0, 250);
        garden.Node.AddRig("queen", Rigs.BigElf).At(0, -14).Scaled(1.4f).Play("hover", loop: true);
        bg.Section("totals", "登顶可额外获得").At(0, 90);
        // Left empty here and filled by OfferPremium each time the offer opens.
        premiumTotals = bg.Well("well", 540, 264).At(0, -66).Rewards("rewards", 500).Sized(500, 234);
        // The 20% repeats PassTask's PremiumPercent of 120, as the captions in the task view do,
        // so they must change together.
        bg.Text("bonus", "解锁全部30层高级奖励，任务粉尘加成20%", TextStyles.Accent.Sized(25), 540, 40).At(0, -236);
        bg.Text("term", "仅本期活动有效", TextStyles.Small, 540, 32).At(0, -274);
        // Keeps the button's own label, so that OfferPremium can write the price on it.
        gaoJiPriceText = bg.Button("buyGaoJiBtn", Tone.Buy, "", 300, 96).At(0, -364).OnPress(OnClickBuyGaoJiBtn).Face.Label;
    }

    private void DressAbout(Node root)
    {
        var bg = root.Overlay(nameof(aboutUIGO), "活动说明", 620, 730, out aboutUIGO).At(0, -130);
        bg.Heroine();
        bg.Steps("steps", 530, AboutSteps).At(0, -26);
    }
}
