/*
 * Builds the rank panel's dialogs and keeps the pieces that change in fields. Dress makes six main
 * views through View, each hidden, then the loading chip, the prize bubble and the overlay that
 * explains the event. Texts that depend on the week or the player start empty here and are filled
 * through the fields, so those fields must not be used before Dress has run. Buttons lead to
 * closing the panel, claiming the prize, submitting a nickname or opening one of the two extras.
 */
namespace Glimmora.Game.Daily;

public sealed partial class RankPanel
{
    private const string Title = "团体排行榜";

    /// <summary>
    /// The order matters: the second text is left empty because Dress takes hold of that label by
    /// its index. The 300 is written out and does not follow QualifyingScore, while the team
    /// prize's count does follow RankTeam.
    /// </summary>
    private static readonly (string Icon, string Title, string Text)[] AboutSteps =
    [
        (Icons.Clock, "活动时间", "[1]每周五至周日开启，积分达到300即可上榜。"),
        (Icons.Star, "获得积分", ""),
        (Icons.Packs.ChestRoyal, "名次奖励", "[3]周一结算，上榜即有奖励，前10名可得宝箱。"),
        (Icons.Packs.Diamonds(2), "团体奖励", $"[4]团体积分达标，每位达成任务的玩家再得{RankTeam.GroupPrize.Count}钻石。"),
    ];

    /// <summary>
    /// The six views that Dress makes; each starts hidden.
    /// </summary>
    private Node hintObj = null!, closedObj = null!, unlockObj = null!, nickObj = null!, rankObj = null!, settlementObj = null!;
    private Node loadHintTextGo = null!, rankItemParent = null!, aboutUIGo = null!, winGo = null!, loseGo = null!;
    private Label teaserTask = null!, taskTypeText = null!, taskHintText = null!, aboutTaskText = null!, rankIdText = null!;
    private Label ownNickText = null!, ownScoreText = null!, ownRankIdText = null!;
    private Plate processTimeText = null!, inputTimeText = null!, timeHintText = null!;
    private ProgressBar process = null!, allscore = null!;
    private RewardTiles teaserPrizes = null!, prizeTiles = null!;
    private Image taskImg = null!;
    /// <summary>
    /// One bubble for the panel. As a child of the root it can place itself over an icon in another
    /// dialog, by way of world positions.
    /// </summary>
    private AboutReward aboutReward = null!;

    [Template("Panels/RankPanel")]
    private static Node Build() => Create<RankPanel>();

    protected override void Dress(Node root)
    {
        DressTeaser(hintObj = View(nameof(hintObj), Title, 640, 900));
        DressClosed(closedObj = View(nameof(closedObj), Title, 640, 540));
        DressBar(unlockObj = View(nameof(unlockObj), Title, 640, 880));
        DressNickname(nickObj = View(nameof(nickObj), "恭喜上榜", 600, 600).At(0, -110));
        DressList(rankObj = View(nameof(rankObj), Title, 660, 1160).At(0, -24));
        DressSettlement(settlementObj = View(nameof(settlementObj), "上周结算", 640, 780).At(0, -130));
        loadHintTextGo = root.Chip(nameof(loadHintTextGo), "正在获取排行榜…", 280, ChipLook.Dark).At(0, -100).Hide().Node;
        aboutReward = AboutReward.AddTo(root);

        // Two nodes come from this call: about is the dialog to fill, and aboutUIGo is what the
        // help button shows.
        var about = root.Overlay(nameof(aboutUIGo), "活动说明", 620, 730, out aboutUIGo).At(0, -130);
        about.Heroine();
        // Steps are numbered from 0, so step1 is the second entry of AboutSteps, the one without a
        // text.
        aboutTaskText = about.Steps("steps", 530, AboutSteps).At(0, -26)["step1/text"].Require<Label>();
    }

    /// <summary>
    /// Gives a view its title and a close button that acts on the whole panel, not on the view
    /// alone. It returns the dialog hidden, so callers can still move it.
    /// </summary>
    private Node View(string name, string title, float width, float height)
    {
        var dialog = Node.Dialog(name, width, height).Hide();
        dialog.Ribbon("TitleBg", title);
        dialog.CloseButton().OnPress(CloseIfOnTop);
        return dialog;
    }

    /// <summary>
    /// Keeps only the task line and the prize tiles, the two pieces that differ from week to week.
    /// </summary>
    private void DressTeaser(Node bg)
    {
        bg.Picture("curtain", RankArt.Curtain).At(0, 205).Text("opening", "周五开启", TextStyles.Banner.Sized(54)).At(0, -96);
        teaserTask = bg.Text("task", "", TextStyles.Heading.Sized(32), 540, 46).At(0, 22);
        bg.Text("when", "周五至周日，和同队伙伴一起冲榜吧", TextStyles.Small, 540, 32).At(0, -22);
        bg.Section("prizes", "最高可得").At(0, -84);
        teaserPrizes = bg.Well("well", 540, 150).At(0, -188).Rewards("rewards", 510);
        bg.Button("okBtn", Tone.Go, "知道了").At(0, -340).OnPress(CloseIfOnTop);
    }

    /// <summary>
    /// Nothing in here changes, so no field is set and the method can be static. The way out is the
    /// close button from View.
    /// </summary>
    private static void DressClosed(Node bg)
    {
        bg.Picture("curtain", RankArt.Curtain).At(0, 25);
        bg.Text("when", "每周五至周日联网即可参加", TextStyles.Body, 480, 42).At(0, -170);
    }

    /// <summary>
    /// The view for the week's own task: its picture, goal and progress, with the time left above
    /// them.
    /// </summary>
    private void DressBar(Node bg)
    {
        var fair = bg.Picture("fair", RankArt.Fairground).At(0, 195).Node;
        taskImg = fair.Icon("task", Icons.Bomb, 150).At(0, 0);
        fair.AddRig("elf", Rigs.Elf, "hover").At(-160, 10).Scaled(1.1f);
        processTimeText = bg.Countdown("time", width: 280).At(0, 54);

        var goal = bg.Well("well", 540, 240).At(0, -130);
        goal.Chip("heading", "本周任务", 160, ChipLook.Gold).At(0, 120);
        taskTypeText = goal.Text("taskTypeText", "", TextStyles.Heading, 480, 52).At(0, 56);
        process = goal.Progress("process", 420, 46).At(-20, -10);
        goal.Icon("trophy", Icons.Trophy, 84).At(204, -4);
        goal.Text("how", "通过最新关卡时计入，完成即可上榜并获得礼物", TextStyles.Small, 500, 34).At(0, -80);
        bg.Button("okBtn", Tone.Go, "知道了").At(0, -328).OnPress(CloseIfOnTop);
    }

    private void DressNickname(Node bg)
    {
        bg.Heroine(Mood.Happy);
        bg.Icon("medal", Icons.Medal, 110).At(-180, 128);
        bg.Text("prompt", "本周任务完成！\n取个响亮的昵称吧", TextStyles.Body.Sized(30).Left(), 330, 96).At(66, 128);
        var entry = NicknameEntry.AddTo(bg).At(0, 16);
        inputTimeText = bg.Countdown("time", width: 280).At(0, -98);
        // Init runs only once the service has approved the nickname, which is saved by then. A
        // refused or failed one leaves this view as it is.
        bg.Button("sureBtn", Tone.Go, "确定").At(0, -196).OnPress(() => entry.Submit(Init));
    }

    private void DressList(Node bg)
    {
        var podium = bg.Picture("podium", RankArt.Podium).At(0, 382);
        // The field is read at the tap. Dress sets aboutUIGo only after this method has run, so
        // passing its present value would pass null; aboutReward below needs the same care.
        podium.IconButton("aboutBtn", Icons.Round.Help, 56).At(252, 62).OnPress(() => aboutUIGo.Show());
        timeHintText = bg.Countdown("time", width: 260).At(0, 278);
        taskHintText = bg.Text("taskHintText", "", TextStyles.Small, 570, 32).At(0, 232);

        allscore = bg.Progress("allscore", 500, 42, tone: Tone.Buy).At(-38, 184);
        var groupPrize = bg.IconButton("groupPrizeBtn", Icons.Packs.GiftGold, 80).At(246, 190);
        // The consolation tier serves only the report here. Rows with a chest send lower tiers, so
        // the team prize can be told apart from theirs.
        groupPrize.OnPress(() => aboutReward.ShowReward([RankTeam.GroupPrize], RankTeam.ConsolationTier, groupPrize.Node));
        // Rows belong in the list's content, not in the list itself. The well reaches down to -416
        // and the player's own band begins at -435, so a taller well would soon run into it.
        rankItemParent = bg.Well("well", 580, 560).At(0, -136).List("rows", 572, 548, spacing: 6).Content;

        // The player's own line stays outside the list and so remains in sight while the rows
        // scroll.
        var own = bg.Band("own", "", 540, Hue.Rose).Sized(540, 66).At(0, -468);
        ownRankIdText = own.Text("ownRankIdText", "", TextStyles.Light.Colored(Palette.Gold), 130, 44).At(-196, 1);
        ownNickText = own.Text("ownNickText", "", TextStyles.Light.Sized(26), 250, 44).At(0, 1);
        ownScoreText = own.Text("ownScoreText", "", TextStyles.Light.Sized(26), 130, 44).At(196, 1);
    }

    /// <summary>
    /// winGo and loseGo fill the same room under the stage, down to buttons at the same spot.
    /// Neither is hidden here, so whoever shows this view must show one and hide the other.
    /// </summary>
    private void DressSettlement(Node bg)
    {
        var stage = bg.Stage("stage", 540, 220, Hue.Purple).At(0, 176);
        stage.Icon("trophy", Icons.Trophy, 170).At(-150, 0);
        stage.Text("caption", "我的名次", TextStyles.Light).At(100, 52);
        rankIdText = stage.Text("rankIdText", "", TextStyles.Number.Sized(68), 300, 96).At(100, -20);

        winGo = bg.Group(nameof(winGo));
        winGo.Section("heading", "获得奖励").At(0, 24);
        prizeTiles = winGo.Well("well", 540, 156).At(0, -88).Rewards("rewards", 510);
        // Only the winning side claims; the other side's button just closes the panel.
        winGo.Button("rewardBtn", Tone.Go, "领取").At(0, -262).OnPress(OnClickRewardBtn);

        loseGo = bg.Group(nameof(loseGo));
        var well = loseGo.Well("well", 540, 190).At(0, -66);
        well.Icon("chest", Icons.Packs.ChestEmpty, 140).At(-170, 0);
        well.Text("comfort", "这次与奖励擦肩而过，\n本周五再来挑战吧！", TextStyles.Body.Left(), 330, 100).At(86, 0);
        loseGo.Button("okBtn", Tone.Go, "知道了").At(0, -262).OnPress(CloseIfOnTop);
    }
}
