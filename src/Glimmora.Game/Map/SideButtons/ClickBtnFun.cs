/*
 * Builds a side button from its row of Roles and keeps it in step with the row's conditions while
 * the map is open. Build sets the role and the face, then wires the press; OnStart applies the
 * gate and the dot, starts the countdown or the end check, and runs the row's own Start. The
 * static lookups hand out running buttons, whose public methods bring them up to date after a
 * change.
 */
namespace Glimmora.Game.Map;

/// <summary>A side button that is described by a row of the table of roles. Its node is named after its <see cref="BtnType"/>.</summary>
public sealed partial class ClickBtnFun : Component
{
    private Role role = null!;
    private SideButtonFace face = null!;

    public static ClickBtnFun? _24Obj => Live(BtnType.Time24libao);

    public static ClickBtnFun? AdUIObj => Live(BtnType.AdUI);

    public static ClickBtnFun? FeizhuObj => Live(BtnType.feizhu);

    public static ClickBtnFun? huiliu => Live(BtnType.huiliu);

    public static ClickBtnFun? shangdian => Live(BtnType.shangdian);

    public static ClickBtnFun? yiyuangou => Live(BtnType.yiyuangou);

    public static ClickBtnFun? qiandao7Obj => Live(BtnType.qiandao7);

    public BtnType EnumUITypeType => role.Type;

    private static bool IsDayGiftTaken => Save.Flag("DB_24hReward");

    /// <summary>Reads the win-streak buff from the remote configuration, and answers whether it runs today.</summary>
    public static bool GetBuffConfig()
    {
        string json = InitAndroid.action.GetStringConfig("buffconfig");
        // This method is the buff role's Gate, so each refresh of that button reloads the
        // configuration. Empty text clears it without a warning.
        DataManager.buffConfig = json == "" ? null : WebJson.Read<BuffConfig>(json);
        if (json != "" && DataManager.buffConfig is null)
            Log.Warning("********************  buff config error");
        return Util.isBuffOpen();
    }

    public void ClickBtn() => role.Click(this);

    public void ResQiandao7() => Refresh();

    public void ResShangdianhongdian() => Refresh();

    public void reshuiliu() => Refresh();

    public void ResFeizhu()
    {
        if (Refresh())
            face.Hint($"{PiggyBank.Capacity}钻");
    }

    /// <summary>Once the 24-hour gift is taken, its button sells the month cards in place of their own.</summary>
    public void R24ToYueka()
    {
        // Takes off a month-card button that is already on the map; one built later fails its own
        // gate, which asks that the gift is not taken.
        Live(BtnType.yueka)?.GiveUpPlace();
        face.Dot.Hide();
        Wear(Icons.Side.MonthCard, "月卡");
    }

    internal static void Build(Node holder, BtnType type)
    {
        var role = Roles.Single(role => role.Type == type);
        var face = holder.SideButton($"{type}", role.Icon, role.Caption);
        face.OnSidePress(face.Node.Add(new ClickBtnFun { role = role, face = face }).ClickBtn);
    }

    protected override void OnStart()
    {
        if (!Refresh())
            return;

        if (role.Timer is var (secondsLeft, format))
        {
            // A fixed end keeps the countdown exact: 90 seconds left at time 1000 gives 1090, and
            // at 1030 the hint formats 60.
            int endsAt = Util.GetNowTime() + secondsLeft();
            var hint = face.Hint(format(endsAt - Util.GetNowTime()));
            this.CountDown(() => Util.GetNowTime() >= endsAt && !role.Gate(), () => hint.Text = format(endsAt - Util.GetNowTime()));
        }
        else if (role.Ends is { } ends && !this.StaysUntil(ends))
            return;
        role.Start?.Invoke(this);
    }

    /// <summary>
    /// Searches the map's tree at each call. Null when there is no map, or when the button has left
    /// or is not running.
    /// </summary>
    private static ClickBtnFun? Live(BtnType type) =>
        MapUI.action?.Node.AllInTree<ClickBtnFun>().FirstOrDefault(button => button.EnumUITypeType == type && button.IsRunning);

    private static void OpenWeekSignIn()
    {
        if (!WeekSignIn.IsDue)
            return;

        Save.Add("sumClickCnt_signin_receive");
        Open(UIPanelType.Qiandao7Panel);
    }

    private static void OpenGameCentre()
    {
        aliyunlog.ClickEvent(InitAndroid.action.GetChannelName() + "Click");
        InitAndroid.action.ClickOpenOppo();
    }

    /// <summary>Applies the role's gate and red dot. False when the button has lost its place.</summary>
    private bool Refresh()
    {
        if (!role.Gate())
        {
            this.GiveUpPlace();
            return false;
        }

        if (role.Dot is { } isDue)
            face.Dot.Show(isDue());
        return true;
    }

    private void Wear(string icon, string caption)
    {
        face.Icon("icon", icon, face.Icon.Node.Height);
        face.Caption.Text = caption;
    }

    /// <summary>
    /// The check runs at once and then each minute; it reads the flag again, so the dot stays off
    /// once the gift is taken.
    /// </summary>
    private void StartDayGift()
    {
        if (IsDayGiftTaken)
            R24ToYueka();
        else
            Every(Dates.SecondsPerMinute, () => face.Dot.Show(!IsDayGiftTaken && Util.isCanReward24Libao()), firstAfter: 0);
    }

    private void EnterGarden()
    {
        if (!Util.CheckOnline())
            return;

        // A button already placed still works at 1, though Gate wants at least 2 for a place.
        if (UserManager.Instance.bOpenHua() < 1)
            this.GiveUpPlace();
        else
            MySceneManager.Instance.ChangeScene(EnumSceneType.HuaScene);
    }
}
