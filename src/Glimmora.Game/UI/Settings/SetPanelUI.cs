namespace Glimmora.Game.Ui;

/// <summary>The settings tab: the two sound switches, the links about the game, and the events' banners.</summary>
public sealed class SetPanelUI : Component
{
    private const string MusicPicture = "Img/setting/setting_btn_sound", EffectsPicture = "Img/setting/setting_btn_effect";
    private const float BannersTop = -96, BannersBottom = -516, BannerPitch = 140;
    private const float SwitchPitch = 176, SceneHeight = 300;

    /// <summary>Away from Android the sound switches stand as a pair, this far apart, about the middle of the board.</summary>
    private const float PairPitch = 160;

    private const string QuitName = "quit", QuitText = "退出游戏";

    private Button SoundBtn = null!, MusicBtn = null!;
    private Node picture = null!, scene = null!;
    private List<Node> banners = [];

    public static void Build(Node page)
    {
        var panel = page.Add<SetPanelUI>();
        var sound = page.Well("sound", SettingPanelUI.ContentWidth, 200).At(0, 262);
        // On Android the quit button stands third beside the switches; elsewhere it is one of the links below them.
        var (musicX, effectsX) = Device.IsAndroid ? (-SwitchPitch, 0) : (-PairPitch / 2, PairPitch / 2);
        panel.SoundBtn = Switch(sound, nameof(SoundBtn), MusicPicture, "音乐", musicX).OnClick(panel.ClickMusic);
        panel.MusicBtn = Switch(sound, nameof(MusicBtn), EffectsPicture, "音效", effectsX).OnClick(panel.ClickSound);
        if (Device.IsAndroid)
            Switch(sound, QuitName, Icons.Round.Home, QuitText, SwitchPitch).OnPress(OnClickQuit, NewBtnType.STATIC);
        panel.ShowSwitches();

        (string Name, string Icon, string Text, Action Open, bool IsOffered)[] links =
        [
            ("about", Icons.Elf, "关于游戏", ClickAbout, true),
            ("helpGo", Icons.Headset, "意见反馈", OnClickFeedback, Device.IsAndroid),
            // The user centre is an Android channel's page: the phone is asked for it only there, and elsewhere the button would do nothing.
            ("userCenterGo", Icons.Side.UserCentre, "用户中心", () => InitAndroid.action.showUserCenter(), Device.IsAndroid),
            ("aboutUserGo", Icons.Letter, "用户须知", () => UI.Instance.OpenPanel(UIPanelType.AboutUserPanel), Device.IsAndroid),
            ("userPolicyGo", Icons.Side.Tasks, "用户协议", Agreements.ShowUserAgreement, !Device.IsAndroid),
            ("privacyPolicyGo", Icons.Key, "隐私政策", Agreements.ShowPrivacyPolicy, !Device.IsAndroid),
            (QuitName, Icons.Round.Home, QuitText, OnClickQuit, !Device.IsAndroid),
        ];
        var offered = links.Where(link => link.IsOffered).ToArray();
        foreach (var (index, link) in offered.Index())
        {
            // Two to a line; one left over stands in the middle of its own.
            float x = index == offered.Length - 1 && index % 2 == 0 ? 0 : index % 2 == 0 ? -144 : 144;
            var row = page.Row(link.Name, 272, 100).At(x, 92 - index / 2 * 112).OnPress(link.Open, NewBtnType.STATIC);
            row.Add<Button>();
            row.Icon("icon", link.Icon, 66).At(-82, 3);
            row.Text("Text", link.Text, TextStyles.Body, 156, 44).At(38, 3);
        }

        panel.picture = page.Stage(nameof(picture), SettingPanelUI.ContentWidth, SceneHeight, Hue.Purple).Pivoted(0.5f, 0).At(0, BannersBottom);
        panel.scene = panel.picture.Group(nameof(scene)).Pinned(0.5f, 0, 0, 5);
        panel.scene.Icon("heroine", "Kit/heroine-happy", 270).Pivoted(0.5f, 0).At(0, 0);
        panel.banners = SidePlace.BuildAll(Side.Settings, page);
    }

    /// <summary>A new day may bring an event's banner or take one away.</summary>
    public void RebuildBanners() => banners = SidePlace.Rebuild(Side.Settings, Node, banners);

    public void ClickMusic() => Flip(SoundBtn, () =>
    {
        if (MusicController.MusicSwitch)
            MusicController.action?.MusicOFF(true);
        else
            MusicController.action?.MusicON(true);
    });

    public void ClickSound() => Flip(MusicBtn, () =>
    {
        if (SoundController.SoundSwitch)
            SoundController.action?.SoundOFF();
        else
            SoundController.action?.SoundON();
    });

    protected override void OnLateFrame()
    {
        int row = 0;
        foreach (var banner in banners)
        {
            if (SidePlace.IsTaken(banner))
                banner.Y = BannersTop - (row++ + 0.5f) * BannerPitch;
        }

        // The picture fills whatever room the banners leave.
        float room = BannersTop - row * BannerPitch - BannersBottom - 6;
        if (picture.Show(room > 0).Active)
            scene.Scaled(picture.Sized(SettingPanelUI.ContentWidth, room).Height / SceneHeight);
    }

    private static Button Switch(Node well, string name, string icon, string caption, float x)
    {
        well.Text(name + "Caption", caption, TextStyles.Body).At(x, -66);
        return well.IconButton(name, icon, 120).At(x, 20);
    }

    private static void ClickAbout()
    {
        UIManager.Instance.OpenUI(EnumUIType.aboutChinaUI);
        SettingPanelUI.action?.OnClickClose();
    }

    private static void OnClickFeedback() => Device.OpenUrl(Http.Service("website") + "/feedback");

    private static void OnClickQuit() => InitAndroid.action.OnClickBackInAndroid();

    private void Flip(Button button, Action toggle)
    {
        SoundController.action?.playNow("ButtonClick");
        BaseUIAnimation.action.Press(button.Node, toggle + ShowSwitches);
    }

    private void ShowSwitches()
    {
        SoundBtn.Node.Require<Image>().Load(MusicPicture + (MusicController.MusicSwitch ? "_1" : ""));
        MusicBtn.Node.Require<Image>().Load(EffectsPicture + (SoundController.SoundSwitch ? "_1" : ""));
    }
}
