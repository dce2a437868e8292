/*
 * Builds and runs the large tutorial dialog that lessons open through GameGuide.OpenBigGuide.
 * Dress lays out the panel and keeps its controls, which OnOpened then fills for the selected
 * level. Shooting is held from OnAwake until Leave, where both buttons end, lets it resume and
 * closes the panel.
 */
namespace Glimmora.Game.Level;

/// <summary>The big guide: a picture and a few words on what this level brings.</summary>
public sealed class GuideMaxUI : BaseUI
{
    private Button CloseBtn = null!;
    private Button NextBtn = null!;
    private Image GuideImageObj = null!;
    private Label GuideMaxRemark = null!;

    public static GuideMaxUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.GuideMaxUI;

    protected override void OnAwake()
    {
        action = this;
        GameGuide.Instance?.isCanShoot = false;
    }

    protected override void OnOpened()
    {
        int level = LevelManager.Instance.iNowSelectLevelIndex;
        aliyunlog.OpenAndClickBtn("GuideMaxUI", $"{level}", "");
        BaseUIAnimation.action.CreateButton(NextBtn.Node);
        // The level number completes both names: level 7 reads the text GuideMaxRemark7 and the
        // picture guide_bubble_level7, so a level whose lesson opens this panel needs both.
        GuideMaxRemark.Text = Localised.Text("GuideMaxRemark" + level);
        GuideImageObj.Load("Img/guide/guide_bubble_level" + level);
    }

    protected override void Dress(Node panel)
    {
        var bg = panel.Dialog("bg", 696, 690).At(0, -90);
        bg.Heroine();
        bg.Ribbon("TitleBg", Localised.Text("GuideMaxTitle"));
        GuideImageObj = bg.Group("GuideImageObj", 608, 308).At(0, 92).Add<Image>();
        GuideMaxRemark = bg.Text("GuideMaxRemark", "", TextStyles.Body with { LineHeight = 1.4f }, 590, 124).At(0, -134);
        NextBtn = bg.Button("NextBtn", Tone.Go, Localised.Text("GuideMaxNext"), label: "GuideMaxNext").At(0, -252);
        CloseBtn = bg.CloseButton("CloseBtn");
        NextBtn.OnClick(() => Leave(NextBtn));
        CloseBtn.OnClick(() => Leave(CloseBtn));
    }

    [Template("Prefabs/UI/GuideMaxUI")]
    private static Node Build() => Create<GuideMaxUI>();

    private void Leave(Button pressed)
    {
        if (!BaseUIAnimation.bClickButton)
            return;

        BaseUIAnimation.action.ClickButton(pressed.Node);
        // Shooting stays held while the button animation plays, and resumes in the same callback
        // that closes the panel.
        After(BaseUIAnimation.btnAnimationTime, () =>
        {
            GameGuide.Instance?.isCanShoot = true;
            CloseUI();
        });
    }
}
