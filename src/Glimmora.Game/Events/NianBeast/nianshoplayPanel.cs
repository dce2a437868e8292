/*
 * Shows the selected Nian level before play and starts it if the event is open and there are lives
 * enough. Dress builds the dialog, InitUI fills in level, beast and availability, and OnStartBtn
 * checks again before it sets bstart and closes the panel. The scene change waits for OnExit,
 * which does nothing unless bstart is set, so merely closing the panel starts no level.
 */
namespace Glimmora.Game.Events;

/// <summary>Before a Nian level: the period's beast and the choice of boosters.</summary>
public sealed partial class nianshoplayPanel : nianshoplayPanelBase
{
    private PlaySkillSelect[] skills = [];
    private bool bstart;

    public static nianshoplayPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        bool isBossLevel = NianEvent.Selected == NianEvent.Levels;
        detail.PlayUILevelTitle_Text.Text = $" 第{NianEvent.Selected}/{NianEvent.Levels}关";
        detail.LevelRemarkText_Text.Text = isBossLevel ? "救出小精灵，赶走年兽！" : "救出被年兽困住的小精灵！";
        ShowWhetherPlayable();

        if (NianEvent.Period is > 0 and var period)
            NianEvent.AddBeast(Node[$"Top/CenterImag{period}"].At(0, 196).Scaled(1.3f).ToFront(), period, isAngry: isBossLevel);
    }

    // It stays where it is under the shop that it opens.
    public override void OnPauseBase() => Node.AcceptsInput = false;

    public override void OnResumeBase()
    {
        Node.AcceptsInput = true;
        // Boosters may have been bought in the shop above, so each slot is brought up to date.
        Array.ForEach(skills, slot => slot.Refresh());
    }

    public override void OnStartBtn()
    {
        // The event may have ended while the panel was open.
        if (!ShowWhetherPlayable())
            return;

        // Lives count only when getLoveInfinite gives nothing above 0. With iLoveUse at 5 and 4
        // lives left, the panel for buying lives opens and this one stays, bstart still false.
        if (UserManager.Instance.getLoveInfinite() <= 0 && LevelManager.Lives < DataManager.Instance.iLoveUse)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyLivesChinaUI);
            return;
        }

        bstart = true;
        CloseIfOnTop();
    }

    public override void OnExit()
    {
        if (!bstart)
            return;

        // Selected is clamped to 1 to 10, so the index written back is one of the event's levels.
        LevelManager.Instance.iNowSelectLevelIndex = LevelIds.NianBase + NianEvent.Selected;
        MySceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    protected override void Dress(Node root)
    {
        var top = root.LacquerDialog("Top", "", 640, 890).At(0, -30);
        // Lies over the plaque's own empty title. Positions are relative to the parent, so the two
        // are added: 453 for the plaque and -20 for its text make 433.
        top.Text("PlayUILevelTitle", "", NewYearKit.Gilded(50), 310, 72).At(top["plaque"].Position + top["plaque/Text"].Position).ToFront();
        // Outside its dates the den is empty: a padlock says why.
        top.Picture("den", "Events/Nian/den").At(0, 206).Icon("locked", Icons.Lock, 150).At(0, -10);
        top.Text("LevelRemarkText", "", TextStyles.Heading.Sized(30), 520, 44).At(0, 30);

        var choice = top.Group("SkillSelect", 556, 224).At(0, -126);
        choice.Section("heading", Localised.Text("PlayChooseBoosters")).At(0, 92);
        skills = PlaySkillSelect.Row(choice["PlaySkillSelectFather"].At(0, -18));

        var start = top.Button("StartBtn", Tone.Go, Localised.Text("PlayUIStarBtnText"), 340, 104).At(0, -318);
        start.Face.Label.Sized(190, 72).At(-38, 5);
        start.Icon("cost", Icons.Life, 64).At(98, 5).Text("units", $"-{DataManager.Instance.iLoveUse}", TextStyles.Outlined(26, Palette.DeepBerry)).At(0, 4);
        // Takes the start button's place; ShowWhetherPlayable shows one or the other.
        top.Text("closed", "活动未开放，敬请期待！", TextStyles.Accent.Sized(32)).At(0, -312);
        top.CloseButton().ToFront();
    }

    private bool ShowWhetherPlayable()
    {
        bool isPlayable = NianEvent.IsPlayable;
        detail.StartBtn_Button.Show(isPlayable);
        Node["Top/closed"].Show(!isPlayable);
        Node["Top/den/locked"].Show(!isPlayable);
        return isPlayable;
    }

    [Template("Panels/nianshoplayPanel")]
    private static Node Build() => Create<nianshoplayPanel>();
}
