namespace Glimmora.Game.Level;

/// <summary>The small guide: a line of advice that stays up while the player plays.</summary>
public sealed class GuideMinUI : BaseUI
{
    private const string BossText = "在蜗牛旁边消除，或者用技能可以击败他，但是他每3个回合会捣乱一次哦，在限定的球内，击中技能赶走它吧！";
    private const int LevelWithTwoTexts = 5;

    public static GuideMinUI? action { get => field.OrNull(); private set; }

    private static int LevelId => LevelManager.Instance.iNowSelectLevelIndex;

    private static bool IsBossLesson => LevelIds.IsLocust(LevelId);

    private static string Advice =>
        IsBossLesson ? BossText
        : Localised.Text((LevelId == LevelWithTwoTexts && GameGuide.Instance is { iGuideStep: > 1 } ? "GuideMin2Remark" : "GuideMin1Remark") + LevelId);

    public override EnumUIType GetUIType() => EnumUIType.GuideMinUI;

    protected override void OnAwake()
    {
        action = this;
        Node["mask"].Hide();
        DataManager.Instance.bUiIsOpen = UIManager.Instance.dicOpenUIs.Keys.Any(open => open != EnumUIType.GuideMinUI);

        // The press that dismisses the boss lesson must not cost a shot.
        Node.BlocksPointer = IsBossLesson;
    }

    protected override void OnStart()
    {
        aliyunlog.OpenAndClickBtn("GuideMinUI", $"{LevelId}", "");
        Node["Panel/speech"].Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        Node.Opacity = PauseUI.action is { bPause: true } ? 0 : 1;
        if (!IsBossLesson || !Pointer.Pressed)
            return;
        GameGuide.Instance?.isCanShoot = true;
        CloseUI();
    }

    /// <summary>The heroine says it, unless that would hide the arrow: then an elf does, off to the side.</summary>
    protected override void Dress(Node panel)
    {
        panel.Add<Guide>();
        if (GameGuide.Instance is not { jiantou.Active: true })
        {
            panel.Speech("speech", Advice, 640, IsBossLesson ? 150 : 116, tailX: -110, label: "GuideMinRemark").At(0, -42);
            return;
        }

        var speech = panel.Speech("speech", Advice, 290, 150, tailX: 50, label: "GuideMinRemark").At(205, -125);
        speech.Node.AddRig("elf", Rigs.Elf, "hover").At(55, -140).Scaled(1.2f);
    }

    [Template("Prefabs/UI/GuideMinUI")]
    private static Node Build() => Create<GuideMinUI>();
}
