/*
 * Builds the node tree of the festival page and wires its buttons to the handlers in the rest of
 * the class. Dress lays down the header, a frame with one page per tab, then the dialogs, which
 * start hidden, and the shared ad card. The nodes that change later are stored in fields, so Dress
 * must have run before InitUI, which writes to the labels and may pay a spin from the wheel's
 * segments. The handlers then mostly show, hide and refill these nodes.
 */
namespace Glimmora.Game.Events;

public sealed partial class CHunJie2020Panel
{
    /// <summary>
    /// The order must match EarnTab, WheelTab and RankTab, because a tab's position is the number
    /// that OnClickToggle receives. The names are given to the tab nodes in DressHeader.
    /// </summary>
    private static readonly (string Name, string Title, string Icon)[] Tabs =
    [
        ("shoujiBtn", "集福气", ItemIcons.Of(ItemId.LuckPoints)),
        ("choujiangBtn", "抽大奖", Icons.Side.Wheel),
        ("paimingBtn", "排行榜", Icons.Trophy),
    ];

    private TabBar tabs = null!;
    private Node[] pages = [];
    private Label phoneText = null!, fuqiHintText = null!;
    private Plate timeHIntText = null!;
    /// <summary>
    /// Apart from qiandaoUIGO, which is closed through Dismiss, these dialogs are hidden directly,
    /// since they bring up no ad.
    /// </summary>
    private Node qiandaoUIGO = null!, fuqiHintUIGo = null!, submintUIGo = null!, aboutUIGo = null!, quitUIGo = null!;
    private ChunJie2020QiandaoItem[] qiandaoItems = [];
    private LuckPrizeForm prizeForm = null!;
    private NativeAdCard adObjGoUI = null!;

    protected override void Dress(Node root)
    {
        DressHeader(root);
        var frame = root.LacquerFrame("frame", 700, 790).At(0, -226);
        // Stands in the order of the tab constants, which index it here and in OnClickToggle. A
        // new tab needs an entry here, in Tabs and among the constants.
        pages = [frame.Group("earnPage"), frame.Group("wheelPage"), frame.Group("rankPage")];
        DressEarning(pages[EarnTab]);
        DressWheel(pages[WheelTab]);
        DressRanking(pages[RankTab]);

        DressSignIn(root);
        DressHint(root);
        DressRules(root);
        DressQuit(root);
        DressPrizeForm(root);
        DressPrize(root);
        // One card serves both the sign-in dialog and the wheel's prize, so it hangs on the root
        // rather than in either dialog.
        adObjGoUI = NativeAdCard.Build(root, "adObjGoUI").At(0, -500).OnPress(InitAndroid.action.OnClickCustomNativeAd, NewBtnType.STATIC);
    }

    [Template("Panels/ChunJie2020Panel")]
    private static Node Build() => Create<CHunJie2020Panel>();

    /// <summary>A dialog over the page. It is shown and hidden through <paramref name="view"/>.</summary>
    private static Node PopUp(Node root, string name, string title, float width, float height, out Node view)
    {
        // The view is the dimmer and the returned node is the dialog inside it. Content goes into
        // the dialog, but hiding only the dialog would leave the page dimmed.
        view = Dimmer.AddTo(root, name).Hide();
        return view.LacquerDialog("dialog", title, width, height);
    }

    /// <summary>
    /// Lays out one way to earn points: icon, title, gain and a button. The button parameter is the
    /// node's name and call is the text on it; open is the action, such as OpenSignIn or
    /// ExplainLevels.
    /// </summary>
    private static void DressWay(Node row, string icon, string title, string gain, string button, string call, Action open)
    {
        row.Row("", 600, 122);
        row.Icon("icon", icon, 88).At(-232, 2);
        row.Text("title", title, TextStyles.Heading.Sized(30).Left(), 280, 42).At(-32, 22);
        row.Text("gain", gain, TextStyles.Small.Colored(Palette.Bad).Left(), 280, 34).At(-32, -20);
        row.Button(button, Tone.Go, call, 166, 72).At(198, 0).Node.Add(new ChunJie2020ShouJiBtn(open));
    }

    private void DressHeader(Node root)
    {
        root.Picture("backdrop", "Events/Spring/backdrop").Node.BlocksPointer = true;
        root.Plaque("title", "新春集福").At(0, 500);
        root.Pendant("firecrackersLeft", "Events/firecrackers").At(-246, 548).Scaled(0.56f);
        root.Pendant("firecrackersRight", "Events/firecrackers").At(246, 548).Scaled(0.56f);
        timeHIntText = root.Chip("timeHint", "", 520, ChipLook.Dark).At(0, 396);
        timeHIntText.Label.Style = TextStyles.Body.Sized(21).Colored(Palette.PaleGold);
        root.IconButton("aboutBtn", Icons.Round.Help).At(-312, 592).OnPress(() => aboutUIGo.Show());
        // Closing goes through the quit dialog, whose leave button does the actual closing.
        root.CloseButton("closeBtn").OnPress(() => quitUIGo.Show());

        tabs = root.Tabs("tabs", 630, [.. Tabs.Select(tab => tab.Title)], [.. Tabs.Select(tab => tab.Icon)]).At(0, 204);
        tabs.Node["shelf"].Hide();
        tabs.Chosen += OnClickToggle;
        // Pairs the tabs with their entries by position, to give each node its name.
        foreach (var (tab, look) in tabs.Tabs.Zip(Tabs))
            tab.Node.Name = look.Name;
    }

    private void DressEarning(Node page)
    {
        var stage = page.Stage("prizes", 600, 256, Hue.Rose).At(0, 218);
        stage.Picture("picture", "Events/Spring/prizes").At(-152, 2);
        stage.Chip("first", "福气榜第1名", 200, ChipLook.Gold).At(136, 86);
        // The text set here is what InitUI leaves in place for a channel that has no phone of its
        // own.
        phoneText = stage.Text("phoneText", "智能手机", NewYearKit.Gilded(40) with { Wrap = false }, 290, 60).At(136, 26);
        stage.Text("others", "第2-20名 新春实物好礼\n第21-50名 钻石+无限生命", TextStyles.Outlined(23, Palette.DeepBerry), 296, 76).At(136, -58);

        page.Section("heading", "赚取福气值").At(0, 62);
        DressWay(page.Group("signIn").At(0, -24), Icons.Side.SignIn, "每日签到", "单日最高300万福气值", "qiandaoBtn", "去签到", OpenSignIn);
        DressWay(page.Group("levels").At(0, -152), Icons.Star, "挑战新关卡", "每关25000福气值", "tongguanBtn", "去闯关", ExplainLevels);
        DressWay(page.Group("payments").At(0, -280), Icons.Packs.Diamonds(3), "充值有礼", "每1元10万福气值", "chongzhiBtn", "去充值", ExplainPayments);
    }

    private void DressSignIn(Node root)
    {
        var dialog = PopUp(root, "qiandaoUI", "新春签到", 680, 780, out qiandaoUIGO).At(0, 30);
        var days = dialog.Grid("days", 580, 590, ChunJie2020QiandaoItem.Width, ChunJie2020QiandaoItem.Height, spacing: 10).At(0, -30);
        qiandaoItems = ChunJie2020QiandaoItem.BuildAll(days);
        // Dismiss hides the ad card along with the dialog; a plain Hide would leave the card
        // standing over the page.
        dialog.CloseButton("closeSignInBtn").OnPress(() => Dismiss(qiandaoUIGO));
    }

    private void DressHint(Node root)
    {
        var dialog = PopUp(root, "fuqiHintUI", "赚取福气", 620, 460, out fuqiHintUIGo);
        var well = dialog.Well("well", 520, 180).At(0, 36);
        well.Icon("luck", ItemIcons.Of(ItemId.LuckPoints), 120).At(-190, 0);
        // Left empty here, because Explain writes the text for levels or payments just before it
        // shows the dialog.
        fuqiHintText = well.Text("fuqiHintText", "", TextStyles.Body.Left(), 374, 150).At(64, 0);
        dialog.Button("fuqiHintSureBtn", Tone.Go, "前往").At(0, -128).OnPress(GoOnErrand);
        dialog.CloseButton("closeHintBtn").OnPress(() => fuqiHintUIGo.Hide());
    }

    private void DressRules(Node root)
    {
        const float TextWidth = 550, ListTop = 400;
        const int LinesShown = 21;
        var dialog = PopUp(root, "aboutUI", "活动规则", 660, 1000, out aboutUIGo).At(0, -40);

        // Above the first line there is the gap that lies between lines, and the list ends on the gap under its last: so it shows
        // only whole lines as it opens, after each page that the arrow turns, and at the end.
        var style = TextStyles.Paragraph;
        // With a size of 20 and a line height of 1.5, for example, a line takes 30, the gap is 10
        // and the height is 10 + 21 * 30 = 640.
        float line = style.Size * style.LineHeight, gap = line - style.Size, height = gap + LinesShown * line;
        // The list is placed by its middle, so half the height is taken off to keep its upper edge
        // at ListTop. In the example above the middle lies at 400 - 320 = 80.
        var rules = dialog.List("rules", TextWidth + 10, height, spacing: gap).At(0, ListTop - height / 2);
        var aboutText = rules.Content.Text("aboutText", FestivalRules.Text, style, TextWidth);
        // The text is first made with only a width; its height is then set to what the rules need
        // at that width, so a longer text makes the content longer.
        aboutText.Sized(TextWidth, aboutText.PreferredSize.Y);
        MoreBelow.Under(rules, line: line);
        dialog.CloseButton("closeAboutBtn").OnPress(() => aboutUIGo.Hide());
    }

    private void DressQuit(Node root)
    {
        var dialog = PopUp(root, "quitUI", "离开活动", 620, 560, out quitUIGo);
        dialog.Picture("prizes", "Events/Spring/prizes").At(0, 90).Scaled(0.9f);
        dialog.Text("question", "新春好礼等着你，确定要离开吗？", TextStyles.Body, 520, 44).At(0, -58);
        // Leaving runs OnExit, with no errand unless GoOnErrand has set one.
        dialog.Button("quitBtn", Tone.Close, "离开", 230).At(-130, -160).OnPress(CloseIfOnTop);
        dialog.Button("stayBtn", Tone.Go, "再看看", 230).At(130, -160).OnPress(() => quitUIGo.Hide());
    }

    private void DressPrizeForm(Node root)
    {
        var dialog = PopUp(root, "submintUI", "领取奖品", 640, 800, out submintUIGo);
        // The form is built once with the page, and Award tells it the place through Offer when it
        // shows the dialog.
        prizeForm = LuckPrizeForm.Build(dialog);
        // Closing the form leaves HasClaimed as it is, so the prize can still be claimed on a
        // later visit to the ranking.
        dialog.CloseButton("closeFormBtn").OnPress(() => submintUIGo.Hide());
    }
}
