namespace Glimmora.Game.Platform;

/// <summary>Shiming, real name: the map's offer of a reward for the channel's certification, until that is done.</summary>
public sealed class ShiMingIcon : Component
{
    /// <summary>Up while the collection event's panel goes first. That panel calls <see cref="CheckRenZheng"/> when it closes.</summary>
    public const string WaitingKey = "check_show_shimingPanel";

    private const string FingerShownKey = "shimingrenzheng_showFinger";

    private Node fingerGO = null!;
    private Node hintImg = null!;

    public static ShiMingIcon? shiMingIcon { get => field.OrNull(); private set; }

    /// <summary>
    /// Before the map's own greetings, which wait while this offer is up and follow when it closes, so that it never covers one of them
    /// halfway through.
    /// </summary>
    protected override int StartOrder => MapStartOrder.Hud - 1;

    private static bool IsCompleted =>
        InitAndroid.action.isRealNameCertification() || (bool.TryParse(Save.Text("shiMingRenZheng_completed"), out bool completed) && completed);

    /// <summary>Renzheng, certification: shows the offer if it applies, and opens its panel once in a run.</summary>
    public void CheckRenZheng()
    {
        Save.Set(WaitingKey, false);
        bool isOffered = InitAndroid.action.GetChannelName() is "oppo" or "vivo" && InitAndroid.action.isDependableUserId();
        Node.Parent!.Show(isOffered);
        if (!isOffered)
            return;

        if (IsCompleted)
        {
            this.GiveUpPlace();
            return;
        }

        if (Save.Once(FingerShownKey))
            fingerGO.Show();
        hintImg.Show();
        if (DataManager.Instance.isOpenShiMing)
            Run(OpenOnceTheAvatarHasWalked());
    }

    /// <summary>The walk to a level that a win has just opened goes first, in plain view.</summary>
    private static IEnumerator<Wait> OpenOnceTheAvatarHasWalked()
    {
        while (LevelManager.Instance.bOpenNewLevel)
            yield return Wait.Frame;
        if (!DataManager.Instance.isOpenShiMing)
            yield break;

        DataManager.Instance.isOpenShiMing = false;
        UI.Instance.OpenPanel(UIPanelType.ShiMingPanel, isFromPopUp: true);
    }

    public void Hide() => this.GiveUpPlace();

    protected override void OnStart()
    {
        shiMingIcon = this;
        Save.Set(WaitingKey, true);
        bool isCollecting = Util.IsShowCollect() && Save.Int(DayKey.Network("collect_activity_count_")) < Util.collectCount;
        if (isCollecting && Save.Once("zongziPanel_showCount"))
            UI.Instance.OpenPanel(UIPanelType.collectActivityPanel, isFromPopUp: true);
        else
            CheckRenZheng();
    }

    [SidePlace(Side.Left, order: 80)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton("ShiMingIcon", "RealName/side-button", "实名有礼");
        var icon = face.Node.Add<ShiMingIcon>();
        icon.hintImg = face.Dot.Hide();
        icon.fingerGO = face.Finger().Hide();
        face.OnSidePress(icon.OnClickBtn);
    }

    private void OnClickBtn()
    {
        Save.Set(FingerShownKey, true);
        UI.Instance.OpenPanel(UIPanelType.ShiMingPanel);
        fingerGO.Hide();
    }
}
