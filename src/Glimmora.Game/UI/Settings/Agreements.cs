namespace Glimmora.Game.Ui;

/// <summary>The legal texts. An Android channel shows its own; elsewhere they are pages of the website.</summary>
public static class Agreements
{
    public static void ShowUserAgreement() => Show(InitAndroid.action.showUserProtocolDetail, "/service/drasel/contract.html");

    public static void ShowPrivacyPolicy() => Show(InitAndroid.action.showPrivacyPolicyDetail, "/service/drasel/privacy.html");

    private static void Show(Action showOnAndroid, string webPath)
    {
        if (Device.IsAndroid)
            showOnAndroid();
        else
            Device.OpenUrl(Http.Service("website") + webPath);
    }
}
