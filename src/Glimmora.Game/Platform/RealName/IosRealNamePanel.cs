namespace Glimmora.Game.Platform;

/// <summary>The real-name gate of the iPhone's login. It belongs to the login scene, not to the panel stack.</summary>
public sealed class IosRealNamePanel : Component
{
    private RealNameForm form = null!;
    private Button closeBtn = null!;

    public static IosRealNamePanel Build(Node canvas)
    {
        var gate = Dimmer.AddTo(canvas, "IosRealNamePanel").Add<IosRealNamePanel>();
        gate.form = RealNameForm.Build(gate.Node, "实名认证", showsAge: false);
        gate.form.Answered += gate.CallBackOnRealName;
        gate.form.Continued += gate.OnClickNextBtn;
        gate.form.AddExitButton();
        gate.closeBtn = gate.form.CloseButton().OnPress(gate.OnClickCloseBtn);
        return gate;
    }

    public void Init()
    {
        form.ShowForm();
        closeBtn.Show();
    }

    /// <summary>Tells a minor that this is not the hour to play.</summary>
    public void ShowHit()
    {
        form.ShowCurfew();
        closeBtn.Hide();
    }

    private void CallBackOnRealName(bool result)
    {
        if (result && !Identity.MayPlayNow)
            ShowHit();
        else
            form.ShowOutcome(result);
    }

    private void OnClickNextBtn()
    {
        if (form.isSuccesss)
            OnClickCloseBtn();
        else
            Init();
    }

    private void OnClickCloseBtn()
    {
        InitAndroid.action.CallBackOnLogin("true");
        Node.Hide();
    }
}
