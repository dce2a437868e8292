namespace Glimmora.Game.Core;

// The agreements, and on iOS the consent and the real-name check that come before the login.
public sealed partial class LoginScene
{
    private const string AgreedKey = "isAgreeYhAndYs";

    public static bool HasAgreed => Save.Flag(AgreedKey);

    /// <summary>Yinsi: privacy. Asks for the player's consent unless it has been given.</summary>
    /// <remarks>A return to the foreground during the splash may have raised the real-name gate already. It stays, for it is raised only once.</remarks>
    public void ShowYinSiGo() => iosYinSiPanelGo.Show(!HasAgreed);

    public void OnClickAgreeBtn()
    {
        Save.Set(AgreedKey, true);
        iosYinSiPanelGo.Hide();
        IOSManager.Instance?.InitByCallBackATT();
    }

    /// <summary>Once the analytics have started: the real-name gate.</summary>
    public void CallBackOnInitUmeng()
    {
        bool isGateOn = InitAndroid.action.GetBoolConfig("real_name_certification_switch", true);
        Util.SetIosRealAge();
        if (isGateOn && DataManager.iosRealAge < 0)
            iosRealNamePanelGo.Show().Init();
        else if (isGateOn && !Identity.MayPlayNow)
            iosRealNamePanelGo.Show().ShowHit();
        else
            InitAndroid.action.CallBackOnLogin("true");
    }

    /// <summary>Shows the user agreement.</summary>
    public void OnClickYHBtn() => Agreements.ShowUserAgreement();

    /// <summary>Shows the privacy policy.</summary>
    public void OnClickYSBtn() => Agreements.ShowPrivacyPolicy();

    public void OnClickAgeImg() => ageHitPanelGo.Show();

    public void OnClickCloseAgeHit() => ageHitPanelGo.Hide();
}
