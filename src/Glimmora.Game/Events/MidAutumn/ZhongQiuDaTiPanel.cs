/*
 * Runs the quiz through one button whose effect depends on selectType and on whether the result is
 * visible. The first press with an answer stores it and shows the verdict; the next takes the
 * prize or, after a wrong answer, opens the share view. OnExit lets the map carry on.
 */
namespace Glimmora.Game.Events;

/// <summary>Zhongqiu dati: the mid-autumn quiz, which greets the player after a login.</summary>
public sealed partial class ZhongQiuDaTiPanel : BasePanel
{
    private const float ShareAfterPrizeSeconds = 1.8f;

    private int selectType;

    public static ZhongQiuDaTiPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        selectType = MidAutumnQuiz.Answer;
        // Draws the stored state as if the button were pressed: 0 shows the question, while 3,
        // answered but unrewarded, goes through Submit to the result.
        OnClickBtn();
    }

    public override void OnExit() => MapUI.action?.ContinueAfterQuiz();

    public void SelectItem(int type) => selectType = type;

    public void OnClickBtn()
    {
        bool hasAnswer = selectType > 0;
        beforeGo.Show(!hasAnswer);
        btnText.Text = !hasAnswer ? "提交" : selectType == MidAutumnQuiz.RightAnswer ? "领取" : "知道了";
        if (!hasAnswer)
            return;

        if (!afterGo.Active)
            Submit();
        else if (selectType == MidAutumnQuiz.RightAnswer)
            TakePrize();
        else
            shareGo.Show();
    }

    public void OnClickSaveBtn() => InitAndroid.action.velkoSave();

    public void OnClickShareBtn() => InitAndroid.action.velkoShare();

    public void OnClickClose() => CloseIfOnTop();

    private void Submit()
    {
        MidAutumnQuiz.Answer = selectType;
        afterGo.Show();
        yesTextGo.Show(selectType == MidAutumnQuiz.RightAnswer);
        noTextGo.Show(!yesTextGo.Active);
        closeBtn.Hide();
    }

    private void TakePrize()
    {
        // Stored before the grant. As 6 is not RightAnswer, another press opens the share view
        // instead of granting twice.
        MidAutumnQuiz.Answer = selectType = MidAutumnQuiz.Rewarded;
        new[] { MidAutumnQuiz.Prize }.GrantAndShow("def", "def", MapUI.action?.Node);
        After(ShareAfterPrizeSeconds, () => shareGo.Show());
    }
}
