/*
 * Presents the reward that LevelBtnScript left in DataManager's fields, and pays it out on
 * leaving. The mask, the close button and the reward button all lead to ClickRewardBtn, which runs
 * CloseReward and then closes the panel.
 */
namespace Glimmora.Game.Map;

/// <summary>Shows a level's reward. Every way out of it claims the reward.</summary>
public sealed partial class LevelRewardUI : BaseUI
{
    private Image icon = null!;
    private Label count = null!;

    public static LevelRewardUI? action { get => field.OrNull(); private set; }

    private static DataManager Data => DataManager.Instance;

    public override EnumUIType GetUIType() => EnumUIType.LevelRewardUI;

    public void ClickRewardBtn()
    {
        // A second press while the panel is leaving must not pay the reward again.
        if (IsLeaving)
            return;
        CloseReward();
        CloseUI();
    }

    [Template("Prefabs/UI/LevelRewardUI")]
    private static Node Build() => Create<LevelRewardUI>();

    protected override void Dress(Node panel)
    {
        Node["mask"].OnPress(ClickRewardBtn, NewBtnType.STATIC);
        var bg = panel.Dialog("LevelRewardUIBg", 540, 560).At(0, -70).With(dialog => dialog.BlocksPointer = true);
        bg.Heroine(Mood.Happy);
        bg.Ribbon("TitleBg", Localised.Text("MapUnBtnText"));
        bg.CloseButton().OnPress(ClickRewardBtn);

        var stage = bg.Stage("stage", 430, 270).At(0, 36);
        icon = stage.AddChild("Icon").Add<Image>().Sized(208, 184).At(0, 24);
        count = stage.Text("Count", "", TextStyles.Number.Sized(48)).At(0, -92);
        bg.Button("RewardBtn", Tone.Go, Localised.Text("MapRewardUIBtn")).At(0, -178).OnPress(ClickRewardBtn);
    }

    protected override void OnOpened()
    {
        action = this;
        icon.Load($"Img/SigninUI/Max_signin_icon_{Data.iLevelRewardID}");
        count.Text = $"X{Data.iLevelRewardCount}";
    }

    private static void CloseReward()
    {
        int level = Data.iLevelRewardLevelID;
        // Without a button layer, or with the level before not passed, the panel closes with
        // nothing paid or marked.
        if (BtnManager.action is not { } buttons || !LevelReward.IsEarned(level))
            return;

        ChinaPay.addRewardAll(Data.iLevelRewardID, Data.iLevelRewardCount, MapUI.action?.Node, isShow: true, "free", "levelreward");
        // From here on IsClaimed holds for the level, so ClickLevelReward no longer opens this
        // panel for it.
        LevelReward.MarkClaimed(level);
        buttons.ResNowBtnReward();
    }
}
