namespace Glimmora.Game.Core;

public sealed partial class LoginScene
{
    private const float BarWidth = 500;
    private const string HealthNotice = "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。";

    private Label loadingText = null!;
    private Image loadingimg = null!;
    private Label loadingNum = null!;
    private Node barSpark = null!;
    private Node iosYinSiPanelGo = null!;
    private Node ageHitPanelGo = null!;
    private IosRealNamePanel iosRealNamePanelGo = null!;

    [Scene(nameof(EnumSceneType.LoginScene))]
    private static void Build(Node scene)
    {
        var login = scene.AddChild("LoginScene").Add<LoginScene>();
        scene.AddChild("GamePush").Add<GamePush>();
        LoadingSceneUI.Build(scene);

        var title = scene.AddCanvas("TitleCanvas", Screen.CanvasSortOrder - 1);
        title.AddTitlePicture();
        login.AddLoadingBar(title.AddChild("Loading").At(0, -482));
        login.AddSmallPrint(title);
        login.ageHitPanelGo = login.AddAgeHint(title).Hide();
        login.iosYinSiPanelGo = login.AddConsent(title).Hide();
        login.iosRealNamePanelGo = IosRealNamePanel.Build(title).Hide();

        // For the gift-code and quit panels.
        scene.AddCanvas().AddChild("Mask").Stretched().Hide();
    }

    private void AddLoadingBar(Node bar)
    {
        bar.AddImage("Frame", "Login/bar_frame");
        loadingimg = bar.AddImage("loadingimg", "Login/bar_fill");
        barSpark = bar.AddImage("Spark", "Login/twinkle").Scaled(1.5f).Node;
        loadingNum = bar.AddLabel("loadingNum", "", TitleArt.Caption with { Size = 22, OutlineWidth = 3 });
        // Aligned left, so that the word holds still while its dots come and go.
        loadingText = bar.AddLabel("loadingText", "Loading", TitleArt.Caption with { Align = TextAlign.Left }).At(-58, 46);
        SetLoadingPercentage(0);
    }

    private void AddSmallPrint(Node title)
    {
        var small = new TextStyle { Size = 18, Bold = false, Color = Color.Hex(0xD8D0F0) };
        title.AddLabel("HealthNotice", HealthNotice, small).At(0, -602);
        AddAgreementLinks(title.AddChild("Links").At(0, -546), TitleArt.Caption with { Size = 22, OutlineWidth = 3, Color = Color.Hex(0xFFE08A) });

        var badge = title.AddImage("AgeBtn", "Login/age_badge").At(-302, 574).Node;
        badge.AddLabel("Age", "8+", new TextStyle { Size = 34, OutlineColor = Color.Hex(0x0F3470), OutlineWidth = 2 }).At(0, 14);
        badge.AddLabel("Caption", "适龄", new TextStyle { Size = 18, Color = Color.Hex(0x0F3470) }).At(0, -26);
        MakeButton(badge, OnClickAgeImg);
    }

    private void AddAgreementLinks(Node row, TextStyle style)
    {
        MakeButton(row.AddLabel("YHBtn", "《用户协议》", style).At(-90, 0).Sized(170, 48).Node, OnClickYHBtn);
        MakeButton(row.AddLabel("YSBtn", "《隐私政策》", style).At(90, 0).Sized(170, 48).Node, OnClickYSBtn);
    }

    private Node AddAgeHint(Node title) => title.AddChild("ageHitPanelGo");

    private Node AddConsent(Node title) => title.AddChild("iosYinSiPanelGo");

    private static void MakeButton(Node node, Action onClick) => node.Add<Button>().OnClick(() =>
    {
        SoundController.action?.playNow("ButtonClick");
        onClick();
    });

    private void ShowLoadingText(string text) => loadingText.Text = text;

    private void SetLoadingPercentage(int percent)
    {
        loadingimg.Fill = percent / 100f;
        barSpark.X = (loadingimg.Fill - 0.5f) * BarWidth;
        loadingNum.Text = $"{percent}%";
    }
}
