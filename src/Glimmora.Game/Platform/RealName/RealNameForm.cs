namespace Glimmora.Game.Platform;

/// <summary>The iPhone's verification form and its result, which the login and the update panel share.</summary>
public sealed partial class RealNameForm : Component
{
    private const float HintSeconds = 1.5f, LongestWaitSeconds = 5;
    private const string NoAge = "--";

    private Sequence? hintTimer;
    private Sequence? maskTimer;

    /// <summary>The verification service has answered. An accepted identity is stored by then.</summary>
    public event Action<bool>? Answered;

    /// <summary>The result's button was pressed.</summary>
    public event Action? Continued;

    /// <summary>The result on show leads on into the game.</summary>
    public bool isSuccesss { get; private set; }

    public void ShowForm(string name = "", string number = "", int age = -1)
    {
        (nameInput.Text, shenFenZhengInput.Text, isSuccesss) = (name, number, false);
        ShowAge(age);
        renZhengGo.Show();
        resultGo.Hide();
        HideMask();
    }

    public void ShowOutcome(bool isVerified)
    {
        if (isVerified)
            ShowResult(Verified, "实名认证成功！", "继续游戏");
        else
            ShowResult(Refused, "实名认证失败，请检查信息！", "重新填写");
        isSuccesss = isVerified;
    }

    public void ShowCurfew()
    {
        ShowResult(Curfew, "实名认证成功，根据相关规定和要求，您当前实名信息，" + Identity.PlayWindow, "更新实名信息");
        isSuccesss = false;
    }

    private void OnClickSubmitBtn()
    {
        var (name, number) = (nameInput.Text, shenFenZhengInput.Text);
        if (name == "")
        {
            Flash(nameHitGo);
        }
        else if (Identity.AgeOf(number) == null)
        {
            shenFenZhengInput.Text = "";
            Flash(shfzHitGo);
        }
        else
        {
            maskGo.Show();
            maskTimer = After(LongestWaitSeconds, HideMask);
            IOSUpdateLog.Instance?.RealName(name, number, isVerified => CallBackOnRealName(isVerified, name, number));
        }
    }

    /// <summary>Stores what was sent and verified, since the fields are free again while a slow answer is on its way.</summary>
    private void CallBackOnRealName(bool isVerified, string name, string number)
    {
        if (IsDestroyed)
            return;

        if (isVerified)
            Identity.Store(name, number);
        Answered?.Invoke(isVerified);
    }

    private void OnEditEnd(string number)
    {
        if (Identity.AgeOf(number) is { } age)
            ShowAge(age);
        else
            Flash(shfzHitGo);
    }

    private void ShowAge(int age) => ageInput?.Text = age < 0 ? NoAge : $"{age}";

    private void ShowResult(string picture, string text, string buttonText)
    {
        resultGo.Icon("picture", picture, PictureHeight);
        (resultText.Text, nextBtnText.Text) = (text, buttonText);
        resultText.Style = text.Length > ShortResult ? TextStyles.Body.Left().Sized(27) : TextStyles.Heading;
        renZhengGo.Hide();
        resultGo.Show();
        HideMask();
    }

    private void Flash(Node hint)
    {
        HideHitGo();
        hint.Show();
        hintTimer = After(HintSeconds, HideHitGo);
    }

    private void HideHitGo()
    {
        hintTimer?.Stop();
        nameHitGo.Hide();
        shfzHitGo.Hide();
    }

    private void HideMask()
    {
        maskTimer?.Stop();
        maskGo.Hide();
    }
}
