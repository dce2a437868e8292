namespace Glimmora.Game.Platform;

/// <summary>Where a gift code is typed. In test builds it is the testers' console too.</summary>
public sealed partial class cdkeyUIPanel : cdkeyUIPanelBase
{
    private const float ErrorSeconds = 3;

    private Sequence? unlocking;

    public static cdkeyUIPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        detail.err_Text.Hide();
        ShowDescription(false);
    }

    public override void OnButton()
    {
        string code = detail.InputField1_InputField.Text;
        aliyunlog.GamebaseInfo("GMCODE," + aliyunlog.Plain(code));
        if (code == "")
            ShowEmptyError();
        else if (!TestFunc(code, isFromVelko: false))
            InitAndroid.action.CheckGiftCode(code);
    }

    /// <summary>Runs a text as a command, and tells whether it was one. Outside test mode only the gift-code service may send one.</summary>
    public bool TestFunc(string code, bool isFromVelko) => (isFromVelko || InitAndroid.action.IsTestMode()) && CodeCommands.Run(code, OpenLevel);

    /// <summary>Yueka: a month card was granted while the panel was open.</summary>
    public void yueka(string key)
    {
        (key == "VIP1" ? silverCard : goldCard).Show().Play("fx_jinka_show", loop: true);
        MapUI.action?.Resyueka();
    }

    private static IEnumerator<Wait> Unlock(int lastLevel)
    {
        const int Stars = 3, Score = 88_888;
        var user = UserManager.Instance;
        if (UserManager.PassedLevel >= lastLevel)
            yield break;

        for (int level = Math.Max(UserManager.PassedLevel, 1); level <= Math.Min(lastLevel, LevelManager.iMaxLevelID); level++)
        {
            Save.Set(UserManager.StarsKey(level), Stars);
            Save.Set(UserManager.ScoreKey(level), Score);
            Save.Set(UserManager.PassedLevelKey, level);
            LevelManager.Instance.iNowSelectLevelIndex = level;
            if (user.iNowMapID < UserManager.iMapCount - 1 && level == DataManager.Instance.LMapEndBtnID[user.iNowMapID + 1])
            {
                user.SetNowMapID(user.iNowMapID + 1);
                yield return Wait.Frame;
            }
        }

        yield return Wait.Frame;
        MySceneManager.Instance.ChangeScene(EnumSceneType.MapScene);
    }

    /// <summary>Passes every main level up to this one.</summary>
    private void OpenLevel(int level)
    {
        unlocking?.Stop();
        unlocking = Run(Unlock(level));
    }

    private void ShowEmptyError()
    {
        if (detail.err_Text.Node.Active)
            return;

        detail.err_Text.Show().Text = Localised.Text("CdkeyErrorText1");
        After(ErrorSeconds, () => detail.err_Text.Hide());
    }

    private void ShowDescription(bool shown)
    {
        Node["bg/bg1"].Show(!shown);
        discribePLGo.Show(shown);
        discribeBtn.Show(!shown && InitAndroid.action.GetChannelName() != "oppo");
    }
}
