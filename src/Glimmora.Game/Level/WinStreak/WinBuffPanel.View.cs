/*
 * Lays out the win-streak panel and a rules sheet that stays hidden until it is asked for. Dress
 * creates the controls once and keeps those that change in fields. InitUI, in the other half of
 * the class, then fills in the wins, slider, marker, rows and countdown, so Dress must have run
 * before it.
 */
namespace Glimmora.Game.Level;

public sealed partial class WinBuffPanel
{
    private const float SliderX = -227.7f;

    private const string Rules = "1. 每周五至周日开启连胜活动。\n2. 连续一次通过新关卡，即可累计连胜。\n3. 连胜达到目标后，下一个新关卡开局时自动获得对应奖励。\n"
        + "4. 闯关失败或中途退出，连胜将会清零。\n5. 活动结束后，连胜不会保留。";

    /// <summary>At the start and at each of the three steps.</summary>
    private static readonly float[] MarkerHeights = [-160, -40, 85, 220];

    private Plate winLevelCountText = null!, hintText = null!;
    private ProgressBar slider = null!;
    private Image hintImage = null!;
    private Node describeGo = null!;
    private BuffReward[] rows = [];

    [Template("Panels/winBuffPanel")]
    private static Node Build() => Create<WinBuffPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 640, 960);
        bg.Ribbon("TitleBg", "连胜奖励");
        bg.CloseButton().OnPress(CloseIfOnTop);
        winLevelCountText = bg.Band("streak", "", 340, Hue.Purple).At(0, 332);
        bg.IconButton("_DiscribeBtn", Icons.Round.Help, 56).At(236, 332).OnPress(ShowDescribe);

        // On a 500-long bar centred on 0, the value 0.42 lies at 0.42 * 500 - 250 = -40, the
        // height of the first step's marker. Marks and MarkerHeights therefore have to change
        // together.
        slider = bg.Progress("slider", 500, 36).At(SliderX, 0).Rotated(90);
        foreach (var (index, height) in MarkerHeights.Skip(1).Index())
            bg.Icon($"mark{index}", Icons.StarEmpty, 52).At(SliderX, height);
        hintImage = bg.Icon("hintImage", Icons.Star, 76).At(SliderX, 0);
        // Skipping the start leaves three rows, and InitUI caps the steps it shows by this count.
        // Rows stay hidden until InitUI fills them, so a shorter list of steps leaves the rest
        // unseen.
        rows = [.. MarkerHeights.Skip(1).Select((height, index) => BuffReward.Build(bg, $"reward{index + 1}").At(46, height).Hide())];

        var start = bg.Well("start", 444, 112).At(46, -170);
        start.Icon("icon", Icons.Side.WinStreak, 88).At(-164, 0);
        start.Text("text", "连续通过新关卡\n开局就能获得奖励！", TextStyles.Body.Sized(26), 300, 84).At(46, 0);
        hintText = bg.Countdown("hintText", width: 380).At(20, -276);
        bg.Button("SureButton", Tone.Go, "去闯关", 320, 96).At(0, -368).OnPress(OnClickSureBtn);

        describeGo = Dimmer.AddTo(root, "describeGo").Hide();
        var sheet = describeGo.Dialog("sheet", 600, 540);
        sheet.Ribbon("TitleBg", "活动规则");
        sheet.Text("rules", Rules, TextStyles.Paragraph.Sized(25), 490, 250).At(0, 30);
        sheet.Button("HideBtn", Tone.Go, "知道了", 240, 80).At(0, -168).OnPress(HideDescribe);
    }
}
