namespace Glimmora.Game.Level;

/// <summary>The pause screen: a child of the HUD that is switched on and off. It holds the launcher, while time goes on.</summary>
public sealed partial class PauseUI : Component
{
    private const string RestartPlacement = DataManager.PAGE_RESTART;

    /// <summary>It has just gone, and the launcher has yet to skip the frame in which it did.</summary>
    public bool isHidePauseUI;

    private Sequence? reveal;

    public static PauseUI? action { get => field.OrNull(); private set; }

    public bool bPause { get; private set; }

    private static bool IsMusicOn => Save.Int("DB_MusicSwitch", 1) != 0;

    private static bool AreEffectsOn => Save.Int("DB_SoundSwitch", 1) != 0;

    /// <summary>Switches the music.</summary>
    public void OnClickSound()
    {
        if (IsMusicOn)
            MusicController.action?.MusicOFF(isSaveState: true);
        else
            MusicController.action?.MusicON(isSaveState: true);
        ShowSwitches();
    }

    /// <summary>Switches the sound effects.</summary>
    public void OnClickMusic()
    {
        if (AreEffectsOn)
            SoundController.action?.SoundOFF();
        else
            SoundController.action?.SoundON();
        ShowSwitches();
    }

    public void OnClickHide() => Node.Hide();

    public void OnClickQuit() => Confirm(isRestart: false);

    public void OnClickAgain()
    {
        var bridge = InitAndroid.action;
        if (bridge.GetNoAdPayAmount() <= 0 || bridge.GetPayAmount() < bridge.GetNoAdPayAmount())
        {
            RewardedAd.ReportShown(RestartPlacement);
            bridge.ShowInterstitialVideoAd(RestartPlacement);
        }
        Confirm(isRestart: true);
    }

    public void OnClickAdBtn() => InitAndroid.action.OnClickCustomNativeAd();

    public void CallBackOnShowNativeAd(string json) => adObjGo.Fill(json);

    protected override void OnCreate() => action = this;

    protected override void OnEnable()
    {
        bPause = true;
        ShowSwitches();
        reveal = Run(RevealButtons());
        if (!adObjGo.Node.Active && InitAndroid.action.GetChannelName() is "vivo" or "oppo")
            InitAndroid.action.ShowCustomNativeAd("nativePause");
    }

    // Time goes on, so a shot that was already fired can still win the level.
    protected override void OnFrame()
    {
        if (PassLevel.bWin)
            Node.Hide();
    }

    protected override void OnDisable()
    {
        (DataManager.Instance.bUiIsOpen, isHidePauseUI, bPause) = (false, true, false);
        reveal?.Stop();
        Array.ForEach(btnGos, button => button.Hide());
    }

    private void Confirm(bool isRestart)
    {
        LevelManager.Instance.bRstart = isRestart;
        UI.Instance.OpenPanel(LevelManager.Instance.bjinglinglevel ? UIPanelType.jl3Panel : UIPanelType.QuitUI);
        Node.Hide();
    }

    private void ShowSwitches()
    {
        soundImage.Load("Img/setting/setting_btn_sound" + (IsMusicOn ? "_1" : ""));
        musicImage.Load("Img/setting/setting_btn_effect" + (AreEffectsOn ? "_1" : ""));
    }

    private IEnumerator<Wait> RevealButtons()
    {
        foreach (var button in btnGos)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            button.Show().Faded(0).FadeTo(1, 0.12f);
        }
    }
}
