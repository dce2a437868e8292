/*
 * Builds the node tree of the quiz panel and keeps the nodes that its logic switches later. Dress
 * lays out one dialog whose question and result groups share the middle above a single button,
 * with a share view beside it on the same page. Both groups start hidden, and OnClickBtn and
 * Submit decide which is seen, so the fields must be filled before InitUI runs.
 */
namespace Glimmora.Game.Events;

public sealed partial class ZhongQiuDaTiPanel
{
    private Node beforeGo = null!, afterGo = null!, yesTextGo = null!, noTextGo = null!, shareGo = null!;
    private Button closeBtn = null!;
    private Label btnText = null!;

    [Template("Panels/ZhongQiuDaTiPanel")]
    private static Node Build() => Create<ZhongQiuDaTiPanel>();

    protected override void Dress(Node root)
    {
        var page = root.FestivalPage("Events/MidAutumn/backdrop", "Fx/blossom", Palette.Gold, Palette.PaleGold);
        var bg = page.Dialog("bg", 640, 660).At(0, -260);
        bg.Ribbon("TitleBg", "中秋答题");
        closeBtn = bg.CloseButton("closeBtn").OnPress(OnClickClose);
        DressQuestion(beforeGo = bg.Group(nameof(beforeGo)).Hide());
        // OnClickBtn reads an inactive afterGo as an answer not yet handed in, so a result group
        // that started visible would skip Submit.
        DressResult(afterGo = bg.Group(nameof(afterGo)).Hide());
        btnText = bg.Button("btn", Tone.Go, "提交", 280, 92).At(0, -232).OnPress(OnClickBtn).Face.Label;
        shareGo = page.DialogView(nameof(shareGo), "中秋快乐", 640, 980, DressShare);
    }

    private static void DressQuestion(Node view)
    {
        view.Well("question", 540, 130).At(0, 160).Text("text", MidAutumnQuiz.Question, TextStyles.Heading.Sized(32), 500, 110);
        var toggleGroup = view.Grid("toggleGroup", 540, 190, 250, 88).At(0, -16).Add<ToggleGroup>();
        // Index() counts from 0, but 0 means no answer, so the first toggle gets 1 and the right
        // one, 玉兔, gets 3.
        foreach (var (index, answer) in MidAutumnQuiz.Answers.Index())
            ZhongQiuItem.Build(toggleGroup, index + 1, answer);
        view.Text("prize", "答对可得30分钟无限体力", TextStyles.Small).At(0, -148);
    }

    private void DressResult(Node view)
    {
        yesTextGo = view.Group(nameof(yesTextGo));
        yesTextGo.Stage("stage", 540, 240, Hue.Amber).At(0, 105).ItemTile("prize", 170).Show(MidAutumnQuiz.Prize);
        yesTextGo.Text("verdict", "恭喜你，答对啦！", TextStyles.Heading.Colored(Palette.Good)).At(0, -64);
        yesTextGo.Text("remark", "玉兔送来了一份中秋礼物", TextStyles.Body).At(0, -120);

        noTextGo = view.Group(nameof(noTextGo));
        noTextGo.Stage("stage", 540, 240, Hue.Purple).At(0, 105).Picture("rabbit", "Events/MidAutumn/rabbit");
        noTextGo.Text("verdict", "很遗憾，答错了", TextStyles.Heading.Colored(Palette.Berry)).At(0, -64);
        noTextGo.Text("remark", "正确答案是：" + MidAutumnQuiz.Answers[MidAutumnQuiz.RightAnswer - 1], TextStyles.Body).At(0, -120);
    }

    private void DressShare(Node dialog)
    {
        // Submit hides the quiz dialog's own close button; this one closes the whole panel, not
        // just the share view.
        dialog.CloseButton("closeShare").OnPress(OnClickClose);
        dialog.Picture("card", "Events/MidAutumn/card").At(0, 50)
            .Text("greeting", "但愿人长久\n千里共婵娟", TextStyles.Banner.Sized(48)).At(0, -235);
        dialog.Button("saveBtn", Tone.Buy, "保存图片", 240, 88).At(-135, -372).OnPress(OnClickSaveBtn);
        dialog.Button("shareBtn", Tone.Go, "分享好友", 240, 88).At(135, -372).OnPress(OnClickShareBtn);
    }
}
