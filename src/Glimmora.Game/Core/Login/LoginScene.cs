/*
 * Takes the player from the title screen into the first scene. OnStart begins the login, and the
 * bridge's answer reaches CallBackOnClickHasAccountBtn, which calls Login to start LoadFirstScene.
 * That coroutine picks the map or a level, enrols a new player, loads the scene but holds it back,
 * fills the bar and releases the scene once no panel is open. Meanwhile OnFrame watches for the
 * hidden taps and the Escape key.
 */
namespace Glimmora.Game.Core;

/// <summary>The title screen. It logs the player in and leads on: to level 1 on the very first launch, later to the map.</summary>
public sealed partial class LoginScene : Component
{
    private const string HasPlayedKey = "DB_FirstLoginGame";
    private const float SecondsPerDot = 0.5f;
    private const int MostDots = 3;
    private const int TapsForGiftCodes = 151;
    private const int TapsForGiftCodesWhenTesting = 11;

    private bool isLoggedIn;

    public static LoginScene? action { get => field.OrNull(); private set; }

    /// <summary>Taps counted towards the hidden way to the gift-code panel.</summary>
    public static int ICdkey { get; private set; }

    public bool InitOver { get; private set; }

    /// <summary>The bridge's answer to a login.</summary>
    public void CallBackOnClickHasAccountBtn(bool isLogin)
    {
        // A refusal changes nothing: the screen stays until a later answer is true.
        if (!isLogin)
            return;
        Save.Set("hasLogin", true);
        Login();
    }

    protected override void OnStart()
    {
        action = this;
        InitOver = true;
        // On an iPhone this call has to wait: CallBackOnInitUmeng makes it when the real-name gate
        // need not be shown.
        if (Device.IsIPhone)
            IOSManager.Instance?.InitSDK();
        else
            InitAndroid.action.CallBackOnLogin("true");
    }

    protected override void OnFrame()
    {
        // The count rises only on a press, wherever it lands. The 151st press, or the 11th with
        // bInitUnityConfig2, opens the panel and starts the count again from 0.
        if (Pointer.Pressed && ++ICdkey >= (DataManager.Instance.bInitUnityConfig2 ? TapsForGiftCodesWhenTesting : TapsForGiftCodes))
        {
            ICdkey = 0;
            UI.Instance.OpenPanel(UIPanelType.cdkeyUI);
        }

        if (!Device.IsAndroid || !Keys.Pressed(Keys.Escape))
            return;
        if (DataManager.ChannelId == "mi")
            UI.Instance.OpenPanel(UIPanelType.QuitUI);
        else
            Device.Call("doExit");
    }

    private static void OneDayOneSigninUI()
    {
        if (Save.Once(DayKey.Network("DB_ToDayFirstLogin")))
            Save.Set("ToDayAutoSingnin", true);
    }

    /// <summary>Sorts a new player into the variants of the sign-in and of the 24-hour gift, once the bridge knows the channel.</summary>
    private static IEnumerator<Wait> EnrolNewPlayer()
    {
        const int SignInVariants = 3;
        var bridge = InitAndroid.action;
        LevelManager.Instance.iNowSelectLevelIndex = 1;
        LevelManager.Instance.bLoadOver = false;
        UserManager.Instance.EnterLog();
        Save.Set("DB_ThisLoginEnterGame", 0);

        // LoadFirstScene waits for this method, so a new player's scene begins to load only after
        // the channel name and a version code of 0 or more have arrived.
        yield return Wait.Until(() => !string.IsNullOrEmpty(bridge.GetChannelName()));
        bool hasDayGift = bridge.GetChannelName() == "vivo";
        Save.Set("DB_qiandao_paneltype", Dice.Range(0, SignInVariants));
        Save.Set("DB_24hReward", !hasDayGift);
        bridge.OnEventObject("freePack24", "24h", 0, "map", false, 0, false, $"hasPack_s_{hasDayGift}");

        yield return Wait.Until(() => bridge.GetVersionCode() >= 0);
        Save.Set(VersionGift.AnnouncedKey, bridge.GetVersionCode());
        Save.Set("firstDay_playgame", Util.GetNowTime_Day());
    }

    private void Login()
    {
        // A second answer from the bridge would otherwise start another dot timer and another
        // load.
        if (isLoggedIn)
            return;

        isLoggedIn = true;
        int ticks = 0;
        // The remainder runs 0, 1, 2, 3 and back to 0, so the dots repeat every two seconds.
        Every(SecondsPerDot, () => ShowLoadingText("Loading" + new string('.', ticks++ % (MostDots + 1))));
        BaseUIAnimation.action.SetLanguageFont("Login_Play", T_Login_Play, isLoginData: true);
        Save.Set("DB_FirstMapad", 0);
        Run(LoadFirstScene());
    }

    private IEnumerator<Wait> LoadFirstScene()
    {
        var data = DataManager.Instance;
        // The flag is written only at the very end, so a launch broken off while loading counts as
        // the first again next time and repeats the enrolment.
        bool isReturning = Save.Flag(HasPlayedKey);
        data.ChangeSceneType = isReturning ? EnumSceneType.MapScene : EnumSceneType.GameScene;
        if (isReturning)
        {
            OneDayOneSigninUI();
            Save.Set("DB_FirstLoginMap", true);
            LevelManager.Instance.bOpenNewLevel = LevelManager.IsUnlockWalkOwed;
        }
        else
        {
            yield return Wait.For(Run(EnrolNewPlayer()));
        }

        var operation = Scenes.LoadHeld(data.ChangeSceneType.ToString());
        yield return Wait.Until(() => InitGame.bStartFlag);
        // The bar gains one percent a frame, whatever the load has reached, so it measures no real
        // progress.
        for (int percent = 1; percent <= 100; percent++)
        {
            SetLoadingPercentage(percent);
            yield return Wait.Frame;
        }

        // This change skips the transit scene, so a panel left open would stay on the stack and block the next scene.
        yield return Wait.Until(() => !ageHitPanelGo.Active && UI.Instance.Top is null);
        data.SetTTHYTime();
        data.SetZaDanTime();
        operation.Release();
        Save.Set(HasPlayedKey, true);
    }
}
