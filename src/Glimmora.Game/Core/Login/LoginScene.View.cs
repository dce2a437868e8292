/*
 * Builds the title screen in code and gives the rest of LoginScene the handles it works through.
 * Build creates the component first, then calls the Add methods, which place pictures, texts and
 * dialogs and store in fields the nodes that must change later. The login code then moves the bar
 * and its text through SetLoadingPercentage and ShowLoadingText, while the press handlers show and
 * hide the panels. The fields are empty until Build has filled them, so nothing that reads them
 * may run earlier.
 */
namespace Glimmora.Game.Core;

public sealed partial class LoginScene
{
    /// <summary>
    /// The distance the spark travels along the bar. It does not size the pictures, so it has to be
    /// changed together with them.
    /// </summary>
    private const float BarWidth = 500;
    private const string HealthNotice = "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。";

    private const string AgeAdvice =
        "1. 本游戏是一款休闲消除类游戏，适合年满8周岁的玩家，建议未成年人在家长监护下游玩。\n" +
        "2. 游戏以童话森林为背景，玩家发射泡泡、解救精灵，有助于锻炼观察和思考能力。\n" +
        "3. 游戏设有实名认证。未成年玩家仅可在周五、周六、周日和法定节假日的20时至21时游玩。\n" +
        "4. 游戏中部分道具需要付费，请理性消费。";

    /// <summary>
    /// The text quotes the label 同意 of the button in AddConsent, so the two must be changed
    /// together.
    /// </summary>
    private const string ConsentRequest =
        "欢迎来到《Glimmora》！\n开始冒险前，请仔细阅读《用户协议》和《隐私政策》，了解我们如何收集、使用和保护您的个人信息。\n" +
        "点击“同意”即表示您已阅读并接受上述内容。";

    private Label loadingText = null!;
    private Image loadingimg = null!;
    private Label loadingNum = null!;
    private Label T_Login_Play = null!;
    private Node barSpark = null!;
    private Node iosYinSiPanelGo = null!;
    private Node ageHitPanelGo = null!;
    private IosRealNamePanel iosRealNamePanelGo = null!;

    [Scene(nameof(EnumSceneType.LoginScene))]
    private static void Build(Node scene)
    {
        var login = scene.AddChild("LoginScene").Add<LoginScene>();
        Boot.SpawnPersistent("GamePush").Add<GamePush>();
        LoadingSceneUI.Build(scene);

        var title = scene.AddCanvas("TitleCanvas", Screen.CanvasSortOrder - 1);
        title.AddTitlePicture();
        login.AddLoadingBar(title.AddChild("Loading").At(0, -482));
        login.AddSmallPrint(title);
        // Each panel is built now and kept hidden, so that its handlers only have to show it.
        login.ageHitPanelGo = login.AddAgeHint(title).Hide();
        login.iosYinSiPanelGo = login.AddConsent(title).Hide();
        login.iosRealNamePanelGo = IosRealNamePanel.Build(title).Hide();
    }

    private void AddLoadingBar(Node bar)
    {
        bar.AddImage("Frame", "Login/bar_frame");
        loadingimg = bar.AddImage("loadingimg", "Login/bar_fill");
        barSpark = bar.AddImage("Spark", "Login/twinkle").Scaled(1.5f).Node;
        loadingNum = bar.AddLabel("loadingNum", "", TextStyles.Light.Sized(22));
        // Aligned left, so that the word holds still while its dots come and go.
        loadingText = bar.AddLabel("loadingText", "Loading", TextStyles.Light.Left()).At(-58, 46);
        // Comes last because it writes to the fill, the spark and the number made above.
        SetLoadingPercentage(0);
    }

    private void AddSmallPrint(Node title)
    {
        var small = new TextStyle { Size = 18, Bold = false, Color = Color.Hex(0xD8D0F0) };
        title.AddLabel("HealthNotice", HealthNotice, small).At(0, -602);
        AddAgreementLinks(title.AddChild("Links").At(0, -546), TextStyles.Light.Sized(22).Colored(Palette.PaleGold));

        var badge = title.AddImage("AgeBtn", "Login/age_badge").At(-302, 574).Node;
        badge.AddLabel("Age", "8+", new TextStyle { Size = 34, OutlineColor = Color.Hex(0x0F3470), OutlineWidth = 2 }).At(0, 14);
        badge.AddLabel("Caption", "适龄", new TextStyle { Size = 18, Color = Color.Hex(0x0F3470) }).At(0, -26);
        badge.OnPress(OnClickAgeImg);
    }

    private void AddAgreementLinks(Node row, TextStyle style)
    {
        row.AddLabel("YHBtn", "《用户协议》", style).At(-90, 0).Sized(170, 48).OnPress(OnClickYHBtn);
        row.AddLabel("YSBtn", "《隐私政策》", style).At(90, 0).Sized(170, 48).OnPress(OnClickYSBtn);
    }

    private Node AddAgeHint(Node title)
    {
        var dialog = AddDialog(title, "ageHitPanelGo", "适龄提示", height: 760);
        dialog.Well("Well", 530, 480).At(0, 30).Text("Text", AgeAdvice, TextStyles.Paragraph.Sized(27), 480, 440);
        // The button's label is kept because Login hands it to SetLanguageFont.
        T_Login_Play = dialog.Button("CloseBtn", Tone.Go, "开始游戏").At(0, -276).OnPress(OnClickCloseAgeHit).Node.InTree<Label>()!;
        // The parent is the dimmer that AddDialog put under the dialog, so hiding the result takes
        // both away.
        return dialog.Parent!;
    }

    private Node AddConsent(Node title)
    {
        var dialog = AddDialog(title, "iosYinSiPanelGo", "温馨提示", height: 620);
        dialog.Well("Well", 530, 300).At(0, 55).Text("Text", ConsentRequest, TextStyles.Paragraph.Sized(26), 480, 256);
        AddAgreementLinks(dialog.AddChild("Links").At(0, -126), TextStyles.Accent.Sized(26));
        dialog.Button("AgreeBtn", Tone.Go, "同意").At(0, -208).OnPress(OnClickAgreeBtn);
        return dialog.Parent!;
    }

    private static Node AddDialog(Node title, string name, string heading, float height) =>
        Dimmer.AddTo(title, name).Dialog("Dialog", 620, height).With(dialog => dialog.Ribbon("Title", heading));

    private void ShowLoadingText(string text) => loadingText.Text = text;

    private void SetLoadingPercentage(int percent)
    {
        loadingimg.Fill = percent / 100f;
        // The spark rides the end of the fill, measured from the bar's middle: 0% puts it at -250,
        // 50% at 0 and 75% at 125.
        barSpark.X = (loadingimg.Fill - 0.5f) * BarWidth;
        loadingNum.Text = $"{percent}%";
    }
}
